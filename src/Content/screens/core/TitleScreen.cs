/*
 * Builds the title screen and hands its parts to the loader: the main menu, the logo, the panels
 * for choosing a slot and a difficulty, and the buttons that go back and forward. Clicks are
 * passed to methods of cs_loader. What is visible follows from conditions that read
 * cs_main.gui_state and cs_main.game, so check marks, headings and the warning need no update
 * calls. Slots and Difficulties build their panels from the same Sheet, Heading and Choice.
 */
namespace LittleDays.Content;

/// <summary>The title, and the slot and difficulty panels that lead from it into a game.</summary>
static class TitleScreen
{
    static readonly Rgba Meadow = Rgba.Hex(0xA9C983);

    public static void Build(cs_main main, cs_loader loader)
    {
        var title = loader.Node.AddGroup("gui_title", Dock.Fill());
        loader.gui_title = title.Need<Widget>();
        loader.panel_menu = MainMenu(title, loader).Need<Widget>();
        loader.gui_logo = title.AddPicture("gui_logo", Dock.Left(620, 350, 1140, 684), Logo.Sprite).Widget;
        loader.panel_slot = Slots(title, loader).Add<AlphaGroup>();
        loader.panel_mode = Difficulties(title, loader).Add<AlphaGroup>();

        // Starts out of sight: centred 340 beyond the left edge and 360 wide, it ends 160 short of
        // the screen. The next button waits beyond the right edge in the same way, so both have to
        // be moved in.
        loader.btn_close = title.AddButton("btn_close", Dock.TopLeft(-340, -100, 360, 116), () => Back(loader), Theme.Cream, Theme.Pill)
            .Showing("back", "ui-back").Keyed("Y").Unfocusable().Widget;
        loader.btn_next = title.AddButton("btn_next", Dock.BottomRight(340, 128, 460, 132), loader.f_btn_next, corner: Theme.Pill)
            .Showing("next", "ui-next", 54).Keyed("B").Unfocusable().Widget;
        loader.btn_select = title.AddSelectHint(Dock.TopRight(-210, -100, 320, 76));
        loader.btn_version = title.AddText("btn_version", "", Dock.BottomRight(-190, 56, 300, 50), Theme.Small, TextAlign.Right)
            .Outlined().Node;
    }

    static void Back(cs_loader loader)
    {
        // Clears the selection before the loader acts, so that no control of the panel being left
        // is still selected when f_btn_close runs.
        Focus.Selected = null;
        loader.f_btn_close();
    }

    static Node MainMenu(Node title, cs_loader loader)
    {
        // With its pivot on its left side, the panel covers -700 to 0 and so starts just outside
        // the screen.
        var panel = title.AddGroup("panel_menu", Dock.Left(-700, 0, 700, 1440).By(0, 0.5f));
        (string Name, string Icon, string Key, Action Clicked)[] entries =
        [
            ("new", "blossom", "A", () => loader.f_slot_select(false)),
            ("continue", "book", "B", () => loader.f_slot_select(true)),
            ("settings", "settings", "X", loader.f_btn_settings),
            ("quit", "moon", "Y", loader.f_btn_quit),
        ];
        // The flag given to f_slot_select is the difference between the first two entries: false
        // for a new game, true to continue.
        foreach (var (row, (name, icon, key, clicked)) in entries.Index())
        {
            var dock = Dock.Left(400, -95 - row * 152, 560, 126);
            var button = panel.AddButton("btn_" + name, dock, () => AtTitle(clicked), row < 2 ? Theme.Green : Theme.Cream, Theme.Pill);
            button.Unfocusable().Node.AddIcon("img", icon, Dock.Left(78, 4, 84, 84));
            button.Node.AddCaption("text", "title-" + name, Dock.Fill(140, 12, 126, 4), 52, TextAlign.Left).OneLine();
            button.Node.AddKey(key, Dock.Right(-76, 3, 78, 50));
        }
        return panel;
    }

    /// <summary>The panel can still be clicked while it slides away.</summary>
    static void AtTitle(Action action)
    {
        // The state is read at the click and not when the button is made, so once gui_state has
        // moved on from "title" further clicks do nothing.
        if (cs_main.gui_state == "title")
            action();
    }

