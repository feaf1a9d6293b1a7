namespace LittleDays.Engine;

/// <summary>A mesh's triangles in its own space, shared by every collider that uses it. Tree and hull are made on first need.</summary>
sealed class TriangleSet : Asset
{
    readonly Vector3[] vertices;
    readonly int[] indices;
    BoundsTree? tree;
    Vector3[]? hull;

    public TriangleSet(Vector3[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        foreach (int index in indices)
            Bounds = Bounds.With(vertices[index]);
    }

    public Bounds Bounds { get; } = Bounds.Empty;

    public int Count => indices.Length / 3;

    public BoundsTree Tree => tree ??= BuildTree();

    /// <summary>The outermost vertices in about a hundred directions: near enough the convex hull, and cheap to search.</summary>
    public Vector3[] Hull => hull ??= FindHull();

    public Solid Triangle(int index, in Matrix4x4 frame) => Solid.Triangle(
        Vector3.Transform(vertices[indices[index * 3]], frame),
        Vector3.Transform(vertices[indices[index * 3 + 1]], frame),
        Vector3.Transform(vertices[indices[index * 3 + 2]], frame));

    BoundsTree BuildTree()
    {
        var boxes = new Bounds[Count];
        for (int i = 0; i < boxes.Length; i++)
            boxes[i] = Triangle(i, Matrix4x4.Identity).Bounds;
        return new BoundsTree(boxes);
    }

    Vector3[] FindHull()
    {
        const int Reach = 2;
        Solid all = Solid.Hull(vertices);
        Vector3 evenOut = Probe.Inverse(Vector3.Max(Bounds.Size, new Vector3(Bounds.Size.Length() / 100)));
        var points = new List<Vector3>();
        for (int x = -Reach; x <= Reach; x++)
        {
            for (int y = -Reach; y <= Reach; y++)
            {
                for (int z = -Reach; z <= Reach; z++)
                {
                    Vector3 point = all.Farthest(new Vector3(x, y, z) * evenOut);
                    if ((x, y, z) != (0, 0, 0) && !points.Contains(point))
                        points.Add(point);
                }
            }
        }
        return [.. points];
    }
}
