namespace LittleDays.Engine;

/// <summary>An upright cylinder that agents steer round while it runs. It leaves the ground as it is, so it never closes a way.</summary>
public sealed class NavObstacle : Component
{
    public float Radius { get; set; } = 0.3f;

    protected internal override void OnActivate() => Crowd.Obstacles.Add(this);

    protected internal override void OnDeactivate() => Crowd.Obstacles.Remove(this);
}

/// <summary>
/// Steers agents round each other, round obstacles and round walking bodies, slowing or waiting where there is no way on. An agent
/// that has waited a while squeezes past other agents and obstacles, as in a doorway, but goes on round a body that walks by itself,
/// as the player does, or waits for it to move, and only after a longer wait squeezes past that one too.
/// </summary>
static class Crowd
{
    public static List<NavAgent> Agents = [];
    public static List<NavObstacle> Obstacles = [];

    const float BodyRadius = 0.25f, Margin = 0.08f, SameFloor = 1.2f;

    /// <summary>The more room given to one who walks by themself, who would be shoved by a brush.</summary>
    const float WideBerth = 0.15f;

    /// <summary>Seconds ahead in which a meeting is worth avoiding, and the metres ahead that must be free ground.</summary>
    const float Horizon = 1.5f, Feeler = 0.3f;

    /// <summary>What a choice costs: meeting someone at once, each radian of turning, and going slowly.</summary>
    const float MeetingCost = 3, TurnCost = 0.8f, SlowCost = 0.9f;

    /// <summary>Turns to try, in degrees. Those to the right are a little smaller, so two who meet head-on choose alike.</summary>
    static readonly float[] Turns = [0, 10, -12, 22, -26, 38, -43, 58, -64, 78, -82];

    /// <summary>Paces to try: on, slower, or waiting where there is no way on.</summary>
    static readonly float[] Paces = [1, 0.45f, 0];

    static List<(Vector3 Offset, Vector3 Velocity, float Room)> others = [];

    /// <param name="pushing">Whether the agent has given way for long enough, and now minds only those who walk by themselves.</param>
    public static Vector3 Steer(NavAgent agent, Footing at, Vector3 wanted, float remaining, bool pushing)
    {
        if (wanted == Vector3.Zero)
            return wanted;
        LookAround(agent, at.Point, wanted.Length() * Horizon, remaining, pushing);
        float horizon = MathF.Min(Horizon, remaining / wanted.Length());
        if (Danger(wanted, horizon) == 0)
            return wanted;
        // Waiting helps only while nobody is already too near to be left where they are.
        bool mayWait = !others.Exists(other => other.Offset.Length() < other.Room);
        (Vector3 best, float least) = (wanted, float.MaxValue);
        foreach (float turn in Turns)
        {
            Vector3 turned = Maths.AngleAxis(turn, Vector3.Up) * wanted;
            if (turn != 0 && !Ground.IsClear(at, at.Point + turned.Normalized * Feeler))
                continue;
            foreach (float pace in Paces)
            {
                if (pace == 0 && (turn != 0 || !mayWait))
                    continue;
                float cost = MeetingCost * Danger(turned * pace, horizon) + TurnCost * MathF.Abs(turn) * Maths.ToRadians
                    + SlowCost * (1 - pace) + (pace == 0 ? 0.2f : 0.1f * Vector3.Distance(turned.Normalized, agent.DesiredVelocity.Normalized));
                if (cost < least)
                    (best, least) = (turned * pace, cost);
            }
        }
        return best;
    }

    static void LookAround(NavAgent agent, Vector3 position, float range, float remaining, bool pushing)
    {
        others.Clear();
        if (!pushing)
        {
            foreach (NavAgent other in Agents)
                Notice(other.Node, other.Velocity, other.Radius);
            foreach (NavObstacle obstacle in Obstacles)
                Notice(obstacle.Node, Vector3.Zero, obstacle.Radius);
        }
        foreach (Body body in Simulation.Current.Bodies)
        {
            if (body.Walks && (!pushing || !body.Kinematic) && body.Node.Get<NavAgent>() is not { IsRunning: true })
                Notice(body.Node, body.Velocity.Flat, BodyRadius + (body.Kinematic ? 0 : WideBerth));
        }

        void Notice(Node node, Vector3 velocity, float radius)
        {
            Vector3 offset = node.Position - position;
            float room = agent.Radius + radius + Margin;
            bool near = MathF.Abs(offset.Y) < SameFloor && offset.Flat.Length() < room + range + velocity.Length() * Horizon;
            // Whoever stands on the goal can't be walked round.
            bool onGoal = (node.Position - agent.Destination).Flat.Length() < room && remaining < 2 * room;
            if (near && !onGoal && !node.IsWithin(agent.Node))
                others.Add((offset.Flat, velocity, room));
        }
    }

    /// <summary>0 when a velocity meets nobody within the horizon, rising to 1 for walking straight into someone now.</summary>
    static float Danger(Vector3 velocity, float horizon)
    {
        float worst = 0;
        foreach ((Vector3 offset, Vector3 theirs, float room) in others)
        {
            Vector3 closing = velocity - theirs;
            float toward = Vector3.Dot(offset, closing);
            if (toward <= 0)
                continue;
            float nearestAt = MathF.Min(toward / closing.LengthSquared(), horizon);
            float miss = (offset - closing * nearestAt).Length();
            if (miss < room)
                worst = MathF.Max(worst, MathF.Sqrt(1 - miss / room) * (1 - 0.6f * nearestAt / Horizon));
        }
        return worst;
    }
}
