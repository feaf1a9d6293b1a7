/*
 * Puts the temple scene together. Register hands Describe to Staging, and Describe adds the
 * buildings, grounds, plants, devices, animals and exits to one Model. Buildings and the gravel
 * garden are made around their own origins and then placed, whereas Grounds, Borders,
 * KitchenGarden, Planting and Corners already use scene coordinates. The constants below tie
 * walls, floors and buildings together, and Places holds the spots where people and devices go.
 * Turn, At, Mirror and Scatter act on what comes before them in a chain, so their order is part of
 * the layout.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// The temple inside its white walls: gate and hall on one line, gravel garden and pagoda to the west, bell and bamboo to the east.
/// </summary>
public sealed partial class Temple : IContentPack
{
    /// <summary>
    /// Half the width of the precinct: the walls and the enclosure use it with both signs.
    /// </summary>
    const double Side = 20;
    const double South = -17;
    const double North = 22;
    /// <summary>
    /// The z of the hall's front edge. The offering box and the north end of the forecourt are
    /// measured from it and follow when it changes.
    /// </summary>
    const double HallFront = 11;
    /// <summary>
    /// With HallFront it sets the hall's middle at z = 15 and its back at 19, which has to stay
    /// south of North.
    /// </summary>
    const double HallDepth = 8;

    // The gravelled forecourt from the gate to the hall's steps, the flagged way across it and the square before the hall.
    const double CourtSouth = South - 3, CourtNorth = HallFront - 3, WayHalf = 1.3, SquareHalf = 2.8, SquareSouth = 0.6, SquareNorth = 5.4;

    // The lane outside the gate, and the raked garden's gravel.
    const double LaneSouth = -24.5, RakedX = -10.5, RakedZ = -4, RakedHalfWidth = 5, RakedHalfDepth = 4;
    /// <summary>
    /// The garden's edges, x from -15.5 to -5.5 and z from -8 to 0, around which Grounds lays its
    /// moss.
    /// </summary>
    const double RakedWest = RakedX - RakedHalfWidth, RakedEast = RakedX + RakedHalfWidth, RakedSouth = RakedZ - RakedHalfDepth,
        RakedNorth = RakedZ + RakedHalfDepth;

    /// <summary>
    /// These paints draw on Palette and Textures and not on one another. Keep that so when you add
    /// one elsewhere in this class, as C# fixes no order for static initialisers across the files
    /// of a partial class.
    /// </summary>
    static readonly Paint Timber = DarkWood.Dark(0.08);
    static readonly Paint Tiles = Textures.RoofTiles.In(Slate.Mix(Stone, 0.45));
    static readonly Paint Flagstones = Textures.Masonry.In(Concrete).Tiled(2.6);
    static readonly Paint Mossy = Textures.Grass.In(Moss.Mix(Grass, 0.45));
    static readonly Paint CourtGravel = Textures.Gravel.In(Sand.Mix(Concrete, 0.6).Light(0.2));

    /// <summary>
    /// Passes the method and not a finished model, so Staging decides when the temple is built.
    /// </summary>
    public void Register() => Staging.Register("scene_temple", Describe);

    /// <summary>
    /// Bell, Pagoda and Statues carry the height of their middles for photographs, so Y is set to 0
    /// here to stand the models on the ground. The hall is turned to face the gate, and its middle
    /// lies half its depth behind HallFront.
    /// </summary>
    static Model Describe() => new Model()
        .Add(Grounds())
        .Add(Gate()).At(0, 0, South)
        .Add(Hall()).Turn(180).At(0, 0, HallFront + HallDepth / 2)
        .Add(BellTower()).At(Places.Bell with { Y = 0 })
        .Add(Pagoda()).At(Places.Pagoda with { Y = 0 })
        .Add(Statues()).At(Places.Statues with { Y = 0 })
        .Add(IncenseBurner()).At(0, 0, 3)
        .Add(GravelGarden()).At(RakedX, 0, RakedZ)
        .Add(Borders())
        .Add(KitchenGarden())
        .Add(Gathering())
        .Add(PhotoSubjects.Daruma()).At(new Place(-3.4, 0, 4.6, 160))
        .Add(PhotoSubjects.Bonsai()).At(new Place(3.4, 0, 4.6, 200))
        .Add(PhotoSubjects.Watermelon()).At(new Place(9.6, 0, -7.4, -90))
        .Add(Planting())
        .Add(Corners())
        .Device("offering-box", ShrineBoxes.Offering(Timber, "浄財", "sfx_temple_bell")).At(Places.OfferingBox)
        .Device("bench", new Model("bench").Seat(energy: 4)).At(Places.Bench)
        .DateSpots("temple", Places.DateSpots)
        .Sitter("boy-drama", Hours.DayOff, new(0, 0, South + 1.5), Places.Bench)
        .Add(Nature())
        .Enclosure(-Side, South - 0.2, Side, North)
        .Device("way-out", Doors.MapExit(behind: 1.3)).At(Places.WayOut.Shifted(0, 0, 0.2))
        .Spawn("warp-main", Places.Arrival)
        .Exit(new(0, 0, South + 1.2));

    /// <summary>
    /// Moss is laid in strips around the raked garden and the forecourt, so moving an edge means
    /// moving each strip that meets it. In the loop 1 - 2 * side is 1 and then -1: the first pass
    /// covers x from -2.8 to -1.3, and the second hands Floor 2.8 and then 1.3, from high to low.
    /// The three wall runs share a model so that one Mirror makes the west side, and their start at
    /// 2.3 leaves the opening for the gate.
    /// </summary>
    static Model Grounds() => new Model()
        // Each ground is laid only where no other lies over it, as every covered layer is shaded.
        .Floor(Mossy, (-45, -45), (45, LaneSouth), -0.01)
        .Floor(Textures.Asphalt, (-45, LaneSouth), (45, CourtSouth), 0.01)
        .Floor(Mossy, (-45, CourtSouth), (RakedWest, 45), -0.01)
        .Floor(Mossy, (RakedWest, CourtSouth), (RakedEast, RakedSouth), -0.01)
        .Floor(Mossy, (RakedWest, RakedNorth), (RakedEast, 45), -0.01)
        .Floor(Mossy, (RakedEast, CourtSouth), (-4.8, 45), -0.01)
        .Floor(Mossy, (7.4, CourtSouth), (45, 45), -0.01)
        .Floor(Mossy, (-4.8, CourtNorth), (7.4, 45), -0.01)
        .Floor(CourtGravel, (-4.8, CourtSouth), (-SquareHalf, CourtNorth))
        .Floor(CourtGravel, (SquareHalf, CourtSouth), (7.4, CourtNorth))
        .For(2, (court, side) => court
            .Floor(CourtGravel, (-SquareHalf * (1 - 2 * side), CourtSouth), (-WayHalf * (1 - 2 * side), SquareSouth))
            .Floor(CourtGravel, (-SquareHalf * (1 - 2 * side), SquareNorth), (-WayHalf * (1 - 2 * side), CourtNorth))
            .Floor(Flagstones, (-SquareHalf * (1 - 2 * side), SquareSouth), (-WayHalf * (1 - 2 * side), SquareNorth), 0.016))
        .Floor(Flagstones, (-WayHalf, CourtSouth), (WayHalf, CourtNorth), 0.02)
        .Add(new Model().PrecinctWall((2.3, South), (Side, South)).PrecinctWall((Side, South), (Side, North))
            .PrecinctWall((Side, North), (0, North)))
        .Mirror()
        .Add(Garden.StoneLantern()).Scale(1.2).AtEach((3.4, 0, 7), (3, 0, -11.4)).Mirror()
        .NightLamp((0, 1.8, -10), 8, 0.8)
        .Add(StreetProps.MapBoard()).At(Places.WayOut.Shifted(0, 0, -0.5))
        .Add(StreetProps.Bench(Red)).At(Places.Bench)
        .Add(Parasol()).At(Places.Bench.Shifted(1.1, 0, -0.3))
        .For(9, (way, i) => way.Slab(Stone.Light(0.15), 0.04, Outlines.Oval(0.75, 0.6, 7)).Turn(i * 50)
            .At(8 + i * 0.9, 0, 4.4 + i * i * 0.055).Shadowless());

    /// <summary>Moss, stones and lotus jars along both sides of the flagged way.</summary>
    static Model Borders() => new Model()
        .Patch(Mossy, 1.5, 4.6, 2, 0.08).At(2.35, 0, -4.9).Mirror()
        .Add(Garden.Azalea(3, width: 0.9)).At(2.4, 0.04, -3.7).Mirror()
        .Add(Garden.Rock(4, 0.55, mossy: true)).At(2.3, 0.04, -5).Mirror()
        .Add(Garden.Daisies(Lilac, 3)).At(2.35, 0.05, -6).Mirror()
        .Add(new Model()
            .Vessel(Navy.Light(0.15), 0.03, (0.22, 0), (0.38, 0.3), (0.4, 0.5)).Obstacle()
            .Cylinder(Teal.Glossy(0.9), 0.36, 0.02).At(0, 0.42, 0)
            .For(4, (jar, i) => jar.Add(new Model()
                    .Rod(Leaf, 0.008, (0, 0.4, 0.1), (0, 0.65 + i * 0.1, 0.2))
                    .Lathe(Leaf.Light(0.1), (0, 0), (0.17, 0.04)).TwoSided().Turn(12, 0, 0).At(0, 0.65 + i * 0.1, 0.2))
                .Turn(i * 100))).At(3.3, 0, 3).Mirror()
        .Decal(Cherry.Light(0.2), 0.045, 0.032).At(1, 0.022, -8).Scatter(200, 10, 14);

    /// <summary>
    /// The cloth has 18 sides and there are 18 ribs, so keep the two numbers equal. The ribs lie 5
    /// mm above the cloth and run 2 cm past its rim. The cloth is two-sided as it is also seen from
    /// below.
    /// </summary>
    static Model Parasol() => new Model()
        .Rod(Bamboo, 0.022, (0, 0, 0), (0, 2.6, 0))
        .Lathe(Red, (1.25, 2.2), (0.06, 2.62), (0, 2.7)).Sides(18).Faceted().TwoSided()
        .Rod(Red.Dark(0.3), 0.008, (0, 2.625, 0.06), (0, 2.205, 1.27)).Around(18)
        .Rod(Bamboo, 0.006, (0, 2, 0), (0.7, 2.38, 0)).Around(9);

    /// <summary>Raked gravel with three islands of moss and stone, fenced off so that it stays raked.</summary>
    static Model GravelGarden()
    {
        // A pale disc with seven darker rings, of radius 123 down to 63 pixels. Cutout drops the
        // blank corners, so that no square shows on the gravel.
        var ripples = Paint.Picture("gravel-ripples", 256, 256, b => b.Blank().Disc(Brush.Grey(0.98), 128, 128, 127)
            .Repeat(7, i => b.Circle(Brush.Grey(0.82), 4.5, 128, 128, 123 - i * 10)).Speckle(Brush.Grey(0.45, 0.2), 900, 1)).Cutout();
        // Everything scales with size. The moss reaches about 72 pixels out on the ripple picture,
        // past the innermost ring, so no bare band shows between them. The decal lies at 0.032,
        // just over the gravel's top at 0.03. Each island uses seed and seed + 1 for its rocks, so
        // the seeds below are kept at least two apart.
        Model Island(int seed, double size) => new Model()
            .Decal(ripples.In(Textures.RakedGravel), size * 2.3, size * 2.3).At(0, 0.032, 0)
            .Patch(Textures.Grass.In(Moss), size * 1.3, size * 1.2, seed, 0.14).At(0, 0.03, 0)
            .Add(Garden.Rock(seed, size * 0.62, mossy: true)).Scale(1, 1.7, 1).At(0, 0.1, 0)
            .Add(Garden.Rock(seed + 1, size * 0.36)).At(size * 0.34, 0.08, size * 0.2);
        // The frame and fences are plain numbers, 0.1 and 0.3 m outside the gravel, and do not
        // follow RakedHalfWidth or RakedHalfDepth. One fence is drawn for each direction, and the
        // mirrors supply the opposite sides.
        return new Model()
            .Block(Textures.RakedGravel, (-RakedHalfWidth, -0.1, -RakedHalfDepth), (RakedHalfWidth, 0.03, RakedHalfDepth)).Solid().Shadowless()
            .Add(Sanctuary.Frame(Stone, 10.2, 8.2)).At(0, -0.08, 0)
            .Add(Island(2, 1.7)).At(1.5, 0, 0.6)
            .Add(Island(5, 1.2)).Turn(120).At(-2.6, 0, 2)
            .Add(Island(8, 1)).Turn(200).At(-1.8, 0, -2.2)
            .BambooFence((-5.3, -4.3), (5.3, -4.3), height: 0.5).MirrorZ()
            .BambooFence((5.3, -4.3), (5.3, 4.3), height: 0.5).Mirror();
    }

    /// <summary>Tea bushes clipped into a row of rounded mounds 0.7 m high, along x from the origin, with pale new tips on top.</summary>
    static Model TeaRow(double length)
    {
        // Picks the number of gaps that brings the mounds nearest to 0.8 m apart: 4.6 / 0.8 = 5.75
        // gives 6. The length must be more than 0.4, as a count of 0 would make the remainder
        // below throw.
        var count = (int)Math.Round(length / 0.8);
        // Stretches the gap to fit, here 4.6 / 6 = 0.77 m, so that the last mound falls exactly at
        // the end of the row.
        var step = length / count;
        // One sprig, made once and scattered over every mound.
        var tips = new Model().Leaf(Leaf.Mix(Yellow, 0.35).Light(0.12).Swaying(0.03), 0.09, 0.045, 0.1).Turn(-50, 0, 0).Around(3)
            .Leaf(Leaf.Mix(Yellow, 0.5).Light(0.2).Swaying(0.03), 0.05, 0.02, 0).Turn(-85, 0, 0);
        // There is one mound more than there are gaps. The remainder is 0 at the first and the
        // last, which are therefore 0.8 m wide and not 1.05. Half of 0.8 is the 0.4 by which the
        // unseen obstacle passes each end, and it stands for the whole row.
        return new Model("tea_row")
            .For(count + 1, (row, i) => row
                .Blob(Textures.Foliage.In(Pine.Mix(Leaf, 0.35)).Tiled(0.6).Swaying(0.01), i % count == 0 ? 0.8 : 1.05, 0.86, 0.92, 3 + i, 0.12)
                .Sides(12).FadeTo(Leaf.Mix(Grass, 0.4)).At(i * step, 0.3, 0)
                .Add(tips).At(i * step, 0.68, 0).Scatter(10, 0.6, 0.55, 5 + i))
            .Add(Trees.Shoots(length, 0.66, 0.6)).Shadowless()
            .Block(default, (-0.4, -0.2, -0.45), (length + 0.4, 0.7, 0.45)).Obstacle().Invisible();
    }

    /// <summary>The east side, where things are grown: tea, mushrooms and bamboo.</summary>
    static Model KitchenGarden() => new Model()
        .Patch(Textures.Soil.In(Soil.Light(0.15)), 7, 7.4).At(16, 0, -11.5)
        .Add(TeaRow(4.6)).At(14, 0, -13.4).Repeat(3, (0, 0, 1.9))
        .Rod(Textures.Bark, 0.04, (18.2, 0.8, 3.6), (18.2, 0.8, 6.4))
        .Rod(Textures.Bark.Light(0.1), 0.075, (17.65, 0, 3.9), (18.3, 1.1, 3.9)).Obstacle().Repeat(6, (0, 0, 0.44))
        .Rod(Textures.Bark.Light(0.1), 0.075, (18.75, 0, 4.12), (18.1, 1.1, 4.12)).Repeat(5, (0, 0, 0.44))
        .Add(new Model().Plant(Trees.Bamboo, 0, (18, 9.6), (18.2, 12.4), (16.2, 14.2), (18.4, 15.6), (13.6, 16.4), (16, 18), (18.4, 19.6),
            (12.6, 20)))
        .BambooFence((11, 15), (16.6, 12.6))
        .BambooFence((16.6, 12.6), (17.2, 8))
        .BambooFence((17.2, 8), (19.8, 8))
        .BambooFence((11, 15), (11, North));

    /// <summary>
    /// The rocks take alternate sides of z = 5.4 and shrink as they go, at 5.4, 6.05, 4.1 and 7.35,
    /// so the largest is in the middle, behind Places.Rocks. The inner model holds what stands
    /// outside the walls, and one Shadowless covers it. The hedge's 19 bushes run from x = -14.4 to
    /// 14.4, within the ends of the garden wall.
    /// </summary>
    static Model Planting() => new Model()
        .Add(Trees.Pine(5)).Scale(1.45).At(Places.UnderPine.Shifted(0, 0, -1.3))
        .Plant(Trees.Pine, 0, (-17.6, -7), (6.4, 6.4))
        .Plant(Trees.Cherry, 0, (-13, -13), (9.4, -12.6), (-17, 9))
        .Add(Trees.Broadleaf(6, Vermilion.Mix(Orange, 0.2))).Scale(0.75).At(-17.4, 0, -0.6)
        .Add(Trees.Broadleaf(9, Grass)).Scale(0.9).At(15.6, 0, -3.6)
        .For(4, (face, i) => face.Add(Garden.Rock(i + 11, 2.2 - i * 0.35, true))
            .At(-18.6 + i % 2 * 0.3, 0, 5.4 + (i % 2 * 2 - 1) * i * 0.65).Obstacle())
        .Plant(seed => Garden.Azalea(seed, width: 1.5), 0, (-16.8, -3.8), (-9, -9.6), (8.4, 6.8), (-6, -15), (6.6, -15.2))
        .Plant(seed => Garden.Bush(seed, 1.5), 0, (-17, -10), (-11.6, -9.8), (18.6, 0.4), (12, -15.4), (-18, -15))
        .Add(Garden.Tuft()).At(-11, 0, 4).Scatter(40, 11, 5)
        .Add(new Model()
            .Plant(Trees.Cedar, 0, [.. Woods.Row((-22, 26), (22, 26), 7), (-24, 14), (24, 12)])
            .Plant(seed => Trees.Broadleaf(seed), 0, (-24, 3), (-24, -9), (24, 1), (24, -10))
            .Add(Houses.House(81, storeys: 1)).At(-5, 0, -30)
            .Add(Houses.House(82)).At(6, 0, -30)
            // Across the lane from the gate: a neighbour's garden wall with its hedge over the top, a bicycle and pots along it.
            .BlockWall((-16, -25), (16, -25), height: 1.1)
            .Plant(seed => Garden.Bush(seed, 1.8), 0.6, [.. Enumerable.Range(0, 19).Select(i => (-14.4 + i * 1.6, -25.9))])
            .Add(StreetProps.Bicycle(SkyBlue.Dark(0.1))).Turn(94).At(2.9, 0, -24.6)
            .Add(Garden.PottedPlant(3)).AtEach((-1.6, 0, -24.65), (-2.3, 0, -24.7), (4.6, 0, -24.65))
            .Add(StreetProps.PoleLine((-31, -24.2), (-10, -24.2), (11, -24.2), (32, -24.2)))).Shadowless()
        .Outskirts(-27, -33, 27, 29, houses: 0)
        .Hills(12);
}
