namespace LittleDays.Content;

/// <summary>The shape of the human head, in metres from the head bone. Hair, hats and glasses are fitted to it.</summary>
public static class Skull
{
    public const float Chin = -0.104f;
    public const float Crown = 0.18f;

    /// <summary>The face's overlays cover this many degrees around the head.</summary>
    const float OverlaySpan = 180;

    /// <summary>Levels are heights. The front is nearly upright across the eyes, so that lids can slide over it.</summary>
    public static readonly Tube Shape = new(24, _ => "head",
        new(Chin, 0.0002f, 0.0002f, 0.0002f, 0, 0.066f),
        new(-0.101f, 0.02f, 0.022f, 0.035f, 0, 0.064f),
        new(-0.093f, 0.045f, 0.043f, 0.06f, 0, 0.054f),
        new(-0.079f, 0.072f, 0.069f, 0.075f, 0, 0.037f),
        new(-0.06f, 0.095f, 0.094f, 0.088f, 0, 0.018f),
        new(-0.036f, 0.109f, 0.111f, 0.101f, 0, 0.004f),
        new(-0.002f, 0.114f, 0.115f, 0.116f),
        new(0.034f, 0.117f, 0.116f, 0.127f),
        new(0.07f, 0.117f, 0.115f, 0.129f),
        new(0.105f, 0.107f, 0.103f, 0.118f),
        new(0.14f, 0.084f, 0.078f, 0.093f),
        new(0.167f, 0.05f, 0.045f, 0.056f),
        new(Crown, 0.0002f, 0.0002f, 0.0002f))
    { Squareness = 2.3f };

    /// <summary>The point of the face at (x, y) seen from the front, lifted off the skin.</summary>
    public static Vector3 Face(float x, float y, float lift = 0) => Shape.At(y, Shape.AngleAt(y, x)) + Vector3.UnitZ * lift;

    /// <summary>
    /// A vertex of the skin. Its normal looks more to the front than the surface does, which keeps blotches of shade off the face.
    /// </summary>
    internal static SkinPoint Skin(float level, float angle, Rgba color)
    {
        Vector3 normal = Shape.Normal(level, angle);
        float front = Spline.Ramp(100, 40, Math.Abs(angle)) * Spline.Ramp(Chin, Chin + 0.02f, level);
        return new SkinPoint(Figure.Head + Shape.At(level, angle), "head", color)
        {
            Normal = normal * new Vector3(1, 1 - 0.7f * front, 1) + Vector3.UnitZ * (0.45f * front),
            Uv = new Vector2(0.5f - angle / OverlaySpan, (level - Chin) / (Crown - Chin)),
        };
    }

    /// <summary>A vertex of something drawn on the face, lit as the skin under it.</summary>
    internal static SkinPoint OnFace(float x, float y, float lift, Rgba color) =>
        Skin(y, Shape.AngleAt(y, x), color) with { Position = Figure.Head + Face(x, y, lift) };

    /// <summary>The place on the head that shows a pixel of an overlay.</summary>
    internal static Vector3 AtOverlay(float u, float v) => Shape.At(float.Lerp(Chin, Crown, v), (0.5f - u) * OverlaySpan);
}
