/*
 * Builds garden plants whose growth stages are separate named parts of one model. Stages makes the
 * parts "plant01" to "plant03" from a young and a grown shape; only the grown one is left showing.
 * Root crops go through Root, which sets the leaves on the crop, while the others add fruit parts
 * with Bearing. Rosette, Bush, Vine and Clump make the foliage, usually called twice with a
 * smaller and a larger size.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Garden plants in their three stages. Root crops grow in threes; the others bear their fruit on one plant.</summary>
public sealed class Plants : ItemPack
{
    public static Model WitheredPlant() => new Model()
        .Horn(Soil, 0.006, 0.003, (0, 0, 0), (0.01, 0.12, 0), (0.06, 0.17, 0), (0.1, 0.11, 0))
        .Leaf(Bamboo.Dark(), 0.1, 0.04, 0.9).At(0, 0.09, 0).Around(3);

    public static Model TomatoPlant() => Stages(Bush(0.22, 3), Bush(0.5, 6).Cylinder(Bamboo, 0.006, 0.58).At(-0.02, 0, -0.02))
        .Bearing(new Model().Add(Produce.TomatoBody()), (0.07, 0.14, 0.07), (-0.07, 0.25, 0.07), (0.045, 0.35, 0.06));

    /// <summary>
    /// The leaves start at 0.07, 1 cm below the top of the 0.08 root, so no gap shows between them.
    /// </summary>
    public static Model DaikonPlant() =>
        Root(Rosette(Leaf, 0.16, 0.05), Rosette(Leaf, 0.27, 0.08), new Model().Cylinder(White, 0.036, 0.08).FadeTo(Mint), 0.07);

    public static Model CarrotPlant() =>
        Root(Rosette(Grass, 0.13, 0.025), Rosette(Grass, 0.22, 0.04), new Model().Dome(Orange.Mix(Vermilion, 0.3), 0.024, 0.04), 0.03);

    /// <summary>
    /// The shoulder is 0 because the stem rises from the ground, with the potato lying beside it at
    /// z 0.05.
    /// </summary>
    public static Model PotatoPlant() =>
        Root(Bush(0.14, 2), Bush(0.26, 4).Extrude(Lilac.Light(), 0.004, Outlines.Flower(0.016)).Turn(-50, 0, 0).At(0, 0.29, 0.01),
        new Model().Blob(Sand.Mix(Wood, 0.45), 0.06, 0.05, 0.07).At(0, 0.015, 0.05), 0);

    /// <summary>
    /// Only one place is given, so this plant has "fruit01" and no others.
    /// </summary>
    public static Model WatermelonPlant() => Stages(Vine(0.16), Vine(0.28))
        .Bearing(new Model().Add(Produce.WatermelonBody()).Scale(0.85), new Xyz(0.03, 0, 0.1));

    /// <summary>A clump of three-part leaves on stalks with a flower or two, its berries hanging out over the pot's rim.</summary>
    public static Model StrawberryPlant() => Stages(Clump(4, 0.09), Clump(8, 0.15)
            .Sweep(Grass, 0.002, (0, 0, 0), (0.02, 0.12, 0.04), (0.07, 0.16, 0.08)).Add(Blossom()).Turn(-50, 0, 0).At(0.07, 0.16, 0.08)
            .Sweep(Grass, 0.002, (0, 0, 0), (-0.04, 0.11, 0), (-0.09, 0.14, 0.03)).Add(Blossom()).Turn(-40, 0, -20).At(-0.09, 0.14, 0.03))
        .Bearing(new Model().Add(Produce.Berry()).Scale(1.3)
                .Sweep(Grass, 0.002, (0, 0.045, 0), (0, 0.1, -0.01), (0, 0.12, -0.05), (0, 0.1, -0.15)),
            (0, -0.045, 0.215), (0.095, -0.035, 0.195), (-0.1, -0.03, 0.19));

    // Each leaf is three toothed leaflets at the top of a hairy stalk that rises and bends outward.
    static Model Clump(int leaves, double height) => new Model().For(leaves, (clump, i) =>
    {
        // The remainders vary the leaves without chance, so the plant comes out the same each
        // time. For height 0.15 and i = 5, rise is 0.15 * 0.95 = 0.1425 and reach is 0.15 * 0.53 =
        // 0.0795.
        double rise = height * (0.75 + 0.1 * (i % 3)), reach = height * (0.45 + 0.08 * (i % 2));
        // The three leaflets are grouped and moved to (0, rise, reach), the point where the stalk
        // ends, so both must use the same values.
        var leaf = new Model()
            .Sweep(Grass.Dark(0.1), 0.0025, (0, 0, 0), (0, rise * 0.7, reach * 0.3), (0, rise, reach))
            .Add(new Model()
                .Leaf(Leaf.Light(0.04 * (i % 3)), height * 0.55, height * 0.42, 0.3).Turn(-8, 0, 0)
                .Leaf(Leaf, height * 0.48, height * 0.38, 0.3).Turn(-4, -48, 0)
                .Leaf(Leaf.Dark(0.05), height * 0.48, height * 0.38, 0.3).Turn(-4, 48, 0)).At(0, rise, reach);
        // Leaves are spread evenly, with odd ones 20 degrees further on: of eight, leaf 3 stands
        // at 135 + 20 = 155 degrees. Writing 360.0 keeps the fraction when the count does not
        // divide 360.
        clump.Add(leaf).Turn(i * 360.0 / leaves + i % 2 * 20);
    });

    /// <summary>
    /// The turn lays only the yellow centre on its side, so that it faces the same way as the
    /// petals.
    /// </summary>
    static Model Blossom() => new Model()
        .Extrude(White, 0.003, Outlines.Flower(0.016)).Cylinder(Yellow, 0.005, 0.004).Turn(90, 0, 0).At(0, 0, 0.002);

    /// <summary>
    /// Hidden applies to the part just before it, so it must follow "plant02" and "plant01"
    /// directly. The sprout is the same for all plants built here.
    /// </summary>
    static Model Stages(Model young, Model grown) => new Model()
        .Part("plant03", grown).Part("plant02", young).Hidden()
        .Part("plant01", new Model().Cylinder(Grass, 0.003, 0.05).Leaf(Grass, 0.05, 0.032).Turn(-25, 90, 0).At(0, 0.048, 0).Mirror())
        .Hidden();

    /// <summary>
    /// The crop belongs to the grown stage only. The "x3" marker is what sets root crops apart from
    /// the fruiting plants.
    /// </summary>
    static Model Root(Model young, Model tops, Model crop, double shoulder) => Stages(young, crop.Add(tops).At(0, shoulder, 0))
        .Marker("x3");

    /// <summary>
    /// Six outer leaves stand at the given rise, and three shorter ones fill the middle at a
    /// steeper 80 degrees.
    /// </summary>
    static Model Rosette(Paint green, double length, double width, double rise = 66) => new Model()
        .Leaf(green, length, width, 0.35).Turn(-rise, 0, 0).Around(6)
        .Leaf(green.Light(0.15), length * 0.8, width, 0.2).Turn(-80, 30, 0).Around(3);

    /// <summary>
    /// Tiers are spaced evenly and the last sits at the tip: Bush(0.22, 3) has leaves at about
    /// 0.073, 0.147 and 0.22. Leaves shorten by 0.009 a tier, and each tier is turned 50 degrees
    /// from the last.
    /// </summary>
    static Model Bush(double height, int tiers) => new Model().Horn(Grass, 0.007, 0.003, (0, 0, 0), (0.008, height / 2, 0), (0, height, 0))
        .For(tiers, (m, i) => m.Leaf(Leaf.Light(i * 0.03), 0.14 - i * 0.009, 0.065, 0.4).Turn(-28, i * 50, 0)
            .At(0, height * (i + 1) / tiers, 0).Around(3));

    /// <summary>
    /// One runner is built toward +z with a leaf partway and one at its end, and the whole group is
    /// then turned and copied.
    /// </summary>
    static Model Vine(double reach) => new Model().Add(new Model()
        .Sweep(Grass, 0.004, (0, 0, 0), (0.03, 0.03, reach / 2), (-0.02, 0.012, reach))
        .Slab(Leaf, 0.003, Outlines.Flower(0.05)).Turn(-15, 0, 10).AtEach((0.04, 0.055, reach * 0.4), (-0.03, 0.035, reach))).Turn(70)
        .Around(4, 73);
}

/// <summary>
/// Fruits are numbered from 1 in the order of the places, so the first becomes "fruit01". The fixed
/// 0 in the name suits counts up to nine. The fruits are not hidden here, so places should fit the
/// grown plant, which is the stage left showing.
/// </summary>
static class Fruiting
{
    /// <summary>Hangs one to three fruits on a plant.</summary>
    public static Model Bearing(this Model plant, Model fruit, params Xyz[] places) =>
        plant.For(places.Length, (_, i) => plant.Part($"fruit0{i + 1}", fruit).At(places[i]));
}
