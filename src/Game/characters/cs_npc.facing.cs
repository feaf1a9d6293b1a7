/*
 * Each frame f_animate picks a facing, turns the body towards it and hands the speeds to the
 * animator, unless the character sits or sleeps. f_player_dir runs only every ProbeEvery steps and
 * leaves its answer in player_dir, with NoFacing meaning no request.
 */
namespace LittleDays.Game;

// Turning the body, and the speeds that drive its animation.
public partial class cs_npc
{
    const float TurnDegreesPerSecond = 120, TurnEasing = 3, Standing = 0.1f;
    const float FacesPlayerWithin = 2, FacesPlayerBeyondDegrees = 50;

    /// <summary>Stands for "face nowhere in particular".</summary>
    public static readonly Quaternion NoFacing = Maths.Euler(45, 45, 45);

    /// <summary>The way to face while waiting at a route point.</summary>
    public Quaternion wp_rotation = NoFacing;

    public Quaternion player_dir = NoFacing;
    public Quaternion rotation_target = Quaternion.Identity, rotation_previous = Quaternion.Identity;
    public float turn_speed_target, turn_speed, forward_speed;

    /// <summary>
    /// While following, player_dist comes from f_follow; while interrupted, f_player_dir measures
    /// it.
    /// </summary>
    bool AttendsPlayer => behavior is "follow" or "interrupt" && player_dist <= FacesPlayerWithin && forward_speed < Standing;

    static bool IsRequested(Quaternion facing) => Quaternion.Dot(facing, NoFacing) <= 0.999999f;

    void f_animate()
    {
        var body = body_ref;
        var agent = navmesh_comp;
        // Compares with the rotation stored last frame before turning, so it sees that frame's
        // turn. A turn of 0.4 degrees gives 0.8; one degree or more gives 2.
        float turned = Maths.DeltaAngle(Maths.Heading(rotation_previous * Vector3.Forward), Maths.Heading(body.Forward));
        turn_speed_target = Math.Clamp(turned, -1, 1) * 2;
        rotation_target = rotation_previous = body.Rotation;

        var direction = agent.Enabled ? agent.DesiredVelocity.Normalized.Flat : Vector3.Zero;
        forward_speed = agent.Enabled ? agent.Velocity.Length() : 0;
        // Ordinary walking at 1.5 is reported as 1; the catch-up speed of 6 passes unchanged.
        if (forward_speed is > 1 and < 2)
            forward_speed = 1;
        if (direction != Vector3.Zero && forward_speed >= Standing)
            rotation_target = Maths.LookRotation(direction);
        if (AttendsPlayer && IsRequested(player_dir))
            rotation_target = player_dir;
        // Last of the cases, so it wins; the one-degree margin stops needless corrections.
        if (behavior == "wait" && IsRequested(wp_rotation) && Maths.Angle(body.Rotation, wp_rotation) > 1)
            rotation_target = wp_rotation;
        if (behavior != "disable")
            body.Rotation = Maths.TurnTowards(body.Rotation, rotation_target, Loop.Delta * TurnDegreesPerSecond);

        turn_speed = Maths.Ease(turn_speed, turn_speed_target, TurnEasing);
        cs_player_ref.f_animator_update(forward_speed, turn_speed);
    }

    void f_player_dir()
    {
        if (behavior == "interrupt")
            player_dist = Vector3.Distance(player_ref.Position, Node.Position);
        if (!AttendsPlayer)
        {
            player_dir = NoFacing;
            return;
        }
        float heading = Maths.Heading(player_ref.Position - Node.Position);
        // Within 50 degrees player_dir keeps its value, so a turn already begun is completed.
        if (Math.Abs(Maths.DeltaAngle(Maths.Heading(body_ref.Forward), heading)) > FacesPlayerBeyondDegrees)
            player_dir = Maths.Euler(0, heading, 0);
    }
}
