namespace LittleDays.Engine;

/// <summary>
/// An object of the scene graph. A new node is detached: it can be built up and copied, and its components get no calls
/// until it is put in the world by <see cref="World.Add"/> or under a parent that is there.
/// </summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    Node? parent;
    bool active = true;

    /// <summary>Makes a node at its parent's origin, on its parent's layer.</summary>
    public Node(string name = "", Node? parent = null)
    {
        Name = name;
        if (parent is null) return;
        Layer = parent.Layer;
        SetParent(parent, keepWorldPose: false);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; masks select it with the bit <c>1 &lt;&lt; Layer</c>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            for (int i = 0; i < components.Count; i++) components[i].OnLayerChanged();
        }
    }

    /// <summary>A persistent root survives scene changes.</summary>
    public bool Persistent { get; set; }

    /// <summary>The node's own switch. Its components are told at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>In the world, and active with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False for templates and for trees still being built.</summary>
    public bool InWorld { get; private set; }

    /// <summary>Setting it keeps the world pose; null makes a root.</summary>
    public Node? Parent
    {
        get => parent;
        set => SetParent(value, keepWorldPose: true);
    }

    /// <summary>The topmost ancestor, not counting the node that holds the loaded scene.</summary>
    public Node Root => parent is null || ReferenceEquals(parent, Scenes.Root) ? this : parent.Root;

    /// <summary>The children in order. Index it in per-frame code: enumerating it allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The position among the parent's children.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null) return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            World.StructureVersion++;
        }
    }

    /// <summary>The names from the topmost ancestor down, joined by "/".</summary>
    public string Path => parent is null ? Name : parent.Path + "/" + Name;

    public void SetParent(Node? newParent, bool keepWorldPose)
    {
        newParent = newParent.Live();
        if (IsDestroyed || ReferenceEquals(parent, newParent)) return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"{Path} can't be put under its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Unlink();
        parent = newParent;
        if (newParent is not null) newParent.children.Add(this);
        else if (InWorld) World.RootList.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            Scale = scale;
        }

        bool wasLive = IsLive;
        if (newParent is not null) MarkInWorld(newParent.InWorld);
        RefreshLiveness();
        if (wasLive && IsLive) TellReparented();
    }

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsWithin(Node? ancestor)
    {
        for (var node = this; node is not null; node = node.parent)
            if (ReferenceEquals(node, ancestor)) return true;
        return false;
    }

    /// <summary>The child of that name, or the descendant at a path such as "panel/text"; inactive ones count.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if (path.SequenceEqual(child.Name)) return child;
            if (slash >= 0 && path[..slash].SequenceEqual(child.Name) && child.Find(path[(slash + 1)..]) is { } found) return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a child that must be there.</summary>
    public Node Child(string path) => Find(path) ?? throw new KeyNotFoundException($"{Path} has no child \"{path}\".");

    /// <summary>The first descendant of that name at any depth; inactive ones count.</summary>
    public Node? FindBelow(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindBelow(name)) is { } found) return found;
        return null;
    }

    /// <summary>This node and all its descendants, parents first, as they are now.</summary>
    public List<Node> Tree(bool includeInactive = true)
    {
        var nodes = new List<Node>();
        Gather(nodes, includeInactive);
        return nodes;
    }

    /// <summary>Puts this node and all its descendants on a layer.</summary>
    public void SetTreeLayer(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetTreeLayer(layer);
    }

    /// <summary>A detached copy of the tree, with the references inside it pointing at the copies.</summary>
    public Node Copy() => new Copier().CopyTree(this);

    public override string ToString() => Path;

    internal void Gather(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
            if (includeInactive || child.active) child.Gather(nodes, includeInactive);
    }

    void Unlink()
    {
        if (parent is not null) parent.children.Remove(this);
        else if (InWorld) World.RootList.Remove(this);
        if (InWorld) World.StructureVersion++;
    }
}
