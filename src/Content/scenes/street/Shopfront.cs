using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>A two-storey shop building. The middle of its front is at the origin, facing +z, and its body lies behind.</summary>
sealed record Shopfront(double Width, Paint Wall, Paint Trim, Paint Sign)
{
    public const double Depth = 8;
    public const double CeilingHeight = 3.2;
    public const double DoorHeight = 2.5;

    const double UpperFloor = CeilingHeight + 0.2;
    const int Panes = 3;
    const double Eaves = 6.1;

    public Paint? Awning { get; init; }

    /// <summary>A tiled roof, with a small one over the door; without it the front rises to a parapet.</summary>
    public Paint? Tiles { get; init; }

    /// <summary>The lit sign that sticks out from the corner.</summary>
    public Paint? Blade { get; init; }

    /// <summary>How much narrower than usual a shut shop's show window is, on the door's side, to leave a bay of wall.</summary>
    public double Bay { get; init; }

    /// <summary>Words painted on the glass of a shut shop's middle pane, clear of its bars.</summary>
    public (string Text, Paint Ink)? Lettering { get; init; }

    /// <summary>
    /// The back of a show window, in grey for the lining's colour: a scalloped pelmet, folded drapes at the sides, striped paper, and
    /// the shade that each shelf casts on the wall below it.
    /// </summary>
    static readonly Paint Backdrop = Paint.Picture("show-window-back", 128, 128, b => b
        .Fill(Brush.Grey(0.96))
        .Repeat(8, i => b.Rect(Brush.Grey(0.86), 6 + i * 16, 0, 5, 128))
        .Gradient(Brush.Grey(0.55), Brush.Grey(0.9, 0), 0, 0, 128, 40)
        .Gradient(Brush.Grey(0.6), Brush.Grey(0.85, 0), 0, 64, 128, 16)
        .Gradient(Brush.Grey(0.6), Brush.Grey(0.85, 0), 0, 119, 128, 9)
        .Repeat(4, i => b.Rect(Brush.Grey(i % 2 == 0 ? 0.7 : 0.92), i * 4, 0, 4, 128).Rect(Brush.Grey(i % 2 == 0 ? 0.92 : 0.7), 112 + i * 4, 0, 4, 128))
        .Rect(Brush.Grey(0.98), 0, 0, 128, 8)
        .Repeat(8, i => b.Disc(Brush.Grey(0.98), 8 + i * 16, 8, 8))
        .Repeat(8, i => b.Circle(Brush.Grey(0.7), 1.2, 8 + i * 16, 8, 8))
        .Rect(Brush.Grey(0.98), 0, 0, 128, 8));

    /// <summary>A shop that can be walked into, through a doorway of the given width between two show windows.</summary>
    public Model Open(Paint floor, Paint inside, double doorway)
    {
        var style = new WallStyle(inside, CeilingHeight) { Outside = Wall, Frames = Trim, Skirting = Trim };
        var (side, front, back) = (Width / 2 - 0.08, -0.08, 0.08 - Depth);
        var window = (Width - doorway) / 2 - 0.9;
        var fromCorner = 0.45 + window / 2;
        return Upstairs()
            .Floor(floor, (-Width / 2, -Depth), (Width / 2, 0))
            .Ceiling(White, (-side, back), (side, front), CeilingHeight)
            .Wall(style, (side, front), (-side, front), 0, Opening.Door(side, doorway, DoorHeight),
                Opening.Window(fromCorner, window, 0.55, DoorHeight, 1),
                    Opening.Window(2 * side - fromCorner, window, 0.55, DoorHeight, 1))
            .Wall(style, (-side, front), (-side, back))
            .Wall(style, (-side, back), (side, back))
            .Wall(style, (side, back), (side, front))
            .Add(Fittings.CeilingTubes(Paint.Of(ShopLights.Tubes))).At(Width / 4, CeilingHeight, -2).Mirror().Repeat(3, (0, 0, -2)).Shadowless()
            .NightLamp((0, 2.2, 1.2), 6, 0.7)
            .Marker("shop_door", (0, DoorHeight - 0.3, 0))
            .Having(node => node.Add(new ShopDoorway { width = (float)Width, depth = (float)Depth }));
    }

