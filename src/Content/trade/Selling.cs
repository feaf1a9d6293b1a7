namespace LittleDays.Content;

/// <summary>Laying wares out, and the devices that sell them.</summary>
public static class Selling
{
    const double RailHeight = 1.55;

    /// <summary>Degrees by which garments hang turned from the customer.</summary>
    const double Slant = 55;

    /// <summary>Every item with a price whose id starts with one of the given categories, such as "53 54".</summary>
    public static string Priced(string categories) => string.Join(' ', categories.Split(' ').SelectMany(category => Documents.Load("item")!
        .AllItems().Where(item => item.ChildText("price") != null).Select(item => item.ChildText("uid")!)
        .Where(uid => uid.Begins(category))));

    /// <summary>What an item costs in a shop, from the item list; 0 for one that is not sold.</summary>
    public static int Price(string item) => Numbers.Whole(Documents.Load("item")!.FindItem(ItemString.Uid(item))?.ChildText("price"));

    /// <summary>Items, given with spaces between, shared out over rows of one size. Each row runs from the customer's left.</summary>
    /// <param name="room">The length, height and depth of a row.</param>
    /// <param name="rows">The middle of each row's foot.</param>
    public static Ware[] InRows(string items, Xyz room, int copies, params Xyz[] rows)
    {
        string[] all = items.Split(' ');
        var wares = new List<Ware>();
        foreach (var (index, row) in rows.Index())
        {
            int count = (int)Math.Ceiling((all.Length - wares.Count) / (double)(rows.Length - index));
            double each = room.X / Math.Max(count, 1);
            for (int i = 0; i < count; i++)
                wares.Add(new(all[wares.Count], new(row.X + room.X / 2 - (i + 0.5) * each, row.Y, row.Z), room with { X = each * 0.9 },
                    copies));
        }
        return [.. wares];
    }

    /// <summary>Things that are only looked at.</summary>
    public static Model Showing(this Model model, params Ware[] wares) =>
        model.Child(() => new Node("goods").With(new Goods { Arrangement = new(wares) }));

    /// <summary>A price tag for each ware, and a view of them all from so far off.</summary>
    public static Model Offering(this Model model, Ware[] wares, Xyz at, double view, double down, double reach) => model
        .Record([.. wares.Select(ware => ware.Item)], view: view)
        .Panel((panel, node) =>
        {
            foreach (var ware in wares)
                panel.PriceTag(ware.Tag);
            OfferCard.AddTo(node.With(new cs_shop()));
        })
        .Use("interact-shop", at, reach, down, drop: Math.Max(0, at.Y - 0.9));

    /// <summary>A rail of garments to page through; the one looked at comes forward.</summary>
    public static Model Rack(string name, string garments)
    {
        string[] items = garments.Split(' ');
        var rail = new Model().For(items.Length, (row, i) => row
            .Part("garment", Hanger().Showing(new Ware(items[i], new(0, -0.075, 0), (0.7, 1.3, 0.4)) { Hangs = true }))
            .At(new Place(0, 0, 0, -Slant).Shifted(0.66 - 1.32 * i / Math.Max(items.Length - 1, 1), 0, 0).Position));
        return new Model(name)
            .Part("clothes", rail).At(0, RailHeight, 0).Turn(Slant)
            .Anchor("spawn_pos", (0, RailHeight + 0.12, 0.85))
            .Record(items, view: 3.3)
            .Panel((panel, node) =>
            {
                var tag = panel.Card("price", (-0.72, 1.36, 0.85), 320, 120);
                tag.AddIcon("coin", "money", Dock.Left(66, 0, 72, 72));
                var rack = node.Add(new cs_rack
                {
                    clothes_parent = node.Child("clothes"),
                    spawn_pos = node.Child("spawn_pos"),
                    price_legend = tag.AddText("text", "", Dock.Fill(110, 0, 28, 0), Theme.Heading).OneLine(),
                });
                panel.Button("btn_previous", (0.5, 1.18, 0.85), "left", null, "LEFT", rack.f_previous);
                panel.Button("btn_next", (-0.46, 1.18, 0.85), "right", null, "RIGHT", rack.f_next);
                panel.Button("btn_buy", (-0.76, 1.18, 0.85), "bag", "shop-buy", "A", rack.f_buy, 340);
                OfferCard.AddTo(node);
            })
            .Use("interact-rack", (0, 1.16, 0.2), reach: 0.8, down: 17, drop: 0.2);
    }

    /// <summary>The stand that a <see cref="Rack"/> hangs from.</summary>
    public static Model Rail() => new Model()
        .Pipe(Palette.Brass, 0.016, (0.82, 0.03, 0), (0.82, RailHeight, 0), (-0.82, RailHeight, 0), (-0.82, 0.03, 0))
        .Capsule(Palette.Brass, 0.02, (0.82, 0.03, -0.26), (0.82, 0.03, 0.26)).Mirror()
        .Rod(Palette.Brass, 0.012, (-0.82, 0.18, 0), (0.82, 0.18, 0))
        .Box(default, 1.7, 1.5, 0.55).Obstacle().Invisible();

    static Model Hanger() => new Model()
        .Pipe(Palette.Stone, 0.004, (0.022, -0.005, 0), (0.012, 0.022, 0), (-0.016, 0.018, 0), (0, -0.03, 0), (0, -0.07, 0))
        .Beam(Palette.Wood, 0.014, 0.022, (0, -0.065, 0), (0.14, -0.125, 0)).Mirror();
}

/// <summary>Shows what is about to be bought and the player's money, while a shop's panel is open.</summary>
public sealed class OfferCard : Component
{
    public Picture Icon = null!;
    public Label Name = null!, Purse = null!;

    string shown = "";
    int money = int.MinValue;

    public static void AddTo(Node device)
    {
        var screen = WorldPanel.Screen("offer", device);
        var card = screen.AddPanel("card", Dock.Top(0, -110, 820, 150), corner: Theme.Pill).Untouchable();
        var purse = screen.AddBoard("purse", Dock.TopRight(-260, -100, 420, 124), Theme.Pill).Untouchable();
        purse.AddIcon("img", "money", Dock.Left(72, 0, 76, 76));
        device.Child("gui").Add(new OfferCard
        {
            Purse = purse.AddText("value", "", Dock.Fill(120, 0, 48, 0), 56, TextAlign.Right, Theme.Cream).OneLine(),
            Icon = card.AddPicture("img", Dock.Left(104, 0, 170, 170), color: Rgba.Clear),
            Name = card.AddText("name", "", Dock.Fill(196, 0, 60, 0), 54).OneLine(),
        });
    }

    Node Screen => Node.Parent!.Child("offer");

    protected override void OnDeactivate() => (shown, Screen.Active) = ("", false);

    protected override void OnFrame()
    {
        string item = Node.Parent!.Get<cs_rack>()?.item_id ?? Focus.Selected?.Get<cs_btn_buy>()?.uid ?? "";
        Screen.Active = item != "";
        if (money != cs_main.game.money)
            Purse.Text = Numbers.Text(money = cs_main.game.money);
        if (item == shown || item == "")
            return;
        shown = item;
        Name.Text = cs_xml.f_item_name(item);
        Run(cs_loader.Instance.f_set_spr(Icon, item));
    }
}
