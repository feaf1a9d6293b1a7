using SkiaSharp;

namespace LittleDays.Engine;

/// <summary>A glyph's picture: where it is on its page, and the pixels it covers around the pen. A blank has no page.</summary>
readonly record struct GlyphImage(Texture? Page, Rect Uv, Rect Pixels);

/// <summary>Glyphs painted at the very size at which they are shown, packed in rows on a few pages.</summary>
static class GlyphAtlas
{
    const int PageSize = 1024;
    const int MostPages = 6;
    const float LargestPixels = 512;

    // Small text is painted at several offsets within a pixel, which keeps its spacing even.
    const float SmallPixels = 40;
    const int Shifts = 3;

    static readonly Dictionary<(FontFace Face, ushort Id, float Pixels, float Outline, int Shift), GlyphImage> Images = [];
    static readonly List<Texture> Pages = [];
    static readonly Shelf Next = new();

    public static GlyphImage Find(FontFace face, ushort id, float pixels, float outline, float shift)
    {
        var key = (face, id, Pixels: MathF.Round(pixels * 4) / 4, outline, Shift: pixels < SmallPixels ? (int)(shift * Shifts) : 0);
        if (!Images.TryGetValue(key, out var image))
            Images[key] = image = Paint(face, id, key.Pixels, outline, key.Shift / (float)Shifts);
        return image;
    }

    /// <summary>Starts afresh when old sizes and texts have piled up. Only between frames, as draw lists point into the pages.</summary>
    public static void TrimIfFull()
    {
        if (Next.Page < MostPages)
            return;
        Images.Clear();
        (Next.Page, Next.X, Next.Y, Next.Height) = (0, 0, 0, 0);
    }

    static GlyphImage Paint(FontFace face, ushort id, float pixels, float outline, float shift)
    {
        float size = Math.Min(pixels, LargestPixels);
        using var font = new SKFont(face.Typeface, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(id);
        if (path == null || path.IsEmpty)
            return default;
        // The clear pixel all round keeps neighbours from bleeding in.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline * size + 2, outline * size + 1), outwards: true);
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = outline * size * 2, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(shift - bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        paint.IsStroke = true;
        if (outline > 0)
            canvas.DrawPath(path, paint);
        var (page, place) = Store(bitmap);
        var covered = Rect.Between(new Vector2(bounds.Left, -bounds.Bottom) * pixels / size,
            new Vector2(bounds.Right, -bounds.Top) * pixels / size);
        return new GlyphImage(page, Rect.Between(place.Min / PageSize, place.Max / PageSize), covered);
    }

    static (Texture Page, Rect Place) Store(SKBitmap bitmap)
    {
        int width = Math.Min(bitmap.Width, PageSize);
        int height = Math.Min(bitmap.Height, PageSize);
        if (Next.X + width > PageSize)
            (Next.X, Next.Y, Next.Height) = (0, Next.Y + Next.Height, 0);
        if (Next.Y + height > PageSize)
            (Next.Page, Next.X, Next.Y, Next.Height) = (Next.Page + 1, 0, 0, 0);
        if (Next.Page == Pages.Count)
            Pages.Add(new Texture(PageSize, PageSize) { Name = "glyphs", Repeats = false, Mipmaps = false });
        var page = Pages[Next.Page];
        var coverage = bitmap.GetPixelSpan();
        var target = page.Pixels;
        int stride = bitmap.RowBytes;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                target[Next.X + x + (Next.Y + y) * PageSize] = new Pixel(255, 255, 255, coverage[x + (height - 1 - y) * stride]);
        }
        page.Upload();
        var place = Rect.Between(new Vector2(Next.X, Next.Y), new Vector2(Next.X + width, Next.Y + height));
        (Next.X, Next.Height) = (Next.X + width, Math.Max(Next.Height, height));
        return (page, place);
    }

    /// <summary>Where the next glyph goes, and the height of its row so far.</summary>
    sealed class Shelf
    {
        public int Page, X, Y, Height;
    }
}
