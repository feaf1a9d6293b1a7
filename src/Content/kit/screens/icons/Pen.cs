using SkiaSharp;

namespace LittleDays.Content;

/// <summary>
/// Draws in the style of the icons and the map: flat colours inside a round dark line. Outlines are SVG path data, y runs downward.
/// </summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>The width of the line around shapes.</summary>
    public double Weight { get; set; } = 2.2;

    public Rgba Ink { get; set; } = Theme.Ink;

    /// <summary>Turns every colour into a light grey, for pictures that are tinted later.</summary>
    public bool Pale { get; init; }

    /// <summary>A filled outline with the line around it.</summary>
    public Pen Shape(Rgba color, string path) => Patch(color, path).Line(path);

    /// <summary>A filled outline without the line.</summary>
    public Pen Patch(Rgba color, string path) => Draw(path, Wash(color), 0);

    public Pen Line(string path, double width = 0) => Draw(path, Ink, width > 0 ? width : Weight);

    public Pen Line(Rgba color, string path, double width = 0) => Draw(path, Wash(color), width > 0 ? width : Weight);

    /// <summary>A thick coloured stroke with the line around it.</summary>
    public Pen Bar(Rgba color, string path, double width = 4) => Line(path, width + Weight * 2).Line(color, path, width);

    public Pen Disc(Rgba color, double x, double y, double radius) => Shape(color, Ellipse(x, y, radius, radius));

    public Pen Oval(Rgba color, double x, double y, double across, double down) => Shape(color, Ellipse(x, y, across, down));

    public Pen Dot(double x, double y, double radius = 1.7) => Draw(Ellipse(x, y, radius, radius), Ink, 0);

    public Pen Dot(Rgba color, double x, double y, double radius) => Patch(color, Ellipse(x, y, radius, radius));

    public Pen Box(Rgba color, double x, double y, double w, double h, double corner = 3) => Shape(color, Rounded(x, y, w, h, corner));

    /// <summary>Draws something else with its origin moved, then scaled and turned clockwise about that origin.</summary>
    public Pen Put(double x, double y, double scale, Action<Pen> draw, double degrees = 0)
    {
        double weight = Weight;
        canvas.Save();
        canvas.Translate((float)x, (float)y);
        canvas.RotateDegrees((float)degrees);
        canvas.Scale((float)scale);
        Weight /= Math.Sqrt(scale);
        draw(this);
        Weight = weight;
        canvas.Restore();
        return this;
    }

    /// <summary>Draws another icon, centred on a point.</summary>
    public Pen Icon(string name, double x, double y, double scale, double degrees = 0) =>
        Put(x, y, scale, _ => Put(-Icons.Grid / 2, -Icons.Grid / 2, 1, Icons.Drawing(name)), degrees);

    /// <summary>Draws something several times, evenly turned about a point that becomes its origin.</summary>
    public Pen Around(double x, double y, int count, Action<Pen> draw)
    {
        for (int i = 0; i < count; i++)
            Put(x, y, 1, draw, 360.0 * i / count);
        return this;
    }

    public static string Ellipse(double x, double y, double across, double down) => FormattableString.Invariant(
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z");

    public static string Rounded(double x, double y, double w, double h, double corner)
    {
        string Arc(int across, int down) => FormattableString.Invariant($"a{corner} {corner} 0 0 1 {across * corner} {down * corner}");
        var (wide, high) = (w - 2 * corner, h - 2 * corner);
        return FormattableString.Invariant(
            $"M{x + corner} {y}h{wide}{Arc(1, 1)}v{high}{Arc(-1, 1)}h{-wide}{Arc(-1, -1)}v{-high}{Arc(1, -1)}Z");
    }

    Rgba Wash(Rgba color)
    {
        float grey = Math.Min(1, 0.55f + 0.55f * Vector3.Dot(color.Rgb, new Vector3(0.3f, 0.6f, 0.1f)));
        return Pale ? new Rgba(grey, grey, grey, color.A) : color;
    }

    Pen Draw(string data, Rgba color, double width)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is no outline.");
        using var paint = new SKPaint
        {
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = (float)width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
        return this;
    }
}
