using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The ways out, the benches and the machines that take coins.
public sealed partial class Street
{
    static Model Devices() => new Model()
        .Device("west-way-out", Doors.MapExit(behind: 1.1)).At(Places.WestWayOut)
        .Device("east-way-out", Doors.MapExit(behind: 1.1)).At(Places.EastWayOut)
        .Device("store-door", Doors.Warp("scene_conbini", behind: 0.6).Task("conbini", (0, 2, 0)).Task("apple", (0, 2, 0))).At(Places.StoreDoor)
        .For(Places.Benches.Length, (street, i) => street.Device($"bench-{i}", new Model("bench").Seat(energy: 4)).At(Places.Benches[i]))
        .Add(CashCorner()).At(Places.CashMachine)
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

    /// <summary>
    /// The bank's tiled niche that the cash machine stands in, built out from the show window so that the machine's view shows a
    /// cash corner rather than the goods behind the glass. Its origin is the machine's foot; the bank's front is 0.5 m behind.
    /// </summary>
    static Model CashCorner()
    {
        const double Back = -0.38, Mouth = 0.42, Half = 0.6, Wall = 0.2, Roof = 2.45;
        var tiles = Textures.Tiles.In(Sand.Light(0.55));
        return new Model("cash_corner")
            .Block(tiles, (-Half, 0, Back), (Half, Roof, Back + 0.05))
            .Block(tiles, (Half, 0, Back), (Half + Wall, Roof, Mouth)).Solid()
            .Block(tiles, (-Half - Wall, 0, Back), (-Half, Roof, Mouth)).Solid()
            .Block(Teal.Dark(0.2), (-Half - Wall, Roof, Back), (Half + Wall, Roof + 0.12, Mouth + 0.06)).Solid()
            .Block(Teal.Dark(0.2), (-Half - Wall, Roof - 0.3, Mouth - 0.02), (Half + Wall, Roof, Mouth + 0.06))
            .Label(Signs.Shop("キャッシュコーナー", "CASH CORNER", White, Teal.Dark(0.2), 4.2).LitAtNight(), 1.2, 0.27).At(0, Roof - 0.15, Mouth + 0.061)
            .Add(Fittings.CeilingTubes()).At(0, Roof, -0.05).Shadowless()
            .Block(Concrete.Dark(0.1), (-Half, 0, Back), (Half, 0.012, Mouth));
    }
}
