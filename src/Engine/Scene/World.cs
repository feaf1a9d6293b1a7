namespace LittleDays.Engine;

/// <summary>The nodes that are in play: adding, finding and destroying them.</summary>
public static class World
{
    internal static List<Node> RootList = [];
    static List<(SceneObject Subject, double Due)> doomed = [];

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Changes whenever a live node or component comes, goes or changes its place in the tree.</summary>
    public static int StructureVersion { get; internal set; }

    /// <summary>Puts a detached tree in the world as a root; its components wake at once.</summary>
    public static Node Add(Node node)
    {
        node.EnterAsRoot();
        return node;
    }

    /// <summary>An empty root.</summary>
    public static Node Create(string name) => Add(new Node(name));

    /// <summary>Puts a copy of a template under a parent (none: as a root) with the template's local pose.</summary>
    public static Node Spawn(Node template, Node? parent = null)
    {
        var copy = template.Copy();
        if (parent == null) return Add(copy);
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>Puts a copy of a template at a world pose. It keeps the template's local scale.</summary>
    public static Node Spawn(Node template, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = template.Copy();
        copy.Active = false;
        if (parent == null) Add(copy);
        else copy.SetParent(parent, keepWorldPose: false);
        copy.SetPose(position, rotation);
        copy.Active = template.Active;
        return copy;
    }

    /// <summary>Destroys a node or component at the end of this frame, or of the frame in which the delay runs out.</summary>
    public static void Destroy(SceneObject? subject, float delay = 0)
    {
        if (subject.Exists()) doomed.Add((subject, Loop.Seconds + delay));
    }

    public static void DestroyNow(SceneObject? subject)
    {
        if (subject.Live() is Node node) node.DestroyNow();
        else if (subject.Live() is Component component)
        {
            component.Retire();
            component.Node.Remove(component);
            component.IsDestroyed = true;
        }
    }

    /// <summary>The first node of that name, or at a path such as "npc_ctrl/clerk" that starts at any depth.</summary>
    public static Node? Find(string path, bool includeInactive = false)
    {
        foreach (var root in RootList)
            if (Search(root, path, includeInactive) is { } found) return found;
        return null;
    }

    public static Node? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static Node[] FindAllTagged(string tag, bool includeInactive = false) =>
        [.. Nodes(includeInactive).Where(node => node.Tag == tag)];

    /// <summary>The first component of a type, in tree order.</summary>
    public static T? First<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
            if ((includeInactive || root.Active) && root.GetBelow<T>(includeInactive) is { } found) return found;
        return null;
    }

    public static T[] All<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
            if (includeInactive || root.Active) root.GetAllBelow(found, includeInactive);
        return [.. found];
    }

    public static List<Node> Nodes(bool includeInactive = false)
    {
        var nodes = new List<Node>();
        foreach (var root in RootList)
            if (includeInactive || root.Active) root.Gather(nodes, includeInactive);
        return nodes;
    }

    internal static void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Loop.Seconds) DestroyNow(doomed[i].Subject);
            else doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    internal static void Clear(bool keepPersistent)
    {
        foreach (var root in RootList.ToArray().Reverse())
            if (!(keepPersistent && root.Persistent) && root.Parent is null)
            {
                root.DestroyNow();
                root.Untie();
            }
    }

    static Node? Search(Node node, string path, bool includeInactive)
    {
        if (!includeInactive && !node.Active) return null;
        if (node.Name == path) return node;
        int slash = path.IndexOf('/');
        bool startsHere = slash > 0 && path.AsSpan(0, slash).SequenceEqual(node.Name);
        if (startsHere && node.Find(path.AsSpan(slash + 1)) is { } below && (includeInactive || below.IsLive)) return below;
        for (int i = 0; i < node.Children.Count; i++)
            if (Search(node.Children[i], path, includeInactive) is { } found) return found;
        return null;
    }
}
