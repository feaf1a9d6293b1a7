/*
 * Holds the character's side of conversations and what they change: following, requests, gifts and
 * affection. Dialogue actions alter the state and name the line to say next, while the invitation
 * and negotiation first depend on f_npc_luck. A request lives in stats.request from f_gift_request
 * until f_gift_receive or f_follow_end clears it. Affection is the length of stats.score, whose
 * entries also tell f_snack_request which snacks were already enjoyed.
 */
namespace LittleDays.Game;

// Talking, following, requests, gifts and affection. Dialogue actions return the id of the next line, or "" for none.
public partial class cs_npc
{
    public const int FullAffection = 16;
    const int MostGifts = 10, MessageWaitSteps = 350;
    const float StressPerLostPoint = 10, MessageReach = 3;
    const string AnyGender = "7", LibrarianBook = "12302";

    static readonly string[] Snacks =
    [
        "21501", "21502", "21503", "21504", "21505", "21506", "21507", "21508", "21509", "21510",
        "21511", "21512", "21513", "21514", "21515", "21516", "21517", "21518", "21519", "21520",
        "21042", "21009", "21011", "21012", "21014", "21013", "21016", "21023", "21024", "21027",
        "21028", "21029", "21032", "21035", "21070", "21071", "21072", "21073", "21074", "21131",
    ];

    /// <summary>
    /// Asked for in this order, skipping those already in the inventory.
    /// </summary>
    static readonly string[] WantedPhotos = ["21108", "30012", "15201", "30011", "15202", "21003"];

    /// <summary>A line that waits for the player to come near.</summary>
    public string message_delay = "";

    /// <summary>
    /// Steps left for the waiting line; at zero it lapses unsaid.
    /// </summary>
    public int message_counter;

    /// <summary>What it gives the player when a line says so; "" for nothing.</summary>
    public string Gift => Is("library") ? "12016" : Is("spoiled") ? "21123" : Is("office") ? "12019" : "";

    /// <summary>
    /// A follower keeps its behaviour while talking; others are halted first if they are walking or
    /// waiting.
    /// </summary>
    public void f_player_interact()
    {
        bool follows = Node.Name == cs_main.game.follow;
        if (!follows)
            f_interrupt();
        cs_message.f_message(Node, follows ? "follow" : "idle");
    }

    /// <summary>Stages a talk at a spot; with <paramref name="warp"/> the player is put a metre in front of it.</summary>
    public void f_spot_event(Node spot, string message, bool warp)
    {
        f_warp_spot(spot.Position, spot.Rotation, true);
        // OnStep turns this into "follow" once the screen state is "none" and no character is
        // active, so the talk ends with the character following.
        behavior = "follow-disable";
        cs_player_ref.f_disable();
        if (warp)
            cs_main.Player.f_warp_spot(spot.Position + spot.Forward, spot.Rotation * Maths.Euler(0, 180, 0));
        StageTalk("npc-event", message);
    }

    /// <summary>Takes over the screen for a line, seen through the player's eyes.</summary>
    public void StageTalk(string state, string message)
    {
        cs_main.active_npc = Node;
        cs_main.Menu.f_menu_simple();
        cs_main.Player.f_disable();
        cs_main.gui_state = state;
        cs_main.View.camera_target = body_ref;
        cs_main.View.f_cam_spot_start(true);
        cs_message.f_message(Node, message);
    }

    public string f_follow_invite()
    {
        // A refusal leaves the following state untouched; f_npc_luck has already dealt with stress
        // and showing the odds.
        if (!f_npc_luck())
            return "invite-reject";
        // For a seated body f_sit means standing up, which has to happen before it can follow.
        if (cs_player_ref.sit)
            cs_player_ref.f_sit(chair_target);
        cs_main.game.follow = Node.Name;
        cs_main.Instance.follow_ref = Node;
        cs_stats.skills.spots.Clear();
        cs_updater.f_skip_event();
        cs_stats.f_skill_increase("social", Node.Name);
        behavior = "follow";
        cs_loader.f_npc_detach(Node.Name);
        cs_player_ref.f_enable();
        if (cs_job.active)
            cs_job.f_queue_release(Node);
        return "";
    }

