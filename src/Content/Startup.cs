namespace LittleDays.Content;

/// <summary>Builds everything that outlives a scene and wakes it. From there the game shows its title by itself.</summary>
public static class Startup
{
    /// <summary>
    /// Builds the slowest things that the title needs. It leaves the world alone, so it may run on another thread while nothing else
    /// builds or plays. The title's logo is painted, and the birdsong of its morning made, on threads of their own meanwhile.
    /// </summary>
    public static void BuildAhead()
    {
        Task.Run(() => Logo.Sprite.Texture.Pixels);
        Characters.Player();
        Scenes.Template("scene_apartment");
        Sound birdsong = Sounds.Get("sfx_birds");
        Task.Run(() => birdsong.Samples);
    }

    /// <summary>Call once, in a run started by <see cref="GameHost.Start"/>.</summary>
    public static void Boot()
    {
        SetCollisions();
        var sky = Sky.Make();
        var weather = Weather.Build(sky);
        var (player, playerParent, cast) = (Characters.Player(), new Node("player_parent"), Everyone());
        player.Parent = playerParent;
        var camera = Cameras.Main(Characters.Mannequin());
        var gui = InterfaceRoot.Build(camera.Need<cs_camera>().camera_gui);
        AddServices(gui, weather.Need<cs_weather>());
        gui.GetBelow<cs_gui_settings>(includeInactive: true)!.dir_light = sky.Sun!;

        var main = gui.Need<cs_main>();
        (main.sky_dome_ref, main.weather_ref) = (sky.Node, weather);
        (main.player_parent, main.player_ref, main.npc_parent) = (playerParent, player, cast);
        main.mobile_ref = new Node("mobile", gui) { Active = false };
        main.plate_ref = Assets.Load<Node>("items/plate")!;
        WakeTogether(gui, camera, sky.Node, weather, playerParent, cast);
    }

    // Under one parent they wake in their components' order, which puts cs_main before all that relies on it.
    static void WakeTogether(params Node[] roots)
    {
        var cradle = new Node("boot");
        foreach (var root in roots)
            root.Parent = cradle;
        World.Add(cradle);
        foreach (var root in roots)
            root.Parent = null;
        World.DestroyNow(cradle);
    }

    static Node Everyone()
    {
        var parent = new Node("npc_parent");
        foreach (string path in Assets.Paths<Node>("npc/"))
            World.Spawn(Assets.Need<Node>(path), parent).Active = false;
        return parent;
    }

    static void AddServices(Node gui, cs_weather weather)
    {
        gui.With(new cs_input()).With(new cs_save { cam = TagCamera(weather.Node) }).With(new cs_updater());
        gui.Add(new cs_stats { cs_weather_ref = weather });
        var sounds = new Node("gui_sfx", gui);
        var music = new Node("bgm", sounds).Add(new Speaker { Looping = true });
        sounds.Add(new cs_gui_sfx { sfx_src = sounds.Add<Speaker>(), bgm_src = music }.WithSounds());
    }

    // It has a layer to itself and hangs far below any scene, so it sees nothing but its text.
    static Camera TagCamera(Node parent)
    {
        const int TagLayer = 30;
        var node = new Node("tag_camera", parent) { Active = false }.At(new(0, -500, 0));
        var name = node.AddWorldCanvas("canvas", 256, 256, metresWide: 1, Vector3.UnitZ, layer: TagLayer)
            .AddText("text", "", Dock.Fill(24), size: 72, color: Palette.Navy).OneLine();

        // Even the longest name must stay clear of the edge, whose pixels the garment repeats.
        name.ShrinksTo = 0.15f;
        return node.Add(new Camera { DrawsToScreen = false, Sunlit = false, FlatHeight = 1, Mask = 1 << TagLayer });
    }

    static void SetCollisions()
    {
        // The camera's blocks in tree crowns are only for its casts: falling fruit and thrown things pass through them.
        for (int layer = 0; layer < 32; layer++)
        {
            Layers.SetCollide(GameLayer.Interface, layer, false);
            Layers.SetCollide(GameLayer.CameraBlock, layer, false);
        }

        // What a character holds or rides shares its layer; a carpet is walked through, not stepped onto.
        foreach (int character in (int[])[GameLayer.Player, GameLayer.Npc])
        {
            Layers.SetCollide(character, character, false);
            Layers.SetCollide(character, GameLayer.Thrown, false);
            Layers.SetCollide(character, GameLayer.Carpet, false);
        }
    }
}
