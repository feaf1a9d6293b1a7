namespace LittleDays.Engine;

public enum Direction { Left, Right, Up, Down }

/// <summary>Hears the mouse and fingers. An event goes to the nearest node, from what was hit upward, that has such a listener.</summary>
public interface IPointerListener
{
    void OnPress(Pointer pointer) { }

    /// <summary>The pointer that pressed here was let go, wherever it is now.</summary>
    void OnRelease(Pointer pointer) { }

    /// <summary>Pressed and let go on this node.</summary>
    void OnClick(Pointer pointer) { }

    /// <summary>Sent to every node around what the pointer is over, also while it is held.</summary>
    void OnEnter(Pointer pointer) { }

    void OnLeave(Pointer pointer) { }
}

/// <summary>Hears a held pointer move, from the press until it is let go.</summary>
public interface IDragListener
{
    void OnDrag(Pointer pointer) { }

    void OnDragEnd(Pointer pointer) { }
}

/// <summary>Hears the wheel while the mouse is over the node.</summary>
public interface IWheelListener
{
    /// <summary>Positive notches turn away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>Hears its node become and cease to be the selected control, and the directions pressed meanwhile.</summary>
public interface IFocusListener
{
    void OnSelect() { }

    void OnDeselect() { }

    void OnMove(Direction direction) { }
}

/// <summary>Places or sizes widgets. Called from the root down before a canvas is drawn or hit.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>Delivers interface events to the components of a node.</summary>
static class Listeners
{
    public static Node? Nearest<T>(Node? from)
    {
        for (var node = from; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { Enabled: true })
                    return node;
            }
        }
        return null;
    }

    public static void Send<T, TValue>(Node? node, TValue value, Action<T, TValue> call)
    {
        for (int i = 0; node != null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is not (T listener and Component { Enabled: true }))
                continue;
            try
            {
                call(listener, value);
            }
            catch (Exception error)
            {
                Log.Fault(error, listener);
            }
        }
    }
}
