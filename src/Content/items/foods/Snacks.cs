/*
 * Builds the 3D models of hand-held food out of simple solids. Each public method starts a fresh
 * model, adds shapes in turn, and ends with a grip (Held or Palmed) and Edible. Calls such as At,
 * Turn, Mirror and Repeat act on what was added just before them, so moving one along the chain
 * changes what it places. The private helpers at the bottom supply outlines and sub-models shared
 * between layers or between snacks.
 */
using static LittleDays.Content.Dishes;
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>What is eaten from the hand.</summary>
public sealed class Snacks : ItemPack
{
    static readonly Paint Cocoa = Paint.Hex(0x5E3A2A).Glossy(0.3);

    /// <summary>
    /// The red skin covers only the back: scaled and shifted it spans z from about -0.040 to 0.018,
    /// while the flesh runs to 0.04, which leaves a bare face for the eyes at 0.026. Its top, 0.003
    /// + 0.026, clears the flesh by 0.001.
    /// </summary>
    public static Model AppleRabbit() => new Model()
        .Dome(Produce.Pulp, 0.02, 0.028).Scale(1, 1, 2).Dome(Red, 0.0195, 0.026).Scale(1, 1, 1.5).At(0, 0.003, -0.011)
        .Leaf(Red, 0.04, 0.014, -0.15).Turn(-42, 14, 0).At(0.006, 0.025, -0.008).Mirror()
        .Sphere(Ink, 0.002).At(0.01, 0.016, 0.026).Mirror().Held("egg", (0.008, 0.012, 0)).Edible();

    /// <summary>
    /// Rind, pith and flesh lie inside one another. Each inner layer is 0.002 thicker, so it stands
    /// 0.001 proud on both faces instead of sharing a surface with the layer around it. The seeds,
    /// 0.031 deep, pierce the 0.028 flesh and show on both sides.
    /// </summary>
    public static Model WatermelonSlice() => new Model()
        .Extrude(Pine, 0.024, Sector(0.11, 8.6f)).Extrude(Mint.Light(), 0.026, Sector(0.104, 8.8f))
        .Extrude(Produce.Flesh, 0.028, Sector(0.094, 9))
        .Egg(Ink, 0.005, 0.008, 0.031).AtEach((0, 0.04, 0), (-0.024, 0.046, 0), (0.024, 0.046, 0), (-0.01, 0.066, 0), (0.012, 0.068, 0))
        .Held("steak", (0.03, 0.02, 0), (0, 90, 0)).Edible();

    public static Model Onigiri() => new Model()
        .Extrude(Rice, 0.034, Outlines.Smooth((-0.03, 0), (0.03, 0), (0.04, 0.018), (0.012, 0.068), (-0.012, 0.068), (-0.04, 0.018)))
        .Bevel(0.008).At(0, 0.004, 0)
        .Box(Nori, 0.034, 0.036, 0.037).Held("steak", (0.02, 0.02, 0), (0, 90, 0)).Edible();

    /// <summary>
    /// One counter makes two crossing sets of three lines: i % 3 gives the offsets -0.026, 0 and
    /// 0.026, and the whole-number division i / 3 gives a turn of 40 or 120 degrees.
    /// </summary>
    public static Model MelonBread() => new Model().Dome(Yellow.Light(0.25), 0.055, 0.04).Sides(20)
        .For(6, (m, i) => m.Sweep(Golden, 0.0014, Score(i % 3 * 0.026 - 0.026)).Turn(i / 3 * 80 + 40)).Palmed().Edible();

    public static Model BeanBun() => new Model()
        .SmoothLathe(Produce.Pulp.Glossy(0.4), (0, 0), (0.04, 0.002), (0.047, 0.016), (0.032, 0.036), (0, 0.041)).FadeTo(Browned.Dark(0.1))
        .Egg(Ink, 0.002, 0.002, 0.004).Sides(4).At(0, 0.041, 0).Scatter(12, 0.024, 0.024).Palmed().Edible();

    /// <summary>
    /// The leaves step by (0.02, -0.02), which is the slope of the wedge's cut edge, so x + y stays
    /// 0.04, just inside the filling's edge. Another step must keep that ratio.
    /// </summary>
    public static Model Sandwich() => Wedge(Yellow)
        .Leaf(Grass, 0.03, 0.02).Turn(-45, 90, 0).At(-0.018, 0.058, 0).Repeat(3, (0.02, -0.02, 0))
        .Held("steak", (-0.02, 0.02, 0), (0, -90, 0)).Edible();

    public static Model FruitSandwich() => Wedge(White)
        .Egg(Produce.Ripe, 0.024, 0.018, 0.016).Turn(0, 0, -45).At(-0.024, 0.061, 0).Repeat(3, (0.021, -0.021, 0))
        .Held("steak", (-0.02, 0.02, 0), (0, -90, 0)).Edible();

