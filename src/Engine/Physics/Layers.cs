namespace LittleDays.Engine;

/// <summary>Layer masks, and the table of which layers meet. Those that don't neither collide nor set off each other's triggers.</summary>
public static class Layers
{
    public const int All = ~0;

    static int[] ignored = new int[32];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>All layers meet until told otherwise.</summary>
    public static void SetCollide(int a, int b, bool collide)
    {
        ignored[a] = collide ? ignored[a] & ~(1 << b) : ignored[a] | 1 << b;
        ignored[b] = collide ? ignored[b] & ~(1 << a) : ignored[b] | 1 << a;
    }

    /// <summary>The mask of the layers that one layer meets.</summary>
    public static int MetBy(int layer) => ~ignored[layer];
}
