using System.Globalization;

namespace LittleDays.Game;

/// <summary>Numbers as text and back, the same in every culture.</summary>
public static class Numbers
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>At most seven significant digits, no point in a whole number, and never "-0".</summary>
    public static string Text(float value) => (value == 0 ? 0f : value).ToString("G7", Invariant);

    public static string Text(int value) => value.ToString(Invariant);

    public static string Text(float value, string format) => value.ToString(format, Invariant);

    public static string Text(int value, string format) => value.ToString(format, Invariant);

    /// <summary>"+15", "-3" or "0".</summary>
    public static string Signed(float value) => value.ToString("+#;-#;0", Invariant);

    /// <summary>The number a text holds; 0 when it holds none.</summary>
    public static float Real(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out float value) && float.IsFinite(value) ? value : 0;

    /// <summary>The whole number a text holds; 0 when it holds none.</summary>
    public static int Whole(ReadOnlySpan<char> text) => int.TryParse(text, NumberStyles.Integer, Invariant, out int value) ? value : 0;
}
