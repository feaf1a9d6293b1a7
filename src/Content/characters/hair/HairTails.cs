using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>The tails, 01 to 08. Each is described for the right side, from its tie, with x pointing away from the head.</summary>
sealed class HairTails(HairMesh hair, Side side)
{
    /// <summary>The way every tail leaves its tie, and how far along it the tie sits.</summary>
    public static readonly Vector3 Leaving = new Vector3(1, 0.35f, 0).Normalized;
    public const float TieAt = 0.016f;

    const int Links = 4;

    /// <summary>Rows crowd where a lock arches over.</summary>
    static readonly float[] ArchStops = [0, 0.13f, 0.22f, 0.3f, 0.38f, 0.47f, 0.58f, 0.7f, 0.82f, 0.92f, 1];

    public static readonly Dictionary<string, Action<HairTails>> All = new()
    {
        ["01"] = tail => tail.Falling(0.25f, 0.072f, 0.05f).Locks(0.024f, spread: 0.022f),
        ["02"] = tail => tail.Falling(0.44f, 0.062f, 0.075f).Locks(0.02f, spread: 0.012f),
        ["03"] = tail => tail.Falling(0.32f, 0.05f, 0.055f).Braid(),
        ["04"] = tail => tail.Bun(),
        ["05"] = tail => tail.Falling(0.075f, 0.062f, 0.105f).Locks(0.019f, spread: 0.034f),
        ["06"] = tail => tail.Falling(0.27f, 0.07f, 0.072f).Ringlet(),
        ["07"] = tail => tail.Falling(0.36f, 0.078f, 0.085f).Locks(0.025f, spread: 0.03f, wave: 0.015f),
        ["08"] = tail => tail.Falling(0.3f, 0.06f, 0.06f).Puffs(),
    };

    Vector3[] spine = [];

    /// <summary>Out from the tie in an arch as wide as <paramref name="arch"/>, then down by a length to end that far out.</summary>
    HairTails Falling(float length, float arch, float end)
    {
        float shoulder = Math.Min(0.03f, length * 0.1f);
        var outline = new Vector3[]
        {
            -Leaving * 0.008f, Leaving * (arch * 0.55f), new(arch, -shoulder, 0),
                new(float.Lerp(arch, end, 0.2f) + 0.008f, -length * 0.4f, 0),
            new(float.Lerp(arch, end, 0.6f) + 0.004f, -length * 0.72f, 0), new(end, -length, 0),
        };
        spine = [.. outline.Select(point => side.Of(point))];
        hair.Mesh.Skeleton.Chain("tail", HairMesh.Root, spine[1..]);
        return Band();
    }

    Vector3 At(float along) => Spline.Path(along, spine);

    static Weights WeightsAt(float along) => HairMesh.Along("tail", Links, along * (Links + 1) - 1);

    HairTails Band()
    {
        hair.Mesh.Blob(HairMesh.Inner.Shaded(0.6f), side.Of(Leaving * TieAt), new Vector3(0.0165f, 0.008f, 0.0165f), HairMesh.Root, 6,
            Maths.FromTo(Vector3.UnitY, side.Of(Leaving)));
        return this;
    }

    /// <summary>A long lock in the middle and three shorter ones that part from it toward their tips.</summary>
    void Locks(float radius, float spread, float wave = 0)
    {
        (Vector3 Aside, float Length)[] locks =
            [(Vector3.Zero, 1), (new(1.15f, 0.3f, 0.1f), 0.86f), (new(-0.2f, 0, 1), 0.92f), (new(-0.45f, 0, -0.9f), 0.78f)];
        foreach ((Vector3 aside, float length) in locks)
        {
            Vector3 PathAt(float along) => At(along * length) + side.Of(aside * (spread * Even(along, 0, 0.08f, 0.5f, 0.8f, 1.05f, 1.6f))
                + Vector3.UnitX * (wave * Ramp(0.3f, 0.5f, along) * MathF.Sin(along * length * 19)));
            hair.Bundle(PathAt, along => radius * Even(along, 0.42f, 0.55f, 1, 1.15f, 1.1f, 0.75f, 0), along => WeightsAt(along * length),
                rows: 14, shade: (1 - length) * 4.5f, stops: wave > 0 ? null : ArchStops);
        }
    }

    HairTails Neck(float to, float radius)
    {
        hair.Bundle(along => At(along * to), along => radius * Even(along, 0.55f, 0.75f, 1, 0.7f), along => WeightsAt(along * to), rows: 5);
        return this;
    }

    /// <summary>The points of the spine are far apart lower down; this spreads plaits and turns evenly over it.</summary>
    static float Evenly(float along) => Even(along, 0.3f, 0.55f, 0.71f, 0.86f, 1);

    void Braid() => Neck(0.38f, 0.02f).Hair.Braid(along => At(Evenly(along)), 0, 0.025f, 9, along =>
        WeightsAt(Evenly(along)), Vector3.UnitZ);

    void Ringlet() => Neck(0.5f, 0.022f).Hair.Ringlet(along => At(Evenly(along)), 0.03f, 0.04f, 4, along =>
        WeightsAt(Evenly(along)), (int)side);

    void Puffs() => Neck(0.36f, 0.019f).Hair.Mesh.Cord(HairMesh.Light, 7, SkinMesh.Stops(17), along => At(Evenly(along)),
        along => new Vector2((0.009f + 0.023f * MathF.Pow(Math.Abs(MathF.Sin(along * 4 * MathF.PI)), 0.7f)) * Even(along, 1, 1, 0.9f,
            0.8f, 0.02f)),
        along => WeightsAt(Evenly(along)), Vector3.UnitZ);

    /// <summary>A ball with a coil of hair wound around it; it doesn't swing.</summary>
    void Bun()
    {
        const float Radius = 0.04f;
        Vector3 axis = side.Of(new Vector3(1, 0.75f, 0).Normalized);
        Vector3 centre = axis * 0.028f;
        Quaternion turn = Maths.FromTo(Vector3.UnitY, axis);
        hair.Mesh.Blob(HairMesh.Dark, centre, new Vector3(Radius * 0.9f), HairMesh.Root, 8, turn);
        hair.Bundle(along => centre + turn * (Turn.Y(along * 860 * (int)side) * Turn.X(float.Lerp(125, 8,
            along)) * Vector3.UnitY) * (Radius * 0.76f),
            along => 0.0155f * Even(along, 0.8f, 1, 1, 0.9f, 0.5f), _ => HairMesh.Root, rows: 23, flatSide: axis);
    }

    HairMesh Hair => hair;
}
