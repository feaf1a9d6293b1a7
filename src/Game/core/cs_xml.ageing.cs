/*
 * Ages item strings by a span of game minutes and works out what food and clothing give. The
 * ageing methods split a string into its numbers, change them and join them into a new string, so
 * the result has to be stored by the caller. f_string_decay and f_array_decay call each other to
 * reach the secondary items behind '|', and f_item_decay handles a single part. The option number
 * is a cooking level for f_item_cook and f_food_energy, but wear for f_item_decay.
 */
namespace LittleDays.Game;

// How items spoil, wear and cook, and what they give the one who eats or wears them.
public partial class cs_xml
{
    const float MinutesPerDay = 1440;
    /// <summary>
    /// 100 / 1440, so an item worn for one whole game day goes from 0 to full wear.
    /// </summary>
    const float FullWear = 100, WearPerMinute = 0.06944445f;
    const float CookingPerMinute = 2, BestCooked = 100, Overcooked = 199, Burnt = 200;
    const float StaleBelow = 50;
    const float SpentCharm = 0.1f;

    static readonly string[] Perishable = ["741", "210", "211", "212", "215", "220"];

    /// <summary>In the order of the bonuses that follow warmth and rain.</summary>
    static readonly string[] Charms = ["74101", "74102", "74103", "74104", "74105", "74106"];

    /// <summary>Ages one item without its secondary items. A larger ratio spoils more slowly.</summary>
    public static string f_item_decay(string item_id, float minutes, float ratio, bool worn)
    {
        // Anything shorter than a uid comes back unchanged, which also keeps the look at the first
        // character below within bounds.
        if (item_id.Length < ItemString.UidLength)
            return item_id;
        float days = Spoils(item_id) ? f_decay_speed(item_id) * ratio : 0;
        bool wears = worn && item_id[0] is >= '4' and <= '7';
        if (days <= 0 && !wears)
            return item_id;

        var (quality, weight, option, _) = f_item_split(item_id);
        if (days > 0)
            quality = Spoiled(quality, days, minutes);
        if (wears)
            option = Worn(ItemString.Uid(item_id), option, minutes);
        return ItemString.Join(item_id, quality, weight, option);
    }

    /// <summary>
    /// The split parts hold no '|', so the recursion through f_array_decay ends after one level.
    /// The main item and at most MaxSecondary others are kept.
    /// </summary>
    public static string f_string_decay(string item_id, float minutes, float ratio, bool worn) => item_id.Contains('|')
        ? string.Join('|', f_array_decay(item_id.Split('|'), minutes, ratio, worn).Take(1 + ItemString.MaxSecondary))
        : f_item_decay(item_id, minutes, ratio, worn);

    /// <summary>
    /// Overwrites the entries of the array it is given and returns that same array.
    /// </summary>
    public static string[] f_array_decay(string[] items, float minutes, float ratio, bool worn)
    {
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].Length > 1)
                items[i] = f_string_decay(items[i], minutes, ratio, worn);
        }
        return items;
    }

    public static string f_item_cook(string item_id, float minutes)
    {
        var (quality, weight, option, _) = f_item_split(item_id);
        int grams = (int)weight;
        // At 2 per minute, raw food is at its best after 50 minutes and burnt after 100. An empty
        // vessel drops back to 0.
        float level = grams <= 0 ? 0 : Math.Clamp(option + CookingPerMinute * minutes, 0, Burnt);
        // Only food past 199 loses quality while cooking, at the item's own decay speed.
        if (level > Overcooked)
            quality = Spoiled(quality, f_decay_speed(item_id), minutes);
        return ItemString.Join(item_id, quality, grams, level);
    }

    /// <param name="energy">Per 100 g.</param>
    /// <param name="cook">Where "cook" stands among the item's effects; above 0, raw or burnt food gives half.</param>
    public static int f_food_energy(int energy, float quality, float weight, float option, int cook)
    {
        float given = energy;
        if (cook > 0)
        {
            // Each point away from 100 costs half a percent: energy 200 at level 40 loses 60 and
            // gives 140, while level 0 or 200 loses 100, which is half.
            int penalty = (int)(MathF.Abs(Math.Clamp(option, 0, Burnt) - BestCooked) * energy / 100 * 0.5f);
            given = Math.Min(Math.Max(energy - penalty, energy / 2), 2 * energy);
        }
        // The factor is 2 * quality / 100, so it meets full energy at quality 50 without a jump
        // and halves it at 25.
        if (quality < StaleBelow)
            given = 2 * quality * given / 100;
        return Maths.Round(given / 100 * weight);
    }

    /// <summary>Warmth, rain protection, and the study, victory, health, wealth, love and happy luck of the worn charms.</summary>
    public static int[] f_clothes_bonus(string[] equipment)
    {
        var bonus = new int[2 + Charms.Length];
        foreach (string worn in equipment)
        {
            if (worn == ItemString.Empty)
                continue;
            foreach (string part in worn.Split('|'))
            {
                int charm = Array.IndexOf(Charms, ItemString.Uid(part));
                // Charms are read from the main item and its secondary ones alike. The bonus is
                // assigned, not added, so of two equal charms the later one counts.
                if (charm >= 0 && f_item_split(part).Quality is > SpentCharm and var quality)
                    bonus[2 + charm] = Maths.Round(quality);
            }
            if (Entry(worn) is not { } entry)
            {
                Log.Note("xml error");
                // Leaves the outer loop: later equipment is skipped, but the bonuses gathered so
                // far are still returned.
                break;
            }
            if (worn[0] is >= '4' and <= '6' && entry.ChildText("effect")?.Split('|') is { } effects)
            {
                bonus[0] += Numbers.Whole(effects[0]);
                bonus[1] += Numbers.Whole(effects.ElementAtOrDefault(1));
            }
        }
        return bonus;
    }

    static bool Spoils(string item_id)
    {
        if (cs_main.game.mode == cs_main.Easy && item_id[0] == '2')
            return false;
        foreach (string family in Perishable)
        {
            if (item_id.Begins(family))
                return true;
        }
        return false;
    }

    static float Spoiled(float quality, float days, float minutes)
    {
        // With 5 days to spoil, 1440 minutes take off 20. With 0 days the loss is infinite and
        // gives quality 0, or NaN when minutes is 0 as well, which the next line also turns into
        // 0.
        float left = quality - FullQuality / (days * MinutesPerDay) * minutes;
        return float.IsNaN(left) ? 0 : Math.Clamp(left, 0, FullQuality);
    }

    static float Worn(string uid, float wear, float minutes)
    {
        float grown = wear + minutes * WearPerMinute;
        // True only in the step that crosses 100, so an item that is already worn through doesn't
        // raise the skill again.
        if (wear < FullWear && grown >= FullWear && !cs_stats.skills.fashion.Contains(uid))
            cs_stats.f_skill_increase("fashion", uid);
        return Math.Clamp(grown, 0, FullWear);
    }
}
