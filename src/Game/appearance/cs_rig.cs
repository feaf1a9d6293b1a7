/*
 * Ties a character's skeleton to the things that hang on it. f_initialize takes the body from
 * cs_player, finds its bones by name, hangs the talk trigger and the sleep effect on the head,
 * scales the body and then puts the anchors on the bones. It can run again for another body,
 * because it holds on to the trigger, the effect and the anchors it found before. After each pose,
 * OnPosed corrects the arms on some seats.
 */
namespace LittleDays.Game;

/// <summary>Named access to the skeleton of the active body, and the places on it where things are worn.</summary>
public sealed partial class cs_rig : Component
{
    const float TriggerAboveHead = 0.05f;
    const float SleepEffectAboveHead = 0.15f;
    const float WristAlongForearm = 0.165f;
    const float WristAside = 0.002f;
    const float PalmAlongHand = 0.05f;

    /// <summary>In the head bone's own units, a hundredth of a metre's worth each.</summary>
    static readonly Vector3 PetSeat = new(0, 0.0013f, 0.0001f);
    static readonly Quaternion HalfTurn = Maths.Euler(0, 180, 0);

    [NotCopied] public Node hips = null!, spine = null!, chest = null!, head = null!, neck = null!;
    [NotCopied] public Node shoulder_l = null!, shoulder_r = null!, arm_l = null!, arm_r = null!;
    [NotCopied] public Node forearm_l = null!, forearm_r = null!, hand_r = null!, hand_l = null!;
    [NotCopied] public Node thigh_l = null!, thigh_r = null!, shin_l = null!, shin_r = null!, foot_l = null!, foot_r = null!;
    /// <summary>
    /// Kept once found, for PlaceAnchors moves them from "slots" onto the bones, where FindAnchors
    /// would miss them. An anchor that isn't there stays null and is skipped.
    /// </summary>
    public Node? slot00, slot01, slot03, slot04, slot05, slot06, slot07, slot08, slot09, slot10, slot11, slot12, slot13, slot14, slot15;
    [NotCopied] public Animator animator_comp = null!;
    [NotCopied] public cs_player cs_player_ref = null!;
    [NotCopied] public Node body_ref = null!;
    public Node self_trigger = null!;
    public Node? pf_zzz;

    public void f_initialize()
    {
        cs_player_ref = Node.Need<cs_player>();
        body_ref = cs_player_ref.body_ref;
        animator_comp = body_ref.Need<Animator>();
        if (slot00 == null)
            FindAnchors();
        FindBones();

        self_trigger = self_trigger.Live() ?? Node.Child("trigger_character");
        self_trigger.Need<cs_trigger>().action = "npc-" + Node.Name;
        self_trigger.SetPose(head.Position + head.Up * TriggerAboveHead, head.Rotation);
        self_trigger.Parent = head;

        if (Node.GetBelow<cs_sfx_player>(includeInactive: true) is { } sounds)
        {
            pf_zzz = pf_zzz.Live() ?? sounds.Node.Child("pf_zzz");
            pf_zzz.Position = head.Position + head.Up * SleepEffectAboveHead;
            pf_zzz.Parent = head;
        }
        // Scaling comes first: the anchors are placed by the world positions of the bones, which
        // it changes.
        f_body_scale();
        PlaceAnchors();
    }

    /// <summary>Boys' arms are set a little differently on some seats.</summary>
    public void f_arms_rotate()
    {
        if (cs_player_ref.stats.gender != "6" || !cs_player_ref.sit)
            return;
        string pose = cs_player_ref.sit_pose;
        if (pose.Contains("book"))
        {
            TurnInward(arm_l, arm_r, 2);
            // Takes back for the hands the turn they got from the arms, so that they face as the
            // pose had them.
            TurnInward(hand_l, hand_r, -2);
        }
        else if (pose.Contains("rider"))
            TurnInward(forearm_l, forearm_r, 4);
        else if (pose.Contains("swing"))
            TurnInward(forearm_l, forearm_r, 6);
    }

    protected override void OnPosed()
    {
        if (cs_player_ref == null || body_ref == null)
            return;
        // The turn is added to the rotation the bones already have, so a second call on the same
        // pose would double it.
        f_arms_rotate();
        if (cs_player_ref.is_platypus)
            cs_player_ref.f_bones_rotate();
    }

