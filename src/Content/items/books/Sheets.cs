/*
 * Builds paper sheets as thin blocks with a painted face and text canvases. A public method paints
 * its face through Face and passes it to Sheet with callbacks that place the texts; Sheet adds the
 * block, the decals, a canvas for each side made by Side, and the cs_book that names the document.
 * Painting and text use the same millimetre coordinates, from the top left corner, so a painted
 * box and the words on it must be moved together. PhotoPaper and PhotoPrint have no text and are
 * put together without Sheet.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Single sheets. They lie face up, to be read from +z, and their texts are laid out in millimetres.</summary>
public sealed partial class Sheets : ItemPack
{
    /// <summary>
    /// Gauge is the paper's thickness. InkGap holds the text canvases off the surfaces, as coplanar
    /// faces would flicker; PhotoPaper instead sinks its block by that much below the print.
    /// </summary>
    const float Gauge = 0.0012f, InkGap = 0.0003f, Millimetre = 0.001f;

    /// <summary>Painted faces have this many pixels to a millimetre.</summary>
    const int Resolution = 3;

    /// <summary>
    /// The order matters, since Lesson uses it as an index. Its hour * 5 / 4 is an integer division
    /// made before the multiplication by 3, so hours 0, 1, 2 and 4 add 0, 3, 6 and 15 to the day.
    /// Monday is therefore maths, reading, kanji, lunch, reading.
    /// </summary>
    static readonly string[] Lessons = ["maths", "science", "kanji", "reading"];

    const int LunchHour = 3;

    /// <summary>
    /// The id, in the timetable's text, of what is done on a weekday (Monday 0) in an hour of lessons (the first 0). The track is run
    /// on Tuesdays and Fridays.
    /// </summary>
    public static string Lesson(int day, int hour) =>
        day is 1 or 4 ? "track" : hour == LunchHour ? "lunch" : Lessons[(day + hour * 5 / 4 * 3) % 4];

    /// <summary>
    /// Lunch has no arm of its own and takes Sand, as an unknown id would. The lightening applies
    /// to whichever colour is chosen.
    /// </summary>
    public static Paint LessonColour(string uid) => (uid switch
    {
        "maths" => SkyBlue,
        "science" => Mint,
        "kanji" => Cherry,
        "reading" => Lilac,
        "track" => Orange,
        _ => Sand,
    }).Light(0.3);

    public static Model Timetable()
    {
        const int Days = 6, Hours = 5;
        const float Left = 42, Top = 62, Across = 41, Down = 31;
        // Turns 30 day and hour slots into 22 boxes. Lesson returns "track" for all five hours of
        // a Tuesday or Friday, so the first is kept and stretched to 5 * 31 = 155, while the
        // others are dropped. The painting and the labels both read this array, which keeps words
        // and colours aligned.
        var cells = Enumerable.Range(0, Days * Hours).Select(i => (Day: i / Hours, Hour: i % Hours)).Select(at =>
            (at.Day, at.Hour, Uid: Lesson(at.Day, at.Hour)))
            .Where(cell => cell.Uid != "track" || cell.Hour == 0)
            .Select(cell => (cell.Uid, X: Left + cell.Day * Across, Y: Top + cell.Hour * Down, Tall: Down * (cell.Uid == "track" ? Hours : 1)))
            .ToArray();
        // There is one more hour label than there are lessons, because the times stand at the
        // boxes' edges and the last one marks the end of the day.
        var face = Face("timetable", 300, 250, b => b
            .Rect(Pine, 10, 10, 280, 28, 6).Stamp(Cherry, 26, 24, Outlines.Flower(9)).Stamp(Cherry, 274, 24, Outlines.Flower(9))
            .Repeat(Hours + 1, hour => b.Text($"{cs_school.class_start + hour}:00", Slate, 10, Top - 5 + hour * Down, 28, 9))
            .Repeat(cells.Length, i => b.Rect(LessonColour(cells[i].Uid), cells[i].X + 1, cells[i].Y + 1, Across - 2, cells[i].Tall - 2, 4)));
        return Sheet("timetable", face, 300, 250, front =>
        {
            // Area turns a corner into a centre with y negative downwards: this one becomes (150,
            // -24), still 220 by 28.
            front.AddHeading("title", Area(40, 10, 220, 28), 14, White);
            // The text ids count days from 1, though Lesson counts them from 0.
            for (int day = 0; day < Days; day++)
                front.AddHeading($"day{day + 1}", Area(Left + day * Across, 43, Across, 18), 11, Pine);
            foreach (var (uid, x, y, tall) in cells)
                front.AddPassage(uid, Area(x + 2, y, Across - 4, tall), 9).Bold = true;
            front.AddPassage("foot", Area(12, 224, 276, 20), 8.5f).OneLine();
        }, back =>
        {
            // No reverse face is given to Sheet, so this band is a patch on the canvas and not
            // part of a painting.
            back.AddPatch("band", Area(10, 10, 280, 28), Pine, 6);
            back.AddHeading("back-title", Area(40, 10, 220, 28), 14, White);
            back.AddPassage("back", Area(20, 46, 260, 194), 11.5f, TextAlign.Left).LineSpacing = 1.2f;
        });
    }

    /// <summary>
    /// The faint lines at 80 and 160 are folds, dividing the height of 240 in three. Both sides use
    /// the same painted face and the same text area.
    /// </summary>
    public static Model WelcomeLetter()
    {
        // The heart is a sticker on the corner, clear of the writing however long the letter runs.
        var face = Face("letter", 190, 240, b => b
            .Fill(Cherry).Rect(Cream.Light(0.5), 9, 9, 172, 222, 5).Stamp(Rose, 172, 226, Outlines.Heart(16)).Line(Sand.Faint(0.35), 0.6, (0, 80), (190, 80))
            .Line(Sand.Faint(0.35), 0.6, (0, 160), (190, 160)).Curve(DarkWood, 1.6, (186, 30), (164, 20), (134, 18))
            .Repeat(5, i => b.Stamp(Cherry, 134 + i * 11, 16 + i * 2 + i % 2 * 8, Outlines.Flower(7)).Disc(Rose, 134 + i * 11, 16 + i * 2 + i % 2 * 8, 1.4)));
        return Sheet("welcome_letter", face, 190, 240, front => Hand(front, "front"), back => Hand(back, "back"), reverse: face);

        static void Hand(Node side, string uid) => side.AddPassage(uid, Area(18, 30, 154, 198), 9, TextAlign.Left).Color = Navy;
    }

    /// <summary>Its second material shows the print. The back carries the maker's name in rows, as photographic paper does.</summary>
    public static Model PhotoPaper() => new Model("photo_paper")
        .Block(White.Dyeable(), (-0.16, 0, -0.11), (0.16, Gauge - InkGap, 0.11))
        .Decal(Paint.Of(new Material { Decal = true, MainTexture = Face("emulsion", 4, 4, _ => { }).Finish.Texture }), 0.3, 0.2).At(0, Gauge, 0)
        .Decal(Face("photo-back", 320, 220, b => b.Repeat(4, row => b.Repeat(3, i => b.Text("さくら印画紙 SAKURA", SkyBlue.Dark(0.4),
            -70 + i * 150 + row % 2 * 75, 14 + row * 52, 140, 24)))), 0.32, 0.22).Turn(0, 0, 180)
        .With(node => node.Add(new cs_book { photo = true, page_total = 1 }));

    /// <summary>
    /// What a photograph looks like in the bag, since every print shares one icon: a glossy print with a white border, of a mountain
    /// behind a cherry tree on a spring day.
    /// </summary>
    public static Model PhotoPrint()
    {
        const float Width = 150, Height = 105, Border = 8;
        const float Left = Border, Top = Border, Right = Width - Border, Bottom = Height - Border;
        // Painted from back to front: sky, sun, mountain, snow, hills, tree, then the gloss and
        // frame. The snow repeats the mountain's summit points (58, 28) and (70, 24), so move them
        // in both. The blossom is scattered by remainders, not by chance: disc 6 lies at x 22 + 30
        // % 27 = 25 and y 44 + 42 % 18 = 50.
        var print = Face("print", (int)Width, (int)Height, b => b
            .Gradient(SkyBlue.Light(0.2), SkyBlue.Light(0.75), Left, Top, Right - Left, 60)
            .Disc(Cream, 112, 26, 8)
            .Polygon(Lilac.Mix(SkyBlue, 0.4), (Left, 70), (58, 28), (70, 24), (120, 66), (Right, 72), (Right, Bottom), (Left, Bottom))
            .Polygon(White, (50, 36), (58, 28), (70, 24), (80, 33), (72, 31), (64, 36), (57, 33))
            .Polygon(Leaf, (Left, 72), (40, 62), (90, 66), (Right, 60), (Right, Bottom), (Left, Bottom))
            .Polygon(Grass, (Left, 82), (60, 76), (Right, 84), (Right, Bottom), (Left, Bottom))
            .Line(DarkWood, 4, (34, Bottom), (36, 66), (30, 56)).Line(DarkWood, 2.5, (36, 68), (46, 58))
            .Repeat(7, i => b.Disc(Cherry.Light(0.25 + i % 3 * 0.12), 22 + i * 5 % 27, 44 + i * 7 % 18, 9 - i % 3))
            .Polygon(White.Faint(0.18), (Left, Top), (54, Top), (Left, 48))
            .Frame(Stone.Faint(0.5), 0.4, Left, Top, Right - Left, Bottom - Top));
        return new Model("photo_print")
            .Block(White, (-Width * Millimetre / 2, 0, -Height * Millimetre / 2), (Width * Millimetre / 2, Gauge, Height * Millimetre / 2))
            .Decal(print, Width * Millimetre, Height * Millimetre).At(0, Gauge, 0);
    }

    /// <summary>A place on a sheet, from its top left corner as a brush measures.</summary>
    static Dock Area(float x, float y, float w, float h) => Dock.TopLeft(x + w / 2, -y - h / 2, w, h);

    static Paint Face(string name, int width, int height, Action<Brush> draw) =>
        Paint.Picture("sheet-" + name, width * Resolution, height * Resolution, brush =>
        {
            // Scaling the canvas lets draw work in millimetres: a 300 by 250 sheet gets 900 by 750
            // pixels. Without it the drawing would fill a third of the width and height.
            brush.Fill(White).Canvas.Scale(Resolution);
            draw(brush);
        });

    /// <summary>
    /// The key names both the model and its document. The front canvas is turned to face up and the
    /// back one down; a reverse face is added when given, through a loop that runs once or not at
    /// all. The path "front/page" depends on the name passed to Side and on the canvas name used
    /// there, so rename them together.
    /// </summary>
    static Model Sheet(string key, Paint face, float width, float height, Action<Node> front, Action<Node>? back, Paint? reverse = null) =>
        new Model(key)
            .Block(White, (-width * Millimetre / 2, 0, -height * Millimetre / 2), (width * Millimetre / 2, Gauge, height * Millimetre / 2))
            .Decal(face.Dyeable(), width * Millimetre, height * Millimetre).At(0, Gauge, 0)
            .For(reverse == null ? 0 : 1, (sheet, _) => sheet.Decal(reverse!.Value, width * Millimetre, height * Millimetre).Turn(0, 0, 180))
            .Child(() => Side("front", width, height, front)).At(0, Gauge + InkGap, 0).Turn(90, 180, 0)
            .Child(() => Side("back", width, height, back)).At(0, -InkGap, 0).Turn(-90, 0, 0)
            .With(node => node.Add(new cs_book { xml_text0 = "book/" + key, simple = true, page_total = 1, content01 = node.Child("front/page") }));

    static Node Side(string name, float width, float height, Action<Node>? layOut)
    {
        var side = new Node(name);
        // The canvas has one unit to a millimetre, which is what makes Area agree with the brush.
        // It is made even when layOut is null, leaving a blank side.
        var page = side.AddWorldCanvas("page", width, height, width * Millimetre, default, layer: 0);
        page.Need<Canvas>().CatchesPointer = false;
        layOut?.Invoke(page);
        return side;
    }
}
