using SDL;
using static SDL.SDL3;

namespace LittleDays.Desktop;

/// <summary>The log of the last run and the report of a crash, in the data folder. Failing to write them never stops the game.</summary>
sealed class Diary
{
    readonly string folder;

    public Diary(string folder)
    {
        this.folder = folder;
        Try(() => File.Delete(LogFile));
    }

    string LogFile => Path.Combine(folder, "log.txt");

    /// <summary>Tells the player why the game can't go on: on the console and, on a desktop, in a box.</summary>
    public static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") != null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, message, null);
    }

    public void Write(string line)
    {
        Console.Error.WriteLine(line);
        Keep(line);
    }

    /// <summary>Tells the player why the game can't start, and keeps it in the log for whoever is asked to help.</summary>
    public void Refuse(string message)
    {
        Keep(message);
        Tell(message);
    }

    void Keep(string line) => Try(() => File.AppendAllText(LogFile, line + "\n"));

    public void Crash(object fault)
    {
        string file = Path.Combine(folder, "crash.txt");
        Console.Error.WriteLine(fault);
        bool kept = Try(() => File.WriteAllText(file, $"{DateTime.UtcNow:u}\n{Environment.OSVersion}\n{fault}\n"));
        Tell($"{Window.Title} has stopped because of an error." + (kept ? $" A report is in {file}." : ""));
    }

    static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
