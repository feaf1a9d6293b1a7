using System.Globalization;

namespace LittleDays.Engine;

/// <summary>
/// One run of the engine, with or without a window: an empty world, fresh static state, a seed and a data folder.
/// A process has one run at a time. Whatever hooks into the engine's statics does so after the host is made.
/// </summary>
public sealed class Host : IDisposable
{
    static readonly Type[] ServiceTypes = [.. Discover.Types<Service>(typeof(Host).Assembly)];

    readonly bool ownsFolder;

    /// <summary>Starts a run. Without a data folder it gets a temporary one that goes with it.</summary>
    public Host(int seed = 1, string? dataFolder = null)
    {
        Current?.Dispose();
        RunState.Track(typeof(Host).Assembly);
        RunState.Reset();
        Current = this;
        ownsFolder = dataFolder is null;
        DataFolder = (dataFolder is null ? Directory.CreateTempSubdirectory("little-days-") : Directory.CreateDirectory(dataFolder))
            .FullName;
        Chance.Seed(seed);
        foreach (var type in ServiceTypes) Loop.Add((Service)Activator.CreateInstance(type, nonPublic: true)!);
    }

    public static Host? Current { get; private set; }

    /// <summary>The per-user folder for settings, saves and logs.</summary>
    public static string DataFolder { get; private set; } = "";

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Runs frames as fast as it can and throws as soon as one logs an error.</summary>
    public void Frames(int count, float framesPerSecond = 60)
    {
        for (int i = 0; i < count; i++)
        {
            Loop.Frame(1 / framesPerSecond);
            ThrowOnErrors();
        }
    }

    /// <summary>Runs that much simulated time, as <see cref="Frames"/> does.</summary>
    public void Seconds(float seconds, float framesPerSecond = 60) => Frames((int)MathF.Round(seconds * framesPerSecond), framesPerSecond);

    public static void ThrowOnErrors()
    {
        if (Log.Errors.Count == 0) return;
        string frame = Loop.Frames.ToString(CultureInfo.InvariantCulture);
        throw new InvalidOperationException($"Errors were logged by frame {frame}:\n{string.Join('\n', Log.TakeErrors().Take(5))}");
    }

    public void Dispose()
    {
        if (Current != this) return;
        World.Clear(keepPersistent: false);
        Loop.StopServices();
        if (ownsFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        RunState.Reset();
    }
}
