/*
 * Shows the player's needs as bars, with pulsing icons as warnings, and the time on the worn
 * watches. f_hud_panel reads the game's figures into targets and sets the warnings, once at the
 * first frame and then every 50 steps, while OnFrame eases the bars toward those targets. The
 * watches are checked on each step but get new text only when the minute changes.
 */
namespace LittleDays.Game;

/// <summary>The bars, warnings and wrist watches shown during play.</summary>
public class cs_gui_hud : Component
{
    /// <summary>
    /// Coldest and Hottest are the ends of the comfort bar, so a felt 25 gives (25 - 15) / (35 -
    /// 15) = 0.5. Chilly and Sweltering are the limits of its warning.
    /// </summary>
    const int StepsPerRefresh = 50, Coldest = 15, Hottest = 35, Chilly = 20, Sweltering = 30;
    const float BarRate = 2, RunningOut = 5, FastDrain = -0.1f;

    /// <summary>
    /// The order ties three things together: these names, the bars built from them and the indexes
    /// written in f_hud_panel. Change them together.
    /// </summary>
    static readonly string[] Needs = ["health", "energy", "food", "drink", "comfort"];

    public cs_spr_animate anim_health = null!, anim_energy = null!, anim_food = null!, anim_drink = null!, anim_comfort = null!;
    public Node gui_watch_right = null!, gui_watch_left = null!;

    /// <summary>The bars and the fills that they ease toward, in the order of <see cref="Needs"/>.</summary>
    Picture[] bars = [];

    readonly float[] targets = [0, 0, 0, 0, 0.5f];
    int update_counter;
    /// <summary>
    /// Starts at -1, which matches no minute count, so the first check writes the labels.
    /// </summary>
    long watch_minute = -1;

    /// <summary>
    /// Sets only targets and icons; the fills follow in OnFrame, so a sudden change in a need shows
    /// as a glide.
    /// </summary>
    public void f_hud_panel()
    {
        var (game, effects) = (cs_main.game, cs_stats.effects);
        int felt = cs_stats.f_body_temperature();
        targets[0] = game.health / cs_stats.MaxHealth;
        targets[1] = game.energy / cs_stats.MaxEnergy;
        targets[2] = game.food / cs_stats.MaxReserve;
        targets[3] = game.drink / cs_stats.MaxReserve;
        targets[4] = Maths.InverseLerp(Coldest, Hottest, felt);

        Node.Show("effects/energy_down", cs_stats.energy_increment < FastDrain);
        Node.Show("effects/comfort_cooling", effects.temperature < 0);
        Node.Show("effects/comfort_warming", effects.temperature > 0);
        Node.Show("effects/comfort_wet", effects.wet > 0);

        // Health warns whenever it is falling, however high it is; the next three warn below 5,
        // whatever their direction.
        Warn(anim_health, cs_stats.health_increment < 0);
        Warn(anim_energy, game.energy < RunningOut);
        Warn(anim_food, game.food < RunningOut);
        Warn(anim_drink, game.drink < RunningOut);
        // At exactly 20 or 30 the icon is left as it was, so a temperature hovering at a limit
        // does not switch it on and off. 19 starts it and 21 stops it.
        if (felt is not (Chilly or Sweltering))
            Warn(anim_comfort, felt is < Chilly or > Sweltering);
    }

    protected override void OnFirstFrame()
    {
        bars = [.. Needs.Select(need => Node.Child($"stat_{need}/value").Need<Picture>())];
        f_hud_panel();
    }

    protected override void OnFrame()
    {
        // The array is empty until OnFirstFrame has run, so an earlier frame does nothing.
        for (int i = 0; i < bars.Length; i++)
            bars[i].Fill = Maths.Ease(bars[i].Fill, targets[i], BarRate);
    }

    protected override void OnStep()
    {
        if (++update_counter >= StepsPerRefresh)
        {
            update_counter = 0;
            f_hud_panel();
        }
        string state = cs_main.gui_state;
        bool inPlay = state is "none" or "detention" || state.Contains("sit-") || state.Contains("sleep-") || state.Contains("sports-");
        gui_watch_right.Active = inPlay && cs_player.watch_right;
        gui_watch_left.Active = inPlay && cs_player.watch_left;
        if (gui_watch_right.Active || gui_watch_left.Active)
            SetWatches(cs_updater.sky_clock.Date);
    }

    static void Warn(cs_spr_animate icon, bool pulsing)
    {
        // Acts only when the wanted state differs from the icon's own, so repeated refreshes do
        // not start a running animation again.
        if (pulsing && !icon.active)
            icon.f_activate();
        else if (!pulsing && icon.active)
            icon.f_deactivate();
    }

    void SetWatches(DateTime now)
    {
        if (watch_minute == now.Ticks / GameTime.Minute)
            return;
        watch_minute = now.Ticks / GameTime.Minute;
        // Both labels are written even if one watch is worn, because the minute test would
        // otherwise leave a watch put on later in that minute with old text.
        gui_watch_right.GetBelow<Label>()!.Text = gui_watch_left.GetBelow<Label>()!.Text = cs_gui_menu.ClockText(now);
    }
}
