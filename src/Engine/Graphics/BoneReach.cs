using System.Globalization;

namespace LittleDays.Engine;

/// <summary>
/// A check for hunting a stretched garment: with LITTLEDAYS_BONE_REACH set to a number of metres, it writes to the standard error,
/// each frame in which some skinned vertex of an animated figure lies farther than that from the figure's root, how far the farthest
/// lies and which bone carries it there (0 writes every frame). It skins the vertices as the device does, from the bone matrices,
/// without the blend shapes. Unset, it costs one test a frame.
/// </summary>
public sealed class BoneReach : Service
{
    static readonly float? Beyond = Parse(Environment.GetEnvironmentVariable("LITTLEDAYS_BONE_REACH"));

    /// <summary>The farthest vertex of the last frame checked, for tests.</summary>
    public static Reach Last { get; private set; }

    public override int Order => int.MaxValue;

    public override void AfterFrame()
    {
        if (Beyond is not { } beyond)
            return;
        Last = Measure(Rendering.Views);
        if (Last.Distance >= beyond && Last.View != null)
            Console.Error.WriteLine(Describe(Last));
    }

    public readonly record struct Reach(float Distance, SkinnedMeshView? View, int Bone, int Vertex, bool Unposed);

    /// <summary>The skinned vertex, among those views under an animator, that lies farthest from its animator's node.</summary>
    public static Reach Measure(IReadOnlyList<MeshView> views)
    {
        Reach farthest = default;
        foreach (MeshView candidate in views)
        {
            if (candidate is not SkinnedMeshView { IsSkinned: true } view
                || view.Node.GetAbove<Animator>() is not { } animator)
                continue;
            Reach reach = Measure(view, animator.Node.Position);
            if (reach.Distance > farthest.Distance || float.IsNaN(reach.Distance))
                farthest = reach;
            if (float.IsNaN(farthest.Distance))
                break;
        }
        return farthest;
    }

    static Reach Measure(SkinnedMeshView view, Vector3 root)
    {
        Mesh mesh = view.Mesh!;
        int poses = mesh.BindPoses.Length;
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[Math.Min(poses, Mesh.MaxBones)];
        for (int i = 0; i < matrices.Length; i++)
            matrices[i] = view.BoneMatrix(i);
        Reach farthest = new(0, view, 0, 0, false);
        for (int v = 0; v < mesh.Positions.Length && v < mesh.Weights.Length; v++)
        {
            BoneWeights w = mesh.Weights[v];
            ReadOnlySpan<byte> bones = [w.Bone0, w.Bone1, w.Bone2, w.Bone3];
            ReadOnlySpan<float> weights = [w.Weights.X, w.Weights.Y, w.Weights.Z, w.Weights.W];
            Vector3 point = Vector3.Zero;
            (int worst, float worstDistance, bool unposed) = (bones[0], -1f, false);
            for (int k = 0; k < 4; k++)
            {
                if (weights[k] == 0)
                    continue;
                if (bones[k] >= matrices.Length)
                {
                    // The device reads whatever the last pose left in that slot.
                    (worst, unposed) = (bones[k], true);
                    continue;
                }
                Vector3 alone = Vector3.Transform(mesh.Positions[v], matrices[bones[k]]);
                point += alone * weights[k];
                float distance = Vector3.Distance(alone, root);
                if (!(distance <= worstDistance))
                    (worst, worstDistance) = (bones[k], distance);
            }
            float reach = unposed ? float.PositiveInfinity : Vector3.Distance(point, root);
            if (reach > farthest.Distance || float.IsNaN(reach))
                farthest = new Reach(reach, view, worst, v, unposed);
            if (float.IsNaN(reach) || unposed)
                break;
        }
        return farthest;
    }

    public static string Describe(Reach reach)
    {
        SkinnedMeshView view = reach.View!;
        Node? bone = reach.Bone < view.Bones.Length ? view.Bones[reach.Bone] : null;
        string where = bone == null ? "none" : Format(bone.Position);
        string name = bone == null ? $"#{reach.Bone} (no node{(reach.Unposed ? ", beyond the poses" : "")})" : bone.Name;
        return string.Create(CultureInfo.InvariantCulture,
            $"bone reach: frame {Loop.Frames} dt {Loop.FrameTime:0.000} {reach.Distance:0.00} m {view.Node.Path} vertex {reach.Vertex} bone {name} "
            + $"under {bone?.Parent?.Name ?? "-"} at {where}");
    }

    static string Format(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.00}, {v.Y:0.00}, {v.Z:0.00})");

    static float? Parse(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float metres) ? metres : null;
}
