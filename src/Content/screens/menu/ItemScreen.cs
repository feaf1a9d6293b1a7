/*
 * Builds the hidden "gui_item" screen and hands its pieces to a cs_gui_item component. Build first
 * makes three zero-sized groups along the bottom edge for the buttons, then the name plate, the
 * number cards and the attribute icons. The two tables decide which cards exist and what their
 * nodes are called. Cards start hidden and values start empty, so nothing of an item shows until
 * they are filled and switched on.
 */
namespace LittleDays.Content;

/// <summary>What surrounds the viewed item: its name, its numbers, what it is good for, and what can be done with it.</summary>
static class ItemScreen
{
    /// <summary>
    /// A key is used twice: "weight" names the node "info_weight" and picks the caption text
    /// "item-weight". Renaming one therefore changes both. The order here is the order in which the
    /// cards enter the cell layout.
    /// </summary>
    static readonly (string Key, string Icon)[] Rows =
    [
        ("weight", "weight"), ("energy", "food"), ("water", "water"), ("cooked", "fire"), ("safe", "shield"), ("quality", "star"),
        ("quality2", "picture"), ("warmth", "temperature"), ("waterproof", "umbrella"), ("skill", "fashion"), ("hunger", "pet"),
    ];

    /// <summary>
    /// These keys only name nodes, such as "attr_sleep", since the cards carry an icon and no
    /// caption. The table's length is also the number of columns, so a new entry widens the row
    /// instead of starting a second one.
    /// </summary>
    static readonly (string Key, string Icon)[] Attributes =
    [
        ("handle", "hand"), ("attach", "badge"), ("sleep", "bed"), ("furniture", "furniture"), ("female", "girl"), ("male", "boy"),
        ("caffeine", "caffeine"), ("heal_flu", "flu"), ("heal_poisoning", "medicine"), ("heal_stress", "happy"), ("heal_injury", "injury"),
        ("cold", "cold"), ("hot", "hot"),
    ];

    public static Node Build(Node parent, cs_gui_menu menu, cs_main main, Widget hint)
    {
        var screen = parent.AddGroup("gui_item", Dock.Fill()).Hidden();
        var left = screen.AddGroup("btn01", Dock.BottomLeft(0, 0, 0, 0));
        var right = screen.AddGroup("btn02", Dock.BottomRight(0, 0, 0, 0));
        var middle = screen.AddGroup("btn03", Dock.Bottom(0, 0, 0, 0));
        // Centred on a group without size, so moving the group carries its buttons along.
        var wide = Dock.Center(0, 0, 420, 132);
        return screen.With(new cs_gui_item
        {
            btn01 = left.Need<Widget>(),
            btn02 = right.Need<Widget>(),
            btn03 = middle.Need<Widget>(),
            btn_use = MenuScreens.Command(middle, "btn_use", wide, "hand", "menu-use", "A", menu.f_item_use).Node,
            btn_place = MenuScreens.Command(right, "btn_place", wide, "furniture", "menu-place", "B", menu.f_furniture_menu).Node,
            btn_prev = PageButton(left, "btn_prev", "left", "LEFT", main.f_btn_left),
            btn_next = PageButton(right, "btn_next", "right", "RIGHT", main.f_btn_right),
            legend = NamePlate(screen),
            info_parent = Numbers(screen, hint),
            attr_parent = Icons(screen, hint),
        });
    }

    static Node PageButton(Node holder, string name, string icon, string key, Action clicked) =>
        holder.AddButton(name, Dock.Center(0, 0, 150, 150), clicked, corner: Theme.Pill, silent: true).Showing(icon).Keyed(key)
            .Unfocusable().Node;

    static Widget NamePlate(Node screen)
    {
        var plate = screen.AddGroup("legend", Dock.Bottom(0, 0, 1100, 150).By(0.5f, 1));
        plate.AddPicture("band", Dock.Top(0, -52, 1500, 104), Theme.Band, Theme.Board.WithAlpha(0.92f));
        plate.AddText("text", "", Dock.Top(0, -52, 1000, 96), Theme.Heading, color: Theme.Cream).OneLine();
        return plate.Need<Widget>();
    }

    static Widget Numbers(Node screen, Widget hint)
    {
        var list = screen.AddGroup("info_parent", Dock.TopRight(0, 0, 500, 0).By(0.5f, 1)).InCells(500, 140);
        foreach (var (key, icon) in Rows)
        {
            // A cell is 500 by 140, which leaves gaps of 30 and 16 around a card.
            var row = Card(list, "info_" + key, 470, 124, hint);
            row.AddIcon("img", icon, Dock.Left(68, 0, 84, 84));
            row.AddCaption("text", "item-" + key, Dock.TopLeft(286, -34, 312, 44), 32, TextAlign.Left, Theme.SoftInk).OneLine();
            row.AddText("value", "", Dock.BottomLeft(286, 42, 312, 64), 52, TextAlign.Left).OneLine();
        }
        return list.Need<Widget>();
    }

    static Widget Icons(Node screen, Widget hint)
    {
        var row = screen.AddGroup("attr_parent", Dock.Top(0, 0, 1200, 140)).InCells(140, 140, Attributes.Length);
        foreach (var (key, icon) in Attributes)
            Card(row, "attr_" + key, 124, 124, hint).AddIcon("img", icon, Dock.Fill(20));
        return row.Need<Widget>();
    }

    static Node Card(Node parent, string name, float w, float h, Widget hint)
    {
        // Explained sets its own flat sprite, so the card sprite must be assigned after it
        // returns.
        var card = StatusPanels.Explained(parent, name, Dock.Center(0, 0, w, h), hint, Theme.Cream).Hidden();
        card.Need<Picture>().Sprite = Theme.Card;
        return card;
    }
}
