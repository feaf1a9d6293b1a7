/*
 * Paints the town's posters as properties, each of which hands Signs.Poster two lines of text, two
 * colours and a callback that draws the picture. Within a callback later shapes cover earlier
 * ones, so the order of calls is the order of layers. Calendar draws its whole picture itself and
 * shifts the days by two columns, since Tuesday is column 2 when Sunday is 0: the 6th has i = 5,
 * and (5 + 2) % 7 = 0 puts it in red under Sunday, one row down.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The town's posters, each 5 wide to 7 high.</summary>
public static class Posters
{
    /// <summary>
    /// The white star shares the large flower's centre and must follow it to show.
    /// </summary>
    public static Paint BlossomFestival => Signs.Poster("さくら祭り", "4月5日・6日 桜町公園", Cherry.Light(0.5), Plum, b => b
        .Stamp(Rose, 92, 142, Outlines.Flower(58)).Stamp(White, 92, 142, Outlines.Star(20, 8))
        .Stamp(Cherry, 152, 92, Outlines.Flower(24)).Stamp(Cherry, 150, 200, Outlines.Flower(18)));

    /// <summary>
    /// The neck runs 8 into the body, so the bottle has no gap at the shoulder.
    /// </summary>
    public static Paint Soda => Signs.Poster("ほしサイダー", "STAR CIDER ¥100", SkyBlue, Navy, b => b
        .Disc(White, 100, 146, 70).Rect(Teal, 78, 126, 44, 98, 12).Polygon(Teal, (80, 134), (92, 80), (108, 80), (120, 134))
        .Rect(Red, 89, 72, 22, 10, 3).Rect(White, 78, 156, 44, 40).Stamp(Yellow, 100, 177, Outlines.Star(17, 7)));

    /// <summary>
    /// Smooth rounds six corner points into the flame.
    /// </summary>
    public static Paint FireWatch => Signs.Poster("火の用心", "桜町消防団", Cream, Red, b => b
        .Polygon(Vermilion, Outlines.Smooth((104, 70), (146, 160), (130, 214), (70, 214), (54, 164), (84, 126)))
        .Oval(Yellow, 100, 180, 54, 62).Disc(Ink, 89, 176, 4).Disc(Ink, 111, 176, 4).Curve(Ink, 3, (91, 191), (100, 196), (109, 191)));

    /// <summary>
    /// The ears come first so that the head hides their lower corners.
    /// </summary>
    public static Paint LostCat => Signs.Poster("さがしています", "ミケ・3さい・よく寝ます", White, Ink, b => b
        .Polygon(Orange, (48, 140), (54, 78), (96, 110)).Polygon(Charcoal, (152, 140), (146, 78), (104, 110))
        .Oval(Sand, 100, 156, 124, 102).Disc(Ink, 76, 150, 6).Disc(Ink, 124, 150, 6).Disc(Rose, 100, 166, 5)
        .Line(Ink, 2, (84, 178), (92, 182), (100, 174), (108, 182), (116, 178)));

    /// <summary>
    /// The snow reuses the summit's two points, and the grass covers the mountain's foot.
    /// </summary>
    public static Paint Railway => Signs.Poster("春の旅へ", "やまなみ鉄道", SkyBlue.Light(0.3), Navy, b => b
        .Disc(Vermilion, 152, 96, 20).Polygon(Blue, (0, 210), (82, 104), (112, 104), (200, 210))
        .Polygon(White, (82, 104), (112, 104), (134, 132), (112, 124), (98, 138), (84, 124), (62, 130)).Rect(Grass, 0, 200, 200, 80)
        .Rect(Cream, 24, 188, 150, 28, 8).Rect(Red, 24, 207, 150, 5).Repeat(7, i => b.Rect(Navy, 34 + i * 19, 194, 13, 9)));

    /// <summary>
    /// Seven blocks 29 apart end exactly at 200. The remainder staggers their tops: 0, 11, 22, 7,
    /// 18, 3, 14.
    /// </summary>
    public static Paint Film => Signs.Poster("怪獣カモノン", "桜町シネマ 春休み上映", Navy, Yellow, b => b
        .Disc(Cream, 150, 92, 22).Oval(Leaf, 92, 176, 92, 110).Disc(Leaf, 92, 110, 34).Oval(Orange, 120, 118, 60, 20)
        .Disc(White, 92, 100, 8).Disc(Ink, 94, 100, 4).Repeat(7, i => b.Rect(Ink, i * 29, 190 + i * 37 % 26, 26, 90)));

    /// <summary>
    /// The text lines mirror each other about the spine at x = 100 and slant with the pages.
    /// </summary>
    public static Paint Reading => Signs.Poster("読書週間", "一日一冊 SPRING BOOKS", Mint, Pine, b => b
        .Rect(Red, 30, 110, 140, 96, 5).Polygon(White, (36, 100), (100, 112), (100, 200), (36, 192))
        .Polygon(Cream, (164, 100), (100, 112), (100, 200), (164, 192))
        .Repeat(5, i => b.Line(Stone, 2, (46, 118 + i * 14), (90, 126 + i * 14))
            .Line(Stone, 2, (154, 118 + i * 14), (110, 126 + i * 14))));

    /// <summary>
    /// The lettering's box is centred on the star, at 100, 146.
    /// </summary>
    public static Paint Sale => Signs.Poster("春の大売出し", "さくら通り商店会", Yellow.Light(0.3), Red, b => b
        .Stamp(Red, 100, 146, Outlines.Star(78, 60, 14)).Text("SALE", White, 52, 122, 96, 48));

    /// <summary>April 1986, which began on a Tuesday.</summary>
    public static Paint Calendar => Paint.Picture("calendar", 250, 350, b => b
        .Fill(White).Gradient(SkyBlue, Cherry.Light(), 12, 12, 226, 130).Polygon(Blue, (30, 142), (110, 56), (136, 56), (226, 142))
        .Polygon(White, (110, 56), (136, 56), (160, 80), (136, 74), (122, 86), (108, 74), (88, 80))
        .Repeat(7, i => b.Stamp(Cherry, 26 + i * 33, 128 - i % 2 * 10, Outlines.Flower(15)))
        .Text("1986  4月  APRIL", Navy, 20, 150, 210, 26)
        .Repeat(7, day => b.Text("日月火水木金土"[day..(day + 1)], day == 0 ? Red : Slate, 14 + day * 32, 184, 30, 15))
        .Repeat(30, i => b.Text($"{i + 1}", (i + 2) % 7 == 0 ? Red : Ink, 14 + (i + 2) % 7 * 32, 208 + (i + 2) / 7 * 27, 30, 19)));
}
