/*
 * Builds the models of household furniture and attaches how each can be used. A public method
 * assembles the shapes, then chains calls such as Placeable, Seat, Bed or Storage, whose heights
 * and points must agree with the geometry above them. The two beds set their collider and markers
 * by hand, where the rest call Placeable. Changing a dimension therefore often means changing a
 * number at the end of the same chain.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Tables, seats, beds, storage and rugs. What other things can stand on is of a type ending in "c".</summary>
public sealed class Furniture : ItemPack
{
    /// <summary>
    /// The chair, stool and sofa measure their seats from this, so they follow a change to it. The
    /// stack of floor cushions does not: its own numbers add up to 0.419.
    /// </summary>
    const double Seat = Seated.SeatHeight;

    static readonly Paint Oak = Textures.Grain, Walnut = Textures.Grain.In(DarkWood.Light(0.1)), Birch = Textures.Grain.In(PaleWood);

    public static Model LowTable() => new Model()
        .Cylinder(Walnut, 0.45, 0.035).Bevel(0.012).Sides(32).At(0, 0.3, 0).Cylinder(DarkWood.Dark(), 0.36, 0.04).At(0, 0.26, 0)
        .Horn(DarkWood, 0.03, 0.02, (0.2, 0.28, 0.2), (0.225, 0.14, 0.225), (0.25, 0, 0.25)).Around(4).Placeable("floor01c");

    /// <summary>
    /// The cushion starts 0.01 inside the board and ends at Seat + 0.005. Each back leg and back
    /// post is one sweep from the floor to 0.84, so the rail and the rods must follow its lean.
    /// </summary>
    public static Model WoodenChair() => new Model("wooden_chair")
        .Box(Oak, 0.4, 0.035, 0.38).Bevel(0.012).At(0, Seat - 0.05, 0).Cushion(Moss, 0.34, 0.03, 0.32).At(0, Seat - 0.025, 0.01)
        .Horn(Wood, 0.016, 0.021, (0.18, 0, 0.17), (0.16, Seat - 0.04, 0.15)).Mirror()
        .Sweep(Wood, 0.019, (0.18, 0, -0.2), (0.17, Seat, -0.17), (0.18, 0.84, -0.22)).Mirror()
        .Rod(Wood, 0.01, (0.17, 0.16, -0.18), (0.17, 0.16, 0.16)).Mirror()
        .Box(Oak, 0.4, 0.08, 0.022).Bevel(0.01).At(0, 0.76, -0.215)
        .Rod(Wood, 0.009, (-0.09, Seat - 0.02, -0.17), (-0.09, 0.77, -0.213)).Repeat(3, (0.09, 0, 0))
        .Placeable("floor01").Seat();

    public static Model Stool() => new Model("stool_chair")
        .Cylinder(Birch, 0.17, 0.04).Bevel(0.014).At(0, Seat - 0.04, 0).Rod(Wood, 0.018, (0, Seat - 0.03, 0.1), (0, 0, 0.17)).Around(3)
        .Ring(Wood, 0.14, 0.009).At(0, 0.16, 0).Placeable("floor01").Seat();

    /// <summary>A stack, high enough to sit on as on any seat.</summary>
    public static Model FloorCushion() => new Model()
        .For(4, (m, i) => m.Cushion(Textures.Cloth.In(new[] { Navy, Moss, Bamboo, Brick }[i]), 0.5, 0.11, 0.48).Turn(i % 2 * 9 - 4)
            .At(0, i * 0.103, 0)
            .Sphere(Yellow, 0.016).At(0.235, 0.055 + i * 0.103, 0.225).Around(4))
        .Sphere(Yellow, 0.014).At(0, 0.415, 0).Placeable("floor01").Seat();

    /// <summary>
    /// The loose seat cushions top out at Seat + 0.005, as on the wooden chair. Mirror makes two of
    /// them with a gap of 0.01, and Mirror with MirrorZ turns one foot into four.
    /// </summary>
    public static Model Sofa() => new Model()
        .Cushion(Textures.Cloth.In(Teal), 1.2, 0.22, 0.56, 0.04).At(0, 0.09, -0.03)
        .Cushion(Textures.Cloth.In(Teal), 1.2, 0.56, 0.16, 0.07).Turn(-8, 0, 0).At(0, 0.26, -0.25)
        .Cushion(Textures.Cloth.In(Teal.Light(0.2)), 0.46, 0.13, 0.46, 0.05).At(0.235, Seat - 0.125, 0.03).Mirror()
        .Cushion(Textures.Cloth.In(Teal), 0.14, 0.36, 0.56, 0.06).At(0.54, 0.22, -0.03).Mirror()
        .Cone(Wood, 0.018, 0.1, 0.028).At(0.5, 0, 0.19).Mirror().MirrorZ()
        .Cushion(Textures.Gingham(Orange, 0.04), 0.28, 0.28, 0.1).Turn(-20, -25, 0).At(0.32, Seat, -0.08).Placeable("floor01")
        .Seat(health: 2, energy: 6);

    public static Model Mattress() => new Model("bed_mattress")
        .Cushion(White, 0.96, 0.1, 1.86, 0.04).Add(RoomFixtures.Bedding(Rose, 0.96)).At(0, 0.1, 0)
        .Collider(0.96, 0.1, 1.86).Marker("floor01").Marker("sleep").Bed(0.1, health: 3, energy: 6);

    /// <summary>
    /// Frame, mattress and bedding stack up to 0.35: the mattress starts at 0.22 and is 0.13 thick.
    /// The bedding, the collider's height and the Bed call all repeat that 0.35 and must move
    /// together. The bed ends rise above the collider.
    /// </summary>
    public static Model WoodenBed() => new Model("bed_wooden")
        .Box(Oak, 1.02, 0.14, 1.94).At(0, 0.12, 0).Cushion(White, 0.96, 0.13, 1.88, 0.04).At(0, 0.22, 0)
        .Add(RoomFixtures.Bedding(Blue, 0.96)).At(0, 0.35, 0)
        .Add(BedEnd(0.85)).At(0, 0, -0.98).Add(BedEnd(0.55)).At(0, 0, 0.98)
        .Collider(1.04, 0.35, 2).Marker("floor01").Marker("sleep").Bed(0.35, health: 6, energy: 16);

    public static Model Bookshelf() => new Model()
        .Add(Fittings.Stocked(Oak, 0.8, 0.95, 3, 4, Fittings.Books)).Placeable("floor01c").Storage((0, 0.7, 0.2));

    /// <summary>
    /// The inner model is one drawer front, so its Mirror doubles only the handle. The finished
    /// front is then repeated four times at 0.193; being 0.17 high, it leaves gaps of 0.023, and
    /// the top one ends at 0.824, below the lid at 0.86.
    /// </summary>
    public static Model ChestOfDrawers() => new Model()
        .Box(Walnut, 0.84, 0.82, 0.4).At(0, 0.04, 0).Box(DarkWood.Dark(), 0.88, 0.03, 0.43).At(0, 0.86, 0)
        .Box(DarkWood.Dark(), 0.08, 0.04, 0.36).At(0.36, 0, 0).Mirror()
        .Add(new Model().Box(Oak, 0.76, 0.17, 0.02).Extrude(Ink, 0.004, Outlines.Flower(0.024, 6)).At(0, 0.085, 0.011)
            .Pipe(Ink, 0.005, (0.18, 0.1, 0.014), (0.18, 0.065, 0.022), (0.28, 0.065, 0.022), (0.28, 0.1, 0.014)).Mirror())
            .At(0, 0.075, 0.2).Repeat(4, (0, 0.193, 0))
        .Placeable("floor01c").Storage((0, 0.75, 0.22));

    public static Model CardboardBox() => new Model().Add(Fittings.Carton("みかん")).Placeable().Storage((0, 0.5, 0.1));

    public static Model SmallFridge() => new Model()
        .Box(Mint.Glossy(0.4), 0.48, 0.72, 0.42).Bevel(0.02).At(0, 0.03, -0.03)
        .Cushion(Mint.Light().Glossy(0.4), 0.48, 0.7, 0.06, 0.025).At(0, 0.04, 0.21)
        .Pipe(Steel, 0.009, (0.18, 0.42, 0.23), (0.18, 0.42, 0.27), (0.18, 0.62, 0.27), (0.18, 0.62, 0.23))
        .Text("KOORI", Pine, 0.13, 0.035).At(-0.1, 0.65, 0.241)
        .Cylinder(Charcoal, 0.02, 0.03).At(0.19, 0, 0.17).Mirror().MirrorZ().Placeable("floor01c").Storage((0, 0.65, 0.26), keeps: 3);

    /// <summary>
    /// The board's thickness, 0.022, is also the height at which the knife lies and the value given
    /// to CuttingBoard. The hole is only a dark disc standing 0.0005 proud.
    /// </summary>
    public static Model CuttingBoard() => new Model()
        .Slab(Birch, 0.022, Outlines.Rounded(0.36, 0.22, 0.03)).Cylinder(DarkWood, 0.01, 0.0225).At(-0.155, 0, 0)
        .Slab(Steel, 0.002, (0.125, -0.02), (0.155, -0.02), (0.155, 0.07), (0.14, 0.1), (0.125, 0.06)).At(0, 0.022, 0)
        .Capsule(DarkWood, 0.007, (0.147, 0.028, -0.02), (0.147, 0.028, -0.095)).Placeable().CuttingBoard(0.022);

    /// <summary>
    /// The profile goes up the outside, over the lip and down inside only to 0.18, where the soil
    /// hides its end. The soil's top, 0.175 + 0.01, is the 0.185 given to PlantHolder.
    /// </summary>
    public static Model FlowerPot() => new Model()
        .Lathe(Brick, (0, 0), (0.11, 0), (0.155, 0.17), (0.17, 0.17), (0.172, 0.21), (0.152, 0.21), (0.148, 0.18))
        .Cylinder(Textures.Soil, 0.15, 0.01).At(0, 0.175, 0)
        .Placeable().PlantHolder(0.185, 0.08, plantScale: 0.8, view: 2.2);

    /// <summary>
    /// Each smaller disc is 0.0008 higher than the one around it. At equal heights their tops would
    /// coincide and flicker.
    /// </summary>
    public static Model RoundCarpet() => new Model()
        .For(6, (m, i) => m.Cylinder(Textures.Carpet.In(new[] { Brick, Cream, Moss }[i % 3]), 0.85 - i * 0.13, 0.006 + i * 0.0008).Bevel(0)
            .Sides(36)).Placeable("floor01");

    /// <summary>
    /// Nine strips of 0.2 make a width of 1.8. With four colours in turn, strips 0 and 8 are both
    /// navy, so the pattern is symmetrical. The fringe starts 0.005 inside the edge.
    /// </summary>
    public static Model StripedCarpet() => new Model()
        .For(9, (m, i) => m.Box(Textures.Carpet.In(new[] { Navy, Cream, Blue, Cream }[i % 4]), 0.2, 0.008, 1.2).Bevel(0)
            .At(i * 0.2 - 0.8, 0, 0))
        .Box(Cream, 0.07, 0.004, 0.018).Bevel(0).At(0.93, 0, -0.57).Repeat(20, (0, 0, 0.06)).Mirror().Placeable("floor01");

    /// <summary>Things can be hung on its face, which counts as a wall.</summary>
    public static Model FoldingScreen() => new Model()
        .For(3, (m, i) => m.Add(new Model().Box(DarkWood.Dark(), 0.5, 1.35, 0.024)
            .Label(ScreenLeaf(i), 0.45, 1.28).At(0, 0.675, 0.012).Around(2))
            .Turn((i - 1) * 28).At((1 - i) * 0.47, 0, i == 1 ? 0 : 0.115))
        .Placeable("floor01c");

    public static Model Dumbbell() => new Model().Rod(Steel, 0.013, (0, 0.042, -0.06), (0, 0.042, 0.06))
        .Sphere(Charcoal.Glossy(), 0.042).At(0, 0.042, 0.09).MirrorZ()
        .Placeable().Held("simple", (0, 0.042, 0));

    /// <summary>
    /// The height is that of the posts; rail and bars are measured down from it. The bars start at
    /// 0.2 and end 0.07 below the post tops, so the height must exceed 0.27. At 0.55 they are 0.28
    /// long.
    /// </summary>
    static Model BedEnd(double height) => new Model()
        .Cylinder(Wood, 0.03, height).At(0.5, 0, 0).Mirror().Sphere(Wood, 0.042).At(0.5, height + 0.02, 0).Mirror()
        .Sweep(Wood, 0.022, (-0.5, height - 0.1, 0), (0, height - 0.02, 0), (0.5, height - 0.1, 0))
        .Cylinder(PaleWood, 0.012, height - 0.27).At(-0.36, 0.2, 0).Repeat(7, (0.12, 0, 0));

    /// <summary>
    /// One scene 384 wide is cut into three leaves by shifting x by 128 per leaf: the sun at 300
    /// lands at 44 on leaf 2 and outside the other two. The waves start and end at the same height,
    /// so they join across the folds. The name includes the leaf, as each picture differs.
    /// </summary>
    static Paint ScreenLeaf(int leaf) => Paint.Picture($"screen_{leaf}", 128, 360, b => b.Fill(Yellow.Mix(Bamboo, 0.5))
        .Disc(Vermilion, 300 - leaf * 128, 70, 34)
        .Repeat(3, i => b.Curve(Blue, 9, (0, 310 + i * 18), (32, 298 + i * 18), (96, 322 + i * 18), (128, 310 + i * 18)))
        .Curve(DarkWood, 16, (30 - leaf * 128, 300), (80 - leaf * 128, 200), (190 - leaf * 128, 170), (330 - leaf * 128, 190))
        .Repeat(7, i => b.Oval(Pine, 50 + i * 46 - leaf * 128, 165 - i % 3 * 26, 76, 30)));
}
