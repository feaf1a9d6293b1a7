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
        SolverIterations = (12, 4),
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
        Space.Step(Loop.StepTime, multiThread: false);
        for (; standInsUsed > 0; standInsUsed--)
            standIns[standInsUsed - 1].Velocity = Vector3.Zero;
    }

    public void Dispose() => made?.Dispose();

    /// <summary>Cuts a body's travel short where the ball inside it meets scenery; the next step finds the contact there.</summary>
    public Vector3 UntilScenery(Body body, Vector3 travel)
    {
        const float MostSinking = 0.004f;
        foreach (Collider own in body.Colliders)
        {
            if (own.IsTrigger || travel.Length() < MostSinking)
                continue;
            float inner = InnerRadius(own.Solid, body);
            var sweep = new Sweep(own.Solid.Center, travel.Normalized, travel.Length(), MathF.Max(inner - MostSinking, inner / 2));
            colliders.Find(sweep.Probe, Layers.MetBy(own.Node.Layer), triggers: false, pieces);
            foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(pieces))
            {
                if (piece.Collider.Owner is { Turn: > 0 } || AreOneThing(body, piece.Collider.Owner))
                    continue;
                if (!piece.Solid.Cast(sweep, out Gap touch))
                    continue;
                // Already against it: the contact is at work, so only keep the middle from passing through.
                if (touch.Distance > 0 || piece.Solid.Cast(sweep with { Radius = sweep.Radius / 4 }, out touch))
                    sweep = sweep with { Length = touch.Distance };
            }
            travel = sweep.Direction * sweep.Length;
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
