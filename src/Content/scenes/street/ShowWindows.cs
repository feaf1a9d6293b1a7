/*
 * Builds the small goods set out in shop windows: a public method takes a place number i, zero or
 * more, and returns a new model standing at its own origin. Nothing is random or remembered
 * between calls; kind and colour come from divisions and remainders of i, so a number gives the
 * same sample each time. The private methods make single pieces that the public ones combine. In
 * the chains a placing call acts on the part added just before it, so the order of calls matters.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// The samples in the shut shops' windows, at their true sizes: each place on a shelf holds a little group of them on a tray, a
/// basket or a stand, so that they read from across the road without looking like toys.
/// </summary>
static class ShowWindows
{
    /// <summary>
    /// Cafe pairs two neighbouring entries and wraps at the end, so the order here decides which
    /// colours stand together.
    /// </summary>
    static readonly Paint[] Syrups = [Grass, Rose, Orange, SkyBlue];
    /// <summary>
    /// Five colours against the two pot colours in Flowers mean that a pairing returns only after
    /// ten places.
    /// </summary>
    static readonly Paint[] Petals = [Red, Yellow, Lilac, White, Rose];

    /// <summary>
    /// The test makes a chequered pattern over two rows of six: sodas at 0, 2 and 4, then at 7, 9
    /// and 11, with cakes between. From 12 on, i / 6 is beyond what i % 2 can reach, so only cakes
    /// come. Place 7 takes syrups 3 and 0, the second index having wrapped.
    /// </summary>
    public static Model Cafe(int i) => i % 2 == i / 6
        ? Sized(Soda(Syrups[i / 2 % Syrups.Length]), 0.5).Add(Sized(Soda(Syrups[(i / 2 + 1) % Syrups.Length]), 0.5)).At(0.11, 0, -0.04)
        : Sized(Cake(i % 3 == 0 ? DarkWood : White), 0.7);

    /// <summary>Dango stood up in a block, or a heap of rice cakes on a plate, raised on a lacquered stand with a price card.</summary>
    public static Model Sweets(int i) => i % 2 == i / 6
        ? Stand()
            .Box(PaleWood, 0.16, 0.05, 0.07).Bevel(0.008).At(0, 0.09, 0)
            .Add(new Model().Rod(Bamboo, 0.003, (0, 0, 0), (0, 0.19, 0))
                .For(3, (skewer, n) => skewer.Sphere(new[] { Grass, White, Rose }[n], 0.024).Sides(6).At(0, 0.07 + n * 0.044, 0)))
            .Turn(0, 0, -14).At(-0.05, 0.13, 0).Repeat(3, (0.05, 0, 0))
            .Add(Card(i)).At(0.15, 0, 0.1)
        : Stand()
            .Lathe(White, (0.1, 0), (0.13, 0.012), (0.12, 0.018), (0, 0.014)).Sides(10).At(0, 0.09, 0)
            .Dome(i % 3 == 0 ? White : Rose.Light(0.2), 0.036, 0.044).Sides(7)
            .AtEach((-0.07, 0.105, -0.035), (0, 0.105, -0.04), (0.07, 0.105, -0.035), (-0.04, 0.105, 0.04), (0.04, 0.105, 0.04),
                (-0.035, 0.145, -0.01), (0.035, 0.145, -0.01), (0, 0.185, 0))
            .Add(Card(i)).At(0.16, 0, 0.1);

    /// <summary>
    /// One sphere is copied to six points, five at height 0.09 and one on top at 0.14, so a basket
    /// holds a single colour.
    /// </summary>
    public static Model Greens(int i) => new Model()
        .Cone(Bamboo, 0.1, 0.07, 0.15).Sides(10)
        .Sphere(new[] { Red, Grass, Orange, Plum, Yellow }[i % 5], 0.04).Sides(7)
        .AtEach((-0.06, 0.09, -0.04), (0.05, 0.09, -0.05), (0, 0.09, 0.05), (-0.07, 0.09, 0.06), (0.07, 0.09, 0.04), (0, 0.14, 0))
        .Add(Card(i)).At(0.17, 0, 0.08);

    /// <summary>
    /// Each stem is a nested model with its foot at the origin, so turns of -24, 0 and 24 degrees
    /// fan the bunch out from the pot. The 0.025 step in z keeps the flat flowers out of one plane.
    /// Petals go by i, not n, so a bunch has one colour.
    /// </summary>
    public static Model Flowers(int i) => Sized(new Model()
        .Cone(i % 2 == 0 ? Stone.Light() : Teal, 0.08, 0.24, 0.11).Sides(7)
        .For(3, (bunch, n) => bunch.Add(new Model()
                .Label(Leaf, 0.018, 0.4).At(0, 0.2, 0)
                .Extrude(Petals[i % Petals.Length], 0.01, Outlines.Star(0.095, 0.055, 6)).At(0, 0.4, 0.01)
                .Label(Orange, 0.04, 0.04).At(0, 0.4, 0.018))
            .Turn(0, 0, (n - 1) * 24).At(0, 0.1, n * 0.025)), 0.8);

    /// <summary>
    /// Bowl and filling are nested so that the 32 degree tilt takes them together, while the label
    /// added last stays upright. The three profiles share end points, (0.22, 0.17) and (0.195,
    /// 0.165), so no gap opens between them; move one and its neighbour must follow.
    /// </summary>
    public static Model Noodles(int i) => Sized(new Model()
        .Add(new Model()
            .Lathe(i % 3 == 1 ? Navy : Red, (0.08, 0), (0.17, 0.07), (0.22, 0.17)).Sides(9)
            .Lathe(White, (0.22, 0.17), (0.195, 0.165)).Sides(9)
            .Lathe(i % 2 == 0 ? Yellow : Orange.Light(0.2), (0.195, 0.165), (0, 0.18)).Sides(9)
            .Slab(Rose.Light(0.3), 0.01, Outlines.Oval(0.13, 0.1, 6)).At(0.08, 0.18, 0.03)
            .Decal(Leaf, 0.08, 0.06).At(-0.08, 0.185, 0.04)
            .Label(Pine.Dark(0.3), 0.11, 0.12).At(-0.03, 0.22, -0.12))
        .Turn(32, 0, 0).At(0, 0.05, -0.06)
        .Label(White, 0.16, 0.07).At(0, 0.035, 0.16), 0.6);

    /// <summary>Hair tonic, folded towels and a shaving mug with its brush.</summary>
    public static Model Barber(int i) => (i % 3) switch
    {
        0 => new Model()
            .Lathe((i % 2 == 0 ? Leaf : Orange).Dark(0.2).Glossy(0.8), (0.07, 0), (0.07, 0.2), (0.03, 0.27), (0.025, 0.32)).Sides(8)
            .Cylinder(White, 0.03, 0.05).Sides(8).At(0, 0.31, 0)
            .Label(Cream, 0.09, 0.08).At(0, 0.1, 0.071)
            .Lathe(SkyBlue.Dark(0.2).Glossy(0.8), (0.055, 0), (0.055, 0.16), (0.02, 0.22)).Sides(8).At(0.16, 0, 0.03),
        1 => new Model()
            .Cushion(White, 0.34, 0.07, 0.22, 0.02).Repeat(3, (0, 0.07, 0))
            .Cushion(SkyBlue.Light(0.3), 0.34, 0.07, 0.22, 0.02).At(0, 0.21, 0),
        _ => new Model()
            .Lathe(White, (0.07, 0), (0.075, 0.14), (0.065, 0.14), (0, 0.02)).Sides(9)
            .Rod(DarkWood, 0.016, (0.01, 0.1, 0), (0.03, 0.2, 0))
            .Cone(Cream, 0.035, 0.08, 0.015).Sides(7).At(0.03, 0.2, 0)
            .Box(Stone.Light(), 0.2, 0.008, 0.03).Turn(0, 0, 70).At(-0.13, 0, 0.02),
    };

    /// <summary>Stacked wash bowls, a wooden pail, rolled towels and soap.</summary>
    public static Model Bath(int i) => (i % 3) switch
    {
        0 => new Model().Lathe(Yellow, (0.06, 0), (0.14, 0.02), (0.16, 0.1), (0.15, 0.1), (0.13, 0.025), (0, 0.025)).Sides(10)
            .Repeat(3, (0, 0.05, 0)),
        1 => new Model()
            .Lathe(Textures.Grain.In(PaleWood), (0.12, 0), (0.14, 0.26), (0.13, 0.26), (0.11, 0.02), (0, 0.02)).Sides(10)
            .Band(Brass.Matt(), 0.136, 0.025).Sides(10).At(0, 0.05, 0).Repeat(2, (0, 0.15, 0))
            .Arch(PaleWood, 0.26, 0.26, 0.4, 0.012).Sides(5),
        _ => new Model()
            .Cylinder(i % 2 == 0 ? White : Rose.Light(0.3), 0.06, 0.28).Sides(8).Turn(0, 0, 90).At(0.14, 0.06, 0)
            .Cylinder(SkyBlue.Light(0.3), 0.06, 0.28).Sides(8).Turn(0, 0, 90).At(0.14, 0.06, 0.13)
            .Cushion(Mint.Light(0.3), 0.1, 0.05, 0.07, 0.02).At(0, 0.12, 0.06),
    };

    /// <summary>Piggy banks, and stacks of coins on a felt tray beside an open passbook.</summary>
    public static Model Savings(int i) => i % 2 == 0
        ? new Model().Add(Piggy(i % 4 == 0 ? Rose.Light(0.25) : SkyBlue.Light(0.2))).Scale(1.3).Turn(-20).At(-0.09, 0, 0)
            .Add(Piggy(Yellow.Light(0.25))).Scale(0.9).Turn(30).At(0.14, 0, 0.06)
        : new Model()
            .Box(Red.Dark(0.35), 0.26, 0.02, 0.16).At(-0.04, 0, 0)
            .Cylinder(Brass, 0.014, 0.05).Sides(9).At(-0.12, 0.02, 0.02)
            .Cylinder(Brass, 0.014, 0.08).Sides(9).At(-0.08, 0.02, -0.02)
            .Cylinder(Stone.Light(0.2).Glossy(), 0.012, 0.06).Sides(9).At(-0.03, 0.02, 0.03)
            .Cylinder(Stone.Light(0.2).Glossy(), 0.012, 0.035).Sides(9).At(0.02, 0.02, -0.03)
            .Box(Teal.Dark(0.1), 0.17, 0.006, 0.12).Turn(8).At(0.17, 0, -0.01)
            .Box(Cream.Light(0.3), 0.16, 0.004, 0.11).Bevel(0).Turn(8).At(0.17, 0.006, -0.01)
            .Add(Card(i)).At(0.02, 0.02, 0.07);

    /// <summary>A piggy bank, its snout to +x.</summary>
    static Model Piggy(Paint skin) => new Model()
        .Egg(skin, 0.17, 0.13, 0.13).Sides(12).At(0, 0.075, 0)
        .Cylinder(skin.Dark(0.06), 0.026, 0.024).Sides(8).Bevel(0.006).Turn(0, 0, 90).At(0.095, 0.075, 0)
        .Cone(skin, 0.02, 0.035).Sides(8).At(0.045, 0.125, 0.035).MirrorZ()
        .Cylinder(skin.Dark(0.1), 0.015, 0.03).Sides(8).Bevel(0.004).At(0.045, 0, 0.035).Mirror().MirrorZ()
        .Sphere(Ink, 0.007).Sides(5).At(0.08, 0.1, 0.03).MirrorZ()
        .Box(Ink, 0.04, 0.003, 0.007).At(0, 0.14, 0);

    /// <summary>A folded price card, leaning back a little.</summary>
    static Model Card(int i) => new Model()
        .Box(White, 0.07, 0.05, 0.004).Bevel(0).Turn(-15, 0, 0)
        .Box(i % 2 == 0 ? Red : Navy, 0.05, 0.008, 0.002).Bevel(0).Turn(-15, 0, 0).At(0, 0.03, 0.008);

    /// <summary>
    /// Heights are set by hand: the glass ends at 0.36 with radius 0.095, where the dome starts
    /// with the same radius and rises to 0.46. A change to the glass must be carried upwards.
    /// </summary>
    static Model Soda(Paint syrup) => new Model()
        .Lathe(syrup, (0.075, 0), (0.02, 0.03), (0.02, 0.09), (0.07, 0.15), (0.095, 0.36)).Sides(7)
        .Dome(White, 0.095, 0.1).Sides(7).At(0, 0.36, 0)
        .Sphere(Red, 0.028).Sides(5).At(0.02, 0.48, 0)
        .Rod(Red, 0.008, (-0.04, 0.38, 0), (-0.11, 0.56, 0));

    /// <summary>
    /// Layers meet at 0.12, 0.2 and 0.27. The icing's radius of 0.168 overhangs the sponge's 0.16,
    /// so their sides don't coincide.
    /// </summary>
    static Model Cake(Paint icing) => new Model()
        .Lathe(Stone.Light(), (0.09, 0), (0.025, 0.03), (0.025, 0.1), (0.21, 0.12), (0, 0.12)).Sides(8)
        .Cylinder(Yellow.Light(0.3), 0.16, 0.08).Sides(9).Bevel(0).At(0, 0.12, 0)
        .Cylinder(icing, 0.168, 0.07).Sides(9).Bevel(0).At(0, 0.2, 0)
        .Cone(Red, 0.034, 0.07).Sides(5).At(0.11, 0.27, 0).Around(5);

    /// <summary>
    /// The extra model makes the whole thing one part; Scale on the thing's own chain would act on
    /// its last part only.
    /// </summary>
    static Model Sized(Model thing, double factor) => new Model().Add(thing).Scale(factor);

    /// <summary>
    /// The flat top lies at 0.09, the height at which Sweets sets its goods, so the two must change
    /// together.
    /// </summary>
    static Model Stand() => new Model().Lathe(Red.Dark(0.35), (0.075, 0), (0.05, 0.02), (0.04, 0.07), (0.13, 0.08), (0.13, 0.09), (0, 0.09))
        .Sides(10);
}
