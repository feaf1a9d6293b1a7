/*
 * Builds skirts, trousers and shorts by chaining steps on a Garment: each entry hands Cut a
 * function that takes a garment and returns it dressed. Trousers lays the legs and a shell on the
 * trunk, then Waistband or Belt closes the top, and Seam and Band trim the legs. Seam gets its
 * distance from the body through LegGap, so it has to be given the same width as the legs it lies
 * on.
 */
using static LittleDays.Content.Figure;
using static LittleDays.Content.Palette;
using static LittleDays.Content.Wardrobe;

namespace LittleDays.Content;

/// <summary>Skirts, trousers and shorts.</summary>
static class Bottoms
{
    public static readonly Paint TrackRed = Red.Mix(Plum, 0.25), TrackBlue = Blue.Mix(Navy, 0.3);

    const float BandGap = 0.007f;
    const float TrouserHem = 0.075f, TrouserLeg = 0.045f, ShortsHem = 0.5f, ShortsLeg = 0.064f;

    static readonly Paint Denim = Blue.Mix(Slate, 0.4);

    static readonly Texture Tartan = Texture.Compute("cloth-tartan", 64, 64, (u, v) => Rgba.Lerp(Thread(u), Thread(v), 0.5f));

    public static void Register()
    {
        Physique girl = Physique.Girl, boy = Physique.Boy;
        // The cloth is white so that the print keeps its own colours, and Plain ends the print
        // before the waistband is added.
        Cut("tartan_skirt", girl, g => g.Printed(Tartan, 9).Skirt(Rgba.White, pleats: 14).Plain().Waistband(Red.Dark(0.35)));
        Cut("school_skirt", girl, g => g.Skirt(Navy, pleats: 14).Waistband(Navy.Dark()));
        Cut("long_skirt", girl, g => g.Skirt(Slate.Mix(Plum, 0.35), 0.24f, 0.06f, pleats: 10, border: Cream).Waistband(Plum.Dark(0.3)));
        Cut("office_skirt", girl, g => g.Skirt(Charcoal, 0.33f, 0.025f).Waistband(Ink));
        Cut("girl_track_pants", girl, g => TrackPants(g, TrackRed));
        Cut("boy_track_pants", boy, g => TrackPants(g, TrackBlue));
        Cut("girl_gym_shorts", girl, g => GymShorts(g, TrackRed));
        Cut("boy_gym_shorts", boy, g => GymShorts(g, Navy));
        Cut("girl_jeans", girl, g => Jeans(g, Denim.Light(0.15)));
        Cut("boy_jeans", boy, g => Jeans(g, Denim.Dark(0.12)));
        Cut("school_trousers", boy, g => Slacks(g, Ink.Mix(Navy, 0.45)));
        Cut("grey_slacks", boy, g => Slacks(g, Asphalt.Mix(Soil, 0.2)));
    }

    /// <summary>
    /// Crossing threads are averaged by Tartan: yellow over navy gives an even mix of both, red
    /// over red stays pure red.
    /// </summary>
    static Rgba Thread(float across) => across switch
    {
        < 0.3f => Navy.Dark(0.2),
        > 0.61f and < 0.69f => Yellow,
        _ => Red,
    };

    static Garment Waistband(this Garment garment, Rgba color, float from = Waist - 0.012f) =>
        garment.Lying(_ => BandGap).Band(garment.Physique.Trunk, color, from, Waist + 0.014f, BandGap);

    /// <summary>The top is cut on the trunk, so that it covers the vest's hem.</summary>
    static Garment Trousers(this Garment garment, Rgba color, float hem, float width)
    {
        // The shell's gap grows from -0.0005, just inside the body, to 0.0065 at level 0.82, which
        // keeps it 0.0005 under the waistband at BandGap.
        garment.Legs(color, hem, width: width, top: 0.82f).Mesh
            .Shell(garment.Physique.Trunk, color, Hips, Waist, level => BandGap * Spline.Ramp(0.76f, 0.82f, level) - 0.0005f);
        return garment;
    }

    static Garment Seam(this Garment garment, Rgba color, float wide, float angle, float hem, float width, float top = Hips) =>
        garment.Stripe(garment.Physique.Leg, color, wide, angle, hem, top, level => LegGap(garment, level, width));

    /// <summary>
    /// Makes a leg hang straight instead of following the calf: with a width of 0.045 and a ring of
    /// 0.035 the gap is 0.01. Where the body is wider than the cloth the difference turns negative,
    /// and Gap.Trousers keeps the trim outside.
    /// </summary>
    static float LegGap(Garment garment, float level, float width) =>
        Math.Max(Gap.Trousers, width - garment.Physique.Leg.RingAt(level).Width);

    /// <summary>
    /// The buckle takes its gap from the Lying call inside Waistband, so it has to come after it.
    /// Waist + 0.004 is the middle of a belt that runs from Waist - 0.006 to Waist + 0.014.
    /// </summary>
    static Garment Belt(this Garment garment, Rgba leather) =>
        garment.Waistband(leather, Waist - 0.006f)
            .Motif(Steel, 0, Waist + 0.004f, [(-0.012, -0.009), (-0.012, 0.009), (0.012, 0.009), (0.012, -0.009)], 0.6f);

    static Garment TrackPants(Garment garment, Paint color) => garment.Trousers(color, 0.1f, 0.042f).Waistband(color.Dark(0.25))
        .Seam(White, 0.012f, 90, 0.1f, 0.042f).Band(garment.Physique.Leg, color.Dark(0.25), 0.078f, 0.102f, 0.008f);

    static Garment GymShorts(Garment garment, Paint color) =>
        garment.Trousers(color, ShortsHem, ShortsLeg).Waistband(color.Dark(0.2)).Seam(White, 0.01f, 90, ShortsHem, ShortsLeg);

    /// <summary>
    /// The turn-up covers the hem at 0.11 and lies 0.002 further out than the leg; the seam starts
    /// at its upper edge, 0.12.
    /// </summary>
    static Garment Jeans(Garment garment, Paint color) => garment.Trousers(color, 0.11f, TrouserLeg).Belt(Wood)
        .Band(garment.Physique.Leg, color.Light(0.5), 0.085f, 0.12f, level => LegGap(garment, level, TrouserLeg) + 0.002f)
        .Seam(Sand, 0.0025f, 90, 0.12f, TrouserLeg);

    static Garment Slacks(Garment garment, Paint color) =>
        garment.Trousers(color, TrouserHem, TrouserLeg).Belt(DarkWood.Dark())
            .Seam(color.Light(0.1), 0.003f, 0, TrouserHem, TrouserLeg, Crotch);
}
