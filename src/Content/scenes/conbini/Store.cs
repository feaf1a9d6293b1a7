using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// Hinata Mart, open day and night. Its glass front is at z = 0 and looks out on the street; the counter runs down the west side with the
/// kitchen behind it, and the goods line the other walls.
/// </summary>
public sealed partial class Store : IContentPack
{
    const double West = -6.6, East = 5.4, Back = -10.4, Height = 3.3, Door = -2;

    /// <summary>Degrees C of the heated store, in which a night at the till is spent in comfort.</summary>
    const int Warmth = 22;

    /// <summary>Where the working things and the people go, each on the floor.</summary>
    public static class Places
    {
        public static readonly Place Arrival = new(-0.9, 0, -4.7, 158);
        public static readonly Place Entrance = new(Door, 0, -0.7, 180);
        public static readonly Place WayOut = new(Door + 1.75, 0, -0.5, 180);
        public static readonly Place StaffDoor = new(-5.2, 0, Back + 0.6);

        /// <summary>The middle of the counter, facing the customers.</summary>
        public static readonly Place Counter = new(-3, 0, -5.4, 90);

        /// <summary>The player's tall stool, which brings a desk's height up to the counter's.</summary>
        public static readonly Place Till = Counter.Shifted(-1.2, Fittings.CounterHeight - Seated.DeskHeight, -0.6);
        public static readonly Place Clerk = Counter.Shifted(0.1, 0, -1);
        public static readonly Place Showcase = Counter.Shifted(1.6, Fittings.CounterHeight, 0);
        public static readonly Place Kitchen = new(West + 0.42, 0, -6, 90);

        /// <summary>From the back of the queue to the counter.</summary>
        public static readonly Place[] Queue = [.. ((double[])[2.3, 1.55, 0.8]).Select(back => Counter.Shifted(-1.2, 0, back, 180))];
    }

    public void Register() => Staging.Register("scene_conbini", Describe);

    static Model Describe() => new Model()
        .Add(Shell())
        .Add(Dressing()).Shadowless()
        .Add(Stock().Build())
        .Add(BehindTheCounter())
        .Add(Job())
        .Add(Street.OutsideTheStore()).At(-Street.Places.Store.Position)
        .Indoors((West, -0.1, Back), (East, Height + 0.1, 0), lamps: 0.88)
        .Having(node => (node.Need<Room>().Tint, node.Need<Room>().LampColor) = (new Rgba(1, 0.98f, 0.93f), new Rgba(1, 0.99f, 0.95f)))
        .Heated((West, -0.1, Back), (East, Height + 0.1, 0), Warmth)
        .Device("way-out", Doors.MapExit(reach: 0.5)).At(Places.WayOut)
        .WalkedWithin(West, Back, East, 0)
        .Spawn("warp-main", Places.Arrival)
        .Exit(Places.Entrance)
        .Exit(Places.StaffDoor);

    // The store's whites are all a little warm, so that the strip lights don't burn them out.
    static readonly Paint Fitment = Cream.Light(0.45);
    static readonly Paint Pegboard = Paint.Pattern("pegboard", 0.1, 32, b => b
        .Fill(Brush.Grey(1)).Disc(Brush.Grey(0.8), 8, 8, 2.2).Disc(Brush.Grey(0.8), 24, 24, 2.2)).In(Cream.Light(0.2));

    static Model Shell()
    {
        var style = new WallStyle(Textures.Plaster.In(Cream.Light(0.35)), Height) { Frames = Stone.Light(0.2), Skirting = Teal.Dark(0.1) };
        Model Stripes(double length) => new Model()
            .Block(Orange, (0, 2.88, 0), (length, 3, 0.1)).Block(Teal, (0, 2.64, 0), (length, 2.82, 0.1));
        return new Model()
            .Floor(Textures.Checker.In(Cream.Light(0.45)), (West, Back), (East, 0))
            .Ceiling(Textures.Tiles.In(Cream.Light(0.6)).Tiled(3.6), (West, Back), (East, 0), Height)
            .Wall(style, (East, 0), (West, 0), 0, Opening.Window(3, 4.8, 0.4, 2.5, 4), Opening.Door(East - Door, 2.1, 2.5),
                Opening.Window(10.2, 2.4, 0.4, 2.5))
            .Wall(style, (West, 0), (West, Back))
            .Wall(style, (West, Back), (East, Back))
            .Wall(style, (East, Back), (East, 0))
            .Add(Stripes(East - West)).At(West, 0, Back)
            .Add(Stripes(East - West)).Turn(180).At(East, 0, 0)
            .Add(Stripes(-Back)).Turn(90).At(West, 0, 0)
            .Add(Stripes(-Back)).Turn(-90).At(East, 0, Back)
            .Add(Architecture.Sashes(Teal, Glass, 2.1, 2.5, 2, bars: 1).Collider(2.1, 2.5, 0.1)).At(Door, 0, 0)
            .Box(Steel, 0.03, 0.4, 0.04).At(Door - 0.1, 0.8, -0.05).Repeat(2, (0.2, 0, 0))
            .Box(Textures.Rubber.In(Teal.Dark(0.15)), 2, 0.012, 1.1).At(Door, 0, -0.7).Shadowless()
            .Text("THANK YOU", White, 1.5, 0.3).Turn(-90, 180, 0).At(Door, 0.014, -0.7)
            .Add(Fittings.CeilingTubes()).Turn(90).At(-4.8, Height, -1.6).Repeat(4, (2.8, 0, 0)).Repeat(4, (0, 0, -2.4)).Shadowless()
            .Marker("hum", (1.5, 1.5, Back + 1)).Having(node => node.AddLoop("sfx_hum", 0.4f, 40, playing: true));
    }

