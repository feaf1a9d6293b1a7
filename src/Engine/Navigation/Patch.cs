namespace LittleDays.Engine;

/// <summary>A stretch of a patch's edge that leads into another patch. Left and right are as seen when leaving through it.</summary>
readonly record struct Gate(Patch To, Vector3 Left, Vector3 Right)
{
    /// <summary>The gate lies on a line of constant x, so it is passed by moving along x.</summary>
    public bool CrossesX => Left.X == Right.X;
}

/// <summary>A place on the walkable ground.</summary>
readonly record struct Footing(Patch Patch, Vector3 Point);

/// <summary>A rectangle of walkable cells, level or not, on the world's grid.</summary>
sealed class Patch
{
    /// <summary>The side of a cell, in metres.</summary>
    public const float Cell = 0.125f;

    const float Inset = 0.0005f;

    /// <summary>The first cell, and the size in cells.</summary>
    public readonly int X, Z, Width, Depth;

    public readonly Bounds Bounds;
    public readonly List<Gate> Gates = [];

    /// <summary>Row by row; null when the patch is level.</summary>
    readonly float[]? heights;

    public int Index;

    /// <summary>Patches with the same number are joined, however long the way.</summary>
    public int Island = -1;

    /// <param name="cellHeights">Row by row, or a single height for all.</param>
    public Patch(int x, int z, int width, int depth, ReadOnlySpan<float> cellHeights)
    {
        const float Level = 0.002f;
        (X, Z, Width, Depth) = (x, z, width, depth);
        float low = cellHeights[0];
        float high = low;
        foreach (float height in cellHeights)
        {
            low = height < low ? height : low;
            high = height > high ? height : high;
        }
        heights = high - low > Level ? cellHeights.ToArray() : null;
        Bounds = new Bounds(new Vector3(x * Cell, low, z * Cell), new Vector3((x + width) * Cell, high, (z + depth) * Cell));
    }

    public static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / Cell);

    /// <summary>The height of a cell of the world's grid, or of the patch's nearest cell.</summary>
    public float Height(int x, int z) =>
        heights?[Math.Clamp(z - Z, 0, Depth - 1) * Width + Math.Clamp(x - X, 0, Width - 1)] ?? Bounds.Max.Y;

    /// <summary>The patch's point that is nearest as seen from above.</summary>
    public Footing Under(Vector3 point)
    {
        point.X = Within(point.X, Bounds.Min.X, Bounds.Max.X);
        point.Z = Within(point.Z, Bounds.Min.Z, Bounds.Max.Z);
        return new Footing(this, point with { Y = Height(CellOf(point.X), CellOf(point.Z)) });
    }

    /// <summary>Never exactly on an edge: a way along one could be on either side of it, and one side may be a wall.</summary>
    static float Within(float value, float min, float max) => value <= min ? min + Inset : value >= max ? max - Inset : value;
}
