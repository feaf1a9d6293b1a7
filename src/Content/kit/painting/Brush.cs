using SkiaSharp;

namespace LittleDays.Content;

/// <summary>Paints a texture. Measures are pixels from the top left; every stroke returns the brush.</summary>
public sealed partial class Brush(SKCanvas canvas, int width, int height, string name)
{
    // Textures may be painted side by side, each on a thread of its own.
    [ThreadStatic]
    static SKPaint? nib;

    static SKPaint Nib => nib ??= new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>For whatever the brush itself can't do.</summary>
    public SKCanvas Canvas => canvas;

    public int Width => width;

    public int Height => height;

    /// <summary>Variety that is the same whenever this texture is painted.</summary>
    public Dice Dice { get; } = new(name.Aggregate(7, (hash, letter) => hash * 31 + letter));

    /// <summary>A neutral tone, for patterns that take their colour from the paint.</summary>
    public static Rgba Grey(double value, double alpha = 1) => new((float)value, (float)value, (float)value, (float)alpha);

    public Brush Fill(Rgba color) => Rect(color, 0, 0, width, height);

    /// <summary>Starts a cutout with a trace of white, so that its edges do not darken at a distance.</summary>
    public Brush Blank() => Fill(Grey(1, 0.05));

    public Brush Rect(Rgba color, double x, double y, double w, double h, double radius = 0) =>
        Draw(color, 0, ink => canvas.DrawRoundRect(Area(x, y, w, h), (float)radius, (float)radius, ink));

    /// <summary>The outline of a rectangle.</summary>
    public Brush Frame(Rgba color, double line, double x, double y, double w, double h, double radius = 0) =>
        Draw(color, line, ink => canvas.DrawRoundRect(Area(x, y, w, h), (float)radius, (float)radius, ink));

    /// <summary>A line all round the picture, that far in from its edge.</summary>
    public Brush Border(Rgba color, double line, double inset, double radius = 0) =>
        Frame(color, line, inset, inset, width - 2 * inset, height - 2 * inset, radius);

    public Brush Disc(Rgba color, double x, double y, double radius) => Oval(color, x, y, radius * 2, radius * 2);

    public Brush Circle(Rgba color, double line, double x, double y, double radius) =>
        Draw(color, line, ink => canvas.DrawCircle((float)x, (float)y, (float)radius, ink));

    /// <summary>An oval around its centre.</summary>
    public Brush Oval(Rgba color, double x, double y, double w, double h) =>
        Draw(color, 0, ink => canvas.DrawOval(Area(x - w / 2, y - h / 2, w, h), ink));

    public Brush Line(Rgba color, double line, params (double X, double Y)[] points) => Trace(color, line, points, close: false);

    /// <summary>A smooth line through the points.</summary>
    public Brush Curve(Rgba color, double line, params (double X, double Y)[] points)
    {
        var curve = Curves.Through([.. points.Select(point => new Vector3((float)point.X, (float)point.Y, 0))], 8);
        return Line(color, line, [.. curve.Select(point => ((double)point.X, (double)point.Y))]);
    }

    public Brush Polygon(Rgba color, params (double X, double Y)[] points) => Trace(color, 0, points, close: true);

    /// <summary>Fills one of the <see cref="Outlines"/> around a point.</summary>
    public Brush Stamp(Rgba color, double x, double y, (double X, double Y)[] outline) =>
        Polygon(color, [.. outline.Select(point => (x + point.X, y - point.Y))]);

    /// <summary>A rectangle that fades from top to bottom.</summary>
    public Brush Gradient(Rgba top, Rgba bottom, double x, double y, double w, double h)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, (float)y), new SKPoint(0, (float)(y + h)), [Skia(top), Skia(bottom)], SKShaderTileMode.Clamp);
        using var ink = new SKPaint { Shader = shader };
        canvas.DrawRect(Area(x, y, w, h), ink);
        return this;
    }

    /// <summary>Thins what is painted so far toward the rim of a circle, to the given share of its opacity there and beyond.</summary>
    public Brush Thinned(double x, double y, double radius, double rim)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint((float)x, (float)y), (float)radius,
            [Skia(Grey(1)), Skia(Grey(1)), Skia(Grey(1, rim))], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        using var ink = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(Area(0, 0, width, height), ink);
        return this;
    }

    /// <summary>Specks of up to the given radius all over, running on across the edges.</summary>
    public Brush Speckle(Rgba color, int count, double radius)
    {
        for (var i = 0; i < count; i++)
        {
            var size = Dice.Range(radius * 0.4, radius);
            Anywhere(size, (x, y) => Disc(color, x, y, size));
        }
        return this;
    }

    /// <summary>Paints a mark at a chance spot, and again beyond each edge that it reaches, so that the pattern tiles.</summary>
    public Brush Anywhere(double reach, Action<double, double> mark)
    {
        var (x, y) = (Dice.Range(0, width), Dice.Range(0, height));
        for (var i = 0; i < 9; i++)
        {
            var (shiftedX, shiftedY) = (x + (i % 3 - 1) * width, y + (i / 3 - 1) * height);
            if (shiftedX > -reach && shiftedX < width + reach && shiftedY > -reach && shiftedY < height + reach)
                mark(shiftedX, shiftedY);
        }
        return this;
    }

    public Brush Repeat(int count, Action<int> stroke)
    {
        for (var i = 0; i < count; i++)
            stroke(i);
        return this;
    }

    static SKRect Area(double x, double y, double w, double h) => SKRect.Create((float)x, (float)y, (float)w, (float)h);

    static SKColor Skia(Rgba color)
    {
        var pixel = Pixel.From(color);
        return new SKColor(pixel.R, pixel.G, pixel.B, pixel.A);
    }

    Brush Trace(Rgba color, double line, (double X, double Y)[] points, bool close)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint((float)point.X, (float)point.Y)).ToArray(), close);
        using var path = builder.Detach();
        return Draw(color, line, ink => canvas.DrawPath(path, ink));
    }

    Brush Draw(Rgba color, double line, Action<SKPaint> draw)
    {
        (Nib.Color, Nib.IsStroke, Nib.StrokeWidth) = (Skia(color), line > 0, (float)line);
        draw(Nib);
        return this;
    }
}
