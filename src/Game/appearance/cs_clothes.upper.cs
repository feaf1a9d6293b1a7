/*
 * Dresses the upper body: one garment model for shirt and outer wear, the collar, accessories on
 * their anchors, and the pet. f_set_shirt has MakeGarment build and bind the model for both items,
 * then runs the fixes that depend on it. f_set_accessory fills one anchor and lets the slot decide
 * what follows, since wrists, hair ties and the hat affect other things. A hat goes through
 * PutOnHat, which stores obj_hat before f_mascot_fix and f_hair_fix read it.
 */
namespace LittleDays.Game;

// The garment, the collar, accessories and the pet.
public partial class cs_clothes
{
    const int GarmentBadges = 4, Hidden = 2;
    const string Watch = "70001";

    /// <summary>Builds the one model that shows the shirt and the outer garment together.</summary>
    public void f_set_shirt()
    {
        // The new shirt may be a one-piece, which decides whether the skirt rig is on.
        f_skirt_enable();
        Discard(ref obj_shirt);
        // These pieces sit on the bones, where discarding obj_shirt does not reach them. They go
        // at once, so that f_chest_fix finds the new add_chest and not the old.
        World.DestroyNow(Rig.chest.Live()?.Find("add_chest"));
        World.DestroyNow(Rig.spine.Live()?.Find("add_spine"));
        World.DestroyNow(Rig.arm_l.Live()?.Find("add_arm"));
        obj_shirt = MakeGarment(Worn(EquipSlot.Shirt), Worn(EquipSlot.Outer));

        int shoulders = obj_shirt != null ? Hidden : 0;
        BodyMaterial(TorsoMaterial)?.SetNumber("_HideShoulders", shoulders);
        // Shoulders are hidden under any garment, elbows just under one with sleeves.
        BodyMaterial(ArmsMaterial)?.SetNumber("_HideShoulders", shoulders).SetNumber("_HideElbows", HasSleeves ? Hidden : 0);
        f_chest_fix();
        f_underwear_fix();
        f_shirt_fix();
        f_collar_fix();
        f_wrist_fix();
    }

    public void f_set_collar()
    {
        string item = Worn(EquipSlot.Collar);
        Discard(ref obj_collar);
        if (item == ItemString.Empty || (obj_collar = cs_xml.f_xml_item(item, Rig.neck)) is not { } collar)
            return;
        bool skinned = collar.HasMarker("metarig");
        // A collar with a metarig is skinned and gets bound to the body's mesh; a stiff one hangs
        // on the neck.
        collar.Parent = skinned ? Node : Rig.neck;
        collar.At(Vector3.Zero, new Vector3(25, 0, 0));
        if (skinned)
            Rebind(collar, rend_comp);
        collar.SetTreeLayer(Node.Layer);
        Springs.Bind(collar, Node);
        f_collar_fix();
    }

    /// <summary>A collar sits lower on a plain shirt, and is wider on a boy.</summary>
    public void f_collar_fix()
    {
        if (obj_collar == null)
            return;
        string shirt = equipment[EquipSlot.Shirt];
        bool plain = equipment[EquipSlot.Outer] == ItemString.Empty && (shirt.Length <= 3 || shirt.Begins("500") || shirt.Begins("600"));
        // Set outright and not added to the old values, so the fix can be repeated.
        obj_collar.LocalPosition = new Vector3(0, !plain ? 0 : IsBoy ? -0.00005f : -0.0001f, IsBoy ? 0.00005f : 0);
        obj_collar.LocalScale = new Vector3(IsBoy ? 1.05f : 1);
    }

    public void f_set_accessory(Node? target_slot, string item_id, int ref_id)
    {
        if (target_slot == null)
            return;
        Anchors.Clear(target_slot);
        item_id = f_clothes_gender(item_id);
        var model = item_id == ItemString.Empty ? null : MakeAccessory(item_id, target_slot);
        // Runs for an emptied slot too, so taking off a hat or tie undoes its effects.
        switch (ref_id)
        {
            case EquipSlot.LeftWrist or EquipSlot.RightWrist:
                f_wrist_fix();
                break;
            case EquipSlot.LeftTie or EquipSlot.RightTie:
                f_hair_fix();
                break;
            case EquipSlot.Hat:
                PutOnHat(model);
                break;
        }
    }

