/*
 * Sets weather values directly on a new game and checks what reaches the sound, the particles, the
 * sky and the temperature. The inputs are partly static fields of cs_weather and partly fields of
 * its instance, so each test sets both kinds it needs before calling one update method.
 */
namespace LittleDays.Tests;

public sealed class WeatherTests : IDisposable
{
    readonly Host host = Fixture.NewGame();

    /// <summary>
    /// Looked up on each use, because every test case starts its own game.
    /// </summary>
    static cs_weather Weather => cs_weather.Instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(2, 1, 50, 200, 200, 0.833f)]
    [InlineData(1.25f, 0.5f, 25, 100, 0, 0.521f)]
    [InlineData(0.8f, 0, 0, 0, 0, 0.333f)]
    public void Rain_sounds_and_falls_by_how_hard_it_rains(float rain, float volume, float drops, float main, float heavy, float fog)
    {
        // Both ambient factors are set to 1, so the volume depends on the rain alone.
        cs_ambient_sfx.ambient_target = 1;
        Weather.rain_ref.Need<cs_ambient_sfx>().ambient_ratio = 1;
        cs_weather.rain = rain;
        Weather.f_rain_set();
        var sound = Weather.rain_ref.Need<Speaker>();
        Assert.Equal((volume, drops, main, heavy, heavy), (sound.Volume, Weather.ps_rain_single.Rate, Weather.ps_rain.Rate,
            Weather.ps_rain_add.Rate, Weather.ps_rain_fog.Rate));
        // Fog follows rain / 2.4, so 0.8 still gives 0.333 when nothing is heard or falls.
        Assert.Equal(fog, Weather.sky_dome_ref.Fogginess, 0.001f);
    }

    [Theory]
    [InlineData(22.5f, 22)]
    [InlineData(23.5f, 24)]
    [InlineData(40, 35)]
    [InlineData(-12, -10)]
    public void The_hour_gives_a_whole_temperature_within_bounds(float curve, float degrees)
    {
        // A flat curve makes the hour irrelevant. Halves go to the even number: 22.5 gives 22,
        // 23.5 gives 24.
        Weather.temperature_curve = new Curve((0, curve), (24, curve));
        Weather.f_temperature_update(cs_main.game.timestamp);
        Assert.Equal(degrees, cs_weather.temperature);
    }

    [Theory]
    [InlineData(1, 1, 0.85f)]
    [InlineData(0.5f, 0.5f, 0.95f)]
    [InlineData(0.1f, 0.25f, 0.95f)]
    public void Clouds_dim_the_ambient_light_and_never_leave_the_sky_bare(float clouds, float coverage, float ambient)
    {
        cs_weather.clouds_target = clouds;
        // Starts just off the target, and the high speed lets one update arrive there.
        cs_weather.clouds = clouds + 0.01f;
        Weather.transition_speed = 1000;
        Weather.f_clouds_update();
        var sky = Weather.sky_dome_ref;
        Assert.Equal(coverage, sky.CloudCoverage, 0.0001f);
        Assert.Equal(ambient, sky.DayAmbient, 0.0001f);
        Assert.Equal(ambient, sky.NightAmbient, 0.0001f);
    }

    [Fact]
    public void A_gale_is_cut_to_thirty_five_metres_a_second()
    {
        Weather.f_wind_set(50, 90);
        Assert.Equal((35, 90), (cs_weather.wind_speed_target, cs_weather.wind_dir_target));
    }
}
