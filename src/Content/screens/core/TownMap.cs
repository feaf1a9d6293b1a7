/*
 * Paints the town map and the postcards as textures, from vector paths in a fixed coordinate
 * system with y pointing down. Painting sets up the scaled and rounded canvas, and Draw fills it
 * for both sizes of the map. Draw works from back to front, first land, then ways, houses, trees
 * and landmarks, so the order of its calls decides what covers what. Register offers the pictures
 * of the two homes under their asset names.
 */
using SkiaSharp;
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>A place on the map: its landmark stands with the middle of its foot at x, y.</summary>
sealed record MapPlace(string Name, float X, float Y, Action<Pen> Landmark);

/// <summary>The drawn picture of the town, and the pictures of the two homes.</summary>
sealed class TownMap : IContentPack
{
    /// <summary>
    /// These are drawing units, not pixels. At 2.5 the map becomes 2250 by 1400 pixels, while
    /// places and paths keep their coordinates at any scale.
    /// </summary>
    public const int Width = 900, Height = 560;
    const float Scale = 2.5f;
    /// <summary>
    /// Begins above the top edge and ends below the bottom one, so the ends of the stroke never
    /// show.
    /// </summary>
    const string River = "M610 -10C590 60 640 110 600 180S540 290 580 370S600 480 540 570";

    static readonly Paint Land = Theme.Green;

    /// <summary>
    /// Draw goes through this list, so a new entry appears on the map without further code. Static
    /// fields are set in the order they are written, so this list and Land have to stay above the
    /// two paintings that draw with them.
    /// </summary>
    public static readonly MapPlace[] Places =
    [
        new("shrine", 135, 135, Landmarks.Shrine),
        new("school", 400, 150, Landmarks.School),
        new("temple", 765, 140, Landmarks.Temple),
        new("park", 130, 322, Landmarks.Park),
        new("street", 400, 310, Landmarks.Street),
        new("conbini", 735, 300, Landmarks.Store),
        new("apartment", 275, 462, Landmarks.Apartment),
        new("nakagin", 745, 462, Landmarks.Capsules),
    ];

    public static readonly Sprite Sprite = Painting("map", Width, Height, Scale, corner: 17, Draw);

    /// <summary>
    /// The same picture for the boards that show it in the world, 1.3 m wide and so seldom more than a few hundred pixels across: at
    /// the screen's size it would take 16 MB with its smaller copies, against 4 MB at this one.
    /// </summary>
    public static readonly Texture Board = Painting("map-board", Width, Height, BoardScale, corner: 17, Draw).Texture;

    const float BoardScale = 1.25f;

    /// <summary>
    /// The pictures are passed as functions, so registering does not itself call Portrait.
    /// </summary>
    public void Register()
    {
        Assets.Register("scr/scene_apartment", () => Portrait("apartment", Landmarks.Apartment));
        Assets.Register("scr/scene_nakagin", () => Portrait("nakagin", Landmarks.Capsules));
    }

    /// <summary>A picture of 400 by 225 with sky, hills and two trees behind its subject.</summary>
    public static Sprite Postcard(string name, Action<Pen> subject) => Painting(name, 400, 225, 3, corner: 16, pen =>
    {
        // The subject comes last and covers sky, hills, ground and trees. All coordinates lie
        // within 400 by 225, which the scale of 3 turns into 1200 by 675 pixels.
        pen.Patch(SkyBlue.Light(), "M0 0H400V225H0Z").Patch(Mint, "M0 150Q70 100 160 140T400 120V225H0Z");
        pen.Patch(Land, "M0 176Q200 160 400 176V225H0Z").Put(40, 188, 2.1, Landmarks.CherryTree).Put(366, 188, 1.9, Landmarks.Tree);
        subject(pen);
    });

    static Sprite Painting(string name, int width, int height, float scale, float corner, Action<Pen> draw) =>
        new(Texture.Paint(name, (int)(width * scale), (int)(height * scale), repeats: false, paint: canvas =>
        {
            // Scaling comes before clipping, so the frame and its corner radius are in drawing
            // units and the corners look the same at every scale.
            canvas.Scale(scale);
            using var frame = new SKRoundRect(new SKRect(0, 0, width, height), corner);
            canvas.ClipRoundRect(frame, antialias: true);
            draw(new Pen(canvas) { Weight = 1.5 });
        }));

    /// <summary>
    /// The clouds are drawn before the landmark, which stands at 200, 190, the middle of the
    /// picture's width, and is enlarged 1.9 times.
    /// </summary>
    static Sprite Portrait(string name, Action<Pen> landmark) =>
        Postcard(name, pen => pen.Icon("cloud", 60, 44, 1.1).Icon("cloud", 345, 62, 0.8).Put(200, 190, 1.9, landmark));

