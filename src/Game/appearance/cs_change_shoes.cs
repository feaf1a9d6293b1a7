/*
 * Trades the locker's item string, kept in the cs_interact on the same node, for the player's shoe
 * slot, then rebuilds both the displayed pair and the worn one.
 */
namespace LittleDays.Game;

/// <summary>A shoe locker: it swaps the pair it holds for the pair the player wears.</summary>
public class cs_change_shoes : Component
{
    /// <summary>Where the stored pair stands.</summary>
    public Node target_slot = null!;

    ref string Stored => ref Node.Need<cs_interact>().interact_array[0];

    public static bool f_check_gender(Node player_ref, string item_id) => cs_clothes.Fits(item_id, player_ref.Need<cs_player>().stats.gender);

    public void f_action()
    {
        var clothes = cs_main.Clothes;
        string worn = clothes.equipment[EquipSlot.Shoes];
        // An empty locker refuses only a barefoot player, as nothing would change; otherwise the
        // stored pair must fit the player's gender. The worn pair needs no check.
        if (Stored == ItemString.Empty ? worn == ItemString.Empty : !f_check_gender(clothes.Node, Stored))
        {
            cs_main.Say("change-shoes");
            return;
        }
        clothes.equipment[EquipSlot.Shoes] = Stored;
        Stored = worn;
        cs_gui_sfx.f_sfx("sfx_cloth");
        f_instantiate();
        clothes.f_update_clothes(EquipSlot.Shoes);
    }

    public void f_reset() => f_instantiate();

    public void f_instantiate() => Anchors.Stand(ItemString.Uid(Stored), target_slot);
}
