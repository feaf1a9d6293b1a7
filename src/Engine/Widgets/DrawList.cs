using System.Runtime.InteropServices;

namespace LittleDays.Engine;

/// <summary>A corner of an interface triangle. The colour's bytes are red, green, blue and straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>
/// Triangles with one texture. In the world the transform leads to world space and depth is tested; otherwise it leads to clip space.
/// </summary>
public record struct DrawBatch(Texture Texture, int FirstIndex, int IndexCount, Matrix4x4 Transform, bool InWorld);

/// <summary>Clipped, textured triangles in drawing order. Its memory is kept from frame to frame.</summary>
public sealed class DrawList
{
    readonly List<DrawVertex> vertices = [];
    readonly List<uint> indices = [];
    readonly List<DrawBatch> batches = [];
    Matrix4x4 transform;
    bool inWorld;
    Texture? current;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        current = null;
    }

    internal void Begin(in Matrix4x4 transform, bool inWorld)
    {
        this.transform = transform;
        this.inWorld = inWorld;
        current = null;
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(Texture texture, ReadOnlySpan<DrawVertex> corners)
    {
        if (corners.Length < 3)
            return;
        if (!ReferenceEquals(texture, current))
            batches.Add(new DrawBatch(current = texture, indices.Count, 0, transform, inWorld));
        uint first = (uint)vertices.Count;
        vertices.AddRange(corners);
        for (uint i = 2; i < corners.Length; i++)
        {
            indices.Add(first);
            indices.Add(first + i - 1);
            indices.Add(first + i);
        }
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += (corners.Length - 2) * 3;
    }
}
