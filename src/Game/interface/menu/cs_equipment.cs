namespace LittleDays.Game;

/// <summary>The slot panel: the inventory grid, and the slots that float over the mannequin, a device or the viewed item.</summary>
public partial class cs_equipment : Component
{
    public const int Columns = 3;
    public const float RowHeight = 288;

    /// <summary>The panel's height that the grid leaves to the back button.</summary>
    const float Headroom = 200;

    /// <summary>A floating slot fades in between these angles from the camera's own direction.</summary>
    const float FadeFrom = 105, FadeTo = 115;

    /// <summary>Which slots the equipment screen shows: 0 the body's, 1 the head's, 2 the wrists'.</summary>
    public static int gui_mode;

    /// <summary>The usable inventory entries, and those that the grid was last laid out for.</summary>
    public static int inventory_size = 12, inventory_prev = 12;

    public Node btn_mode = null!, slots_badges = null!;
    public Widget slots_panel = null!, mask_inventory = null!;

    /// <summary>The buttons of the worn equipment and of the viewed item's badges; each knows its own number.</summary>
    public cs_slot[] equip_slots = [], badge_slots = [];

    readonly Node?[] equip_refs = new Node?[EquipSlot.Count];
    readonly Node?[] badge_refs = new Node?[ItemString.MaxSecondary + 1];

    static Camera Lens => cs_main.View.camera_gui;

    public static void f_inventory_resize() => cs_main.Menu.SlotPanel.f_inv_resize();

    public void f_activate()
    {
        btn_mode.Active = cs_main.gui_state == "equipment";
        f_inv_resize();
    }

    public void f_inv_resize()
    {
        inventory_prev = inventory_size;
        int rows = inventory_size / Columns;
        int visible = Maths.Floor((Node.Need<Widget>().Height - Headroom) / RowHeight);
        mask_inventory.Size = mask_inventory.Size with { Y = RowHeight * visible };
        cs_camera.slots_offset_step = RowHeight;
        cs_camera.slots_offset_max = RowHeight * Maths.Clamp(rows - visible, 0, rows);
        cs_camera.slots_height = mask_inventory.Height;
        foreach (var slot in slots_panel.Node.GetAllBelow<cs_slot>(includeInactive: true))
        {
            bool wasShown = slot.Node.Active;
            slot.Node.Active = slot.ref_id < inventory_size;
            if (slot.Node.Active && !wasShown)
                slot.Refill();
        }
    }

    /// <summary>Fills the shown buttons of the inventory, the equipment and the active device.</summary>
    public void f_slots_activate()
    {
        foreach (var slot in Node.GetAllBelow<cs_slot>())
        {
            if (slot.ref_array <= SlotArray.Device)
                slot.Refill();
        }
    }

    public void f_equipment_assign()
    {
        f_activate();
        Array.Clear(equip_refs);
        foreach (var anchor in cs_main.View.player_gui.GetAllBelow<cs_equip_slot>())
        {
            if (ModeOf(anchor.ref_id) == gui_mode)
                equip_refs[anchor.ref_id] = anchor.Node;
        }
        foreach (var slot in equip_slots)
            slot.Node.Active = equip_refs[slot.ref_id] != null;
        f_slot_pos();
    }

    public void f_equipment_mode()
    {
        if (cs_main.gui_state != "equipment")
            return;
        gui_mode = gui_mode is 0 or 1 ? gui_mode + 1 : 0;
        cs_main.View.FrameEquipment();
        f_equipment_assign();
        foreach (var slot in equip_slots)
            slot.Refill();
    }

    /// <summary>Gives the viewed item a record with its badges as slots, and shows a button over each of its anchors.</summary>
    public void f_badges_assign()
    {
        f_activate();
        Array.Clear(badge_refs);
        foreach (var slot in badge_slots)
            slot.Node.Active = false;
        if (cs_main.zoomed_item.Live() is not { } viewed
            || viewed.GetAllBelow<cs_badge_slot>(includeInactive: true) is not [_, ..] anchors)
            return;

        slots_badges.Active = true;
        string[] parts = cs_main.active_item!.Need<cs_slot>().item_id.Split('|');
        var record = viewed.GetOrAdd<cs_interact>();
        record.interact_array = ItemString.Slots(badge_refs.Length, parts.AsSpan(0, Math.Min(parts.Length, badge_refs.Length)));
        record.f_gui_enable();
        foreach (var slot in badge_slots)
        {
            if (Array.FindLast(anchors, anchor => anchor.ref_id == slot.ref_id) is not { } found)
                continue;
            (badge_refs[slot.ref_id], slot.allow_id, slot.Node.Active) = (found.Node, found.allow_id, true);
            slot.Refill();
        }
        f_slot_pos();
    }

