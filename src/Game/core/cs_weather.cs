/*
 * Keeps the weather in static values and passes it on to the sky, the wind zone and the shaders.
 * The clock tick runs f_weather_change, which picks new targets once a game hour has passed; each
 * frame then eases the current values towards them. Rain takes part through rain_target, which
 * decides whether an hourly change may touch wind and clouds. The rain schedule itself lives in
 * the game record.
 */
namespace LittleDays.Game;

/// <summary>The weather: a new temperature, wind and sky every game hour, and rain on a schedule that is saved with the game.</summary>
public partial class cs_weather : Component
{
    const float Coldest = -10, Hottest = 35, Gale = 35, ChangeMinutes = 60;

    /// <summary>Whole degrees Celsius, hectopascals and per cent.</summary>
    public static float temperature = 15, pressure = 1015, humidity = 75;

    /// <summary>Degrees, and metres a second.</summary>
    public static float wind_dir, wind_dir_target, wind_speed, wind_speed_target;

    public static float clouds = 0.5f, clouds_target = 0.5f;

    /// <summary>Raised every frame while the wind is on its way to a new target.</summary>
    public static event Action? OnWindChange;

    /// <summary>Degrees Celsius by the hour of the day.</summary>
    public Curve temperature_curve = new((0, 10), (1, 1));

    public Sky sky_dome_ref = null!;
    public WindZone wind_ref = null!;

    /// <summary>How fast rain, clouds and wind ease, per second.</summary>
    public float transition_speed = 0.1f;

    /// <summary>Game time of the last hourly change; 0 never.</summary>
    long timestamp;

    public static cs_weather Instance => cs_main.Instance.weather_ref.Need<cs_weather>();

    static float FairClouds => Chance.Real(0.25f, 0.6f);

    protected override void OnActivate() => cs_updater.OnTimeAdvance += f_weather_change;

    protected override void OnDeactivate() => cs_updater.OnTimeAdvance -= f_weather_change;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        f_rain_update();
        f_wind_update();
        f_clouds_update();
        f_lightning_update();
        // Comes after f_wind_update so that the shaders get this frame's direction and strength.
        PublishWind();
    }

    public void f_weather_change()
    {
        var game = cs_main.game;
        // A negative age means the clock now stands before the last change, as an earlier save can
        // bring about; waiting for the hour to pass could then take very long, so the weather
        // changes at once.
        if (timestamp != 0 && GameTime.MinutesSince(timestamp) is >= 0 and < ChangeMinutes)
            return;
        timestamp = game.timestamp;
        // Both times at zero stand for no schedule yet.
        if (game.rain_start == 0 && game.rain_stop == 0)
            f_rain_next();
        f_temperature_update(game.timestamp);
        humidity = rain_target > 0 ? Chance.Real(90, 100) : Chance.Real(50, 75);
        pressure = Chance.Real(975, 1025);
        // While rain is due, wind and cloud targets are left as they are.
        if (rain_target == 0)
        {
            f_wind_set(Chance.Real(1, 10), Chance.Real(0, 360));
            clouds_target = FairClouds;
        }
        if (rain > 1 && Chance.Whole(0, 2) == 1)
            f_lightning();
    }

    /// <summary>
    /// The remainder of the day keeps its fraction, so half past six reads the curve at 6.5.
    /// </summary>
    public void f_temperature_update(long time) =>
        temperature = Math.Clamp(Maths.Round(temperature_curve.At((float)(time % GameTime.Day / (double)GameTime.Hour))), Coldest, Hottest);

    public void f_wind_set(float speed, float angle) => (wind_speed_target, wind_dir_target) = (Math.Clamp(speed, 0, Gale), angle);

    public void f_wind_update()
    {
        if (Math.Abs(wind_speed - wind_speed_target) > 0.1f || Math.Abs(wind_dir - wind_dir_target) > 0.1f)
            OnWindChange?.Invoke();
        if (!Settled(wind_speed, wind_speed_target))
        {
            // The sky takes wind as a share of Gale: 17.5 gives 0.5. It is handed the speed from
            // before this frame's easing.
            sky_dome_ref.WindSpeed = Maths.Clamp01(wind_speed / Gale);
            wind_ref.Strength = wind_speed = Maths.Ease(wind_speed, wind_speed_target, transition_speed * 3);
        }
        if (!Settled(wind_dir, wind_dir_target))
        {
            sky_dome_ref.WindDegrees = wind_dir;
            wind_dir = Maths.Ease(wind_dir, wind_dir_target, transition_speed * 5);
            wind_ref.Node.Euler = new(0, wind_dir, 0);
        }
    }

    public void f_clouds_update()
    {
        if (Settled(clouds, clouds_target))
            return;
        clouds = Maths.Ease(clouds, clouds_target, transition_speed);
        sky_dome_ref.CloudCoverage = sky_dome_ref.CloudAttenuation = Math.Clamp(clouds, 0.25f, 1);
        // Ambient light falls only above half cover: clouds of 0.5 give 0.95, 0.75 give 0.9 and 1
        // gives 0.85.
        sky_dome_ref.DayAmbient = sky_dome_ref.NightAmbient = 0.95f - Math.Clamp((clouds - 0.5f) / 5, 0, 0.1f);
    }

    static bool Settled(float value, float target) => Maths.Approximately(value, target);

    void PublishWind()
    {
        var (direction, strength, pulse) = (wind_ref.Node.Forward, wind_ref.Strength, wind_ref.PulseFrequency);
        float push = strength / 200;
        // The sine plus one runs from 0 to 2, so gusts only ever add to the base push. With
        // strength 20 and magnitude 0.5, push swings between 0.1 and about 0.133.
        push += push * wind_ref.PulseMagnitude / 3 * (MathF.Sin(Loop.Time * pulse * 2) + 1);
        float turbulence = wind_ref.Turbulence * (strength / 15 + 1) / 20;
        ShaderGlobals.Set("_WindDirection", new Vector4(direction, 0));
        ShaderGlobals.Set("_WindStrength", (Noise.Perlin(Loop.Time * pulse * 0.5f, 0) + 0.5f) * strength);
        ShaderGlobals.Set("_WindFrecuency", pulse);
        // The first three components carry direction times push; the fourth carries turbulence,
        // negated when strength is negative.
        ShaderGlobals.Set("_Wind", new Vector4(direction * push, strength < 0 ? -turbulence : turbulence));
    }
}
