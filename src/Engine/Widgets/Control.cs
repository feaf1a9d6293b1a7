namespace LittleDays.Engine;

/// <summary>Something the player operates. It can be selected, and shows when it is pointed at, pressed or switched off.</summary>
public abstract class Control : Component, IPointerListener, IFocusListener
{
    const float SwellRate = 18;
    const float SwellUnits = 5;
    static readonly Vector4 HoverTint = new(1, 0.98f, 0.9f, 1);
    static readonly Vector4 PressTint = new(0.88f, 0.87f, 0.8f, 1);
    static readonly Vector4 DisabledTint = new(0.9f, 0.9f, 0.9f, 0.6f);

    [NotCopied] int hovers;
    [NotCopied] bool pressed;
    [NotCopied] float swell;

    public bool Interactable = true;

    /// <summary>Whether keys, pad and clicks select it. Off for buttons that have a key of their own.</summary>
    public bool Focusable = true;

    /// <summary>Whether it swells under the pointer, darkens when pressed and fades when it cannot be used.</summary>
    public bool ShowsState = true;

    /// <summary>A sliced sprite drawn around the control while keys or pad have it selected.</summary>
    public Sprite? Ring;
    public float RingCorner = 32;

    public Widget Widget => Node.GetOrAdd<Widget>();

    /// <summary>Whether it is shown and neither it nor a group around it is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            for (Node? node = Node; node != null; node = node.Parent)
            {
                if (node.Get<AlphaGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && Enabled && Node.IsLive;
        }
    }

    public bool IsSelected => Focus.Selected == Node;

    public void Select() => Focus.Selected = Node;

    public virtual void OnPress(Pointer pointer) => pressed = pointer.Id != Pointer.RightButton;

    public virtual void OnRelease(Pointer pointer) => pressed = false;

    public virtual void OnClick(Pointer pointer) { }

    public void OnEnter(Pointer pointer) => hovers++;

    public void OnLeave(Pointer pointer) => hovers = Math.Max(0, hovers - 1);

    public virtual void OnSelect() { }

    public virtual void OnDeselect() { }

    public virtual void OnMove(Direction direction) => Focus.Neighbour(this, direction)?.Select();

    protected internal override void OnActivate() => Focus.Add(this);

    protected internal override void OnDeactivate()
    {
        (hovers, pressed, swell) = (0, false, 0);
        Focus.Remove(this);
    }

    protected internal override void OnFrame()
    {
        float wanted = !Interactable ? 0 : pressed ? -1 : hovers > 0 ? 1 : 0;
        swell = Math.Abs(wanted - swell) < 0.02f ? wanted : float.Lerp(swell, wanted, Math.Min(1, Loop.FrameTime * SwellRate));
    }

    internal void Shade(ref Easel easel, Rect area)
    {
        if (!ShowsState)
            return;
        easel.Tint *= Interactable ? Vector4.Lerp(Vector4.One, swell > 0 ? HoverTint : PressTint, Math.Abs(swell)) : DisabledTint;
        if (swell == 0 || area.IsEmpty || this is Slider)
            return;
        float scale = 1 + swell * SwellUnits * 2 / Math.Max(area.Size.X, area.Size.Y);
        easel.Matrix = Matrix4x4.CreateScale(scale, new Vector3(area.Center, 0)) * easel.Matrix;
    }

    internal void DrawRing(in Easel easel, Rect area)
    {
        if (Ring != null && Focus.ShowsRing && IsSelected)
            Ring.Draw(easel, area, easel.Pack(Rgba.White), RingCorner, Rects.Everything);
    }
}
