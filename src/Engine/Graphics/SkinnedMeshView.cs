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

    /// <summary>From the mesh's space to the world, for the vertices of one bone. A missing bone leaves them at the view's node.</summary>
    public Matrix4x4 BoneMatrix(int bone) =>
        bone < Bones.Length && Bones[bone] != null ? Mesh!.BindPoses[bone] * Bones[bone].Matrix : Node.Matrix;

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
