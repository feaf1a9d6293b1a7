using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>The five materials of a human body, and the pictures laid over eyes and face.</summary>
public static class BodyMaterials
{
    /// <summary>Sub-meshes: eyes, lashes and mouth; head and neck; vest and shorts; arms; legs.</summary>
    public const int Features = 0, Face = 1, Trunk = 2, Arms = 3, Legs = 4;

    /// <summary>How far out the sides of the head count as lying, at every height.</summary>
    const float Beside = 0.117f;
    const int OverlayWidth = 256, OverlayHeight = 192;

    /// <summary>The vertex colour of skin: the shader gives it its tone.</summary>
    public static readonly Rgba Bare = Rgba.White;

    /// <summary>The share of the trunk's texture that the name tag covers, and its middle.</summary>
    static readonly Vector2 TagSize = new(0.15f, 0.085f), TagCentre = new(0.5f, 1.02f / SkinMesh.TextureHeight);

    static readonly Rgba Pink = Rgba.Hex(0xF58484), Rosy = Rgba.Hex(0xE0606A), Gloom = Rgba.Hex(0x4B4A86);

    public static readonly Texture Blush = Overlay("face-blush", (x, y) =>
        Over(Pink.WithAlpha(0.62f * Spot(x - 0.063f, y + 0.042f, 0.032f, 0.018f)), Rosy, 0.75f * Hatching(x, y)));

    public static readonly Texture RoundBlush = Overlay("face-blush-round", (x, y) =>
        Pink.WithAlpha(0.7f * Ramp(1, 0.8f, new Vector2((x - 0.067f) / 0.018f, (y + 0.048f) / 0.0115f).Length())));

    public static readonly Texture Freckles = Overlay("face-freckles", (x, y) => Rgba.Hex(0xA8643C, 0.75f * FrecklePlaces.Max(at =>
        Ramp(0.0021f, 0.0011f, Vector2.Distance(new Vector2(x, y), at / 1000)))));

    /// <summary>Dark rings under the eyes and lines of worry between them.</summary>
    public static readonly Texture Stress = Overlay("face-stress", (x, y) =>
    {
        float lines = x < 0.019f
            ? Ramp(0.0012f, 0.0005f, Math.Abs(Maths.Repeat(x + 0.004f, 0.008f) - 0.004f)) * Ramp(-0.012f, 0.02f, y) : 0;
        return Gloom.WithAlpha(Math.Max(0.5f * Spot(x - 0.055f, y + 0.033f, 0.034f, 0.016f),
            Math.Max(0.7f * lines, 0.3f * Ramp(0, 0.07f, y))));
    });

    /// <summary>A pallor from the forehead down; it takes the colour of the illness.</summary>
    public static readonly Texture Cold = Overlay("face-cold", (_, y) => Rgba.White.WithAlpha(0.55f * Ramp(-0.06f, 0.035f, y)));

    public static readonly Texture Overheat = Overlay("face-overheat", (x, y) =>
    {
        float drop = Ramp(1, 0.8f, new Vector2((x - 0.079f) / (0.0045f * Ramp(-0.034f, -0.054f, y) + 1e-4f), (y + 0.049f) / 0.011f)
            .Length());
        return Over(Rgba.Hex(0xF2604E, 0.5f * Spot(x * 0.6f, y + 0.025f, 0.085f, 0.05f)), Rgba.Hex(0xDDF0FA), drop);
    });

    /// <summary>Warm cheeks, and a little shade under the fringe; it multiplies every skin tone.</summary>
    static readonly Texture Complexion = Painted("face-complexion", (x, y) => Rgba.Lerp(
        Rgba.Lerp(Rgba.White, new Rgba(1, 0.915f, 0.9f), Spot(x - 0.068f, y + 0.048f, 0.04f, 0.024f)),
        new Rgba(0.95f, 0.86f, 0.84f), Ramp(0.04f, 0.085f, y)));

    /// <summary>Under the hair; it takes the hair's colour, so that no skin shows between locks.</summary>
    static readonly Texture Scalp = Painted("face-scalp", (x, y) =>
        new Rgba(0.7f, 0.7f, 0.7f, Ramp(-0.003f, 0.003f, y - float.Lerp(0.1f, 0.03f, Ramp(0.08f, Beside, x)))));

