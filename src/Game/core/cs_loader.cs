/*
 * Moves the game between scenes with a small state machine that is stepped once a frame. A caller
 * fills next_scene and next_warp and starts the fade; at full black a coroutine loads the scene,
 * f_level_start sets up the player, camera and characters, and the picture clears again. The
 * static values title, respawn and game_loaded choose how the level starts, so they must be set
 * before the load ends. The same frame step also moves the open overlay, the spinning clock and
 * the title panels.
 */
namespace LittleDays.Game;

/// <summary>The scene flow: the black fade, loading behind it, and the start of each level. Also the title and the overlays.</summary>
public partial class cs_loader : Component
{
    public const string Apartment = "scene_apartment", Nakagin = "scene_nakagin", School = "scene_school", MainWarp = "warp-main";

    const float FadeSpeed = 5, ClockAtRest = 2, ClockSpeed = 2;

    // The most frames that a new scene stays black while the renderer finishes its shadows and reflections.
    const int MostArrivingFrames = 20;

    /// <summary>
    /// The usual path is ToBlack, Loading, Arriving, FromBlack, Idle. A fade without a target scene
    /// goes from ToBlack straight to FromBlack.
    /// </summary>
    enum Fade { Idle, ToBlack, Loading, Arriving, FromBlack }

    public static Node gui_ref = null!;
    public static string active_scene = "";

    /// <summary>What to load, and where to arrive, when the fade reaches black; "" only fades.</summary>
    public static string next_scene = "", next_warp = "";

    /// <summary>
    /// When a level starts, title is tested before respawn, and respawn before game_loaded. home is
    /// worked out anew from the scene name at that moment.
    /// </summary>
    public static bool home, title, respawn;

    /// <summary>The game record of a continue, until its scene has loaded.</summary>
    public static string game_loaded = "";

    /// <summary>
    /// Runs from 1 to ClockAtRest while the clock picture spins; at ClockAtRest the animation is
    /// over and StepClock returns early.
    /// </summary>
    public static float gui_time_scale = ClockAtRest;

    /// <summary>The clock picture that spins away when time is skipped.</summary>
    public Widget gui_time = null!;

    bool first_level = true;
    Fade fade_step;
    int arriving_frames;
    Picture load_img = null!, time_img = null!;

    public static cs_loader Instance => cs_main.Instance.gui_load.Need<cs_loader>();

    /// <summary>The screen is not clear yet.</summary>
    public bool IsFading => fade_step != Fade.Idle;

    /// <summary>
    /// The alpha of the black picture is the fade's only progress value. The setter clamps it to
    /// 0..1, so an overshooting frame step still ends exactly on the limits that StepFade tests
    /// for.
    /// </summary>
    float Darkness
    {
        get => load_img.Color.A;
        set => load_img.Color = Rgba.Black.WithAlpha(Maths.Clamp01(value));
    }

    protected override void OnCreate()
    {
        gui_ref = Node;
        load_img = Node.Need<Picture>();
        time_img = gui_time.Node.Need<Picture>();
    }

    protected override void OnFirstFrame()
    {
        Darkness = 0;
        time_img.Color = time_img.Color.WithAlpha(0);
        foreach (var panel in (Widget[])[gui_map, gui_rest, gui_respawn, gui_job, gui_title])
            panel.Node.Active = false;
        active_scene = Scenes.Current;
        // If a scene is already open it is started in place, without a load or a fade. Otherwise
        // the title is loaded from black.
        if (active_scene != "")
            f_level_start();
        else
            f_scene_title(true);
    }

    protected override void OnFrame()
    {
        StepFade();
        StepOverlay();
        StepClock();
        StepTitle();
        // Set after StepFade so that it reflects the darkness of this frame.
        Rendering.WorldCovered = Darkness >= 1;
    }

    /// <summary>
    /// Restarts from clear, even if a fade was under way. At FadeSpeed 5 the screen is black after
    /// about 0.2 seconds. Set next_scene before the screen gets there, or it simply clears again.
    /// </summary>
    public void f_fade_overlay()
    {
        Darkness = 0;
        fade_step = Fade.ToBlack;
    }

