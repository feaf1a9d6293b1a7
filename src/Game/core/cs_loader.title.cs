/*
 * Runs the title, which is the apartment scene with the title flag set, a stopped clock and a
 * fixed camera. f_scene_title requests that scene and f_level_start calls f_title_menu once it is
 * there. From then on cs_main.gui_state is the position in the menu: f_btn_next and f_btn_close
 * read it to go forward or back through slot, mode and character panels. Methods only set target
 * positions and alphas, and StepTitle moves the widgets towards them each frame.
 */
namespace LittleDays.Game;

// The title with its slot and difficulty panels, and the ways from it into a game.
public partial class cs_loader
{
    const float MenuHidden = -700, BackHidden = -340, BackShown = 240, NextHidden = 340, NextShown = -340;
    const float BackHeight = -100, NextHeight = 128, PanelRate = 10, LogoSpeed = 10, TitleCameraDistance = 5;

    static readonly DateTime FirstMorning = new(1986, 4, 1, 10, 0, 0);
    /// <summary>
    /// The index is the mode number that f_mode_reset compares with game.mode, so the order
    /// matters.
    /// </summary>
    static readonly string[] ModeButtons = ["btn_easy", "btn_normal", "btn_hard"];

    public Widget gui_title = null!, gui_logo = null!, panel_menu = null!, btn_close = null!, btn_next = null!;
    public AlphaGroup panel_slot = null!, panel_mode = null!;
    public Node gui_customize = null!, btn_select = null!, btn_version = null!;

    /// <summary>
    /// Each pair holds the present position and the one StepTitle slides to. Setting both moves the
    /// widget without a slide.
    /// </summary>
    float panel_menu_x, panel_menu_x_target, btn_close_x, btn_close_x_target, btn_next_x, btn_next_x_target;
    float panel_slot_a, panel_mode_a;
    PopIn logo;

    public static string Version => typeof(cs_loader).Assembly.GetName().Version!.ToString(3);

    public void f_scene_title(bool instant)
    {
        cs_main.Menu.f_close_all();
        cs_main.gui_state = "disable";
        (title, respawn) = (true, false);
        cs_main.Player.f_disable();
        // This together with the title flag makes the coming level start open the menu.
        next_scene = Apartment;

        btn_close_x = btn_close_x_target = BackHidden;
        btn_next_x = btn_next_x_target = NextHidden;
        panel_menu_x = panel_menu_x_target = MenuHidden;
        Offer(null);
        panel_slot.Alpha = panel_mode.Alpha = 0;
        // Applies the hidden positions now, without waiting for the next frame.
        StepTitle();

        if (instant)
        {
            // Skips the fade to black, as nothing is on screen yet that would need covering.
            LoadAtBlack();
            return;
        }
        cs_save.f_photo_clean();
        f_fade_overlay();
    }

    public void f_title_menu()
    {
        // Called by f_level_start and also as the way back from sub-screens. f_level_start has set
        // the clock running, which is undone here.
        cs_ambient_sfx.f_ambient_reset();
        (cs_updater.sky_clock.Date, cs_updater.sky_clock.Running) = (FirstMorning, false);
        var game = cs_main.game;
        // Start and present time are equal, so a new game begins with a day count of 0.
        game.startstamp = game.timestamp = FirstMorning.Ticks;
        game.rain_start = game.rain_stop = 0;

        cs_main.Menu.f_btns_disable();
        gui_title.Node.Active = true;
        gui_customize.Active = false;
        cs_main.gui_state = "title";

        var anchor = cs_main.View.camera_target = World.Find("warp-camera")!;
        // Stands 5 units in front of the anchor and is turned by 180 degrees, so it looks back at
        // it.
        Camera.Main.Node.SetPose(anchor.Position + anchor.Forward * TitleCameraDistance, anchor.Rotation * Maths.Euler(0, 180, 0));
        cs_main.View.f_cam_spot_start(false);
        var (player, spawn) = (cs_main.Player, World.Find(MainWarp)!);
        player.f_warp_spot(spawn.Position, spawn.Rotation);
        player.can_move = 1;
        // Hidden after being placed; f_level_start or f_game_reset switches the node on again.
        player.Node.Active = false;

        panel_menu.Node.Active = btn_close.Node.Active = btn_next.Node.Active = true;
        btn_select.Active = false;
        logo.Appear();
        ShowLogo();
        (btn_close_x_target, btn_next_x_target, panel_menu_x_target) = (BackHidden, NextHidden, 0);
        Offer(null);
        cs_main.View.f_cam_gui_reset();
        btn_version.Active = true;
        btn_version.GetBelow<Label>()!.Text = "v." + Version;
    }

