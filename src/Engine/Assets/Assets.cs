using System.Reflection;

namespace LittleDays.Engine;

/// <summary>
/// Content by path and type, built on first use and kept for the life of the process. A node is a detached template:
/// spawn it, never change it. Building draws on its own chance, seeded by the path, and leaves the run's alone.
/// </summary>
public static class Assets
{
    const int LoadsPerFrame = 4;

    sealed record Entry(Type Type, Lazy<object?> Value);

    sealed record Family(string Prefix, Type Type, Func<string, object?> Build);

    static readonly Dictionary<string, List<Entry>> Entries = [];
    static readonly List<Family> Families = [];
    static readonly HashSet<Assembly> Installed = [];

    static Queue<Action> wanted = new();

    /// <summary>Lets every <see cref="IContentPack"/> of an assembly register, once.</summary>
    public static void Install(Assembly assembly)
    {
        if (!Installed.Add(assembly)) return;
        foreach (var pack in Discover.All<IContentPack>(assembly)) pack.Register();
    }

    public static void Register<T>(string path, Func<T> build) where T : class
    {
        if (Listed(path, typeof(T)) is not null) throw new InvalidOperationException($"\"{path}\" is registered twice.");
        AddEntry(path, typeof(T), build);
    }

    /// <summary>Answers for every unlisted path with a prefix. The builder gets the rest of the path and may return null.</summary>
    public static void RegisterFamily<T>(string prefix, Func<string, T?> build) where T : class =>
        Families.Add(new(prefix, typeof(T), build));

    public static T? Load<T>(string path) where T : class => (T?)(Listed(path, typeof(T)) ?? FromFamily(path, typeof(T)))?.Value.Value;

    /// <summary>As <see cref="Load"/>, for something that must be there.</summary>
    public static T Need<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Loads in one of the next frames, a few a frame, in the order asked.</summary>
    public static Loading<T> LoadLater<T>(string path) where T : class
    {
        var loading = new Loading<T>();
        wanted.Enqueue(() =>
        {
            loading.Finish(null);
            loading.Finish(Load<T>(path));
        });
        return loading;
    }

    /// <summary>Builds something once and keeps it, for content that shares it without registering it first.</summary>
    public static T Keep<T>(string path, Func<T> build) where T : class =>
        (T)(Listed(path, typeof(T)) ?? AddEntry(path, typeof(T), build)).Value.Value!;

    public static bool Exists<T>(string path) where T : class => Listed(path, typeof(T)) switch
    {
        { Value.IsValueCreated: false } => true,
        _ => Load<T>(path) is not null,
    };

    /// <summary>The listed paths of a type, in order.</summary>
    public static string[] Paths<T>(string prefix = "") where T : class => [.. Entries.Keys
        .Where(path => path.StartsWith(prefix, StringComparison.Ordinal) && Listed(path, typeof(T)) is not null)
        .Order(StringComparer.Ordinal)];

    internal static void FinishWanted()
    {
        for (int i = 0; i < LoadsPerFrame && wanted.TryDequeue(out var load); i++)
        {
            try { load(); }
            catch (Exception fault) { Log.Fault(fault, "loading"); }
        }
    }

    static Entry? Listed(string path, Type type)
    {
        if (!Entries.TryGetValue(path, out var entries)) return null;
        foreach (var entry in entries)
            if (type.IsAssignableFrom(entry.Type)) return entry;
        return null;
    }

    static Entry? FromFamily(string path, Type type)
    {
        foreach (var family in Families)
        {
            if (!type.IsAssignableFrom(family.Type) || !path.StartsWith(family.Prefix, StringComparison.Ordinal)) continue;
            if (BuildMember(family, path) is { } entry) return entry;
        }
        return null;
    }

    static Entry? BuildMember(Family family, string path) =>
        Build(path, () => family.Build(path[family.Prefix.Length..])) is { } built ? AddEntry(path, family.Type, () => built) : null;

    static Entry AddEntry(string path, Type type, Func<object?> build)
    {
        var entry = new Entry(type, new(() => Build(path, build), LazyThreadSafetyMode.None));
        if (!Entries.TryGetValue(path, out var entries)) Entries[path] = entries = [];
        entries.Add(entry);
        return entry;
    }

    static object? Build(string path, Func<object?> build)
    {
        var built = Chance.Aside(path, build);
        if (built is Asset { Name: "" } asset) asset.Name = path;
        return built;
    }
}
