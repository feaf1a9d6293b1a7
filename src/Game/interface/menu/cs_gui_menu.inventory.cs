namespace LittleDays.Game;

// Putting items into the inventory, finding them and taking them out. These work whether or not the menu is open.
public partial class cs_gui_menu
{
    static Span<string> UsableInventory => cs_main.game.inventory.AsSpan(0, cs_equipment.inventory_size);

    /// <summary>Stores an item in the first free entry or, when there is none and it must go in, over the last.</summary>
    public static bool f_inventory_add(string item_id, bool always)
    {
        int free = UsableInventory.IndexOf(ItemString.Empty);
        int target = free < 0 && always ? UsableInventory.Length - 1 : free;
        if (item_id.Length < ItemString.UidLength || target < 0)
            return false;
        cs_main.game.inventory[target] = item_id;
        f_inventory_upd(SlotArray.Inventory, target);
        cs_xml.f_recipes_unlock(item_id);
        return true;
    }

    /// <summary>
    /// The last usable entry that begins with an id or category, else the last such equipment slot if asked for, else -1.
    /// </summary>
    public static int f_inventory_check(string item_id, bool equipment)
    {
        string prefix = ItemString.Uid(item_id);
        int found = Array.FindLastIndex(cs_main.game.inventory[..cs_equipment.inventory_size], item => item.Begins(prefix));
        return found < 0 && equipment ? Array.FindLastIndex(cs_main.Clothes.equipment, item => item.Begins(prefix)) : found;
    }

    /// <summary>Empties the first entry with this uid, usable or not.</summary>
    public static bool f_inventory_delete(string item_id)
    {
        string uid = ItemString.Uid(item_id);
        int found = Array.FindIndex(cs_main.game.inventory, item => ItemString.Uid(item) == uid);
        if (uid.Length < ItemString.UidLength || found < 0)
            return false;
        cs_main.game.inventory[found] = ItemString.Empty;
        f_inventory_upd(SlotArray.Inventory, found);
        return true;
    }

    public static void f_inventory_upd(int ref_array, int ref_id)
    {
        if (gui_ref != null)
            gui_ref.Need<cs_gui_menu>().f_slot_update(ref_array, ref_id);
    }

    /// <summary>Dresses the player and the mannequin in a changed equipment slot.</summary>
    public static void f_equipment_upd(int ref_id, string item_id = "")
    {
        cs_main.Clothes.f_update_clothes(ref_id);
        View.Mannequin.cs_clothes_ref.f_update_clothes(ref_id);
    }

    /// <summary>Redraws every button that shows an entry.</summary>
    public void f_slot_update(int target_array, int target_slot)
    {
        if (target_array > SlotArray.Device || SlotArray.Entries(target_array) == null)
            return;
        foreach (var slot in gui_equipment.GetAllBelow<cs_slot>(includeInactive: true))
        {
            if (slot.ref_array == target_array && slot.ref_id == target_slot)
                slot.Refill();
        }
    }
}
