using SkiaSharp;

namespace LittleDays.Content;

public enum Lettering
{
    Bold,
    Plain,

    /// <summary>With the thick and thin of a writing brush: shrines, old shops, book titles.</summary>
    Serif,
}

public sealed partial class Brush
{
    const float LineSpacing = 1.18f;

    /// <summary>How far the baseline lies below the middle of a letter, in letter heights.</summary>
    const float Baseline = 0.37f;

    static readonly Dictionary<Lettering, SKTypeface> Typefaces = [];

    /// <summary>Japanese or Latin text, as large as fits the rectangle and centred in it. "\n" starts a new line.</summary>
    public Brush Text(string text, Rgba color, double x, double y, double w, double h, Lettering style = Lettering.Bold)
    {
        var lines = text.Split('\n');
        using var font = new SKFont(Typeface(style), (float)h / (1 + (lines.Length - 1) * LineSpacing)) { Subpixel = true };
        font.Size *= MathF.Min(1, (float)w / MathF.Max(lines.Max(line => font.MeasureText(line)), 1));
        for (var i = 0; i < lines.Length; i++)
            Write(lines[i], color, x + w / 2, y + h / 2 + (i - (lines.Length - 1) / 2.0) * font.Size * LineSpacing, font);
        return this;
    }

    /// <summary>Text written from top to bottom, as large as fits the rectangle.</summary>
    public Brush Column(string text, Rgba color, double x, double y, double w, double h, Lettering style = Lettering.Bold)
    {
        var step = Math.Min(h / text.Length, w * 1.25);
        using var font = new SKFont(Typeface(style), (float)Math.Min(w, step * 0.95)) { Subpixel = true };
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i] == 'ー' ? "｜" : text[i].ToString();
            Write(letter, color, x + w / 2, y + h / 2 + (i - (text.Length - 1) / 2.0) * step, font);
        }
        return this;
    }

    static SKTypeface Typeface(Lettering style)
    {
        lock (Typefaces)
        {
            if (Typefaces.TryGetValue(style, out var typeface))
                return typeface;
            var family = style == Lettering.Serif ? "Noto Serif CJK JP" : "Noto Sans CJK JP";
            var weight = style == Lettering.Plain ? SKFontStyle.Normal : SKFontStyle.Bold;
            return Typefaces[style] = SKFontManager.Default.MatchCharacter(family, weight, ["ja"], 'あ') ?? SKTypeface.Default;
        }
    }

    void Write(string text, Rgba color, double middleX, double middleY, SKFont font) =>
        Draw(color, 0, ink => canvas.DrawText(text, (float)middleX, (float)middleY + font.Size * Baseline, SKTextAlign.Center, font, ink));
}
