/*
 * Assembles the settings screen around one cs_gui_settings component, which receives the widgets
 * and handles the clicks and changes. Build creates that component first, because the buttons,
 * sliders and switches bind to its methods as they are made. Four large buttons come next, then
 * the four pages they belong to, which start hidden, as does the screen that is returned. The
 * pages are cards from Overlays, and the system and controls pages lay out their rows on a shared
 * grid through Cell, Switch and Slider.
 */
namespace LittleDays.Content;

/// <summary>The four large buttons of the settings, and the screens behind them.</summary>
static class SettingsScreen
{
    /// <summary>
    /// Rows 116 high at a pitch of 138 leave gaps of 22. Columns 820 wide, centred 436 to either
    /// side, leave 52 between them and 64 to the edges of a card 1820 wide.
    /// </summary>
    const float RowPitch = 138, RowWidth = 820, RowHeight = 116, Column = 436;

    /// <summary>
    /// Each code is both the name of its button and the argument to f_language_set, and the order
    /// is that of the rows. Six rows end 832 below the card's top, on a board that ends at 870, so
    /// a seventh needs a taller card or a smaller pitch.
    /// </summary>
    static readonly string[] Languages = ["en", "ja", "zh-cn", "zh-tw", "th", "ar"];

    public static Node Build(InterfaceParts parts)
    {
        var screen = parts.Menu.AddGroup("gui_settings", Dock.Fill()).With(new FocusScope());
        // The touch widgets are read at this point, so cs_main must already hold them;
        // TouchControls.Build is what sets them.
        var settings = screen.Add(new cs_gui_settings
        {
            gui_hud = parts.Hud,
            gui_fps = parts.Fps,
            gui_touchinput = parts.Main.gui_touchinput.Node,
            gui_touch_buttons = parts.Main.gui_touch_buttons.Node,
        });
        settings.btn01 = Corner(screen, "btn01", settings.f_system_menu, ("", "screen", "set-system")).First().Widget;
        settings.btn02 = Corner(screen, "btn02", settings.f_language_menu, ("", "language", "set-language")).Widget;
        settings.btn03 = Corner(screen, "btn03", settings.f_controls_menu, ("", "pad", "set-controls")).Widget;
        // Both faces of this button occupy the same places. The suffixes keep their nodes apart,
        // as img_info and img_quit, so that one can be shown without the other.
        settings.btn04 = Corner(screen, "btn04", settings.f_btn04_menu, ("_info", "book", "set-info"), ("_quit", "save", "set-quit"))
            .Widget;
        // Where the title's own hint stands, so that at the title the two are seen as one. The screen stays active after it is
        // left, while its buttons slide away, so the hint goes with the settings' states.
        screen.AddSelectHint(Dock.TopRight(-210, -100, 320, 76)).ShownWhen(() => cs_main.gui_state.Contains("settings"));
        settings.gui_system = SystemPage(screen, settings).Hidden();
        settings.gui_language = Language(screen, settings).Hidden();
        settings.gui_controls = Controls(screen, settings).Hidden();
        settings.gui_info = Info(screen, settings).Hidden();
        return screen.Hidden();
    }

    static Button Corner(Node screen, string name, Action clicked, params (string Suffix, string Icon, string TextId)[] faces)
    {
        // Every corner button is created in the middle of the screen, so its final place has to
        // come from whatever moves btn01 to btn04.
        var button = screen.AddButton(name, Dock.Center(0, 0, 700, 450), clicked, corner: 64);
        button.Node.AddPatch("disc", Dock.Top(0, -166, 260, 260), Theme.Cream, Theme.Pill);
        foreach (var (suffix, icon, textId) in faces)
        {
            button.Node.AddIcon("img" + suffix, icon, Dock.Top(0, -166, 180, 180));
            button.Node.AddCaption("text" + suffix, textId, Dock.Bottom(0, 88, 620, 100), 60);
        }
        return button;
    }

