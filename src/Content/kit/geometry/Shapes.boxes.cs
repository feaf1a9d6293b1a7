/*
 * Builds boxes, flat rectangles and extruded outlines as Geometry, adding vertices with their
 * normals first and then joining them by index. AxesOf gives Box, RoundedBox and Plane the two
 * directions in which a face is laid out and textured. Prism relies on Contour for its side
 * normals and for the triangles of its caps. Winding is left to Geometry.Triangle, which goes by
 * the normals, so changing a normal can also turn the face round.
 */
namespace LittleDays.Content;

/// <summary>Makes the geometry of the kit's shapes. Descriptions use them through <see cref="Model"/>.</summary>
public static partial class Shapes
{
    /// <summary>
    /// Opposite faces sit side by side in x, y, z order, so that face / 2 gives the axis in Box.
    /// </summary>
    static readonly Vector3[] Faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
    static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>A box whose edges are cut back by the bevel and lit as if rounded.</summary>
    public static Geometry Box(Vector3 min, Vector3 max, float bevel)
    {
        var geometry = new Geometry();
        var (centre, half) = ((min + max) / 2, (max - min) / 2);
        // The limit leaves a twentieth of the smallest half-size uncut, so the opposite edges of a
        // face cannot cross.
        bevel = MathF.Min(bevel, Smallest(half) * 0.95f);
        // For each corner of the box, its vertex on the x, y and z face.
        var meeting = new int[8, 3];
        for (var face = 0; face < Faces.Length; face++)
        {
            var normal = Faces[face];
            var (right, up) = AxesOf(normal);
            foreach (var corner in Corners)
            {
                var across = right * corner.X + up * corner.Y;
                var signs = normal + across;
                // A corner keeps its full distance along the normal and moves in only across the
                // face: with half-size 1 and bevel 0.1, the +X face has its corners at (1, ±0.9,
                // ±0.9).
                var point = centre + signs * half - across * bevel;
                // One bit per axis names the corner, whichever of its three faces is being made:
                // (1, -1, 1) gives 1 + 4 = 5.
                var index = (signs.X > 0 ? 1 : 0) + (signs.Y > 0 ? 2 : 0) + (signs.Z > 0 ? 4 : 0);
                meeting[index, face / 2] = geometry.Vertex(point, normal, new(Vector3.Dot(point, right), Vector3.Dot(point, up)));
            }
            geometry.Quad(face * 4, face * 4 + 1, face * 4 + 2, face * 4 + 3);
        }
        if (bevel > 0)
            FillBevels(geometry, meeting);
        return geometry;
    }

    /// <summary>A box with fully rounded edges and corners.</summary>
    public static Geometry RoundedBox(Vector3 min, Vector3 max, float radius, int steps)
    {
        var geometry = new Geometry();
        var (centre, half) = ((min + max) / 2, (max - min) / 2);
        radius = MathF.Min(radius, Smallest(half));
        var core = half - new Vector3(radius);
        var count = 2 * (steps + 1);
        foreach (var normal in Faces)
        {
            var (right, up) = AxesOf(normal);
            for (var i = 0; i < count * count; i++)
            {
                var (column, row) = (Spread(i % count, steps), Spread(i / count, steps));
                var direction = Vector3.Normalize(normal + right * column.Slope + up * row.Slope);
                // The point is a corner of the core pushed out by the radius along its own normal.
                // Neighbouring faces reach the same 45-degree directions at their shared edge, so
                // they meet without a gap or a visible crease.
                var point = centre + (normal + right * column.Side + up * row.Side) * core + direction * radius;
                geometry.Vertex(point, direction, new(Vector3.Dot(point, right), Vector3.Dot(point, up)));
            }
            geometry.Stitch(count, count);
        }
        return geometry;
    }

    /// <summary>A centred rectangle that faces along an axis and reads correctly from there.</summary>
    public static Geometry Plane(float width, float height, Vector3 normal)
    {
        var geometry = new Geometry();
        var (right, up) = AxesOf(normal);
        foreach (var corner in Corners)
        {
            var uv = corner * new Vector2(width, height) / 2;
            geometry.Vertex(right * uv.X + up * uv.Y, normal, uv);
        }
        geometry.Quad(0, 1, 2, 3);
        return geometry;
    }

