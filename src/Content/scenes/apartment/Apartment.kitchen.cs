/*
 * Models the kitchen, the entrance and the bath and what stands in them. Kitchen, Entrance and
 * Bath are the ones Describe adds, and they work in the flat's own coordinates, with x to the east
 * and z to the north. The helpers they call build a piece round its own origin, its front, if it
 * has one, towards +z, and the caller turns and places it. No state is shared, so only matching
 * numbers hold the pieces together. The tap, stove and fridge come from Devices at positions in
 * Places, so moving the worktop here leaves them behind.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The north side of the flat: kitchen, entrance and bath.
public sealed partial class Apartment
{
    /// <summary>
    /// Turned to face the room, the worktop has its x reversed: its local -1.46 to 1.45 lands on
    /// -0.69 to -3.6, which the tiles behind it have to match. The hood stands at 1.9 and is 0.34
    /// tall, so its duct starts at 2.24 and fills the 0.66 left below the ceiling; a taller hood
    /// needs a new 2.24 in both places.
    /// </summary>
    static Model Kitchen() => new Model()
        .Add(Worktop()).Turn(180).At(-2.15, 0, 5.38)
        .Block(Textures.Tiles, (-3.6, WorktopHeight, 5.675), (-0.7, 1.1, 5.7))
        .Block(Textures.Tiles, (-3.6, 1.1, 5.675), (-2.78, 1.9, 5.7))
        .Block(Textures.Tiles, (-3.6, WorktopHeight, 4.9), (-3.575, 1.9, 5.7))
        .Box(Steel.Matt(), 0.8, 0.34, 0.5).Taper(0.55, 0.6).At(-3.18, 1.9, 5.46)
        .Box(Steel.Matt().Dark(0.25), 0.76, 0.015, 0.46).At(-3.18, 1.885, 5.46)
        .Box(Steel.Matt(), 0.24, Height - 2.24, 0.22).At(-3.18, 2.24, 5.57)
        .Box(White, 0.16, 0.05, 0.012).At(-2.98, 1.98, 5.2).Turn(-8, 0, 0)
        .Add(Cupboards(2, 0.55, 0.32)).Turn(180).At(-1.72, 2.1, 5.54)
        .Add(Utensils()).Turn(180).At(-0.92, 1.7, 5.67)
        .Add(Garden.PottedPlant(2)).Scale(0.5).At(-2.45, 1.155, 5.68)
        .Add(Pantry()).Turn(90).At(-3.4, 0, 4.4)
        .Add(RiceCooker()).Turn(90).At(-3.4, 1.15, 4.4)
        .Box(Textures.Stripes(Orange.Light(0.2), Cream, 0.07), 1.5, 0.01, 0.5).At(-2, 0, 4.72).Shadowless()
        .Label(Signs.Poster("ごみの日", "月・木 もえるごみ", White, Pine, b => b
            .Oval(SkyBlue, 100, 168, 110, 100).Polygon(SkyBlue, (100, 128), (70, 84), (100, 98), (130, 84))), 0.3, 0.42)
        .Turn(-90).At(1.035, 1.5, 4.6);

    /// <summary>
    /// The steel top is laid in pieces round a gap from x -0.58 to 0.18, which is the sink, its
    /// floor 0.16 below the rim. The cupboards end at 0.08 + 0.56 = 0.64, right under the steel.
    /// </summary>
    static Model Worktop()
    {
        const double Top = WorktopHeight;
        var steel = Steel.Matt();
        // Collision comes in three boxes to keep the sink open. The full-width collider stops at
        // Top - 0.18 = 0.64, under the sink's floor, and the two invisible blocks raise it to Top
        // on either side. A single box up to Top would close the sink over.
        return new Model()
            .Add(Cupboards(2.9, Top - 0.26, 0.58)).At(0, 0.08, 0)
            .Box(Charcoal, 2.86, 0.08, 0.5)
            .Block(Mint.Light(0.1), (-1.45, Top - 0.18, 0.24), (1.45, Top - 0.03, 0.3))
            .Block(steel, (-1.46, Top - 0.18, -0.32), (-0.58, Top, 0.24))
            .Block(steel, (0.18, Top - 0.18, -0.32), (1.45, Top, 0.24))
            .Block(steel, (-0.58, Top - 0.18, -0.32), (0.18, Top, -0.18))
            .Block(steel, (-1.46, Top - 0.035, 0.24), (1.45, Top, 0.33))
            .Block(steel.Dark(0.15), (-0.58, Top - 0.18, -0.18), (0.18, Top - 0.16, 0.24))
            .Cylinder(Charcoal, 0.04, 0.004).At(-0.2, Top - 0.16, 0.03)
            .Lathe(Grass, (0.028, 0), (0.028, 0.12), (0.01, 0.16), (0.01, 0.19), (0, 0.19)).At(0.27, Top, -0.24)
            .Box(Yellow, 0.09, 0.03, 0.06).Turn(20).At(0.36, Top, -0.2)
            .Box(Textures.Gingham(Red, 0.025), 0.22, 0.34, 0.012).At(-0.45, 0.38, 0.33)
            .Collider(2.9, Top - 0.18, 0.64)
            .Block(default, (-1.45, 0, -0.32), (-0.58, Top, 0.32)).Solid().Invisible()
            .Block(default, (0.18, 0, -0.32), (1.45, Top, 0.32)).Solid().Invisible();
    }

    /// <summary>
    /// An open rack of pots and packets between the fridge and the worktop, with the rice cooker on top. It has posts for sides, so
    /// that from the room, which sees only its end, it still shows what it holds. A tea towel hangs on a rail out of its end by the worktop.
    /// </summary>
    static Model Pantry()
    {
        // Tall is also the height at which Kitchen stands the rice cooker, written there as 1.15.
        // Levels is a double for the division below, so the counts 4 and 3 are written out and
        // have to change with it.
        const double Width = 0.85, Tall = 1.15, Deep = 0.36, Levels = 3;
        var wood = Textures.Grain.In(PaleWood);
        // The boards are (1.15 - 0.1) / 3 = 0.35 apart, starting at 0.072, so the fourth ends at
        // 1.122 + 0.028 = 1.15, flush with the posts. In the towel, u runs out along the rail and
        // v down from it; the sine bows it outwards by up to 0.012 near the middle.
        return new Model()
            .Box(wood.Dark(0.22), Width, Tall, 0.02).At(0, 0, 0.01 - Deep / 2)
            .Box(wood, 0.04, Tall, 0.04).Bevel(0.005).At(Width / 2 - 0.02, 0, Deep / 2 - 0.02).Mirror().MirrorZ()
            .Box(wood.Dark(0.1), 0.03, 0.06, Deep - 0.08).At(Width / 2 - 0.02, 0.02, 0).Mirror()
            .Box(wood, Width, 0.028, Deep - 0.005).At(0, 0.072, 0).Repeat(4, (0, (Tall - 0.1) / Levels, 0))
            .For(3, (rack, i) => rack.Add(i == 0 ? Fittings.Pots(50, Width - 0.1) : Fittings.Packets(50 + i, 0.84).Scale(0.88, 1, 1))
                .At(0, Fittings.ShelfHeight(Tall, 3, i), 0.03).Shadowless())
            .Rod(Steel, 0.008, (0.02 - Width / 2, 0.95, Deep / 2), (0.02 - Width / 2, 0.95, Deep / 2 + 0.25))
            .Sheet(Textures.Gingham(Teal, 0.03), 3, 4, (u, v) =>
                (0.012 - Width / 2 - Math.Sin(v * 3) * 0.012, 0.955 - v * 0.38, Deep / 2 + 0.03 + u * 0.2))
            .Collider(Width, Tall, Deep);
    }

    /// <summary>
    /// A row of doors as near 0.48 wide as fits: a width of 2 gives 4 doors of 0.5, and 2.9 gives 6
    /// of about 0.483. The width has to be above 0.24, or the count rounds to 0 and the division by
    /// it gives no finite size.
    /// </summary>
    static Model Cupboards(double width, double height, double depth)
    {
        var doors = (int)Math.Round(width / 0.48);
        var door = new Model()
            .Box(Mint.Light(0.1), width / doors - 0.015, height - 0.02, 0.02).Bevel(0.006)
            .Box(DarkWood, 0.12, 0.018, 0.025).At(0, height * 0.5, 0.02);
        // The first door's middle lies half a door in from the left end, at -0.75 for a width of
        // 2, and the rest follow one door width apart. Each door is 0.015 narrower than its share,
        // which leaves the gaps.
        return new Model()
            .Box(Mint.Dark(0.2), width, height, depth).Bevel(0)
            .Add(door).At((width / doors - width) / 2, 0.01, depth / 2).Repeat(doors, (width / doors, 0, 0));
    }

    /// <summary>
    /// Heights are measured from the rail, so what hangs is below zero. The pan's middle at -0.335
    /// and its rim of 0.115 put its top at -0.22, about where the handle ends; move them together.
    /// </summary>
    static Model Utensils() => new Model()
        .Box(Timber, 0.4, 0.04, 0.02)
        .Rod(Steel.Matt(), 0.006, (0.12, 0.02, 0.02), (0.12, -0.27, 0.02))
        .Dome(Steel.Matt(), 0.045, 0.035).Turn(90, 0, 0).At(0.12, -0.3, 0.005)
        .Rod(Steel.Matt(), 0.004, (-0.07, 0.02, 0.02), (-0.07, -0.04, 0.02))
        .Ring(Steel.Matt(), 0.012, 0.003).Turn(90, 0, 0).At(-0.07, -0.05, 0.02)
        .Capsule(DarkWood, 0.012, (-0.07, -0.065, 0.022), (-0.07, -0.18, 0.022))
        .Rod(Steel, 0.006, (-0.07, -0.18, 0.022), (-0.07, -0.215, 0.02))
        // A frying pan hung by its handle, its inside to the room.
        .Vessel(Charcoal.Glossy(0.3), 0.004, (0.09, 0), (0.115, 0.034)).Sides(20).Turn(90, 0, 0).At(-0.07, -0.335, 0.004);

    /// <summary>
    /// The dotted band has the body's radius of 0.13 and has to stay within its straight part,
    /// between 0.03 and 0.18.
    /// </summary>
    static Model RiceCooker() => new Model()
        .Lathe(White, (0.11, 0), (0.13, 0.03), (0.13, 0.18), (0.1, 0.23), (0, 0.245)).Sides(16)
        .Band(Textures.Dots(White, Rose, 0.07), 0.13, 0.08).Sides(16).At(0, 0.08, 0)
        .Arch(Charcoal, 0.24, 0.19, 0.31).Turn(90)
        .Box(Charcoal, 0.06, 0.05, 0.02).At(0, 0.025, 0.128);

    /// <summary>
    /// The tiles rise 0.004 above the floor, and the shoes on them are lifted by as much. The
    /// timber edging covers the joint with the boards. The slippers indoors point into the flat,
    /// the shoes towards the front door.
    /// </summary>
    static Model Entrance() => new Model()
        .Block(Textures.Tiles.In(Stone.Light(0.15)).Tiled(0.8), (-0.45, -0.01, 4.75), (1.04, 0.004, North + 0.08)).Shadowless()
        .Block(Timber, (-0.53, 0, 4.67), (1.04, 0.025, 4.77))
        .Block(Timber, (-0.53, 0, 4.77), (-0.45, 0.025, 5.7))
        .Add(Slipper(Rose.Light(0.2))).Turn(176).At(0.2, 0, 4.45).Repeat(2, (0.13, 0, 0.02))
        .Add(Slipper(Charcoal)).Turn(6).At(-0.28, 0.004, 5.05).Repeat(2, (0.12, 0, 0))
        .Vessel(Navy.Light(0.2), 0.012, (0.09, 0), (0.1, 0.45)).At(0.9, 0, 5.15)
        .Horn(Yellow, 0.012, 0.04, (0.9, 0.05, 5.15), (0.93, 0.68, 5.18))
        .Pipe(DarkWood, 0.009, (0.93, 0.68, 5.18), (0.94, 0.9, 5.19), (0.94, 0.9, 5.1), (0.94, 0.84, 5.1));

    /// <summary>
    /// The toe cap, stretched to reach 0.069 each way from z 0.055, ends at 0.124, just inside the
    /// sole's tip at 0.125. It starts 0.002 deep in the sole, so no gap shows.
    /// </summary>
    internal static Model Slipper(Paint cloth) => new Model()
        .Slab(cloth.Light(0.4), 0.016, Outlines.Rounded(0.095, 0.25, 0.044))
        .Dome(cloth, 0.049, 0.048).Sides(10).Scale(1, 1, 1.4).At(0, 0.014, 0.055);

    /// <summary>
    /// The walls shared with the room and the kitchen have styles of their own, so the bath's tiles
    /// are laid on them here as thin blocks, using the paint and height of BathWall. That style has
    /// to keep its Dado, or reading Value throws. The basin takes its z from the mirror and so
    /// follows it along the wall. The bottles grow by 0.02 each, and their caps have to rise by the
    /// same step.
    /// </summary>
    static Model Bath() => new Model()
        .Block(BathWall.Dado!.Value, (BathWest + 0.08, 0, 2.86), (3.6, BathWall.DadoHeight, 2.87))
        .Block(BathWall.Dado.Value, (BathWest + 0.08, 0, 4.16), (BathWest + 0.09, BathWall.DadoHeight, 5.7))
        .Add(Tub()).At(3.08, 0, 5.03)
        .Add(Basin()).Turn(-90).At(3.59, 0, Places.Mirror.Z)
        .Add(new Model().Box(PaleWood, 0.66, 0.76, 0.025).At(0, -0.38, -0.014).Add(Effects.Mirror(0.6, 0.7))).At(Places.Mirror)
        .Box(Textures.Grain.In(PaleWood), 0.09, 0.02, 0.8).At(1.5, 0, 5.15).Repeat(7, (0.11, 0, 0))
        .Vessel(Yellow, 0.006, (0.09, 0), (0.115, 0.11)).Sides(14).At(2.3, 0, 4.55)
        .Lathe(SkyBlue, (0.16, 0), (0.13, 0.2), (0.15, 0.22), (0.15, 0.24), (0, 0.24)).At(1.5, 0, 4.45)
        .Rod(Steel, 0.01, (2, 1.25, 2.92), (2.9, 1.25, 2.92))
        .Cushion(Textures.Stripes(White, Rose, 0.05), 0.34, 0.55, 0.045).At(2.25, 0.72, 2.92)
        .Cushion(Yellow.Light(0.4), 0.3, 0.42, 0.045).At(2.66, 0.85, 2.92)
        .Label(Paint.Picture("bath-mountain", 256, 128, b => b
            .Gradient(SkyBlue, White, 0, 0, 256, 128).Disc(Orange.Light(0.2), 206, 32, 15)
            .Polygon(Blue, (34, 100), (104, 26), (132, 26), (206, 100))
            .Polygon(White, (83, 48), (104, 26), (132, 26), (154, 48), (138, 43), (128, 54), (116, 44), (102, 55), (96, 44))
            .Rect(Teal.Light(0.2), 0, 98, 256, 30).Repeat(8, i => b.Curve(White, 2, (i * 32, 114), (i * 32 + 12, 108), (i * 32 + 24, 114)))
            .Oval(Pine, 22, 96, 76, 30).Oval(Pine, 244, 98, 60, 22).Border(White, 5, 0)), 1.2, 0.6).Turn(-90).At(3.575, 1.1, 5.03)
        // A glass shelf on chrome brackets: a solid one stood out from the tiles and smudged them with its shade.
        .Add(new Model()
            .Box(White.Mix(SkyBlue, 0.5).Clear(0.4), 0.56, 0.012, 0.12).At(0, 0.008, 0)
            .Extrude(Steel, 0.012, (0, 0), (0.1, 0), (0, -0.06)).Turn(-90).At(0.22, 0.008, -0.06).Mirror()
            .Rod(Steel, 0.004, (-0.27, 0.05, 0.056), (0.27, 0.05, 0.056))
            .Rod(Steel, 0.003, (0.27, 0.008, 0.056), (0.27, 0.05, 0.056)).Mirror()
            .For(3, (shelf, i) => shelf
                .Lathe(new[] { Rose, Leaf, Orange }[i], (0.034, 0), (0.036, 0.11 + i * 0.02), (0.014, 0.14 + i * 0.02), (0, 0.15 + i * 0.02))
                .Sides(10).At(i * 0.1 - 0.2, 0.02, 0)
                .Cylinder(White, 0.017, 0.03).Sides(8).At(i * 0.1 - 0.2, 0.155 + i * 0.02, 0))
            .Cushion(Yellow.Light(0.5), 0.1, 0.035, 0.065).At(0.16, 0.02, 0)).At(2.5, 1.02, 5.62)
        .Cylinder(Stone, 0.06, 0.002).Sides(12).At(2.35, 0.002, 5.4);

    /// <summary>
    /// The sections run up the outside, over the rim at 0.6 and down the inside, so their order
    /// matters. The inside closes at about 0.42, hidden by the water at 0.48. There the tub is
    /// about 0.833 wide, and the water's 0.84 runs slightly into the sides, leaving no gap.
    /// </summary>
    static Model Tub() => new Model()
        .Loft(SkyBlue.Light(0.2).Glossy(0.4), (0, 0.92, 1.22, 0.9), (0.54, 0.96, 1.26, 0.9), (0.56, 1.02, 1.32, 0.9),
            (0.6, 1.02, 1.32, 0.9),
            (0.6, 0.86, 1.16, 0.8), (0.42, 0.82, 1.12, 0.8), (0.43, 0.1, 0.1)).Sides(24).Solid()
        .Slab(Teal.Light(0.35).Glossy(0.9), 0.01, Outlines.Rounded(0.84, 1.14, 0.14)).At(0, 0.48, 0)
        .Box(Textures.Grain.In(PaleWood), 1, 0.025, 0.2).At(0, 0.6, 0.52).Repeat(2, (0, 0, -0.21))
        .Add(new Model()
            .Egg(Yellow, 0.09, 0.07, 0.12)
            .Sphere(Yellow, 0.032).Sides(10).At(0, 0.052, 0.035)
            .Egg(Orange, 0.03, 0.012, 0.04).At(0, 0.048, 0.07)
            .Sphere(Ink, 0.005).At(0.02, 0.063, 0.056).Mirror()).Turn(-130).At(-0.1, 0.51, -0.2);

    /// <summary>
    /// The wall is at z 0: the bowl's radius of 0.24, scaled to 0.216 in depth, just fits in front
    /// of it from a middle at 0.22. The foot reaches 0.02 into the bowl, and the cup stands on the
    /// shelf's top at 1.015.
    /// </summary>
    static Model Basin() => new Model()
        .Vessel(White.Glossy(0.4), 0.025, (0.1, 0.66), (0.21, 0.72), (0.24, 0.82)).Sides(18).Scale(1.2, 1, 0.9).At(0, 0, 0.22).Obstacle()
        .Lathe(White.Glossy(0.4), (0.13, 0), (0.08, 0.1), (0.08, 0.68)).At(0, 0, 0.18)
        .Pipe(Steel, 0.012, (0, 0.82, 0.03), (0, 0.92, 0.03), (0, 0.92, 0.15), (0, 0.88, 0.15))
        .Box(White, 0.5, 0.015, 0.1).At(0, 1, 0.05)
        .Vessel(Rose, 0.004, (0.026, 0), (0.032, 0.08)).At(0.18, 1.015, 0.05)
        .Rod(Blue, 0.005, (0.18, 1.02, 0.05), (0.2, 1.17, 0.05));
}
