/*
 * Turns and animates a wild animal to match what its agent is doing, and records the player's
 * touch as "escape" in behavior. cs_ctrl_squirrel reads that string each step, acts on it and
 * writes its own changes of plan back to it. OnFrame has to work out walk_speed before AimEars,
 * which reads it.
 */
namespace LittleDays.Game;

/// <summary>A wild animal's body: it animates and notices the player's touch. <see cref="cs_ctrl_squirrel"/> decides where it goes.</summary>
public class cs_animal : SmallAnimal, ITriggerListener
{
    public const int PlayerLayer = 8;

    const float DegreesPerSecond = 120;

    /// <summary>"disable", "wait", "walk", "escape" or "caught".</summary>
    public string behavior = "disable";

    /// <summary>False for the tortoise.</summary>
    public bool squirrel = true;

    public float anim_speed, turn_speed_target, turn_speed, forward_speed;
    public Quaternion rotation_previous;

    public NavAgent navmesh_comp => Node.Need<NavAgent>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == PlayerLayer && behavior is not ("disable" or "escape")) behavior = "escape";
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (squirrel) FindEarsAndTail();
    }

    protected override void OnStep()
    {
        StepGlow();
        StepBlink();
    }

    protected override void OnFrame()
    {
        float turned = Maths.DeltaAngle(Maths.Heading(rotation_previous * Vector3.Forward), Maths.Heading(Node.Forward));
        turn_speed_target = 2 * Maths.Clamp(turned, -1, 1);
        // Stored before this frame's own turn below, so that turn is measured in the next frame.
        rotation_previous = Node.Rotation;

        var heading = navmesh_comp.DesiredVelocity.Normalized.Flat;
        forward_speed = behavior == "escape" ? 2 : Maths.Clamp01(navmesh_comp.Velocity.Length());
        rotation_target = heading != Vector3.Zero && forward_speed >= 0.1f ? Maths.LookRotation(heading) : Node.Rotation;
        Node.Rotation = Maths.TurnTowards(Node.Rotation, rotation_target, Loop.Delta * DegreesPerSecond);

        turn_speed = Maths.Ease(turn_speed, turn_speed_target, 3);
        // At a speed of 0.4 with no turning the squirrel gets 1 and the tortoise 2; for a squirrel
        // in escape, 1 * 2.5 is cut to 2.
        walk_speed = Maths.Clamp(Maths.Clamp01(forward_speed + turn_speed) * (squirrel ? 2.5f : 5), 0, 2);
        anim_speed = Maths.Ease(anim_speed, walk_speed, 10);
        animator_comp?.SetFloat("walk_speed", anim_speed);
        AimEars();
        FadeGlow();
    }
}
