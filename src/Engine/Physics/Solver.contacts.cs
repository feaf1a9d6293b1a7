using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace LittleDays.Engine;

// Finding where moving bodies touch, and handing that to the solver.
sealed partial class Solver
{
    /// <summary>Surfaces this near count as touching.</summary>
    const float Touching = 0.002f;

    /// <summary>The solver lets things sink a centimetre, which would swallow a coin; so every contact is reported this much deeper.</summary>
    const float Skin = ContactData.Contact.AllowedPenetration - 0.001f;

    /// <summary>Scenery that seems to move faster than this, in m/s, was put elsewhere and pushes nothing.</summary>
    const float FastestScenery = 8;

    /// <summary>Characters that overlap more than this part no faster.</summary>
    const float DeepestShove = 0.15f;

    /// <summary>The pairs that the solver knows, each with the last step in which it touched.</summary>
    readonly Dictionary<(ulong, ulong), long> pairs = [];

    /// <summary>Kinematic bodies that each stand, for a step, for a moving surface at one contact.</summary>
    readonly List<RigidBody> standIns = [];
    int standInsUsed;

    public void FindContacts(Body body)
    {
        foreach (Collider own in body.Colliders)
        {
            if (own.IsTrigger || own.Filed.IsEmpty)
                continue;
            colliders.Find(new Probe(own.Filed.Grown(Simulation.WakeMargin)), Layers.MetBy(own.Node.Layer), triggers: false, pieces);
            foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(pieces))
            {
                Body? other = piece.Collider.Owner;
                if (AreOneThing(body, other))
                    continue;
                if (other is { Kinematic: false, Turn: 0, IsRunning: true } && body.Lively)
                    rouse(other);
                bool metAlready = other is { Turn: > 0 } && other.Turn < body.Turn;
                if (!metAlready && !(body.Walks && Walker.IsScenery(piece.Collider)))
                    Meet(body, own, piece);
            }
        }
    }

    void Meet(Body body, Collider own, in Piece piece)
    {
        Gap gap = own.Solid.GapTo(piece.Solid);
        if (gap.Distance > Touching)
            return;
        Collider theirs = piece.Collider;
        RigidBody partner = theirs.Owner is { Turn: > 0 } other ? other.Rigid! : StandIn(body, theirs, gap.Point);
        touches.Collide(own, theirs, gap, Vector3.Distance(body.Velocity, theirs.Owner?.Velocity ?? Vector3.Zero));

        Arbiter arbiter = ArbiterOf(own, piece, body.Rigid!, partner);
        ref ContactData contacts = ref arbiter.Handle.Data;
        bool character = body.Walks || theirs.Owner is { Walks: true };
        contacts.Friction = character ? 0 : MathF.Sqrt(own.Friction * theirs.Friction);
        contacts.Restitution = MathF.Max(own.Bounce, theirs.Bounce);
        if (character)
        {
            contacts.UsageMask = 0;
            Register(arbiter, Shove(gap, own, theirs));
            return;
        }
        DropLifted(ref contacts);
        Register(arbiter, gap);
        if (own.Solid.Kind == SolidKind.Round || piece.Solid.Kind == SolidKind.Round)
            RegisterEnds(arbiter, own.Solid, piece.Solid);
        else
            RegisterFace(arbiter, own.Solid, piece.Solid, gap);
    }

    /// <summary>A character on the ground pushes things aside, never into the floor, and is not lifted by them.</summary>
    static Gap Shove(Gap gap, Collider own, Collider theirs)
    {
        if (own.Owner is not { Walks: true, Grounded: true } && theirs.Owner is not { Walks: true, Grounded: true })
            return gap;
        Vector3 apart = Solid.UnitOr((own.Solid.Center - theirs.Solid.Center).Flat, Vector3.UnitX);
        return new Gap(MathF.Max(gap.Distance, -DeepestShove), gap.Normal.Flat.Length() > 0.1f ? gap.Normal.Flat.Normalized : apart, gap.Point);
    }

    void Register(Arbiter arbiter, in Gap gap)
    {
        if (gap.Distance <= Touching)
            Space.RegisterContact(arbiter, gap.Point + gap.Normal * gap.Distance, gap.Point + gap.Normal * Skin, -gap.Normal);
    }

    /// <summary>A capsule that lies down needs both its ends held.</summary>
    void RegisterEnds(Arbiter arbiter, in Solid own, in Solid theirs)
    {
        if (own.Kind != SolidKind.Round || own.A == own.B)
            return;
        Register(arbiter, Solid.Sphere(own.A, own.Radius).GapTo(theirs));
        Register(arbiter, Solid.Sphere(own.B, own.Radius).GapTo(theirs));
    }

    void RegisterFace(Arbiter arbiter, in Solid own, in Solid theirs, in Gap gap)
    {
        CollisionManifold face = default;
        Vector3 point = gap.Point - own.Center;
        face.BuildManifold(
            own, theirs, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, theirs.Center - own.Center,
            point + gap.Normal * gap.Distance, point, -gap.Normal);
        for (int i = 0; i < face.Count; i++)
        {
            float distance = Vector3.Dot(face.ManifoldA[i] - face.ManifoldB[i], gap.Normal);
            Register(arbiter, new Gap(distance, gap.Normal, own.Center + (Vector3)face.ManifoldB[i]));
        }
    }

    /// <summary>Because of the skin, the solver would keep a remembered point for a centimetre after it has lifted off.</summary>
    static void DropLifted(ref ContactData contacts)
    {
        Vector3 between = contacts.Body1.Data.Position - contacts.Body2.Data.Position;
        contacts.UsageMask &= ~(Lifted(contacts.Contact0, ContactData.MaskContact0) | Lifted(contacts.Contact1, ContactData.MaskContact1)
            | Lifted(contacts.Contact2, ContactData.MaskContact2) | Lifted(contacts.Contact3, ContactData.MaskContact3));

        uint Lifted(in ContactData.Contact contact, uint mask) =>
            Vector3.Dot(between + (Vector3)(contact.RelativePosition1 - contact.RelativePosition2), contact.Normal) < Skin - Touching ? mask : 0;
    }

    Arbiter ArbiterOf(Collider own, in Piece piece, RigidBody first, RigidBody second)
    {
        (ulong a, ulong b) = ((ulong)own.Id, (ulong)piece.Collider.Id << 32 | (uint)piece.Triangle);
        pairs[(a, b)] = Loop.Steps;
        if (Space.GetArbiter(a, b, out Arbiter? known) && (known.Body1 != first || known.Body2 != second))
            Space.Remove(known);
        Space.GetOrCreateArbiter(a, b, first, second, out Arbiter arbiter);
        return arbiter;
    }

    void DropPartedPairs()
    {
        foreach (((ulong a, ulong b), long step) in pairs)
        {
            if (step == Loop.Steps)
                continue;
            pairs.Remove((a, b));
            if (Space.GetArbiter(a, b, out Arbiter? parted))
                Space.Remove(parted);
        }
    }

    /// <summary>What a body leans on where the other side isn't free to move: the fixed world, or a surface with a speed of its own.</summary>
    RigidBody StandIn(Body body, Collider surface, Vector3 point)
    {
        if (body.Walks || !surface.ChangedInStep || !Matrix4x4.Invert(surface.StepFrame, out Matrix4x4 before))
            return Space.NullBody;
        Vector3 velocity = (Vector3.Transform(Vector3.Transform(point, before), surface.Frame) - point) / Loop.StepTime;
        if (velocity.Length() is not (> 0.01f and < FastestScenery))
            return Space.NullBody;
        if (standInsUsed == standIns.Count)
        {
            standIns.Add(CreateBody());
            standIns[^1].MotionType = MotionType.Kinematic;
        }
        RigidBody standIn = standIns[standInsUsed++];
        standIn.Position = point;
        standIn.Velocity = velocity;
        return standIn;
    }
}
