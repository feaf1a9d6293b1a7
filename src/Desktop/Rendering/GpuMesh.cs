/*
 * Keeps meshes and skinned poses on the device for drawing. GpuMesh.Of hands back the copy held in
 * the mesh's DeviceData, uploading it anew when the mesh's version has moved on or the copy is
 * stale, and adds smooth normals or pose data to it on first demand. Bind then makes that copy
 * current. GpuPose holds what changes as a view moves, its shape weights and bone matrices, and
 * refills its buffer when the snapshot number changes. Uploads and poses both go through shared
 * static arrays, so they must not run side by side.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>A vertex as the surface shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
struct Vertex
{
    /// <summary>
    /// The field order is the byte layout that the GpuMesh constructor describes to the device:
    /// position at 0, normal at 12, Uv at 24, Mark at 32, colour at 36. Moving a field means
    /// changing those offsets too.
    /// </summary>
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public float Mark;
    public Pixel Color;

    public static Vertex Of(Mesh mesh, int index) => new()
    {
        Position = mesh.Positions[index],
        Normal = mesh.Normals[index],
        Uv = mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default,
        Mark = mesh.Marks.Length > 0 ? mesh.Marks[index] : 0,
        Color = mesh.Colors.Length > 0 ? mesh.Colors[index] : Pixel.White,
    };
}

/// <summary>Vertices and indices on the device. What only outlines or posed meshes need is added when first asked for.</summary>
sealed unsafe class GpuMesh : GpuResource
{
    const int ShapeEntriesPerRow = 512;
    const VertexAttribPointerType Float = VertexAttribPointerType.Float;

    /// <summary>
    /// Holds its meshes weakly, so being listed for DropAll does not keep a mesh alive.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, GpuMesh> Copies = [];

    readonly uint vertexArray;
    int version;
    bool hasSmoothNormals;
    uint shapeOffsets;

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        vertexArray = Own(ObjectIdentifier.VertexArray, Gl.GenVertexArray());
        // Must come before the fills: the index buffer and the attributes are recorded in
        // whichever vertex array is bound.
        Gl.BindVertexArray(vertexArray);
        Gpu.Fill(BufferTargetARB.ElementArrayBuffer, NewBuffer(), indices, often: false);
        Gpu.Fill(BufferTargetARB.ArrayBuffer, NewBuffer(), vertices, often: false);
        Gpu.Attribute(0, 3, Float, sizeof(Vertex), 0);
        Gpu.Attribute(1, 3, Float, sizeof(Vertex), 12);
        // Three floats from byte 24 take in Uv and, right behind it, Mark.
        Gpu.Attribute(2, 3, Float, sizeof(Vertex), 24);
        Gpu.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 36);
    }

    public static GpuMesh Of(Mesh mesh, bool outlined, bool posed)
    {
        if (mesh.DeviceData is not GpuMesh copy || copy.version != mesh.Version || copy.IsStale)
        {
            (mesh.DeviceData as GpuMesh)?.Dispose();
            mesh.DeviceData = copy = Upload(mesh);
            Copies.AddOrUpdate(mesh, copy);
        }
        // A fresh copy has neither extra, so after a version change both are built again from the
        // new data when asked for.
        if (outlined && !copy.hasSmoothNormals)
            copy.AddSmoothNormals(mesh);
        if (posed && copy.shapeOffsets == 0)
            copy.AddPoseData(mesh);
        return copy;
    }

    /// <summary>Frees every copy of a mesh, as a scene is left. They are sent again when wanted.</summary>
    public static void DropAll()
    {
        // Loops over an array, as the body removes from the table.
        foreach ((Mesh mesh, GpuMesh copy) in Copies.ToArray())
        {
            copy.Dispose();
            mesh.DeviceData = null;
            Copies.Remove(mesh);
        }
    }

    public void Bind()
    {
        Gl.BindVertexArray(vertexArray);
        if (shapeOffsets != 0)
            Gpu.Bind(Unit.ShapeOffsets, shapeOffsets);
    }

    static GpuMesh Upload(Mesh mesh)
    {
        // Vertex.Of reads a normal for each position, so they have to exist before the loop below.
        if (mesh.Normals.Length == 0)
            mesh.ComputeNormals();
        // One scratch each for vertices and indices, so that a scene's first frame leaves no pile of large arrays to collect.
        Span<Vertex> vertices = Scratch(ref scratchVertices, mesh.Positions.Length);
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = Vertex.Of(mesh, i);
        Span<int> indices = Scratch(ref scratchIndices, mesh.SubMeshes.Sum(part => part.Length));
        int at = 0;
        foreach (int[] part in mesh.SubMeshes)
        {
            // Parts lie end to end in order: with lengths 6 and 3, the second starts at index 6.
            part.CopyTo(indices[at..]);
            at += part.Length;
        }
        return new GpuMesh(vertices, indices) { version = mesh.Version };
    }

    static Vertex[] scratchVertices = [];
    static int[] scratchIndices = [];

    /// <summary>
    /// The array only grows, and the span may still hold an earlier mesh's data, so the caller must
    /// overwrite all of it.
    /// </summary>
    static Span<T> Scratch<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[length];
        return array.AsSpan(0, length);
    }

    /// <summary>Lets the scratch of the uploads go, between scenes.</summary>
    public static void DropScratch() => (scratchVertices, scratchIndices) = ([], []);

    /// <summary>Vertices in one place share one outward direction, so that the outline stays closed at hard edges.</summary>
    void AddSmoothNormals(Mesh mesh)
    {
        hasSmoothNormals = true;
        // Positions are rounded to steps of 1/20000 of the mesh's diagonal: for a diagonal of 2,
        // steps of 0.0001. The lower bound avoids dividing by zero for a mesh of no size.
        float grain = 20000 / Math.Max(mesh.Bounds.Size.Length(), 1e-9f);
        var sums = new Dictionary<Vector3, Vector3>();
        for (int i = 0; i < mesh.Positions.Length; i++)
            CollectionsMarshal.GetValueRefOrAddDefault(sums, Place(i), out _) += mesh.Normals[i];
        var normals = new Vector3[mesh.Positions.Length];
        // Normals that cancel out, as (0,0,1) and (0,0,-1) on the two faces of a thin sheet, leave
        // no direction to normalize, so such a vertex keeps its own.
        for (int i = 0; i < normals.Length; i++)
            normals[i] = sums[Place(i)].LengthSquared() > 0.01f ? Vector3.Normalize(sums[Place(i)]) : mesh.Normals[i];
        Gl.BindVertexArray(vertexArray);
        Gpu.Fill<Vector3>(BufferTargetARB.ArrayBuffer, NewBuffer(), normals, often: false);
        Gpu.Attribute(4, 3, Float, sizeof(Vector3), 0);

        Vector3 Place(int index) => Vector3.Round(mesh.Positions[index] * grain);
    }

    void AddPoseData(Mesh mesh)
    {
        // Only logs: the upload goes on, and shapes past the limit are left out below.
        if (mesh.BindPoses.Length > Mesh.MaxBones || mesh.Shapes.Length > Mesh.MaxShapes)
            Log.Error($"The mesh '{mesh.Name}' has more than {Mesh.MaxBones} bones or {Mesh.MaxShapes} blend shapes.");
        var vertices = new PoseVertex[mesh.Positions.Length];
        var entries = new List<Vector4>();
        for (int i = 0; i < vertices.Length; i++)
        {
            // An entry is two vectors, offset and turn, and is stored only for shapes that move
            // the vertex. If two shapes move vertex 0 and one moves vertex 1, their ranges are (0,
            // 2) and (2, 1).
            int first = entries.Count / 2;
            for (int shape = 0; shape < Math.Min(mesh.Shapes.Length, Mesh.MaxShapes); shape++)
            {
                Vector3 offset = mesh.Shapes[shape].Offsets[i];
                Vector3 turn = mesh.Shapes[shape].NormalOffsets?[i] ?? default;
                if (offset != default || turn != default)
                    entries.AddRange(new Vector4(offset, shape), new Vector4(turn, 0));
            }
            BoneWeights bones = mesh.Weights.Length > 0 ? mesh.Weights[i] : BoneWeights.Rigid(0);
            var indices = new Pixel(bones.Bone0, bones.Bone1, bones.Bone2, bones.Bone3);
            vertices[i] = new PoseVertex(indices, bones.Weights, new Vector2(first, entries.Count / 2 - first));
        }
        Gl.BindVertexArray(vertexArray);
        Gpu.Fill<PoseVertex>(BufferTargetARB.ArrayBuffer, NewBuffer(), vertices, often: false);
        // Not normalized, so that the shader gets bone numbers rather than fractions of 255.
        Gpu.Attribute(5, 4, VertexAttribPointerType.UnsignedByte, sizeof(PoseVertex), 0, normalized: false);
        Gpu.Attribute(6, 4, Float, sizeof(PoseVertex), 4);
        Gpu.Attribute(7, 2, Float, sizeof(PoseVertex), 20);

        const int width = ShapeEntriesPerRow * 2;
        // The extra row means that even a mesh without offsets gets a texture, whose nonzero name
        // marks the pose data as added. The padding fills the last row, since the device reads
        // width times rows: 1500 vectors make 2 rows of 1024, with 548 of padding.
        int rows = entries.Count / width + 1;
        entries.AddRange(new Vector4[rows * width - entries.Count]);
        shapeOffsets = NewTexture();
        Gl.TexImage2D<Vector4>(TextureTarget.Texture2D, 0, InternalFormat.Rgba32f, width, (uint)rows, 0, PixelFormat.Rgba, PixelType.Float,
            CollectionsMarshal.AsSpan(entries));
        // The texels are numbers to be read exactly, so neighbours must not be blended.
        Gpu.Sampling(GLEnum.Nearest, GLEnum.Nearest, repeats: false);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    readonly record struct PoseVertex(Pixel Bones, Vector4 Weights, Vector2 ShapeRange);
}

/// <summary>The bones and shape weights of one skinned view, as the block "Pose".</summary>
sealed class GpuPose : GpuResource
{
    /// <summary>
    /// Sixteen weights share a matrix's room. The division rounds down, so MaxShapes has to be a
    /// multiple of 16 for each shape to have a place.
    /// </summary>
    const int WeightMatrices = Mesh.MaxShapes / 16;

    static readonly Matrix4x4[] Contents = new Matrix4x4[WeightMatrices + Mesh.MaxBones];

    readonly uint buffer;
    long sentFor = -1;

    public GpuPose() => buffer = NewBuffer();

    /// <summary>Whether the pose turns the mesh inside out, as a negative scale does.</summary>
    public bool Mirrored { get; private set; }

    /// <summary>Binds the view's pose, reading it once for each snapshot of the world.</summary>
    public void Bind(SkinnedMeshView view, long snapshot)
    {
        // Only the snapshot is compared, not the view, so each view needs a GpuPose of its own.
        if (sentFor != snapshot)
            Send(view);
        sentFor = snapshot;
        Gpu.Bind(Block.Pose, buffer);
    }

    void Send(SkinnedMeshView view)
    {
        Span<float> weights = MemoryMarshal.Cast<Matrix4x4, float>(Contents.AsSpan(0, WeightMatrices));
        for (int i = 0; i < weights.Length; i++)
            weights[i] = view.GetShape(i) / 100;
        // At least one matrix, as an unskinned view puts its node's matrix in place 0, the bone
        // that vertices without weights are given.
        Span<Matrix4x4> bones = Contents.AsSpan(WeightMatrices, Math.Clamp(view.Mesh!.BindPoses.Length, 1, Mesh.MaxBones));
        bool skinned = view.IsSkinned;
        for (int i = 0; i < bones.Length; i++)
            bones[i] = skinned ? view.BoneMatrix(i) : view.Node.Matrix;
        // The first vertex's first bone stands for the whole pose. A scale of (-1, 1, 1) gives a
        // determinant of -1, hence mirrored.
        Mirrored = bones[skinned ? view.Mesh.Weights[0].Bone0 : 0].GetDeterminant() < 0;
        Gpu.Fill<Matrix4x4>(BufferTargetARB.UniformBuffer, buffer, Contents);
    }
}
