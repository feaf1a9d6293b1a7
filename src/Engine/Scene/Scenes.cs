using System.Runtime.CompilerServices;

namespace LittleDays.Engine;

/// <summary>Level scenes by name. One is loaded at a time, in place of every root that isn't persistent.</summary>
public static class Scenes
{
    const string Folder = "scenes/";

    static (string Name, Loading<Node> Progress)? wanted;

    /// <summary>Raised when a scene's components have been activated, before their first frame.</summary>
    public static event Action<string>? Loaded;

    // Its handlers belong to the process, as the renderer does, and stay from one run to the next.
    static readonly StrongBox<Action?> BuildingHandlers = new();

    /// <summary>Raised before a scene is first built, while the last one may still be alive but is no longer shown.</summary>
    public static event Action? Building
    {
        add => BuildingHandlers.Value += value;
        remove => BuildingHandlers.Value -= value;
    }

    /// <summary>The loaded scene's name, "" before the first.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>The node that holds the loaded scene.</summary>
    public static Node? Root { get; private set; }

    public static float SecondsSinceLoad => (float)(Loop.Seconds - LoadedAt);

    static double LoadedAt { get; set; }

    public static IEnumerable<string> Names => Assets.Paths<Node>(Folder).Select(path => path[Folder.Length..]);

    /// <summary>Describes a scene. It is built once, under a detached root, and copied for each load.</summary>
    public static void Register(string name, Action<Node> build) => Assets.Register(Folder + name, () =>
    {
        BuildingHandlers.Value?.Invoke();
        var root = new Node(name);
        build(root);
        return root;
    });

    public static bool Exists(string name) => Assets.Exists<Node>(Folder + name);

    /// <summary>The scene as built, detached; for checking.</summary>
    public static Node Template(string name) => Assets.Need<Node>(Folder + name);

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public static Loading<Node> Load(string name)
    {
        if (!Exists(name)) throw new KeyNotFoundException($"There is no scene \"{name}\".");
        wanted = (name, wanted?.Progress ?? new Loading<Node>());
        return wanted.Value.Progress;
    }

    public static Node LoadNow(string name)
    {
        var root = Template(name).Copy();
        World.Clear(keepPersistent: true);
        Current = name;
        LoadedAt = Loop.Seconds;
        Root = root;
        World.Add(root);
        Loaded?.Invoke(name);
        return root;
    }

    internal static void LoadWanted()
    {
        if (wanted is not var (name, progress)) return;
        wanted = null;
        try { LoadNow(name); }
        catch (Exception fault) { Log.Fault(fault, name); }
        progress.Finish(Root);
    }
}
