namespace LittleDays.Game;

/// <summary>Photo ids and their files. An id comes out of a save, so it is checked before it becomes part of a path.</summary>
public static class Photos
{
    public const string Film = "16001", Paper = "11001";
    const int IdLength = 7;

    public static bool IsId(string id) => id.Length == IdLength && !id.AsSpan().ContainsAnyExceptInRange('1', '9');

    public static string NewId() => string.Concat(Enumerable.Range(0, IdLength).Select(_ => (char)('1' + Chance.Whole(0, 9))));

    /// <summary>The picture's file in the current slot; null for anything but a photo id.</summary>
    public static string? PathOf(string id) => IsId(id) ? cs_save.SlotFile($"scr_{id}.png") : null;

    /// <summary>Writes a picture whole or not at all; false when it couldn't be.</summary>
    public static bool Write(string id, Texture picture)
    {
        if (PathOf(id) is not { } path)
            return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path + ".new", picture.ToPng(alpha: false));
            File.Move(path + ".new", path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (SaveFolder.IsDiskFailure(failure))
        {
            Log.Note(failure.Message);
            return false;
        }
    }
}
