using System.Runtime.InteropServices;

namespace LittleDays.Engine;

/// <summary>
/// Questions to the colliders of the world, as they stand at the moment of asking. None allocates: a returned span holds until the
/// next query that returns the same kind. Triggers are found unless told otherwise. Casts pass out of a collider they start in.
/// </summary>
public static class Physics
{
    /// <summary>No cast goes farther, so that an infinite length is safe.</summary>
    internal const float Farthest = 10000;

    static List<Piece> pieces = [];
    static List<Hit> hits = [];
    static List<Collider> overlapping = [];

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The first thing along a ray.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, float length, out Hit hit, int mask = Layers.All, bool triggers = true) =>
        SphereCast(origin, 0, direction, length, out hit, mask, triggers);

    /// <summary>One hit for every collider along a ray, nearest first.</summary>
    public static ReadOnlySpan<Hit> RayAll(Vector3 origin, Vector3 direction, float length, int mask = Layers.All, bool triggers = true) =>
        SphereCastAll(origin, 0, direction, length, mask, triggers);

    /// <summary>As <see cref="RayAll"/> with the world pressed flat onto the xy plane, where each collider counts as its bounds.</summary>
    public static ReadOnlySpan<Hit> RayAll2D(Vector2 origin, Vector2 direction, float length, int mask = Layers.All, bool triggers = true)
    {
        var ray = new Sweep(new Vector3(origin, 0), new Vector3(direction.Normalized, 0), MathF.Min(length, Farthest), 0);
        var throughAll = new Probe(ray.Origin, new Vector3(0, 0, Farthest), ray.Direction * ray.Length);
        Simulation.Current.Colliders.Find(throughAll, mask, triggers, overlapping);
        pieces.Clear();
        foreach (Collider collider in overlapping)
        {
            Solid outline = Solid.Box(collider.Filed.Center with { Z = 0 }, collider.Filed.Extents with { Z = 1 }, Matrix4x4.Identity);
            pieces.Add(new Piece(collider, outline, -1));
        }
        return EveryHit(ray);
    }

    /// <summary>The first thing that a moving sphere touches. One that starts against a collider hits it at 0 if it moves inward.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float length, out Hit hit, int mask = Layers.All, bool triggers = true) =>
        Nearest(Gather(origin, radius, direction, length, mask, triggers), pieces, out hit);

    /// <summary>One hit for every collider that a moving sphere touches, nearest first.</summary>
    public static ReadOnlySpan<Hit> SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, float length, int mask = Layers.All, bool triggers = true) =>
        EveryHit(Gather(origin, radius, direction, length, mask, triggers));

    public static bool CheckSphere(Vector3 center, float radius, int mask = Layers.All, bool triggers = true) =>
        Overlaps(Solid.Sphere(center, radius), mask, triggers, null);

    public static bool CheckBox(Vector3 center, Vector3 halfSize, Quaternion rotation, int mask = Layers.All, bool triggers = true) =>
        Overlaps(Box(center, halfSize, rotation), mask, triggers, null);

    public static ReadOnlySpan<Collider> OverlapSphere(Vector3 center, float radius, int mask = Layers.All, bool triggers = true)
    {
        Overlaps(Solid.Sphere(center, radius), mask, triggers, overlapping);
        return CollectionsMarshal.AsSpan(overlapping);
    }

    public static ReadOnlySpan<Collider> OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, int mask = Layers.All, bool triggers = true)
    {
        Overlaps(Box(center, halfSize, rotation), mask, triggers, overlapping);
        return CollectionsMarshal.AsSpan(overlapping);
    }

    internal static bool Nearest(Sweep sweep, List<Piece> among, out Hit hit)
    {
        hit = default;
        foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(among))
        {
            if (!piece.Solid.Cast(sweep, out Gap touch))
                continue;
            hit = HitOn(piece, touch);
            sweep = sweep with { Length = touch.Distance };
        }
        return hit.Collider is not null;
    }

    static Hit HitOn(in Piece piece, in Gap touch) => new(piece.Collider, touch.Point, touch.Normal, touch.Distance, piece.Triangle);

    static Solid Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        Solid.Box(Vector3.Zero, halfSize, Matrix4x4.CreateFromQuaternion(rotation) with { Translation = center });

    static Sweep Gather(Vector3 origin, float radius, Vector3 direction, float length, int mask, bool triggers)
    {
        var sweep = new Sweep(origin, direction.Normalized, Math.Clamp(length, 0, Farthest), radius);
        Simulation.Current.Colliders.Find(sweep.Probe, mask, triggers, pieces);
        return sweep;
    }

    static ReadOnlySpan<Hit> EveryHit(Sweep sweep)
    {
        hits.Clear();
        foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (!piece.Solid.Cast(sweep, out Gap touch))
                continue;
            if (hits.Count == 0 || !ReferenceEquals(hits[^1].Collider, piece.Collider))
                hits.Add(HitOn(piece, touch));
            else if (touch.Distance < hits[^1].Distance)
                hits[^1] = HitOn(piece, touch);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return CollectionsMarshal.AsSpan(hits);
    }

    /// <summary>Lists the colliders that a shape overlaps or, given no list, stops at the first.</summary>
    static bool Overlaps(in Solid shape, int mask, bool triggers, List<Collider>? all)
    {
        all?.Clear();
        Simulation.Current.Colliders.Find(new Probe(shape.Bounds), mask, triggers, pieces);
        Collider? last = null;
        foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (ReferenceEquals(piece.Collider, last) || !shape.Overlaps(piece.Solid))
                continue;
            if (all is null)
                return true;
            all.Add(last = piece.Collider);
        }
        return last is not null;
    }
}
