/*
 * Runs the cycle of a landing spot: Search waits a random time, GetFlockChild then claims a bird,
 * OnPosed guides it to the seat, and ReleaseFlockChild sends it off when its stay is over or, on
 * the ground, when something on ScareMask comes near. Vacate resets the spot and starts the next
 * search. landing is true from the claim on, occupied only after touchdown. The spot steers by
 * writing straight into the bird's fields, so the release has to put them back for free flight.
 */
namespace LittleDays.Game;

/// <summary>The settings of the landing spots that are its children. Its parent holds the flock somewhere below it.</summary>
public class LandingSpotController : Component
{
    /// <summary>A landed bird keeps the heading it came with.</summary>
    public bool _randomRotate = true;

    /// <summary>Least and most seconds: before a search, on a perch, on the ground.</summary>
    public Vector2 catch_delay = new(10, 20), perched_delay = new(10, 20), grounded_delay = new(20, 30);
    public float _maxBirdDistance = 20, _minBirdDistance = 5;
    public bool _takeClosest, _onlyBirdsAbove;
    public bool _soarLand = true;
    public float _landingSpeedModifier = 0.5f, _landingTurnSpeedModifier = 5;
    public float _snapLandDistance = 0.1f;
    public float _landedRotateSpeed = 0.01f;
    public int ScareMask = 1 << cs_animal.PlayerLayer;
}

/// <summary>A perch or a patch of ground: it calls a bird in, holds it for a while and lets it go.</summary>
public class LandingSpot : Component
{
    const int StepsPerLook = 10;
    const float FinalApproach = 0.5f, Approach = 5, Braking = 2;

    public FlockChild? landingChild;
    public bool landing, occupied;
    public FlockController? flock_ctrl_ref;
    public int lerpCounter, update_counter;

    /// <summary>0 for a perch; otherwise how far its bird hops about.</summary>
    public float ground_radius;

    /// <summary>Shown where a scared bird took off.</summary>
    public Node? feather_ref;

    LandingSpotController landing_ctrl_ref => Node.Parent!.Need<LandingSpotController>();

    bool Threatened => Physics.CheckSphere(Node.Position, ground_radius + 0.5f, landing_ctrl_ref.ScareMask);

    public void ReleaseFlockChild()
    {
        if (landingChild == null) return;
        var bird = landingChild;
        Node.Get<Speaker>()?.Play();
        (bird._avoid, bird._dived, bird._landing, bird._speed) = (true, true, false, 0);
        (bird.behavior, bird.ground_target, bird.landing_spot_ref) = ("fly", Vector3.Zero, null);
        bird._damping = flock_ctrl_ref!._maxDamping;
        bird.animator_comp.CrossFade("Takeoff", 0.05f);
        bird.f_takeoff();
        // A seated bird has _move false, so Flap returns at once and the waypoint stays at the
        // seat; the next line lifts it to 10 above the spot, and the bird climbs away. One still
        // flying in gets a new waypoint from the flock, at that same height.
        bird.Flap();
        bird._wayPoint.Y = Node.Position.Y + 10;
        Vacate();
    }

    public IEnumerator<Wait> GetFlockChild(float minDelay, float maxDelay)
    {
        yield return Wait.Seconds(Chance.Real(minDelay, maxDelay));
        if (landingChild != null) yield break;
        landingChild = Threatened ? null : PickBird();
        if (landingChild == null)
        {
            Search(0);
            yield break;
        }
        (landing, landingChild._landing, landingChild.landing_spot_ref) = (true, true, Node);
        var stay = ground_radius > 0 ? landing_ctrl_ref.grounded_delay : landing_ctrl_ref.perched_delay;
        // Timed from the claim, not from touchdown, so the flight in uses up part of the stay.
        if (landing_ctrl_ref.perched_delay.X > 0) After(Chance.Real(stay.X, stay.Y), ReleaseFlockChild);
    }

    protected override void OnFirstFrame()
    {
        flock_ctrl_ref = Node.Parent!.Parent!.GetBelow<FlockController>();
        Search(0);
    }

    protected override void OnStep()
    {
        if (!occupied || ground_radius <= 0 || ++update_counter < StepsPerLook) return;
        update_counter = 0;
        if (landingChild == null || !Threatened) return;
        if (feather_ref != null)
        {
            // Switched off first, so that its particles start again.
            feather_ref.Active = false;
            // Read before the release, which clears landingChild.
            feather_ref.Position = landingChild.Node.Position;
            feather_ref.Active = true;
        }
        ReleaseFlockChild();
    }

