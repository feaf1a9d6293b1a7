namespace LittleDays.Content;

/// <summary>The bones that move a point, by name, with their shares. A bone's name converts to "follows that bone alone".</summary>
public sealed class Weights
{
    const float Negligible = 0.004f;

    Weights((string Bone, float Share)[] shares) => Shares = shares;

    public (string Bone, float Share)[] Shares { get; }

    public static implicit operator Weights(string bone) => Of(bone);

    public static Weights Of(string bone) => new([(bone, 1)]);

    /// <summary>These weights handed over to <paramref name="other"/> by an amount from 0 to 1.</summary>
    public Weights Toward(Weights other, float amount)
    {
        if (amount < Negligible)
            return this;
        if (amount > 1 - Negligible)
            return other;
        // Every point of a garment blends its weights several times over: plain arrays keep that cheap.
        var sums = new (string Bone, float Share)[Shares.Length + other.Shares.Length];
        int count = 0;
        foreach ((string bone, float share) in Shares)
            sums[count++] = (bone, share * (1 - amount));
        foreach ((string bone, float share) in other.Shares)
        {
            int at = 0;
            while (at < count && sums[at].Bone != bone)
                at++;
            if (at == count)
                sums[count++] = (bone, 0);
            sums[at].Share += share * amount;
        }
        return new(count == sums.Length ? sums : sums[..count]);
    }

    /// <summary>The same weights on the other side of the body.</summary>
    public Weights Mirrored() => new([.. Shares.Select(share => (Sides.Swap(share.Bone), share.Share))]);

    /// <summary>The four largest shares, scaled to add up to 1.</summary>
    internal BoneWeights Pack(Func<string, int> indexOf)
    {
        Span<byte> bones = stackalloc byte[4];
        Vector4 amounts = default;
        int used = 0;
        foreach ((string bone, float share) in Shares.OrderByDescending(share => share.Share).Take(4))
        {
            bones[used] = (byte)indexOf(bone);
            amounts[used++] = share;
        }
        return new BoneWeights(bones[0], bones[1], bones[2], bones[3], amounts / Vector4.Sum(amounts));
    }
}
