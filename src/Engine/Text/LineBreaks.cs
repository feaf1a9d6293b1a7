namespace LittleDays.Engine;

/// <summary>Where a line may end, also in languages written without spaces.</summary>
public static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー～…‥）」』】》〉”’々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.:;?!)%";
    const string NeverLast = "（「『【《〈“‘(¥";
    const string ThaiOpeners = "เแโใไ";
    const string ThaiClosers = "ะำๆฯ์";

    /// <summary>Whether a new line may begin with the character at <paramref name="index"/>.</summary>
    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1];
        char next = text[index];
        if (next == ' ' || Graphemes.Clings(next))
            return false;
        if (before is ' ' or '\u200B')
            return true;
        if (NeverFirst.Contains(next) || NeverLast.Contains(before))
            return false;
        var (left, right) = (Graphemes.WritingOf(before), Graphemes.WritingOf(next));
        if (left == Writing.EastAsian || right == Writing.EastAsian)
            return true;
        // Thai words cannot be found without a dictionary, but these letters always begin or end a syllable.
        if (left == Writing.Thai && right == Writing.Thai)
            return !ThaiOpeners.Contains(before) && next != 'ๆ' && (ThaiOpeners.Contains(next) || ThaiClosers.Contains(before));
        return before is '-' or '—' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(next);
    }
}
