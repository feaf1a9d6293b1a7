/*
 * Builds a table from icon name to a delegate that draws the icon with a pen. The static field
 * Drawings merges it with the other sets when the class is initialised, and nothing is painted
 * then: a delegate runs later, when Get, Pale or Badge paints its sprite. Shared outlines are
 * constants, and shared motifs are helpers that hand back the pen, so a drawing can go on in the
 * same chain. Coordinates lie on the 48-unit grid with y pointing down, and later calls in a chain
 * paint over earlier ones.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// Needs, effects, blessings and the weather.
public static partial class Icons
{
    /// <summary>
    /// Mirrored about x = 24, from the notch at y 15 to the tip at y 41. "health", "like" and
    /// "dislike" place their marks to fit it, so a new outline affects all three.
    /// </summary>
    const string Heart = "M24 41C10 32 5 25 5 18C5 7 19 5 24 15C29 5 43 7 43 18C43 25 38 32 24 41Z";
    /// <summary>
    /// The arc runs from x 37 to x 11, a chord of 26 that equals twice its radius of 13, so the
    /// base is a half circle reaching y 43. A wider drop needs a larger radius too.
    /// </summary>
    const string Drop = "M24 5C30 14 37 21 37 30A13 13 0 0 1 11 30C11 21 18 14 24 5Z";
    /// <summary>
    /// Spans about y 7 to its flat base at y 31. "cloud" moves it down by 5 to centre it, while
    /// "rain" leaves it in place to keep y 36 to 42 free for the streaks.
    /// </summary>
    const string Cloud = "M13 31A8 8 0 0 1 13 15A11 11 0 0 1 34 14A8.5 8.5 0 0 1 35 31Z";
    /// <summary>
    /// Five outer and five inner points in turn, mirrored about x = 24: 43 pairs with 5, and 30
    /// with 18.
    /// </summary>
    const string Star = "M24 5L30 17L43 19L33.5 28.5L36 42L24 35.5L12 42L14.5 28.5L5 19L18 17Z";

    /// <summary>
    /// The disc covers x 6 to 42 and y 7 to 43, and the features are given in grid coordinates, not
    /// relative to its centre. They come second because the disc would cover them.
    /// </summary>
    static Pen Face(Pen pen, Rgba color, string features) => pen.Disc(color, 24, 25, 18).Line(features);

    /// <summary>
    /// The dot fills the bulb, and the level is a path down x = 16 that must end inside the dot, as
    /// at y 34, for column and bulb to join. A smaller starting y means a warmer reading: 14 for
    /// "hot", 19 for "temperature", 27 for "cold". The tube stands left of centre to leave room for
    /// a sun or snowflake.
    /// </summary>
    static Pen Thermometer(Pen pen, Rgba color, string level) =>
        pen.Shape(White, "M11 10A5 5 0 0 1 21 10V29A8.5 8.5 0 1 1 11 29Z").Dot(color, 16, 36, 4.6).Line(color, level, 3.6);

    /// <summary>A shrine's cloth charm with a sign on it.</summary>
    static Action<Pen> Charm(Rgba cloth, string sign) => pen => pen
        .Line("M24 11C15 1 33 1 24 11").Shape(cloth, "M10 18L17 10H31L38 18V42Q38 45 35 45H13Q10 45 10 42Z")
        .Line(White, "M19 15H29", 2).Icon(sign, 24, 31, 0.48);

    /// <summary>
    /// A name repeated here replaces the earlier entry silently, but one that another set also
    /// holds makes ToDictionary throw. Charm runs while this table is built, when Drawings is still
    /// null, so it may only return a delegate and not look up its sign. Strokes inside Put and
    /// Around are relative to the given centre. "snow" draws its arms twice, 6.4 wide and then 2.6
    /// in blue, which leaves an edge of 1.9 on each side.
    /// </summary>
    static Dictionary<string, Action<Pen>> Needs() => new()
    {
        ["health"] = pen => pen.Shape(Vermilion, Heart).Line(White, "M24 21V31M19 26H29", 3.6),
        ["energy"] = pen => pen.Shape(Yellow, "M28 4L10 27H22L19 44L38 20H26Z"),
        ["food"] = pen => pen.Shape(White, "M18 10Q24 3 30 10Q39 21 43 33Q44 41 35 41H13Q4 41 5 33Q9 21 18 10Z")
            .Box(Pine, 17, 27, 14, 14, 2),
        ["drink"] = pen => pen.Line("M26 20L29 6L37 4").Shape(White, "M11 13H37L34 41Q34 44 31 44H17Q14 44 14 41Z")
            .Shape(SkyBlue, "M12 22Q18 19 24 22T36 22L34 41Q34 44 31 44H17Q14 44 14 41Z").Line(White, "M19 28L20 38"),
        ["water"] = pen => pen.Shape(SkyBlue, Drop).Line(White, "M17 30Q17 36 23 37"),
        ["stress"] = pen => pen.Around(24, 24, 4, arm => arm.Bar(Vermilion, "M6 -17Q7 -7 17 -6", 4)),
        ["comfort"] = pen => Face(pen, Peach, "M14 23Q17 19 20 23M28 23Q31 19 34 23M19 31Q24 36 29 31").Dot(Rose, 13, 29, 2.4)
            .Dot(Rose, 35, 29, 2.4),
        ["happy"] = pen => Face(pen, Yellow, "M16 29Q24 39 32 29").Dot(18, 21, 2.2).Dot(30, 21, 2.2),
        ["money"] = pen => pen.Disc(Yellow, 24, 24, 18).Line("M17 14L24 24L31 14M24 24V35M18 25H30M18 30H30", 2.6),
        ["temperature"] = pen => pen.Put(8, 0, 1, _ => Thermometer(pen, Vermilion, "M16 19V34")),
        ["hot"] = pen => Thermometer(pen, Vermilion, "M16 14V34").Icon("sun", 35, 15, 0.5),
        ["cold"] = pen => Thermometer(pen, Blue, "M16 27V34").Icon("snow", 35, 15, 0.48),
        ["overheating"] = pen => Face(pen, Vermilion.Light(0.25), "M14 19L20 22L14 25M34 19L28 22L34 25").Oval(Red, 24, 33, 4, 3.5)
            .Icon("water", 40, 11, 0.38),
        ["freezing"] = pen => Face(pen, SkyBlue, "M14 19L20 22L14 25M34 19L28 22L34 25M16 33L20 30L24 33L28 30L32 33")
            .Icon("snow", 38, 10, 0.4),
        ["wet"] = pen => pen.Icon("water", 18, 27, 0.8).Icon("water", 37, 14, 0.42).Icon("water", 38, 36, 0.34),
        ["flu"] = pen => Face(pen, Peach, "M14 20L20 18M28 18L34 20M6 24L14 28M42 24L34 28").Box(White, 14, 26, 20, 13, 4)
            .Line(Stone, "M19 31H29M19 35H29", 1.4),
        ["poison"] = pen => Face(pen, Lilac, "M15 18L20 23M20 18L15 23M28 18L33 23M33 18L28 23M15 33Q18 29 21 33T27 33T33 33")
            .Disc(Grass, 40, 9, 4),
        ["injury"] = pen => pen.Put(24, 24, 1, _ => pen.Box(Peach, -22, -8, 44, 16, 8).Box(White, -7, -8, 14, 16, 1)
            .Dot(-14, -2.5, 1).Dot(-14, 2.5, 1).Dot(14, -2.5, 1).Dot(14, 2.5, 1), -40),
        ["medicine"] = pen => pen.Put(24, 24, 1, _ => pen.Box(White, -20, -9, 40, 18, 9)
            .Shape(Vermilion, "M0 -9H11A9 9 0 0 1 11 9H0Z"), -40),
        ["caffeine"] = pen => pen.Bar(White, "M34 23C45 21 44 35 32 35", 2).Shape(White, "M7 19H35V30Q35 42 21 42Q7 42 7 30Z")
            .Oval(DarkWood, 21, 19, 14, 3.5).Line("M16 11Q13 8 16 5M25 11Q22 8 25 5"),
        ["sleep"] = pen => pen.Bar(SkyBlue, "M8 23H23L8 40H23", 3.5).Bar(Lilac, "M30 8H41L30 20H41", 2.6),
        ["detention"] = pen => pen.Shape(White, "M13 7H35Q35 19 27 24Q35 29 35 41H13Q13 29 21 24Q13 19 13 7Z")
            .Patch(Orange, "M16 40L24 31L32 40ZM18 15H30L24 22Z").Bar(Wood, "M11 6H37M11 42H37", 2.4),
        ["like"] = pen => pen.Shape(Rose, Heart).Line(White, "M11 18Q11 13 16 13"),
        ["dislike"] = pen => pen.Shape(Lilac, Heart).Line("M24 15L20 22L27 27L22 33L24 41"),
        ["star"] = pen => pen.Shape(Yellow, Star),
        ["trophy"] = pen => pen.Line("M13 11H6Q6 22 15 23M35 11H42Q42 22 33 23").Bar(Yellow, "M24 28V37")
            .Shape(Yellow, "M13 6H35V18A11 11 0 0 1 13 18Z").Box(Wood, 14, 36, 20, 7, 2),
        ["luck"] = pen => pen.Line("M24 24Q25 37 32 44")
            .Around(24, 22, 4, leaf => leaf.Shape(Grass, "M0 0C-14 -8 -8 -22 0 -15C8 -22 14 -8 0 0Z")),
        ["luck-study"] = Charm(Blue, "pencil"),
        ["luck-love"] = Charm(Cherry, "like"),
        ["luck-health"] = Charm(Grass, "health"),
        ["luck-victory"] = Charm(Vermilion, "trophy"),
        ["luck-wealth"] = Charm(Plum.Light(0.2), "money"),
        ["luck-happy"] = Charm(Orange, "happy"),
        ["luck-curse"] = pen => pen.Shape(Lilac, "M9 42V21A15 15 0 0 1 39 21V42L34 38L29 43L24 38L19 43L14 38Z")
            .Dot(18, 22, 2.4).Dot(30, 22, 2.4).Line("M20 31Q24 27 28 31"),
        ["sun"] = pen => pen.Around(24, 24, 8, ray => ray.Bar(Orange, "M0 -16.5V-20", 2)).Disc(Yellow, 24, 24, 11),
        ["moon"] = pen => pen.Shape(Yellow, "M22 6A18 18 0 1 0 42 29A15 15 0 0 1 22 6Z").Icon("star", 36, 13, 0.3),
        ["cloud"] = pen => pen.Put(0, 5, 1, _ => pen.Shape(White, Cloud)),
        ["rain"] = pen => pen.Shape(Concrete, Cloud).Line(Blue, "M16 36L14 42M25 36L23 42M34 36L32 42", 3),
        ["snow"] = pen => pen.Around(24, 24, 6, arm => arm.Line("M0 0V-19M-5 -16L0 -11L5 -16", 6.4))
            .Around(24, 24, 6, arm => arm.Line(SkyBlue, "M0 0V-19M-5 -16L0 -11L5 -16", 2.6)),
        ["fire"] = pen => pen.Shape(Vermilion, "M24 4C27 14 38 19 38 30A14 14 0 0 1 10 30Q10 22 15 17Q16 22 19 22Q18 11 24 4Z")
            .Patch(Yellow, "M24 25Q31 31 31 35A7 6 0 0 1 17 35Q17 31 24 25Z"),
        ["blossom"] = pen => pen.Around(24, 25, 5,
            petal => petal.Shape(Cherry, "M0 0C-12 -8 -9 -18 -3.5 -21L0 -17L3.5 -21C9 -18 12 -8 0 0Z"))
            .Disc(Yellow, 24, 25, 4),
    };
}
