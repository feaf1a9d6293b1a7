using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// Floors, walls, stairs and roofs: what is drawn wherever the player is.
public sealed partial class School
{
    const double Doorway = 1.9, DoorwayHeight = 2.7, Landing = 27.2, Lamps = 0.82;

    // The building by night: the even light left in its shade, and the reach and strength of the pools under its tubes. A pool is
    // bright under its tubes and dims toward the walls, so that the night still reads in a room, as it does through its windows. The
    // corridor's two lamps reach past each other to its ends, and the library's one to its walls. The stairs, which have no lamp of
    // their own, keep a dimmer even light.
    const float ShadeAtNight = 0.1f, StairsAtNight = 0.4f;
    const double RoomPool = 5.5, WidePool = 7.5, CorridorLamp = 6.3, HallPool = 7.5, PoolBrightness = 0.9, WideBrightness = 0.8;

    static readonly Paint Stucco = Textures.Plaster.In(Cream.Light(0.35));
    static readonly Paint Flooring = Textures.Boards.In(Wood.Light(0.12));
    static readonly Paint Lino = Textures.Checker.In(Mint.Mix(Moss, 0.25)).Tiled(0.9);
    static readonly Paint Soffit = Textures.Tiles.In(White).Tiled(2.4);
    static readonly Paint Roofing = Textures.RoofTiles.In(Brick.Mix(Vermilion, 0.25));

    static readonly WallStyle Partition = new(Textures.Plaster.In(White), Headroom)
    {
        Dado = Textures.Planks.In(PaleWood),
        DadoHeight = 0.84,
        Skirting = Wood.Dark(0.2),
        Frames = Wood.Dark(0.08),
    };

    static readonly WallStyle Outer =
        Partition with { Outside = Stucco, Height = Storey, Thickness = 0.2, Frames = Teal.Mix(Pine, 0.4).Light(0.15) };

    static Model Building() => new Model()
        .For(3, (building, floor) => building.Add(Level(floor)).At(0, floor * Storey, 0))
        .Add(StairTower())
        .Add(HallWing())
        .Add(LibraryWing())
        .Add(Architecture.HipRoof(Roofing, 2 * End, North - South, 2.8, 0.8)).At(0, 3 * Storey, (South + North) / 2);