    /// <summary>Scrolls the grid and keeps every floating slot over its anchor.</summary>
    public void f_slot_pos()
    {
        slots_panel.Position = new Vector2(0, cs_camera.slots_offset);
        foreach (var slot in equip_slots)
        {
            if (!slot.Node.IsLive || equip_refs[slot.ref_id].Live() is not { } anchor)
                continue;

            // The anchors of the waist and the collar face backwards, but their slots belong in front.
            var axes = slot.ref_id is EquipSlot.Bottom or EquipSlot.Collar ? Turned(anchor.Rotation, 180) : anchor.Rotation;
            var (facing, offset) = Placement(slot.ref_id, axes, cs_main.View.Mannequin.body_ref.Rotation);
            Float(slot, anchor.Position + axes * offset, Maths.Angle(Lens.Node.Rotation, facing), usable: true);
        }
        PlaceBlocks();
        foreach (var slot in badge_slots)
        {
            if (slot.Node.IsLive && badge_refs[slot.ref_id].Live() is { } anchor)
                Float(slot, anchor.Position, Maths.Angle(Lens.Node.Forward, anchor.Forward), usable: cs_main.gui_state != "item-view");
        }
    }

    protected override void OnPosed() => f_slot_pos();

    static int ModeOf(int slot) => slot switch
    {
        EquipSlot.Underwear => -1,
        EquipSlot.LeftWrist or EquipSlot.RightWrist => 2,
        >= EquipSlot.Hat => 1,
        _ => 0,
    };

    /// <summary>Which way a slot faces, and where it floats in its anchor's axes.</summary>
    static (Quaternion Facing, Vector3 Offset) Placement(int slot, Quaternion anchor, Quaternion body) => slot switch
    {
        EquipSlot.Shoes => (anchor, new(-0.1f, 0, 0)),
        EquipSlot.Socks => (anchor, new(0.1f, 0.2f, 0)),
        EquipSlot.Bag => (anchor, new(-0.1f, 0.1f, 0.1f)),
        EquipSlot.Bottom => (anchor, new(-0.1f, 0, 0.05f)),
        EquipSlot.Shirt => (anchor, new(0.1f, 0.12f, 0)),
        EquipSlot.Outer => (anchor, new(-0.1f, 0.12f, 0)),
        EquipSlot.Collar => (anchor, new(0.05f, 0.05f, 0)),
        EquipSlot.Hat => (anchor, new(-0.08f, 0.22f, 0)),
        EquipSlot.Pet => (anchor, new(0.08f, 0.09f, 0)),
        EquipSlot.LeftWrist => (Turned(body, -45), default),
        EquipSlot.RightWrist => (Turned(body, 45), default),
        EquipSlot.LeftHand or EquipSlot.RightHand => (body, default),
        14 => (anchor, new(-0.05f, 0, 0.1f)),
        15 => (anchor, new(0.05f, 0.025f, 0.05f)),
        16 => (Turned(anchor, -60), default),
        17 => (Turned(anchor, 60), default),
        EquipSlot.LeftTie => (Turned(body, 135), default),
        _ => (Turned(body, 225), default),
    };

    static Quaternion Turned(Quaternion rotation, float degrees) => rotation * Maths.Euler(0, degrees, 0);

    static void PlaceOver(Widget widget, Vector3 point) => widget.MoveToScreen(Lens.WorldToScreen(point).XY);

    static void Float(cs_slot slot, Vector3 point, float angle, bool usable)
    {
        var group = slot.Node.Need<AlphaGroup>();
        group.Alpha = Maths.InverseLerp(FadeFrom, FadeTo, angle);
        slot.Node.Need<Button>().Interactable = group.CatchesPointer = usable && group.Alpha > 0;
        PlaceOver(slot.Node.Need<Widget>(), point);
    }
}
