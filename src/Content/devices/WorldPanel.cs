namespace LittleDays.Content;

/// <summary>
/// The buttons that float at a device while it is in use. Places are metres in the device's own axes (so the player's right is -x);
/// sizes are units of the screen's canvas, because the game turns each button to the camera and scales it with the distance.
/// </summary>
public sealed class WorldPanel(Node gui)
{
    /// <summary>The metres of one unit that, with the game's scaling of buttons, make it one unit of the screen.</summary>
    const float Unit = 0.0002127f;

    public Node Node => gui;

    /// <summary>A hidden, empty panel.</summary>
    public static Node Empty()
    {
        var gui = new Node("gui") { Layer = GameLayer.Interface, Active = false, LocalScale = new(Unit) };
        return gui.With(new Widget()).With(new Canvas { Space = CanvasSpace.World });
    }

    /// <summary>A hidden canvas of a device's own that lies over the whole screen.</summary>
    public static Node Screen(string name, Node device) =>
        new Node(name, device) { Layer = GameLayer.Interface, Active = false }.With(new Widget()).With(new Canvas { MatchHeight = 0.5f });

    /// <summary>A device's panel. Each step of a description may bring an empty one; only the first is kept.</summary>
    public static WorldPanel Of(Node device)
    {
        foreach (var spare in device.Children.Where(child => child.Name == "gui").Skip(1).ToArray())
            spare.Parent = null;
        return new(device.Child("gui"));
    }

    /// <summary>A button with an icon, a system text or both, which the key of a pad button ("A", "B" or "X") also presses.</summary>
    public Button Button(string name, Xyz at, string? icon, string? textId, string? key, Action clicked, float width = 400)
    {
        var button = gui.AddButton(name, Dock.Center(0, 0, textId == null ? 132 : width, 124), clicked).Showing(icon, textId).Unfocusable();
        button.Node.At(at.Vector / Unit);
        return key == null ? button : button.Keyed(key);
    }

    /// <summary>A card for legends, which faces the camera as the buttons do.</summary>
    public Node Card(string name, Xyz at, float width, float height)
    {
        var card = gui.AddPanel(name, Dock.Center(0, 0, width, height)).At(at.Vector / Unit);
        card.Add(new Button { Focusable = false, ShowsState = false });
        return card;
    }

    /// <summary>
    /// The button for the record's next slot, "buttons/btn_buy01" and so on, with the item's icon, its name while pointed at, and a
    /// "text" that the game writes. Without an action of its own it buys as in a shop.
    /// </summary>
    public cs_btn_buy Product(Xyz at, Action<cs_btn_buy>? clicked = null, float size = 176)
    {
        var button = NextProduct(at, size, size + 44);
        button.Node.AddText("text", "", Dock.Bottom(0, 38, size - 20, 48), Theme.Small);
        var icon = button.Node.AddPicture("img", Dock.Top(0, -size / 2 + 4, size - 16, size - 16), color: Rgba.Clear);
        var name = button.Node.AddText("name", "", Dock.Top(0, 44, 520, 56)).OneLine().Outlined();
        var offer = button.Node.Add<cs_btn_buy>();
        // The selected product names the key that buys it. Only that one's cap is shown, and so only it answers to the key.
        button.Node.AddKey("A", Dock.TopRight(-36, -30, 66, 46))
            .ShownWhen(() => Focus.Selected == button.Node && cs_main.sett.input != cs_main.settings.Touch);
        button.Node.With(new SelectedByPointing()).Add(new ProductFace { Icon = icon, Name = name });
        button.Clicked += clicked == null ? offer.f_buy : () => clicked(offer);
        return offer;
    }

    /// <summary>
    /// As <see cref="Product"/>, for a thing that stands there to be seen: only a price tag, though the space above it can be
    /// pressed too.
    /// </summary>
    public void PriceTag(Xyz at)
    {
        var button = NextProduct(at, 176, 80);
        button.Node.AddText("text", "", Dock.Fill(62, 12, 16, 4), 40).OneLine();
        button.Node.AddIcon("coin", "money", Dock.Left(38, 3, 44, 44));
        button.Node.AddPicture("reach", Dock.Top(0, 70, 176, 140), color: Rgba.Clear).CatchesPointer = true;
        button.Clicked += button.Node.With(new SelectedByPointing()).Add<cs_btn_buy>().f_buy;
    }

    /// <summary>Where the next block of slots floats: "slot01", then "slot02" and "slot03".</summary>
    public void SlotAnchor(Xyz at) =>
        new Node($"slot{gui.Children.Count(child => child.Name.Begins("slot0")) + 1:00}", gui).At(at.Vector / Unit);

    Button NextProduct(Xyz at, float width, float height)
    {
        var row = gui.Find("buttons") ?? gui.AddGroup("buttons", Dock.Center(0, 0, 0, 0)).With(new SelectsFirstChild());
        var button = row.AddButton($"btn_buy{row.Children.Count + 1:00}", Dock.Center(0, 0, width, height), color: Theme.Cream);
        button.Node.At(at.Vector / Unit);
        return button;
    }
}

/// <summary>Shows what a product button offers.</summary>
public sealed class ProductFace : Component, IFocusListener
{
    public Picture Icon = null!;
    public Label Name = null!;

    public void OnSelect() => Name.Node.Active = true;

    public void OnDeselect() => Name.Node.Active = false;

    protected override void OnActivate()
    {
        string item = Node.Need<cs_btn_buy>().uid;
        Name.Text = cs_xml.f_item_name(item);
        Name.Node.Active = Focus.Selected == Node;
        Run(cs_loader.Instance.f_set_spr(Icon, item));
    }
}

/// <summary>Gives keys and pad somewhere to start in a group of buttons, whenever the group appears.</summary>
public sealed class SelectsFirstChild : Component
{
    protected override void OnActivate() => After(0, SelectFirst);

    void SelectFirst()
    {
        if (Node.IsLive && Focus.Selected?.Parent != Node)
            Focus.Selected = Node.Children[0];
    }
}

/// <summary>Takes the selection when the mouse comes over it.</summary>
public sealed class SelectedByPointing : Component, IPointerListener
{
    public void OnEnter(Pointer pointer) => Focus.Selected = Node;
}
