/*
 * Frames a device, a conversation, a staged scene or a seat with the main camera. A start method
 * sets distance, height, offsets and angles once; f_cam_interact or f_cam_sit then runs each
 * frame, turning those fields and the target's current pose into a place and rotation that
 * Approach eases toward. The gui_ fields are shared with the menu camera, so each start sets
 * afresh those its view reads. HandOver writes only the orbit's current values, leaving its
 * targets alone.
 */
namespace LittleDays.Game;

// Framing a device, a conversation or a seat.
public partial class cs_camera
{
    const float FrameRate = 5, SeatLookRate = 6, SeatLookSpeed = 10, TiltPerMetre = 50, FromAbove = 89;

    static readonly int SideObstacles =
        Layers.Mask(GameLayer.Solid, GameLayer.EmptySeat, GameLayer.CameraBlock, GameLayer.ViewBlock, GameLayer.Furnishable);

    public float gui_dist_target = 2, gui_height_target;

    /// <summary>The look offsets of the seated view, and the yaw and pitch of the menu view.</summary>
    public float gui_x_current, gui_x_target, gui_y_current, gui_y_target;

    /// <summary>Degrees by which the subject stands beside the centre, to leave room for a panel.</summary>
    public float gui_offset_x;

    public float gui_scroll, gui_scroll_max;

    /// <summary>How much taller the player is than the other speaker.</summary>
    public float height_diff;

    /// <summary>Metres by which a staged talk is seen from below the head, so that the face clears the dialogue box.</summary>
    public float talk_drop;

    /// <summary>
    /// Degrees. For f_cam_interact the yaw is relative to the target's, 0 being in front of it;
    /// f_cam_sit stores a yaw that already includes the target's, so it builds its own pose instead
    /// of using FramePose.
    /// </summary>
    public float interact_angle_v, interact_angle_h;

    Quaternion FramePose => Pose(interact_angle_v, interact_angle_h + TargetYaw + 180);

    public void f_cam_interact_start()
    {
        var device = cs_main.active_interact!.Get<cs_interact>();
        gui_light.Enabled = true;
        // Has to come first, as it measures the axis_angle read next.
        f_axis_angle();
        gui_offset_x = device is { equipment_panel: true } || cs_main.gui_state == "harvest" ? axis_angle : 0;
        Lens.Mask = cam_mask & ~Layers.Mask(GameLayer.Player, GameLayer.Npc);
        (gui_scroll, gui_height_target, height_diff) = (0, 0, 0);
        gui_scroll_max = device?.gui_scroll_y ?? 0;
        gui_dist_target = device?.gui_dist_target ?? 1;
        (interact_angle_v, interact_angle_h) = (-TargetPitch, 0);
        if (cs_main.active_interact.GetBelow<cs_spawned>(includeInactive: true) != null)
            f_gui_obstacle();
        HandOver(interact_angle_h + TargetYaw + 180);
    }

    /// <summary>Furniture may stand anywhere, so it is seen from its first free side, or else from above.</summary>
    public void f_gui_obstacle()
    {
        interact_angle_v = -TargetPitch;
        // The field itself is the loop variable because FramePose reads it; on return it keeps the
        // first free yaw of 0, 90, 180 and 270.
        for (interact_angle_h = 0; interact_angle_h < 360; interact_angle_h += 90)
        {
            var toCamera = Behind(Vector3.Zero, FramePose, gui_dist_target / fov) + Node.Up * gui_height_target;
            if (!Physics.SphereCast(Target.Position, Radius, toCamera.Normalized, gui_dist_target, out _, SideObstacles, triggers: false))
                return;
        }
        (interact_angle_v, interact_angle_h) = (FromAbove, 0);
    }

    /// <summary>Prepares the view of a staged scene.</summary>
    public void f_cam_spot_start(bool hide)
    {
        if (hide)
            Lens.Mask = cam_mask & ~Layers.Mask(GameLayer.Player);
        gui_height_target = HeadHeight(cs_main.Instance.player_ref);
        (interact_angle_v, interact_angle_h) = (-TargetPitch, 0);
        bool talking = cs_main.gui_state.Contains("npc-") && cs_main.active_npc != null;
        // Taken before talk_drop lowers the view: head heights of 0.8 and 0.7 give 0.1 whatever
        // the drop, which f_cam_interact turns into 5 degrees of extra downward pitch.
        height_diff = talking ? gui_height_target - HeadHeight(cs_main.active_npc!) : 0;
        gui_height_target -= talking ? talk_drop : 0;
        (gui_scroll, gui_scroll_max, gui_offset_x, gui_dist_target) = (0, 0, 0, 1);
    }

