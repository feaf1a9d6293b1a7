/*
 * Builds models of prepared food by chaining simple solids, where Scale, Turn, At and Around act
 * on the shape just before them. Most dishes build only the food, with y = 0 as the surface it
 * rests on, and pass it to InBowl or OnPlate. Those add the crockery, lift the food to the right
 * level as the "content" part, and set how it is held and eaten. Gratin, bento and tea bring their
 * own containers and finish themselves. Fish, meat and egg shapes come from Produce.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// Cooked and cut food. The crockery, the solids and the broth are parts of their own, so that a pot can show what is in it.
/// </summary>
public sealed class Dishes : ItemPack
{
    /// <summary>
    /// BrothLevel is both the top of the broth and the floor for food in a bowl. The bowl's outer
    /// radius there is 0.073, so a broth of 0.068 stays inside the wall. PlateLevel shapes the
    /// plate and also places the food, which keeps the two in contact.
    /// </summary>
    const double BrothLevel = 0.052, BrothRadius = 0.068, PlateLevel = 0.009;

    public static readonly Paint Golden = Paint.Hex(0xD9974A), Browned = Paint.Hex(0xA9622F), Nori = Paint.Hex(0x2F4038),
        Rice = White.Light(0.5);

    static readonly Paint China = White.Glossy(0.4), Carrots = Orange.Mix(Vermilion, 0.3), Sauce = Paint.Hex(0x8A5326).Glossy(0.4);

    /// <summary>
    /// Heights count from BrothLevel, so the red ball's centre ends at 0.052 + 0.033 = 0.085 above
    /// the table.
    /// </summary>
    public static Model CookedRice() => InBowl(China, Blue, Mound(Rice).Sphere(Red, 0.009).At(0, 0.033, 0));

    public static Model BambooRice() => InBowl(Moss.Glossy(0.4), Cream, Mound(Sand.Light())
        .Cone(Yellow.Light(), 0.012, 0.03).Scale(0.4, 1, 1).Turn(80, 30, 0).At(0.022, 0.028, 0).Around(4)
        .Leaf(Leaf, 0.025, 0.012).At(0, 0.036, -0.01));

    /// <summary>
    /// The last argument gives the bowl its liquid. Its surface is y = 0 here, so the white cubes
    /// rest on it and the green flakes float 0.003 above.
    /// </summary>
    public static Model MisoSoup() => InBowl(Red.Dark(0.25).Glossy(), Ink, new Model()
        .Box(White, 0.014, 0.007, 0.014).Scatter(7, 0.085, 0.085, 2).Decal(Pine, 0.02, 0.011).At(0, 0.003, 0).Scatter(5, 0.09, 0.09, 5)
        .Add(Scallions()), Paint.Hex(0xCF9F5A));

    /// <summary>
    /// The four noodle rings widen from 0.012 to 0.033 while sinking from 0.007 to 0.0025, which
    /// makes a low heap.
    /// </summary>
    public static Model Ramen() => InBowl(Vermilion.Glossy(0.4), White, new Model()
        .For(4, (m, i) => m.Ring(Yellow.Light(0.4), 0.012 + i * 0.007, 0.003).At(0.008, 0.007 - i * 0.0015, 0.012))
        .Add(HalfEgg()).At(-0.035, 0.008, 0.012).Cylinder(Peach.Mix(Wood, 0.4), 0.021, 0.006).Turn(-10, 0, 0).At(0.03, 0.004, -0.028)
        .Slab(White, 0.011, Outlines.Flower(0.014, 8)).At(-0.012, 0, -0.03).Ring(Rose, 0.005, 0.0016).At(-0.012, 0.011, -0.03)
        .Box(Nori, 0.035, 0.045, 0.002).Turn(-20, 20, 0).At(-0.018, 0, -0.053).Add(Scallions()), Paint.Hex(0xC08A45));

    /// <summary>
    /// EggShape stands upright, so the turn of 85 degrees lays it down in the broth.
    /// </summary>
    public static Model Oden() => InBowl(Slate.Glossy(0.4), Cream, new Model()
        .Cylinder(Cream.Mix(Bamboo, 0.4), 0.026, 0.018).At(0.028, 0, 0.015)
        .Add(Produce.EggShape(Sand)).Turn(85, 30, 0).At(-0.04, 0.008, -0.005)
        .Slab(Stone, 0.012, (0, 0), (0.05, 0), (0.025, -0.04)).Turn(15, 0, 0).At(-0.015, 0.002, -0.016), Paint.Hex(0xD8B46A));

    public static Model BeefStew() => InBowl(Teal.Glossy(0.4), White, new Model()
        .Blob(Yellow.Light(0.35), 0.036, 0.028, 0.036).At(0.033, 0.008, 0).Around(3)
        .Blob(DarkWood, 0.034, 0.016, 0.022, 4).At(0, 0.01, 0.036).Around(3)
        .Blob(Carrots, 0.02, 0.02, 0.022, 2).At(0, 0.016, 0).Leaf(Leaf, 0.035, 0.011).At(-0.01, 0.027, 0).Around(2), Sauce);

    public static Model Salad() => InBowl(Wood, PaleWood, new Model()
        .Leaf(Grass, 0.075, 0.055).Turn(-25, 0, 0).Around(7).Dome(Grass.Light(), 0.04, 0.022)
        .Egg(Produce.Ripe, 0.018, 0.02, 0.034).At(0.03, 0.026, 0).Around(3)
        .Add(Slice(Pine, Mint, 0.014)).Turn(25, 0, 0).At(0, 0.028, 0.026).Around(3));

    /// <summary>
    /// The domes overlap in the middle: rice reaches x = 0.015 and sauce starts at -0.022. The rice
    /// is taller, so it rises out of the sauce.
    /// </summary>
    public static Model CurryRice() => OnPlate(new Model()
        .Dome(Rice, 0.048, 0.036).Scale(0.9, 1, 1.25).At(-0.028, 0, 0).Dome(Sauce, 0.055, 0.02).Scale(0.9, 1, 1.25).At(0.028, 0, 0)
        .Blob(Carrots, 0.017, 0.015, 0.017).AtEach((0.04, 0.018, 0.02), (0.03, 0.016, -0.04))
        .Blob(Yellow, 0.021, 0.017, 0.021).AtEach((0.05, 0.016, -0.012), (0.022, 0.016, 0.042))
        .Blob(Red, 0.02, 0.01, 0.016).At(-0.058, 0.016, 0.03));

    /// <summary>
    /// The two waves add at most 0.009 either way, so the ragged edge stays between 0.046 and 0.064
    /// from the centre.
    /// </summary>
    public static Model FriedEgg() => OnPlate(new Model()
        .Slab(Rice, 0.005, Outlines.Polar(20, a => 0.055 + 0.006 * Math.Sin(a * 3) + 0.003 * Math.Cos(a * 5)))
        .Dome(Yellow.Mix(Orange, 0.4).Glossy(), 0.02, 0.013).At(0.006, 0.004, 0.004), Blue);

    /// <summary>
    /// The fish is 0.255 long from tail to snout; at 0.8 that is 0.204, the full width of a plate
    /// of radius 0.102. It is modelled along z, and the quarter turn lays it across.
    /// </summary>
    public static Model GrilledFish() => OnPlate(new Model().Add(Produce.Fish(Browned, Golden.Light())).Scale(0.8).Turn(90).At(0.005, 0, 0)
        .Add(Slice(Yellow, Produce.Pulp, 0.017)).Turn(15, 0, 0).At(0.03, 0.003, 0.048)
        .Leaf(Leaf, 0.045, 0.03).Turn(-60).At(0, 0.004, 0.04), Moss);

    /// <summary>
    /// The butter sits at 0.019, the thickness of the meat in Produce.Cutlet.
    /// </summary>
    public static Model Steak() => OnPlate(new Model().Add(Produce.Cutlet(Browned.Dark(), Golden, DarkWood.Dark(0.4))).At(-0.015, 0, 0)
        .Box(Yellow.Light(), 0.016, 0.007, 0.016).Turn(20).At(-0.012, 0.019, 0)
        .Capsule(Carrots, 0.007, (0.045, 0.007, 0.01), (0.058, 0.007, 0.04))
        .Blob(Leaf, 0.026, 0.022, 0.026).At(0.055, 0.011, -0.02), Charcoal);

    /// <summary>
    /// Each layer is 0.014 high and the middle one is shifted by 0.004. The golden disc is narrower
    /// but 0.001 taller than the pale one, so it shows on top with a pale edge round it. Syrup and
    /// butter start at 3 * 0.014 = 0.042, so another layer means raising them.
    /// </summary>
    public static Model Pancakes() => OnPlate(new Model()
        .For(3, (m, i) => m.Cylinder(Produce.Pulp, 0.058, 0.013).Bevel(0.005).At(i % 2 * 0.004, i * 0.014, 0)
            .Cylinder(Golden, 0.053, 0.014).At(i % 2 * 0.004, i * 0.014, 0))
        .Slab(Browned.Glossy(), 0.002, Outlines.Flower(0.036)).At(0, 0.042, 0)
        .Box(Yellow.Light(), 0.022, 0.009, 0.022).Turn(20).At(0, 0.043, 0), Rose);

    public static Model OmeletteRice() => OnPlate(new Model().Dome(Yellow, 0.045, 0.038).Scale(1.6, 1, 0.95)
        .Sweep(Produce.Ripe, 0.004, (-0.035, 0.03, 0.016), (-0.02, 0.035, -0.016), (-0.005, 0.036, 0.018), (0.012, 0.036, -0.016),
            (0.03, 0.032, 0.016))
        .Blob(Leaf, 0.022, 0.018, 0.022).At(0.04, 0.008, 0.05), Teal);

    /// <summary>
    /// Nine coils at 40 degree steps close the circle, their radii cycling through 0.016, 0.021 and
    /// 0.026 so that neighbours differ.
    /// </summary>
    public static Model FriedNoodles() => OnPlate(new Model().Dome(Browned, 0.058, 0.024)
        .For(9, (m, i) => m.Ring(Golden, 0.016 + i % 3 * 0.005, 0.003).Turn(22, i * 40, 0)
            .At(0.027 * Maths.Sin(i * 40), 0.021, 0.027 * Maths.Cos(i * 40)))
        .Box(Grass, 0.014, 0.003, 0.011).At(0, 0.027, 0).Scatter(6, 0.07, 0.07).Blob(Red, 0.02, 0.012, 0.02).At(0, 0.034, 0), Vermilion);

    public static Model Sashimi() =>
        OnPlate(new Model().Leaf(Leaf, 0.08, 0.06, 0).At(0, 0.004, -0.07).Blob(Rice, 0.06, 0.03, 0.03).At(0, 0.014, -0.035)
        .For(5, (m, i) => m.Box(i % 2 == 0 ? Produce.Flesh : Peach.Mix(Rose, 0.4), 0.01, 0.028, 0.05).Turn(0, 0, 48)
            .At(-0.03 + i * 0.019, 0.004, 0.012))
        .Cone(Grass, 0.01, 0.014).At(0.03, 0, 0.058), Navy);

    /// <summary>
    /// Scallions spread over 0.07 by 0.07; the scaling brings that to 0.035 by 0.0315, so none
    /// falls off the block.
    /// </summary>
    public static Model ColdTofu() => OnPlate(new Model().Box(Rice, 0.07, 0.036, 0.06).Dome(Sauce, 0.055, 0.003)
        .Add(Scallions()).Scale(0.5, 1, 0.45).At(0, 0.033, 0).Blob(Bamboo, 0.016, 0.012, 0.016).At(0, 0.04, 0), Blue);

    /// <summary>
    /// Each inner layer is 0.001 taller than the one around it, so that filling, rice and seaweed
    /// all show at the cut end.
    /// </summary>
    public static Model CucumberRoll() => OnPlate(new Model().Add(new Model()
        .Cylinder(Nori, 0.019, 0.026).Cylinder(Rice, 0.0165, 0.027).Box(Leaf, 0.011, 0.028, 0.011)).At(0, 0, 0.036).Around(5), Vermilion);

    public static Model FrozenGratin() => new Model()
        .Vessel(White, 0.004, (0.05, 0), (0.062, 0.03)).Scale(1.35, 1, 1).Cushion(White, 0.19, 0.006, 0.04).At(0, 0.021, 0)
        .Dome(Produce.Pulp, 0.057, 0.012).Scale(1.35, 1, 1).At(0, 0.024, 0)
        .Dome(Golden, 0.011, 0.006).At(0, 0.031, 0).Scatter(10, 0.11, 0.07)
        .Sphere(Leaf, 0.002).At(0, 0.037, 0).Scatter(9, 0.08, 0.05, 3).Held("bowl", (0, -0.036, 0)).Edible();

    /// <summary>
    /// The Ink box is narrower than the red one but 0.001 higher, which reads as a dark inside with
    /// a red rim.
    /// </summary>
    public static Model Bento() => new Model()
        .Box(Red.Dark(0.2).Glossy(), 0.19, 0.034, 0.13).Box(Ink, 0.18, 0.035, 0.12).Cushion(Rice, 0.085, 0.016, 0.115).At(-0.045, 0.028, 0)
        .Sphere(Red, 0.009).At(-0.045, 0.044, 0)
        .Box(Yellow, 0.016, 0.018, 0.034).At(0.014, 0.03, 0.036).Repeat(2, (0.018, 0, 0))
        .Blob(Leaf, 0.03, 0.024, 0.03).At(0.068, 0.04, 0.036)
        .Cushion(Peach.Mix(Vermilion, 0.45), 0.075, 0.016, 0.028).At(0.045, 0.03, -0.003)
        .Blob(Golden, 0.032, 0.024, 0.03).At(0.022, 0.04, -0.04).Repeat(2, (0.04, 0, 0)).Held("plate", (0, -0.03, 0)).Edible();

    public static Model HotTea() => new Model()
        .Vessel(Moss.Light(0.35).Glossy(), 0.004, (0.024, 0), (0.033, 0.012), (0.036, 0.075)).Ring(Cream, 0.034, 0.003).At(0, 0.073, 0)
        .Cylinder(Grass.Mix(Yellow, 0.3).Glossy(), 0.032, 0.004).At(0, 0.058, 0).Palmed("drink").Drinkable();

    /// <summary>What plain food is put on; its "inside" is where the food stands.</summary>
    public static Model Plate() => Platter(Blue).Marker("inside", (0, PlateLevel, 0));

    /// <summary>
    /// The dome is turned over so that the cut face is up at y = 0. Both whites take the same
    /// stretch along z, or their edges would part.
    /// </summary>
    internal static Model HalfEgg() => new Model().Dome(Rice, 0.016, 0.012).Scale(1, 1, 1.3).Turn(180, 0, 0)
        .Cylinder(Rice, 0.016, 0.001).Scale(1, 1, 1.3)
        .Dome(Yellow.Mix(Orange, 0.4), 0.009, 0.003).At(0, 0.001, 0);

    /// <summary>
    /// The flesh is 0.0006 thicker than the rind; level faces would flicker against each other.
    /// </summary>
    static Model Slice(Paint rind, Paint flesh, double radius) => new Model().Cylinder(rind, radius, 0.004)
        .Cylinder(flesh, radius * 0.85, 0.0046);

    static Model Scallions() => new Model().Ring(Leaf, 0.004, 0.0014).Sides(6).At(0, 0.006, 0).Scatter(8, 0.07, 0.07, 9);

    /// <summary>
    /// Three rings of loose grains, 6, 10 and 14 of them, at radii 0.016, 0.032 and 0.048. Their
    /// heights fall from 0.029 to 0.0264 and 0.0186 to follow the dome.
    /// </summary>
    static Model Mound(Paint grains) => new Model().Dome(grains, 0.062, 0.03)
        .For(3, (m, i) => m.Egg(grains, 0.006, 0.005, 0.011).Sides(5).Turn(i * 50).At(0.016 + i * 0.016, 0.029 - i * i * 0.0026, 0)
            .Around(6 + i * 4));

    /// <summary>
    /// The profile runs out along the underside, over the lip and back in to a flat floor at
    /// PlateLevel.
    /// </summary>
    static Model Platter(Paint rim) => new Model()
        .Lathe(China, (0, 0), (0.06, 0), (0.102, 0.016), (0.1, 0.019), (0.072, PlateLevel), (0, PlateLevel))
        .Ring(rim, 0.099, 0.003).At(0, 0.017, 0);

    /// <summary>
    /// Without a rim colour the plate gets a Navy one. Groceries and Produce use the same two part
    /// names for a container and what is in it, so a rename has to cover all three.
    /// </summary>
    static Model OnPlate(Model food, Paint? rim = null) => new Model()
        .Part("pf_plate01", Platter(rim ?? Navy)).Part("content", food).At(0, PlateLevel, 0)
        .Held("plate", (0, -0.03, 0.02)).Edible((new(-0.1f, 0, -0.1f), new(0.1f, 0.04f, 0.1f)));

    /// <summary>
    /// With no broth there is no "content_liquid" part, though the food still stands at BrothLevel.
    /// The liquid disc is placed lower by its own thickness of 0.002, so that its top, not its
    /// base, is at that level.
    /// </summary>
    static Model InBowl(Paint outside, Paint rim, Model food, Paint? broth = null)
    {
        var dish = new Model().Part("pf_bowl01", new Model()
            .Vessel(outside, 0.004, (0.032, 0), (0.032, 0.007), (0.058, 0.024), (0.073, 0.052), (0.076, 0.066))
            .Ring(rim, 0.074, 0.003).At(0, 0.065, 0));

        // A pot takes the broth's material, so its colour is the material's and not the vertices'.
        if (broth is { } liquid)
            dish.Part("content_liquid", new Model().Cylinder(Paint.Of(new Material { Color = liquid }), BrothRadius, 0.002))
                .At(0, BrothLevel - 0.002, 0);
        return dish.Part("content", food).At(0, BrothLevel, 0)
            .Held("bowl", (0, -0.036, 0)).Edible((new(-0.076f, 0, -0.076f), new(0.076f, 0.07f, 0.076f)));
    }
}
