namespace LittleDays.Content;

/// <summary>Gathers placed and painted shapes into one mesh, with a sub-mesh for each finish.</summary>
sealed class Batch(float unit)
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Rgba> colors = [];
    readonly List<float> marks = [];
    readonly OrderedDictionary<Finish, List<int>> triangles = [];

    public bool IsEmpty => positions.Count == 0;

    public void Add(Piece piece, Geometry geometry, Matrix4x4 placement)
    {
        var paint = piece.Paint;
        if (!triangles.TryGetValue(paint.Finish, out var indices))
            triangles[paint.Finish] = indices = [];
        var first = positions.Count;
        var mirrored = placement.GetDeterminant() < 0;
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var (min, max) = geometry.Bounds();
        var (uvScale, uvShift) = Mapping(geometry, paint, mirrored);
        for (var i = 0; i < geometry.Points.Count; i++)
        {
            var point = geometry.Points[i];
            var rise = (point.Y - min.Y) / MathF.Max(max.Y - min.Y, 1e-6f);
            positions.Add(Vector3.Transform(point, placement) * unit);
            normals.Add(Geometry.Unit(Vector3.TransformNormal(geometry.Normals[i], forNormals)));
            uvs.Add(geometry.Uvs[i] * uvScale + uvShift);
            colors.Add(piece.ColorAt is { } colorAt ? paint.In(colorAt(point)) : piece.Top is { } top ? paint.Mix(top, rise) : paint);
            marks.Add(rise);
        }
        for (var i = 0; i < geometry.Indices.Count; i += 3)
        {
            indices.Add(first + geometry.Indices[i]);
            indices.Add(first + geometry.Indices[mirrored ? i + 2 : i + 1]);
            indices.Add(first + geometry.Indices[mirrored ? i + 1 : i + 2]);
        }
    }

    public (Mesh Mesh, Material[] Materials) ToMesh(string name, bool outlined)
    {
        var parts = triangles.OrderByDescending(part => part.Key.Dyeable).ThenBy(part => part.Key.Blending).ToList();
        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors.Select(Pixel.From)],
            Marks = parts.Any(part => part.Key.Sway > 0 || part.Key.Bends) ? [.. marks] : [],
            SubMeshes = [.. parts.Select(part => part.Value.ToArray())],
        };
        return (mesh, [.. parts.Select(part => part.Key.Material(outlined))]);
    }

    /// <summary>
    /// From metres along the surface to the texture. A picture on a mirrored copy is turned back, so that it still reads.
    /// </summary>
    static (Vector2 Scale, Vector2 Shift) Mapping(Geometry geometry, Paint paint, bool mirrored)
    {
        if (paint.Tile > 0)
            return (new Vector2(1 / paint.Tile), Vector2.Zero);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var uv in geometry.Uvs)
            (min, max) = (Vector2.Min(min, uv), Vector2.Max(max, uv));
        var scale = Vector2.One / Vector2.Max(max - min, new Vector2(1e-6f));
        return mirrored ? (scale with { X = -scale.X }, new Vector2(max.X, -min.Y) * scale) : (scale, -min * scale);
    }
}
