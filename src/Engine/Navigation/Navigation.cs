namespace LittleDays.Engine;

/// <summary>Marks a component, such as a door, whose colliders (on its node and below) don't bar the way of agents.</summary>
public interface IPassable;

/// <summary>Keeps the colliders on and below its node out of the walkable ground.</summary>
public sealed class Passable : Component, IPassable;

/// <summary>Optional, one to a scene: narrows what the walkable ground is baked from.</summary>
public sealed class NavSurface : Component
{
    /// <summary>The layers whose colliders count.</summary>
    public int Mask { get; set; } = Layers.All;

    /// <summary>The part of the world to bake, rounded out to whole tiles of 8 m.</summary>
    public Bounds Area { get; set; } = Bounds.Around(Vector3.Zero, new Vector3(512));
}

/// <summary>
/// Where characters can walk. The ground is baked on first need in each scene from the solid colliders that belong to no body and
/// aren't <see cref="IPassable"/>. It takes steps of 0.3 m, slopes of 50 degrees, gaps 0.6 m wide and 1.6 m high.
/// </summary>
public static class Navigation
{
    /// <summary>How far from the ground the ends of a way may lie, unless a query says otherwise.</summary>
    public const float Near = 1;

    const int MostRemembered = 12;

    /// <summary>By a digest of the shapes they were baked from, so they are safe to keep across scenes and runs.</summary>
    static readonly List<(int Digest, Ground Ground)> Baked = [];

    static PathSearch? search;
    static Node? bakedScene;
    static int bakedVersion;

    /// <summary>The number of rectangles that make up the ground.</summary>
    public static int PatchCount => Ground.Patches.Count;

    internal static Ground Ground => Search.Ground;

    internal static PathSearch Search
    {
        get
        {
            if (search is null || !ReferenceEquals(bakedScene, Scenes.Root))
                Bake();
            return search!;
        }
    }

    /// <summary>Takes in scenery that has come, gone or moved since the bake, such as furniture. Free when there is none.</summary>
    public static void Refresh()
    {
        Simulation.Current.Colliders.Refresh();
        if (bakedVersion != Simulation.Current.Colliders.SceneryVersion)
            Bake();
    }

    /// <summary>The walkable point nearest to a point, if there is one within a distance.</summary>
    public static bool Nearest(Vector3 point, float within, out Vector3 nearest)
    {
        Footing? footing = Ground.Nearest(point, within);
        nearest = footing?.Point ?? point;
        return footing is not null;
    }

    /// <summary>Whether a complete way joins the walkable points nearest to two points.</summary>
    public static bool CanWalk(Vector3 from, Vector3 to, float within = Near) =>
        Ground.Nearest(from, Near) is { } start && Ground.Nearest(to, within)?.Patch.Island == start.Patch.Island;

    /// <summary>Of the places that can be walked to, the nearest to a point that need not be one: a shelf, a switch, a seat.</summary>
    public static Vector3? Approach(Vector3 from, Vector3 to, float within) =>
        Ground.Nearest(from, Near) is { } start ? Ground.Nearest(to, within, start.Patch.Island)?.Point : null;

    /// <summary>Lists the corners of the way, after the start. An incomplete way ends as near to the goal as one can get.</summary>
    /// <returns>Whether it is complete.</returns>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Ground.Nearest(from, Near) is not { } start)
            return false;
        List<Footing> found = ListPool<Footing>.Take();
        bool complete = FindPath(start, to, found);
        foreach (Footing corner in found)
            corners.Add(corner.Point);
        ListPool<Footing>.Return(found);
        return complete;
    }

    internal static bool FindPath(Footing start, Vector3 to, List<Footing> corners)
    {
        Footing? goal = Ground.Nearest(to, Near);
        bool complete = goal?.Patch.Island == start.Patch.Island;
        if (!complete)
            goal = Ground.Nearest(to, Vector3.Distance(start.Point, to), start.Patch.Island);
        Search.Find(start, goal ?? start, corners);
        return complete;
    }

    static void Bake()
    {
        NavSurface surface = World.First<NavSurface>() ?? new NavSurface();
        ColliderIndex index = Simulation.Current.Colliders;
        Collider[] scenery = [.. index.All.Where(collider => Counts(collider, surface.Mask))];
        int digest = Digest(scenery, surface.Area);
        Ground? ground = Baked.Find(baked => baked.Digest == digest).Ground;
        if (ground is null)
        {
            ground = new Ground([.. scenery.SelectMany(SolidsOf)], surface.Area);
            if (Baked.Count == MostRemembered)
                Baked.RemoveAt(0);
            Baked.Add((digest, ground));
        }
        if (search?.Ground != ground)
            search = new PathSearch(ground);
        (bakedScene, bakedVersion) = (Scenes.Root, index.SceneryVersion);
    }

    static bool Counts(Collider collider, int mask) =>
        collider is { IsTrigger: false, Owner: null, Filed.IsEmpty: false }
        && (mask >> collider.Node.Layer & 1) != 0
        && collider.Node.GetAbove<IPassable>() is null;

    static int Digest(Collider[] scenery, Bounds area)
    {
        var digest = new HashCode();
        digest.Add(area);
        foreach (Collider collider in scenery)
        {
            digest.Add(collider.Filed);
            digest.Add(collider.Frame);
            digest.Add(collider.Solid.Kind);
            digest.Add((collider as MeshCollider)?.Triangles);
        }
        return digest.ToHashCode();
    }

    static IEnumerable<Solid> SolidsOf(Collider collider) => collider is MeshCollider { Triangles: { } triangles }
        ? Enumerable.Range(0, triangles.Count).Select(index => triangles.Triangle(index, collider.Frame))
        : [collider.Solid];
}
