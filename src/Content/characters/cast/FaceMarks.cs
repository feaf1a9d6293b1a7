/*
 * Paints three face overlays, each from a function that gives colour and opacity at a point; the
 * cast passes them to Person.Marked, which uses them as the freckles texture.
 */
using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>Overlays that make a face a grown-up's. They are painted in metres from the middle of the eyes.</summary>
static class FaceMarks
{
    /// <summary>
    /// Stays above Wrinkles, which reads it: static fields are set in the order they are written.
    /// </summary>
    static readonly (Vector2 From, Vector2 To)[] Lines =
    [
        (new(0.024f, -0.044f), new(0.033f, -0.055f)), (new(0.033f, -0.055f), new(0.035f, -0.07f)),
        (new(0.09f, -0.008f), new(0.102f, -0.004f)), (new(0.088f, -0.016f), new(0.1f, -0.022f)),
        (new(0.042f, -0.036f), new(0.058f, -0.04f)), (new(0.058f, -0.04f), new(0.074f, -0.036f)),
        (new(0, 0.068f), new(0.04f, 0.07f)), (new(0, 0.08f), new(0.032f, 0.082f)),
    ];

    /// <summary>
    /// Taking the strongest line, not the sum, keeps joints from turning darker.
    /// </summary>
    public static readonly Texture Wrinkles = BodyMaterials.Overlay("face-wrinkles", (x, y) =>
        Rgba.Hex(0x9A5C44, 0.7f * Lines.Max(line => Ramp(0.0018f, 0.0006f, Distance(new(x, y), line.From, line.To)))));

    /// <summary>
    /// Shades below a jagged curve, fading over 6 mm.
    /// </summary>
    public static readonly Texture Stubble = BodyMaterials.Overlay("face-stubble", (x, y) =>
        Rgba.Hex(0x4A4652, 0.36f * Ramp(0.003f, -0.003f, y - Even(x / 0.11f, -0.047f, -0.049f, -0.066f, -0.058f, -0.03f))));

    /// <summary>
    /// An ellipse 26 by 10 mm, fading over its outer 30%.
    /// </summary>
    public static readonly Texture Lipstick = BodyMaterials.Overlay("face-lipstick", (x, y) =>
        Rgba.Hex(0xD0505C, 0.75f * Ramp(1, 0.7f, new Vector2(x / 0.013f, (y + 0.064f) / 0.005f).Length())));

    /// <summary>
    /// Clamping keeps the nearest point between the ends. The ends must differ, or this divides by
    /// zero.
    /// </summary>
    static float Distance(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point, Vector2.Lerp(from, to,
            Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to))));
}
