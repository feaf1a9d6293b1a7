using System.Runtime.InteropServices;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace LittleDays.Engine;

/// <summary>
/// Jitter2 solves contacts and joints. Its bodies have no shapes: we find the contacts, so scenery never enters its world, and
/// layers, triggers, scale and sleep follow our rules alone.
/// </summary>
sealed partial class Solver(ColliderIndex colliders, Touches touches, Action<Body> rouse) : IDisposable
{
    readonly List<Piece> pieces = [];
    Jitter2.World? made;

    Jitter2.World Space => made ??= new Jitter2.World
    {
        AllowDeactivation = false,
        Gravity = Vector3.Zero,
    };

    public RigidBody CreateBody()
    {
        RigidBody rigid = Space.CreateRigidBody();
        rigid.AffectedByGravity = false;
        rigid.Damping = (0, 0);
        return rigid;
    }

    /// <summary>A new constraint between the fixed world and a body.</summary>
    public T Tie<T>(RigidBody rigid) where T : Constraint, new() => Space.CreateConstraint<T>(Space.NullBody, rigid);

    public void Remove(RigidBody rigid) => Space.Remove(rigid);

    public void Remove(Constraint? constraint)
    {
        if (constraint is { IsValid: true })
            Space.Remove(constraint);
    }

    public void Step()
    {
        DropPartedPairs();
        // A stack needs many rounds for the weight to reach the floor.
        Space.SolverIterations = pushingEachOther ? (60, 20) : (12, 4);
        pushingEachOther = false;
        Space.Step(Loop.StepTime, multiThread: false);
        for (; standInsUsed > 0; standInsUsed--)
            standIns[standInsUsed - 1].Velocity = Vector3.Zero;
    }

    public void Dispose() => made?.Dispose();

    /// <summary>Cuts a body's travel short where the ball inside it meets scenery; the next step finds the contact there.</summary>
    public Vector3 UntilScenery(Body body, Vector3 travel, ref Vector3 velocity)
    {
        const float MostSinking = 0.004f, SmallestBall = 0.0005f;
        foreach (Collider own in body.Colliders)
        {
            if (own.IsTrigger || travel == Vector3.Zero)
                continue;
            float inner = InnerRadius(own.Solid, body);
            float ball = MathF.Max(MathF.Max(inner - MostSinking, inner / 2), SmallestBall);
            var around = new Probe(own.Solid.Center, new Vector3(ball + travel.Length()), Vector3.Zero);
            colliders.Find(around, Layers.MetBy(own.Node.Layer), triggers: false, pieces);
            Vector3 turned = Roll(body, own.Solid.Center, ball, travel, slide: true);
            Vector3 wall = (turned - travel).Normalized;
            velocity -= wall * MathF.Min(0, Vector3.Dot(velocity, wall));
            travel = Roll(body, own.Solid.Center, ball, turned, slide: false);
        }
        return travel;
    }

    /// <summary>Either turns a ball's travel along the pieces it already lies against, or ends it at the first piece ahead.</summary>
    Vector3 Roll(Body body, Vector3 center, float radius, Vector3 travel, bool slide)
    {
        foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (piece.Collider.Owner is { Turn: > 0 } || AreOneThing(body, piece.Collider.Owner))
                continue;
            if (piece.Solid.Cast(new Sweep(center, travel.Normalized, slide ? 0 : travel.Length(), radius), out Gap touch))
                travel = slide ? travel.OnPlane(touch.Normal) : travel.Limited(touch.Distance);
        }
        return travel;
    }

    /// <summary>A body never meets itself, nor one that it carries or is carried by.</summary>
    public static bool AreOneThing(Body body, Body? other) =>
        other is not null && (other.Node.IsWithin(body.Node) || body.Node.IsWithin(other.Node));

    static float InnerRadius(in Solid solid, Body body)
    {
        Vector3 half = solid.Kind switch
        {
            SolidKind.Round => new Vector3(solid.Radius),
            SolidKind.Box => solid.Half,
            _ => solid.BoundsFrom(solid.Center, body.Node.Rotation).Extents / 2,
        };
        return MathF.Min(half.X, MathF.Min(half.Y, half.Z));
    }
}
