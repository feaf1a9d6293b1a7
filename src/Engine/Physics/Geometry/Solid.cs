using Jitter2.Collision;
using Jitter2.LinearMath;

namespace LittleDays.Engine;

enum SolidKind : byte
{
    /// <summary>Everything within a radius of a segment: a sphere or a capsule.</summary>
    Round,
    Box,
    Triangle,
    Hull,
}

/// <summary>A convex shape in world space: a core (segment, box, triangle or hull of points) grown by <see cref="Radius"/>.</summary>
partial struct Solid : ISupportMappable
{
    public SolidKind Kind;
    public float Radius;

    /// <summary>A segment's ends (A, B), a triangle's corners, or a box's unit axes.</summary>
    public Vector3 A, B, C;

    public Vector3 Center;

    /// <summary>A box's half sizes along its axes.</summary>
    public Vector3 Half;

    public Vector3[]? Points;

    public static Solid Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Solid Capsule(Vector3 a, Vector3 b, float radius) =>
        new() { Kind = SolidKind.Round, A = a, B = b, Center = (a + b) / 2, Radius = radius };

    public static Solid Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new() { Kind = SolidKind.Triangle, A = a, B = b, C = c, Center = (a + b + c) / 3 };

    /// <summary>A box in any frame. Mirroring is dropped and shear squared up, so the result is always a true box.</summary>
    public static Solid Box(Vector3 center, Vector3 half, in Matrix4x4 frame)
    {
        Vector3 x = Vector3.TransformNormal(Vector3.UnitX, frame);
        Vector3 y = Vector3.TransformNormal(Vector3.UnitY, frame);
        Vector3 z = Vector3.TransformNormal(Vector3.UnitZ, frame);
        Vector3 up = UnitOr(y, UnitOr(Vector3.Cross(z, x), Vector3.UnitY));
        Vector3 right = UnitOr(x - up * Vector3.Dot(x, up), UnitOr(Vector3.Cross(up, z), Across(up)));
        return new Solid
        {
            Kind = SolidKind.Box,
            Center = Vector3.Transform(center, frame),
            Half = Vector3.Abs(half) * ScaleOf(frame),
            A = right,
            B = up,
            C = Vector3.Cross(right, up),
        };
    }

    public static Solid Hull(Vector3[] points)
    {
        Vector3 sum = default;
        foreach (Vector3 point in points)
            sum += point;
        return new Solid { Kind = SolidKind.Hull, Points = points, Center = sum / points.Length };
    }

    /// <summary>The lengths of a frame's axes.</summary>
    public static Vector3 ScaleOf(in Matrix4x4 m) => Vector3.SquareRoot(new Vector3(
        m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13,
        m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23,
        m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33));

    public static Vector3 UnitOr(Vector3 vector, Vector3 fallback)
    {
        float length = vector.Length();
        return length > 1e-9f ? vector / length : fallback;
    }

    static Vector3 Across(Vector3 unit) => Vector3.Normalize(Vector3.Cross(unit, MathF.Abs(unit.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));

    /// <summary>The axis-aligned box around the shape.</summary>
    public readonly Bounds Bounds
    {
        get
        {
            switch (Kind)
            {
                case SolidKind.Round:
                    return new Bounds(Vector3.Min(A, B), Vector3.Max(A, B)).Grown(Radius);
                case SolidKind.Triangle:
                    return new Bounds(A, A).With(B).With(C);
                case SolidKind.Box:
                    Vector3 reach = Vector3.Abs(A) * Half.X + Vector3.Abs(B) * Half.Y + Vector3.Abs(C) * Half.Z;
                    return new Bounds(Center - reach, Center + reach);
                default:
                    Bounds bounds = Bounds.Empty;
                    foreach (Vector3 point in Points!)
                        bounds = bounds.With(point);
                    return bounds;
            }
        }
    }

    /// <summary>The box around the shape, measured from a point along turned axes.</summary>
    public readonly Bounds BoundsFrom(Vector3 origin, Quaternion rotation)
    {
        Bounds bounds = Bounds.Empty;
        foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            bounds = bounds.With(Quaternion.Conjugate(rotation) * (Farthest(rotation * axis) - origin));
            bounds = bounds.With(Quaternion.Conjugate(rotation) * (Farthest(rotation * -axis) - origin));
        }
        return bounds.Grown(Radius);
    }

    /// <summary>A direction in a box's own axes.</summary>
    public readonly Vector3 Inward(Vector3 direction) =>
        new(Vector3.Dot(direction, A), Vector3.Dot(direction, B), Vector3.Dot(direction, C));

    readonly Vector3 Outward(Vector3 local) => A * local.X + B * local.Y + C * local.Z;

    /// <summary>Of a box or a hull.</summary>
    public readonly int CornerCount => Points?.Length ?? 8;

    public readonly Vector3 Corner(int index) =>
        Points?[index] ?? Center + Outward(Half * (new Vector3(index & 1, index >> 1 & 1, index >> 2) * 2 - Vector3.One));

    /// <summary>The point of the core that lies farthest along a direction.</summary>
    public readonly Vector3 Farthest(Vector3 direction)
    {
        switch (Kind)
        {
            case SolidKind.Round:
                return Farther(A, B, direction);
            case SolidKind.Triangle:
                return Farther(Farther(A, B, direction), C, direction);
            case SolidKind.Box:
                return Center + Outward(Vector3.CopySign(Half, Inward(direction)));
            default:
                Vector3 best = Points![0];
                foreach (Vector3 point in Points)
                    best = Farther(best, point, direction);
                return best;
        }
    }

    static Vector3 Farther(Vector3 a, Vector3 b, Vector3 direction) => Vector3.Dot(b - a, direction) > 0 ? b : a;

    // The solver's routines see the core about its own centre, where floats are finest.
    public readonly void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction) - Center;

    public readonly void GetCenter(out JVector point) => point = JVector.Zero;
}
