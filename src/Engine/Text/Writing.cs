using System.Globalization;

namespace LittleDays.Engine;

/// <summary>The writing systems that need a font or a rule of their own.</summary>
public enum Writing { Common, Latin, EastAsian, Thai, Arabic, Hebrew }

/// <summary>What the text code needs to know about single characters.</summary>
public static class Graphemes
{
    public static Writing WritingOf(char c) => c switch
    {
        >= '\u0590' and <= '\u05FF' => Writing.Hebrew,
        >= '\u0600' and <= '\u06FF' or >= '\u0750' and <= '\u077F' => Writing.Arabic,
        >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC' => Writing.Arabic,
        >= '\u0E00' and <= '\u0E7F' => Writing.Thai,
        >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF' => Writing.EastAsian,
        _ => char.IsLetter(c) ? Writing.Latin : Writing.Common,
    };

    /// <summary>Whether the character belongs to the one before it: an accent, a tone mark, the second half of a pair.</summary>
    public static bool Clings(char c) =>
        char.IsLowSurrogate(c) || c is '\u200C' or '\u200D' or 'ำ'
        || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
}
