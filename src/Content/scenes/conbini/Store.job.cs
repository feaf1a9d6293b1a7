using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The counter, the kitchen behind it, the clerk and the customers.
public sealed partial class Store
{
    const double CounterLength = 4.6, WorkTop = 0.8;
    const int ShowcaseSlots = 6, MostCustomers = 10;

    /// <summary>The paper trays in the showcase.</summary>
    static readonly Xyz[] Boats = [.. Enumerable.Range(0, ShowcaseSlots - 1)
        .Select(i => new Xyz((i - 2) * 0.19, 0.079, (i % 2 - 0.5) * 0.18))];

    static readonly string[] Customers =
    [
        "boy-child", "man-principal", "girl-class", "boy-tennis", "woman-stall", "girl-spoiled", "man-shop-books", "girl-library",
        "boy-science", "woman-shrine", "man-patrol", "girl-music", "man-shop-household", "boy-class",
    ];

    static Model BehindTheCounter()
    {
        const double Top = Fittings.CounterHeight, North = -3.1, South = -7.7;
        var counter = new Model()
            .Box(Cream.Light(0.45), CounterLength - 0.06, Top - 0.04, 0.56).Obstacle()
            .Box(Charcoal, CounterLength - 0.04, 0.09, 0.57)
            .Box(Orange, CounterLength - 0.04, 0.06, 0.58).At(0, 0.66, 0)
            .Box(Teal, CounterLength - 0.04, 0.12, 0.58).At(0, 0.5, 0)
            .Text("HINATA MART", Teal, 1.3, 0.2).At(0, 0.3, 0.281)
            .Box(Textures.Grain.In(PaleWood), CounterLength, 0.045, 0.7).At(0, Top - 0.045, 0)
            .Add(Fittings.Till()).At(-2.02, Top, -0.06)
            .Add(Fittings.Till()).At(0.72, Top, -0.06)
            .Add(Lollipops()).At(-0.3, Top, 0.2)
            .Box(default, CounterLength, 2, 0.5).Obstacle().Invisible();
        return new Model()
            .Add(counter).At(Places.Counter).Shadowless()
            .Block(Cream.Light(0.4), (-3.28, 0, Back), (-2.78, 1.1, South)).Obstacle()
            .Block(Teal, (-3.3, 1.1, Back), (-2.76, 1.14, South))
            .Add(SideCounterFace(South - Back)).Turn(90).At(-2.78, 0, (Back + South) / 2)
            .Block(default, (-3.28, 0, Back), (-2.78, 2, South)).Obstacle().Invisible()
            .Add(Fittings.Packets(9, 2.4)).Turn(90).At(-3.03, 1.14, -9.05).Shadowless()
            .Add(Fittings.Stocked(Cream.Light(0.4), 2.4, 1.1, 3, 6, Fittings.Packets)).At(West + 1.3, 0, North + 0.1).Shadowless()
            .Block(default, (West, 0, North - 0.1), (-4.1, 2, North + 0.25)).Obstacle().Invisible()
            .Add(Kitchen()).At(Places.Kitchen).Shadowless()
            .Add(StaffDoor()).At(Places.StaffDoor.Shifted(0, 0, -0.5))
            .Label(Posters.Calendar, 0.45, 0.63).At(-4.1, 1.7, Back + 0.082)
            .Device("stove", KitchenFixtures.Stove()).At(Places.Kitchen.Shifted(0, WorkTop, 0.04))
            .Device("stock-box", StockBox()).At(Places.Kitchen.Shifted(-1.25, WorkTop, 0.04))
            .Device("showcase", Showcase()).At(Places.Showcase.Shifted(0, 0, 0, 180))
            .Group("between_shifts", new Model()
                .Add(Gate()).At(-3.7, 0, North + 0.1)
                .Part("to_scene_street", ToTheStreet(behind: 0.8)).At(Places.Entrance.Shifted(0, 0, -0.5))
                .Part("back_way", ToTheStreet()).At(Places.StaffDoor.Shifted(0, 0, -0.4)))
            .Child(() => new Model("clocking_off").Use("overlay-map", (0, 1.1, 0), 0.8).BuildInMetres())
            .At(Places.Entrance.Shifted(0, 0, -0.5));
    }

