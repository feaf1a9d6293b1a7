namespace LittleDays.Game;

/// <summary>The four values of an item string.</summary>
public readonly record struct ItemValues(float Quality, float Weight, float Option, float Extra);

/// <summary>The parts of an item string: "uid/quality/weight/option/extra", then up to five "|secondary" items; "0" is none.</summary>
public static class ItemString
{
    public const string Empty = "0";
    public const int UidLength = 5;
    public const int MaxSecondary = 5;

    public static string Uid(string item) => item.Length > UidLength ? item[..UidLength] : item;

    /// <summary>The first two characters; "00" for an empty slot.</summary>
    public static string Category(string item) => item.Length < 2 ? "00" : item[..2];

    /// <summary>The uid of an item string, while any other id, such as a character's, stays whole.</summary>
    public static string Source(string id) => id.AsSpan().ContainsAny('/', '|') ? Uid(id) : id;

    /// <summary>The item without its secondary items.</summary>
    public static string Main(string item) => item.IndexOf('|') is >= 0 and var bar ? item[..bar] : item;

    /// <summary>One "/" field of the main part as written (0 the uid, 1 quality, 2 weight, 3 option, 4 extra); "" when missing.</summary>
    public static string Field(string item, int index) => Piece(Main(item), '/', index) ?? "";

    /// <summary>Secondary item 1 to 5; "0" when there is none.</summary>
    public static string Secondary(string item, int number) =>
        number is >= 1 and <= MaxSecondary ? Piece(item, '|', number) ?? Empty : Empty;

    /// <summary>Writes an item string from the uid of <paramref name="item"/> and its values in order.</summary>
    public static string Join(string item, params ReadOnlySpan<float> values)
    {
        var pieces = new string[values.Length + 1];
        pieces[0] = Uid(item);
        for (int i = 0; i < values.Length; i++)
            pieces[i + 1] = Numbers.Text(values[i]);
        return string.Join('/', pieces);
    }

    /// <summary>Slots that are empty but for the first few.</summary>
    public static string[] Slots(int count, params ReadOnlySpan<string> first)
    {
        var slots = new string[count];
        Array.Fill(slots, Empty);
        first.CopyTo(slots);
        return slots;
    }

    /// <summary>Tests the start of an item string or id character by character, whatever the culture.</summary>
    public static bool Begins(this string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    static string? Piece(string text, char separator, int index)
    {
        foreach (var range in text.AsSpan().Split(separator))
        {
            if (index-- == 0)
                return text[range];
        }
        return null;
    }
}
