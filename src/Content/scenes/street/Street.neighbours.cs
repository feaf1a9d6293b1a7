/*
 * Builds the fronts on the street that are seen but not entered, as models whose front wall lies
 * near z = 0, with the street towards +z and the building behind at -z. The eight small ones share
 * one path: a Shopfront takes its options, Shut closes it with a painted show window, and the
 * goods and signs outside are added to the result. Neighbours then sets them out along both sides
 * of the street. The convenience store goes its own way, put together from blocks round a shallow
 * show space, with painted pictures and one real run of shelves giving it depth.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The fronts that are only looked at.
public sealed partial class Street
{
    /// <summary>
    /// Turn and At act on the front added just before them. Fronts at +Frontage turn by 180 to face
    /// the street; those at -Frontage already do. The x values are middles, spaced so that walls
    /// meet: the café, 7 wide at -17.5, covers -21 to -14, where the 9 wide clothes shop at -9.5
    /// begins. A new width therefore means moving the neighbours along too. On the -Frontage side
    /// the gap from -6 to 10.5 is the square.
    /// </summary>
    static Model Neighbours() => new Model()
        .Add(Cafe()).Turn(180).At(-17.5, Kerb, Frontage)
        .Add(Barber()).Turn(180).At(-24.5, Kerb, Frontage)
        .Add(SweetShop()).Turn(180).At(17.5, Kerb, Frontage)
        .Add(Bathhouse()).Turn(180).At(25, Kerb, Frontage)
        .Add(Bank()).At(-9.5, Kerb, -Frontage)
        .Add(Greengrocer()).At(-16.5, Kerb, -Frontage)
        .Add(Florist()).At(-23.5, Kerb, -Frontage)
        .Add(NoodleShop()).At(24, Kerb, -Frontage);

    /// <summary>
    /// On the sandwich board y runs downwards and later shapes cover earlier ones, so the order
    /// matters: the green glass fills y 120 to 204, the white ball sits over its rim, the red one
    /// on top of that, and the foot comes just below the glass.
    /// </summary>
    static Model Cafe() =>
        new Shopfront(7, Textures.Brick, DarkWood.Dark(0.2), Signs.Shop("喫茶 ひだまり", "COFFEE & CAKE", DarkWood, Cream, 5, Lettering.Serif))
        {
            Awning = Pine,
            Blade = Signs.Board("コーヒー", Orange, White, 0.33),
        }
        .Shut(Cream, ShowWindows.Cafe)
        .Add(StreetProps.SandwichBoard(Signs.Poster("本日のおすすめ", "クリームソーダ ¥350", Pine.Dark(0.3), White, b => b
            .Rect(Grass, 72, 120, 56, 84, 14).Disc(White, 100, 116, 26).Disc(Red, 112, 88, 9).Rect(White, 80, 206, 40, 8))))
        .Turn(-60).At(-0.6, 0, 1.1)
        .Add(Garden.Planter(5, 1.5)).At(1.6, 0, 0.3).Obstacle();

    static Model Barber() =>
        new Shopfront(7, Textures.Tiles.In(SkyBlue.Light(0.5)), Blue.Dark(0.1), Signs.Shop("バーバー ミナト", "理容 BARBER", White, Blue, 5))
        .Shut(SkyBlue.Light(0.4), ShowWindows.Barber)
        .Text("カット・シャンプー", Navy, 2.6, 0.28).At(1, 2.1, 0.07)
        .Cylinder(Paint.Picture("barber-pole", 64, 128, b => b.Fill(White)
            .Repeat(8, i => b.Line(i % 2 == 0 ? Red : Blue, 9, (-8, i * 24 - 54), (72, i * 24 + 6)))).LitAtNight(), 0.11, 0.85)
        .At(-1.15, 1.3, 0.2)
        .Sphere(Steel, 0.125).At(-1.15, 1.27, 0.2).Repeat(2, (0, 0.9, 0));

    static Model SweetShop() =>
        new Shopfront(7, Textures.Planks.In(Wood.Dark(0.15)), DarkWood,
            Signs.Shop("御菓子司 うさぎ堂", "だんご・桜もち", PaleWood, Ink, 5, Lettering.Serif))
        {
            // The initialiser runs before Shut is called, so options like this one have to be set
            // here; after Shut the chain goes on with a finished model.
            Tiles = Textures.RoofTiles.In(Stone.Dark(0.2)),
        }
        .Shut(Cherry.Light(0.4), ShowWindows.Sweets)
        .Add(Fittings.Noren("和菓子", Plum, 1.7)).At(-2.2, 2.3, 0.2)
        .Add(StreetProps.Banner("桜もち", Cherry, Plum)).Turn(-50).At(2.8, 0, 1.4);

    /// <summary>
    /// The chimney narrows from 0.6 to 0.4 over its 16 m, so at a height of 11 it measures about
    /// 0.46, and the band of letters at 0.5 stands just clear of it. Both share x = 1 and z = -9
    /// and must be moved together.
    /// </summary>
    static Model Bathhouse() =>
        new Shopfront(8, Textures.Plaster.In(White), DarkWood, Signs.Shop("さくら湯", "午後四時より", Navy, White, 5, Lettering.Serif))
        {
            Tiles = Textures.RoofTiles.In(Teal.Mix(Slate, 0.5)),
            Lettering = ("♨ 大人 260円", Navy),
        }
        .Shut(Mint.Light(0.4), ShowWindows.Bath)
        .Add(Fittings.Noren("さくらゆ", Navy, 1.9, 0.8)).At(-2.7, 2.35, 0.2)
        .Cone(Textures.Concrete, 0.6, 16, 0.4).At(1, 0, -9)
        .Band(Signs.Letters("さくら湯", 0.25).In(Ink), 0.5, 3.4, 120).Turn(50).At(1, 11, -9);

    /// <summary>The wall left between the bank's door and its window, where the cash corner stands.</summary>
    const double BankBay = 1.8;

    /// <summary>
    /// The bay makes room for Places.CashMachine, which is given in street coordinates (x = -9.9,
    /// or -0.4 from the bank's middle) and does not follow if the bank is moved. The poster hangs
    /// on the side wall towards the square, 0.002 outside the half width of 3.5 so that the two
    /// surfaces don't flicker.
    /// </summary>
    static Model Bank() =>
        new Shopfront(7, Textures.Masonry.In(Concrete.Light(0.4)), Slate,
            Signs.Shop("桜町信用金庫", "SAKURAMACHI BANK", White, Teal.Dark(0.2), 5))
        {
            Blade = Signs.Board("しんきん", Teal, White, 0.33),
            Lettering = ("こつこつ貯金", Pine),
            Bay = BankBay,
        }
        .Shut(Cream, ShowWindows.Savings)
        .Add(Architecture.PentRoof(Textures.Corrugated.In(Teal), 6.6, 1.4, 0.25, blocksCamera: true)).At(0, 2.95, 0)
        .Label(Posters.Soda, 1.5, 2.1).Turn(90).At(3.502, 2.4, -5.6);

    /// <summary>
    /// The trestle's top is at 0.5, and the crates sit 0.05 above it because tilting them by 16
    /// lowers their front edge towards the street. Six crates at steps of 0.56 run from -0.4 to
    /// 2.4, within the trestle's -0.75 to 2.75. The colour array needs an entry for each crate, or
    /// the index fails.
    /// </summary>
    static Model Greengrocer() =>
        new Shopfront(7, Textures.Plaster.In(Sand.Light(0.3)), DarkWood, Signs.Shop("八百はる", "新鮮 やさい・くだもの", Leaf.Dark(0.1), White, 5))
        {
            Awning = Leaf,
        }
        .Shut(Cream, ShowWindows.Greens)
        .Add(Trestle(Wood, 3.5, 0.5, 0.75)).At(1, 0, 0.5)
        .For(6, (stand, i) => stand.Add(Fittings.Crate(new[] { Red, Orange, Grass, Yellow, Plum, Leaf }[i], i is 2 or 5 ? 0.078 : 0.055))
            .Turn(16, 0, 0).At(-0.4 + i * 0.56, 0.55, 0.6))
        .Add(Fittings.Carton("みかん")).Turn(8).At(3.1, 0, 0.4).Repeat(2, (0, 0.34, 0));

    /// <summary>
    /// The pots stand at 0.36, the height given to the trestle, so the two numbers change together.
    /// The planters at z = 0.72 are in front of its edge at 0.52.
    /// </summary>
    static Model Florist() =>
        new Shopfront(7, Textures.Siding.In(White), Teal, Signs.Shop("フラワー すみれ", "FLOWERS", Lilac.Light(0.5), Plum, 5))
        {
            Awning = Orange,
            Blade = Signs.Board("生花", White, Rose, 0.33),
        }
        .Shut(Mint.Light(0.5), ShowWindows.Flowers)
        .Add(Trestle(White.Dark(0.05), 3.2, 0.36, 0.4)).At(1, 0, 0.32)
        .For(6, (shop, i) => shop.Add(Garden.PottedPlant(i * 2)).At(-0.3 + i * 0.52, 0.36, 0.32))
        .Add(Garden.Planter(8, 1.3)).At(0.3, 0, 0.72).Repeat(2, (1.45, 0, 0));

    /// <summary>A stand of boards on legs for the goods put out in front of a shop, with a shelf low down for the spare boxes.</summary>
    static Model Trestle(Paint wood, double width, double height, double depth) => new Model()
        .Box(Textures.Planks.In(wood), width, 0.04, depth).At(0, height - 0.04, 0)
        .Box(wood.Dark(0.15), width - 0.12, 0.07, 0.025).At(0, height - 0.11, depth / 2 - 0.04).MirrorZ()
        .Box(wood.Dark(0.2), 0.05, height - 0.04, 0.05).At(width / 2 - 0.06, 0, depth / 2 - 0.06).Mirror().MirrorZ()
        .Box(Textures.Planks.In(wood.Dark(0.1)), width - 0.12, 0.03, depth - 0.1).At(0, 0.1, 0)
        .Box(default, width, height, depth).Obstacle().Invisible();

    /// <summary>
    /// This front is not turned, so offsets simply add to its place: the curtain at -2.2 hangs at x
    /// = 21.8 in the street. In a turned front, such as the sweet shop at 17.5, the same -2.2 comes
    /// out at 19.7.
    /// </summary>
    static Model NoodleShop() =>
        new Shopfront(7, Textures.Plaster, Red.Dark(0.25), Signs.Shop("中華そば 一番星", "ラーメン・ぎょうざ", Red, White, 5))
        {
            Tiles = Textures.RoofTiles.In(Brick.Dark(0.1)),
            Blade = Signs.Board("ラーメン", Yellow, Red, 0.33),
        }
        .Shut(Yellow.Light(0.55), ShowWindows.Noodles)
        .Add(Fittings.Noren("らーめん", Red, 1.8)).At(-2.2, 2.3, 0.2)
        .Add(Fittings.PaperLantern(Vermilion, "中華", 0.22))
        .At(-0.9, 2.6, 0.6);

    /// <summary>Three shelves of packets, as they show through the store's window.</summary>
    static void Gondola(Brush b, double left, double width) => b
        .Rect(Concrete.Light(0.2), left - 3, 78, width + 6, 114)
        .Repeat(3, shelf => b.Rect(White, left - 3, 110 + shelf * 36, width + 6, 5).Repeat(3, group =>
        {
            // Drawn once for each group, so its three packets look alike. Shelves are 36 apart and
            // 5 thick, which leaves 31 clear, so a height of up to 27 fits beneath the shelf
            // above.
            var (color, height) = (b.Dice.Pick(Red, Orange, Yellow, Leaf, Blue, Rose, Teal).Light(0.15), b.Dice.Range(16, 27));
            // The foot is the upper edge of the shelf, as y runs downwards. A group takes up 2 *
            // 10.6 + 9.4 = 30.6, so a width of 100 gives it 33.3 and leaves a small gap; below
            // about 92 the groups would overlap.
            var (x, foot, round) = (left + group * width / 3 + 1, 110 + shelf * 36, b.Dice.Pick(1, 4));
            // The white label is inset by 2 on each side and starts at 0.6 of the packet's height,
            // so even on a packet 16 high it ends 3.6 above the shelf.
            b.Repeat(3, i => b.Rect(color, x + i * 10.6, foot - height, 9.4, height, round)
                .Rect(White, x + i * 10.6 + 2, foot - height * 0.6, 5.4, 6));
        }));

    /// <summary>A wall of packed shelves under a striped fascia, its back at z = 0.</summary>
    static Model StoreShelves(double width) => new Model()
        .Box(Cream.Light(0.3), width, 1.5, 0.04)
        .Box(Teal, width, 0.12, 0.06).At(0, 1.5, 0.01)
        .Box(Orange, width, 0.03, 0.065).At(0, 1.47, 0.012)
        .Box(White, width, 0.16, 0.3).At(0, 0, 0.17)
        .For(3, (shelves, level) => shelves
            .Box(White, width, 0.03, 0.28).At(0, 0.5 + level * 0.33, 0.16)
            .Box(Rose.Light(0.3), width, 0.035, 0.012).At(0, 0.49 + level * 0.33, 0.3)
            .Add(Fittings.Packets(31 + level, width - 0.1)).At(0, 0.53 + level * 0.33, 0.08))
        .Add(Fittings.Packets(30, width - 0.1)).At(0, 0.16, 0.08);

    /// <summary>The convenience store from outside: one bright storey under a striped band.</summary>
    static Model Store()
    {
        // Behind the wide window: magazine racks along the glass, and the shelves further in.
        const double HalfWidth = 5, DoorLeft = -3.08, DoorRight = -0.92, ShowLeft = -0.85, ShowRight = 4.35, ShowDepth = 1.3;
        // The star's middle at y = 49 is halfway between the orange stripe, ending at 16, and the
        // teal one, starting at 82.
        var band = Paint.Picture("store-band", 1024, 104, b => b
            .Fill(White).Rect(Orange, 0, 0, 1024, 16).Rect(Teal, 0, 82, 1024, 22).Stamp(Orange, 270, 49, Outlines.Star(30, 19, 10))
            .Text("ひなたマート  HINATA MART", Teal.Dark(0.2), 310, 24, 500, 50)).Glowing();
        // Painted from back to front: room, floor, till, drinks cabinet, then the shelves. The 72
        // floor tiles make 24 columns of 3 rows, the middle row shifted by half a step: i = 4
        // gives column 1, row 1, at (48, 176). Drinks change colour every two, and each shelf
        // starts two colours further on. The first four gondolas end at 459, before the cabinet at
        // 470, and the fifth skips to 668, past the till.
        var inside = Paint.Picture("store-inside", 768, 192, b => b
            .Gradient(Cream, White, 0, 0, 768, 192).Rect(Orange.Light(0.2), 0, 34, 768, 9)
            .Repeat(6, i => b.Rect(White, 24 + i * 128, 10, 80, 6, 3))
            .Rect(Sand.Light(0.3), 0, 150, 768, 42).Rect(Teal.Light(0.2), 560, 116, 96, 50).Rect(White, 556, 110, 104, 8)
            .Repeat(72, i => b.Rect(Cream.Light(0.4), i / 3 * 32 + i % 3 % 2 * 16, 168 + i % 3 * 8, 16, 8))
            .Rect(Orange, 560, 128, 96, 5).Rect(Stone, 622, 92, 28, 18, 3).Rect(Mint, 627, 95, 18, 6)
            .Rect(Red, 562, 82, 46, 8).Rect(Yellow.Light(0.5), 564, 90, 42, 20).Repeat(3, i => b.Disc(Wood, 573 + i * 12, 104, 5))
            .Rect(Blue, 470, 52, 74, 12).Text("ジュース", White, 476, 53, 62, 10).Rect(SkyBlue.Light(0.4), 470, 64, 74, 90)
            .Repeat(3, shelf => b.Rect(White, 470, 88 + shelf * 26, 74, 3).Repeat(8, i => b
                .Rect(new[] { Red, Leaf, Orange, Blue, Wood }[(i / 2 + shelf * 2) % 5], 473 + i * 8.8, 72 + shelf * 26, 6.6, 16, 2)))
            .Repeat(5, i => Gondola(b, i < 4 ? 8 + i * 116 : 668, 100))).Glowing();
        // The background is painted before Gondola runs, as it is part of its argument. The wall
        // stripe and floor keep the heights of the larger picture, so both windows seem to show
        // one room. This one is laid on a solid wall, with no space behind it.
        var aisle = Paint.Picture("store-aisle", 192, 192, b => Gondola(b
            .Gradient(Cream, White, 0, 0, 192, 192).Rect(Orange.Light(0.2), 0, 34, 192, 9).Rect(Sand.Light(0.3), 0, 150, 192, 42), 46, 100))
            .Glowing();
        var tiles = Textures.Tiles.In(Cream).Tiled(0.9);
        // The blocks leave a hollow 1.3 deep behind the door and window, and an invisible solid
        // block fills the doorway to keep people out. The door's fittings are placed round a plain
        // -2, the middle of DoorLeft and DoorRight, which Places.StoreDoor also uses; moving the
        // door means changing them all. The three racks, 1.7 wide at steps of 1.72, just fill the
        // window from -0.8 to 4.34.
        return new Model()
            .Block(tiles, (-HalfWidth, -0.1, -9), (HalfWidth, 3.9, -ShowDepth)).Solid()
            .Block(tiles, (-HalfWidth, -0.1, -ShowDepth), (DoorLeft, 3.9, 0)).Solid()
            .Block(tiles, (DoorRight, -0.1, -ShowDepth), (ShowLeft, 3.9, 0)).Solid()
            .Block(tiles, (ShowRight, -0.1, -ShowDepth), (HalfWidth, 3.9, 0)).Solid()
            .Block(tiles, (DoorLeft, 2.52, -ShowDepth), (ShowRight, 3.9, 0)).Solid()
            .Block(tiles, (ShowLeft, -0.1, -0.16), (ShowRight, 0.32, 0)).Solid()
            .Block(default, (DoorLeft, -0.1, -ShowDepth), (DoorRight, 2.52, 0)).Solid().Invisible()
            .Block(Textures.Checker.In(Cream.Light(0.45)), (DoorLeft, -0.1, -ShowDepth), (ShowRight, 0.02, -0.16)).Shadowless()
            .Add(MagazineRack(Teal)).Scale(1, 0.85, 1).At(ShowLeft + 0.9, 0.02, -0.55).Repeat(3, (1.72, 0, 0))
            // A real run of shelves behind the racks, and seen through the door, in front of the painted depths of the shop.
            .Add(StoreShelves(ShowRight - DoorLeft - 0.1)).At((DoorLeft + ShowRight) / 2, 0.02, 0.02 - ShowDepth).Shadowless()
            .Box(White, 2 * HalfWidth + 0.1, 1.1, 0.6).At(0, 2.75, 0.2)
            .Label(band, 2 * HalfWidth, 1).At(0, 3.3, 0.502)
            .Label(inside, 9.2, 2.15).At(1.45, 1.42, 0.01 - ShowDepth)
            .Label(aisle, 1.2, 2.15).At(-3.75, 1.42, 0.01)
            .Add(Architecture.Sashes(Stone, Glass, 5.2, 2.2, 4)).At(1.75, 0.32, 0.04)
            .Add(Architecture.Sashes(Stone, Glass, 1.2, 2.2, 1)).At(-3.75, 0.32, 0.04)
            .Label(Sand.Light(0.3).Glowing(), 2.1, 0.4).At(-2, 0.2, 0.012)
            .Add(Architecture.Sashes(Teal, Glass, 2.1, 2.5, 2, bars: 1)).At(-2, 0, 0.06)
            .Box(Steel, 0.03, 0.4, 0.04).At(-2.1, 0.8, 0.1).Repeat(2, (0.2, 0, 0))
            .Label(Signs.Board("いらっしゃいませ", Teal, White, 6), 0.9, 0.15).At(-2.52, 1.45, 0.07)
            .Box(Textures.Rubber.In(Teal.Dark(0.2)), 2, 0.012, 0.9).At(-2, 0, 0.55)
            .Label(Posters.Soda, 0.55, 0.77).At(1.1, 1.7, 0.05)
            .Label(Signs.Poster("アルバイト募集", "くわしくはレジまで", Yellow.Light(0.3), Red, b => b
                .Disc(Peach, 100, 122, 36).Rect(Teal, 58, 160, 84, 64, 18).Disc(Ink, 87, 120, 4).Disc(Ink, 113, 120, 4)
                .Curve(Ink, 3, (88, 136), (100, 143), (112, 136))), 0.55, 0.77).At(-0.2, 1.6, 0.05)
            .Add(StreetProps.Banner("おにぎり", Orange, White)).Turn(40).At(-4.5, 0, 1.4)
            .Add(Houses.Condenser()).AtEach((1, 3.9, -3), (2.2, 3.9, -3))
            .Label(Signs.Shop("ひなたマート", "24時間営業", Teal, White, 3.6).LitAtNight(0.6), 3.6, 1).Turn(-90)
            .At(-HalfWidth - 0.002, 3, -2.6)
            .Label(Posters.Film, 0.9, 1.26).Turn(-90).At(-HalfWidth - 0.002, 1.7, -5.6)
            .Label(Posters.Railway, 0.9, 1.26).Turn(-90).At(-HalfWidth - 0.002, 1.7, -6.8)
            .NightLamp((0, 2.2, 1.4), 7);
    }
}