    static Node SystemPage(Node screen, cs_gui_settings settings)
    {
        // Seven rows fill the left column and three the right, where the resolution board takes
        // the place of the other four.
        var card = Overlays.Card(screen, "gui_system", 1820, 1060, "screen", "set-system");
        Slider(card, "music", Cell(-1, 0), settings.f_music_set).First();
        Slider(card, "fov", Cell(-1, 1), settings.f_fov_set);
        Slider(card, "shadows", Cell(-1, 2), settings.f_shadows_set);
        Slider(card, "aa", Cell(-1, 3), settings.f_aa_set, steps: 4);
        Switch(card, "mirrors", Cell(-1, 4), settings.f_mirrors_set);
        Switch(card, "tutorial", Cell(-1, 5), settings.f_tutorial_set);
        Switch(card, "hud", Cell(-1, 6), settings.f_hud_set);
        Switch(card, "fps", Cell(1, 0), settings.f_fps_set);
        Switch(card, "vsync", Cell(1, 1), settings.f_vsync_set);
        Switch(card, "windowed", Cell(1, 2), settings.f_windowed_set);

        // Reaches from 498 to 1028 below the card's top: one row gap under the third switch, and
        // level with the bottom of the seventh row on the left. A fourth switch in this column
        // would run into it.
        var board = card.AddPatch("btn_resolution", Dock.Top(Column, -763, RowWidth, 530), Theme.Board, 36);
        board.AddCaption("text", "set-resolution", Dock.Row(-54, 64, 36), color: Theme.Green);
        var list = board.AddList("list", Dock.Fill(24, 24, 24, 104)).InCells(680, 64);
        // A hidden entry that hangs on the board and not in the list, so it takes up no cell
        // there. The settings receive it together with the list, and its height of 58 fits the
        // cells of 64.
        var entry = board.AddButton("btn_size", Dock.Center(0, 0, 680, 58), color: Theme.Green, corner: Theme.Pill);
        entry.Node.With(new Label { FontSize = 42, Bold = true, Wraps = false }).Hidden().Need<Picture>().Sprite = Theme.Flat;
        (settings.btn_res_parent, settings.btn_res_ref) = (list.Need<Widget>(), entry.Node);
        return card;
    }

    static Node Controls(Node screen, cs_gui_settings settings)
    {
        var card = Overlays.Card(screen, "gui_controls", 1820, 1060, "pad", "set-controls");
        // The position in this array is the number handed to f_input_set: 0 keyboard, 1 gamepad, 2
        // touch. Reordering the entries changes what a choice means, not just where it stands.
        foreach (var (input, (name, icon)) in new[] { ("keyboard", "keyboard"), ("gamepad", "pad"), ("touch", "touch") }.Index())
        {
            // Three choices 258 wide at a pitch of 281 fill the 820 of the left column exactly.
            // They are as high as grid rows 0 and 1 with the gap between, which is why the sliders
            // below start at row 2.
            var choice = card.AddControl<Toggle>("btn_" + name, Dock.Top(-Column + (input - 1) * 281, -211, 258, 254), Rgba.White,
                corner: 36);
            // The toggle's new value is ignored; what is passed on is the index of the choice.
            // Each pass of the foreach has its own input, so the lambdas don't share one.
            choice.Changed += _ => settings.f_input_set(input);
            (input == 0 ? choice.First() : choice).Node.With(new cs_btn_sfx()).With(new cs_btn_input()).AddIcon("img", icon, Dock.Top(0, -92, 130, 130));
            choice.Node.AddCaption("text", "set-" + name, Dock.Bottom(0, 58, 226, 80), Theme.Small);
        }
        Slider(card, "sensitivity", Cell(-1, 2), settings.f_sensitivity_set);
        Slider(card, "zoom", Cell(-1, 3), settings.f_zoom_set);
        Switch(card, "cursor", Cell(-1, 4), settings.f_cursor_set);
        Switch(card, "invert", Cell(-1, 5), settings.f_mouse_invert);
        Switch(card, "run_toggle", Cell(-1, 6), settings.f_run_toggle);

        // Spans the height of all seven rows in the left column, from 84 to 1028 below the card's
        // top.
        var keys = card.AddPatch("keys", Dock.Top(Column, -556, RowWidth, 944), corner: 36);
        (string Text, string[] Roles)[] lines =
        [
            ("move", ["UP", "LEFT", "DOWN", "RIGHT"]), ("action", ["A"]), ("second", ["B"]), ("menu", ["X"]), ("close", ["Y"]),
            ("run", ["RB"]), ("crawl", ["LB"]),
        ];
        foreach (var (row, (text, roles)) in lines.Index())
        {
            var line = keys.AddGroup(text, Dock.Row(-88 - row * 128, 100, 40));
            // The space kept free on the right grows with the number of keys: four need 412, of
            // which the key marks take up 392.
            line.AddCaption("text", "set-key-" + text, Dock.Fill(0, 0, roles.Length * 100 + 12, 0), 42, TextAlign.Left).OneLine();
            // Keys are placed so that the last one ends at the right edge and the listed order
            // reads from left to right. With four roles the centres are at -346, -246, -146 and
            // -46.
            foreach (var (place, role) in roles.Index())
                line.AddKey(role, Dock.Right(-46 - (roles.Length - 1 - place) * 100, 0, 92, 64));
        }
        return card;
    }

