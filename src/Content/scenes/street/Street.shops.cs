using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The three shops that can be entered. What they sell is laid out in Street.trade.cs.
public sealed partial class Street
{
    const double ClothesWidth = 9;
    const double BookshopWidth = 9;
    const double HouseholdWidth = 10;

    /// <summary>The ironmonger keeps a lamp burning at the back after hours.</summary>
    const double HouseholdLeftOn = 0.07;
    const double BackWall = 0.16 - Shopfront.Depth;

    /// <summary>The indoor volume and counter of the shop at a place.</summary>
    /// <param name="leftOn">How bright the lamp that is left burning after hours keeps the room, as a share of its tubes.</param>
    static Model Interior(Place shop, double width, double leftOn = 0)
    {
        Place[] counters = [Places.ClothesCounter, Places.BookCounter, Places.HouseholdCounter];
        bool Inside(Place place) => Math.Abs(place.X - shop.X) < width / 2;
        var interior = new Model().Indoors(shop.Shifted(0.08 - width / 2, -0.1, -0.08).Position,
            shop.Shifted(width / 2 - 0.08, Shopfront.CeilingHeight + 0.1, 0.08 - Shopfront.Depth).Position, lamps: 0.85)
            .Having(node => node.Add(new ShopLights { Open = ShopsOpen, Close = ShopsClose, LeftOn = (float)leftOn }));
        foreach (var counter in counters.Where(Inside))
            interior.Add(Fittings.Counter(Wood, 2.2).Add(Fittings.Till()).At(0.75, Fittings.CounterHeight, 0)
                .Add(Garden.PottedPlant((int)width)).Scale(0.7).At(-0.88, Fittings.CounterHeight, 0)).At(counter).Shadowless();
        return interior;
    }

    static Model ClothesShop() =>
        new Shopfront(ClothesWidth, Textures.Plaster.In(Cherry.Light(0.5)), Plum.Light(0.2),
            Signs.Shop("ブティック つばめ", "BOUTIQUE TSUBAME", White, Plum, 5))
        {
            Awning = Rose,
            Blade = Signs.Board("洋品店", Plum, White, 0.33),
        }
        .Open(Textures.Boards.In(PaleWood), Textures.Stripes(White, Cherry.Light(0.55), 0.14), 3)
        .Add(new Model()
            .Box(Textures.Carpet.In(Rose.Light(0.3)), 2.2, 0.16, 0.9).At(2.95, 0, -0.65).Obstacle().Mirror()
            .For(4, (window, i) => window
                .Add(Effects.SeeThroughInTheWay(DressForm(new[] { SkyBlue, Yellow, Mint, Red.Light(0.1) }[i]))).Turn(i * 14 - 20)
                .At((i < 2 ? -3.5 : 0.4) + i, 0.16, -0.65))
            .For(6, (wall, i) => wall.Add(Fittings.HangingShirt(new[] { Mint, White, Orange, Navy, Cherry, Blue }[i]))
                .Turn(i < 3 ? 90 : -90).At(i < 3 ? -4.28 : 4.28, 2.65, -2.6 - i % 3 * 0.9))
            .Add(FittingRoom()).Turn(90).At(-3.75, 0, -6.4)
            .Label(Posters.Sale, 0.6, 0.84).At(1.4, 1.9, BackWall + 0.002)
            .Add(NameBoard()).At(3, 1.8, BackWall)
            .Add(Garden.PottedPlant(1)).Scale(2).At(3.9, 0, -7.3)
            .Slab(Textures.Carpet.In(Lilac.Light(0.3)), 0.008, Outlines.Oval(5.6, 4.2, 28)).At(0, 0, -3.4)).Shadowless()
        // The board stands close before the window, and the bushes by the door have solid pots, so that nobody is caught between them.
        .Add(StreetProps.SandwichBoard(Posters.Sale)).Turn(-8).At(3.4, 0, 0.5)
        .Add(Garden.PottedPlant(3)).Scale(1.6).At(1.8, 0, 0.3).Mirror()
        .Collider(0.42, 0.5, 0.42).At(1.8, 0, 0.3).Mirror();

