/*
 * Cuts one tile's walkable heights into rectangular patches. Cut draws the shapes into the columns
 * grid, Trim copies into free the heights that have standing room all round, and CutRectangles
 * then takes cells out of free until none is left. Each rectangle grows along x first, then row by
 * row along z. The grid and buffers are shared by all these steps and reused for the next tile, so
 * the order of the calls matters.
 */
using System.Runtime.CompilerServices;

namespace LittleDays.Engine;

/// <summary>Turns the shapes of one tile into patches: draws them, trims a cell off every wall and ledge, and cuts rectangles.</summary>
sealed class PatchCutter
{
    const int Tile = Columns.Tile;
    const int Side = Columns.Side;
    const int Most = Columns.MostStretches;

    static readonly int[] Neighbours = [-Side - 1, -Side, -Side + 1, -1, 1, Side - 1, Side, Side + 1];

    readonly Columns columns = new();

    /// <summary>For each stretch, the height of a cell that no patch has taken yet, or NaN.</summary>
    readonly float[] free = new float[Side * Side * Most];

    /// <summary>
    /// Heights of the rectangle being cut, row after row at its own width; the next rectangle
    /// overwrites them.
    /// </summary>
    readonly float[] heights = new float[Tile * Tile];
    readonly int[] row = new int[Tile];

    public void Cut(int tileX, int tileZ, Solid[] solids, List<int> inTile, List<Patch> patches)
    {
        columns.Begin(tileX, tileZ);
        if (inTile.Count == 1 && columns.IsCoveredBy(solids[inTile[0]]))
        {
            // One height stands for the whole tile here, and no edge is trimmed.
            patches.Add(new Patch(tileX * Tile, tileZ * Tile, Tile, Tile, [solids[inTile[0]].Bounds.Max.Y]));
            return;
        }
        foreach (int index in inTile)
            columns.Draw(solids[index]);
        Trim();
        // Grid cells count from 1 inside a one-cell border, hence the -1: in tile 2, x = 1 lands
        // on 2 * Tile.
        CutRectangles(tileX * Tile - 1, tileZ * Tile - 1, patches);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Trim()
    {
        for (int z = 1; z <= Tile; z++)
        {
            for (int column = z * Side + 1; column <= z * Side + Tile; column++)
            {
                for (int i = 0; i < columns.Count(column); i++)
                {
                    float height = columns.Standing(column, i);
                    // Neighbours are judged by the columns, not by free, so trimming one cell
                    // never causes the next to be trimmed.
                    free[column * Most + i] = IsSurrounded(column, i, height) ? height : float.NaN;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool IsSurrounded(int column, int index, float height)
    {
        foreach (int offset in Neighbours)
        {
            int count = columns.Count(column + offset);
            // Tries the same stretch index first, which spares the search when it matches.
            bool joined = index < count && IsStep(columns.Standing(column + offset, index), height);
            for (int i = 0; i < count && !joined; i++)
                joined = IsStep(columns.Standing(column + offset, i), height);
            if (!joined)
                return false;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsStep(float from, float to) => MathF.Abs(from - to) <= Walker.StepHeight;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void CutRectangles(int firstX, int firstZ, List<Patch> patches)
    {
        for (int z = 1; z <= Tile; z++)
        {
            for (int x = 1; x <= Tile; x++)
            {
                int column = z * Side + x;
                for (int i = 0; i < columns.Count(column); i++)
                {
                    if (float.IsNaN(free[column * Most + i]))
                        continue;
                    int width = TakeFirstRow(column, free[column * Most + i], Tile - x + 1);
                    int depth = 1;
                    // The bound comes first, which keeps border cells, never filled in free, from
                    // being read.
                    while (z + depth <= Tile && TakeRow(column + depth * Side, width, depth * width))
                        depth++;
                    patches.Add(new Patch(firstX + x, firstZ + z, width, depth, heights.AsSpan(0, width * depth)));
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int TakeFirstRow(int column, float height, int widest)
    {
        int width = 0;
        // Each cell is compared with the one before it, not with the first, so a ramp stays in one
        // row however high it climbs in total.
        while (width < widest && FreeNear(column + width, height) is >= 0 and var cell)
        {
            heights[width++] = height = free[cell];
            free[cell] = float.NaN;
        }
        return width;
    }

    /// <summary>Takes the next row if every cell of it is free and a step from the cells behind and beside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool TakeRow(int column, int width, int at)
    {
        for (int x = 0; x < width; x++)
        {
            // The cell behind lies one width back: with width 3 and at 6, x = 1 looks at
            // heights[4].
            row[x] = FreeNear(column + x, heights[at + x - width]);
            if (row[x] < 0 || (x > 0 && !IsStep(free[row[x]], free[row[x - 1]])))
                return false;
        }
        // Takes cells only after the whole row has passed, so a refused row stays free for later
        // rectangles.
        for (int x = 0; x < width; x++)
        {
            heights[at + x] = free[row[x]];
            free[row[x]] = float.NaN;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int FreeNear(int column, float height)
    {
        for (int i = 0; i < columns.Count(column); i++)
        {
            // A taken cell is NaN, which fails this comparison. The first match wins, even if a
            // later stretch is nearer.
            if (IsStep(free[column * Most + i], height))
                return column * Most + i;
        }
        return -1;
    }
}
