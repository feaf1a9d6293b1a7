/*
 * Applies sudden changes to illness, stress and luck, and picks the face that shows them. The
 * illness methods pass through Sicken, which asks f_check_luck whether to soften the blow and
 * keeps the minutes in range. f_check_luck reads the worn clothes anew and lets a curse override
 * other luck. What is raised here in the shared effects is run down by the timed steps, after
 * which f_mood_update chooses the face.
 */
namespace LittleDays.Game;

// Illness, stress and luck, and the face they give the player.
public partial class cs_stats
{
    const float MildFeeling = 33.33f, CurseStress = 10, SleepyEnergy = 5;

    static bool EvenChance => Chance.Whole(0, 2) == 0;

    /// <summary>Warmth or chill from food and devices, which alone never makes the player ill.</summary>
    public static void f_temperature_increase(float amount)
    {
        int felt = f_body_temperature();
        // In comfort, warmth lifts the feeling to 33.33 at most: 20 + 30 ends there. A feeling
        // already at 60 stays at 60, since the limit must not pull it down. Only when it is felt
        // as too hot does the limit open to 100; the lower side mirrors this.
        float upper = felt > ComfortHigh ? MaxFeeling : Math.Max(effects.temperature, MildFeeling);
        float lower = felt < ComfortLow ? -MaxFeeling : Math.Min(effects.temperature, -MildFeeling);
        effects.temperature = Math.Clamp(effects.temperature + amount, lower, upper);
    }

    public static void f_overheating_increase(float minutes) => Sicken(ref effects.overheating, minutes);

    public static void f_flu_increase(float minutes) => Sicken(ref effects.flu, minutes);

    public static void f_injury_increase(float minutes) => Sicken(ref effects.injury, minutes);

    public static void f_poison_increase(float minutes)
    {
        // Half of all poisonings have no effect, but zero or negative minutes, which cure, skip
        // the draw.
        if (minutes > 0 && EvenChance)
            return;
        Sicken(ref effects.poisoning, minutes);
        if (minutes <= 0)
            return;
        cs_notification.f_alert("poison");
        cs_gui_sfx.f_sfx_delay("sfx_stomach", 0.5f);
        f_mood_update(cs_main.View.player_gui.Need<cs_player>());
    }

    public static void f_stress_increase(float amount)
    {
        // Happy luck averts half of the increases; relief is applied in full.
        if (amount > 0 && f_check_luck("happy") > 0 && EvenChance)
            return;
        effects.stress = Math.Clamp(effects.stress + amount, 0, MaxStress);
        if (amount > 0)
            cs_notification.f_alert("stress");
    }

    /// <summary>-1 while cursed, 1 while that luck is worn or running, else 0.</summary>
    public static int f_check_luck(string luck)
    {
        // Clothes may have changed since the last call. This also refreshes the warmth and rain
        // protection that the timed steps use.
        f_update_bonus();
        if (effects.curse > 0)
            return -1;
        bool lucky = luck switch
        {
            "study" => bonus.study > 0 || effects.study > 0,
            "victory" => bonus.victory > 0 || effects.victory > 0,
            "health" => bonus.health > 0 || effects.health > 0,
            "wealth" => bonus.wealth > 0 || effects.wealth > 0,
            "love" => bonus.love > 0 || effects.love > 0,
            "happy" => bonus.happy > 0 || effects.happy > 0,
            _ => false,
        };
        return lucky ? 1 : 0;
    }

    public static void f_luck_increase(string effect, float minutes)
    {
        bool known = true;
        switch (effect)
        {
            case "curse":
                // Comes before the curse is added, so happy luck that is still running can avert
                // this stress.
                f_stress_increase(CurseStress);
                effects.curse += minutes;
                break;
            case "study": effects.study += minutes; break;
            case "victory": effects.victory += minutes; break;
            case "health": effects.health += minutes; break;
            case "wealth": effects.wealth += minutes; break;
            case "happy": effects.happy += minutes; break;
            case "love": effects.love += minutes; break;
            default: known = false; break;
        }

        // A curse also wipes what was just added: 60 minutes of study given to a cursed player end
        // at 0, and no note is shown.
        bool cursed = effects.curse > 0;
        if (cursed)
            effects.study = effects.love = effects.health = effects.wealth = effects.victory = effects.happy = 0;
        if (known && (effect == "curse" || !cursed))
            cs_notification.f_note("luck-" + effect, 0);
    }

    public static void f_update_bonus()
    {
        // The order of the array is fixed, and it must hold at least eight numbers.
        int[] worn = cs_xml.f_clothes_bonus(cs_main.Clothes.equipment);
        (bonus.warmth, bonus.rain, bonus.study, bonus.victory) = (worn[0], worn[1], worn[2], worn[3]);
        (bonus.health, bonus.wealth, bonus.love, bonus.happy) = (worn[4], worn[5], worn[6], worn[7]);
    }

    /// <summary>Shows the player's state on a character's face.</summary>
    public static void f_mood_update(cs_player body)
    {
        // The first match wins, so the order is the priority: a player with both poisoning and flu
        // shows poisoning.
        string mood =
            body.sleep ? "sleep"
            : cs_control.stamina_cooldown == 1 ? "exhausted"
            : effects.poisoning > 0 ? "poisoning"
            : effects.overheating > 0 ? "overheating"
            : effects.flu > 0 ? "flu"
            : effects.stress >= HighStress ? "stress"
            : cs_main.game.energy < SleepyEnergy ? "sleepy"
            : "default";
        if (mood == body.mood)
            return;
        body.mood = mood;
        bool calm = mood is "sleep" or "sleepy" or "default";
        body.cs_head_ref?.f_set_emotion(calm ? "none" : mood);
        if (calm || mood == "exhausted")
            body.cs_head_ref?.f_head_idle();
    }

    static void Sicken(ref float left, float minutes)
    {
        // Only new illness is halved, 180 minutes to 90; a negative amount cures in full.
        if (minutes > 0 && f_check_luck("health") > 0)
            minutes = Maths.Round(minutes / 2);
        left = Math.Clamp(left + minutes, 0, MaxIllness);
    }
}
