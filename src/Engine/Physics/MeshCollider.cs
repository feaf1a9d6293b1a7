using System.Runtime.CompilerServices;

namespace LittleDays.Engine;

/// <summary>Triangles, solid from both sides and hollow within; or, when convex, the solid hull around them.</summary>
public sealed class MeshCollider : Collider
{
    static readonly ConditionalWeakTable<Mesh, TriangleSet> TrianglesOfMesh = [];
    static readonly List<int> Found = [];

    Mesh? mesh;
    TriangleSet? triangles;
    [NotCopied] Vector3[] hull = [];
    [NotCopied] Matrix4x4 inverse;

    /// <summary>The shape; null when there is none, or when it came from <see cref="SetShape"/>.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            Change(ref triangles, value is null ? null : TrianglesOfMesh.GetValue(value, Gather));
        }
    }

    /// <summary>Triggers, and colliders of a body that is free to move, are convex whatever this says.</summary>
    public bool Convex { get; set => Change(ref field, value); }

    /// <summary>Set while the collider counts as separate triangles.</summary>
    [field: NotCopied]
    internal TriangleSet? Concave { get; private set; }

    internal TriangleSet? Triangles => triangles;

    /// <summary>Takes the shape from plain arrays, three indices a triangle. They must not change afterwards.</summary>
    public MeshCollider SetShape(Vector3[] vertices, int[] indices)
    {
        mesh = null;
        Change(ref triangles, new TriangleSet(vertices, indices));
        return this;
    }

    internal override void AddPieces(in Probe probe, List<Piece> pieces)
    {
        if (Concave is null)
        {
            base.AddPieces(probe, pieces);
            return;
        }
        Concave.Tree.Find(probe.In(inverse), Found);
        foreach (int index in Found)
            pieces.Add(new Piece(this, Concave.Triangle(index, Frame), index));
    }

    private protected override Bounds Shape()
    {
        Concave = null;
        Solid = Solid.Sphere(Frame.Translation, 0);
        if (triangles is not { Count: > 0 } || !Matrix4x4.Invert(Frame, out inverse))
            return Bounds.Empty;
        if (!Convex && !IsTrigger && Owner is not { Kinematic: false })
        {
            Concave = triangles;
            Solid = Solid.Box(triangles.Bounds.Center, triangles.Bounds.Extents, Frame);
            return triangles.Bounds.Transformed(Frame);
        }
        if (hull.Length != triangles.Hull.Length)
            hull = new Vector3[triangles.Hull.Length];
        for (int i = 0; i < hull.Length; i++)
            hull[i] = Vector3.Transform(triangles.Hull[i], Frame);
        return Become(Solid.Hull(hull));
    }

    static TriangleSet Gather(Mesh mesh) => new(mesh.Positions, [.. mesh.SubMeshes.SelectMany(part => part)]);
}
