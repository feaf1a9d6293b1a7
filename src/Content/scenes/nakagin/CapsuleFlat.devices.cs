/*
 * Puts the flat's working things into one model, each set down at a spot named in Places, so a
 * thing is moved by changing its entry there.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The things in the flat that work.
public sealed partial class CapsuleFlat
{
    /// <summary>
    /// Each ceiling lamp takes its place twice, as an argument and through At; change both
    /// together.
    /// </summary>
    static Model Devices() => new Model()
        .Device("bed", RoomFixtures.PlatformBed(Teal.Light(0.15))).At(Places.Bed)
        .Device("room-lamp", Electrics.CeilingLamp("lamp_room", Places.RoomLamp, new(0.08 - Side, 1.25, -0.55, 90), 6, on: true))
        .At(Places.RoomLamp)
        .Device("door-lamp", Electrics.CeilingLamp("lamp_door", Places.DoorLamp, new(Side - 0.08, 1.25, 2.3, -90))).At(Places.DoorLamp)
        .Device("air-conditioner", Electrics.AirConditioner()).At(Places.AirConditioner)
        .Device("microwave", Appliances.Microwave()).At(Places.Microwave)
        .Device("cassette-player", Appliances.CassettePlayer()).At(Places.CassettePlayer)
        .Meter(Places.Meter);
}
