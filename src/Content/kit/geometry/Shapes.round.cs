/*
 * Sweeps profiles, sections and rows of points into curved surfaces: Lathe turns a profile, Tube
 * carries a section along a path, and Loft and Sheet skin a grid. Each adds its vertices row after
 * row and then calls Geometry.Stitch, which counts back from the newest vertex, so caps have to
 * come after stitching. A full ring holds its first point twice, which lets the texture start and
 * end at the seam. Sphere is a lathed Arc, and Blob is a Sphere with its points moved.
 */
namespace LittleDays.Content;

public static partial class Shapes
{
    /// <summary>Turns a profile of (radius, height) about the y axis. The profile may run either way.</summary>
    public static Geometry Lathe(List<Vector2> profile, int sides, float degrees = 360, bool closed = false)
    {
        // An open profile is closed along the axis just to measure which way it runs; the added
        // points are not drawn.
        List<Vector2> enclosed = closed ? profile : [.. profile, new(0, profile[^1].Y), new(0, profile[0].Y)];
        var area = Contour.Area(enclosed);
        // Walk needs an anticlockwise profile for its normals to point outwards. A flat disc
        // encloses nothing, so it is made to run from rim to centre, which turns its face up.
        if (area < 0 || (area == 0 && profile[0].X < profile[^1].X))
            profile = [.. Enumerable.Reverse(profile)];
        var geometry = new Geometry();
        var stops = Contour.Walk(profile, closed);
        var widest = profile.Max(point => point.X);
        var sweep = float.DegreesToRadians(degrees);
        foreach (var stop in stops)
        {
            // At a nearly level pole the normal snaps to straight up or down, so the copies of
            // that point are lit alike. A steep cone keeps the slanted normals at its tip.
            var onAxis = stop.Point.X < 1e-6f && MathF.Abs(stop.Normal.Y) > 0.9f;
            var normal = onAxis ? new Vector2(0, MathF.Sign(stop.Normal.Y)) : stop.Normal;
            for (var side = 0; side <= sides; side++)
            {
                // The seam is at the back, so the middle of a wrapped picture faces forward.
                var angle = sweep * ((float)side / sides - 0.5f);
                // Angle zero faces +Z, and a partial sweep is centred there: 90 degrees runs from
                // -45 to 45.
                var outward = new Vector3(-MathF.Sin(angle), 0, MathF.Cos(angle));
                var point = outward * stop.Point.X + Vector3.UnitY * stop.Point.Y;
                geometry.Vertex(point, outward * normal.X + Vector3.UnitY * normal.Y, new(angle * widest, stop.Distance));
            }
        }
        geometry.Stitch(stops.Count, sides + 1);
        return geometry;
    }