    /// <summary>An outline in x and y, given thickness from z = near to z = far.</summary>
    public static Geometry Prism(List<Vector2> outline, float near, float far, float bevel)
    {
        // Walk, Inset and Fill close the outline themselves. A repeated end point would make an
        // edge of no length, whose direction cannot be normalised.
        if (outline.Count > 1 && Vector2.DistanceSquared(outline[0], outline[^1]) < 1e-12f)
            outline = outline[..^1];
        // Outward normals, the inset and the ear test all need an anticlockwise outline. Reversing
        // makes a new list, so the caller's own stays as it was.
        if (Contour.Area(outline) < 0)
            outline = [.. Enumerable.Reverse(outline)];
        var geometry = new Geometry();
        // Stopping at 48% of the thickness keeps the two inner levels in order: a slab 0.1 thick
        // is left with at least 0.004 between its bevels.
        bevel = MathF.Min(bevel, (far - near) * 0.48f);
        var inset = Inset(outline, bevel);
        var stops = Contour.Walk(outline, closed: true);
        (float Z, int Facing)[] levels = bevel > 0 ? [(near, -1), (near + bevel, 0), (far - bevel, 0), (far, 1)] : [(near, 0), (far, 0)];
        foreach (var (z, facing) in levels)
        {
            foreach (var stop in stops)
            {
                // Sharp corners appear twice among the stops, so a stop's position is no index
                // into the inset. Looking the point up works because Walk passes points on
                // unchanged.
                var point = facing == 0 ? stop.Point : inset[outline.IndexOf(stop.Point)];
                geometry.Vertex(new(point, z), facing == 0 ? new(stop.Normal, 0) : Vector3.UnitZ * facing, new(stop.Distance, z));
            }
        }
        geometry.Stitch(levels.Length, stops.Count);
        var triangles = Contour.Fill(outline).ToList();
        // Caps get vertices of their own, in the order of the outline, so one set of triangle
        // indices serves both ends.
        foreach (var (z, facing) in new[] { (near, -1), (far, 1) })
        {
            var first = geometry.Points.Count;
            foreach (var point in inset)
                geometry.Vertex(new(point, z), Vector3.UnitZ * facing, new(-facing * point.X, point.Y));
            foreach (var (a, b, c) in triangles)
                geometry.Triangle(first + a, first + b, first + c);
        }
        return geometry;
    }

    /// <summary>
    /// Moves each point inwards along its mitre, keeping the order and count. A square corner
    /// shifts by the full amount along both edges; the floor of 0.4 limits the shift at sharp
    /// points to about 2.24 times the amount.
    /// </summary>
    static List<Vector2> Inset(List<Vector2> outline, float by) => [.. outline.Select((point, i) =>
    {
        var before = Vector2.Normalize(point - outline[(i + outline.Count - 1) % outline.Count]);
        var after = Vector2.Normalize(outline[(i + 1) % outline.Count] - point);
        var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
        return point + new Vector2(-mitre.Y, mitre.X) * by;
    })];

    /// <summary>
    /// Reuses the vertices of the faces, so the light blends from one flat normal to the next
    /// across each bevel.
    /// </summary>
    static void FillBevels(Geometry geometry, int[,] meeting)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            geometry.Triangle(meeting[corner, 0], meeting[corner, 1], meeting[corner, 2]);
            for (var axis = 0; axis < 3; axis++)
            {
                // Setting the axis bit finds the corner at the far end of an edge. Where it is
                // already set, the edge was joined from the other end, so each of the 12 edges is
                // filled once.
                var (other, a, b) = (corner | 1 << axis, (axis + 1) % 3, (axis + 2) % 3);
                if (other != corner)
                    geometry.Quad(meeting[corner, a], meeting[corner, b], meeting[other, b], meeting[other, a]);
            }
        }
    }

    /// <summary>
    /// Places grid lines at equal angles within each rounded half, with the flat part between the
    /// two zero slopes. For 2 steps the slopes are -1, -0.41, 0 and then 0, 0.41, 1. There must be
    /// at least one step, as it divides.
    /// </summary>
    static (float Side, float Slope) Spread(int index, int steps) => index <= steps
        ? (-1, -MathF.Tan(MathF.PI / 4 * (steps - index) / steps))
        : (1, MathF.Tan(MathF.PI / 4 * (index - steps - 1) / steps));

    /// <summary>Right and up for someone looking at a face; a top face is read from the front.</summary>
    static (Vector3 Right, Vector3 Up) AxesOf(Vector3 normal)
    {
        // Expects a normal along an axis, since up is picked from fixed directions. For +Z the
        // right comes out as -X, which matches the u of Prism's far cap.
        var up = normal.Y != 0 ? -Vector3.UnitZ : Vector3.UnitY;
        return (Vector3.Cross(normal, up), up);
    }

    static float Smallest(Vector3 size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z));
}
