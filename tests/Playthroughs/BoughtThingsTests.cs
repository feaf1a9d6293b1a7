/*
 * Plays through owning furniture and devices: placing them, using them, reloading the scene and
 * taking them back, and also cooking, music, plants and the motions of held things. Pieces are set
 * down with PutDown from a chosen standing place, and the component on the returned node is then
 * driven through Play or directly. Bench moves the game's clock on where waiting in real steps
 * would take too long. Reload fetches a piece again after a scene load, because nodes held from
 * before it are no longer the ones in the world.
 */
namespace LittleDays.Tests;

public class BoughtThingsTests
{
    const float WestWall = -3.6f, BareStretch = 1.9f;

    /// <summary>
    /// Middle is where floor pieces go, with Aside as the place to stand meanwhile. ByTheWall
    /// stands level with the bare stretch, 2 away from the west wall (-1.6 against -3.6).
    /// </summary>
    static readonly Vector3 Middle = new(0.6f, 0, 0.6f), Aside = new(-0.9f, 0, -1.2f), ByTheWall = new(-1.6f, 0, BareStretch);

    [Fact]
    public void Every_piece_of_furniture_can_be_placed_used_after_a_reload_and_taken_back()
    {
        using var play = Play.From(new Save { Mode = cs_main.Easy });
        foreach (string uid in cs_xml.xml_item.AllItems().Select(item => item.ChildText("uid")!).Where(uid => uid.Begins("30")))
        {
            // The type is read from the item's model; an empty one means it can't be placed as
            // furniture, so the item is passed over.
            string type = cs_gui_furniture.f_furniture_type(Assets.Load<Node>(cs_xml.Entry(uid)!.ChildText("file")!)!);
            if (type == "")
                continue;
            Bench.Bag(uid);
            play.WalkTo(type.Contains("wall") ? ByTheWall : Aside)
                .PutDown(uid, type.Contains("wall") ? new(WestWall, 1.4f, BareStretch) : Middle);
            var piece = Reload(play);
            if (piece.GetBelow<cs_trigger>() is { } trigger)
            {
                play.Use(piece).Seconds(1.5f);
                // Using a piece either opens some state or, where the state stays "none", must
                // have switched the device on.
                Assert.True(play.State != "none" || piece.Need<SwitchedDevice>().IsOn, uid);
                Assert.Equal(trigger.action.Contains("sit-"), cs_main.Player.sit);
                play.BackOut().Seconds(1.5f);
            }
            // The menu acts on active_furniture, so it is set first. Taking the piece back also
            // clears the room for the next round, since Reload accepts just one spawned piece.
            cs_gui_furniture.active_furniture = piece;
            cs_main.Menu.f_furniture_menu();
            Assert.True(play.Frames(2).Menu().UntilState("none").Back().Carries(uid), uid);
        }
    }

    [Theory]
    [InlineData("30007", "30011", 0.6f, 0.785f, 0.12f)]
    [InlineData("30025", "30010", 1.3f, 1.3f, 0.02f)]
    public void A_shelf_or_board_on_the_wall_carries_a_piece(string holder, string load, float height, float loadHeight, float depth)
    {
        using var play = Play.From(new Save { Items = [holder, load] });
        var carrier = play.WalkTo(ByTheWall).PutDown(holder, new(WestWall, height, BareStretch));
        Assert.Equal(1, -carrier.Forward.Y, 0.01);
        // The load is aimed at the carrier's actual Z, not the one asked for, so a small shift in
        // placing the holder can't make it miss.
        var carried = play.PutDown(load, new(WestWall + depth, loadHeight, carrier.Position.Z));
        Assert.Equal(carrier.Need<cs_guid>().guid, carried.Need<cs_guid>().parent_guid);
    }

    /// <summary>
    /// One point on each of three walls, with a place to stand 1 to 1.5 in front of it.
    /// </summary>
    [Theory]
    [InlineData(WestWall, BareStretch, -2.6f, BareStretch)]
    [InlineData(2.2f, 2.7f, 2.2f, 1.2f)]
    [InlineData(-3.1f, -2.7f, -2.6f, -1.4f)]
    public void A_poster_starts_upright_on_any_wall(float x, float z, float standX, float standZ)
    {
        using var play = Play.From(new Save { Items = ["30016"] });
        var poster = play.WalkTo(new Vector3(standX, 0, standZ)).PutDown("30016", new(x, 1.5f, z));
        Assert.Equal(1, -poster.Forward.Y, 0.01);
    }

    [Fact]
    public void A_poster_cannot_be_lost_behind_the_closet_doors()
    {
        using var play = Play.From(new Save { Items = ["30016"] });
        play.WalkTo(Middle).View("30016").Act2().UntilState("furniture").LookAt(new(3.6f, 1.4f, 0.95f)).Act();
        // Still being in the furniture state means the spot was refused and the poster is still
        // hers to place.
        Assert.Equal("furniture", play.State);
    }