    /// <summary>The shop's name on a painted board that hangs flat against the back wall, its foot at the origin.</summary>
    static Model NameBoard() => new Model()
        .Box(PaleWood, 1.9, 0.6, 0.03).Bevel(0.008).At(0, 0, 0.015)
        .Label(Signs.Board("Tsubame", Cream.Light(0.3), Plum, 1.86 / 0.56, Lettering.Serif), 1.86, 0.56).At(0, 0.3, 0.031);

    /// <summary>Its body stops the camera's sight line, so that the form turns see-through when it stands before the player.</summary>
    static Model DressForm(Paint cloth) => new Model("dress_form")
        .Lathe(DarkWood, (0.17, 0), (0.03, 0.05), (0.02, 0.6))
        .Loft(cloth, (0.45, 0.6, 0.46), (0.75, 0.4, 0.3), (0.98, 0.27, 0.19), (1.2, 0.31, 0.2), (1.33, 0.36, 0.16), (1.38, 0.1, 0.09))
        .Capsule(cloth, 0.055, (0.17, 1.29, 0), (0.24, 1.14, 0)).Mirror()
        .Loft(White, (0.96, 0.295, 0.21), (1.01, 0.285, 0.2))
        .Lathe(PaleWood, (0.04, 1.37), (0.035, 1.45), (0.05, 1.48), (0, 1.53))
        .Box(default, 0.5, 1.5, 0.4).Obstacle().Invisible();

    /// <summary>The booth's glass, showing the shop behind the one who looks: striped walls, a rail of clothes and a streak of light.</summary>
    static readonly Paint FittingMirror = Paint.Picture("fitting-mirror", 72, 180, b => b
        .Gradient(SkyBlue.Light(0.62), Lilac.Light(0.6), 0, 0, 72, 180)
        .Repeat(6, i => b.Rect(Cherry.Light(0.62), 4 + i * 12, 18, 5, 92))
        .Rect(Stone.Light(0.5), 0, 110, 72, 3)
        .Rect(PaleWood.Light(0.45), 0, 146, 72, 34)
        .Line(Brass.Light(0.4), 2, (6, 70), (66, 70))
        .Repeat(5, i => b.Rect(new[] { Teal, Rose, Yellow, Navy, Leaf }[i].Light(0.5), 8 + i * 11, 72, 9, 30, 3))
        .Rect(Rose.Light(0.45), 30, 112, 30, 40, 6)
        .Polygon(White.Light(0.5), (44, 0), (58, 0), (10, 180), (0, 180), (0, 170))
        .Polygon(White.Light(0.5), (66, 0), (70, 0), (34, 180), (28, 180))
        .Rect(SkyBlue.Light(0.45), 0, 0, 72, 3).Rect(SkyBlue.Light(0.45), 0, 177, 72, 3)
        .Rect(SkyBlue.Light(0.45), 0, 0, 3, 180).Rect(SkyBlue.Light(0.45), 69, 0, 3, 180)).Glossy();