    static Node Slots(Node title, cs_loader loader)
    {
        var panel = Sheet(title, "panel_slot", 1400, 900);
        // The heading for a new game appears in every state but "title-load", so the two headings
        // can share a row without ever showing together.
        Heading(panel, "title-slot-new").ShownWhen(() => cs_main.gui_state != "title-load");
        Heading(panel, "title-slot-load").ShownWhen(() => cs_main.gui_state == "title-load");
        for (int i = 0; i < cs_save.Slots; i++)
        {
            // Each row needs its own copy, since the lambdas below run after the loop has ended
            // and would otherwise all see its final count.
            int slot = i;
            // The row is named after the slot's save path, so code that looks it up must build the
            // name with the same call. Rows stand 206 apart: the third ends 772 down, within a
            // ground that ends at 806, and a fourth would not fit.
            var row = Choice(panel, cs_save.f_slot_path(slot), Dock.Top(0, -270 - slot * 206, 1240, 180),
                () => loader.f_btn_set_slot(slot), slot == 0);
            row.AddPatch("disc", Dock.Left(100, 4, 112, 112), Theme.Board, Theme.Pill)
                .AddText("number", Numbers.Text(slot + 1), Dock.Fill(), Theme.Heading, color: Theme.Cream);
            row.AddText("text_name", "", Dock.Left(630, 36, 880, 70), 56, TextAlign.Left).OneLine();
            var data = row.AddText("text_data", "", Dock.Left(630, -34, 880, 56), 40, TextAlign.Left).OneLine().Regular();
            // Depends on text_data alone: as soon as anything is written there, this caption
            // disappears from the row.
            row.AddCaption("text_empty", "title-slot-empty", Dock.Left(630, 4, 880, 70), 50, TextAlign.Left, Theme.Ink.WithAlpha(0.55f))
                .OneLine().Node.ShownWhen(() => data.Text == "");
            row.AddIcon("chosen", "check", Dock.Right(-96, 4, 96, 96)).Node.ShownWhen(() => cs_main.game.slot == slot);
        }
        // Collected by name after the rows exist. The condition below indexes this array by slot
        // number, so the labels must come in the order in which the rows were added.
        var texts = panel.GetAllBelow<Label>().Where(label => label.Node.Name == "text_data").ToArray();
        // The state is tested first, so the array is indexed only during "title-save"; by then
        // game.slot must be from 0 to cs_save.Slots - 1.
        panel.AddCaption("warning", "title-slot-replaced", Dock.Bottom(0, 72, 1240, 64), 40, color: Palette.Red.Dark()).Node
            .ShownWhen(() => cs_main.gui_state == "title-save" && texts[cs_main.game.slot].Text != "");
        return panel;
    }

    static Node Difficulties(Node title, cs_loader loader)
    {
        var panel = Sheet(title, "panel_mode", 1800, 920);
        Heading(panel, "title-mode");
        // The index is the mode stored in the game, 0 for easy, 1 for normal and 2 for hard, so
        // the order here carries meaning.
        foreach (var (mode, (name, icon)) in new[] { ("easy", "sun"), ("normal", "cloud"), ("hard", "rain") }.Index())
        {
            // Mode 1 stands in the middle with the others 564 to either side; cards 528 wide leave
            // gaps of 36.
            var card = Choice(panel, "btn_" + name, Dock.Top((mode - 1) * 564, -516, 528, 672), () => loader.f_btn_set_mode(mode),
                mode == 0);
            card.AddPatch("disc", Dock.Top(0, -150, 224, 224), Palette.SkyBlue, Theme.Pill).AddIcon("img", icon, Dock.Fill(30));
            card.AddCaption("text", "mode-" + name, Dock.Row(-324, 80, 30), 60);
            card.AddCaption("description", $"mode-{name}-about", Dock.Fill(40, 36, 40, 392), 38, TextAlign.Top).Regular();
            card.AddIcon("chosen", "check", Dock.TopRight(-70, -66, 88, 88)).Node.ShownWhen(() => cs_main.game.mode == mode);
        }
        return panel;
    }

    /// <summary>The game tints the choices translucent green and white, so they lie on a stronger green.</summary>
    static Node Sheet(Node title, string name, float w, float h)
    {
        var panel = title.AddPanel(name, Dock.Center(0, 20, w, h), corner: 64);
        // The slot panel keeps 94 free at the bottom instead of 36, to make room for the warning
        // line.
        panel.AddPatch("ground", Dock.Fill(40, name == "panel_slot" ? 94 : 36, 40, 146), Meadow, 48);
        return panel;
    }

    /// <summary>
    /// The text id doubles as the node's name, which keeps the two headings of the slot panel
    /// distinct.
    /// </summary>
    static Node Heading(Node panel, string textId) => panel.AddCaption(textId, textId, Dock.Row(-78, 90, 80), Theme.Heading).Node;

    static Node Choice(Node panel, string name, Dock dock, Action chosen, bool first)
    {
        // The colour is read once, when the button is made; a later change of gui_color does not
        // reach it from here.
        var button = panel.AddButton(name, dock, chosen, cs_main.gui_color, silent: true);
        return (first ? button.First() : button).Node;
    }
}
