namespace LittleDays.Content;

// Buttons, switches, sliders, text fields and lists.
public static partial class Ui
{
    /// <summary>A raised pale green button. It clicks audibly unless its action makes a sound of its own.</summary>
    public static Button AddButton(
        this Node parent, string name, Dock dock, Action? clicked = null, Rgba? color = null, float corner = 36, bool silent = false)
    {
        var button = parent.AddControl<Button>(name, dock, color ?? Theme.Green, corner);
        button.Clicked += clicked;
        if (!silent)
            button.Node.Add<cs_btn_sfx>();
        return button;
    }

    /// <summary>A row with a caption and a switch.</summary>
    public static Toggle AddToggle(this Node parent, string name, string textId, Dock dock, Action<bool>? changed = null)
    {
        var toggle = parent.AddControl<Toggle>(name, dock, Theme.Green, corner: 32);
        toggle.Changed += changed;
        toggle.Node.With(new cs_btn_sfx()).AddCaption("text", textId, Dock.Fill(36, 12, 180, 6), align: TextAlign.Left).OneLine();
        var track = toggle.Node.AddPatch("switch", Dock.Right(-92, 2, 120, 60), Theme.SoftInk.WithAlpha(0.45f), Theme.Pill);
        track.AddPanel("knob", Dock.Left(30, 0, 48, 48), corner: Theme.Pill);
        toggle.Mark = track.AddPatch("on", Dock.Fill(), Theme.Leaf, Theme.Pill);
        toggle.Mark.AddPanel("knob", Dock.Right(-30, 0, 48, 48), corner: Theme.Pill);
        return toggle;
    }

    /// <summary>
    /// A slider with the children "track" and "track/handle". With a sprite the track shows that in place of a filling bar.
    /// </summary>
    public static ScrollBar AddSlider(this Node parent, string name, Dock dock, Action<float>? changed = null, int steps = 0,
        Sprite? ground = null)
    {
        var slider = parent.AddControl<ScrollBar>(name, dock, Rgba.Clear, Theme.Pill);
        var rail = new Dock(new(0, 0.5f), new(1, 0.5f), default, new(-64, 26), new(0.5f));
        var track = ground == null ? slider.Node.AddBar("track", rail).Node.Parent! : slider.Node.AddPicture("track", rail, ground).Node;
        slider.Bar = track.Find("fill")?.Need<Picture>();
        slider.Handle = track.AddPanel("handle", Dock.Left(0, 0, 58, 58), Theme.Ink, Theme.Pill).Need<Widget>();
        slider.Handle.Node.AddPatch("face", Dock.Fill(5), Theme.Cream, Theme.Pill);
        slider.Steps = steps;
        slider.Changed += changed;
        return slider;
    }

    /// <summary>
    /// A text field named "input", inside a button that keys and pad select and press to start typing. The game knows by that name
    /// that the keyboard is taken.
    /// </summary>
    public static TextField AddField(this Node parent, string name, string placeholderId, Dock dock, Action<string>? changed = null)
    {
        var frame = parent.AddButton(name, dock);
        var field = frame.Node.AddPatch("input", Dock.Fill(12, 16, 12, 12), Theme.Cream, corner: 26).Add<TextField>().Unfocusable();
        field.Label = field.Node.AddText("text", "", Dock.Fill(28, 0, 28, 0), align: TextAlign.Left).OneLine();
        field.Mark = field.Label.Node.AddPatch("mark", Dock.BottomLeft(0, 0, 0, 60), Theme.Accent.WithAlpha(0.28f), corner: 8)
            .Need<Widget>();
        field.Caret = field.Label.Node.AddPatch("caret", Dock.BottomLeft(0, 0, 5, 56), Theme.Accent).Need<Widget>();
        var faint = Theme.SoftInk.WithAlpha(0.6f);
        field.Placeholder = field.Node.AddCaption("hint", placeholderId, Dock.Fill(36, 0, 28, 0), align: TextAlign.Left, color: faint).Node;
        field.Changed += changed;
        frame.Clicked += () => cs_loader.Instance.f_input_activate(field);
        return field;
    }

    /// <summary>A scrolling window with a bar. Returns the content, whose height the caller or a <see cref="CellLayout"/> sets.</summary>
    public static Node AddList(this Node parent, string name, Dock dock)
    {
        var list = parent.AddGroup(name, dock);
        var window = list.AddPicture("mask", Dock.Fill(0, 0, 36, 0), color: Rgba.Clear);
        window.CatchesPointer = true;
        var content = window.Node.With(new ClipMask()).AddGroup("panel", Dock.Row(0, 0).By(0.5f, 1));
        var bar = list.AddControl<ScrollBar>("bar", new Dock(Vector2.UnitX, Vector2.One, new(-12, 0), new(24, 0), new(0.5f)), Theme.Sand,
            Theme.Pill);
        (bar.Vertical, bar.Focusable, bar.Node.Need<Picture>().Sprite) = (true, false, Theme.Flat);
        bar.Handle = bar.Node.AddPatch("handle", Dock.Center(0, 0, 24, 0), Theme.Leaf, Theme.Pill).Need<Widget>();
        window.Node.Add(new ScrollView { Content = content.Need<Widget>(), Bar = bar });
        return content;
    }

    /// <summary>Any control on a raised face, with the focus ring.</summary>
    public static T AddControl<T>(this Node parent, string name, Dock dock, Rgba color, float corner) where T : Control, new()
    {
        var face = new Picture { Sprite = Theme.Raised, Color = color, Corner = corner, CatchesPointer = true };
        return parent.AddGroup(name, dock).With(face).Add(new T { Ring = Theme.Ring, RingCorner = corner });
    }

    /// <summary>Gives a button its children "img" and "text": an icon, a system text, or the icon with the text beside it.</summary>
    public static Button Showing(this Button button, string? icon, string? textId = null, float size = Theme.Body)
    {
        var extent = button.Widget.Size;
        float side = Math.Min(Math.Abs(extent.X), extent.Y) * 0.68f;
        if (icon != null)
            button.Node.AddIcon("img", icon, textId == null ? Dock.Center(0, 3, side, side) : Dock.Left(side / 2 + 26, 3, side, side));
        if (textId != null)
            button.Node.AddCaption("text", textId, Dock.Fill(icon == null ? 24 : side + 36, 12, 28, 6), size);
        return button;
    }

    /// <summary>Keeps keys, pad and clicks from selecting a control, for one that has a key of its own.</summary>
    public static T Unfocusable<T>(this T control) where T : Control
    {
        control.Focusable = false;
        return control;
    }
}
