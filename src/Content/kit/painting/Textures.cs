using static LittleDays.Content.Brush;

namespace LittleDays.Content;

/// <summary>
/// Repeating surfaces at their true size. They are painted in pale neutral tones, so <c>.In(colour)</c> gives any of them another colour.
/// Footsteps go by the names: "sand", "soil" and "gravel" crunch, "carpet", "tatami" and "rubber" are soft, "metal" rings.
/// </summary>
public static class Textures
{
    const int Size = 256;

    /// <summary>Woven rush; the mats and their borders are laid by <see cref="Architecture.TatamiFloor"/>.</summary>
    public static readonly Paint Tatami = Pattern("tatami", 0.45, Palette.Straw, b => b
        .Repeat(64, i => b.Rect(Grey(b.Dice.Range(0.91, 1)), i * 4, 0, 4, Size))
        .Repeat(16, i => b.Rect(Grey(0.55, 0.2), 0, i * 16, Size, 2)));

    /// <summary>Planks 15 cm wide, running along x on a floor and level on a wall.</summary>
    public static readonly Paint Boards = Pattern("boards", 1.2, Palette.Wood, b => Figure(b
        .Repeat(8, i => b.Rect(Grey(b.Dice.Range(0.88, 1)), 0, i * 32, Size, 32)), 70)
        .Repeat(8, i => b.Rect(Grey(0.35, 0.4), 0, i * 32, Size, 1.5).Rect(Grey(0.35, 0.3), i * 97 % Size, i * 32, 1.2, 32)));

    /// <summary>Upright planks, for fences and old walls.</summary>
    public static readonly Paint Planks = Pattern("planks", 1.4, Palette.Wood, b => b
        .Repeat(8, i => b.Rect(Grey(b.Dice.Range(0.86, 1)), i * 32, 0, 32, Size).Rect(Grey(0.3, 0.45), i * 32, 0, 2, Size))
        .Repeat(60, _ => b.Anywhere(90, (x, y) => b.Rect(Grey(0.4, 0.08), x, y, 1.5, 90))));

    /// <summary>Wood without joints, for furniture.</summary>
    public static readonly Paint Grain = Pattern("grain", 0.7, Palette.Wood, b => Figure(b, 130));

    /// <summary>Overlapping level boards on a house.</summary>
    public static readonly Paint Siding = Pattern("siding", 1.6, Palette.Cream, b => b
        .Repeat(8, i => b.Gradient(Grey(0.92), Grey(1), 0, i * 32, Size, 32).Rect(Grey(0.3, 0.35), 0, i * 32, Size, 2.5)));

    public static readonly Paint Plaster = Pattern("plaster", 2, Palette.Cream, b => b
        .Speckle(Grey(0.6, 0.014), 50, 40).Speckle(Grey(0.5, 0.05), 900, 0.8));

    public static readonly Paint Concrete = Pattern("concrete", 3, Palette.Concrete, b => b
        .Speckle(Grey(0.5, 0.035), 70, 36).Speckle(Grey(0.4, 0.13), 500, 1.1));

    public static readonly Paint Asphalt = Pattern("asphalt", 2.5, Palette.Asphalt.Mix(Palette.Lilac, 0.2), b => b
        .Fill(Grey(0.92)).Speckle(Grey(0.5, 0.03), 40, 40).Speckle(Grey(1, 0.5), 900, 1).Speckle(Grey(0.5, 0.25), 900, 1));

    /// <summary>Glazed squares of 15 cm.</summary>
    public static readonly Paint Tiles = Pattern("tiles", 0.6, Palette.White, b => Courses(b, 4, 4, 0, 3, 0.8, 0.95));

    /// <summary>Figured glass with a square wire mesh cast in it, which lets light through but no look, every 2.5 cm.</summary>
    public static readonly Paint WiredGlass = Pattern("wired-glass", 0.2, Palette.White, b => b
        .Fill(Grey(0.93)).Speckle(Grey(0.78, 0.3), 500, 3.5).Speckle(Grey(1, 0.6), 400, 2.5)
        .Repeat(8, i => b.Rect(Grey(0.5, 0.6), i * 32, 0, 1.5, Size).Rect(Grey(0.5, 0.6), 0, i * 32, Size, 1.5)));

    /// <summary>Squares of 30 cm in two tones, for shop and kitchen floors.</summary>
    public static readonly Paint Checker = Pattern("checker", 0.6, Palette.Cream, b => b
        .Rect(Grey(0.86), 0, 0, 128, 128).Rect(Grey(0.86), 128, 128, 128, 128).Speckle(Grey(0.5, 0.08), 300, 1.5));

