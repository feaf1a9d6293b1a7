namespace LittleDays.Game;

/// <summary>Turns a character's equipment strings into what it visibly wears and holds.</summary>
public partial class cs_clothes : Component
{
    const int BaseInventory = 12, MostLayers = 16;
    const float SoleHeight = 0.017f, LiftRate = 2;

    // The body mesh's materials, from the face down.
    const int FaceMaterial = 1, TorsoMaterial = 2, ArmsMaterial = 3, LegsMaterial = 4;

    public string[] equipment = ["53002", "54001", "0", "0", "55002", "0", "0", "0", "0", "0", "0", "0", "0", "0", "0", "0", "42002",
        "42002", "43005", "43005"];

    /// <summary>The swinging rig that skirts and one-pieces are bound to.</summary>
    public Node? skirt_parent;

    public Node? obj_hat, obj_hair, obj_shoes, obj_socks, obj_skirt, obj_tail, obj_shirt, obj_backpack, obj_mascot, obj_collar;
    public Node? obj_hold_r, obj_hold_l;

    /// <summary>Metres by which soles lift the body, now and wanted.</summary>
    public float shoes_offset, shoes_target;

    public float capsule_center = 0.8f;

    // Found when the body is built.
    public cs_player cs_player_ref = null!;
    public Node body_ref = null!;
    public CapsuleCollider capsule_comp = null!;
    public Animator animator_comp = null!;
    public SkinnedMeshView rend_comp = null!;

    readonly (string State, float Time)[] animator_remember = new (string, float)[MostLayers];
    ArmLayers left_arm, right_arm;
    int layer_upper, layer_arms, layer_arms_add;

    /// <summary>The controller's layers for one arm; -1 for those that a body lacks.</summary>
    readonly record struct ArmLayers(int Full, int Arm, int Forearm, int Hand);

    // The rig asks for the shoe lift before this component is set up, so the body is looked up on demand.
    cs_player Wearer => cs_player_ref ??= Node.Need<cs_player>();

    cs_rig Rig => Wearer.cs_rig_ref;

    bool IsGirl => Wearer.stats.gender == cs_player.Girl;

    bool IsBoy => Wearer.stats.gender == cs_player.Boy;

    float BodySize => Wearer.stats.bscale;

    /// <summary>Whether a character of that gender can wear an item.</summary>
    public static bool Fits(string item_id, string gender) =>
        item_id.Length < 2 || item_id[0] is not ('5' or '6') || item_id.Begins(gender);

    /// <summary>The inventory entries that an item adds while it is on the back.</summary>
    public static int BagRoom(string item_id) => item_id.Begins("400") ? 12 : item_id.Begins("401") ? 6 : item_id.Begins("751") ? 3 : 0;

    public void f_initialize()
    {
        body_ref = Wearer.body_ref;
        animator_comp = body_ref.Need<Animator>();
        rend_comp = body_ref.Child("m_body").Need<SkinnedMeshView>();
        capsule_comp = Node.Need<CapsuleCollider>();
        capsule_center = Wearer.is_platypus ? 0.5f : 0.8f;
        left_arm = FindArm("L");
        right_arm = FindArm("R");
        layer_upper = animator_comp.LayerIndex("Upper Layer");
        layer_arms = animator_comp.LayerIndex("Arms Layer");
        layer_arms_add = animator_comp.LayerIndex("Arms Add");
        if (!IsGirl && !IsBoy)
            return;
        MountSkirt();
        MountHair();
    }

    public void f_customize()
    {
        if (Wearer.is_platypus)
            return;
        f_set_skin();
        f_set_hair();
    }

    public void f_set_skin()
    {
        for (int material = FaceMaterial; material <= LegsMaterial; material++)
            BodyMaterial(material)?.SetNumber("_Skin", Wearer.stats.scolor);
    }

    /// <summary>Rebuilds one slot, or all of them. Whoever writes an equipment string calls this.</summary>
    public void f_update_clothes(int ref_id)
    {
        foreach (var anchor in Node.GetAllBelow<cs_equip_slot>())
        {
            if (anchor != null && (ref_id == EquipSlot.All || ref_id == anchor.ref_id))
                Rebuild(anchor);
        }
        if (!Wearer.is_player)
            return;
        cs_stats.f_update_bonus();
        f_inv_size();
    }

    public string f_clothes_gender(string item_id) => Fits(item_id, Wearer.stats.gender) ? item_id : ItemString.Empty;

    public void f_skirt_shape(int shape)
    {
        obj_hair.Live()?.Get<SpringManager>()?.is_sleeping = shape == SkirtShape.Sleep;
        skirt_parent.Live()?.Get<cs_skirt>()?.f_skirt_shape(shape);
        obj_shirt.Live()?.GetBelow<SkinnedMeshView>()?.SetShape("seated", shape is SkirtShape.Sit or SkirtShape.Ride ? 100 : 0);
    }

    public void f_shoes_offset(bool instant)
    {
        bool shod = equipment[EquipSlot.Shoes] != ItemString.Empty;
        shoes_target = Wearer.crawl || Wearer.sit || Wearer.sleep ? 0 : shod ? (BodySize + 1) * SoleHeight : BodySize / 25;
        if (instant)
            Lift(shoes_target);
    }

    public void f_capsule_crawl()
    {
        bool low = Wearer.crawl || Wearer.sit;
        capsule_comp.Radius = low ? 0.35f : 0.25f;
        capsule_comp.Height = low ? 0.7f : Wearer.is_platypus ? 1 : 1.6f;
        capsule_center = capsule_comp.Height / 2;
        Lift(shoes_offset);
    }

