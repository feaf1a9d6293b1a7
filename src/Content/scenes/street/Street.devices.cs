using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The ways out, the benches and the machines that take coins.
public sealed partial class Street
{
    static Model Devices() => new Model()
        .Device("west-way-out", Doors.MapExit(behind: 0.5)).At(Places.WestWayOut)
        .Device("east-way-out", Doors.MapExit(behind: 0.5)).At(Places.EastWayOut)
        .Device("store-door", Doors.Warp("scene_conbini").Task("conbini", (0, 2, 0)).Task("apple", (0, 2, 0))).At(Places.StoreDoor)
        .For(Places.Benches.Length, (street, i) => street.Device($"bench-{i}", new Model("bench").Seat(energy: 4)).At(Places.Benches[i]))
        .Device("cash-machine", Machines.Cash()).At(Places.CashMachine)
        .Device("vending-drinks", Machines.Vending("vending_drinks", Red, "ひだまり DRINKS", "ほっと一息",
                ("21501", DarkWood), ("21512", Ink), ("21513", Sand), ("21514", Brick), ("21502", Leaf),
                ("21503", Wood), ("21515", Yellow), ("21516", Plum), ("21510", SkyBlue), ("21511", Cherry))
            .Task("coffee", (0, 2.05, 0.2))).At(Places.DrinksMachine)
        .Device("vending-sodas", Machines.Vending("vending_sodas", Blue, "ほしサイダー", "つめた〜い",
            ("21504", Red), ("21505", Yellow), ("21506", Grass), ("21519", Teal), ("21517", Blue),
            ("21507", Orange), ("21508", Rose), ("21509", Plum), ("21520", Vermilion), ("21518", SkyBlue))).At(Places.SecondMachine)
        .Device("recycling-bin", Machines.RecyclingBin()).At(Places.RecyclingBin)
        .Device("capsule-machine", Machines.Capsule(Vermilion)).At(Places.CapsuleMachine);
}
