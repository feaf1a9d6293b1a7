namespace LittleDays.Content;

/// <summary>Flat outlines and profiles: their normals, their area, and the triangles that fill them.</summary>
static class Contour
{
    /// <summary>Corners that turn by more than about 50 degrees stay sharp.</summary>
    const float CreaseCosine = 0.64f;

    public readonly record struct Stop(Vector2 Point, Vector2 Normal, float Distance);

    /// <summary>Reads a description's pairs, leaving out immediate repeats.</summary>
    public static List<Vector2> From(IEnumerable<(double X, double Y)> pairs)
    {
        var points = new List<Vector2>();
        foreach (var (x, y) in pairs)
        {
            var point = new Vector2((float)x, (float)y);
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], point) > 1e-12f)
                points.Add(point);
        }
        return points;
    }

    /// <summary>Twice the enclosed area; positive when the outline runs anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> points)
    {
        var area = 0f;
        for (var i = 0; i < points.Count; i++)
            area += Cross(points[i], points[(i + 1) % points.Count]);
        return area;
    }

    /// <summary>The points of an anticlockwise line with outward normals; a sharp corner comes twice, once for each side.</summary>
    public static List<Stop> Walk(IReadOnlyList<Vector2> points, bool closed)
    {
        var stops = new List<Stop>();
        var count = points.Count;
        var last = closed ? count : count - 1;
        var distance = 0f;
        for (var i = 0; i <= last; i++)
        {
            var point = points[i % count];
            var before = i > 0 || closed ? point - points[(i + count - 1) % count] : points[1] - point;
            var after = i < last || closed ? points[(i + 1) % count] - point : before;
            var (arriving, leaving) = (Outward(before), Outward(after));
            distance += i > 0 ? before.Length() : 0;
            if (Vector2.Dot(arriving, leaving) > CreaseCosine)
            {
                // Weighting by length keeps a long flat side flat beside a small bevel.
                stops.Add(new(point, Vector2.Normalize(arriving * before.Length() + leaving * after.Length()), distance));
                continue;
            }
            if (i > 0)
                stops.Add(new(point, arriving, distance));
            if (i < last)
                stops.Add(new(point, leaving, distance));
        }
        return stops;
    }

    /// <summary>Cuts an anticlockwise outline, convex or not, into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Fill(IReadOnlyList<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            var ear = 0;
            while (ear < left.Count - 1 && !IsEar(points, left, ear))
                ear++;
            yield return (left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }
    }

    static bool IsEar(IReadOnlyList<Vector2> points, List<int> left, int at)
    {
        var (a, b, c) = (points[left[(at + left.Count - 1) % left.Count]], points[left[at]], points[left[(at + 1) % left.Count]]);
        if (Cross(b - a, c - b) <= 0)
            return false;
        foreach (var index in left)
        {
            var p = points[index];
            if (p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0)
                return false;
        }
        return true;
    }

    static Vector2 Outward(Vector2 direction) => Vector2.Normalize(new(direction.Y, -direction.X));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
