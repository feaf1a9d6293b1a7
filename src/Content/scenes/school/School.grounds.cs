/*
 * Builds all that lies outdoors round the school: lawns and paving, the gate, the forecourt, the
 * vegetable garden, the pool and the scenery beyond the hedges. Grounds puts these parts together,
 * and Describe adds it outside the floor groups. Most parts use the coordinates of the whole
 * school; the pool is built round its own middle and then set down at Pool. The edges of court,
 * beds and avenue are shared values, because the lawn is cut to fit round them.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The gate, the avenue, the garden and the pool, and what lies beyond the fence.
public sealed partial class School
{
    /// <summary>
    /// Avenue is half the width of the paved way, which runs from x = -2.6 to 2.6. Terrace is the z
    /// where the paving before the building begins.
    /// </summary>
    const double Avenue = 2.6, Terrace = 8.6;

    /// <summary>The court lies along x.</summary>
    static readonly double CourtWest = Places.TennisCourt.X - SportsGrounds.SurfaceHalfLength,
        CourtEast = Places.TennisCourt.X + SportsGrounds.SurfaceHalfLength,
        CourtSouth = Places.TennisCourt.Z - SportsGrounds.SurfaceHalfWidth, CourtNorth = Places.TennisCourt.Z + SportsGrounds.SurfaceHalfWidth;

    /// <summary>The dug ground of the garden club, edged with boards.</summary>
    static readonly (double West, double South, double East, double North) Beds = (7.2, 2.4, 18.6, 8.2);

    /// <summary>
    /// The thickness of the boards, which lie outside the edges in Beds.
    /// </summary>
    const double Kerb = 0.06;

    /// <summary>
    /// The yaw turns each bench's front: 180 looks along -z, and -90 along -x, from the garden
    /// bench towards the beds.
    /// </summary>
    static readonly Place CourtBench = new(8.6, 0, 2, 180), GardenBench = new(19.6, 0, 6, -90), TrackBench = new(-12, 0, 6.6, 180);
    /// <summary>
    /// PoolBench is worked out from Pool, and static fields are set in the order they are written,
    /// so Pool must stay before it. The shift puts the bench at x = 26.2 and z = 15, on the western
    /// deck and facing the water.
    /// </summary>
    static readonly Place SnackBench = new(-8.6, 0, 10.7, 180), Pool = new(30.5, 0, 14),
        PoolBench = Pool.Shifted(-4.3, Places.PoolDeck, 1, 90);

    /// <summary>
    /// The perches are heights copied from other methods: the first is the tip of the scarecrow's
    /// hat, 1.54 + 0.17 = 1.71, and the second the top of a gate lamp, 2.36 + 0.2 = 2.56. If either
    /// is moved, its perch must follow, or the sparrows sit in the air.
    /// </summary>
    static Model Grounds() => new Model()
        .Add(Ground())
        .Add(Gate())
        .Add(Forecourt())
        .Add(Allotment())
        .Sparrows(5, (2, 4.2, -1), (24, 2, 12),
            ground: [new(1, 0, 1.4, 200), new(-9, 0, 3, 90)],
            perches: [new(12.59, 1.7, 7.47, 195), new(Avenue + 0.4, 2.56, Front)])
        .Ambience(0.7f)
        .Add(SwimmingPool()).At(Pool)
        .Add(Surroundings());

    /// <summary>
    /// Lays the ground as rectangles that meet edge to edge, since overlapping ones at the same
    /// height would flicker. Each is given by its south-west and north-east corners.
    /// </summary>
    static Model Ground()
    {
        var (lawn, paving) = (Textures.Grass.In(Grass.Mix(Leaf, 0.2)), Textures.Paving.In(Concrete.Mix(Peach, 0.3).Light(0.2)));
        // The strips round the court and the beds hold only while Beds.West < CourtWest <
        // Beds.East < CourtEast and the court ends south of the beds; otherwise a rectangle turns
        // inside out or covers another. The last block is a kerb that straddles the joint between
        // avenue and lawn and rises 0.025 above both.
        return new Model()
            .Floor(paving, (-Avenue, Front - 2), (Avenue, Terrace))
            .Floor(paving, (HallWest, Terrace), (LibraryEast + 2, South))
            .Floor(lawn, (-6, Front - 2), (-Avenue, Terrace))
            // No lawn under the court's own surface, which would be shaded for nothing; something solid still carries it.
            .Floor(lawn, (Avenue, Front - 2), (Beds.West, Terrace))
            .Floor(lawn, (Beds.West, Front - 2), (CourtWest, Beds.South))
            .Floor(lawn, (CourtEast, Front - 2), (Side + 8, Terrace))
            .Floor(lawn, (CourtWest, Front - 2), (CourtEast, CourtSouth))
            // Nor under the vegetable beds, which are dug into it.
            .Floor(lawn, (CourtWest, CourtNorth), (Beds.East, Beds.South))
            .Floor(lawn, (Beds.West, Beds.North), (Beds.East, Terrace))
            .Floor(lawn, (Beds.East, CourtNorth), (CourtEast, Terrace))
            .Block(default, (CourtWest, -0.2, CourtSouth), (CourtEast, 0, CourtNorth)).Solid().Invisible()
            .Floor(lawn, (-Side - 8, Terrace), (HallWest, North))
            .Floor(lawn, (LibraryEast + 2, Terrace), (Side + 8, South))
            .Floor(lawn, (LibraryEast, South), (Side + 8, North))
            .Floor(lawn, (Bay, North), (Side + 8, TowerNorth + 6)).Mirror()
            .Floor(lawn, (-Bay, TowerNorth), (Bay, TowerNorth + 6))
            .Block(Stone.Light(0.3), (Avenue - 0.06, -0.1, Front), (Avenue + 0.06, 0.025, Terrace)).Mirror().Shadowless();
    }

    /// <summary>
    /// The pillars are 0.8 wide and centred 0.4 beyond the avenue, so they fill x from 2.6 to 3.4:
    /// the railing ends at their inner faces and the wall starts at their outer ones. The name
    /// plate is on the western pillar only, front and back, 3 mm clear of the brick.
    /// </summary>
    static Model Gate() => new Model()
        .Box(Textures.Brick, 0.8, 2, 0.8).At(Avenue + 0.4, 0, Front).Solid().Mirror()
        .Box(Concrete, 0.96, 0.18, 0.96).Taper(0.7).At(Avenue + 0.4, 2, Front).Mirror()
        .Sphere(Lamplight, 0.2).At(Avenue + 0.4, 2.36, Front).Mirror()
        .Add(new Model().Label(Signs.Board("桜ヶ丘学園", DarkWood, Cream, 0.24, Lettering.Serif), 0.34, 1.4).At(0, 1.15, 0.403).Around(2))
        .At(-Avenue - 0.4, 0, Front)
        .Railing(Pine, (-Avenue, Front), (Avenue, Front), height: 1.3)
        .Add(new Model().BlockWall((Avenue + 0.8, Front), (Side, Front), height: 1.1)).Mirror()
        .Add(StreetProps.MapBoard()).At(Places.WayOut.Shifted(0, 0, -0.5))
        .NightLamp((0, 2.4, Front + 1), 7)
        .Add(StreetProps.Bicycle(Red)).Turn(10).At(-4, 0, -11.7)
        .Add(StreetProps.Bicycle(SkyBlue)).Turn(4).At(-4.9, 0, -11.8);

    /// <summary>
    /// The bench at x = -19.5 is made of two parts, the visible bench and a device to sit on, which
    /// must keep the same place and turn. The three bars at the end are 0.95, 1.2 and 1.45 high;
    /// each has its own two posts, 0.1 higher than the bar and 0.05 in from its ends.
    /// </summary>
    static Model Forecourt() => new Model()
        .Plant(Trees.Cherry, 0, (-4.9, -7.5), (4.3, -10.9), (-5, 0.6), (5.4, 1), (-16.5, 7.6), (22.5, 7), (-29, 12))
        .Add(StreetProps.ParkLamp()).AtEach((-3.1, 0, -3.4), (3.1, 0, 5.2), (-11, 0, 8.2), (16, 0, 8.2))
        .Add(Garden.Planter(1, 1.2)).Turn(90).At(Avenue + 0.35, 0, -1.6).Mirror()
        .Add(Garden.Planter(2, 1.4)).At(4.8, 0, South - 0.45).Repeat(3, (2.9, 0, 0))
        .Plant(seed => Garden.Azalea(seed, width: 1.4), 0, (-3.7, 7.4), (3.7, 7.4), (-3.8, 3.2), (14.4, 11), (-14.4, 11), (-24, 11))
        .Plant(seed => Garden.Daisies(seed % 2 == 0 ? White : Yellow, seed, 1), 0, (3.6, -5.8), (-3.6, -5.6), (3.7, 3), (-3.8, -9.6))
        .Device("flag-pole", SchoolFixtures.FlagPole()).At(new Place(-5.2, 0, 6, 150))
        .Device("vending-drinks", Machines.Vending("vending_drinks", Blue, "まきば牛乳", "のんで元気",
            ("21510", SkyBlue), ("21511", Cherry), ("21502", Leaf), ("21503", Wood), ("21512", Ink),
            ("21507", Orange), ("21508", Rose), ("21509", Plum), ("21517", Blue), ("21518", White)))
                .At(new Place(-4.9, 0, South - 0.6, 180))
        .Device("recycling-bin", Machines.RecyclingBin()).At(new Place(-6.2, 0, South - 0.5, 180))
        .Add(StreetProps.Bench()).At(SnackBench)
        .Add(StreetProps.Bench(Blue)).At(TrackBench)
        .Add(StreetProps.Bench(Leaf)).At(CourtBench)
        .Add(StreetProps.Bench()).At(-19.5, 0, 10.7).Turn(180)
        .Device("bench", new Model("bench").Seat(energy: 4)).At(new Place(-19.5, 0, 10.7, 180))
        .Add(Rostrum()).At(-22, 0, 6.2)
        .For(3, (bars, i) => bars
            .Rod(Steel, 0.016, (0, 0.95 + i * 0.25, 0), (1.6, 0.95 + i * 0.25, 0)).At(-34 + i * 1.6, 0, 7.6)
            .Cylinder(new[] { Red, Yellow, Blue }[i], 0.04, 1.05 + i * 0.25).At(-33.95 + i * 1.6, 0, 7.6).Obstacle()
            .Repeat(2, (1.5, 0, 0)));

    /// <summary>Where the principal speaks at morning assembly.</summary>
    static Model Rostrum() => new Model()
        .Box(Textures.Metal.In(Pine.Light(0.25)), 1.5, 0.06, 1.3).At(0, 0.6, 0)
        .Rod(White, 0.03, (0.68, 0, 0.58), (0.68, 0.6, 0.58)).Mirror().MirrorZ()
        .Rod(White, 0.015, (-0.68, 0.08, -0.58), (0.68, 0.55, -0.58)).Mirror()
        .Box(Pine.Light(0.25), 0.9, 0.04, 0.26).At(0, 0.4, 0.8).Repeat(2, (0, -0.2, 0.26))
        .Pipe(White, 0.02, (0.48, 0.6, 0.3), (0.48, 1.35, 0.3), (0.48, 1.35, 0.65), (0.48, 0.8, 1.2), (0.48, 0, 1.2)).Mirror()
        .Cone(Vermilion, 0.11, 0.3, 0.03).At(-0.45, 0.66, -0.35)
        .Box(default, 1.5, 0.7, 1.9).At(0, 0, 0.3).Obstacle().Invisible();

    /// <summary>
    /// The boards along x take in the corners and those along z fit between them, so no two tops
    /// coincide. The two ridges reach 0.3 * 9 = 2.7 to either side of x = 13.6. Eight plants from
    /// 11.6 in steps of 0.57 end at 15.59 and so stay centred on them, set a little below the crest
    /// of 0.12 to look rooted.
    /// </summary>
    static Model Allotment() => new Model()
        .Floor(Textures.Soil.In(Soil.Light(0.35)), (Beds.West, Beds.South), (Beds.East, Beds.North))
        .Block(Wood.Dark(0.1), (Beds.West - Kerb, -0.05, Beds.South - Kerb), (Beds.East + Kerb, 0.04, Beds.South)).Shadowless()
        .Block(Wood.Dark(0.1), (Beds.West - Kerb, -0.05, Beds.North), (Beds.East + Kerb, 0.04, Beds.North + Kerb)).Shadowless()
        .Block(Wood.Dark(0.1), (Beds.West - Kerb, -0.05, Beds.South), (Beds.West, 0.04, Beds.North)).Shadowless()
        .Block(Wood.Dark(0.1), (Beds.East, -0.05, Beds.South), (Beds.East + Kerb, 0.04, Beds.North)).Shadowless()
        .For(4, (garden, i) => garden
            .Device($"plot-{i}", SchoolFixtures.GardenPlot(i == 0 ? "" : "gardening")).At(new Place(9.3 + i * 2.2, 0, 6.6, 180)))
        .Device("garden-tap", PlayThings.Fountain()).At(new Place(6.9, 0, 6.6, 180))
        .Add(StreetProps.Bench(Moss)).At(GardenBench)
        .BambooFence((8.2, 7.9), (15.4, 7.9))
        .Add(Garden.Pot()).AtEach((17.6, 0, 7.6), (17.95, 0, 7.7), (17.6, 0.08, 7.6))
        .Dome(Textures.Soil, 0.3, 0.12).Scale(9, 1, 1).At(13.6, 0, 3.9).Repeat(2, (0, 0, -0.8))
        .Add(Cabbage()).At(11.6, 0.08, 3.9).Repeat(8, (0.57, 0, 0))
        .Add(Garden.Daisies(Yellow, 3, 0.6)).Scale(1, 2.2, 1).At(11.6, 0.05, 3.1).Repeat(8, (0.57, 0, 0))
        .Add(Scarecrow()).Turn(195).At(12.6, 0, 7.5);

    /// <summary>
    /// The heart reaches 1 cm below the origin, so that it never seems to float.
    /// </summary>
    static Model Cabbage() => new Model()
        .Sphere(Grass.Light(0.3), 0.11).Sides(8).At(0, 0.1, 0)
        .Leaf(Leaf.Mix(Teal, 0.25), 0.26, 0.24).Turn(-28, 0, 0).At(0, 0.02, 0).Around(6);

    /// <summary>
    /// The shirt is a single outline, body and sleeves, symmetrical about x = 0. The crossbar
    /// passes through the sleeves and sticks out 0.12 at each end. The face is 2 mm in front of the
    /// head, which would otherwise hide it.
    /// </summary>
    static Model Scarecrow() => new Model()
        .Rod(Bamboo, 0.025, (0, 0, 0), (0, 1.4, 0))
        .Rod(Bamboo, 0.02, (-0.6, 1.2, 0), (0.6, 1.2, 0))
        .Extrude(Textures.Gingham(Blue, 0.06), 0.1, (-0.2, 0.65), (0.2, 0.65), (0.18, 1.08), (0.48, 1.08), (0.48, 1.28), (-0.48, 1.28),
            (-0.48, 1.08), (-0.18, 1.08))
        .Sphere(White, 0.16).At(0, 1.45, 0)
        .Text("への", Ink, 0.17, 0.09).At(0, 1.45, 0.162)
        .Cone(Bamboo, 0.32, 0.17).Turn(-10, 0, 6).At(0, 1.54, 0);

    /// <summary>A raised deck round water shallow enough to wade in, with steps down into it at the near end.</summary>
    static Model SwimmingPool()
    {
        // All sizes are measured from the middle of the pool: the water ends at HalfWidth and
        // HalfLength, the deck at Rim and Length. The water stands 0.14 below the deck.
        const double Deck = Places.PoolDeck, HalfWidth = 3, HalfLength = 5, Rim = 5.2, Length = 8, Level = Deck - 0.14;
        // These two are paints; Deck with a capital is the height.
        var (deck, tiles) = (Textures.Paving.In(White.Mix(Peach, 0.3)), Textures.Tiles.In(SkyBlue).Tiled(1.2));
        // The side decks run the full length and the end decks fit between them, leaving the basin
        // open. The linings rise 0.012 and 0.014 above the deck, unequal because they overlap at
        // the corners. The outer stairs are 2.4 wide about x = -2, just the gap from -3.2 to -0.8
        // left in the front railing; move both together. The bench subtracts Pool's position
        // because the whole model is set down there later, which works as long as Pool has no
        // turn.
        return new Model()
            .Block(deck, (HalfWidth, 0, -Length), (Rim, Deck, Length)).Solid().Mirror()
            .Block(deck, (-HalfWidth, 0, HalfLength), (HalfWidth, Deck, Length)).Solid().MirrorZ()
            .Block(tiles, (-HalfWidth, 0, -HalfLength), (HalfWidth, 0.05, HalfLength)).Solid()
            .Block(tiles, (HalfWidth - 0.02, 0, -HalfLength), (HalfWidth + 0.25, Deck + 0.012, HalfLength)).Mirror()
            .Block(tiles, (-HalfWidth - 0.25, 0, HalfLength - 0.02), (HalfWidth + 0.25, Deck + 0.014, HalfLength + 0.25)).MirrorZ()
            .Decal(Navy, 0.16, 8).At(-2, 0.052, 0.4).Repeat(3, (2, 0, 0))
            .Add(Architecture.Stairs(tiles, 2, Deck, 1.6, 5, White)).Turn(180).At(-2, 0, 1.6 - HalfLength)
            .Add(Architecture.Stairs(deck, 2.4, Deck, 1.6, 5)).At(-2, 0, -Length - 1.6)
            .Add(Effects.Water(2 * HalfWidth, 2 * HalfLength, Level, SkyBlue.Mix(Teal, 0.3))).At(0, Level, 0)
            .Add(Effects.SwimRing()).At(1, Level + 0.1, -1.5)
            .Add(Effects.BeachBall()).At(-1.2, Level + 0.2, 1.4)
            .For(3, (pool, i) => pool
                .Box(White, 0.5, 0.35, 0.5).Taper(0.85).At(i * 2 - 2, Deck, HalfLength + 0.4).Obstacle()
                .Text($"{i + 1}", Navy, 0.2, 0.22).Turn(-6, 180, 0).At(i * 2 - 2, Deck + 0.18, HalfLength + 0.16))
            .Railing(Teal, (-Rim, -Length), (-Rim, Length), Deck)
            .Railing(Teal, (Rim, -Length), (Rim, Length), Deck)
            .Railing(Teal, (-Rim, Length), (Rim, Length), Deck)
            .Railing(Teal, (-0.8, -Length), (Rim, -Length), Deck)
            .Railing(Teal, (-Rim, -Length), (-3.2, -Length), Deck)
            .Rod(White, 0.03, (4.9, Deck, 2), (4.9, Deck + 2.7, 2)).Mirror()
            .Add(StreetProps.Bunting((-4.9, Deck + 2.65, 2), (4.9, Deck + 2.65, 2), 0.35))
            .Add(StreetProps.Bench(SkyBlue)).At(PoolBench.Position - Pool.Position).Turn(PoolBench.Yaw)
            .Device("changing-booth", Booth()).At(new Place(4.3, Deck, -5.6, -90));
    }

    /// <summary>
    /// The box is solid and nobody walks in: the point of use lies at z = 0.8, outside the curtain.
    /// The curtain hangs 5 cm before the front at 0.65, and the sign 3 mm.
    /// </summary>
    static Model Booth() => new Model("changing_booth")
        .Box(Textures.Planks.In(White), 1.3, 2.1, 1.3).Solid()
        .Add(Architecture.GableRoof(Textures.Corrugated.In(Blue), White, 1.3, 1.3, 0.4, 0.2)).Turn(90).At(0, 2.1, 0)
        .Add(SchoolFurniture.Drape(Textures.Stripes(White, Vermilion, 0.1), 0.95, 1.65, 1)).At(0, 1.8, 0.7)
        .Rod(Steel, 0.014, (-0.55, 1.8, 0.7), (0.55, 1.8, 0.7))
        .Label(Signs.Shop("更衣室", "SWIMSUITS", White, Navy, 3), 0.78, 0.26).At(0, 1.96, 0.653)
        .Use("swimsuit", (0, 1.05, 0.8));

    /// <summary>
    /// The northern hedges stop at the outer walls of the wings, where the building itself closes
    /// the line. The road's top is 1 cm below the paving it meets at Front - 2. Distant trees,
    /// houses and poles are grouped so that one Shadowless covers them all; the trees stand outside
    /// the hedges, at x = -41 and 41 and at z = 33.
    /// </summary>
    static Model Surroundings() => new Model()
        .Add(new Model().Hedge((Side, Front), (Side, North), height: 1.5)).Mirror()
        .Hedge((-Side, North), (HallWest, North), height: 1.5)
        .Hedge((LibraryEast, North), (Side, North), height: 1.5)
        .Barrier((-Side, North), (HallWest, North))
        .Barrier((LibraryEast, North), (Side, North))
        .Block(Textures.Asphalt, (-60, -0.2, Front - 7), (60, -0.01, Front - 2)).Shadowless()
        .Add(new Model()
            .Plant(seed => Trees.Distant(seed, flowering: seed % 2 == 0), 0,
                [.. Woods.Row((-40, 33), (40, 33), 11), .. Woods.Row((-41, -10), (-41, 26), 6), .. Woods.Row((41, -10), (41, 26), 6)])
            .For(4, (road, i) => road.Add(Houses.House(80 + i)).At(-17 + i * 11, -0.2, Front - 12))
            .Add(StreetProps.PoleLine((-30, Front - 7.4), (-8, Front - 7.4), (14, Front - 7.4), (36, Front - 7.4)))).Shadowless()
        .Outskirts(-44, Front - 16, 44, TowerNorth + 6, houses: 0.5, rows: 1)
        .Hills(9, -0.2);
}
