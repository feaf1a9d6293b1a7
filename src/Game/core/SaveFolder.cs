using System.Text;

namespace LittleDays.Game;

/// <summary>
/// The files of the data folder, written so that no failure or power cut leaves a torn file or half a slot.
/// A slot's files are staged beside it; one rename commits them all; then they are moved into place.
/// Until that is finished, by this save or a later one, reads prefer the committed files.
/// </summary>
public class SaveFolder(string root)
{
    const string Staged = ".staged", Committed = ".committed", Damaged = ".damaged";

    public string PathOf(string file) => Path.Combine(root, file);

    /// <summary>The text of a file; null when there is none.</summary>
    public string? Read(string file)
    {
        string path = Newest(file);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public void Replace(string file, string text)
    {
        string path = PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Write(path + Staged, text);
        Move(path + Staged, path);
    }

    /// <summary>Replaces all these files of a slot or, when it throws, none.</summary>
    public void Commit(string slot, IEnumerable<(string Name, string Text)> files)
    {
        string folder = PathOf(slot);
        Finish(folder);
        Discard(folder + Staged);
        Directory.CreateDirectory(folder + Staged);
        foreach (var (name, text) in files)
            Write(Path.Combine(folder + Staged, name), text);
        Move(folder + Staged, folder + Committed);
        try
        {
            Finish(folder);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Note($"The save is safe, and the next one will tidy up after it: {failure.Message}");
        }
    }

    /// <summary>Deletes every file of a slot, one of them first, so that a half-emptied slot reads as empty.</summary>
    public void Empty(string slot, string first)
    {
        string folder = PathOf(slot);
        Finish(folder);
        Discard(folder + Staged);
        if (!Directory.Exists(folder))
            return;
        File.Delete(Path.Combine(folder, first));
        foreach (string path in Directory.GetFiles(folder))
            File.Delete(path);
    }

    /// <summary>Copies a file that could not be understood to where no save overwrites it.</summary>
    public void KeepDamaged(string file)
    {
        byte[] content = File.ReadAllBytes(Newest(file));
        for (int number = 1; ; number++)
        {
            string copy = PathOf(file) + Damaged + (number == 1 ? "" : Numbers.Text(number));
            if (!File.Exists(copy))
                File.WriteAllBytes(copy, content);
            if (File.ReadAllBytes(copy).AsSpan().SequenceEqual(content))
                return;
        }
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file through to the disk.</summary>
    protected virtual void Write(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Renames a folder, or a file over another.</summary>
    protected virtual void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    string Newest(string file)
    {
        string path = PathOf(file), committed = Path.Combine(Path.GetDirectoryName(path) + Committed, Path.GetFileName(path));
        return Path.GetDirectoryName(file) != "" && File.Exists(committed) ? committed : path;
    }

    void Finish(string folder)
    {
        if (!Directory.Exists(folder + Committed))
            return;
        Directory.CreateDirectory(folder);
        foreach (string path in Directory.GetFiles(folder + Committed))
            Move(path, Path.Combine(folder, Path.GetFileName(path)));
        Directory.Delete(folder + Committed);
    }

    static void Discard(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
