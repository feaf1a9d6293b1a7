namespace LittleDays.Engine;

/// <summary>A control that does something when it is clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Does what a click does, unless the button cannot be used now.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    public override void OnClick(Pointer pointer) => Click();
}

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control, ILayout
{
    bool on;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark;

    public event Action<bool>? Changed;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => on;
        set
        {
            if (on == value)
                return;
            on = value;
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value) => on = value;

    /// <summary>Does what a click does, unless the toggle cannot be used now.</summary>
    public void Flip()
    {
        if (IsUsable)
            IsOn = !on;
    }

    public override void OnClick(Pointer pointer) => Flip();

    void ILayout.Arrange() => Mark?.Active = on;
}
