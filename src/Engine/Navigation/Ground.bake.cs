/*
 * Builds the walkable ground once, in the constructor. Solids are sorted into tiles, a cutter
 * turns each tile into patches, and the two joins link patches by gates wherever their shared edge
 * can be stepped over. Islands are then found by flooding through those gates, so both joins must
 * come first. Indices, bounds and the search tree come last, because they depend on which patches
 * are left.
 */
namespace LittleDays.Engine;

sealed partial class Ground
{
    /// <summary>Smaller islands, in square metres, are the tops of tables and beds.</summary>
    const float SmallestIsland = 2.5f;

    /// <summary>Bakes the ground that the shapes offer within an area.</summary>
    public Ground(Solid[] solids, Bounds area)
    {
        var cutter = new PatchCutter();
        foreach (((int x, int z), List<int> inTile) in SortIntoTiles(solids, area))
            cutter.Cut(x, z, solids, inTile, Patches);
        Join(alongX: true);
        Join(alongX: false);
        DropSmallIslands();
        // Nearest looks patches up by the numbers the tree returns, so the tree's order must match
        // the list's, and nothing may be removed from here on.
        for (int i = 0; i < Patches.Count; i++)
        {
            Patch patch = Patches[i];
            patch.Index = i;
            Bounds = Bounds.With(patch.Bounds);
        }
        tree = new BoundsTree(Patches.Select(patch => patch.Bounds).ToArray());
    }

    /// <summary>
    /// Flooring and then shifting rounds down below zero too: -0.1 m is cell -1 and so tile -1, not
    /// tile 0.
    /// </summary>
    static int TileOf(float coordinate) => Patch.CellOf(coordinate) >> Columns.TileShift;

    static Dictionary<(int X, int Z), List<int>> SortIntoTiles(Solid[] solids, Bounds area)
    {
        var tiles = new Dictionary<(int, int), List<int>>();
        for (int i = 0; i < solids.Length; i++)
        {
            // The margin lists a shape near a border in the neighbouring tile as well, so one
            // solid can appear under several tiles.
            Bounds bounds = solids[i].Bounds.Grown(Columns.Fatten + 2 * Patch.Cell);
            if (!bounds.Overlaps(area))
                continue;
            (Vector3 min, Vector3 max) = (Vector3.Max(bounds.Min, area.Min), Vector3.Min(bounds.Max, area.Max));
            for (int z = TileOf(min.Z); z <= TileOf(max.Z); z++)
            {
                for (int x = TileOf(min.X); x <= TileOf(max.X); x++)
                {
                    if (!tiles.TryGetValue((x, z), out List<int>? inTile))
                        tiles[(x, z)] = inTile = [];
                    inTile.Add(i);
                }
            }
        }
        return tiles;
    }

    /// <summary>Opens gates between each patch and those that begin where it ends, along x or along z.</summary>
    void Join(bool alongX)
    {
        ILookup<long, Patch> beginning = Patches.ToLookup(patch => Edge(patch, alongX ? patch.X : patch.Z));
        foreach (Patch patch in Patches)
        {
            foreach (Patch next in beginning[Edge(patch, alongX ? patch.X + patch.Width : patch.Z + patch.Depth)])
                OpenGates(patch, next, alongX);
        }

        // Only the tile of the patch's first cell across the edge is in the key, so patches that
        // begin in different tiles there are never compared.
        long Edge(Patch patch, int line) => line * 65537L + ((alongX ? patch.Z : patch.X) >> Columns.TileShift);
    }

    static void OpenGates(Patch patch, Patch next, bool alongX)
    {
        int from = alongX ? Math.Max(patch.Z, next.Z) : Math.Max(patch.X, next.X);
        int to = alongX ? Math.Min(patch.Z + patch.Depth, next.Z + next.Depth) : Math.Min(patch.X + patch.Width, next.X + next.Width);
        for (int cell = from; cell < to; cell++)
        {
            int first = cell;
            // Each unbroken run of steppable cells makes one gate. With cells 0 to 9 and only cell
            // 4 too steep, the gates span 0 to 0.5 m and 0.625 to 1.25 m.
            while (cell < to && PatchCutter.IsStep(Height(patch, cell), Height(next, cell)))
                cell++;
            if (cell == first)
                continue;
            Vector3 low = End(first, Height(next, first));
            Vector3 high = End(cell, Height(next, cell - 1));
            (Vector3 left, Vector3 right) = alongX ? (high, low) : (low, high);
            patch.Gates.Add(new Gate(next, left, right));
            // The way back faces the other way, so left and right swap.
            next.Gates.Add(new Gate(patch, right, left));
        }

        // For the patch being left, this cell lies one past its end, and Patch.Height clamps it to
        // the last one.
        float Height(Patch of, int cell) => alongX ? of.Height(next.X, cell) : of.Height(cell, next.Z);

        Vector3 End(int cell, float height) =>
            alongX ? new Vector3(next.Bounds.Min.X, height, cell * Patch.Cell) : new Vector3(cell * Patch.Cell, height, next.Bounds.Min.Z);
    }

    void DropSmallIslands()
    {
        var areas = new List<float>();
        var open = new Stack<Patch>();
        foreach (Patch first in Patches)
        {
            if (first.Island >= 0)
                continue;
            float area = 0;
            first.Island = areas.Count;
            open.Push(first);
            while (open.TryPop(out Patch? patch))
            {
                area += patch.Width * patch.Depth * Patch.Cell * Patch.Cell;
                foreach (Gate gate in patch.Gates)
                {
                    if (gate.To.Island >= 0)
                        continue;
                    // Numbered when pushed, not when popped, so a patch reached through several
                    // gates is counted once.
                    gate.To.Island = first.Island;
                    open.Push(gate.To);
                }
            }
            areas.Add(area);
        }
        // Whole islands go, so no remaining gate leads to a removed patch. At 0.125 m a cell, 160
        // cells are just enough to stay.
        Patches.RemoveAll(patch => areas[patch.Island] < SmallestIsland);
    }
}
