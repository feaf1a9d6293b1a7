using System.Runtime.CompilerServices;

namespace LittleDays.Engine;

/// <summary>
/// One square tile of the world, with a border of one cell, as columns of solid stretches. Shapes are drawn in a little fatter
/// than they are; that and the cell which <see cref="PatchCutter"/> trims off keep walkers about 0.22 m from walls.
/// </summary>
sealed class Columns
{
    public const int TileShift = 6;
    public const int Tile = 1 << TileShift;
    public const int Side = Tile + 2;
    public const int MostStretches = 8;

    /// <summary>More than half a cell's diagonal, so that no wall is thin enough to slip between two cell centres.</summary>
    public const float Fatten = 0.1f;

    /// <summary>A gap lower than this is as good as solid.</summary>
    const float Headroom = 1.6f;

    const float NoFloor = float.MinValue;

    /// <summary><c>Floor</c> is the highest walkable top within the stretch.</summary>
    record struct Stretch(float Bottom, float Top, float Floor);

    readonly Stretch[] stretches = new Stretch[Side * Side * MostStretches];
    readonly byte[] counts = new byte[Side * Side];

    /// <summary>The world's cell at the first column, which is part of the border.</summary>
    int firstX, firstZ;

    public void Begin(int tileX, int tileZ)
    {
        (firstX, firstZ) = (tileX * Tile - 1, tileZ * Tile - 1);
        Array.Clear(counts);
    }

    public int Count(int column) => counts[column];

    /// <summary>The height to stand at on a stretch, or NaN.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Standing(int column, int index)
    {
        ref Stretch stretch = ref stretches[column * MostStretches + index];
        return stretch.Top <= stretch.Floor + Walker.StepHeight ? stretch.Top : float.NaN;
    }

    /// <summary>Whether a level box lies under the whole tile.</summary>
    public bool IsCoveredBy(in Solid solid)
    {
        if (solid.Kind != SolidKind.Box || !IsLevel(solid))
            return false;
        for (int corner = 0; corner < 4; corner++)
        {
            Vector3 point = CenterOf(corner % 2 * (Side - 1), corner / 2 * (Side - 1)) with { Y = solid.Center.Y };
            if (Vector3.DistanceSquared(solid.Nearest(point), point) > 0)
                return false;
        }
        return true;
    }

    // Runs once a scene over a million cells: too soon for the runtime to find out by itself that it is worth optimising.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(in Solid solid)
    {
        Bounds bounds = solid.Bounds;
        float reach = solid.Kind == SolidKind.Box ? Fatten * 1.5f : Fatten;
        int fromX = Math.Max(0, Patch.CellOf(bounds.Min.X - reach) - firstX);
        int fromZ = Math.Max(0, Patch.CellOf(bounds.Min.Z - reach) - firstZ);
        int toX = Math.Min(Side - 1, Patch.CellOf(bounds.Max.X + reach) - firstX);
        int toZ = Math.Min(Side - 1, Patch.CellOf(bounds.Max.Z + reach) - firstZ);
        var shadow = new Shadow(solid, bounds);
        for (int z = fromZ; z <= toZ; z++)
        {
            for (int x = fromX; x <= toX; x++)
            {
                if (shadow.Covers(CenterOf(x, z), out float bottom, out float top, out bool walkable))
                    Add(z * Side + x, new Stretch(bottom, top, walkable ? top : NoFloor));
            }
        }
    }

    public static bool IsLevel(in Solid box) =>
        MathF.Max(MathF.Abs(box.A.Y), MathF.Max(MathF.Abs(box.B.Y), MathF.Abs(box.C.Y))) > 0.999999f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector3 CenterOf(int x, int z) => new((firstX + x + 0.5f) * Patch.Cell, 0, (firstZ + z + 0.5f) * Patch.Cell);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Add(int column, Stretch added)
    {
        int first = column * MostStretches;
        int kept = 0;
        for (int i = 0; i < counts[column]; i++)
        {
            Stretch other = stretches[first + i];
            if (added.Bottom >= other.Top + Headroom || other.Bottom >= added.Top + Headroom)
            {
                stretches[first + kept++] = other;
                continue;
            }
            added.Bottom = float.MinNative(added.Bottom, other.Bottom);
            added.Top = float.MaxNative(added.Top, other.Top);
            added.Floor = float.MaxNative(added.Floor, other.Floor);
        }
        if (kept < MostStretches)
            stretches[first + kept++] = added;
        counts[column] = (byte)kept;
    }
}
