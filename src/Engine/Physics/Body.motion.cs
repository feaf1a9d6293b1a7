using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace LittleDays.Engine;

// The body's part in a step. Its true pose is kept here; between steps the node may show one a little earlier.
public sealed partial class Body
{
    const float TopSpeed = 100, TopSpin = 50;

    /// <summary>A body sleeps after its fastest point has been slower than this, in m/s, for so many steps.</summary>
    const float RestSpeed = 0.04f;
    const int StepsToSleep = 30;

    /// <summary>Smaller things turn as heavily as one of this size, which keeps coins from spinning wildly.</summary>
    const float LeastSize = 0.04f;

    [NotCopied] internal readonly List<Collider> Colliders = [];
    [NotCopied] internal RigidBody? Rigid;
    [NotCopied] internal bool Removed, Grounded;

    /// <summary>The place among this step's moving bodies, counted from 1; 0 when it isn't moving.</summary>
    [NotCopied] internal int Turn;

    /// <summary>What the node was last told, and how it read back, which rounding makes a little different.</summary>
    [NotCopied] Pose asked, shown;

    [NotCopied] Pose pose, previous;
    [NotCopied] Vector3 centerOffset, inverseInertia;
    [NotCopied] float reach;
    [NotCopied] int restingSteps;
    [NotCopied] bool placed, weighed, solverKnowsMass;

    record struct Pose(Vector3 Position, Quaternion Rotation);

    /// <summary>Rises each time the body is put somewhere from outside.</summary>
    [field: NotCopied]
    internal int Placings { get; private set; }

    internal bool Asleep => restingSteps >= StepsToSleep;

    /// <summary>Moved noticeably in its last step, so that it wakes the sleepers it comes near.</summary>
    internal bool Lively => velocity.Length() + spin.Length() * reach > 2 * RestSpeed;

    internal void Wake() => restingSteps = 0;

    internal void ShapeChanged()
    {
        weighed = false;
        Wake();
    }

    /// <summary>Puts the node at the true pose, unless someone has moved it: then that is the true pose.</summary>
    internal void ShowTruePose()
    {
        FollowNode();
        Show(pose);
    }

    internal void ShowBetweenSteps(float fraction)
    {
        FollowNode();
        if (Interpolate && previous != pose)
        {
            Show(new Pose(
                Vector3.Lerp(previous.Position, pose.Position, fraction),
                Walks ? pose.Rotation : Quaternion.Lerp(previous.Rotation, pose.Rotation, fraction)));
        }
    }

    /// <summary>Applies drag, then gravity and forces, and hands the body to the solver.</summary>
    internal void BeginStep(Solver solver)
    {
        Weigh();
        Rigid ??= solver.CreateBody();
        if (Rigid.MotionType != MotionType.Dynamic)
            Rigid.MotionType = MotionType.Dynamic;
        if (!solverKnowsMass)
            Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(inverseInertia), 1 / Mass, setAsInverse: true);
        solverKnowsMass = true;
        Vector3 center = pose.Position + pose.Rotation * centerOffset;
        if (Vector3.DistanceSquared(Rigid.Position, center) > 1e-9f)
            Rigid.Position = center;
        if ((Quaternion)Rigid.Orientation != pose.Rotation)
            Rigid.Orientation = pose.Rotation;

