namespace LittleDays.Game;

/// <summary>A controller that walks its character from point to point.</summary>
public abstract class RouteController : ScheduleController
{
    protected const int FirstWait = 50;
    const int ResumeWait = 10;

    /// <summary>The parent of the route's points, in order; each is within a metre of walkable ground.</summary>
    public Node? wp_ref;

    public List<Node> wp_array = [];
    public int next_wp;
    public float wp_dist;

    /// <summary>Steps until it moves on.</summary>
    public int wait_counter = FirstWait;

    /// <summary>Zero when the next point can't be reached.</summary>
    public Vector3 nav_target;

    protected virtual float ArrivalRadius => 0.2f;

    protected virtual bool IsPausing => Behavior == "wait";

    protected Node Point => wp_array[next_wp];

    protected abstract void Arrive();

    /// <summary>The pause is over.</summary>
    protected abstract void f_next_wp();

    protected override void f_initialize()
    {
        wp_array = [.. wp_ref?.Children ?? []];
        wait_counter = FirstWait;
    }

    protected virtual void Resume()
    {
        cs_player_ref.f_enable();
        Pause(ResumeWait, cs_npc.NoFacing);
    }

    protected void EnterOnFoot()
    {
        Enter();
        cs_npc_ref.cs_rig_ref.f_trigger_enable();
        Resume();
    }

    /// <summary>Any point but the last.</summary>
    protected static int RandomPoint(int points) => Chance.Whole(0, Math.Max(0, points - 1));

    protected void AppearAt(int point)
    {
        cs_npc_ref.f_npc_enable();
        cs_npc_ref.cs_rig_ref.f_trigger_enable();
        next_wp = point;
        cs_npc_ref.f_warp_spot(Point.Position, Point.Rotation, false);
        Resume();
    }

    protected void Pause(int steps, Quaternion facing)
    {
        Behavior = "wait";
        wait_counter = steps;
        cs_npc_ref.wp_rotation = facing;
    }

    protected void SetOff(float speed = cs_npc.WalkSpeed)
    {
        Behavior = "walk";
        cs_npc_ref.StartAgent(speed);
        nav_target = cs_npc_ref.Reachable(Point.Position);
    }

    protected virtual void WalkOn() => cs_npc_ref.HeadFor(nav_target);

    protected override void OnStep()
    {
        base.OnStep();
        if (Started && wp_ref != null && IsPresent && !IsFollower)
            f_navigate();
    }

    void f_navigate()
    {
        if (Behavior == "interrupt" && cs_main.active_npc != npc_ref)
            Resume();
        if (Behavior == "walk")
            WalkStep();
        else if (IsPausing && --wait_counter <= 0)
            f_next_wp();
    }

    void WalkStep()
    {
        wp_dist = Vector3.Distance(npc_ref!.Position, nav_target);
        if (nav_target == Vector3.Zero)
            Leave();
        else if (wp_dist > ArrivalRadius)
            WalkOn();
        else
            Arrive();
    }
}

/// <summary>A controller whose character strolls its route to and fro, and sits down for a while at each end.</summary>
public abstract class StrollController : RouteController
{
    const float ActionAfter = 1;

    /// <summary>Steps spent on the chair.</summary>
    public int sit_time = 1500;

    /// <summary>Steps spent at each point.</summary>
    public int wp_time = 150;

    protected abstract Node RestingChair { get; }

    protected override bool IsPausing => Behavior is "wait" or "class";

    /// <summary>What it does a second after reaching a point.</summary>
    protected abstract void f_wp_action();

    protected virtual void StandUp()
    {
        if (cs_player_ref.sit)
            cs_player_ref.f_sit(cs_npc_ref.chair_target);
        Resume();
    }

    protected override void Arrive()
    {
        cs_npc_ref.StopAgent();
        Pause(wp_time, Point.Rotation);
        After(ActionAfter, Act);
    }

    protected override void f_next_wp()
    {
        if (Behavior == "class")
            StandUp();
        else if (++next_wp < wp_array.Count)
            SetOff();
        else
        {
            wp_array.Reverse();
            next_wp = 0;
            WalkTo(RestingChair, "navigate-class");
            wait_counter = sit_time;
        }
    }

    void Act()
    {
        if (IsPresent)
            f_wp_action();
    }
}
