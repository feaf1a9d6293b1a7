/*
 * Plays the game's screens through Play, as a player with keys, pad or touch would, and checks
 * that texts fit, boxes keep apart and controls can be worked. A test starts a Play, sends input
 * or calls the cs_ classes directly, lets game time pass, and then reads the live nodes and the
 * focus. The game is reached through statics, so the Play has to exist before them and is disposed
 * at the end. FitsLegibly measures one text, while AssertAllReachable and AssertAllWorkable walk
 * the focus from control to control and return the Play so that calls can be chained.
 */
namespace LittleDays.Tests;

public partial class ScreenTests
{
    /// <summary>Twelve pixels on the smallest screen.</summary>
    const float SmallestText = 24;

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("zh-cn")]
    [InlineData("zh-tw")]
    [InlineData("th")]
    [InlineData("ar")]
    public void Every_caption_task_and_guide_page_fits_legibly(string language)
    {
        using var play = new Play();
        cs_main.sett.lang = language;
        var root = cs_main.gui_ref;
        // Tasks share one label and guide pages another, so their texts are tried there one after
        // the other.
        var (task, guide) = (cs_main.Instance.gui_tutorial.Child("task_current"), root.GetBelow<cs_gui_settings>(true)!.text_task.Node);
        // Pairs a label's node with a text id from three sources. Captions bring their own id,
        // even on screens that are closed; a task's id gets "task-" in front; guide pages count
        // from 1, so the first is "info-task01".
        var texts = root.GetAllBelow<cs_gui_text>(includeInactive: true).Select(caption => (caption.Node, Id: caption.gui_id))
            .Concat(cs_stats.tutorial.Select(id => (Node: task, Id: "task-" + id)))
            .Concat(Enumerable.Range(1, cs_gui_settings.InfoPages)
                .Select(page => (Node: guide, Id: "info-task" + Numbers.Text(page, "00"))));
        // FitsLegibly sets a text and measures it before the next one replaces it, which is what
        // lets many ids share a label. The ids that fail are what the assertion prints.
        Assert.Empty(texts.Where(text => !FitsLegibly(text.Node.Need<Label>(), text.Id)).Select(text => text.Id));
    }

    /// <summary>
    /// The sizes differ in shape as well as in pixels: 1280 by 720 is 1.78 wide to 1 high, 1024 by
    /// 768 is 1.33 and 2560 by 1080 is 2.37.
    /// </summary>
    [Theory]
    [InlineData("12018", 1280, 720)]
    [InlineData("12007", 1024, 768)]
    [InlineData("12008", 2560, 1080)]
    public void Notices_keep_clear_of_an_open_book_s_lines(string item, int width, int height)
    {
        using var play = Play.From(new Save { Items = [item] });
        (Display.Width, Display.Height) = (width, height);
        play.View(item).Act().Seconds(1);
        cs_notification.f_note("cooking", 1);
        cs_notification.f_note_weather();
        play.Seconds(2);
        // The layer picks out the book held up on the interface, and Single fails if there is none
        // or more than one.
        var book = World.All<cs_book>().Single(book => book.Node.IsLive && book.Node.Layer == GameLayer.Interface);
        Rect[] notices = [.. new[] { cs_notification.Instance.note_effect, cs_notification.Instance.note_weather }
            .Where(notice => notice.Node.IsLive).Select(notice => notice.ScreenRect)];
        // Empty labels are left out, since a notice over a box without letters hides nothing.
        var lines = book.Node.GetAllBelow<Label>().Where(label => label.Node.IsLive && label.Shown != "").ToList();
        // Without two live notices and at least one line, the overlap check below would pass with
        // nothing to compare.
        Assert.Equal(2, notices.Length);
        Assert.NotEmpty(lines);
        Assert.Empty(lines.Where(line => notices.Any(notice => !notice.Intersect(line.Widget.ScreenRect).IsEmpty)).Select(line => line.Shown));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3840, 2160)]
    public void A_line_said_while_the_bag_is_open_leaves_its_slots_in_view(int width, int height)
    {
        // Twelve copies of one item should fill twelve slots, the number counted below.
        using var play = Play.From(new Save { Items = [.. Enumerable.Repeat("21501", 12)] });
        (Display.Width, Display.Height) = (width, height);
        play.Menu().Menu().Seconds(1);
        cs_main.Say("cant-use");
        play.Seconds(0.5f);
        var box = cs_message.gui_ref.Need<Widget>().ScreenRect;
        var slots = cs_main.Menu.slots_inventory.GetAllBelow<cs_slot>().Where(slot => slot.Node.IsLive).ToList();
        // The message must still be up and the slots present, or finding no overlap would prove
        // nothing.
        Assert.True(cs_message.Shown);
        Assert.Equal(12, slots.Count);
        Assert.Empty(slots.Where(slot => !box.Intersect(slot.Node.Need<Widget>().ScreenRect).IsEmpty).Select(slot => slot.Node.Name));
    }

    [Fact]
    public void A_pad_reaches_every_control_of_the_title_screens()
    {
        using var play = new Play(hands: Hands.Pad);
        AssertAllReachable(play.Menu());
        // Back returns from a settings page to the list, where the next page's button can be
        // clicked.
        foreach (string page in (string[])["btn01", "btn02", "btn03"])
            AssertAllReachable(play.Click("gui_settings/" + page)).Back();
        // The walk goes on from screen to screen: Back leaves the settings, Act opens the saves,
        // and two presses of Act2 lead to the creation screen. A screen is checked before the
        // press that leaves it.
        AssertAllReachable(play.Back().Act());
        AssertAllReachable(play.Act2());
        AssertAllReachable(play.Act2());
        AssertAllReachable(play.Click("btn_face")).Back();
        AssertAllReachable(play.Click("btn_hair"));
    }

    /// <summary>The focus reaches every control of the screens in play too, which is how a pad or the keyboard alone works them.</summary>
    [Fact]
    public void A_pad_reaches_every_control_of_the_screens_in_play()
    {
        using var play = Play.From(new Save("scene_street") { Money = 12480, Hour = 11, Items = ["21501", "12018"] }, Hands.Pad).Seconds(4);
        // Back and the wait for "none" bring the game back to plain play, which the next Use
        // starts from.
        AssertAllReachable(play.Use("vending_drinks").Act2()).Back().UntilState("none", 2);
        AssertAllWorkable(play.Use("cash_machine")).Back().UntilState("none", 2);
        AssertAllReachable(play.Use(World.All<cs_shop>().First().Node)).Back().UntilState("none", 2);
        AssertAllReachable(play.Menu()).Back().UntilState("none", 2);
        // This screen lies one step deeper than the menu, so it takes two Backs to leave. The
        // buttons under "gui_filter" are excused from being reached.
        AssertAllWorkable(play.Menu().Act2(), stepped: "gui_filter").Back().Back().UntilState("none", 2);
        AssertAllReachable(play.Use("overlay-map"));
    }

    [Fact]
    public void A_pad_reaches_every_control_of_the_home_s_panels()
    {
        using var play = Play.From(new Save { Items = ["21501", "21014", "21001"] }, Hands.Pad).Seconds(2);
        AssertAllWorkable(play.Use("interact-cooking")).Back().UntilState("none", 2);
        // The panel is opened by a direct call here, so the couch that would have been used must
        // be set as the active one first.
        cs_main.active_interact = World.Create("couch").With(new cs_rest { health = 2, energy = 12 });
        cs_loader.Instance.f_overlay_open("overlay-rest");
        AssertAllWorkable(play);
    }

    [Fact]
    public void Keys_typed_into_the_name_do_not_work_the_screen()
    {
        using var play = new Play().Act().Act2().Act2().Click("name/field");
        foreach (var (key, text) in new[] { (Key.Q, "q"), (Key.E, "e"), (Key.S, "s") })
        {
            // A keyboard gives both a typed text and a key press for one letter, so both are sent.
            Devices.Type(text);
            play.Press(key);
        }
        play.Press(Key.Escape);
        // The name holds the letters in the order typed, and neither they nor Escape has left the
        // creation screen.
        Assert.Equal(("customize", "qes"), (play.State, cs_main.Player.stats.name));
    }

    [Fact]
    public void The_action_key_with_nothing_selected_picks_up_the_first_control_and_on_the_creation_screen_types_the_name()
    {
        using var play = new Play().Act().UntilState("title-save").Seconds(1);
        Assert.Null(Focus.Selected);
        // The first press only selects: the state stays "title-save" and the focus lands on the
        // control that carries cs_btn_first.
        play.Act();
        Assert.Equal(("title-save", true), (play.State, Focus.Selected?.Has<cs_btn_first>()));
        play.Act2().Act2().UntilState("customize").Seconds(1).Act();
        Assert.NotNull(Input.TextEntry);
        // Enter ends the typing before Back is pressed, and the screen that follows starts with
        // nothing selected again.
        play.Type("Hana").Press(Key.Enter).Back().UntilState("title-mode").Seconds(1);
        Assert.Null(Focus.Selected);
        play.Act();
        Assert.Equal(("title-mode", "Hana", true), (play.State, cs_main.Player.stats.name, Focus.Selected?.Has<cs_btn_first>()));
    }

    [Fact]
    public void Dragging_a_slider_does_not_turn_the_mannequin()
    {
        using var play = new Play().Act().Act2().Act2().Seconds(1.5f);
        var creation = World.First<cs_customize>()!;
        // Both values are noted before the drag, to be compared after it.
        var (yaw, skin) = (cs_main.View.gui_x_target, creation.m_skin_value.Value);
        play.Hands = Hands.Touch;
        play.Drag(creation.m_skin_value.Node, creation.btn_boy.Node);
        // The slider has to have moved, or an unmoved mannequin would only show that the drag
        // missed.
        Assert.NotEqual(skin, creation.m_skin_value.Value);
        Assert.Equal(yaw, cs_main.View.gui_x_target);
        Assert.Null(cs_camera.btn_active);
    }

    /// <summary>The settings leave their "select" tag behind them when the title's settings are closed and a game begins.</summary>
    [Fact]
    public void No_select_tag_is_left_over_the_screen_in_play()
    {
        // The first Back leaves the settings page, the second the settings themselves.
        using var play = new Play().Menu().Click("gui_settings/btn01").Back().Seconds(1).Back().Seconds(1);
        play.Act().Act2().Act2().UntilState("customize").Seconds(1).Act2().UntilIn("scene_apartment").Seconds(1);
        var tags = World.All<cs_gui_text>().Where(caption => caption.gui_id == "ui-select" && caption.Node.IsLive);
        Assert.Empty(tags.Select(tag => tag.Node.Path));
    }

    /// <summary>
    /// Leaves the text in the label after measuring it. An id without an entry fails too, whatever
    /// text came back for it, and a size of exactly SmallestText passes.
    /// </summary>
    static bool FitsLegibly(Label label, string id)
    {
        label.Text = cs_xml.SystemText(id);
        return cs_xml.f_xml_check(cs_xml.xml_system, id) && label.Layout is { Fits: true, Size: >= SmallestText };
    }

    /// <summary>Follows the directions from the first selection; a slider keeps left and right for itself.</summary>
    static Play AssertAllReachable(Play play)
    {
        // The pause lets the screen come up, and the press of Down gives the focus its first
        // selection, without which the next line fails.
        play.Seconds(1.5f).Press(PadButton.Down);
        List<Control> reached = [Focus.Selected!.Need<Control>()];
        // The list grows while it is walked, and ends because only controls not yet in it are
        // added. If A leads right to B and B back to A, the list goes from A to A, B, and B's turn
        // adds nothing.
        for (int i = 0; i < reached.Count; i++)
        {
            // Anything but a slider gives null here, which is not true, so all its directions are
            // followed.
            var ways = Enum.GetValues<Direction>().Where(way => (reached[i] as Slider)?.Takes(way) != true);
            reached.AddRange([.. ways.Select(way => Focus.Neighbour(reached[i], way)).OfType<Control>().Except(reached)]);
        }
        var offered = World.All<Control>().Where(control => control is { Focusable: true, IsUsable: true });
        // The sorted paths must match both ways: a control that is missed fails, and so does one
        // that is reached but not on offer.
        Assert.Equal(offered.Select(control => control.Node.Path).Order(), reached.Select(control => control.Node.Path).Order());
        return play;
    }

    /// <summary>
    /// Every control in use is either reached by the focus or pressed by the key or pad button on its cap, but for those in the
    /// named groups, which a keyed button steps through.
    /// </summary>
    static Play AssertAllWorkable(Play play, string? stepped = null)
    {
        play.Seconds(1.5f).Press(PadButton.Down);
        // A screen may have nothing to select. The list is then empty, and the controls must have
        // caps or belong to the stepped group.
        List<Control> reached = Focus.Selected?.Get<Control>() is { } first ? [first] : [];
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. Enum.GetValues<Direction>().Select(way => Focus.Neighbour(reached[i], way)).OfType<Control>().Except(reached)]);
        var usable = World.All<Control>().Where(control => control.Node.IsLive && control.IsUsable).ToList();
        // Guards against a screen that did not open, where no control could be found wanting.
        Assert.NotEmpty(usable);
        // A control fails only if the focus missed it, no cs_gui_button lies at or below it, and
        // its parent is not the stepped group.
        Assert.Empty(usable.Where(control => !reached.Contains(control) && control.Node.GetBelow<cs_gui_button>() == null
            && control.Node.Parent?.Name != stepped).Select(control => control.Node.Path));
        return play;
    }
}
