/*
 * Carries out the action named by a dialogue choice and answers with the id of the line to show
 * next. f_xml_action tries the club and prayer prefixes first, then the actions that need no
 * speaker, and passes the rest to CharacterAction only when the character is live and has a
 * cs_npc. Joining and leaving a club both end in ClubChanged, which stamps the time that JoinClub
 * measures its cooldown from.
 */
namespace LittleDays.Game;

// What a confirmed dialogue choice does.
public partial class cs_xml
{
    const float ClubCooldownMinutes = 1440;
    const float ClubLeavingStress = 10;

    /// <summary>Runs a dialogue action. Returns the id of the line to show next, or "" for the choice's own.</summary>
    public static string f_xml_action(string action, Node? character)
    {
        var npc = character.Live()?.Get<cs_npc>();
        if (action.Contains("join-"))
            return JoinClub(action);
        // A prayer needs the object being interacted with; without one the action falls through to
        // the switch below.
        if (action.Contains("pray-") && cs_main.active_interact != null)
            return cs_main.active_interact.Need<cs_pray>().f_pray(action);

        switch (action)
        {
            case "club-leave":
                cs_stats.f_stress_increase(ClubLeavingStress);
                cs_main.game.club = "none";
                ClubChanged();
                return "";
            case "start-tennis":
                cs_main.Menu.gui_tennis.Need<cs_gui_tennis>().f_initialize();
                return "start-tennis";
            case "gift-npc":
                cs_main.Menu.f_gift_menu();
                return "gift-wait";
            case "job-start":
                cs_job.gui_ref.Live()?.Need<cs_job>().f_job_start();
                return "";
            default:
                return npc == null ? "" : CharacterAction(action, npc);
        }
    }

    static string CharacterAction(string action, cs_npc npc)
    {
        switch (action)
        {
            case "intro":
                cs_stats.f_skill_increase("social", npc.Node.Name);
                cs_stats.f_task_complete("social", npc.Node.Name);
                return "";
            case "task":
                return npc.f_gift_request();
            case "invite":
                return npc.f_follow_invite();
            case "negotiate":
                return npc.f_negotiate();
            case "unfollow":
                return npc.f_follow_end();
            case "info":
                if (npc.stats.inventory.Count == 0)
                    return "info-reject";
                // The information is paid for with the first item the character carries.
                npc.stats.inventory.RemoveAt(0);
                return "";
            case "story-next":
                // The number is one past the entries already scored, so a character with three
                // entries records "story-4" and the next step gets a new id.
                npc.f_score_increase(1, "story-" + Numbers.Text(npc.stats.score.Count + 1));
                return "";
            case "gift-player":
                npc.f_gift_give();
                npc.f_npc_update(true, false);
                return "";
            case "job-accept":
                // Comparing with true also turns the job down when the job window or its component
                // is missing.
                if (cs_job.gui_ref.Live()?.Get<cs_job>()?.f_job_allow() != true)
                    return "job-later";
                return npc.f_npc_luck() ? "" : "job-reject";
            default:
                return "";
        }
    }

    static string JoinClub(string action)
    {
        var game = cs_main.game;
        if (game.club != "none")
            return "club-other";
        // A clubtime of 0 skips the wait. Leaving stamps the time too, so a new club can be joined
        // only 1440 game minutes after leaving the last.
        if (game.clubtime != 0 && GameTime.MinutesSince(game.clubtime) < ClubCooldownMinutes)
            return "club-cooldown";
        if (action is "join-science" or "join-music" or "join-gardening" or "join-tennis" or "join-drama" or "join-photo")
        {
            // Cutting the prefix turns "join-music" into "music", the form that the saved club and
            // the notification id use.
            game.club = action["join-".Length..];
            cs_notification.f_note("club-" + game.club, 0);
        }
        ClubChanged();
        return "";
    }

    static void ClubChanged()
    {
        cs_main.game.clubtime = cs_main.game.timestamp;
        cs_updater.f_skip_event();
    }
}
