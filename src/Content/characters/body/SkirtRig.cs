using LittleDays.Game;

namespace LittleDays.Content;

/// <summary>The physics skirt "pf_skirt_parent": sixteen swinging strands around the hips, which every skirt is bound to.</summary>
static class SkirtRig
{
    /// <summary>Skirts are heavy and stiff: they sway, and no wind or run lifts them.</summary>
    const float Stiffness = 0.03f, Gravity = 6, MotionShare = 0.3f;

    /// <summary>The back strands keep between these angles behind the thigh: pushed by a stride, tucked under on a seat.</summary>
    const float BackNearest = 4, BackFarthest = 45;

    /// <summary>The game wants the back first, and then front left, front right, side left and side right.</summary>
    static readonly string[] Strands =
    [
        .. new[] { "back.L", "back.R", "front.L", "front.R", "side.L", "side.R" }.SelectMany(group => Figure.SkirtStrands
            .Where(strand => strand.Name.Contains(group[..^2]))
            .Select(strand => strand.Name[..^2] + group[^2..])),
    ];

    public static void Make(Node character)
    {
        Vector3 hips = Figure.Bones["hips"].Position;
        Node rig = new Node("pf_skirt_parent", character).At(hips);
        Node model = new Node("obj_skirt", rig).At(-hips);
        string[] bones = [.. Figure.Bones.Joints.Select(joint => joint.Name).Where(OnSkirt), .. Strands.SelectMany(Links)];

        // It draws nothing: it is the list of bones that skirts find theirs in.
        var list = new Node("m_skirt", model).Add(new SkinnedMeshView { Enabled = false });
        list.Bones = Figure.Dressed.Build(new Node("skirtrig", model) { LocalScale = new Vector3(1 / Skeleton.Hundredths) }, bones);
        foreach (Side side in Sides.Both)
        {
            Sphere(rig, side.Of("butt_coll"), side.Of(new Vector3(0.05f, Figure.HipJoint, -0.01f)) - hips, 0.075f);
            Sphere(rig, side.Of("thigh_coll"), side.Of(new Vector3(Figure.Stance, Figure.MidThigh, 0)) - hips, 0.06f);
            Sphere(rig, side.Of("thigh_coll2"), side.Of(new Vector3(Figure.Stance, Figure.Knee + 0.02f, 0)) - hips, 0.055f);
        }
        SpringBone[] joints = [.. Strands.Select(strand => Joint(rig, strand))];
        rig.With(new SpringManager { springBones = joints, stiffnessForce = Stiffness })
            .With(new SpringWind { gravity = Gravity, worldInfluence = MotionShare })
            .With(new cs_skirt());
    }

    static bool OnSkirt(string bone) => bone is "hips" or "spine" or "thigh.L" or "thigh.R" or "shin.L" or "shin.R";

    static string[] Links(string strand) => [Skeleton.Link(strand, 0), Skeleton.Link(strand, 1)];

    static void Sphere(Node rig, string name, Vector3 position, float radius) =>
        new Node(name, rig).At(position).Add(new SpringCollider { radius = radius });

    static SpringBone Joint(Node rig, string strand)
    {
        string side = strand[^2..];
        var joint = new SpringBone { AngleLimitActive = true, pivot = rig.Child("thigh_coll" + side) };
        if (strand.Contains("back"))
            (joint.zAngleMin, joint.zAngleMax) = (BackNearest, BackFarthest);
        joint.colliders = [rig.Child("thigh_coll" + side).Need<SpringCollider>(), rig.Child("thigh_coll2" + side).Need<SpringCollider>()];
        return rig.FindBelow(Skeleton.Link(strand, 0))!.Add(joint);
    }
}
