/*
 * Dresses the lower body and the back: shoes, socks, underwear, the bag, and a skirt or trousers.
 * The setters take the worn item from the equipment and build a model, or lay textures over the
 * body's materials with PaintLayer. Because garments cover one another, changes to shoes, socks,
 * underwear and the bottom are followed by fix methods that work out a visibility or body shape
 * from the equipment. These set absolute values, so they can be repeated.
 */
using System.Xml;

namespace LittleDays.Game;

// Shoes, socks, gym wear, the bag, and skirts or trousers.
public partial class cs_clothes
{
    const string GirlsGymWear = "57001", BoysGymWear = "67001";
    const string Boots = "532", FullTights = "541", Swimsuit = "571", Skirt = "550", OnePiece = "502";

    Texture? tex_tag;
    (string Given, string Family, string Language) tag_written;

    SkinnedMeshView? SkirtMesh => skirt_parent.Live()?.Find("obj_skirt/m_skirt")?.Get<SkinnedMeshView>();

    public void f_set_shoes()
    {
        string shoes = Worn(EquipSlot.Shoes);
        Discard(ref obj_shoes);
        // Bare feet still go on to the offset and the boots fix; shoes whose model cannot be built
        // stop here.
        if (shoes != ItemString.Empty && (obj_shoes = Dress(shoes, rend_comp)) == null)
            return;
        f_shoes_offset(true);
        f_boots_fix();
    }

    public void f_set_tights()
    {
        string socks = Worn(EquipSlot.Socks);
        Discard(ref obj_socks);
        // Reset first, so that bare legs, or socks without a texture, keep nothing of the last
        // pair.
        BodyMaterial(TorsoMaterial)?.SetNumber("_Blend3", 0);
        BodyMaterial(LegsMaterial)?.SetNumber("_Blend3", 0);
        rend_comp.SetShape("toes", 0);
        rend_comp.SetShape("tights", 0);
        if (socks != ItemString.Empty)
        {
            if (cs_xml.Entry(socks) is not { } entry)
                return;
            // Socks can be painted on, modelled from a file, or both; the toes and tights shapes
            // belong to the painted kind.
            if (PaintLayer(entry, 3, TorsoMaterial) && PaintLayer(entry, 3, LegsMaterial))
            {
                rend_comp.SetShape("toes", 100);
                rend_comp.SetShape("tights", socks.Begins(FullTights) ? 100 : 0);
            }
            if (entry["file"] != null && (obj_socks = Dress(socks, rend_comp)) == null)
                return;
        }
        f_underwear_fix();
        f_boots_fix();
    }

    public void f_set_underwear()
    {
        // An empty or unknown item falls back to the gym wear of the wearer's sex.
        if ((cs_xml.Entry(Worn(EquipSlot.Underwear)) ?? cs_xml.Entry(IsGirl ? GirlsGymWear : BoysGymWear)) is not { } entry)
            return;
        PaintLayer(entry, 2, TorsoMaterial);
        string? tag = entry.ChildText("texture2");
        if (tag != null)
            BodyMaterial(TorsoMaterial)?.SetTexture("_MainTex4", Wearer.is_npc ? Assets.Load<Texture>(tag) : NameTag());
        // Written in both cases, as the layer would otherwise keep the last garment's tag.
        BodyMaterial(TorsoMaterial)?.SetNumber("_Blend4", tag != null ? 1 : 0);
        f_underwear_fix();
    }

