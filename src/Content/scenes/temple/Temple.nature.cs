/*
 * Adds the tortoise, the sparrows, the lanterns, the candles and a small heap of firewood to the
 * temple. Nature places them all in scene coordinates, and the other methods build one piece each
 * around its own origin. CandleStand and Flames share Candles, so that the painted flames fall on
 * the wicks.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The tortoise, the sparrows, and the small lights of the grounds.
public sealed partial class Temple
{
    /// <summary>
    /// The flame sheet holds 4 * 2 = 8 pictures, each showing all five candles. Keep Candles odd,
    /// as CandleStand centres the row with a whole-number division.
    /// </summary>
    const int FlameColumns = 4, FlameRows = 2, Candles = 5;

    /// <summary>
    /// Whole-number division stacks the logs: the first two lie side by side at x = 19.1 and 19.3,
    /// and the third starts above them at 19.2, 0.2 m higher.
    /// </summary>
    static Model Nature() => new Model()
        .Roaming(new Tortoise(), Places.TortoiseRoute, new(-16.4, 0, 2.6), from: 7, until: 22)
        .Sparrows(6, (0, 4.2, -4), (16, 2, 14),
            ground: [new(0.2, 0.02, -2.2, 160), new(3.6, 0, 0.2, 60), new(-3.2, 0, -8, 100)],
            perches: [new(3, 2.23, -11.4, -90), new(-3.4, 2.23, 7, 170), Places.Bench.Shifted(1.1, 2.7, -0.3, 180)])
        .Ambience()
        .Add(CandleStand()).Turn(180).At(-2.1, 0.016, 4.8)
        .Add(Effects.NightGlow(BambooLanterns())).AtEach((1.75, 0, -14), (1.75, 0, -8), (1.75, 0, -1.2), (1.75, 0, 6.2)).Mirror()
        .For(3, (heap, i) => heap.Child(Firewood).Turn(i * 7 - 5).At(19.1 + i % 2 * 0.2 + i / 2 * 0.1, 0.09 + i / 2 * 0.2, 2.3));

    /// <summary>Three canes cut on the slant, with a light in each.</summary>
    static Model BambooLanterns() => new Model("bamboo_lanterns").For(3, (clump, i) => clump.Add(new Model()
            .Cylinder(Leaf.Mix(Bamboo, 0.35), 0.05, 0.24 + i * 0.11)
            .Ring(Bamboo, 0.05, 0.005).At(0, 0.08 + i * 0.06, 0)
            .Lathe(Cream.Mix(Orange, 0.25).Switchable(), (0.046, 0), (0.046, 0.1), (0, 0.1)).Sides(10)
            .Deform(point => (point.X, point.Y * (1 + point.X * 14), point.Z)).At(0, 0.24 + i * 0.11, 0))
        .At(0.062 * Maths.Cos(i * 120 + 180), 0, 0.062 * Maths.Sin(i * 120 + 180)));

    /// <summary>A log that rolls to rest on its heap as the scene begins, and then stays.</summary>
    static Node Firewood() => new Model("firewood")
        .Rod(Textures.Bark, 0.08, (0, 0, -0.4), (0, 0, 0.4)).Rod(PaleWood, 0.066, (0, 0, -0.403), (0, 0, 0.403)).BuildInMetres()
        .With(new BoxCollider { Size = new(0.16f, 0.15f, 0.8f) }).With(new Body { Mass = 5 }).With(new cs_rb_freeze());

    /// <summary>
    /// Candles / 2 is 2, so the candles stand at x = -0.28 to 0.28 in steps of 0.14, the same pitch
    /// as in Flames. Their tops at 1.03 are just above the lower edge of the flame quad, at 1.025.
    /// </summary>
    static Model CandleStand() => new Model()
        .Box(Charcoal, 0.04, 0.9, 0.2).At(0.36, 0, 0).Mirror()
        .Box(Charcoal, 0.8, 0.03, 0.24).At(0, 0.88, 0).Obstacle()
        .For(Candles, (stand, i) => stand.Cylinder(White, 0.016, 0.12).At((i - Candles / 2) * 0.14, 0.91, 0))
        .Child(Flames).At(0, 1.075, 0)
        .NightLamp((0, 1.2, 0.1), 3.2, 1);

    // A sheet of pictures of the whole row, each flame leaning its own way.
    static Node Flames()
    {
        // Pixels of one picture, in the same 7 to 1 shape as the 0.7 by 0.1 m quad, so the flames
        // are not stretched.
        const int Wide = 140, Tall = 20;
        var sheet = Paint.Picture("candle-flames", Wide * FlameColumns, Tall * FlameRows,
            b => b.Repeat(FlameColumns * FlameRows * Candles, i =>
        {
            // Counts along the whole sheet, 20 flames to a line. Flame 27 is the eighth on the
            // second line, with x = 7.5 * 140 / 5 = 210 and foot = 39: the middle candle of the
            // second picture.
            double x = (i % (FlameColumns * Candles) + 0.5) * Wide / Candles, foot = (i / (FlameColumns * Candles) + 1) * Tall - 1;
            // Only the tip varies. It rises at most 18 pixels from a foot one pixel above the
            // picture's lower edge, so it stays within the 20 and does not show in the picture
            // above.
            b.Polygon(Orange, Outlines.Smooth((x, foot), (x + 4, foot - 5), (x + b.Dice.Spread(3), foot - b.Dice.Range(14, 18)),
                (x - 4, foot - 5)))
                .Oval(Yellow.Light(0.5), x, foot - 5, 4, 8);
        }));
        // Unlit keeps the flames bright at night, and alpha blending lets the blank part of the
        // sheet show through.
        var material = new Material(Shading.Unlit)
        {
            Name = "flames", Blending = Blending.Alpha, TwoSided = true,
            MainTexture = sheet.Finish.Texture
        };
        // The animation gets the same columns and rows as the sheet was painted with; if they
        // differed, it would cut through the pictures.
        return new Node("flames").With(new MeshView { CastsShadows = false }.Show(Mesh.Quad(Candles * 0.14f, 0.1f), material))
            .With(new cs_uv_animate { _uvTieX = FlameColumns, _uvTieY = FlameRows });
    }
}
