namespace LittleDays.Engine;

/// <summary>
/// The rectangle of an interface node, anchored in its parent's rectangle. The node sits at the pivot, and its scale and rotation
/// apply about that point. Moving the node moves the rectangle, and the other way round.
/// </summary>
public sealed class Widget : Component
{
    Vector2 anchorMin = new(0.5f);
    Vector2 anchorMax = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 size = new(100);
    Vector2 position;

    /// <summary>The local position last given to the node; any other was set from outside.</summary>
    Vector2 applied;

    /// <summary>The bottom left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    /// <summary>The top right anchor. Where it differs from <see cref="AnchorMin"/> the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point that <see cref="Position"/> places, in fractions of this rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The size beyond the span of the anchors: simply the size when they coincide.</summary>
    public Vector2 Size { get => size; set => Reshape(ref size, value); }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 Position
    {
        get
        {
            NoticeMove();
            return position;
        }
        set
        {
            position = value;
            Apply();
        }
    }

    /// <summary>From the bottom left anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin { get => Position - size * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the top right anchor to the top right corner.</summary>
    public Vector2 OffsetMax { get => Position + size * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The actual size.</summary>
    public Vector2 Extent => anchorMin == anchorMax ? size : size + ParentArea.Size * (anchorMax - anchorMin);

    public float Width => Extent.X;

    public float Height => Extent.Y;

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area
    {
        get
        {
            var extent = Extent;
            return Rect.Between(-extent * pivot, extent * (Vector2.One - pivot));
        }
    }

    /// <summary>The canvas that this is drawn on.</summary>
    public Canvas? Canvas => Node.GetAbove<Canvas>();

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 ScreenPosition => Canvas?.ToScreen(Node, Vector2.Zero) ?? Vector2.Zero;

    /// <summary>The screen pixels that the rectangle covers.</summary>
    public Rect ScreenRect
    {
        get
        {
            Canvas?.Arrange();
            return PlacedRect;
        }
    }

    /// <summary>As <see cref="ScreenRect"/>, for a canvas that is already arranged.</summary>
    internal Rect PlacedRect => Canvas?.ToScreen(Node, Area) ?? default;

    Rect ParentArea => Node.Parent?.Get<Widget>()?.Area ?? default;

    Vector2 AnchorPoint => ParentArea.At(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>The point of the node's own space that lies under a screen pixel.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Canvas?.FromScreen(Node, pixel) ?? Vector2.Zero;

    /// <summary>Puts the pivot under a screen pixel.</summary>
    public void MoveToScreen(Vector2 pixel)
    {
        if (Node.Parent is { } parent && Canvas?.FromScreen(parent, pixel) is { } point)
            Position = point - AnchorPoint;
    }

    protected internal override void OnActivate() => Follow();

    /// <summary>Keeps the node at its anchors after the parent's rectangle changed.</summary>
    internal void Follow()
    {
        NoticeMove();
        Apply();
    }

    void NoticeMove()
    {
        var local = Node.LocalPosition.XY;
        if (local == applied)
            return;
        position = local - AnchorPoint;
        applied = local;
    }

    void Apply()
    {
        var local = AnchorPoint + position;
        applied = local;
        if (Node.LocalPosition.XY != local)
            Node.LocalPosition = new Vector3(local, Node.LocalPosition.Z);
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + size * pivot;
    }

    void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        NoticeMove();
        stored = value;
        FollowAll(Node);
    }

    static void FollowAll(Node node)
    {
        node.Get<Widget>()?.Follow();
        for (int i = 0; i < node.Children.Count; i++)
            FollowAll(node.Children[i]);
    }
}