    static void Draw(Pen pen)
    {
        DrawLand(pen);
        DrawWays(pen);
        // Houses come before trees and landmarks, so those may overlap them. Within one list, a
        // later spot covers an earlier one.
        Scatter(pen, Landmarks.House(Slate.Light(0.2)), (300, 235), (500, 238), (420, 425), (120, 440), (670, 228), (850, 410));
        Scatter(pen, Landmarks.House(Brick), (335, 240), (465, 432), (160, 448), (830, 232), (650, 425), (265, 300));
        Scatter(pen, Landmarks.House(Teal), (465, 236), (440, 476), (80, 452), (860, 310), (490, 484), (792, 228));
        Scatter(pen, Landmarks.Pine, (92, 62), (52, 104), (30, 135), (215, 80), (238, 104), (672, 70), (690, 100), (850, 80), (870, 118),
            (845, 140));
        Scatter(pen, Landmarks.CherryTree, (290, 140), (515, 130), (555, 100), (545, 172), (520, 300), (625, 300), (535, 440), (185, 470),
            (630, 476));
        Scatter(pen, Landmarks.Tree, (30, 240), (60, 232), (200, 236), (28, 420), (380, 478), (872, 470), (28, 330), (270, 70));
        // Each landmark gets a faint ellipse at its foot, drawn first so that the building stands
        // on it.
        foreach (var place in Places)
            pen.Put(place.X, place.Y, 1, _ => pen.Patch(Leaf.Faint(0.25), Pen.Ellipse(0, 0, 78, 9)).Put(0, 0, 1, place.Landmark));
        // A compass in the top left corner, over everything else: the red half of the needle
        // points to the top of the map.
        pen.Disc(Theme.Cream, 42, 36, 20).Shape(Vermilion, "M42 20L48 36H36Z").Shape(White, "M42 52L48 36H36Z");
    }

    static void DrawLand(Pen pen)
    {
        pen.Patch(Land, "M0 0H900V560H0Z");
        pen.Patch(Land.Mix(Grass, 0.4), "M0 0H330Q320 90 270 130T0 185ZM900 0V190Q720 200 670 140T640 0Z");
        pen.Patch(Land.Mix(Leaf, 0.55), "M0 0H250Q220 50 140 52T0 70ZM900 0V60Q820 36 760 44T680 0Z");
        pen.Patch(Land.Mix(Grass, 0.35), Pen.Rounded(14, 250, 205, 112, 40)).Patch(Sand.Light(), Pen.Rounded(305, 100, 190, 76, 30));
        // Five plots 42 wide, one every 46, run from 14 to 240; even ones are straw and odd ones
        // mint. They extend to 576, past the lower edge at 560, where the picture cuts them off.
        for (int field = 0; field < 5; field++)
        {
            pen.Patch(field % 2 == 0 ? Straw : Mint, Pen.Rounded(14 + field * 46, 536, 42, 40, 4));
            pen.Put(14 + field * 46, 544, 1, _ => pen.Line(Leaf, "M9 0V3M21 0V3M33 0V3M9 9V12M21 9V12M33 9V12"));
        }
        // Scatters the tufts by arithmetic instead of chance, so both sizes of the map get the
        // same ones. Tuft 5 lands at 985 % 887 + 8 = 106 and 1325 % 541 + 10 = 253. The results
        // stay within 8 to 894 across and 10 to 550 down.
        for (int tuft = 0; tuft < 90; tuft++)
            pen.Put(tuft * 197 % 887 + 8, tuft * tuft * 53 % 541 + 10, 1, _ => pen.Line(Grass, "M-3 -3L-1.5 0M3 -3L1.5 0M0 -4V0", 1.1));
        // Three strokes along one path, from wide to narrow: 5 of sand and 2 of darker blue remain
        // visible on each side. Tufts that fell into the river are covered by it.
        pen.Line(Sand.Light(), River, 44).Line(Blue.Light(0.35), River, 34).Line(SkyBlue, River, 30);
        foreach (var (x, y) in new[] { (608, 40), (614, 120), (566, 262), (562, 310), (592, 430), (580, 478) })
            pen.Put(x, y, 1, _ => pen.Line(White, "M-7 0Q-3.5 -3 0 0T7 0"));
    }

    static void DrawWays(Pen pen)
    {
        const string Roads = "M-10 205Q120 190 240 200T480 198T700 195T910 200M-10 378Q150 386 300 372T600 368T910 362"
            + "M242 200Q228 290 238 377M400 200V170M135 196V160M765 196V165M648 195Q640 280 652 368M360 370Q372 440 345 515";
        // All roads form one path, stroked wide and then narrow. This leaves an edge of 2 on each
        // side and none across the junctions.
        pen.Line(Sand, Roads, 19).Line(Theme.Cream, Roads, 15);
        // The two bridges stand where the long roads cross the river, and are drawn after both.
        foreach (var (x, y) in new[] { (590, 196), (578, 368) })
            pen.Put(x, y, 1, _ => pen.Box(PaleWood, -26, -10, 52, 20, 2).Bar(Vermilion, "M-27 -10Q0 -18 27 -10M-27 10Q0 2 27 10", 3));

        // The railway is laid in layers: bed, sleepers every 10 units, rails, and then the
        // carriages on top.
        pen.Line(Concrete, "M-10 522H910", 15);
        for (int x = 0; x < Width; x += 10)
            pen.Put(x, 522, 1, _ => pen.Line(Wood, "M0 -6V6", 2.4));
        pen.Line("M-10 518H910M-10 526H910", 1.2).Put(420, 524, 1, Landmarks.Carriage).Put(482, 524, 1, Landmarks.Carriage);
    }

    static void Scatter(Pen pen, Action<Pen> thing, params (int X, int Y)[] spots)
    {
        foreach (var (x, y) in spots)
            pen.Put(x, y, 1, thing);
    }
}