    [Fact]
    public void The_camping_stove_cooks_only_with_a_cartridge_and_uses_it_up()
    {
        using var play = Play.From(new Save { Items = ["30102", "13001/100/250", "14002", "21017"] });
        var stove = play.PutDown("30102", Middle).Need<cs_gas_range>();
        // Pot and food go in from slot 1 on while slot 0, the cartridge's, stays empty, so the
        // stove has to refuse to light.
        play.Use(stove.Node).Load(1, "14002", "21017").Act2();
        Assert.False(stove.Burning);
        play.Load(0, "13001").Act2();
        Assert.True(stove.working && stove.gas_cassette!.Active);
        // Ten hours are far more than the cartridge lasts: it must go out by itself, with the gas
        // at exactly 0 and not below.
        Bench.Pass(600);
        Assert.Equal((false, 0), (stove.Burning, stove.f_gas_value()));
    }

    [Fact]
    public void A_bought_player_plays_its_cassette_and_has_it_after_a_reload()
    {
        using var play = Play.From(new Save { Items = ["30107", "17001"] });
        var heard = new List<Sound>();
        Mixer.Started += heard.Add;
        play.Use(play.PutDown("30107", Middle)).Load(0, "17001").BackOut().Seconds(2);
        Assert.Contains(World.First<cs_cassette>()!.bgm_ref, heard);
        Assert.NotNull(Reload(play).GetBelow<cs_cassette>());
    }

    [Fact]
    public void Every_seed_grows_in_a_pot_and_bears_its_crop()
    {
        using var play = Play.From(new Save { Items = ["30400"] });
        var pot = play.PutDown("30400", Middle).Need<cs_plant>();
        play.Use(pot.Node);
        foreach (var (seed, plant) in cs_xml.grow_dictionary)
        {
            Bench.Bag(seed);
            play.BackOut().Use(pot.Node).Load(0, seed);
            for (int day = 0; day < 7; day++)
            {
                // The pot's first number is its water; filling it up daily keeps drought out of
                // the seven days of growth.
                pot.Numbers()[0] = 100;
                Bench.Pass(24 * 60);
            }
            play.BackOut().Use(pot.Node).Click("btn01");
            Assert.True(play.Carries(cs_xml.fruit_dictionary[plant]), plant);
            // A crop can take several clicks to clear, and the pot must be empty before the next
            // seed fits.
            while (pot.Slots()[0] != ItemString.Empty)
                play.Click("btn01");
        }
    }

    [Theory]
    [InlineData("21009", 30)]
    [InlineData("21003", 100)]
    [InlineData("22001/100/3/40", 0)]
    public void A_plant_left_for_days_ends_as_one_that_was_watched(string item, float water)
    {
        using var play = Play.From(new Save());
        var (left, watched) = (Bench.Install<cs_plant>(Furniture.FlowerPot()), Bench.Install<cs_plant>(Furniture.FlowerPot()));
        foreach (var pot in (cs_plant[])[left, watched])
            pot.Holding(item).Numbers()[0] = water;
        // The disabled pot misses the 500 steps of 10 minutes, about three and a half days, and
        // then makes them up in a single f_timestamp_update.
        left.Enabled = false;
        for (int step = 0; step < 500; step++)
            Bench.Pass(10);
        left.f_timestamp_update();
        Assert.Equal((ItemString.Uid(watched.Slots()[0]), watched.growth_stage), (ItemString.Uid(left.Slots()[0]), left.growth_stage));
        // One long step and many short ones add up slightly differently, so growth and health may
        // differ by 0.4, while item and stage must agree exactly.
        Assert.Equal(watched.f_health_growth().Growth, left.f_health_growth().Growth, 0.4);
        Assert.Equal(watched.f_health_growth().Health, left.f_health_growth().Health, 0.4);
    }

    [Theory]
    [InlineData("15002", "arm_hit_left", "sfx_swing01")]
    [InlineData("15005", "Strum", "guitar")]
    [InlineData("15008", "arm_throw_left", "sfx_swing01")]
    [InlineData("15201", "gohei", "sfx_gohei")]
    [InlineData("21042", "arm_eat02", "sfx_bite")]
    [InlineData("21501", "arm_eat01", "sfx_drink")]
    public void A_held_thing_is_used_with_its_motion_and_its_sound(string uid, string motion, string sound)
    {
        using var play = Play.From(new Save { Worn = [(EquipSlot.LeftHand, uid)] });
        var (animator, heard) = (cs_main.Player.animator_comp, new List<Sound>());
        // Listening starts before the arm moves, so a sound that begins at once isn't missed.
        Mixer.Started += heard.Add;
        cs_main.Player.f_arm_use();
        // The motion may play on any of the animator's layers, but it has to begin within a
        // quarter of a second.
        play.Until(() => Enumerable.Range(0, animator.LayerCount).Any(layer => animator.StateName(layer) == motion), motion, 0.25f);
        play.Until(() => heard.Any(clip => clip.Name.Contains(sound)), sound, 1);
    }

    static Node Reload(Play play)
    {
        // Going through the loader makes the room rebuild the piece from what was stored. Single
        // then fails if it came back twice or not at all.
        cs_loader.Instance.f_scene_load("scene_apartment", "warp-main");
        play.Seconds(1).UntilIn("scene_apartment");
        return World.All<cs_spawned>(includeInactive: true).Single().Node.Parent!;
    }
}
