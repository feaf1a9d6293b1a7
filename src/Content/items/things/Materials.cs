/*
 * Builds the models of gathered and bought materials and of the collectable stones. The plain
 * shapes come from PineconeShape, AcornShape and Sprig, which say nothing about placing or
 * holding; the public methods add that, so the acorn can also serve as the body of a doll in
 * Keepsakes. The stones pass through Stone, which makes them alike to place and to hold. The
 * seashell and the ammonite are computed from formulas, and their colour bands are worked out from
 * the angle of each point.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>What is gathered or bought to make things of, and the stones of the rock collection.</summary>
public sealed class Materials : ItemPack
{
    public static Model Pinecone() => PineconeShape().Placeable().Throwable().Palmed();

    public static Model Acorn() => new Model().Add(AcornShape()).Placeable().Held("egg", (0, 0.015, 0));

    /// <summary>
    /// The second plank lies at y 0.02, the thickness of the first, and is turned so that the two
    /// read as a stack.
    /// </summary>
    public static Model Plank() => new Model().Box(Textures.Grain.In(PaleWood), 0.12, 0.02, 0.4)
        .Box(Textures.Grain, 0.11, 0.02, 0.36).Turn(14).At(0, 0.02, 0)
        .Held("plate", (0, -0.03, 0));

    /// <summary>
    /// The joints lie at 0.06, 0.19 and 0.32, and the leaves grow from the topmost one, so the two
    /// heights belong together.
    /// </summary>
    public static Model Bamboo() => new Model().Vessel(Leaf.Mix(Grass, 0.5), 0.005, (0.022, 0), (0.021, 0.38))
        .Ring(Straw, 0.022, 0.003).At(0, 0.06, 0).Repeat(3, (0, 0.13, 0))
        .Leaf(Leaf, 0.11, 0.025).Turn(-35, 60, 0).At(0, 0.32, 0).Around(2, 50).Palmed("drink");

    public static Model Cloth() => new Model().Cushion(Textures.Dots(Navy, White, 0.025), 0.17, 0.022, 0.13)
        .Cushion(Textures.Gingham(Rose, 0.015), 0.15, 0.02, 0.12).Turn(12).At(0, 0.02, 0).Placeable().Held("plate", (0, -0.03, 0));

    /// <summary>
    /// Six rings of cord run from y 0.011 to 0.049, between the flanges of the spool. Their spacing
    /// of 0.0076 is a little less than twice the thickness of 0.004, so no gap shows.
    /// </summary>
    public static Model Cord() => new Model()
        .Lathe(PaleWood, (0, 0), (0.028, 0), (0.028, 0.005), (0.012, 0.007), (0.012, 0.053), (0.028, 0.055), (0.028, 0.06), (0, 0.06))
        .Ring(Vermilion, 0.019, 0.004).At(0, 0.011, 0).Repeat(6, (0, 0.0076, 0))
        .Sweep(Vermilion, 0.003, (0.02, 0.012, 0), (0.035, 0.003, 0.025), (0.065, 0.003, 0.02)).Placeable().Held("drink", (0, 0.03, 0));

    /// <summary>
    /// The count of 4 must match the number of colours, since i indexes the array. Each sheet is
    /// 0.002 thick and raised by i * 0.002, so the sheets touch without overlapping.
    /// </summary>
    public static Model Paper() => new Model()
        .For(4, (m, i) => m.Box(new[] { Blue, Yellow, Leaf, Rose }[i], 0.13, 0.002, 0.13).Turn(i * 13).At(0, i * 0.002, 0)).Placeable()
        .Held("plate", (0, -0.03, 0));

    public static Model CherrySprig() => Sprig().Held("stick", (0, 0.03, 0));

    /// <summary>A scallop: a ribbed fan domed over its hinge, banded in two colours.</summary>
    public static Model Seashell() => new Model()
        .Sheet(Peach, 28, 6, (u, v) =>
        {
            // With u from 0 to 1 the fan opens from -1.25 to 1.25 radians, and with v from 0 to 1
            // it reaches from 0.006 at the hinge to 0.05 at the rim.
            double angle = (u - 0.5) * 2.5, reach = 0.006 + v * 0.044;
            // The cosine is brought into the range 0 to 1 so ribs only rise, and the factor v lets
            // them fade out toward the hinge.
            double rib = 0.0022 * v * (0.5 + 0.5 * Math.Cos(angle * 24));
            // The shell falls from 0.017 at the hinge to 0.003 at the rim, plus the rib. The shift
            // of -0.022 in z is added back when colouring, so that angles are measured from the
            // hinge, and it also places the hinge tab; change all three together. Adding 2 to the
            // angle keeps it positive, because the cast to int rounds toward zero and would make
            // the band around 0 twice as wide.
            return new(reach * Math.Sin(angle), 0.003 + 0.014 * (1 - v * v) + rib, reach * Math.Cos(angle) - 0.022);
        })
        .Coloured(p => (int)((MathF.Atan2(p.X, p.Z + 0.022f) + 2) * 3.2f) % 2 == 0 ? Peach : White)
        .Extrude(Peach.Dark(0.05), 0.006, (-0.013, 0), (0.013, 0), (0.007, 0.009), (-0.007, 0.009)).Turn(-90, 0, 0).At(0, 0.003, -0.022)
        .Placeable().Held("egg", (0, 0.006, 0.01));

    public static Model Granite() =>
        Stone(new Model().Blob(Paint.Pattern("granite", 0.06, 64, b => b.Fill(Concrete).Speckle(Charcoal, 70, 2).Speckle(Peach, 60, 2.5)),
        0.075, 0.055, 0.065, 2, 0.25).Faceted().At(0, 0.027, 0));

    /// <summary>
    /// The first crystal stands upright and the other three lean by 30 degrees, 120 degrees apart;
    /// tips drop from 0.072 to 0.042. The colour is written Palette.Stone because plain Stone means
    /// this class's own method.
    /// </summary>
    public static Model Quartz() => Stone(new Model().Blob(Palette.Stone, 0.06, 0.024, 0.05).At(0, 0.012, 0)
        .For(4, (m, i) => m.Lathe(Lilac.Light(0.55).Glossy(1), (0.009, 0), (0.011, 0.055 - i * 0.009), (0, 0.072 - i * 0.01)).Sides(6)
            .Faceted()
            .Turn(i == 0 ? 0 : 30, i * 120, 0).At(0, 0.012, 0)));

    /// <summary>
    /// Points with x between 0.006 and 0.018 are white, which makes a straight vein 12 mm wide.
    /// </summary>
    public static Model Rock() => Stone(new Model().Egg(Slate.Light(0.35), 0.08, 0.042, 0.06).Sides(16)
        .Coloured(p => MathF.Abs(p.X - 0.012f) < 0.006f ? White : Slate.Light(0.35)).At(0, 0.021, 0));

    public static Model Obsidian() =>
        Stone(new Model().Blob(Ink.Mix(Plum, 0.15).Glossy(1), 0.06, 0.07, 0.045, 7, 0.3).Sides(5).Faceted().At(0, 0.034, 0));

    /// <summary>A coiled shell showing on a flat stone, its whorls widening outward and ribbed across.</summary>
    public static Model Ammonite()
    {
        const int Steps = 120;
        const double Turns = 2.5, Outer = 0.036;
        // The radius doubles with every turn. At t = 1 it is Outer, 0.036; one turn earlier, at t
        // = 0.6, it is 0.018; at t = 0 it is about 0.0064.
        double Reach(double t) => Outer * Math.Pow(2, Turns * (t - 1));
        // Steps + 1 points include both ends of the coil. The cast to double is needed, as
        // whole-number division would give 0 for every point but the last.
        Xyz[] coil = [.. Enumerable.Range(0, Steps + 1).Select(i => (double)i / Steps)
            .Select(t => new Xyz(Reach(t) * Math.Cos(t * Turns * 2 * Math.PI), 0, Reach(t) * Math.Sin(t * Turns * 2 * Math.PI)))];
        // The thickness is a fixed share of the radius, so whorls keep their proportions as they
        // widen. The coil is centred on the slab's top at 0.016 and so lies half sunk. Atan2 is at
        // least -π, so adding 4 keeps the band number positive, from 2 to 17; an even count of
        // bands lets the colours alternate across the seam too.
        return Stone(new Model().Blob(Sand.Dark(0.1), 0.085, 0.016, 0.085, 3, 0.1).At(0, 0.008, 0)
            .Sweep(Cream, t => 0.32 * Reach(t), coil)
            .Coloured(p => (int)((MathF.Atan2(p.Z, p.X) + 4) * 2.5f) % 2 == 0 ? Cream : Wood.Mix(Sand, 0.3))
            .At(0, 0.016, 0));
    }

    public static Model Jade() => Stone(new Model()
        .Blob(Teal.Mix(Leaf, 0.5).Glossy(1), 0.055, 0.045, 0.07, 4, 0.15).FadeTo(Mint).At(0, 0.022, 0));

    /// <summary>
    /// Six rows of seven scales. The sine makes the rows bulge, widest at the third, where its
    /// angle is 87 degrees. Odd rows are shifted sideways and lighter, so scales do not line up
    /// with those below.
    /// </summary>
    internal static Model PineconeShape() => new Model().Egg(DarkWood.Dark(), 0.03, 0.065, 0.03).At(0, 0.033, 0)
        .For(6, (m, i) => m.Egg(DarkWood.Mix(Wood, 0.3 + i % 2 * 0.3), 0.014, 0.006, 0.018).Sides(5).Turn(-25, 0, 0)
            .At(0.006 * (i % 2), 0.008 + i * 0.011, 0.006 + 0.013 * Maths.Sin(35 + i * 26)).Around(7));

    /// <summary>
    /// The cup is wider than the nut, 0.0135 against 0.011, and starts at 0.025, below the nut's
    /// open top at 0.028, which it hides.
    /// </summary>
    internal static Model AcornShape() => new Model()
        .SmoothLathe(Wood.Mix(Brick, 0.4).Glossy(), (0, 0), (0.009, 0.006), (0.012, 0.018), (0.011, 0.028))
        .Dome(DarkWood, 0.0135, 0.011).At(0, 0.025, 0).Cylinder(DarkWood, 0.0016, 0.008).At(0, 0.034, 0);

    /// <summary>
    /// Petals and centre are grouped so that AtEach places them as one blossom. The last two places
    /// follow the side twig, so they must move with it.
    /// </summary>
    internal static Model Sprig() => new Model()
        .Horn(DarkWood, 0.005, 0.002, (0, 0, 0), (0.01, 0.1, 0), (-0.015, 0.22, 0.005))
        .Horn(DarkWood, 0.003, 0.0015, (0.009, 0.09, 0), (0.06, 0.17, 0))
        .Add(new Model().Extrude(Cherry, 0.003, Outlines.Flower(0.019)).Egg(Rose, 0.008, 0.008, 0.007))
        .AtEach((-0.018, 0.22, 0.008), (0.014, 0.185, 0.012), (-0.016, 0.155, 0.006), (0.06, 0.172, 0.005), (0.042, 0.13, 0.01));

    static Model Stone(Model shape) => shape.Placeable().Palmed();
}
