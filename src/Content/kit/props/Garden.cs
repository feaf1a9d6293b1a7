/*
 * Builds small garden models by chaining shapes onto a new Model, with nothing kept between calls.
 * The plain plants are also parts for larger pieces: a pot or trough takes tulips, an azalea or a
 * bush, and a daisy patch scatters tufts among its flowers. Where a method rolls its own dice from
 * the seed, the order of the draws decides the result, so a draw added early changes all that
 * follow it. The stone and petal textures are painted by the two properties at the end.
 */
namespace LittleDays.Content;

/// <summary>Bushes, flowers, pots and stones.</summary>
public static class Garden
{
    /// <summary>
    /// Every size is a share of the width, so a small bush keeps its proportions: at 0.4, as in a
    /// pot, the crown is lifted by 0.112.
    /// </summary>
    public static Model Bush(int seed = 1, double width = 1.2) => new Model("bush")
        .Add(Trees.Crown(Palette.Pine, Palette.Leaf.Mix(Palette.Grass, 0.5), width, width * 0.8, seed, width * 0.36))
        .At(0, width * 0.28, 0);

    /// <summary>A clipped mound covered in flowers.</summary>
    public static Model Azalea(int seed = 1, Paint? flowers = null, double width = 1.2)
    {
        var color = flowers ?? Palette.Rose;
        // The blooms are slightly larger than the leaves and sit higher, so they show outside
        // them: at width 1.2 they span 1.248 against 1.2 and are lifted 0.324 against 0.264.
        return new Model("azalea")
            .Add(Trees.Crown(Palette.Pine, Palette.Leaf, width, width * 0.66, seed, width * 0.34)).At(0, width * 0.22, 0)
            .Add(Trees.Blooms(color, width * 1.04, width * 0.72, seed)).At(0, width * 0.27, 0);
    }

    /// <summary>A tuft of blades that sways, and bends away from feet.</summary>
    public static Model Tuft(int seed = 1, double height = 0.28)
    {
        var dice = new Dice(seed);
        return new Model("tuft").Shape(Palette.Leaf.Mix(Palette.Grass, 0.4).Swaying(0.04).Bending(), _ =>
        {
            var blades = new Geometry();
            for (var i = 0; i < 6; i++)
            {
                // The with expression binds before the multiplication, so the direction is
                // flattened first and then scaled.
                var lean = dice.Direction() with { Y = 0 } * (float)height * 0.55f;
                // The point count is read before this blade adds its corners, so it is the index
                // of the first one: 0, then 3, then 6.
                var (side, first) = (Geometry.Perpendicular(lean) * (float)height * 0.07f, blades.Points.Count);
                // Two base corners, then the tip, which leans out furthest and stands at 0.6 to 1
                // of the height. The indices below rely on this order.
                foreach (var corner in new[] { lean * 0.4f - side, lean * 0.4f + side,
                    lean with { Y = dice.Range(0.6, 1) * (float)height } })
                    blades.Vertex(corner, Vector3.UnitY, default);
                // The same triangle wound both ways, so the blade shows from either side.
                blades.Indices.AddRange([first, first + 1, first + 2, first + 2, first + 1, first]);
            }
            return blades;
        }).FadeTo(Palette.Grass.Light(0.25));
    }

    /// <summary>
    /// The stem ends at 0.27, inside the cup that starts at 0.26, so no gap shows. The last profile
    /// point drops from the rim at 0.35 to 0.33, which hollows the flower.
    /// </summary>
    public static Model Tulip(Paint color) => new Model("tulip")
        .Rod(Palette.Leaf, 0.006, (0, 0, 0), (0, 0.27, 0))
        .Leaf(Palette.Leaf, 0.22, 0.05, 0.1).Turn(-62, 0, 0).Around(2)
        .Lathe(color.Dark(0.08), (0, 0.26), (0.03, 0.275), (0.036, 0.31), (0.024, 0.35), (0, 0.33)).FadeTo(color.Light(0.15));

    /// <summary>A low patch of small open flowers.</summary>
    public static Model Daisies(Paint color, int seed = 1, double width = 0.7) => new Model("daisies")
        .Add(Tuft(seed, 0.16)).Scatter(3, width, width, seed)
        .Add(new Model()
            .Rod(Palette.Leaf, 0.004, (0, 0, 0), (0, 0.16, 0))
            .Add(new Model().Label(Daisy.In(color).Swaying(0.004), 0.1, 0.1).TwoSided()).Turn(-55, 0, 0).At(0, 0.165, 0))
        .Scatter(8, width, width, seed + 1);

    /// <summary>A clay pot 26 cm across, with earth in it up to y = 0.2.</summary>
    public static Model Pot(Paint? clay = null) => new Model("pot")
        .Lathe(clay ?? Palette.Brick.Light(0.1), (0.085, 0), (0.12, 0.18), (0.135, 0.18), (0.135, 0.225), (0.11, 0.225), (0.11, 0.19))
        .Lathe(Palette.Soil.Dark(0.3), (0.115, 0.2), (0, 0.205));

