/*
 * Checks the inventory, the settings page, the hair panel and the fitting of the menu to the
 * screen. Most tests start a title or a new game, call the menu's methods as its controls would,
 * and read the result from the shared state in cs_main, Display, Camera and Quality. Where work is
 * spread over frames, such as loading icons or fitting the canvas, the host must run before the
 * check.
 */
namespace LittleDays.Tests;

public class MenuRulesTests
{
    /// <summary>
    /// Read anew on each use, as each test has its own game.
    /// </summary>
    static string[] Inventory => cs_main.game.inventory;

    static cs_gui_settings Settings => cs_main.Menu.gui_settings.Need<cs_gui_settings>();

    [Fact]
    public void The_inventory_fills_and_is_searched_within_its_usable_size_but_deletes_beyond_it()
    {
        using var host = Fixture.NewGame();
        // Fills slots 0 to 11, the usable ones here; slot 20 lies beyond them.
        Array.Fill(Inventory, "21023/80", 0, 12);
        Inventory[20] = "24001";
        Assert.False(cs_gui_menu.f_inventory_add("21501", always: false));
        Assert.True(cs_gui_menu.f_inventory_add("21501", always: true));
        // The forced add replaced slot 11, so "21" is found there and 21023 one slot lower: the
        // search takes the last match, goes by the start of the uid and ignores quality. Slot 20
        // is not searched, and "54" is answered with an equipment slot.
        Assert.Equal(
            [11, 10, -1, EquipSlot.Socks], new[] { "21", "21023/5", "24001", "54" }.Select(id => cs_gui_menu.f_inventory_check(id, true)));
        // Deleting ignores quality too and reaches slot 20, but it needs the whole uid, so "2102"
        // removes nothing.
        Assert.True(cs_gui_menu.f_inventory_delete("24001/50"));
        Assert.False(cs_gui_menu.f_inventory_delete("2102"));
        Assert.Equal(("0", "21023/80"), (Inventory[20], Inventory[0]));
    }

    [Fact]
    public void An_icon_that_arrives_late_does_not_paint_over_the_slot_s_present_item()
    {
        using var host = Fixture.NewGame();
        cs_main.Menu.f_menu_appear();
        cs_main.Menu.f_equipment_menu();
        var slot = cs_main.Menu.slots_inventory.GetBelow<cs_slot>()!;
        // The item goes while its icon may still be loading; the frames that follow give the icon
        // time to arrive.
        cs_gui_menu.f_inventory_delete(Inventory[0]);
        host.Frames(20);
        Assert.Null(slot.Icon!.Sprite);
    }

    [Fact]
    public void Every_setting_takes_effect_and_is_kept_on_the_way_back_to_the_title()
    {
        using var host = Fixture.NewGame();
        // The setters take slider fractions: 0.1 becomes a field of view of 28, a third becomes 2
        // samples, and 0.01 a shadow distance of 1 with the light's shadows off.
        Settings.f_fov_set(0.1f);
        Settings.f_aa_set(1 / 3f);
        Settings.f_shadows_set(0.01f);
        Settings.f_vsync_set(false);
        Settings.f_windowed_set(true);
        Settings.f_resolution_set(Settings.btn_res_parent.Node.Child("1600x900"));
        Settings.f_input_set(cs_main.settings.Touch);
        Settings.f_hud_set(false);
        Assert.Equal(
            (28f, 28f, 2, 1f), (Camera.Main.FieldOfView, cs_main.View.camera_gui.FieldOfView, Quality.Samples, Quality.ShadowDistance));
        Assert.Equal((false, false, false), (Settings.dir_light.CastsShadows, Display.VSync, Display.FullScreen));
        Assert.Equal((1600, 900), Display.WantedResolution);
        Assert.Equal((true, false), (Settings.gui_touchinput.Active, Settings.gui_hud.Active));

        Settings.f_btn04_menu();
        // Fresh settings drop the values in memory, so the last check sees only what the way back
        // to the title wrote to disk.
        cs_main.sett = new();
        cs_save.f_load_settings();
        Assert.Equal((28, "1600x900"), (cs_main.sett.fov, cs_main.sett.resolution));
    }

    [Fact]
    public void Choosing_the_input_already_in_use_keeps_a_toggled_run_and_marks_its_button_again()
    {
        using var host = Fixture.NewGame();
        Assert.Equal(cs_main.settings.Keyboard, cs_main.sett.input);
        var keyboard = Settings.gui_controls.Child("btn_keyboard").GetBelow<Toggle>()!;
        (cs_touchinput.run, keyboard.IsOn) = (true, false);
        // Nothing changes in the settings, yet the button must be lit again, and the run toggle
        // must not be reset as part of a switch.
        Settings.f_input_set(cs_main.settings.Keyboard);
        Assert.Equal((true, true), (cs_touchinput.run, keyboard.IsOn));
    }