    public void f_set_mascot(Node target_slot)
    {
        string item = ItemString.Uid(equipment[EquipSlot.Pet]);
        Discard(ref obj_mascot);
        if (item == ItemString.Empty || (obj_mascot = cs_xml.f_xml_item(item, target_slot)) is not { } pet)
            return;
        pet.Parent = target_slot;
        pet.LocalScale = target_slot.LocalScale * ItemModels.StoredScale;
        pet.SetTreeLayer(Node.Layer);
        pet.Get<cs_mascot>()?.cs_clothes_ref = this;
        Springs.Bind(pet, Node);
        f_mascot_fix();
    }

    /// <summary>Seats the pet on the hat, or on the head.</summary>
    public void f_mascot_fix()
    {
        if (obj_mascot == null)
            return;
        var seat = obj_hat.Live()?.Find("mascot");
        // A free seat comes before a fixed one. The fixed seat also passes on its pitch, and
        // without a seat the pet sits at its anchor's origin.
        var fixedSeat = seat == null ? obj_hat.Live()?.Find("mascot_fixed") : null;
        obj_mascot.LocalPosition = (seat ?? fixedSeat)?.LocalPosition ?? Vector3.Zero;
        float pitch = fixedSeat?.LocalEuler.X ?? 0;
        // A pet without cs_mascot is pitched here; one with it is handed the values before
        // f_hat_reset.
        if (obj_mascot.Get<cs_mascot>() is not { } pet)
        {
            obj_mascot.LocalEuler = new Vector3(pitch, 0, 0);
            return;
        }
        (pet.fixed_pos, pet.fixed_rot_x) = (fixedSeat != null, pitch);
        pet.f_hat_reset();
    }

    public void f_wrist_fix()
    {
        // The flags are static, so just the player may write them. They come before the return
        // below, so that emptied wrists clear them.
        if (Wearer.is_player)
        {
            cs_player.watch_left = equipment[EquipSlot.LeftWrist].Contains(Watch);
            cs_player.watch_right = equipment[EquipSlot.RightWrist].Contains(Watch);
        }
        if (equipment[EquipSlot.LeftWrist] == ItemString.Empty && equipment[EquipSlot.RightWrist] == ItemString.Empty)
            return;
        cs_equip_slot[] anchors = Node.GetAllBelow<cs_equip_slot>();
        foreach (int slot in (int[])[EquipSlot.LeftWrist, EquipSlot.RightWrist])
        {
            // The first child of the anchor is taken as the thing worn.
            if (anchors.LastOrDefault(anchor => anchor.ref_id == slot)?.Node.Children is [var worn, ..])
                worn.Active = !HasSleeves;
        }
    }

    /// <summary>Makes a girl's garment and its badge follow the body's size.</summary>
    public void f_chest_fix()
    {
        if (!IsGirl)
            return;
        // BodySize 0 gives 100, 0.1 gives 50 and 0.2 gives 0.
        float weight = 100 - 500 * BodySize;
        rend_comp.SetShape("chest", weight);
        obj_shirt.Live()?.GetBelow<SkinnedMeshView>()?.SetShape("chest", weight);
        // The badge sits on the chest bone, not under obj_shirt, so it needs its own lookup.
        Rig.chest.Find("add_chest")?.GetBelow<cs_badge_slot>()?.Node.GetBelow<SkinnedMeshView>()?.SetShape("chest", weight);
    }

    public void f_shirt_fix()
    {
        // Two of the 551 items have the shirt tucked in; any other bottom sets the shape back to
        // 0.
        bool tucked = ItemString.Uid(equipment[EquipSlot.Bottom]) is "55102" or "55103";
        if (IsGirl)
            obj_shirt.Live()?.GetBelow<SkinnedMeshView>()?.SetShape("tucked", tucked ? 100 : 0);
    }

    bool HasSleeves => obj_shirt != null && obj_shirt.HasMarker("sleeves");