    public void f_set_backpack()
    {
        string item = Worn(EquipSlot.Bag);
        var hair = obj_hair.Live()?.Get<cs_hair>();
        Discard(ref obj_backpack);
        if (item == ItemString.Empty)
        {
            hair?.f_hair_reset();
            return;
        }
        if ((obj_backpack = cs_xml.f_xml_item(item, Rig.chest)) is not { } bag)
            return;
        cs_xml.f_secondary_items(Node, bag, equipment[EquipSlot.Bag]);
        if (Node.IsLive)
        {
            RestPose(left_arm);
            // A second RestPose would remember the layers that are already silenced.
            PlayOn("None", 0, right_arm.Full, right_arm.Arm, right_arm.Forearm, right_arm.Hand);
            animator_comp.Evaluate();
        }
        bag.Parent = Rig.chest;
        bag.SetPose(Rig.chest.Position, Rig.chest.Rotation);
        bag.LocalScale = new Vector3(Rig.chest.LocalScale.X * ItemModels.StoredScale);
        bag.SetTreeLayer(Node.Layer);
        // On a live body the arms are at rest here, so the straps start from that rotation and not
        // from a moving pose. A BodySize of 0.1 gives add_rot 2.5, but a boy gets 5.
        if (bag.Get<cs_randoseru>() is { } straps)
        {
            (straps.arm_l, straps.arm_l_start) = (Rig.arm_l, Rig.arm_l.LocalRotation);
            (straps.arm_r, straps.arm_r_start) = (Rig.arm_r, Rig.arm_r.LocalRotation);
            straps.add_rot = IsBoy ? 5 : 5 * (1 - 5 * BodySize);
        }
        if (Node.IsLive)
            f_animation_restore(1);
        hair?.f_hair_randoseru(bag.Name.Contains("randoseru") ? 0 : 1);
    }

    public void f_skirt_pants()
    {
        string item = Worn(EquipSlot.Bottom);
        Discard(ref obj_skirt);
        if (item.Begins(Skirt))
            f_set_skirt(item);
        else if (item.Begins("551") || item.Begins("651"))
            f_set_pants(item);
        else
            f_skirt_enable();
        f_underwear_fix();
        f_shirt_fix();
    }

    public void f_set_skirt(string item_id)
    {
        // Bound to the skirt rig, while trousers follow the body's own mesh.
        obj_skirt = Dress(item_id, SkirtMesh);
        f_skirt_enable();
    }

    public void f_set_pants(string item_id)
    {
        obj_skirt = Dress(item_id, rend_comp);
        f_skirt_enable();
    }

    /// <summary>Swings the skirt rig only while something hangs on it. A one-piece covers whatever is worn below.</summary>
    public void f_skirt_enable()
    {
        bool onePiece = Worn(EquipSlot.Shirt).Begins(OnePiece);
        // A one-piece needs the rig although obj_skirt is hidden, because MakeGarment binds the
        // garment to it too.
        skirt_parent.Live()?.Active = onePiece || Worn(EquipSlot.Bottom).Begins(Skirt);
        obj_skirt.Live()?.Active = !onePiece;
    }

    public void f_underwear_fix()
    {
        // Tests three neighbouring slots from Bottom on, so the numbering in EquipSlot matters.
        bool uncovered = equipment.AsSpan(EquipSlot.Bottom, 3) is [ItemString.Empty, ItemString.Empty, ItemString.Empty];
        bool closeFitting = equipment[EquipSlot.Socks].Begins(FullTights) || equipment[EquipSlot.Underwear].Begins(Swimsuit);
        rend_comp.SetShape("top", uncovered && !closeFitting ? 100 : 0);
    }

    /// <summary>
    /// Boots hide the sock model; painted socks stay on the legs.
    /// </summary>
    public void f_boots_fix() => obj_socks.Live()?.Active = !equipment[EquipSlot.Shoes].Begins(Boots);

    // Lays an item's "texture0" over one of the body's materials; false when it has none.
    bool PaintLayer(XmlElement entry, int layer, int material)
    {
        if (entry.ChildText("texture0") is not { } path)
            return false;
        Rgba.TryParse(entry.ChildText("color"), out var colour);
        // The layer completes the property names: 3 writes _MainTex3, _Blend3 and _Color3. The
        // result is true even if the body lacks the material.
        BodyMaterial(material)?
            .SetTexture("_MainTex" + layer, Assets.Load<Texture>(path))
            .SetNumber("_Blend" + layer, 1)
            .SetColor("_Color" + layer, colour);
        return true;
    }

    /// <summary>
    /// Makes the tag again when a name or the language differs from what it was written with.
    /// Without a gui the last tag is returned, or null if none was made yet.
    /// </summary>
    Texture? NameTag()
    {
        var wanted = (Wearer.stats.name, Wearer.stats.fname, cs_main.sett.lang);
        if (cs_main.gui_ref != null && (tex_tag == null || tag_written != wanted))
            (tex_tag, tag_written) = (cs_save.Instance.f_tag_make(Wearer), wanted);
        return tex_tag;
    }
}
