/*
 * Models raw ingredients. The public methods finish a shape with a way to hold it and Edible,
 * while the internal ones return the bare shape, so that other models can place, scale or recolour
 * it. Long shapes are sweeps along a path whose radius is a function of t, from 0 at one end to 1
 * at the other, often through Plump. Round makes the dimpled fruit, and Calyx and Tops the
 * greenery. The two raw meats go through OnTray, which keeps tray and meat as separate parts.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Fruit, vegetables, fish and meat as they come from the stall.</summary>
public sealed class Produce : ItemPack
{
    /// <summary>
    /// Dishes and Drinks use these colours too, so a change here reaches cooked food and labels.
    /// </summary>
    public static readonly Paint Ripe = Paint.Hex(0xDC4A3A).Glossy(0.4), Flesh = Paint.Hex(0xEC6A62), Pulp = Paint.Hex(0xF7EBC0);

    public static Model Tomato() => TomatoBody().Palmed().Edible();

    /// <summary>
    /// The radius starts at about 0.02, reaches full width at t = 0.075 and tapers to 0.005. The
    /// 1.02 keeps the root above 0 at t = 1, so the tip doesn't shrink to a point. Green comes in
    /// from z = -0.04 toward the leaves, and is 0.9 strong at the crown.
    /// </summary>
    public static Model Daikon() => new Model()
        .Sweep(White, t => 0.036 * Math.Sqrt(1.02 - t * t) * Math.Min(1, 0.55 + t * 6), (0, 0.036, -0.13), (0, 0.036, 0.05), (0, 0.03, 0.2))
        .Coloured(p => White.Mix(Grass, Maths.InverseLerp(-0.04f, -0.14f, p.Z)))
        .Add(Tops(0.16, 0.05)).Turn(-90, 0, 0).At(0, 0.04, -0.125)
        .Held("daikon", (0.02, 0.036, -0.06), (90, 0, 0)).Edible();

    public static Model Watermelon() => WatermelonBody().Held("plate", (0, -0.03, 0)).Edible();

    /// <summary>
    /// Same scheme as the daikon: full width from t = 0.05, and 0.02 * 0.15 = 0.003 at the tip.
    /// </summary>
    public static Model Carrot() => new Model()
        .Sweep(Orange.Mix(Vermilion, 0.3), t => 0.02 * (1.05 - t * t * 0.9) * Math.Min(1, 0.6 + t * 8), (0, 0.02, -0.07), (0, 0.012, 0.1))
        .Add(Tops(0.08, 0.022)).Turn(-90, 0, 0).At(0, 0.022, -0.068)
        .Held("daikon", (0.005, 0.02, -0.03), (-90, 0, 0)).Edible();

    public static Model Potato() => new Model().Blob(Sand.Mix(Wood, 0.45), 0.062, 0.052, 0.085, 3, 0.12).At(0, 0.026, 0)
        .Sphere(DarkWood, 0.0025).AtEach((0.012, 0.049, 0.01), (-0.016, 0.045, -0.012), (0.027, 0.034, 0.012), (0, 0.04, 0.034))
        .Palmed().Edible();

    /// <summary>
    /// The cosine makes ten stripes, mixing between 0.1 and 0.6. With 20 sides the corners are 18
    /// degrees apart, half a wave, so light and dark alternate; change both numbers together.
    /// </summary>
    public static Model Onion() => new Model()
        .SmoothLathe(Copper.Mix(Yellow, 0.4), (0, 0), (0.024, 0.005), (0.038, 0.03), (0.026, 0.058), (0.007, 0.072), (0.003, 0.092))
        .Sides(20)
        .Coloured(p => Copper.Mix(Yellow, 0.35 + 0.25 * Math.Cos(Math.Atan2(p.X, p.Z) * 10)))
        .Palmed().Edible();

    /// <summary>
    /// The six bumps run from z = -0.06 to 0.06. A power of 6 keeps the body nearly even in
    /// thickness until close to the ends.
    /// </summary>
    public static Model Cucumber() => new Model()
        .Sweep(Pine.Mix(Leaf, 0.4).Glossy(0.3), t => 0.016 * Plump(t, 6), (0.015, 0.016, -0.1), (-0.004, 0.016, 0), (0.015, 0.016, 0.1))
        .Sphere(Grass, 0.002).At(0, 0.031, -0.06).Repeat(6, (0, 0, 0.024))
        .Cone(Yellow, 0.003, 0.012, 0.009).Turn(90, 0, 0).At(0.015, 0.016, 0.098)
        .Held("daikon", (0.004, 0.016, -0.04), (-90, 0, 0)).Edible();

    public static Model Shiitake() => new Model()
        .SmoothLathe(Cream, (0.012, 0), (0.009, 0.02), (0.011, 0.036), (0.036, 0.036))
        .Dome(DarkWood, 0.04, 0.026).At(0, 0.034, 0).FadeTo(Wood)
        .Box(Cream, 0.034, 0.004, 0.004).At(0, 0.0565, 0).Around(3, 60)
        .Held("egg", (0, 0.014, 0)).Edible();

    public static Model Strawberry() => new Model().Add(Berry()).Scale(1.25).Held("egg", (0.005, 0.022, 0)).Edible();

    /// <summary>
    /// Each sheath starts 0.028 above the last but is 0.07 high, so it hides the next one's base.
    /// The fifth has a top radius of 0.022 - 4 * 0.005 = 0.002; a sixth would go below 0, so adding
    /// one means changing the steps.
    /// </summary>
    public static Model BambooShoot() => new Model()
        .Cylinder(Pulp, 0.04, 0.016)
        .For(5, (m, i) => m.SmoothLathe(DarkWood.Mix(Bamboo, i % 2 * 0.3), (0.042 - i * 0.007, 0), (0.04 - i * 0.007, 0.025),
            (0.022 - i * 0.005, 0.07))
            .FadeTo(i == 4 ? Grass : Bamboo).Turn(i % 2 * 8 - 4, 0, 0).At(0, 0.014 + i * 0.028, 0))
        .Palmed().Edible();

    public static Model Mikan() => Round(Orange, 0.036, 0.054).Add(Calyx(Leaf, 0.007)).At(0, 0.052, 0)
        .Leaf(Pine, 0.036, 0.018).Turn(-20, 50, 0).At(0, 0.054, 0).Palmed().Edible();

    /// <summary>
    /// Six sides give the flat faces of the skin. The radius goes from about 0.007 at the ends to
    /// 0.019 in the middle.
    /// </summary>
    public static Model Banana() => new Model()
        .Sweep(Yellow, t => 0.005 + 0.014 * Plump(t, 4), (0, 0.065, -0.08), (0, 0.024, -0.035), (0, 0.021, 0.03), (0, 0.05, 0.088)).Sides(6)
        .Rod(Moss, 0.005, (0, 0.062, -0.078), (0, 0.084, -0.094)).Sphere(DarkWood, 0.006).At(0, 0.05, 0.088)
        .Held("daikon", (0, 0.026, -0.035), (-80, 0, 0)).Edible();

    /// <summary>
    /// The colour needs its Palette prefix, because plain Peach is this method. The egg is set
    /// 0.008 off centre before Mirror, so the two halves overlap with a crease between them.
    /// </summary>
    public static Model Peach() => new Model()
        .Egg(Palette.Peach, 0.066, 0.074, 0.076).FadeTo(Rose).At(0.008, 0.037, 0).Mirror()
        .Leaf(Leaf, 0.05, 0.02).Turn(-15, 70, 0).At(0, 0.072, 0).Mirror().Palmed().Edible();

    /// <summary>
    /// The stem starts at 0.066, under the dimple's floor at 0.9 * 0.078 = 0.0702, so no gap shows.
    /// </summary>
    public static Model Apple() => Round(Red.Glossy(0.5), 0.041, 0.078)
        .Sweep(DarkWood, 0.002, (0, 0.066, 0), (0.001, 0.082, 0), (0.006, 0.094, 0))
        .Leaf(Leaf, 0.036, 0.018).Turn(-30, -70, 0).At(0, 0.08, 0).Palmed().Edible();

    public static Model Persimmon() => new Model().Cushion(Orange.Mix(Vermilion, 0.55).Glossy(0.4), 0.072, 0.056, 0.072)
        .Leaf(Moss, 0.028, 0.024, 0.08).At(0, 0.058, 0).Around(4).Cylinder(DarkWood, 0.003, 0.01).At(0, 0.056, 0).Palmed().Edible();

    public static Model Egg() => new Model().Add(EggShape(Palette.Peach.Mix(Wood, 0.25))).Palmed().Edible();

    public static Model Mackerel() => Fish(Blue.Mix(Teal, 0.5).Glossy(), Steel.Light()).Held("daikon", (0, 0.016, -0.085), (-70, 0, 0))
        .Edible();

    public static Model SweetPotato() => new Model()
        .Sweep(Plum.Mix(Red, 0.3), t => 0.003 + 0.027 * Plump(t, 2), (0, 0.034, -0.09), (0.008, 0.03, 0), (-0.005, 0.036, 0.09))
        .Held("daikon", (0.018, 0.03, -0.02), (-70, 0, 0)).Edible();

    /// <summary>
    /// Mirror doubles the knob at the bone's end. Taking t only to 0.93 leaves the meat 0.0073
    /// thick at its end, just enough to close round a bone of 0.006. Around sets the second leg
    /// opposite.
    /// </summary>
    public static Model RawChicken() => OnTray(new Model()
        .Add(new Model().Horn(Cream, 0.006, 0.005, (0, 0, 0), (0, 0, 0.06)).Sphere(Cream, 0.007).At(0.005, 0, 0.06).Mirror()
            .Sweep(Palette.Peach.Mix(Cherry, 0.5), t => 0.024 * Plump(t * 0.93, 2) * (1.2 - t * 0.6), (0, 0, -0.055), (0, 0, 0.035)))
        .At(0.027, 0.016, 0).Around(2));

    /// <summary>
    /// Sunk 0.004 into the tray. The shape is the one Dishes uses for steak, so both change
    /// together.
    /// </summary>
    public static Model RawBeef() => OnTray(new Model().Add(Cutlet(Flesh.Mix(Red, 0.6), White, Cherry)).At(0, -0.004, 0));

    // The shapes below are shared with dishes and with growing plants.
    internal static Model TomatoBody() => Round(Ripe, 0.036, 0.058).Add(Calyx(Leaf, 0.022)).At(0, 0.056, 0);

    /// <summary>
    /// Twelve dark stripes, whose edges waver with height by up to 0.8 radians of the wave. With 48
    /// sides a stripe and its gap get four corners; far fewer would break the pattern up.
    /// </summary>
    internal static Model WatermelonBody() => new Model().Sphere(Leaf.Glossy(0.4), 0.11).Sides(48)
        .Coloured(p => Math.Sin(Math.Atan2(p.X, p.Z) * 12 + Math.Sin(p.Y * 130) * 0.8) > 0.1 ? Pine.Dark(0.35) : Leaf).At(0, 0.11, 0)
        .Sweep(Moss, 0.004, (0, 0.218, 0), (0.005, 0.235, 0), (0.022, 0.24, 0.008));

    /// <summary>
    /// The seeds sit at heights 0.01, 0.018 and 0.026, and the middle row is shifted by 0.005 to
    /// stagger them. Their distance from the centre, 0.0115, 0.0137 and 0.0157, follows the flesh;
    /// Min slows the last step where the berry stops widening.
    /// </summary>
    internal static Model Berry() => new Model()
        .SmoothLathe(Ripe, (0, 0), (0.008, 0.004), (0.016, 0.021), (0.014, 0.032), (0, 0.035))
        .For(3, (m, i) => m.Sphere(Yellow, 0.0009).At(0.005 * (i % 2), 0.01 + i * 0.008, 0.0115 + Math.Min(i, 1.4) * 0.003 - i % 2 * 0.0008)
            .Around(7))
        .Add(Calyx(Leaf, 0.015)).At(0, 0.035, 0);

    /// <summary>
    /// Stands on its blunt end at y = 0 and is 0.057 tall, so a caller who lays it down must turn
    /// and lift it.
    /// </summary>
    internal static Model EggShape(Paint shell) => new Model()
        .SmoothLathe(shell, (0, 0), (0.015, 0.005), (0.022, 0.022), (0.016, 0.045), (0.007, 0.055), (0, 0.057));

    /// <summary>Lying on its side, head toward +z.</summary>
    internal static Model Fish(Paint back, Paint belly) => new Model()
        .Sweep(back, t => 0.004 + 0.026 * Math.Pow(Math.Sin(Math.PI * Math.Pow(t, 1.35)), 0.8), (0, 0, -0.1), (0, 0, 0.12)).Sides(12)
        .Coloured(p => p.X > 0.002 ? back.Dark(Math.Sin(p.Z * 260) > 0 ? 0.35 : 0) : belly).Scale(1, 0.55, 1).At(0, 0.017, 0)
        .Slab(back, 0.004, (0, -0.09), (0.032, -0.135), (0, -0.118), (-0.032, -0.135)).At(0, 0.015, 0)
        .Slab(back, 0.003, (0.024, 0.05), (0.044, 0.02), (0.024, 0)).At(0, 0.015, 0)
        .Sphere(White, 0.006).At(0.004, 0.025, 0.095).Sphere(Ink, 0.0035).At(0.004, 0.029, 0.0955);

    /// <summary>
    /// The meat has a slightly smaller outline than the fat but is 0.003 thicker, so fat shows as a
    /// rim. The marks end at 0.02, 0.001 above the meat, or they would be buried.
    /// </summary>
    internal static Model Cutlet(Paint meat, Paint fat, Paint marks) => new Model()
        .Slab(fat, 0.016, Outlines.Smooth((-0.04, -0.05), (0.02, -0.062), (0.045, -0.01), (0.03, 0.058), (-0.02, 0.055), (-0.028, 0.005)))
        .Slab(meat, 0.019, Outlines.Smooth((-0.041, -0.05), (0.015, -0.056), (0.037, -0.01), (0.024, 0.052), (-0.021, 0.054),
            (-0.029, 0.005)))
        .Box(marks, 0.046, 0.002, 0.004).Turn(25).At(0.002, 0.018, -0.032).Repeat(4, (0, 0, 0.022));

    /// <summary>
    /// Serves as the tray's thickness and as the height of the meat, so the two can't drift apart.
    /// </summary>
    const double TrayTop = 0.012;

    static Model Tray() => new Model().Box(White, 0.12, TrayTop, 0.17).Taper(1.1);

    /// <summary>Meat from the shop, which goes into a pan without its tray and browns there as it cooks.</summary>
    static Model OnTray(Model meat) => new Model().Part("pf_plate01", Tray()).Part("content", meat).At(0, TrayTop, 0).Marker("browns")
        .Held("plate", (0, -0.03, 0)).Edible();

    /// <summary>0 at both ends and 1 in the middle; blunter with a higher power.</summary>
    static double Plump(double t, double power) => Math.Sqrt(Math.Max(0.02, 1 - Math.Pow(Math.Abs(2 * t - 1), power)));

    /// <summary>
    /// The profile starts on the axis at 4% of the height, dips to 0 and comes back to the axis at
    /// 90%, which dents both ends. Stalks and leaves added on top have to reach into that dent.
    /// </summary>
    static Model Round(Paint skin, double radius, double height) => new Model().SmoothLathe(skin, (0, height * 0.04), (radius * 0.45, 0),
        (radius * 0.9, height * 0.26), (radius, height * 0.6), (radius * 0.72, height * 0.94), (radius * 0.3, height), (0, height * 0.9))
            .Sides(16);

    static Model Calyx(Paint green, double length) => new Model()
        .Leaf(green, length, length * 0.45, 0.1).At(0, 0.003, 0).Around(5).Cylinder(green, 0.002, length * 0.5);

    /// <summary>
    /// The leaves point almost straight up, so callers turn the tuft by -90 degrees to lay it along
    /// a root that lies down.
    /// </summary>
    static Model Tops(double length, double width) => new Model().Leaf(Leaf, length, width, 0.15).Turn(-76, 0, 0).Around(5);
}
