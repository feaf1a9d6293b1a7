using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>
/// The surface that hair lies on, in metres from the head bone: a dome over the skull, and a curtain below it. A point is named by
/// its angle around the head (0 front, 90 right) and its fall: 0 at the crown, 1 at the dome's rim, and more down the curtain.
/// </summary>
static class Wig
{
    const float Rim = 0.055f;
    const float DomeHeight = 0.135f;

    /// <summary>How much rounder than an egg the dome is near the crown.</summary>
    const float Fullness = 0.13f;
    const float MetresPerFall = 0.19f;

    /// <summary>Hair that follows the skull lies this far off it.</summary>
    const float Closeness = 0.009f;

    static readonly Ring Girth = new(0, 0.127f, 0.128f, 0.133f, 0, -0.006f);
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

    /// <summary>Part of the way from one (angle, fall) to another, by the shortest path over the head.</summary>
    public static Vector2 Between(Vector2 from, Vector2 to, float amount)
    {
        static Vector3 Direction(Vector2 place) => Turn.Y(place.X) * Turn.X(place.Y * 90) * Vector3.UnitY;
        Vector3 direction = Maths.Slerp(Quaternion.Identity, Maths.FromTo(Direction(from), Direction(to)), amount) * Direction(from);
        return new Vector2(Maths.Heading(direction), MathF.Acos(Math.Clamp(direction.Y, -1, 1)) / (MathF.PI / 2));
    }

    /// <summary>Hair textures run once around in u, and by half the fall in v. The seam is kept away from the angle given.</summary>
    public static Vector2 Uv(Vector3 point, float near)
    {
        Vector3 direction = point - Centre;
        float fall = Maths.Angle(Vector3.UnitY, direction) / 90;
        return new Vector2((near + Maths.DeltaAngle(near, Maths.Heading(direction))) / 360, Math.Min(fall / 2, 0.95f));
    }

    static Vector3 Surface(float angle, float fall, float hug)
    {
        Vector3 rim = (Curtain.At(0.5f, angle) - Centre).Flat;
        float high = Maths.Cos(fall * 90);
        if (fall < 1)
            return Centre + rim * (Maths.Sin(fall * 90) * (1 + Fullness * high * high)) + Vector3.UnitY * (DomeHeight * high);
        float height = Rim - (fall - 1) * MetresPerFall;
        Vector3 close = Skull.Shape.At(Math.Max(height, -0.07f), angle, Closeness);
        return Vector3.Lerp(Centre + rim, close, hug * Ramp(1, 1.2f, fall)) with { Y = height };
    }
}
