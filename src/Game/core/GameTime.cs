namespace LittleDays.Game;

/// <summary>Game time, which records keep as ticks of 100 nanoseconds.</summary>
public static class GameTime
{
    public const long Minute = TimeSpan.TicksPerMinute;
    public const long Hour = TimeSpan.TicksPerHour;
    public const long Day = TimeSpan.TicksPerDay;
    public const long Week = 7 * Day;

    /// <summary>The date and time of the last clock tick.</summary>
    public static DateTime Now => new(cs_main.game.timestamp);

    public static float MinutesBetween(long from, long to) => (float)((double)(to - from) / Minute);

    /// <summary>Game minutes from a stored time to the last clock tick.</summary>
    public static float MinutesSince(long ticks) => MinutesBetween(ticks, cs_main.game.timestamp);

    public static float DaysBetween(long from, long to) => (float)((double)(to - from) / Day);

    public static long Ticks(float minutes) => (long)Math.Round((double)minutes * Minute);
}
