/*
 * Builds the object a hand shows, from its equipment string or a prop's id, and poses the arms to
 * fit. f_set_hold silences the arm layers, has MakeHeld create, fit and pose the model, then
 * restores the animation; a platypus goes through f_set_hold_simple instead. The animator must be
 * evaluated in the wanted pose before Grip runs, since Grip reads where the hand is. The shown
 * objects live in obj_hold_l and obj_hold_r, apart from the equipment: f_hide_holds drops just the
 * objects, f_restore_holds builds them again and f_destroy_hold clears both.
 */
namespace LittleDays.Game;

// Showing items in the hands.
public partial class cs_clothes
{
    /// <summary>Hold pose k is the hold strips played at k / total_holds.</summary>
    public const int total_holds = 13;

    /// <summary>The markers of the one-armed holds, from pose 1 on.</summary>
    static readonly string[] HoldPoses = ["bucket", "cup", "stick", "ball", "drink", "plate", "bowl", "steak", "daikon", "egg"];

    /// <summary>
    /// The markers that Placement has an offset for. A marker added here or in its switch alone
    /// falls to the default offset.
    /// </summary>
    static readonly string[] Placements =
        ["simple", "plate", "bowl", "steak", "daikon", "stick", "drink", "egg", "cup", "ball", "book", "book_open", "guitar", "flute"];

    /// <summary>The object shown in a hand.</summary>
    public Node? Held(string hand) => HeldSlot(hand).Live();

    /// <summary>
    /// Returns the field itself by reference, so callers can discard or fill it. Any hand but
    /// "left" means the right one.
    /// </summary>
    public ref Node? HeldSlot(string hand) => ref hand == "left" ? ref obj_hold_l : ref obj_hold_r;

    /// <summary>Shows a hand's item, or a prop that leaves the equipment alone.</summary>
    public void f_set_hold(string hand, string? fake_id = null)
    {
        if (Wearer.is_platypus)
        {
            f_set_hold_simple(hand, fake_id);
            return;
        }
        Discard(ref HeldSlot(hand));
        // The old right-hand object is already gone, so the right hand stays empty while the left
        // object takes both.
        if (hand != "left" && f_left_hold() == 2)
            return;
        bool animated = Node.IsLive;
        if (animated)
        {
            RestPose(Arm(hand));
            animator_comp.Evaluate();
        }
        bool prop = !string.IsNullOrEmpty(fake_id);
        string item = prop ? fake_id! : equipment[EquipSlot.Hand(hand)];
        var model = item == ItemString.Empty ? null : MakeHeld(hand, item, prop, animated);
        // Runs even when no model was made, as the state that RestPose remembered has to be put
        // back.
        if (animated)
            f_animation_restore(0);
        if (model == null)
            return;

        HeldSlot(hand) = model;
        // Two-handed models hang on the left hand bone, whichever hand was asked for.
        if (model.HasMarker("two_hands"))
            model.Parent = Rig.hand_l;
        ItemModels.ShowWater(model, cs_xml.f_item_split(item).Weight);
        Springs.Bind(model, Node);
        model.GetBelow<Collider>()?.Enabled = false;
        // Crawling drops the new object again, along with the other hand's.
        if (Wearer.crawl)
            f_hide_holds();
    }

    /// <summary>The platypus's way of holding, without the arm poses.</summary>
    public void f_set_hold_simple(string hand, string? fake_id = null)
    {
        Discard(ref HeldSlot(hand));
        f_animation_remember();
        PlayOn("None", 0, 0, Arm(hand).Arm, layer_arms);
        animator_comp.Evaluate();
        string item = string.IsNullOrEmpty(fake_id) ? equipment[EquipSlot.Hand(hand)] : fake_id;
        if (item != ItemString.Empty && cs_xml.f_xml_item(item, HandBone(hand)) is { } model)
        {
            float m = Mirror(hand);
            string kind = model.FirstMarker("stick", "drink", "book_open");
            if (kind == "book_open")
                PlayOn("Hold", 1, layer_arms);
            else if (kind != "")
                PlayOn("Hold", 0, Arm(hand).Arm);
            animator_comp.Evaluate();
            // Has to precede Grip, which turns the model by this rotation. For the right hand m is
            // 1 and nothing changes.
            if (model.HasMarker("ruler") && model.Find("handle") is { } handle)
                handle.LocalEuler *= new Vector3(1, 1, m);
            Grip(model, hand, kind switch
            {
                "stick" => new(-0.04f * m, 0, 0.07f),
                "drink" => new(-0.06f * m, 0, 0.09f),
                "book_open" => new(0.045f, -0.05f, 0.07f),
                _ => new(0, -0.065f, 0),
            });
            model.GetBelow<Collider>()?.Enabled = false;
            HeldSlot(hand) = model;
        }
        f_animation_restore(0);
    }

