namespace LittleDays.Game;

/// <summary>
/// A visitor who walks a route and, during a shift at the till, queues at its end. A point whose name holds "wait" is lingered
/// at; one whose name holds "queue" carries a <see cref="cs_queue"/>, and those run from the back of the queue to the counter.
/// </summary>
public class cs_ctrl_wp : RouteController
{
    const int LingerSteps = 150, QueueSteps = 50;
    const float RunSpeed = 5, SetOffAfter = 0.1f;

    /// <summary>Weekday digits from "0" for Sunday.</summary>
    public string class_day = "";

    /// <summary>The hours of the visit; the cashier job rewrites them for its customers.</summary>
    public float class_start = 9, class_end = 14;

    public int random_wp;
    public bool run;

    public float walk_speed => run ? RunSpeed : cs_npc.WalkSpeed;

    protected override float ArrivalRadius => cs_job.active ? 0.25f : 0.5f;

    bool Visiting => wp_array.Count > 0 && IsBetween(class_start, class_end) && IsToday(class_day);

    protected override void f_initialize()
    {
        base.f_initialize();
        var queue = wp_array.FindAll(IsQueue);
        wp_array.RemoveAll(IsQueue);
        if (Chance.Whole(0, 2) == 0)
            wp_array.Reverse();
        random_wp = RandomPoint(wp_array.Count);
        wp_array.AddRange(queue);
    }

    protected override void Tick()
    {
        if (Visiting && !IsPresent)
        {
            next_wp = 0;
            EnterOnFoot();
        }
        else if (!Visiting && IsPresent && Behavior is "walk" or "wait")
            Leave();
    }

    protected override void JumpToNow()
    {
        if (Visiting && !IsPresent)
            AppearAt(random_wp);
        else if (!Visiting && IsPresent)
        {
            cs_job.f_queue_release(npc_ref!);
            cs_npc_ref.f_npc_disable();
        }
    }

    protected override void Resume()
    {
        var facing = cs_npc_ref.wp_rotation;
        base.Resume();
        cs_npc_ref.wp_rotation = facing;
    }

    protected override void Leave()
    {
        cs_job.f_queue_release(npc_ref!);
        base.Leave();
    }

    protected override void WalkOn()
    {
        if (!cs_npc_ref.navmesh_comp.Enabled)
            cs_player_ref.f_navmesh_obstacle(false);
        cs_npc_ref.HeadFor(nav_target, walk_speed);
    }

    protected override void Arrive()
    {
        if (Point.Name.Contains("wait"))
            f_wait(LingerSteps);
        else if (IsQueue(Point))
            f_queue();
        else
            f_next_wp();
    }

    protected override void f_next_wp()
    {
        if (IsQueue(Point))
        {
            if (!cs_job.active)
            {
                GiveUp();
                return;
            }
            if (!f_check_queue())
            {
                Behavior = "wait";
                wait_counter = QueueSteps;
                return;
            }
            cs_job.f_queue_release(npc_ref!);
        }
        if (++next_wp >= wp_array.Count || (IsQueue(Point) && !cs_job.active))
            next_wp = 0;
        cs_player_ref.f_navmesh_obstacle(false);
        Behavior = "wait";
        wait_counter = FirstWait;
        After(SetOffAfter, f_walk_target);
    }

    static bool IsQueue(Node point) => point.Name.Contains("queue");

    // Anything but waiting means that a talk, an invitation or the end of the visit came in between.
    void f_walk_target()
    {
        if (!IsPresent || Behavior != "wait")
            return;
        wait_counter = 0;
        SetOff(walk_speed);
    }

    void f_wait(int steps)
    {
        Pause(steps, Point.Rotation);
        cs_npc_ref.StopAgent();
        cs_player_ref.f_navmesh_obstacle(true);
    }

    void f_queue()
    {
        if (Point.Get<cs_queue>() is not { } place)
            f_wait(LingerSteps);
        else if (!cs_job.active || (place.npc_ref != null && place.npc_ref != npc_ref))
            GiveUp();
        else
        {
            f_wait(QueueSteps);
            if (f_check_queue())
                f_next_wp();
            else
                (place.npc_ref, place.order) = (npc_ref, false);
        }
    }

    /// <summary>There is a next place, and nobody holds it.</summary>
    bool f_check_queue() => next_wp + 1 < wp_array.Count && wp_array[next_wp + 1].Get<cs_queue>()?.npc_ref == null;

    void GiveUp()
    {
        class_end = Hour;
        Leave();
    }
}
