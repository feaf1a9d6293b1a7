/*
 * Paints eight illustrations and registers each as a texture under a numbered path. Register wraps
 * a plate in a lambda that moves, scales and clips the canvas before running it, so plates work in
 * 400 by 300 coordinates and know nothing of the page. A plate is one chain of brush calls, using
 * the backgrounds and animals that StoryFigures adds to the brush. Later calls cover earlier ones,
 * so the background must come first.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The eight plates of "Hurry, Tortoise!", each 400 by 300 above the room for its caption.</summary>
sealed class StoryPictures : IContentPack
{
    /// <summary>
    /// The position in the array gives the page number, so inserting a plate renumbers those after
    /// it. In the fourth, a Navy disc of radius 22, laid 12 right and 8 up over a Cream one of 26,
    /// leaves a crescent.
    /// </summary>
    static readonly Action<Brush>[] Plates =
    [
        b => b.Land(SkyBlue, Grass).Disc(Yellow, 60, 56, 28).Blossom(330, 96, 0.4, Cherry).Oval(Blue.Light(), 60, 282, 190, 56)
            .Tortoise(150, 262, 1.3),
        b => b.Land(SkyBlue, Grass).Blossom(330, 96, 0.4, Cherry).Strew(Cherry, 24, 4).Tortoise(90, 268, 1.3).Squirrel(270, 226)
            .Repeat(3, i => b.Line(White, 3, (176, 196 + i * 12), (212, 190 + i * 12))),
        b => b.Land(Slate.Light(0.45), Leaf).Blossom(330, 96, 0.4, Leaf).Tortoise(170, 252, 1.4).Frog(166, 196)
            .Repeat(60, _ => b.Anywhere(0, (x, y) => b.Line(White.Faint(0.6), 2, (x, y), (x - 4, y + 16)))),
        b => b.Land(Navy, Pine).Disc(Cream, 70, 60, 26).Disc(Navy, 82, 52, 22).Blossom(320, 100, 0.5, Pine.Dark()).Tortoise(190, 236, 1.3)
            .Repeat(26, _ => b.Anywhere(0, (x, y) => b.Disc(Yellow.Faint(0.25), x, y, 10).Disc(Yellow, x, y, 3))),
        b => b.Land(Peach, Bamboo).Blossom(320, 96, 0.65, Vermilion).Strew(Orange, 30, 6).Tortoise(130, 250, 1.3).Squirrel(270, 246)
            .Oval(Wood, 214, 246, 16, 22).Oval(DarkWood, 214, 237, 19, 10),
        b => b.Summit(Slate.Light(0.5), White).Blossom(250, 130, 1.2, White.Faint(0)).Tortoise(140, 258, 1.3).Strew(White, 70, 4),
        b => b.Summit(SkyBlue.Light(), Mint).Tortoise(170, 262, 2.8, asleep: true).Oval(Rose.Light(), 306, 196, 22, 13)
            .Text("z z z", Slate, 60, 70, 110, 40).Strew(Cherry, 8, 6),
        b => b.Summit(SkyBlue, Grass).Blossom(200, 116, 1.4, Cherry).Tortoise(180, 264, 1.3).Squirrel(330, 270).Frog(70, 270)
            .Strew(Cherry.Light(), 40, 5),
    ];

    public void Register()
    {
        foreach (var (index, plate) in Plates.Index())
        {
            string path = $"pictures/tortoise{index + 1}";
            Assets.Register(path, () => Paint.Picture(path, 600, 668, brush =>
            {
                // Moving before scaling keeps the margin at 30 by 34 pixels. The plate then covers
                // 400 * 1.35 = 540 by 300 * 1.45 = 435, leaving 30 at either side and 199 below.
                brush.Canvas.Translate(30, 34);
                brush.Canvas.Scale(1.35f, 1.45f);
                // Clipped after scaling, so in plate coordinates. Land's ground reaches x = 570
                // and would otherwise run over the margin.
                brush.Canvas.ClipRoundRect(new(new(0, 0, 400, 300), 14), antialias: true);
                plate(brush);
            }).Finish.Texture!);
        }
    }
}

/// <summary>The story's cast and country. Animals are given by the point under their feet.</summary>
static class StoryFigures
{
    extension(Brush b)
    {
        public Brush Land(Paint sky, Paint ground) => b
            .Gradient(sky, sky.Light(0.35), 0, 0, 400, 300).Oval(ground.Mix(sky, 0.5), 70, 230, 330, 170).Oval(ground, 340, 290, 460, 320)
            .Oval(ground.Dark(0.06), 120, 320, 560, 210).Curve(Sand.Mix(ground, 0.3), 14, (60, 300), (200, 250), (250, 200), (326, 140));

        public Brush Summit(Paint sky, Paint ground) => b.Gradient(sky, sky.Light(0.5), 0, 0, 400, 300).Oval(ground, 200, 330, 640, 230);

        public Brush Strew(Paint colour, int count, double size) =>
            b.Repeat(count, _ => b.Oval(colour, b.Dice.Range(0, 400), b.Dice.Range(0, 300), size * 1.7, size * 1.3));

        // The point is the middle of the crown; the trunk's foot is 96 * size lower, so y = 96 at
        // size 0.4 stands at 134.4. Eight discs ring the crown at 45 degree steps, and the ninth,
        // its offsets multiplied by 0, fills the middle.
        public Brush Blossom(double x, double y, double size, Paint crown) => b
            .Line(DarkWood, 16 * size, (x, y + 96 * size), (x, y + 20 * size))
            .Repeat(5, i => b.Curve(DarkWood, 6 * size, (x, y + 40 * size), (x + (i - 2) * 22 * size, y), (x + (i - 2) * 34 * size, y - 40 * size)))
            .Repeat(9, i => b.Disc(crown.Light(i % 3 * 0.14), x + Maths.Sin(i * 45) * (i < 8 ? 62 : 0) * size,
                y + (Maths.Cos(i * 45) * (i < 8 ? 28 : 0) - 18) * size, 34 * size));

        // Looks right. The head goes before the shell, which overlaps it; asleep flattens the eye
        // from 3.5 by 4 to 6 by 1.2.
        public Brush Tortoise(double x, double y, double size, bool asleep = false) => b
            .Repeat(2, i => b.Oval(Straw, x + (i * 36 - 18) * size, y - 5 * size, 13 * size, 16 * size))
            .Oval(Straw, x + 39 * size, y - 16 * size, 26 * size, 20 * size)
            .Oval(Moss.Dark(), x, y - 21 * size, 62 * size, 38 * size).Rect(Bamboo, x - 33 * size, y - 13 * size, 66 * size, 9 * size, 5 * size)
            .Repeat(3, i => b.Stamp(Leaf, x + (i - 1) * 17 * size, y - (i == 1 ? 28 : 23) * size, Outlines.Oval(15 * size, 15 * size, 6)))
            .Oval(Ink, x + 43 * size, y - 19 * size, (asleep ? 6 : 3.5) * size, (asleep ? 1.2 : 4) * size)
            .Disc(Rose.Faint(0.6), x + 41 * size, y - 12 * size, 3 * size);

        // Looks left, toward the tortoise. The tail goes first so that the body covers its root.
        public Brush Squirrel(double x, double y) => b
            .Curve(Brick, 24, (x + 18, y - 16), (x + 36, y - 36), (x + 32, y - 62), (x + 46, y - 70))
            .Oval(Copper, x, y - 22, 38, 46).Oval(Cream, x - 8, y - 18, 16, 28).Disc(Copper, x - 10, y - 52, 16)
            .Oval(Copper, x - 2, y - 70, 9, 18).Disc(Ink, x - 16, y - 55, 2.6).Disc(Ink, x - 26, y - 49, 2.2);

        // On the third plate it sits on the shell: a tortoise at y = 252 and size 1.4 has its top
        // at 252 - (21 + 19) * 1.4 = 196.
        public Brush Frog(double x, double y) => b
            .Oval(Grass.Light(), x, y - 10, 40, 28).Oval(Cream, x, y - 4, 24, 14)
            .Repeat(2, i => b.Disc(Grass.Light(), x - 10 + i * 20, y - 24, 8).Disc(Ink, x - 10 + i * 20, y - 25, 3))
            .Curve(Pine, 2, (x - 9, y - 15), (x, y - 11), (x + 9, y - 15));
    }
}
