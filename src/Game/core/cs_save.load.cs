namespace LittleDays.Game;

// Continuing a slot. Each file is restored on its own, and one that can't be is kept as a copy.
public partial class cs_save
{
    /// <summary>Leaves room for every date the game works out from a saved one.</summary>
    static readonly long LatestTime = new DateTime(9000, 1, 1).Ticks;

    /// <summary>The skills could not be read, so nothing says which photos are still wanted.</summary>
    static bool albumUnknown;

    /// <summary>A slot's game record for the title to show; null when it has none that can be read.</summary>
    public static cs_main.class_game? PeekGame(int slot) => Peek<cs_main.class_game>(Path.Combine(f_slot_path(slot), GameFile));

    public static cs_player.class_stats? PeekPlayer(int slot) => Peek<cs_player.class_stats>(Path.Combine(f_slot_path(slot), PlayerFile));

    /// <summary>Reads the game record and fades to its scene. False, with nothing changed, when that can't be done.</summary>
    public static bool f_load_start()
    {
        if (PeekGame(cs_main.game.slot) is not { } saved || !Scenes.Exists(saved.active_scene))
            return false;
        saved.slot = cs_main.game.slot;
        cs_main.game = saved;
        cs_loader.game_loaded = RecordJson.Write(saved);
        unsavedScenes.Clear();

        cs_main.Menu.f_close_all();
        cs_main.gui_state = "disable";
        cs_main.Player.f_disable();
        cs_loader.next_scene = saved.active_scene;
        cs_loader.Instance.f_fade_overlay();
        return true;
    }

    /// <summary>Restores the slot's records once its scene has loaded.</summary>
    public static void f_load_game()
    {
        // The clock has ticked the title's time into the record since it was first read.
        cs_main.game = RecordJson.Read<cs_main.class_game>(cs_loader.game_loaded);
        f_update_fix();
        cs_updater.sky_clock.Ticks = cs_main.game.timestamp;

        // Without effects of its own the game would catch up from the title's date, and starve the player.
        cs_stats.effects.timestamp = cs_main.game.timestamp;
        RestoreLines<cs_npc.class_stats>(NpcFile, ReadSlotFile(NpcFile), record =>
        {
            if (cs_main.Character(record.name)?.Get<cs_npc>() is { } npc)
                npc.stats = record;
        });
        albumUnknown = !Restore<cs_stats.class_skills>(SkillsFile, record => cs_stats.skills = record);
        Restore<cs_stats.class_effects>(EffectsFile, record => cs_stats.effects = record);
        Restore<cs_player.class_stats>(PlayerFile, record => cs_main.Player.stats = record);
        Restore<class_array>(EquipmentFile, record => cs_main.Clothes.equipment = record.items);

        try
        {
            PlacePlayer();
            PlaceFollower();
            cs_updater.f_skip_event();
        }
        catch (Exception fault)
        {
            Log.Fault(fault, Slot);
        }
        cs_main.gui_state = "none";
    }

    /// <summary>Completes a game record written by an older version.</summary>
    public static void f_update_fix()
    {
        var game = cs_main.game;
        if (game.inventory.Length < cs_main.InventoryEntries)
            game.inventory = ItemString.Slots(cs_main.InventoryEntries, game.inventory);
        if (game.apartment == 0)
            game.apartment = game.timestamp + GameTime.Week;
    }

    static void PlacePlayer()
    {
        var player = cs_main.Player;
        player.Node.Active = true;
        player.f_initialize(true);
        player.Node.Position = cs_main.game.playerpos;
        // A game is saved as a door or the map is used: standing in reach of it, she faces it again, with the camera behind her.
        if (cs_main.Instance.cs_player_rig_ref.f_face_trigger())
            cs_main.View.f_cam_warp(player.body_ref.Euler.Y);
        player.f_animation_reset();
        cs_main.Clothes.f_restore_holds();
        cs_occlusion.f_update();
    }

    static void PlaceFollower()
    {
        var game = cs_main.game;
        if (cs_main.Character(game.follow) is not { } follower)
        {
            game.follow = "";
            return;
        }
        cs_main.Instance.follow_ref = follower;
        follower.Active = true;
        var npc = follower.Need<cs_npc>();
        npc.f_warp_spot(game.followpos, Quaternion.Identity, true);
        follower.Get<cs_npc_tennis>()?.Enabled = false;
        npc.behavior = "follow";
        follower.Need<cs_rig>().f_trigger_enable();
        follower.Need<cs_player>().f_enable();
        cs_loader.f_npc_detach(game.follow);
    }

    static T? Peek<T>(string file) where T : class, new()
    {
        T? record = null;
        Attempt(() => record = f_load_data(file) is { } text ? Parse<T>(text) : null, file);
        return record;
    }

    /// <summary>False when the file is damaged. A missing one leaves the record in memory.</summary>
    static bool Restore<T>(string name, Action<T> take) where T : new()
    {
        bool sound = Attempt(() =>
        {
            if (f_load_data(InSlot(name)) is { } text)
                take(Parse<T>(text));
        }, InSlot(name));
        if (!sound)
            ReportDamage(name);
        return sound;
    }

    /// <summary>Null when the file is missing or damaged.</summary>
    static string? ReadSlotFile(string name)
    {
        string? text = null;
        if (!Attempt(() => text = f_load_data(InSlot(name)), InSlot(name)))
            ReportDamage(name);
        return text;
    }

    /// <summary>A bad line is skipped alone.</summary>
    static void RestoreLines<T>(string name, string? text, Action<T> take) where T : new()
    {
        bool sound = true;
        foreach (string line in text?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [])
            sound &= Attempt(() => take(Parse<T>(line)), InSlot(name));
        if (!sound)
            ReportDamage(name);
    }

    static void ReportDamage(string name)
    {
        Attempt(() => Folder.KeepDamaged(InSlot(name)));
        cs_notification.f_system("load-error");
    }

    static T Parse<T>(string text) where T : new()
    {
        var record = RecordJson.Read<T>(text);
        bool usable = record switch
        {
            cs_main.class_game game => IsTime(game.timestamp) && IsTime(game.startstamp),
            cs_stats.class_effects effects => IsTime(effects.timestamp),
            cs_player.class_stats player => player.gender is "5" or "6" or "0",
            class_array worn => worn.items.Length == EquipSlot.Count && !worn.items.Contains(""),
            class_interact thing => IsTime(thing.timestamp),
            _ => true,
        };
        return usable ? record : throw new FormatException($"A {typeof(T).Name} record holds impossible values.");
    }

    static bool IsTime(long ticks) => ticks >= 0 && ticks < LatestTime;
}
