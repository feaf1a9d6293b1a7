namespace LittleDays.Game;

// The heads-up display, which slides in and out with the interface state.
public partial class cs_main
{
    const float SlideRate = 6;
    const float HudShown = 16, HudHidden = -1024, TouchHidden = -800, MenuButtonHidden = -300, FurnitureButtonHidden = 300;
    const float AboveCharacter = 0.3f, ActionMargin = 90, ActionGap = 24, TaskMargin = 8;

    /// <summary>Canvas units kept between the task marker and the fixed parts; more than its bobbing.</summary>
    const float TaskGap = 16;
    const int MenuRefreshSteps = 50;

    public Widget btn_menu = null!, btn_furniture = null!, gui_hud = null!, gui_touchinput = null!, gui_touch_buttons = null!;
    public Node btn_task = null!, btn_action = null!, btn_action_side = null!;

    /// <summary>The button of the second action, which shows what the hands hold.</summary>
    public Node? btn_held;

    /// <summary>The trigger that the action button shows, as of the last physics step; the action key uses this one.</summary>
    [NotCopied] public Node? action_shown;

    Widget gui_rect = null!, btn_action_rect = null!, btn_task_rect = null!;
    readonly Rect[] fixed_parts = new Rect[7];
    float btn_menu_x, btn_menu_x_target, btn_furniture_x, btn_furniture_x_target, touchinput_x, touchinput_x_target;
    float hud_x = HudShown, hud_x_target = HudShown;
    int update_counter;

    /// <summary>The safe area's inset in canvas units.</summary>
    static float SafeInset => safe_offset * canvas_ratio;

    protected override void OnFrame()
    {
        bool free = gui_state == "none", walking = free || gui_state == "message", sports = gui_state.Contains("sports-");
        if (sett.tutorial == 1)
            gui_tutorial.Active = walking;

        Slide(btn_furniture, ref btn_furniture_x, btn_furniture_x_target);
        btn_furniture_x_target = free && cs_loader.home ? 0 : FurnitureButtonHidden;

        Slide(gui_touchinput, ref touchinput_x, touchinput_x_target);
        gui_touch_buttons.Position = new(-touchinput_x, 0);
        touchinput_x_target = free || sports || gui_state is "sit-swing" or "sit-rider" ? 0 : TouchHidden;

        bool needsShown = free || sports || gui_state == "detention" || gui_state.Contains("sit-") || gui_state.Contains("sleep-");
        hud_x_target = needsShown ? HudShown : HudHidden;
        Slide(gui_hud, ref hud_x, hud_x_target);

        btn_menu_x_target = walking ? 0 : MenuButtonHidden;
        Slide(btn_menu, ref btn_menu_x, btn_menu_x_target);

        if (free && action_shown.Live() != null)
            f_action_pos();
        if (sett.tutorial == 1 && cs_stats.task_ref != null)
            f_task_pos();
    }

    protected override void OnStep()
    {
        action_shown = gui_state == "none" ? UsableTrigger() : null;
        bool inReach = action_shown != null;
        if (btn_action.Active != inReach)
        {
            btn_action.Active = inReach;
            btn_action_side.Active = inReach && sett.input == settings.Touch;
        }
        btn_task.Active = gui_state == "none" && sett.tutorial == 1 && cs_stats.task_ref != null;

        if (++update_counter < MenuRefreshSteps)
            return;
        update_counter = 0;
        if (gui_state == "menu")
        {
            Menu.f_time_update();
            Menu.f_status_update();
            Menu.f_effects_update();
        }
    }

    /// <summary>
    /// Puts the action button over the trigger in reach, or as near as the screen allows without hiding it under the needs,
    /// the to-do card or the corner buttons. A trigger behind the eye, as when the camera is pressed between the player and
    /// a wall, puts it on the edge toward the trigger; its projection alone would show it mirrored, on the far side.
    /// </summary>
    public void f_action_pos()
    {
        var trigger = action_shown!;
        float lift = trigger.Name == "trigger_character" ? AboveCharacter : 0;
        var projected = Camera.Main.WorldToScreen(trigger.Position + Vector3.Up * lift);
        var point = projected.Z > 0 ? projected.XY : KeepOnScreen(projected, Display.Size).Point;
        var size = btn_action_rect.Extent;
        var bounds = Rect.Between(new Vector2(ActionMargin) - size / 2,
            gui_rect.Extent - new Vector2(ActionMargin + 2 * SafeInset, ActionMargin) + size / 2);
        btn_action_rect.Position = KeepClear.Of(OnCanvas(point * canvas_ratio, ActionMargin), size, FixedParts(), bounds, ActionGap);
    }

