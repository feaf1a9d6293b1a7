namespace LittleDays.Engine;

/// <summary>Finds what the mouse and the fingers are over and sends their events.</summary>
public static class Pointers
{
    const int MostFingers = 10;

    static Pointer left = new(Pointer.LeftButton);
    static Pointer right = new(Pointer.RightButton);
    static Pointer?[] fingers = new Pointer?[MostFingers];

    /// <summary>After a touch the mouse only echoes the finger, until it moves by itself.</summary>
    static Vector2? echo;

    /// <summary>The topmost graphic that catches the pointer at a screen pixel.</summary>
    public static Node? HitTest(Vector2 pixel)
    {
        var canvases = Canvases.BackToFront(Camera.Main);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.CatchesPointer || canvas.SightThrough(pixel) is not { } sight)
                continue;
            canvas.Arrange();
            if (Hit(canvas.Node, sight) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The node that a press at a screen pixel would go to.</summary>
    public static Node? TargetAt(Vector2 pixel) => Listeners.Nearest<IPointerListener>(HitTest(pixel));

    internal static void Update()
    {
        ReadFingers();
        var position = Input.MousePosition;
        if (Input.Touches.Length > 0)
            echo = position;
        else if (position != echo || Input.Pressed(MouseButton.Left))
            echo = null;
        bool free = echo == null && !Display.CursorLocked;
        var over = free ? HitTest(position) : null;
        left.Update(position, free && Input.Held(MouseButton.Left), over);
        right.Update(position, free && Input.Held(MouseButton.Right), over);
        if (Input.Wheel.Y != 0)
            Listeners.Send<IWheelListener, float>(Listeners.Nearest<IWheelListener>(over), Input.Wheel.Y, (view, by) => view.OnWheel(by));
    }

    static void ReadFingers()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Id >= MostFingers)
                continue;
            var finger = fingers[touch.Id] ??= new Pointer(touch.Id);
            finger.Update(touch.Position, touch.Phase != TouchPhase.Ended, HitTest(touch.Position));
            if (touch.Phase == TouchPhase.Ended)
                finger.Update(touch.Position, held: false, over: null);
        }
    }

    static Node? Hit(Node node, Sightline sight)
    {
        if (node.Get<AlphaGroup>() is { Enabled: true, CatchesPointer: false })
            return null;
        bool inside = sight.OnPlane is { } point && node.Get<Widget>() is { } widget && widget.Area.Contains(point);
        if (!inside && node.Get<ClipMask>() is { Enabled: true })
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Active && !child.Has<Canvas>() && sight.Into(child.LocalMatrix) is { } inner && Hit(child, inner) is { } hit)
                return hit;
        }
        return inside && node.Get<Graphic>() is { Enabled: true, CatchesPointer: true } ? node : null;
    }
}

/// <summary>Runs the interface: its input comes before the game's frame, its fitting after the cameras have moved.</summary>
sealed class InterfaceService : Service
{
    public override int Order => 100;

    public override void BeforeFrame()
    {
        Pointers.Update();
        Focus.Update();
    }

    public override void AfterFrame() => Canvases.FitAll();
}
