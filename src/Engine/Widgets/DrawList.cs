using System.Runtime.InteropServices;

namespace LittleDays.Engine;

/// <summary>A corner of an interface triangle. The colour's bytes are red, green, blue and straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>
/// Triangles with one texture. In the world the transform leads to world space and depth is tested, unless they are drawn over the
/// scene; otherwise it leads to clip space.
/// </summary>
public record struct DrawBatch(Texture Texture, int FirstIndex, int IndexCount, Matrix4x4 Transform, bool InWorld, bool OverScene = false);

/// <summary>
/// Clipped, textured triangles in drawing order. A polygon joins an earlier batch of its texture when nothing drawn since overlaps
/// it, so that the picture is the same with fewer draws. Its memory is kept from frame to frame.
/// </summary>
public sealed class DrawList
{
    readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

        public Box With(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
    }

    readonly List<DrawVertex> vertices = [];
    readonly List<uint> indices = [];
    readonly List<DrawBatch> batches = [];

    // Each batch's bounds, in the space of its canvas, and its first and last polygons; each polygon's batch, first vertex, corners,
    // bounds and the next polygon of its batch.
    readonly List<(Box Bounds, int FirstPolygon, int LastPolygon)> batchAreas = [];
    readonly List<(int Batch, int FirstVertex, int Corners, Box Bounds, int Next)> polygons = [];
    Matrix4x4 transform;
    bool inWorld, overScene, laidOut = true;

    // The first batch of the present canvas: polygons of different canvases are never reordered.
    int canvasStart;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(LaidOut().indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(LaidOut().batches);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        batchAreas.Clear();
        polygons.Clear();
        (canvasStart, laidOut) = (0, true);
    }

    internal void Begin(in Matrix4x4 transform, bool inWorld, bool overScene = false)
    {
        this.transform = transform;
        (this.inWorld, this.overScene) = (inWorld, overScene);
        canvasStart = batches.Count;
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(Texture texture, ReadOnlySpan<DrawVertex> corners)
    {
        if (corners.Length < 3)
            return;
        var bounds = new Box(corners[0].Position.XY, corners[0].Position.XY);
        foreach (ref readonly DrawVertex corner in corners)
            bounds = bounds.With(new Box(corner.Position.XY, corner.Position.XY));
        ReadOnlySpan<DrawBatch> earlier = CollectionsMarshal.AsSpan(batches);
        int batch = earlier.Length - 1;
        while (batch >= canvasStart && !ReferenceEquals(earlier[batch].Texture, texture) && !Covers(batch, bounds))
            batch--;
        if (batch < canvasStart || !ReferenceEquals(earlier[batch].Texture, texture))
        {
            batch = batches.Count;
            batches.Add(new DrawBatch(texture, 0, 0, transform, inWorld, overScene));
            batchAreas.Add((bounds, polygons.Count, polygons.Count));
        }
        else
        {
            CollectionsMarshal.AsSpan(polygons)[batchAreas[batch].LastPolygon].Next = polygons.Count;
        }
        batchAreas[batch] = (batchAreas[batch].Bounds.With(bounds), batchAreas[batch].FirstPolygon, polygons.Count);
        polygons.Add((batch, vertices.Count, corners.Length, bounds, -1));
        CollectionsMarshal.AsSpan(batches)[batch].IndexCount += (corners.Length - 2) * 3;
        vertices.AddRange(corners);
        laidOut = false;
    }

    // Whether a polygon of the batch overlaps the bounds, so that what lies there must be drawn after the batch.
    bool Covers(int batch, Box bounds)
    {
        ref readonly var area = ref CollectionsMarshal.AsSpan(batchAreas)[batch];
        if (!area.Bounds.Overlaps(bounds))
            return false;
        ReadOnlySpan<(int Batch, int FirstVertex, int Corners, Box Bounds, int Next)> all = CollectionsMarshal.AsSpan(polygons);
        for (int polygon = area.FirstPolygon; polygon >= 0; polygon = all[polygon].Next)
        {
            if (all[polygon].Bounds.Overlaps(bounds))
                return true;
        }
        return false;
    }

    // Lays out the triangles batch by batch, each batch's in the order in which they came.
    DrawList LaidOut()
    {
        if (laidOut)
            return this;
        Span<DrawBatch> all = CollectionsMarshal.AsSpan(batches);
        int first = 0;
        foreach (ref DrawBatch batch in all)
            (batch.FirstIndex, first, batch.IndexCount) = (first, first + batch.IndexCount, 0);
        CollectionsMarshal.SetCount(indices, first);
        Span<uint> laid = CollectionsMarshal.AsSpan(indices);
        foreach ((int index, int firstVertex, int corners, _, _) in polygons)
        {
            ref DrawBatch batch = ref all[index];
            Span<uint> into = laid.Slice(batch.FirstIndex + batch.IndexCount, (corners - 2) * 3);
            for (int i = 2; i < corners; i++)
                (into[i * 3 - 6], into[i * 3 - 5], into[i * 3 - 4]) = ((uint)firstVertex, (uint)(firstVertex + i - 1), (uint)(firstVertex + i));
            batch.IndexCount += into.Length;
        }
        laidOut = true;
        return this;
    }
}
