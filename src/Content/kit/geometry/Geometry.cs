namespace LittleDays.Content;

/// <summary>Triangles without a colour. Texture coordinates are in metres along the surface.</summary>
public sealed class Geometry
{
    public List<Vector3> Points { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Vector2> Uvs { get; } = [];
    public List<int> Indices { get; } = [];

    public int Vertex(Vector3 point, Vector3 normal, Vector2 uv)
    {
        Points.Add(point);
        Normals.Add(normal);
        Uvs.Add(uv);
        return Points.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its normals point, whatever the order of the corners. Slivers are dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second) = (Points[b] - Points[a], Points[c] - Points[a]);
        var face = Vector3.Cross(first, second);
        if (face.Length() <= 2e-6f * MathF.Max(first.LengthSquared(), second.LengthSquared()))
            return;
        var agrees = Vector3.Dot(face, Normals[a] + Normals[b] + Normals[c]) >= 0;
        Indices.Add(a);
        Indices.Add(agrees ? b : c);
        Indices.Add(agrees ? c : b);
    }

    /// <summary>Adds four corners, given in order around the face.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the vertices added last, row after row, into a sheet.</summary>
    public void Stitch(int rows, int columns)
    {
        var first = Points.Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var corner = first + row * columns + column;
                Quad(corner, corner + 1, corner + columns + 1, corner + columns);
            }
        }
    }

    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in Points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return (min, max);
    }

    /// <summary>The same surface with every triangle lit as a flat facet.</summary>
    public Geometry Faceted()
    {
        var result = new Geometry();
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var corner = Points[Indices[i]];
            var normal = Unit(Vector3.Cross(Points[Indices[i + 1]] - corner, Points[Indices[i + 2]] - corner));
            for (var k = i; k < i + 3; k++)
                result.Indices.Add(result.Vertex(Points[Indices[k]], normal, Uvs[Indices[k]]));
        }
        return result;
    }

    /// <summary>Adds the reverse of every triangle, so that the surface shows from both sides.</summary>
    public Geometry WithBack()
    {
        var (vertices, indices) = (Points.Count, Indices.Count);
        for (var i = 0; i < vertices; i++)
            Vertex(Points[i], -Normals[i], Uvs[i]);
        for (var i = indices - 1; i >= 0; i--)
            Indices.Add(Indices[i] + vertices);
        return this;
    }

    /// <summary>Leaves out the faces lit from one side: where two blocks meet, the faces between them would be drawn and never seen.</summary>
    public Geometry Without(Vector3 facing)
    {
        var kept = new List<int>(Indices.Count);
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var normal = Normals[Indices[i]] + Normals[Indices[i + 1]] + Normals[Indices[i + 2]];
            if (Vector3.Dot(Unit(normal), facing) < 0.999f)
                kept.AddRange([Indices[i], Indices[i + 1], Indices[i + 2]]);
        }
        Indices.Clear();
        Indices.AddRange(kept);
        return this;
    }

    /// <summary>Moves every point through a smooth function; the normals follow.</summary>
    public Geometry Deformed(Func<Vector3, Vector3> move)
    {
        var (min, max) = Bounds();
        var step = (max - min).Length() * 0.004f;
        for (var i = 0; i < Points.Count; i++)
        {
            var (point, normal) = (Points[i], Normals[i]);
            var across = Perpendicular(normal);
            var along = Vector3.Cross(normal, across);
            Points[i] = move(point);
            var turned = Vector3.Cross(move(point + across * step) - Points[i], move(point + along * step) - Points[i]);
            Normals[i] = Unit(turned / (step * step), normal);
        }
        return this;
    }

    /// <summary>A vector's direction, or the fallback (up, unless given) when it has none.</summary>
    public static Vector3 Unit(Vector3 vector, Vector3? fallback = null) =>
        vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : fallback ?? Vector3.UnitY;

    /// <summary>A unit vector at right angles to a direction; level wherever possible.</summary>
    public static Vector3 Perpendicular(Vector3 direction) =>
        MathF.Abs(direction.Y) < 0.999f ? Unit(Vector3.Cross(Vector3.UnitY, direction), Vector3.UnitX) : Vector3.UnitX;
}
