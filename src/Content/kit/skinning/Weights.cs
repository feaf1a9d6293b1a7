using System.Collections.Concurrent;

namespace LittleDays.Content;

/// <summary>The bones that move a point, by name, with their shares. A bone's name converts to "follows that bone alone".</summary>
public sealed class Weights
{
    const float Negligible = 0.004f;

    /// <summary>Each bone's twin on the other side, named once rather than for every point of a mirrored half.</summary>
    static readonly ConcurrentDictionary<string, string> Twins = [];

    /// <summary>The weights of each bone alone, which every weighing starts from.</summary>
    static readonly ConcurrentDictionary<string, Weights> Alone = [];

    Weights((string Bone, float Share)[] shares) => Shares = shares;

    public (string Bone, float Share)[] Shares { get; }

    public static implicit operator Weights(string bone) => Of(bone);

    public static Weights Of(string bone) => Alone.GetOrAdd(bone, static bone => new([(bone, 1)]));

    /// <summary>These weights handed over to <paramref name="other"/> by an amount from 0 to 1.</summary>
    public Weights Toward(Weights other, float amount)
    {
        if (amount < Negligible)
            return this;
        if (amount > 1 - Negligible)
            return other;
        // Every point of a garment blends its weights several times over: plain arrays keep that cheap.
        int length = Shares.Length;
        foreach ((string bone, _) in other.Shares)
            length += Has(bone) ? 0 : 1;
        var sums = new (string Bone, float Share)[length];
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
        return new(sums);
    }

    bool Has(string bone)
    {
        foreach ((string mine, _) in Shares)
        {
            if (mine == bone)
                return true;
        }
        return false;
    }

    /// <summary>The same weights on the other side of the body.</summary>
    public Weights Mirrored()
    {
        var shares = new (string Bone, float Share)[Shares.Length];
        for (int i = 0; i < shares.Length; i++)
            shares[i] = (Twins.GetOrAdd(Shares[i].Bone, Sides.Swap), Shares[i].Share);
        return new(shares);
    }

    /// <summary>The four largest shares, scaled to add up to 1.</summary>
    internal BoneWeights Pack(Func<string, int> indexOf)
    {
        // The largest first, and of equal shares the one given first.
        Span<int> order = stackalloc int[4];
        int used = 0;
        for (int i = 0; i < Shares.Length; i++)
        {
            int at = used;
            while (at > 0 && Shares[order[at - 1]].Share < Shares[i].Share)
                at--;
            if (at == 4)
                continue;
            for (int move = Math.Min(used, 3); move > at; move--)
                order[move] = order[move - 1];
            order[at] = i;
            used = Math.Min(used + 1, 4);
        }
        Span<byte> bones = stackalloc byte[4];
        Vector4 amounts = default;
        for (int i = 0; i < used; i++)
        {
            bones[i] = (byte)indexOf(Shares[order[i]].Bone);
            amounts[i] = Shares[order[i]].Share;
        }
        return new BoneWeights(bones[0], bones[1], bones[2], bones[3], amounts / Vector4.Sum(amounts));
    }
}