    public void f_slot_select(bool load)
    {
        cs_save.f_check_dir();
        // The same panel serves both uses; this state tells f_btn_next whether to continue a game
        // or go on to the difficulty.
        cs_main.gui_state = load ? "title-load" : "title-save";
        Offer(panel_slot);
        f_slot_reset();
        btn_next_x_target = NextShown;
        OpenSubScreen();
    }

    public void f_btn_set_slot(int slot)
    {
        cs_gui_sfx.f_sfx("sfx_click02");
        cs_main.game.slot = slot;
        f_slot_reset();
    }

    public void f_slot_reset()
    {
        for (int slot = 0; slot < cs_save.Slots; slot++)
        {
            // The panel's rows must be named exactly as f_slot_path returns.
            var row = panel_slot.Node.Child(cs_save.f_slot_path(slot));
            // Escaped so that markup characters in a player's name appear as plain text.
            row.SetText("text_name", Markup.Escape(f_slot_name(slot)));
            row.SetText("text_data", f_slot_time(slot));
            row.Need<Picture>().Color = slot == cs_main.game.slot ? cs_main.selected_color : cs_main.gui_color;
        }
    }

    public string f_slot_name(int slot) => cs_save.PeekPlayer(slot) is { } player ? cs_xml.FullName(player.name, player.fname) : "";

    public string f_slot_time(int slot)
    {
        if (cs_save.PeekGame(slot) is not { } game)
            return "";
        // Started days count in full: 1.2 days after the start shows 2.
        int days = Maths.Ceiling(GameTime.DaysBetween(game.startstamp, game.timestamp));
        return cs_xml.SystemText("day-count", Numbers.Text(days)) + ", " + cs_xml.f_dayofweek(new(game.timestamp));
    }

    public void f_game_mode()
    {
        cs_main.gui_state = "title-mode";
        Offer(panel_mode);
        f_mode_reset();
        btn_next_x_target = NextShown;
        OpenSubScreen();
    }

    public void f_btn_set_mode(int mode)
    {
        cs_gui_sfx.f_sfx("sfx_click02");
        cs_main.game.mode = mode;
        f_mode_reset();
    }

    public void f_mode_reset()
    {
        for (int mode = 0; mode < ModeButtons.Length; mode++)
            panel_mode.Node.Tint(ModeButtons[mode], mode == cs_main.game.mode ? cs_main.selected_color : cs_main.gui_color);
    }

    public void f_btn_settings()
    {
        cs_main.Menu.f_settings_menu(true);
        OpenSubScreen();
    }

    public void f_btn_quit() => Host.Quit();

    public void f_input_activate(TextField field) => field.BeginEditing();

    public void f_btn_next()
    {
        switch (cs_main.gui_state)
        {
            case "title-load": f_game_continue(); break;
            case "title-save": f_game_mode(); break;
            case "title-mode": f_customize_menu(); break;
            // Also matches "item-customize", so the game can be started from an item list of the
            // editor.
            case var state when state.Contains("customize"): f_fresh_start(); break;
        }
    }

