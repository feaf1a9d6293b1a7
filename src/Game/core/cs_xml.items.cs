using System.Xml;

namespace LittleDays.Game;

// What the item catalogue says about an item string.
public partial class cs_xml
{
    public const float FullQuality = 100;

    public static Dictionary<string, float> decay_dictionary = [];

    /// <summary>The catalogue entry of an item string.</summary>
    public static XmlElement? Entry(string item_id) => xml_item.FindItem(ItemString.Uid(item_id));

    public static ItemValues f_item_split(string item_id)
    {
        if (item_id == ItemString.Empty)
            return default;
        var main = ItemString.Main(item_id).AsSpan();
        Span<Range> pieces = stackalloc Range[6];
        int count = main.Split(pieces, '/');
        return new(
            count > 1 ? Numbers.Real(main[pieces[1]]) : FullQuality,
            count > 2 ? Numbers.Real(main[pieces[2]]) : f_default_weight(main[pieces[0]].ToString(), false),
            count > 3 ? Numbers.Real(main[pieces[3]]) : 0,
            count > 4 ? Numbers.Real(main[pieces[4]]) : 0);
    }

    /// <summary>The catalogue weight of food, or with <paramref name="fill"/> of anything; containers ("214") start empty.</summary>
    public static int f_default_weight(string item_id, bool fill)
    {
        bool food = item_id.Begins("21") && !item_id.Begins("214");
        return fill || food ? Numbers.Whole(Entry(item_id)?.ChildText("weight")) : 0;
    }

    /// <summary>Game days for the quality to fall by 100; 0 when the item keeps.</summary>
    public static float f_decay_speed(string item_id)
    {
        string uid = ItemString.Uid(item_id);
        if (decay_dictionary.TryGetValue(uid, out float days))
            return days;
        return Entry(uid) is { } entry ? decay_dictionary[uid] = Numbers.Real(entry.ChildText("decay")) : 0;
    }

    public static List<string> f_item_effects(XmlDocument document, string item_id) =>
        [.. document.FindItem(ItemString.Source(item_id))?.ChildText("effect")?.Split('|') ?? []];

    public static int f_item_price(string item_id) => Numbers.Whole(Entry(item_id)?.ChildText("price"));

    public static string f_item_name(string item_id)
    {
        string name = f_lang_string(xml_item, ItemString.Uid(item_id));
        return name is [.., var last] && char.IsPunctuation(last) ? name[..^1] : name;
    }
}