    /// <summary>A shop that is only looked at, with a show window as deep as its shelves. It is given each thing by its number.</summary>
    public Model Shut(Paint lining, Func<int, Model> thing)
    {
        const double Recess = 0.55, Sill = 0.73, Head = 2.37;
        var (window, middle) = (ShowWidth, ShowMiddle);
        var inRow = (int)Math.Round(6 * window / (Width - 3.2));
        var (left, right) = (middle - window / 2, middle + window / 2);
        var show = new Model()
            .Label(Backdrop.In(lining.Mix(Peach, 0.15)).LitAtNight(0.5), window, Head - Sill).At(middle, (Sill + Head) / 2, 0.01 - Recess)
            .Block(PaleWood, (left, Sill, -Recess), (right, Sill + 0.12, -0.02))
            .Block(PaleWood, (left, 1.52, -Recess), (right, 1.56, -0.1))
            .For(2 * inRow, (shelves, i) => shelves
                .Add(thing(i)).At(left + (i % inRow + 0.5) * window / inRow, i < inRow ? Sill + 0.12 : 1.56, -0.28));
        if (Lettering is var (text, ink))
            show.Text(text, ink, window / Panes - 0.3, 0.2).At(middle, Head - 0.3, 0.07);
        return Glazed(Upstairs()
            .Block(Wall, (-Width / 2, -0.1, -Depth), (Width / 2, UpperFloor, -Recess))
            .Block(Wall, (-Width / 2, -0.1, -Recess), (left, UpperFloor, 0))
            .Block(Wall, (right, -0.1, -Recess), (Width / 2, UpperFloor, 0))
            .Block(Wall, (left, Head, -Recess), (right, UpperFloor, 0))
            .Block(default, (-Width / 2, -0.1, -Depth), (Width / 2, UpperFloor, 0)).Solid().Invisible()
            .Add(show).Shadowless());
    }

    double ShowWidth => Width - 3.2 - Bay;

    double ShowMiddle => 1 + Bay / 2;

    Model Glazed(Model shop) => shop
        .Add(Architecture.Sashes(Trim, Glass, ShowWidth, 1.64, Panes)).At(ShowMiddle, 0.73, 0.04)
        .Box(Textures.Tiles.In(Trim.Light(0.35)), ShowWidth + 0.2, 0.72, 0.14).Bevel(0).At(ShowMiddle, 0, 0.04)
        .Add(Houses.Door()).At(1.3 - Width / 2, -0.06, 0);

    Model Upstairs()
    {
        var windows = Math.Max((int)(Width / 3), 2);
        var sign = Math.Min(Width - 1.6, 5);
        var shop = new Model("shop")
            .Block(Wall, (-Width / 2, CeilingHeight, -Depth), (Width / 2, Eaves, 0)).Solid()
            .Box(Trim, 0.2, Eaves, 0.2).At(Width / 2 - 0.11, 0, -0.05).Mirror()
            .Box(Trim, sign + 0.14, sign / 5 + 0.14, 0.14).At(0, 3.13, 0.16)
            .Label(Sign.LitAtNight(0.6), sign, sign / 5).At(0, 3.2 + sign / 10, 0.232)
            .Pipe(Stone, 0.04, (0.35 - Width / 2, 0, 0.06), (0.35 - Width / 2, Eaves, 0.06))
            .Add(Houses.Window(1.3, 1, lit: false)).Turn(90).At(Width / 2, 4.3, -4).Mirror()
            .For(windows, (front, i) => front
                .Add(Houses.Window(1.5, 1.05, (i + (int)Width) % 3 != 0, Trim)).At(((i + 0.5) / windows - 0.5) * Width, 4.55, 0));
        if (Blade is { } blade)
        {
            shop.Box(Trim, 0.14, 1.7, 0.62).At(Width / 2 - 0.45, 3.5, 0.42).Solid()
                .Add(new Model().Label(blade.LitAtNight(), 0.52, 1.6).At(0, 0, 0.072).MirrorZ()).Turn(90).At(Width / 2 - 0.45, 4.35, 0.42);
        }
        if (Awning is { } cloth)
            shop.Add(Fittings.Awning(cloth, Width - 0.7, 1.15)).At(0, 3.08, 0.02);
        return Tiles is { } tiles ? TiledRoof(shop, tiles) : Parapet(shop);
    }

    Model TiledRoof(Model shop, Paint tiles) => shop
        .Add(Architecture.GableRoof(tiles, Wall, Width - 0.3, Depth, 1.9, 0.6)).At(0, Eaves, -Depth / 2)
        .Add(Architecture.PentRoof(tiles, Width - 0.1, 1.05, 0.36, blocksCamera: true)).At(0, 3.05, 0);

    Model Parapet(Model shop) => shop
        .Extrude(Wall, 0.25, (-Width / 2, 0), (Width / 2, 0), (Width / 2, 0.5), (1.3, 0.5), (0.8, 1), (-0.8, 1), (-1.3, 0.5),
            (-Width / 2, 0.5))
        .At(0, Eaves, -0.125)
        .Box(Trim, Width, 0.14, 0.4).At(0, Eaves - 0.1, -0.08)
        .Box(Trim, Width / 2 - 1.3, 0.08, 0.36).At(Width / 4 + 0.65, Eaves + 0.5, -0.12).Mirror()
        .Box(Trim, 1.7, 0.08, 0.36).At(0, Eaves + 1, -0.12)
        .Extrude(Trim, 0.06, Outlines.Flower(0.26)).At(0, Eaves + 0.55, 0.02)
        .Block(Stone, (-Width / 2, Eaves, -Depth), (Width / 2, Eaves + 0.12, -0.25))
        .Add(Houses.Aerial()).At(Width / 3, Eaves, -2);
}
