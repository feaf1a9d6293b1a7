namespace LittleDays.Game;

/// <summary>The hub of the game's shared state, on the interface root. It starts before every other component.</summary>
public partial class cs_main : Component
{
    const int FrameRateCap = 999;

    public static Node gui_ref = null!;
    public static bool mobile;

    /// <summary>What has the screen: "none" in free roam, "disable" during a load or fade.</summary>
    public static string gui_state = "none";

    /// <summary>The state to return to when the item view closes.</summary>
    public static string gui_previous = "none";

    public static Node? zoomed_item, active_item, active_interact, active_npc;

    /// <summary>Canvas units per screen pixel.</summary>
    public static float canvas_ratio;

    /// <summary>The inset of the screen's safe area, in pixels.</summary>
    public static float safe_offset;

    /// <summary>The line a minigame shows in the top bar.</summary>
    public static string score = "";

    public static class_game game = new();
    public static settings sett = new();

    public static readonly Rgba gui_color = Rgba.Bytes(231, 255, 168, 200);
    public static readonly Rgba gui_color_solid = Rgba.Bytes(231, 255, 168, 255);
    public static readonly Rgba selected_color = Rgba.Bytes(255, 255, 255, 200);

    // Labels by role: menu, action, second action, close, crawl, run, up, left, down, right; and of the eight notes.
    public static readonly string[] keys = ["Tab", "E", "Q", "Escape", "Ctrl", "Shift", "W", "A", "S", "D"];
    public static readonly string[] buttons = ["X", "A", "B", "Y", "LB", "RB", "UP", "LEFT", "DOWN", "RIGHT"];
    public static readonly string[] keys_music = ["A", "S", "D", "F", "J", "K", "L", ";"];
    public static readonly string[] buttons_music = ["LEFT", "DOWN", "RIGHT", "LB", "RB", "X", "A", "B"];

    /// <summary>While active, the game behaves as on a phone.</summary>
    public Node mobile_ref = null!;

    public Node sky_dome_ref = null!, weather_ref = null!;
    public Node player_parent = null!, npc_parent = null!, player_ref = null!;
    public cs_player cs_player_ref = null!;
    public cs_rig cs_player_rig_ref = null!;
    public Node? follow_ref;

    /// <summary>The template of the plate under plain food.</summary>
    public Node plate_ref = null!;

    public Node gui_menu = null!, gui_equipment = null!, gui_notification = null!, gui_tutorial = null!, gui_load = null!;

    public override int Order => EngineOrder + 1;

    public static cs_main Instance => gui_ref.Need<cs_main>();

    public static cs_player Player => Instance.cs_player_ref;

    public static cs_clothes Clothes => Instance.player_ref.Need<cs_clothes>();

    public static cs_gui_menu Menu => Instance.gui_menu.Need<cs_gui_menu>();

    /// <summary>The main camera's controller.</summary>
    public static cs_camera View => Camera.Main.Node.Need<cs_camera>();

    /// <summary>The non-player character with this uid.</summary>
    public static Node? Character(string uid) => Instance.npc_parent.Children.FirstOrDefault(child => child.Name == uid);

    /// <summary>The player says a line of the message document.</summary>
    public static void Say(string message_id, string? option = null) => cs_message.f_message(Instance.player_ref, message_id, option);

    public static void CameraBack() => View.camera_target = Instance.player_ref.Child("cam_target");

    public static void BackToFreeRoam()
    {
        Menu.f_menu_disappear();
        gui_state = "none";
    }

    protected override void OnActivate()
    {
        if (mobile_ref.Active || Display.IsPhone)
        {
            mobile = true;
            (sett.cursor, sett.input, sett.shadow_distance) = (0, settings.Touch, 0);
        }
        cs_save.f_load_settings();

        foreach (var root in (Node[])[Node, Camera.Main.Node, weather_ref, sky_dome_ref, player_parent, npc_parent])
            root.Persistent = true;
        gui_ref = Node;
        Display.FrameCap = FrameRateCap;

        PrepareHud();
        gui_load = Node.Child("gui_load");
        cs_player_ref = player_ref.Need<cs_player>();
        cs_player_rig_ref = player_ref.Need<cs_rig>();
        CameraBack();

        gui_notification.Need<cs_notification>().f_initialize();
        Menu.f_initialize();
        View.player_gui.Active = true;
    }
}
