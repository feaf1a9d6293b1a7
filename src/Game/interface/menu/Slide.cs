namespace LittleDays.Game;

/// <summary>How panels and buttons slide to their places.</summary>
public static class Slide
{
    public const float Rate = 10;

    const float Arrived = 0.1f;

    /// <summary>Eases a widget one frame toward a place, and tells whether it is there.</summary>
    public static bool Toward(this Widget widget, Vector2 target, float rate = Rate)
    {
        var gap = Vector2.Abs(widget.Position - target);
        if (gap.LengthSquared() > 1e-6f)
            widget.Position = Maths.Ease(widget.Position, target, rate);
        return gap.X < Arrived && gap.Y < Arrived;
    }
}
