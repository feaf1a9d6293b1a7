/*
 * Runs a play between the player and the follower, one line of the script at a time. f_drama_start
 * casts the roles, sets the stage and calls f_script_next for the first line; each later call
 * first scores the choice waiting in cs_message.active_choice, then presents the next line. Once
 * the lines run out, f_script_next calls f_score, which sets finished and passes on the result.
 * f_clear gives back the stage and the partner, while OnFrame only swings the spotlight.
 */
using System.Xml;

namespace LittleDays.Game;

/// <summary>
/// A play acted with the follower, beside the <see cref="cs_music_stand"/> of the object "drama_stand". Its children: the trigger
/// (action "music-drama"), "cam_target", "spotlight", and "spot_char1" and "spot_char2", where the player and the follower stand.
/// </summary>
public class cs_gui_drama : Component
{
    const float SpotlightDown = 90, SpotlightAside = 5, SpotlightYaw = -90, SpotlightRate = 2, CameraAside = 0.15f;

    /// <summary>The script: items whose "attr" names the speaker; the first variant of a line is the right one.</summary>
    public XmlDocument? xml_text;

    /// <summary>The next line.</summary>
    public int action_step;

    public float spotlight_angle = SpotlightDown, spotlight_angle_target = SpotlightDown;

    /// <summary>The roles, "char1" and "char2".</summary>
    public string player_char_uid = "", follow_char_uid = "";

    public List<XmlElement> tmp_node_list = [];

    /// <summary>The player's lines: those chosen right, and all of them.</summary>
    public int lines_score, lines_total;

    public bool finished = true;

    /// <summary>
    /// Looked up afresh on each use, and null once the follower is gone.
    /// </summary>
    static cs_npc? Partner => cs_main.Instance.follow_ref.Live()?.Need<cs_npc>();

    Node spotlight_ref => Node.Child("spotlight");

    Node cam_target => Node.Child("cam_target");

    public void f_drama_start(int player_role)
    {
        if (Partner is not { } partner || xml_text == null)
            return;
        cs_main.gui_state = "npc-drama";
        cs_main.Menu.f_menu_simple();
        // f_script_next does nothing while this is true, so it must be cleared before the first
        // line is asked for.
        finished = false;
        (player_char_uid, follow_char_uid) = player_role == 1 ? ("char1", "char2") : ("char2", "char1");
        // Items without a speaker and the narrator's are dropped; of the rest, whatever isn't the
        // player's is spoken by the partner.
        tmp_node_list = [.. xml_text.AllItems().Where(line => line.Attr("attr") is not (null or "narrator"))];
        lines_total = tmp_node_list.Count(line => line.Attr("attr") == player_char_uid);
        lines_score = action_step = 0;

        TakePlaces(partner);
        SetStage(inUse: true);
        cs_main.View.camera_target = cam_target;
        cs_main.View.f_cam_spot_start(false);
        cam_target.SetPose(Node.Position, Node.Rotation);
        spotlight_angle = spotlight_angle_target = SpotlightDown;
        spotlight_ref.LocalEuler = new(SpotlightDown, SpotlightYaw, 0);

        // A choice left from an earlier talk would otherwise be scored by the f_script_next below.
        cs_message.active_choice = null;
        f_script_next();
        cs_gui_menu.f_top_score(0, lines_total);
        Pastimes.SpendEnergy();
        Node.Get<cs_interact>()?.f_gui_disable();
        cs_main.View.f_mask_restore();
    }

    public void f_script_next()
    {
        if (finished)
            return;
        // The answer to a line is scored on the following call, ahead of the end check, so the
        // player's last line still counts.
        if (cs_message.active_choice.Live() is { } chosen)
        {
            if (chosen.Node.Need<cs_btn_choice>().choice_id == "0")
                lines_score++;
            cs_message.active_choice = null;
            cs_gui_menu.f_top_score(lines_score, lines_total);
        }
        if (action_step >= tmp_node_list.Count)
        {
            f_score();
            cs_message.gui_ref.Active = false;
            return;
        }

        var line = tmp_node_list[action_step++];
        bool own = line.Attr("attr") == player_char_uid;
        var partner = Partner!;
        // 95 degrees for the player's line and 85 for the partner's; OnFrame eases the light
        // towards it.
        spotlight_angle_target = SpotlightDown + (own ? SpotlightAside : -SpotlightAside);
        cam_target.Position = Node.Position + Node.Right * (own ? CameraAside : -CameraAside);
        cs_main.View.height_diff = own ? 0 : HeadHeight(cs_main.Instance.player_ref) - HeadHeight(partner.Node);
        if (own)
            cs_message.f_drama_choice(line, cs_xml.f_lang_string(xml_text!, player_char_uid));
        else
            cs_message.f_message(partner.Node, Delivery(partner, line), null, cs_xml.f_lang_string(xml_text!, follow_char_uid));
    }

    public void f_score()
    {
        finished = true;
        // Judge gets the number of lines not chosen right, such as 2 for 6 out of 8.
        Pastimes.Judge(Math.Abs(lines_total - lines_score), "arts", $"{cs_music_stand.book_id}-{Partner?.Node.Name}");
    }

    public void f_clear()
    {
        Pastimes.Abandon(ref finished);
        cs_main.score = "";
        Node.Get<cs_music_stand>()?.f_books_clear();
        SetStage(inUse: false);
        cs_main.Menu.EndInteraction();
        // Undoes what TakePlaces did to the partner, and is skipped if the follower has gone.
        Partner?.behavior = "follow";
        Partner?.cs_player_ref.f_enable();
    }

    protected override void OnFrame()
    {
        if (Maths.Approximately(spotlight_angle, spotlight_angle_target))
            return;
        spotlight_angle = Maths.Ease(spotlight_angle, spotlight_angle_target, SpotlightRate);
        spotlight_ref.LocalEuler = new(spotlight_angle, SpotlightYaw, 0);
    }

    static float HeadHeight(Node character) => character.Need<cs_rig>().self_trigger.Position.Y;

    /// <summary>What the partner makes of a line, by their gift for the stage.</summary>
    static string Delivery(cs_npc partner, XmlElement line)
    {
        var variants = line.Localized("text");
        // Gift 0 always fumbles, and gift 1 does one time in four. Otherwise 1 and 2 pick any
        // variant, so with three variants gift 1 is right 3/4 * 1/3 = 1/4 of the time; a higher
        // gift always speaks the first.
        if (variants.Count == 0 || partner.drama == 0 || (partner.drama == 1 && Chance.Whole(0, 4) == 0))
            return cs_xml.f_lang_string(partner.xml_npc, "drama-error");
        return (partner.drama is 1 or 2 ? Chance.Pick(variants) : variants[0]).InnerText;
    }

    void TakePlaces(cs_npc partner)
    {
        // The player stands on spot_char1 in either role; the role decides only who speaks which
        // lines.
        Node first = Node.Child("spot_char1"), second = Node.Child("spot_char2");
        cs_main.Player.f_disable();
        cs_main.Player.f_warp_spot(first.Position, first.Rotation);
        partner.behavior = "follow-disable";
        partner.f_warp_spot(second.Position, second.Rotation, true);
        partner.cs_player_ref.f_disable();
    }

    void SetStage(bool inUse)
    {
        Node.GetBelow<cs_trigger>(true)!.Node.Active = !inUse;
        spotlight_ref.Active = inUse;
        cs_updater.sky_clock.Stage = inUse;
    }
}