    /// <summary>
    /// The shop's side of the low counter that runs on from the till's to the back wall, in the same bands, with the stamps and
    /// postcards that the till sells. Its face is at z = 0 and runs along x, the given length.
    /// </summary>
    static Model SideCounterFace(double length) => new Model()
        .Box(Charcoal, length, 0.09, 0.012).At(0, 0, 0.006)
        .Box(Teal, length, 0.12, 0.012).At(0, 0.5, 0.006)
        .Box(Orange, length, 0.06, 0.012).At(0, 0.66, 0.006)
        .Add(Fittings.Framed(Signs.Shop("切手・はがき", "STAMPS · POSTCARDS", Cream.Light(0.3), Red, 2.4), 0.6, 0.25, Red.Dark(0.1)))
        .At(0.6 - length / 2, 0.92, 0.012);

    /// <summary>A steel door to the back room in its frame, with a small wired window, a lever, a kick plate and a closer.</summary>
    static Model StaffDoor()
    {
        const double Width = 0.9, Height = 2.05, Thick = 0.045;
        var steel = Mint.Mix(Stone, 0.35);
        return new Model("staff_door")
            .Box(Stone.Light(0.1), 0.06, Height + 0.06, 0.07).At((Width + 0.06) / 2, 0, 0).Mirror()
            .Box(Stone.Light(0.1), Width + 0.18, 0.06, 0.07).At(0, Height, 0)
            .Box(steel, Width, Height, Thick).At(0, 0, 0.005)
            .Box(Charcoal, 0.3, 0.42, Thick + 0.01).At(0, 1.3, 0.005)
            .Label(WiredGlass, 0.26, 0.38).At(0, 1.51, 0.034)
            .Label(Signs.Shop("従業員専用", "STAFF ONLY", White, Red, 3.2), 0.45, 0.14).At(0, 1.12, 0.0285)
            .Box(Steel, 0.05, 0.2, 0.006).At(0.34, 0.88, 0.031)
            .Rod(Steel, 0.012, (0.34, 1, 0.03), (0.34, 1, 0.075)).Rod(Steel, 0.011, (0.34, 1, 0.075), (0.22, 0.99, 0.075))
            .Box(Steel.Matt(), Width - 0.04, 0.24, 0.004).At(0, 0.02, 0.0295)
            .Box(Charcoal, 0.26, 0.06, 0.06).At(0.24, Height - 0.1, 0.055)
            .Rod(Charcoal, 0.01, (0.14, Height - 0.07, 0.085), (-0.08, Height + 0.02, 0.06));
    }

    /// <summary>Safety glass with its wire mesh.</summary>
    static readonly Paint WiredGlass = Paint.Picture("wired-glass", 52, 76, b => b
        .Fill(White.Mix(SkyBlue, 0.45)).Gradient(White.Mix(SkyBlue, 0.2), White.Mix(SkyBlue, 0.55), 0, 0, 52, 76)
        .Repeat(5, i => b.Rect(Stone, 4 + i * 11, 0, 1, 76)).Repeat(7, i => b.Rect(Stone, 0, 4 + i * 11, 52, 1)));

    static Model Lollipops() => new Model()
        .Lathe(Rose, (0.07, 0), (0.08, 0.1), (0, 0.13))
        .For(9, (jar, i) => jar.Add(new Model()
                .Rod(White, 0.003, (0, 0.1, 0.02), (0, 0.24 - i % 2 * 0.04, 0.05 + i % 2 * 0.04))
                .Sphere(new[] { Red, Yellow, Grass, Orange }[i % 4], 0.02).At(0, 0.24 - i % 2 * 0.04, 0.05 + i % 2 * 0.04))
            .Turn(i * 40));

    // The staff door leads out too, for whoever is still behind the counter when a forgotten shift lapses.
    static Model ToTheStreet(double behind = 0) => Doors.Warp("scene_street", "warp-conbini", behind: behind);