    static Model Level(int floor) => new Model()
        .Floor(floor == 0 ? Textures.Checker.In(White.Mix(SkyBlue, 0.3)) : Flooring, (-End, South), (-Bay, Inner))
        .Floor(floor == 0 ? Textures.Paving.In(Sand).Tiled(1.4) : Lino, (-Bay, South), (Bay, Inner))
        .Floor(Flooring, (Bay, South), (End, Inner))
        .Floor(Flooring.Dark(0.06), (-End, Inner), (End, North))
        // A ceiling to each room, as a face across several would be cut into too many pieces where the rooms' shade changes.
        .Ceiling(Soffit, (-End, South), (-Bay, Inner), Headroom)
        .Ceiling(Soffit, (-Bay, South), (Bay, Inner), Headroom)
        .Ceiling(Soffit, (Bay, South), (End, Inner), Headroom)
        .Ceiling(Soffit, (-End, Inner), (End, North), Headroom)
        .Wall(Outer, (-End, South), (End, South), 0, [.. RoomWindows(0), .. BayOpenings(floor), .. RoomWindows(End + Bay)])
        .Add(new Model()
            .Wall(Outer, (End, North), (Bay, North), 0, RoomWindows(0, sill: 1.1, count: 2))
            .Wall(floor == 0 ? Partition with { Height = Storey } : Outer, (End, South), (End, North), 0, floor == 0
                ? Opening.Door((Inner + North) / 2 - South, 2.6, 2.9)
                : Opening.Window((Inner + North) / 2 - South, 2.2, 1.3, 2.9))
            .Wall(Partition, (Bay, South), (Bay, Inner))).Mirror()
        .Wall(Partition, (-End, Inner), (End, Inner), 0, InnerOpenings(floor))
        .Block(Partition.Inside, (-Bay, Headroom, North - 0.1), (Bay, Storey - 0.01, North + 0.01))
        .Add(new Model()
            .Block(Frieze(floor), (Bay, 3.08, South + 0.1), (End - 0.1, Headroom, South + 0.112))
            .Block(Frieze(floor), (Bay, 3.08, Inner - 0.092), (End - 0.1, Headroom, Inner + 0.092))
            .Block(Frieze(floor), (Bay, 3.08, North - 0.112), (End - 0.1, Headroom, North - 0.1))
            .Block(Frieze(floor), (End - 0.112, 3.08, South), (End - 0.05, Headroom, North))
            .Block(Frieze(floor), (Bay - 0.092, 3.08, South), (Bay + 0.092, Headroom, Inner))).Mirror().Shadowless()
        .For(18, (level, i) =>
        {
            // The darkroom has safelights in place of tubes.
            var (x, z) = (-10.5 + i % 6 * 4.2, new[] { 14.4, 17.8, 21.8 }[i / 6]);
            if (floor < 2 || Math.Abs(x) > Bay || z > Inner)
                level.Add(Fittings.CeilingTubes()).At(x, Headroom, z).Shadowless();
        })
        // By night the tubes light a pool in each room, the darkroom's excepted, and two along the corridor: no more than five lamps
        // to a floor, as a piece of it is lit by five at most.
        .For(3, (level, i) =>
        {
            if (floor < 2 || i != 1)
                level.NightLamp(((i - 1) * RoomMiddle, Headroom - 0.4, (South + Inner) / 2), RoomPool, PoolBrightness);
        })
        .NightLamp((-CorridorLamp, Headroom - 0.4, (Inner + North) / 2), WidePool, WideBrightness).Mirror()
        .Add(Rooms(floor));

    /// <summary>
    /// A room box for each space that walls part, so that a lamp lights its own room only: the three rooms along the front and the
    /// corridor behind them. The darkroom keeps its dim red shade by night and day.
    /// </summary>
    static Model Rooms(int floor)
    {
        const double Below = -0.1, Above = Headroom + 0.5;
        (double West, double South, double East, double North)[] spaces =
            [(-End, South, -Bay, Inner), (-Bay, South, Bay, Inner), (Bay, South, End, Inner), (-End, Inner, End, North)];
        return new Model().For(spaces.Length, (rooms, i) =>
        {
            var (west, south, east, north) = spaces[i];
            bool darkroom = floor == 2 && i == 1;
            rooms.Indoors((west, Below, south), (east, Above, north), lamps: darkroom ? 1 : Lamps).Having(darkroom
                ? node => (node.Need<Room>().LampColor, node.Need<Room>().Tint) = (new Rgba(0.07f, 0.018f, 0.016f), new Rgba(0.07f, 0.028f, 0.028f))
                : node => node.Add(new EveningLights { AtNight = ShadeAtNight }));
        });
    }

    /// <summary>Each floor has a colour of its own, under its ceiling and on the directory.</summary>
    static Paint Frieze(int floor) => floor == 0 ? Mint : floor == 1 ? Cherry : SkyBlue;

    static Opening[] RoomWindows(double start, double sill = 0.9, int count = 3) => [.. Enumerable.Range(0, count)
        .Select(i => Opening.Window(start + (End - Bay) * (i + 0.5) / count, 2.5, sill, 2.9, panes: 3))];

    static Opening[] BayOpenings(int floor) => floor switch
    {
        0 => [Opening.Door(End, 4.2, 3.1)],
        1 => [Opening.Window(End, 5, 0.9, 2.9, panes: 6)],
        _ => [],
    };

