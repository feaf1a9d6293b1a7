using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace LittleDays.Engine;

/// <summary>
/// Chooses, anew in each step, the points (four at most) at which two shapes press on each other. The solver's tolerances are made for
/// things a metre across; the points are reported in a way that makes it right for coins and sheets of paper too.
/// </summary>
sealed class ContactPoints
{
    /// <summary>Surfaces this near count as touching.</summary>
    public const float Touching = 0.002f;

    /// <summary>The solver lets things sink by a centimetre, so every touch is reported this much deeper.</summary>
    const float Skin = ContactData.Contact.AllowedPenetration - 0.001f;

    /// <summary>The solver takes a gap narrower than this for a touch.</summary>
    const float Resolution = ContactData.Contact.BreakThreshold + 0.0005f;

    /// <summary>So gaps are reported this many times as wide, and it is told to close only that share of them in a step.</summary>
    const float Magnify = 8;

    /// <summary>A corner this near may come down within the step. Left out, a flat thing would rock from edge to edge for ever.</summary>
    public const float Impending = 0.05f;

    const int Most = 4;
    const float SamePoint = 0.003f;

    readonly List<Vector3> taken = [];
    readonly List<Gap> corners = [];
    Arbiter arbiter = null!;

    public void Begin(Arbiter pair)
    {
        arbiter = pair;
        taken.Clear();
        pair.Handle.Data.UsageMask = 0;
        pair.Handle.Data.ResetMode();
        pair.Handle.Data.CcdRelaxationFactor = 1 / Magnify;
    }

    public unsafe void Add(in Gap gap)
    {
        Vector3 own = gap.Point + gap.Normal * gap.Distance;
        if (taken.Count == Most || gap.Distance > Impending)
            return;
        foreach (Vector3 point in taken)
        {
            if (Vector3.Distance(point, own) < SamePoint)
                return;
        }
        float reported = gap.Distance <= Touching ? gap.Distance - Skin : MathF.Max(gap.Distance * Magnify, Resolution);
        // Straight into a slot: the solver's own way in would merge the corners of anything under two centimetres.
        fixed (ContactData* data = &arbiter.Handle.Data)
        {
            ContactData.Contact* slot = taken.Count switch
            {
                0 => &data->Contact0,
                1 => &data->Contact1,
                2 => &data->Contact2,
                _ => &data->Contact3,
            };
            slot->Initialize(data, own, own - gap.Normal * reported, -gap.Normal, newContact: true);
            data->UsageMask |= ContactData.MaskContact0 << taken.Count;
        }
        taken.Add(own);
    }

    /// <param name="gap">Where the two are deepest in each other.</param>
    public void AddAll(in Solid own, in Solid theirs, in Gap gap)
    {
        if (own.Kind == SolidKind.Round && own.A != own.B)
        {
            Add(Solid.Sphere(own.A, own.Radius).GapTo(theirs));
            Add(Solid.Sphere(own.B, own.Radius).GapTo(theirs));
        }
        if (own.Kind == SolidKind.Round || theirs.Kind == SolidKind.Round)
        {
            Add(gap);
            return;
        }
        corners.Clear();
        corners.Add(gap);
        GatherFace(own, theirs, gap);
        GatherCorners(own, theirs, gap);
        AddSpreadOut(own.Center);
    }

    /// <summary>The shape's own low corners; one that hangs over the other's edge is drawn back onto it.</summary>
    void GatherCorners(in Solid own, in Solid theirs, in Gap gap)
    {
        // Nearest points say nothing inside a shape, so they are taken with the two a little apart.
        Vector3 lift = gap.Normal * (SamePoint - gap.Distance);
        for (int i = 0; i < own.CornerCount; i++)
        {
            float distance = Vector3.Dot(own.Corner(i) - gap.Point, gap.Normal);
            if (distance > Impending)
                continue;
            Vector3 below = own.Corner(i) - gap.Normal * distance;
            Vector3 held = theirs.Nearest(below + gap.Normal * SamePoint);
            if (Vector3.Distance(held, below) < Touching)
            {
                corners.Add(new Gap(distance, gap.Normal, below));
                continue;
            }
            Vector3 across = own.Nearest(held - lift) - held;
            if (across.OnPlane(gap.Normal).Length() < SamePoint)
                corners.Add(new Gap(Vector3.Dot(across, gap.Normal), gap.Normal, held));
        }
    }

    /// <summary>The outline of where two faces lie on each other, which matters where one hangs over the other's edge.</summary>
    void GatherFace(in Solid own, in Solid theirs, in Gap gap)
    {
        CollisionManifold face = default;
        Vector3 point = gap.Point - own.Center;
        face.BuildManifold(
            own, theirs, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, theirs.Center - own.Center,
            point + gap.Normal * gap.Distance, point, -gap.Normal);
        for (int i = 0; i < face.Count; i++)
        {
            float distance = Vector3.Dot(face.ManifoldA[i] - face.ManifoldB[i], gap.Normal);
            corners.Add(new Gap(distance, gap.Normal, own.Center + (Vector3)face.ManifoldB[i]));
        }
    }

    /// <summary>Takes, each time, the corner that is best by being low and far from those already taken.</summary>
    void AddSpreadOut(Vector3 center)
    {
        const float HeightWeight = 2;
        for (int round = 0; round < Most; round++)
        {
            (Gap best, float bestWorth) = (default, float.MinValue);
            foreach (Gap corner in corners)
            {
                float apart = taken.Count == 0 ? Vector3.Distance(corner.Point, center) / 100 : float.MaxValue;
                foreach (Vector3 point in taken)
                    apart = MathF.Min(apart, (point - corner.Point).OnPlane(corner.Normal).Length());
                float worth = apart - HeightWeight * corner.Distance;
                if (worth > bestWorth && (taken.Count == 0 || apart >= SamePoint))
                    (best, bestWorth) = (corner, worth);
            }
            if (bestWorth == float.MinValue)
                return;
            Add(best);
        }
    }
}