    /// <summary>Mid grey becomes the eye's colour: dark under the lid, bright below the pupil.</summary>
    static readonly Texture Iris = Texture.Compute("iris", 128, 128, (u, v) =>
    {
        Vector2 at = new Vector2(u - 0.5f, v - 0.5f) * Eyes.IrisSpan / new Vector2(0.0228f, 0.029f);
        float Disc(float x, float y, float width, float height) =>
            Ramp(1 + 0.03f / width, 1 - 0.03f / width, new Vector2((at.X - x) / width, (at.Y - y) / height).Length());
        float grey = Maths.Lerp(0.62f, 0.12f, (at.Y + 1) / 2);
        grey = float.Lerp(grey, 0.72f, 0.8f * Spot(at.X, at.Y + 0.66f, 0.62f, 0.3f));
        grey = float.Lerp(grey, 0.13f, Ramp(0.82f, 0.96f, at.Length()));
        grey = float.Lerp(grey, 0.07f, Disc(0, 0.06f, 0.44f, 0.46f));
        grey = float.Lerp(grey, 1, Math.Max(Disc(-0.38f, 0.36f, 0.3f, 0.24f), Disc(0.42f, -0.36f, 0.13f, 0.1f)));
        return new Rgba(grey, grey, grey, Disc(0, 0, 1, 1));
    }, repeats: false);

    /// <summary>In millimetres on one cheek.</summary>
    static Vector2[] FrecklePlaces => field ??=
        [new(13, -30), new(22, -35), new(33, -39), new(42, -45), new(49, -39), new(56, -47), new(64, -40), new(71, -46), new(30, -47)];

    public static readonly Material Brows = new(Shading.Skin) { Name = "brows" };

    public static readonly Material[] All =
    [
        new Material(Shading.Eyes) { Name = "eyes" }.SetTexture("_MainTex2", Iris),
        SkinOf("face").SetTexture("_MainTex", Complexion).SetTexture("_MainTex2", Scalp).SetNumber("_Blend2", 1),
        SkinOf("vest").SetScale("_MainTex4", Vector2.One / TagSize).SetOffset("_MainTex4", new Vector2(0.5f) - TagCentre / TagSize),
        SkinOf("arms"),
        SkinOf("legs"),
    ];

    static Material SkinOf(string name) =>
        new Material(Shading.Skin) { Name = name, Outline = 1 }.SetNumber("_Blend2", 0).SetNumber("_Blend3", 0).SetNumber("_Blend4", 0);

    /// <summary>It fades out before the ears and the chin, as its edge pixels stretch on over the rest of the head.</summary>
    internal static Texture Overlay(string name, Func<float, float, Rgba> colorAt) => Painted(name, (x, y) =>
    {
        Rgba color = colorAt(x, y);
        return color.WithAlpha(color.A * Ramp(0.107f, 0.095f, x) * Ramp(-0.075f, -0.064f, y));
    });

    /// <summary>A picture for the face, the same on both sides, painted in metres from the point between the eyes.</summary>
    static Texture Painted(string name, Func<float, float, Rgba> colorAt) => new(OverlayWidth, OverlayHeight, texture =>
    {
        for (int i = 0; i < Places.Length; i++)
        {
            (int x, int y) = (i % (OverlayWidth / 2), i / (OverlayWidth / 2));
            Rgba color = colorAt(x < 4 ? Beside : Places[i].X, Places[i].Y);
            texture.Set(x, y, color);
            texture.Set(OverlayWidth - 1 - x, y, color);
        }
    })
    { Name = name, Repeats = false };

    /// <summary>Where each pixel of an overlay's left half lies on the head.</summary>
    static Vector3[] Places => field ??= [.. Enumerable.Range(0, OverlayWidth / 2 * OverlayHeight).Select(i =>
        Skull.AtOverlay((i % (OverlayWidth / 2) + 0.5f) / OverlayWidth, (i / (OverlayWidth / 2) + 0.5f) / OverlayHeight))];

    /// <summary>1 in the middle of an oval, fading to 0 at its edge.</summary>
    static float Spot(float x, float y, float width, float height) => Ramp(1, 0.2f, new Vector2(x / width, y / height).Length());

    static float Hatching(float x, float y) => Ramp(0.0013f, 0.0005f, Math.Abs(Maths.Repeat(x - y * 0.45f, 0.009f) - 0.0045f))
        * Ramp(1, 0.7f, new Vector2((x - 0.063f) / 0.019f, (y + 0.044f) / 0.0065f).Length());

    static Rgba Over(Rgba under, Rgba color, float amount) => Rgba.Lerp(under, color, amount);
}