    /// <summary>The flap that shuts off the staff's side.</summary>
    static Model Gate() => new Model()
        .Box(Teal, 0.82, 0.6, 0.03).At(0, 0.25, 0)
        .Text("STAFF", White, 0.5, 0.16).At(0, 0.58, 0.016)
        .Box(default, 0.9, 2, 0.1).Obstacle().Invisible();

    static Model Kitchen() => new Model()
        .Box(Steel.Matt(), 4, WorkTop - 0.04, 0.62).Solid()
        .Box(Steel, 4.06, 0.04, 0.68).At(0, WorkTop - 0.04, 0)
        .Box(Steel.Matt().Light(0.25), 0.62, 0.58, 0.02).At(-1.65, 0.11, 0.31).Repeat(6, (0.66, 0, 0))
        .Box(Charcoal, 0.16, 0.02, 0.03).At(-1.65, 0.6, 0.33).Repeat(6, (0.66, 0, 0))
        .Box(Textures.Tiles.In(Mint.Light(0.3)), 4, 0.85, 0.02).At(0, WorkTop, -0.33)
        .Box(Steel.Matt(), 0.9, 0.3, 0.5).Taper(0.6).At(0, 1.75, -0.09).Solid()
        .Box(Slate, 0.92, 0.05, 0.52).At(0, 1.71, -0.09)
        .Box(Orange.Glowing(), 0.04, 0.02, 0.01).At(0.24, 1.725, 0.172).Repeat(3, (0.07, 0, 0))
        .Add(Fittings.Pots(4, 1.2)).At(1.3, WorkTop, -0.05)
        .Label(Signs.Shop("ひなたマート", "OPEN 24 HOURS", Teal, White, 4).Glowing(), 1.8, 0.45).At(0, 2.34, -0.337)
        .Label(Signs.Poster("からあげ", "あげたて ¥150", Yellow.Light(0.3), Red, b => b
            .Repeat(3, i => b.Disc(Wood, 66 + i * 34, 138 - i % 2 * 22, 27).Disc(Orange, 62 + i * 34, 132 - i % 2 * 22, 14))
            .Polygon(Red, (40, 146), (160, 146), (142, 220), (58, 220)).Stamp(White, 100, 182, Outlines.Star(22, 14, 10))), 0.55, 0.77)
        .At(1.5, 2.1, -0.337);

    static Model StockBox() => new Model("stock_box")
        .Box(Blue, 0.56, 0.3, 0.4).Taper(1.06)
        .Cushion(White, 0.63, 0.07, 0.46, 0.025).At(0, 0.29, 0)
        .Label(Signs.Shop("ざいりょう", "STOCK", White, Navy, 2.4), 0.34, 0.14).At(0, 0.16, 0.21)
        .Storage((0, 0.42, 0.1), keeps: 4, view: 2.4);

