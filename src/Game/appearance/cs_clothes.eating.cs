/*
 * Turns one use of a held item into a new item string and, when the player eats, into changes of
 * the body's values. f_update_hold splits the hand's equipment string, passes the weight before
 * the bite to f_food_effects, then writes the new string back and redraws the water.
 * f_food_effects plays a sound for whoever eats but stops there unless the wearer is the player.
 * It then feeds the player, draws for poisoning by Safety and hands the effect words to
 * ApplyRemedies.
 */
namespace LittleDays.Game;

// What one use does to a held item, and what eating does to the player.
public partial class cs_clothes
{
    const int Bite = 150, FillStep = 100, PourStep = 50, MostHeld = 9999;
    const float PoisonPerGram = 0.3f, CurePerGram = 0.3f, CalmPerGram = 0.1f, HeatPerGram = 0.1f;
    const float CaffeineEnergy = 0.03f, CaffeineStress = 0.01f;

    /// <summary>The chance in percent that food does no harm. What is poisonous raw gets safer as it cooks.</summary>
    public static int Safety(float quality, float cooked, bool poisonous)
    {
        // Quality 50 already counts as fully fresh. Poisonous food of quality 40 gives 80 / 2 = 40
        // raw, 80 / 1 = 80 at cooked 100 and, clamped, 100 at cooked 150.
        float fresh = Maths.Clamp(2 * quality, 0, 100);
        float divisor = poisonous ? 2 - cooked / 100 : 1;
        // Reached by poisonous food at cooked 200 or more, where the division would fail or flip
        // the sign.
        if (divisor <= 0)
            return quality > 0 ? 100 : 0;
        return Maths.Round(Maths.Clamp(fresh / divisor, 0, 100));
    }

    /// <summary>Applies one "eat", "fill-cup", "fill-container" or "watering" to a hand's item.</summary>
    public void f_update_hold(string hand, string kind)
    {
        string item = equipment[EquipSlot.Hand(hand)];
        if (item == ItemString.Empty)
            return;
        var (quality, amount, option, _) = cs_xml.f_item_split(item);
        int weight = (int)amount;
        int full = cs_xml.f_default_weight(item, true);
        if (kind == "eat")
            f_food_effects(ItemString.Uid(item), quality, weight, option, Bite, Held(hand));
        // A bite of 150 from 400 leaves 250; from 150 or less it leaves -1, which stays distinct
        // from a container poured down to 0.
        weight = kind switch
        {
            "eat" => weight > Bite ? weight - Bite : -1,
            "fill-cup" => full,
            "fill-container" => Maths.Clamp(weight + FillStep, 0, full),
            "watering" => Maths.Clamp(weight - PourStep, 0, full),
            _ => weight,
        };
        if (kind is "fill-cup" or "fill-container")
            option = 0;
        equipment[EquipSlot.Hand(hand)] = ItemString.Join(item, quality, Maths.Clamp(weight, -1, MostHeld), option);
        ItemModels.ShowWater(Held(hand), weight);
    }

    /// <summary>Eats or drinks up to <paramref name="weight"/> of an item that weighs <paramref name="item_quantity"/>.</summary>
    public void f_food_effects(string item_id, float item_quality, int item_quantity, float item_option, int weight, Node? obj_ref)
    {
        bool drink = obj_ref != null && obj_ref.HasMarker("sfx_drink");
        var sounds = Wearer.cs_sfx_player_ref;
        sounds.f_sfx(drink ? sounds.sfx_drink : sounds.sfx_bite);
        if (!Wearer.is_player)
            return;
        cs_notification.f_alert(drink ? "drink" : "food");

        int eaten = Math.Min(item_quantity, weight);
        var effects = cs_xml.f_item_effects(cs_xml.xml_item, item_id);
        // The list opens with energy and water as numbers, the latter per 100 grams, so water 80
        // in a bite of 150 adds 120.
        var (energyBase, water) = effects.Count > 1 ? (Numbers.Whole(effects[0]), Numbers.Whole(effects[1])) : (0, 0);
        int energy = cs_xml.f_food_energy(energyBase, item_quality, eaten, item_option, effects.IndexOf("cook"));
        var game = cs_main.game;
        game.food = Maths.Clamp(game.food + energy, 0, cs_stats.MaxReserve);
        game.drink = Maths.Clamp(game.drink + Maths.Round(water / 100f * eaten), 0, cs_stats.MaxReserve);

        int safe = Safety(item_quality, item_option, effects.Contains("poison"));
        // Full safety skips the draw. A harmful bite of 150 adds 0.3 * 150 = 45 poison.
        if (safe < 100 && Chance.Whole(1, 101) > safe)
            cs_stats.f_poison_increase(Maths.Round(PoisonPerGram * eaten));
        ApplyRemedies(effects, eaten);
    }

    /// <summary>
    /// A food can carry several of these words, so the tests are independent. Amounts grow with the
    /// grams eaten: 150 with caffeine give 4.5 energy and 1.5 stress.
    /// </summary>
    static void ApplyRemedies(List<string> effects, int eaten)
    {
        if (effects.Contains("heal-poison"))
            cs_stats.f_poison_increase(Maths.Round(-CurePerGram * eaten));
        if (effects.Contains("heal-flu"))
            cs_stats.f_flu_increase(Maths.Round(-CurePerGram * eaten));
        if (effects.Contains("heal-stress"))
            cs_stats.f_stress_increase(Maths.Round(-CalmPerGram * eaten));
        if (effects.Contains("caffeine"))
        {
            cs_stats.f_energy_update(CaffeineEnergy * eaten);
            cs_stats.f_stress_increase(CaffeineStress * eaten);
        }
        if (effects.Contains("cold"))
            cs_stats.f_temperature_increase(-HeatPerGram * eaten);
        if (effects.Contains("hot"))
            cs_stats.f_temperature_increase(HeatPerGram * eaten);
    }
}
