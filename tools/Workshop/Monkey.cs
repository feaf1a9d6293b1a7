/*
 * Plays the game by random input, from one seed, and keeps a record of where it got. PlayFor is
 * the main loop: each round does one deed through Act and lets some frames go by, and at intervals
 * it stages an occasion or an audit. All frames go through Pass, which counts them, notes the
 * states and scenes seen and checks the game's numbers. LastDeeds keeps the latest deeds, so that
 * a fault thrown from any depth can be traced to what led up to it. Dispose must come last, as it
 * ends the host and deletes the saves.
 */
namespace LittleDays.Workshop;

/// <summary>
/// A player without a plan. It works the devices at random; so that it gets everywhere, it is also carried to triggers and
/// scenes and handed things. Every so often it must find its way back to free roam, and its slot must load back as saved.
/// </summary>
sealed partial class Monkey(int seed) : IDisposable
{
    const int FramesPerMinute = 3600, FramesBetweenAudits = 2 * FramesPerMinute, FramesBetweenOccasions = 5000, DeedsKept = 12;

    /// <summary>
    /// Repeats are weights: E fills 3 of the 18 places and so is picked one time in six.
    /// </summary>
    static readonly Switch[] Buttons =
    [
        Key.E, Key.E, Key.E, Key.Q, Key.Q, Key.Tab, Key.Tab, Key.LeftControl, Key.LeftShift, Key.LeftShift,
        PadButton.A, PadButton.B, PadButton.X, Key.F, Key.J, Key.K, Key.Enter, Key.Backspace,
    ];

    /// <summary>
    /// Kept apart from the other buttons so that Act can withhold them while the monkey is patient.
    /// </summary>
    static readonly Switch[] CloseButtons = [Key.Escape, PadButton.Y];
    static readonly Switch[] Directions = [Key.W, Key.A, Key.S, Key.D];
    static readonly string[] Words = ["Aki", "<b>", "[$player]", "春子", "'", " "];

    /// <summary>
    /// The seeds for the game's own starts are drawn from this too, so one draw more or less
    /// changes everything after it in a run.
    /// </summary>
    readonly Random random = new(seed);
    readonly Dictionary<string, int> visits = [];
    /// <summary>
    /// Every start in a run uses this folder, which is how an audit finds its save after booting
    /// again.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("little-days-monkey-").FullName;

    public long Frame { get; private set; }

    public Queue<string> LastDeeds { get; } = [];

    public SortedSet<string> States { get; } = [];

    public SortedSet<string> Scenes { get; } = [];

    /// <summary>The kinds of trigger it has used.</summary>
    public SortedSet<string> Actions { get; } = [];

    static bool Roaming => cs_main.gui_state == "none" && !cs_loader.title && !cs_loader.Instance.IsFading && cs_main.Player.can_move == 1;

    Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;

    Vector2 SomeControl => Pick(Controls())?.Widget.ScreenRect.Center ?? Anywhere;

    public void PlayFor(int minutes)
    {
        Start();
        // The first occasion is due after one minute and the first audit after two. Both are then
        // timed from when the last one ended, not from when it was due.
        for (long audit = FramesBetweenAudits, occasion = FramesPerMinute; Frame < (long)minutes * FramesPerMinute;)
        {
            Act();
            Pass(random.Next(1, 20));
            if (Frame >= occasion)
            {
                HaveOccasion();
                occasion = Frame + FramesBetweenOccasions;
            }
            // While patient, an audit that is due is put off, but each round still has a chance of
            // 1 in 40 to hold it, so a long game can be interrupted too.
            if (Frame < audit || (Patient && random.Next(40) > 0))
                continue;
            Audit();
            audit = Frame + FramesBetweenAudits;
        }
        Audit();
    }