    public static readonly Paint Paving = Pattern("paving", 1.8, Palette.Concrete, b => Courses(b, 4, 6, 0.5, 2.2, 0.72, 0.88)
        .Speckle(Grey(0.4, 0.1), 500, 1));

    public static readonly Paint Brick = Pattern("brick", 0.9, Palette.Brick, b => Courses(b, 4, 12, 0.5, 3, 1, 0.76, 0.92));

    /// <summary>The concrete blocks of garden walls.</summary>
    public static readonly Paint Blocks = Pattern("blocks", 1.6, Palette.Concrete, b => Courses(b, 4, 8, 0.5, 2.5, 0.74, 0.91)
        .Speckle(Grey(0.4, 0.14), 700, 1));

    /// <summary>Large dressed stones, for steps, plinths and retaining walls.</summary>
    public static readonly Paint Masonry = Pattern("masonry", 2.1, Palette.Stone.Light(0.2), b =>
        Courses(b, 3, 5, 0.4, 4, 0.62, 0.84, radius: 7).Speckle(Grey(0.4, 0.06), 90, 12).Speckle(Grey(0.3, 0.14), 500, 1.1));

    public static readonly Paint RoofTiles = Pattern("roof-tiles", 1.2, Palette.Slate.Light(0.1), b => b
        .Fill(Grey(0.6))
        .Repeat(16, i => b.Rect(Grey(b.Dice.Range(0.86, 0.95)), i % 4 * 64, i / 4 * 64 - 8, 64, 67, 12))
        .Repeat(4, i => b.Rect(Grey(0.9), i * 64, 250, 64, 6))
        .Repeat(4, i => b.Rect(Grey(1, 0.8), i * 64 + 8, 0, 14, Size).Rect(Grey(0.3, 0.28), i * 64, 0, 7, Size)));

    /// <summary>Corrugated sheet with upright ribs, for sheds and tin roofs.</summary>
    public static readonly Paint Corrugated = Pattern("metal-ribs", 0.8, Palette.Stone.Light(), b => b
        .Repeat(8, i => b.Rect(Grey(0.9), i * 32, 0, 16, Size).Rect(Grey(0.78), i * 32 + 4, 0, 6, Size)));

    /// <summary>Tread plate.</summary>
    public static readonly Paint Metal = Pattern("metal", 0.4, Palette.Stone, b => b
        .Fill(Grey(0.88))
        .Repeat(64, i => b.Oval(Grey(1), i % 8 * 32 + 16, i / 8 * 32 + 16, (i + i / 8) % 2 * 16 + 7, 23 - (i + i / 8) % 2 * 16)));

    public static readonly Paint Gravel = Pattern("gravel", 1.3, Palette.Concrete.Light(0.3), b => b
        .Fill(Grey(0.84))
        .Repeat(1300, _ =>
        {
            var (tone, size) = (b.Dice.Range(0.8, 1), b.Dice.Range(5, 10));
            b.Anywhere(size, (x, y) => b.Oval(Grey(0.5, 0.25), x, y + 1.5, size, size * 0.8).Oval(Grey(tone), x, y, size, size * 0.8));
        }));

    /// <summary>Gravel combed into lines along x.</summary>
    public static readonly Paint RakedGravel = Pattern("gravel-raked", 1.2, Palette.White.Dark(0.06), b => b
        .Repeat(8, i => b.Gradient(Grey(1), Grey(0.8), 0, i * 32 + 12, Size, 20))
        .Speckle(Grey(0.45, 0.2), 1100, 1.5).Speckle(Grey(1, 0.6), 700, 1.5));

    public static readonly Paint Sand = Pattern("sand", 2.5, Palette.Sand, b => b
        .Speckle(Grey(0.6, 0.04), 60, 30).Speckle(Grey(0.5, 0.16), 800, 1.1));

    public static readonly Paint Soil = Pattern("soil", 1.5, Palette.Soil, b => b
        .Fill(Grey(0.92)).Speckle(Grey(0.5, 0.1), 160, 10).Speckle(Grey(1, 0.5), 300, 2).Speckle(Grey(0.4, 0.25), 400, 2));

