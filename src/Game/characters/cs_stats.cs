/*
 * Advances the player's body along game time. Each OnTimeAdvance runs f_timestamp_update, which
 * measures the minutes since the stored timestamp, ages the inventory and worn items, and cuts the
 * gap into steps for f_stats_update. A step runs down the timed effects, then changes wetness,
 * feeling and needs in that order, because feeling can start an illness that the needs then count.
 * The state is static or lives in cs_main.game, so the static methods act on one shared player.
 */
namespace LittleDays.Game;

/// <summary>The player's body and progress: needs, timed effects, skills, tutorial tasks and the photo album.</summary>
public partial class cs_stats : Component
{
    public const float MaxHealth = 100, MaxEnergy = 100, MaxReserve = 2000, MaxStress = 100, MaxWet = 120;

    const float MaxIllness = 360, MaxLuck = 9999, MaxFeeling = 100;
    const float LongestStep = 10, LongestCatchUp = 3 * 1440, WeatherStep = 5;
    const float Spent = 0.1f, HighStress = 90;
    const int ComfortLow = 20, ComfortHigh = 30;

    // Per game minute.
    const float FeelingDrift = 0.55f, FeelingRecovery = 1.65f, Soaking = 2;
    const float EasyHunger = 0.7f, Hunger = 1.4f;
    const float HealthDrain = -0.25f, EnergyDrain = -0.1f, StrainedEnergyDrain = -0.2f;

    /// <summary>The change per game minute that the last step used.</summary>
    public static float health_increment, energy_increment;

    /// <summary>Degrees from heaters nearby, and the temperature of a stable volume (0 none).</summary>
    public static float temperature_add, temperature_fixed;

    public static bool rain_block, under_rain;
    public static class_skills skills = new();
    public static class_effects effects = new();
    public static class_bonus bonus = new();

    public cs_weather cs_weather_ref = null!;

    public static cs_stats Instance => cs_main.gui_ref.Need<cs_stats>();

    static bool Ill => effects.flu > 0 || effects.poisoning > 0 || effects.overheating > 0 || effects.injury > 0;

    protected override void OnActivate() => cs_updater.OnTimeAdvance += f_timestamp_update;

    protected override void OnDeactivate() => cs_updater.OnTimeAdvance -= f_timestamp_update;

    /// <summary>Catches up with the game time since the last step.</summary>
    public void f_timestamp_update()
    {
        long time = effects.timestamp;
        effects.timestamp = cs_main.game.timestamp;
        if (time == 0)
            return;

        float elapsed = GameTime.MinutesSince(time);
        cs_xml.f_array_decay(cs_main.game.inventory, elapsed, 1, false);
        cs_xml.f_array_decay(cs_main.Clothes.equipment, elapsed, 1, true);
        // A gap of 25 minutes runs as steps of 10, 10 and 5, each with its own end time for the
        // weather.
        for (float remaining = Math.Min(elapsed, LongestCatchUp); remaining > 0; remaining -= LongestStep)
        {
            float step = Math.Min(remaining, LongestStep);
            time += GameTime.Ticks(step);
            f_stats_update(step, time);
        }
        f_mood_update(cs_main.Player);
    }

    /// <summary>One step of <paramref name="minutes"/> that ends at <paramref name="time"/>.</summary>
    public void f_stats_update(float minutes, long time)
    {
        if (minutes > WeatherStep)
            cs_weather_ref.f_temperature_update(time);
        // Read before StepWetness, so water gained in this step chills the player only from the
        // next one.
        int felt = f_body_temperature();
        CountDownEffects(minutes);
        StepWetness(minutes, time);
        if (cs_main.gui_state == "detention")
            CountDown(ref effects.detention, minutes, MaxIllness);
        StepFeeling(minutes, felt);
        StepNeeds(minutes);
    }

    /// <summary>Restores the needs and clears every effect; <paramref name="full"/> also forgets all progress.</summary>
    public static void f_stats_reset(bool full)
    {
        var game = cs_main.game;
        (game.health, game.energy, game.food, game.drink) = (MaxHealth, MaxEnergy, MaxReserve, MaxReserve);
        // Keeping the timestamp lets the next advance measure its gap from the last step; at 0 it
        // would count as the first call and simulate nothing.
        effects = new() { timestamp = effects.timestamp };
        if (full)
            skills = new();
    }

    public static void f_energy_update(float amount) => cs_main.game.energy = Math.Clamp(cs_main.game.energy + amount, 0, MaxEnergy);

    /// <summary>The temperature as the player feels it, in degrees Celsius.</summary>
    public static int f_body_temperature()
    {
        // A fixed temperature replaces the weather, but heaters and clothes still add to it.
        // Wetness takes off one degree per 24 points, up to 5: weather 18, warmth 3 and wet 48
        // give 18 + 3 - 2 = 19.
        float felt = (temperature_fixed != 0 ? temperature_fixed : cs_weather.temperature) + temperature_add + bonus.warmth;
        return Maths.Round(felt - Math.Clamp(effects.wet / 24, 0, 5));
    }

