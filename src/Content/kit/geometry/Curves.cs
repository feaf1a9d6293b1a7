namespace LittleDays.Content;

/// <summary>Paths through a few points.</summary>
public static class Curves
{
    /// <summary>A smooth curve that passes through every point, with the given number of steps between neighbours.</summary>
    public static List<Vector3> Through(IReadOnlyList<Vector3> points, int steps)
    {
        if (points.Count < 3)
            return [.. points];
        var curve = new List<Vector3>();
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var length = Vector3.Distance(from, to);
            var (start, end) = (Heading(points, i) * length, Heading(points, i + 1) * length);
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                var s = 1 - t;
                curve.Add(s * s * ((1 + 2 * t) * from + t * start) + t * t * ((1 + 2 * s) * to - s * end));
            }
        }
        curve.Add(points[^1]);
        return curve;
    }

    /// <summary>Straight runs between the points, with each corner rounded off like bent tube.</summary>
    public static List<Vector3> Bent(IReadOnlyList<Vector3> points, float reach)
    {
        var path = new List<Vector3> { points[0] };
        for (var i = 1; i < points.Count - 1; i++)
        {
            var corner = points[i];
            var (back, ahead) = (points[i - 1] - corner, points[i + 1] - corner);
            var cut = MathF.Min(reach, MathF.Min(back.Length(), ahead.Length()) * 0.45f);
            var (enter, leave) = (corner + Geometry.Unit(back) * cut, corner + Geometry.Unit(ahead) * cut);
            path.AddRange([enter, (enter + leave + 2 * corner) / 4, leave]);
        }
        path.Add(points[^1]);
        return path;
    }

    /// <summary>The direction of a path at one of its points.</summary>
    public static Vector3 Heading(IReadOnlyList<Vector3> path, int at)
    {
        var before = Geometry.Unit(path[at] - path[Math.Max(at - 1, 0)], Vector3.Zero);
        var after = Geometry.Unit(path[Math.Min(at + 1, path.Count - 1)] - path[at], Vector3.Zero);
        return Geometry.Unit(before + after);
    }
}
