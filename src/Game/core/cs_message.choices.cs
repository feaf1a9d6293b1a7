/*
 * Fills the dialogue box with answers and acts on the one picked. f_message_choices, for a
 * character's line, and f_drm_choice, for the stage play, open the box, fill the rows through Row
 * and finish with Present, which marks the first row. f_message_choose moves the mark, kept in the
 * static active_choice, and f_choice_confirm turns it into the next line or closes the box. Open
 * must come before Row, because it hides the rows that Row then switches on.
 */
using System.Xml;

namespace LittleDays.Game;

// The list of things the player can answer.
public partial class cs_message
{
    const float RowHeight = 96, SelectorRate = 10;
    const int RowsInBox = 3;
    const string AnyGender = "7";

    /// <summary>
    /// While this is set, f_message_confirm confirms a choice instead of turning the page, so Open
    /// and f_message_close clear it.
    /// </summary>
    public static Widget? active_choice;

    /// <summary>The marker that glides to the selected choice.</summary>
    public Widget btn_selector = null!;

    public void f_message_choices()
    {
        active_text = 0;
        var entries = Translated(node!.Children("choice").Where(IsOffered));
        if (entries.Count == 0)
        {
            f_message_close();
            return;
        }

        TakeScreen();
        Open(choices: true);
        // In the "npc-" states the list starts at a random entry and wraps round: with 3 entries
        // and start 2, the rows show entries 2, 0 and 1.
        int start = cs_main.gui_state.Contains("npc-") ? Chance.Whole(0, entries.Count) : 0;
        for (int row = 0; row < entries.Count; row++)
        {
            var entry = entries[(start + row) % entries.Count];
            var button = Row(row);
            // An entry is the language element inside a choice, so the id and the action sit on
            // its parent.
            button.choice_id = entry.ParentNode!.Attr("id") ?? button.choice_id;
            button.action_id = entry.ParentNode!.Attr("action") ?? "";
            string text = cs_xml.f_string_gendered(entry.InnerText, cs_main.Player);
            button.Node.Need<Label>().Text = cs_xml.f_string_replace(text, text.Contains("[$npc-id]") ? button.choice_id : null);
        }
        Present(entries.Count, cs_main.Player.stats.name);
    }

    /// <summary>Highlights a choice, and shows the odds of one that may fail.</summary>
    public static void f_message_choose(Node button)
    {
        active_choice = button.Need<Widget>();
        foreach (var label in gui_ref.Child("text").GetAllBelow<Label>())
            label.Color = label.Node == button ? cs_main.gui_color_solid : Rgba.White;

        string id = button.Need<cs_btn_choice>().choice_id;
        if (cs_main.active_npc == null || !(id.Contains("invite") || id.Contains("negotiate")))
            cs_luck.f_hide();
        else if (cs_luck.f_npc_req(cs_main.active_npc) is var (skill, difference) && difference != cs_luck.NoRequirement)
            cs_luck.f_luck(skill, difference, true, true);
    }

    public void f_choice_confirm()
    {
        if (active_choice == null)
            return;
        Focus.Selected = null;
        var choice = active_choice.Node.Need<cs_btn_choice>();
        string id = choice.choice_id;
        active_choice = null;
        // A non-empty result of the action replaces the choice's own id, so an action can lead to
        // a different line.
        if (choice.action_id != "" && cs_xml.f_xml_action(choice.action_id, cs_main.active_npc) is { Length: > 0 } result)
            id = result;
        if (cs_xml.f_xml_check(DocumentOf(Speaker), id))
            f_message(Speaker, id);
        else
            f_message_close();
    }

    /// <summary>Offers the variants of a line of the stage play; the first variant, id "0", is the right one.</summary>
    public static void f_drama_choice(XmlNode line, string display_name) => Instance.f_drm_choice(line, display_name);

    public void f_drm_choice(XmlNode line, string display_name)
    {
        var variants = Translated(line.Children("text"));
        Open(choices: true);
        int start = Chance.Whole(0, variants.Count);
        for (int row = 0; row < variants.Count; row++)
        {
            // The id keeps the variant's place in the document whatever row it gets: with 3
            // variants and start 2, variant 0 lands in row 1.
            int variant = (start + row) % variants.Count;
            var button = Row(row);
            button.choice_id = Numbers.Text(variant);
            button.Node.Need<Label>().Text = cs_xml.f_string_gendered(variants[variant].InnerText, cs_main.Player);
        }
        Present(variants.Count, display_name);
    }

    protected override void OnFrame()
    {
        if (active_choice != null)
            btn_selector.Position = Maths.Ease(btn_selector.Position, active_choice.Position, SelectorRate);
    }

    static bool IsOffered(XmlElement choice)
    {
        // A missing club or gender attribute lets the choice through, since the player's own club
        // and "7" are filled in for it.
        string club = cs_main.game.club, gender = choice.Attr("gender") ?? AnyGender;
        if ((choice.Attr("club") ?? club) != club || choice.Attr("notclub") == club)
            return false;
        if (gender != AnyGender && gender != cs_main.Player.stats.gender)
            return false;
        // The action is tested against a live character; without one the choice is offered
        // whatever its action.
        return cs_main.active_npc.Live() is not { } character || choice.Attr("action") switch
        {
            "intro" => cs_stats.f_skill_experience("social", character.Name) < 1,
            "invite" => cs_main.game.follow == "",
            "gift-npc" => character.Need<cs_npc>().stats.request != ItemString.Empty,
            _ => true,
        };
    }

    /// <summary>The texts in the current language, unless English has more of them.</summary>
    static List<XmlElement> Translated(IEnumerable<XmlElement> elements)
    {
        List<XmlElement> own = [.. elements.SelectMany(element => element.Children(cs_main.sett.lang))];
        List<XmlElement> english = [.. elements.SelectMany(element => element.Children("en"))];
        // The two lists are not mixed: with 2 own texts against 3 English ones, all 3 come in
        // English, and a tie goes to the own language.
        return own.Count >= english.Count ? own : english;
    }

    cs_btn_choice Row(int index)
    {
        var row = Node.Child("text/text_choice" + Numbers.Text(index));
        row.Active = true;
        return row.Need<cs_btn_choice>();
    }

    void Present(int rows, string name)
    {
        Focus.Selected = null;
        Focus.Selected = Row(0).Node;
        active_choice = Row(0).Node.Need<Widget>();
        Node.SetText("name", Markup.Escape(name));
        // Four rows need (4 + 1) * 96 = 480. Three or fewer leave the height alone, as the 384
        // that f_mess sets is (3 + 1) * 96.
        if (rows > RowsInBox)
            SetHeight((rows + 1) * RowHeight);
    }
}
