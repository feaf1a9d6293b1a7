using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The things in the flat that work.
public sealed partial class Apartment
{
    // What a new tenant finds: a pot on the stove, on the burner nearer the room, and eggs in the fridge for a first meal; and a
    // young strawberry on the balcony that wants watering. The can for it comes in the bag.
    const string Pot = "14001", Egg = "21017";

    /// <summary>A strawberry plant just set out: in full health, with its three fruits to come and no growth yet.</summary>
    const string Seedling = "22006/100/3/0";

    static Model Devices() => new Model()
        .Device("front-door", Doors.Hinged(Doors.Panelled("door_front", Teal.Light(0.1)))).At(Places.FrontDoor).Turn(180)
        .Device("bath-door", Doors.Sliding(Doors.Glazed("door_bath", White.Dark(0.1), White.Mix(SkyBlue, 0.3).Glossy())))
        .At(Places.BathDoor)
        .Device("balcony-door", Doors.Sliding(Doors.Glazed("door_balcony", Wood.Dark(0.12)))).At(Places.BalconyDoor)
        .Device("bed", RoomFixtures.Futon()).At(Places.Bed)
        .Device("curtain", RoomFixtures.CurtainRail()).At(Places.Curtain)
        .Device("clock", RoomFixtures.WallClock(DarkWood)).At(Places.Clock)
        .Device("shower", RoomFixtures.Shower()).At(Places.Shower)
        .Device("tap", KitchenFixtures.SinkTap()).At(Places.Tap)
        .Device("stove", KitchenFixtures.Stove(rightVessel: Pot)).At(Places.Range)
        .Device("fridge", KitchenFixtures.Fridge(Mint.Light(0.35), Egg, Egg, "21510")).At(Places.Fridge)
        .Device("balcony-pot", RoomFixtures.BalconyPot(Seedling, water: 20)).At(Places.BalconyPot)
        .Box(Textures.Grain.In(PaleWood), 0.8, 0.02, 0.56).At(Places.CuttingBoard).Furnishable("floor")
        .Device("room-lamp", Electrics.PendantLamp(cord: 1.15, on: true)).At(Places.RoomLamp)
        .Device("kitchen-lamp", Electrics.CeilingLamp("lamp_kitchen", Places.KitchenLamp, new(BathWest - 0.08, 1.2, 4.28, -90)))
        .At(Places.KitchenLamp)
        .Device("bath-lamp", Electrics.CeilingLamp("lamp_bath", Places.BathLamp, new(1.6, 1.2, Divide + 0.09), 3.5))
        .At(Places.BathLamp)
        .Device("heater", Electrics.BarHeater()).At(Places.Heater)
        .Device("way-out", Doors.MapExit(behind: 1.7)).At(Places.WayOut)
        .Task("apple-rabbit", Places.CuttingBoard.Shifted(0, 0.1, 0).Position)
        .Meter(Places.Meter);
}
