/*
 * Decides whether two slots may exchange their entries, and carries the exchange out. Try first
 * turns the pair round so that the source holds the item to move, then asks the rules about both
 * landings, and only then lets Swap write. Gifts and collections are special targets: a gift goes
 * to the active character and a collection stores the item in a place of its own, so neither keeps
 * it in the target slot.
 */
namespace LittleDays.Game;

/// <summary>The rules for swapping the entries of two slots. Each item is tested against the slot that it lands in.</summary>
public static class SlotMove
{
    const string Animal = "490";

    /// <summary>The last inventory entry that exists without a bag.</summary>
    const int LastPocket = 11;

    static cs_collection? Collection => cs_main.active_interact.Live()?.Get<cs_collection>();

    /// <summary>Swaps the entries if the rules allow it. Every rule that refuses gives its reason.</summary>
    public static bool Try(cs_slot source, cs_slot target)
    {
        // An array whose owner is gone has a null length, which makes the comparison in HasEntry
        // false, so the move ends here.
        if (source == target || source.ref_array == SlotArray.Gift || !HasEntry(source) || !HasEntry(target))
            return false;
        // Dragging an empty slot onto a filled one moves the filled one's item. A collection slot
        // dragged onto an item is turned round as well, so that the item is offered to the
        // collection. If both are empty, moved is still empty below and nothing happens.
        if (source.Entry == ItemString.Empty || (IsCollection(source) && target.Entry != ItemString.Empty))
            (source, target) = (target, source);
        var (moved, displaced) = (source.Entry, target.Entry);
        if (moved == ItemString.Empty)
            return false;

        // The single & runs every check even after one has failed, so that a move refused on
        // several grounds shows each message. An empty displaced entry is accepted anywhere.
        bool allowed = Accepts(target, moved, source) & Accepts(source, displaced, target) & !IsViewed(source) & !IsViewed(target);
        if (IsCollection(source) || IsCollection(target))
            allowed &= Collection!.f_add_allow(moved);
        if (target.ref_array == SlotArray.Gift)
            allowed &= cs_main.active_npc!.Need<cs_npc>().f_gift_evaluate(moved);
        // LetGo has visible effects, so it must wait for the verdict. It runs before Swap's first
        // write, and Swap then sees a released animal as an empty entry.
        if (allowed)
            Swap(source, target, LetGo(moved, target), LetGo(displaced, source));
        return allowed;
    }

    static bool HasEntry(cs_slot slot) =>
        slot.ref_array == SlotArray.Gift ? cs_main.active_npc != null : slot.ref_id < SlotArray.Entries(slot.ref_array)?.Length;

    static bool IsCollection(cs_slot slot) => slot.ref_array == SlotArray.Device && Collection != null;

    // The item whose badges are being changed stays where it is.
    static bool IsViewed(cs_slot slot) =>
        cs_main.gui_state == "item-equip"
        && slot.ref_array == SlotArray.Inventory
        && cs_main.active_item.Live()?.Get<cs_slot>() is { ref_array: SlotArray.Inventory } viewed
        && viewed.ref_id == slot.ref_id;

    static bool Accepts(cs_slot slot, string item, cs_slot from)
    {
        if (item == ItemString.Empty)
            return true;
        bool listed = slot.allow_id switch
        {
            [] or ["00", ..] => true,
            ["99", ..] => cs_xml.f_check_attach(item),
            var categories => categories.Contains(ItemString.Category(item)),
        };
        // For a bag with room that comes from equipment or badges, the higher of the two slot
        // indexes counts: 11 passes and 12 is refused.
        return listed & slot.ref_array switch
        {
            SlotArray.Equipment => SuitsGender(item) & SuitsHand(slot.ref_id, item),
            SlotArray.Inventory => KeepsItsRoom(slot, item, from),
            _ => true,
        };
    }

    static bool SuitsGender(string item) => cs_clothes.Fits(item, cs_main.Player.stats.gender) || Refuse("wrong-gender");

    /// <summary>
    /// An item that scores 2 for the left hand needs f_right_hold() to be 0, while one that scores
    /// 1 goes in beside whatever the right holds. The right hand is closed while f_left_hold() is
    /// 2.
    /// </summary>
    static bool SuitsHand(int slot, string item) => slot switch
    {
        EquipSlot.LeftHand =>
            cs_xml.f_check_handle("left", item) is var hands && hands > 0 && (hands < 2 || cs_main.Clothes.f_right_hold() == 0),
        EquipSlot.RightHand => cs_xml.f_check_handle("right", item) > 0 && cs_main.Clothes.f_left_hold() != 2,
        _ => true,
    };

    // A bag that is taken off can't go into the room that it gave.
    static bool KeepsItsRoom(cs_slot slot, string item, cs_slot from) =>
        from.ref_array is not (SlotArray.Equipment or SlotArray.Badges)
        || cs_clothes.BagRoom(item) == 0
        || Math.Max(slot.ref_id, from.ref_id) <= LastPocket
        || Refuse("inventory-block");

    static bool Refuse(string reason)
    {
        cs_notification.f_system(reason);
        return false;
    }

    // An animal that is moved anywhere runs off instead.
    static string LetGo(string item, cs_slot landing)
    {
        if (!item.Begins(Animal))
            return item;
        Vanish(item, landing);
        cs_notification.f_system("animal-release");
        return ItemString.Empty;
    }

    static void Vanish(string item, cs_slot slot)
    {
        slot.f_disappear(item);
        cs_gui_sfx.f_sfx("sfx_cloth");
    }

    static void Swap(cs_slot source, cs_slot target, string moved, string displaced)
    {
        SlotArray.Write(source.ref_array, source.ref_id, displaced);
        if (target.ref_array == SlotArray.Gift)
        {
            // A released animal has already vanished in LetGo, so it isn't shown vanishing twice.
            if (moved != ItemString.Empty)
                Vanish(moved, target);
            cs_main.active_npc!.Need<cs_npc>().f_gift_receive(moved);
            return;
        }
        if (moved != ItemString.Empty && IsCollection(target))
        {
            Vanish(moved, target);
            Collection!.f_add(moved);
            // The collection now has the item in its own storage, so the slot it was dropped on is
            // written empty; otherwise the item would exist twice.
            moved = ItemString.Empty;
        }
        SlotArray.Write(target.ref_array, target.ref_id, moved);
        if (moved != ItemString.Empty && source.ref_array == SlotArray.Device && target.ref_array == SlotArray.Inventory)
            cs_xml.f_recipes_unlock(moved);
    }
}
