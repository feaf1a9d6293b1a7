/*
 * A mesh takes two passes: Add reserves each shape's range in the vertex and index arrays, then
 * Shape allocates the arrays and has Fill write each shape into its range. All finishes share one
 * vertex array but have separate index arrays, which become the sub-meshes. A geometry must keep
 * its number of points and indices between the passes, since the ranges are fixed by then.
 */
using System.Runtime.InteropServices;

namespace LittleDays.Content;

/// <summary>
/// Gathers placed and painted shapes into one mesh, with a sub-mesh for each finish. The shapes are only noted as they come; the
/// vertices are worked out once, into arrays of the final size, when the mesh is made.
/// </summary>
sealed class Batch(float unit)
{
    readonly List<Placed> placed = [];
    readonly Dictionary<Finish, int> indexCounts = [];
    readonly List<Finish> finishOrder = [];
    int vertexCount;

    /// <summary>
    /// FirstVertex counts through the whole mesh, FirstIndex only within the finish's own indices.
    /// Two shapes of 24 points and 36 indices in one finish, then a third in another, start at
    /// vertices 0, 24, 48 and indices 0, 36, 0.
    /// </summary>
    readonly record struct Placed(Piece Piece, Geometry Geometry, Matrix4x4 Placement, int FirstVertex, int FirstIndex);

    public bool IsEmpty => vertexCount == 0;

    public void Add(Piece piece, Geometry geometry, Matrix4x4 placement)
    {
        // A new finish starts at zero. The reference points into the dictionary, so no entry may
        // be added before its last use below.
        ref int indices = ref CollectionsMarshal.GetValueRefOrAddDefault(indexCounts, piece.Paint.Finish, out var known);
        if (!known)
            finishOrder.Add(piece.Paint.Finish);
        placed.Add(new Placed(piece, geometry, placement, vertexCount, indices));
        vertexCount += geometry.Points.Count;
        indices += geometry.Indices.Count;
    }

    public (Mesh Mesh, Material[] Materials) ToMesh(string name, bool outlined)
    {
        var (mesh, finishes) = Shape(name);
        return (mesh, [.. finishes.Select(finish => finish.Material(outlined))]);
    }

    /// <summary>The mesh, with the finish of each sub-mesh; touches nothing shared, so batches may be shaped side by side.</summary>
    public (Mesh Mesh, Finish[] Finishes) Shape(string name)
    {
        // Dyeable finishes come first; ties keep their order of first use, as the sort is stable.
        var finishes = finishOrder.OrderByDescending(finish => finish.Dyeable).ThenBy(finish => finish.Blending).ToArray();
        var subMeshes = new Dictionary<Finish, int[]>(finishes.Length);
        foreach (var finish in finishes)
            subMeshes[finish] = new int[indexCounts[finish]];
        // One swaying or bending finish is enough to give every vertex a mark; otherwise the array
        // stays empty and Fill skips it.
        var marked = finishes.Any(finish => finish.Sway > 0 || finish.Bends);
        var mesh = new Mesh
        {
            Name = name,
            Positions = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Uvs = new Vector2[vertexCount],
            Colors = new Pixel[vertexCount],
            Marks = marked ? new float[vertexCount] : [],
        };
        // Keyed by reference, so a geometry placed many times is measured once.
        var measured = new Dictionary<Geometry, Extent>(ReferenceEqualityComparer.Instance);
        foreach (var part in placed)
        {
            if (!measured.TryGetValue(part.Geometry, out var extent))
                measured[part.Geometry] = extent = Extent.Of(part.Geometry);
            Fill(mesh, part, extent, subMeshes[part.Piece.Paint.Finish]);
        }
        mesh.SubMeshes = [.. finishes.Select(finish => subMeshes[finish])];
        return (mesh, finishes);
    }

