namespace LittleDays.Content;

/// <summary>The colours, text sizes and panel shapes that all screens share.</summary>
public static class Theme
{
    public const float Small = 36, Body = 46, Heading = 64;

    /// <summary>A corner size that rounds any panel's ends fully.</summary>
    public const float Pill = 1000;

    public static readonly Rgba Ink = Rgba.Hex(0x453D3A);
    public static readonly Rgba SoftInk = Rgba.Hex(0x7C7263);
    public static readonly Rgba Cream = Rgba.Hex(0xFCF6E4);

    /// <summary>Wells and tracks sunk into a cream panel.</summary>
    public static readonly Rgba Sand = Rgba.Hex(0xEDE2C4);

    /// <summary>Buttons.</summary>
    public static readonly Rgba Green = Rgba.Hex(0xDDEFAE);

    /// <summary>Filled bars, and switches that are on.</summary>
    public static readonly Rgba Leaf = Rgba.Hex(0x8DBB64);

    /// <summary>The green of a blackboard: the ground for texts that the game colours white or pale.</summary>
    public static readonly Rgba Board = Rgba.Hex(0x38564A);
    public static readonly Rgba Accent = Rgba.Hex(0xEE8A3C);

    /// <summary>Dims the world behind a screen.</summary>
    public static readonly Rgba Veil = Rgba.Hex(0x27352F, 0.45f);

    const int Radius = 64, Margin = 48, Side = 2 * (Radius + Margin) + 8;

    /// <summary>A rounded rectangle without edge or shadow.</summary>
    public static readonly Sprite Flat = Rounded("flat", (outside, _) => new Rgba(1, 1, 1, Cover(outside)));

    /// <summary>A card with a soft shadow.</summary>
    public static readonly Sprite Card = Rounded("card", (outside, at) => Shadowed(1, outside, Outside(at, drop: 10), blur: 34));

    /// <summary>A key that stands up from its ground, with a darker lip below.</summary>
    public static readonly Sprite Raised = Rounded("raised", (outside, at) =>
        Shadowed(float.Lerp(0.8f, 1, Cover(Math.Max(outside + 3, Outside(at, drop: -11)))), outside, Outside(at, drop: 7), blur: 18));

    /// <summary>A line just inside the rectangle's edge.</summary>
    public static readonly Sprite Frame = Rounded("frame", (outside, _) => new Rgba(1, 1, 1, Cover(Math.Abs(outside + 4) - 4)));

    /// <summary>The focus ring: orange in a cream halo, so that it shows on any ground.</summary>
    public static readonly Sprite Ring = Rounded("ring", (outside, _) =>
        Rgba.Lerp(Cream, Accent, Cover(Math.Abs(outside - 9) - 6)).WithAlpha(Cover(Math.Abs(outside - 9) - 10)));

    /// <summary>A band that fades out toward both ends.</summary>
    public static readonly Sprite Band = new(Texture.Compute("band", 128, 1, repeats: false, colorAt: (u, _) =>
        new Rgba(1, 1, 1, Smooth(Math.Min(u, 1 - u) * 4 - 0.02f))));

    /// <summary>A picture that runs through colours from left to right, as for the track of a colour slider.</summary>
    public static Sprite Gradient(string name, Func<float, Rgba> colorAt) => Assets.Keep("gradient/" + name, () =>
        new Sprite(Texture.Compute(name, 512, 32, repeats: false, colorAt: (u, v) =>
        {
            var color = colorAt(u);
            float outside = new Vector2(Math.Max(0, Math.Abs(u - 0.5f) * 512 - 240), (v - 0.5f) * 32).Length() - 15;
            return color.WithAlpha(color.A * Cover(outside));
        })));

    /// <summary>A sliced sprite, shaded from each pixel's distance outside the rounded rectangle and its place.</summary>
    static Sprite Rounded(string name, Func<float, Vector2, Rgba> shade) =>
        new(Texture.Compute(name, Side, Side, repeats: false, colorAt: (u, v) =>
    {
        var at = new Vector2(u - 0.5f, v - 0.5f) * Side;
        return shade(Outside(at, drop: 0), at);
    }))
        { Border = Radius + Margin, Bleed = Margin };

    static float Outside(Vector2 at, float drop) =>
        Vector2.Max(Vector2.Abs(at + new Vector2(0, drop)) - new Vector2(Side / 2 - Margin - Radius), Vector2.Zero).Length() - Radius;

    static float Cover(float outside) => Maths.Clamp01(0.5f - outside);

    static float Smooth(float share) => Maths.Clamp01(share) is var t ? t * t * (3 - 2 * t) : 0;

    static Rgba Shadowed(float light, float outside, float outsideShadow, float blur)
    {
        float body = Cover(outside);
        float alpha = body + (1 - body) * 0.3f * Smooth(0.5f - outsideShadow / blur / 1.6f);
        return Rgba.Lerp(new Rgba(0.16f, 0.15f, 0.22f), new Rgba(light, light, light * light), body / Math.Max(alpha, 1e-4f))
            .WithAlpha(alpha);
    }
}
