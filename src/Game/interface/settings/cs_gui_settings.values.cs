/*
 * Carries the settings between their controls, the store in Sett and the engine. f_settings_update
 * goes from the store outward: it sets the controls, then applies the input, the window and the
 * rest. The setters go the other way and turn a bar's position from 0 to 1, or a toggle, into the
 * stored value; those that use Store end in Apply. Toggles are stored as 1 or 0. Saving is left to
 * f_disappear.
 */
namespace LittleDays.Game;

// Every setting: its control stores it, and it takes effect at once.
public partial class cs_gui_settings
{
    const float SlowestSpeed = 0.1f, FastestSpeed = 2, WidestLens = 50, NormalLens = 30, LongestShadows = 100, ShortestShadows = 2;
    /// <summary>
    /// The four stops of the samples bar, times 8, round to 0, 3, 5 and 8, which f_aa_set turns
    /// into 0, 2, 4 and 8 samples.
    /// </summary>
    const float MostSamples = 8;

    /// <summary>
    /// The index is the kind held in Sett.input, so the order must stay.
    /// </summary>
    static readonly string[] InputButtons = ["btn_keyboard", "btn_gamepad", "btn_touch"];

    /// <summary>Raised when the mirror setting is applied.</summary>
    public static event Action? OnMirrorsSet;

    public Node gui_hud = null!, gui_touchinput = null!, gui_touch_buttons = null!, gui_fps = null!;

    /// <summary>The sun.</summary>
    public Light dir_light = null!;

    static cs_main.settings Sett => cs_main.sett;

    public static void f_mirrors_set() => OnMirrorsSet?.Invoke();

    /// <summary>Shows every setting on its control and applies it.</summary>
    public void f_settings_update()
    {
        // Undoes Speed: a stored 1 puts the bar at 0.5.
        ShowSlider(gui_controls, "btn_sensitivity", Sett.sensitivity / FastestSpeed);
        ShowSlider(gui_controls, "btn_zoom", Sett.zoom / FastestSpeed);
        ShowToggle(gui_controls, "btn_cursor", Sett.cursor);
        ShowToggle(gui_controls, "btn_invert", Sett.invert);
        ShowToggle(gui_controls, "btn_run_toggle", Sett.run);
        ShowToggle(gui_system, "btn_tutorial", Sett.tutorial);
        ShowToggle(gui_system, "btn_fps", Sett.fps);
        ShowToggle(gui_system, "btn_hud", Sett.hud);
        ShowToggle(gui_system, "btn_mirrors", Sett.mirrors);
        ShowToggle(gui_system, "btn_vsync", Sett.vsync);
        ShowSlider(gui_system, "btn_music", Sett.music);
        // Undoes f_fov_set: for 40, 40 / 50 - 0.5 is 0.3, doubled 0.6.
        ShowSlider(gui_system, "btn_fov", (Sett.fov / WidestLens - 0.5f) * 2);
        ShowSlider(gui_system, "btn_aa", Sett.aa / MostSamples);
        ShowSlider(gui_system, "btn_shadows", Sett.shadow_distance / LongestShadows);
        ApplyInput();
        ApplyWindow();
        Apply();
    }

    public void f_sensitivity_set(float position) => Store(out Sett.sensitivity, Speed(position));

    public void f_zoom_set(float position) => Store(out Sett.zoom, Speed(position));

    public void f_cursor_set(bool on) => Sett.cursor = Flag(on);

    public void f_mouse_invert(bool on) => Sett.invert = Flag(on);

    public void f_run_toggle(bool on) => Sett.run = Flag(on);

    public void f_tutorial_set(bool on) => Sett.tutorial = Flag(on);

    public void f_hud_set(bool on) => Store(out Sett.hud, Flag(on));

    public void f_fps_set(bool on) => Store(out Sett.fps, Flag(on));

    public void f_vsync_set(bool on) => Store(out Sett.vsync, Flag(on));

    public void f_mirrors_set(bool on)
    {
        Sett.mirrors = Flag(on);
        // Raised after storing, because the event carries no value and a listener has to read the
        // setting.
        f_mirrors_set();
    }

