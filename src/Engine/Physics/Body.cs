namespace LittleDays.Engine;

/// <summary>
/// Makes its node and the colliders on and below it one moving thing. Fast bodies never pass through scenery, resting ones sleep,
/// and setting the node's pose moves the body there at once.
/// </summary>
public sealed partial class Body : Component
{
    Vector3? centerOfMass;
    [NotCopied] Vector3 velocity, spin, force, torque;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, 1e-4f);
            ShapeChanged();
        }
    } = 1;

    /// <summary>The share of its speed that the body loses in a second, taken step by step: 50 stops it dead.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.5f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Shows the body between its last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>
    /// A character with a capsule collider on the same node: it stays upright, doesn't slip on slopes, slides along walls and climbs steps
    /// of up to 0.3 m. Navigation agents steer round it.
    /// </summary>
    public bool Walks
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    /// <summary>A kinematic body goes only where its node is put. It pushes others, ignores forces and has no velocity.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Halt();
            foreach (Collider collider in Colliders)
                collider.Touch();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => Push(ref velocity, value - velocity);
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => spin;
        set => Push(ref spin, value - spin);
    }

    /// <summary>In the node's own space; the middle of the colliders unless set.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass ?? Node.PointToLocal(WorldCenter);
        set
        {
            centerOfMass = value;
            ShapeChanged();
        }
    }

    Vector3 WorldCenter
    {
        get
        {
            Simulation.Current.Colliders.Refresh();
            Weigh();
            return Node.Position + Node.Rotation * centerOffset;
        }
    }

    /// <summary>In newtons, for the length of the next step.</summary>
    public void AddForce(Vector3 newtons) => Push(ref force, newtons);

    public void AddForceAt(Vector3 newtons, Vector3 worldPoint)
    {
        AddForce(newtons);
        Push(ref torque, Vector3.Cross(worldPoint - WorldCenter, newtons));
    }

    /// <summary>Changes the velocity at once by the impulse over the mass.</summary>
    public void AddImpulse(Vector3 impulse) => Push(ref velocity, impulse / Mass);

    public Vector3 VelocityAt(Vector3 worldPoint) => velocity + Vector3.Cross(spin, worldPoint - WorldCenter);

    protected internal override void OnActivate()
    {
        Simulation.Current.Bodies.Add(this);
        placed = false;
        TouchColliders();
    }

    protected internal override void OnDeactivate()
    {
        Simulation.Current.Bodies.Remove(this);
        Halt();
        if (Rigid is not null)
            Simulation.Current.Solver.Remove(Rigid);
        Rigid = null;
        TouchColliders();
    }

    protected internal override void OnRemove() => Removed = true;

    void TouchColliders()
    {
        List<Collider> below = ListPool<Collider>.Take();
        Node.GetAllBelow(below);
        foreach (Collider collider in below)
            collider.Touch();
        ListPool<Collider>.Return(below);
    }

    void Push(ref Vector3 quantity, Vector3 change)
    {
        if (Kinematic || change == Vector3.Zero || !change.IsReal)
            return;
        quantity += change;
        Wake();
    }

    void Halt()
    {
        velocity = spin = force = torque = Vector3.Zero;
        placed = false;
        Park();
        Wake();
    }
}