    /// <summary>
    /// Both turn about the body's up axis, with opposite signs so that the sides mirror each other;
    /// a negative angle turns outward.
    /// </summary>
    void TurnInward(Node left, Node right, float degrees)
    {
        left.TurnAround(left.Position, body_ref.Up, degrees);
        right.TurnAround(right.Position, body_ref.Up, -degrees);
    }

    void FindAnchors()
    {
        Node? Anchor(int slot) => Node.Find($"slots/slot{slot:00}");
        (slot00, slot01, slot03, slot04, slot05) = (Anchor(0), Anchor(1), Anchor(3), Anchor(4), Anchor(5));
        (slot06, slot07, slot08, slot09, slot10) = (Anchor(6), Anchor(7), Anchor(8), Anchor(9), Anchor(10));
        (slot11, slot12, slot13, slot14, slot15) = (Anchor(11), Anchor(12), Anchor(13), Anchor(14), Anchor(15));
    }

    /// <summary>Only the body mesh's own bones count: a pet or a toy that is already being worn may have a "head" too.</summary>
    void FindBones()
    {
        Node[] bones = body_ref.Child("m_body").Need<SkinnedMeshView>().Bones;
        // The last bone of that name wins, and a missing one throws here instead of leaving a null
        // for later.
        Node Bone(string name) => bones.Last(bone => bone.Name == name);
        (hips, spine, chest, neck, head) = (Bone("hips"), Bone("spine"), Bone("chest"), Bone("neck"), Bone("head"));
        (shoulder_l, arm_l, forearm_l, hand_l) = (Bone("shoulder.L"), Bone("arm.L"), Bone("forearm.L"), Bone("hand.L"));
        (shoulder_r, arm_r, forearm_r, hand_r) = (Bone("shoulder.R"), Bone("arm.R"), Bone("forearm.R"), Bone("hand.R"));
        (thigh_l, shin_l, foot_l) = (Bone("thigh.L"), Bone("shin.L"), Bone("foot.L"));
        (thigh_r, shin_r, foot_r) = (Bone("thigh.R"), Bone("shin.R"), Bone("foot.R"));
    }

    void PlaceAnchors()
    {
        // The offset is in world units, so it has to shrink with the body: 0.165 at a bscale of 0,
        // 0.132 at 0.2.
        float wrist = WristAlongForearm * (1 - cs_player_ref.stats.bscale);
        Place(slot00, body_ref);
        Place(slot01, body_ref);
        Place(slot03, chest, rotation: chest.Rotation * HalfTurn);
        Place(slot04, spine, rotation: spine.Rotation * HalfTurn);
        Place(slot05, chest);
        Place(slot06, chest);
        Place(slot07, neck, rotation: neck.Rotation * HalfTurn);
        Place(slot08, forearm_l, forearm_l.Up * wrist + forearm_l.Right * WristAside);
        Place(slot09, forearm_r, forearm_r.Up * wrist - forearm_r.Right * WristAside);
        // The anchors in the hands take the body's rotation at this moment, not the hand's, and
        // from then on move with the hand.
        Place(slot10, hand_l, hand_l.Up * PalmAlongHand, body_ref.Rotation);
        Place(slot11, hand_r, hand_r.Up * PalmAlongHand, body_ref.Rotation);
        Place(slot12, head);
        Place(slot13, head);
        // Has to follow Place, which sets the position itself.
        slot13?.LocalPosition = PetSeat;
        Place(slot14, head);
        Place(slot15, head);
    }

    /// <summary>
    /// The offset is in world space, which is why callers build it from the bone's own axes. The
    /// local scale goes back to 1, so what is worn takes on the scale of its bone.
    /// </summary>
    static void Place(Node? anchor, Node bone, Vector3 offset = default, Quaternion? rotation = null)
    {
        if (anchor == null)
            return;
        anchor.SetParent(bone, keepWorldPose: false);
        anchor.SetPose(bone.Position + offset, rotation ?? bone.Rotation);
        anchor.LocalScale = Vector3.One;
    }
}
