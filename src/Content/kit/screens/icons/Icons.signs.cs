/*
 * Maps names to drawing routines for arrows and button signs. Building the table paints nothing:
 * an entry runs when it is handed a Pen, and its calls chain because they return that same pen.
 * Later calls cover earlier ones, so their order is the stacking order. Signs that reuse another
 * go through Pen.Icon, which asks Icons.Drawing for the name at drawing time, so entries may stand
 * in any order, but a sign must not lead back to itself.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// Arrows and the other signs on buttons.
public static partial class Icons
{
    /// <summary>
    /// Positive degrees turn clockwise because y runs downward, so the arrow "right" points down at
    /// 90, left at 180 and up at 270. The name is resolved when the returned delegate runs, not
    /// here.
    /// </summary>
    static Action<Pen> Turned(string name, double degrees) => pen => pen.Icon(name, 24, 24, 1, degrees);

    /// <summary>
    /// The index initialiser lets a repeated key silently replace the earlier entry. In "answer"
    /// the arc ends at 23.9, not 24, since an SVG arc whose ends coincide is left out; Z closes the
    /// gap. In "settings" eight teeth stand 45 degrees apart, and the grey disc must follow them to
    /// hide their inner ends.
    /// </summary>
    static Dictionary<string, Action<Pen>> Signs() => new()
    {
        ["right"] = pen => pen.Shape(Orange, "M14 11Q14 6 19 9L37 21Q41 24 37 27L19 39Q14 42 14 37Z"),
        ["down"] = Turned("right", 90),
        ["left"] = Turned("right", 180),
        ["up"] = Turned("right", 270),
        ["next"] = pen => pen.Shape(Orange, "M6 18H24V8L43 24L24 40V30H6Z"),
        ["back"] = pen => pen.Shape(Orange, "M5 19L20 6V14H28A14 14 0 0 1 28 42H15V33H28A5 5 0 0 0 28 23H20V32Z"),
        ["turn"] = pen => pen.Bar(Teal.Light(), "M38 29A15 15 0 1 1 33 13", 4).Shape(Teal.Light(), "M42 6V21H27Z"),
        ["swap"] = pen => pen.Icon("next", 29, 15, 0.66).Icon("next", 19, 33, 0.66, 180),
        ["drop"] = pen => pen.Icon("next", 24, 19, 0.8, 90).Bar(Wood, "M9 42H39", 2.6),
        ["take"] = pen => pen.Icon("next", 24, 19, 0.8, 270).Bar(Wood, "M9 42H39", 2.6),
        ["check"] = pen => pen.Bar(Grass, "M9 25L19 36L39 12", 6),
        ["close"] = pen => pen.Bar(Vermilion, "M12 12L36 36M36 12L12 36", 6),
        ["answer"] = pen => pen.Bar(Vermilion, "M24 6A18 18 0 1 1 23.9 6Z", 4),
        ["plus"] = pen => pen.Bar(Grass, "M24 10V38M10 24H38", 6),
        ["minus"] = pen => pen.Bar(Vermilion, "M10 24H38", 6),
        ["menu"] = pen => pen.Bar(White, "M10 12H38M10 24H38M10 36H38", 4),
        ["filter"] = pen => pen.Shape(SkyBlue, "M6 8H42L28 25V37L20 43V25Z"),
        ["settings"] = pen => pen.Around(24, 24, 8, tooth => tooth.Box(Steel, -4, -20, 8, 10, 2)).Disc(Steel, 24, 24, 14.5)
            .Disc(White, 24, 24, 6),
        ["info"] = pen => pen.Disc(SkyBlue, 24, 24, 19).Dot(24, 14.5, 2.8).Line("M24 22V35", 4.4),
        ["question"] = pen => pen.Disc(Cream, 24, 24, 19).Line("M17 19C17 9 32 10 31 19C30 24 24 23 24 28", 3.6).Dot(24, 35, 2.4),
        ["warning"] = pen => pen.Shape(Yellow, "M21 8Q24 3 27 8L43 36Q45 41 40 41H8Q3 41 5 36Z").Line("M24 17V27", 3.8).Dot(24, 34, 2.3),
        ["quit"] = pen => pen.Bar(Vermilion, "M15 13A15.5 15.5 0 1 0 33 13M24 6V23", 4),
        ["search"] = pen => pen.Bar(Wood, "M30 30L41 41", 4).Disc(SkyBlue, 20, 20, 14).Line(White, "M12 19Q13 13 19 12"),
        ["play"] = pen => pen.Disc(Grass, 24, 24, 19).Shape(White, "M19 15L34 24L19 33Z"),
        ["empty"] = pen => pen.Icon("question", 24, 24, 0.7),
    };
}
