/*
 * Builds the vending machine, the cash machine and the recycling bin as models. The two machines
 * share a pattern: the chain lays out the shapes, a readout and a record, then the Panel callback
 * adds the component that runs the machine and binds the panel's buttons to its methods, so the
 * component has to be created before the buttons. Vending starts from Cabinet and fills its
 * display with Dummy cans, and ShelfPlace puts cans and product buttons at the same spots.
 * CoinButtons serves machines whose component is a CoinMachine.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The street's coin machines, each standing on the origin: <c>scene.Device("atm", Machines.Cash()).At(place)</c>.</summary>
public static partial class Machines
{
    /// <summary>
    /// ShelfPlace centres the row with a literal 2, the middle of columns 0 to 4, so a change here
    /// needs that number changed too.
    /// </summary>
    const int Columns = 5;
    /// <summary>
    /// Front is the z of the cabinet's front face, from which its fittings and signs are set out.
    /// TopShelf is the top surface of the upper shelf. RowPitch spaces both the shelf boards in
    /// Cabinet and the cans in ShelfPlace, which keeps the cans standing on the boards.
    /// </summary>
    const double ColumnPitch = 0.185, RowPitch = 0.3, TopShelf = 1.4, Front = 0.36;

    static readonly Rgba Digits = Vermilion.Light(0.25);

    /// <summary>A vending machine for up to ten drinks, each with the colour of its dummy can.</summary>
    public static Model Vending(string name, Paint body, string brand, string slogan, params (string Item, Paint Can)[] drinks) =>
        Cabinet(name, body, brand, slogan)
            .For(drinks.Length, (machine, i) => machine.Add(Dummy(drinks[i].Can, i)).At(ShelfPlace(i)))
            .Readout("display", "￥0", 0.15, 0.05, Digits, TextAlign.Right).At(-0.33, 0.905, Front + 0.024)
            // Lights whoever stands at the machine, and not the wall behind it, which would outshine the lit front.
            .Child(() => new Node("light") { Active = false }
                .With(new Light { Range = 2.2f, Intensity = 0, Color = White.Mix(SkyBlue, 0.3).Color * 0.035f }))
            .At(0, 1.2, 1.05)
            .Record([.. drinks.Select(drink => drink.Item)], [0], view: 2.75)
            .Panel((panel, node) =>
            {
                node.AddSound("sfx_coin");
                // This child starts inactive and its light at zero intensity, so nothing shines
                // until something switches it on and raises it; the component is given the light
                // for that.
                var light = node.Child("light").Need<Light>();
                var machine = node.Add(new cs_vending { display = node.ReadoutOf("display"), light_ref = light });
                // Dummy can, product button and recorded item all follow the order of drinks, so
                // position i means the same drink in all three. The button sits 0.05 above the
                // can's base and at z 0.28 + 0.1 = 0.38, just before the front.
                for (int i = 0; i < drinks.Length; i++)
                    panel.Product(ShelfPlace(i).Vector + new Vector3(0, 0.05f, 0.1f), machine.f_buy, size: 160);
                // Read once the loop has added the products; the component already exists by then,
                // because the buttons needed its f_buy.
                machine.buttons = panel.Node.Child("buttons");
                CoinButtons(panel, machine, (-0.8, 0.98, Front), 0.17);
            })
            .Use("interact-vending", (0, 1.18, Front - 0.3), drop: 0.3, reach: 0.75).FromFront();

    /// <summary>The bank's cash machine.</summary>
    public static Model Cash()
    {
        var shell = Cream.Mix(Concrete, 0.35);
        // The desk is modelled flat around its own origin so that it can be tilted by 16 degrees
        // as one piece below. The white key is repeated three across and four deep, giving twelve,
        // with the three coloured keys in a column beside them.
        var desk = new Model()
            .Box(Charcoal, 0.7, 0.02, 0.3)
            .Box(White, 0.036, 0.014, 0.036).At(-0.26, 0.018, -0.08).Repeat(3, (0.048, 0, 0)).Repeat(4, (0, 0, 0.048))
            .For(3, (keys, i) => keys.Box(i == 0 ? Red : i == 1 ? Yellow : Leaf, 0.06, 0.014, 0.036).At(-0.09, 0.018, -0.08 + i * 0.06))
            .Box(Steel, 0.27, 0.008, 0.15).At(0.15, 0.02, 0)
            .Box(Ink, 0.22, 0.004, 0.022).At(0.15, 0.027, 0);
        // Depths are stacked by millimetres to keep flat surfaces from coinciding. The upper
        // housing's face is at -0.16 + 0.15 = -0.01 and its lettering at -0.009; the screen's
        // surround ends at 0.03, with the picture at 0.031 and the readout at 0.034. Move a box
        // and what lies on it must move as well.
        return new Model("cash_machine")
            .Box(Charcoal, 0.8, 0.08, 0.56)
            .Box(shell, 0.84, 0.8, 0.62).At(0, 0.08, 0)
            .Box(shell, 0.84, 1, 0.3).At(0, 0.86, -0.16)
            .Extrude(Pine, 0.05, (0.32, 0), (-0.36, 0), (-0.36, 0.98), (-0.12, 1.2), (-0.12, 1.9), (0.32, 1.9)).Bevel(0.012)
            .Turn(90).At(0.44, 0, 0).Mirror()
            .Box(Pine, 0.93, 0.24, 0.5).At(0, 1.7, -0.07)
            .Label(Signs.Shop("桜町しんきん", "SAKURAMACHI BANK", White, Pine, 4).Glowing(), 0.8, 0.2).At(0, 1.82, 0.181)
            .Add(desk).Turn(16, 0, 0).At(0, 0.915, 0.16)
            .Cushion(Charcoal, 0.5, 0.36, 0.06, 0.025).At(0.11, 1.14, 0)
            .Label(Paint.Picture("atm-screen", 220, 150, b => b.Rect(Pine.Dark(0.55), 0, 0, 220, 150)
                .Text("おあずかり残高", Mint, 30, 12, 160, 26).Line(Mint, 2, (16, 46), (204, 46))
                .Text("いらっしゃいませ", Mint.Dark(0.2), 40, 118, 140, 20)).Glowing(), 0.44, 0.3).At(0.11, 1.32, 0.031)
            .Readout("display", "￥0", 0.38, 0.1, Mint.Light(0.4)).At(0.11, 1.31, 0.034)
            .Box(Steel, 0.16, 0.05, 0.02).At(-0.27, 1.2, 0).Repeat(2, (0, 0.17, 0))
            .Box(Ink, 0.12, 0.008, 0.024).At(-0.27, 1.22, 0).Repeat(2, (0, 0.17, 0))
            .Text("カード", Pine, 0.11, 0.035).At(-0.27, 1.45, -0.009)
            .Text("通帳", Pine, 0.08, 0.035).At(-0.27, 1.28, -0.009)
            .Label(Signs.Board("毎週 仕送りが届きます", Cherry.Light(0.4), Plum, 7).Glowing(), 0.66, 0.094).At(0, 1.6, -0.009)
            .Box(shell.Dark(0.08), 0.7, 0.56, 0.012).At(0, 0.16, 0.31)
            .Extrude(Cherry, 0.008, Outlines.Flower(0.1)).At(0, 0.46, 0.32)
            .Collider(0.93, 1.94, 0.68)
            .Record(numbers: [0], view: 2.7)
            .Panel((panel, node) =>
            {
                node.AddSound("sfx_cash");
                var bank = node.Add(new cs_atm { display = node.ReadoutOf("display") });
                // Withdrawing is bound to f_money_remove and depositing to f_money_add, so the
                // names follow the balance and not the player's purse.
                panel.Button("btn_withdraw", (-0.7, 1.32, 0.2), "take", "withdraw", "A", bank.f_money_remove, 560);
                panel.Button("btn_deposit", (-0.7, 1.17, 0.2), "money", "deposit", "B", bank.f_money_add, 560);
            })
            .Task("money", (0, 2.1, 0.1))
            .Use("interact-atm", (0, 1.42, -0.05), down: 8, drop: 0.45, reach: 0.8).FromFront();
    }

    /// <summary>A bin for empty cans and whatever else is no longer wanted.</summary>
    public static Model RecyclingBin() => new Model("recycling_bin")
        .Loft(Blue, (0, 0.38, 0.34, 0.8), (0.66, 0.46, 0.4, 0.8)).Solid()
        .Cushion(White, 0.5, 0.24, 0.44, 0.07).At(0, 0.63, 0)
        .Cylinder(Ink, 0.056, 0.01).Turn(90, 0, 0).At(0.1, 0.76, 0.213).Mirror()
        .Ring(Blue, 0.06, 0.009).Turn(90, 0, 0).At(0.1, 0.76, 0.22).Mirror()
        .Label(Signs.Shop("あきかん", "RECYCLE", White, Blue, 1.8), 0.29, 0.16).Turn(2.6, 0, 0).At(0, 0.43, 0.193)
        .Bin((0, 0.8, 0.2));

    /// <summary>
    /// Fills a row from +x to -x, then drops to the next. Index 7 is column 2 of row 1, which gives
    /// x 0, y 1.4 - 0.3 = 1.1 and z 0.28. Index 10 would land at y 0.8, below the display and its
    /// two shelves, hence the limit of ten drinks.
    /// </summary>
    static Xyz ShelfPlace(int index) => ((2 - index % Columns) * ColumnPitch, TopShelf - index / Columns * RowPitch, Front - 0.08);

    /// <summary>
    /// The return button goes straight below the coin button by the distance apart: the vending
    /// machine's are at 0.98 and 0.81. They take "B" and "X", which leaves "A" for a caller's own
    /// button, as on the capsule machine.
    /// </summary>
    static void CoinButtons(WorldPanel panel, CoinMachine machine, Xyz at, double apart)
    {
        panel.Button("btn_coin", at, "money", "insert-coin", "B", machine.f_money_add, 440);
        panel.Button("btn_return", (at.X, at.Y - apart, at.Z), "back", "return-coins", "X", machine.f_money_remove, 440);
    }

    /// <summary>
    /// The deep body ends at z 0.2, and the thinner blocks before it reach Front, leaving a recess
    /// for the cans between heights 1.0 and 1.62. The lit window on the recess's back is 0.64 high,
    /// so its edges tuck a centimetre behind the blocks.
    /// </summary>
    static Model Cabinet(string name, Paint body, string brand, string slogan) => new Model(name)
        .Box(Charcoal, 0.1, 0.06, 0.56).At(0.44, 0, 0).Mirror()
        .Box(body, 1.1, 1.8, 0.56).Bevel(0.025).At(0, 0.06, -0.08)
        .Box(body, 1.1, 0.94, 0.2).Bevel(0.02).At(0, 0.06, Front - 0.1)
        .Box(body, 1.1, 0.24, 0.2).Bevel(0.02).At(0, 1.62, Front - 0.1)
        .Box(body, 0.06, 0.68, 0.19).At(0.515, 0.97, Front - 0.1).Mirror()
        .Label(Window.Glowing(), 0.98, 0.64).At(0, 1.31, 0.201)
        .Box(White.Dark(0.08).LitAtNight(0.8), 0.98, 0.075, 0.15).At(0, TopShelf - 0.075, Front - 0.085).Repeat(2, (0, -RowPitch, 0))
        .Label(Signs.Board(brand, body, White, 5.4).Glowing(), 1, 0.185).At(0, 1.74, Front + 0.001)
        .Label(Paint.Picture("vending " + slogan, 300, 220, b => b
            .Gradient(body.Light(0.75), body.Light(0.35), 0, 0, 300, 220)
            .Repeat(9, i => b.Circle(White, 3, 20 + i * 33, 200 - i * 37 % 90, 5 + i % 3 * 4))
            .Rect(White, 26, 46, 72, 140, 12).Rect(body, 26, 80, 72, 74).Stamp(Yellow, 62, 117, Outlines.Star(26, 11))
            .Text(slogan, body.Dark(0.4), 112, 50, 176, 54).Text("¥100", Red, 130, 112, 140, 56)).Glowing(), 0.6, 0.44)
        .At(0.17, 0.72, Front + 0.001)
        .Box(Steel.Matt(), 0.26, 0.44, 0.03).At(-0.33, 0.52, Front)
        .Box(Ink, 0.19, 0.065, 0.012).At(-0.33, 0.872, Front + 0.016)
        .Cylinder(Steel, 0.034, 0.012).Turn(90, 0, 0).At(-0.38, 0.79, Front + 0.014)
        .Box(Ink, 0.007, 0.044, 0.004).At(-0.38, 0.768, Front + 0.026)
        .Box(Red, 0.06, 0.018, 0.03).Turn(0, 0, -20).At(-0.28, 0.78, Front + 0.025)
        .Box(Ink, 0.09, 0.075, 0.01).At(-0.33, 0.56, Front + 0.013)
        .Text("おつり", Ink, 0.09, 0.032).At(-0.33, 0.665, Front + 0.016)
        .Box(Charcoal, 0.8, 0.22, 0.025).At(0, 0.18, Front)
        .Box(Slate.Glossy(), 0.72, 0.15, 0.012).Turn(-8, 0, 0).At(0, 0.21, Front + 0.026)
        .Text("とりだし口", White, 0.24, 0.045).Turn(-8, 0, 0).At(0, 0.29, Front + 0.023)
        .Decal(LightPool.Clear(1).Matt().LitAtNight(), 1.5, 1).At(0, 0.004, Front + 0.5)
        // Low and out before the front, so that it lights the ground and whoever stands there rather than the wall behind.
        .Marker("night_light", (0, 0.7, Front + 0.8)).Having(node => node
            .With(new Light { Range = 2.6f, Color = White.Mix(SkyBlue, 0.3).Color }).With(new NightLight { Brightest = 0.4f }))
        .Collider(1.1, 1.86, 0.72);

    /// <summary>The tube-lit back of the display, brightest under the tube at its top.</summary>
    static readonly Paint Window = Paint.Picture("vending-window", 16, 64, b => b
        .Gradient(White.Mix(SkyBlue, 0.08), White.Dark(0.04), 0, 0, 16, 64));

    /// <summary>The light that a lit front throws on the ground before it, brightest at the machine.</summary>
    static readonly Paint LightPool = Paint.Picture("vending-pool", 128, 96, b => b.Blank()
        .Repeat(10, i => b.Oval(Brush.Grey(1, 0.09), 64, 14 + i * 3, 124 - i * 11, 26 + i * 6 - i * i * 0.4)));

    /// <summary>
    /// The origin is the can's base, so the price label and the button below it, at negative
    /// heights, fall on the shelf's front edge. Radii grow from 0.04 to 0.0415 to 0.0425 so that
    /// each layer shows over the last. The white band varies with index to tell neighbours apart:
    /// index 5 gets a height of 0.05 starting at 0.075, and the pattern repeats after six.
    /// </summary>
    static Model Dummy(Paint can, int index) => new Model()
        .Lathe(Steel.Matt(), (0.034, 0), (0.04, 0.008), (0.04, 0.15), (0.033, 0.162), (0, 0.16)).Sides(10)
        .Cylinder(can.LitAtNight(0.7), 0.0415, 0.135).Sides(10).Bevel(0).At(0, 0.012, 0)
        .Cylinder(White, 0.0425, 0.026 + index % 3 * 0.012).Sides(10).Bevel(0).At(0, 0.05 + index % 2 * 0.025, 0)
        .Label(Signs.Board("¥100", White, Ink, 3), 0.1, 0.033).At(0, -0.02, 0.071)
        .Box(Blue.Light(0.2), 0.09, 0.024, 0.016).At(0, -0.066, 0.072);
}
