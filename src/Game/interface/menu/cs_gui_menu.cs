/*
 * Runs the in-game menu: four sliding buttons, status panels, the top bars, the stamina bar and
 * the switching of the screens behind them. f_initialize must come first, as it fills the button
 * array and puts everything out of sight. f_menu_appear and f_menu_disappear both reset the
 * screens and then call f_btn_state, which sets targets that OnFrame moves toward until the back
 * button arrives. The top bars and the stamina bar follow the game's state in each frame, whether
 * or not the menu is open.
 */
using System.Globalization;

namespace LittleDays.Game;

/// <summary>The in-game menu: its four buttons, the status panels and bars, and the screens that it opens.</summary>
public partial class cs_gui_menu : Component
{
    /// <summary>Values of <see cref="btn_state"/>. Nothing moves while hidden or settled.</summary>
    public const int Hidden = 0, Opening = 1, Settled = 2, Hiding = 3, BackOnly = 4;

    /// <summary>
    /// Button i rests at FirstRowY + i * RowStep, so the four rows lie at -100, -240, -380 and
    /// -520.
    /// </summary>
    const float ColumnX = 240, OffLeftX = -380, FirstRowY = -100, RowStep = -140, PanelAwayX = 1024;

    static readonly Vector2 ButtonsAway = new(ColumnX, 128), BarShown = new(0, 64), BarAway = new(0, 192);

    public static Node gui_ref = null!;

    /// <summary>Stands in for a missing icon or picture.</summary>
    public Sprite spr_empty = null!;

    /// <summary>The fourth is the back button.</summary>
    public Widget btn01 = null!, btn02 = null!, btn03 = null!, btn04 = null!;

    public Widget btn_obtain = null!, gui_top = null!, gui_furniture_top = null!;
    public Label gui_top_text = null!;
    public Node gui_message = null!, gui_item = null!, gui_equipment = null!, gui_settings = null!, gui_furniture = null!;
    public Node slots_inventory = null!, slots_equipment = null!, slots_interact = null!, slots_badges = null!;
    public Node gui_harvest = null!, gui_craft = null!, gui_photo = null!, gui_music = null!, gui_tennis = null!, gui_track = null!;
    public AlphaGroup canvas_stamina = null!;
    public Picture value_stamina = null!;
    public int btn_state;

    Widget[] buttons = [];
    /// <summary>
    /// Index i is the goal of buttons[i]. Only f_btn_state writes these after the start, and
    /// SlideButtons reads them.
    /// </summary>
    readonly Vector2[] button_targets = [ButtonsAway, ButtonsAway, ButtonsAway, ButtonsAway];

    public cs_equipment SlotPanel => gui_equipment.Need<cs_equipment>();

    public cs_gui_item ItemView => gui_item.Need<cs_gui_item>();

    static cs_camera View => cs_main.View;

    /// <summary>The time of day as this machine's clocks show it.</summary>
    public static string ClockText(DateTime date) => date.ToString("t", CultureInfo.CurrentCulture);

    /// <summary>Shows a minigame's running score in the top bar.</summary>
    public static void f_top_score(int score_total, int score_max)
    {
        // The luck bonus is only noted beside the score; score_total itself is shown unchanged.
        string blessing = cs_stats.f_check_luck("victory") > 0 ? " (+1)" : "";
        // A score that is not empty also keeps the top bar down in OnFrame, so it must be emptied
        // for the bar to leave outside the menu.
        cs_main.score = $"{cs_xml.SystemText("score")}: {Numbers.Text(score_total)}{blessing}/{Numbers.Text(score_max)}";
        cs_main.Menu.f_gui_top_text(cs_main.score);
    }

    public void f_initialize()
    {
        gui_ref = Node;
        buttons = [btn01, btn02, btn03, btn04];
        foreach (var button in buttons)
            button.Position = ButtonsAway;
        // Buttons, bars and panels start away from their places, so the first opening slides them
        // in.
        gui_top.Position = gui_furniture_top.Position = BarAway;
        PutPanelsAway();
        View.f_background_hide();
        canvas_stamina.Alpha = 0;
        gui_settings.Need<cs_gui_settings>().f_settings_initialize();
        gui_message.Need<cs_message>().f_initialize();
        f_menu_reset();
    }

