/*
 * Fills the rows of numbers and the icons for the viewed item, taking its values from the item
 * string, its effects from the item data and its markers from the model. ShowRows decides once,
 * when the item appears, which rows are visible, and relies on f_appear having hidden them all
 * before. f_info_update later rewrites some of the texts without changing what is visible.
 */
using System.Xml;

namespace LittleDays.Game;

// The rows of numbers and the icons beside the viewed item.
public partial class cs_gui_item
{
    static readonly string[] MarkerIcons = ["handle", "attach", "sleep"];
    /// <summary>
    /// A hyphen in an effect becomes an underscore in its icon's name: "heal-flu" shows
    /// attr_heal_flu.
    /// </summary>
    static readonly string[] EffectIcons = ["caffeine", "heal-flu", "heal-poisoning", "heal-stress", "heal-injury", "cold", "hot"];
    /// <summary>
    /// These are prefixes of the item string, not whole ids.
    /// </summary>
    static readonly string[] Perishables = ["741", "210", "211", "212", "215"];

    /// <summary>Rewrites the numbers that change with time.</summary>
    public void f_info_update()
    {
        // An item in a badge slot keeps the numbers it was opened with.
        if (slot_ref == null || slot_ref.ref_array == SlotArray.Badges)
            return;
        string item = slot_ref.Entry;
        var values = cs_xml.f_item_split(item);
        var effects = EffectsOf(item);
        int weight = (int)values.Weight;
        // The texts are set whether or not their rows are visible, so no test of the item's kind
        // is needed here.
        SetRow("quality", Percent(values.Quality, 200));
        SetRow("cooked", Percent(values.Option, float.MaxValue));
        SetRow("safe", Percent(cs_clothes.Safety(values.Quality, values.Option, effects.Contains("poison"))));
        SetRow("energy", Energy(effects, values, weight) + " kcal");
        SetRow("weight", Numbers.Text(weight) + " g");
    }

    static List<string> EffectsOf(string item) => cs_xml.f_item_effects(cs_xml.xml_item, ItemString.Uid(item));

    static string Whole(float value) => Numbers.Text(Maths.Round(value));

    /// <summary>
    /// Clamps before rounding: 250 with a limit of 200 gives "200%", and a negative value "0%".
    /// Passing float.MaxValue leaves the top open.
    /// </summary>
    static string Percent(float value, float most = 100) => Whole(Maths.Clamp(value, 0, most)) + "%";

    /// <summary>
    /// The first effect is read as the energy figure. The last argument is the position of "cook"
    /// in the list, or -1 if it is absent.
    /// </summary>
    static string Energy(List<string> effects, ItemValues values, int weight) => Numbers.Text(
        cs_xml.f_food_energy(Numbers.Whole(effects.FirstOrDefault()), values.Quality, weight, values.Option, effects.IndexOf("cook")));

    void SetRow(string key, string text) => info_parent.Node.SetText($"info_{key}/value", text);

    void ShowRow(string key, string text)
    {
        info_parent.Node.Show("info_" + key, true);
        SetRow(key, text);
    }

    void ShowRows(string item, XmlElement entry, Node model)
    {
        var values = cs_xml.f_item_split(item);
        var effects = EffectsOf(item);
        string category = ItemString.Category(item);
        int weight = (int)values.Weight;
        bool container = model.HasMarker("container");

        // A container's weight is its content, shown as millilitres and held to four digits.
        if (container)
            ShowRow("water", Whole(Maths.Clamp(weight, 0, 9999)) + "ml");
        if (category == "31" && entry["weight"] != null)
            ShowRow("weight", Whole(weight) + "g");
        if (category == "21" && !item.Begins("214") && entry.ChildText("weight") is { } usual)
        {
            // An item with no weight of its own, under 1, counts as the usual portion from its
            // entry: weight 0 with a usual 250 gives 250 g, and energy and water follow from that.
            int portion = weight >= 1 ? weight : Numbers.Whole(usual);
            ShowRow("weight", Whole(portion) + "g");
            ShowRow("energy", Energy(effects, values, portion) + "kcal");
            // The second effect is the water content in percent: 80 with a portion of 250 gives 80
            // / 100 * 250 = 200 ml. Dividing by 100f avoids integer division, which would turn 80
            // into 0.
            ShowRow("water", Whole(Numbers.Whole(effects.ElementAtOrDefault(1)) / 100f * portion) + "ml");
        }
        if (category == "21" && (values.Option > 0.1f || effects.Contains("cook")))
            ShowRow("cooked", Percent(values.Option, float.MaxValue));
        if ((category == "21" || container) && weight >= 2)
            ShowRow("safe", Percent(cs_clothes.Safety(values.Quality, values.Option, effects.Contains("poison"))));
        if (Perishables.Any(item.Begins))
            ShowRow("quality", Percent(values.Quality));
        if (category is "11" or "16")
            ShowRow("quality", Percent(values.Quality, 200));
        // In this category the weight field carries a second quality, so it is shown as a
        // percentage and not in grams.
        if (category == "11")
            ShowRow("quality2", Percent(weight, 200));
        // Looks at the first character only, so category must not be empty.
        if (category[0] is >= '4' and <= '7')
            ShowWearRows(item, effects, values.Option);
        if (model.Get<cs_heater>() is { } heater)
            ShowRow("warmth", Numbers.Signed(heater.temperature) + "°C");
        if (item.Begins("490"))
            ShowRow("hunger", Percent(values.Option));
    }

    void ShowWearRows(string item, List<string> effects, float wear)
    {
        // The pattern fails on an empty list, so the row is then left out, as it is for "0". A
        // plus is added unless there is a minus: "5" reads "+5°C" and "-3" stays "-3°C".
        if (effects is [not "0" and var warmth, ..])
            ShowRow("warmth", (warmth.Contains('-') ? warmth : "+" + warmth) + "°C");
        // Needs at least two effects; a second effect of "40" reads "-40 %".
        if (effects is [_, not "0" and var proof, ..])
            ShowRow("waterproof", $"-{proof} %");
        // An item whose id is already in the fashion skills shows 100 whatever its wear; otherwise
        // the wear itself is the progress.
        ShowRow("skill", Percent(cs_stats.skills.fashion.Contains(ItemString.Uid(item)) ? 100 : wear));
    }

    void ShowAttributes(string item, Node model)
    {
        var (icons, effects) = (attr_parent.Node, EffectsOf(item));
        // Unlike the rows, the icons are set both ways, on or off, in this method.
        foreach (string marker in MarkerIcons)
            icons.Show("attr_" + marker, model.HasMarker(marker));
        icons.Show("attr_furniture", cs_gui_furniture.furniture_type != "");
        icons.Show("attr_female", item.Begins(cs_player.Girl));
        icons.Show("attr_male", item.Begins(cs_player.Boy));
        foreach (string effect in EffectIcons)
            icons.Show("attr_" + effect.Replace('-', '_'), effects.Contains(effect));
    }
}
