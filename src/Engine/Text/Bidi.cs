namespace LittleDays.Engine;

/// <summary>Orders text that mixes both directions. Even levels run left to right, odd levels right to left.</summary>
public static class Bidi
{
    enum Kind { Neutral, Left, Right, Digit }

    /// <summary>The level of each character. Each paragraph takes the direction of its first letter.</summary>
    public static byte[] Levels(string text)
    {
        var levels = new byte[text.Length];
        for (int start = 0, end; start < text.Length; start = end + 1)
        {
            end = text.IndexOf('\n', start) is >= 0 and var found ? found : text.Length;
            Resolve(text.AsSpan(start..end), levels.AsSpan(start..end));
        }
        return levels;
    }

    /// <summary>Whether the first letter of the text is written from right to left.</summary>
    public static bool StartsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (char c in text)
        {
            if (KindOf(c) is Kind.Left or Kind.Right)
                return KindOf(c) == Kind.Right;
        }
        return false;
    }

    /// <summary>Puts the pieces of one line, given in reading order, into their order from left to right.</summary>
    public static void Reorder<T>(List<T> pieces, Func<T, int> levelOf)
    {
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0, end; start < pieces.Count; start = end + 1)
            {
                end = start;
                while (end < pieces.Count && levelOf(pieces[end]) >= level)
                    end++;
                pieces.Reverse(start, end - start);
            }
        }
    }

    static Kind KindOf(char c) => c switch
    {
        _ when char.IsDigit(c) => Kind.Digit,
        _ when !char.IsLetter(c) => Kind.Neutral,
        _ => Graphemes.WritingOf(c) is Writing.Arabic or Writing.Hebrew ? Kind.Right : Kind.Left,
    };

    static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var paragraph = StartsRightToLeft(text) ? Kind.Right : Kind.Left;
        var kinds = new Kind[text.Length];
        var letter = paragraph;
        for (int i = 0; i < text.Length; i++)
        {
            var kind = i > 0 && Graphemes.Clings(text[i]) ? kinds[i - 1] : PartOfNumber(text, i) ? Kind.Digit : KindOf(text[i]);
            if (kind is Kind.Left or Kind.Right)
                letter = kind;
            kinds[i] = kind == Kind.Digit && letter == Kind.Left ? Kind.Left : kind;
        }
        ResolveNeutrals(kinds, paragraph);
        for (int i = 0; i < text.Length; i++)
            levels[i] = kinds[i] switch { Kind.Right => 1, Kind.Left when paragraph == Kind.Left => 0, _ => 2 };
    }

    /// <summary>Separators inside a number, its sign and its unit sign stay with the digits.</summary>
    static bool PartOfNumber(ReadOnlySpan<char> text, int i)
    {
        bool after = i > 0 && char.IsDigit(text[i - 1]);
        bool before = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] switch
        {
            '.' or ',' or ':' or '/' => after && before,
            '+' or '-' or '¥' => before,
            '%' or '°' => after,
            _ => false,
        };
    }

    /// <summary>Spaces and punctuation take their neighbours' direction when those agree, else the paragraph's.</summary>
    static void ResolveNeutrals(Kind[] kinds, Kind paragraph)
    {
        Kind Side(int i) => i < 0 || i >= kinds.Length ? paragraph : kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            kinds.AsSpan(start..end).Fill(Side(start - 1) == Side(end) ? Side(end) : paragraph);
        }
    }
}
