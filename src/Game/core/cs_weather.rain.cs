namespace LittleDays.Game;

// Rain and lightning.
public partial class cs_weather
{
    const float FullRain = 2, RainHeight = 20, CloseEnough = 0.01f;
    const float SingleDropRate = 50, RainRate = 200;
    const int LightningSteps = 600;

    /// <summary>The first drops fall this long after the clouds begin to gather.</summary>
    const long Gathering = 5 * GameTime.Minute;

    /// <summary>0 dry, 1 overcast with the first drops, 2 full rain.</summary>
    public static float rain, rain_target;

    /// <summary>The flash; its object also carries the speaker of the thunder.</summary>
    public Light lightning_ref = null!;

    /// <summary>Both follow the player. The rain's carries its <see cref="cs_ambient_sfx"/>.</summary>
    public Node rain_ref = null!, fog_ref = null!;

    public Particles ps_rain = null!, ps_rain_add = null!, ps_rain_single = null!, ps_rain_fog = null!;

    int lightning_cooldown;

    cs_ambient_sfx RainSound => rain_ref.Need<cs_ambient_sfx>();

    public static bool RainsAt(long time) => cs_main.game.rain_start + Gathering < time && time < cs_main.game.rain_stop;

    public void f_rain_next()
    {
        var game = cs_main.game;
        var wait = new TimeSpan(days: Chance.Whole(1, 7), hours: Chance.Whole(0, 23), minutes: Chance.Whole(0, 60), seconds: 0);
        game.rain_start = game.timestamp + wait.Ticks;
        game.rain_stop = game.rain_start + Chance.Whole(1, 7) * GameTime.Hour;
    }

    /// <summary>An hour of rain from now.</summary>
    public void f_rain_instant() =>
        (cs_main.game.rain_start, cs_main.game.rain_stop) = (cs_main.game.timestamp, cs_main.game.timestamp + GameTime.Hour);

    public void f_rain_update()
    {
        var game = cs_main.game;
        bool due = game.rain_start < game.timestamp && game.timestamp < game.rain_stop;
        if (due && rain_target < FullRain)
            f_rain_start(false);
        else if (!due && rain_target > 0)
            f_rain_stop(false); // Also before the start: a game loaded in the rain of another keeps to its own schedule.
        else if (rain == 0 && game.rain_stop != 0 && game.rain_stop < game.timestamp)
            game.rain_start = game.rain_stop = 0; // Slept through: left on the schedule, it would keep all later rain away.

        if (rain > 1)
        {
            var player = cs_main.Instance.player_ref.Position;
            rain_ref.Position = player + Vector3.UnitY * RainHeight;
            fog_ref.Position = player.Flat;
        }
        if (rain == rain_target)
            return;
        rain = Maths.Ease(rain, rain_target, transition_speed);
        f_rain_set();
        if (Math.Abs(rain_target - rain) >= CloseEnough)
            return;
        if (rain_target == 0)
            f_rain_stop(true);
        else
            rain = FullRain;
    }

    public void f_rain_start(bool instant)
    {
        (clouds_target, rain, rain_target) = (1, instant ? FullRain : 0, FullRain);
        if (instant)
            clouds = 1;
        RainSound.f_play();
        f_rain_set();
        f_wind_set(Chance.Real(5, Gale), Chance.Real(0, 360));
        ps_rain.Play();
    }

    public void f_rain_stop(bool instant)
    {
        (rain_target, clouds_target) = (0, FairClouds);
        if (!instant)
            return;
        (rain, clouds) = (0, clouds_target);
        f_rain_set();
        ps_rain.Stop();
        RainSound.f_stop();
        cs_main.game.rain_start = cs_main.game.rain_stop = 0;
    }

    public void f_rain_set()
    {
        float falling = Maths.Clamp01((rain - 1) * 2), pouring = Maths.Clamp01((rain - 1.5f) * 2);
        RainSound.f_set_volume(falling);
        ps_rain_single.Rate = falling * SingleDropRate;
        ps_rain.Rate = falling * RainRate;
        ps_rain_add.Rate = ps_rain_fog.Rate = pouring * RainRate;
        sky_dome_ref.Fogginess = Maths.Clamp01(rain / 2.4f);
    }

    public void f_lightning()
    {
        lightning_ref.Node.Active = true;
        lightning_ref.Node.Need<Speaker>().Play();
        lightning_ref.Intensity = 2;
        lightning_cooldown = LightningSteps;
    }

    public void f_lightning_update()
    {
        if (lightning_cooldown > 0)
            lightning_ref.Intensity *= 1 - Maths.Smooth(Maths.EaseFactor(10));
        // The sky flashes with the light and fades as it does.
        sky_dome_ref.Flash = lightning_cooldown > 0 ? lightning_ref.Intensity / 2 : 0;
    }

    protected override void OnStep()
    {
        if (lightning_cooldown > 0 && --lightning_cooldown == 0)
            lightning_ref.Node.Active = false;
    }
}