    public void f_hold_animation(string hand, Node obj_hold_tmp)
    {
        var arm = Arm(hand);
        // No marker gives index -1 and so pose 0. A bowl is at index 6, so it plays the strips at
        // 7 / 13.
        int pose = Array.IndexOf(HoldPoses, obj_hold_tmp.FirstMarker(HoldPoses)) + 1;
        string bothArms = pose > 0 ? "" : obj_hold_tmp.FirstMarker("book", "book_open", "guitar", "flute");
        // An object without any pose marker gets half the forearm's weight.
        if (arm.Forearm >= 0)
            animator_comp.SetLayerWeight(arm.Forearm, pose == 0 && bothArms == "" ? 0.5f : 1);
        if (bothArms == "")
        {
            PlayOn("ArmHold", (float)pose / total_holds, arm.Arm);
            PlayOn("ForearmHold", (float)pose / total_holds, arm.Forearm);
            PlayOn("HandHold", (float)pose / total_holds, arm.Hand);
            return;
        }
        // Points 11 to 13 follow the ten one-armed poses, so a longer HoldPoses would run into
        // them. BookOpen and Guitar are states of their own, played from 0.
        var (state, point) = bothArms switch
        {
            "book" => ("HandHold", 11),
            "book_open" => Wearer.sit ? ("BookOpen", 0) : ("HandHold", 12),
            "guitar" => ("Guitar", 0),
            _ => ("HandHold", 13),
        };
        PlayOn(state, (float)point / total_holds, layer_arms);
    }

    /// <summary>Empties the hands to the eye; the equipment keeps its strings.</summary>
    public void f_hide_holds()
    {
        Discard(ref obj_hold_l);
        Discard(ref obj_hold_r);
        if (Wearer.is_platypus)
            return;
        PlayOn("None", 0, left_arm.Forearm, left_arm.Arm, left_arm.Hand, right_arm.Forearm, right_arm.Arm, right_arm.Hand);
        PlayOn("None", 0, layer_arms, layer_arms_add);
        animator_comp.Evaluate();
    }

    /// <summary>
    /// The right hand goes first, while the left shows nothing, so f_set_hold cannot turn it away.
    /// A two-handed left item is then refused by MakeHeld if the right hand's equipment is filled.
    /// </summary>
    public void f_restore_holds()
    {
        f_hide_holds();
        f_set_hold("right");
        f_set_hold("left");
    }

    public void f_destroy_hold(string hand)
    {
        // Other names are refused because the helpers would take them for the right hand.
        if (hand is not ("left" or "right"))
            return;
        Discard(ref HeldSlot(hand));
        equipment[EquipSlot.Hand(hand)] = ItemString.Empty;
        animator_comp.SetTrigger(hand == "left" ? "hand_empty_l" : "hand_empty_r");
    }

    /// <summary>A hand's uid or, with kind 2 or 3, that many of its first characters.</summary>
    public string f_check_hold(string hand, int kind)
    {
        string uid = ItemString.Uid(equipment[EquipSlot.Hand(hand)]);
        // For uid 55102, kind 2 gives 55 and kind 3 gives 551. A uid under three characters gives
        // an empty string, even for kind 2.
        return kind is not (2 or 3) ? uid : uid.Length < 3 ? "" : uid[..kind];
    }

    /// <summary>
    /// Asks the shown objects, not the equipment, so hidden holds do not count.
    /// </summary>
    public bool f_check_container() => Held("left")?.HasMarker("container") == true || Held("right")?.HasMarker("container") == true;

    /// <summary>How many hands the left hand's object takes; 0 when it shows none.</summary>
    public int f_left_hold() => HandsTaken(Held("left"));

    public int f_right_hold() => HandsTaken(Held("right"));

    static int HandsTaken(Node? held) => held == null ? 0 : held.HasMarker("two_hands") ? 2 : 1;

    static float Mirror(string hand) => hand == "left" ? -1 : 1;

    ArmLayers Arm(string hand) => hand == "left" ? left_arm : right_arm;

    Node HandBone(string hand) => hand == "left" ? Rig.hand_l : Rig.hand_r;