    /// <summary>A pot with one of four plants in it, by seed.</summary>
    public static Model PottedPlant(int seed = 1)
    {
        var dice = new Dice(seed);
        var pot = Pot(dice.Pick(Palette.Brick.Light(0.1), Palette.Navy.Light(0.2), Palette.Brick, Palette.Sand));
        var flowers = dice.Pick(Palette.Red, Palette.Yellow, Palette.Rose, Palette.Lilac);
        // Seeds 1 and 5 give the same kind of plant, though their dice differ. A negative
        // remainder falls to the last case.
        return (seed % 4) switch
        {
            0 => pot.Add(Tulip(flowers)).Turn(0, 40, 7).At(-0.04, 0.19, 0).Around(3),
            1 => pot.Leaf(Palette.Leaf, 0.42, 0.12, 0.45).Turn(-48, 0, 0).At(0, 0.2, 0).Around(6)
                .Leaf(Palette.Grass, 0.46, 0.11, 0.25).Turn(-72, 30, 0).At(0, 0.2, 0).Around(4),
            2 => pot.Add(Azalea(seed, flowers, 0.42)).At(0, 0.22, 0),
            _ => pot.Rod(Palette.DarkWood, 0.014, (0, 0.2, 0), (0, 0.5, 0)).Add(Bush(seed, 0.4)).At(0, 0.44, 0),
        };
    }

    /// <summary>A trough of tulips, long in x.</summary>
    public static Model Planter(int seed = 1, double length = 0.9)
    {
        var dice = new Dice(seed);
        // Rounded down: 0.9 gives 8 tulips, centred from -0.3675 to 0.3675. Halving by 2.0 below
        // keeps odd counts centred too.
        var count = (int)(length / 0.11);
        return new Model("planter")
            .Box(Palette.White.Dark(0.06), length - 0.06, 0.2, 0.22).Taper(1.05, 1.2)
            .Box(Palette.White, length + 0.02, 0.03, 0.29).At(0, 0.19, 0)
            .Box(Palette.Soil.Dark(0.3), length - 0.05, 0.01, 0.22).At(0, 0.215, 0)
            .For(count, (planter, i) => planter.Add(Tulip(dice.Pick(Palette.Red, Palette.Yellow, Palette.Rose, Palette.White)))
                .Turn(dice.Spread(7), dice.Spread(90), 0).At((i + 0.5 - count / 2.0) * 0.105, dice.Range(0.15, 0.21), dice.Spread(0.06)));
    }

    /// <summary>A boulder half sunk in the ground, mossy on top if asked.</summary>
    public static Model Rock(int seed = 1, double width = 0.9, bool mossy = false) => new Model("rock")
        .Blob(Granite.Tiled(1.3 / width), width, width * 0.75, width * 0.8, seed, 0.36).Sides(width > 0.8 ? 11 : 8)
        .FadeTo(mossy ? Palette.Stone.Mix(Palette.Moss, 0.7).Light(0.1) : Palette.Stone.Mix(Palette.Sand, 0.3).Light(0.25))
        .At(0, width * 0.14, 0);

    /// <summary>A stone lantern 1.8 m tall whose window shines by night.</summary>
    public static Model StoneLantern()
    {
        var stone = Textures.Concrete.In(Palette.Stone.Light(0.15)).Tiled(1);
        // Each stone section starts at or just below the top of the one beneath, so the stack has
        // no gaps. The window is only a side wall, closed by the platform and the roof.
        return new Model("stone_lantern")
            .Lathe(stone, (0.4, 0), (0.4, 0.14), (0.3, 0.16), (0.28, 0.26), (0, 0.28)).Sides(6).Faceted().Obstacle()
            .Lathe(stone, (0.15, 0.25), (0.13, 0.55), (0.155, 0.58), (0.13, 0.61), (0.14, 0.92)).Obstacle()
            .Lathe(stone, (0.12, 0.9), (0.32, 1.02), (0.32, 1.1), (0, 1.1)).Sides(6).Faceted()
            .Lathe(Palette.Lamplight, (0.17, 1.1), (0.17, 1.38)).Sides(6)
            .Box(stone, 0.08, 0.29, 0.07).Bevel(0).At(0, 1.1, 0.18).Around(6)
            .Lathe(stone, (0, 1.37), (0.46, 1.38), (0.47, 1.45), (0.24, 1.52), (0.08, 1.66), (0, 1.66)).Sides(6).Faceted()
            .FadeTo(Palette.Stone.Mix(Palette.Moss, 0.4))
            .Lathe(stone, (0.05, 1.64), (0.1, 1.72), (0.07, 1.79), (0, 1.86));
    }

    static Paint Granite => Paint.Pattern("granite", 1.3, 256, b => b
        .Fill(Brush.Grey(0.9)).Speckle(Brush.Grey(0.5, 0.1), 50, 26).Speckle(Brush.Grey(1, 0.45), 40, 9)
        .Repeat(9, _ =>
        {
            // Drawn outside the callback, so one crack keeps its shape however often it is
            // painted.
            var (run, kink) = (b.Dice.Range(25, 50), b.Dice.Spread(16));
            b.Anywhere(60, (x, y) => b.Line(Brush.Grey(0.45, 0.45), 2, (x - run, y - 8), (x, y + kink), (x + run, y + 10)));
        })
        .Speckle(Brush.Grey(0.4, 0.25), 900, 1.3)).In(Palette.Stone.Dark(0.1));

    static Paint Daisy => Paint.Picture("daisy", 64, 64, b => b
        .Blank().Stamp(Brush.Grey(1), 32, 32, Outlines.Flower(30, 6)).Disc(Palette.Yellow, 32, 32, 8)).Cutout();
}
