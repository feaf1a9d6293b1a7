/*
 * Sews shirts, blouses and one-pieces as separate actions for body, sleeves and collar, which
 * Wardrobe calls singly so that an outer garment can hide some of them or come between them. The
 * sleeves and collar must therefore not depend on each other. Printed cloth is switched on before
 * the pieces that carry it, and off with Plain before the trimmings. Undershirt uses the same
 * pieces for waistcoats and aprons registered without a shirt.
 */
using static LittleDays.Content.Figure;
using static LittleDays.Content.Palette;
using static LittleDays.Content.Sewing;

namespace LittleDays.Content;

/// <summary>Shirts, blouses and one-pieces.</summary>
static class Shirts
{
    /// <summary>
    /// Waistcoats have the highest hem of the outer garments, 0.78, so a shirt cut at this level
    /// ends 0.005 above their edge.
    /// </summary>
    const float Hem = 0.785f;

    static readonly Physique Girl = Physique.Girl, Boy = Physique.Boy;
    /// <summary>
    /// Frock has to be set before Daisies, whose initializer paints with it at once; static fields
    /// are set in the order written.
    /// </summary>
    static readonly Paint Serge = Ink.Mix(Navy, 0.4), Indigo = Navy.Mix(Teal, 0.22), Frock = Mint.Mix(Teal, 0.25);

    static readonly Texture Daisies = Paint.Pattern("cloth-daisies", 1, 64, b => b.Fill(Frock)
        .Stamp(Bleached, 16, 16, Outlines.Flower(11)).Disc(Yellow, 16, 16, 3.5)
        .Stamp(Cherry, 48, 48, Outlines.Flower(9)).Disc(Bleached, 48, 48, 3).Disc(Bleached, 48, 14, 2).Disc(Bleached, 16, 48, 2))
        .Finish.Texture!;

    static readonly Texture Hoops = Texture.Compute("cloth-hoops", 4, 32, (_, v) => v < 0.42f ? Rose.Mix(Red, 0.4) : Bleached);

    static readonly Texture ShopStripes = Texture.Compute("cloth-shop", 32, 4, (u, _) => u < 0.5f ? Teal.Light(0.15) : Bleached);

    /// <summary>
    /// Within one gender the last two characters of the file names must differ: Wardrobe adds them
    /// to the outer garment's name, so two girls' shirts ending in 02 would claim the same item.
    /// OnePiece keeps the body, and with it the skirt, sewn even under a closed coat.
    /// </summary>
    public static readonly Shirt[] All =
    [
        GymShirt("girl_gym_shirt_01", Girl, Red),
        new("girl_striped_tee_02", Girl, g => g.Printed(Hoops, 18).Tee(Rgba.White).Plain()
            .Neckband(Bleached), g => g.ShortSleeves(Bleached, Rose.Mix(Red, 0.4))),
        new("girl_store_shirt_03", Girl, StoreShirt, g => g.ShortSleeves(Teal, Orange), g => g.TieCollar(Orange)),
        new("sailor_winter_04", Girl, g => SailorBlouse(g, Navy, Bleached), g => SailorCuffs(g.LongSleeves(Navy, Navy.Dark())),
            g => SailorCollar(g, Navy.Dark(0.22))),
        new("sailor_summer_05", Girl, g => SailorBlouse(g, Bleached, Navy), g => g.ShortSleeves(Bleached, Navy, puff: 0.008f, flare: 0),
            g => SailorCollar(g, Navy)),
        new("spring_dress_06", Girl, SpringDress, g => g.ShortSleeves(Frock, Bleached, puff: 0.013f, flare: 0),
            g => g.TurnedCollar(Bleached, 1.12f), OnePiece: true),
        new("shrine_robe_07", Girl, ShrineRobe, RobeSleeves, OnePiece: true),
        new("blouse_08", Girl, g => ButtonedShirt(g, Bleached), g => g.LongSleeves(Bleached, Bleached, flare: 0.009f),
            g => g.TieCollar(Bleached)),

        GymShirt("boy_gym_shirt_01", Boy, Navy),
        new("boy_star_tee_02", Boy, StarTee, g => g.ShortSleeves(Blue, Navy)),
        new("school_shirt_03", Boy, g => ButtonedShirt(g, Bleached).Pocket(Bleached, -0.058f, 1.06f, 0.044f, 0.046f),
            g => g.ShortSleeves(Bleached, Bleached.Dark(0.08)), g => g.TieCollar(Bleached)),
        new("school_jacket_04", Boy, SchoolJacket, g => g.LongSleeves(Serge, Serge.Light(0.06), cuffGap: 0.012f)),
        new("work_jacket_05", Boy, WorkJacket, g => g.Sleeves(Indigo, 0.33f, flare: 0.016f).Marker("sleeves")),
        new("play_smock_06", Boy, PlaySmock, g => g.LongSleeves(SkyBlue, Bleached, flare: 0.012f), g => g.TurnedCollar(Bleached, 1.115f)),
    ];