    public void f_btn_close()
    {
        switch (cs_main.gui_state)
        {
            case "title":
                break;
            // Needs the trailing dash: a page within the settings goes back to the settings list,
            // while plain "title-settings" leaves them.
            case var state when state.Contains("title-settings-"):
                cs_main.Menu.f_settings_menu(true);
                break;
            case "title-settings":
                cs_main.Menu.f_settings_disappear(true);
                cs_main.View.f_cam_gui_reset();
                break;
            case "item-customize":
                gui_customize.Need<cs_customize>().f_initialize();
                break;
            case "customize":
                // Undoes what the editor set up and returns to the difficulty panel. f_game_mode
                // replaces the "title" state set here.
                cs_main.View.camera_target = World.Find("warp-camera")!;
                cs_main.gui_state = "title";
                gui_customize.Active = false;
                cs_main.View.f_cam_gui_reset();
                cs_main.Menu.f_menu_disappear();
                f_game_mode();
                cs_main.Player.Node.Active = false;
                break;
            case "title-mode":
                f_slot_select(false);
                break;
            // Covers the slot panel in both its uses, which lead back to the main menu.
            default:
                f_title_menu();
                break;
        }
    }

    public void f_game_continue()
    {
        // On success title is cleared, so the next level start takes the game's branch. On failure
        // the menu is rebuilt first and the message shown after it.
        if (cs_save.f_load_start())
        {
            title = gui_title.Node.Active = false;
            return;
        }
        f_title_menu();
        cs_notification.f_system("load-error");
    }

    /// <summary>Lets the player use one of the two panels, or neither.</summary>
    void Offer(AlphaGroup? panel)
    {
        // Panels are switched on here but not off: the one not offered loses its input at once and
        // fades to alpha 0. With null this holds for both.
        panel?.Node.Active = true;
        panel_slot.Interactable = panel_slot.CatchesPointer = panel == panel_slot;
        panel_mode.Interactable = panel_mode.CatchesPointer = panel == panel_mode;
        (panel_slot_a, panel_mode_a) = (panel == panel_slot ? 1 : 0, panel == panel_mode ? 1 : 0);
    }

    /// <summary>
    /// Shared by the slot, difficulty and settings screens. The next button is left to the callers,
    /// since the settings don't show it.
    /// </summary>
    void OpenSubScreen()
    {
        Focus.Selected = null;
        (panel_menu_x_target, btn_close_x_target) = (MenuHidden, BackShown);
        // A logo that has already gone stays gone: going on from one sub-screen to the next would flash it back at full size.
        if (logo.Phase != Phase.Hidden)
        {
            (logo.Phase, logo.Progress) = (Phase.Disappearing, 1);
            ShowLogo();
        }
        btn_select.Active = true;
        cs_main.View.f_cam_gui_reset();
        btn_version.Active = false;
    }

    /// <summary>
    /// Also runs during play, so panels that were still fading when a game began finish doing so.
    /// </summary>
    void StepTitle()
    {
        if (logo.Advance(LogoSpeed))
            ShowLogo();
        cs_main.Slide(btn_close, ref btn_close_x, btn_close_x_target, BackHeight);
        cs_main.Slide(btn_next, ref btn_next_x, btn_next_x_target, NextHeight);
        cs_main.Slide(panel_menu, ref panel_menu_x, panel_menu_x_target);
        panel_slot.Alpha = Maths.Ease(panel_slot.Alpha, panel_slot_a, PanelRate);
        panel_mode.Alpha = Maths.Ease(panel_mode.Alpha, panel_mode_a, PanelRate);
    }

    void ShowLogo()
    {
        gui_logo.Node.Active = logo.Phase != Phase.Hidden;
        gui_logo.Node.Squash(logo.Progress);
        // Progress drives size and alpha together, so the logo grows and fades in as one movement.
        gui_logo.Node.GetOrAdd<AlphaGroup>().Alpha = logo.Progress;
    }
}
