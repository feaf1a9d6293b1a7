namespace LittleDays.Game;

/// <summary>The bridge from the sky's clock to the game: a tick every second, time skips, and the three time events.</summary>
public class cs_updater : Component
{
    public const int StepsPerTick = 50;

    public static Sky sky_clock = null!;

    int update_counter;

    /// <summary>A skip is over, its tick included: jump to the state for the new time.</summary>
    public static event Action? OnTimeSkip;

    /// <summary>The follower, the furniture or the club has changed.</summary>
    public static event Action? OnEventSkip;

    /// <summary>The clock tick; the game record already holds the new time.</summary>
    public static event Action? OnTimeAdvance;

    protected override void OnActivate()
    {
        sky_clock = cs_main.Instance.sky_dome_ref.Need<Sky>();
        cs_main.game.startstamp = sky_clock.Ticks;
        f_time_update();
    }

    protected override void OnStep()
    {
        if (++update_counter < StepsPerTick)
            return;
        update_counter = 0;
        f_time_update();
    }

    public static void f_time_update()
    {
        cs_main.game.timestamp = sky_clock.Ticks;
        OnTimeAdvance?.Invoke();
    }

    /// <summary>Skips game time. The rest bonuses hold for all of it and end with it.</summary>
    public static void f_skip_time(float hours, bool fade)
    {
        if (hours > 0)
        {
            cs_control.stamina = 100;
            cs_gui_sfx.f_sfx("sfx_powerup");
            f_add_hours(hours);
            f_time_update();
            cs_loader.Instance.SpinClock();
            if (fade)
                cs_loader.Instance.f_fade_overlay();
            cs_stats.Instance.f_timestamp_update();
            cs_loader.EndRest();
        }
        OnTimeSkip?.Invoke();
    }

    public static void f_skip_event() => OnEventSkip?.Invoke();

    public static void f_add_hours(float hours) => sky_clock.AddHours(hours);
}
