/*
 * Turns the bones of the visible hair into spring joints, with stiffness, angle limits and
 * collision spheres chosen by bone name. f_hair_bones gathers the active bones in a Strands,
 * settles whether there are front tails, then sets up the attached tails and the other strands.
 * The joints collect in one shared list, which goes to the SpringManager at the end. f_initialize
 * must have run first, because the pivots and spheres used here rely on the colliders it finds.
 * Absent bones give null joints, which the helpers pass over.
 */
namespace LittleDays.Game;

// How each strand swings, by the names of its bones.
public sealed partial class cs_hair
{
    const float Thin = 0.01f, Thick = 0.02f, Bushy = 0.04f;
    const int TailLinks = 5;

    /// <summary>
    /// Sink becomes the greatest z angle, in degrees. Radius applies to the second link, as the
    /// first is kept Thin.
    /// </summary>
    static readonly (string Stem, string Pivot, float Sink, float Radius)[] Curtains =
    [
        ("back", "pivot_back", 15, Thick), ("back.L", "pivot_back_l", 15, Thick), ("back.R", "pivot_back_r", 15, Thick),
        ("base.L", "pivot_side_l", 5, Thin), ("base.R", "pivot_side_r", 5, Thin),
    ];

    /// <summary>Gives every strand that shows its joints, and hands them to the manager.</summary>
    public void f_hair_bones()
    {
        var strands = new Strands(Node, []);
        (tailf_l_01, tailf_r_01) = (strands.Bone("tailf.L.01"), strands.Bone("tailf.R.01"));
        // Must be known before the tails are set up, since f_tail_bones chooses limits, radius and
        // stiffness by it.
        front_tails = tailf_l_01 != null || tailf_r_01 != null;
        f_tail_bones(current_tail_left, strands.Joints);
        f_tail_bones(current_tail_right, strands.Joints);
        foreach ((string stem, string pivot, float sink, float radius) in Curtains)
        {
            Hanging(strands.Link(stem, 1, Pivot(pivot)), Thin, sink, stiffness: 3);
            // Long hair at the back lies over a bag rather than sinking into it.
            Hanging(strands.Link(stem, 2, Pivot(pivot)), radius, sink, stiffness: 2)?.colliders = stem.Begins("back") ? Spheres(chest_back) : [];
        }
        LongTail(strands.Joint("tail.L.01", Pivot("pivot_back_l")));
        LongTail(strands.Joint("tail.R.01", Pivot("pivot_back_r")));
        FrontTail(strands.Joint("tailf.L.01", chest_l));
        FrontTail(strands.Joint("tailf.R.01", chest_r));
        Fringe(strands.Joint("front.01", Node));
        Fringe(strands.Joint("front.L.01", Pivot("pivot_front_l")));
        Fringe(strands.Joint("front.R.01", Pivot("pivot_front_r")));
        SideLock(strands, "side.L", Pivot("pivot_side_l"), Spheres(shoulder_l_coll, chest_coll, chest_l));
        SideLock(strands, "side.R", Pivot("pivot_side_r"), Spheres(shoulder_r_coll, chest_coll, chest_r));
        Set(strands.Joint("ahoge.01", Node), radius: null, limited: false, stiffness: 5);
        Set(strands.Joint("ahoge.02", Node), radius: null, limited: false, stiffness: 5);
        Node.Need<SpringManager>().springBones = [.. strands.Joints];
    }

    public void f_tail_bones(Node? current_tail, List<SpringBone> bone_list)
    {
        if (current_tail == null)
            return;
        var strands = new Strands(current_tail, bone_list);
        // The parent is asked for its cs_tail_slot only when there are no front tails, so in that
        // case it must have one.
        bool wide = !front_tails && current_tail.Parent!.Need<cs_tail_slot>().collide;
        for (int link = 1; link <= TailLinks; link++)
        {
            // With bones tail.01 to tail.04, links 1 to 3 get joints; 4 has no follower and 5 has
            // no bone.
            if (strands.Link("tail", link, current_tail) is not { } joint)
                continue;
            Set(joint, wide ? Bushy : Thick, limited: front_tails, stiffness: front_tails ? 1.5f : 1);
            if (front_tails)
                joint.zAngleMin = -7;
            joint.colliders = tail_colliders;
            joint.managerRef = Node.Need<SpringManager>();
        }
    }

