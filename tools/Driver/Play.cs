namespace LittleDays.Driver;

/// <summary>What the player plays with. The mixed hands press keys, click with the mouse and walk with a stick.</summary>
public enum Hands { Mixed, Keyboard, Pad, Touch }

/// <summary>
/// A windowless run of the whole game, worked through its input devices alone. Each step throws, saying where the game
/// stands, when a player would be stuck or an error is logged.
/// </summary>
public sealed partial class Play : IDisposable
{
    const float FramesPerSecond = 60;

    readonly Host host;

    /// <summary>Starts the game and waits for its title.</summary>
    public Play(int seed = 1, string? dataFolder = null, Hands hands = Hands.Mixed)
    {
        host = GameHost.Start(seed, dataFolder);
        Hands = hands;
        Startup.Boot();
        UntilState("title");
        if (Language != null)
            cs_main.Menu.gui_settings.Need<cs_gui_settings>().f_language_set(Language);
        Seconds(0.5f);
    }

    /// <summary>The language that every new game starts in, as a player who chose it before would; none keeps the game's own.</summary>
    public static string? Language { get; set; }

    public Hands Hands { get; set; }

    public string State => cs_main.gui_state;

    public string Scene => cs_loader.active_scene;

    public int Money => cs_main.game.money;

    public string[] Inventory => cs_main.game.inventory;

    public string[] Equipment => cs_main.Clothes.equipment;

    public Node Player => cs_main.Instance.player_ref;

    /// <summary>What the dialogue box says; "" while it is closed.</summary>
    public string Line => cs_message.Shown ? cs_message.gui_ref.Child("text").Need<Label>().Shown : "";

    /// <summary>A new game that has got as far as a prepared save.</summary>
    public static Play From(Save save, Hands hands = Hands.Mixed)
    {
        var play = new Play(save.Seed, save.Folder, hands);
        save.Enter(play);
        return play;
    }

    public bool Carries(string uid) => Inventory.Any(item => item.Begins(uid));

    /// <summary>Frames a second of the simulated screen; a slow computer draws far fewer than the usual 60.</summary>
    public float FrameRate { get; set; } = FramesPerSecond;

    public Play Frames(int count)
    {
        host.Frames(count, FrameRate);
        return this;
    }

    public Play Seconds(float seconds) => Frames(Maths.Round(seconds * FrameRate));

    public Play Until(Func<bool> done, string what, float mostSeconds = 20)
    {
        for (double end = Loop.Seconds + mostSeconds; !done(); Frames(1))
            if (Loop.Seconds > end) throw Stuck($"waited {mostSeconds} s for {what}");
        return this;
    }

    public Play UntilState(string state, float mostSeconds = 20) => Until(() => State == state, $"the state \"{state}\"", mostSeconds);

    /// <summary>Waits until the player is free to roam in a scene and the fade has lifted.</summary>
    public Play UntilIn(string scene) => Until(() => Scene == scene && State == "none", scene).Seconds(0.5f);

    public void Dispose() => host.Dispose();

    InvalidOperationException Stuck(string why) =>
        new($"Stuck: {why}. State \"{State}\" in {Scene} at {Player.Position:F2}, frame {Loop.Frames}, line \"{Line}\".");
}
