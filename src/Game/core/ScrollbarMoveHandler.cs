namespace LittleDays.Game;

/// <summary>Makes left and right move the bar on its object by a fine step, in place of the bar's own.</summary>
public class ScrollbarMoveHandler : Component, IFocusListener, IDragListener
{
    public float step = 0.025f;

    Slider sbar = null!;
    float previousSliderValue;

    public void f_initialize()
    {
        sbar = Node.Need<Slider>();
        sbar.Nudge = 0;
        previousSliderValue = sbar.Value;
    }

    public void OnMove(Direction direction)
    {
        if (direction is Direction.Left or Direction.Right)
            sbar.Value = previousSliderValue + (direction == Direction.Left ? -step : step);
        previousSliderValue = sbar.Value;
    }

    public void OnDragEnd(Pointer pointer) => previousSliderValue = sbar.Value;

    protected override void OnFirstFrame() => f_initialize();
}
