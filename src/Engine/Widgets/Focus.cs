namespace LittleDays.Engine;

/// <summary>Keeps the selection inside its node: directions never lead out of it.</summary>
public sealed class FocusScope : Component;

/// <summary>The selected control, and how the axes "Horizontal" and "Vertical" move the selection.</summary>
public static class Focus
{
    const float Threshold = 0.5f;
    const float FirstRepeat = 0.45f;
    const float NextRepeat = 0.11f;

    /// <summary>How much more a sideways miss counts than distance, when choosing a neighbour.</summary>
    const float SidewaysCost = 3;

    static List<Control> controls = [];
    static Node? selected;
    static Direction? held;
    static float untilRepeat;
    static bool pointedLast;

    /// <summary>A hidden node cannot be selected, and one that is hidden later loses the selection.</summary>
    public static Node? Selected
    {
        get => selected is { IsLive: true } ? selected : null;
        set
        {
            var (before, next) = (selected, value is { IsLive: true } ? value : null);
            if (ReferenceEquals(before, next))
                return;
            selected = next;
            Listeners.Send<IFocusListener, int>(before, 0, (listener, _) => listener.OnDeselect());
            Listeners.Send<IFocusListener, int>(next, 0, (listener, _) => listener.OnSelect());
        }
    }

    /// <summary>Selects a control as the keys and the pad do, so that its ring shows.</summary>
    public static void SelectByKeys(Node control)
    {
        Selected = control;
        pointedLast = false;
    }

    /// <summary>The ring is for keys and pad; it hides while the player uses a pointer.</summary>
    public static bool ShowsRing => !pointedLast;

    /// <summary>The control that a direction leads to: the nearest on the screen, preferring those in line.</summary>
    public static Control? Neighbour(Control from, Direction direction)
    {
        Canvases.ArrangeAll();
        var scope = from.Node.GetAbove<FocusScope>()?.Node;
        var origin = Facing(from.Widget.PlacedRect, direction);
        Control? best = null;
        float lowest = float.MaxValue;
        foreach (var control in controls)
        {
            if (control == from || !CanReach(control) || (scope != null && !control.Node.IsWithin(scope)))
                continue;
            var other = Facing(control.Widget.PlacedRect, direction);
            var offset = other.Center - origin.Center;
            if (offset.X < Math.Max(origin.Width, other.Width) / 2)
                continue;
            float miss = Math.Max(0, Math.Abs(offset.Y) - (origin.Height + other.Height) / 2);
            float cost = Math.Max(0, other.Min.X - origin.Max.X) + miss * SidewaysCost + Math.Abs(offset.Y) / SidewaysCost;
            if (cost < lowest)
                (best, lowest) = (control, cost);
        }
        return best;
    }

    internal static void Add(Control control) => controls.Add(control);

    internal static void Remove(Control control)
    {
        controls.Remove(control);
        if (ReferenceEquals(selected, control.Node))
            Selected = null;
    }

    /// <summary>A press on a control selects it. A press elsewhere only ends typing.</summary>
    internal static void PointAt(Node? pressed)
    {
        pointedLast = true;
        if (pressed?.Get<Control>() is { Focusable: true, IsUsable: true })
            Selected = pressed;
        else if (Selected != pressed && Selected?.Get<TextField>() != null)
            Selected = null;
    }

    internal static void Update()
    {
        var direction = ReadDirection();
        untilRepeat -= Loop.FrameTime;
        if (direction == held && untilRepeat > 0)
            return;
        (untilRepeat, held) = (direction == held ? NextRepeat : FirstRepeat, direction);
        if (direction is not { } pressed || Selected?.Get<TextField>() is { IsEditing: true, LeavesByPad: false })
            return;
        pointedLast = false;
        Listeners.Send<IFocusListener, Direction>(Selected, pressed, (listener, way) => listener.OnMove(way));
    }

    static Direction? ReadDirection()
    {
        if (!Input.HasAxis("Horizontal"))
            return null;
        var push = new Vector2(Input.RawAxis("Horizontal"), Input.RawAxis("Vertical"));
        if (push.Length() < Threshold)
        {
            // A push too gentle to move the selection may still make the game select something; that counts as its move.
            return push != Vector2.Zero && Selected == null ? Strongest(push) : push != Vector2.Zero ? held : null;
        }
        return Strongest(push);
    }

    static Direction Strongest(Vector2 push) => Math.Abs(push.X) > Math.Abs(push.Y)
        ? push.X < 0 ? Direction.Left : Direction.Right
        : push.Y < 0 ? Direction.Down : Direction.Up;

    /// <summary>Controls that have slid off the screen or faded out are passed over; those scrolled out of a mask are not.</summary>
    static bool CanReach(Control control)
    {
        if (!control.Focusable || !control.IsUsable || control.Widget.Canvas == null)
            return false;
        for (Node? node = control.Node; node != null; node = node.Parent)
        {
            if (node.Get<AlphaGroup>() is { Enabled: true, Alpha: < 0.01f })
                return false;
        }
        var window = control.Node.GetAbove<ClipMask>()?.Node.Get<Widget>() ?? control.Widget;
        return Rect.Between(Vector2.Zero, Display.Size).Contains(window.PlacedRect.Center);
    }

    /// <summary>The rectangle in a space whose x axis points in the direction.</summary>
    static Rect Facing(Rect rect, Direction direction) => direction switch
    {
        Direction.Right => rect,
        Direction.Left => rect with { X = -rect.Max.X },
        Direction.Up => new Rect(rect.Y, rect.X, rect.Height, rect.Width),
        _ => new Rect(-rect.Max.Y, rect.X, rect.Height, rect.Width),
    };
}
