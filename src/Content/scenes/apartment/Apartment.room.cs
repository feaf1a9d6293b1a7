/*
 * Furnishes the tatami room by building each piece round its own origin and letting one method
 * place them all. Standing pieces have their foot at y = 0 and hanging ones their top, and fronts
 * face +z until they are turned: -90 for the east wall, 90 for the west, 180 for the north.
 * Heights inside a piece build on one another, so a changed board or body also moves what stands
 * on it.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// What the tatami room holds on the first day. It keeps to the edges, so that the floor is the player's to furnish.
public sealed partial class Apartment
{
    /// <summary>
    /// Positions have to respect the fixtures in Places. The bed's space takes z = 0.35 to 2.45
    /// along the west wall, so the film poster and the shelf hang above it, and the cartons stand
    /// south of it. The second carton's y of 0.34 puts it on top of the first.
    /// </summary>
    static Model LivingRoom() => new Model()
        .Add(Closet()).Turn(-90).At(3.6, 0, 0.95).Obstacle()
        .Add(TeaTable()).At(0.75, 0, -1.45).Turn(12)
        .Add(Television()).Turn(-52).At(3, 0, -2.05)
        .Add(LowBookcase()).Turn(-90).At(3.4, 0, -0.85)
        .Add(Fittings.Framed(Posters.Railway, 0.45, 0.63, White)).Turn(-90).At(3.6, 1.55, -0.85).Obstacle()
        .Add(Scroll()).Turn(-90).At(3.6, 2.1, -1.85)
        .Label(Posters.Calendar, 0.42, 0.59).Turn(180).At(1.75, 1.55, 2.695)
        .Add(Chest()).Turn(180).At(2.3, 0, 2.47)
        .Add(Uniform()).Turn(180).At(2.95, RailHeight + 0.06, 2.63)
        .Label(Posters.Film, 0.5, 0.7).Turn(0, 90, 2).At(-3.595, 1.5, 1.9)
        .Add(WallShelf()).Turn(90).At(-3.6, 1.4, 0.8)
        .Add(Fittings.Carton("ほん")).Turn(50).At(-3.15, 0, -2.2).Solid()
        .Add(Fittings.Carton("われもの", 0.42, 0.28, 0.32)).Turn(72).At(-3.16, 0.34, -2.2)
        .Add(Garden.PottedPlant(1)).Scale(1.5).At(2.15, 0, -2.35)
        .Add(WindChime()).At(-0.75, RailHeight, -2.6);

    /// <summary>The bedding closet's two paper doors, painted with hills and a flight of birds.</summary>
    static Model Closet() => new Model()
        .Label(Paint.Picture("closet-doors", 448, 512, b => b
            .Fill(White.Mix(Cream, 0.5)).Disc(Peach, 318, 170, 44)
            .Oval(Mint.Light(0.3), 110, 440, 520, 250).Oval(Mint.Mix(Teal, 0.3), 400, 490, 480, 260)
            .Rect(Navy.Light(0.15), 0, 440, 448, 72)
            .Repeat(15, i => b.Circle(White, 2, i * 32, 478 + i % 2 * 16, 12))
            .Repeat(4, i => b.Line(Slate, 3, (90 + i * 42, 190 - i * i * 7), (102 + i * 42, 197 - i * i * 7),
                (114 + i * 42, 186 - i * i * 7)))),
            1.8, 2.06).At(0, 1.11, 0.022)
        .Box(DarkWood, 1.8, RailHeight, 0.04)
        .Box(DarkWood.Dark(0.3), 0.035, RailHeight, 0.06).At(-0.9, 0, 0.01).Repeat(3, (0.9, 0, 0))
        .Add(new Model().Cylinder(Brass.Matt(), 0.04, 0.008).Cylinder(Ink, 0.028, 0.01)).Turn(90, 0, 0).At(0.78, 0.95, 0.022).Mirror();

    static Model TeaTable()
    {
        // Height of the table's upper face. The slab, the legs, the collider and the things on the
        // table are set from it, so the table can be raised here alone.
        const double Top = 0.33;
        // The tea stands 0.05 high in a cup of 0.065, which leaves 0.015 of rim.
        var cup = new Model()
            .Vessel(White, 0.005, (0.022, 0), (0.034, 0.02), (0.037, 0.065)).Sides(12)
            .Cylinder(Grass.Dark(0.1), 0.031, 0.05).Sides(12);
        // The body's outline starts and ends at radius 0, which closes it. Spout and handle begin
        // 0.06 from the middle, inside the body's 0.078, so that no gap shows, and point along z
        // and x, at right angles.
        var pot = new Model()
            .SmoothLathe(Brick.Dark(0.1), (0, 0), (0.055, 0.005), (0.078, 0.05), (0.05, 0.1), (0, 0.112)).Sides(14)
            .Sphere(Brick.Dark(0.25), 0.013).At(0, 0.12, 0)
            .Horn(Brick.Dark(0.1), 0.018, 0.009, (0, 0.04, 0.06), (0, 0.06, 0.1), (0, 0.1, 0.12))
            .Horn(Brick.Dark(0.1), 0.012, 0.018, (0.06, 0.055, 0), (0.15, 0.085, 0));
        // Sizes are full widths and positions are middles: the top orange reaches 0.1 + 0.066 / 2
        // = 0.133, where the leaf is put.
        var fruit = new Model()
            .Vessel(Textures.Wicker, 0.008, (0.07, 0), (0.125, 0.055)).Sides(14)
            .Egg(Orange, 0.078, 0.066, 0.078).Sides(10).At(0.052, 0.05, 0).Around(4)
            .Egg(Orange, 0.078, 0.066, 0.078).Sides(10).At(0, 0.1, 0)
            .Leaf(Leaf, 0.05, 0.025).At(0, 0.133, 0);
        // The legs start 0.05 below the top, within the lower disc, which hides their ends. AtEach
        // adds its offsets to the cup's At, giving two cups and none in the middle.
        return new Model()
            .Cylinder(Textures.Grain.In(Wood.Mix(Brick, 0.3)), 0.52, 0.035).Sides(32).Bevel(0.012).At(0, Top - 0.035, 0)
            .Cylinder(DarkWood, 0.42, 0.05).At(0, Top - 0.085, 0)
            .Horn(DarkWood, 0.032, 0.022, (0.24, Top - 0.05, 0.24), (0.28, 0, 0.28)).Around(4)
            .Collider(0.8, Top, 0.8)
            .Add(pot).Turn(-70).At(0.16, Top, -0.08)
            .Add(cup).At(0, Top, 0).AtEach((-0.3, 0, 0.08), (0.3, 0, 0.2))
            .Add(fruit).At(-0.1, Top, -0.16)
            .Box(SkyBlue, 0.18, 0.012, 0.25).Turn(70).At(0, Top, 0.25)
            .Add(FloorCushion(Red.Light(0.12))).Turn(8).At(-0.85, 0, 0.05)
            .Add(FloorCushion(Navy.Light(0.2))).Turn(-14).At(0.85, 0, 0.2);
    }

    /// <summary>
    /// The outline rises to 0.078 and then drops to 0.066 in the middle, making the dimple that
    /// holds the button. One tassel is mirrored both ways to reach the four corners.
    /// </summary>
    static Model FloorCushion(Paint cloth) => new Model()
        .Loft(Textures.Dots(cloth, cloth.Light(0.35), 0.09),
            (0.003, 0.46, 0.48, 0.6), (0.03, 0.56, 0.58, 0.85), (0.06, 0.48, 0.5, 0.6), (0.078, 0.26, 0.28, 0.3), (0.066, 0.02, 0.02))
                .Sides(24)
        .Sphere(Yellow, 0.014).At(0, 0.07, 0)
        .Horn(Yellow, 0.005, 0.012, (0.255, 0.03, 0.265), (0.3, 0.012, 0.31)).Mirror().MirrorZ();

    /// <summary>
    /// The boards are 0.035 thick, so the books stand at 0.1 + 0.035 = 0.135 and the set at 0.36 +
    /// 0.035 = 0.395. The set is 0.44 high, which puts the aerial's foot at 0.835. The screen is
    /// shifted 0.05 to one side to leave a strip for the knobs and the slats.
    /// </summary>
    static Model Television() => new Model()
        .Box(Timber, 0.72, 0.035, 0.44).At(0, 0.1, 0).Repeat(2, (0, 0.26, 0))
        .Box(DarkWood, 0.04, 0.37, 0.04).At(0.32, 0, 0.18).Mirror().MirrorZ()
        .Add(Fittings.Books(4, 0.5)).Scale(0.85).At(0, 0.135, 0.06)
        .Cushion(Red, 0.58, 0.44, 0.4, 0.04).At(0, 0.395, 0)
        .Box(Ink, 0.52, 0.37, 0.02).At(0, 0.43, 0.195)
        .Cushion(Slate.Mix(Teal, 0.3).Glossy(0.9), 0.39, 0.32, 0.06, 0.03).At(0.05, 0.455, 0.195)
        .Cylinder(Concrete, 0.026, 0.02).Sides(10).Turn(90, 0, 0).At(-0.205, 0.73, 0.205).Repeat(2, (0, -0.08, 0))
        .Box(Stone, 0.07, 0.006, 0.01).At(-0.205, 0.47, 0.205).Repeat(5, (0, 0.022, 0))
        .Dome(Ink, 0.05, 0.035).At(0, 0.835, -0.05)
        .Rod(Stone, 0.004, (0, 0.85, -0.05), (0.22, 1.25, -0.08)).Mirror()
        .Collider(0.72, 0.84, 0.44);

    /// <summary>
    /// Both ornaments stand at 0.8, the height given to the bookcase, and must follow it.
    /// </summary>
    static Model LowBookcase() => Fittings.Stocked(Timber.Light(0.15), 1, 0.8, 2, 3, Fittings.Books)
        .Add(Garden.PottedPlant(0)).Scale(0.7).At(0.3, 0.8, 0)
        .Add(Daruma()).At(-0.28, 0.8, 0.02);

    /// <summary>
    /// The face bulges just out of the body, to z = 0.05 + 0.025 = 0.075, and the eyes reach 0.08
    /// so that they show.
    /// </summary>
    static Model Daruma() => new Model()
        .SmoothLathe(Red, (0, 0), (0.06, 0.008), (0.082, 0.06), (0.065, 0.135), (0, 0.175)).Sides(14)
        .Egg(Cream, 0.095, 0.075, 0.05).Sides(12).At(0, 0.112, 0.05)
        .Sphere(Ink, 0.01).At(0.02, 0.118, 0.07).Mirror();

    /// <summary>
    /// Hangs from the upper rod at y = 0. The picture's middle is therefore at -0.54, half its
    /// 1.08, and the lower rod at -1.08. Its 96 by 288 pixels keep the same 1:3 shape as 0.36 by
    /// 1.08.
    /// </summary>
    static Model Scroll() => new Model()
        .Label(Paint.Picture("scroll", 96, 288, b => b
            .Fill(Moss.Light(0.2)).Rect(White, 12, 40, 72, 216).Column("日々是好日", Ink, 26, 50, 44, 180, Lettering.Serif)
            .Rect(Vermilion, 18, 236, 11, 11)), 0.36, 1.08).At(0, -0.54, 0.012)
        .Rod(DarkWood, 0.014, (-0.21, 0, 0.02), (0.21, 0, 0.02)).Repeat(2, (0, -1.08, 0));

    /// <summary>
    /// Drawer fronts and handles repeat by the same 0.208 and must keep doing so, or the handles
    /// drift off their drawers. The fourth front ends at 0.06 + 0.624 + 0.185 = 0.869, below the
    /// top at 0.92.
    /// </summary>
    static Model Chest() => new Model()
        .Box(Textures.Grain.In(Wood.Mix(Brick, 0.25)), 0.9, 0.92, 0.42).Solid()
        .Box(Textures.Grain.In(Wood.Light(0.1)), 0.82, 0.185, 0.03).Bevel(0.008).At(0, 0.06, 0.205).Repeat(4, (0, 0.208, 0))
        .Pipe(Charcoal, 0.006, (0.16, 0.17, 0.225), (0.17, 0.13, 0.235), (0.27, 0.13, 0.235), (0.28, 0.17, 0.225))
        .Mirror().Repeat(4, (0, 0.208, 0))
        .Decal(White, 0.5, 0.3).At(0, 0.921, 0)
        .Add(Telephone()).Turn(15).At(-0.08, 0.92, 0);

    /// <summary>
    /// The taper halves the depth towards the top, so the front leans back; the dial is tilted 58
    /// degrees to lie along that slope.
    /// </summary>
    static Model Telephone() => new Model()
        .Box(Ink.Glossy(), 0.17, 0.1, 0.2).Bevel(0.02).Taper(0.7, 0.5)
        .Cylinder(White, 0.045, 0.008).Sides(12).Turn(58, 0, 0).At(0, 0.052, 0.076)
        .Sweep(Ink.Glossy(), 0.016, (-0.09, 0.115, 0), (0, 0.135, 0), (0.09, 0.115, 0))
        .Dome(Ink.Glossy(), 0.034, 0.04).Sides(10).At(0.095, 0.08, 0).Mirror();

    /// <summary>
    /// Measured downwards from the hanging point, as the shirt is. The fourth corner, at -0.11,
    /// notches the white piece into a V.
    /// </summary>
    static Model Uniform() => Fittings.HangingShirt(Navy)
        .Extrude(White, 0.03, (-0.06, -0.065), (0, -0.26), (0.06, -0.065), (0, -0.11))
        .Sphere(Brass.Matt(), 0.01).At(0, -0.32, 0.013).Repeat(3, (0, -0.09, 0));

    /// <summary>
    /// The back is at z = 0, against the wall. The brackets are drawn towards -x because the turn
    /// of 90 swings that side to +z, out under the board.
    /// </summary>
    static Model WallShelf() => new Model()
        .Box(Timber, 0.9, 0.028, 0.22).At(0, 0, 0.11)
        .Extrude(Timber, 0.025, (0, 0), (-0.17, 0), (0, -0.17)).Turn(90).At(0.35, 0, 0).Mirror()
        .Add(Fittings.Books(12, 0.5)).At(0.18, 0.028, 0.1)
        .Add(Garden.PottedPlant(3)).Scale(0.45).At(-0.3, 0.028, 0.11);

    /// <summary>
    /// Hangs from y = 0. The paper strip is centred on the cord by u - 0.5 and turned over so that
    /// it hangs, from -0.26 to -0.42.
    /// </summary>
    static Model WindChime() => new Model()
        .Rod(Red, 0.002, (0, 0, 0), (0, -0.27, 0))
        .Dome(SkyBlue.Light(0.3).Glossy(), 0.045, 0.06).Sides(12).At(0, -0.17, 0)
        .Sheet(Rose.Swaying(0.03), 1, 1, (u, v) => ((u - 0.5) * 0.04, v * 0.16, 0)).Turn(180, 20, 0).At(0, -0.26, 0);
}