    /// <summary>A curtained booth, its curtain at +z. The side wall at -x faces the shop: panelled, with a mirror, a hook and a stool.</summary>
    static Model FittingRoom() => new Model()
        .Box(White, 0.05, 2.2, 1.1).At(0.6, 0, 0).Solid().Mirror()
        .Box(White, 1.25, 0.22, 1.12).At(0, 2.05, 0)
        .Text("試着室", Plum, 0.6, 0.15).At(0, 2.16, 0.562)
        .Rod(Brass, 0.01, (-0.6, 1.99, 0.5), (0.6, 1.99, 0.5))
        .Ring(Brass, 0.016, 0.004).Turn(0, 0, 90).At(-0.5, 1.99, 0.5).Repeat(6, (0.2, 0, 0))
        .Sheet(Rose, 16, 1, (u, v) => ((u - 0.5) * 1.15, 0.2 + v * 1.85, 0.5 + Math.Sin(u * Math.PI * 8) * 0.04)).Obstacle()
        .Add(new Model()
            .Box(PaleWood, 1.1, 0.1, 0.015).Bevel(0.004)
            .Box(PaleWood, 1.1, 0.035, 0.02).Bevel(0.006).At(0, 0.9, 0)
            .Box(PaleWood, 0.03, 0.8, 0.012).Bevel(0.004).At(-0.275, 0.1, 0).Repeat(3, (0.275, 0, 0))
            .Box(PaleWood, 0.43, 0.97, 0.03).Bevel(0.012).At(0.18, 0.995, 0.02)
            .Label(FittingMirror, 0.36, 0.9).At(0.18, 1.48, 0.052)
            .Box(PaleWood, 0.4, 0.025, 0.08).Bevel(0.008).At(0.18, 0.97, 0.05)
            .Lathe(Rose.Glossy(), (0.022, 0), (0.022, 0.07), (0.01, 0.09), (0.01, 0.11), (0, 0.11)).Sides(8).At(0.08, 0.995, 0.06)
            .Cylinder(Cream, 0.035, 0.02).Sides(10).At(0.24, 0.995, 0.06)
            .Pipe(Brass, 0.006, (0, 0, 0), (0, 0, 0.05), (0, 0.035, 0.06)).At(-0.3, 1.72, 0)
            .Add(Fittings.HangingShirt(Lilac)).At(-0.3, 1.73, 0.06))
        .Turn(-90).At(-0.625, 0, 0)
        .Add(new Model()
            .Cylinder(Rose.Dark(0.1), 0.16, 0.05).Sides(16).Bevel(0.015).At(0, 0.42, 0)
            .Rod(PaleWood, 0.014, (0.1, 0, 0), (0.08, 0.42, 0)).Around(3))
        .At(-0.95, 0, -0.15);

    static Model Bookshop() =>
        new Shopfront(BookshopWidth, Textures.Plaster, DarkWood,
            Signs.Shop("こだま書店", "本・雑誌・文房具  KODAMA BOOKS", Pine, Cream, 5, ("創業昭和六年", "桜町二丁目"), Lettering.Serif))
        {
            Tiles = Textures.RoofTiles,
            Blade = Signs.Board("本と文具", White, Pine, 0.33),
        }
        .Open(Textures.Boards.In(Wood.Dark(0.1)), Textures.Plaster, 3)
        .Add(new Model()
            .For(4, (wall, i) => wall
                .Add(Bookcase(i)).Turn(90).At(-4.14, 0, -1.6 - i * 1.54)
                .Add(Bookcase(i + 4)).Turn(-90).At(4.14, 0, -1.6 - i * 1.54))
            .For(3, (wall, i) => wall.Add(Bookcase(i + 8)).At(-3.1 + i * 1.54, 0, BackWall + 0.2))
            .For(3, (wall, i) => wall.Label(Signs.Board(new[] { "文学", "まんが", "参考書" }[i], Cream, Pine, 3), 0.75, 0.25)
                .At(-3.1 + i * 1.54, 2.45, BackWall + 0.002))
            .Label(Posters.Reading, 0.6, 0.84).At(1.6, 1.85, BackWall + 0.002)
            .Label(Posters.Calendar, 0.5, 0.7).At(2.6, 1.85, BackWall + 0.002)
            .Add(Fittings.Carton("新刊")).At(3.4, 0, -7.5).Repeat(2, (0.03, 0.34, 0))).Shadowless()
        .Add(MagazineRack(Pine)).At(2.85, 0, 0.3).Obstacle()
        .Label(Posters.Reading, 0.45, 0.63).At(-2.4, 1.85, -0.07)
        .Label(Posters.Film, 0.45, 0.63).At(-3.4, 1.85, -0.07)
        .Add(StreetProps.Banner("新刊入荷", Pine, White)).Turn(-50).At(1.75, 0, 1.5);

