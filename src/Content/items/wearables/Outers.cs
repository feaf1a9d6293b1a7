/*
 * Sews jackets, coats, waistcoats and aprons, each as one action on a garment that may already
 * carry a shirt. Wardrobe goes through All, runs an entry's action when it builds an item, and
 * uses the kind to decide which parts of the shirt come before or after it. The action's return
 * value is dropped, so what counts is what the chained calls leave in the garment. Levels are
 * heights above the ground, and a higher layer number lies over a lower one.
 */
using static LittleDays.Content.Figure;
using static LittleDays.Content.Palette;
using static LittleDays.Content.Sewing;

namespace LittleDays.Content;

/// <summary>Jackets, coats, waistcoats and aprons. Each is sewn once alone, and once over every shirt of its gender.</summary>
static class Outers
{
    /// <summary>
    /// Takes the place of the default shirt gap in LongSleeves. The suit jackets and the varsity
    /// jacket pass wider gaps of their own, 0.019 and 0.02, so a change here does not reach them.
    /// </summary>
    const float SleeveGap = 0.016f;

    static readonly Physique Girl = Physique.Girl, Boy = Physique.Boy;

    /// <summary>
    /// The name starts the file name of every combination: girl_raincoat over girl_striped_tee_02
    /// becomes girl_raincoat02. The kind has to match what the action sews, since Closed and Open
    /// keep the shirt's sleeves from being sewn, while Waistcoat and Apron entries add none and
    /// rely on the shirt's.
    /// </summary>
    public static readonly Outer[] All =
    [
        new("girl_cardigan", Girl, OuterKind.Open, g => Cardigan(g, Teal.Light(0.3))),
        new("girl_raincoat", Girl, OuterKind.Closed, g => Raincoat(g, Yellow)),
        new("girl_apron", Girl, OuterKind.Apron, g => Apron(g, Moss.Mix(Grass, 0.5), Moss)
            .Motif(Orange, 0, 0.94f, Outlines.Flower(0.022), 2.5f)),
        new("girl_suit_jacket", Girl, OuterKind.Open, g => SuitJacket(g, Plum.Dark(0.2), Brass)),
        new("girl_waistcoat", Girl, OuterKind.Waistcoat, g => Waistcoat(g, Blue.Mix(Slate, 0.55), Brass)),
        new("cooks_smock", Girl, OuterKind.Closed, CooksSmock),
        new("girl_track_top", Girl, OuterKind.Closed, g => TrackTop(g, Bottoms.TrackRed)),

        new("boy_varsity_jacket", Boy, OuterKind.Closed, VarsityJacket),
        new("boy_raincoat", Boy, OuterKind.Closed, g => Raincoat(g, Blue)),
        new("boy_apron", Boy, OuterKind.Apron, ShopApron),
        new("suit_jacket", Boy, OuterKind.Open, g => SuitJacket(g, Soil.Dark(0.08), DarkWood)
            .Motif(Bleached, -0.066f, 1.052f, [(-0.014, -0.004), (0, 0.012), (0.014, -0.004)])),
        new("boy_track_top", Boy, OuterKind.Closed, g => TrackTop(g, Bottoms.TrackBlue)),
        new("lab_coat", Boy, OuterKind.Open, LabCoat),
        new("knitted_vest", Boy, OuterKind.Waistcoat, g => Waistcoat(g, Bamboo.Mix(Orange, 0.3), DarkWood)),
    ];

    static void Cardigan(Garment garment, Paint wool) => garment.OpenTop(wool, wool.Dark(0.14), 0.75f, 0.97f, loose: 0.012f)
        .Hoop(wool.Dark(0.1), 0.75f, 0.775f).Line(wool.Dark(0.14), 0.016f, 1.4f, (0, 0.75f), (0, 0.975f))
        .Buttons(DarkWood, 0, 0.8f, 0.875f, 0.95f).HipPockets(wool).LongSleeves(wool, wool.Dark(0.1), SleeveGap, 0.007f, 0.01f);