    /// <summary>
    /// The heated counter case, 1 m wide: a steel plinth with a vent, a lamp-lit deck of paper trays that the cook fills, and a
    /// shelf of croquettes and corn dogs over it under a lit sign. The customers' side is glazed in one bent pane, the cook's side
    /// has two sliding doors, and a price card stands before each tray. The cook's side is its front.
    /// </summary>
    static Model Showcase()
    {
        const double Deck = 0.075, Shelf = 0.25, Top = 0.45, Half = 0.5;
        // The bent pane's edge, (z, y) from the plinth up to the lid: upright, then rounding over toward the cook.
        (double Z, double Y)[] bend = [(-0.245, Deck), (-0.245, 0.2), (-0.236, 0.3), (-0.21, 0.37), (-0.17, 0.42), (-0.12, Top)];
        Xyz Bent(double x, double v, double outward = 0)
        {
            double at = v * (bend.Length - 1);
            int i = Math.Min((int)at, bend.Length - 2);
            double t = at - i;
            return new(x, bend[i].Y + (bend[i + 1].Y - bend[i].Y) * t + outward * v, bend[i].Z + (bend[i + 1].Z - bend[i].Z) * t - outward);
        }
        Paint lamp = Yellow.Mix(Orange, 0.15).Light(0.4).Glowing(), hot = Dishes.Golden.Mix(Dishes.Browned, 0.3);
        // What stands inside and the frame's slender parts cast no shadow: from the shop's lights they would add little but cost.
        var within = new Model()
            .Box(Charcoal, 0.78, 0.005, 0.004).Bevel(0).At(0, 0.018, -0.262).Repeat(4, (0, 0.011, 0))
            .Box(lamp, 1, 0.004, 0.46).Bevel(0).At(0, Deck, 0)
            .Box(Red, 0.16, 0.03, 0.13).Bevel(0.004).Taper(1.2).AtEach(Boats).Box(White, 0.17, 0.002, 0.135).Bevel(0).At(0, 0.03, 0)
            .AtEach(Boats)
            .Add(PriceCard("からあげ", 150)).Turn(180).At(-0.38, Deck + 0.005, -0.2).Repeat(3, (0.38, 0, 0))
            // The upper shelf stands back from the bent pane, lit from under the lid, with a lamp under its own edge.
            .Box(Glass, 1, 0.008, 0.3).Bevel(0).At(0, Shelf, 0.09)
            .Box(Steel, 1, 0.016, 0.012).Bevel(0).At(0, Shelf - 0.004, -0.06)
            .Box(lamp, 0.96, 0.006, 0.02).Bevel(0).At(0, Shelf - 0.006, -0.05)
            .Box(lamp, 0.96, 0.006, 0.3).Bevel(0).At(0, Top - 0.008, 0.08)
            .Add(SnackTray(hot, croquettes: true)).At(-0.32, Shelf + 0.012, 0.06)
            .Add(SnackTray(Dishes.Golden, croquettes: false)).At(0, Shelf + 0.012, 0.06)
            .Add(SnackTray(hot.Dark(0.12), croquettes: true)).At(0.32, Shelf + 0.012, 0.06)
            .Add(PriceCard("コロッケ", 60)).Turn(180).At(0, Shelf + 0.012, -0.05).AtEach((-0.32, 0, 0), (0.32, 0, 0))
            .Add(PriceCard("アメリカンドッグ", 100)).Turn(180).At(0, Shelf + 0.012, -0.05)
            // Steel posts at the cook's corners, bent rails along the pane's sides and one along its top.
            .Rod(Steel, 0.012, (Half, Deck, 0.245), (Half, Top, 0.245)).Sides(6).Mirror()
            .Sweep(Steel, 0.012, [.. Enumerable.Range(0, 6).Select(i => Bent(Half, i / 5.0))]).Sides(6).Mirror()
            .Rod(Steel, 0.01, (-Half, Top, -0.12), (Half, Top, -0.12)).Sides(6)
            .Sheet(Glass, 1, 10, (u, v) => Bent((u - 0.5) * 2 * (Half - 0.006), v))
            // Glints of the shop's lights down the bent pane, so that it reads as glass from the customers' side.
            .Sheet(White.Clear(0.28), 1, 10, (u, v) => Bent(-0.3 + u * 0.05, v, 0.002))
            .Sheet(White.Clear(0.2), 1, 10, (u, v) => Bent(0.14 + u * 0.018, v, 0.002))
            .Extrude(Glass, 0.004, [(-0.245, Deck), .. bend.Select(p => (-p.Z, p.Y)), (-0.245, Top)]).Turn(90)
            .At(Half - 0.006, 0, 0).Mirror()
            .Box(Glass, 0.52, Top - Deck, 0.004).Bevel(0).At(0, Deck, 0).AtEach((-0.245, 0, 0.24), (0.245, 0, 0.232))
            .Box(Steel, 0.008, 0.04, 0.01).Bevel(0).At(0, Deck + 0.16, 0).AtEach((-0.05, 0, 0.247), (0.04, 0, 0.239));
        return new Model("showcase")
            .Box(Steel, 1.06, Deck, 0.52).Bevel(0.01)
            .Box(Steel, 1.04, 0.03, 0.38).Bevel(0.008).At(0, Top, 0.065)
            .Add(within).Shadowless()
            // The sign on the lid, lettered on both faces.
            .Box(Red, 0.86, 0.1, 0.05).Bevel(0.01).At(0, Top + 0.03, 0.04)
            .Label(Signs.Board("あつあつ からあげ", Red, Yellow, 8).Glowing(), 0.8, 0.09).At(0, Top + 0.08, 0.066).MirrorZ()
            .Part("places", new Model().Marker("drop")
                .For(ShowcaseSlots - 1, (places, i) => places.Anchor("place", Boats[i].Vector + Vector3.Up * 0.032f)))
            .Record([ItemString.Empty, .. Enumerable.Repeat(cs_job.ShelfFood, ShowcaseSlots - 1)], view: 2.3)
            .With(node => node.With(new cs_collection { kind = "showcase" })
                .Add(new cs_spawn { spawn_array = [.. node.Child("places").Children] }))
            .Slots((0, 0.62, 0.1), "21")
            .Use("interact-showcase", (0, 0.36, 0.2), down: 12, drop: 0.3).FromFront();
    }

