namespace LittleDays.Game;

/// <summary>The record of a usable object: its saved state, its world panel (the child "gui") and its share of the pad.</summary>
public partial class cs_interact : Component
{
    const float NearestButton = 0.5f, ButtonScale = 1.75f;

    /// <summary>An object resets as the first of these that it carries.</summary>
    static readonly Type[] ResetOrder =
    [
        typeof(cs_door), typeof(cs_plant), typeof(cs_gas_range), typeof(cs_cutting_board), typeof(cs_spawn), typeof(cs_microwave),
        typeof(cs_flag_pole), typeof(cs_curtain), typeof(cs_change_shoes), typeof(cs_harvest), typeof(cs_library), typeof(cs_atm),
        typeof(cs_lamp), typeof(cs_heater), typeof(cs_job), typeof(cs_photo_device),
    ];

    /// <summary>The device's numbers; saved. Content gives it as many as the device uses.</summary>
    public float[] data_array = [];

    /// <summary>One item string a slot, "0" when empty; saved. Content sets the length and what it starts with.</summary>
    public string[] interact_array = [];

    /// <summary>Game time of the last processing, 0 for never; saved.</summary>
    public long timestamp;

    /// <summary>The item categories its slots take: "00" anything, "99" attachable items.</summary>
    public string[] allow_id = ["00"];

    /// <summary>How far the camera stands from the trigger, along the trigger's forward.</summary>
    public float gui_dist_target = 1;

    /// <summary>Degrees that the view may tilt up and down.</summary>
    public float gui_scroll_y;

    public Node? gui;
    public Camera? camera_gui;
    public Button[] gui_btns = [];

    /// <summary>Shows the slots beside the inventory, over the anchors "gui/slot01" to "gui/slot03".</summary>
    public bool equipment_panel;

    /// <summary>The whole panel turns to face the camera; its buttons always do.</summary>
    public bool gui_rotate;

    /// <summary>Rebuilds the device from the record. The slot matters only on the attachment screen.</summary>
    public void f_reset(int slot_id)
    {
        if (cs_main.gui_state == "item-equip")
        {
            f_secondary_tostring();
            cs_xml.f_spawn_secondary(Node, Node, interact_array[slot_id], slot_id);
            return;
        }
        var first = ResetOrder.Select(kind => Node.Components.FirstOrDefault(kind.IsInstanceOfType)).FirstOrDefault(found => found != null);
        if (first is Device device)
            device.f_reset();
        else if (first is cs_change_shoes locker)
            locker.f_reset();
    }

    /// <summary>Writes the viewed item, with its five attachments, back to the slot it came from.</summary>
    public void f_secondary_tostring()
    {
        if (cs_main.active_item.Live()?.Get<cs_slot>() is not { } slot)
            return;
        string joined = string.Join('|', interact_array, 0, 1 + ItemString.MaxSecondary);
        switch (slot.ref_array)
        {
            case 0:
                cs_main.game.inventory[slot.ref_id] = joined;
                cs_gui_menu.f_inventory_upd(0, slot.ref_id);
                break;
            case 1:
                cs_main.Clothes.equipment[slot.ref_id] = joined;
                cs_gui_menu.f_equipment_upd(slot.ref_id, joined);
                break;
            case 2 when cs_main.active_interact.Live() is { } holder:
                holder.Need<cs_interact>().interact_array[slot.ref_id] = joined;
                if (holder.Get<cs_plant>() is { } plant)
                    plant.f_reset();
                else
                    cs_xml.f_secondary_items(holder, holder, joined);
                break;
        }
    }

    public void f_gui_enable()
    {
        Node.Get<cs_door_interact>()?.f_open();
        Node.Get<cs_rack>()?.f_enable();
        camera_gui = cs_main.View.camera_gui;
        gui = Node.Find("gui");
        if (gui != null)
        {
            gui_btns = gui.GetAllBelow<Button>(true);
            gui.Active = true;
            foreach (var canvas in Node.GetAllBelow<Canvas>(true))
                canvas.Camera = camera_gui;
            foreach (var key in Node.GetAllBelow<cs_gui_button>(true))
                key.f_set_text();
            foreach (var text in Node.GetAllBelow<cs_gui_text>(true))
                text.f_set_text();
        }

        if (Node.Get<CoinMachine>() is { } machine)
            machine.f_money_update();
        else if (Node.Get<cs_atm>() is { } bank)
            bank.f_money_update();
        else
            Node.Get<cs_kwh>()?.f_gui_update();
    }

    public void f_gui_disable()
    {
        Node.Get<cs_door_interact>()?.f_close();
        Node.Get<cs_rack>()?.f_disable();
        gui = Node.Find("gui");
        gui?.Active = false;
    }

    /// <summary>Keeps the buttons facing the camera and about the same size on the screen.</summary>
    public void f_gui_rotate()
    {
        if (gui is not { IsLive: true } || camera_gui == null)
            return;
        var eye = camera_gui.Node;
        if (gui_rotate)
            gui.Euler = new(0, eye.Euler.Y + 180, 0);
        foreach (var button in gui_btns)
        {
            float distance = Maths.Clamp(Vector3.Distance(eye.Position, button.Node.Position), NearestButton, 2 * gui_dist_target);
            button.Node.Rotation = eye.Rotation;
            button.Node.LocalScale = new(distance * cs_camera.fov * ButtonScale);
        }
    }

    protected override void OnActivate() => f_gui_disable();

    // Saved objects are reset when the scene's file has been read.
    protected override void OnFirstFrame()
    {
        if (!Node.Has<cs_guid>() && Node.Layer is not (GameLayer.Interface or GameLayer.Player or GameLayer.Npc))
            f_reset(0);
    }

    protected override void OnFrame() => f_gui_rotate();
}