    public string f_follow_end()
    {
        cs_main.Instance.follow_ref = null;
        stats.timestamp = cs_main.game.timestamp;
        cs_stats.skills.spots.Clear();
        // Sends it walking to an exit, or disables it at once if none can be reached.
        f_escape_target(true);
        // Needs the name that the next line clears.
        cs_loader.f_npc_attach(cs_main.game.follow);
        cs_main.game.follow = "";
        cs_updater.f_skip_event();
        // Read before the request is wiped, since an unfulfilled one decides the closing line.
        bool pending = stats.request != ItemString.Empty;
        stats.request = ItemString.Empty;
        return pending ? "request-fail" : "";
    }

    public string f_negotiate()
    {
        if (!f_npc_luck())
            return "wrong-answer";
        cs_stats.effects.detention = 0;
        return "";
    }

    public string f_gift_request()
    {
        // The first matching name decides. Only the snack and photo choices can come back empty,
        // when nothing is left to ask for, and that yields "club-free".
        stats.request = Is("principal") ? "21512"
            : Is("conbini") ? "21042"
            : Is("spoiled") ? f_snack_request()
            : Is("photo") ? f_photo_request()
            : "21502";
        return stats.request == ItemString.Empty ? "club-free" : "club-task";
    }

    public string f_snack_request() =>
        Snacks.Except(stats.score).ToList() is { Count: > 0 } untried ? Chance.Pick(untried) : ItemString.Empty;

    public string f_photo_request() => WantedPhotos.Except(stats.inventory).FirstOrDefault(ItemString.Empty);

    /// <summary>
    /// Only judges the gift and speaks; the request stays open until f_gift_receive.
    /// </summary>
    public bool f_gift_evaluate(string item_id)
    {
        string uid = ItemString.Uid(item_id);
        bool wanted = uid == stats.request;
        // Recording the snack's id as affection is what keeps f_snack_request from asking for it
        // again.
        if (wanted && Is("spoiled"))
            f_score_increase(1, uid);
        cs_message.f_message(Node, wanted ? "gift-accept" : "gift-reject");
        return wanted;
    }

    /// <summary>Ends the request. An animal runs off as it is handed over, so it arrives as "0" and isn't kept.</summary>
    public void f_gift_receive(string item_id)
    {
        stats.request = ItemString.Empty;
        // With ten gifts held, a further one is dropped, though the request still counts as ended.
        if (item_id != ItemString.Empty && stats.inventory.Count < MostGifts)
            stats.inventory.Add(item_id);
    }

    public void f_gift_give()
    {
        if (cs_gui_menu.f_inventory_add(Gift, true))
            cs_notification.f_alert("item");
    }

    /// <summary>Changes affection. Exactly full affection can't be lost, and from there on only something new adds to it.</summary>
    public void f_score_increase(int score_add, string item_id)
    {
        var score = stats.score;
        // A loss is limited to what exists: with 3 points, -5 becomes -3 and costs 30 stress.
        int add = Math.Clamp(score_add, -score.Count, 999);
        if (add < 0 && score.Count != FullAffection)
        {
            cs_notification.f_note("affection", add);
            cs_stats.f_stress_increase(-add * StressPerLostPoint);
            // Takes the newest entries: losing 2 of 5 removes those at index 3 and 4.
            score.RemoveRange(score.Count + add, -add);
        }
        else if (add > 0 && (score.Count < FullAffection || !score.Contains(item_id)))
        {
            cs_notification.f_note("affection", add);
            // The full mark is no ceiling: 15 points plus 3 makes 18, and above 16 points can be
            // lost again.
            score.AddRange(Enumerable.Repeat(item_id, add));
        }
    }

    /// <summary>
    /// Replaces a line still waiting and restarts its countdown.
    /// </summary>
    public void f_message_delay(string message_id)
    {
        message_delay = message_id;
        message_counter = MessageWaitSteps;
    }

    public bool f_check_dateable() => dateable == AnyGender || dateable == cs_main.Player.stats.gender;

    /// <summary>
    /// Matches any part of the node's name, so where roles are tested in turn their order matters.
    /// </summary>
    bool Is(string role) => Node.Name.Contains(role);

    void DelayedMessageStep()
    {
        if (message_delay == "" || message_counter <= 0)
            return;
        // Counts down even while the player is far away or busy, so the line has 350 steps in all
        // to be said.
        message_counter--;
        player_dist = Vector3.Distance(player_ref.Position, Node.Position);
        if (player_dist >= MessageReach || cs_main.gui_state is not ("none" or "sports-tennis"))
            return;
        cs_main.active_npc = Node;
        cs_message.f_message(Node, message_delay);
        message_delay = "";
        // Active only for the call above; left set, it would keep a "follow-disable" character
        // from following again.
        cs_main.active_npc = null;
    }
}