    public void Dispose()
    {
        // The host goes first, so that the folder isn't deleted under a running game.
        Host.Current?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void Start()
    {
        GameHost.Start(random.Next(), folder);
        Startup.Boot();
        Pass(60);
    }

    void Act()
    {
        // A case whose guard fails passes its numbers on to the next that fits. Outside free roam
        // everything below 30 becomes a click, so menus get 30 in 100 clicks instead of 3. While
        // patient, the five numbers of the close buttons go to the directions.
        switch (random.Next(100))
        {
            case < 20 when Roaming: Visit(Triggers()); break;
            case < 21 when Roaming && !Patient: Travel(); break;
            case < 22 when Roaming && !Patient: SkipHours(); break;
            case < 27 when Roaming: Receive(); break;
            case < 30: ClickOn(Pick(Controls())); break;
            case < 55: Hold(Pick(Buttons), 1); break;
            case < 60 when !Patient: Hold(Pick(CloseButtons), 1); break;
            case < 80: Hold(Pick(Directions), random.Next(1, 50)); break;
            case < 92: Drag(SomeControl, SomeControl); break;
            case < 94: Swipe(); break;
            case < 96: Devices.TurnWheel(new(0, random.Next(-5, 6))); break;
            // Taking off half the display centres the movement on zero, so the mouse goes either
            // way by up to half a screen.
            case < 98: Devices.MoveMouse(Anywhere - Display.Size / 2); break;
            default: Devices.Type(Pick(Words)!); break;
        }
    }

    void Hold(Switch control, int frames)
    {
        Did(control.Index < 512 ? $"{(Key)control.Index}" : $"switch {control.Index}");
        Devices.Set(control, true);
        Pass(frames);
        Devices.Set(control, false);
        // The extra frame lets the game see the release, or a second press of the same control
        // would look like one long hold.
        Pass(1);
    }

    void ClickOn(Control? control)
    {
        Did("click " + control?.Node.Name);
        Devices.PlaceMouse(control?.Widget.ScreenRect.Center ?? Anywhere);
        Hold(MouseButton.Left, 2);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        Did($"drag {Pointers.TargetAt(from)?.Name} to {Pointers.TargetAt(to)?.Name}");
        Devices.PlaceMouse(from);
        Devices.Set(MouseButton.Left, true);
        // Five positions, from the start itself to the end in quarters, with four frames each, so
        // the game sees a movement and not a jump.
        for (int step = 0; step <= 4; step++)
        {
            Devices.PlaceMouse(Vector2.Lerp(from, to, step / 4f));
            Pass(4);
        }
        Devices.Set(MouseButton.Left, false);
    }

    void Swipe()
    {
        Did("swipe");
        // The phases come in the order of their values, each at a new random point.
        foreach (var phase in Enum.GetValues<TouchPhase>())
        {
            Devices.Touch(1, Anywhere, phase);
            Pass(5);
        }
    }

    /// <summary>Goes to the trigger it has tried least often of these, and presses the action button.</summary>
    void Visit(IEnumerable<cs_trigger> triggers)
    {
        static string Name(cs_trigger trigger) => $"{cs_loader.active_scene}/{trigger.Node.Parent?.Name}/{trigger.action}";
        // The random part is below 1, so it only decides between equal counts: a trigger tried
        // once scores under 2 and still goes before one tried twice. With no triggers at all,
        // nothing is chosen.
        if (!Roaming || triggers.MinBy(trigger => visits.GetValueOrDefault(Name(trigger)) + random.NextDouble()) is not { } chosen)
            return;
        // Counted before the way there is known, so a trigger that can't be reached isn't chosen
        // again and again.
        visits[Name(chosen)] = visits.GetValueOrDefault(Name(chosen)) + 1;
        if (Navigation.Approach(cs_main.Player.Node.Position, Play.StandingPlace(chosen), Play.Reach) is not { } spot)
            return;
        Did("go to " + Name(chosen));
        cs_main.Player.f_warp_spot(spot, Maths.Euler(0, Maths.Heading(chosen.Node.Position - spot), 0));
        Pass(40);
        // The player may end up at another trigger than the chosen one, so the action noted is
        // that of the trigger in reach.
        if (cs_main.gui_state == "none" && cs_main.Instance.cs_player_rig_ref.action_trigger.Live()?.Get<cs_trigger>() is { } reached)
            Actions.Add(reached.action);
        Hold(Key.E, 1);
    }

    /// <summary>Those at hand, and those of the school's floors that are switched off.</summary>
    static IEnumerable<cs_trigger> Triggers() => World.All<cs_trigger>(includeInactive: true).Where(trigger =>
        !trigger.Node.IsWithin(cs_main.Player.Node) && (trigger.Node.IsLive || trigger.Node.Path.Contains("/front0")));

    void SkipHours()
    {
        Did("skip some hours");
        cs_updater.f_skip_time(random.Next(1, 7), fade: false);
    }

    void Travel()
    {
        string scene = Pick([.. Engine.Scenes.Names.Where(name => name.Begins("scene_"))])!;
        Did("travel to " + scene);
        // The deed is noted even during a shift, but the scene is then left as it is.
        if (!cs_job.active)
            cs_loader.Instance.f_scene_load(scene, cs_loader.MainWarp);
    }

    void Receive()
    {
        var entry = Pick(cs_xml.xml_item.AllItems())!;
        Did("receive " + entry.ChildText("uid"));
        // An item whose file doesn't exist is not handed over, but the money comes either way.
        if (Assets.Exists<Node>(entry.ChildText("file") ?? ""))
            cs_gui_menu.f_inventory_add(entry.ChildText("uid")!, false);
        cs_main.game.money += 1000;
    }

    /// <summary>
    /// A control counts only if a pointer at its centre would hit it, which leaves out those
    /// covered by something else.
    /// </summary>
    static Control[] Controls() =>
        [.. World.All<Control>().Where(control => control.IsUsable && Pointers.TargetAt(control.Widget.ScreenRect.Center) == control.Node)];

    /// <summary>
    /// An empty list gives the default without a draw, so callers must be ready for null.
    /// </summary>
    T? Pick<T>(IReadOnlyList<T> choices) => choices.Count == 0 ? default : choices[random.Next(choices.Count)];

    void Did(string deed)
    {
        LastDeeds.Enqueue($"{deed} in {cs_main.gui_state}");
        if (LastDeeds.Count > DeedsKept)
            LastDeeds.Dequeue();
    }

    void Pass(int frames)
    {
        // Goes frame by frame so that a state lasting a single frame is still noted. The scene and
        // the numbers are looked at once, after the last frame.
        for (int i = 0; i < frames; i++)
        {
            Frame++;
            Host.Current!.Frames(1);
            States.Add(cs_main.gui_state);
        }
        Scenes.Add(cs_loader.active_scene);
        CheckNumbers();
    }
}
