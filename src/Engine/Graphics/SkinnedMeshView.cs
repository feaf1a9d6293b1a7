namespace LittleDays.Engine;

/// <summary>
/// A mesh bent by blend shapes and then by bones. With bones it stands wherever they are, whatever its own node does; without, at its node.
/// </summary>
public sealed class SkinnedMeshView : MeshView
{
    float[] shapeWeights = [];

    /// <summary>One node for each of the mesh's bind poses.</summary>
    public Node[] Bones { get; set; } = [];

    /// <summary>Whether bones move the mesh.</summary>
    public bool IsSkinned => Bones.Length > 0 && Mesh is { Weights.Length: > 0, BindPoses.Length: > 0 };

    public override Bounds Bounds
    {
        get
        {
            if (!IsSkinned)
                return base.Bounds;
            Bounds all = Bounds.Empty;
            Bounds[] reaches = Mesh!.BoneBounds;
            for (int i = 0; i < reaches.Length; i++)
            {
                if (!reaches[i].IsEmpty)
                    all = all.With(reaches[i].Transformed(BoneMatrix(i)));
            }
            return all;
        }
    }

    /// <summary>
    /// A bone this far from the mesh's first bone, or placed by a bad number, is taken to be lost, and its vertices stay with the first
    /// bone: a garment pulled across the whole view would hide everything behind it.
    /// </summary>
    public const float FarthestBone = 100;

    /// <summary>From the mesh's space to the world, for the vertices of one bone. A missing bone leaves them at the view's node.</summary>
    public Matrix4x4 BoneMatrix(int bone)
    {
        Matrix4x4 matrix = PlacedBone(bone);
        if (bone == 0 || IsNear(matrix.Translation, PlacedBone(0).Translation))
            return matrix;
        Matrix4x4 root = PlacedBone(0);
        Log.Note($"A bone of {Node.Path}, {(bone < Bones.Length ? Bones[bone]?.Name : null) ?? "#" + bone}, lay more than {FarthestBone} m from {Bones[0]?.Name ?? Node.Name}.");
        return float.IsFinite(root.Translation.X + root.Translation.Y + root.Translation.Z) ? root : Node.Matrix;
    }

    Matrix4x4 PlacedBone(int bone) =>
        bone < Bones.Length && Bones[bone] != null ? Mesh!.BindPoses[bone] * Bones[bone].Matrix : Node.Matrix;

    // Written so that a bad number fails it.
    static bool IsNear(Vector3 point, Vector3 root) => Vector3.DistanceSquared(point, root) <= FarthestBone * FarthestBone;

    public float GetShape(int index) => (uint)index < shapeWeights.Length ? shapeWeights[index] : 0;

    /// <summary>Sets a blend shape's weight, 100 being the whole shape. An index the mesh lacks, such as -1, is ignored.</summary>
    public void SetShape(int index, float weight)
    {
        int count = Mesh?.Shapes.Length ?? 0;
        if ((uint)index >= count)
            return;
        if (shapeWeights.Length < count)
            Array.Resize(ref shapeWeights, count);
        shapeWeights[index] = weight;
    }

    public void SetShape(string name, float weight) => SetShape(Mesh?.ShapeIndex(name) ?? -1, weight);
}
