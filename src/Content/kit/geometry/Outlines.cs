/*
 * Builds closed outlines as arrays of (x, y) pairs, leaving the edge from the last point back to
 * the first implied. Star and Flower go through Polar, which samples a radius by angle with
 * Around; Oval and Heart call Around directly. All of these start straight up and run clockwise,
 * while Rounded runs anticlockwise and Smooth keeps the direction of its input.
 */
namespace LittleDays.Content;

/// <summary>Ready-made outlines, centred on the origin, for <see cref="Model.Extrude"/> and <see cref="Model.Slab"/>.</summary>
public static class Outlines
{
    public static (double, double)[] Oval(double width, double height, int sides = 20) =>
        Around(sides, angle => (Math.Sin(angle) * width / 2, Math.Cos(angle) * height / 2));

    /// <summary>
    /// The cosine is 1 and -1 by turns at the samples, so tips and notches alternate, beginning
    /// with a tip.
    /// </summary>
    public static (double, double)[] Star(double radius, double inner, int points = 5) =>
        Polar(points * 2, angle => Math.Cos(angle * points) > 0 ? radius : inner);

    /// <summary>
    /// With six samples a petal, the radius is full at every sixth sample and falls to half midway
    /// between them.
    /// </summary>
    public static (double, double)[] Flower(double radius, int petals = 5) =>
        Polar(petals * 6, angle => radius * (0.5 + 0.5 * Math.Sqrt(Math.Abs(Math.Cos(angle * petals / 2)))));

    public static (double, double)[] Heart(double width) => Around(24, t =>
        (width / 2 * Math.Pow(Math.Sin(t), 3), width / 32 * (13 * Math.Cos(t) - 5 * Math.Cos(2 * t) - 2 * Math.Cos(3 * t) + 2)));

    public static (double, double)[] Rounded(double width, double height, double radius)
    {
        const int Steps = 4;
        var points = new List<(double, double)>();
        for (var corner = 0; corner < 4; corner++)
        {
            // Centre of this corner's arc. The radius must not exceed half the shorter side, or
            // the centres cross over.
            var x = (width / 2 - radius) * (corner is 0 or 3 ? 1 : -1);
            var y = (height / 2 - radius) * (corner < 2 ? 1 : -1);
            for (var step = 0; step <= Steps; step++)
            {
                var angle = (corner + (double)step / Steps) * Math.PI / 2;
                points.Add((x + Math.Cos(angle) * radius, y + Math.Sin(angle) * radius));
            }
        }
        return [.. points];
    }

    /// <summary>A smooth closed curve through the given points.</summary>
    public static (double, double)[] Smooth(params (double X, double Y)[] points)
    {
        const int Steps = 4;
        // One extra point before and two after give Curves.Through real neighbours at the seam.
        // Four points become seven and yield 25 curve points; skipping the first span of 4 and
        // taking 16 leaves exactly one lap.
        var loop = Enumerable.Range(-1, points.Length + 3).Select(i => points[(i + points.Length) % points.Length]);
        var curve = Curves.Through([.. loop.Select(p => new Vector3((float)p.X, (float)p.Y, 0))], Steps);
        return [.. curve.Skip(Steps).Take(points.Length * Steps).Select(p => ((double)p.X, (double)p.Y))];
    }

    /// <summary>The outline whose distance from the centre is a function of the angle, in radians from straight up.</summary>
    public static (double, double)[] Polar(int count, Func<double, double> radius) =>
        Around(count, angle => (Math.Sin(angle) * radius(angle), Math.Cos(angle) * radius(angle)));

    static (double, double)[] Around(int count, Func<double, (double, double)> point) =>
        [.. Enumerable.Range(0, count).Select(i => point(Math.Tau * i / count))];
}