    /// <summary>Stands in for the vest under a sleeveless garment, since the game hides the vest's own sleeves under any top.</summary>
    public static Shirt Undershirt(Physique physique) =>
        new("", physique, g => g.Tee(Bleached).Neckband(Bleached.Dark()), g => g.ShortSleeves(Bleached, Stone));

    static Garment Tee(this Garment garment, Rgba color) => garment.Top(color, Hem, loose: 0.004f).Tuckable();

    static Shirt GymShirt(string file, Physique physique, Rgba trim) => new(file, physique,
        g => g.Tee(Bleached).Neckband(trim).Motif(trim, -0.056f, 1.06f, Outlines.Flower(0.016))
            .Motif(Bleached, -0.056f, 1.06f, Outlines.Oval(0.008, 0.008, 6), 2),
        g => g.ShortSleeves(Bleached, trim));

    static void StarTee(Garment garment) => garment.Tee(Blue).Neckband(Navy)
        .Motif(Bleached, 0, 1.01f, Outlines.Star(0.06, 0.028)).Motif(Yellow, 0, 1.01f, Outlines.Star(0.048, 0.021), 2.5f);

    /// <summary>
    /// Plain comes before the teal strip, the buttons and the name tag, so none of them is striped.
    /// The orange line at 1.063 crosses the tag, which spans 1.045 to 1.07.
    /// </summary>
    static void StoreShirt(Garment garment) => garment.Printed(ShopStripes, 20).Top(Rgba.White, Hem, loose: 0.005f).Plain()
        .Line(Teal, 0.016f, 1, (0, Hem), (0, Collar)).Buttons(Bleached, 0, 0.84f, 0.92f, 1, 1.08f)
        .Piece(Bleached, 1.5f, (1.045f, -0.085f, -0.035f), (1.07f, -0.085f, -0.035f))
        .Line(Orange, 0.007f, 2.5f, (-0.08f, 1.063f), (-0.04f, 1.063f));

    /// <summary>Worn tucked in.</summary>
    static Garment ButtonedShirt(Garment garment, Rgba color)
    {
        // Up to Waist + 0.01 the cloth keeps the tucked gap, and over the next 0.04 it eases out
        // to the usual gap of a top.
        garment.Lying(level => float.Lerp(Gap.Tucked, Garment.TopGap(level), Spline.Ramp(Waist + 0.01f, Waist + 0.05f, level)));
        // Band reads the surface that Lying has just set, so the two cannot change places.
        return garment.Band(garment.Physique.Trunk, color, 0.815f, Collar, garment.Surface)
            .Placket(color, Waist + 0.02f).Buttons(color, 0, 0.92f, 1, 1.08f);
    }

    static void SailorBlouse(Garment garment, Rgba color, Rgba stripe) => garment.Top(color, 0.795f, loose: 0.008f)
        .Line(stripe, 0.004f, 1, (-0.03f, 1.135f), (0.03f, 1.135f))
        .Line(stripe, 0.006f, 1, (-0.085f, 0.99f), (-0.045f, 0.99f));

    /// <summary>
    /// The ring's gap of 0.0085 is 0.0015 wider than the default cuff gap in LongSleeves, which
    /// keeps the white outside the navy.
    /// </summary>
    static void SailorCuffs(Garment garment) =>
        garment.BothSides(_ => garment.Mesh.Shell(garment.Physique.Arm, Bleached, 0.374f, 0.38f, _ => 0.0085f));