    /// <summary>The bar has four stops, a third apart.</summary>
    public void f_aa_set(float position) => Store(out Sett.aa, Maths.Round(position * MostSamples) switch
    {
        3 => 2,
        5 => 4,
        8 => 8,
        _ => 0,
    });

    public void f_shadows_set(float position) => Store(out Sett.shadow_distance, Maths.Round(Maths.Clamp01(position) * LongestShadows));

    /// <summary>
    /// The bar covers the upper half of the range: 0 gives 25, 0.6 gives 40 and 1 gives 50.
    /// </summary>
    public void f_fov_set(float position) => Store(out Sett.fov, Maths.Round((Maths.Clamp01(position) * 0.5f + 0.5f) * WidestLens));

    public void f_music_set(float position)
    {
        Store(out Sett.music, Maths.Clamp01(position));
        cs_gui_sfx.f_bgm_volume();
    }

    /// <summary>Choosing the input already in use only marks its button again, which the press has just cleared.</summary>
    public void f_input_set(int kind)
    {
        if (kind == Sett.input)
        {
            MarkInput();
            return;
        }
        Sett.input = kind;
        ApplyInput();
        cs_main.Menu.f_buttons_reset();
    }

    static int Flag(bool on) => on ? 1 : 0;

    /// <summary>
    /// The lower limit keeps the speed off zero: position 0 gives 0.1, and 0.5 gives 1.
    /// </summary>
    static float Speed(float position) => Maths.Clamp(position * FastestSpeed, SlowestSpeed, FastestSpeed);

    static void ShowToggle(Node page, string name, int value) => page.Child(name).GetBelow<Toggle>()!.SetSilently(value == 1);

    static void ShowSlider(Node page, string name, float position) => page.Child(name).GetBelow<Slider>()!.SetSilently(position);

    /// <summary>
    /// Writes the field first, as Apply takes no value from the caller and reads them from Sett.
    /// </summary>
    void Store<T>(out T setting, T value)
    {
        setting = value;
        Apply();
    }

    /// <summary>
    /// Repeats the whole set whichever value has changed, so each step must bear being run again.
    /// Input and window have their own methods.
    /// </summary>
    void Apply()
    {
        gui_controls.SetText("btn_sensitivity/btn_value", Numbers.Text(Sett.sensitivity, "F1"));
        gui_controls.SetText("btn_zoom/btn_value", Numbers.Text(Sett.zoom, "F1"));
        gui_system.SetText("btn_music/btn_value", Numbers.Text(Sett.music, "F1"));
        gui_system.SetText("btn_fov/btn_value", Numbers.Text(Sett.fov));
        gui_system.SetText("btn_aa/btn_value", "x" + Numbers.Text(Sett.aa));
        gui_system.SetText("btn_shadows/btn_value", Numbers.Text(Sett.shadow_distance) + "m");

        gui_hud.Active = Sett.hud == 1;
        gui_fps.Active = Sett.fps == 1;
        Camera.Main.FieldOfView = cs_main.View.camera_gui.FieldOfView = Sett.fov;
        // Comes to Sett.fov / 30: 30 gives 1, and 45 gives 1.5.
        cs_camera.fov = 1 + (Sett.fov - NormalLens) / NormalLens;
        Display.VSync = Sett.vsync != 0;
        Quality.Samples = Sett.aa;
        Quality.ShadowDistance = Sett.shadow_distance;
        // Under 2 metres, as with the bar at 0 or 0.01, the light casts no shadows at all.
        dir_light.CastsShadows = Sett.shadow_distance >= ShortestShadows;
    }

    void MarkInput()
    {
        for (int kind = 0; kind < InputButtons.Length; kind++)
        {
            ShowToggle(gui_controls, InputButtons[kind], Flag(kind == Sett.input));
            gui_controls.Tint(InputButtons[kind], kind == Sett.input ? cs_main.gui_color_solid : Rgba.White);
        }
    }

    void ApplyInput()
    {
        MarkInput();
        gui_touchinput.Active = gui_touch_buttons.Active = Sett.input == cs_main.settings.Touch;
        // Cleared along with hiding the touch controls, so that the flag can't stay set from their
        // last use.
        if (Sett.input != cs_main.settings.Touch)
            cs_touchinput.run = false;
    }
}
