using System.Security.Cryptography;
using System.Text;

namespace LittleDays.Game;

/// <summary>The settings file and the three save slots. Every file is JSON inside an AES and Base64 envelope.</summary>
public partial class cs_save : Component
{
    public const int Slots = 3;

    const string SettingsFile = "settings.dat", GameFile = "game.dat", NpcFile = "npc.dat", SkillsFile = "skills.dat";
    const string EffectsFile = "effects.dat", PlayerFile = "player.dat", EquipmentFile = "equipment.dat";
    const string PhotoPrefix = "scr_";

    /// <summary>The record of equipment.dat.</summary>
    public class class_array
    {
        public string[] items = [];
    }

    public static SaveFolder Folder { get => field ??= new(Host.DataFolder); set; }

    public static cs_save Instance => cs_main.gui_ref.Need<cs_save>();

    static byte[] key => Setting("key");

    static byte[] vec => Setting("vector");

    static string Slot => f_slot_path(cs_main.game.slot);

    public static string f_encode(string text)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), vec));
    }

    public static string f_decode(string envelope)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        byte[] cipher = Convert.FromBase64String(envelope.Replace(' ', '+'));
        if (cipher.Length == 0)
            throw new FormatException("The file is empty.");
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipher, vec));
    }

    public static void f_save_data(string text, string file) => Folder.Replace(file, f_encode(text));

    /// <summary>The text in a file of the data folder; null when there is no such file.</summary>
    public static string? f_load_data(string file) => Folder.Read(file) is { } envelope ? f_decode(envelope) : null;

    public static string f_slot_path(int slot) => slot switch
    {
        1 => "slot01",
        2 => "slot02",
        _ => "slot00",
    };

    /// <summary>The full path of a file in the current slot.</summary>
    public static string SlotFile(string name) => Folder.PathOf(InSlot(name));

    /// <summary>Makes the slot folders, and moves a game of the older one-slot layout into the first.</summary>
    public static void f_check_dir() => Attempt(() =>
    {
        for (int slot = 0; slot < Slots; slot++)
            Directory.CreateDirectory(Folder.PathOf(f_slot_path(slot)));
        if (!File.Exists(Folder.PathOf(GameFile)))
            return;

        // With a game already in that slot the two would mix, so the older one stays where it is.
        string first = f_slot_path(0);
        if (Folder.Read(Path.Combine(first, GameFile)) != null)
            return;
        var older = Directory.GetFiles(Folder.PathOf(""), "*.dat").Select(path => Path.GetFileName(path));
        foreach (string name in older.Where(name => !name.Contains("settings")).OrderBy(name => name == GameFile))
        {
            string target = Folder.PathOf(Path.Combine(first, name));
            if (!File.Exists(target))
                File.Move(Folder.PathOf(name), target);
        }
    });

    /// <summary>Saves the whole game into the current slot, or leaves the slot as it was and says so.</summary>
    public static void f_save_game()
    {
        f_check_dir();
        if (Attempt(() => Folder.Commit(Slot, SlotContents().ConvertAll(file => (file.Name, f_encode(file.Text))))))
        {
            unsavedScenes.Clear();
            cs_notification.f_alert("save");
        }
        else
        {
            cs_notification.f_system("error");
        }
    }

    public static void f_save_settings()
    {
        if (!Attempt(() => f_save_data(RecordJson.Write(cs_main.sett), SettingsFile), SettingsFile))
            cs_notification.f_system("error");
    }

    public static void f_load_settings() => cs_main.sett = Peek<cs_main.settings>(SettingsFile) ?? cs_main.sett;

    public static void f_save_delete()
    {
        unsavedScenes.Clear();
        albumUnknown = false;
        Attempt(() => Folder.Empty(Slot, first: GameFile));
    }

    /// <summary>Deletes the slot's pictures that no item refers to any more.</summary>
    public static void f_photo_clean() => Attempt(() =>
    {
        if (albumUnknown || !Directory.Exists(Folder.PathOf(Slot)))
            return;
        foreach (string path in Directory.GetFiles(Folder.PathOf(Slot), "*.png"))
        {
            string name = Path.GetFileNameWithoutExtension(path);
            if (name.Length >= PhotoPrefix.Length && !cs_stats.skills.photo.Contains(name[PhotoPrefix.Length..]))
                File.Delete(path);
        }
    });

    static List<(string Name, string Text)> SlotContents()
    {
        f_save_scene();
        var (main, game) = (cs_main.Instance, cs_main.game);
        game.active_scene = cs_loader.active_scene;
        game.playerpos = main.player_ref.Position;
        if (main.follow_ref != null)
            game.followpos = main.follow_ref.Position;

        var characters = main.npc_parent.GetAllBelow<cs_npc>(includeInactive: true);
        foreach (var npc in characters)
            npc.stats.name = npc.Node.Name;
        return
        [
            .. unsavedScenes.Select(scene => (SceneFile(scene.Key), scene.Value)),
            (NpcFile, Lines(characters.Select(npc => npc.stats))),
            (GameFile, RecordJson.Write(game)),
            (SkillsFile, RecordJson.Write(cs_stats.skills)),
            (EffectsFile, RecordJson.Write(cs_stats.effects)),
            (PlayerFile, RecordJson.Write(cs_main.Player.stats)),
            (EquipmentFile, RecordJson.Write(new class_array { items = cs_main.Clothes.equipment })),
        ];
    }

    static string Lines(IEnumerable<object> records) => string.Concat(records.Select(record => RecordJson.Write(record) + "\n"));

    static string InSlot(string name) => Path.Combine(Slot, name);

    static byte[] Setting(string name) => Encoding.UTF8.GetBytes(Documents.Need("save").DocumentElement!.ChildText(name)!);

    /// <summary>
    /// Runs work on the data folder; false, with a note in the log, when the disk or a file's content fails it. The note names the
    /// file, where there is one.
    /// </summary>
    static bool Attempt(Action work, string? file = null)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
            when (SaveFolder.IsDiskFailure(failure) || failure is FormatException or CryptographicException or ArgumentException)
        {
            Log.Note(file == null ? failure.Message : $"{file}: {failure.Message}");
            return false;
        }
    }
}