    // An outer garment has one model for each cut of shirt, named by the last two characters of the shirt's file.
    static string? GarmentPath(string shirt, string outer)
    {
        var (shirtFile, outerFile) = (cs_xml.Entry(shirt)?.ChildText("file"), cs_xml.Entry(outer)?.ChildText("file"));
        if (outer == ItemString.Empty)
            return shirtFile;
        if (shirt == ItemString.Empty)
            return outerFile;
        // Outer file "coat" and shirt file "shirt_b2" give "coatb2". If either file is missing, or
        // the shirt's is under two characters, the result is null and no garment is made.
        return outerFile != null && shirtFile is { Length: >= 2 } ? outerFile + shirtFile[^2..] : null;
    }

    Node? MakeGarment(string shirt, string outer)
    {
        if (GarmentPath(shirt, outer) is not { } path || Assets.Load<Node>(path) is not { } template)
            return null;
        var garment = World.Spawn(template, Node.Position, Node.Rotation);
        garment.SetTreeLayer(Node.Layer);
        // Badges go on while add_chest is still part of the garment; FixPiece below moves it to
        // the bone.
        cs_xml.f_secondary_items(Node, garment, GarmentBadgeString());
        // Under an outer garment, the shirt's textures are applied if the model is marked to
        // combine both.
        if (cs_xml.Entry(shirt) is { } entry && (outer == ItemString.Empty || garment.HasMarker("combine")))
            cs_xml.ApplyTextures(garment, entry);
        Springs.Bind(garment, Node);
        ItemModels.FixPiece(garment, "add_chest", Rig.chest);
        ItemModels.FixPiece(garment, "add_spine", Rig.spine);
        ItemModels.FixPiece(garment, "add_arm", Rig.arm_l, Vector3.One);
        garment.Parent = Node;
        Rebind(garment, SkirtMesh);
        Rebind(garment, rend_comp);
        return garment;
    }

    // Where both garments carry a badge, the outer one's is seen.
    string GarmentBadgeString() => ItemString.Empty + string.Concat(Enumerable.Range(1, GarmentBadges).Select(number =>
    {
        // Chosen number by number: with badge 1 on the outer garment and badges 1 and 2 on the
        // shirt, the outer's 1 and the shirt's 2 are shown.
        string outer = ItemString.Secondary(equipment[EquipSlot.Outer], number);
        return "|" + (outer != ItemString.Empty ? outer : ItemString.Secondary(equipment[EquipSlot.Shirt], number));
    }));

    Node? MakeAccessory(string item_id, Node anchor)
    {
        if (cs_xml.f_xml_item(item_id, anchor) is not { } model)
            return null;
        if (model.HasMarker("hair"))
        {
            Rgba.TryParse(Wearer.stats.hcolor, out var colour);
            model.GetBelow<MeshView>()?.Material.SetColor("_Color", colour);
        }
        model.Parent = anchor;
        model.LocalScale = Vector3.One;
        model.SetTreeLayer(anchor.Layer);
        // Colliding springs get the hair rig's four chest colliders. All four parts must exist by
        // now and carry a SpringCollider.
        if (model.Get<SpringManager>() is { collide: true } && obj_hair.Live()?.Get<cs_hair>() is { } hair)
        {
            Node?[] chest = [hair.chest_coll, hair.chest_l, hair.chest_r, hair.chest_back];
            foreach (var joint in model.GetAllBelow<SpringBone>(includeInactive: true))
                joint.colliders = [.. chest.Select(part => part!.Need<SpringCollider>())];
        }
        Springs.Bind(model, Node);
        return model;
    }

    void PutOnHat(Node? hat)
    {
        obj_hat = hat;
        if (hat != null && Wearer.is_platypus)
        {
            hat.LocalPosition = new Vector3(0, -0.0015f, -0.0001f);
            // Multiplies the scale, so it must run once per model; f_set_accessory builds a new
            // hat for each call.
            hat.LocalScale *= new Vector3(1.55f, 1.45f, 1.45f);
        }
        // Both fixes also run for a null hat, which brings pet and hair back to their bare-headed
        // state.
        f_mascot_fix();
        f_hair_fix();
        if (hat != null)
            cs_xml.f_secondary_items(Node, hat, equipment[EquipSlot.Hat]);
    }
}
