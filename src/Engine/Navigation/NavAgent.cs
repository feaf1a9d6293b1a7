namespace LittleDays.Engine;

/// <summary>
/// While enabled and given a destination, walks its node there over the ground, frame by frame, steering round others. It never
/// turns the node. Switching it off forgets the destination.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>A destination that creeps, such as someone being followed, is planned for at most this often, in seconds.</summary>
    const float ReplanPause = 0.2f;

    /// <summary>A destination that jumps this far is planned for at once.</summary>
    const float NewErrand = 0.5f;

    /// <summary>The seconds for which it gives way while making less than that share of its speed.</summary>
    const float Patience = 1.2f, LeastProgress = 0.2f;

    /// <summary>The seconds more for which it waits for one who walks by themself, before it squeezes past them too.</summary>
    const float Waiting = 5;

    const float LongestMove = 0.04f, TurnRate = 24;

    /// <summary>How fast the node closes in on the ground after a step, or after starting beside the ground.</summary>
    const float SettleRate = 12;

    /// <summary>How far from the ground an agent still finds its feet.</summary>
    const float Stray = 2;

    [NotCopied] readonly NavRoute route = new();
    [NotCopied] Ground? ground;
    [NotCopied] Footing? footing;
    [NotCopied] Vector3 destination, written, slack, steering;
    [NotCopied] double plannedAt, progressAt, pushingUntil;
    [NotCopied] float nearestYet;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 1.5f;

    public float Acceleration { get; set; } = 12;

    /// <summary>The room it keeps from other characters.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>
    /// How far short of the destination, along the way, it comes to a halt: someone who follows keeps that much room. It halts there
    /// however long the frames are.
    /// </summary>
    public float StoppingDistance { get; set; }

    /// <summary>How far above the ground the node is carried.</summary>
    public float BaseOffset { get; set; }

    [field: NotCopied]
    public bool HasDestination { get; private set; }

    /// <summary>Cheap to set again and again. An agent that can't get there goes as near as it can.</summary>
    public Vector3 Destination
    {
        get => HasDestination ? destination : Node.Position;
        set
        {
            if (!IsRunning || !value.IsReal)
                return;
            destination = value;
            if (!HasDestination || Vector3.Distance(value, route.Goal) > NewErrand)
                Plan();
            HasDestination = true;
        }
    }

    /// <summary>The metres left to walk.</summary>
    public float Remaining => HasDestination ? route.Remaining : 0;

    /// <summary>How it really moved in the last frame, seen from above.</summary>
    [field: NotCopied]
    public Vector3 Velocity { get; private set; }

    /// <summary>How it would like to move, with the way round others taken into account.</summary>
    [field: NotCopied]
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>Stands still and forgets the destination.</summary>
    public void Stop()
    {
        HasDestination = false;
        Velocity = DesiredVelocity = steering = Vector3.Zero;
    }

    /// <summary>Puts the node on the ground nearest to a point, enabled or not; false when there is none near.</summary>
    public bool Warp(Vector3 point)
    {
        if (!Navigation.Nearest(point, Navigation.Near, out Vector3 nearest))
            return false;
        Node.Position = nearest + Vector3.Up * BaseOffset;
        Stop();
        return true;
    }

    /// <summary>Whether a complete way leads from the agent, enabled or not, to a point.</summary>
    public bool CanReach(Vector3 point) => Reachable(point) is not null;

    /// <summary>The walkable point nearest to a point, if there is one within the distance and a complete way leads to it.</summary>
    public Vector3? Reachable(Vector3 point, float within = Navigation.Near) =>
        Locate() is { } start && Navigation.Ground.Nearest(point, within) is { } goal && goal.Patch.Island == start.Patch.Island
            ? goal.Point
            : null;

    protected internal override void OnActivate() => Crowd.Agents.Add(this);

    protected internal override void OnDeactivate()
    {
        Crowd.Agents.Remove(this);
        Stop();
    }

    protected internal override void OnFrame()
    {
        bool carriedOff = Vector3.Distance(Node.Position, written) > NewErrand;
        if (!HasDestination || Loop.Delta <= 0 || Locate() is not { } start)
            return;
        if (carriedOff || (destination != route.Goal && Loop.Seconds - plannedAt > ReplanPause))
            Plan();
        Footing at = start;
        int moves = (int)MathF.Ceiling(Loop.Delta / LongestMove);
        for (int i = 0; i < moves; i++)
            at = Move(at, Loop.Delta / moves);
        footing = at;
        Velocity = (at.Point - start.Point).Flat / Loop.Delta;
        slack.Y += start.Point.Y - at.Point.Y;
        slack *= MathF.Exp(-SettleRate * Loop.Delta);
        Node.Position = at.Point + slack + Vector3.Up * BaseOffset;
        written = Node.Position;
    }

    Footing Move(Footing at, float seconds)
    {
        Vector3 heading = route.Heading(at);
        if (route.Arrival is { } end)
        {
            DesiredVelocity = steering = Vector3.Zero;
            return end;
        }
        float left = route.Remaining - StoppingDistance;
        if (left <= 0)
        {
            DesiredVelocity = steering = Vector3.Zero;
            return at;
        }
        float canStopFrom = MathF.Min(MathF.Sqrt(Acceleration * left), left / seconds);
        Vector3 wanted = heading * MathF.Min(Speed, canStopFrom);
        bool pushing = IsPushingThrough();
        DesiredVelocity = pushing && Loop.Seconds - progressAt > Patience + Waiting ? wanted
            : Crowd.Steer(this, at, wanted, route.Remaining, pushing);
        float speed = MathF.Min(DesiredVelocity.Length(), steering.Length() + Acceleration * seconds);
        // Close to a corner it turns on the spot and doesn't overshoot, or a running agent would circle it.
        float turn = route.ToCorner < NavRoute.LookRound ? 1 : 1 - MathF.Exp(-TurnRate * seconds);
        steering = Vector3.Lerp(steering, DesiredVelocity, turn).Normalized * speed;
        return Ground.Slide(at, (steering * seconds).Limited(MathF.Min(route.ToCorner, left)));
    }

    /// <summary>An agent that giving way has kept from getting on stops giving way for a while.</summary>
    bool IsPushingThrough()
    {
        if (route.Remaining < nearestYet - Speed * Patience * LeastProgress)
            (nearestYet, progressAt) = (route.Remaining, Loop.Seconds);
        if (Loop.Seconds - progressAt > Patience)
            pushingUntil = Loop.Seconds + Patience;
        return Loop.Seconds < pushingUntil;
    }

    void Plan()
    {
        nearestYet = float.MaxValue;
        route.Plan(Locate(), destination);
        plannedAt = Loop.Seconds;
    }

    /// <summary>Where the agent stands; looked up afresh when someone else has moved the node or the scene has changed.</summary>
    Footing? Locate()
    {
        if (footing is not null && ground == Navigation.Ground && Node.Position == written)
            return footing;
        (ground, written) = (Navigation.Ground, Node.Position);
        Vector3 feet = written - Vector3.Up * BaseOffset;
        footing = ground.Nearest(feet, Stray);
        slack = feet - (footing?.Point ?? feet);
        return footing;
    }
}
