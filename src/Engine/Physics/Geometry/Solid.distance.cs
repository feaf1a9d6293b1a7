using Jitter2.Collision;
using Jitter2.LinearMath;

namespace LittleDays.Engine;

/// <summary>How a shape lies to another: the distance between their surfaces (below 0 when they overlap), and where.</summary>
/// <param name="Normal">The way the first shape must move to get clear.</param>
/// <param name="Point">On the other shape's surface.</param>
readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point);

partial struct Solid
{
    /// <summary>Cores nearer than this count as touching: no direction can be read from their nearest points.</summary>
    const float Touching = 1e-4f;

    /// <summary>The point of the core nearest to a point; the point itself when it is inside.</summary>
    public readonly Vector3 Nearest(Vector3 point)
    {
        switch (Kind)
        {
            case SolidKind.Round:
                return NearestOnSegment(A, B, point);
            case SolidKind.Triangle:
                return NearestOnTriangle(point);
            case SolidKind.Box:
                Vector3 local = Inward(point - Center);
                return point + Outward(Vector3.Clamp(local, -Half, Half) - local);
            default:
                bool apart = NarrowPhase.Distance(
                    this, Sphere(point, 0), JQuaternion.Identity, point - Center, out JVector nearest, out _, out _, out _);
                return apart ? Center + (Vector3)nearest : point;
        }
    }

    public readonly bool Overlaps(in Solid other)
    {
        if (other.Kind == SolidKind.Round && Kind != SolidKind.Round)
            return other.Overlaps(this);
        if (Kind == SolidKind.Round)
        {
            Vector3 own = NearestOfSegmentTo(other);
            return Vector3.Distance(own, other.Nearest(own)) <= Radius + other.Radius;
        }
        if (Kind == SolidKind.Box && other.Kind == SolidKind.Box)
            return BoxesOverlap(other);
        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Center - Center);
    }

    /// <summary>Two boxes are apart exactly when one of their axes, or the normal to one axis of each, parts them.</summary>
    readonly bool BoxesOverlap(in Solid other)
    {
        ReadOnlySpan<Vector3> theirs = [other.A, other.B, other.C];
        foreach (Vector3 axis in theirs)
        {
            if (Parts(axis, other) || Parts(Vector3.Cross(A, axis), other)
                || Parts(Vector3.Cross(B, axis), other) || Parts(Vector3.Cross(C, axis), other))
                return false;
        }
        return !Parts(A, other) && !Parts(B, other) && !Parts(C, other);
    }

    readonly bool Parts(Vector3 axis, in Solid other) => MathF.Abs(Vector3.Dot(other.Center - Center, axis))
        > Vector3.Dot(Vector3.Abs(Inward(axis)), Half) + Vector3.Dot(Vector3.Abs(other.Inward(axis)), other.Half);

    public readonly Gap GapTo(in Solid other)
    {
        if (Kind == SolidKind.Round)
        {
            Vector3 own = NearestOfSegmentTo(other);
            Vector3 theirs = other.Nearest(own);
            float distance = Vector3.Distance(own, theirs);
            if (distance > Touching)
            {
                Vector3 normal = (own - theirs) / distance;
                return new Gap(distance - Radius - other.Radius, normal, theirs + normal * other.Radius);
            }
            if (other.Kind == SolidKind.Round)
                return new Gap(-Radius - other.Radius, Vector3.UnitX, theirs + Vector3.UnitX * other.Radius);
        }
        else if (other.Kind == SolidKind.Round)
        {
            Gap reverse = other.GapTo(this);
            return new Gap(reverse.Distance, -reverse.Normal, reverse.Point + reverse.Normal * reverse.Distance);
        }
        return FaceGapTo(other) ?? GeneralGapTo(other);
    }

    /// <summary>A triangle's normal, on the side where a point lies.</summary>
    public readonly Vector3 FaceToward(Vector3 point) => Facing(UnitOr(Vector3.Cross(B - A, C - A), Vector3.UnitY), A - point);

    /// <summary>The common case, a thing over a face larger than itself, worked out exactly however large the face is.</summary>
    readonly Gap? FaceGapTo(in Solid other)
    {
        Vector3 below = other.Nearest(Center);
        if (Vector3.Distance(Center, below) < Touching)
            return null;
        Vector3 normal = other.Kind == SolidKind.Triangle ? other.FaceToward(Center) : Vector3.Normalize(Center - below);
        Vector3 lowest = Farthest(-normal);
        float distance = Vector3.Dot(lowest - below, normal);
        Vector3 point = lowest - normal * distance;
        bool onFace = Vector3.Distance(other.Nearest(point), point) < Touching;
        return onFace ? new Gap(distance - Radius, normal, point) : null;
    }

    readonly Gap GeneralGapTo(in Solid other)
    {
        NarrowPhase.Collision(
            this, other, JQuaternion.Identity, other.Center - Center, out _, out JVector point, out JVector normal, out float depth);
        Vector3 away = -(Vector3)normal;
        if (!(away.LengthSquared() > 0.5f) || !float.IsFinite(depth))
            return new Gap(-Radius, Vector3.UnitY, Center);
        return new Gap(-depth - Radius, away, Center + (Vector3)point);
    }

    /// <summary>The distance to a convex shape has one valley along a segment, so halving by its slope finds the bottom.</summary>
    readonly Vector3 NearestOfSegmentTo(in Solid other)
    {
        const int Halvings = 14;
        Vector3 along = B - A;
        if (along == Vector3.Zero || Vector3.Dot(other.Nearest(A) - A, along) <= 0)
            return A;
        if (Vector3.Dot(other.Nearest(B) - B, along) > 0)
            return B;
        (Vector3 low, Vector3 high) = (A, B);
        for (int i = 0; i < Halvings; i++)
        {
            Vector3 middle = (low + high) / 2;
            if (Vector3.Dot(other.Nearest(middle) - middle, along) > 0)
                low = middle;
            else
                high = middle;
        }
        return high;
    }

    static Vector3 NearestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        Vector3 along = b - a;
        float squared = along.LengthSquared();
        return squared > 0 ? a + along * Math.Clamp(Vector3.Dot(point - a, along) / squared, 0, 1) : a;
    }

    readonly Vector3 NearestOnTriangle(Vector3 point)
    {
        Vector3 normal = Vector3.Cross(B - A, C - A);
        float squared = normal.LengthSquared();
        if (squared > 0 && Inside(A, B) && Inside(B, C) && Inside(C, A))
            return point - normal * (Vector3.Dot(point - A, normal) / squared);
        return Nearer(Nearer(NearestOnSegment(A, B, point), NearestOnSegment(B, C, point)), NearestOnSegment(C, A, point));

        bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
        Vector3 Nearer(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, point) <= Vector3.DistanceSquared(b, point) ? a : b;
    }
}
