using System.Text;

namespace LittleDays.Engine;

/// <summary>A stretch of text in one font, direction and style.</summary>
public sealed record TextRun(int Start, int End, FontFace Face, int Level, TextStyle Style, ShapedGlyph[] Glyphs);

/// <summary>Text turned into glyphs but not yet into lines. It has no size: lengths are in ems.</summary>
public sealed class ShapedText
{
    public ShapedText(StyledText styled)
    {
        Text = styled.Text;
        Advances = new float[Text.Length];
        var levels = Bidi.Levels(Text);
        for (int start = 0, end; start < Text.Length; start = end)
        {
            end = start + 1;
            if (Text[start] == '\n')
                continue;
            var style = styled.Styles[start];
            var face = FaceAt(start, style);
            while (end < Text.Length && levels[end] == levels[start] && styled.Styles[end] == style && Continues(end, face, style))
                end++;
            var glyphs = face.Shape(Text, start, end - start, rightToLeft: levels[start] % 2 == 1);
            Runs.Add(new TextRun(start, end, face, levels[start], style, glyphs));
            foreach (var glyph in glyphs)
                Advances[glyph.Cluster] += glyph.Advance;
        }
    }

    public string Text { get; }

    public List<TextRun> Runs { get; } = [];

    /// <summary>The width of each character; a cluster's whole width is counted at its first.</summary>
    public float[] Advances { get; }

    bool Continues(int index, FontFace face, TextStyle style)
    {
        char c = Text[index];
        return c != '\n' && (c is ' ' or '\u200B' || Graphemes.Clings(c) || FaceAt(index, style) == face);
    }

    FontFace FaceAt(int index, TextStyle style) =>
        Fonts.For(Rune.TryGetRuneAt(Text, index, out var rune) ? rune.Value : Rune.ReplacementChar.Value, style.Bold);
}