        Vector3 linear = velocity * MathF.Max(0, 1 - Drag * Loop.StepTime);
        linear += (force / Mass + (UseGravity ? Physics.Gravity : Vector3.Zero)) * Loop.StepTime;
        if (Walks && Grounded && linear.Y < 0)
            linear.Y = 0;
        Rigid.Velocity = linear.Limited(TopSpeed);
        Rigid.AngularVelocity = Walks ? Vector3.Zero : (spin * MathF.Max(0, 1 - AngularDrag * Loop.StepTime)).Limited(TopSpin);
        Twist(torque);
        force = torque = Vector3.Zero;
    }

    /// <summary>Applies a torque for the length of the step that has begun.</summary>
    internal void Twist(Vector3 newtonMetres)
    {
        Vector3 change = pose.Rotation * (inverseInertia * (Quaternion.Conjugate(pose.Rotation) * newtonMetres)) * Loop.StepTime;
        Rigid!.AngularVelocity = (Vector3)Rigid.AngularVelocity + change;
    }

    /// <summary>Takes the solver's result, as far as the scenery lets the body go.</summary>
    internal void EndStep(Walker walker, Solver solver)
    {
        previous = pose;
        (velocity, spin) = (Rigid!.Velocity, Rigid.AngularVelocity);
        Quaternion rotation = Walks ? pose.Rotation : Rigid.Orientation;
        Vector3 center = pose.Position + pose.Rotation * centerOffset;
        Vector3 travel = (Vector3)Rigid.Position - center;
        if (!travel.IsReal || !velocity.IsReal || !spin.IsReal)
        {
            (velocity, spin) = (Vector3.Zero, Vector3.Zero);
            return;
        }
        if (Walks)
        {
            pose.Position += walker.Move(this, velocity * Loop.StepTime + Slip(travel), ref velocity);
            return;
        }
        Vector3 allowed = solver.UntilScenery(this, travel, ref velocity);
        // A fall that was cut short has gained that much less speed.
        if (UseGravity && allowed != travel && velocity.Y < -1)
            velocity -= Physics.Gravity * Loop.StepTime * (1 - allowed.Length() / travel.Length());
        pose = new Pose(center + allowed - rotation * centerOffset, rotation);
        restingSteps = velocity.Length() + spin.Length() * reach < RestSpeed ? restingSteps + 1 : 0;
        if (!Asleep)
            return;
        velocity = spin = Vector3.Zero;
        previous = pose;
        Park();
    }

    /// <summary>What the solver moved the body beyond its velocity, to part it from others; rounding noise is dropped.</summary>
    Vector3 Slip(Vector3 travel) => travel - velocity * Loop.StepTime is var slip && slip.Length() > 1e-4f ? slip : Vector3.Zero;

    void Park()
    {
        if (Rigid is { MotionType: MotionType.Dynamic })
            Rigid.MotionType = MotionType.Static;
    }

    void FollowNode()
    {
        var now = new Pose(Node.Position, Node.Rotation);
        if (placed && now == shown)
            return;
        if (!placed || now.Position != shown.Position)
            pose.Position = previous.Position = now.Position;
        if (!placed || now.Rotation != shown.Rotation)
            pose.Rotation = previous.Rotation = Maths.Normalized(now.Rotation);
        shown = now;
        asked = pose with { Position = now.Position };
        placed = true;
        Placings++;
        Grounded = false;
        Wake();
        foreach (Collider collider in Colliders)
            Simulation.Current.WakeAround(collider.Filed);
    }

    void Show(Pose wanted)
    {
        if (wanted == asked)
            return;
        Node.Position = wanted.Position;
        if (wanted.Rotation != asked.Rotation)
            Node.Rotation = wanted.Rotation;
        asked = wanted;
        shown = new Pose(Node.Position, Node.Rotation);
    }

    /// <summary>Works out the centre of mass and the inertia, as of an even box around the solid colliders.</summary>
    void Weigh()
    {
        if (weighed)
            return;
        (weighed, solverKnowsMass) = (true, false);
        Bounds box = Bounds.Empty;
        foreach (Collider collider in Colliders)
        {
            if (!collider.IsTrigger)
                box = box.With(collider.Solid.BoundsFrom(Node.Position, Node.Rotation));
        }
        if (box.IsEmpty)
            box = Bounds.Around(Vector3.Zero, Vector3.One);
        centerOffset = centerOfMass is { } local ? Node.DirectionToLocal(Node.PointToWorld(local) - Node.Position) : box.Center;
        Vector3 size = Vector3.Max(box.Size, new Vector3(LeastSize));
        Vector3 squares = size * size;
        inverseInertia = Walks ? Vector3.Zero : new Vector3(12 / Mass) / (new Vector3(Vector3.Sum(squares)) - squares);
        reach = size.Length() / 2;
    }
}
