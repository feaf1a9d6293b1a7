/*
 * Times the game's start, the loading, simulation and drawing of its scenes, and a long skip of
 * time, printing each figure as a line of text. Run first measures a start up to the title, then
 * visits the chosen scenes in one play, where it also finds the hour at which each is most
 * crowded. Once that play is disposed of, each scene gets its own Stroll, which starts a fresh
 * play at that hour, walks about and prints medians and maxima. The game is reached through
 * statics such as cs_main and Loop, so each play ends before the next begins.
 */
using System.Diagnostics;

namespace LittleDays.Workshop;

/// <summary>Prints SUBJECT FIGURE VALUE lines for the budgets. With a prefix, only for the scenes whose names begin with it.</summary>
sealed class Bench : ICommand
{
    const int PlacedObjects = 99, SkippedHours = 72, Visits = 3;

    static readonly float[] Hours = [8, 10, 12.5f, 16, 18];

    public string Usage => "bench [PREFIX]";

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros: 12.50 prints as 12.5, and 0.004 as 0.
    /// </summary>
    public static void Print(string subject, string figure, double value) => Console.WriteLine($"{subject} {figure} {value:0.##}");

    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public int Run(string[] arguments)
    {
        if (arguments.Length > 1)
            return Program.Misused;
        using var window = Window.Hidden();
        Renderer renderer = window.Renderer;
        double homeBuilt = MeasureStart(renderer);
        string[] scenes = [.. Scenes.Names.Where(name => name.StartsWith(arguments.FirstOrDefault() ?? "", StringComparison.Ordinal))];

        // Also tells the runs further down which scenes the prefix let through.
        var busiest = new Dictionary<string, float>();
        using (var play = Play.From(new Save { Hour = Hours[0] }))
        {
            foreach (string scene in scenes)
            {
                // The home was already built and timed in MeasureStart, so that time is used again
                // rather than building it a second time here.
                double built = scene == new Save().Scene ? homeBuilt : Time(() => Scenes.Template(scene));
                Print(scene, "load_ms", built + Time(() => Visit(play, scene)));
                Print(scene, "first_draw_ms", Time(renderer.DrawOffscreen));
                // On a tie MaxBy keeps the earliest hour. Trying the hours moves the play's clock,
                // so the next scene loads at 18, the last one tried.
                busiest[scene] = Hours.MaxBy(hour => CrowdAt(play, hour));
            }
            // Goes through all the scenes in turn twice more, making three visits to each, before
            // the peak is read. Memory that piles up from visit to visit therefore shows in it.
            foreach (string scene in Enumerable.Repeat(scenes, Visits - 1).SelectMany(round => round))
            {
                Visit(play, scene);
                renderer.DrawOffscreen();
            }
            Print("game", "memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        }

        foreach ((string scene, float hour) in busiest)
            new Stroll(renderer).Measure(scene, new Save(scene) { Hour = hour });
        if (busiest.TryGetValue("scene_street", out float streetHour))
            new Stroll(renderer).Measure("scene_street-rain", new Save("scene_street") { Hour = streetHour }, StartRain);
        if (busiest.ContainsKey("scene_school"))
            new Stroll(renderer).Measure("scene_school-lesson", new Save("scene_school") { Hour = 10 }, play =>
            {
                // Late for the lesson, so the patrols look away.
                foreach (var patrol in World.All<cs_ctrl_patrol>())
                    patrol.sight_dist = 0;
                play.WalkTo("girl-music");
            });
        if (busiest.ContainsKey("scene_apartment"))
        {
            new Stroll(renderer) { Aim = FaceMirror }.Measure("scene_apartment-mirror", new Save());
            MeasureSkip();
        }
        foreach ((string subject, string figure, double value) in arguments.Length == 0 ? EngineBench.Measure() : [])
            Print(subject, figure, value);
        return 0;
    }

    /// <returns>How long the home, which is the title's backdrop, took to build.</returns>
    static double MeasureStart(Renderer renderer)
    {
        using Host host = GameHost.Start();
        // Built ahead of Boot so that it can be timed by itself. The start_ms below still includes
        // it, since that counts from the start of the process.
        double built = Time(() => Scenes.Template(new Save().Scene));
        Startup.Boot();
        while (cs_main.gui_state != "title")
            host.Frames(1);
        renderer.DrawOffscreen();
        Print("game", "start_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        return built;
    }

    static void Visit(Play play, string scene)
    {
        cs_loader.Instance.f_scene_load(scene, "warp-main");
        // Until tests its condition before running a frame, so without this one frame a reload of
        // the current scene could pass as finished at once.
        play.Frames(1).Until(() => play.Scene == scene && play.State == "none", scene);
    }

    static int CrowdAt(Play play, float hour)
    {
        // The hours are tried over and over, which would starve the player.
        (cs_main.game.health, cs_main.game.energy, cs_main.game.food, cs_main.game.drink) = (100, 100, 1500, 1500);
        cs_updater.sky_clock.Hour = hour;
        cs_updater.f_time_update();
        cs_updater.f_skip_time(0, fade: false);
        play.Seconds(1);
        return cs_main.Instance.npc_parent.Children.Count(character => character.Active);
    }

    static void StartRain(Play play)
    {
        cs_weather.Instance.f_rain_instant();
        cs_weather.Instance.f_rain_start(true);
    }

    /// <summary>
    /// Puts the player one unit in front of the mirror at their own height, and the camera further
    /// back and to one side. It is run again before each leg's drawings, because the walk in
    /// between moves the player.
    /// </summary>
    static void FaceMirror()
    {
        Node mirror = World.First<cs_mirror>()!.Node;
        cs_main.Instance.player_ref.Position = mirror.PointToWorld(Vector3.Forward) with { Y = cs_main.Instance.player_ref.Position.Y };
        Camera.Main.Node.Position = mirror.PointToWorld(new Vector3(0.6f, 0.1f, 1.5f));
        Camera.Main.Node.LookAt(mirror.Position);
    }

    static void MeasureSkip()
    {
        using var play = Play.From(new Save());
        string[] furniture = [.. cs_xml.xml_item.AllItems().Select(item => item.ChildText("uid")!).Where(uid => uid.Begins("30"))];
        Node parent = World.Find("furniture_parent")!;
        for (int i = 0; i < PlacedObjects; i++)
        {
            string item = furniture[i % furniture.Length];
            // Made only to read the arrays that a fresh device of this kind starts with, then
            // destroyed; the copy that stays is loaded from the record.
            cs_interact? device = cs_xml.f_xml_item(item, parent)?.Get<cs_interact>();
            World.Destroy(device?.Node);
            var record = new cs_save.class_interact
            {
                item_id = item, guid = $"bench-{i}",
                pos = new Vector3(i % 10, 0, i / 10) + Vector3.Right * 20
            };
            if (device != null)
                (record.interact_array, record.data_array) = (device.interact_array, device.data_array);
            cs_save.f_load_furniture(parent, record);
        }
        play.Seconds(2);
        Print("game", "skip_ms", Time(() => cs_updater.f_skip_time(SkippedHours, fade: false)));
    }
}

/// <summary>Walks about a scene, timing every frame's simulation and, now and then, its drawing.</summary>
sealed class Stroll(Renderer renderer)
{
    const int Legs = 10, FramesPerLeg = 90, DrawsPerLeg = 3, MostRefreshFrames = 40, MostArrivalFrames = 20;
    const float TurnPerLeg = 150;

    /// <summary>
    /// These only ever grow, and Measure doesn't clear them, so each subject needs a new Stroll.
    /// </summary>
    readonly List<double> simTimes = [], simBytes = [], drawBytes = [], fullTimes = [], ratios = [];
    (int Draws, int Triangles) steady, peak;

    /// <summary>Moves the camera before each drawing.</summary>
    public Action? Aim { get; init; }

    public void Measure(string subject, Save save, Action<Play>? prepare = null)
    {
        using var play = Play.From(save);
        prepare?.Invoke(play);
        // The scene's first frames, behind the black as its load ends, draw its kept pictures.
        (int Draws, int Triangles) arrival = default;
        int arrivalFrames = 0;
        do
        {
            renderer.DrawOffscreen();
            arrival = (Math.Max(arrival.Draws, renderer.Draws), Math.Max(arrival.Triangles, renderer.Triangles));
        }
        while (++arrivalFrames < MostArrivalFrames && renderer.Arriving);
        play.Seconds(3);
        for (int leg = 0; leg < Legs; leg++)
        {
            // The direction is pushed once and stays held for the leg's 90 frames, or 1.5
            // simulated seconds. Each leg after the first turns 150 degrees from where the player
            // then faces.
            play.Steer(Maths.Euler(0, play.Player.Euler.Y + (leg == 0 ? 0 : TurnPerLeg), 0) * Vector3.Forward);
            for (int frame = 0; frame < FramesPerLeg; frame++)
                simTimes.Add(Weigh(static () => Loop.Frame(1 / 60f), simBytes));
            // The frames above go straight to Loop, not through the play, so logged errors are
            // checked for here, once a leg and outside the timing.
            Host.ThrowOnErrors();
            Draw();
        }
        Bench.Print(subject, "sim_ms", Rank(simTimes, 0.5));
        Bench.Print(subject, "sim_p99_ms", Rank(simTimes, 0.99));
        Bench.Print(subject, "alloc_bytes", Rank(simBytes, 0.5) + Rank(drawBytes, 0.5));
        Bench.Print(subject, "draws", steady.Draws);
        Bench.Print(subject, "triangles", steady.Triangles);
        Bench.Print(subject, "frame_ratio", Rank(ratios, 0.5));
        Bench.Print(subject, "frame_ms", Rank(fullTimes, 0.5));
        Bench.Print(subject, "refresh_draws", peak.Draws);
        Bench.Print(subject, "refresh_triangles", peak.Triangles);
        Bench.Print(subject, "arrival_draws", arrival.Draws);
        Bench.Print(subject, "arrival_triangles", arrival.Triangles);
        Bench.Print(subject, "arrival_frames", arrivalFrames);
    }

    /// <summary>
    /// Of the 900 simulated frames, 0.5 takes index 450 of the sorted times and 0.99 takes index
    /// 891, which leaves eight slower ones. The list must not be empty and the share must stay
    /// below 1.
    /// </summary>
    static double Rank(List<double> values, double share) => values.Order().ElementAt((int)(values.Count * share));

    static double Weigh(Action work, List<double> bytes)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        double time = Bench.Time(work);
        // The difference is worked out before Add runs, so growth of the list itself isn't
        // counted.
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        return time;
    }

    // The drawings after a walk also redraw the kept shadow maps and probes, a share a frame; in play those are a few frames in many.
    void Draw()
    {
        Aim?.Invoke();
        // Draws at least once, then until the renderer has finished refreshing or 40 drawings are
        // made, so that the timed drawings below are mostly free of that work.
        for (int i = 0; i < MostRefreshFrames && (i == 0 || renderer.Refreshing); i++)
        {
            renderer.DrawOffscreen();
            Count();
        }
        for (int i = 0; i < DrawsPerLeg; i++)
        {
            fullTimes.Add(Weigh(renderer.DrawOffscreen, drawBytes));
            // Counted before DrawFlat runs, so that the figures are those of the full drawing.
            Count();
            ratios.Add(fullTimes[^1] / Bench.Time(renderer.DrawFlat));
        }
    }

    void Count()
    {
        // A ref, so that the assignment below changes the field and not a copy. Draws and
        // triangles are raised separately, so the two maxima may come from different drawings.
        ref (int Draws, int Triangles) kind = ref renderer.Refreshed ? ref peak : ref steady;
        kind = (Math.Max(kind.Draws, renderer.Draws), Math.Max(kind.Triangles, renderer.Triangles));
    }
}
