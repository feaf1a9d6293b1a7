/*
 * Takes the player from the difficulty panel through character creation into a first level.
 * f_customize_menu resets the game record and opens the editor, and f_fresh_start later checks the
 * name, replaces the slot's save and fades to the apartment. Both work on the shared record in
 * cs_main.game, whose slot and mode were chosen on the title beforehand.
 */
namespace LittleDays.Game;

// Character creation and the start of a new game.
public partial class cs_loader
{
    public void f_customize_menu()
    {
        // Comes first because the editor is initialised below and should find the new pupil's
        // stats and clothes.
        f_game_reset();
        gui_title.Node.Active = true;
        cs_main.gui_state = "customize";
        Offer(null);
        Focus.Selected = null;

        cs_main.View.f_gui_background(true);
        cs_main.View.f_cam_gui_character();
        cs_main.View.f_cam_gui_reset();
        gui_customize.Active = true;
        gui_customize.Need<cs_customize>().f_initialize();
        gui_customize.Need<cs_custom_hair>().f_initialize();
    }

    /// <summary>A watering can filled at home, for the plant that waits on the balcony.</summary>
    const string FullCan = "15001/100/3000";

    /// <summary>The values a new pupil starts with. The slot, the difficulty and the time stay.</summary>
    public static void f_game_reset()
    {
        var game = cs_main.game;
        (game.follow, game.club, game.clubtime, game.money) = ("", "none", 0, 0);
        // Rent for the apartment is paid for a week from the current time, while 0 leaves the
        // other home unpaid.
        game.playerpos = game.followpos = Vector3.Zero;
        (game.apartment, game.nakagin) = (game.timestamp + GameTime.Week, 0);
        game.inventory = ItemString.Slots(cs_main.InventoryEntries, "53101", "12018", "12017", FullCan);

        var player = cs_main.Player;
        player.stats = new() { name = "Player", fname = "None", hsides = "01", htails = "01" };
        string[] worn = ItemString.Slots(EquipSlot.Count, "53002", "54001", "57001", "0", "55003", "50102|0|0|71002");
        worn[EquipSlot.LeftTie] = worn[EquipSlot.RightTie] = "73001";
        cs_main.Clothes.equipment = worn;
        // The title had switched this node off. It is shown for the editor, then disabled so that
        // the pupil can't walk about.
        player.Node.Active = true;
        player.f_initialize(true);
        player.f_disable();

        cs_stats.f_stats_reset(true);
        // Inactive characters are included because f_npc_activate switches off all but the
        // follower.
        foreach (var npc in cs_main.Instance.npc_parent.GetAllBelow<cs_npc>(includeInactive: true))
            (npc.stats.score, npc.stats.inventory, npc.stats.request, npc.stats.timestamp) = ([], [], ItemString.Empty, 0);
    }

    public void f_fresh_start()
    {
        if (cs_main.Player.stats.name == "")
        {
            cs_notification.f_system("name-required");
            return;
        }
        // The old save goes before the new one is written under the same slot.
        cs_save.f_save_delete();
        // Must be cleared before the scene loads, or f_level_start would open the title menu
        // again.
        title = gui_title.Node.Active = false;
        cs_main.gui_state = "disable";
        cs_main.Menu.f_menu_disappear();
        cs_main.CameraBack();
        (next_scene, next_warp) = (Apartment, MainWarp);
        // The target is set directly, not through f_scene_load: the title already runs in the
        // apartment scene, and that method returns when the scene is the active one.
        cs_save.f_save_game();
        f_fade_overlay();
    }
}
