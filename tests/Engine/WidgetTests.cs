/*
 * Drives the user interface through queued device events and reads back screen rectangles, hits,
 * draw batches and field contents. `Box` builds a picture with a widget, `Sweep` and `Tap` queue
 * pointer and key events and run the frames that deliver them, and `EditingField` opens a text
 * field. Layout numbers come in two units: on the 1280 by 720 screen one pixel is two canvas
 * units, so a widget 200 wide covers 100 pixels.
 */
namespace LittleDays.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Host host = GameHost.Start();
    readonly Node root = World.Create("canvas").With(new Widget()).With(new Canvas());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Position and size are in canvas units, and the position is that of the box's middle, counted
    /// from the parent's centre unless the anchors are changed. The picture catches the pointer, so
    /// hit tests find the box and it blocks what it covers.
    /// </summary>
    static Node Box(Node parent, float x, float y, float width = 200, float height = 100)
    {
        var node = new Node("box", parent).With(new Picture { CatchesPointer = true });
        var widget = node.Add<Widget>();
        (widget.Size, widget.Position) = (new Vector2(width, height), new Vector2(x, y));
        return node;
    }

    static Vector2 Middle(Component control) => control.Node.Need<Widget>().ScreenRect.Center;

    /// <summary>
    /// Each stage gets its own frame, so that press, drag and release are seen apart. With equal
    /// ends it is a plain click.
    /// </summary>
    void Sweep(Vector2 from, Vector2 to)
    {
        foreach (var (position, down) in new[] { (from, true), (to, true), (to, false) })
        {
            Devices.PlaceMouse(position);
            Devices.Set(MouseButton.Left, down);
            host.Frames(1);
        }
    }

    /// <summary>
    /// Press and release are queued together but come out in separate frames, so one frame would
    /// not be enough.
    /// </summary>
    void Tap(Switch control)
    {
        Devices.Set(control, true);
        Devices.Set(control, false);
        host.Frames(3);
    }

    [Fact]
    public void Anchors_follow_the_screen_and_a_moved_node()
    {
        var corner = Box(root, 0, 0).Need<Widget>();
        corner.AnchorMin = corner.AnchorMax = Vector2.One;
        corner.Position = new Vector2(-100, -50);
        Assert.Equal(new Rect(1180, 670, 100, 50), corner.ScreenRect);
        // The scale follows the height, so a wider screen keeps the size of 100 by 50 and only
        // moves the corner by the 320 added pixels.
        Display.Width = 1600;
        Assert.Equal(new Rect(1500, 670, 100, 50), corner.ScreenRect);
        corner.Node.LocalPosition = Vector3.Zero;
        // The local position counts from the canvas centre, the widget's from its anchor in the
        // corner: half of 3200 by 1440 units away.
        Assert.Equal(new Vector2(-1600, -720), corner.Position);
    }

    [Fact]
    public void A_box_gives_way_to_a_list_that_it_would_cover_while_there_is_room()
    {
        var list = Box(root, -780, 0, 1000, 1200).Need<Widget>();
        var box = Box(root, 0, -500, 1680, 384).Need<Widget>();
        var clear = box.Node.Add(new ClearOf { Panels = [list], Gap = 20 });
        // The list ends at -780 + 500 = -280 units, which is pixel 500, and the gap of 20 adds 10.
        // The right edge stays where it was.
        Assert.Equal((510f, 1060f), (box.ScreenRect.Min.X, box.ScreenRect.Max.X));
        foreach (var away in (Vector2[])[new(-3000, 0), new(-780, 1000)])
        {
            list.Position = away;
            Assert.Equal((220f, 1060f), (box.ScreenRect.Min.X, box.ScreenRect.Max.X));
        }
        (list.Position, clear.MinWidth) = (new Vector2(-780, 0), 1200);
        // Beside the list, pixels 510 to 1060 leave 1100 units, less than the minimum of 1200, so
        // the box keeps its full width and overlaps the list.
        Assert.Equal(220f, box.ScreenRect.Min.X);
    }

    [Fact]
    public void A_notice_moves_shrunk_into_the_room_beside_a_list_that_it_would_cover()
    {
        var list = Box(root, -780, 0, 1000, 1200).Need<Widget>();
        var band = new Node("band", Box(root, 0, 90, 1700, 190)).With(new ClipMask());
        var fill = band.Add<Widget>();
        (fill.AnchorMin, fill.AnchorMax, fill.Size) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        band.Add(new ClearBeside { Panels = [list], Gap = 40 });
        // The room runs from the list's end at pixel 500 to the screen's edge at 1280, less 20
        // pixels of gap on each side: 740 for a notice of 850. Its height shrinks in the same
        // ratio, and the mask is on only while it is moved aside.
        Assert.Equal((520f, 1260f, true), (fill.ScreenRect.Min.X, fill.ScreenRect.Max.X, band.Need<ClipMask>().Enabled));
        Assert.Equal(190 * 0.5f * 740 / 850, fill.ScreenRect.Height, 0.01f);
        foreach (var away in (Vector2[])[new(-3000, 0), new(-780, 1600)])
        {
            list.Position = away;
            Assert.Equal((215f, 1065f, false), (fill.ScreenRect.Min.X, fill.ScreenRect.Max.X, band.Need<ClipMask>().Enabled));
        }
    }

    [Fact]
    public void A_click_needs_press_and_release_on_a_usable_uncovered_button()
    {
        int clicks = 0;
        var group = root.Add<AlphaGroup>();
        var button = Box(root, 0, 0).Add<Button>();
        button.Clicked += () => clicks++;
        Sweep(Middle(button), Middle(button));
        Assert.Equal(1, clicks);
        // None of the next three counts: one is released off the button, one comes while the group
        // is not interactable, and one lands on a box added over the button.
        Sweep(Middle(button), Vector2.Zero);
        group.Interactable = false;
        Sweep(Middle(button), Middle(button));
        group.Interactable = true;
        Box(root, 0, 0);
        Sweep(Middle(button), Middle(button));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_touch_clicks_once_though_it_also_counts_as_the_mouse()
    {
        var toggle = Box(root, 300, 0).Add<Toggle>();
        int changes = 0;
        toggle.Changed += _ => changes++;
        Devices.Touch(7, Middle(toggle), TouchPhase.Began);
        Devices.Touch(7, Middle(toggle), TouchPhase.Ended);
        host.Frames(4);
        // Were the touch and its mouse echo both counted, the toggle would flip twice and end off.
        Assert.Equal((true, 1), (toggle.IsOn, changes));
    }

    [Theory]
    [InlineData(CanvasSpace.Camera)]
    [InlineData(CanvasSpace.World)]
    public void A_widget_is_hit_where_its_camera_sees_it(CanvasSpace space)
    {
        var camera = World.Create("camera").At(new(40, 2, 7), new(10, 30, 0)).Add<Camera>();
        var canvas = new Node("panel").With(new Widget()).With(new Canvas { Space = space, Camera = camera });
        canvas.At(camera.Node.Position + camera.Node.Forward * 3, new(0, 50, 0)).LocalScale = new Vector3(0.001f);
        var box = Box(World.Add(canvas), 400, 200);
        host.Frames(1);
        var pixel = camera.WorldToScreen(box.Position).XY;
        Assert.InRange(Vector2.Distance(pixel, box.Need<Widget>().ScreenPosition), 0, 0.5f);
        Assert.Same(box, Pointers.HitTest(pixel));
        Assert.Null(Pointers.HitTest(pixel + new Vector2(0, 60)));
    }

    [Fact]
    public void A_mask_hides_from_eye_and_pointer_and_drawing_allocates_nothing()
    {
        var mask = Box(root, 0, 0).With(new ClipMask());
        var inner = Box(mask, 150, 0).With(new Label { Text = "A label wider than its mask" });
        // The mask ends at pixel 690 and the inner box spans 665 to 765, so 680 lies in both and
        // 700 only in the box.
        Assert.Same(inner, Pointers.HitTest(new Vector2(680, 360)));
        Assert.Null(Pointers.HitTest(new Vector2(700, 360)));
        var list = new DrawList();
        Canvases.DrawOverlays(list, 1280, 720);
        Assert.Equal(100, list.Vertices.ToArray().Max(vertex => vertex.Position.X), 0.01f);
        // Drawn again before measuring, so that buffers and caches filled on first use do not
        // count against a steady frame.
        Canvases.DrawOverlays(list, 1280, 720);
        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Clear();
        Canvases.DrawOverlays(list, 1280, 720);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Pictures_apart_share_a_draw_and_overlapping_ones_keep_their_order()
    {
        var card = new Sprite(new Texture(4, 4) { Name = "card" });
        // Two cards with a strip on each, apart, then a card over a strip over a card.
        foreach (float x in (float[])[-400, 0, 400])
        {
            Box(root, x, 0).Need<Picture>().Sprite = card;
            Box(root, x, 0, 100, 20);
        }
        Box(root, 400, 0, 50, 50).Need<Picture>().Sprite = card;
        var list = new DrawList();
        Canvases.DrawOverlays(list, 1280, 720);
        // Cards and strips that lie apart may be regrouped, three quads of 6 indices to a batch.
        // The last card lies on a strip, so joining the first batch would put it underneath.
        Assert.Equal(["card", "blank", "card"], list.Batches.ToArray().Select(batch => batch.Texture.Name));
        Assert.Equal((18, 6), (list.Batches[0].IndexCount, list.Batches[2].IndexCount));
        Assert.Equal(list.Indices.Length, list.Batches[2].FirstIndex + list.Batches[2].IndexCount);
    }

    [Fact]
    public void Directions_pass_over_what_cannot_be_used_and_move_a_slider()
    {
        var start = Box(root, 0, 300).Add<Button>();
        Box(root, 0, 150).Add(new Button { Interactable = false });
        Box(root, -3000, 300).Add<Button>();
        Box(root, 600, 150).Add<Button>();
        var slider = Box(root, 0, 0).Add(new Slider { Steps = 4 });
        start.Select();
        // The only button to the left is off the screen, so the selection stays on `start`.
        Tap(Key.Left);
        Tap(PadButton.Down);
        // Four steps make three intervals, so one press moves the slider from 0 to 1 / 3.
        Tap(Key.D);
        Assert.Equal((slider.Node, 1 / 3f), (Focus.Selected, slider.Value));
        Sweep(Middle(slider), new Vector2(1200, 0));
        Assert.Equal(1, slider.Value);
        slider.Node.Active = false;
        Assert.Null(Focus.Selected);
    }

    // A field with its label, holding some text, being edited from the next frame on.
    TextField EditingField(TextField field, string text, bool marked = false)
    {
        Box(root, 0, 0).Add(field);
        field.Label = new Node("text", field.Node).Add<Label>();
        if (marked)
            field.Mark = new Node("mark", field.Label.Node).Add<Widget>();
        field.Text = text;
        field.BeginEditing();
        host.Frames(1);
        return field;
    }

    [Fact]
    public void A_field_takes_text_and_keeps_the_selection_while_steering_keys_are_typed()
    {
        Box(root, 0, -200).Add<Button>();
        var field = EditingField(new TextField { MaxLength = 5 }, "");
        // Five characters fit, so い is dropped. Later the caret moves left past あ, and Backspace
        // takes the s.
        Devices.Type("<b>sあい");
        // Only the key is sent, without text: S must neither type nor steer to the button below.
        Tap(Key.S);
        Tap(Key.Left);
        Tap(Key.Backspace);
        Assert.Equal(("<b>あ", "<b>あ", true), (field.Text, field.Label.Shown, Input.TextEntry != null));
        Tap(Key.Enter);
        Assert.Equal((false, null), (field.IsEditing, Input.TextEntry));
    }

    [Fact]
    public void An_input_method_s_unfinished_text_shows_at_the_caret_and_its_keys_stay_its_own()
    {
        var field = EditingField(new TextField(), "ab");
        Tap(Key.Left);
        Devices.Compose("にほ");
        // While text is being composed, Backspace and Enter belong to the input method: the field
        // neither deletes nor closes.
        Tap(Key.Backspace);
        Tap(Key.Enter);
        Assert.Equal(("ab", "aにほb", true), (field.Text, field.Label.Shown, field.IsEditing));
        Devices.Compose("");
        Devices.Type("日本");
        host.Frames(2);
        Assert.Equal(("a日本b", "a日本b"), (field.Text, field.Label.Shown));
    }

    [Fact]
    public void Keys_and_text_that_come_within_one_slow_frame_reach_a_field_in_their_order()
    {
        // The text opens marked, so the first backspace clears it and the next three find nothing.
        // Then it reads Mo, M, Mri and Mr, which holds only if keys and text are taken in the
        // order they were queued.
        var field = EditingField(new TextField(), "None");
        foreach (var (backspaces, typed) in new[] { (4, "Mo"), (1, "ri"), (1, "") })
        {
            for (int i = 0; i < backspaces; i++)
            {
                Devices.Set(Key.Backspace, true);
                Devices.Set(Key.Backspace, false);
            }
            Devices.Type(typed);
        }
        host.Frames(20);
        Assert.Equal("Mr", field.Text);
    }

    [Fact]
    public void Text_typed_just_before_a_click_on_another_field_stays_in_the_first()
    {
        // The second opens on the click, as the name fields do, and takes the backspace that follows it.
        var (given, family) = (Box(root, 0, 0).Add(new TextField()), Box(root, 0, 300).Add(new TextField { Focusable = false }));
        foreach (var field in new[] { given, family })
            (field.Label, field.Text) = (new Node("text", field.Node).Add<Label>(), "None");
        given.BeginEditing();
        host.Frames(1);
        foreach (var (key, typed) in new[] { (Key.Backspace, ""), (Key.Backspace, ""), (Key.O, "o") })
        {
            Devices.Set(key, true);
            Devices.Type(typed);
            Devices.Set(key, false);
        }
        // The click is queued before any frame has handled the typing, so the o reaches the first
        // field only if events are taken in order.
        Devices.PlaceMouse(Middle(family));
        Devices.Set(MouseButton.Left, true);
        Devices.Set(MouseButton.Left, false);
        Devices.Set(Key.Backspace, true);
        Devices.Set(Key.Backspace, false);
        host.Frames(20);
        // Each field opened with its text marked: the first backspace took all of it.
        Assert.Equal(("o", ""), (given.Text, family.Text));
    }

    /// <summary>
    /// Left steps back from the end of the marked text, so x lands before the last letter: Nonxe. A
    /// null `first` sends no key, and typing replaces everything.
    /// </summary>
    [Theory]
    [InlineData(null, "Hana", "Hana")]
    [InlineData(Key.Backspace, "Hana", "Hana")]
    [InlineData(Key.End, "s", "Nones")]
    [InlineData(Key.Left, "x", "Nonxe")]
    [InlineData(Key.Home, "x", "xNone")]
    public void A_field_opens_with_its_text_marked_so_that_typing_replaces_it_unless_the_caret_is_moved(Key? first, string typed,
        string result)
    {
        var field = EditingField(new TextField(), "None", marked: true);
        Assert.True(field.Mark!.Node.Active);
        if (first is { } key)
            Tap(key);
        Devices.Type(typed);
        host.Frames(2);
        Assert.Equal((result, false), (field.Text, field.Mark.Node.Active));
    }
}
