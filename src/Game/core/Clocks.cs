/*
 * Two components that make objects in the scene follow game time. cs_clock turns its hands on the
 * first frame and at each OnTimeAdvance. cs_ctrl_time compares the sky clock's hour with its day
 * range on the first frame, after a time skip and once every StepsPerTick steps. Both leave their
 * event when deactivated, so it no longer calls them.
 */
namespace LittleDays.Game;

/// <summary>A wall clock. Its hour hand moves in whole hours.</summary>
public class cs_clock : Component
{
    /// <summary>When not set, the children "m_clock_short" and "m_clock_long".</summary>
    public Node? obj_arrow_hour, obj_arrow_minute;

    public int current_hour, current_minute;

    public void f_timestamp_update()
    {
        // At 15:20 the hour becomes 3, so the hands stand at 90 and 120 degrees; 12 gives 360, a
        // full turn.
        var now = GameTime.Now;
        (current_hour, current_minute) = (now.Hour < 13 ? now.Hour : now.Hour - 12, now.Minute);
        (obj_arrow_hour ??= Node.Child("m_clock_short")).LocalEuler = new(0, 0, current_hour * 30);
        (obj_arrow_minute ??= Node.Child("m_clock_long")).LocalEuler = new(0, 0, current_minute * 6);
    }

    protected override void OnFirstFrame() => f_timestamp_update();

    protected override void OnActivate() => cs_updater.OnTimeAdvance += f_timestamp_update;

    protected override void OnDeactivate() => cs_updater.OnTimeAdvance -= f_timestamp_update;
}

/// <summary>Shows one object by day and another by night.</summary>
public class cs_ctrl_time : Component
{
    public Node? day_ref, night_ref;

    /// <summary>The hours between which it is day.</summary>
    public float time_start = 6, time_end = 21;

    int update_counter;

    public void f_reset()
    {
        float hour = cs_updater.sky_clock.Hour;
        // The start hour belongs to the day and the end hour to the night. The start must be the
        // smaller, as a range across midnight would match no hour.
        if (time_start <= hour && hour < time_end)
            f_day_time();
        else
            f_night_time();
    }

    public void f_day_time() => Switch(day: true);

    public void f_night_time() => Switch(day: false);

    protected override void OnActivate() => cs_updater.OnTimeSkip += f_reset;

    protected override void OnDeactivate() => cs_updater.OnTimeSkip -= f_reset;

    protected override void OnFirstFrame() => f_reset();

    protected override void OnStep()
    {
        if (++update_counter < cs_updater.StepsPerTick)
            return;
        update_counter = 0;
        f_reset();
    }

    void Switch(bool day)
    {
        // Either object may be missing; the other is still switched.
        day_ref.Live()?.Active = day;
        night_ref.Live()?.Active = !day;
    }
}
