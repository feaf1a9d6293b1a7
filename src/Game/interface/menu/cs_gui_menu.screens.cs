/*
 * Switches the menu to its other screens and, for photos and settings, back again. Openers such as
 * f_craft_menu go through TakeOver, which puts the screen's name in cs_main.gui_state, then show
 * their panel or slot blocks and set the camera. f_interact_menu and f_harvest_menu name no state
 * themselves and work from cs_main.active_interact. f_interact_obtain goes further than showing a
 * screen: it moves an item from a harvest spot into the inventory.
 */
namespace LittleDays.Game;

// Opening the menu's other screens.
public partial class cs_gui_menu
{
    const int DetentionEnergyPerHour = -24;

    /// <summary>For something lower than this the player bends down.</summary>
    const float ReachHeight = 0.5f;

    public void f_equipment_menu()
    {
        TakeOver("equipment");
        cs_main.active_item = null;
        ShowSlots(slots_equipment, slots_inventory);
        View.f_cam_gui_reset();
        SlotPanel.f_equipment_assign();
        SlotPanel.f_slots_activate();
    }

    /// <summary>
    /// Needs cs_main.active_interact to be set. Also the way back from the item view, so it must
    /// rebuild the whole screen.
    /// </summary>
    public void f_interact_menu()
    {
        f_menu_disable();
        f_menu_simple();
        if (cs_main.active_interact!.Get<cs_interact>() is { equipment_panel: true })
            OpenSlotBlocks();
        View.f_cam_interact_start();
    }

    public void f_gift_menu()
    {
        TakeOver("gift");
        OpenSlotBlocks();
    }

    public void f_photo_menu()
    {
        TakeOver("photo");
        gui_photo.Active = true;
        View.f_hide_player();
        cs_gui_sfx.f_sfx("sfx_camera");
        gui_photo.Need<cs_photo>().f_enable();
    }

    /// <summary>
    /// Leaves gui_state at "photo"; the caller decides which screen follows.
    /// </summary>
    public void f_photo_disable()
    {
        gui_photo.Active = false;
        View.f_mask_restore();
        cs_gui_sfx.f_sfx("sfx_camera");
        gui_photo.Need<cs_photo>().f_disable(true);
    }

    /// <summary>
    /// Both states contain "craft", which is what FirstControl looks for, so the keys start from
    /// the same button either way.
    /// </summary>
    public void f_craft_menu(bool workbench)
    {
        TakeOver(workbench ? "craft-workbench" : "craft");
        gui_craft.Active = true;
        var craft = gui_craft.Need<cs_gui_craft>();
        if (workbench)
        {
            View.f_cam_interact_start();
            craft.f_craft_workbench();
        }
        else
        {
            View.f_cam_gui_reset();
            craft.f_craft_view();
        }
    }

    /// <summary>
    /// Without a "warp-detention" spot nobody is moved, but the screen still opens and the energy
    /// bonus is still set.
    /// </summary>
    public void f_detention_menu()
    {
        var player = cs_main.Player;
        if (World.Find("warp-detention") is { } spot)
        {
            player.f_warp_spot(spot.Position, spot.Rotation);
            if (cs_main.Instance.follow_ref.Live()?.Need<cs_npc>() is { } follower)
            {
                follower.Node.Active = true;
                follower.behavior = "follow";
                // Offset so that the follower doesn't stand inside the player: with forward along
                // +Z and right along +X, a spot at (10, 0, 4) puts the follower at (10.5, 0,
                // 4.75).
                follower.f_warp_spot(spot.Position + spot.Forward * 0.75f + spot.Right * 0.5f, Quaternion.Identity, false);
            }
            cs_occlusion.f_update();
        }
        cs_loader.energy_bonus = DetentionEnergyPerHour;
        TakeOver("detention");
        player.f_detention_disable();
    }

    public void f_harvest_menu()
    {
        if (cs_main.active_interact == null)
            return;
        f_menu_disable();
        f_btn_state(BackOnly);
        // A time of 0 means there is nothing to wait for, so only the button for picking is
        // offered.
        if (cs_main.active_interact.Need<cs_harvest>().time == 0)
        {
            btn_obtain.Node.Active = true;
        }
        else
        {
            gui_harvest.Active = true;
            gui_harvest.Need<cs_gui_harvest>().f_initialize();
        }
        View.f_cam_interact_start();
    }

    public void f_interact_gas() => cs_main.active_interact.Live()?.Get<cs_gas_range>()?.f_burner();

    public void f_interact_cboard() => cs_main.active_interact.Live()?.Get<cs_cutting_board>()?.f_action();

    /// <summary>Picks one thing from a spot that takes no time to harvest.</summary>
    public void f_interact_obtain()
    {
        if (cs_main.gui_state != "harvest-obtain" || cs_main.active_interact.Live()?.Get<cs_harvest>() is not { } spot)
            return;
        var record = spot.Node.Need<cs_interact>();
        // Indexes rather than items, because the picked entry may have to be emptied: a filled, an
        // empty and a filled entry give [0, 2].
        int[] filled = [.. Enumerable.Range(0, record.interact_array.Length).Where(i => record.interact_array[i] != ItemString.Empty)];
        if (filled.Length == 0)
            return;
        int picked = Chance.Pick(filled);
        // Passing false makes a full inventory refuse the item instead of overwriting its last
        // entry; the spot then keeps it.
        bool fits = f_inventory_add(record.interact_array[picked], false);
        if (fits)
        {
            // With a respawn of -1 the entry stays filled and no time is stamped, so the same
            // thing can be picked again.
            if (spot.respawn != -1)
                (record.interact_array[picked], record.timestamp) = (ItemString.Empty, cs_main.game.timestamp);
            spot.f_reset();
            ReachFor(spot.Node.GetBelow<cs_trigger>(includeInactive: true)?.Node ?? spot.Node);
            cs_notification.f_alert("item");
        }
        EndInteraction();
        if (!fits)
            cs_main.Say("inventory-full");
    }

    public void f_settings_menu(bool title)
    {
        cs_main.gui_state = title ? "title-settings" : "settings";
        f_btns_disable();
        if (!title)
            f_btn_state(BackOnly);
        gui_settings.Active = true;
        View.f_cam_gui_reset();
        gui_settings.Need<cs_gui_settings>().f_appear();
    }

    /// <summary>
    /// Takes the same flag as f_settings_menu, since it alone decides which screen comes back.
    /// </summary>
    public void f_settings_disappear(bool title)
    {
        gui_settings.Need<cs_gui_settings>().f_disappear();
        if (title)
            cs_loader.Instance.f_title_menu();
        else
            f_menu_appear();
    }

    /// <summary>
    /// Heights are measured from the player's node: 0.2 above it means bending down, exactly 0.5
    /// means reaching out, and anything below it counts as low.
    /// </summary>
    static void ReachFor(Node thing)
    {
        var player = cs_main.Player;
        if (thing.Position.Y - player.Node.Position.Y < ReachHeight)
            player.f_pickup();
        else
            player.f_arm_grab();
    }

    /// <summary>
    /// The state is set first, so that f_menu_simple already runs under the new one.
    /// </summary>
    void TakeOver(string state)
    {
        cs_main.gui_state = state;
        f_menu_simple();
    }

    void OpenSlotBlocks()
    {
        ShowSlots(slots_interact, slots_inventory);
        SlotPanel.f_interact_assign();
        SlotPanel.f_slots_activate();
    }
}
