namespace LittleDays.Engine;

/// <summary>A fixed tree of boxes that finds, by their indices, the few that a probe meets.</summary>
sealed class BoundsTree
{
    /// <summary>Stored in visiting order. A leaf has an item; <c>Next</c> is where to go on when the box is missed.</summary>
    record struct Branch(Bounds Bounds, int Item, int Next);

    readonly Branch[] branches;
    int count;

    public BoundsTree(ReadOnlySpan<Bounds> boxes)
    {
        branches = new Branch[Math.Max(0, boxes.Length * 2 - 1)];
        int[] items = new int[boxes.Length];
        for (int i = 0; i < items.Length; i++)
            items[i] = i;
        if (items.Length > 0)
            Grow(boxes, items);
    }

    public void Find(in Probe probe, List<int> found)
    {
        found.Clear();
        for (int at = 0; at < branches.Length;)
        {
            ref Branch branch = ref branches[at];
            if (!probe.Meets(branch.Bounds))
            {
                at = branch.Next;
                continue;
            }
            if (branch.Item >= 0)
                found.Add(branch.Item);
            at++;
        }
    }

    void Grow(ReadOnlySpan<Bounds> boxes, Span<int> items)
    {
        int at = count++;
        if (items.Length == 1)
        {
            branches[at] = new Branch(boxes[items[0]], items[0], count);
            return;
        }
        int split = Split(boxes, items);
        Grow(boxes, items[..split]);
        int second = count;
        Grow(boxes, items[split..]);
        branches[at] = new Branch(branches[at + 1].Bounds.With(branches[second].Bounds), -1, count);
    }

    /// <summary>Parts the items at the middle of the longest side of the box around their centres.</summary>
    static int Split(ReadOnlySpan<Bounds> boxes, Span<int> items)
    {
        Bounds centers = Bounds.Empty;
        foreach (int item in items)
            centers = centers.With(boxes[item].Center);
        Vector3 size = centers.Size;
        Vector3 axis = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        float middle = Vector3.Dot(centers.Center, axis);
        int below = 0;
        for (int i = 0; i < items.Length; i++)
        {
            if (Vector3.Dot(boxes[items[i]].Center, axis) < middle)
            {
                (items[i], items[below]) = (items[below], items[i]);
                below++;
            }
        }
        return below == 0 || below == items.Length ? items.Length / 2 : below;
    }
}
