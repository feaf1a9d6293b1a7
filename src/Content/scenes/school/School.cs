namespace LittleDays.Content;

/// <summary>
/// Sakuragaoka school. A block of three floors has its rooms to the south, a corridor behind them and a stair tower behind that; the
/// assembly hall and the library are its wings. The whole building lies in the front half of the floor culling, so that nothing
/// indoors appears or vanishes in plain view. From the gate and the playing fields, no room is drawn but the entrance hall.
/// </summary>
public sealed partial class School : IContentPack
{
    // The middles of the walls. The block is symmetrical about x = 0.
    const double South = 12, Inner = 20, North = 23.6, TowerNorth = 30;
    const double Bay = 3.5, End = 13, RoomMiddle = (Bay + End) / 2, HallWest = -25, LibraryEast = 23;

    /// <summary>The floor culling takes heights between 4 and 5 m for the second floor.</summary>
    const double Storey = 4.1;
    const double Headroom = 3.5, HallHeight = 5.2;

    const double Side = 37, Front = -13;
    const double TrackX = -21, TrackZ = -3.5, TrackRadius = 6, Straight = 12;

    public void Register() => Staging.Register("scene_school", Describe);

    static Model Describe() => new Model()
        .Add(Building())
        .Add(Facade())
        .Add(Corridors())
        .Add(EntranceDevices())
        .Add(Grounds())
        .Group("front01", GroundFloor().Add(LibraryAndStage()))
        .Group("front02", SecondFloor().Add(TestDesks()))
        .Group("front03", ThirdFloor().Add(MusicAndDarkroom()))
        .Group("back01", Entrance())
        .Group("back02", new Model())
        .Group("back03", new Model())
        .Add(CourtAndTrack())
        .CullingFloors()
        // Outside the floors, which are switched off when out of sight.
        .Task("snowflake", Places.Workbench.Shifted(0, 1.6, 0).Position)
        .Task("dictionary", Places.LibraryShelves[1].Shifted(0.2, 1.6, 0.3).Position)
        .Task("script", Places.LibraryShelves[2].Shifted(-0.2, 1.6, 0.3).Position)
        .Add(People())
        .With(BindPhotoBoard)
        .Enclosure(-Side, Front, Side, TowerNorth)
        .Device("way-out", Doors.MapExit(behind: 1.1)).At(Places.WayOut)
        .Spawn("warp-main", Places.Arrival)
        .Spawn("warp-camera", Places.InfirmaryView)
        .Spawn("warp-detention", Places.Detention)
        .Exit(Places.Gate);
}
