using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace LittleDays.Engine;

// Finding where moving bodies touch, and handing that to the solver.
sealed partial class Solver
{
    /// <summary>Scenery that seems to move faster than this, in m/s, was put elsewhere and pushes nothing.</summary>
    const float FastestScenery = 8;

    /// <summary>Characters that overlap more than this part no faster.</summary>
    const float DeepestShove = 0.15f;

    /// <summary>The pairs that the solver knows, each with the last step in which it touched.</summary>
    readonly Dictionary<(ulong, ulong), long> pairs = [];

    /// <summary>Kinematic bodies that each stand, for a step, for a moving surface at one contact.</summary>
    readonly List<RigidBody> standIns = [];
    readonly ContactPoints points = new();
    int standInsUsed;
    bool pushingEachOther;

    public void FindContacts(Body body)
    {
        foreach (Collider own in body.Colliders)
        {
            if (own.IsTrigger || own.Filed.IsEmpty)
                continue;
            colliders.Find(new Probe(own.Filed.Grown(Simulation.WakeMargin)), Layers.MetBy(own.Node.Layer), triggers: false, pieces);
            foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(pieces))
            {
                Body? other = piece.Collider.Owner;
                if (AreOneThing(body, other))
                    continue;
                if (other is { Kinematic: false, Turn: 0, IsRunning: true } && body.Lively)
                    rouse(other);
                bool metAlready = other is { Turn: > 0 } && other.Turn < body.Turn;
                if (!metAlready && !(body.Walks && Walker.IsScenery(piece.Collider)))
                    Meet(body, own, piece);
            }
        }
    }

    void Meet(Body body, Collider own, in Piece piece)
    {
        Gap gap = own.Solid.GapTo(piece.Solid);
        Collider theirs = piece.Collider;
        // Nothing sweeps between two moving things, so flat ones are braked before they meet rather than pulled apart after.
        bool wary = theirs.Owner is { Turn: > 0 } && own.Solid.Kind != SolidKind.Round && piece.Solid.Kind != SolidKind.Round;
        if (gap.Distance > (wary ? ContactPoints.Impending : ContactPoints.Touching))
            return;
        if (IsOnSeam(own.Solid, piece.Solid, gap))
            return;
        pushingEachOther |= wary;
        RigidBody partner = theirs.Owner is { Turn: > 0 } other ? other.Rigid! : StandIn(body, theirs, gap.Point);
        touches.Collide(own, theirs, gap, Vector3.Distance(body.Velocity, theirs.Owner?.Velocity ?? Vector3.Zero));

        Arbiter arbiter = ArbiterOf(own, piece, body.Rigid!, partner);
        ref ContactData contacts = ref arbiter.Handle.Data;
        bool character = body.Walks || theirs.Owner is { Walks: true };
        contacts.Friction = character ? 0 : MathF.Sqrt(own.Friction * theirs.Friction);
        contacts.Restitution = MathF.Max(own.Bounce, theirs.Bounce) * ArrivingShare(body, partner, gap.Normal);
        points.Begin(arbiter);
        if (character)
            points.Add(Shove(gap, own, theirs));
        else
            points.AddAll(own.Solid, piece.Solid, gap);
    }

    /// <summary>A triangle's rim would push a flat thing sideways, though the mesh goes on there; its neighbour answers instead.</summary>
    static bool IsOnSeam(in Solid own, in Solid theirs, in Gap gap) =>
        theirs.Kind == SolidKind.Triangle && own.Kind != SolidKind.Round && Vector3.Dot(gap.Normal, theirs.FaceToward(own.Center)) < 0.7f;

    /// <summary>The share of the closing speed that is not this step's gravity; bouncing that back too would gain height.</summary>
    static float ArrivingShare(Body body, RigidBody partner, Vector3 normal)
    {
        float closing = -Vector3.Dot(body.Rigid!.Velocity - partner.Velocity, normal);
        float gained = body.UseGravity ? -Vector3.Dot(Physics.Gravity, normal) * Loop.StepTime : 0;
        return closing > 0 ? Maths.Clamp01(1 - gained / closing) : 0;
    }

    /// <summary>A character on the ground pushes things aside, never into the floor, and is not lifted by them.</summary>
    static Gap Shove(Gap gap, Collider own, Collider theirs)
    {
        if (own.Owner is not { Walks: true, Grounded: true } && theirs.Owner is not { Walks: true, Grounded: true })
            return gap;
        Vector3 apart = Solid.UnitOr((own.Solid.Center - theirs.Solid.Center).Flat, Vector3.UnitX);
        Vector3 aside = gap.Normal.Flat.Length() > 0.1f ? gap.Normal.Flat.Normalized : apart;
        return new Gap(MathF.Max(gap.Distance, -DeepestShove), aside, gap.Point);
    }

    Arbiter ArbiterOf(Collider own, in Piece piece, RigidBody first, RigidBody second)
    {
        (ulong a, ulong b) = ((ulong)own.Id, (ulong)piece.Collider.Id << 32 | (uint)piece.Triangle);
        pairs[(a, b)] = Loop.Steps;
        if (Space.GetArbiter(a, b, out Arbiter? known) && (known.Body1 != first || known.Body2 != second))
            Space.Remove(known);
        Space.GetOrCreateArbiter(a, b, first, second, out Arbiter arbiter);
        return arbiter;
    }

    void DropPartedPairs()
    {
        foreach (((ulong a, ulong b), long step) in pairs)
        {
            if (step == Loop.Steps)
                continue;
            pairs.Remove((a, b));
            if (Space.GetArbiter(a, b, out Arbiter? parted))
                Space.Remove(parted);
        }
    }

    /// <summary>What a body leans on where the other side isn't free to move: the fixed world, or a moving surface.</summary>
    RigidBody StandIn(Body body, Collider surface, Vector3 point)
    {
        if (body.Walks || !surface.ChangedInStep || !Matrix4x4.Invert(surface.StepFrame, out Matrix4x4 before))
            return Space.NullBody;
        Vector3 velocity = (Vector3.Transform(Vector3.Transform(point, before), surface.Frame) - point) / Loop.StepTime;
        if (velocity.Length() is not (> 0.01f and < FastestScenery))
            return Space.NullBody;
        if (standInsUsed == standIns.Count)
        {
            standIns.Add(CreateBody());
            standIns[^1].MotionType = MotionType.Kinematic;
        }
        RigidBody standIn = standIns[standInsUsed++];
        standIn.Position = point;
        standIn.Velocity = velocity;
        return standIn;
    }
}
