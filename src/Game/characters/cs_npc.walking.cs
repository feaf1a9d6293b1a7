namespace LittleDays.Game;

// Getting about: following the player, walking to a seat, leaving by the nearest exit.
public partial class cs_npc
{
    public const string ExitTag = "tag_warp";
    public const float WalkSpeed = 1.5f;
    const float CatchUpSpeed = 6, StopsWithin = 1, StartsBeyond = 5, RunsBeyond = 7;

    /// <summary>A follower nearer the player than this, as one who has just stood up beside them, steps back to the second distance.</summary>
    const float KeepsClearOf = 0.8f, RoomMade = 1.2f;
    const float ArrivalRadius = 0.25f, ChairApproach = 0.5f, GoalReach = 1, StepDoneWithin = 0.05f;
    const int FollowPathEvery = 10, ExitsTried = 2;

    /// <summary>The goal; zero when there is none that can be reached.</summary>
    public Vector3 nav_target;

    /// <summary>The seat or bed in use or walked to.</summary>
    public Node? chair_target;

    Vector3? headedFor;
    bool makingRoom;

    public bool IsTravelling => behavior.Contains("navigate-");

    /// <summary>Switches the agent on at a speed.</summary>
    public void StartAgent(float speed = WalkSpeed)
    {
        if (!navmesh_comp.Enabled)
            headedFor = null;
        navmesh_comp.Enabled = true;
        navmesh_comp.Speed = speed;
    }

    public void StopAgent()
    {
        if (navmesh_comp.Enabled)
            navmesh_comp.Stop();
        navmesh_comp.Enabled = false;
        headedFor = null;
    }

    /// <summary>Keeps it walking towards a point, to halt that far short of it; a path is only looked for when the point is new.</summary>
    public void HeadFor(Vector3 point, float speed = WalkSpeed, float shortBy = 0)
    {
        StartAgent(speed);
        navmesh_comp.StoppingDistance = shortBy;
        if (headedFor == point)
            return;
        headedFor = point;
        navmesh_comp.Destination = point;
    }

    /// <summary>The walkable point near a goal, or zero when there is none or no way to it.</summary>
    public Vector3 Reachable(Vector3 goal) => navmesh_comp.Reachable(goal, GoalReach) ?? Vector3.Zero;

    /// <summary>Stops a character that is walking or waiting; a seated or travelling one carries on.</summary>
    public void f_interrupt()
    {
        if (behavior is not ("walk" or "wait"))
            return;
        StopAgent();
        behavior = "interrupt";
        cs_player_ref.f_disable();
    }

    public void f_warp_spot(Vector3 position, Quaternion rotation, bool precise)
    {
        if (Navigation.Nearest(position, GoalReach, out var ground))
        {
            navmesh_comp.Enabled = true;
            navmesh_comp.Warp(ground + Node.Up * navmesh_comp.BaseOffset);
            StopAgent();
        }
        if (precise)
            Node.Position = position + Node.Up * Outfit.shoes_offset;
        body_ref.Rotation = rotation;
    }

    /// <summary>Sets off for a seat. The caller then sets the behaviour to "navigate-class" or "navigate-club".</summary>
    public void f_navigate_chair(Node chair)
    {
        if (IsTravelling)
            return;
        cs_rig_ref.f_trigger_disable();
        GetUp();
        nav_target = Reachable(chair.Position - chair.Forward * ChairApproach);
        if (nav_target != Vector3.Zero)
            HeadFor(nav_target);
        cs_player_ref.f_disable();
        chair_target = chair;
    }

    /// <summary>Puts it on a seat or bed at once, as a time skip finds it.</summary>
    public void SitAtOnce(Node chair, string seatedBehavior)
    {
        behavior = seatedBehavior;
        StopAgent();
        LeaveChair();
        chair_target = chair;
        cs_player_ref.sit = false;
        if (seatedBehavior == "club" && IsBed(chair))
            cs_player_ref.f_sleep_instant(chair);
        else
            cs_player_ref.f_sit_instant(chair);
    }

