/*
 * Derives the lesson state from the sky's clock and rings a bell just after lessons begin and end.
 * While active, it checks for the bell on cs_updater's clock tick, and f_bell leaves the mark that
 * keeps later ticks from ringing again.
 */
namespace LittleDays.Game;

/// <summary>The school's timetable, and the bell that rings it.</summary>
public class cs_school : Component
{
    public const int NoLessons = 0, Lessons = 1, SportsLessons = 2;
    public const float class_start = 9, class_end = 14;

    /// <summary>
    /// The ringing window is 3 game minutes (0.05 hours), shorter than the 10 quiet ones, so it has
    /// closed before the bell is rearmed. A longer window could ring twice.
    /// </summary>
    const float BellHours = 0.05f, QuietMinutes = 10;

    bool bell_done;
    long timestamp;

    public static int f_class_time()
    {
        var clock = cs_updater.sky_clock;
        // Both ends are exclusive: at exactly 9 or 14 there are no lessons.
        if (clock.Hour is <= class_start or >= class_end)
            return NoLessons;
        return clock.Date.DayOfWeek switch
        {
            DayOfWeek.Sunday => NoLessons,
            DayOfWeek.Tuesday or DayOfWeek.Friday => SportsLessons,
            _ => Lessons,
        };
    }

    public void f_bell()
    {
        Node.Need<Speaker>().Play();
        (bell_done, timestamp) = (true, cs_main.game.timestamp);
    }

    public void f_update_action()
    {
        var clock = cs_updater.sky_clock;
        if (clock.Date.DayOfWeek == DayOfWeek.Sunday)
            return;
        if (GameTime.MinutesSince(timestamp) > QuietMinutes)
            bell_done = false;
        if (!bell_done && clock.Hour is (> class_start and < class_start + BellHours) or (> class_end and < class_end + BellHours))
            f_bell();
    }

    protected override void OnActivate() => cs_updater.OnTimeAdvance += f_update_action;

    protected override void OnDeactivate() => cs_updater.OnTimeAdvance -= f_update_action;
}
