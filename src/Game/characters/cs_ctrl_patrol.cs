/*
 * Ties a walked route to duty hours and a watch for the player. Tick looks for an offence first,
 * then brings the teacher in or sends it away; JumpToNow settles its presence at once, without the
 * walk. On the route, Arrive pauses and f_next_wp picks the following point. A detention sets
 * Behavior to "interrupt", which holds back both the watch and Leave while it lasts.
 */
namespace LittleDays.Game;

/// <summary>A teacher who walks a route of two or more points, and detains a player who is out of class or out of uniform.</summary>
public class cs_ctrl_patrol : RouteController
{
    const int PauseSteps = 150, TicksAfterDetention = 10;
    const float FieldOfSight = 45, DetentionMinutes = 60, Shame = 5;

    /// <summary>What may be worn indoors.</summary>
    public static readonly string[] inside_clothes =
        ["53101", "53102", "53103", "63101", "63102", "63103", "55003", "50101", "50102", "60101", "60102", "65102"];

    public float patrol_start = 8.5f, patrol_end = 18;

    /// <summary>The layers that block its sight.</summary>
    public int GroundObstacles = Layers.Mask(0, 2, 14, 15, 16);

    /// <summary>Clock ticks for which it looks away.</summary>
    public int ignore_counter;

    public float sight_dist = 15;

    /// <summary>It watches the grounds, where indoor shoes are the offence.</summary>
    public bool outside;

    bool OnDuty => IsBetween(patrol_start, patrol_end);

    bool OnItsRound => IsPresent && Behavior is "wait" or "walk";

    protected override void Tick()
    {
        f_check_player();
        if (OnDuty && !IsPresent)
        {
            next_wp = 0;
            EnterOnFoot();
        }
        else if (!OnDuty && OnItsRound)
            Leave();
    }

    protected override void JumpToNow()
    {
        if (OnDuty && !IsPresent)
            AppearAt(RandomPoint(wp_array.Count));
        else if (!OnDuty && IsPresent)
            cs_npc_ref.f_npc_disable();
    }

    protected override void Resume()
    {
        base.Resume();
        // Costs the next check on the round, so the player isn't detained on the very tick after a
        // talk.
        ignore_counter = Math.Max(ignore_counter, 1);
    }

    protected override void Arrive()
    {
        cs_npc_ref.StopAgent();
        Pause(PauseSteps, cs_npc.NoFacing);
    }

    protected override void f_next_wp()
    {
        if (++next_wp >= wp_array.Count)
        {
            // Walks the route back: after A, B, C the list becomes C, B, A, and index 1 heads for
            // B, since the teacher already stands at C. Index 1 is why two points are needed.
            wp_array.Reverse();
            next_wp = 1;
        }
        SetOff();
    }

    void f_check_player()
    {
        if (!OnItsRound || cs_main.gui_state is not ("none" or "message" or "photo"))
            return;
        if (ignore_counter > 0)
            ignore_counter--;
        else if (cs_stats.effects.detention <= 0 && SeesPlayer() && f_detain_conditions() is { } offence)
            f_detain(offence);
    }

    bool SeesPlayer()
    {
        var player = cs_main.Instance.player_ref;
        var eye = npc_ref!.Position + npc_ref.Up;
        var gaze = player.Position + player.Up - eye;
        // Compares headings only, so height doesn't matter; 45 degrees to either side makes a 90
        // degree view.
        float aside = Maths.DeltaAngle(Maths.Heading(cs_npc_ref.body_ref.Forward), Maths.Heading(gaze));
        return PlayerDistance <= sight_dist && Math.Abs(aside) <= FieldOfSight
            && !Physics.Ray(eye, gaze.Normalized, PlayerDistance, out _, GroundObstacles, triggers: false);
    }

    /// <summary>The id of the line that names the player's offence, if there is one.</summary>
    string? f_detain_conditions()
    {
        // The first match wins: shoes, then the uniform in slots 4 and 5, and class time last, so
        // a player in proper dress is still caught during lessons.
        bool indoorShoes = WearsIndoor(0);
        if (outside && indoorShoes)
            return "outside";
        if (!outside && !indoorShoes)
            return "uwabaki";
        if (!outside && !(WearsIndoor(4) && WearsIndoor(5)))
            return "uniform";
        return cs_school.f_class_time() == 1 ? "class-time" : null;

        static bool WearsIndoor(int slot) => inside_clothes.Contains(ItemString.Uid(cs_main.Clothes.equipment[slot]));
    }

    void f_detain(string message)
    {
        cs_npc_ref.StopAgent();
        cs_main.Instance.f_btn_close();
        Behavior = "interrupt";
        cs_player_ref.f_disable();
        cs_npc_ref.StageTalk("npc-detain", message);
        cs_stats.effects.detention = DetentionMinutes;
        // Counts down only on the round, so the ten ticks don't run out during the talk itself.
        ignore_counter = TicksAfterDetention;
        cs_stats.f_stress_increase(Shame);
    }
}