    public static Model Taiyaki() => new Model()
        .Extrude(Golden, 0.024, Outlines.Smooth((0.06, 0.032), (0.035, 0.06), (-0.01, 0.066), (-0.035, 0.046), (-0.062, 0.064),
            (-0.056, 0.034),
            (-0.062, 0.006), (-0.035, 0.02), (-0.005, 0.002), (0.04, 0.007))).Bevel(0.008)
        .Egg(Browned, 0.008, 0.008, 0.026).At(0.038, 0.04, 0)
        .For(3, (m, i) => m.Sweep(Browned, 0.0014, (0.02 - i * 0.016, 0.052, 0.011), (0.012 - i * 0.016, 0.034, 0.0125),
            (0.02 - i * 0.016, 0.016, 0.011)).MirrorZ())
        .Held("steak", (-0.035, 0.032, 0), (0, -90, 55)).Edible();

    public static Model FriedChicken() => new Model()
        .Horn(Cream, 0.006, 0.005, (0, 0.026, 0), (0, 0.016, -0.062)).Sphere(Cream, 0.008).At(0.005, 0.016, -0.063).Mirror()
        .Blob(Golden.Mix(Browned, 0.35), 0.054, 0.05, 0.074, 5, 0.22).At(0, 0.026, 0.02)
        .Blob(Golden, 0.03, 0.03, 0.04, 2).At(0, 0.022, -0.018)
        .Held("stick", (0, 0.018, -0.048), (-80, 0, 0)).Edible();

    public static Model BakedSweetPotato() => new Model()
        .SmoothLathe(Plum.Dark(0.2), (0, 0), (0.018, 0.02), (0.029, 0.06), (0.029, 0.095))
        .Blob(Yellow, 0.054, 0.05, 0.054, 2, 0.15).At(0, 0.097, 0)
        .Cone(Sand, 0.024, 0.06, 0.036).Faceted().Sides(7).Palmed("drink").Edible();

    public static Model BoiledEgg() => new Model().Add(HalfEgg()).Scale(1.3).Turn(20, 15, 0).At(0.023, 0.017, 0).Mirror().Palmed().Edible();

    public static Model SodaIce() => new Model().Cushion(PaleWood, 0.01, 0.06, 0.003)
        .Cushion(SkyBlue.Mix(Teal, 0.2).Glossy(), 0.046, 0.092, 0.02, 0.012).At(0, 0.045, 0)
        .Cushion(SkyBlue.Light(0.4), 0.005, 0.06, 0.0212).At(0.009, 0.06, 0).Mirror().Held("stick", (0, 0.012, 0)).Edible();

    /// <summary>
    /// The foil ends at 0.096, so only the two rows of squares above it are modelled, at 0.098 and
    /// 0.119. The label's z of 0.007 is half the red wrapper's depth, which puts it on the front
    /// face.
    /// </summary>
    public static Model Chocolate() => new Model()
        .Box(Cocoa, 0.066, 0.14, 0.007)
        .Box(Cocoa, 0.018, 0.018, 0.012).At(-0.021, 0.098, 0).Repeat(3, (0.021, 0, 0)).Repeat(2, (0, 0.021, 0))
        .Box(Steel, 0.069, 0.096, 0.013).Box(Red, 0.07, 0.084, 0.014)
        .Label(Paint.Picture("chocolate", 96, 112, b => b.Fill(Red).Border(Yellow, 3, 6).Text("こぐま", Cream, 12, 18, 72, 34)
            .Text("CHOCO", Yellow, 12, 62, 72, 28)), 0.066, 0.078)
        .At(0, 0.042, 0.007).Held("steak", (0.02, 0.03, 0), (0, 90, 0)).Edible();

    public static Model RiceCracker() => new Model()
        .Extrude(Golden.Glossy(0.4), 0.01, Outlines.Polar(18, a => 0.04 + 0.0012 * Math.Sin(a * 7))).Bevel(0.003).At(0, 0.04, 0)
        .Egg(Browned, 0.009, 0.008, 0.012).AtEach((0.02, 0.058, 0), (-0.012, 0.066, 0), (-0.027, 0.045, 0), (0.003, 0.052, 0))
        .Box(Nori, 0.036, 0.04, 0.012).Held("steak", (0.02, 0.02, 0), (0, 90, 0)).Edible();

    public static Model Pudding() => new Model()
        .Vessel(SkyBlue.Light(0.5).Glossy(), 0.003, (0.03, 0), (0.056, 0.012))
        .Cone(Yellow.Light(0.25).Glossy(0.4), 0.037, 0.04, 0.027).At(0, 0.004, 0)
        .Cylinder(Browned.Dark(0.2).Glossy(), 0.0275, 0.008).At(0, 0.041, 0).Add(Whip()).At(0, 0.048, 0)
        .Sphere(Produce.Ripe, 0.007).At(0, 0.067, 0)
        .Held("bowl", (0, -0.036, 0)).Edible();