    static void Raincoat(Garment garment, Paint color)
    {
        garment.Top(color, 0.66f, Gap.Outer, loose: 0.026f).Placket(color, 0.66f).Buttons(Bleached, 0, 0.76f, 0.86f, 0.96f, 1.06f)
            .HipPockets(color.Light(0.15), 0.81f).StandingCollar(color.Dark(0.08), 0.014f)
            .LongSleeves(color, Bleached, SleeveGap, 0.008f, 0.019f);
        // The hood hangs behind the neck, at negative z, and goes straight into the mesh. The
        // darker, flatter blob sits higher and a little further forward, so it reads as the hood's
        // opening.
        garment.Mesh.Blob(color.Dark(0.06), new(0, 1.115f, -0.078f), new(0.082f, 0.066f, 0.04f), "chest", 10, Turn.X(14));
        garment.Mesh.Blob(color.Dark(0.4), new(0, 1.158f, -0.07f), new(0.056f, 0.022f, 0.026f), "chest");
    }

    /// <summary>A bib and a skirt, on straps that cross behind.</summary>
    static Garment Apron(Garment garment, Paint color, Paint tape) => garment
        .Lying(level => Garment.TopGap(level, gap: 0.016f, loose: 0.009f) + 0.016f * Maths.InverseLerp(0.86f, 0.64f, level))
        .Piece(color, 1, (0.64f, -0.12f, 0.12f), (Waist, -0.105f, 0.105f), (0.92f, -0.07f, 0.07f), (1, -0.06f, 0.06f))
        .Piece(color.Light(0.18), 2.5f, (0.73f, -0.055f, 0.055f), (0.8f, -0.06f, 0.06f))
        .Hoop(tape, Waist - 0.004f, Waist + 0.012f, 2)
        .BothSides(right => right.Line(tape, 0.016f, 2, (0.052f, 0.995f), (0.058f, 1.14f), (0.2f, 1.156f))
            .Behind(back => back.Line(tape, 0.016f, 2, (0.2f, 1.156f), (0.056f, 1.14f), (-0.05f, Waist))))
        .Behind(back => back.Bow(tape, Waist + 0.004f));

    /// <summary>
    /// Three shapes share one centre and shrink as their layers rise from 2 to 3.2, so a white rim
    /// stays visible round the navy oval.
    /// </summary>
    static void ShopApron(Garment garment) => Apron(garment, Navy, Vermilion)
        .Motif(Bleached, 0, 0.94f, Outlines.Oval(0.066, 0.066, 12), 2).Motif(Navy, 0, 0.94f, Outlines.Oval(0.054, 0.054, 12), 2.6f)
        .Motif(Bleached, 0, 0.94f, Outlines.Oval(0.036, 0.044, 4), 3.2f);

    /// <summary>
    /// Lapels and placket meet at 0.95, the level where OpenTop parts the front, so the three must
    /// move together. The white cuff stands for a shirt sleeve, as the shirt's own are left out
    /// under an open jacket.
    /// </summary>
    static Garment SuitJacket(Garment garment, Paint cloth, Rgba buttons) => garment
        .OpenTop(cloth, cloth, 0.735f, 0.95f, loose: 0.012f, edging: 0.004f).Lapels(cloth.Light(0.1), 0.95f).Placket(cloth, 0.735f, 0.95f)
        .Buttons(buttons, 0, 0.86f, 0.925f).BothSides(right => right.Pocket(cloth.Light(0.1), 0.078f, 0.835f, 0.055f, 0.016f))
        .LongSleeves(cloth, Bleached, 0.019f, 0.003f);

    /// <summary>
    /// The two pens start at 1.02 on layer 1, and the pocket covers 0.985 to 1.025 on layer 2.
    /// Their lowest 0.005 is hidden, so they seem to stand in it.
    /// </summary>
    static void LabCoat(Garment garment) => garment.OpenTop(Bleached, Bleached.Dark(0.2), 0.61f, 0.93f, loose: 0.01f, edging: 0.004f)
        .Lapels(Bleached, 0.93f).Placket(Bleached, 0.61f, 0.93f).Buttons(Stone, 0, 0.82f, 0.9f).HipPockets(Bleached, 0.81f)
        .Line(Red, 0.005f, 1, (-0.078f, 1.02f), (-0.078f, 1.05f)).Line(Blue, 0.005f, 1, (-0.068f, 1.02f), (-0.068f, 1.045f))
        .Pocket(Bleached, -0.073f, 1.025f, 0.04f, 0.04f, 2).LongSleeves(Bleached, Bleached.Dark(0.1), SleeveGap, 0.008f, 0.02f);

