/*
 * Builds the outside of the flat as models: balcony to the south, gallery and stairs to the north,
 * the rest of the building and the town around it. Methods chain parts onto a new Model, and calls
 * such as At, Turn or Repeat act on the part just before them, so their place in the chain
 * matters. Balcony, gallery and block share one frame, with the flat's floor at y = 0, x growing
 * eastward and z northward, while the neighbourhood puts its grass near a zero of its own. Smaller
 * pieces are built round their own origin, then placed by the balcony or the gallery.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The balcony, the gallery, the rest of the block and what can be seen from them.
public sealed partial class Apartment
{
    /// <summary>
    /// Height of the ground, measured from the flat's floor at 0. Negated it gives lengths: the
    /// balcony posts are 3 - 0.2 = 2.8 long and end at y = -0.2. The stair rail in Gallery has its
    /// -2 and -3 written out, so it must be changed by hand along with this.
    /// </summary>
    const double GroundLevel = -3;
    /// <summary>
    /// A z position: the masonry fills the 0.3 south of it and a hedge stands 0.6 north of it.
    /// </summary>
    const double TerraceEdge = -13.5;
    /// <summary>
    /// Counted from the neighbourhood's own zero, where the grass lies, and not from the flat's
    /// floor as GroundLevel is.
    /// </summary>
    const double TownLevel = -5;
    const double BalconyEdge = -4.9;
    const double GalleryEdge = 8;
    /// <summary>
    /// An x position, where the gallery's floor stops and the stairs begin. They run 4.5 further,
    /// to x = 9.5, which is still short of BlockEast.
    /// </summary>
    const double GalleryEnd = 5;
    /// <summary>
    /// The gallery's posts start 0.05 east of this and step by 2.89, so the fourth stands at -3.71
    /// + 8.67 = 4.96, just inside GalleryEnd. If either end moves, that step must be worked out
    /// again, and the rafters' 1.445, half of it, too.
    /// </summary>
    const double BlockWest = -3.76;
    const double BlockEast = 11;

    static readonly Paint Ironwork = Teal.Mix(Slate, 0.45);

    /// <summary>
    /// The barrier runs 0.25 outside the railings on three sides and is left open towards the room,
    /// so the door stays passable. The potted plants at x = -3.3 and -2.85 and the planter at -0.6
    /// leave a gap round Places.BalconyPot at -1.95; keep it free. The petals lie 0.002 above the
    /// boards, since surfaces at the same height would flicker.
    /// </summary>
    static Model Balcony() => new Model()
        .Floor(Textures.Boards.In(Wood.Mix(Stone, 0.35)), (West, BalconyEdge), (East, South - 0.08)).Furnishable("floor")
        .Railing(White.Dark(0.1), (West, BalconyEdge + 0.05), (East, BalconyEdge + 0.05), height: 0.95)
        .Railing(White.Dark(0.1), (West, South - 0.1), (West, BalconyEdge + 0.05), height: 0.95)
        .Railing(White.Dark(0.1), (East, South - 0.1), (East, BalconyEdge + 0.05), height: 0.95)
        .Barrier((West - 0.25, South - 0.1), (West - 0.25, BalconyEdge - 0.2), (East + 0.25, BalconyEdge - 0.2),
            (East + 0.25, South - 0.1))
        .Box(Ironwork, 0.1, -GroundLevel - 0.2, 0.1).At(3.55, GroundLevel, BalconyEdge + 0.15).Mirror()
        .Add(Washing()).At(2.1, 0, -4.55)
        .Add(Garden.Planter(3)).At(-0.6, 0, -4.6).Obstacle()
        .Add(Garden.PottedPlant(2)).At(-3.3, 0, -4.55)
        .Add(Garden.PottedPlant(3)).Scale(1.4).At(-2.85, 0, -4.55)
        .Add(Garden.PottedPlant(5)).At(0.15, 0, -4.58)
        .Add(Slipper(Teal)).Turn(160).At(-1.15, 0, -3.15).Repeat(2, (0.13, 0, 0))
        .Decal(Cherry, 0.035, 0.025).At(0, 0.002, -3.95).Scatter(60, 7, 1.7);

    /// <summary>
    /// The shirts hang from the rod's own height and depth, 1.82 and 0.04, so all three move
    /// together. The sheet is computed with v growing upwards and then turned over to hang down,
    /// from 1.84 to 1.04. Its ripple is multiplied by v, so the edge on the rod stays straight and
    /// the loose edge waves by up to 0.03.
    /// </summary>
    static Model Washing() => new Model()
        .Pipe(Stone, 0.018, (1.3, 0, 0), (1.3, 1.8, 0), (1.3, 1.86, 0.12)).Mirror()
        .Rod(SkyBlue.Dark(0.1), 0.016, (-1.45, 1.82, 0.04), (1.45, 1.82, 0.04))
        .Add(Fittings.HangingShirt(White)).Turn(14).At(-0.85, 1.82, 0.04)
        .Add(Fittings.HangingShirt(Yellow.Light(0.3))).Turn(-10).At(-0.2, 1.82, 0.04)
        .Sheet(Textures.Stripes(White, SkyBlue, 0.07).Swaying(0.06), 3, 3, (u, v) => (u * 0.6, v * 0.8, Math.Sin(u * 7) * v * 0.03))
        .Turn(180, 0, 0).At(0.35, 1.84, 0.06);

    /// <summary>
    /// The wall's outer face is at North + 0.08, and flat signs sit 0.002 in front of it. The
    /// barrier also crosses the head of the stairs, at x = 5.25, so Places.WayOut at 4.2 lies
    /// within it. Under the roof an invisible box does the colliding. Only the doormat follows
    /// Places.FrontDoor; the lamp, its light, the number board and the letter box have their x
    /// written out and must be moved with the door.
    /// </summary>
    static Model Gallery() => new Model()
        .Floor(Textures.Concrete, (BlockWest, North), (GalleryEnd, GalleryEdge))
        .Railing(Ironwork, (BlockWest, GalleryEdge - 0.05), (GalleryEnd, GalleryEdge - 0.05))
        .Railing(Ironwork, (BlockWest + 0.05, North + 0.1), (BlockWest + 0.05, GalleryEdge - 0.05))
        .Barrier((BlockWest - 0.2, North), (BlockWest - 0.2, GalleryEdge + 0.2), (GalleryEnd + 0.25, GalleryEdge + 0.2),
            (GalleryEnd + 0.25, North))
        .Box(Ironwork, 0.09, 2.45 - GroundLevel, 0.09).At(BlockWest + 0.05, GroundLevel, GalleryEdge - 0.05).Repeat(4, (2.89, 0, 0))
        .Add(Architecture.PentRoof(Textures.Corrugated.In(Teal.Light(0.3)), 9.2, 2.4, 0.42)).At(0.6, 2.88, North)
        .Box(default, 9, 0.1, 2.3).At(0.6, 2.75, 6.9).Solid().Invisible()
        .Add(Architecture.Stairs(Textures.Metal, 1.9, -GroundLevel, 4.5, 15)).Turn(-90).At(GalleryEnd + 4.5, GroundLevel, 6.95)
        .Pipe(Ironwork, 0.025, (GalleryEnd, 1, GalleryEdge - 0.05), (GalleryEnd + 4.5, -2, GalleryEdge - 0.05),
            (GalleryEnd + 4.5, -3, GalleryEdge - 0.05))
        .Label(Signs.Board("201", White, Navy, 2), 0.24, 0.12).At(-0.5, 1.75, North + 0.082)
        .Add(LetterBox()).At(-0.5, 1.15, North + 0.08)
        .Dome(Lamplight, 0.11, 0.12).Turn(90, 0, 0).At(0.3, 2.4, North + 0.08)
        .NightLamp((0.3, 2.2, North + 0.9), 6)
        .Box(Ironwork, 0.06, 0.08, 2.25).Turn(10, 0, 0).At(BlockWest + 0.05, 2.5, 6.9).Repeat(7, (1.445, 0, 0))
        .Box(Textures.Wicker.In(Straw), 0.85, 0.015, 0.5).At(Places.FrontDoor.X, 0, North + 0.42)
        .Add(new Model()
            .Box(Yellow, 0.22, 0.26, 0.13).Box(Yellow.Dark(0.1), 0.24, 0.02, 0.15).At(0, 0.26, 0)
            .Text("牛乳", Navy, 0.16, 0.09).At(0, 0.14, 0.066)).At(-0.5, 0.62, North + 0.15)
        .Label(Posters.BlossomFestival, 0.5, 0.7).At(2, 1.35, North + 0.082)
        .Add(Garden.Planter(4, 1.2)).AtEach((-2.3, 0.72, GalleryEdge + 0.14), (3.4, 0.72, GalleryEdge + 0.14))
        .Add(WashingMachine()).At(-2.9, 0, North + 0.36).Obstacle()
        .Add(Garden.PottedPlant(0)).AtEach((-1.1, 0, North + 0.3), (2.3, 0, North + 0.3))
        .Add(Garden.PottedPlant(7)).Scale(1.3).At(2.7, 0, North + 0.32);

    /// <summary>A letter box on the wall, its back at the origin: a sloping lid over the slot, a name card and the post's mark.</summary>
    static Model LetterBox() => new Model()
        .Box(Vermilion, 0.3, 0.22, 0.12).Bevel(0.012).At(0, 0, 0.06)
        .Extrude(Vermilion.Dark(0.08), 0.32, (-0.005, 0), (0.14, 0), (0.14, 0.03), (-0.005, 0.05)).Turn(-90).At(0, 0.215, 0)
        .Box(Ink, 0.2, 0.012, 0.004).At(0, 0.17, 0.121)
        .Text("〒", White, 0.08, 0.08).At(-0.07, 0.1, 0.124)
        .Label(Signs.Board("201 さくら荘", White, Ink, 3.25), 0.13, 0.04).At(0.06, 0.09, 0.121)
        .Sphere(Brass, 0.008).At(0, 0.03, 0.122);

    /// <summary>
    /// Stands on its origin, facing +z. The rear panel reaches forward to z = -0.17 + 0.06 = -0.11,
    /// which is where the three knobs sit. The lids leave a 0.03 gap between the tubs, from x =
    /// -0.08 to -0.05. The hose ends at y = 0.016, its own radius, and so rests on the floor.
    /// </summary>
    static Model WashingMachine() => new Model()
        .Box(Mint.Light(0.4), 0.76, 0.8, 0.46).Bevel(0.03)
        .Box(White, 0.76, 0.1, 0.12).At(0, 0.8, -0.17)
        .Box(Teal.Light(0.3), 0.4, 0.02, 0.3).At(0.15, 0.8, 0.06)
        .Box(Teal.Light(0.3), 0.26, 0.02, 0.3).At(-0.21, 0.8, 0.06)
        .Cylinder(Charcoal, 0.028, 0.02).Sides(10).Turn(90, 0, 0).At(-0.2, 0.85, -0.11).Repeat(3, (0.2, 0, 0))
        // A twin tub: a band round its waist, the word on its front, and the drain hose curling down to the floor.
        .Box(Teal, 0.766, 0.05, 0.466).At(0, 0.56, 0)
        .Text("2槽式", Teal.Dark(0.2), 0.2, 0.07).At(-0.2, 0.68, 0.232)
        .Box(White, 0.2, 0.12, 0.01).At(0.19, 0.63, 0.232)
        .Pipe(Stone, 0.016, (0.3, 0.12, 0.23), (0.34, 0.06, 0.3), (0.42, 0.016, 0.36), (0.52, 0.016, 0.38));

    /// <summary>The floor below, the flat next door and the roof over both.</summary>
    static Model Block() => new Model()
        .Block(Cladding, (BlockWest, GroundLevel, South - 0.08), (BlockEast, -0.2, North + 0.08))
        .Block(Cladding, (East + 0.08, -0.2, South - 0.08), (BlockEast, Height, North + 0.08)).Solid()
        .Block(Cladding, (BlockWest, Height + 0.01, South - 0.08), (BlockEast, Height + 0.3, North + 0.08))
        .Box(DarkWood, 0.18, Height - GroundLevel, 0.18).At(West - 0.03, GroundLevel, 0).AtEach((0, 0, South - 0.03), (0, 0, North + 0.03))
        .Add(Architecture.GableRoof(Textures.RoofTiles, Cladding, BlockEast - BlockWest, 8.7, 2, 0.35))
        .At((BlockWest + BlockEast) / 2, Height + 0.3, 1.5)
        .Add(Houses.Window(2, 1.2)).Turn(180).AtEach((7.3, 0.9, South - 0.08), (7.3, -2.1, South - 0.08), (0, -2.1, South - 0.08))
        .Add(Houses.WindowRail(2.2, Rose)).Turn(180).At(7.3, 0.8, South - 0.08)
        .Label(Signs.Board("さくら荘", White, DarkWood, 3, Lettering.Serif), 1.2, 0.4).At(4.2, 1.9, North + 0.082);

    /// <summary>The block stands at the edge of a terrace, so the balcony looks out over the roofs of the town below.</summary>
    static Model Neighbourhood() => new Model()
        .Floor(Textures.Grass, (-45, TerraceEdge), (45, 48), -0.02)
        .Block(Textures.Masonry, (-45, TownLevel - 1, TerraceEdge - 0.3), (45, 0.1, TerraceEdge)).Shadowless()
        .Floor(Textures.Asphalt, (-45, 11), (45, 15.5))
        .BlockWall((-30, 15.9), (30, 15.9))
        .Hedge((-9, 10.3), (7, 10.3))
        .Hedge((-16, TerraceEdge + 0.6), (16, TerraceEdge + 0.6))
        .Add(Trees.Cherry(3)).Scale(1.05).At(-1.2, 0, -10.4)
        .Add(Trees.Cherry(8)).Scale(0.95).At(9.6, 0, -10)
        .Add(Trees.Cherry(5)).At(-13, 0, 9)
        .Add(Trees.Broadleaf(2)).At(-10.5, 0, -2.5)
        .Patch(Textures.Soil, 7, 3.6, 2).At(-1, 0, -6.6)
        .Add(new Model().Add(Garden.Bush(4, 0.55)).At(-3.4, 0, -7.4).Repeat(7, (0.8, 0, 0)).Repeat(2, (0, 0, 1.4))
            .Plant(seed => Garden.Azalea(seed, width: 1.7), 0, (-7.5, -11), (5, -11.4), (-6.4, 8.6), (14, -6), (13.5, 9))
            .Plant(seed => Garden.Bush(seed, 2), 0, (-13, -10.6), (-15, -8), (16, -10.6), (-9, 4.6))
            .For(7, (way, i) => way.Slab(Stone.Light(0.15), 0.04, Outlines.Oval(0.75, 0.6, 7)).Turn(i * 50)
                .At(-6 + i * i * 0.03, 0, -0.6 - i * 0.95))).Shadowless()
        .Add(StreetProps.Bicycle(Red)).Turn(80).At(1, 0, 9.2)
        .Add(new Model()
            .Add(Trees.Pine(2)).Scale(1.3).At(3, 0, 17.5)
            .For(5, (town, i) => town
                .Add(Houses.House(20 + i, storeys: i is 1 or 3 ? 1 : 2)).At(-19 + i * 10.5, TownLevel, -25)
                .Add(Houses.House(30 + i, storeys: i == 2 ? 1 : 2)).Turn(180).At(-22 + i * 10.5, 0, 22))
            .Add(Houses.House(41)).Turn(90).At(-19, 0, 0)
            .Add(Houses.House(42)).Turn(-90).At(21, 0, 1)
            .Plant(seed => Trees.Distant(seed), 0, [.. Woods.Row((-30, -10), (-30, 30), 6), .. Woods.Row((30, -10), (30, 30), 6)])
            .Add(StreetProps.PoleLine((-30, -18), (-9, -18), (14, -18), (33, -18))).At(0, TownLevel, 0)
            .Add(StreetProps.PoleLine((-26, 15), (-5, 15), (16, 15), (34, 15)))).Shadowless()
        .Outskirts(-32, -30, 32, 28, rows: 3, y: TownLevel)
        .Hills(4, TownLevel);
}