    static Model Bookcase(int seed) => Fittings.Stocked(Wood, 1.5, 2.1, 6, seed, Fittings.Books);

    public static Model MagazineRack(Paint stand)
    {
        Paint[] covers = [Posters.Film, Posters.Railway, Posters.BlossomFestival, Posters.Reading, Posters.Soda];
        return new Model()
            .Extrude(stand, 1.7, (0.22, 0), (-0.24, 0), (-0.24, 0.3), (0.14, 1.25), (0.22, 1.25)).Turn(90)
            .Box(Cream, 1.7, 0.04, 0.07).At(0, 0.3, 0.26).Repeat(3, (0, 0.31, -0.124))
            .For(18, (rack, i) => rack.Label(covers[(i * 2 + i / 6) % covers.Length], 0.21, 0.29)
                .Turn(-21.8, 0, 0).At(-0.68 + i % 6 * 0.272, 0.47 + i / 6 * 0.31, 0.178 - i / 6 * 0.124));
    }

    static Model HouseholdShop() =>
        new Shopfront(HouseholdWidth, Textures.Siding.In(Mint.Light(0.3)), Navy.Light(0.15),
            Signs.Shop("まるや金物店", "日用品・家具・道具  MARUYA", Yellow.Light(0.25), Navy, 5))
        {
            Awning = Blue,
            Blade = Signs.Board("金物荒物", Navy, White, 0.33),
        }
        .Open(Textures.Checker.In(Concrete.Light(0.4)), Textures.Plaster.In(White), 4)
        .Add(new Model()
            .Add(Fittings.Stocked(Stone.Light(), 1.5, 1.9, 4, 20, Fittings.Pots)).Turn(-90).At(4.64, 0, -6.2)
            .Label(Signs.Board("机・たんす", Navy, White, 4), 1.4, 0.35).Turn(90).At(-4.838, 2.5, -3.3)
            .Label(Signs.Board("居間の家具", Navy, White, 4), 1.4, 0.35).Turn(-90).At(4.838, 2.5, -3.3)
            .For(3, (corner, i) => corner.Cylinder(Textures.Carpet.In(new[] { Red, Straw, Teal }[i]), 0.11, 1.7 - i * 0.15)
                .Turn(-5, 0, 0).At(-4.6 + i * 0.24, 0, BackWall + 0.3))
            .Add(Fittings.Shelves(Wood, 3, 0.5, 0.36, 1).Add(Bedding())).At(-2.2, 1.55, BackWall + 0.19)
            .Add(StreetProps.Bunting((-4.8, 3.1, -5.6), (4.8, 3.1, -5.6), 0.25))
            .Add(ToolBoard()).At(2.6, 1.75, BackWall)
            .Label(Signs.Board("家具・寝具", Navy, White, 4), 1.6, 0.4).At(-2.2, 2.45, BackWall + 0.002)
            .Label(Posters.FireWatch, 0.55, 0.77).At(0.2, 1.8, BackWall + 0.002)
            .Add(Fittings.Carton("まるや")).At(4.4, 0, -7.4).Repeat(3, (-0.02, 0.34, 0))).Shadowless()
        // The lamp left burning at the back once the tubes are off, so that the shut shop reads from the street.
        .NightLamp((0, 2.5, BackWall + 1.4), 6, 0.55)
        // What the street lamps throw in at the door, which a room's own light stands in for, as they light only the street.
        .NightLamp((0, 1.7, -1.2), 4.5, 0.3)
        .Add(Fittings.Stocked(Wood, 1.5, 0.85, 2, 7, Fittings.Pots)).At(-3.4, 0, 0.25)
        .Add(Fittings.Pots(3, 1.4)).At(-3.4, 0.85, 0.25)
        // The tall brooms stand at the far end of the window, clear of the doorway, through which the camera may look in.
        .Add(Brooms()).At(4.3, 0, 0.35).Obstacle()
        .Add(Garden.Pot()).Scale(1.4).At(2.75, 0, 0.35).Repeat(2, (0.45, 0, 0)).Repeat(3, (0, 0.07, 0))
        .Add(StreetProps.Banner("大売出し", Red, White)).Turn(-50).At(4.4, 0, 1.6);