    public void f_cam_sit_start()
    {
        f_mask_restore();
        (gui_scroll, gui_scroll_max, gui_offset_x, gui_height_target, gui_x_target, gui_y_target) = (0, 0, 0, 0, 0, 0);
        (gui_x_current, gui_y_current) = (0, 0);
        // Without a cs_interact, the distance stays at the 2 that f_mask_restore has just set.
        gui_dist_target = cs_main.active_interact!.Get<cs_interact>()?.gui_dist_target ?? gui_dist_target;
        (interact_angle_v, interact_angle_h) = (-TargetPitch, TargetYaw);
        HandOver(TargetYaw + 180);
    }

    public void f_cam_interact()
    {
        if (Dragging)
            return;
        f_slots_offset();
        gui_scroll = gui_scroll_max > 0 ? Maths.Clamp(gui_scroll + 2 * cs_input.mouse_y, -gui_scroll_max, gui_scroll_max) : 0;
        // At home the pitch chosen at the start is kept, so a view from above stays above;
        // elsewhere it follows the target's tilt.
        if (!cs_loader.home)
            interact_angle_v = -TargetPitch;
        // Tilt, scroll and side offset enter the rotation only. The place comes from FramePose, so
        // the eye turns where it stands and the subject moves off centre.
        var tilted = Pose(interact_angle_v + TiltPerMetre * height_diff, interact_angle_h + TargetYaw + 180);
        Approach(FramedFrom(FramePose), tilted * Pose(-gui_scroll, -gui_offset_x));
    }

    public void f_cam_sit()
    {
        if (cs_input.mouse_active)
        {
            var (lowest, highest, widest) = SeatLimits(cs_main.gui_state);
            // The limits bind the target, not the eased value: between -15 and 15, a mouse_y of 2
            // from 0 asks for -20 and gets -15.
            gui_y_target = Maths.Clamp(gui_y_target - SeatLookSpeed * cs_input.mouse_y, lowest, highest);
            gui_x_target = Maths.Clamp(gui_x_target + SeatLookSpeed * cs_input.mouse_x, -widest, widest);
        }
        gui_x_current = EaseAngle(gui_x_current, gui_x_target, SeatLookRate);
        gui_y_current = Maths.Ease(gui_y_current, gui_y_target, SeatLookRate);
        (interact_angle_v, interact_angle_h) = (gui_y_current - TargetPitch, TargetYaw + gui_x_current);
        var pose = Pose(interact_angle_v, interact_angle_h + 180);
        // The seat is excepted, or its own collider could pull the eye in toward the target.
        Approach(BeforeWalls(Target.Position, FramedFrom(pose), cs_main.active_interact), pose);
    }

    /// <summary>
    /// Negative pitch looks up. The first match wins, and a rider or swing can turn without limit.
    /// </summary>
    static (float Lowest, float Highest, float Widest) SeatLimits(string state) =>
        state.Contains("sleep-") ? (-10, 10, 45)
        : HasAny(state, "-desk", "-counter") ? (-35, 10, 90)
        : HasAny(state, "-rider", "-swing") ? (0, 30, float.MaxValue)
        : (-15, 15, 45);

    static float HeadHeight(Node character) => character.Need<cs_rig>().self_trigger.Position.Y - character.Position.Y;

    Vector3 FramedFrom(Quaternion pose) => Behind(Target.Position, pose, gui_dist_target / fov) + Target.Up * gui_height_target;

    void Approach(Vector3 place, Quaternion rotation) =>
        Node.SetPose(Maths.Ease(Node.Position, place, FrameRate), Maths.Lerp(Node.Rotation, rotation, Maths.EaseFactor(FrameRate)));

    // When the framing ends, the free orbit eases back from here.
    void HandOver(float yaw)
    {
        camera_dist_current = Maths.Clamp(gui_dist_target, min_dist, max_dist);
        camera_x_current = yaw;
        // DeltaAngle takes 350 to -10, giving a pitch of 10; a plain -350 would lie outside the
        // range that PlaceOrbit clamps to.
        camera_y_current = -Maths.DeltaAngle(0, Target.LocalEuler.X);
    }
}