    public static Model CandyApple() => new Model().Cylinder(PaleWood, 0.003, 0.1)
        .Egg(Produce.Ripe.Glossy(1), 0.07, 0.064, 0.07).At(0, 0.118, 0).Cylinder(Red.Glossy(1), 0.026, 0.004).At(0, 0.146, 0)
        .Held("stick", (0, 0.025, 0)).Edible();

    public static Model Dango() => new Model().Cylinder(Bamboo, 0.002, 0.165)
        .For(3, (m, i) => m.Egg(i == 0 ? Grass.Light(0.2) : i == 1 ? White : Cherry.Mix(Rose, 0.3), 0.034, 0.032, 0.034)
            .At(0, 0.08 + i * 0.029, 0))
        .Held("stick", (0, 0.02, 0)).Edible();

    /// <summary>
    /// Layers 0 and 2 are sponge; 1, 3 and 4 are cream. Each is 0.0105 thick but rises by 0.01, so
    /// they overlap and no gap shows. The berries in the lower cream step by (0.0085, -0.023) in x
    /// and z, parallel to the slice's long side.
    /// </summary>
    public static Model Shortcake() => new Model()
        .For(5, (m, i) => m.Slab(i % 2 == 1 ? White : i == 4 ? White : Yellow.Light(0.3), 0.0105, (0, 0.055), (0.035, -0.04), (0, -0.047),
            (-0.035, -0.04)).At(0, i * 0.01, 0))
        .Egg(Produce.Ripe, 0.008, 0.009, 0.016).Turn(-20).At(0.012, 0.015, 0.018).Repeat(3, (0.0085, 0, -0.023)).Mirror()
        .Add(Whip()).At(0.018, 0.05, -0.03).Mirror().Add(Produce.Berry()).Scale(0.8).Turn(180, 0, 0).At(0, 0.077, -0.008)
        .Held("bowl", (0, -0.036, 0)).Edible();

    public static Model Bread() => new Model()
        .Extrude(Golden, 0.15, Loaf(1)).Extrude(Produce.Pulp.Light(), 0.152, Loaf(0.9))
        .Extrude(Golden, 0.014, Loaf(1)).Turn(-12, 0, 0).At(0, 0, 0.105)
        .Extrude(Produce.Pulp.Light(), 0.0155, Loaf(0.9)).Turn(-12, 0, 0).At(0, 0, 0.105)
        .Held("plate", (0, -0.03, 0)).Edible();

    /// <summary>
    /// Scales about (0, 0.054), half the loaf's height, so a smaller outline stays centred. At 0.9
    /// the height runs from 0.0054 to 0.1026, leaving an even rim of crust.
    /// </summary>
    static (double, double)[] Loaf(double size) => [.. new (double X, double Y)[]
    {
        (-0.044, 0), (0.044, 0), (0.046, 0.068), (0.054, 0.08), (0.048, 0.098), (0.025, 0.108), (-0.025, 0.108), (-0.048, 0.098),
        (-0.054, 0.08), (-0.046, 0.068),
    }.Select(p => (p.X * size, 0.054 + (p.Y - 0.054) * size))];

    /// <summary>
    /// The tip comes first, then nine arc points from -4 to 4 steps, in degrees, around the centre
    /// (0, 0.11). A step of 9 puts the tip on that centre; 8.6 puts it at 0.1096, so the narrower
    /// rind stays behind the flesh.
    /// </summary>
    static (double, double)[] Sector(double radius, float step) =>
        [(0, 0.101 + step * 0.001), .. Enumerable.Range(-4, 9)
            .Select(i => (radius * Maths.Sin(i * step), 0.11 - radius * Maths.Cos(i * step)))];

    /// <summary>A line scored across the top of the melon bread.</summary>
    static Xyz[] Score(double x) => [.. Enumerable.Range(-3, 7).Select(i =>
    {
        // The dome's cross-section shrinks away from the middle: at x = 0.026 the factor is about
        // 0.88. An x beyond 0.055 would give NaN, and 0.055 and 0.04 must match the dome in
        // MelonBread.
        double across = Math.Sqrt(1 - x * x / (0.055 * 0.055));
        // The angles run from -81 to 81 degrees, so a line ends just above the base.
        return new Xyz(x, 0.04 * across * Maths.Cos(i * 27), 0.055 * across * Maths.Sin(i * 27));
    })];

    /// <summary>
    /// The bread's inner faces lie at 0.0075 and the filling reaches 0.008, so they overlap
    /// slightly and leave no slit.
    /// </summary>
    static Model Wedge(Paint filling) => new Model()
        .Extrude(Produce.Pulp.Light(), 0.011, (-0.042, 0), (0.042, 0), (-0.042, 0.084)).At(0, 0, 0.013).MirrorZ()
        .Extrude(filling, 0.016, (-0.04, 0.002), (0.039, 0.002), (-0.04, 0.081));

    /// <summary>
    /// The profile does not start on the axis, so the underside is open; callers sink it slightly
    /// into what it stands on.
    /// </summary>
    static Model Whip() => new Model().SmoothLathe(White, (0.009, 0), (0.011, 0.004), (0.005, 0.01), (0, 0.016));
}
