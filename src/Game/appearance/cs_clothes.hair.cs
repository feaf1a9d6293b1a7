/*
 * Shows the hair that the looks ask for and makes it give way to the hat. f_set_hair picks one
 * part of each group, hangs the tails on the anchors of the hair base, restarts bones and wind,
 * dyes the result and renews the accessories if parts newly appeared. It ends in f_hair_fix, which
 * reads the markers of obj_hat and hides what the hat would cover. Both need obj_hair to be set,
 * except for a platypus, which merely has its ears toggled. f_set_tail stands apart and shows the
 * item of the tail slot.
 */
namespace LittleDays.Game;

// The hair parts of the appearance record, and how they give way to a hat.
public partial class cs_clothes
{
    const string BunBase = "07", BunTail = "04", NoHairPart = "00";
    const int LeftTieSlot = 18, RightTieSlot = 19, TailSlot = 7;

    public void f_set_hair()
    {
        if (cs_player_ref.is_platypus)
            return;
        cs_player.class_stats looks = cs_player_ref.stats;
        Node model = obj_hair!;
        var hair = model.Need<cs_hair>();
        // Has to be read before ShowHairPart switches the part on; afterwards nothing tells
        // whether the sides are newly shown.
        bool refresh = model.Find("sides/obj_sides" + looks.hsides) is { Active: false };
        Node? hairBase = ShowHairPart("base", "obj_hair" + looks.hbase);
        Node? sides = ShowHairPart("sides", "obj_sides" + looks.hsides);
        Node? front = ShowHairPart("front", "obj_front" + looks.hfront);
        Node? ahoge = ShowHairPart("ahoge", "obj_ahoge" + looks.ahoge);
        // Base 07 takes tails 04 whatever the looks say. The |= still calls HangTails when refresh
        // is already true.
        refresh |= HangTails(hair, hairBase, looks.hbase == BunBase ? BunTail : looks.htails);

        Node.Need<cs_head>().f_head_reset();
        hair.f_hair_bones();
        var wind = model.Need<SpringWind>();
        wind.parent_ref = model.Need<SpringManager>().parent_ref = Node;
        wind.f_initialize();
        DyeHair(hairBase, sides, front, ahoge, hair.current_tail_left, hair.current_tail_right);

        // f_set_accessory clears an anchor before filling it, so repeating it here leaves no
        // doubles.
        if (refresh)
        {
            foreach (cs_equip_slot anchor in model.GetAllBelow<cs_equip_slot>())
                f_set_accessory(anchor.Node, equipment[anchor.ref_id], anchor.ref_id);
        }
        model.SetTreeLayer(Node.Layer);
        f_hair_fix();
    }

    public void f_hair_fix()
    {
        bool Marked(string marker) => obj_hat != null && obj_hat.Find(marker) != null;
        bool deep = Marked("deep");
        // A deep hat outranks a shallow one, and a pet seat takes the crown as well.
        bool shallow = !deep && Marked("shallow");
        bool seatsPet = Marked("mascot") || Marked("mascot_fixed");
        bool crownFree = !deep && !shallow && !seatsPet;
        if (cs_player_ref.is_platypus)
        {
            body_ref.Child("m_ears").Active = crownFree;
            return;
        }
        // Style 00 has no ahoge to bring back. Under a hat the empty name matches no part, which
        // hides the whole group.
        if (cs_player_ref.stats.ahoge != NoHairPart)
            ShowHairPart("ahoge", crownFree ? "obj_ahoge" + cs_player_ref.stats.ahoge : "");

        cs_equip_slot[] anchors = obj_hair!.GetAllBelow<cs_equip_slot>();
        foreach (int slot in (int[])[LeftTieSlot, RightTieSlot])
        {
            if (anchors.LastOrDefault(anchor => anchor.ref_id == slot)?.Node is not { Parent: { } tail } tie)
                continue;
            // High tails are told by 01 in their name. Under a deep hat such a tail loses both
            // mesh and tie; under a hat that merely seats a pet it loses the tie. Low tails keep
            // both.
            bool high = tail.Name.Contains("01");
            if (tie.Children.Count > 0)
                tie.Children[0].Active = crownFree || shallow || !high;
            tail.GetBelow<SkinnedMeshView>()?.Enabled = !(deep && high);
        }
    }

