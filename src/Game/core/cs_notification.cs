/*
 * Runs the notices in three ways. Alerts are separate nodes spawned into a container and spaced by
 * alert_cooldown. The banner, the system line and the weather are single panels, each with a PopIn
 * that OnFrame advances and a counter that OnStep runs down before it sets Disappearing. The
 * corner panel is polled and faded in OnStep. f_initialize has to run before the static methods,
 * because they reach the component through gui_ref.
 */
namespace LittleDays.Game;

/// <summary>The small notices of the heads-up display: alerts, banners, the system line, the weather and the corner panel.</summary>
public partial class cs_notification : Component
{
    const int HoldSteps = 150, AlertSteps = 30, MostAlerts = 4, CornerSteps = 50, TopAffection = 35;
    const float AlertRetry = 0.5f, SystemSpeed = 10, WeatherSpeed = 2, CornerFadePerStep = 0.05f;

    public static Node gui_ref = null!;

    /// <summary>The row of alerts, and the template of one.</summary>
    public Node alert_container = null!, alert_ref = null!;

    public AlphaGroup note_corner = null!;
    public Widget note_effect = null!, note_weather = null!, note_system = null!;
    public Sound sfx_obtain = null!, sfx_recipe = null!, sfx_drum = null!;
    public Sprite spr_empty = null!, spr_save = null!, spr_item = null!, spr_money = null!, spr_food = null!, spr_drink = null!;
    public Sprite spr_stress = null!, spr_poison = null!, spr_sun = null!, spr_moon = null!;

    Speaker audio_src = null!;
    PopIn system, weather;
    int alert_cooldown, system_counter, note_weather_counter, note_corner_counter;
    bool note_corner_show;

    public static cs_notification Instance => gui_ref.Need<cs_notification>();

    public void f_initialize()
    {
        gui_ref = Node;
        audio_src = Node.Need<Speaker>();
        note_corner.Alpha = 0;
        // The corner panel stays active and is hidden by its alpha alone, unlike the panels below,
        // which Fade switches on and off.
        note_corner.Node.Active = true;
        note_effect.Node.Active = note_weather.Node.Active = note_system.Node.Active = false;
    }

    public static void f_alert(string kind) => Instance.f_alrt(kind);

    public static void f_system(string kind, string? option = null) => Instance.f_note_system(kind, option);

    public static void f_note_weather() => Instance.f_nt_weather();

    public void f_alrt(string kind)
    {
        // With four alerts in the row a new one is dropped, not delayed, and the same test meets
        // an alert that comes back from a retry.
        if (alert_container.Children.Count >= MostAlerts)
            return;
        if (alert_cooldown > 0)
        {
            After(AlertRetry, () => f_alrt(kind));
            return;
        }

        var alert = World.Spawn(alert_ref, alert_container);
        alert.LocalScale = Vector3.One;
        var icon = alert.Need<Picture>();
        // An unknown kind keeps the icon the spawned alert came with.
        icon.Sprite = kind switch
        {
            "drink" => spr_drink,
            "food" => spr_food,
            "stress" => spr_stress,
            "item" => spr_item,
            "save" => spr_save,
            "poison" => spr_poison,
            "money" => spr_money,
            _ => icon.Sprite,
        };
        alert.Active = true;
        alert.Need<cs_note>().f_activate();
        if (kind is "item" or "money")
            audio_src.PlayOnce(sfx_obtain);
        // The next alert has to wait 30 steps, so alerts raised together appear one after another.
        alert_cooldown += AlertSteps;
    }

    public void f_note_system(string kind, string? option)
    {
        note_system.Node.GetBelow<Label>(includeInactive: true)!.Text = cs_xml.SystemText(kind, option);
        system.Appear();
        // The hold is counted from this call, so it includes the time to appear; a second message
        // replaces the text and starts the count again.
        system_counter = HoldSteps;
        ShowSystemLine();
    }

    public void f_system_close() => system.Phase = Phase.Disappearing;

    public void f_nt_weather()
    {
        if (cs_loader.title)
            return;
        note_weather.Node.SetSprite("img", cs_updater.sky_clock.IsNight ? spr_moon : spr_sun);
        note_weather.Node.SetText("text", Numbers.Signed(cs_weather.temperature) + "°C");
        weather.Appear();
        // The hold starts in OnFrame once the panel is fully shown. Zero keeps a countdown from an
        // earlier call from ending this one early.
        note_weather_counter = 0;
        Fade(note_weather, weather);
    }

    public void f_note_corner()
    {
        var player = cs_main.Player;
        // Here -1 means there is no score to show, so that a score of 0 still appears, as "0/35".
        int score = cs_main.active_npc.Live()?.Get<cs_npc>() is { } npc && npc.f_check_dateable() ? npc.stats.score.Count : -1;
        note_corner_show = true;
        // The order sets the priority: stress on a swing wins over the quantity in hand, and a
        // character's score wins over detention.
        if (cs_main.gui_state is "sit-rider" or "sit-swing")
            ShowCorner("stress", Numbers.Text(cs_stats.effects.stress, "F1") + " %");
        else if (player.arm_use is 1 or 2)
            ShowCorner("water", Numbers.Text(player.f_hold_quantity(player.arm_used)) + " ml");
        else if (score >= 0)
            ShowCorner("score", $"{Numbers.Text(score)}/{TopAffection}");
        else if (cs_main.gui_state == "detention")
            ShowCorner("detention", Numbers.Text(Maths.Ceiling(cs_stats.effects.detention)) + " min");
        else
            note_corner_show = false;
    }

    protected override void OnFrame()
    {
        StepBanner();
        if (system.Advance(SystemSpeed))
            ShowSystemLine();
        // Code added below this return would run just while the weather panel is moving, so the
        // weather comes last.
        if (!weather.Advance(WeatherSpeed))
            return;
        Fade(note_weather, weather);
        if (weather.Phase == Phase.Shown)
            note_weather_counter = HoldSteps;
    }

    protected override void OnStep()
    {
        if (system_counter > 0 && --system_counter == 0)
            system.Phase = Phase.Disappearing;
        alert_cooldown = Math.Max(alert_cooldown - 1, 0);
        note_cooldown = Math.Max(note_cooldown - 1, 0);
        // Disappearing starts when the counter reaches 1; the next step takes it to 0, where it
        // rests.
        if (note_effect_counter > 0 && --note_effect_counter == 1)
            banner.Phase = Phase.Disappearing;
        if (note_weather_counter > 0 && --note_weather_counter == 1)
            weather.Phase = Phase.Disappearing;
        if (++note_corner_counter == CornerSteps)
        {
            note_corner_counter = 0;
            f_note_corner();
        }
        // At 0.05 a step a full fade takes about 20 steps, and the last text stays in place while
        // the panel goes.
        note_corner.Alpha = Maths.MoveTowards(note_corner.Alpha, note_corner_show ? 1 : 0, CornerFadePerStep);
    }

    static void Fade(Widget notice, PopIn state)
    {
        notice.Node.Active = state.Phase != Phase.Hidden;
        notice.Node.Need<AlphaGroup>().Alpha = state.Progress;
    }

    void ShowSystemLine()
    {
        note_system.Node.Squash(system.Progress);
        Fade(note_system, system);
    }

    void ShowCorner(string legend, string value)
    {
        note_corner.Node.SetText("text", cs_xml.SystemText(legend).ToUpperInvariant());
        note_corner.Node.SetText("value", value);
    }
}
