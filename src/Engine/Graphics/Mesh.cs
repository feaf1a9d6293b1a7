namespace LittleDays.Engine;

/// <summary>Up to four bones that move one vertex; the weights add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    /// <summary>A vertex that follows one bone.</summary>
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>A vertex between two bones: <paramref name="toward"/> is 0 at the first and 1 at the second.</summary>
    public static BoneWeights Between(int first, int second, float toward) =>
        new((byte)first, (byte)second, 0, 0, new Vector4(1 - toward, toward, 0, 0));
}

/// <summary>A named deformation: how far each vertex, and optionally its normal, moves at weight 100.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets, Vector3[]? NormalOffsets = null);

/// <summary>
/// Triangles in one or more sub-meshes, each drawn with the view's material of the same index. The front of a triangle (a, b, c) is the
/// side that Cross(b - a, c - a) points to: clockwise, seen from outside. Optional arrays are empty or as long as the positions.
/// </summary>
public sealed class Mesh : Asset
{
    public const int MaxBones = 200;
    public const int MaxShapes = 48;

    Bounds? bounds;
    Bounds[]? boneBounds;

    public Vector3[] Positions { get; set; } = [];

    /// <summary>Worked out from the triangles when left empty.</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Texture coordinates, (0, 0) at the picture's bottom left.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>
    /// Multiplied into the surface's colour; white when empty. Alpha is opacity, except under <see cref="Shading.Skin"/>.
    /// Kept in bytes, as the device reads them, since there are many.
    /// </summary>
    public Pixel[] Colors { get; set; } = [];

    /// <summary>One spare number a vertex: how freely it sways (<see cref="Material.Sway"/>), or what <see cref="Shading"/> says.</summary>
    public float[] Marks { get; set; } = [];

    /// <summary>Vertex indices, three a triangle, for each sub-mesh.</summary>
    public int[][] SubMeshes { get; set; } = [];

    public BoneWeights[] Weights { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's at rest (row vectors, as in System.Numerics).</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public BlendShape[] Shapes { get; set; } = [];

    /// <summary>Rises with each <see cref="Changed"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Whatever the renderer keeps for this mesh.</summary>
    public object? DeviceData { get; set; }

    /// <summary>The box around the vertices, in the mesh's own space.</summary>
    public Bounds Bounds => bounds ??= Positions.Aggregate(Bounds.Empty, (box, point) => box.With(point));

    /// <summary>For each bone, the box around the vertices it moves; empty for a bone that moves none.</summary>
    internal Bounds[] BoneBounds => boneBounds ??= MeasureBones();

    public int TriangleCount
    {
        get
        {
            int indices = 0;
            foreach (int[] part in SubMeshes)
                indices += part.Length;
            return indices / 3;
        }
    }

    /// <summary>Call after editing a mesh that has already been drawn or measured.</summary>
    public void Changed()
    {
        bounds = null;
        boneBounds = null;
        Version++;
    }

    /// <summary>The index of the blend shape with that name, or -1.</summary>
    public int ShapeIndex(string name)
    {
        for (int i = 0; i < Shapes.Length; i++)
        {
            if (Shapes[i].Name == name)
                return i;
        }
        return -1;
    }

    /// <summary>The sub-mesh holding a triangle, counted through all sub-meshes in order, or -1.</summary>
    public int SubMeshOf(int triangle)
    {
        for (int i = 0; i < SubMeshes.Length && triangle >= 0; i++)
        {
            triangle -= SubMeshes[i].Length / 3;
            if (triangle < 0)
                return i;
        }
        return -1;
    }

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that use it.</summary>
    public void ComputeNormals()
    {
        var normals = new Vector3[Positions.Length];
        foreach (int[] part in SubMeshes)
        {
            for (int i = 0; i < part.Length; i += 3)
            {
                Vector3 corner = Positions[part[i]];
                Vector3 normal = Vector3.Cross(Positions[part[i + 1]] - corner, Positions[part[i + 2]] - corner);
                normals[part[i]] += normal;
                normals[part[i + 1]] += normal;
                normals[part[i + 2]] += normal;
            }
        }
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        Normals = normals;
    }

    /// <summary>A rectangle around the origin in the xy plane, readable by someone who looks along +z.</summary>
    public static Mesh Quad(float width, float height)
    {
        (float x, float y) = (width / 2, height / 2);
        return new Mesh
        {
            Positions = [new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            SubMeshes = [[0, 1, 2, 0, 2, 3]],
        };
    }

    Bounds[] MeasureBones()
    {
        var boxes = new Bounds[BindPoses.Length];
        Array.Fill(boxes, Bounds.Empty);
        for (int i = 0; i < Weights.Length; i++)
        {
            ReadOnlySpan<byte> bones = [Weights[i].Bone0, Weights[i].Bone1, Weights[i].Bone2, Weights[i].Bone3];
            for (int k = 0; k < bones.Length; k++)
            {
                if (Weights[i].Weights[k] > 0)
                    boxes[bones[k]] = boxes[bones[k]].With(Positions[i]);
            }
        }
        return boxes;
    }
}
