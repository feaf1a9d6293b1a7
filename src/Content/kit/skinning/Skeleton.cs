namespace LittleDays.Content;

/// <summary>A bone at rest, in metres in the model's space.</summary>
public sealed record Joint(int Index, string Name, Joint? Parent, Vector3 Position, Quaternion Rotation)
{
    public Vector3 LocalPosition =>
        Parent == null ? Position : Vector3.Transform(Position - Parent.Position, Quaternion.Conjugate(Parent.Rotation));

    public Quaternion LocalRotation => Parent == null ? Rotation : Quaternion.Conjugate(Parent.Rotation) * Rotation;
}

/// <summary>Named bones at rest, parents before their children.</summary>
/// <param name="unit">What a metre is stored as: <see cref="Hundredths"/> under a root scaled by 100, or 1.</param>
public sealed class Skeleton(float unit)
{
    public const float Hundredths = 0.01f;

    readonly OrderedDictionary<string, Joint> joints = [];

    public float Unit => unit;

    public IEnumerable<Joint> Joints => joints.Values;

    public Joint this[string bone] => joints.TryGetValue(bone, out Joint? joint) ? joint : throw new ArgumentException($"No bone {bone}.");

    public bool Has(string bone) => joints.ContainsKey(bone);

    public Skeleton Add(string bone, string? parent, Vector3 position, Quaternion? rotation = null)
    {
        joints.Add(bone, new Joint(joints.Count, bone, parent == null ? null : this[parent], position, rotation ?? Quaternion.Identity));
        return this;
    }

    /// <summary>Adds a bone of the right side, such as "arm.R", and its twin.</summary>
    public Skeleton Pair(string bone, string? parent, Vector3 position, Quaternion? rotation = null)
    {
        Quaternion turn = rotation ?? Quaternion.Identity;
        Add(Sides.Swap(bone), parent == null ? null : Sides.Swap(parent), Side.Left.Of(position), Side.Left.Of(turn));
        return Add(bone, parent, position, turn);
    }

    /// <summary>
    /// Adds "stem.01", "stem.02" and so on through the points, each with its y axis toward the next, as spring joints expect.
    /// The last one only marks the tip.
    /// </summary>
    public Skeleton Chain(string stem, string? parent, params Vector3[] path)
    {
        for (int i = 0; i < path.Length; i++)
        {
            int from = Math.Min(i, path.Length - 2);
            Add(Link(stem, i), i == 0 ? parent : Link(stem, i - 1), path[i], Maths.FromTo(Vector3.UnitY, path[from + 1] - path[from]));
        }
        return this;
    }

    /// <summary>The name of a chain's bone, counted from 0.</summary>
    public static string Link(string stem, int index) => $"{stem}.{index + 1:00}";

    /// <summary>A skeleton with the same bones, to add more to.</summary>
    public Skeleton Extended()
    {
        var copy = new Skeleton(unit);
        foreach (Joint joint in Joints)
            copy.joints.Add(joint.Name, joint);
        return copy;
    }

    /// <summary>Makes the named bones and their ancestors as nodes at rest below <paramref name="root"/>, which sets their scale.</summary>
    public Node[] Build(Node root, params IEnumerable<string> bones)
    {
        var nodes = new Dictionary<Joint, Node>(ReferenceEqualityComparer.Instance);
        Node NodeOf(Joint joint) => nodes.GetValueOrDefault(joint) ?? (nodes[joint] =
            new Node(joint.Name, joint.Parent == null ? root : NodeOf(joint.Parent))
            {
                LocalPosition = joint.LocalPosition * unit,
                LocalRotation = joint.LocalRotation,
            });
        return [.. bones.Select(bone => NodeOf(this[bone]))];
    }

    internal Matrix4x4 BindPose(Joint joint) =>
        Matrix4x4.CreateTranslation(-joint.Position * unit) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(joint.Rotation));
}
