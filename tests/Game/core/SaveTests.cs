/*
 * Checks that saved games survive failing disks, damaged files, older layouts and other cultures.
 * Each test works in its own temporary folder, saves through cs_save, then starts the game again
 * with Fixture.Continue or Fixture.Title, so that what it compares has been read from disk.
 * SaveWithMark writes one number into six record files and Marks reads it back, which shows
 * whether a slot mixes two saves. FailingDisk takes the place of cs_save.Folder to break a save at
 * a chosen step. A new start must come after the disk is changed, since the running game still
 * holds its own state.
 */
using System.Globalization;

namespace LittleDays.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// The files of slot00 that the damage test breaks one at a time and the culture test compares
    /// byte for byte.
    /// </summary>
    static readonly string[] RecordFiles =
        ["game.dat", "npc.dat", "skills.dat", "effects.dat", "player.dat", "equipment.dat", "scene_apartment.dat"];

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("little-days-saves-").FullName;

    /// <summary>A disk that breaks at its nth write or rename, halfway through a write, and stays broken.</summary>
    sealed class FailingDisk(string root, int failAt) : SaveFolder(root)
    {
        /// <summary>
        /// Counts attempted writes and renames together, including those that threw.
        /// </summary>
        int changes;

        /// <summary>
        /// True once a change has thrown: with failAt 2, two changes pass and the third throws,
        /// leaving the count at 3.
        /// </summary>
        public bool Failed => changes > failAt;

        protected override void Write(string path, string text)
        {
            // The half text reaches the file before Change throws, as when a disk fills up during
            // a write.
            base.Write(path, changes >= failAt ? text[..(text.Length / 2)] : text);
            Change();
        }

        protected override void Move(string from, string to)
        {
            // Counted before the rename, so a failing rename leaves both names as they were.
            Change();
            base.Move(from, to);
        }

        void Change()
        {
            // The count rises even when this throws, so later changes fail too.
            if (changes++ >= failAt)
                throw new IOException("The disk is full.");
        }
    }

    public void Dispose()
    {
        // The tests start several hosts in turn, so the one still current is closed here, before
        // its folder is deleted.
        Host.Current?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_slot_is_wholly_old_or_wholly_new_whichever_write_or_rename_fails()
    {
        Fixture.NewGame(folder);
        var outcomes = new List<int>();
        for (int failAt = 0; ; failAt++)
        {
            // Every round starts from a complete save with mark 1 on a working disk.
            cs_save.Folder = new(folder);
            SaveWithMark(1);
            var disk = new FailingDisk(folder, failAt);
            cs_save.Folder = disk;
            // Puts another notice on the line, so an error shown in an earlier round cannot be
            // taken for this one.
            cs_notification.f_system("day-count");
            SaveWithMark(2);
            bool reported = Fixture.SystemLine == cs_xml.SystemText("error");

            Fixture.Continue(folder);
            // Single fails if the six files hold different marks, that is, if old and new records
            // are mixed.
            int mark = Assert.Single(Marks().Distinct());
            // The player must be told of an error exactly when the old save is what remains.
            Assert.Equal(reported ? 1 : 2, mark);
            outcomes.Add(mark);
            // The first round in which nothing failed has gone past the last change, so every step
            // has been tried.
            if (!disk.Failed)
                break;
        }
        // Sixteen rounds mean fifteen writes and renames in a save. Eight rounds keep the old
        // save; the other eight, the unbroken one among them, give the new. No temporary entry may
        // stay beside the slots.
        Assert.Equal((8, 8), (outcomes.Count(mark => mark == 1), outcomes.Count(mark => mark == 2)));
        Assert.Equal(["slot00", "slot01", "slot02"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Row 0 breaks the first change of the save and row 1 the second; both must leave the earlier
    /// "th" readable.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_settings_survive_a_failed_write(int failAt)
    {
        Fixture.Title(folder);
        cs_main.sett.lang = "th";
        cs_save.f_save_settings();
        cs_save.Folder = new FailingDisk(folder, failAt);
        cs_main.sett.lang = "ar";
        cs_save.f_save_settings();

        Fixture.Title(folder);
        Assert.Equal("th", cs_main.sett.lang);
    }

    [Fact]
    public void A_scene_that_could_not_be_saved_is_not_lost_by_leaving_it()
    {
        var host = Fixture.NewGame(folder);
        // With failAt 0 the very first write fails, so the box exists only in memory when the
        // scene is left.
        cs_save.Folder = new FailingDisk(folder, 0);
        PlaceBox(7);
        cs_loader.Instance.f_scene_load("scene_street");
        host.Settled();
        cs_save.Folder = new(folder);
        cs_loader.Instance.f_scene_load(cs_loader.Apartment);
        host.Settled();

        // The restart drops what was held in memory, so the box can only come from the file
        // written after the disk worked again.
        Fixture.Continue(folder);
        cs_loader.Instance.f_scene_load(cs_loader.Apartment);
        Host.Current!.Settled();
        Assert.Equal([7], Boxes());
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbled")]
    [InlineData("empty")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("""{"money":"lots","name":7,"known":7,"stress":{},"items":null,"pos":[]}""")]
    [InlineData("""{"timestamp":-5,"score":[1],"known":[[]],"gender":"9","items":["0"]}""")]
    public void A_damaged_file_is_reported_and_kept_and_costs_no_other(string damage)
    {
        Fixture.NewGame(folder);
        SaveWithMark(3);
        // The intact texts, from which the slot is rebuilt for each file in turn.
        var sound = RecordFiles.ToDictionary(name => name, name => File.ReadAllText(InSlot(name)));
        foreach (string name in RecordFiles)
        {
            // Clears the slot first, so a .damaged copy from the round before does not linger.
            foreach (string path in Directory.GetFiles(InSlot("")))
                File.Delete(path);
            foreach (var (other, text) in sound)
                File.WriteAllText(InSlot(other), text);
            // The cut keeps about half the text and ends one past a multiple of four: 100
            // characters become 12 * 4 + 1 = 49. The default case is encoded properly, so that it
            // gets through decoding and tests the reading of wrong values.
            string broken = damage switch
            {
                "truncated" => sound[name][..(sound[name].Length / 8 * 4 + 1)],
                "garbled" => "\u00ff not a save",
                "empty" => "",
                _ => cs_save.f_encode(damage),
            };
            File.WriteAllText(InSlot(name), broken);

            Fixture.Continue(folder);
            Assert.True(Fixture.SystemLine == cs_xml.SystemText("load-error"), name);
            Assert.Contains(Log.Notes, note => note.Contains(name));
            // Without the game record nothing can be continued: the title stays and no file of the
            // slot may be touched.
            if (name == "game.dat")
            {
                Assert.Equal("title", cs_main.gui_state);
                Assert.All(RecordFiles, other => Assert.Equal(other == name ? broken : sound[other], File.ReadAllText(InSlot(other))));
                continue;
            }
            Host.Current!.Seconds(1.5f);
            Assert.Equal(("none", 100), (cs_main.gui_state, cs_main.game.health));
            // Five marks survive because the damaged file takes its own with it; npc.dat carries
            // none, so there all six remain.
            Assert.Equal(name == "npc.dat" ? 6 : 5, Marks().Count(mark => mark == 3));
            // Saving writes a new record under the name, so the damaged text must have been put
            // aside by then.
            cs_save.f_save_game();
            Assert.Equal(broken, File.ReadAllText(InSlot(name + ".damaged")));
        }
    }

    [Fact]
    public void A_bad_line_of_a_scene_costs_only_itself()
    {
        Fixture.NewGame(folder);
        PlaceBox(1);
        PlaceBox(2);
        PlaceBox(3);
        // The last box lies far below the flat and is expected to be missing after loading.
        World.Find("furniture_parent")!.Children[^1].Position = new(0, -150, 0);
        cs_save.f_save_game();
        string file = Path.Combine("slot00", "scene_apartment.dat");
        // Puts an unfinished record at the top and a line of rubbish after the records; as each
        // record has its own line, the good ones can still be read.
        cs_save.f_save_data("{\"item_id\":\n" + cs_save.f_load_data(file)!.Replace("}\n", "}\n???\n"), file);

        Fixture.Continue(folder);
        Assert.Equal([1, 2], Boxes());
    }

    /// <summary>A flat saved before the balcony had its strawberry: the pot comes as new, and what was saved stays as it was.</summary>
    [Fact]
    public void A_scene_saved_before_a_device_was_added_gets_that_device_as_new()
    {
        Fixture.NewGame(folder);
        var stove = World.Find("burner_right")!.Need<cs_interact>();
        // Emptied so that the stove differs from a new one; if loading reset it, the last check
        // would show that.
        stove.interact_array[1] = ItemString.Empty;
        cs_save.f_save_game();
        string file = Path.Combine("slot00", "scene_apartment.dat");
        string[] lines = cs_save.f_load_data(file)!.Split('\n');
        string[] older = [.. lines.Where(line => !line.Contains("\"balcony-pot\""))];
        // Makes sure that exactly the pot's line was removed, as otherwise the test would prove
        // nothing.
        Assert.Equal(lines.Length - 1, older.Length);
        cs_save.f_save_data(string.Join('\n', older), file);

        Fixture.Continue(folder);
        var pot = World.First<cs_plant>()!.Node.Need<cs_interact>();
        Assert.Equal(("22006/100/3/0", ItemString.Empty), (pot.interact_array[0], World.Find("burner_right")!.Need<cs_interact>().interact_array[1]));
    }

    [Fact]
    public void A_game_record_names_neither_a_path_nor_another_slot()
    {
        Fixture.NewGame(folder);
        cs_main.game.slot = 2;
        SaveWithMark(4);
        Directory.Delete(Path.Combine(folder, "slot01"));
        Directory.Move(Path.Combine(folder, "slot02"), Path.Combine(folder, "slot01"));
        Fixture.Continue(folder, slot: 1);
        // The record was saved as slot 2, but the slot that was asked for wins, so later saves go
        // to the folder it was loaded from.
        Assert.Equal(1, cs_main.game.slot);
        Assert.Equal(4, Assert.Single(Marks().Distinct()));

        // A scene name that is a path makes the whole record refused; its money must not be taken
        // over either.
        cs_save.f_save_data("""{"money":5,"active_scene":"../slot01/game"}""", Path.Combine("slot00", "game.dat"));
        Fixture.Continue(folder);
        Assert.Equal(("title", cs_xml.SystemText("load-error")), (cs_main.gui_state, Fixture.SystemLine));
        Assert.NotEqual(5, cs_main.game.money);
    }

    [Fact]
    public void An_older_game_moves_into_the_first_slot_when_that_is_free_and_is_completed()
    {
        Fixture.Title(folder);
        long noon = new DateTime(1986, 5, 1, 12, 0, 0).Ticks;
        string older = $$"""{"inventory":["21501"],"timestamp":{{noon}},"active_scene":"scene_apartment"}""";
        cs_save.f_save_data(older, "game.dat");
        cs_save.f_save_data("{}", "skills.dat");
        cs_save.f_save_settings();
        cs_save.f_check_dir();
        Assert.Equal(["settings.dat"], Directory.GetFiles(folder).Select(Path.GetFileName));

        // The first slot is now taken, so a second loose game must stay where it is and leave the
        // slot unchanged.
        cs_save.f_save_data("another", "game.dat");
        cs_save.f_check_dir();
        Assert.Equal((older, "another"), (cs_save.f_load_data(Path.Combine("slot00", "game.dat")), cs_save.f_load_data("game.dat")));

        Fixture.Continue(folder);
        // The short inventory is filled up to 30 slots with "0", and the missing apartment time
        // becomes a week after the record's timestamp.
        Assert.Equal((30, "0", noon + GameTime.Week), (cs_main.game.inventory.Length, cs_main.game.inventory[29], cs_main.game.apartment));
    }

    [Fact]
    public void Only_pictures_outside_the_album_are_cleaned_away()
    {
        Fixture.NewGame(folder);
        // One picture is in the album, one is not, and one lacks the scr_ name; only the second
        // may go.
        foreach (string name in (string[])["scr_1111111.png", "scr_2222222.png", "a.png"])
            File.WriteAllText(InSlot(name), "");
        cs_stats.f_photo_add("1111111");
        cs_save.f_photo_clean();
        Assert.Equal(["a.png", "scr_1111111.png"], Directory.GetFiles(InSlot(""), "*.png").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Saves_are_the_same_bytes_in_every_culture()
    {
        var original = CultureInfo.CurrentCulture;
        try
        {
            // These cultures differ in decimal sign and calendar: German writes a comma, Thai and
            // Saudi Arabic count other years.
            string[] saves = [.. ((string[])["en-US", "de-DE", "th-TH", "ar-SA"]).Select(SaveIn)];
            Assert.Single(saves.Distinct());
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }

    [Fact]
    public void The_envelope_holds_plain_records_and_forgives_spaces()
    {
        Fixture.Title(folder);
        string text =
            RecordJson.Write(new cs_save.class_interact { pos = new(1.5f, 0, -2), interact_array = ["é", null!], data_array = [0.1f] });
        Assert.Equal(
            """{"pos":{"x":1.5,"y":0,"z":-2},"rot":{"x":0,"y":0,"z":0},"item_id":"0","interact_array":["é",""],""" +
            "\"data_array\":[0.1],\"timestamp\":0,\"guid\":\"\",\"parent_guid\":\"\"}",
            text);
        // Repeated to make the encoded text long enough to contain a plus sign; without one the
        // replacement below would change nothing.
        text = string.Concat(Enumerable.Repeat(text, 10));
        Assert.Contains('+', cs_save.f_encode(text));
        Assert.Equal(text, cs_save.f_decode(cs_save.f_encode(text).Replace('+', ' ')));
    }

    /// <summary>
    /// Uses fractions and negative numbers, and saves again after a reload, so reading as well as
    /// writing runs under the culture.
    /// </summary>
    string SaveIn(string culture)
    {
        CultureInfo.CurrentCulture = new(culture);
        Fixture.NewGame(folder);
        cs_main.game.inventory[5] = cs_xml.f_item_cook("21014/37.5/-1.25", 0.75f);
        PlaceBox(-0.5f);
        cs_updater.f_skip_time(1.25f, false);
        cs_save.f_save_game();
        Fixture.Continue(folder);
        cs_save.f_save_game();
        return string.Join('\n', RecordFiles.Select(name => File.ReadAllText(InSlot(name))));
    }

    /// <summary>
    /// An empty name gives the slot's folder itself.
    /// </summary>
    string InSlot(string name) => Path.Combine(folder, "slot00", name);

    /// <summary>Writes the same number into six of the slot's files.</summary>
    static void SaveWithMark(int mark)
    {
        (cs_main.game.money, cs_stats.effects.stress, cs_main.Player.stats.name) = (mark, mark, Numbers.Text(mark));
        cs_stats.skills.arts = [.. Enumerable.Repeat("x", mark)];
        cs_main.Clothes.equipment[0] = ItemString.Join("53002", mark);
        // Copied to an array because destroying a child changes the list. With the old furniture
        // gone, the new box is the one that Marks finds first.
        foreach (var placed in World.Find("furniture_parent")!.Children.ToArray())
            World.DestroyNow(placed);
        PlaceBox(mark);
        cs_save.f_save_game();
    }

    /// <summary>
    /// One value from each marked file, in the form SaveWithMark stored it; a scene without boxes
    /// counts as 0.
    /// </summary>
    static int[] Marks() =>
    [
        cs_main.game.money, (int)cs_stats.effects.stress, Numbers.Whole(cs_main.Player.stats.name), cs_stats.skills.arts.Count,
        (int)cs_xml.f_item_split(cs_main.Clothes.equipment[0]).Quality, Boxes().FirstOrDefault(),
    ];

    /// <summary>
    /// Goes through the loader's own way of placing furniture. The number is also the guid, by
    /// which Boxes recognises the box after a reload.
    /// </summary>
    static void PlaceBox(float x) => cs_save.f_load_furniture(World.Find("furniture_parent")!, new()
    {
        item_id = "30201",
        pos = new(x, 5, 0),
        guid = Numbers.Text(x),
        interact_array = ItemString.Slots(10),
    });

    static int[] Boxes() => [.. World.Find("furniture_parent")!.Children.Select(box => Numbers.Whole(box.Need<cs_guid>().guid))];
}
