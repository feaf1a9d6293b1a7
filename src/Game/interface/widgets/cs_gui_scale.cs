namespace LittleDays.Game;

/// <summary>Fits the interface's canvas to the screen and keeps its panels clear of notches.</summary>
public class cs_gui_scale : Component
{
    const int StepsPerFit = 51;

    /// <summary>On a narrower screen the canvas keeps its width and grows in height.</summary>
    const float NarrowestWide = 1.6777778f;

    public Widget rect_menu = null!, rect_note = null!, rect_load = null!;

    int counter;

    public void f_canvas_update()
    {
        var canvas = Node.Need<Canvas>();
        canvas.MatchHeight = (float)Display.Width / Display.Height >= NarrowestWide ? 1 : 0;
        cs_main.canvas_ratio = 1 / canvas.Scale;
        cs_main.safe_offset = Display.SafeArea.X;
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
}