    /// <summary>Part of a circle as a profile; angles are degrees above the horizontal.</summary>
    public static List<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(from + (to - from) * step / steps))
            .Select(angle => centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    /// <summary>
    /// Four steps is the fewest that stays smooth: the profile then turns by 45 degrees at a point,
    /// while three would turn by 60, and Walk would split it into creases.
    /// </summary>
    public static Geometry Sphere(float radius, int sides) => Lathe(Arc(default, radius, -90, 90, Math.Max(4, sides * 3 / 5)), sides);

    /// <summary>A unit sphere with gentle lumps, the same for the same seed.</summary>
    public static Geometry Blob(int seed, float lumpiness, int sides)
    {
        var dice = new Dice(seed);
        var waves = new Vector4[5];
        // The order and number of draws from the dice decide the shape, so changing either alters
        // the blob for every seed.
        for (var i = 0; i < waves.Length; i++)
            waves[i] = new(dice.Direction() * (2.2f + i * 0.8f), dice.Range(0, MathF.Tau));
        return Sphere(1, sides).Deformed(point =>
        {
            var swell = 0f;
            foreach (var wave in waves)
                swell += MathF.Sin(Vector4.Dot(wave, new(point, 1)));
            // Five sines put the swell between -5 and 5, so a lumpiness of 0.1 keeps the radius
            // within 0.85 and 1.15. The result depends on position alone, so doubled points at the
            // seam move together.
            return point * (1 + swell * lumpiness * 0.3f);
        });
    }

    /// <summary>Carries a closed section along a path, sized by <paramref name="size"/> from start (0) to end (1), and caps it.</summary>
    public static Geometry Tube(List<Vector3> path, List<Vector2> section, bool smooth, Func<float, float> size)
    {
        var geometry = new Geometry();
        // The section must run anticlockwise for its normals to face outwards; it is not reversed
        // here.
        var stops = Contour.Walk(section, closed: true);
        // Both copies of a sharp corner share a distance, so one is dropped, while the seam's two
        // ends differ and stay. The new normals point away from the section's origin, which must
        // therefore lie inside it.
        if (smooth)
            stops = [.. stops.DistinctBy(stop => stop.Distance).Select(stop => stop with { Normal = Vector2.Normalize(stop.Point) })];
        var total = path.Zip(path.Skip(1), Vector3.Distance).Sum();
        var travelled = 0f;
        var right = Geometry.Perpendicular(Curves.Heading(path, 0));
        for (var i = 0; i < path.Count; i++)
        {
            var heading = Curves.Heading(path, i);
            // Carries the previous direction forward, less its part along the new heading, so the
            // section does not twist suddenly at bends. The fallback serves when nothing is left
            // of it.
            right = Geometry.Unit(right - heading * Vector3.Dot(right, heading), Geometry.Perpendicular(heading));
            var up = Vector3.Cross(heading, right);
            travelled += i > 0 ? Vector3.Distance(path[i - 1], path[i]) : 0;
            // A path of no length uses the starting size, and the limit of 1 absorbs rounding in
            // the running sum.
            var scale = size(total > 0 ? MathF.Min(travelled / total, 1) : 0);
            foreach (var stop in stops)
            {
                var point = path[i] + (right * stop.Point.X + up * stop.Point.Y) * scale;
                geometry.Vertex(point, right * stop.Normal.X + up * stop.Normal.Y, new(stop.Distance * scale, travelled));
            }
        }
        geometry.Stitch(path.Count, stops.Count);
        // Both rings are copied before capping, because the first cap adds vertices and would
        // shift what counts as last.
        var (first, last) = (geometry.Points[..stops.Count], geometry.Points[^stops.Count..]);
        Cap(geometry, first, -Curves.Heading(path, 0));
        Cap(geometry, last, Curves.Heading(path, path.Count - 1));
        return geometry;
    }

    /// <summary>A smooth skin over closed rings of equal length, capped at both ends.</summary>
    public static Geometry Loft(IReadOnlyList<Vector3[]> rings)
    {
        var count = rings[0].Length;
        var geometry = Grid(count + 1, rings.Count, (column, row) => rings[row][column % count], wraps: true);
        var centres = rings.Select(ring => ring.Aggregate(Vector3.Add) / count).ToList();
        // Adds up how far the normals point away from their own ring's centre; a negative sum
        // means the skin is inside out. Dividing the vertex number by the row width finds its
        // ring.
        var outward = geometry.Points.Select((point, i) => Vector3.Dot(point - centres[i / (count + 1)], geometry.Normals[i])).Sum();
        Finish(geometry, rings.Count, count + 1, flip: outward < 0);
        // The cap faces away from the next ring's centre, so at least two rings are needed.
        Cap(geometry, [.. rings[0]], Geometry.Unit(centres[0] - centres[1]));
        Cap(geometry, [.. rings[^1]], Geometry.Unit(centres[^1] - centres[^2]));
        return geometry;
    }

    /// <summary>An open sheet over u and v, each from 0 to 1. Its face is the side that looks more up or forward.</summary>
    public static Geometry Sheet(int columns, int rows, Func<float, float, Vector3> point)
    {
        var geometry = Grid(columns + 1, rows + 1, (column, row) => point((float)column / columns, (float)row / rows), wraps: false);
        // Height outweighs forwardness, so the forward part mostly settles sheets that stand
        // upright.
        Finish(geometry, rows + 1, columns + 1, flip: geometry.Normals.Sum(normal => normal.Y + normal.Z * 0.3f) < 0);
        return geometry;
    }

    static Geometry Grid(int columns, int rows, Func<int, int, Vector3> pointAt, bool wraps)
    {
        var geometry = new Geometry();
        var points = Enumerable.Range(0, rows * columns).Select(i => pointAt(i % columns, i / columns)).ToArray();
        // Neighbours past an open edge are clamped to it, giving a one-sided slope. On a wrapped
        // grid of 9 columns, -1 becomes 7 and 9 becomes 1, so both seam columns get the same
        // normal.
        Vector3 At(int column, int row) => points[Math.Clamp(row, 0, rows - 1) * columns
            + (wraps ? (column + columns - 1) % (columns - 1) : Math.Clamp(column, 0, columns - 1))];
        float[] Distances(int count, Func<int, float> step)
        {
            var distances = new float[count];
            for (var i = 1; i < count; i++)
                distances[i] = distances[i - 1] + step(i);
            return distances;
        }
        // Texture distances come from the middle row and middle column and are shared by the whole
        // grid, so the picture stretches or shrinks where other rows differ in length.
        var us = Distances(columns, i => Vector3.Distance(At(i - 1, rows / 2), At(i, rows / 2)));
        var vs = Distances(rows, i => Vector3.Distance(At(columns / 2, i - 1), At(columns / 2, i)));
        for (var i = 0; i < points.Length; i++)
        {
            var (column, row) = (i % columns, i / columns);
            var across = At(column + 1, row) - At(column - 1, row);
            if (across.LengthSquared() < 1e-12f)
            {
                // A row drawn to a point borrows its neighbour's direction.
                var neighbour = row == 0 ? 1 : row - 1;
                across = At(column + 1, neighbour) - At(column - 1, neighbour);
            }
            // The sign depends on which way the points run, so callers judge the normals and pass
            // the verdict to Finish.
            var normal = Geometry.Unit(Vector3.Cross(across, At(column, row + 1) - At(column, row - 1)));
            geometry.Vertex(points[i], normal, new(us[column], vs[row]));
        }
        return geometry;
    }

    static void Finish(Geometry grid, int rows, int columns, bool flip)
    {
        // Normals are turned before stitching, because Triangle takes its winding from them.
        for (var i = 0; flip && i < grid.Normals.Count; i++)
            grid.Normals[i] = -grid.Normals[i];
        grid.Stitch(rows, columns);
    }

    /// <summary>
    /// Fans out from the ring's first point, which suits convex rings. The vertices are new, so the
    /// rim stays sharp against the sides.
    /// </summary>
    static void Cap(Geometry geometry, List<Vector3> ring, Vector3 normal)
    {
        var first = geometry.Points.Count;
        foreach (var point in ring)
            geometry.Vertex(point, normal, default);
        for (var i = 1; i < ring.Count - 1; i++)
            geometry.Triangle(first, first + i, first + i + 1);
    }
}
