using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace LittleDays.Engine;

/// <summary>One glyph of shaped text. Lengths are in ems; <c>Cluster</c> is the index of its first character.</summary>
public readonly record struct ShapedGlyph(ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>One font of the system, ready to shape text.</summary>
public sealed class FontFace(SKTypeface typeface)
{
    const int UnitsPerEm = 2048;

    readonly SKFont coverage = new(typeface);
    Font? shaper;

    public SKTypeface Typeface => typeface;

    public bool Has(int codePoint) => coverage.ContainsGlyph(codePoint);

    /// <summary>Shapes a stretch of one direction and writing system. The glyphs come from left to right.</summary>
    public ShapedGlyph[] Shape(string text, int start, int length, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        (shaper ??= OpenShaper()).Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var glyphs = new ShapedGlyph[infos.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / UnitsPerEm;
            glyphs[i] = new((ushort)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance / (float)UnitsPerEm, offset);
        }
        return glyphs;
    }

    Font OpenShaper()
    {
        var stream = typeface.OpenStream(out int index);
        using var blob = stream?.ToHarfBuzzBlob() ?? Blob.Empty;
        using var face = new Face(blob, index);
        var font = new Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        font.SetFunctionsOpenType();
        return font;
    }
}
