/*
 * Turns a press and drag on the stick's area into static axis values, and keeps a separate run
 * switch. OnPress takes hold, f_drag moves the knob and sets the axes, and LetGo centres
 * everything again but leaves run as it was.
 */
namespace LittleDays.Game;

/// <summary>The on-screen stick, on its own area, and the run toggle.</summary>
public class cs_touchinput : Component, IPointerListener, IDragListener
{
    public const int NoPointer = -99;

    const float Reach = 180, DeadZone = 0.1f;

    public static bool run, active;
    public static float horizontal_axis, vertical_axis;

    /// <summary>The finger or mouse button that holds the stick.</summary>
    public static int id = NoPointer;

    /// <summary>The knob, anchored at the centre of the area.</summary>
    public Widget joystick_button = null!;

    public Widget gui_rect = null!;
    public Sprite spr_run = null!, spr_walk = null!;
    public Picture btn_run_img = null!;

    public void OnPress(Pointer pointer)
    {
        (active, id) = (true, pointer.Id);
        f_drag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        // Once let go, further drags are ignored until a new press.
        if (!active)
            return;
        f_drag(pointer);
        if (!Input.Held(MouseButton.Left) && !Input.Held(MouseButton.Right))
            LetGo();
    }

    public void OnRelease(Pointer pointer) => LetGo();

    public void f_drag(Pointer pointer)
    {
        // The knob is confined to a square of 180 units each way. An offset of (90, 0) gives an
        // axis of 0.5; one shorter than 18 units counts as no push.
        var offset = Vector2.Clamp(gui_rect.ScreenToLocal(pointer.Position) - gui_rect.Area.Center, new(-Reach), new(Reach));
        joystick_button.Position = offset;
        var push = (offset / Reach).Limited(1);
        (horizontal_axis, vertical_axis) = push.Length() < DeadZone ? (0, 0) : (push.X, push.Y);
    }

    public void f_run_toggle()
    {
        run = !run;
        btn_run_img.Sprite = run ? spr_run : spr_walk;
    }

    /// <summary>
    /// The axes are static and outlive the component, so a push held now would otherwise stay set.
    /// </summary>
    protected override void OnDeactivate() => LetGo();

    void LetGo()
    {
        joystick_button.Position = Vector2.Zero;
        (horizontal_axis, vertical_axis, id, active) = (0, 0, NoPointer, false);
    }
}