    /// <summary>A steel tray, 0.26 m wide, of three croquettes side by side or three corn dogs lying one behind another.</summary>
    static Model SnackTray(Paint fried, bool croquettes) => new Model()
        .Box(Steel.Light(0.2), 0.26, 0.018, 0.17).Bevel(0.005)
        .Add(croquettes
            ? new Model().Egg(fried, 0.075, 0.026, 0.058).Sides(10).Turn(12).At(-0.08, 0.018, 0).Repeat(3, (0.08, 0, 0))
            : new Model().Capsule(fried, 0.02, (-0.07, 0.038, 0), (0.045, 0.038, 0)).Sides(7)
                .Rod(PaleWood, 0.003, (0.05, 0.036, 0), (0.1, 0.03, 0)).Sides(4).At(0, 0, -0.05).Repeat(3, (0, 0.002, 0.05)));

    /// <summary>A card in a little stand, read from the front: the snack's name over its price.</summary>
    static Model PriceCard(string snack, int yen) => new Model()
        .Box(Steel, 0.06, 0.008, 0.012).Bevel(0)
        .Label(Paint.Picture("price-" + yen, 96, 64, b => b.Fill(White).Border(Red, 3, 4, 6).Text(snack, Ink, 10, 7, 76, 16, Lettering.Plain)
            .Text($"¥{yen}", Red, 8, 24, 80, 36)), 0.085, 0.055).At(0, 0.035, 0.004);

    static Model Job() => new Model()
        .Device("till", Till.Describe(MostCustomers)).At(Places.Till)
        .Keeper("girl-shop-conbini", null, Places.Clerk, Places.StaffDoor, from: -1, to: 25)
        .Task("conbini", Places.Clerk.Shifted(0, 1.9, 0.3).Position)
        .With(Hire);

    static void Hire(Node root)
    {
        var route = Schedules.Route(root, new Place(0.7, 0, -5, 90));
        Schedules.Point(route, "aisle", new(0.6, 0, -3.6));
        foreach (var place in Places.Queue)
            Schedules.Point(route, "queue", place).Add<cs_queue>();
        foreach (string uid in Customers)
            Schedules.Controller(root, uid, new cs_ctrl_wp { class_day = Hours.Daily, class_start = 0, class_end = 0, wp_ref = route },
                Places.Entrance);

        var job = root.Child("till_desk").Need<cs_job>();
        (job.npc_parent, job.wp_ref, job.cs_queue_ref) = (root.Child("npc_ctrl"), route, route.Children[^1].Need<cs_queue>());
        job.cs_seller_ref = root.GetBelow<cs_ctrl_seller>();
        job.cs_showcase_ref = root.Child("showcase").Need<cs_interact>();
        job.cs_storage_ref = root.Child("stock_box").Need<cs_interact>();

        // During a shift the door leads to the pay, not to the street.
        job.player_block = root.Child("between_shifts");
        var (seat, wayOut) = (job.Node.Child("trigger_sit"), root.Child("clocking_off"));
        wayOut.Parent = seat;
        job.Node.Add(new ShiftGuide
        {
            Job = job, Till = job.Node.Child("till_mark"), Seat = seat, WayOut = wayOut.Child("trigger"), Customers = MostCustomers,
        });
    }
}
