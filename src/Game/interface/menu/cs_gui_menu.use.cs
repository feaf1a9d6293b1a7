/*
 * Shows one item close up and carries out its use. f_item_view takes a slot's node, keeps it in
 * cs_main.active_item and notes the screen it came from in cs_main.gui_previous, which
 * f_item_disappear reads to go back. f_item_use needs both that slot and the model in
 * cs_main.zoomed_item: the slot gives the entry to change, the model's markers and components
 * decide whether it is eaten, held, read, opened or given badges.
 */
namespace LittleDays.Game;

// Opening the item view, and using the viewed item.
public partial class cs_gui_menu
{
    /// <summary>
    /// A weight of 1.9 is cut to 1 and so is not edible.
    /// </summary>
    const int MostInOneUse = 3000, LeastEdible = 2;

    public static void DropViewedItem()
    {
        World.Destroy(cs_main.zoomed_item);
        cs_main.zoomed_item = null;
    }

    public void f_item_view(Node? item_ref)
    {
        // A click arrives while the press still carries the item. With no drop target, f_drag_end
        // just puts the icon back in its slot, even when there is no item to view.
        btn_drop = null;
        if (btn_drag != null)
            f_drag_end();
        if (item_ref == null)
            return;
        ClearHighlight();
        cs_main.active_item = item_ref;
        // Moving between the item view and the badge screen must not overwrite the way back: from
        // "equipment" through "item-view" and "item-equip" to "item-view" again, it still leads to
        // "equipment".
        if (cs_main.gui_state is not ("item-equip" or "item-view"))
            cs_main.gui_previous = cs_main.gui_state;
        cs_main.gui_state = "item-view";
        gui_item.Active = true;
        ItemView.f_appear(item_ref);
        cs_main.active_interact.Live()?.Get<cs_interact>()?.f_gui_disable();
        View.f_gui_background(true);
        View.f_cam_gui_reset();
        ShowSlots();
        SlotPanel.f_badges_assign();
        SlotPanel.f_slots_activate();
    }

    /// <summary>Goes back to the screen that the item view was opened from.</summary>
    public void f_item_disappear()
    {
        ShowSlots();
        btn04.Node.Active = true;
        if (cs_main.gui_previous == "equipment")
        {
            f_equipment_menu();
        }
        else if (cs_main.gui_previous.Contains("interact"))
        {
            View.f_background_hide();
            cs_main.active_interact.Live()?.Get<cs_interact>()?.f_gui_enable();
            f_interact_menu();
        }
        else if (cs_main.gui_previous.Contains("gift"))
        {
            // A gift screen is not reopened; the whole interaction ends.
            cs_main.active_npc = null;
            EndInteraction();
        }
        ItemView.f_disappear();
    }

    public void f_item_use()
    {
        if (cs_main.zoomed_item.Live() is not { Children: [var model, ..] } viewed
            || cs_main.active_item.Live()?.Get<cs_slot>() is not { } slot)
            return;
        Focus.Selected = null;
        if (slot.ref_array == SlotArray.Badges)
            return;
        string item = slot.Entry;
        string uid = ItemString.Uid(item);
        cs_stats.f_task_complete("item", uid);

        // The entry must still match the one last drawn, or the model on view belongs to another
        // item. The order of the tests then decides between several uses: food with a handle is
        // eaten while its weight is at least 2, and only after that taken in hand.
        if (uid == ItemString.Empty || uid != ItemString.Uid(slot.item_id))
            FailUse();
        else if (viewed.GetBelow<cs_badge_slot>(includeInactive: true) != null && !item.Begins("22"))
            f_badges_menu();
        else if (model.HasMarker("food") && (int)cs_xml.f_item_split(item).Weight >= LeastEdible)
            Consume(slot, model);
        else if (model.HasMarker("handle"))
            TakeInHand(slot, model);
        else if (viewed.GetBelow<cs_book>() is { } book)
            Read(book);
        else if (viewed.GetBelow<cs_prize>() is { } prize)
            prize.f_open();
        else
            FailUse();
    }

    public void f_item_use_clear()
    {
        EndInteraction();
        DropViewedItem();
        cs_main.active_item = null;
    }

    /// <summary>The screen on which badges are attached to the viewed item.</summary>
    public void f_badges_menu()
    {
        // active_item is kept, as the badges belong to that item.
        cs_main.gui_state = "item-equip";
        f_btn_state(BackOnly);
        View.f_cam_gui_reset();
        ShowSlots(slots_badges, slots_inventory);
        SlotPanel.f_slots_activate();
        btn04.Node.Active = true;
        ItemView.f_disappear();
    }

    void FailUse()
    {
        f_item_use_clear();
        cs_main.Say("cant-use");
    }

    void Consume(cs_slot slot, Node model)
    {
        string item = slot.Entry;
        var (quality, weight, option, _) = cs_xml.f_item_split(item);
        cs_main.Clothes.f_food_effects(ItemString.Uid(item), quality, (int)weight, option, MostInOneUse, model);
        // A weight of 3500 leaves 500. A weight of 1200 leaves 0, which empties the entry unless
        // the model is a container; that stays behind with weight 0 and is no longer edible.
        int left = Math.Max((int)weight - MostInOneUse, 0);
        bool remains = left > 0 || model.HasMarker("container");
        SlotArray.Write(slot.ref_array, slot.ref_id, remains ? ItemString.Join(item, quality, left, option) : ItemString.Empty);
        f_slot_update(slot.ref_array, slot.ref_id);
        cs_main.Instance.f_btn_close();
    }

    void TakeInHand(cs_slot slot, Node model)
    {
        var clothes = cs_main.Clothes;
        string[] worn = clothes.equipment;
        bool rightFree = worn[EquipSlot.RightHand] == ItemString.Empty;
        // The left hand is the usual one, even if that means replacing what it holds. The right is
        // used only when the left is full, the right is empty and the model isn't marked for the
        // left.
        bool intoRight = worn[EquipSlot.LeftHand] != ItemString.Empty && rightFree && !model.HasMarker("left_hand");
        if (intoRight ? clothes.f_left_hold() == 2 : model.HasMarker("two_hands") && !rightFree)
        {
            cs_main.Say("cant-do");
            return;
        }
        int hand = intoRight ? EquipSlot.RightHand : EquipSlot.LeftHand;
        string item = slot.Entry;
        // Put away before anything else changes, so a full inventory leaves both the hand and the
        // slot as they were.
        if (worn[hand] != ItemString.Empty && !f_inventory_add(worn[hand], false))
        {
            cs_main.Say("inventory-full");
            return;
        }
        cs_xml.f_recipes_unlock(item);
        worn[hand] = item;
        SlotArray.Write(slot.ref_array, slot.ref_id, ItemString.Empty);
        // Has to follow the change to the worn array, which now holds the new item.
        clothes.f_restore_holds();
        f_item_use_clear();
    }

    /// <summary>Opens a book to read; a workbook is only done at a classroom desk, which the player is told instead.</summary>
    void Read(cs_book book)
    {
        if (book.test)
        {
            f_item_use_clear();
            cs_main.Say("quiz-desk");
            return;
        }
        cs_main.gui_state = "book";
        ItemView.f_examine();
        book.f_book_open();
    }
}
