/*
 * Builds three benches with a timer dial, the obstacles between them and a wall board for prints,
 * out of chained shapes. Each machine starts from Bench, which brings the furniture, the dial and
 * a separate "arrow" needle, then adds its own apparatus and ends with Developing, which puts a
 * cs_photo_device on the node with slots, a start button and a trigger. The two meet through part
 * names: Developing looks up "arrow", "paper" and "light", so these must match. At, Turn and
 * Hidden act on the piece added just before them, so the order of the chain matters.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The photo club's three machines, each on a bench 1.5 by 0.7 m, and its board.</summary>
public static class Darkroom
{
    /// <summary>
    /// Bench and Gaps share these sizes, so the fillers follow a change of BenchWidth. The doors,
    /// body and tiles in Bench have numbers of their own (1.44, 0.345, 1.5) and would need changing
    /// with it.
    /// </summary>
    const double Top = 0.82, DialRadius = 0.1, BenchWidth = 1.5, BenchDepth = 0.7;
    /// <summary>
    /// Two rows of three. A seventh place would start a row at y = 1.5 - 2 * 0.32 = 0.86, below the
    /// soil-textured panel, which begins at 0.99.
    /// </summary>
    const int BoardPlaces = 6;

    /// <summary>
    /// Centre of both the dial and the needle's pivot, so that they move together; -x puts it on
    /// the player's right.
    /// </summary>
    static readonly Xyz Dial = (-0.3, Top + 0.2, 0.02);

    /// <summary>
    /// Has no part named "paper" or "light", so Developing leaves those two references of its
    /// device null.
    /// </summary>
    public static Model FilmTank() => Bench("film_tank", "① フィルム現像  DEVELOP THE FILM")
        .Lathe(Steel, (0.1, 0), (0.105, 0.01), (0.105, 0.2), (0, 0.2)).At(0.05, Top, 0.05)
        .Band(Signs.Board("現像", Yellow, Ink, 2), 0.105, 0.07, 80).At(0.05, Top + 0.07, 0.05)
        .Lathe(Ink, (0.112, 0), (0.112, 0.03), (0.06, 0.055), (0.04, 0.055), (0, 0.055)).At(0.05, Top + 0.19, 0.05)
        .Cylinder(Red, 0.035, 0.03).At(0.05, Top + 0.245, 0.05)
        .Add(Bottle(DarkWood, "A")).At(0.34, Top, -0.14)
        .Add(Bottle(Pine, "B")).At(0.47, Top, -0.08)
        .Vessel(SkyBlue.Clear(0.45), 0.003, (0.04, 0), (0.045, 0.13)).At(0.3, Top, 0.14)
        .Developing(slots: 1, ["16"]);

    /// <summary>
    /// The only machine with both a paper and a light, each hidden at first. The beam starts at Top
    /// + 0.36 and falls 0.31, ending just above the paper at Top + 0.032. With back: 0.1 the
    /// trigger lies at z = -0.1, where the other machines have it at +0.12.
    /// </summary>
    public static Model Enlarger() => Bench("enlarger", "② 焼きつけ  EXPOSE THE PAPER")
        .Box(Cream, 0.44, 0.025, 0.44).At(0.08, Top, 0)
        .Box(Charcoal, 0.36, 0.006, 0.26).At(0.08, Top + 0.025, 0.07)
        .Cylinder(Steel, 0.02, 0.72).At(0.08, Top, -0.18)
        .Box(Charcoal, 0.07, 0.09, 0.24).At(0.08, Top + 0.47, -0.1)
        .Cylinder(Steel, 0.03, 0.015).Turn(0, 0, 90).At(0.045, Top + 0.51, -0.18)
        .SmoothLathe(Slate.Glossy(), (0.085, 0), (0.095, 0.08), (0.07, 0.17), (0, 0.2)).At(0.08, Top + 0.5, 0.07)
        .Box(Ink, 0.14, 0.012, 0.14).At(0.08, Top + 0.42, 0.07).Repeat(4, (0, 0.022, 0))
        .Box(Charcoal, 0.11, 0.09, 0.11).At(0.08, Top + 0.41, 0.07)
        .Cylinder(Steel, 0.03, 0.05).At(0.08, Top + 0.365, 0.07)
        .Add(Fittings.Carton("印画紙", 0.24, 0.08, 0.3)).At(0.52, Top, -0.05)
        .Child(Print).At(0.08, Top + 0.032, 0.07)
        .Part("light", Effects.LightBeam(default, (0, -0.31, 0), 0.02, 0.17, sunbeam: false)).At(0.08, Top + 0.36, 0.07).Hidden()
        .Developing(slots: 2, ["11", "16"], back: 0.1);

    /// <summary>
    /// Fills the narrow slots between benches set in a row, so that whoever walks up at a slant stops before a bench rather than
    /// slipping in beside it, out of reach of every machine.
    /// </summary>
    public static Model Gaps(Place[] benches) => new Model().For(benches.Length - 1, (gaps, i) =>
    {
        // Neighbours must come in order of rising X. One bench gives no filler.
        var (left, right) = (benches[i], benches[i + 1]);
        // With benches at X = 0 and 1.7 the block runs from 0.75 to 0.95. Y and Z come from the
        // left bench alone, so the row has to be level and straight.
        gaps.Block(default, (left.X + BenchWidth / 2, left.Y, left.Z - BenchDepth / 2), (right.X - BenchWidth / 2, left.Y + Top, left.Z + BenchDepth / 2))
            .Obstacle().Invisible();
    });

    /// <summary>
    /// The paper at Top + 0.016 lies between the dish's floor, 0.01 thick, and the liquid at 0.03.
    /// The second dish is turned so that it begins at x = 0.384, which leaves room for the bamboo
    /// sticks beside the first, whose rim ends at 0.29.
    /// </summary>
    public static Model Tray() => Bench("developing_tray", "③ プリント現像  DEVELOP THE PRINT")
        .Add(Dish(Red)).At(0.08, Top, 0.1)
        .Add(Dish(Cream)).Turn(90).At(0.54, Top, 0.02)
        .Beam(Bamboo, 0.012, 0.004, (0.33, Top + 0.05, 0.3), (0.36, Top + 0.05, 0.1)).Repeat(2, (0.016, 0, 0))
        .Add(Bottle(Navy, "C")).At(0.14, Top, -0.22)
        .Child(Print).At(0.08, Top + 0.016, 0.1)
        .Developing(slots: 1, ["11"], down: 36);

    /// <summary>Hangs on a wall behind the origin. It takes the prints that are asked for, and shows them.</summary>
    public static Model Board()
    {
        // Fills from the viewer's upper left, which is +x: place 4 is in column 4 % 3 = 1 and row
        // 4 / 3 = 1, hence x = 0, y = 1.18.
        static Xyz Pinned(int place) => (0.42 - place % 3 * 0.42, 1.5 - place / 3 * 0.32, 0.036);
        // Slots and anchors both number seven: index 0 of spawn_array is the hidden print0, and 1
        // to 6 are the pinned places. The last turn tilts those by -3, 2, 0, -2, 3 and 1 degrees,
        // so no two hang alike.
        return new Model("photo_board")
            .Box(DarkWood, 1.5, 1, 0.03).At(0, 0.95, 0.012)
            .Box(Textures.Soil.In(Wood.Light(0.2)).Tiled(0.5), 1.42, 0.92, 0.006).At(0, 0.99, 0.028)
            .Label(Signs.Board("町のアルバム  OUR TOWN", Cream, Brick, 7), 1, 0.14).At(0, 1.79, 0.032)
            .Add(BoardLamp()).At(0, 1.9, 0.02)
            .Anchor("print0", default).Hidden()
            .For(BoardPlaces, (board, place) => board
                .Label(Wood.Light(0.4), 0.31, 0.21).At(Pinned(place).Vector + Vector3.Back * 0.003f)
                .Sphere(place % 2 == 0 ? Red : Teal, 0.011).At(Pinned(place).Vector + new Vector3(0, 0.105f, 0.006f))
                .Anchor($"print{place + 1}", Pinned(place)).Turn(90, 0, 0).Turn(0, 0, place * 5 % 7 - 3))
            .Record(ItemString.Slots(BoardPlaces + 1), view: 3)
            .With(node => node.With(new cs_collection { kind = "photo" })
                .Add(new cs_spawn { spawn_array = [.. Enumerable.Range(0, BoardPlaces + 1).Select(place => node.Child($"print{place}"))] }))
            .Slots((0, 0.82, 0.1), "11")
            .Use("interact-album", (0, 1.3, 0.05), reach: 0.7, drop: 0.3);
    }

    /// <summary>
    /// An amber lamp on an arm over the board, its bracket at the origin. The room's red safelights reach no further than the benches,
    /// and under them a print would show only its reds.
    /// </summary>
    static Model BoardLamp() => new Model("board_lamp")
        .Box(Ink, 0.08, 0.05, 0.03).At(0, 0, 0.015)
        .Rod(Steel, 0.008, (0, 0.01, 0.03), (0, 0.07, 0.2))
        .Lathe(Ink, (0.025, 0), (0.07, -0.07), (0.075, -0.08), (0, -0.08)).Sides(16).Turn(-25, 0, 0).At(0, 0.07, 0.22)
        .Sphere(Yellow.Mix(Red, 0.25).Glowing(), 0.03).At(0, 0.02, 0.24)
        .Marker("glow", (0, -0.2, 0.45)).Having(node => node.Add(new Light { Color = new Rgba(1, 0.7f, 0.45f), Range = 1.9f, Intensity = 1.1f }));

    /// <summary>
    /// The name "paper" is what Developing searches for. Handed to Child as a method, it makes a
    /// new copy at each call.
    /// </summary>
    static Node Print() => ItemLooks.Copy(Photos.Paper, "paper").Hidden();

    /// <summary>
    /// The origin is under the middle of the floor, so a dish placed at Top stands on the bench.
    /// </summary>
    static Model Dish(Paint colour) => new Model()
        .Box(colour.Dark(0.1), 0.4, 0.01, 0.3)
        .Box(colour, 0.42, 0.05, 0.012).At(0, 0, 0.15).MirrorZ()
        .Box(colour, 0.012, 0.05, 0.3).At(0.204, 0, 0).Mirror()
        .Decal(SkyBlue.Clear(0.12), 0.4, 0.29).At(0, 0.03, 0);

    /// <summary>
    /// The label's radius is that of the glass at its widest, 0.048 at the shoulder, so it stays
    /// just outside the body, which narrows below.
    /// </summary>
    static Model Bottle(Paint glass, string letter) => new Model()
        .Lathe(glass.Glossy(), (0.045, 0), (0.048, 0.14), (0.018, 0.18), (0.018, 0.2), (0, 0.2))
        .Cylinder(Ink, 0.022, 0.025).At(0, 0.195, 0)
        .Band(Signs.Board(letter, White, Ink, 1), 0.048, 0.07, 85).At(0, 0.04, 0);

    /// <summary>With the timer, whose needle hangs straight down at 0 and stands straight up, in the green, at 100.</summary>
    static Model Bench(string name, string step)
    {
        // One unit is 1.8 degrees, clockwise from the bottom, with the picture's y running down: 0
        // gives (128, 128 + radius), 50 the left edge, 100 the top.
        static (double X, double Y) OnDial(double value, double radius) =>
            (128 - radius * Maths.Sin((float)value * 1.8f), 128 + radius * Maths.Cos((float)value * 1.8f));
        // The green wedge covers 90 to 110. Ticks run from 0 to 180 in tens, thick at each 50 and
        // red from 120 on; the numbers are 0, 50, 100 and 150.
        var face = Paint.Picture("darkroom-dial", 256, 256, b => b
            .Disc(White, 128, 128, 128)
            .Polygon(Leaf.Light(0.2), [(128, 128), .. Enumerable.Range(0, 5).Select(i => OnDial(90 + i * 5, 124))])
            .Repeat(19, i => b.Line(i > 11 ? Red : Ink, i % 5 == 0 ? 5 : 2, OnDial(i * 10, i % 5 == 0 ? 102 : 110), OnDial(i * 10, 122)))
            .Repeat(4, i => b.Text($"{i * 50}", Ink, OnDial(i * 50, 76).X - 24, OnDial(i * 50, 76).Y - 14, 48, 28)));
        // The needle is a Part, not merged into the dial, so that the device can turn it. Its tip
        // is drawn at -0.09, pointing down, which is the reading 0, and it sits 0.005 before the
        // face so as not to sink into it.
        return new Model(name)
            .Box(Slate.Light(0.45), BenchWidth, 0.12, BenchDepth).At(0, Top - 0.12, 0)
            .Box(Textures.Grain.In(Wood), 1.44, Top - 0.04, 0.62)
            .Box(Textures.Grain.In(Wood.Light(0.12)), 0.66, 0.56, 0.014).At(0.345, 0.1, 0.315).Mirror()
            .Sphere(Steel, 0.016).At(0.06, 0.56, 0.335).Mirror()
            .Box(Textures.Tiles.Tiled(0.4), 1.5, 0.5, 0.025).At(0, Top, -0.335)
            .Label(Signs.Board(step, Cream, Ink, 9), 0.72, 0.08).At(0.04, Top - 0.075, 0.352)
            .Cone(Ink, 0.07, 0.12, 0.03).At(Dial.Vector with { Y = (float)Top, Z = -0.01f })
            .Add(new Model()
                .Cylinder(Ink, DialRadius + 0.012, 0.05).Sides(24).Turn(90, 0, 0).At(0, 0, -0.056)
                .Label(face.Cutout().Glowing(), 2 * DialRadius, 2 * DialRadius).At(0, 0, -0.005)).Turn(-10, 0, 0).At(Dial)
            .Part("arrow", new Model().Extrude(Red, 0.002, (-0.005, 0.02), (0.005, 0.02), (0, -0.09)).Sphere(Ink, 0.008)).At(Dial)
            .Collider(BenchWidth, Top, BenchDepth);
    }

    /// <param name="back">How far behind the bench's middle the trigger is, so that it lies ahead of whoever stands at the bench.</param>
    static Model Developing(this Model machine, int slots, string[] allow, double down = 14, double back = -0.12) => machine
        .Record(ItemString.Slots(slots), view: slots > 1 ? 2.3 : 1.9)
        .With(node => node.Add(new cs_photo_device { arrow_ref = node.Child("arrow"), paper_ref = node.Find("paper"), light_ref = node.Find("light") }))
        .Slots(slots > 1 ? (0.38, Top + 0.12, 0.1) : (0.06, Top + 0.4, -0.04), allow)
        .Panel((panel, node) =>
        {
            // Only the enlarger gets this anchor, right above the point where its two slots take
            // items.
            if (slots > 1)
                panel.SlotAnchor((0.38, Top + 0.5, 0.07));
            // The device is looked up while the panel is built, not at the click, so the step that
            // adds it has to come earlier in the chain.
            panel.Button("btn01", (-0.27, Top + 0.03, 0.2), "play", "start-stop", "B", node.Need<cs_photo_device>().f_action, 440);
        })
        .Use("interact-photo", (0, Top + (slots > 1 ? 0.3 : 0.2), -back), reach: 0.6, down: down).FromFront().ForClub("photo");
}
