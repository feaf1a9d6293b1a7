namespace LittleDays.Game;

/// <summary>A place on a hair base where a tail hangs.</summary>
public sealed class cs_tail_slot : Component
{
    /// <summary>"L1" and "R1" are the upper anchors, "L2" and "R2" the lower.</summary>
    public string ref_id = "";

    /// <summary>Whether the tail keeps the wider distance from the body.</summary>
    public bool collide = true;
}

/// <summary>The hair model: the spheres that keep its strands out of the body, and its tails.</summary>
public sealed partial class cs_hair : Component
{
    public Node? parent_ref;
    public Node? chest_coll, chest_lower, chest_back, chest_l, chest_r;
    public Node? shoulder_l, shoulder_r;
    public Node? neck_coll, head_coll, shoulder_l_coll, shoulder_r_coll;
    public Node? pivot_shoulder;
    public Node? tailf_l_01, tailf_r_01;
    public Node tail_left01 = null!, tail_right01 = null!, tail_left02 = null!, tail_right02 = null!;
    public Node? current_tail_left, current_tail_right;
    public bool front_tails;
    public SpringCollider[] tail_colliders = [];

    public void f_initialize()
    {
        parent_ref = Node.Need<SpringManager>().parent_ref!;
        var rig = parent_ref.Need<cs_rig>();
        (shoulder_l, shoulder_r) = (rig.shoulder_l, rig.shoulder_r);
        bool first = chest_coll == null;
        if (first)
            FindColliders();
        f_hair_reset();
        pivot_shoulder!.Parent = rig.neck;
        pivot_shoulder.LocalPosition = Vector3.Zero;

        // From one body to the other they keep their place on the bone; the two may be standing differently.
        chest_coll!.SetParent(rig.chest, keepWorldPose: first);
        neck_coll!.SetParent(rig.neck, keepWorldPose: first);
        head_coll!.SetParent(rig.head, keepWorldPose: first);
        shoulder_l_coll!.SetParent(shoulder_l, keepWorldPose: first);
        shoulder_r_coll!.SetParent(shoulder_r, keepWorldPose: first);
        tail_colliders = Spheres(head_coll, chest_coll, chest_back, chest_lower, neck_coll, shoulder_l_coll, shoulder_r_coll);
    }

    /// <summary>The back without a bag on it.</summary>
    public void f_hair_reset() => SetBack(0.05f, 0.03f);

    /// <summary>The back with a school bag (0) or any other bag on it.</summary>
    public void f_hair_randoseru(int id)
    {
        // Wide enough to hold the hair off the bag's corners, and out as far as its back.
        if (id == 0)
            SetBack(0.17f, 0.15f);
        else
            SetBack(0.15f, 0.1f);
    }

    static SpringCollider[] Spheres(params Node?[] nodes) => [.. nodes.Select(node => node!.Need<SpringCollider>())];

    void SetBack(float radius, float behind)
    {
        chest_back!.Need<SpringCollider>().radius = radius;
        chest_back.LocalPosition = new Vector3(0, 0.01f, -behind);
    }

    void FindColliders()
    {
        chest_coll = Node.Child("chest_coll");
        (chest_lower, chest_back) = (chest_coll.Child("chest_lower"), chest_coll.Child("chest_back"));
        (chest_l, chest_r) = (chest_coll.Child("chest.L"), chest_coll.Child("chest.R"));
        (neck_coll, head_coll) = (Node.Child("neck_coll"), Node.Child("head_coll"));
        (shoulder_l_coll, shoulder_r_coll) = (Node.Child("shoulder_coll.L"), Node.Child("shoulder_coll.R"));
        pivot_shoulder = Node.Child("pivot_shoulder");
    }
}