    /// <summary>A pivot stays on the head, or has gone to the chest with its collider.</summary>
    Node? Pivot(string name) => Node.Find(name) ?? chest_coll!.Find(name);

    /// <summary>
    /// A null radius or drag keeps what the joint already has, which may come from an earlier run,
    /// as GetOrAdd reuses a joint. Colliders are emptied, so callers must assign theirs afterwards.
    /// </summary>
    static void Set(SpringBone? joint, float? radius, bool limited, float stiffness, float? drag = null)
    {
        if (joint == null)
            return;
        joint.radius = radius ?? joint.radius;
        joint.AngleLimitActive = limited;
        joint.ratio_stiffness = stiffness;
        joint.ratio_drag = drag ?? joint.ratio_drag;
        joint.colliders = [];
    }

    /// <summary>Swings outward freely, but sinks toward the head by only a few degrees.</summary>
    static SpringBone? Hanging(SpringBone? joint, float radius, float sink, float stiffness)
    {
        Set(joint, radius, limited: true, stiffness, drag: 2);
        joint?.zAngleMax = sink;
        return joint;
    }

    /// <summary>
    /// Sideways is applied both ways, so 50 gives y angles from -50 to 50. A null zMin leaves the
    /// joint's own lower z angle in place.
    /// </summary>
    static void Limit(SpringBone? joint, float stiffness, float sideways, float? zMin, float zMax)
    {
        if (joint == null)
            return;
        Set(joint, Thin, limited: true, stiffness);
        (joint.yAngleMin, joint.yAngleMax, joint.zAngleMin, joint.zAngleMax) = (-sideways, sideways, zMin ?? joint.zAngleMin, zMax);
    }

    static void Fringe(SpringBone? joint) => Limit(joint, stiffness: 1.5f, sideways: 50, zMin: -45, zMax: 5);

    void LongTail(SpringBone? joint)
    {
        Limit(joint, stiffness: 1.5f, sideways: 50, zMin: null, zMax: 20);
        joint?.managerRef = Node.Need<SpringManager>();
    }

    void FrontTail(SpringBone? joint)
    {
        Limit(joint, stiffness: 2, sideways: 25, zMin: -30, zMax: 20);
        joint?.managerRef = Node.Need<SpringManager>();
    }

    /// <summary>
    /// Stiffness falls from 4 at the root to 2 at the tip. The first two links are held by an angle
    /// limit, the third swings freely, and only the last two are thick and meet the spheres.
    /// </summary>
    static void SideLock(Strands strands, string stem, Node? pivot, SpringCollider[] spheres)
    {
        Hanging(strands.Link(stem, 1, pivot), Thin, sink: 5, stiffness: 4);
        Hanging(strands.Link(stem, 2, pivot), Thin, sink: 5, stiffness: 2.5f);
        Set(strands.Link(stem, 3, pivot), Thin, limited: false, stiffness: 2, drag: 2);
        for (int link = 4; link <= 5; link++)
        {
            SpringBone? joint = strands.Link(stem, link, pivot);
            Set(joint, Thick, limited: false, stiffness: 2, drag: 2);
            joint?.colliders = spheres;
        }
    }

    /// <summary>The bones that show below a node, by name, and the joints made of them so far.</summary>
    sealed class Strands
    {
        readonly Dictionary<string, Node> bones = [];

        /// <summary>
        /// Inactive nodes are left out, so hidden strands get no joint. When two nodes share a
        /// name, the later one in the walk wins.
        /// </summary>
        public Strands(Node root, List<SpringBone> joints)
        {
            Joints = joints;
            foreach (Node node in root.Tree(includeInactive: false))
                bones[node.Name] = node;
        }

        public List<SpringBone> Joints { get; }

        public Node? Bone(string name) => bones.GetValueOrDefault(name);

        /// <summary>
        /// Adds to Joints on each successful call, so a bone should be asked for once per run, or
        /// the manager would get its joint twice.
        /// </summary>
        public SpringBone? Joint(string name, Node? pivot)
        {
            if (Bone(name)?.GetOrAdd<SpringBone>() is not { } joint)
                return null;
            joint.pivot = pivot;
            Joints.Add(joint);
            return joint;
        }

        /// <summary>A link of a chain swings only when another follows it.</summary>
        public SpringBone? Link(string stem, int link, Node? pivot) =>
            bones.ContainsKey($"{stem}.{link + 1:00}") ? Joint($"{stem}.{link:00}", pivot) : null;
    }
}