    /// <summary>The share of rain or spray that gets through the worn clothes.</summary>
    public static float Exposure => Math.Clamp(1 - bonus.rain / 100f, 0, 1);

    static void CountDown(ref float left, float minutes, float limit)
    {
        // The clamp also cuts a value above the limit, so luck that was added up without a cap
        // comes down to 9999 here.
        if (left > 0)
            left = Math.Clamp(left - minutes, 0, limit);
    }

    static void CountDownEffects(float minutes)
    {
        CountDown(ref effects.poisoning, minutes, MaxIllness);
        // Flu runs down only while the feeling is above -1, and overheating only below 1, so a
        // player who stays cold or hot does not recover.
        if (effects.temperature > -1)
            CountDown(ref effects.flu, minutes, MaxIllness);
        if (effects.temperature < 1)
            CountDown(ref effects.overheating, minutes, MaxIllness);
        CountDown(ref effects.injury, minutes, MaxIllness);
        CountDown(ref effects.victory, minutes, MaxLuck);
        CountDown(ref effects.wealth, minutes, MaxLuck);
        CountDown(ref effects.happy, minutes, MaxLuck);
        CountDown(ref effects.study, minutes, MaxLuck);
        CountDown(ref effects.love, minutes, MaxLuck);
        CountDown(ref effects.health, minutes, MaxLuck);
        CountDown(ref effects.curse, minutes, MaxLuck);
    }

    static void StepWetness(float minutes, long time)
    {
        // Clothes with 60 per cent rain protection let 0.4 through, so ten minutes of rain add 2 *
        // 0.4 * 10 = 8. Otherwise one point dries per minute.
        if (!rain_block && cs_weather.RainsAt(time))
            effects.wet = Math.Clamp(effects.wet + Soaking * Exposure * minutes, 0, MaxWet);
        else
            CountDown(ref effects.wet, minutes, MaxWet);
    }

    static void StepFeeling(float minutes, int felt)
    {
        const float IllnessMinutes = 180;
        int discomfort = felt - Math.Clamp(felt, ComfortLow, ComfortHigh);
        if (discomfort != 0)
        {
            // Up to 3 degrees outside the comfort range count as factor 1, and 9 or more as 3. At
            // a felt 14, six degrees too cold, the rate is -0.55 * 2 = -1.1 per minute.
            float rate = Math.Sign(discomfort) * FeelingDrift * Math.Clamp(Math.Abs(discomfort) / 3f, 1, 3);
            effects.temperature = Math.Clamp(effects.temperature + rate * minutes, -MaxFeeling, MaxFeeling);
        }
        else
        {
            effects.temperature = Maths.MoveTowards(effects.temperature, 0, FeelingRecovery * minutes);
        }

        // Each step that ends beyond 99 or -99 adds 180 minutes, so two in a row reach the cap of
        // 360 unless health luck halves them.
        if (effects.temperature > MaxFeeling - 1)
            f_overheating_increase(IllnessMinutes);
        else if (effects.temperature < 1 - MaxFeeling)
            f_flu_increase(IllnessMinutes);
    }

    static void StepNeeds(float minutes)
    {
        var game = cs_main.game;
        // A full reserve of 2000 lasts about 1429 minutes at 1.4, just under a day, and twice that
        // in easy mode.
        float used = (game.mode == cs_main.Easy ? EasyHunger : Hunger) * minutes;
        game.food = Math.Clamp(game.food - used, 0, MaxReserve);
        game.drink = Math.Clamp(game.drink - used, 0, MaxReserve);

        // Energy is tested before this step's drain, food and drink after it. One cause is enough,
        // and several drain health no faster: 100 points last 400 minutes.
        bool failing = game.energy < Spent || game.food < Spent || game.drink < Spent || Ill || effects.stress >= HighStress;
        health_increment = failing ? HealthDrain : cs_loader.health_bonus / 60f;
        game.health = Math.Clamp(game.health + health_increment * minutes, 0, MaxHealth);
        if (game.health < Spent && cs_main.gui_state == "none")
            cs_loader.Instance.f_game_over();

        bool strained = cs_control.stamina < 100 || cs_main.gui_state == "detention" || Ill;
        // A bonus other than 0 replaces the drain, even when strained; a bonus of 60 gives 1 per
        // minute.
        energy_increment = cs_loader.energy_bonus != 0 ? cs_loader.energy_bonus / 60f : strained ? StrainedEnergyDrain : EnergyDrain;
        f_energy_update(energy_increment * minutes);
    }
}
