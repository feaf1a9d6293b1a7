using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>
/// The surface that hair lies on, in metres from the head bone: a dome over the skull, and a curtain below it. A point is named by
/// its angle around the head (0 front, 90 right) and its fall: 0 at the crown, 1 at the dome's rim, and more down the curtain.
/// </summary>
static class Wig
{
    const float Rim = 0.055f;
    const float DomeHeight = 0.133f;
    const float MetresPerFall = 0.19f;

    /// <summary>Hair that follows the skull lies this far off it.</summary>
    const float Closeness = 0.006f;

    static readonly Ring Girth = new(0, 0.125f, 0.128f, 0.131f, 0, -0.006f);
    static readonly Tube Curtain = new(1, _ => "", Girth, Girth with { Level = 1 }) { Squareness = Skull.Shape.Squareness };
    static readonly Vector3 Centre = new(0, Rim, Girth.Z);

    /// <summary>The fall at a height.</summary>
    public static float Fall(float height) =>
        height > Rim ? MathF.Acos(Math.Min((height - Rim) / DomeHeight, 1)) / (MathF.PI / 2) : 1 + (Rim - height) / MetresPerFall;

    /// <param name="hug">Below the rim, 0 hangs straight down and 1 follows the skull.</param>
    public static Vector3 At(float angle, float fall, float lift = 0, float hug = 0) =>
        Surface(angle, fall, hug) + Outward(angle, fall, hug) * lift;

    public static Vector3 Outward(float angle, float fall, float hug = 0)
    {
        Vector3 level = Curtain.Normal(0.5f, angle);
        return fall < 1
            ? level * Maths.Sin(fall * 90) + Vector3.UnitY * Maths.Cos(fall * 90)
            : (level - Vector3.UnitY * (0.7f * hug * Ramp(1.1f, 1.7f, fall))).Normalized;
    }

    static Vector3 Surface(float angle, float fall, float hug)
    {
        Vector3 rim = (Curtain.At(0.5f, angle) - Centre).Flat;
        if (fall < 1)
            return Centre + rim * Maths.Sin(fall * 90) + Vector3.UnitY * (DomeHeight * Maths.Cos(fall * 90));
        float height = Rim - (fall - 1) * MetresPerFall;
        Vector3 close = Skull.Shape.At(Math.Max(height, -0.07f), angle, Closeness);
        return Vector3.Lerp(Centre + rim, close, hug * Ramp(1, 1.2f, fall)) with { Y = height };
    }
}
