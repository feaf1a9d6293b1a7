using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>
/// A lock that lies on the <see cref="Wig"/>: from the crown down to a tip at a height and an angle, with half its width in metres.
/// </summary>
sealed record Lock(float Angle, float Tip, float Width)
{
    /// <summary>The angle it starts at, when it doesn't fall straight.</summary>
    public float? From { get; init; }

    /// <summary>The fall it starts at.</summary>
    public float Root { get; init; } = 0.02f;

    /// <summary>1 turns evenly from the starting angle to the tip's; more turns late, less turns early.</summary>
    public float Lateness { get; init; } = 1.6f;

    public float Lift { get; init; } = 0.003f;

    /// <summary>How far it swells out beside the ears.</summary>
    public float Volume { get; init; }

    /// <summary>How far the tip turns out; below zero it turns in.</summary>
    public float Curl { get; init; }

    /// <summary>How far the tip turns up.</summary>
    public float Flick { get; init; }

    public float Hug { get; init; }

    /// <summary>How far it waves in and out below the ears.</summary>
    public float Wave { get; init; }

    /// <summary>The share of its width left at the tip.</summary>
    public float Blunt { get; init; }

    /// <summary>The metres over which it narrows to the tip.</summary>
    public float Taper { get; init; } = 0.07f;

    public float Thickness { get; init; } = 0.008f;

    public Lock Mirrored => this with { Angle = -Angle, From = -From };

    public float Length => Enumerable.Range(0, 8).Sum(i => Vector3.Distance(At(i / 8f), At((i + 1) / 8f)));

    public float AngleAt(float along) => float.Lerp(From ?? Angle, Angle, MathF.Pow(along, Lateness));

    public float FallAt(float along) => float.Lerp(Root, Wig.Fall(Tip), along);

    public Vector3 OutwardAt(float along) => Wig.Outward(AngleAt(along), FallAt(along), Hug);

    public Vector3 At(float along)
    {
        float fall = FallAt(along);
        float curling = Math.Min(0.6f, 0.6f / Math.Max(Math.Abs(Wig.Fall(Tip) - Root), 0.01f));
        float end = Maths.InverseLerp(1 - curling, 1, along);
        float lift = (Root > 0.1f ? float.Lerp(-0.004f, Lift, Ramp(0, 0.22f, along)) : float.Lerp(0.003f, Lift, Ramp(0.1f, 0.7f, along)))
            + Volume * Ramp(0.6f, 1.35f, fall) + Curl * end * end
            + Wave * Ramp(1.2f, 1.7f, fall) * MathF.Sin(fall * 9);
        return Wig.At(AngleAt(along), fall, lift, Hug) + Vector3.UnitY * (Flick * end * end * end);
    }
}
