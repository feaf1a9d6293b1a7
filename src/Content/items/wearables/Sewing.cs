using static LittleDays.Content.Figure;

namespace LittleDays.Content;

/// <summary>The pieces that many shirts and jackets share.</summary>
static class Sewing
{
    /// <summary>How far the cloth leans back at the throat, where a tie is knotted.</summary>
    public const float ThroatPitch = 30;

    public const float ThroatLevel = 1.156f;

    const float CuffLevel = Wrist - 0.006f;

    /// <summary>White cloth. It is cooler than the palette's white, which warm light would turn to the colour of skin.</summary>
    public static readonly Paint Bleached = Paint.Hex(0xE4EFFB);

    public static Garment ShortSleeves(this Garment garment, Rgba color, Rgba cuff, float puff = 0.002f, float flare = 0.004f) => garment
        .Sleeves(color, ShortSleeve - 0.012f, flare: flare, puff: puff)
        .BothSides(_ => garment.Mesh.Shell(garment.Physique.Arm, cuff, ShortSleeve - 0.014f, ShortSleeve + 0.002f, _ => 0.008f + flare));

    /// <summary>Sleeves to the wrist, gathered into a cuff when they flare no more than a little.</summary>
    public static Garment LongSleeves(this Garment garment, Rgba color, Rgba cuff, float gap = Gap.Shirt, float flare = 0.004f,
        float cuffGap = 0.007f) =>
        garment.Sleeves(color, CuffLevel - 0.03f, gap, flare).Band(garment.Physique.Arm, cuff, CuffLevel - 0.032f, CuffLevel, cuffGap)
            .Marker("sleeves");

    public static Garment Neckband(this Garment garment, Rgba color) => garment.Hoop(color, Collar - 0.007f, Collar + 0.005f);

    public static Garment StandingCollar(this Garment garment, Rgba color, float gap = 0.009f) =>
        garment.Band(garment.Physique.Trunk, color, Collar - 0.004f, Collar + 0.028f, gap);

    /// <summary>A turned-down collar that takes a ribbon or a tie.</summary>
    public static Garment TieCollar(this Garment garment, Rgba color) =>
        garment.TurnedCollar(color).Lying(level => Garment.TopGap(level)).Badge(3, 0, ThroatLevel, ThroatPitch, "71", "77");

    /// <summary>A seam down the front.</summary>
    public static Garment Placket(this Garment garment, Rgba color, float from, float to = Collar) =>
        garment.Line(color.Shaded(0.72f), 0.0025f, 1, (0.009f, from), (0.009f, to));

    public static Garment Pocket(this Garment garment, Rgba color, float x, float y, float width, float height, float layer = 1.5f) =>
        garment
        .Piece(color, layer, (y - height, x - width / 2 + 0.004f, x + width / 2 - 0.004f), (y, x - width / 2, x + width / 2));

    public static Garment HipPockets(this Garment garment, Rgba color, float y = 0.85f) =>
        garment.BothSides(right => right.Pocket(color, 0.072f, y, 0.05f, 0.05f));

    /// <summary>Notched lapels along an open front.</summary>
    public static Garment Lapels(this Garment garment, Rgba color, float from) => garment
        .BothSides(right => right.Piece(color, 2, (from, 0, 0.003f), (1.105f, 0.027f, 0.066f), (1.118f, 0.03f, 0.05f),
            (1.128f, 0.032f, 0.064f),
            (1.162f, 0.036f, 0.2f), (Collar, 0.036f, 0.2f)));

    /// <summary>The crossed front of a kimono, left over right, on a collar of another cloth.</summary>
    public static Garment Crossed(this Garment garment, Rgba color, Rgba lining, float to) => garment
        .Piece(lining, 1, (1.105f, 0, 0.001f), (Collar, -0.034f, 0.034f))
        .Line(color.Shaded(0.7f), 0.024f, 1.5f, (0.036f, Collar), (0.028f, 1.145f), (-0.004f, 1.09f))
        .Line(color, 0.019f, 2, (0.036f, Collar), (0.028f, 1.145f), (-0.004f, 1.09f))
        .Line(color.Shaded(0.7f), 0.024f, 2.5f, (-0.036f, Collar), (-0.028f, 1.145f), (0.005f, 1.08f), (0.06f, to))
        .Line(color, 0.019f, 3, (-0.036f, Collar), (-0.028f, 1.145f), (0.005f, 1.08f), (0.06f, to))
        .Behind(back => back.Piece(color, 2, (1.158f, -0.2f, 0.2f), (Collar + 0.012f, -0.2f, 0.2f)));

    /// <summary>A bow tied on the trunk's cloth.</summary>
    public static Garment Bow(this Garment garment, Rgba color, float y, float size = 0.04f) => garment.BothSides(right => right
        .Motif(color, size * 0.55f, y, [(-size * 0.55, 0), (size * 0.4, size * 0.4), (size * 0.5, 0), (size * 0.4, -size * 0.4)], 3)
        .Line(color.Shaded(0.88f), size * 0.3f, 2.5f, (0, y), (size * 0.5f, y - size * 1.4f)))
        .Motif(color.Shaded(0.8f), 0, y, Outlines.Oval(size * 0.36, size * 0.4, 6), 4);
}