    static Opening[] InnerOpenings(int floor)
    {
        static Opening Way(double x) => Opening.Door(End + x, Doorway, DoorwayHeight);
        static Opening Light(double x) => Opening.Window(End + x, 2.8, 1.2, DoorwayHeight, panes: 3);
        var open = Opening.Gap(End, 2 * Bay - 0.5, Headroom - 0.2);
        return floor switch
        {
            0 => [Way(-5.2), open, Way(5.2), Light(9.4)],
            1 => [Opening.Door(End - 11.6), Light(-8.6), Way(-5.2), open, Opening.Door(End + 4.9), Light(7.9), Way(11.3)],
            _ => [Light(-9.4), Way(-5.2), Opening.Door(End), Way(5.2), Light(9.4)],
        };
    }

    /// <summary>Two flights to a storey: up on the east side, back on the west.</summary>
    static Model StairTower()
    {
        const double Flight = Bay - 0.15, Rise = Storey / 2;
        const int Steps = 11;
        const double Run = (Landing - North) / Steps, Step = Rise / Steps, Waist = 0.42;
        // Seen from the flight below, so the underside is one smooth slope, as a cast flight's is; the steps walked on are boxes.
        (double, double)[] side = [(0, -Waist), .. Enumerable.Range(0, Steps).SelectMany(i => new[] { (i * Run, (i + 1) * Step),
            ((i + 1) * Run, (i + 1) * Step) }), (Steps * Run, Steps * Step - Waist)];
        var flight = new Model()
            .Extrude(Cream.Dark(0.06), Flight, side).Turn(-90)
            .For(Steps, (steps, i) => steps.Add(new Model()
                    .Block(default, (-Flight / 2, -Waist, 0), (Flight / 2, 0, Run)).Solid().Invisible()
                    .Block(Textures.Grain.In(Wood), (-Flight / 2, -0.04, -0.025), (Flight / 2, 0.004, Run)))
                .At(0, Rise * (i + 1) / Steps, Run * i))
            .Beam(Wood.Dark(0.15), 0.09, 0.06, (-Flight / 2, 1.05, 0), (-Flight / 2, 1.05 + Rise, Landing - North)).Mirror()
            .Rod(Outer.Frames, 0.016, (-Flight / 2, 0, 0.15), (-Flight / 2, 1.12, 0.15))
            .Repeat(Steps, (0, Rise / Steps, (Landing - North) / Steps));
        var window = Opening.Window(Bay, 4.4, 2.9, 3.95, panes: 5);
        var wall = Outer with { Dado = null, Skirting = null };
        return new Model()
            .Floor(Flooring.Dark(0.06), (-Bay, North), (Bay, TowerNorth))
            .For(2, (tower, floor) => tower.Add(new Model()
                .Add(flight).At(Bay / 2, 0, North)
                .Add(flight).Turn(180).At(-Bay / 2, Rise, Landing)
                .Floor(Flooring, (-Bay, Landing), (Bay, TowerNorth), Rise)).At(0, floor * Storey, 0))
            .Block(default, (-0.1, 0, North), (0.1, 3 * Storey, Landing)).Obstacle().Invisible()
            .Block(Partition.Dado!.Value, (-Bay, 0, North + 1.6), (0, Storey - 1.2, North + 1.7)).Solid()
            .Railing(Outer.Frames, (0, North), (Bay, North), Places.Third)
            .For(3, (tower, floor) => tower
                .Wall(wall, (Bay, North), (Bay, TowerNorth), floor * Storey)
                .Wall(wall, (Bay, TowerNorth), (-Bay, TowerNorth), floor * Storey, window)
                .Wall(wall, (-Bay, TowerNorth), (-Bay, North), floor * Storey))
            .Ceiling(Soffit, (-Bay, North), (Bay, TowerNorth), 3 * Storey - 0.1)
            .Indoors((-Bay, -0.1, North), (Bay, 3 * Storey, TowerNorth), lamps: Lamps)
            .Having(node => node.Add(new EveningLights { AtNight = StairsAtNight }));
    }