    /// <summary>
    /// An empty resolution means that none was chosen yet; the size picked for the mode is then
    /// stored as text.
    /// </summary>
    [Theory]
    [InlineData(0, 2560, 1440, true)]
    [InlineData(1, 1280, 720, false)]
    public void A_first_start_takes_the_screen_s_size_in_full_screen_and_the_window_s_in_a_window(
        int windowed, int width, int height, bool fullScreen)
    {
        using var host = Fixture.Title();
        (Display.Desktop, Display.Width, Display.Height) = ((2560, 1440), 1280, 720);
        (cs_main.sett.windowed, cs_main.sett.resolution) = (windowed, "");
        Settings.f_settings_update();
        Assert.Equal(((width, height), fullScreen), (Display.WantedResolution, Display.FullScreen));
        Assert.Equal($"{width}x{height}", cs_main.sett.resolution);
    }

    [Theory]
    [InlineData("0x0")]
    [InlineData("-5x720")]
    [InlineData("widexhigh")]
    [InlineData("1280")]
    public void A_stored_resolution_that_makes_no_sense_is_ignored(string stored)
    {
        using var host = Fixture.Title();
        (cs_main.sett.resolution, Display.WantedResolution) = (stored, null);
        // The wanted resolution was cleared above, so null here shows that the stored text
        // requested nothing.
        Settings.f_settings_update();
        Assert.Null(Display.WantedResolution);
    }

    [Fact]
    public void Language_coverage_is_written_into_the_language_document()
    {
        // Only the data folder is needed, so no game is booted.
        using var host = new Host();
        string path = Path.Combine(Host.DataFolder, "language.xml");
        File.WriteAllText(path, """<index><item attr="ja"><stats>?</stats></item></index>""");
        // One of two texts has Japanese, hence 50 %; it counts although it equals the English.
        File.WriteAllText(Path.Combine(Host.DataFolder, "texts.xml"), "<index><en>a</en><ja>a</ja><en>b</en></index>");
        cs_gui_settings.f_lang_all(Host.DataFolder);
        Assert.Contains("<stats>[50.00%]</stats>", File.ReadAllText(path));
    }

    [Fact]
    public void A_notch_insets_the_menu_by_its_width_on_the_screen()
    {
        using var host = Fixture.Title();
        // The inset is in screen pixels, and so is the widget's ScreenRect, so both are 40
        // whatever the canvas scale.
        Display.Insets = new Vector4(40, 0, 40, 0);
        host.Seconds(1.1f);
        Assert.Equal(40, cs_gui_menu.gui_ref.Need<Widget>().ScreenRect.X, 0.01f);
    }

    [Fact]
    public void Reopening_the_hair_panel_keeps_the_colour_through_the_next_touch()
    {
        using var host = Fixture.Title();
        cs_loader.Instance.f_customize_menu();
        var creation = cs_loader.Instance.gui_customize;
        var hair = creation.Need<cs_custom_hair>();
        creation.Need<cs_customize>().f_menu_hair();
        host.Frames(3);
        (hair.m_saturation.Value, hair.m_contrast.Value) = (0.5f, 0.2f);
        string chosen = cs_main.Player.stats.hcolor;

        // Opening the panel again must set the sliders from the stored colour; otherwise the next
        // f_hair_color would write the colour of sliders that had been reset.
        creation.Need<cs_customize>().f_menu_hair();
        host.Frames(3);
        hair.f_hair_color();
        Assert.Equal(0.2f, hair.m_contrast.Value, 0.01f);
        // Compared with a tolerance, because the colour passes through text and slider values.
        Assert.Equal(Rgba.Parse(chosen).R, Rgba.Parse(cs_main.Player.stats.hcolor).R, 0.01f);
    }

    [Fact]
    public void A_resized_or_notched_screen_is_fitted_on_the_next_frame()
    {
        using var host = Fixture.NewGame();
        (Display.Width, Display.Height, Display.Insets) = (1024, 768, new Vector4(40, 0, 0, 0));
        host.Frames(1);
        Assert.Equal(2.5f, cs_main.canvas_ratio, 3);
        // Offsets are in canvas units: 40 pixels * 2.5 = 100.
        Assert.Equal(100, cs_main.Menu.Node.Need<Widget>().OffsetMin.X, 3);
    }
}