    static void Waistcoat(Garment garment, Paint color, Rgba buttons)
    {
        garment.OpenTop(color, color.Dark(0.2), 0.78f, 1.02f, loose: 0.004f, edging: 0.008f).Placket(color, 0.78f, 1.02f)
            .Buttons(buttons, 0, 0.83f, 0.91f, 0.99f)
            .BothSides(right => right.Line(color.Dark(0.25), 0.008f, 1, (0.05f, Waist), (0.09f, Waist)));
    }

    /// <summary>
    /// A closed garment hides the shirt, so the plum at the neck and down the back is drawn on to
    /// look like cloth beneath. The bows come on top of the back strip.
    /// </summary>
    static void CooksSmock(Garment garment) => garment.Top(Bleached, 0.62f, Gap.Outer, loose: 0.028f).Hoop(Rose, 0.62f, 0.635f)
        .Piece(Plum, 1, (1.12f, -0.04f, 0.04f), (1.162f, -0.046f, 0.046f), (Collar, -0.2f, 0.2f)).Neckband(Plum)
        .Line(Rose, 0.008f, 2, (-0.046f, 1.116f), (0.046f, 1.116f)).HipPockets(Rose, 0.8f)
        .Behind(back => back.Line(Plum, 0.03f, 1, (0, 0.62f), (0, Collar)).Bow(Bleached, 0.88f).Bow(Bleached, 1.1f, 0.03f))
        .LongSleeves(Bleached, Rose, SleeveGap, 0.014f);

    static void TrackTop(Garment garment, Paint color) => garment.Top(color, 0.765f, Gap.Outer, loose: 0.006f)
        .Hoop(color.Dark(0.25), 0.765f, 0.79f).Hoop(Bleached, 1.02f, 1.04f).Line(Steel, 0.006f, 2, (0, 0.765f), (0, Collar))
        .StandingCollar(Bleached, 0.012f).LongSleeves(color, color.Dark(0.25), SleeveGap, 0)
        .Stripe(garment.Physique.Arm, Bleached, 0.012f, 90, -0.01f, 0.362f, _ => SleeveGap * 0.7f);

    /// <summary>
    /// The pine hoop, 0.775 to 0.782, lies on the yellow one, 0.765 to 0.792, and leaves two yellow
    /// stripes of 0.01 each. The placket starts at the upper edge of the yellow hoop.
    /// </summary>
    static void VarsityJacket(Garment garment) => garment.Top(Pine, 0.765f, Gap.Outer, loose: 0.004f)
        .Hoop(Yellow, 0.765f, 0.792f).Hoop(Pine, 0.775f, 0.782f, 1.8f).Placket(Pine, 0.792f)
        .Buttons(Bleached, 0, 0.84f, 0.93f, 1.02f, 1.11f)
        .Line(Yellow, 0.01f, 1.5f, (-0.082f, 1.075f), (-0.052f, 1.075f), (-0.045f, 1.064f), (-0.052f, 1.053f), (-0.074f, 1.046f),
            (-0.081f, 1.035f),
            (-0.074f, 1.024f), (-0.044f, 1.024f))
        .BothSides(right => right.Line(Cream, 0.008f, 1, (0.085f, 0.84f), (0.065f, 0.9f)))
        .Behind(back => back.Motif(Yellow, 0, 0.99f, Outlines.Star(0.06, 0.026), 2))
        .Band(garment.Physique.Trunk, Yellow, Collar - 0.006f, Collar + 0.014f, 0.014f).LongSleeves(Cream, Pine, 0.02f, 0.005f, 0.009f);
}