    static Model HallWing()
    {
        var wall = Outer with { Height = HallHeight, DadoHeight = 1.4, Dado = Textures.Planks.In(Wood) };
        Opening[] Windows(double first) => [.. Enumerable.Range(0, 3).Select(i => Opening.Window(first + i * 2.3, 1.4, 1.5, 4.2))];
        return new Model()
            .Floor(Textures.Boards.In(PaleWood), (HallWest, South), (-End, North))
            .Ceiling(Textures.Boards.In(PaleWood.Light()).Tiled(2.4), (HallWest, South), (-End - 0.1, North), HallHeight - 0.1)
            .Block(Partition.Inside, (-End - 0.11, Storey, South), (-End - 0.05, HallHeight, North))
            .Wall(wall, (HallWest, South), (-End, South), 0, Windows(5.8))
            .Wall(wall, (-End, North), (HallWest, North), 0, Windows(1.6))
            .Wall(wall, (HallWest, North), (HallWest, South))
            .Add(Architecture.HipRoof(Roofing, -End - HallWest - 1.3, North - South, 2.2))
            .At((HallWest - End - 1.3) / 2 + 0.05, HallHeight + 0.1, (South + North) / 2)
            .Add(Fittings.CeilingTubes()).Turn(90).AtEach((-21.9, HallHeight - 0.1, 14.6), (-18.05, HallHeight - 0.1, 14.6), (-15.75, HallHeight - 0.1, 14.6))
            .Shadowless().Repeat(3, (0, 0, 3.2))
            .NightLamp(((HallWest - End) / 2, HallHeight - 0.8, (South + North) / 2), HallPool, PoolBrightness)
            .Indoors((HallWest, -0.1, South), (-End, HallHeight, North), lamps: Lamps)
            .Having(node => node.Add(new EveningLights { AtNight = ShadeAtNight }));
    }

    static Model LibraryWing() => new Model()
        .Floor(Textures.Carpet.In(Moss.Light(0.25)), (End, South), (LibraryEast, North))
        .Ceiling(Soffit, (End + 0.1, South), (LibraryEast, North), Storey - 0.2)
        .Wall(Outer, (End, South), (LibraryEast, South), 0, RoomWindows(0.25))
        .Wall(Outer, (LibraryEast, South), (LibraryEast, North))
        .Wall(Outer, (LibraryEast, North), (End, North))
        .Add(Architecture.HipRoof(Roofing, North - South, LibraryEast - End - 0.6, 2.2)).Turn(90)
        .At((End + LibraryEast) / 2 + 0.3, Storey, (South + North) / 2)
        .NightLamp(((End + LibraryEast) / 2, Storey - 0.8, (South + North) / 2), WidePool, WideBrightness)
        .Indoors((End, -0.1, South), (LibraryEast, Storey, North), lamps: Lamps)
        .Having(node => node.Add(new EveningLights { AtNight = ShadeAtNight }));
}

/// <summary>
/// Moves a room's own light toward <see cref="AtNight"/> and warms it as it gets dark, so that its windows shine. Below 1 the shade
/// stays dim and lamps in the room pool their light, leaving its corners to the night.
/// </summary>
public sealed class EveningLights : Component
{
    static readonly Rgba Warm = new(1.02f, 0.92f, 0.74f);

    (float Lamps, Rgba Color) byDay;

    public float AtNight { get; set; } = 1;

    protected override void OnCreate() => byDay = (Node.Need<Room>().Lamps, Node.Need<Room>().LampColor);

    protected override void OnFrame()
    {
        var room = Node.Need<Room>();
        room.Lamps = Maths.Lerp(byDay.Lamps, AtNight, Lighting.Darkness);
        room.LampColor = Rgba.Lerp(byDay.Color, Warm, Lighting.Darkness);
    }
}