    /// <summary>
    /// The front and back flaps both reach x 0.2 at the same two levels, 1.149 and Collar, and have
    /// to keep doing so to join at the shoulder.
    /// </summary>
    static void SailorCollar(Garment garment, Rgba color) => garment
        .BothSides(right => right
            .Piece(color, 3, (1.055f, 0, 0.008f), (1.122f, 0.023f, 0.07f), (1.145f, 0.03f, 0.074f), (1.149f, 0.031f, 0.2f),
                (Collar, 0.03f, 0.2f))
            .Line(Bleached, 0.0045f, 4.4f, (0.006f, 1.067f), (0.06f, 1.124f), (0.063f, 1.147f), (0.2f, 1.153f)))
        .Behind(back => back
            .Piece(color, 3, (1.04f, -0.078f, 0.078f), (1.145f, -0.074f, 0.074f), (1.149f, -0.2f, 0.2f), (Collar, -0.2f, 0.2f))
            .Line(Bleached, 0.0045f, 4.4f, (-0.069f, 1.052f), (0.069f, 1.052f))
            .BothSides(right => right.Line(Bleached, 0.0045f, 4.4f, (0.067f, 1.05f), (0.063f, 1.147f), (0.2f, 1.153f))))
        .Badge(3, 0, 1.064f, 4, "71");

    static void SpringDress(Garment garment) => garment.Printed(Daisies, 11)
        .Top(Rgba.White, Waist - 0.01f, gap: 0.008f).Skirt(Rgba.White, 0.33f, flare: 0.065f, gap: 0.008f).Plain()
        .Hoop(Bleached, Waist - 0.012f, Waist + 0.02f).Buttons(Bleached, 0, 0.98f, 1.03f, 1.08f)
        .Behind(back => back.Bow(Bleached, Waist + 0.005f, 0.05f));

    /// <summary>A white kimono in a long, pleated red skirt.</summary>
    static void ShrineRobe(Garment garment)
    {
        Paint red = Vermilion.Mix(Red, 0.5);
        // A call's receiver is evaluated before its arguments, so garment.Surface already holds
        // the 0.0115 set by Lying. That puts the sash just outside the skirt, whose gap is 0.01.
        garment.Top(Bleached, Waist).Crossed(Bleached, red, 0.93f).Skirt(red, 0.13f, 0.075f, pleats: 9, gap: 0.01f)
            .Lying(_ => 0.0115f).Band(garment.Physique.Trunk, red.Dark(0.12), Waist - 0.01f, 0.915f, garment.Surface)
            .Bow(red.Light(0.12), 0.885f, 0.05f);
    }

    /// <summary>
    /// LongSleeves is not used here, so the marker it would set is added by hand. The red ring's
    /// gap of 0.0435 is a fixed number and has to follow the flare if that changes.
    /// </summary>
    static void RobeSleeves(Garment garment) => garment.Sleeves(Bleached, 0.35f, flare: 0.036f, puff: 0.004f)
        .Band(garment.Physique.Arm, Red, 0.325f, 0.332f, 0.0435f).Marker("sleeves");

    /// <summary>
    /// The white band rises 0.004 above the standing collar and lies 0.002 closer to the neck, so
    /// it shows as a thin rim inside it.
    /// </summary>
    static void SchoolJacket(Garment garment) => garment.Top(Serge, 0.75f, loose: 0.004f).Placket(Serge, 0.75f)
        .Buttons(Brass, 0, 0.84f, 0.915f, 0.99f, 1.065f, 1.135f)
        .BothSides(right => right.Line(Serge.Light(0.14), 0.008f, 1, (0.055f, 0.83f), (0.105f, 0.83f)))
        .Line(Serge.Light(0.14), 0.007f, 1, (-0.085f, 1.06f), (-0.04f, 1.06f))
        .StandingCollar(Serge).Band(garment.Physique.Trunk, Bleached, Collar + 0.026f, Collar + 0.032f, 0.007f);

    /// <summary>
    /// The thin line takes up the crossed edge where it ends, near x 0.06 at level 0.88, and
    /// carries it down to the hem at 0.73.
    /// </summary>
    static void WorkJacket(Garment garment) => garment.Top(Indigo, 0.73f, loose: 0.006f).Crossed(Indigo.Light(0.3), Bleached, 0.88f)
        .Line(Indigo.Dark(0.35), 0.003f, 1, (0.062f, 0.88f), (0.07f, 0.73f)).Pocket(Indigo, -0.06f, 0.83f, 0.06f, 0.06f);

    static void PlaySmock(Garment garment) => garment.Top(SkyBlue, 0.72f, loose: 0.004f).Buttons(Bleached, 0, 1.04f, 1.1f)
        .HipPockets(Yellow, 0.85f).Motif(Red, -0.058f, 1.04f, Outlines.Flower(0.02))
        .Motif(Bleached, -0.058f, 1.04f, Outlines.Oval(0.016, 0.016, 8), 2.2f);
}
