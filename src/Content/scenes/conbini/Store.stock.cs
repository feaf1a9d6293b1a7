/*
 * Builds the store's Shop: six wall units of shelves, and three stands for the fruit, the freezer
 * and the hot snack. Stock gives each wall unit a model from Case, which draws the boards, the
 * sign and the price tickets, while Shelves gets the wares themselves. Both work from the same
 * width, levels and item list, so these must agree or the tickets no longer match what stands
 * above them. The two chests of loose goods are filled by Selling.InRows at heights taken from
 * their models.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// What the store sells.
public sealed partial class Store
{
    /// <summary>
    /// Each unit's collider is 0.08 wider than CaseWidth, which makes 2.38, and Stock sets
    /// neighbouring units exactly that far apart (-1.5, 0.88, 3.26). A new width means moving them
    /// all.
    /// </summary>
    const double CaseWidth = 2.3, CaseDepth = 0.5;

    /// <summary>
    /// Heights run from the top shelf down. Case draws its boards from the last entry upwards,
    /// three of them in fixed steps of 0.4, so keep three entries with that spacing or the wares
    /// part from their boards.
    /// </summary>
    static readonly double[] Levels = [1.42, 1.02, 0.62];

    /// <summary>
    /// Item lists are separated by spaces, and each goes both to a unit's tickets and to its
    /// shelves.
    /// </summary>
    const string Teas = "21501 21512 21513 21514 21502 21503 21515 21516 21510 21511",
        Sodas = "21504 21505 21506 21519 21507 21508 21509 21520 21517 21518", Lunches = "21027 21032 21033 21073 21019 21017",
        Bakery = "21020 21028 21029 21131 21071 21072", Medicines = "21301 21302";

    static Shop Stock()
    {
        // A unit is 0.5 deep and placed by its middle, so 0.35 leaves 0.1 between its back and the
        // Back or East line.
        const double Rear = Back + 0.35, Side = East - 0.35, Top = Fittings.TableHeight;
        // The baskets' tops are at Top + 0.035, so the fruit is sunk 5 mm into the wicker.
        var fruit = Selling.InRows("21014 21012", (1, 0.3, 0.5), 12, (0, Top + 0.03, 0));
        // The freezer's filling ends at 0.08 + 0.59 = 0.67, where the wares rest, and 1.16 fits
        // between walls 1.2 apart.
        var frozen = Selling.InRows("21070 21057", (1.16, 0.24, 0.5), 12, (0, 0.67, 0));
        // Measured from the floor, since the hot_case stand drops its place to Y = 0.
        Ware[] chicken = [new("21042/100/100/100", new(0, Fittings.CounterHeight + 0.06, 0), (0.2, 0.2, 0.6))];
        // Medicines fill only the shelf at index 1; packets dress the other two, as i * 2 gives 0
        // and 2. The hot_case has an empty model because BehindTheCounter already draws the
        // showcase there.
        return new Shop("store")
            .Shelves("teas", new(-1.5, 0, Rear), Case("お茶・コーヒー", Leaf, Teas, chilled: true), CaseWidth, Levels, Teas, copies: 8)
            .Shelves("sodas", new(0.88, 0, Rear), Case("ジュース", Blue, Sodas, chilled: true), CaseWidth, Levels, Sodas, copies: 8)
            .Shelves("lunches", new(3.26, 0, Rear), Case("おべんとう・れいぞう", Orange, Lunches, chilled: true), CaseWidth, Levels, Lunches, copies: 6)
            .Shelves("pantry", new(Side, 0, -7.6, -90), Case("しょくひん", Wood, Selling.Priced("212")), CaseWidth, Levels, Selling.Priced("212"), copies: 6)
            .Shelves("bakery", new(Side, 0, -5.22, -90), Case("パン・おかし", Rose, Bakery), CaseWidth, Levels, Bakery, copies: 6)
            .Shelves("medicines", new(Side, 0, -2.84, -90), Case("くすり・日用品", Teal, Medicines, only: 1)
                .For(2, (shelves, i) => shelves.Add(Fittings.Packets(i + 3, CaseWidth - 0.2)).At(0, Levels[i * 2], 0.04)),
                CaseWidth, Levels, Medicines, copies: 6, only: 1)
            .Stand("fruit", new(1.75, 0, -3.4), FruitStand(), (1.1, 1, 0.6), fruit, (0, Top + 0.15, 0), view: 1.9, down: 28)
            .Stand("freezer", new(-0.55, 0, -7), Effects.SeeThroughInTheWay(Freezer(), faintest: 0.25), (1.3, 0.9, 0.7), frozen, (0, 0.8, 0), view: 2, down: 42)
            .Stand("hot_case", Places.Showcase with { Y = 0 }, new Model(), (0.7, 1, 0.6), chicken, (0, 1.15, 0.4), view: 1.7, down: 10,
                shown: false);
    }

    /// <summary>A wall unit under its sign, with a price ticket under each of the given wares. A chilled one is lit from within.</summary>
    static Model Case(string sign, Paint colour, string items, bool chilled = false, int? only = null) => new Model()
        .Box(chilled ? SkyBlue.Light(0.62).Glowing() : Textures.Dots(Cream, Sand, 0.08), CaseWidth, 1.9, 0.02)
        .At(0, 0, 0.02 - CaseDepth / 2)
        .Box(White, 0.07, 2.2, CaseDepth).Bevel(0.015).At(CaseWidth / 2 - 0.015, 0, 0).Mirror()
        .Box(colour.Light(0.2), 0.012, 1.66, 0.03).At(CaseWidth / 2 - 0.015, 0.2, CaseDepth / 2 + 0.004).Mirror()
        .Box(White, CaseWidth, 0.05, CaseDepth - 0.06).At(0, Levels[2] - 0.05, -0.02).Repeat(3, (0, 0.4, 0))
        .Box(colour.Light(0.2), CaseWidth - 0.1, 0.07, 0.02).Bevel(0.006).At(0, Levels[2] - 0.075, 0.215).Repeat(3, (0, 0.4, 0))
        .Label(Tickets(Shop.OnShelves(CaseWidth, Levels, items, only: only), CaseWidth - 0.14), CaseWidth - 0.14, TicketsHeight)
        .At(0, (Levels[0] + Levels[^1]) / 2 - 0.04, 0.226)
        // Stock stands behind what is on sale, so that no shelf shows its bare back.
        .For(Levels.Length, (shelves, i) => shelves
            .Add(Fittings.Packets(sign.Length * 3 + i, CaseWidth - 0.16)).At(0, Levels[i], -0.2).Shadowless())
        .Box(colour, CaseWidth, 0.34, CaseDepth).At(0, 1.86, 0)
        .Text(sign, White, CaseWidth - 0.4, 0.22).At(0, 2.03, CaseDepth / 2 + 0.001)
        .Add(chilled
            ? new Model().Box(White, CaseWidth, 0.52, CaseDepth)
                .Box(Stone, CaseWidth - 0.3, 0.018, 0.01).At(0, 0.12, CaseDepth / 2).Repeat(5, (0, 0.05, 0))
            : new Model().Box(White, CaseWidth, 0.2, CaseDepth).Add(Packs(sign.Length, CaseWidth - 0.15)).At(0, 0.2, 0.08))
        .Collider(CaseWidth + 0.08, 2.2, CaseDepth);

    /// <summary>An open chest, frosted inside.</summary>
    static Model Freezer() => new Model("ice_cream_freezer")
        .Box(Charcoal, 1.24, 0.08, 0.64)
        .Box(SkyBlue.Light(0.45).Glowing(), 1.2, 0.59, 0.6).At(0, 0.08, 0)
        // Filled nearly to the rim, and parted by a wire basket into a bay for each of its two wares.
        .Rod(Steel.Matt(), 0.006, (-0.59, 0.74, 0.29), (0.59, 0.74, 0.29)).MirrorZ()
        .Rod(Steel.Matt(), 0.006, (0, 0.74, -0.29), (0, 0.74, 0.29))
        .Rod(Steel.Matt(), 0.004, (0, 0.67, 0.29), (0, 0.74, 0.29)).MirrorZ()
        .Box(White, 1.3, 0.66, 0.05).At(0, 0.08, 0.325).MirrorZ()
        .Box(White, 0.05, 0.66, 0.7).At(0.625, 0.08, 0).Mirror()
        .Box(Blue, 1.32, 0.04, 0.07).At(0, 0.72, 0.325).MirrorZ()
        .Box(Blue, 0.07, 0.04, 0.72).At(0.625, 0.72, 0).Mirror()
        .Label(Signs.Shop("アイスクリーム", "ICE CREAM・れいとう", Blue, White, 3.2), 1.12, 0.35).At(0, 0.42, 0.351).MirrorZ()
        .Box(default, 1.3, 0.9, 0.7).Obstacle().Invisible();

    /// <summary>
    /// Mirror sets a second basket at -0.26, leaving a 0.02 gap between the two. The sign stands 2
    /// mm clear of the table's edge at 0.31.
    /// </summary>
    static Model FruitStand() => Fittings.Table(Wood, 1.1, 0.62)
        .Box(Textures.Wicker, 0.5, 0.05, 0.54).At(0.26, Fittings.TableHeight - 0.015, 0).Mirror()
        .Label(Signs.Board("しんせん くだもの", Leaf, White, 5), 0.9, 0.18).At(0, Fittings.TableHeight - 0.13, 0.312)
        .Add(Fittings.Carton("りんご")).At(0, 0, 0.05);
}
