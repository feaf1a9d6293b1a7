using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// The first home, upstairs in a wooden block: a tatami room with a balcony to the south, a kitchen and a bath to the north, and an open
/// gallery behind them. The room is generous, because the camera has to stand inside it.
/// </summary>
public sealed partial class Apartment : IContentPack
{
    // The middles of the walls.
    const double West = -3.68;
    const double East = 3.68;
    const double South = -2.78;
    const double North = 5.78;
    const double Divide = 2.78;
    const double BathWest = 1.12;
    const double ScreenEnd = -2.58;
    const double Height = 2.9;
    const double RailHeight = 2.16;
    const double WorktopHeight = 0.82;
    const double BathWindow = 2.93;

    static readonly Paint Timber = Textures.Grain.In(Wood.Dark(0.12));
    static readonly Paint Cladding = Textures.Siding.In(Cream.Dark(0.04));

    static readonly WallStyle RoomWall = new(Textures.Plaster, Height)
    {
        Outside = Cladding,
        Skirting = Timber,
        Frames = Wood.Dark(0.12),
        Furnishable = true,
    };

    static readonly WallStyle KitchenWall = RoomWall with { Dado = Textures.Planks.In(PaleWood) };

    static readonly WallStyle BathWall = new(Textures.Plaster.In(White), Height)
    {
        Outside = Cladding,
        Dado = Textures.Tiles.In(SkyBlue.Light(0.35)),
        DadoHeight = 1.5,
        Frames = White.Dark(0.12),
    };

    // It lets the day in but no look, and by night shows that the bath is lit.
    static readonly Paint BathGlass = Textures.WiredGlass.In(White.Mix(SkyBlue, 0.2)).Glossy(0.3).LitAtNight(0.45);

    public void Register() => Staging.Register("scene_apartment", Describe);

    /// <summary>
    /// A home's own light by night is little more than the night's: what lights it then is its lamps, each in a pool of its own.
    /// </summary>
    internal static void LitByLampsAtNight(Node room) => room.Add(new EveningLights { AtNight = 0.1f });

    static Model Describe() => new Model()
        .Add(Shell())
        .Add(Joinery())
        .Add(LivingRoom())
        .Add(Kitchen())
        .Add(Entrance())
        .Add(Bath())
        .Add(Balcony())
        .Add(Devices())
        .Ambience(0.6f)
        .Add(Gallery())
        .Add(Block())
        .Add(Neighbourhood()).At(0, GroundLevel, 0)
        .Indoors((BathWest, -0.1, Divide), (East, Height + 0.1, North), lamps: 0.3).Having(LitByLampsAtNight)
        .Indoors((West, -0.1, South), (East, Height + 0.1, North), lamps: 0.3).Having(LitByLampsAtNight)
        .WalkedWithin(BlockWest, BalconyEdge, GalleryEnd, GalleryEdge)
        .Spawn("warp-main", Places.Arrival)
        .Spawn("warp-camera", Places.TitleCamera)
        .Exit(Places.WayOut)
        .Marker("furniture_parent");

    static Model Shell() => new Model()
        .TatamiFloor((-3.6, -2.7), 8, 6)
        .Floor(Textures.Boards, (West, 2.7), (BathWest, North)).Furnishable("floor")
        .Floor(Timber, (West, South - 0.08), (East, -2.7))
        .Floor(Textures.Tiles.In(Mint.Mix(Teal, 0.25)).Tiled(0.4), (BathWest, 2.7), (East, North))
        .Ceiling(Textures.Boards.In(PaleWood).Tiled(2.4), (West, South), (East, Divide), Height)
        .Ceiling(Textures.Plaster.In(White), (West, Divide), (East, North), Height)
        .Wall(RoomWall, (West, South), (East, South), 0,
            Opening.Door(Places.BalconyDoor.X - West), Opening.Window(4.24, 3.7, 0.04, 2.1, panes: 4))
        .Wall(RoomWall, (East, South), (East, Divide))
        .Wall(RoomWall, (West, Divide), (West, South), 0, Opening.Window(Divide - Places.Curtain.Z, 1.8, 0.8))
        .Wall(RoomWall with { Outside = BathWall.Inside }, (East, Divide), (BathWest, Divide))
        .Wall(KitchenWall, (West, North), (West, Divide))
        .Wall(KitchenWall, (BathWest, North), (West, North), 0,
            Opening.Door(BathWest - Places.FrontDoor.X), Opening.Window(3.07, 1.5, 1.15, 1.95))
        .Wall(KitchenWall with { Outside = BathWall.Inside }, (BathWest, Divide), (BathWest, North), 0,
            Opening.Door(Places.BathDoor.Z - Divide))
        .Wall(BathWall, (East, Divide), (East, North))
        .Wall(BathWall, (East, North), (BathWest, North), 0, Opening.Window(East - BathWindow, 0.9, 1.65, 2.2) with { Glazing = BathGlass });

    /// <summary>
    /// The posts, rails and ceiling battens of the tatami room. Nothing hangs over the way to the kitchen, where the camera stands.
    /// The paper screen beside the stove and the fridge stops the camera, which would otherwise stand behind it and lose the cook.
    /// </summary>
    static Model Joinery() => new Model()
        .Box(Timber, 0.14, Height, 0.14).At(3.58, 0, 2.68).Mirror().MirrorZ()
        .Box(Timber, 0.2, Height, 0.2).At(BathWest, 0, Divide)
        .Box(Timber, 0.13, Height, 0.13).At(3.62, 0, -0.05).Obstacle().Mirror()
        .Block(Timber, (-3.6, RailHeight, -2.72), (3.6, RailHeight + 0.11, -2.66))
        .Block(Timber, (BathWest, RailHeight, 2.66), (3.6, RailHeight + 0.11, 2.72))
        .Block(Timber, (3.56, RailHeight, -2.7), (3.62, RailHeight + 0.11, 2.7)).Mirror()
        .Block(Timber, (-3.6, Height - 0.07, 2.65), (3.6, Height, 2.83)).MirrorZ()
        .Block(Timber, (3.55, Height - 0.07, -2.7), (3.62, Height, 2.7)).Mirror()
        .Box(Timber, 0.035, 0.035, 5.4).At(-3, Height - 0.035, 0).Repeat(11, (0.6, 0, 0))
        .Block(Timber, (West, RailHeight, 2.72), (ScreenEnd, RailHeight + 0.11, 2.85))
        .Box(Timber, 0.022, Height - RailHeight, 0.03).At(-3.45, RailHeight, Divide).Repeat(6, (0.147, 0, 0))
        .Box(Timber, 0.12, Height, 0.14).At(ScreenEnd, 0, Divide).Obstacle()
        .Block(Timber, (West, -0.01, 2.68), (BathWest, 0.008, 2.86))
        .Add(Architecture.Shoji(PaleWood, 0.92, 2.14)).At(-3.1, 0.01, Divide).Solid()
        .Add(Architecture.Shoji(PaleWood, 0.95, 2.12)).At(3.02, 0.01, -2.65).Mirror();
}
