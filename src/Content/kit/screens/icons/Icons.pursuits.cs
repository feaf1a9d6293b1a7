/*
 * Supplies a second set of named drawings, which Drawings joins to the rest under one set of keys,
 * so a name used here must not occur in another set. Each entry is a delegate that receives a
 * fresh pen from Painted, already scaled from 48 units to 192 pixels: one unit is 4 pixels, and a
 * stroke 4 wide comes out at 16. The same delegate serves the coloured and the pale sprite, with
 * only the pen's Pale flag differing, so entries name their colours and leave the toning to the
 * pen. Figure draws the body shared by the entries that show a person moving or sitting.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// Skills, clubs, places and what the player does.
public static partial class Icons
{
    /// <summary>
    /// Draws a person from one path of limbs and a head whose height is fixed: centre y 9 and
    /// radius 5.5, so it ends at y 14.5 and a path that starts at y 18 leaves a gap for the neck.
    /// Only headX varies, and it sets the lean: "walk" puts the head 1 unit ahead of a body
    /// starting at x 24, "run" 4 units ahead of one at x 28. Each further M in the path starts
    /// another limb at the hip or shoulder; in "walk" the second leg leaves the hip at 23 29, where
    /// the torso ended.
    /// </summary>
    static Pen Figure(Pen pen, double headX, string limbs) => pen.Bar(Grass, limbs, 4).Disc(Peach, headX, 9, 5.5);

    /// <summary>
    /// Some entries repeat numbers that must change together. In "science" the liquid reuses the
    /// lower curve of the flask from 40 37 to 8 37, so it stays inside the glass. In "shop" the red
    /// scallops retrace the first and third white ones. "map" shows "pin" at half size around 30
    /// 18, so the pin's tip, 20 units below its centre, lands at y 28 on the fold at x 30. The last
    /// line in "hand" goes over the palm at the x of each finger, to join them. "club-photo" only
    /// shows "camera" at full size and changes with it.
    /// </summary>
    static Dictionary<string, Action<Pen>> Pursuits() => new()
    {
        ["cooking"] = pen => pen.Bar(Charcoal, "M5 27H43", 2).Shape(Vermilion, "M9 22H39V35Q39 42 32 42H16Q9 42 9 35Z")
            .Disc(Wood, 24, 11, 3).Shape(White, "M8 22Q10 13 24 13T40 22Z"),
        ["sports"] = pen => pen.Shape(Blue.Light(), "M5 34V16Q12 21 18 13L28 24Q43 26 43 34Z").Box(White, 4, 33, 40, 6)
            .Line("M21 18L18 21M25 22L22 25"),
        ["social"] = pen => pen.Shape(Mint, "M22 19H39Q44 19 44 24V33Q44 38 39 38V44L32 38H22Q17 38 17 33Z")
            .Shape(White, "M9 6H28Q33 6 33 11V22Q33 27 28 27H17L9 34V27Q4 27 4 22V11Q4 6 9 6Z").Dot(12, 17).Dot(18.5, 17).Dot(25, 17),
        ["faith"] = pen => pen.Bar(Vermilion, "M15 13L13 42M33 13L35 42M8 22H40", 3.6)
            .Shape(Vermilion, "M3 6Q24 11 45 6L42 14Q24 16 6 14Z"),
        ["arts"] = pen => pen.Shape(PaleWood, "M25 6C47 6 48 29 37 29C28 29 34 42 22 42C-1 42 -2 6 25 6Z")
            .Dot(Red, 14, 20, 3.6).Dot(Blue, 23, 14, 3.6).Dot(Leaf, 33, 18, 3.6).Disc(White, 19, 32, 3.4),
        ["science"] = pen => pen.Shape(White, "M19 6H29V18L40 37Q42 43 36 43H12Q6 43 8 37L19 18Z")
            .Shape(Teal.Light(), "M13 28H35L40 37Q42 43 36 43H12Q6 43 8 37Z").Line("M16 6H32").Dot(White, 21, 36, 2)
                .Dot(White, 29, 34, 1.4),
        ["harvest"] = pen => pen.Line("M11 24C11 1 37 1 37 24").Disc(Vermilion, 19, 22, 6).Disc(Grass, 29, 22, 6)
            .Shape(PaleWood, "M6 24H42L37 42H11Z").Line("M9 33H39M19 24L20 42M29 24L28 42", 1.4),
        ["fashion"] = pen => pen.Shape(Rose, "M22 22L12 41L18 40L21 44L24 28L27 44L30 40L36 41L26 22Z")
            .Shape(Cherry, "M24 19C8 1 3 9 4 19C3 30 10 33 24 21C38 33 45 30 44 19C45 9 40 1 24 19Z").Box(Rose, 20, 15, 8, 10),
        ["club-music"] = pen => pen.Line("M18 36V12M39 32V8", 2.8).Shape(Plum.Light(), "M18 10L39 5V13L18 18Z")
            .Oval(Plum.Light(), 12, 37, 6.5, 5.5).Oval(Plum.Light(), 33, 33, 6.5, 5.5),
        ["club-tennis"] = pen => pen.Put(27, 19, 1, _ => pen.Bar(Wood, "M0 14V28", 3).Oval(Vermilion, 0, 0, 12.5, 15)
            .Oval(White, 0, 0, 9, 11.5)
            .Line("M-3 -10V10M3 -10V10M-8 -4H8M-8 4H8", 1), 40).Disc(Yellow, 38, 39, 5.5),
        ["club-science"] = pen => pen.Bar(Steel, "M27 17C42 22 38 40 26 40", 3.5).Bar(Teal.Light(), "M28 8L19 23", 7)
            .Line("M10 32H25", 3).Box(Slate, 10, 39, 29, 5, 2),
        ["club-gardening"] = pen => pen.Line("M24 28V17").Shape(Grass, "M24 20Q9 22 9 9Q23 7 24 20ZM24 17Q25 3 40 5Q40 19 24 17Z")
            .Shape(Brick, "M14 31H34L31 44H17Z").Box(Brick.Light(), 11, 26, 26, 6, 2),
        ["club-drama"] = pen => pen.Shape(Lilac, "M21 17Q33 21 44 17V30Q43 43 32 44Q21 43 21 30Z").Dot(38, 27).Line("M30 38Q34 33 38 37")
            .Shape(White, "M4 6Q16 10 29 6V20Q28 34 16.5 35Q5 34 4 20Z").Line("M9 17Q11 14 13 17M20 17Q22 14 24 17M11 24Q16.5 31 22 24"),
        ["club-photo"] = pen => pen.Icon("camera", 24, 24, 1),
        ["walk"] = pen => Figure(pen, 25, "M24 18L23 29L29 35L30 43M23 29L16 43M24 19L17 24L15 29M24 19L33 27"),
        ["run"] = pen => Figure(pen, 32, "M28 18L22 28L31 33L28 43M22 28L17 36L8 36M28 18L19 17L14 22M28 19L34 25L41 22"),
        ["sit"] = pen => pen.Put(0, 5, 1, _ => Figure(pen, 19, "M18 18L15 35L28 26L35 36M18 20L28 22")),
        ["hand"] = pen => pen.Bar(Peach, "M16 28V11M22 26V7M28 26V8M34 28V14M17 37L7 26", 3.8)
            .Shape(Peach, "M13 27V33Q14 44 26 44Q37 43 37 31V26").Line(Peach, "M16 28V20M22 28V20M28 28V20M34 28V20M18 37L10 29.4", 3.8),
        ["talk"] = pen => pen.Shape(White, "M13 8H35Q43 8 43 16V26Q43 34 35 34H23L13 42V34Q5 34 5 26V16Q5 8 13 8Z")
            .Dot(15, 21, 2.2).Dot(24, 21, 2.2).Dot(33, 21, 2.2),
        ["person"] = pen => pen.Shape(Blue.Light(), "M8 43Q8 28 24 28T40 43Z").Disc(Peach, 24, 17, 11)
            .Shape(DarkWood, "M13 17A11 11 0 0 1 35 17Q27 17 23 11Q20 17 13 17Z"),
        ["girl"] = pen => pen.Oval(Brick, 8, 31, 5, 10).Oval(Brick, 40, 31, 5, 10).Disc(Peach, 24, 25, 15)
            .Shape(Brick, "M8 26C5 1 43 1 40 26Q29 24 24 15Q19 24 8 26Z").Dot(18, 29).Dot(30, 29).Line("M21 34Q24 36 27 34", 1.6),
        ["boy"] = pen => pen.Disc(Peach, 24, 26, 15)
            .Shape(Navy.Light(0.15), "M8 27Q4 9 20 7L25 3L26 7Q44 8 40 27L34 18L29 22L24 17L18 22L14 19Z")
            .Dot(18, 29).Dot(30, 29).Line("M21 35Q24 37 27 35", 1.6),
        ["hair"] = pen => pen.Put(24, 24, 1, _ => pen.Line("M-15 0V9M-10 0V9M-5 0V9M0 0V9M5 0V9M10 0V9M15 0V9", 2.4)
            .Shape(Wood, "M-19 9V-3Q-19 -10 0 -10T19 -3V9L16 -1H-16Z"), -25),
        ["eye"] = pen => pen.Shape(White, "M4 24Q24 1 44 24Q24 45 4 24Z").Disc(Blue, 24, 23.5, 8).Dot(24, 23.5, 3.6).Dot(White, 27, 20, 2),
        ["home"] = pen => pen.Box(Cream, 10, 20, 28, 22, 2).Shape(Slate.Light(0.2), "M3 24L24 6L45 24Z").Box(Wood, 20, 29, 9, 13, 1),
        ["school"] = pen => pen.Box(Cream, 4, 21, 40, 21, 2).Shape(White, "M16 42V13L24 6L32 13V42Z").Disc(Yellow, 24, 18, 4)
            .Box(Wood, 21, 31, 6, 11, 1).Line(Blue, "M10 27V29M10 35V37M38 27V29M38 35V37", 4),
        ["shop"] = pen => pen.Box(Cream, 8, 18, 32, 24, 2).Box(SkyBlue, 13, 28, 11, 8, 1).Box(Wood, 28, 28, 7, 14, 1)
            .Shape(White, "M9 8H39L44 19Q39 27 34 19Q29 27 24 19Q19 27 14 19Q9 27 4 19Z")
            .Shape(Vermilion, "M9 8H17L14 19Q9 27 4 19ZM24 8H31L34 19Q29 27 24 19Z"),
        ["tree"] = pen => pen.Bar(Wood, "M24 30V42").Shape(Grass, "M15 33A9 9 0 0 1 11 16A13 13 0 0 1 37 16A9 9 0 0 1 33 33Z"),
        ["bell"] = pen => pen.Disc(Wood, 24, 39, 4).Line("M24 4V9", 3.5).Shape(Yellow, "M7 37Q12 32 12 21A12 12 0 0 1 36 21Q36 32 41 37Z"),
        ["map"] = pen => pen.Shape(Mint, "M5 11L18 7L30 11L43 7V37L30 41L18 37L5 41Z").Shape(Cream, "M18 7L30 11V41L18 37Z")
            .Icon("pin", 30, 18, 0.5),
        ["pin"] = pen => pen.Shape(Vermilion, "M24 44C16 33 10 27 10 18A14 14 0 0 1 38 18C38 27 32 33 24 44Z").Disc(White, 24, 18, 5),
        ["door"] = pen => pen.Box(Wood, 11, 5, 26, 38, 2).Box(SkyBlue, 17, 11, 14, 10, 1).Disc(Yellow, 31, 28, 2),
        ["flag"] = pen => pen.Shape(Vermilion, "M12 8Q19 4 26 8T41 8V26Q33 30 26 26T12 26Z").Bar(Wood, "M11 6V43", 2),
    };
}
