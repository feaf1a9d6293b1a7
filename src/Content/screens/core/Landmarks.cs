/*
 * Draws the map's landmarks with a Pen, in units where y grows downwards, so what stands above the
 * ground has a negative y. Calls paint over earlier ones, so their order runs from back to front.
 * Put draws a smaller piece at another place and scale, which is how trees, roofs, storeys and
 * shops are reused. Crown and Windows return the pen so that a chain can go on after them.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The little buildings and trees of the map. Each stands on the origin.</summary>
static class Landmarks
{
    public static void Tree(Pen pen) => Crown(pen, Grass);

    public static void CherryTree(Pen pen) => Crown(pen, Cherry).Dot(White, -5, -22, 1.5).Dot(White, 5, -17, 1.5).Dot(Rose, 3, -26, 1.3);

    /// <summary>
    /// The colour needs its class name here, since a plain Pine means this method, as it does in
    /// Shrine.
    /// </summary>
    public static void Pine(Pen pen) =>
        pen.Bar(Wood, "M0 0V-8", 2.5).Shape(Palette.Pine.Light(0.15), "M0 -36L9 -21H5L13 -7H-13L-5 -21H-9Z");

    /// <summary>
    /// Returns a drawing method for the given roof colour, so it can be passed wherever an Action
    /// of Pen is wanted.
    /// </summary>
    public static Action<Pen> House(Rgba roof) => pen => pen.Box(White, -12, -15, 24, 15, 1).Shape(roof, "M-16 -13L-9 -25H9L16 -13Z")
        .Patch(Wood, "M2 -9H8V-1H2Z").Patch(SkyBlue, "M-8 -10H-2V-5H-8Z");

    /// <summary>
    /// The wheels and the body are drawn while the argument is worked out, hence before the
    /// windows. Those run from -24 to 2 * 13 + 15 - 24 + 7 = 24, centred on the carriage.
    /// </summary>
    public static void Carriage(Pen pen) => Windows(
        pen.Disc(Charcoal, -18, -2, 3.5).Disc(Charcoal, 18, -2, 3.5).Box(Cream, -30, -25, 60, 22, 5)
            .Box(Orange, -30, -11, 60, 8, 2), -24, -21, 4, 13, 9, 7);

    /// <summary>
    /// Painted from the back: trees, hall, roof, steps, and last the red gate, which has to overlap
    /// the steps.
    /// </summary>
    public static void Shrine(Pen pen)
    {
        pen.Put(-54, -6, 1.5, Pine).Put(58, -4, 1.4, CherryTree).Box(Cream, -28, -50, 56, 30, 1).Box(DarkWood, -9, -42, 18, 22, 1);
        pen.Line("M-8 -88L0 -76L8 -88", 2.5).Shape(Teal, "M-44 -47Q-14 -54 0 -79Q14 -54 44 -47Q0 -42 -44 -47Z").Disc(Yellow, 0, -57, 3.5);
        pen.Shape(Concrete, "M-14 -20H14L20 0H-20Z").Line("M-15 -14H15M-17 -7H17", 1);
        pen.Bar(Vermilion, "M-24 0L-22 -34M24 0L22 -34M-30 -25H30", 4).Shape(Vermilion, "M-38 -41Q0 -35 38 -41L35 -34Q0 -30 -35 -34Z");
    }

    public static void Temple(Pen pen)
    {
        pen.Line("M44 -78V-96", 2).Disc(Yellow, 44, -96, 2);
        // Storeys rise by 24 and shrink by 0.12, so the scales are 1, 0.88 and 0.76. Going upwards
        // lets each storey hide the ridge of the roof below. The lambda draws with the outer pen,
        // which works because Put's placement holds while it runs.
        for (int floor = 0; floor < 3; floor++)
            pen.Put(44, -floor * 24, 1 - floor * 0.12, _ => pen.Box(Brick, -13, -22, 26, 22, 1).Box(Cream, -4, -15, 8, 11, 1)
                .Put(0, -19, 0.55, Roof));
        pen.Box(White, -58, -32, 68, 28, 1).Line(DarkWood, "M-52 -30V-5M-38 -30V-5M-10 -30V-5M4 -30V-5", 2.5)
            .Box(Wood, -32, -24, 16, 20, 1);
        // The hall's wall spans -58 to 10, so its roof is centred at -24.
        pen.Box(Concrete, -63, -5, 78, 5, 1).Put(-24, -29, 1.05, Roof);
    }

    public static void School(Pen pen)
    {
        pen.Box(White, -70, -54, 140, 54, 1).Box(Brick, -73, -59, 146, 6, 2);
        // Gives three rows, at -48, -33 and -18. The two blocks of four windows mirror each other,
        // -64 to -20 and 20 to 64, and leave the middle free for the tower.
        for (int y = -48; y < -5; y += 15)
            Windows(Windows(pen, -64, y, 4, 12, 8, 9), 20, y, 4, 12, 8, 9);
        pen.Box(Cream, -15, -72, 30, 72, 1).Shape(Brick, "M-20 -71L0 -86L20 -71Z").Disc(White, 0, -57, 8.5).Line("M0 -62V-57L4 -55");
        pen.Box(SkyBlue, -7, -40, 14, 10, 1).Box(Wood, -9, -19, 18, 19, 1).Line("M0 -19V0", 1).Icon("flag", 88, -42, 0.5)
            .Line("M81.5 -34V0", 2.4);
    }

    public static void Park(Pen pen)
    {
        pen.Put(-50, -24, 1.5, Tree).Put(-14, -34, 1.4, CherryTree).Oval(SkyBlue, -18, -13, 44, 14)
            .Line(White, "M-46 -13Q-42 -16 -38 -13T-30 -13");
        pen.Shape(White, "M-20 -17H-10Q-12 -24 -7 -24T-4 -18Q-2 -10 -12 -10T-20 -17Z").Line(Orange, "M-4 -21H-1", 2)
            .Oval(Leaf, 10, -11, 5, 2.5);
        pen.Line("M46 -44V-14M58 -44V-14", 1).Bar(Yellow, "M44 -13H60", 2).Bar(Vermilion, "M30 -2L36 -45H68L74 -2", 2.5);
    }

    public static void Street(Pen pen)
    {
        (double Height, Paint Wall, Paint Awning, string Sign)[] shops = [(56, Cream, Vermilion, "food"), (70, Peach, Teal, "shirt"),
            (60, White, Blue, "book")];
        foreach (var (i, (height, wall, awning, sign)) in shops.Index())
        {
            // Shops are 50 wide and 52 apart, at -52, 0 and 52, so the middle one stands on the
            // origin.
            pen.Put((i - 1) * 52, 0, 1, _ =>
            {
                // The sign hangs about halfway between the awning's top at -31 and the eaves: for
                // a height of 70 it is at -50.
                pen.Box(wall, -25, -height, 50, height, 1).Box(Slate.Light(0.2), -27, -height - 5, 54, 6, 2)
                    .Icon(sign, 0, -height / 2 - 15, 0.42);
                // The white awning goes first; the coloured stripes on the next line cover parts
                // of it.
                pen.Box(SkyBlue, -20, -19, 24, 14, 1).Box(Wood, 8, -19, 12, 19, 1).Shape(White, "M-23 -31H23L27 -20H-27Z");
                pen.Shape(awning, "M-23 -31H-14L-16 -20H-27ZM-5 -31H5L5.5 -20H-5.5ZM14 -31H23L27 -20H16Z");
            });
        }
    }

    public static void Store(Pen pen)
    {
        pen.Bar(Steel, "M62 0V-50", 2).Box(White, 49, -70, 26, 24, 5).Icon("sun", 62, -58, 0.42);
        pen.Box(White, -56, -46, 104, 46, 2).Box(Teal, -59, -50, 110, 16, 3).Line(Yellow, "M-52 -42H44", 4);
        Windows(pen, -50, -28, 3, 19, 17, 19).Box(SkyBlue.Light(), 12, -28, 30, 28, 1).Line("M27 -28V0")
            .Box(Vermilion, -73, -27, 15, 27, 2);
        pen.Patch(White, "M-70 -23H-61V-14H-70Z");
    }

    public static void Apartment(Pen pen)
    {
        pen.Line("M24 -70V-88M17 -85H31M19 -80H29", 1.2).Box(Cream, -50, -56, 100, 56, 1).Shape(Brick, "M-58 -54L-44 -73H44L58 -54Z");
        // Three doors on each of two floors. The division must stay a whole-number one: i = 4
        // gives column 1 and floor 1, so x = -13 and y = -25.
        for (int i = 0; i < 6; i++)
            pen.Put(-45 + i % 3 * 32, -25 * (i / 3), 1, _ => pen.Box(Teal, 0, -21, 10, 19, 1).Box(SkyBlue, 14, -21, 11, 9, 1));
        // Drawn after the doors, so that the walkway and its railing pass in front of them.
        pen.Box(Concrete, -53, -28, 106, 3, 1)
            .Line("M-53 -37H53L76 -10V0M53 -27L76 0M-53 -37V-28M-26 -37V-28M0 -37V-28M26 -37V-28M53 -37V0");
        pen.Box(Cherry, -22, -38, 17, 13, 2).Oval(Leaf, -56, -5, 10, 6);
    }

    public static void Capsules(Pen pen)
    {
        // The two shafts come first, as the capsules hang over their edges.
        pen.Shape(Brick, "M-22 0V-84L-6 -92V0ZM8 0V-76L24 -84V0Z").Box(Concrete, -40, -14, 80, 14, 1).Box(SkyBlue, -10, -11, 20, 11, 1);
        foreach (var (x, y) in new[] { (-38, -35), (-12, -33), (15, -36), (-33, -56), (-7, -54), (19, -57), (-26, -77), (1, -74) })
            pen.Box(White, x, y, 24, 20, 2).Disc(SkyBlue, x + 12, y + 10, 5.8);
    }

    /// <summary>
    /// The trunk goes up to -12 and the crown comes down to -9, so the crown covers the joint.
    /// </summary>
    static Pen Crown(Pen pen, Rgba color) =>
        pen.Bar(Wood, "M0 0V-12", 2.5).Shape(color, "M-7 -9A7 7 0 0 1 -10 -22A10 10 0 0 1 10 -22A7 7 0 0 1 7 -9Z");

    static void Roof(Pen pen) => pen.Shape(Slate.Light(0.1), "M-46 -6Q-28 -8 -20 -26H20Q28 -8 46 -6Q42 0 34 0H-34Q-42 0 -46 -6Z");

    /// <summary>
    /// The pitch is measured from one left edge to the next, so the gap is pitch - w. A count of
    /// zero draws nothing.
    /// </summary>
    static Pen Windows(Pen pen, double x, double y, int count, double pitch, double w, double h)
    {
        for (int i = 0; i < count; i++)
            pen.Box(SkyBlue, x + i * pitch, y, w, h, 1);
        return pen;
    }
}