    protected override void OnPosed()
    {
        if (landingChild == null)
        {
            // The flock took its bird away, as at dusk.
            if (landing) Vacate();
            return;
        }
        // A bird on the ground moves itself in Hop; pinning it to the seat would undo each hop.
        if (landingChild.behavior == "grounded") return;
        var bird = landingChild.Node;
        var seat = Node.Position + landingChild._landingPosOffset;
        if (occupied)
        {
            bird.Position = seat;
            TurnBird(bird);
            return;
        }
        GuideIn(landingChild, seat);
        if (bird.Euler.X != 0) bird.Euler = bird.Euler with { Z = 0 };
    }

    void Vacate()
    {
        (landingChild, occupied, landing, lerpCounter) = (null, false, false, 0);
        // Drops the timed release of the bird that has gone; left running, it would cut short the
        // stay of the next one.
        CancelCalls();
        Search(0.1f);
    }

    void Search(float extraDelay)
    {
        var delay = landing_ctrl_ref.catch_delay;
        if (delay.X > 0) Run(GetFlockChild(delay.X + extraDelay, delay.Y + extraDelay));
    }

    FlockChild? PickBird()
    {
        var rules = landing_ctrl_ref;
        FlockChild? chosen = null;
        float nearest = 0;
        foreach (var bird in flock_ctrl_ref!._roamers)
        {
            // Passes over birds claimed by a spot and those that dived or have just taken off, so
            // a bird released from its seat isn't called back before it flaps again.
            if (bird._landing || bird._dived || (rules._onlyBirdsAbove && bird.Node.Position.Y <= Node.Position.Y)) continue;
            float distance = Vector3.Distance(bird.Node.Position, Node.Position);
            // With the default limits of 5 and 20 and birds at 25, 12 and 8 in list order, it
            // takes the one at 12, or with _takeClosest the one at 8.
            bool better = chosen is null ? rules._minBirdDistance < distance && distance < rules._maxBirdDistance : distance < nearest;
            if (!better) continue;
            (chosen, nearest) = (bird, distance);
            if (!rules._takeClosest) break;
        }
        return chosen;
    }

    void GuideIn(FlockChild bird, Vector3 seat)
    {
        var rules = landing_ctrl_ref;
        float distance = Vector3.Distance(bird.Node.Position, seat);
        // Set again each frame, because a change of mode scheduled before the claim can still give
        // the bird another waypoint.
        bird._wayPoint = seat;
        if (distance <= FinalApproach) TouchDown(bird, seat, distance);
        else if (distance < Approach)
        {
            if (rules._soarLand) bird.animator_comp.CrossFade(distance < Braking ? "Fly" : "Soar", 0.5f);
            bird._targetSpeed = flock_ctrl_ref!._maxSpeed * rules._landingSpeedModifier;
            bird._avoid = false;
            // Set afresh each frame in this band, so with the 0.01 added below it holds at 5.01 by
            // default; outside the band the additions pile up.
            bird._damping = rules._landingTurnSpeedModifier;
        }
        bird._damping += 0.01f;
    }

    void TouchDown(FlockChild bird, Vector3 seat, float distance)
    {
        var rules = landing_ctrl_ref;
        if (distance < rules._snapLandDistance)
        {
            occupied = true;
            bird.animator_comp.CrossFade("Landing", 0.2f);
            bird.behavior = ground_radius > 0 ? "grounded" : "perched";
        }
        else
        {
            bird._targetSpeed = rules._landingSpeedModifier * flock_ctrl_ref!._minSpeed;
            bird.Node.Position = Maths.Ease(bird.Node.Position, seat, bird._speed * rules._landingSpeedModifier * 2);
        }
        // From here on Steer leaves the bird alone, and the easing above carries it in.
        bird._move = false;
        TurnBird(bird.Node);
    }

    void TurnBird(Node bird)
    {
        if (landing_ctrl_ref._randomRotate && occupied) return;
        // lerpCounter grows with each call, so the turn starts gently and gathers pace: at 0.02
        // seconds a frame the share is 0.0002 on the first and 0.02 on the hundredth.
        float share = Loop.Delta * ++lerpCounter * landing_ctrl_ref._landedRotateSpeed;
        bird.Euler = bird.Euler with { Y = Maths.LerpAngle(bird.Euler.Y, Node.Euler.Y, share) };
    }
}
