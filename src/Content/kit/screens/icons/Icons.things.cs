/*
 * Maps names to drawing routines for objects and for garments, in two tables of the same form.
 * Pictures are layered from back to front on one pen: a handle, stand or strap usually comes
 * first, so that the body drawn after it hides its loose ends. A few entries set another icon
 * inside themselves by name, at a reduced scale, and Pen.Put restores the canvas and the line
 * weight afterwards, so what follows in the chain is unaffected. Path data is parsed only when a
 * picture is drawn, so a malformed outline throws a FormatException then and not while the tables
 * are built.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// Things, and the clothes that stand for the equipment slots.
public static partial class Icons
{
    /// <summary>
    /// Inside Put, coordinates count from the new origin, and the last argument turns them
    /// clockwise: the pencil's tip at (0, 23), turned by 42 degrees about (24, 24), lands near
    /// (8.6, 41.1). Its lambda may ignore its argument because Put passes back the same pen. Bar
    /// inks a whole path before colouring it, so the key's teeth join the shaft with no dark line
    /// between them; width 3 gets ink 3 + 2 * 2.2 = 7.4 wide. Put divides Weight by the root of the
    /// scale, so the default line of the "cooking" icon at 0.42 comes out about 1.43 wide instead
    /// of 0.92.
    /// </summary>
    static Dictionary<string, Action<Pen>> Things() => new()
    {
        ["item"] = pen => pen.Shape(PaleWood, "M6 14L24 6L42 14V35L24 43L6 35Z").Shape(Wood, "M24 22L42 14V35L24 43Z")
            .Line("M6 14L24 22").Line(White, "M31 11.5L15.5 18.5V25", 3),
        ["fried-chicken"] = pen => pen.Bar(Cream, "M9 39L21 27", 5).Disc(Cream, 7, 35, 4).Disc(Cream, 13, 41, 4)
            .Shape(Orange.Mix(Wood, 0.35), "M17 27Q13 13 25 7Q37 2 42 13Q46 25 34 31Q24 35 17 27Z")
            .Line(Yellow.Light(0.4), "M26 12Q33 9 37 14", 2.6).Dot(Wood, 31, 22, 1.6).Dot(Wood, 24, 25, 1.4),
        ["gift"] = pen => pen.Shape(Rose, "M24 16C8 16 14 -2 24 16C34 -2 40 16 24 16Z").Box(Cream, 9, 22, 30, 21, 2)
            .Box(White, 6, 16, 36, 8, 2).Box(Rose, 21, 16, 6, 27, 1),
        ["bag"] = pen => pen.Line("M18 10C18 1 30 1 30 10").Box(Brick, 8, 10, 32, 34, 7)
            .Shape(Vermilion, "M8 17Q8 10 15 10H33Q40 10 40 17V24Q40 31 33 31H15Q8 31 8 24Z").Box(Yellow, 21, 27, 6, 8, 2),
        ["book"] = pen => pen.Shape(Teal, "M3 13H45V40H3Z").Shape(White, "M24 12Q16 6 7 9V35Q16 33 24 38Q32 33 41 35V9Q32 6 24 12Z")
            .Line("M24 12V38").Line(Stone, "M12 17L19 18M12 24L19 25M29 18L36 17M29 25L36 24", 1.6),
        ["recipe"] = pen => pen.Box(White, 9, 5, 30, 38).Icon("cooking", 24, 18, 0.42).Line(Stone, "M15 31H33M15 37H27", 2),
        ["task"] = pen => pen.Box(Wood, 8, 8, 32, 36).Box(White, 12, 13, 24, 27, 1).Box(Steel, 17, 4, 14, 9)
            .Line(Leaf, "M17 27L22 32L31 21", 4),
        ["save"] = pen => pen.Shape(Blue, "M7 9Q7 7 9 7H35L41 13V39Q41 41 39 41H9Q7 41 7 39Z").Box(Steel, 15, 7, 17, 11, 1)
            .Box(White, 13, 25, 22, 16, 1).Line("M27 11V14"),
        ["pencil"] = pen => pen.Put(24, 24, 1, _ => pen.Box(Cherry, -5.5, -23, 11, 12).Shape(Yellow, "M-5.5 -15H5.5V12H-5.5Z")
            .Shape(Cream, "M-5.5 12H5.5L0 23Z").Line("M0 20V22", 3), 42),
        ["camera"] = pen => pen.Box(Steel, 16, 8, 16, 10).Box(Slate.Light(0.2), 4, 14, 40, 26, 5).Disc(White, 24, 27, 9.5)
            .Disc(Blue, 24, 27, 5).Dot(Yellow, 38, 20, 2),
        ["picture"] = pen => pen.Box(SkyBlue, 5, 9, 38, 30).Shape(Grass, "M5 35L17 21L26 31L32 26L43 36Q43 39 40 39H8Q5 39 5 35Z")
            .Dot(White, 34, 17, 3.4),
        ["craft"] = pen => pen.Put(25, 23, 1, _ => pen.Bar(Wood, "M0 -8V22", 4.5)
            .Shape(Steel, "M-13 -18H8Q15 -16 16 -7Q11 -10 8 -7H-13Z"), 35),
        ["knife"] = pen => pen.Put(24, 24, 1, _ => pen.Bar(Wood, "M-2 8V22", 4).Shape(Steel, "M-5 8V-24Q8 -14 8 8Z"), 42),
        ["furniture"] = pen => pen.Line("M12 37V42M36 37V42", 3.4).Box(Grass, 10, 8, 28, 24, 7)
            .Shape(Leaf, "M4 24A4.5 4.5 0 0 1 13 24V28H35V24A4.5 4.5 0 0 1 44 24V34Q44 38 40 38H8Q4 38 4 34Z"),
        ["bed"] = pen => pen.Box(White, 8, 19, 13, 9, 4).Shape(Blue.Light(), "M19 18H36Q43 18 43 25V30H19Z")
            .Bar(Wood, "M6 12V39M6 32H42V39", 3),
        ["lamp"] = pen => pen.Box(Steel, 19, 33, 10, 10).Shape(Yellow, "M18 34C18 28 11 26 11 18A13 13 0 0 1 37 18C37 26 30 28 30 34Z")
            .Line(White, "M17 17Q18 12 23 11"),
        ["clock"] = pen => pen.Disc(Teal.Light(), 24, 24, 20).Disc(White, 24, 24, 15.5).Line("M24 14V24L31 28", 2.8),
        ["calendar"] = pen => pen.Box(White, 7, 9, 34, 33).Shape(Vermilion, "M7 19V12Q7 9 10 9H38Q41 9 41 12V19Z")
            .Line("M16 5V12M32 5V12", 3)
            .Dot(15, 26).Dot(24, 26).Dot(33, 26).Dot(15, 34).Dot(Red, 24, 34, 3),
        ["weight"] = pen => pen.Disc(Steel, 24, 12, 6).Dot(24, 12, 2).Shape(Slate.Light(), "M14 17H34L41 41H7Z")
            .Line(White, "M17 23L14 35"),
        ["shield"] = pen => pen.Shape(Mint, "M24 5Q32 10 40 10Q42 35 24 44Q6 35 8 10Q16 10 24 5Z").Line("M17 24L22 29L31 18", 3),
        ["umbrella"] = pen => pen.Line("M24 4V38Q24 43 19 43T15 38", 2.6)
            .Shape(Blue.Light(), "M4 26A20 19 0 0 1 44 26Q37 20 31 26Q24 20 17 26Q11 20 4 26Z"),
        ["badge"] = pen => pen.Shape(Blue, "M15 27L11 44L18 41L22 45L24 32L26 45L30 41L37 44L33 27Z").Disc(Vermilion, 24, 19, 14)
            .Icon("star", 24, 18.5, 0.42),
        ["key"] = pen => pen.Bar(Yellow, "M20 27L40 7M37 11L42 16M31 17L35 21", 3).Disc(Yellow, 15, 33, 10).Disc(White, 13.5, 34.5, 3),
        ["lock"] = pen => pen.Bar(Steel, "M16 22V15A8 8 0 0 1 32 15V22", 3).Box(Yellow, 9, 21, 30, 22, 4).Dot(24, 30, 3).Line("M24 30V36"),
        ["bin"] = pen => pen.Line("M19 11V6H29V11").Shape(Steel, "M11 14H37L34 43H14Z").Line("M20 21V36M28 21V36").Box(White, 7, 10, 34, 6),
        ["dice"] = pen => pen.Box(White, 7, 7, 34, 34, 7).Dot(16, 16, 2.8).Dot(32, 16, 2.8).Dot(Red, 24, 24, 3).Dot(16, 32, 2.8)
            .Dot(32, 32, 2.8),
        ["keyboard"] = pen => pen.Box(White, 3, 13, 42, 24, 4).Line("M10 20H12M18 20H20M27 20H29M36 20H38M10 30H11M17 30H31M37 30H38", 3.2),
        ["pad"] = pen => pen.Shape(Concrete, "M14 12H34Q42 12 44 24T38 37L31 31H17L10 37Q2 36 4 24T14 12Z").Line("M14 18V26M10 22H18", 3)
            .Dot(Red, 31, 24, 2.5).Dot(Blue, 36, 19, 2.5),
        ["touch"] = pen => pen.Line("M12 14A9.5 9.5 0 1 1 30 14", 1.8)
            .Shape(Peach, "M17.5 13A3.5 3.5 0 0 1 24.5 13V23L35 25Q40 27 39 33L37 44H20L10 32Q11 26 17.5 32Z"),
        ["screen"] = pen => pen.Line("M17 8L24 14L32 5").Box(Wood, 4, 14, 40, 28, 4).Box(SkyBlue, 9, 19, 23, 18, 5).Dot(38, 23, 2)
            .Dot(38, 31, 2),
        ["language"] = pen => pen.Disc(SkyBlue, 24, 24, 19).Oval(Mint, 24, 24, 8.5, 19).Line("M7 17H41M7 31H41"),
        ["sound"] = pen => pen.Shape(Orange, "M6 18H14L25 8V40L14 30H6Z").Line("M31 18Q35 24 31 30M37 12Q45 24 37 36", 2.8),
    };

    /// <summary>
    /// Some neighbouring parts share numbers and must be moved together. The hat's band repeats the
    /// crown's lower curve from (36, 30) to (12, 30), so their edges coincide. The lenses of the
    /// glasses reach x = 12.5 + 8.5 = 21 and 35.5 - 8.5 = 27, just where the bridge ends. In
    /// "collar" the red tails start at y = 24 and come first, so that the collar, whose point
    /// reaches y = 30, covers their top. The hair tie passes Pen.Ellipse to Bar, which only
    /// strokes, so the ring stays open; its two discs of radius 7 stand 14 apart and touch at x =
    /// 24.
    /// </summary>
    static Dictionary<string, Action<Pen>> Clothes() => new()
    {
        ["shoes"] = pen => pen.Shape(Brick, "M5 35V18Q14 24 22 17Q28 24 38 26Q44 28 44 35Z").Shape(DarkWood, "M5 35H44V38H20L16 36V40H5Z")
            .Line("M27 22L23 28"),
        ["socks"] = pen => pen.Shape(White, "M22 5H37V29Q37 34 33 36L18 43C9 45 6 35 13 32L22 26Z").Line(Blue, "M24 11H35M24 16H35", 2.4),
        ["skirt"] = pen => pen.Shape(Blue, "M15 13H33L43 37Q24 44 5 37Z").Line("M20 15L16 40M28 15L32 40", 1.6)
            .Box(Navy.Light(), 14, 8, 20, 6, 1),
        ["trousers"] = pen => pen.Shape(Blue, "M13 5H35L38 43H28L24 19L20 43H10Z").Line("M13 11H35"),
        ["shirt"] = pen => pen.Shape(White, "M17 7Q24 14 31 7L45 16L40 24L35 21V41H13V21L8 24L3 16Z").Line(Blue, "M15 28H33M15 34H33"),
        ["coat"] = pen => pen.Shape(Orange, "M17 6H31L40 11L45 34L38 35L36 25V43H12V25L10 35L3 34L8 11Z").Shape(Cream, "M17 6L24 20L31 6Z")
            .Line("M24 20V43").Dot(28, 27, 1.3).Dot(28, 34, 1.3),
        ["collar"] = pen => pen.Shape(Red, "M24 24L16 43L24 38L32 43Z").Shape(Navy.Light(), "M15 7L24 21L33 7L44 13L24 30L4 13Z"),
        ["wrist"] = pen => pen.Box(Brick, 18, 4, 12, 40).Disc(White, 24, 24, 11).Line("M24 18V24L28 26"),
        ["hat"] = pen => pen.Oval(Yellow, 24, 32, 21, 7).Shape(Yellow, "M12 30C10 6 38 6 36 30Q24 35 12 30Z")
            .Shape(Vermilion, "M12 25Q24 30 36 25V30Q24 35 12 30Z"),
        ["pet"] = pen => pen.Shape(Peach, "M24 23C31 23 42 41 31 41Q24 38 17 41C6 41 17 23 24 23Z").Oval(Peach, 9, 23, 4, 5)
            .Oval(Peach, 18, 13, 4.2, 5.5).Oval(Peach, 30, 13, 4.2, 5.5).Oval(Peach, 39, 23, 4, 5),
        ["glasses"] = pen => pen.Line("M21 25Q24 22 27 25M4 24L8 13M44 24L40 13").Disc(SkyBlue, 12.5, 27, 8.5).Disc(SkyBlue, 35.5, 27, 8.5),
        ["hairpin"] = pen => pen.Bar(Yellow, "M7 41L29 19", 2.6).Icon("blossom", 31, 17, 0.62),
        ["hairtie"] = pen => pen.Bar(Rose, Pen.Ellipse(24, 30, 13, 11), 2.4).Disc(Yellow, 17, 14, 7).Disc(Mint, 31, 14, 7),
    };
}