    /// <summary>
    /// Brings the menu back to its first page, for opening and closing alike. It leaves btn_state
    /// and the interface state to the caller.
    /// </summary>
    public void f_menu_reset()
    {
        Focus.Selected = null;
        f_status_update();
        f_effects_update();
        cs_camera.slots_offset_target = 0;
        Show(true, gui_status01.Node, gui_status02.Node, gui_status03.Node, btn01.Node, btn02.Node, btn03.Node, btn04.Node);
        SetStatusUsable(true);
        // Drag leftovers are hidden with the minigame widgets, and the drag itself is forgotten
        // below, so a menu closed in mid-drag does not reopen with one.
        Show(false, btn_obtain.Node, gui_harvest, gui_music, gui_tennis, gui_track, btn_drag_tmp);
        HideScreens();
        (btn_drag, btn_drop) = (null, null);
    }

    public void f_menu_appear()
    {
        cs_main.Player.in_menu = true;
        // Cleared before the reset so that no item chosen in an earlier visit stays active.
        cs_main.active_item = null;
        f_menu_reset();
        cs_main.gui_state = "menu";
        View.f_gui_background(true);
        View.f_cam_gui_character();
        f_btn_state(Opening);
        View.f_cam_gui_reset();
        f_time_update();
        cs_stats.f_update_bonus();
    }

    /// <summary>Closes the menu; the interface state is the caller's to set.</summary>
    public void f_menu_disappear()
    {
        cs_main.Player.in_menu = false;
        View.f_background_hide();
        // The reset also reactivates the buttons that f_menu_disable switched off, so all four
        // take part in the slide out.
        f_menu_reset();
        f_btn_state(Hiding);
        View.f_cam_gui_reset();
        View.f_mask_restore();
        View.camera_gui.Node.Child("gui_light").Need<Light>().Enabled = false;
    }

    /// <summary>Closes the menu and gives the player and the camera back to free roam.</summary>
    public void EndInteraction()
    {
        // Set before closing, because f_menu_disappear does not touch gui_state.
        cs_main.gui_state = "none";
        f_menu_disappear();
        cs_main.active_interact = null;
        cs_main.Player.f_enable();
        cs_main.CameraBack();
    }

    /// <summary>Leaves only the back button.</summary>
    public void f_menu_simple()
    {
        f_btn_state(BackOnly);
        f_btns_disable();
    }

    /// <summary>
    /// Turns off the buttons of the status panels only; whether the four menu buttons can be
    /// pressed is decided in f_btn_state.
    /// </summary>
    public void f_btns_disable()
    {
        ClearHighlight();
        SetStatusUsable(false);
        Focus.Selected = null;
    }

    /// <summary>
    /// Switches the nodes off at once instead of sliding them, and leaves the back button as the
    /// way out.
    /// </summary>
    public void f_menu_disable()
    {
        Focus.Selected = null;
        Show(false, gui_status01.Node, gui_status02.Node, gui_status03.Node, btn01.Node, btn02.Node, btn03.Node);
        btn04.Node.Active = true;
        HideScreens();
    }

    public void f_btn_state(int new_state)
    {
        btn_state = new_state;
        // Hidden and Settled are only recorded: the targets and the pressable state stay as the
        // last move set them.
        if (new_state is not (Opening or Hiding or BackOnly))
            return;
        for (int i = 0; i < buttons.Length; i++)
        {
            bool back = buttons[i] == btn04;
            // When opening, button 2 goes to (240, -380). In the back-only move the back button
            // takes the top row at (240, -100), while the others go left to x = -380, each in its
            // own row.
            button_targets[i] = new_state switch
            {
                Hiding => ButtonsAway,
                BackOnly when back => new(ColumnX, FirstRowY),
                _ => new(new_state == Opening ? ColumnX : OffLeftX, FirstRowY + i * RowStep),
            };
            // While hiding, no button can be pressed, so a click during the slide out does
            // nothing.
            buttons[i].Node.Need<Button>().Interactable = new_state == Opening || (new_state == BackOnly && back);
        }
    }

    public void f_close_all()
    {
        cs_loader.Instance.f_overlay_close();
        // The viewed model goes first, while active_item and active_interact are still set; the
        // next line clears them.
        DropViewedItem();
        (cs_main.active_interact, cs_main.active_item, cs_main.active_npc) = (null, null, null);
        cs_job.active = false;
        f_menu_disappear();
        gui_settings.Active = false;
        cs_main.CameraBack();
    }

    /// <summary>Gives the follower back to its schedule; the game record still names it.</summary>
    public void f_follow_release()
    {
        // Without a live follower nothing happens, so this can be called at any time.
        if (cs_main.Instance.follow_ref.Live() is not { } follower)
            return;
        follower.Need<cs_npc>().behavior = "inactive";
        follower.Active = false;
        cs_loader.f_npc_attach(cs_main.game.follow);
        cs_main.Instance.follow_ref = null;
    }

