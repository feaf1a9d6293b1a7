namespace LittleDays.Engine;

/// <summary>A mouse button or a finger, and what it is doing to the interface.</summary>
public sealed class Pointer
{
    public const int LeftButton = -1;
    public const int RightButton = -2;

    /// <summary>How far a press may wander before it is a drag, as a share of the screen's height.</summary>
    const float DragThreshold = 0.01f;

    Node? pressed;
    Node? dragged;
    Vector2 pressedAt;
    bool dragging;

    internal Pointer(int id) => Id = id;

    /// <summary><see cref="LeftButton"/>, <see cref="RightButton"/> or a finger's id.</summary>
    public int Id { get; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The topmost graphic under the pointer.</summary>
    public Node? Over { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>Takes this frame's state of the device and sends the events that follow from it.</summary>
    internal void Update(Vector2 position, bool held, Node? over)
    {
        Delta = position - Position;
        Position = position;
        Hover(over);
        if (held && !IsHeld)
            Press();
        else if (IsHeld && Delta != Vector2.Zero)
            Drag();
        if (!held && IsHeld)
            Release();
    }

    void Hover(Node? over)
    {
        var before = Over.Live();
        Over = over;
        if (before == over || Id == RightButton)
            return;
        for (var node = before; node != null && over?.IsWithin(node) != true; node = node.Parent)
            Listeners.Send<IPointerListener, Pointer>(node, this, (listener, pointer) => listener.OnLeave(pointer));
        for (var node = over; node != null && before?.IsWithin(node) != true; node = node.Parent)
            Listeners.Send<IPointerListener, Pointer>(node, this, (listener, pointer) => listener.OnEnter(pointer));
    }

    void Press()
    {
        (IsHeld, dragging, pressedAt) = (true, false, Position);
        pressed = Listeners.Nearest<IPointerListener>(Over);
        dragged = Listeners.Nearest<IDragListener>(Over);
        if (Id != RightButton)
            Focus.PointAt(pressed);
        Listeners.Send<IPointerListener, Pointer>(pressed, this, (listener, pointer) => listener.OnPress(pointer));
    }

    void Drag()
    {
        dragging |= Vector2.Distance(Position, pressedAt) > DragThreshold * Display.Size.Y;
        if (!dragging || dragged == null)
            return;
        // Dragging a list by one of its buttons does not click that button.
        if (pressed != dragged)
            LetGo();
        Listeners.Send<IDragListener, Pointer>(dragged, this, (listener, pointer) => listener.OnDrag(pointer));
    }

    void Release()
    {
        IsHeld = false;
        var clicked = Id != RightButton && pressed == Listeners.Nearest<IPointerListener>(Over) ? pressed : null;
        LetGo();
        Listeners.Send<IPointerListener, Pointer>(clicked, this, (listener, pointer) => listener.OnClick(pointer));
        Listeners.Send<IDragListener, Pointer>(dragged, this, (listener, pointer) => listener.OnDragEnd(pointer));
        dragged = null;
    }

    void LetGo()
    {
        Listeners.Send<IPointerListener, Pointer>(pressed, this, (listener, pointer) => listener.OnRelease(pointer));
        pressed = null;
    }
}