    public void f_inv_size()
    {
        int size = BaseInventory + equipment[EquipSlot.Bag].Split('|').Sum(BagRoom);
        cs_equipment.inventory_size = Math.Min(size, cs_main.InventoryEntries);
        if (cs_equipment.inventory_size == cs_equipment.inventory_prev)
            return;
        cs_equipment.f_inventory_resize();
        if (cs_main.gui_state is "equipment" or "item-equip")
            cs_notification.f_system("inventory-size");
    }

    /// <summary>Notes what every layer plays, before a rebuild that must see the bones at rest.</summary>
    public void f_animation_remember()
    {
        for (int layer = 0; layer < animator_comp.LayerCount; layer++)
            animator_remember[layer] = (animator_comp.StateName(layer), animator_comp.NormalizedTime(layer));
    }

    /// <summary>With 0 the base layer plays on, with anything else all layers do.</summary>
    public void f_animation_restore(int layer)
    {
        for (int i = 0; i < (layer == 0 ? 1 : animator_comp.LayerCount); i++)
            animator_comp.Play(animator_remember[i].State, i, animator_remember[i].Time);
        animator_comp.Evaluate();
    }

    protected override void OnFrame()
    {
        if (shoes_offset != shoes_target)
            Lift(MathF.Abs(shoes_target - shoes_offset) < 1e-5f ? shoes_target : Maths.Ease(shoes_offset, shoes_target, LiftRate));
    }

    static void Discard(ref Node? model)
    {
        World.DestroyNow(model);
        model = null;
    }

    /// <summary>Points a model's bones at those of the same name in another mesh.</summary>
    static void Rebind(Node model, SkinnedMeshView? reference)
    {
        if (reference == null || model.GetBelow<SkinnedMeshView>(includeInactive: true) is not { } skin)
            return;
        skin.Bones = [.. skin.Bones.Select(bone => Array.FindLast(reference.Bones, other => other.Name == bone.Name) ?? bone)];
    }

    ArmLayers FindArm(string side) => new(
        animator_comp.LayerIndex($"ArmFull{side} Layer"),
        animator_comp.LayerIndex($"Arm{side} Layer"),
        animator_comp.LayerIndex($"Forearm{side} Layer"),
        animator_comp.LayerIndex($"Hand{side} Layer"));

    void MountSkirt()
    {
        if (Node.Find("pf_skirt_parent") is not { } skirt)
            return;
        skirt_parent = skirt;
        if (IsGirl)
        {
            Springs.Bind(skirt, Node);
            skirt.Need<cs_skirt>().f_initialize();
            var (hips, spine) = (skirt.Child("obj_skirt/skirtrig/hips"), skirt.Child("obj_skirt/skirtrig/hips/spine"));
            skirt.SetPose(Rig.hips.Position, body_ref.Rotation);
            skirt.Parent = Rig.hips;
            Rebind(skirt.Child("obj_skirt/m_skirt"), rend_comp);
            (hips.Name, spine.Name) = ("skirt_hips", "skirt_spine");
            skirt.Need<cs_skirt>().f_assign();
        }
        skirt.Active = false;
    }

    // The hair moves over when the other body is chosen.
    void MountHair()
    {
        var hair = obj_hair = obj_hair.Live() ?? Node.Child("pf_hair");
        if (hair.Parent == Rig.head)
            return;
        hair.SetTreeLayer(Node.Layer);
        hair.SetPose(Rig.head.Position, Rig.head.Rotation);
        hair.Parent = Rig.head;
        hair.LocalScale = new Vector3(ItemModels.StoredScale);
        hair.Need<cs_hair>().f_initialize();
    }

    void Rebuild(cs_equip_slot anchor)
    {
        switch (anchor.ref_id)
        {
            case EquipSlot.Shoes: f_set_shoes(); break;
            case EquipSlot.Socks: f_set_tights(); break;
            case EquipSlot.Underwear: f_set_underwear(); break;
            case EquipSlot.Bag: f_set_backpack(); break;
            case EquipSlot.Bottom: f_skirt_pants(); break;
            case EquipSlot.Shirt or EquipSlot.Outer: f_set_shirt(); break;
            case EquipSlot.Collar: f_set_collar(); break;
            case EquipSlot.LeftHand: f_set_hold("left"); break;
            case EquipSlot.RightHand: f_set_hold("right"); break;
            case EquipSlot.Pet: f_set_mascot(anchor.Node); break;
            default: f_set_accessory(anchor.Node, equipment[anchor.ref_id], anchor.ref_id); break;
        }
    }

    /// <summary>The uid that a slot shows on this character.</summary>
    string Worn(int slot) => f_clothes_gender(ItemString.Uid(equipment[slot]));

    Material? BodyMaterial(int index) => rend_comp.Materials.ElementAtOrDefault(index);

    /// <summary>Makes a skinned model and binds it to the bones of the body or the skirt.</summary>
    Node? Dress(string item_id, SkinnedMeshView? reference)
    {
        if (cs_xml.f_xml_item(item_id, Node) is not { } model)
            return null;
        model.Parent = Node;
        Rebind(model, reference);
        model.SetTreeLayer(Node.Layer);
        return model;
    }

    void PlayOn(string state, float time, params ReadOnlySpan<int> layers)
    {
        foreach (int layer in layers)
        {
            if (layer >= 0)
                animator_comp.Play(state, layer, time);
        }
    }

    void Lift(float offset)
    {
        shoes_offset = offset;
        capsule_comp ??= Node.Need<CapsuleCollider>();
        capsule_comp.Center = new Vector3(0, capsule_center - offset, 0);
        if (Wearer.is_npc)
            Node.Get<NavAgent>()?.BaseOffset = offset;
    }
}
