/*
 * Paints the front covers that Books and PropBooks put on their bindings. A property passes its
 * drawing to Cover, which fills the ground first, or to Drill or Play, which add the lettering
 * shared by quizzes and by scripts. Strokes are laid in call order, so later ones hide earlier
 * ones, and several shapes are "cut out" by painting over them in the ground colour.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The books' front covers, 240 by 340.</summary>
static class Covers
{
    /// <summary>
    /// The inner triangle has the ground's Blue, which makes the yellow one look like a hollow set
    /// square. Change both blues together.
    /// </summary>
    public static Paint Maths => Drill("算数", "MATHS", Blue, b => b
        .Polygon(Yellow, (34, 280), (34, 170), (134, 280)).Polygon(Blue, (52, 262), (52, 218), (92, 262))
        .Text("＋−\n×÷", White, 112, 156, 104, 104));

    /// <summary>
    /// The rose liquid follows the slope of the white flask about 8 inside it: at y 240 the glass
    /// ends at x 154 and the liquid at 146.
    /// </summary>
    public static Paint Science => Drill("理科", "SCIENCE", Leaf, b => b
        .Polygon(White, (104, 160), (136, 160), (136, 204), (178, 288), (62, 288), (104, 204))
        .Polygon(Rose, (94, 240), (146, 240), (166, 281), (74, 281))
        .Disc(Yellow, 160, 176, 11).Disc(Yellow, 184, 200, 7).Disc(White, 116, 260, 6).Disc(White, 134, 268, 4));

    public static Paint Kanji => Drill("漢字", "KANJI", Vermilion, b => b
        .Rect(White, 56, 160, 128, 128, 6).Line(Cherry, 2, (120, 162), (120, 286)).Line(Cherry, 2, (58, 224), (182, 224))
        .Text("桜", Ink, 66, 170, 108, 108, Lettering.Serif));

    public static Paint Dictionary => Cover("dictionary", Red.Dark(0.3), b => b
        .Border(Brass, 4, 14).Border(Brass, 1.5, 23).Column("国語辞典", Brass, 90, 40, 60, 216, Lettering.Serif)
        .Text("DICTIONARY", Brass, 44, 276, 152, 22, Lettering.Serif));

    /// <summary>
    /// The flowers go down first so that the title strip covers them. Their centres start at x 40,
    /// which keeps even one of radius 18 from crossing the spine line at 22.
    /// </summary>
    public static Paint Verses => Cover("verses", Lilac, b => b
        .Repeat(14, _ => b.Stamp(White.Faint(0.55), b.Dice.Range(40, 230), b.Dice.Range(10, 330), Outlines.Flower(b.Dice.Range(8, 18))))
        .Line(Plum, 3, (22, 0), (22, 340)).Repeat(4, i => b.Line(Plum, 3, (0, 44 + i * 84), (22, 44 + i * 84)))
        .Rect(White, 150, 26, 62, 200).Column("一日四行", Ink, 162, 38, 38, 176, Lettering.Serif)
        .Text("Four Lines a Day", Plum.Dark(), 44, 290, 176, 22, Lettering.Serif));

    public static Paint Story => Cover("story", Yellow, b => b
        .Disc(SkyBlue, 120, 200, 96).Oval(Grass, 120, 272, 150, 46).Blossom(150, 180, 0.55, Cherry).Tortoise(96, 262, 1.1)
        .Text("いそげ カメさん", Pine, 16, 24, 208, 40).Text("Hurry, Tortoise!", Brick, 40, 68, 160, 24));

    /// <summary>
    /// Thirteen points at steps of 15 degrees trace the canopy as a half ellipse from (44, 216)
    /// over (120, 150) to (196, 216). Four ovals in the ground colour then scallop its lower edge,
    /// and the last line restores the shaft where the ovals nick it.
    /// </summary>
    public static Paint Umbrella => Play("忘れ傘", "The Lost Umbrella", Slate, b => b
        .Repeat(26, _ => b.Anywhere(0, (x, y) => b.Line(SkyBlue.Faint(0.6), 2, (x, y), (x - 5, y + 18))))
        .Curve(Cream, 6, (120, 200), (120, 270), (112, 288), (96, 280))
        .Polygon(Yellow, [.. Enumerable.Range(0, 13).Select(i => (120 - 76 * Math.Cos(i * Math.PI / 12), 216 - 66 * Math.Sin(i * Math.PI / 12)))])
        .Repeat(4, i => b.Oval(Slate, 63 + i * 38, 218, 36, 16)).Line(Cream, 6, (120, 208), (120, 230)));

    /// <summary>
    /// The two Navy discs are bites out of the moon: their centres lie about 63 and 64 from its
    /// centre, just within its radius of 66.
    /// </summary>
    public static Paint Moon => Play("月のパン屋", "The Moon's Baker", Navy, b => b
        .Repeat(24, _ => b.Anywhere(0, (x, y) => b.Stamp(Cream, x, y, Outlines.Star(5, 2))))
        .Disc(Yellow, 116, 216, 66).Disc(Navy, 168, 180, 24).Disc(Navy, 180, 214, 22)
        .Oval(White, 178, 292, 50, 44).Oval(White, 168, 256, 12, 44).Oval(White, 186, 256, 12, 44).Disc(Red, 168, 288, 3));

    /// <summary>
    /// Colours and characters are picked by the same index, in the order of the topics in the club
    /// guide. Index 4 is column 1, row 1: a Teal disc at (120, 260) with the fifth character
    /// centred on it.
    /// </summary>
    public static Paint Clubs => Cover("clubs", Orange, b => b
        .Rect(White, 20, 24, 200, 96, 14).Text("部活案内", Brick, 32, 36, 176, 46).Text("CLUB GUIDE", Charcoal, 50, 88, 140, 20)
        .Repeat(6, i => b.Disc(new[] { Leaf, Blue, Plum, Charcoal, Teal, Rose }[i], 52 + i % 3 * 68, 184 + i / 3 * 76, 30)
            .Text("球音劇写科花"[i..(i + 1)], White, 34 + i % 3 * 68, 166 + i / 3 * 76, 36, 36)));

    /// <summary>
    /// The faint stripes overlap where they cross and so darken into a check. Nine are needed for
    /// the height of 340; across the width of 240 those from the seventh on fall outside the
    /// picture.
    /// </summary>
    public static Paint Kitchen => Cover("kitchen", White, b => b
        .Repeat(9, i => b.Rect(Teal.Faint(0.4), i * 40, 0, 20, 340).Rect(Teal.Faint(0.4), 0, i * 40, 240, 20))
        .Rect(White, 24, 30, 192, 90, 12).Text("台所メモ", Teal.Dark(), 36, 40, 168, 44).Text("Kitchen Notes", Charcoal, 50, 90, 140, 20)
        .Line(DarkWood, 16, (160, 262), (208, 306)).Disc(Charcoal, 110, 216, 70).Oval(White, 108, 216, 92, 80).Disc(Yellow, 114, 212, 20));

    public static Paint Novel => Cover("novel", Pine, b => b
        .Border(Cream, 3, 16).Column("霧の終電", Cream, 150, 40, 48, 200, Lettering.Serif)
        .Circle(Brass, 8, 84, 240, 34).Line(Brass, 10, (106, 268), (134, 300)));

    static Paint Cover(string name, Paint ground, Action<Brush> draw) => Paint.Picture("cover-" + name, 240, 340, b => draw(b.Fill(ground)));

    /// <summary>
    /// The panel is drawn while the argument of emblem is evaluated, so the emblem comes after it
    /// and would cover it if they met.
    /// </summary>
    static Paint Drill(string subject, string english, Paint colour, Action<Brush> emblem) => Cover(english, colour, b => emblem(b
        .Rect(White, 20, 22, 200, 112, 16).Text(subject, colour.Dark(), 30, 32, 116, 62).Text("ドリル", Charcoal, 148, 62, 62, 26)
        .Text(english + " QUIZ", Charcoal, 40, 102, 160, 20).Rect(White, 40, 304, 160, 20, 4)));

    static Paint Play(string title, string english, Paint ground, Action<Brush> scene) => Cover(english, ground, b =>
    {
        // The scene must come before the title panel, because its rain or stars are scattered over
        // the whole cover and would otherwise run through the lettering.
        scene(b);
        b.Rect(Cream, 22, 26, 196, 92).Frame(Red, 2, 28, 32, 184, 80)
            .Text(title, Ink, 40, 40, 160, 40, Lettering.Serif).Text(english, Red.Dark(), 40, 86, 160, 18, Lettering.Serif);
    });
}