    /// <summary>Goes to another level scene. The slot is saved first.</summary>
    public void f_scene_load(string scene, string warp)
    {
        if (scene == active_scene)
            return;
        gui_target ??= gui_map;
        // Must come before f_overlay_close: that method hands control back to the player when the
        // state still contains "overlay-", and here the player has to stay disabled until the new
        // level starts.
        cs_main.gui_state = "disable";
        cs_main.Menu.f_menu_disappear();
        cs_main.CameraBack();
        f_overlay_close();
        cs_main.Player.f_disable();
        (next_scene, next_warp) = (scene, warp);
        cs_save.f_save_game();
        f_fade_overlay();
    }

    public IEnumerator<Wait> f_scene_async(string scene)
    {
        // After a game over, on a continue or for the title, the present follower is let go before
        // the load. In ordinary travel it comes along and is placed by BringAlong.
        if (respawn || game_loaded != "" || title)
            cs_main.Menu.f_follow_release();
        var loading = Scenes.Load(scene);
        while (!loading.IsDone)
            yield return Wait.Frame;

        active_scene = scene;
        // The finally block moves the fade on even if the level start throws; otherwise fade_step
        // would stay at Loading, which StepFade has no case for, and the screen would stay black.
        try
        {
            f_level_start();
        }
        finally
        {
            // Cleared only now because f_level_start still reads next_warp. With next_scene left
            // filled, the next plain fade would load the scene again.
            next_scene = next_warp = "";
            (fade_step, arriving_frames) = (Fade.Arriving, 0);
            if (!title)
                cs_save.f_load_scene();
        }
    }

    /// <summary>
    /// Expects active_scene to hold the new scene already. Also called directly from OnFirstFrame,
    /// when there is no warp and the player isn't moved to one.
    /// </summary>
    public void f_level_start()
    {
        cs_updater.sky_clock.Running = true;
        // Null when no warp was asked for or the scene has none of that name; the player, follower
        // and camera then skip their warps.
        var spawn = next_warp == "" ? null : World.Find(next_warp);
        home = active_scene.Contains("apartment") || active_scene.Contains("nakagin");
        cs_gui_settings.f_mirrors_set();

        var player = cs_main.Player;
        // The title menu switches the player's node off, so it has to be switched on before it is
        // moved and enabled.
        player.Node.Active = true;
        if (spawn != null)
            player.f_warp_spot(spawn.Position, spawn.Rotation);
        player.f_enable();

        // Runs after the player is enabled, so the title and the respawn can put the player into
        // their own state on top of that.
        if (title)
            f_title_menu();
        else if (respawn)
            f_player_respawn();
        else if (game_loaded != "")
            cs_save.f_load_game();
        else
            cs_main.gui_state = "none";

        if (first_level)
            f_scene_reset();
        first_level = false;
        // Comes before BringAlong, because it switches the follower on and BringAlong may switch
        // it off again in a home.
        f_npc_activate();
        if (cs_main.Instance.follow_ref.Live() is { } follower)
            BringAlong(follower, spawn);
        if (spawn != null)
            cs_main.View.f_cam_warp(spawn.Euler.Y);
        // Kept until here because the branch above uses it to recognise a continue.
        game_loaded = "";
        cs_stats.f_task_complete("start", "start");
    }

    /// <summary>Rebuilds every saved object of the scene from the state it has.</summary>
    public static void f_scene_reset()
    {
        foreach (var marker in World.All<cs_guid>())
            marker.Node.Get<cs_interact>()?.f_reset(0);
    }

    /// <summary>Hands the characters to the schedule controllers of the new scene.</summary>
    public static void f_npc_activate()
    {
        // The follower is set up first and left out of the loop below, which makes all other
        // characters inactive. Controllers come last and are switched on just where their uid
        // leads to a character.
        var follower = cs_main.Instance.follow_ref;
        if (follower != null)
        {
            follower.Active = true;
            follower.Need<cs_npc>().behavior = "follow";
            follower.Need<cs_player>().f_animation_reset();
            follower.Need<cs_player>().f_initialize(false);
            follower.Need<cs_rig>().f_trigger_enable();
            // Fills in a missing name but keeps one that the game record already has.
            if (cs_main.game.follow == "")
                cs_main.game.follow = follower.Name;
        }
        foreach (var character in cs_main.Instance.npc_parent.Children.Where(character => character != follower).ToArray())
        {
            character.Need<cs_npc>().behavior = "inactive";
            character.Active = false;
        }
        foreach (var controller in Controllers())
        {
            controller.npc_ref = cs_main.Character(controller.npc_uid);
            controller.Node.Active = controller.npc_ref != null;
        }
    }

