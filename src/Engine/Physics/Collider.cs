namespace LittleDays.Engine;

/// <summary>One convex part of a collider: all of it, or one triangle of a concave mesh.</summary>
readonly record struct Piece(Collider Collider, Solid Solid, int Triangle);

/// <summary>
/// A shape that bodies bump into and queries find. It follows its node's place, turn and scale by itself, and belongs to the nearest
/// <see cref="Engine.Body"/> on or above its node. Without one it is scenery, which costs nothing while it stays put.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied] internal Solid Solid;
    [NotCopied] internal Matrix4x4 Frame;

    /// <summary>The frame at the end of the last step, which tells how fast the surface moves.</summary>
    [NotCopied] internal Matrix4x4 StepFrame;

    /// <summary>As last filed in the index.</summary>
    [NotCopied] internal Bounds Filed = Bounds.Empty;

    [NotCopied] internal Body? Owner;
    [NotCopied] internal int Id;
    [NotCopied] internal ColliderIndex.Place Place;
    [NotCopied] internal bool Stale, ChangedInStep;
    [NotCopied] Action<Node>? onMoved;

    /// <summary>A trigger stops nothing; it reports to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>0 is ice. A pair of colliders uses the geometric mean of theirs.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of the speed that comes back from an impact. A pair of colliders uses the larger.</summary>
    public float Bounce { get; set; }

    /// <summary>The body that the collider moves with, if any.</summary>
    public Body? Body
    {
        get
        {
            for (Node? node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Body>() is { Enabled: true, Removed: false } body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>The box around it in the world, also while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            Simulation.Current.Colliders.Refresh();
            return IsRunning ? Filed : Measure();
        }
    }

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Ray(Vector3 origin, Vector3 direction, float length, out Hit hit)
    {
        var ray = new Sweep(origin, direction.Normalized, MathF.Min(length, Physics.Farthest), 0);
        List<Piece> pieces = ListPool<Piece>.Take();
        if (!Bounds.IsEmpty)
            AddPieces(ray.Probe, pieces);
        bool found = Physics.Nearest(ray, pieces, out hit);
        ListPool<Piece>.Return(pieces);
        return found;
    }

    protected internal override void OnActivate()
    {
        Node.Moved += onMoved ??= _ => Touch();
        Simulation.Current.Colliders.Add(this);
    }

    protected internal override void OnDeactivate()
    {
        Node.Moved -= onMoved;
        Simulation.Current.Colliders.Remove(this);
    }

    protected internal override void OnReparented() => Touch();

    protected internal override void OnLayerChanged() => Touch();

    /// <summary>Has the collider measured and filed again before the next query or step.</summary>
    internal void Touch()
    {
        if (IsRunning && !Stale)
            Simulation.Current.Colliders.MarkStale(this);
    }

    /// <summary>Brings <see cref="Frame"/> and <see cref="Solid"/> up to date and gives the box around them.</summary>
    internal Bounds Measure()
    {
        Frame = Node.Matrix;
        return Shape();
    }

    internal virtual void AddPieces(in Probe probe, List<Piece> pieces) => pieces.Add(new Piece(this, Solid, -1));

    private protected abstract Bounds Shape();

    private protected Bounds Become(in Solid solid)
    {
        Solid = solid;
        return solid.Bounds;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Owner?.ShapeChanged();
        Touch();
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override Bounds Shape() => Become(Solid.Box(Center, Size / 2, Frame));
}

/// <summary>Stays round under an uneven scale, by taking the largest.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Bounds Shape()
    {
        Vector3 scale = Solid.ScaleOf(Frame);
        return Become(Solid.Sphere(Vector3.Transform(Center, Frame), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
    }
}

/// <summary>Lies along its node's y axis. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    public float Height { get; set => Change(ref field, value); } = 2;

    private protected override Bounds Shape()
    {
        Vector3 scale = Solid.ScaleOf(Frame);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        Vector3 center = Vector3.Transform(Center, Frame);
        Vector3 half = Frame.Y.AsVector3().Normalized * MathF.Max(0, Height * scale.Y / 2 - radius);
        return Become(Solid.Capsule(center - half, center + half, radius));
    }
}
