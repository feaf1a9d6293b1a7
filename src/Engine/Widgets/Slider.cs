namespace LittleDays.Engine;

/// <summary>A value from 0 to 1, set by dragging a handle or by the directions along it.</summary>
public class Slider : Control, IDragListener, ILayout
{
    float amount;

    /// <summary>Moves across its parent's rectangle, which is the track.</summary>
    public Widget? Handle;

    /// <summary>Filled as far as the value.</summary>
    public Picture? Bar;

    /// <summary>A vertical one has 0 at its top.</summary>
    public bool Vertical;

    /// <summary>The number of positions that it snaps to; below 2 it moves freely.</summary>
    public int Steps;

    /// <summary>How far one press of a direction moves a free slider.</summary>
    public float Nudge = 0.05f;

    public event Action<float>? Changed;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => amount;
        set
        {
            float before = amount;
            SetSilently(value);
            if (amount != before)
                Changed?.Invoke(amount);
        }
    }

    /// <summary>The share of the track that the handle's anchors span.</summary>
    protected virtual float Span => 0;

    public void SetSilently(float value)
    {
        amount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        if (Steps >= 2)
            amount = MathF.Round(amount * (Steps - 1)) / (Steps - 1);
    }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!IsUsable || pointer.Id == Pointer.RightButton || Span >= 1)
            return;
        var track = Handle?.Node.Parent?.Get<Widget>() ?? Widget;
        var share = (track.ScreenToLocal(pointer.Position) - track.Area.Min) / track.Extent;
        Value = ((Vertical ? 1 - share.Y : share.X) - Span / 2) / (1 - Span);
    }

    /// <summary>Whether a direction moves the handle, and so not the selection.</summary>
    public bool Takes(Direction direction) => Vertical == direction is Direction.Up or Direction.Down;

    public override void OnMove(Direction direction)
    {
        if (!Takes(direction))
            base.OnMove(direction);
        else if (IsUsable)
            Value += (direction is Direction.Right or Direction.Down ? 1 : -1) * (Steps >= 2 ? 1f / (Steps - 1) : Nudge);
    }

    void ILayout.Arrange()
    {
        Bar?.Fill = amount;
        float start = (Vertical ? 1 - amount : amount) * (1 - Span);
        Handle?.AnchorMin = Vertical ? new Vector2(0.5f, start) : new Vector2(start, 0.5f);
        Handle?.AnchorMax = Vertical ? new Vector2(0.5f, start + Span) : new Vector2(start + Span, 0.5f);
    }
}

/// <summary>A slider whose handle stretches to show how much of a list is in view.</summary>
public sealed class ScrollBar : Slider
{
    /// <summary>The share of the track that the handle covers beyond its own size.</summary>
    public float HandleShare;

    protected override float Span => HandleShare;
}
