namespace LittleDays.Game;

/// <summary>The arrays of item strings that slot buttons show.</summary>
public static class SlotArray
{
    /// <summary>The viewed item's array holds the item itself and then its badges. No array stands behind a gift.</summary>
    public const int Inventory = 0, Equipment = 1, Device = 2, Badges = 3, Gift = 4;

    public static string[]? Entries(int array) => array switch
    {
        Inventory => cs_main.game.inventory,
        Equipment => cs_main.Clothes.equipment,
        _ => Owner(array)?.interact_array,
    };

    /// <summary>An entry; "0" where there is none.</summary>
    public static string Read(int array, int index) => Entries(array)?.ElementAtOrDefault(index) ?? ItemString.Empty;

    /// <summary>Writes an entry, and lets whoever shows it rebuild.</summary>
    public static void Write(int array, int index, string item)
    {
        if (Entries(array) is not { } entries)
            return;
        entries[index] = item;
        if (array == Equipment)
            cs_gui_menu.f_equipment_upd(index);
        Owner(array)?.f_reset(index);
    }

    static cs_interact? Owner(int array) => array switch
    {
        Device => cs_main.active_interact.Live()?.Get<cs_interact>(),
        Badges => cs_main.zoomed_item.Live()?.Get<cs_interact>(),
        _ => null,
    };
}
