/*
 * Flies one bird of a flock: each frame it checks whether the bird has reached its waypoint,
 * steers it there, dodges obstacles and levels its pitch. Arrival calls Wander, which draws a new
 * speed and schedules SetRandomMode; that picks a flap, soar or dive, and each of these takes the
 * next waypoint from the flock. flock_ctrl_ref must be set before the first frame, since nearly
 * all of this reads it. While _move is false, steering neither turns nor moves the bird.
 */
namespace LittleDays.Game;

/// <summary>One bird in flight: it flaps, soars or dives from waypoint to waypoint.</summary>
public partial class FlockChild : Component
{
    public FlockController? flock_ctrl_ref;
    public Vector3 _wayPoint;
    public float _speed, _targetSpeed, _damping;

    /// <summary>It dived or took off, and flaps at its next change of mode.</summary>
    public bool _dived = true;
    public bool _soar = true;

    /// <summary>A landing spot has chosen it.</summary>
    public bool _landing;

    /// <summary>False while a landing spot holds it.</summary>
    public bool _move = true;
    public bool _avoid = true;

    /// <summary>Seconds since it last reached a waypoint; it widens what counts as reaching one.</summary>
    public float _stuckCounter;
    public float _soarTimer, _avoidValue, _avoidDistance;

    /// <summary>
    /// Bound to this bird, so a copy that carried it over would change the mode of the bird it was
    /// copied from.
    /// </summary>
    [NotCopied] Action? changeMode;

    public Animator animator_comp => Node.Need<Animator>();

    FlockController Flock => flock_ctrl_ref!;

    Action ChangeMode => changeMode ??= SetRandomMode;

    public void Wander(float delay)
    {
        // A bird on its way to a landing spot keeps the speed and damping that the spot gives it.
        if (_landing) return;
        _damping = Chance.Real(Flock._minDamping, Flock._maxDamping);
        _targetSpeed = Chance.Real(Flock._minSpeed, Flock._maxSpeed);
        After(delay, ChangeMode);
    }

    public void SetRandomMode()
    {
        Cancel(ChangeMode);
        // Two separate draws: with _soarFrequency 0.2 and _diveFrequency 0.5 it soars in 20% of
        // cases, dives in half of the other 80%, and flaps in the last 40%.
        if (!_dived && Chance.Value < Flock._soarFrequency) Soar();
        else if (!_dived && Chance.Value < Flock._diveFrequency) Dive();
        else Flap();
    }

    public void Flap()
    {
        if (!_move) return;
        animator_comp.CrossFade("Fly", 0.5f);
        (_soar, _dived, _wayPoint) = (false, false, Flock.findWaypoint());
    }

    public void Soar()
    {
        if (!_move) return;
        animator_comp.CrossFade("Soar", 1.5f);
        (_soar, _wayPoint) = (true, Flock.findWaypoint());
    }

    public void Dive()
    {
        animator_comp.CrossFade("Soar", 1.5f);
        (_dived, _wayPoint) = (true, Flock.findWaypoint() + Vector3.Down * Flock._diveValue);
    }

    public void f_takeoff() => After(0.5f, f_fly_begin);

    public void f_fly_begin() => _move = true;

    protected override void OnFirstFrame()
    {
        animator_comp.Play(_landing ? "Idle" : "Fly");
        Wander(0);
        Node.Position = Flock.findWaypoint();
        _avoidValue = Chance.Real(0.1f, 0.3f);
        _avoidDistance = Chance.Real(Flock._birdAvoidDistanceMin, Flock._birdAvoidDistanceMax);
        _speed = Flock._minSpeed;
    }

    protected override void OnFrame()
    {
        LimitSoaring();
        CheckArrival();
        Steer();
        LevelPitch();
        Hop();
    }

    protected override void OnDeactivate() => CancelCalls();

    void LimitSoaring()
    {
        if (!_soar || Flock._soarMaxTime <= 0) return;
        if (_soarTimer <= Flock._soarMaxTime) _soarTimer += Loop.Delta;
        else
        {
            Flap();
            _soarTimer = 0;
        }
    }

    void CheckArrival()
    {
        // The reach grows by one unit a second, so a bird that circles its waypoint gets there in
        // the end: with _waypointDistance 1, after 4 seconds anything under 5 units counts.
        bool arrived = !_landing && Vector3.Distance(Node.Position, _wayPoint) < Flock._waypointDistance + _stuckCounter;
        if (arrived) Wander(0);
        _stuckCounter = arrived || _landing ? 0 : _stuckCounter + Loop.Delta;
    }

    void Steer()
    {
        var way = _wayPoint - Node.Position;
        if (_targetSpeed > -1 && way != Vector3.Zero && _move) Node.Rotation = Maths.Ease(Node.Rotation, Maths.LookRotation(way), _damping);
        if (Flock._childTriggerPos && Vector3.Distance(Node.Position, Flock._posBuffer) < 1) Flock.SetFlockRandomPosition();
        _speed = Maths.Ease(_speed, _targetSpeed, 2.5f);
        if (!_move) return;
        Node.Position += Node.Forward * _speed * Loop.Delta;
        if (_avoid && Flock._birdAvoid) Avoid();
    }

    void Avoid()
    {
        var side = Node.Right * _avoidValue;
        int left = Sees(Node.Forward + side) ? 1 : Sees(Node.Forward - side) ? -1 : 0;
        int up = _landing ? 0 : Flock._birdAvoidDown && Sees(Vector3.Down) ? 1 : Flock._birdAvoidUp && Sees(Vector3.Up) ? -1 : 0;
        if (left == 0 && up == 0) return;
        // At 0.02 seconds a frame, a horizontal force of 1000 and a _damping of 1, an obstacle on
        // the right turns it 20 degrees to the left in one frame.
        Node.Euler -= new Vector3(up * Flock._birdAvoidVerticalForce, left * Flock._birdAvoidHorizontalForce, 0) * Loop.Delta * _damping;
        Node.Position += Vector3.Up * up * Flock._birdAvoidVerticalForce * Loop.Delta * 0.01f;
    }

    bool Sees(Vector3 direction) => Physics.Ray(Node.Position, direction, _avoidDistance, out _, Flock._avoidanceMask);

    void LevelPitch()
    {
        var angles = Node.LocalEuler;
        // Aiming at the opposite angle instead of zero doubles the rate: at a pitch of 20 and a
        // share of 0.035 it comes to 18.6 rather than 19.3.
        bool quickly = _landing || ((_soar ? Flock._flatSoar : Flock._flatFly) && _wayPoint.Y > Node.Position.Y);
        Node.LocalEuler = angles with { X = Maths.LerpAngle(angles.X, quickly ? -angles.X : 0, Loop.Delta * 1.75f) };
    }
}
