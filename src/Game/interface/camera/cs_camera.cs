namespace LittleDays.Game;

/// <summary>On the interface root, it lets left Alt and the wheel lower the camera.</summary>
public class cs_dev : Component;

/// <summary>The main camera's controller. Each frame it runs the one view that suits the interface state.</summary>
public partial class cs_camera : Component
{
    /// <summary>Framing distances are divided by this, so that a wider lens shows things at the same size.</summary>
    public static float fov = 1;

    /// <summary>What the camera follows or frames.</summary>
    public Node? camera_target;

    /// <summary>The layers that the camera normally draws.</summary>
    public int cam_mask;

    Camera Lens => field ??= Node.Need<Camera>();

    Node Target => camera_target!;

    float TargetYaw => camera_target == null ? 0 : camera_target.Euler.Y;

    float TargetPitch => camera_target == null ? 0 : camera_target.Euler.X;

    static bool Dragging => cs_gui_menu.btn_drag != null;

    /// <summary>Shows the whole world again, the player included.</summary>
    public void f_mask_restore()
    {
        Lens.Mask = cam_mask;
        mask_before_close = null;
        gui_dist_target = 2;
        min_dist = 1;
    }

    public void f_hide_player()
    {
        Lens.Mask = cam_mask & ~Layers.Mask(GameLayer.Player);
        mask_before_close = null;
        min_dist = 0;
    }

    protected override void OnActivate()
    {
        cam_mask = Lens.Mask;
        gui_light = camera_gui.Node.Child("gui_light").Need<Light>();
    }

    protected override void OnFirstFrame()
    {
        debug = cs_main.gui_ref.Has<cs_dev>();
        player_gui.Active = false;
    }

    protected override void OnFrame()
    {
        string state = cs_main.gui_state;
        if (camera_target != null)
            RunView(state);
        if (!FreeOrbit(state))
            LeaveOutPlayer(false);
        if (state == "gift")
            f_slots_offset();
        if (gui_background.Active)
            SlideBackdrop(state);
    }

    // After everyone has moved and been posed for the frame.
    protected override void OnPosed() => LeaveOutCharactersAtEye(camera_target != null && FreeOrbit(cs_main.gui_state));

    static Quaternion Pose(float pitch, float yaw) => Maths.Euler(pitch, yaw, 0);

    /// <summary>Where a camera with this rotation stands to look at a point.</summary>
    static Vector3 Behind(Vector3 point, Quaternion rotation, float distance) => point + rotation * new Vector3(0, 0, -distance);

    static float EaseAngle(float angle, float target, float rate) => Maths.LerpAngle(angle, target, Maths.EaseFactor(rate));

    static bool HasAny(string state, params ReadOnlySpan<string> families)
    {
        foreach (string family in families)
        {
            if (state.Contains(family))
                return true;
        }
        return false;
    }

    static bool FreeOrbit(string state) => state is "none" or "message" or "furniture" or "detention" || state.Contains("sports-");

    void RunView(string state)
    {
        if (FreeOrbit(state))
            f_cam_free();
        else if (state == "photo")
            f_cam_photo();
        else if (state.Contains("craft"))
            f_cam_craft();
        else if (HasAny(state, "harvest", "npc-", "book-", "music", "interact", "title"))
            f_cam_interact();
        else if (HasAny(state, "sit-", "sleep-"))
            f_cam_sit();
        else if (cs_main.zoomed_item != null)
            f_cam_zoomed();
        else if (state is "menu" or "equipment" || HasAny(state, "customize", "settings"))
            f_cam_gui();
    }
}
