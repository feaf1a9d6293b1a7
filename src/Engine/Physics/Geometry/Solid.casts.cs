/*
 * Finds where a moving sphere or a ray first touches a solid. Cast sends spheres, and rays at
 * round shapes, to Advance, which closes in step by step; rays at boxes, triangles and hulls are
 * solved directly. Each way yields a distance along the unit direction and a normal turned against
 * it by Facing.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace LittleDays.Engine;

/// <summary>A sphere, or with radius 0 a point, moved along a unit direction.</summary>
readonly record struct Sweep(Vector3 Origin, Vector3 Direction, float Length, float Radius)
{
    public Probe Probe => new(Origin, new Vector3(Radius), Direction * Length);
}

partial struct Solid
{
    /// <summary>
    /// Where a sweep first touches the shape. One that starts inside finds nothing; a sphere that starts against the shape
    /// touches it at distance 0, but only when it moves further in.
    /// </summary>
    public readonly bool Cast(in Sweep sweep, out Gap touch)
    {
        touch = default;
        if (sweep.Radius > 0)
            return Advance(sweep, ref touch);
        float distance = 0;
        Vector3 normal = default;
        switch (Kind)
        {
            case SolidKind.Round:
                return Vector3.Distance(Nearest(sweep.Origin), sweep.Origin) >= Radius && Advance(sweep, ref touch);
            // These labels match only on a miss. A hit falls out of the switch with distance and
            // normal filled in.
            case SolidKind.Box when !RayOnBox(sweep, out distance, out normal):
            case SolidKind.Triangle when !RayOnTriangle(sweep, out distance, out normal):
            case SolidKind.Hull when !RayOnHull(sweep, out distance, out normal):
                return false;
        }
        touch = new Gap(distance, normal, sweep.Origin + sweep.Direction * distance);
        // A hit beyond the end has filled touch all the same, so it is to be read only when the
        // result is true.
        return distance <= sweep.Length;
    }

    /// <summary>Moves up to the plane through the nearest point, again and again: a convex shape lies wholly behind that plane.</summary>
    readonly bool Advance(in Sweep sweep, ref Gap touch)
    {
        const int MostAdvances = 24;
        const float LeastApproach = 1e-4f;
        float travelled = 0;
        for (int i = 0; i < MostAdvances && travelled <= sweep.Length; i++)
        {
            Vector3 center = sweep.Origin + sweep.Direction * travelled;
            Vector3 nearest = Nearest(center);
            float distance = Vector3.Distance(center, nearest);
            if (distance < Touching)
                return false;
            Vector3 normal = (center - nearest) / distance;
            float approach = -Vector3.Dot(normal, sweep.Direction);
            // Moving along the plane or away from it can't reach what lies behind it. Tested
            // before the touch, so a sphere sliding on a surface isn't stopped, and the division
            // below stays bounded.
            if (approach < LeastApproach)
                return false;
            float gap = distance - Radius - sweep.Radius;
            if (gap < Touching)
            {
                touch = new Gap(travelled, normal, nearest + normal * Radius);
                return true;
            }
            // With a gap of 2 and an approach of 0.5 the sphere can go 4 before it meets the
            // plane.
            travelled += gap / approach;
        }
        // Comes here when the path is used up, or when the last allowed advance still leaves a
        // gap; both count as a miss.
        return false;
    }

    readonly bool RayOnBox(in Sweep ray, out float distance, out Vector3 normal)
    {
        Vector3 origin = Inward(ray.Origin - Center);
        Vector3 direction = Inward(ray.Direction);
        Vector3 inverse = Probe.Inverse(direction);
        Vector3 first = (-Half - origin) * inverse;
        Vector3 second = (Half - origin) * inverse;
        Vector3 enter = Vector3.Min(first, second);
        Vector3 leave = Vector3.Max(first, second);
        // The side entered last is the one that is hit. From 5 before the centre of a box with
        // half size 1, the ray enters at 4 and leaves at 6; from the centre it enters at -1, which
        // the check for 0 turns down.
        distance = MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z));
        normal = distance == enter.X ? A : distance == enter.Y ? B : C;
        normal = Facing(normal, ray.Direction);
        return distance >= 0 && distance <= MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
    }

    /// <summary>Both sides count, so mirrored models need no care.</summary>
    readonly bool RayOnTriangle(in Sweep ray, out float distance, out Vector3 normal)
    {
        const float Seam = 1e-5f;
        Vector3 face = Vector3.Cross(B - A, C - A);
        float slope = Vector3.Dot(face, ray.Direction);
        Vector3 toCorner = A - ray.Origin;
        Vector3 turn = Vector3.Cross(ray.Direction, toCorner);
        // The shares of B - A and C - A that lead from A to the hit. A ray along the face, or a
        // triangle without area, has slope 0; the results are then infinite or not numbers, and
        // the last line fails.
        float u = -Vector3.Dot(C - A, turn) / slope;
        float v = Vector3.Dot(B - A, turn) / slope;
        distance = Vector3.Dot(face, toCorner) / slope;
        normal = Facing(UnitOr(face, Vector3.UnitY), ray.Direction);
        return u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0;
    }

    readonly bool RayOnHull(in Sweep ray, out float distance, out Vector3 normal)
    {
        // The origin is taken from Center because SupportMap gives the hull about its own centre.
        bool hit = NarrowPhase.RayCast(this, ray.Origin - Center, ray.Direction, out distance, out JVector found);
        normal = found;
        return hit && distance > 0;
    }

    static Vector3 Facing(Vector3 normal, Vector3 direction) => Vector3.Dot(normal, direction) > 0 ? -normal : normal;
}