    void Fill(Mesh mesh, in Placed part, in Extent extent, int[] indices)
    {
        var (piece, geometry, placement) = (part.Piece, part.Geometry, part.Placement);
        var paint = piece.Paint;
        var mirrored = placement.GetDeterminant() < 0;
        Matrix4x4.Invert(placement, out var inverse);
        // The inverse transpose keeps normals at right angles to an unevenly scaled surface: at
        // half height, the normal (1, 1) of a 45° slope becomes (1, 2) before Unit shortens it.
        var forNormals = Matrix4x4.Transpose(inverse);
        var (uvScale, uvShift) = Mapping(extent, paint, mirrored);
        // The lower limit keeps a flat shape from dividing by zero; its rise is then 0.
        var height = MathF.Max(extent.Max.Y - extent.Min.Y, 1e-6f);
        var (colorAt, top, alpha) = (piece.ColorAt, piece.Top, paint.Color.A);
        var plain = Pixel.From(paint.Color);
        var points = CollectionsMarshal.AsSpan(geometry.Points);
        var normals = CollectionsMarshal.AsSpan(geometry.Normals);
        var uvs = CollectionsMarshal.AsSpan(geometry.Uvs);
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            var rise = (point.Y - extent.Min.Y) / height;
            var at = part.FirstVertex + i;
            mesh.Positions[at] = Vector3.Transform(point, placement) * unit;
            mesh.Normals[at] = Geometry.Unit(Vector3.TransformNormal(normals[i], forNormals));
            mesh.Uvs[at] = uvs[i] * uvScale + uvShift;
            // ColorAt goes before the fade to Top, and both take their alpha from the paint. They
            // use the point before placement, so copies are coloured alike.
            mesh.Colors[at] = colorAt != null ? Pixel.From(colorAt(point).WithAlpha(alpha))
                : top is { } upper ? Pixel.From(Rgba.Lerp(paint.Color, upper, rise).WithAlpha(alpha)) : plain;
            if (mesh.Marks.Length > 0)
                mesh.Marks[at] = rise;
        }
        var corners = CollectionsMarshal.AsSpan(geometry.Indices);
        for (int i = 0, to = part.FirstIndex; i < corners.Length; i += 3, to += 3)
        {
            indices[to] = part.FirstVertex + corners[i];
            // Mirroring reverses the winding, so two corners are swapped to keep each triangle
            // facing the same way: 0, 1, 2 becomes 0, 2, 1.
            indices[to + 1] = part.FirstVertex + corners[mirrored ? i + 2 : i + 1];
            indices[to + 2] = part.FirstVertex + corners[mirrored ? i + 1 : i + 2];
        }
    }

    /// <summary>The box around a shape's points and the range of its texture coordinates.</summary>
    readonly record struct Extent(Vector3 Min, Vector3 Max, Vector2 UvMin, Vector2 UvMax)
    {
        public static Extent Of(Geometry geometry)
        {
            var (min, max) = geometry.Bounds();
            var (uvMin, uvMax) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var uv in CollectionsMarshal.AsSpan(geometry.Uvs))
                (uvMin, uvMax) = (Vector2.Min(uvMin, uv), Vector2.Max(uvMax, uv));
            return new Extent(min, max, uvMin, uvMax);
        }
    }

    /// <summary>
    /// From metres along the surface to the texture. A picture on a mirrored copy is turned back, so that it still reads.
    /// </summary>
    static (Vector2 Scale, Vector2 Shift) Mapping(in Extent extent, Paint paint, bool mirrored)
    {
        // A tile of 0.5 repeats four times over 2 m; without a tile size, the picture is stretched
        // once over the shape's range.
        if (paint.Tile > 0)
            return (new Vector2(1 / paint.Tile), Vector2.Zero);
        var (min, max) = (extent.UvMin, extent.UvMax);
        var scale = Vector2.One / Vector2.Max(max - min, new Vector2(1e-6f));
        // A range of 2 to 6 gives scale 0.25 and shift -0.5, running from 0 to 1. Mirrored, x gets
        // -0.25 and 1.5 and runs from 1 to 0, while y is unchanged.
        return mirrored ? (scale with { X = -scale.X }, new Vector2(max.X, -min.Y) * scale) : (scale, -min * scale);
    }
}