    /// <summary>
    /// What floating markers keep clear of: the needs, the to-do card, the corner buttons and the button of what the hands hold, in
    /// canvas units; for the task marker also the action buttons, which are placed first and must stay readable.
    /// </summary>
    Rect[] FixedParts(bool andActions = false)
    {
        fixed_parts[0] = CanvasArea(KeepClear.Drawn(gui_hud.Node));
        fixed_parts[1] = CanvasArea(KeepClear.Drawn(gui_tutorial));
        fixed_parts[2] = CanvasArea(KeepClear.Drawn(btn_menu.Node));
        fixed_parts[3] = CanvasArea(KeepClear.Drawn(btn_furniture.Node));
        fixed_parts[4] = andActions ? CanvasArea(KeepClear.Drawn(btn_action)) : default;
        fixed_parts[5] = andActions ? CanvasArea(KeepClear.Drawn(btn_action_side)) : default;
        fixed_parts[6] = btn_held == null ? default : CanvasArea(KeepClear.Drawn(btn_held));
        return fixed_parts;
    }

    /// <summary>Screen pixels in the units and from the origin of the action button's place.</summary>
    static Rect CanvasArea(Rect pixels) =>
        pixels.IsEmpty ? default : new(pixels.X * canvas_ratio - SafeInset, pixels.Y * canvas_ratio, pixels.Width * canvas_ratio,
            pixels.Height * canvas_ratio);

    /// <summary>
    /// Puts the task marker over its target, or on the edge of the screen that is toward it. A marker that would lie on the needs,
    /// the to-do card, a corner button or the action button moves off it: one on an edge slides along that edge, so that it still
    /// points outward.
    /// </summary>
    public void f_task_pos()
    {
        var screen = Display.Size;
        var (point, angle) = KeepOnScreen(Camera.Main.WorldToScreen(cs_stats.task_ref!.Position), screen);
        var tip = OnCanvas(point * gui_rect.Extent / screen, TaskMargin);
        btn_task_rect.Position = tip;
        btn_task.LocalRotation = Maths.Euler(0, 0, angle);

        var body = CanvasArea(KeepClear.Drawn(btn_task));
        if (body.IsEmpty)
            return;
        var canvas = new Rect(0, 0, gui_rect.Extent.X - 2 * SafeInset, gui_rect.Extent.Y);
        // A unit of play on the fixed axis, as the box's centre need not round back to itself.
        var bounds = angle switch
        {
            180 => new Rect(canvas.X, body.Y - 1, canvas.Width, body.Height + 2),
            90 or -90 => new Rect(body.X - 1, canvas.Y, body.Width + 2, canvas.Height),
            _ => canvas,
        };
        var clear = KeepClear.Of(body.Center, body.Size, FixedParts(andActions: true), bounds, TaskGap);
        btn_task_rect.Position = tip + clear - body.Center;
    }

    /// <summary>Where a projected point (pixels, and depth) shows, and the turn of an arrow that points down when it is in view.</summary>
    public static (Vector2 Point, float Angle) KeepOnScreen(Vector3 projected, Vector2 screen)
    {
        var point = new Vector2(projected.X, projected.Y);
        if (projected.Z > 0 && point.X > 0 && point.X < screen.X && point.Y > 0 && point.Y < screen.Y)
            return (point, 0);

        var half = screen / 2;
        var away = projected.Z < 0 ? half - point : point - half;
        float slope = (float)Math.Tan(Math.Atan2(away.Y, away.X));
        float x = away.X > 0 ? half.X : -half.X, y = x * slope;
        if (away.X == 0 && away.Y != 0)
            return (half + new Vector2(0, MathF.CopySign(half.Y, away.Y)), away.Y > 0 ? 180 : 0);
        if (y > half.Y)
            return (half + new Vector2(half.Y / slope, half.Y), 180);
        if (y < -half.Y)
            return (half - new Vector2(half.Y / slope, half.Y), 0);
        return (half + new Vector2(x, y), away.X > 0 ? 90 : -90);
    }

    /// <summary>Eases a panel sideways.</summary>
    public static void Slide(Widget panel, ref float x, float target, float y = 0)
    {
        x = Maths.Ease(x, target, SlideRate);
        panel.Position = new(x, y);
    }

    Vector2 OnCanvas(Vector2 point, float margin) =>
        Vector2.Clamp(point - new Vector2(SafeInset, 0), new(margin), gui_rect.Extent - new Vector2(margin + 2 * SafeInset, margin));

    void PrepareHud()
    {
        gui_rect = Node.Need<Widget>();
        btn_action.Active = btn_action_side.Active = btn_task.Active = false;
        btn_action_rect = btn_action.Need<Widget>();
        btn_task_rect = btn_task.Need<Widget>();
        gui_tutorial.Active = sett.tutorial == 1;
    }
}