    static Model Dressing() => new Model()
        .Add(Gondola(1, "おかし", Rose)).Turn(90).At(1.75, 0, -5.5)
        .Add(Magazines()).Turn(180).At(2, 0, -0.4).Repeat(2, (1.9, 0, 0))
        .Add(Baskets()).At(Door - 1.55, 0, -0.5)
        .Add(Copier()).Turn(180).At(-5.6, 0, -0.55)
        .Add(Garden.PottedPlant(3)).Scale(2).At(-4.5, 0, -0.45)
        .Add(Fittings.Framed(Paint.Picture("store-map", 240, 180, b => b
            .Fill(Mint.Light(0.3)).Oval(SkyBlue, 186, 132, 60, 36).Line(White, 12, (0, 96), (240, 84)).Line(White, 9, (96, 40), (110, 180))
            .Repeat(9, i => b.Rect(b.Dice.Pick(Rose, Orange, Blue), 14 + i * 25, 56 + i % 2 * 52 - i, 16, 14, 3))
            .Rect(Teal, 0, 0, 240, 34).Text("さくら町 ご案内", White, 20, 5, 200, 24)), 0.6, 0.45, Teal))
        .At(Places.WayOut.Shifted(0, 1.2, -0.38))
        .Label(Posters.BlossomFestival, 0.5, 0.7).Turn(180).At(2.4, 1.95, -0.04)
        .Label(Posters.Soda, 0.5, 0.7).Turn(180).At(3.7, 1.95, -0.04)
        .Label(Posters.Film, 0.64, 0.9).Turn(90).At(West + 0.082, 1.7, -1.2)
        .Label(Posters.Railway, 0.64, 0.9).Turn(90).At(West + 0.082, 1.7, -2.05)
        .For(Places.Queue.Length, (floor, i) => floor.Add(new Model()
            .Slab(Orange.Light(0.2), 0.004, Outlines.Oval(0.52, 0.52, 20))
            .Slab(White, 0.006, Outlines.Oval(0.1, 0.24, 10)).Turn(8).At(0.08, 0, 0).Mirror()).At(Places.Queue[i]))
        .Add(StreetProps.Bunting((-2.6, 3.2, -8.2), (East - 0.1, 3.2, -8.2), 0.2))
        .Add(Fittings.Carton("ひなた")).At(East - 0.45, 0, Back + 0.4).Repeat(3, (0.01, 0.34, 0.01))
        .Device("clock", RoomFixtures.WallClock(Teal, 0.2)).Turn(90).At(West + 0.08, 2.3, -3.5);

    /// <summary>A low island of shelves, stocked on both sides.</summary>
    static Model Gondola(int seed, string sign, Paint colour) => new Model()
        .For(4, (island, i) => island
            .Add(new Model()
                .Box(Pegboard, 1.6, 1.2, 0.04)
                .Box(colour, 1.6, 0.03, 0.07).At(0, 1.2, 0.015)
                .Box(Fitment, 1.6, 0.14, 0.42).At(0, 0, 0.21)
                .Box(Fitment, 1.6, 0.025, 0.38).At(0, 0.48, 0.19).Repeat(2, (0, 0.36, 0))
                .Box(colour.Light(0.2), 1.6, 0.04, 0.012).At(0, 0.105, 0.42).AtEach((0, 0, 0), (0, 0.365, -0.035), (0, 0.725, -0.035))
                .Label(PriceStrip, 1.56, 0.03).At(0, 0.125, 0.427).AtEach((0, 0, 0), (0, 0.365, -0.035), (0, 0.725, -0.035))
                .For(3, (side, level) => side.Add(Packs(seed * 40 + i * 3 + level, 1.55)).At(0, 0.143 + level * 0.362, 0.26)))
            .Turn(i / 2 * 180).At((i % 2 - 0.5) * 1.62, 0, 0))
        .Box(Teal, 0.04, 1.24, 0.86).At(1.63, 0, 0).Mirror()
        .Label(Posters.Sale, 0.5, 0.7).Turn(90).At(1.652, 0.75, 0).Mirror()
        .Label(Signs.Board(sign, colour, White, 3.5), 0.7, 0.2).At(0, 1.32, 0.012).MirrorZ()
        .Box(colour, 0.72, 0.22, 0.02).At(0, 1.21, 0)
        .Box(default, 3.3, 1.2, 0.86).Obstacle().Invisible();

