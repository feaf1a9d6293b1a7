/*
 * Picks a line of dialogue, lets the speaker act it out and fills in its text. f_xml_message
 * narrows the catalogue to lines that suit the speaker and passes one at random to
 * f_xml_message_node, which picks a variant of the current page, applies its score, pose and
 * emotion, and sets cs_message.node for the pages or choices that follow. Placeholders are still
 * in the line it returns; f_string_replace fills them in a separate call.
 */
using System.Text.RegularExpressions;
using System.Xml;

namespace LittleDays.Game;

// Choosing a line of dialogue and filling it in.
public partial class cs_xml
{
    /// <summary>
    /// Up to this many characters, a line is shown without moving the speaker's head.
    /// </summary>
    const int LongestSilentLine = 3;

    /// <summary>One of the lines with this id that suit the speaker's affection; the id itself when there is none.</summary>
    public static string f_xml_message(XmlDocument document, string message_id, Node character)
    {
        // While an object is being interacted with, "spot" stands for all items marked with that
        // attribute instead of for one id.
        IEnumerable<XmlElement> lines = message_id == "spot" && cs_main.active_interact != null
            ? document.AllItems().Where(item => item.Attr("attr") == "spot")
            : document.FindItems(message_id);
        if (character.Get<cs_npc>() is { } npc)
        {
            int affection = npc.stats.score.Count;
            // Both bounds are inclusive and a missing one sets no limit: min 3 and max 5 admit a
            // character with 3, 4 or 5 score entries. Speakers without a cs_npc skip this filter.
            lines = lines.Where(item => (item.Attr("min") is not { } min || Numbers.Real(min) <= affection)
                && (item.Attr("max") is not { } max || Numbers.Real(max) >= affection));
        }
        var suitable = lines.ToList();
        return suitable.Count == 0 ? message_id : f_xml_message_node(Chance.Pick(suitable), character);
    }

    /// <summary>A variant of the item's current page, which the speaker then acts out.</summary>
    public static string f_xml_message_node(XmlNode item, Node character)
    {
        var variants = item.Localized(cs_message.PageName);
        if (variants.Count == 0)
        {
            cs_message.node = null;
            return UidOf(item);
        }

        var variant = Chance.Pick(variants);
        var body = character.Need<cs_player>();
        string line = f_string_gendered(variant.InnerText, body);
        if (line.Length > LongestSilentLine)
            body.f_head_talk(line.Length);
        if (character.Get<cs_npc>() is { } npc)
            Act(npc, body, variant.ParentNode!, UidOf(item));

        // Asks the English texts, whichever language is shown, so a missing translation can't cut
        // a conversation short. A null node means that nothing follows.
        bool goesOn = item.InLanguage("choice", "en").Count > 0 || item.InLanguage("text1", "en").Count > 0;
        cs_message.node = goesOn ? item : null;
        return line;
    }

    /// <summary>Keeps the words meant for the player's gender. A speaker in a cat hat adds a mew.</summary>
    public static string f_string_gendered(string text, cs_player speaker)
    {
        if (speaker.f_check_nyan())
            text += (Unspaced ? "" : " ") + f_lang_string(xml_message, "nyan-sound");
        if (!text.Contains("[m]") && !text.Contains("[f]"))
            return text;

        var (own, other) = cs_main.Player.stats.gender == "5" ? ('f', 'm') : ('m', 'f');
        // The player's own tags go but their words stay; the other gender's passage is then cut
        // with its tags. For gender "5", "Hi [m]sir[/m][f]miss[/f]" becomes "Hi miss".
        text = text.Replace($"[{own}]", "").Replace($"[/{own}]", "");
        string closing = $"[/{other}]";
        int start = text.IndexOf($"[{other}]", StringComparison.Ordinal), end = text.IndexOf(closing, StringComparison.Ordinal);
        // Without a closing tag after the opening one, nothing is cut.
        return start >= 0 && end > start ? text.Remove(start, end + closing.Length - start) : text;
    }

    /// <summary>Fills the placeholders in one pass, so that nothing in an inserted name is read as a placeholder or as markup.</summary>
    public static string f_string_replace(string text, string? option = null) => Placeholder().Replace(text, found =>
        ValueOf(found.Groups[1].Value, option) is { } value ? $"<color='yellow'>{Markup.Escape(value)}</color>" : found.Value);

    [GeneratedRegex(@"\[\$(req|npc-id|data|player|npc)\]")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Null leaves the placeholder standing in the text as it was found.
    /// </summary>
    static string? ValueOf(string placeholder, string? option) => placeholder switch
    {
        "req" => cs_main.active_npc.Live()?.Get<cs_npc>() is { } npc ? WantedBy(npc) : null,
        "npc-id" => option == null ? null : FullNameOf(cs_main.Character(option)),
        "data" => option,
        "player" => FullNameOf(cs_main.Instance.player_ref),
        _ => FullNameOf(cs_main.active_npc),
    };

    static string? FullNameOf(Node? character) => character.Live()?.Get<cs_player>()?.f_character_name(true);

    static string WantedBy(cs_npc npc)
    {
        // Called for its effect on the request, which is read again below; the line id it returns
        // isn't needed here.
        if (npc.stats.request == ItemString.Empty)
            npc.f_gift_request();
        return f_item_name(npc.stats.request).ToLowerInvariant();
    }

    static void Act(cs_npc npc, cs_player body, XmlNode page, string uid)
    {
        if (page.Attr("score") is { } score)
            npc.f_score_increase(Numbers.Whole(score), uid);
        // The score above counts everywhere, but poses and emotions are for dates and events only.
        if (cs_main.gui_state is not ("npc-date" or "npc-event"))
            return;
        body.f_set_pose(page.Attr("pose") ?? "random");
        if (page.Attr("emotion") is { } emotion)
            body.cs_head_ref?.f_set_emotion(emotion);
    }
}
