/*
 * Takes the game from start-up to the process's exit code. Run prepares the data folder and the
 * host through Start, then builds content on another thread while the window and renderer come up.
 * Once both are ready and boot has returned, Play repeats display changes, input, one frame and a
 * wait until the host is asked to quit. An exception on the way goes to the diary.
 */
using System.Diagnostics;
using System.Globalization;

namespace LittleDays.Desktop;

/// <summary>The game in its window, from start to end.</summary>
public static class Launcher
{
    const int Failed = 1;
    const int FramesWhileHidden = 20;

    /// <summary>Opens the window, has <paramref name="boot"/> fill the world, and runs until the player leaves.</summary>
    /// <returns>The process's exit code.</returns>
    public static int Run(Action boot)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        string user =
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        string folder = Path.Combine(user, "LittleDays");
        var diary = new Diary(folder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => diary.Crash(crash.ExceptionObject);
        try
        {
            using Host host = Start(folder);
            Log.Written += diary.Write;

            // Content is built while the driver wakes.
            Task building = Task.Run(Content.Startup.BuildAhead);
            using var window = Window.Open();
            window.Describe();
            window.Renderer.WarmUp();
            GpuTexture.Of(BuiltInTextures.Noise);
            // Boot must not run on half-built content. GetResult rethrows the task's own
            // exception, not an AggregateException, so the catch clauses below can still tell the
            // kinds apart.
            building.GetAwaiter().GetResult();
            using var sound = new SoundOutput();
            boot();
            Play(window, sound);
            return 0;
        }
        catch (SurroundingsException lack)
        {
            diary.Refuse(lack.Message);
            return Failed;
        }
        catch (Exception fault)
        {
            diary.Crash(fault);
            return Failed;
        }
    }

    static Host Start(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Wrapped in this type so that Run shows the plain message instead of writing a crash
            // report.
            throw new SurroundingsException($"{Window.Title} can't make its folder for saved games, {folder}: {fault.Message}");
        }
        return Content.GameHost.Start(seed: Environment.TickCount, folder);
    }

    static void Play(Window window, SoundOutput sound)
    {
        long last = Stopwatch.GetTimestamp();
        Loop.Draw = () =>
        {
            sound.Supply(Loop.FrameTime);
            if (!window.IsHidden)
                window.Present();
        };
        while (!Host.QuitRequested)
        {
            window.Apply();
            window.Listen();
            long now = Stopwatch.GetTimestamp();
            Loop.Frame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            // Frames are timed from start to start, so the wait below counts in the next frame's
            // time.
            last = now;

            int cap = window.IsHidden ? FramesWhileHidden : Display.FrameCap;
            // At a cap of 20, a frame that took 12 ms leaves 50 - 12 = 38 ms to wait; a cap of 0
            // means no wait.
            double spare = cap > 0 ? 1.0 / cap - Stopwatch.GetElapsedTime(now).TotalSeconds : 0;
            if (spare > 0)
                SDL.SDL3.SDL_DelayPrecise((ulong)(spare * 1e9));
        }
    }
}
