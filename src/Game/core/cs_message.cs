using System.Xml;

namespace LittleDays.Game;

/// <summary>The dialogue box: a character's lines page by page, then the player's choices.</summary>
public partial class cs_message : Component
{
    const float BoxHeight = 384, WalkAwayDistance = 2;

    public static Node gui_ref = null!;

    /// <summary>The dialogue item on show, while it has more pages or choices.</summary>
    public static XmlNode? node;

    /// <summary>Where the player stood when the box opened; zero turns the walking-away test off.</summary>
    public static Vector3 message_pos;

    /// <summary>The page on show, from 0.</summary>
    public static int active_text;

    public static cs_message Instance => gui_ref.Need<cs_message>();

    public static bool Shown => gui_ref.Active;

    /// <summary>The element of the page on show: "text", "text1", and so on.</summary>
    public static string PageName => active_text > 0 ? "text" + Numbers.Text(active_text) : "text";

    static Node Speaker => cs_main.active_npc.Live() ?? cs_main.Instance.player_ref;

    public void f_initialize() => gui_ref = Node;

    /// <summary>A character says a line. With a display name, the id is itself the text.</summary>
    public static void f_message(Node character, string message_id, string? option = null, string? display_name = null) =>
        Instance.f_mess(character, message_id, option, display_name);

    public void f_mess(Node character, string message_id, string? option, string? display_name)
    {
        TakeScreen();
        Open(choices: false);
        active_text = 0;
        var body = character.Need<cs_player>();
        string line = message_id;
        if (display_name != null)
            body.f_head_talk(line.Length);
        else
            line = cs_xml.f_string_replace(cs_xml.f_xml_message(DocumentOf(character), message_id, character), option);
        Node.SetText("name", Markup.Escape(display_name ?? body.f_character_name(false)));
        SetHeight(BoxHeight);
        Node.SetText("text", line);
    }

    public void f_message_confirm()
    {
        if (cs_main.gui_state == "npc-drama")
        {
            cs_main.active_interact!.Need<cs_gui_drama>().f_script_next();
        }
        else if (active_choice != null)
        {
            f_choice_confirm();
        }
        else if (node == null)
        {
            f_message_close();
        }
        else
        {
            active_text++;
            if (node[PageName] != null)
                f_message_next();
            else
                f_message_choices();
        }
    }

    public void f_message_next() => Node.SetText("text", cs_xml.f_string_replace(cs_xml.f_xml_message_node(node!, Speaker)));

    public void f_message_close()
    {
        active_text = 0;
        if (cs_main.gui_state.Contains("npc-"))
        {
            f_dialogue_end();
        }
        else if (cs_main.gui_state == "message")
        {
            message_pos = Vector3.Zero;
            cs_main.gui_state = "none";
            cs_main.Player.f_enable();
        }
        if (Node.Active)
        {
            // A line said over a shop or a machine leaves the player where they were in it.
            if (cs_main.gui_state == "none" || Focus.Selected?.IsWithin(Node) == true)
                Focus.Selected = null;
            Node.Active = false;
        }
        if (cs_main.gui_state != "gift")
            cs_main.active_npc = null;
        (active_choice, node) = (null, null);
        if (cs_main.gui_state is not ("harvest" or "craft-workbench"))
            cs_luck.f_hide();
    }

    /// <summary>Ends a date, an event or a telling-off and gives the player the controls back.</summary>
    public void f_dialogue_end()
    {
        cs_main.active_npc.Live()?.Need<cs_player>().f_enable();
        if (cs_main.gui_state.Contains("drama"))
            World.Find("drama_stand")?.Need<cs_gui_drama>().f_clear();
        (active_choice, node, cs_main.active_interact, cs_main.active_npc) = (null, null, null, null);
        cs_main.gui_state = "none";
        cs_main.Menu.f_menu_disappear();
        cs_main.View.f_mask_restore();
        cs_main.Player.f_enable();
        cs_main.CameraBack();
        if (cs_stats.effects.detention > 0)
            cs_main.Menu.f_detention_menu();
    }

    /// <summary>Stands the follower and the player face to face at the spot in reach, for a chat.</summary>
    public static void f_date_begin()
    {
        cs_main.Menu.f_menu_simple();
        var spot = cs_main.active_interact = cs_main.Instance.cs_player_rig_ref.action_trigger!.Parent!;
        cs_stats.skills.spots.Add(spot.Name);
        spot.Need<cs_ctrl_spot>().f_reset();

        var friend = cs_main.active_npc!;
        friend.Active = true;
        friend.Need<cs_npc>().behavior = "follow-disable";
        friend.Need<cs_npc>().f_warp_spot(spot.Position, spot.Rotation, true);
        friend.Need<cs_player>().f_disable();
        friend.Need<cs_clothes>().f_restore_holds();
        cs_main.Player.f_warp_spot(spot.Position + spot.Forward, spot.Rotation * Maths.Euler(0, 180, 0));
        cs_main.Player.f_disable();

        cs_main.gui_state = "npc-date";
        cs_main.View.f_cam_spot_start(true);
        f_message(friend, "spot");
    }

    protected override void OnStep()
    {
        bool free = cs_main.gui_state is "none" or "message";
        if (free && message_pos.LengthSquared() >= 1e-10f && Vector3.Distance(cs_main.Player.Node.Position, message_pos) > WalkAwayDistance)
            f_message_close();
    }

    static XmlDocument DocumentOf(Node character) => character.Get<cs_npc>()?.xml_npc ?? cs_xml.xml_message;

    static void TakeScreen()
    {
        if (cs_main.gui_state == "none")
            cs_main.gui_state = "message";
    }

    void Open(bool choices)
    {
        message_pos = cs_main.Player.Node.Position;
        foreach (var child in Node.Child("text").Children)
            child.Active = false;
        Node.Active = true;
        Node.Need<Button>().Interactable = !choices;
        active_choice = null;
        if (!choices)
            return;
        Node.SetText("text", "");
        btn_selector.Node.Active = true;
    }

    void SetHeight(float height)
    {
        var box = Node.Need<Widget>();
        box.Size = box.Size with { Y = height };
    }
}
