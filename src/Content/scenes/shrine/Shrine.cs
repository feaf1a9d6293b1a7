/*
 * Puts the whole shrine scene together and registers it. Describe joins the lower approach, the
 * raised grounds, the buildings, the planting and the life of the place, then sets the limits for
 * walking, the arrival point and the exit. The way runs towards +z, from the road past the gate
 * and up the steps to the hall. The constants tie the parts together, so a change to one moves
 * ground, steps, barrier and buildings alike, but many props have plain coordinates that must be
 * adjusted by hand.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// The shrine on the hill: a red gate, stone steps up to a gravel terrace among cedars, and the hall at the end of the way.
/// </summary>
public sealed partial class Shrine : IContentPack
{
    /// <summary>
    /// Height of the raised ground. The steps, banks and places are worked out from it, but the low
    /// shrubs on the banks have fixed heights.
    /// </summary>
    const double Terrace = 2.4;
    /// <summary>
    /// The steps climb from here to StepsHead, 5 m further on. With 14 steps to 2.4 m, each rises
    /// about 0.17 and is about 0.36 deep.
    /// </summary>
    const double StepsFoot = -12;
    const double StepsHead = -7;
    const double HallFront = 11;
    const double HallDepth = 6;
    /// <summary>
    /// Half the width of the terrace that can be walked on. The scenery goes on to 45, so the
    /// barrier, not the edge of the ground, stops the player.
    /// </summary>
    const double Side = 15;
    const double North = 20;
    const double South = -25;

    static readonly Paint Flagstones = Textures.Masonry.In(Concrete).Tiled(2.6);
    static readonly Paint Meadow = Textures.Grass.In(Grass.Mix(Moss, 0.4));
    /// <summary>
    /// Covers both the raised ground and the banks, so that the slope runs into the terrace without
    /// a change of colour.
    /// </summary>
    static readonly Paint TerraceMoss = Textures.Grass.In(Moss.Light(0.12));
    static readonly Paint TerraceGravel = Textures.Gravel.In(Sand.Mix(Concrete, 0.6).Light(0.25));
    static readonly Paint CopperRoof = Textures.Corrugated.In(Teal.Mix(Mint, 0.35)).Tiled(2.6);

    /// <summary>
    /// Hands over the method itself and not a finished model, so the building is left to Staging.
    /// </summary>
    public void Register() => Staging.Register("scene_shrine", Describe);

    /// <summary>
    /// Precinct is lifted by Terrace as a whole and so counts heights from the terrace; the other
    /// groups use heights from the lower ground. The first two perches are the tops of lanterns
    /// that Precinct places at (2.5, -4.6) and (-3.2, 7.2), and the third is by the gate at z
    /// -14.2, so they must follow those. The barrier is one closed line round the forecourt, the
    /// steps and the terrace: it has to end where it starts, and it narrows to 4.7 m at the steps.
    /// </summary>
    static Model Describe() => new Model()
        .Add(Approach())
        .Add(Grounds())
        .Add(Precinct()).At(0, Terrace, 0)
        .Add(PlaqueRack()).At(Places.VotivePlaques.Shifted(0, -1.5, 0))
        .Add(CharmStall()).At(Places.CharmStall)
        .Add(FortuneFrame()).At(Places.FortuneBox.Shifted(-1.7, 0, -0.5))
        .Add(StreetProps.Bench(Red)).At(Places.Bench)
        .Add(PhotoSubjects.Wand()).At(new Place(-2.2, Terrace, 3.5, 150))
        .Add(PhotoSubjects.FoxMask()).At(new Place(3.2, 0, -17.5, -120))
        .Add(Grove())
        .Add(Life())
        .Sparrows(6, (0, Terrace + 4, -1), (14, 2, 12),
            ground: [Places.Birds, Places.Birds.Shifted(3, 0.02, -3, 90), Places.Birds.Shifted(6.6, 0, -3.6, 200)],
            perches: [new(2.5, Terrace + 1.86, -4.6, 190), new(-3.2, Terrace + 1.86, 7.2, 160), new(0.4, 4.61, -14.2, 180)])
        .Ambience()
        .Barrier((-2.35, StepsHead - 0.2), (-2.35, StepsFoot), (-7, StepsFoot), (-7, South), (7, South), (7, StepsFoot), (2.35, StepsFoot),
            (2.35, StepsHead - 0.2), (Side, StepsHead - 0.2), (Side, North), (-Side, North), (-Side, StepsHead - 0.2),
                (-2.35, StepsHead - 0.2))
        .Device("way-out", Doors.MapExit(behind: 1.3)).At(Places.WayOut.Shifted(0, 0, 0.2))
        .WalkedWithin(-Side, South, Side, North)
        .Spawn("warp-main", Places.Arrival)
        .Exit(new(0, 0, South + 1.2));

    /// <summary>
    /// The signs are turned about 180 degrees to face people coming from the road. The banners
    /// climb with the bank: each is 1.6 further on and 0.78 higher, close to the slope of 2.4 in 5,
    /// so their feet stay just under the turf.
    /// </summary>
    static Model Approach() => new Model()
        // Each ground is laid only where no other lies over it, as every covered layer is shaded; the steps and banks cover the
        // ground between their feet and the terrace.
        .Floor(Meadow, (-45, -45), (45, -26))
        .Floor(Meadow, (-45, -26), (-4.5, StepsFoot))
        .Floor(Meadow, (4.5, -26), (45, StepsFoot))
        .Floor(Textures.Gravel, (-4.5, -26), (-1.4, StepsFoot), 0.006)
        .Floor(Textures.Gravel, (1.4, -26), (4.5, StepsFoot), 0.006)
        .Floor(Flagstones, (-1.4, -26), (1.4, StepsFoot), 0.02)
        .Block(Textures.Asphalt, (-45, -0.1, -30.5), (45, 0.01, -26)).Shadowless()
        .Add(Effects.SeeThroughInTheWay(Sanctuary.Gate(4.2, 4.3))).At(0, 0, -14.2)
        .Add(Fittings.Framed(Signs.Board("桜町神社", Ink, Brass, 0.45, Lettering.Serif), 0.4, 0.85, Brass.Matt())).Turn(180)
        .At(0, 3.85, -14.36)
        .Add(Sanctuary.Rope(0.06, (-2, 3.15, 0), (-1, 2.9, 0), (0, 2.82, 0), (1, 2.9, 0), (2, 3.15, 0))).At(0, 0, -14.3)
        .Add(Effects.SeeThroughInTheWay(Sanctuary.NameStone("桜町神社"))).Turn(170).At(-3.9, 0, -15.6)
        .Add(Effects.SeeThroughInTheWay(Garden.StoneLantern())).At(2.7, 0, -17).Mirror()
        .NightLamp((0, 1.8, -16.5), 8)
        .Decal(Cherry.Light(0.2), 0.045, 0.032).At(0, 0.022, -18).Scatter(240, 12, 12)
        .Add(StreetProps.MapBoard()).At(Places.WayOut.Shifted(0, 0, -0.5))
        .Add(Architecture.Stairs(Flagstones, 4, Terrace, StepsHead - StepsFoot, 14, Concrete.Light(0.1))).At(0, 0, StepsFoot)
        .Beam(Stone, 0.36, 0.7, (2.18, 0, StepsFoot - 0.2), (2.18, Terrace + 0.05, StepsHead)).Mirror()
        .Add(StreetProps.Banner("奉納 桜町神社", Red, White)).Turn(180).At(3.1, 0.3, -11.2).Repeat(3, (0, 0.78, 1.6)).Mirror()
        .Add(new Model().Hedge((6.8, South), (6.8, StepsFoot - 0.4)).BambooFence((2, South), (6.5, South))).Mirror()
        .Pipe(Bamboo, 0.035, (-2, 0, South), (-2, 0.6, South), (2, 0.6, South), (2, 0, South));

    /// <summary>
    /// The visible floors lie side by side within 0.03 of Terrace, over an unseen solid block that
    /// ends 0.1 lower. The bank's surface runs from x 2.2 to 45.2 as u grows and from foot to head
    /// of the steps as v grows; its mirror image leaves the gap for the steps. Shrubs are set a
    /// little into the slope: at z -8.8 the bank is about 1.53 high and the bush starts at 1.4.
    /// </summary>
    static Model Grounds() => new Model()
        .Floor(TerraceMoss, (-45, StepsHead), (-11, 45), Terrace - 0.01)
        .Floor(TerraceMoss, (11.5, StepsHead), (45, 45), Terrace - 0.01)
        .Floor(TerraceMoss, (-11, 19), (11.5, 45), Terrace - 0.01)
        .Block(default, (-45, -0.2, StepsHead), (45, Terrace - 0.1, 45)).Solid().Invisible()
        .Surface(TerraceMoss, 6, 1, (u, v) => (2.2 + u * 43, v * (Terrace - 0.01), double.Lerp(StepsFoot, StepsHead, v))).Mirror()
        .Floor(TerraceGravel, (-11, StepsHead), (-1.4, 19), Terrace)
        .Floor(TerraceGravel, (1.4, StepsHead), (11.5, 19), Terrace)
        .Floor(TerraceGravel, (-1.4, HallFront - 3), (1.4, 19), Terrace)
        .Floor(Flagstones, (-1.4, StepsHead), (1.4, HallFront - 3), Terrace + 0.02)
        .Add(new Model().Balustrade(Vermilion, (2.2, StepsHead + 0.1), (Side, StepsHead + 0.1), Terrace)).Mirror()
        .Plant(seed => Garden.Azalea(seed, width: 1.7), 0.5, (5, -10.6), (-5.2, -10.8), (8.6, -10.9), (-9, -10.5))
        .Plant(seed => Garden.Bush(seed, 1.8), 1.4, (6.6, -8.8), (-7, -8.7), (11, -9), (-11.4, -9));

    /// <summary>
    /// Heights here start at the terrace, so adding Terrace again would leave a part in the air.
    /// The six small gates stand from z 7.5 to 13.2 over a path that ends at 14.6, just before the
    /// fox shrine, which is turned to face down the row.
    /// </summary>
    static Model Precinct() => new Model()
        .Add(Hall()).Turn(180).At(0, 0, HallFront + HallDepth / 2)
        .Add(Guardian()).Turn(-140).At(2.9, 0, 2.6).Mirror()
        .Add(Garden.StoneLantern()).AtEach((2.5, 0, -4.6), (3.2, 0, 7.2)).Mirror()
        .NightLamp((0, 1.8, -3.5), 8, 0.8)
        .Add(Basin()).Turn(90).At(-6.4, 0, -2.6)
        .Add(Camphor()).At(-11.4, 0, 11.4)
        .Add(Effects.SeeThroughInTheWay(Sanctuary.Gate(1.9, 3.3))).At(10.6, 0, 7.5).Repeat(6, (0, 0, 1.14))
        .Add(FoxShrine()).Turn(180).At(10.6, 0, 15.4)
        .Block(Flagstones, (10, -0.1, 6.5), (11.2, 0.015, 14.6)).Shadowless()
        .Add(Effects.LightBeam((-11.6, 6.5, -2.4), (-6.6, 0, 2.4), 0.3, 0.9))
        .Add(Effects.LightBeam((-12.4, 6.5, 4), (-8.2, 0, 7.6), 0.2, 0.6));

    /// <summary>
    /// Plants before the steps stand at 0 and those beyond at Terrace, so one that is moved across
    /// the bank needs the other height. The outer planting is gathered in a model of its own so
    /// that a single Shadowless covers it, while the trees near the paths are left out of that. The
    /// four houses stand 11 m apart from x -16, with one and two storeys in turn.
    /// </summary>
    static Model Grove() => new Model()
        .Plant(Trees.Cedar, Terrace, (-13, -3), (-13.6, 3.4), (13.6, -3.4), (14, 4.4), (-6.6, 21.5), (0, 23), (6.8, 21.4), (14, 18),
            (-14, 19))
        .Plant(Trees.Cherry, 0, (-8.6, -15), (8.8, -15.6))
        .Plant(Trees.Cherry, Terrace, (-10, -5))
        .Add(new Model()
            .Plant(Trees.Cedar, Terrace, [.. Woods.Row((-19, -4), (-19, 24), 5), .. Woods.Row((19, -4), (19, 24), 5), (-10, 26), (10, 26)])
            .Plant(seed => Garden.Bush(seed, 2.6), Terrace,
                [.. Woods.Row((-16.4, -5), (-16.4, 20), 9, 0.3), .. Woods.Row((16.4, -5), (16.4, 20), 9, 0.3),
                    .. Woods.Row((-13, 21.4), (13, 21.4), 9, 0.3)])
            .Plant(seed => Trees.Distant(seed), Terrace,
                [.. Woods.Row((-24, -4), (-24, 28), 8), .. Woods.Row((24, -4), (24, 28), 8), .. Woods.Row((-20, 30), (20, 30), 9)])
            .Plant(seed => Trees.Broadleaf(seed), 0, (-14, -19), (14.5, -20), (-21, -14), (21, -14))
            .For(4, (road, i) => road.Add(Houses.House(70 + i, storeys: 1 + i % 2)).At(-16 + i * 11, 0, -36))
            .BlockWall((-24, -31), (24, -31))).Shadowless()
        .Outskirts(-28, -40, 28, 34, houses: 0.4)
        .Hills(9);
}
