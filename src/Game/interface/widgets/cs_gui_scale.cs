namespace LittleDays.Game;

/// <summary>Fits the interface's canvas to the screen and keeps its panels clear of notches.</summary>
public class cs_gui_scale : Component
{
    const int StepsPerFit = 51;

    /// <summary>On a narrower screen the canvas keeps its width and grows in height.</summary>
    const float NarrowestWide = 1.6777778f;

    public Widget rect_menu = null!, rect_note = null!, rect_load = null!;

    /// <summary>The sizes of the last fit, which is redone only when one of them has changed.</summary>
    public Vector2 canvas_size, screen_size;

    Vector4 insets;

    int counter;

    public void f_canvas_update()
    {
        var canvas = Node.Need<Canvas>();
        canvas.MatchHeight = (float)Display.Width / Display.Height >= NarrowestWide ? 1 : 0;
        cs_main.safe_offset = Display.SafeArea.X;
        var size = Display.Size / canvas.Scale;
        if (Vector2.DistanceSquared(size, canvas_size) < 1e-10f && Vector2.DistanceSquared(Display.Size, screen_size) < 1e-10f
            && insets == Display.Insets)
            return;
        (canvas_size, screen_size, insets) = (size, Display.Size, Display.Insets);
        cs_main.canvas_ratio = 1 / canvas.Scale;
        float inset = cs_main.safe_offset * cs_main.canvas_ratio;
        foreach (var rect in (ReadOnlySpan<Widget>)[rect_menu, rect_note, rect_load])
            (rect.OffsetMin, rect.OffsetMax) = (new Vector2(inset, 0), new Vector2(-inset, 0));
    }

    protected override void OnFirstFrame() => f_canvas_update();

    protected override void OnStep()
    {
        if (++counter < StepsPerFit)
            return;
        counter = 0;
        f_canvas_update();
    }

    // A window that was resized or turned is fitted before its next picture, not at the next round of the counter.
    protected override void OnFrame()
    {
        if (Display.Size != screen_size || Display.Insets != insets)
            f_canvas_update();
    }
}