    static readonly string[] Prices = ["¥100", "¥120", "¥80", "¥150"];

    /// <summary>
    /// The price tickets clipped along the edges of a wall unit's shelves, each under the middle of a ware with what it costs. They are
    /// painted as one picture, <see cref="TicketsHeight"/> high, that reaches from the lowest edge to the highest.
    /// </summary>
    static Paint Tickets(IEnumerable<Ware> wares, double length)
    {
        const int Width = 512, Ticket = 40, Row = 10;
        int height = (int)Math.Round(TicketsHeight / TicketHeight * Row);
        var tickets = wares.Select(ware => (Left: (int)Math.Round((0.5 - ware.At.X / length) * Width) - Ticket / 2,
            Top: (int)Math.Round((Levels[0] - ware.At.Y) / TicketsHeight * height), Price: "¥" + Selling.Price(ware.Item))).ToArray();
        return Paint.Picture("price-tickets " + string.Join(' ', tickets.Select(ticket => $"{ticket.Left},{ticket.Top}{ticket.Price}")),
            Width, height, b =>
            {
                b.Blank();
                foreach (var (left, top, price) in tickets)
                    b.Rect(Cream.Light(0.3), left, top, Ticket, Row, 2).Text(price, Red, left + 4, top + 1, Ticket - 8, 8);
            }).Cutout();
    }

    const double TicketHeight = 0.035;
    static double TicketsHeight => Levels[0] - Levels[^1] + TicketHeight;

    /// <summary>The price tickets clipped along a shelf's edge, where the packs are only for show.</summary>
    static readonly Paint PriceStrip = Paint.Picture("price-strip", 512, 10, b => b.Blank()
        .Repeat(8, i => b.Rect(Cream.Light(0.3), 8 + i * 64, 0, 40, 10, 2).Text(Prices[i % Prices.Length], Red, 12 + i * 64, 1, 32, 8)))
        .Cutout();

    /// <summary>A row of bags, cartons and cups with printed fronts.</summary>
    static Model Packs(int seed, double length)
    {
        string[] names = ["ポテト", "チョコ", "せんべい", "ラーメン", "クッキー", "あめ"];
        var (dice, groups) = (new Dice(seed), (int)(length / 0.5));
        return new Model().For(groups, (row, i) =>
        {
            var (colour, kind) = (dice.Pick(Red, Orange, Yellow, Leaf, Blue, Rose, Teal, Wood), dice.Below(names.Length));
            var print = Paint.Picture("pack " + names[kind], 64, 80, b => b.Blank().Rect(White, 3, 6, 58, 26, 10)
                .Text(names[kind], Ink, 7, 10, 50, 18).Disc(Cream, 32, 56, 18).Stamp(Orange, 32, 56, Outlines.Flower(13, 3 + kind)))
                .Cutout();
            var pack = (kind % 3) switch
            {
                0 when kind > 0 => new Model().Cone(White, 0.05, 0.11, 0.068).Cylinder(colour, 0.07, 0.03).At(0, 0.085, 0)
                    .Label(print, 0.066, 0.08).At(0, 0.05, 0.062),
                1 => new Model().Box(colour, 0.14, 0.2, 0.12).Bevel(0).Label(print, 0.125, 0.16).At(0, 0.1, 0.061),
                _ => new Model().Loft(colour, (0, 0.15, 0.02, 0.7), (0.05, 0.14, 0.09, 0.7), (0.19, 0.14, 0.09, 0.7),
                    (0.25, 0.155, 0.006, 0.7))
                    .Sides(8).Label(print, 0.11, 0.14).At(0, 0.12, 0.047),
            };
            row.Add(pack).At((i + 0.5) * length / groups - length / 2 - 0.16, 0, 0.04).Repeat(3, (0.16, 0, 0));
        });
    }

