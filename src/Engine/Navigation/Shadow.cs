using System.Runtime.CompilerServices;

namespace LittleDays.Engine;

/// <summary>A shape as the bake sees it from above: which upright lines pass through it once it is fattened, and at what heights.</summary>
readonly struct Shadow
{
    /// <summary>Neighbouring floor triangles overlap by this much, so that no cell falls between them.</summary>
    const float Seam = 0.002f;

    /// <summary>A level box is floor this far beyond its edge: enough to bridge a crack, too little to lead anyone off a ledge.</summary>
    const float Bridge = 0.06f;

    readonly Solid solid, flattened;
    readonly float low, high, reach;
    readonly bool level, gentle;

    /// <summary>Of a box: its fattened half sizes, how far up one unit along each axis is, and each axis's steepness.</summary>
    readonly Vector3 half, rise, upright;

    /// <summary>Of a triangle: the height gained per metre along x and z, and how far it varies within the fattening.</summary>
    readonly Vector3 slope;
    readonly float spread;

    public Shadow(in Solid shape, in Bounds bounds)
    {
        solid = flattened = shape;
        (low, high) = (bounds.Min.Y, bounds.Max.Y);
        (flattened.A.Y, flattened.B.Y, flattened.C.Y) = (0, 0, 0);
        reach = shape.Radius + Columns.Fatten;
        spread = float.MaxValue;
        if (shape.Kind == SolidKind.Box)
        {
            Vector3 up = shape.Inward(Vector3.UnitY);
            upright = Vector3.Abs(up);
            half = shape.Half + new Vector3(Fattening(upright.X), Fattening(upright.Y), Fattening(upright.Z));
            rise = Probe.Inverse(up);
            level = Columns.IsLevel(shape);
        }
        else if (shape.Kind == SolidKind.Triangle)
        {
            Vector3 normal = Solid.UnitOr(Vector3.Cross(shape.B - shape.A, shape.C - shape.A), Vector3.UnitX);
            gentle = MathF.Abs(normal.Y) >= Walker.LeastFloorNormal;
            reach = gentle ? Seam : Columns.Fatten;
            if (MathF.Abs(normal.Y) > 0.01f)
            {
                slope = new Vector3(normal.X, 0, normal.Z) / -normal.Y;
                spread = slope.Length() * reach;
            }
        }
    }

    static float Fattening(float upright) => upright >= Walker.LeastFloorNormal ? 0 : Columns.Fatten;

    /// <param name="point">A cell's centre at height 0.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Covers(Vector3 point, out float bottom, out float top, out bool walkable)
    {
        (bottom, top, walkable) = (low, high, gentle);
        if (solid.Kind != SolidKind.Box)
        {
            if (Vector3.DistanceSquared(flattened.Nearest(point), point) > reach * reach)
                return false;
            float height = solid.A.Y + Vector3.Dot(point - solid.A, slope);
            bottom = Math.Clamp(height - spread, low, high);
            top = Math.Clamp(height + spread, low, high);
            return true;
        }
        Vector3 local = solid.Inward((point with { Y = solid.Center.Y }) - solid.Center);
        if (level)
        {
            walkable = Vector3.LessThanOrEqualAll(Vector3.Abs(local), solid.Half + new Vector3(Bridge));
            return Vector3.LessThanOrEqualAll(Vector3.Abs(local), half + upright);
        }
        Vector3 enter = Vector3.MinNative((-half - local) * rise, (half - local) * rise);
        Vector3 leave = Vector3.MaxNative((-half - local) * rise, (half - local) * rise);
        float from = MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z));
        float to = MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
        bottom = Math.Clamp(solid.Center.Y + from, low, high);
        top = Math.Clamp(solid.Center.Y + to, low, high);
        walkable = (to == leave.X ? upright.X : to == leave.Y ? upright.Y : upright.Z) >= Walker.LeastFloorNormal;
        return from <= to;
    }
}
