/*
 * Makes the shrine's fortune slip, its folded wrapper and a picture for each grade of luck.
 * Register adds the pictures, one for each entry of Seals, on top of what the base pack registers.
 * The slip goes through Sheet like other sheets but is then switched to fortune mode, with empty
 * labels in place of fixed passages. FortuneFrame is the background common to the pictures and the
 * slip.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The shrine's fortunes.
public sealed partial class Sheets
{
    const int FortuneWidth = 110, FortuneHeight = 190;

    /// <summary>
    /// These serve as node names and, after "luck-", as icon names. The "curse" here is separate
    /// from the one in Seals, which names a picture.
    /// </summary>
    static readonly string[] Blessings = ["love", "health", "happy", "victory", "wealth", "study", "curse"];

    static readonly (string Kind, string Seal, Paint Colour)[] Seals =
    [
        ("great-luck", "大吉", Vermilion), ("luck", "吉", Rose), ("small-luck", "小吉", Orange),
        ("half-luck", "半吉", Leaf), ("future-luck", "末吉", Blue), ("curse", "凶", Charcoal),
    ];

    public override void Register()
    {
        base.Register();
        foreach (var (kind, seal, colour) in Seals)
        {
            // The seal is painted inside the factory, not while registering. The loop variables
            // are new on each pass, so every factory keeps its own kind, seal and colour.
            Assets.Register("pictures/fortune-" + kind, () => Face(kind, FortuneWidth, FortuneHeight, b => FortuneFrame(b)
                .Stamp(colour, 55, 50, Outlines.Flower(27)).Text(seal, White, 39, 40, 32, 20, Lettering.Serif)).Finish.Texture!);
        }
    }

    /// <summary>
    /// The face before a fortune is drawn on it, which is also what the icon shows, as icons draw no lettering: a plain seal, and grey
    /// lines where the fortune will be written.
    /// </summary>
    static Paint UnreadFortune => Face("fortune", FortuneWidth, FortuneHeight, b => FortuneFrame(b)
        .Stamp(Vermilion, 55, 50, Outlines.Flower(27)).Text("吉", White, 39, 40, 32, 20, Lettering.Serif)
        .Line(Red.Dark().Faint(0.7), 2.4, (30, 88), (80, 88))
        .Repeat(5, i => b.Line(Slate.Faint(0.3), 1.2, (18, 106 + i * 9), (i == 4 ? 60 : 92, 106 + i * 9))));

    public static Model Omikuji() =>
        Sheet("omikuji", UnreadFortune, FortuneWidth, FortuneHeight, front =>
        {
            // The places follow the lines of FortuneFrame: the header ends at 96, above the line
            // at 98, the text runs from 100 to 154, above the line at 155, and the icons start at
            // 158.
            front.AddPrint("header", Area(10, 80, 90, 16), 10, ink: Red.Dark()).OneLine().Bold = true;
            front.AddPrint("text", Area(13, 100, 84, 54), 8.5f);
            var effects = front.AddGroup("effects", Area(10, 158, 90, 20)).InCells(22, 20, Blessings.Length);
            // The icons of all the blessings are created in advance and hidden, so a fortune can
            // be shown without building new nodes.
            foreach (string blessing in Blessings)
                effects.AddIcon(blessing, "luck-" + blessing, Dock.Center(0, 0, 19, 19)).Node.Hidden();
        }, back: null).With(node => (node.Need<cs_book>().omikuji, node.Need<cs_book>().simple) = (true, false));

    public static Model FoldedFortune()
    {
        var wrapper = Face("folded-fortune", 30, 90, b => b
            .Frame(Vermilion, 1, 2, 2, 26, 86).Column("おみくじ", Vermilion, 7, 6, 16, 58, Lettering.Serif).Stamp(Rose, 15, 76, Outlines.Flower(8)));
        // The names "top" and "bottom" are looked up again for cs_prize, and the particles are
        // found by type, so the magic child has to be there.
        return new Model()
            .Box(White, 0.032, 0.005, 0.092).Decal(wrapper, 0.03, 0.09).At(0, 0.005, 0)
            .Part("top", Half()).Hidden()
            .Part("bottom", Half()).Hidden()
            .Child(() => Sprays.Magic(size: 0.4f))
            .With(node => node.With(new cs_prize
            {
                prize = [cs_prize.FortunePaper],
                top = node.Child("top"),
                bottom = node.Child("bottom"),
                ps_magic = node.GetBelow<Particles>(),
            }).AddSound("sfx_magic"));

        // The paper hangs from its origin, from y -0.04 to 0. The band is 0.001 wider and deeper,
        // so it shows on both faces.
        static Model Half() => new Model().Box(White, 0.032, 0.04, 0.003).At(0, -0.04, 0).Box(Vermilion, 0.033, 0.006, 0.004).At(0, -0.03, 0);
    }

    static Brush FortuneFrame(Brush b) => b
        .Frame(Vermilion, 1.6, 4, 4, FortuneWidth - 8, FortuneHeight - 8).Frame(Vermilion, 0.5, 7, 7, FortuneWidth - 14, FortuneHeight - 14)
        .Text("お み く じ", Vermilion, 20, 11, 70, 9, Lettering.Serif).Line(Vermilion, 0.5, (16, 98), (94, 98)).Line(Vermilion, 0.5, (16, 155), (94, 155));
}
