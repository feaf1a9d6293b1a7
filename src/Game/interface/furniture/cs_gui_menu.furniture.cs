/*
 * Runs a furniture placement from the menu, while cs_gui_furniture does the work on the piece. A
 * start takes either the viewed item or the piece already in active_furniture, switches the menu
 * state and ends in f_activate. Taking back turns the active piece into an item string and offers
 * it to the bag; when the bag has no room, the piece is set down in the room again.
 */
namespace LittleDays.Game;

// Starting a placement, and taking a piece of furniture back.
public partial class cs_gui_menu
{
    cs_gui_furniture Placer => gui_furniture.Need<cs_gui_furniture>();

    /// <summary>Starts placing the viewed item, or moving <see cref="cs_gui_furniture.active_furniture"/>.</summary>
    public void f_furniture_menu()
    {
        bool move = cs_main.gui_state != "item-view";
        var piece = move ? cs_gui_furniture.active_furniture.Live() : PlaceableItem();
        if (!cs_loader.home || piece == null)
            return;
        // f_furniture_mode is a toggle, so it may run only while the mode is off. f_activate sets
        // the flag too, but doesn't switch the triggers.
        if (!cs_gui_furniture.furniture_mode)
            Placer.f_furniture_mode();
        if (!move)
        {
            Placer.f_spawn(piece);
            f_item_use_clear();
        }
        cs_main.gui_state = "furniture";
        f_btn_state(BackOnly);
        gui_furniture.Active = true;
        Placer.f_activate(move);
    }

    public void f_furniture_obtain()
    {
        var piece = cs_gui_furniture.active_furniture.Live();
        if (piece?.GetBelow<cs_spawned>(includeInactive: true) is not { } marker)
            return;
        // Null comes only from a moved piece that carries or holds something; a new one falls back
        // to the string it was spawned from.
        if (Placer.PackedItem(piece, marker) is not { } item)
        {
            cs_main.Say("cant-do");
            return;
        }
        bool fits = f_inventory_add(item, false);
        if (fits)
        {
            piece.Active = false;
            marker.f_destroy();
            cs_gui_furniture.active_furniture = null;
            cs_notification.f_alert("item");
            cs_updater.f_skip_event();
        }
        else if (Placer.furniture_move)
        {
            Placer.f_furniture_place(false);
        }
        else
        {
            // For a new piece f_furniture_place(false) would call this method again, and with the
            // bag still full that would not end.
            Placer.PutBack();
        }
        EndInteraction();
        if (!fits)
            cs_main.Say("inventory-full");
    }

    // A badge is part of another item's string, so placing it would leave a copy behind.
    static Node? PlaceableItem() =>
        cs_main.zoomed_item.Live() is { Children: [var model, ..] }
        && cs_main.active_item.Live()?.Get<cs_slot>() is { ref_array: not SlotArray.Badges } slot
        && ItemString.Uid(slot.Entry) == ItemString.Uid(slot.item_id)
        && cs_gui_furniture.f_furniture_type(model) != ""
            ? model
            : null;
}