    /// <summary>The game writes the names in black and white, and moves the highlight behind the chosen one.</summary>
    static Node Language(Node screen, cs_gui_settings settings)
    {
        var card = Overlays.Card(screen, "gui_language", 1100, 1000, "language", "set-language");
        card.AddPatch("board", Dock.Fill(40, 130, 40, 90), Theme.Board, 44);
        // Has the size of the language buttons and is added before them. Their own colour is
        // clear, so the highlight shows through.
        card.AddPatch("btn_back", Dock.Top(0, 0, 900, 104), Theme.Green, Theme.Pill);
        foreach (var (row, code) in Languages.Index())
        {
            var button = card.AddButton(code, Dock.Top(0, -180 - row * 120, 900, 104), () => settings.f_language_set(code), Rgba.Clear,
                Theme.Pill);
            (row == 0 ? button.First() : button).Node.Add(new Label { FontSize = 52, Bold = true, Wraps = false });
        }
        card.AddText("legend", "", Dock.Bottom(0, 68, 980, 90), Theme.Small, color: Theme.SoftInk);
        return card;
    }

    static Node Info(Node screen, cs_gui_settings settings)
    {
        var card = Overlays.Card(screen, "gui_info", 1560, 1040, "book", "set-info");
        // Lies under the picture at the same place and size, so it shows wherever the picture is
        // transparent.
        card.AddPatch("sky", Dock.Top(0, -370, 1040, 580), Rgba.Hex(0xD3E8EE), corner: 48);
        settings.img_task = card.AddPicture("img", Dock.Top(0, -370, 1040, 580));
        settings.text_task = card.AddText("text", "", Dock.Fill(110, 100, 110, 670), 48).Regular();
        PlayScreen.RoundButton(card, "btn_left", "left", Dock.Top(-630, -370, 132, 132), settings.f_btn_left).Keyed("LEFT");
        PlayScreen.RoundButton(card, "btn_right", "right", Dock.Top(630, -370, 132, 132), settings.f_btn_right).Keyed("RIGHT");
        for (int i = 1; i <= cs_gui_settings.InfoPages; i++)
        {
            // A for loop has a single variable for all its passes, so without this copy every dot
            // would compare with the value left after the last page.
            int page = i;
            // Pages count from 1, and 5.5 is the middle of 1 to 10: the dots run from -216 to 216
            // and are centred as long as InfoPages is 10.
            card.AddPatch("page", Dock.Bottom((page - 5.5f) * 48, 60, 24, 24), corner: Theme.Pill)
                .AddPatch("shown", Dock.Fill(-3), Theme.Accent, Theme.Pill).ShownWhen(() => settings.task_current == page);
        }
        return card;
    }

    /// <summary>
    /// Side is -1 for the left column and 1 for the right; rows count down from 0. Row 0 is centred
    /// 142 below the top and row 6 at 970.
    /// </summary>
    static Dock Cell(int side, int row) => Dock.Top(side * Column, -142 - row * RowPitch, RowWidth, RowHeight);

    /// <summary>
    /// Node names keep the underscore while text ids use hyphens: run_toggle becomes btn_run_toggle
    /// and set-run-toggle. Slider makes no such change, so a slider's name must match its text id
    /// as it is.
    /// </summary>
    static void Switch(Node card, string name, Dock dock, Action<bool> changed) =>
        card.AddToggle("btn_" + name, "set-" + name.Replace('_', '-'), dock, changed);

    static ScrollBar Slider(Node card, string name, Dock dock, Action<float> changed, int steps = 0)
    {
        var row = card.AddPatch("btn_" + name, dock, Theme.Green, 32);
        row.AddCaption("text", "set-" + name, Dock.Fill(36, 0, 520, 0), 42, TextAlign.Left).OneLine();
        // Starts empty and is filled from elsewhere. The slider ends exactly where this box
        // begins, 138 before the row's right edge.
        row.AddText("btn_value", "", Dock.Right(-80, 0, 116, 70), 42, TextAlign.Right).OneLine();
        var slider = row.AddSlider("Scrollbar", Dock.Right(-326, 0, 376, 84), changed, steps);
        slider.Node.Child("track").Need<Picture>().Color = Theme.Cream;
        return slider;
    }
}