    public static void f_npc_attach(string uid) => SwitchControllers(uid, true);

    public static void f_npc_detach(string uid) => SwitchControllers(uid, false);

    public void SpinClock()
    {
        gui_time_scale = 1;
        time_img.Color = time_img.Color.WithAlpha(1);
        gui_time.Node.LocalScale = Vector3.One;
        gui_time.Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Gives an empty array in a scene without an "npc_ctrl" node, so callers need no null check.
    /// Children without the component are left out.
    /// </summary>
    static cs_ctrl_uid[] Controllers() =>
        [.. World.Find("npc_ctrl")?.Children.Select(child => child.Get<cs_ctrl_uid>()).OfType<cs_ctrl_uid>() ?? []];

    static void SwitchControllers(string uid, bool active)
    {
        foreach (var controller in Controllers().Where(controller => controller.npc_uid == uid))
            controller.Node.Active = active;
    }

    /// <summary>A follower waits outside a home. After a continue there is no spawn point: it stands where it was saved.</summary>
    static void BringAlong(Node follower, Node? spawn)
    {
        if (home)
        {
            follower.Active = false;
        }
        else if (spawn != null)
        {
            // Half the spawn's forward vector plus half its right vector puts the follower
            // diagonally beside the player, who arrives on the spawn point itself.
            follower.Need<cs_npc>().f_warp_spot(spawn.Position + (spawn.Forward + spawn.Right) / 2, Quaternion.Identity, false);
            follower.Need<cs_player>().f_enable();
        }
    }

    /// <summary>
    /// Takes at most one case a frame. Loading has no case on purpose of the flow: only
    /// f_scene_async ends it, by setting Arriving. In Arriving, frames are counted just while the
    /// renderer reports it is still busy; without a device the wait ends at once.
    /// </summary>
    void StepFade()
    {
        // The scene's first frame has been drawn by now: the fade begins in the frame that finds it ready.
        if (fade_step == Fade.Arriving && (Rendering.Device?.Arriving != true || ++arriving_frames > MostArrivingFrames))
            fade_step = Fade.FromBlack;
        switch (fade_step)
        {
            case Fade.ToBlack when Darkness < 1:
                Darkness += Loop.FrameTime * FadeSpeed;
                break;
            case Fade.ToBlack when next_scene != "":
                LoadAtBlack();
                break;
            // Black was reached with nothing to load. The "disable" state is undone here since no
            // level start will do it; any other state is left to whoever set it.
            case Fade.ToBlack:
                fade_step = Fade.FromBlack;
                if (cs_main.gui_state == "disable")
                {
                    cs_main.gui_state = "none";
                    cs_main.Player.f_enable();
                }
                break;
            case Fade.FromBlack when Darkness > 0:
                Darkness -= Loop.FrameTime * FadeSpeed;
                break;
            case Fade.FromBlack:
                fade_step = Fade.Idle;
                cs_notification.f_note_weather();
                break;
        }
    }

    void LoadAtBlack()
    {
        Darkness = 1;
        // Set before the coroutine starts, so that StepFade can't start a second load in the
        // following frames.
        fade_step = Fade.Loading;
        Run(f_scene_async(next_scene));
    }

    void StepClock()
    {
        if (gui_time_scale >= ClockAtRest)
            return;
        // The cap makes the value land exactly on ClockAtRest, which ends the animation after
        // about half a second.
        gui_time_scale = Math.Min(gui_time_scale + Loop.FrameTime * ClockSpeed, ClockAtRest);
        // Everything follows from the one value: at 1.5 the picture has alpha 0.5, scale 2.25 and
        // an angle of -45 degrees; at 2 it is invisible.
        time_img.Color = time_img.Color.WithAlpha(ClockAtRest - gui_time_scale);
        gui_time.Node.LocalScale = new(gui_time_scale * 1.5f, gui_time_scale * 1.5f, 1);
        gui_time.Node.LocalEuler = new(0, 0, (gui_time_scale - 1) * -90);
    }
}
