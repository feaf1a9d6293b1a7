/*
 * Builds seven versions of one market stall, one for each entry of a table, all in the same spot
 * and all hidden at first. Week makes a named group per day and hands those nodes to a cs_stall
 * component in table order. A day's stall has a common frame and two further hidden groups, one
 * with goods on trays and one covered by a tarpaulin. The four size constants tie the frame, the
 * goods, the cloth and the collision box together.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The market stall in the square, which is another one on each day of the week.</summary>
static class Stalls
{
    /// <summary>
    /// Top is the counter's height and Step the rise of the shelf at the back, whose surface is
    /// therefore at 0.96.
    /// </summary>
    const double Width = 2.6, Depth = 1.1, Top = 0.74, Step = 0.22;

    /// <summary>
    /// Items holds goods codes parted by spaces. Height is the room above a shelf, and also sets
    /// the point that Open offers the goods from, at 0.7 of it above the counter.
    /// </summary>
    sealed record Day(string Name, string Sign, string Below, Paint Colour, Paint Trays, string Items, double Height = 0.4);

    /// <summary>
    /// Sunday comes first, the order of .NET's DayOfWeek, and the component receives the stalls in
    /// this order. Names must differ, since the nodes are found by them.
    /// </summary>
    static readonly Day[] Days =
    [
        new("festival", "えんにち", "日曜  FESTIVAL TOYS", Red, Yellow.Light(0.3), "30023 15202 44004 30021 21074"),
        new("vegetables", "やさい", "月曜  VEGETABLES", Leaf, PaleWood, "21002 21004 21007 21021 21001 21005 21006"),
        new("fruit", "くだもの", "火曜  FRUIT", Orange, PaleWood, "21003 21012 21014 21013 21009 21011 21016"),
        new("fish", "さかな・にく", "水曜  FISH & MEAT", Blue, SkyBlue.Light(0.6), "21018 21019 21130 21132"),
        new("bakery", "やきたてパン", "木曜  BAKERY", Wood, Cream, "21020 21123 21028 21029"),
        new("snacks", "たいやき・やきそば", "金曜  HOT SNACKS", Vermilion, Charcoal, "21054 21072 21035 21108"),
        new("antiques", "こっとう", "土曜  ANTIQUES", Plum, Red.Dark(0.2), "30008 30017 30022 30011 30012 17003", 0.6),
    ];

    /// <summary>
    /// The invisible box is the one obstacle for all seven stalls, which have none of their own.
    /// The name given to Group must match the one looked up in Child.
    /// </summary>
    public static Model Week() => new Model()
        .For(Days.Length, (week, i) => week.Group("stall_" + Days[i].Name, Stall(Days[i])).Hidden())
        .Box(default, Width, Top + Step, Depth).Obstacle().Invisible()
        .Add(Fittings.Carton("さくら市")).Turn(12).At(0.8, 0, -1.05).Repeat(2, (0.02, 0.34, 0))
        .With(node => node.Add(new cs_stall { stalls = [.. Days.Select(day => node.Child("stall_" + day.Name))] }));

    /// <summary>
    /// Thirteen strips of 0.2 fill the width of 2.6, with centres from -1.2 to 1.2; the odd number
    /// puts the day's colour at both ends. The sign's lettering sits at 0.886, just clear of the
    /// board's face at 0.885.
    /// </summary>
    static Model Stall(Day day) => new Model()
        .Box(Textures.Planks.In(Wood), Width - 0.1, Top - 0.04, Depth - 0.1)
        .Box(PaleWood, Width, 0.04, Depth).At(0, Top - 0.04, 0)
        .Box(Textures.Planks.In(PaleWood), Width - 0.06, Step, Depth / 2 - 0.04).At(0, Top, -Depth / 4)
        .For(13, (stall, i) => stall.Box(i % 2 == 0 ? day.Colour : White, Width / 13, 0.56, 0.008).Bevel(0)
            .At((i - 6) * Width / 13, Top - 0.6, Depth / 2 - 0.02))
        .Box(DarkWood, 0.06, 2.5, 0.06).At(Width / 2, 0, Depth / 2).Mirror().MirrorZ()
        .Add(Fittings.Awning(day.Colour, Width + 0.5, 0.95)).At(0, 2.86, 0).MirrorZ()
        .Box(DarkWood, 2.16, 0.58, 0.05).At(0, 2.52, 0.86)
        .Label(Signs.Shop(day.Sign, day.Below, White, day.Colour.Dark(0.15), 4).LitAtNight(0.5), 2.08, 0.52).At(0, 2.81, 0.886)
        .Group("open", Open(day)).Hidden()
        .Group("shut", Shut(day)).Hidden();

    /// <summary>
    /// A tarpaulin in the stall's colour pulled over its empty boards and tied down with three ropes, which pinch it into
    /// folds; its empty crates stand stacked at the end.
    /// </summary>
    static Model Shut(Day day)
    {
        const int Around = 36;
        // Half the distance between ropes, which lie at -0.9, 0 and 0.9. The sag uses the same
        // number, so it is nil under a rope and full midway, as at x = 0.45.
        const double Rope = 0.45;
        var cloth = Textures.Cloth.In(day.Colour.Light(0.35));
        var slats = Textures.Boards.In(Wood.Light(0.15)).Tiled(0.5);
        // One ring round the stall at a height: pleats push the cloth in and out, it sags between the ropes, lies lumpy over
        // the boards, and its corners hang lower than its sides.
        Xyz[] Ring(double halfWidth, double halfDepth, double y, double pleat, double sag, double z = 0, double corners = 0) =>
        [
            .. Enumerable.Range(0, Around).Select(i =>
            {
                double turn = i * Math.Tau / Around, c = Math.Cos(turn), d = Math.Sin(turn);
                // Dividing by the larger of the two pushes the circle out to a square, which is
                // then stretched to the stall. The divisor is at least 0.7, so it can't be zero.
                double square = Math.Max(Math.Abs(c), Math.Abs(d)), x = c / square * halfWidth, depth = d / square * halfDepth;
                // The two sines take i in radians and don't repeat evenly, so the folds look
                // irregular, yet they line up from ring to ring.
                double fold = pleat * (Math.Sin(i * 2.7) + 0.5 * Math.Sin(i * 1.3 + 1)), between = Math.Abs(Math.Sin(x / Rope * Math.PI / 2));
                // Near 0 along the sides, rising towards the corners. Points come every 10 degrees
                // and miss 45, so the largest value is about 0.5 and a corners of 0.12 drops the
                // cloth by 0.06.
                double corner = Math.Pow(Math.Min(Math.Abs(x) / halfWidth, Math.Abs(depth) / halfDepth), 4);
                // At the edge the cloth moves out by exactly fold. A negative sag lifts the cloth
                // between the ropes, as at the hem.
                return new Xyz(x * (1 + fold / halfWidth), y - sag * between + fold * 0.6 - corners * corner, z - depth * (1 + fold / halfDepth));
            }),
        ];
        // Rings go from hem to top; the last two are centred on the back shelf, hence their z of
        // -Depth / 4.
        var shut = new Model().Skin(cloth,
            Ring(Width / 2 + 0.05, Depth / 2 + 0.04, Top - 0.32, 0.035, -0.04, corners: 0.12),
            Ring(Width / 2 + 0.04, Depth / 2 + 0.03, Top - 0.12, 0.018, 0, corners: 0.04),
            Ring(Width / 2 + 0.02, Depth / 2 + 0.01, Top + 0.02, 0.008, 0.02),
            Ring(Width / 2 - 0.06, Depth / 4 + 0.02, Top + Step + 0.01, 0.014, 0.04, -Depth / 4),
            Ring(Width / 2 - 0.3, Depth / 4 - 0.1, Top + Step + 0.05, 0.012, 0.035, -Depth / 4));
        // The ropes run over the top from front to back and are tied off on the legs.
        foreach (var x in new[] { -Rope * 2, 0, Rope * 2 })
        {
            shut.Pipe(Straw.Dark(0.15), 0.009, (x, Top - 0.3, Depth / 2 + 0.05), (x, Top + 0.03, Depth / 2 + 0.04),
                (x, Top + Step + 0.05, 0.02), (x, Top + Step + 0.06, -Depth / 2 + 0.04), (x, Top - 0.3, -Depth / 2 - 0.04));
        }
        // Crates are solid boxes 0.26 high. The dark panel ends 1 mm above the upper one's top at
        // 0.52 and makes it look hollow, so it must share that crate's turn and place.
        return shut
            .Pipe(Straw.Dark(0.15), 0.008, (-Width / 2 + 0.03, Top - 0.28, Depth / 2 + 0.05), (Width / 2 - 0.03, Top - 0.28, Depth / 2 + 0.05))
            .Add(Crate()).Turn(4).At(Width / 2 + 0.36, 0, 0.05)
            .Add(Crate()).Turn(-7).At(Width / 2 + 0.37, 0.26, 0.04)
            .Box(Wood.Dark(0.45), 0.44, 0.01, 0.3).Bevel(0).Turn(-7).At(Width / 2 + 0.37, 0.511, 0.04)
            .Add(Crate()).Turn(80).At(Width / 2 + 0.44, 0, -0.42);

        // An empty fruit crate of slats, the dark gaps between them round its sides.
        Model Crate() => new Model().Box(slats, 0.5, 0.26, 0.36).Bevel(0)
            .Box(Wood.Dark(0.4), 0.505, 0.025, 0.365).Bevel(0).At(0, 0.08, 0).Repeat(2, (0, 0.09, 0));
    }

    static Model Open(Day day)
    {
        // The 0.03 in both heights is the thickness of a tray's floor; the trays are set 0.03
        // lower than the goods and so rest on the boards.
        var wares = Selling.InRows(day.Items, (Width - 0.16, day.Height, 0.44), copies: 12, (0, Top + Step + 0.03, -0.28),
            (0, Top + 0.03, 0.28));
        return new Model()
            .For(wares.Length, (open, i) => open.Add(Tray(day.Trays, wares[i].Room.X + 0.03)).At(wares[i].At.Shifted(0, -0.03, 0)))
            .Add(Fittings.PaperLantern(day.Colour.Light(0.5), radius: 0.13)).At(Width / 2 - 0.22, 2.3, 0.7).Mirror()
            .Add(StreetProps.Banner(day.Sign.Split('・')[0], day.Colour, White)).Turn(-15).At(Width / 2 + 0.55, 0, 0.2)
            .NightLamp((0, 2, 1.6), 4, 0.8)
            .Marker("lit", (0, 1.6, 0))
            .Having(node => node.Add(new Room { Size = new((float)Width + 0.1f, 3, 1.2f), Lamps = 0.8f }))
            .Part("stall", new Model().Showing(wares).Offering(wares, (0, Top + day.Height * 0.7, 0.1), view: 2.95, down: 26, reach: 1.2)
                .FromFront());
    }

    /// <summary>
    /// The rims stand 0.025 above the floor of the tray.
    /// </summary>
    static Model Tray(Paint paint, double width) => new Model()
        .Box(paint, width, 0.03, 0.48)
        .Box(paint.Dark(0.12), width, 0.055, 0.018).At(0, 0, 0.24).MirrorZ()
        .Box(paint.Dark(0.12), 0.018, 0.055, 0.48).At(width / 2, 0, 0).Mirror();
}
