/*
 * Gives a landed bird something to do: every tenth step, if it is idling, OnStep picks an idle
 * animation, and a bird on the ground may choose a place to hop to instead. The landing spot sets
 * behavior and landing_spot_ref. ChooseGroundTarget sets ground_target, and Hop, run each frame,
 * moves the bird there and clears it so that the next whim can follow.
 */
namespace LittleDays.Game;

// What a bird does on a perch and on the ground.
public partial class FlockChild
{
    const int StepsPerWhim = 10;
    const float TurnRadiansPerSecond = 5;

    static readonly string[] PerchedIdles = ["Idle01", "Idle02", "Ruffle", "Sing"];
    static readonly string[] GroundIdles = ["Idle01", "Idle02", "Ruffle", "Eat"];

    /// <summary>"fly", "perched" or "grounded".</summary>
    public string behavior = "fly";
    public Vector3 _landingPosOffset;
    public Node? landing_spot_ref;

    /// <summary>Where it hops to; zero for nowhere.</summary>
    public Vector3 ground_target;
    public int update_counter;

    protected override void OnStep()
    {
        if (++update_counter < StepsPerWhim) return;
        update_counter = 0;
        if (!animator_comp.IsIn("Idle")) return;
        if (behavior == "perched")
        {
            animator_comp.Play(Chance.Pick(PerchedIdles));
            if (animator_comp.IsIn("Sing")) Node.Get<Speaker>()?.Play();
        }
        else if (behavior == "grounded" && ground_target == Vector3.Zero)
        {
            if (Chance.Whole(0, 2) == 1) animator_comp.Play(Chance.Pick(GroundIdles));
            else ChooseGroundTarget();
        }
    }

    void ChooseGroundTarget()
    {
        if (landing_spot_ref == null) return;
        var offset = Chance.InsideCircle * landing_spot_ref.Need<LandingSpot>().ground_radius;
        var target = landing_spot_ref.Position + new Vector3(offset.X, 0, offset.Y);
        // Hop counts anything under 0.2 as arrived, so a hop to a target this close would be over
        // almost at once.
        if (Vector3.Distance(Node.Position, target) < 0.25f) animator_comp.Play(Chance.Pick(GroundIdles));
        else
        {
            ground_target = target;
            animator_comp.CrossFade("Hop", 0.5f);
        }
    }

    // It covers ground in pulses, in time with the hops of its animation.
    void Hop()
    {
        if (behavior != "grounded" || ground_target == Vector3.Zero) return;
        var way = ground_target - Node.Position;
        Node.Rotation = Maths.TurnTowards(Node.Rotation, Maths.LookRotation(way), Loop.Delta * TurnRadiansPerSecond * Maths.ToDegrees);
        // The speed is the distance left times 0.2 to 1, so it slows towards the target: 2 units
        // away it makes 0.4 units a second at normalized time 0, and 2 at 0.5, where 1.2 is
        // clamped to 1.
        Node.Position += way * Loop.Delta * Maths.Clamp01(2 * Maths.PingPong(animator_comp.NormalizedTime(), 0.5f) + 0.2f);
        if (Vector3.Distance(Node.Position, ground_target) >= 0.2f) return;
        ground_target = Vector3.Zero;
        animator_comp.CrossFade("Idle", 0.5f);
    }
}
