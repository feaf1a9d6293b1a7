namespace LittleDays.Content;

// Builders for widgets that carry the game's own components.
public static partial class Ui
{
    /// <summary>A text of the system document, in the player's language.</summary>
    public static Label AddCaption(
        this Node parent, string name, string textId, Dock dock, float size = Theme.Body, TextAlign align = TextAlign.Center,
            Rgba? color = null)
    {
        var label = parent.AddText(name, "", dock, size, align, color);
        label.Node.Add(new cs_gui_text { gui_id = textId });
        return label;
    }

    /// <summary>A key cap that names the key or pad button for a pad button's role: "A", "B", "X", "Y", "LB", "LEFT" and so on.</summary>
    public static Node AddKey(this Node parent, string role, Dock dock, bool music = false) => parent
        .AddPatch("key", dock, Theme.Board, corner: 18)
        .With(new Label { FontSize = 30, Bold = true, Wraps = false, Color = Theme.Cream })
        .With(new cs_gui_button { button_id = role, music = music });

    /// <summary>Pins a key cap on a button's lower right corner. On a world panel this also makes that key press the button.</summary>
    public static Button Keyed(this Button button, string role)
    {
        button.Node.AddKey(role, Dock.BottomRight(-30, 10, 78, 50));
        return button;
    }

    /// <summary>
    /// A tag that names the key or pad button which uses the selected control, hidden for touch. Not for world panels, where a
    /// key cap makes its key press the button that it sits on.
    /// </summary>
    public static Node AddSelectHint(this Node parent, Dock dock)
    {
        var group = parent.AddGroup("btn_select", dock);
        var hint = group.AddPatch("hint", Dock.Fill(), Theme.Cream.WithAlpha(0.88f), Theme.Pill);
        hint.ShownWhen(() => cs_main.sett.input != cs_main.settings.Touch).AddKey("A", Dock.Left(58, 0, 62, 50));
        hint.AddCaption("text", "ui-select", Dock.Fill(100, 0, 28, 0), Theme.Small);
        return group;
    }

    /// <summary>Marks the control that keys and pad select first on its screen.</summary>
    public static T First<T>(this T control) where T : Control
    {
        control.Node.Add<cs_btn_first>();
        return control;
    }

    /// <summary>The button for one entry of a slot array, with the item's icon and, if wanted, its quality or a faint hint.</summary>
    public static cs_slot AddSlot(this Node parent, string name, Dock dock, int array, int index, bool quality = false,
        string? hintIcon = null)
    {
        var button = parent.AddButton(name, dock, color: cs_main.gui_color, silent: true);
        var slot = button.Node.Add(new cs_slot { ref_array = array, ref_id = index });
        button.Clicked += slot.f_click;
        if (hintIcon != null)
            button.Node.AddIcon("hint", hintIcon, Dock.Fill(dock.Size.Y * 0.22f)).Color = Rgba.White.WithAlpha(0.25f);
        button.Node.AddPicture("img", Dock.Center(0, 0, dock.Size.Y, dock.Size.Y), color: Rgba.White.WithAlpha(0));
        if (quality)
            button.Node.AddText("text", "", Dock.Bottom(0, 34, dock.Size.X - 36, 40), Theme.Small, TextAlign.Right).OneLine().Outlined();
        return slot;
    }
}