    /// <summary>Shows the item of slot 7 as a tail on an anchor.</summary>
    public void f_set_tail(Node target_slot)
    {
        World.Destroy(obj_tail);
        string item = ItemString.Uid(equipment[TailSlot]);
        obj_tail = item == "0" ? null : cs_xml.f_xml_item(item, target_slot);
        if (obj_tail == null)
            return;
        obj_tail.SetPose(target_slot.Position, target_slot.Rotation * Maths.Euler(0, 180, 0));
        obj_tail.Parent = target_slot;
        // Set after the parent, because a local scale is measured against it.
        obj_tail.LocalScale = target_slot.LocalScale / 100;
        obj_tail.SetTreeLayer(Node.Layer);
        if (obj_tail.Has<SpringManager>() && obj_tail.Has<SpringWind>())
            Springs.Bind(obj_tail, Node);
    }

    /// <summary>Shows one part of a group and hides the others.</summary>
    Node? ShowHairPart(string group, string name)
    {
        Node parts = obj_hair!.Child(group);
        foreach (Node part in parts.Children)
            part.Active = part.Name == name;
        return parts.Find(name);
    }

    /// <summary>True when a tail or variant is shown that wasn't before.</summary>
    static bool HangTails(cs_hair hair, Node? hairBase, string id)
    {
        // Style 00 yields no anchors, so Hang hides the four tails.
        cs_tail_slot[] anchors = id == NoHairPart ? [] : hairBase?.GetAllBelow<cs_tail_slot>() ?? [];
        bool shownAnew = false;

        void Show(Node node, bool shown)
        {
            shownAnew |= shown && !node.Active;
            node.Active = shown;
        }

        Node? Hang(Node tail, string place)
        {
            Node? anchor = anchors.LastOrDefault(slot => slot.ref_id == place)?.Node;
            if (anchor != null)
            {
                tail.SetParent(anchor, keepWorldPose: false);
                tail.At(Vector3.Zero);
            }
            Show(tail, anchor != null);
            return anchor != null ? tail : null;
        }

        (Node? upperLeft, Node? upperRight) = (Hang(hair.tail_left01, "L1"), Hang(hair.tail_right01, "R1"));
        // The 02 tail wins where the base has an anchor for it; otherwise the 01 tail is current,
        // or null.
        hair.current_tail_left = Hang(hair.tail_left02, "L2") ?? upperLeft;
        hair.current_tail_right = Hang(hair.tail_right02, "R2") ?? upperRight;
        foreach (Node? tail in (Node?[])[hair.current_tail_left, hair.current_tail_right])
        {
            // A ribbon worn on the tail is skinned too, and is no variant.
            foreach (SkinnedMeshView variant in tail?.GetAllBelow<SkinnedMeshView>(includeInactive: true) ?? [])
            {
                // Skips a mesh under an equipment slot that itself lies inside the tail; a slot
                // further up does not count. The variant's parent is switched, not its mesh.
                if (variant.Node.GetAbove<cs_equip_slot>()?.Node.IsWithin(tail) != true)
                    Show(variant.Node.Parent!, variant.Node.Name.EndsWith(id, StringComparison.Ordinal));
            }
        }
        return shownAnew;
    }

    /// <summary>
    /// An unreadable colour dyes white. The base takes the colour on its first two materials, and
    /// the body's second material gets it too, so the body must have at least two.
    /// </summary>
    void DyeHair(Node? hairBase, params ReadOnlySpan<Node?> parts)
    {
        Rgba color = Rgba.TryParse(cs_player_ref.stats.hcolor, out Rgba parsed) ? parsed : Rgba.White;
        if (hairBase?.Children.LastOrDefault(child => child.Has<SkinnedMeshView>()) is { } cap)
        {
            foreach (Material material in cap.Need<SkinnedMeshView>().Materials.Take(2))
                material.Color = color;
        }
        foreach (Node? part in parts)
            part?.GetBelow<SkinnedMeshView>()?.Material.Color = color;
        rend_comp.Materials[1].SetColor("_Color2", color);
    }
}