    /// <summary>Walks to the nearest exit point and vanishes there.</summary>
    public void f_escape_target(bool unfollow)
    {
        if (!unfollow && cs_main.active_npc == Node)
        {
            cs_rig_ref.f_trigger_move();
            cs_main.active_npc = null;
        }
        behavior = "navigate-escape";
        cs_rig_ref.f_trigger_disable();
        cs_player_ref.f_navmesh_obstacle(false);
        if (unfollow)
            cs_main.active_npc = Node;
        GetUp();
        nav_target = f_escape_nearest();
        if (nav_target == Vector3.Zero)
        {
            f_npc_disable();
            return;
        }
        HeadFor(nav_target);
        cs_player_ref.f_disable();
    }

    static bool IsBed(Node seat) => seat.Find("trigger_rest") != null;

    // With the agent on, standing up places the body at once instead of gliding.
    void GetUp()
    {
        StartAgent();
        if (chair_target != null && cs_player_ref.sleep)
            cs_player_ref.f_sleep(chair_target);
        else if (chair_target != null && cs_player_ref.sit)
            cs_player_ref.f_sit(chair_target);
        StartAgent();
    }

    Vector3 f_escape_nearest() => World.FindAllTagged(ExitTag)
        .OrderBy(exit => Vector3.Distance(exit.Position, Node.Position))
        .Take(ExitsTried)
        .Select(exit => Reachable(exit.Position))
        .FirstOrDefault(point => point != Vector3.Zero);

    void f_follow()
    {
        player_dist = Vector3.Distance(player_ref.Position, Node.Position);
        if (makingRoom)
        {
            if (navmesh_comp.Enabled && navmesh_comp.Remaining > StepDoneWithin && player_dist < RoomMade)
                return;
            makingRoom = false;
            f_navmesh_disable();
        }
        if (player_dist < KeepsClearOf && update_counter % FollowPathEvery == 0 && MakeRoom())
            return;
        if (player_dist <= StopsWithin)
            f_navmesh_disable();
        else if (player_dist > StartsBeyond && update_counter % FollowPathEvery == 0)
        {
            f_navmesh_enable();
            // The agent walks a frame at a time: told to halt short of the player, it can't stride into them between two checks.
            if (navmesh_comp.Reachable(player_ref.Position, GoalReach) is { } point)
                HeadFor(point, WalkSpeed, StopsWithin);
            else
                f_navmesh_disable();
        }
        if (navmesh_comp.Enabled)
            navmesh_comp.Speed = player_dist > RunsBeyond ? CatchUpSpeed : WalkSpeed;
    }

    /// <summary>Sets off a step away from the player, straight back or a little to either side; false when there is no room.</summary>
    bool MakeRoom()
    {
        Vector3 away = (Node.Position - player_ref.Position).Flat;
        away = away.LengthSquared() > 1e-4f ? away.Normalized : -body_ref.Forward.Flat.Normalized;
        foreach (float turn in (ReadOnlySpan<float>)[0, 50, -50, 100, -100])
        {
            Vector3 goal = player_ref.Position + Maths.AngleAxis(turn, Vector3.Up) * away * RoomMade;
            if (navmesh_comp.Reachable(goal, ArrivalRadius) is not { } point)
                continue;
            f_navmesh_enable();
            HeadFor(point, WalkSpeed);
            return makingRoom = true;
        }
        return false;
    }

    void f_navmesh_enable()
    {
        if (navmesh_comp.Enabled)
            return;
        StartAgent();
        cs_player_ref.f_disable();
    }

    void f_navmesh_disable()
    {
        if (!navmesh_comp.Enabled)
            return;
        StopAgent();
        cs_player_ref.f_enable();
    }

    void f_navigate()
    {
        if (nav_target == Vector3.Zero)
            f_escape_target(false);
        else if (Vector3.Distance(Node.Position, nav_target) > ArrivalRadius)
            HeadFor(nav_target);
        else
            Arrive();
    }

    void Arrive()
    {
        StopAgent();
        if (behavior is not ("navigate-class" or "navigate-club") || chair_target == null)
        {
            f_npc_disable();
            return;
        }
        behavior = behavior == "navigate-class" ? "class" : "club";
        if (behavior == "club" && IsBed(chair_target))
            cs_player_ref.f_sleep(chair_target);
        else
            cs_player_ref.f_sit(chair_target);
        cs_rig_ref.f_trigger_enable();
    }
}
