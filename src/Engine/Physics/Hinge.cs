using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace LittleDays.Engine;

/// <summary>
/// Pins the <see cref="Body"/> on its node to the world at one point: a swing, a spring rider. The body rests as it stood when it was
/// last put somewhere. Set it up before it first runs.
/// </summary>
public sealed class Hinge : Component
{
    [NotCopied] RigidBody? held;
    [NotCopied] Constraint? pin, axle;
    [NotCopied] Quaternion rest;
    [NotCopied] int placing;

    /// <summary>The pinned point, in the node's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>What the body turns about, in the node's own axes; zero lets it turn every way.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>The most degrees it turns about the axis to either side.</summary>
    public float Limit { get; set; } = 180;

    /// <summary>The pull back to rest, in newton metres for each radian.</summary>
    public float Spring { get; set; }

    /// <summary>The brake on turning, in newton metres for each radian a second.</summary>
    public float Damper { get; set; }

    protected internal override void OnActivate() => Simulation.Current.Hinges.Add(this);

    protected internal override void OnDeactivate()
    {
        Simulation.Current.Hinges.Remove(this);
        Release();
    }

    internal void BeginStep(Solver solver)
    {
        if (Node.Get<Body>() is not { Turn: > 0, Rigid: { } rigid } body)
            return;
        if (held != rigid || placing != body.Placings)
            Attach(solver, rigid);
        placing = body.Placings;
        Quaternion bend = (Quaternion)rigid.Orientation * Quaternion.Conjugate(rest);
        Vector3 radians = new Vector3(bend.X, bend.Y, bend.Z) * MathF.CopySign(2, bend.W);
        body.Twist(-Spring * radians - Damper * body.AngularVelocity);
    }

    void Attach(Solver solver, RigidBody rigid)
    {
        Release();
        held = rigid;
        rest = rigid.Orientation;
        BallSocket socket = solver.Tie<BallSocket>(rigid);
        socket.Initialize(Node.PointToWorld(Anchor));
        pin = socket;
        if (Axis == Vector3.Zero)
            return;
        HingeAngle angle = solver.Tie<HingeAngle>(rigid);
        angle.Initialize(Node.DirectionToWorld(Axis.Normalized), Limit < 180 ? AngularLimit.FromDegree(-Limit, Limit) : AngularLimit.Full);
        axle = angle;
    }

    void Release()
    {
        Simulation.Current.Solver.Remove(pin);
        Simulation.Current.Solver.Remove(axle);
        (held, pin, axle) = (null, null, null);
    }
}