    // Remembers what plays, then silences the base layer, the upper body and one arm.
    void RestPose(ArmLayers arm)
    {
        // Has to come first, or the silenced layers would be what is remembered.
        f_animation_remember();
        PlayOn("None", 0, 0, arm.Full, arm.Arm, arm.Forearm, arm.Hand, layer_upper, layer_arms, layer_arms_add);
    }

    Node? MakeHeld(string hand, string item, bool prop, bool animated)
    {
        if (cs_xml.f_xml_item(ItemString.Uid(item), HandBone(hand)) is not { } model)
            return null;
        // A prop may take both hands although the right one's equipment is filled; an equipped
        // item may not.
        bool crowded = model.HasMarker("two_hands") && !prop && f_check_hold("right", 1) != ItemString.Empty;
        if (model.Find("handle") is not { } handle || crowded || (hand != "left" && model.HasMarker("left_hand")))
        {
            World.DestroyNow(model);
            return null;
        }
        cs_xml.f_secondary_items(Node, model, item);
        // Fit, pose, evaluate, then grip: Grip needs the handle's changed rotation and the hand's
        // posed position.
        FitToHand(model, handle, hand);
        if (animated)
        {
            f_hold_animation(hand, model);
            animator_comp.Evaluate();
        }
        var offset = Placement(model, Mirror(hand)) + (IsBoy ? new Vector3(0, -0.005f, 0.005f) : Vector3.Zero);
        // A BodySize of 0.2 shortens the offset to 0.9 of its length, so 0.08 becomes 0.072.
        Grip(model, hand, offset * (1 - 0.5f * BodySize));
        return model;
    }

    // Models are made for the right hand and a full-sized body.
    void FitToHand(Node model, Node handle, string hand)
    {
        if (model.FirstMarker("book", "guitar", "flute") != "")
            model.LocalScale *= 1 - BodySize;
        if (hand != "left")
            return;
        // A ball matches this test and the next, so both its handle's position and rotation are
        // mirrored.
        if (model.FirstMarker("drink", "bowl", "ball") != "")
            handle.LocalPosition *= new Vector3(-1, 1, 1);
        if (model.FirstMarker("steak", "simple", "cup", "ball") != "")
            handle.LocalEuler *= new Vector3(1, -1, -1);
        if (model.FirstMarker("daikon", "egg") == "")
            return;
        model.LocalScale *= new Vector3(-1, 1, 1);
        handle.LocalEuler *= new Vector3(1, -1, -1);
    }

    /// <summary>Metres from the hand bone to the handle, in the body's axes.</summary>
    Vector3 Placement(Node model, float m) => model.FirstMarker(Placements) switch
    {
        "simple" => new(0, -0.065f, 0),
        "plate" => new(0, -0.018f, 0.08f),
        "bowl" => new(0, -0.023f, 0.055f),
        "steak" => new(-0.01f * m, -0.01f, 0.11f),
        "daikon" => new(-0.013f * m, 0, 0.08f),
        "stick" => new(-0.01f * m, 0, 0.07f),
        "drink" => new((-0.032f - 0.04f * BodySize) * m, 0.03f, 0.088f + 0.035f * BodySize),
        "egg" => new(-0.022f * m, 0, 0.093f),
        "cup" => new(-0.023f * m, 0.015f, 0.072f),
        "ball" => new(-0.02f * m, -0.009f, 0.075f),
        "book" => new(-0.028f, 0, -0.035f),
        "book_open" => new(0.015f, 0.04f, 0.045f),
        "guitar" => new(0, 0.075f, 0.025f),
        "flute" => new(0.065f, 0.03f, 0.048f),
        _ => new(-0.02f * m, 0, 0.08f),
    };

    // Turns the model by its handle's own rotation and brings the handle to an offset from the hand, both in the body's axes.
    void Grip(Node model, string hand, Vector3 offset)
    {
        var bone = HandBone(hand);
        var handle = model.Find("handle");
        model.Rotation = body_ref.Rotation * (handle?.LocalRotation ?? Quaternion.Identity);
        // The model is turned first because that moves its handle. With the hand at 1, an offset
        // of 0.08 and the handle at 0.3 along one axis, the model moves by 0.78. Without a handle,
        // its own origin is used.
        model.Position += bone.Position + body_ref.Rotation * offset - (handle ?? model).Position;
        model.Parent = bone;
        model.SetTreeLayer(Node.Layer);
    }
}
