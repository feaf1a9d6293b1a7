namespace LittleDays.Engine;

/// <summary>The diagnostic log. An error means a defect in the game: tests and the workshop fail on any.</summary>
public static class Log
{
    const int MostKept = 200;

    static List<string> errors = [];
    static List<string> notes = [];

    /// <summary>Gets each line as it is written, for the console or a file.</summary>
    public static event Action<string>? Written;

    /// <summary>The distinct errors of this run, up to a limit.</summary>
    public static IReadOnlyList<string> Errors => errors;

    public static IReadOnlyList<string> Notes => notes;

    /// <summary>Something worth knowing that is no defect, such as a damaged save or a missing font.</summary>
    public static void Note(string text) => Write(notes, text);

    public static void Error(string text) => Write(errors, "error: " + text);

    public static void Fault(Exception fault, object? where) => Error($"{where}: {fault}");

    /// <summary>Hands over the errors so far and forgets them.</summary>
    public static string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    // A fault that repeats every frame is written once.
    static void Write(List<string> kept, string line)
    {
        if (kept.Contains(line)) return;
        if (kept.Count == MostKept) kept.RemoveAt(MostKept / 2);
        kept.Add(line);
        Written?.Invoke(line);
    }
}
