namespace LittleDays.Engine;

public enum CanvasSpace
{
    /// <summary>Fills the screen and is drawn after every camera.</summary>
    Screen,

    /// <summary>Fills the screen from a plane in front of its camera, so its nodes have true places in the world.</summary>
    Camera,

    /// <summary>Stands in the world like a sign, readable by someone who looks along the node's forward axis.</summary>
    World,
}

/// <summary>The root of a tree of widgets. Children are drawn in order, later ones on top.</summary>
public sealed class Canvas : Component
{
    public CanvasSpace Space = CanvasSpace.Screen;

    /// <summary>The camera it hangs in front of or, in the world, is pointed at through. Unset means the main camera.</summary>
    public Camera? Camera;

    /// <summary>How far in front of its camera it hangs, in metres.</summary>
    public float Distance = 1;

    /// <summary>A canvas of higher order lies on top.</summary>
    public int SortOrder;

    /// <summary>Off for a mere sign, which spares the pointer the test.</summary>
    public bool CatchesPointer = true;

    /// <summary>The size that screens are designed for.</summary>
    public Vector2 ReferenceSize = new(2560, 1440);

    /// <summary>0 keeps the reference width on every screen, 1 the reference height.</summary>
    public float MatchHeight
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = 1;

    /// <summary>Screen pixels per canvas unit, for a canvas that fills the screen.</summary>
    public float Scale
    {
        get
        {
            var ratio = Display.Size / ReferenceSize;
            return MathF.Pow(ratio.X, 1 - MatchHeight) * MathF.Pow(ratio.Y, MatchHeight);
        }
    }

    internal bool InWorld => Space == CanvasSpace.World;

    /// <summary>In the world, whether it is drawn over whatever stands before it, as a speech bubble is.</summary>
    public bool OverScene { get; set; }

    internal Camera? Viewer => Camera != null ? Camera : Camera.Main;

    /// <summary>Brings every shown widget to its place. Drawing and hit tests do this themselves.</summary>
    public void Arrange()
    {
        Fit();
        Arrange(Node);
    }

    protected internal override void OnActivate()
    {
        Canvases.Add(this);
        Fit();
    }

    protected internal override void OnDeactivate() => Canvases.Remove(this);

    /// <summary>Sizes the canvas to the screen and keeps it in front of its camera.</summary>
    internal void Fit()
    {
        if (InWorld || Node?.Get<Widget>() is not { } widget)
            return;
        widget.Size = Display.Size / Scale;
        if (Space != CanvasSpace.Camera || Viewer is not { } camera)
            return;
        Node.Position = camera.Node.Position + camera.Node.Forward * Distance;
        Node.Rotation = camera.Node.Rotation;
        Node.LocalScale = new Vector3(Distance / UnitsToEye(camera));
    }

    /// <summary>From the canvas's units to clip space. What lies deeper than a camera's canvas shrinks with its distance.</summary>
    internal Matrix4x4 ToClip()
    {
        var half = Display.Size / Scale / 2;
        var matrix = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 0);
        matrix.M34 = Space == CanvasSpace.Camera && Viewer is { } camera ? 1 / UnitsToEye(camera) : 0;
        return matrix;
    }

    /// <summary>The line of sight through a screen pixel, in the canvas's units.</summary>
    internal Sightline? SightThrough(Vector2 pixel)
    {
        if (!InWorld)
            return new Sightline(new Vector3((pixel - Display.Size / 2) / Scale, -1e4f), Vector3.UnitZ);
        if (Viewer is not { } camera)
            return null;
        var ray = camera.ScreenRay(pixel);
        return new Sightline(ray.Origin, ray.Direction).Into(Node.Matrix);
    }

    internal Vector2? FromScreen(Node node, Vector2 pixel) => SightThrough(pixel)?.Into(MatrixOf(node))?.OnPlane;

    internal Vector2 ToScreen(Node node, Vector2 local)
    {
        if (!InWorld)
            return Vector2.Transform(local, MatrixOf(node)) * Scale + Display.Size / 2;
        return Viewer?.WorldToScreen(Vector3.Transform(new Vector3(local, 0), node.Matrix)).XY ?? Vector2.Zero;
    }

    internal Rect ToScreen(Node node, Rect local)
    {
        var first = ToScreen(node, local.Min);
        var result = Rect.Between(first, first);
        for (int i = 1; i < 4; i++)
            result = result.Including(ToScreen(node, local.Corner(i)));
        return result;
    }

    /// <summary>From a node's space to the canvas's, without the rounding of a detour through the world.</summary>
    Matrix4x4 MatrixOf(Node node)
    {
        var matrix = Matrix4x4.Identity;
        for (Node? at = node; at != null && at != Node; at = at.Parent)
            matrix *= at.LocalMatrix;
        return matrix;
    }

    float UnitsToEye(Camera camera) => Display.Size.Y / Scale / 2 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));

    static void Arrange(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayout layout and Component { Enabled: true })
                layout.Arrange();
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Active)
                continue;
            child.Get<Widget>()?.Follow();
            Arrange(child);
        }
    }
}

/// <summary>A line along which the player looks at a widget.</summary>
readonly record struct Sightline(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where it meets the plane z = 0, if that is ahead.</summary>
    public Vector2? OnPlane => Direction.Z != 0 && -Origin.Z / Direction.Z is >= 0 and var along
        ? (Origin + Direction * along).XY
        : null;

    /// <summary>The same line in the space that <paramref name="outward"/> leads out of; none if that space is squashed flat.</summary>
    public Sightline? Into(in Matrix4x4 outward) => Matrix4x4.Invert(outward, out var inward)
        ? new Sightline(Vector3.Transform(Origin, inward), Vector3.TransformNormal(Direction, inward))
        : null;
}
