namespace LittleDays.Engine;

/// <summary>The calendar clock, and the weather that the sky shows.</summary>
public sealed partial class Sky : Component
{
    public const float Sunrise = 5.5f, Sunset = 18.5f;

    /// <summary>Ticks of 100 nanoseconds since 1 January of year 1.</summary>
    public long Ticks { get; set; } = new DateTime(1986, 4, 1, 10, 0, 0).Ticks;

    public bool Running { get; set; }

    /// <summary>Real minutes that a game day lasts.</summary>
    public float DayLength { get; set; } = 60;

    /// <summary>While set, the ambient light has the night's colour whatever the hour.</summary>
    public bool Stage { get; set; }

    public float CloudCoverage { get; set; } = 0.3f;

    public float CloudAttenuation { get; set; }

    public float Fogginess { get; set; }

    /// <summary>A flash of lightning across the sky and the haze: 0 none, 1 at its brightest.</summary>
    public float Flash { get; set; }

    public float DayAmbient { get; set; } = 1;

    public float NightAmbient { get; set; } = 1;

    /// <summary>The wind that moves the clouds.</summary>
    public float WindSpeed { get; set; } = 1;

    public float WindDegrees { get; set; }

    public DateTime Date
    {
        get => new(Math.Clamp(Ticks, 0, DateTime.MaxValue.Ticks));
        set => Ticks = value.Ticks;
    }

    /// <summary>The time of day, from 0 up to 24.</summary>
    public float Hour
    {
        get => MathF.Min((float)Date.TimeOfDay.TotalHours, float.BitDecrement(24));
        set => Ticks = Date.Date.Ticks + TicksOf(value);
    }

    public int Day
    {
        get => Date.Day;
        set => SetDay(Year, Month, value);
    }

    public int Month
    {
        get => Date.Month;
        set => SetDay(Year, value, Day);
    }

    public int Year
    {
        get => Date.Year;
        set => SetDay(value, Month, Day);
    }

    public bool IsNight => Hour is < Sunrise or >= Sunset;

    public void AddHours(float hours) => Ticks += TicksOf(hours);

    protected internal override void OnFrame()
    {
        if (Running) Ticks += (long)(Loop.FrameTime / (DayLength * 60.0) * TimeSpan.TicksPerDay);
    }

    // To the millisecond, so that a float's last digit doesn't turn twenty minutes into 19:59.999.
    static long TicksOf(float hours) => (long)Math.Round(hours * 3_600_000.0) * TimeSpan.TicksPerMillisecond;

    void SetDay(int year, int month, int day) =>
        Date = new DateTime(year, month, Math.Min(day, DateTime.DaysInMonth(year, month))) + Date.TimeOfDay;
}
