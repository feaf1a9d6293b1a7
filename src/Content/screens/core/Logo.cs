/*
 * Paints the game's name into one sprite. The canvas is enlarged first, so Draw and Word work in
 * units of 400 by 240 whatever the Scale. Draw lays down the cloud, the sun, the hill and the two
 * words from back to front, and Word takes its strokes and spacing from Letters.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The game's name, lettered by hand between a rising sun and a small house.</summary>
static class Logo
{
    /// <summary>
    /// At 4 pixels a unit the texture measures 1600 by 960.
    /// </summary>
    const int Width = 400, Height = 240, Scale = 4;
    const double Stem = 11;

    /// <summary>Each letter's strokes, standing on y = 0, and the step to the next letter.</summary>
    static readonly Dictionary<char, (string Path, double Step)> Letters = new()
    {
        ['L'] = ("M0 -54V0H24", 42),
        ['i'] = ("M0 -31V0", 25),
        ['t'] = ("M0 -48V-11Q0 0 11 0M-7 -31H11", 31),
        ['l'] = ("M-1 -56V-9Q-1 0 7 0", 23),
        ['e'] = ("M0 -16H29C30 -39 0 -39 0 -16C0 2 19 4 27 -2", 46),
        ['D'] = ("M0 -54V0H13C49 0 49 -54 13 -54Z", 56),
        ['a'] = ("M30 -32V0M30 -16C30 -38 0 -38 0 -16C0 6 30 6 30 -16", 49),
        ['y'] = ("M0 -32V-15C0 5 27 4 27 -17M27 -32V6C27 25 9 25 2 19", 44),
        ['s'] = ("M24 -30C16 -37 1 -35 1 -25C1 -14 25 -19 25 -8C25 3 8 4 0 -3", 40),
    };

    /// <summary>
    /// Static fields are set in the order they are written, and Draw reads Letters, so this field
    /// must stay below it.
    /// </summary>
    public static readonly Sprite Sprite = new(Texture.Paint("logo", Width * Scale, Height * Scale, repeats: false, paint: canvas =>
    {
        canvas.Scale(Scale);
        Draw(new Pen(canvas));
    }));

    static void Draw(Pen pen)
    {
        const string Cloud = "M52 206C6 208 2 150 26 134C4 96 14 36 66 34C90 6 150 8 176 26C206 6 246 12 262 26C300 -2 372 14 370 78"
            + "C402 100 400 150 380 168C388 208 346 226 316 216C290 240 240 238 218 222C180 236 130 232 110 218C90 226 62 222 52 206Z";
        pen.Put(0, 4, 1, _ => pen.Patch(Theme.Ink.WithAlpha(0.18f), Cloud)).Patch(Theme.Cream, Cloud);
        // Moving to the centre, scaling and moving back shrinks the outline about (200, 120): x =
        // 400 lands on 388, which leaves the line inside the cloud's edge.
        pen.Put(200, 120, 0.94, _ => pen.Put(-200, -120, 1, _ => pen.Line(Theme.Green, Cloud, 2.4)));

        pen.Around(304, 76, 12, ray => ray.Line(Orange, "M0 -37V-45", 4.5)).Disc(Yellow, 304, 76, 29);
        pen.Line("M291 74Q295 69 299 74M309 74Q313 69 317 74M299 82Q304 87 309 82").Dot(Peach.Mix(Rose, 0.5), 288, 81, 4)
            .Dot(Peach.Mix(Rose, 0.5), 320, 81, 4);
        pen.Patch(Theme.Green, "M40 194Q84 168 140 194Q90 204 40 194Z").Icon("tree", 58, 164, 1.05).Icon("home", 96, 162, 1.5);

        Word(pen, "Little", 66, 106, 1, Grass);
        Word(pen, "Days", 152, 186, 1.12, Rose.Light(0.2));
        // The first blossom dots the i, whose path has no dot: the L starts at 66 and steps 42, so
        // the i stands at 108. Moving the word means moving the blossom.
        pen.Icon("blossom", 108, 53, 0.56, 14).Icon("blossom", 360, 140, 0.4, 40).Icon("blossom", 38, 108, 0.32, -20);
        foreach (var (x, y, turn) in new[] { (226, 42, 60), (246, 54, 130), (132, 210, 80), (196, 208, 20), (346, 198, -40) })
            pen.Put(x, y, 0.42, _ => pen.Patch(Cherry.Dark(0.04), "M0 9C-12 1 -9 -9 -3 -12L0 -8L3 -12C9 -9 12 1 0 9Z"), turn);
    }

    /// <summary>
    /// Adds letters from left to right, tilting them by -2 and 2 degrees in turn and raising the
    /// odd ones by 2. A letter missing from Letters throws. "Little" adds up to 198, so it runs
    /// from 66 to 264.
    /// </summary>
    static void Word(Pen pen, string word, double x, double y, double scale, Paint color)
    {
        foreach (var (place, letter) in word.Index())
        {
            var (path, step) = Letters[letter];
            pen.Put(x, y + (place % 2 == 0 ? 0 : -2), scale, degrees: place % 2 == 0 ? -2 : 2, draw: _ =>
            {
                // The dark line is 5 wider than the stem, which leaves a rim of 2.5 on both sides;
                // its copy 2.4 lower gives the letter depth.
                pen.Put(0, 2.4, 1, _ => pen.Line(path, Stem + 5)).Line(path, Stem + 5).Line(color, path, Stem);
                pen.Put(-1.6, -1.8, 1, _ => pen.Line(color.Light(0.55), path, 2.6));
            });
            x += step * scale;
        }
    }
}