    public static readonly Paint Grass = Pattern("soil-grass", 2.6, Palette.Grass, b => b
        .Fill(Grey(0.94))
        .Speckle(Grey(0.6, 0.06), 45, 34).Speckle(Palette.Yellow.Light(0.6).Faint(0.16), 22, 24)
        .Repeat(46, _ => b.Anywhere(12, (x, y) => b.Line(Grey(0.55, 0.3), 1.4, (x - 4, y - 6), (x, y), (x, y - 8), (x, y), (x + 4, y - 6))))
        .Repeat(900, _ =>
        {
            var (tone, lean) = (b.Dice.Odds(0.5) ? Grey(1, 0.7) : Grey(0.6, 0.25), b.Dice.Spread(2.5));
            b.Anywhere(8, (x, y) => b.Line(tone, 1.3, (x, y), (x + lean, y - 6)));
        }));

    /// <summary>A mass of small leaves or blossom, for crowns and hedges.</summary>
    public static readonly Paint Foliage = Pattern("foliage", 1.5, Palette.Leaf, b => b
        .Fill(Grey(0.88))
        .Repeat(520, _ =>
        {
            var (tone, size) = (b.Dice.Range(0.86, 1), b.Dice.Range(11, 19));
            b.Anywhere(size, (x, y) => b.Oval(Grey(0.6, 0.2), x, y + 3, size, size * 0.7).Oval(Grey(tone), x, y, size, size * 0.7));
        }));

    public static readonly Paint Bark = Pattern("bark", 1, Palette.DarkWood, b => b
        .Repeat(110, _ => b.Anywhere(70, (x, y) => b.Oval(Grey(0.4, 0.16), x, y, 5, 70))));

    public static readonly Paint Cloth = Pattern("cloth", 0.2, Palette.White, b => b
        .Repeat(32, i => b.Rect(Grey(0.6, b.Dice.Range(0.04, 0.14)), i * 8, 0, 3, Size).Rect(Grey(0.6, 0.08), 0, i * 8, Size, 3)));

    public static readonly Paint Carpet = Pattern("carpet", 0.6, Palette.Moss, b => b
        .Fill(Grey(0.93)).Speckle(Grey(1, 0.6), 900, 2).Speckle(Grey(0.6, 0.18), 900, 2));

    public static readonly Paint Rubber = Pattern("rubber", 1, Palette.Brick, b => b.Speckle(Grey(0.5, 0.14), 1200, 1.3));

    public static readonly Paint Wicker = Pattern("wicker", 0.12, Palette.Bamboo, b => Courses(b, 4, 8, 0.5, 6, 0.62, 0.9, radius: 12));

    /// <summary>Upright stripes in two colours, each of the given width.</summary>
    public static Paint Stripes(Rgba first, Rgba second, double width) =>
        Paint.Pattern($"stripes {first.ToHex()} {second.ToHex()}", 1, 64, b => b.Fill(first).Rect(second, 32, 0, 32, 64)).Tiled(width * 2);

    public static Paint Gingham(Rgba color, double square) => Paint.Pattern($"gingham {color.ToHex()}", 1, 64, b => b
        .Fill(Palette.White).Rect(new Paint(color).Faint(0.55), 0, 0, 32, 64).Rect(new Paint(color).Faint(0.55), 0, 0, 64, 32))
        .Tiled(square * 2);

    public static Paint Dots(Rgba ground, Rgba dot, double apart) =>
        Paint.Pattern($"dots {ground.ToHex()} {dot.ToHex()}", 1, 64, b => b.Fill(ground).Disc(dot, 16, 16, 8).Disc(dot, 48, 48, 8))
            .Tiled(apart);

    static Paint Pattern(string name, double tile, Rgba color, Action<Brush> paint) =>
        Paint.Pattern(name, tile, Size, brush => paint(brush.Fill(Grey(1)))).In(color);

    static Brush Figure(Brush b, int streaks) => b.Repeat(streaks, _ =>
    {
        var (length, tone) = (b.Dice.Range(60, 200), Grey(0.4, b.Dice.Range(0.04, 0.1)));
        b.Anywhere(length, (x, y) => b.Oval(tone, x, y, length, 2.2));
    });

    /// <summary>Rows of stones in mortar; every other row is shifted by a share of a stone.</summary>
    static Brush Courses(Brush b, int columns, int rows, double shift, double joint, double mortar, double darkest,
        double lightest = 1, double radius = 2)
    {
        var (width, height) = ((double)Size / columns, (double)Size / rows);
        return b.Fill(Grey(mortar)).Repeat(columns * rows, i =>
        {
            var (x, y) = ((i % columns + i / columns % 2 * shift) * width + joint / 2, i / columns * height + joint / 2);
            var tone = Grey(b.Dice.Range(darkest, lightest));
            b.Rect(tone, x, y, width - joint, height - joint, radius).Rect(tone, x - Size, y, width - joint, height - joint, radius);
        });
    }
}