    public void f_job_end()
    {
        // The job is ended only if its screen is still live, but the overlay is closed in either
        // case.
        cs_job.gui_ref.Live()?.Need<cs_job>().f_job_end();
        cs_loader.Instance.f_overlay_close();
    }

    /// <summary>Relabels the buttons for the chosen kind of input.</summary>
    public void f_buttons_reset()
    {
        // Inactive labels are included, or screens closed at this moment would open later with the
        // old button names.
        foreach (var label in cs_main.gui_ref.GetAllBelow<cs_gui_button>(includeInactive: true))
            label.f_set_text();
    }

    public void f_time_update()
    {
        var now = cs_updater.sky_clock.Date;
        // Shares its label with f_top_score, so whichever ran last is what the bar shows.
        f_gui_top_text($"{cs_xml.f_dayofweek(now)}, {ClockText(now)}");
    }

    public void f_gui_top_text(string new_text) => gui_top_text.Text = new_text;

    protected override void OnFrame()
    {
        f_drag_drop();
        f_menu_input();
        ShowStamina();
        string state = cs_main.gui_state;
        // The "or" belongs to the pattern, so furniture mode and being at home are required for
        // both states.
        gui_furniture_top.Toward(state is "none" or "furniture" && cs_gui_furniture.furniture_mode && cs_loader.home ? BarShown : BarAway);
        gui_top.Toward(state == "menu" || cs_main.score != "" ? BarShown : BarAway);
        if (btn_state is Opening or Hiding or BackOnly)
            SlideButtons();
    }

    protected override void OnStep()
    {
        // Counts steps, not frames, so the length of a drag does not depend on the frame rate.
        if (btn_drag != null)
            drag_counter++;
    }

    static void Show(bool shown, params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = shown;
    }

    void HideScreens()
    {
        Show(false, gui_message, gui_item, gui_craft, gui_photo, gui_furniture);
        // Called with no arguments, this hides all four groups of slots.
        ShowSlots();
    }

    /// <summary>Shows these groups of slot buttons and hides the others.</summary>
    void ShowSlots(params ReadOnlySpan<Node> shown)
    {
        // Goes through all four groups, so a call replaces the earlier choice and does not add to
        // it.
        foreach (var group in (ReadOnlySpan<Node>)[slots_inventory, slots_equipment, slots_interact, slots_badges])
            group.Active = shown.Contains(group);
    }

    void SetStatusUsable(bool usable)
    {
        foreach (var panel in (ReadOnlySpan<Widget>)[gui_status01, gui_status02, gui_status03])
        {
            foreach (var button in panel.Node.GetAllBelow<Button>(includeInactive: true))
                button.Interactable = usable;
        }
    }

    void ShowStamina()
    {
        // The fill is updated only below full stamina. Once it is full again, the bar fades out
        // with the last fill it had.
        bool spent = cs_control.stamina < cs_control.FullStamina;
        if (spent)
            value_stamina.Fill = cs_control.stamina / cs_control.FullStamina;
        canvas_stamina.Alpha = Maths.MoveTowards(canvas_stamina.Alpha, spent ? 1 : 0, Loop.Delta);
    }

    void PutPanelsAway()
    {
        gui_status01.Position = new Vector2(-PanelAwayX, 0);
        gui_status02.Position = gui_status03.Position = new Vector2(PanelAwayX, 0);
    }

    void SlideButtons()
    {
        if (btn_state == Opening)
        {
            gui_status01.Toward(Vector2.Zero);
            gui_status02.Toward(Vector2.Zero);
            // The third panel copies the second, so the two slide in as one.
            gui_status03.Position = gui_status02.Position;
        }
        else
        {
            // The panels jump away in one frame when hiding or going back-only; only the buttons
            // are seen to slide.
            PutPanelsAway();
        }
        // The back button has the longest way in every move but the back-only one, where the others leave the screen.
        bool arrived = false;
        for (int i = 0; i < buttons.Length; i++)
        {
            bool there = buttons[i].Toward(button_targets[i]);
            if (buttons[i] == btn04)
                arrived = there;
        }
        // Ends the move, after which OnFrame no longer calls this method until f_btn_state starts
        // another one.
        if (arrived)
            btn_state = btn_state == Hiding ? Hidden : Settled;
    }
}
