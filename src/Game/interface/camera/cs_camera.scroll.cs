namespace LittleDays.Game;

// How far the open list is scrolled, in canvas units. The list's owner sets the step, the maximum and the height.
public partial class cs_camera
{
    const float WheelScroll = -2000, DragScroll = 50;

    public static float slots_offset, slots_offset_target, slots_offset_rounded, slots_height;
    public static float slots_offset_max = 1152, slots_offset_step = 288;

    /// <summary>
    /// Scrolls by whole rows until the row that starts at <paramref name="top"/> shows its first <paramref name="reach"/> units.
    /// </summary>
    public static void RevealRow(float top, float reach)
    {
        slots_offset_target = MathF.Min(slots_offset_target, top);
        if (top - slots_offset_target + reach > slots_height)
            slots_offset_target = top - slots_height + slots_offset_step;
    }

    public void f_slots_offset()
    {
        float change = WheelScroll * cs_input.mouse_scroll;
        if (cs_input.stick_active || (cs_input.mouse_active && Input.MousePosition.X < Display.Width / 2))
            change += DragScroll * cs_input.mouse_y;
        ScrollBy(change);
        slots_offset_rounded = Maths.Clamp(Maths.Round(slots_offset_target / slots_offset_step) * slots_offset_step, 0, slots_offset_max);
        slots_offset = Maths.Ease(slots_offset, slots_offset_rounded, MenuRate);
    }

    public void f_offset_up() => ScrollBy(-slots_offset_step);

    public void f_offset_down() => ScrollBy(slots_offset_step);

    static void ScrollBy(float change) => slots_offset_target = Maths.Clamp(slots_offset_target + change, 0, slots_offset_max);
}