    static Model Magazines() => new Model().Add(Street.MagazineRack(Teal)).Scale(1, 0.85, 1).Obstacle();

    static Model Baskets() => new Model()
        .Loft(Textures.Wicker.In(Orange), (0, 0.38, 0.26, 0.85), (0.24, 0.46, 0.33, 0.85), (0.24, 0.43, 0.3, 0.85),
            (0.04, 0.36, 0.24, 0.85))
        .At(0, 0.1, 0).Repeat(5, (0, 0.07, 0))
        .Arch(Charcoal, 0.32, 0.61, 0.76, 0.008).At(0.08, 0, 0).Mirror()
        .Box(Steel.Matt(), 0.42, 0.1, 0.3)
        .Box(default, 0.46, 0.6, 0.34).Obstacle().Invisible();

    /// <summary>
    /// A coin-operated copier on its cabinet: two paper cassettes, a lid over the glass, a panel of keys with a counter, a slot for
    /// coins and the tray that copies drop into.
    /// </summary>
    static Model Copier() => new Model()
        .Box(Concrete.Light(0.3), 0.8, 0.92, 0.6).Obstacle()
        .Box(Stone.Dark(0.1), 0.8, 0.06, 0.58)
        .Box(Concrete.Light(0.15), 0.72, 0.17, 0.02).At(0, 0.09, 0.305).Repeat(2, (0, 0.2, 0))
        .Box(Charcoal, 0.24, 0.025, 0.02).At(0, 0.2, 0.318).Repeat(2, (0, 0.2, 0))
        .Label(PaperSizes, 0.12, 0.05).At(0.27, 0.19, 0.316).Repeat(2, (0, 0.2, 0))
        .Box(Stone.Dark(0.1), 0.8, 0.012, 0.01).At(0, 0.5, 0.302)
        .Label(Signs.Board("コピー 10円", Yellow, Red, 3.5), 0.5, 0.14).At(0.08, 0.72, 0.302)
        .Box(Slate, 0.56, 0.04, 0.44).Bevel(0.006).At(0.1, 0.92, -0.05)
        .Box(Charcoal, 0.2, 0.02, 0.025).At(0.1, 0.935, 0.18)
        .Box(Stone.Dark(0.2), 0.26, 0.05, 0.12).Turn(12, 0, 0).At(-0.25, 0.9, 0.235)
        .Label(CopierKeys, 0.24, 0.1).Turn(-78, 0, 0).At(-0.25, 0.951, 0.246)
        .Box(Leaf.Glowing(), 0.035, 0.012, 0.045).Bevel(0.004).Turn(12, 0, 0).At(-0.155, 0.948, 0.245)
        .Box(Cream.Light(0.2), 0.16, 0.32, 0.2).Bevel(0.01).At(-0.48, 0.5, 0.1)
        .Label(CoinSlot, 0.13, 0.26).At(-0.48, 0.66, 0.201)
        .Box(Stone, 0.3, 0.015, 0.34).Turn(0, 0, 18).At(0.53, 0.72, 0)
        .Box(White, 0.21, 0.012, 0.29).Turn(0, 0, 18).At(0.54, 0.74, 0.01);

    /// <summary>The size marks on the paper cassettes.</summary>
    static readonly Paint PaperSizes = Paint.Picture("paper-sizes", 48, 20, b => b
        .Fill(White).Border(Charcoal, 1.5, 1).Text("B4", Charcoal, 6, 3, 36, 14));

    /// <summary>The copier's keys: the counter's figures, the number keys and a red one to stop.</summary>
    static readonly Paint CopierKeys = Paint.Picture("copier-keys", 160, 66, b => b
        .Fill(Stone.Dark(0.35))
        .Rect(Ink, 8, 6, 44, 24, 3).Text("01", Orange.Light(0.2), 12, 8, 36, 20)
        .Repeat(12, i => b.Rect(Cream.Light(0.3), 62 + i % 4 * 18, 6 + i / 4 * 19, 15, 16, 3))
        .Rect(Red, 16, 38, 28, 22, 4));

    /// <summary>The coin box's face: a slot, a return button and what it takes.</summary>
    static readonly Paint CoinSlot = Paint.Picture("coin-slot", 64, 128, b => b
        .Fill(Cream.Light(0.2)).Text("10円", Red, 10, 8, 44, 22)
        .Rect(Stone, 20, 38, 24, 30, 4).Rect(Ink, 30, 42, 4, 22)
        .Disc(Steel, 32, 84, 8)
        .Rect(Stone.Dark(0.2), 14, 102, 36, 16, 3));
}