    static Model Bedding() => new Model()
        .For(4, (shelf, i) => shelf
        .Cushion(Textures.Dots(new[] { Rose, SkyBlue, Yellow, Mint }[i], White, 0.12), 0.62, 0.11, 0.32).At(-1.08 + i * 0.72, 0.1, 0.02)
        .Repeat(3, (0, 0.112, 0)));

    static Model Brooms() => new Model()
        .Vessel(Blue, 0.015, (0.2, 0), (0.25, 0.55))
        .Add(new Model()
            .Rod(Bamboo, 0.014, (0, 0, 0), (0, 1.2, 0))
            .Loft(Straw.Dark(0.08), (1.15, 0.04, 0.04), (1.3, 0.16, 0.06), (1.6, 0.3, 0.04)).Sides(6)
            .Loft(Red, (1.2, 0.1, 0.06), (1.24, 0.13, 0.065)).Sides(6))
        .Turn(8, 0, 0).At(0, 0.02, 0.05).Around(4, 95);

    static Model ToolBoard() => new Model()
        .Box(Textures.Dots(PaleWood, Wood, 0.1), 2.6, 1.1, 0.03).At(0, -0.55, 0.015)
        .For(6, (board, i) => board.Add(i % 2 == 0
            ? new Model().Box(Wood, 0.035, 0.42, 0.03).At(0, -0.35, 0).Box(Charcoal, 0.16, 0.055, 0.05).At(0, 0.05, 0)
            : new Model().Box(Red, 0.04, 0.24, 0.03).Extrude(Steel.Matt(), 0.01, (-0.03, 0), (0.03, 0), (0.08, -0.46), (-0.08, -0.46)))
            .At(-1.05 + i * 0.42, 0.15, 0.05));
}

/// <summary>Keeps a shop's own lights on in its opening hours only; shut, it is lit by what comes in from outside.</summary>
public sealed class ShopLights : Component
{
    /// <summary>A tube switched off: pale glass, lit only by what falls on it.</summary>
    static readonly Rgba DarkTube = new(0.82f, 0.84f, 0.86f, 1);

    float byDay;
    Rgba tubeLight;

    /// <summary>The ceiling tubes of every shop that can be walked into.</summary>
    public static Material Tubes { get; } = new(Shading.Unlit) { Name = "shop_tubes" };

    public float Open { get; set; }

    public float Close { get; set; }

    /// <summary>The room's light while shut, from a lamp left burning, as a share of the tubes' (0: none, lit from outside only).</summary>
    public float LeftOn { get; set; }

    protected override void OnCreate() => (byDay, tubeLight) = (Node.Need<Room>().Lamps, Node.Need<Room>().LampColor);

    protected override void OnFrame()
    {
        float hour = cs_updater.sky_clock.Live()?.Hour ?? 12;
        bool open = hour >= Open && hour < Close;
        var room = Node.Need<Room>();
        // A lamp's light is warmer than the tubes', and shut it gives the room a glow rather than the night's blue.
        (room.Lamps, room.LampColor) = open ? (byDay, tubeLight) : (LeftOn * Lighting.Darkness, Lighting.Lamplight);
        // The tubes are shared by the shops, and a change to a material is costly, so it is made once.
        Shading shading = open ? Shading.Unlit : Shading.Lit;
        if (Tubes.Shading != shading)
            (Tubes.Shading, Tubes.Color) = (shading, open ? Rgba.White : DarkTube);
    }
}
