/*
 * Plays scripted days at the school through a simulated player and checks what the game then shows
 * and stores. A test opens a Play from a Save that sets the scene, hour and belongings, chains
 * steps on it, and reads the game's static state, such as cs_main.game, cs_stats and
 * cs_updater.sky_clock. Because that state is static, one Play is disposed before another opens.
 * The helpers at the end control the patrols, which could otherwise detain the player mid-test,
 * and read talks through to their end. LookAway changes patrols already in the world, so it has to
 * follow Play.From.
 */
namespace LittleDays.Tests;

public sealed class SchoolLifeTests : IDisposable
{
    const string School = "scene_school";
    const float Lessons = 10, Clubs = 15;

    static readonly (int, string)[] IndoorShoes = [(EquipSlot.Shoes, "53101")];

    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share this folder, and
    /// Dispose removes it with whatever was saved there.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("school").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_punctual_pupil_changes_shoes_sits_through_the_bell_and_goes_home_unscolded()
    {
        using var play = Play.From(new Save(School) { Hour = 8.4f, Items = ["12001"] });
        // Noted before the lockers are touched, because the last assertion compares it with what
        // is worn after changing back.
        string outdoor = ItemString.Uid(play.Equipment[EquipSlot.Shoes]);
        // The boys' locker only answers with the change-shoes message; the girls' locker is the
        // one that swaps the shoes.
        play.Use("locker_boys");
        Assert.Equal(cs_xml.f_lang_string(cs_xml.xml_message, "change-shoes"), play.Line);
        play.BackOut().Use("locker_girls");
        Assert.StartsWith("53101", play.Equipment[EquipSlot.Shoes]);

        var bell = World.First<cs_school>()!.Node.Need<Speaker>();
        // A height above 0 picks a desk on the upper floor, so the pupil has to find the stairs as
        // well.
        play.Use(World.All<cs_desk>().First(desk => desk.Node.Position.Y > 0).Node).UntilState("sit-desk");
        play.Until(() => bell.IsPlaying, "the bell", 90);
        // The bell must start within three minutes of nine: 0.05 of an hour is 3 minutes.
        Assert.InRange(cs_updater.sky_clock.Hour, 9, 9.05f);
        Assert.Equal("sit-desk", play.Seconds(60).State);

        // The argument is in hours, so this lands a little after 14:00, and the second visit to
        // the locker has to bring the outdoor shoes back.
        cs_updater.f_skip_time(5, false);
        play.BackOut().Use("locker_girls").TravelTo("scene_street");
        Assert.Equal((outdoor, 0), (ItemString.Uid(play.Equipment[EquipSlot.Shoes]), cs_stats.effects.detention));
    }

    /// <summary>
    /// Each row isolates one offence. Indoor shoes at 10 leave only the missed lesson, at 15
    /// lessons no longer count so the wrong shoes do, and indoor shoes worn in the yard bring up
    /// being outside.
    /// </summary>
    [Theory]
    [InlineData("woman-patrol", Lessons, true, "class-time")]
    [InlineData("woman-patrol", Clubs, false, "uwabaki")]
    [InlineData("man-patrol", Clubs, true, "outside")]
    public void Whoever_is_caught_stands_an_hour_in_the_lounge(string patrol, float hour, bool indoorShoes, string offence)
    {
        using var play = Caught(patrol, hour, indoorShoes);
        Assert.Equal(cs_xml.f_lang_string(Mind(patrol).xml_npc, offence), play.Seconds(3).Line);
        play.Choose("bye").UntilState("detention").Seconds(1);
        Assert.True(Vector3.Distance(play.Player.Position, Content.School.Places.Detention.Position) < 0.3f);

        // Read once the player already stands in the lounge, so the difference below measures the
        // detention and not the talk before it.
        float began = cs_updater.sky_clock.Hour;
        play.Back().UntilState("none").Seconds(2);
        // The hour served may come out slightly long, since the wait for the state and the two
        // seconds after it also move the clock.
        Assert.InRange(cs_updater.sky_clock.Hour - began, 0.95f, 1.1f);
        Assert.Equal(0, cs_stats.effects.detention);
        // The patrol has to take up its round again instead of staying in the talk.
        Assert.Contains(Mind(patrol).behavior, (string[])["walk", "wait"]);
    }

    [Fact]
    public void A_good_talker_is_let_off()
    {
        using var play = Caught("woman-patrol", Lessons, indoorShoes: true);
        // Charm is added after the capture, so it can affect only the negotiation.
        BeCharming();
        var caughtAt = play.Player.Position;
        Finish(play.Choose("negotiate"));
        Assert.Equal(0, cs_stats.effects.detention);
        // Detention moves the player to the lounge, so having stayed within half a unit shows that
        // no such move took place.
        Assert.True(Vector3.Distance(caughtAt, play.Player.Position) < 0.5f);
    }

    [Fact]
    public void Someone_who_wakes_in_the_infirmary_during_lessons_is_let_go_home()
    {
        using var play = Play.From(new Save("scene_street") { Hour = Lessons });
        (cs_main.game.health, cs_stats.effects.poisoning) = (0.3f, 100);
        // Standing about for 60 seconds at ten o'clock would normally count as skipping class; the
        // journey home succeeds only if nobody detains the player.
        play.UntilState("sleep-bed").Seconds(1).BackOut().WalkTo(new Vector3(4, 0, 21.8f)).Seconds(60).TravelTo("scene_street");
    }

    [Theory]
    [InlineData("girl-spoiled", Lessons)]
    [InlineData("platypus-teacher", Lessons)]
    [InlineData("girl-library", Clubs)]
    public void A_speaker_is_seen_beside_the_player_and_above_the_choices(string uid, float hour)
    {
        using var play = Play.From(new Save(School) { Hour = hour });
        LookAway();
        var head = Mind(uid).cs_rig_ref.self_trigger;
        play.WalkTo(uid);
        // The heading depends on where the player stopped, so the camera is turned after the walk
        // and before the talk starts.
        cs_main.View.f_cam_warp(Maths.Heading(head.Position - play.Player.Position));
        play.Act().Act().Seconds(2);

        var (speaker, player) = (OnScreen(head), OnScreen(cs_main.Player.cs_rig_ref.self_trigger));
        // On this scale 0 is the middle of the picture and 1 its top edge, so the speaker's head
        // must be in the upper half with room above it.
        Assert.InRange(speaker.Y, 0.05f, 0.8f);
        Assert.True(Math.Abs(speaker.X - player.X) > 0.12f && player.Y < 0.85f, $"{speaker} and {player}");

        // From the middle of the picture, in halves of its height.
        static Vector2 OnScreen(Node node)
        {
            // Dividing both axes by the half height at the head's own depth removes the effect of
            // distance. A head 1 unit above the axis where the half height is 2 gives Y = 0.5.
            var seen = Camera.Main!.Node.PointToLocal(node.Position);
            return new Vector2(seen.X, seen.Y) / Camera.Main.LensFor(1).HalfHeightAt(seen.Z);
        }
    }

    [Fact]
    public void A_club_opens_its_things_until_it_is_left()
    {
        using var play = Play.From(new Save(School) { Hour = Clubs });
        Finish(play.Use("girl-gardening").Choose("join"));
        Assert.Equal("gardening", cs_main.game.club);
        // Asking to join a second club while in one must leave the first membership as it was.
        Finish(play.Use("boy-tennis").Choose("join"));
        Assert.Equal("gardening", cs_main.game.club);

        var plot = World.All<cs_plant>().Last().Node;
        Assert.Equal("interact-plant", play.Use(plot).State);
        Finish(play.BackOut().Use("girl-gardening").Choose("leave-ask").Choose("club-leave"));
        // The tuple reads the club before using the plot again; the state stays none because the
        // plot now answers with the club-required message.
        Assert.Equal(("none", "none"), (cs_main.game.club, play.Use(plot).State));
        Assert.Equal(cs_xml.SystemText("club-required"), Fixture.SystemLine);
    }

    [Fact]
    public void The_musician_plays_her_flute_at_her_club_seat_and_not_in_class()
    {
        using var play = Play.From(new Save(School) { Hour = Clubs }).Seconds(1);
        var musician = cs_main.Character("girl-music")!;
        Assert.True(musician.Need<cs_player>().sit);
        Assert.True(musician.Need<cs_clothes>().obj_hold_l.Live()?.HasMarker("flute"));

        // 15:00 plus 19 hours is 10:00 the next day, in the middle of lessons.
        cs_updater.f_skip_time(19, false);
        play.Seconds(1);
        Assert.Equal("class", musician.Need<cs_npc>().behavior);
        Assert.Null(musician.Need<cs_clothes>().obj_hold_l.Live());
    }

    [Fact]
    public void The_professor_naps_in_the_second_bed_under_its_quilt_and_leaves_it_turned_down()
    {
        using var play = Play.From(new Save(School) { Hour = Clubs }).Seconds(2);
        Assert.True(Mind("platypus-teacher").cs_player_ref.sleep);
        // The quilt counts as drawn while its node is active, which is how a bed in use differs
        // from one turned down.
        static bool Drawn(string bed) => World.Find(bed)!.GetBelow<Tucking>()!.Quilt.Active;
        Assert.Equal((true, false), (Drawn("bed_second"), Drawn("pf_bed_infirmary")));

        cs_updater.f_skip_time(19, false);
        play.Seconds(1);
        Assert.False(Drawn("bed_second"));
    }

    [Theory]
    [InlineData(Lessons)]
    [InlineData(Clubs)]
    public void Everyone_seated_can_be_walked_up_to_and_greeted(float hour)
    {
        using var play = Play.From(new Save(School) { Day = 1, Hour = hour, Mode = cs_main.Easy });
        LookAway();
        play.Hurries = true;
        // Fixed as an array before the first talk, so the list cannot change while it is walked.
        // Sorting by height, then X, takes the pupils floor by floor in a repeatable order.
        var seated = World.All<cs_npc>().Where(npc => npc.cs_player_ref.sit && npc.Node.Name != "platypus-teacher")
            .OrderBy(npc => npc.Node.Position.Y).ThenBy(npc => npc.Node.Position.X).ToArray();
        // A lower bound keeps the loop from passing because hardly anyone was seated.
        Assert.True(seated.Length >= 12);
        foreach (var npc in seated)
        {
            Finish(play.Use(npc.Node).Choose("intro"));
            Assert.Contains(npc.Node.Name, cs_stats.skills.social);
        }
    }

    [Theory]
    [InlineData(Lessons)]
    [InlineData(Clubs)]
    public void A_seated_pupil_can_be_talked_to_from_any_free_side_a_step_away(float hour)
    {
        const float StepAway = 1.1f;
        using var play = Play.From(new Save(School) { Day = 1, Hour = hour, Mode = cs_main.Easy });
        LookAway();
        var player = cs_main.Player;
        int tried = 0;
        foreach (var npc in World.All<cs_npc>().Where(npc => npc.cs_player_ref.sit && npc.Node.Name.StartsWith("girl", StringComparison.Ordinal)))
        {
            var talk = npc.cs_rig_ref.self_trigger;
            // The trigger's position with the body's floor height, so the player is set down
            // beside the seat and not up at head level.
            var head = talk.Position with { Y = npc.Node.Position.Y };
            for (int side = 0; side < 4; side++)
            {
                // Turns the pupil's own facing in quarter steps: side 0 is in front, side 2, at
                // 180 degrees, is behind.
                var away = Maths.AngleAxis(side * 90, Vector3.Up) * npc.cs_player_ref.body_ref.Forward.Flat.Normalized;
                player.f_warp_spot(head + away * StepAway, Maths.LookRotation(-away, Vector3.Up));
                play.Frames(12);
                var stands = play.Player.Position;
                // After 12 frames, a player pushed more than 0.1 sideways or 0.15 up or down was
                // put somewhere occupied, so that side is skipped instead of failing.
                if ((stands - (head + away * StepAway)).Flat.Length() > 0.1f || MathF.Abs(stands.Y - head.Y) > 0.15f)
                    continue;
                tried++;
                Assert.True(play.InReach == talk, $"{npc.Node.Name} is out of reach from {stands:F2}, {side * 90} degrees round");
            }
        }
        Assert.True(tried >= 12, $"Only {tried} places were free");
    }

    [Fact]
    public void A_friend_is_made_taken_out_saved_with_and_parted_from()
    {
        const string Friend = "girl-class";
        // The inner scope disposes the first game before the second opens on the same folder, so
        // the friendship has to come back from the saved files.
        using (var play = Play.From(new Save(School) { Hour = Clubs, Money = 500, Folder = folder }))
        {
            LookAway();
            BeCharming();
            Finish(play.Use(Friend).Choose("task"));
            // The gift must be in the bag before the talk opens the gift slots, since SlotOf looks
            // for 21502 there.
            play.Use("vending_drinks").Click("btn_coin").Click("btn_buy03").BackOut();
            play.Use(Friend).Choose("gift-npc").UntilState("gift").Seconds(1);
            play.Drag(play.SlotOf("21502"), play.Slot(4, 0)).BackOut();
            Assert.Equal((false, "0"), (play.Carries("21502"), Mind(Friend).stats.request));

            Finish(play.Use(Friend).Choose("invite"));
            play.Use("spot_school_1").UntilState("npc-date");
            Finish(play);
            // She has to be close by before the map is used, so that she comes along on the
            // journey.
            play.WalkTo("overlay-map").Until(() => Near(play, Friend), "the friend to catch up");
            play.TravelTo("scene_park").TravelTo("scene_shrine");
        }

        using var later = new Play(dataFolder: folder);
        // Loading resumes in the park, although the first game went on from there to the shrine.
        later.Act2().UntilState("title-load").Act2().UntilIn("scene_park");
        Assert.True(cs_main.game.follow == Friend && Near(later, Friend));
        later.Use("date").UntilState("npc-date");
        Finish(later);
        // One spot comes from the school before saving and the other from the park after loading,
        // so a count of 2 shows that the first survived.
        Assert.Equal(2, cs_stats.skills.spots.Count);
        Finish(later.Use(Friend).Choose("unfollow"));
        later.Until(() => !Mind(Friend).Node.Active, "the friend to leave", 60);
        Assert.Equal("", cs_main.game.follow);
    }

    [Fact]
    public void The_science_room_takes_one_rock_of_a_kind()
    {
        using var play = Play.From(new Save(School) { Hour = 19, Items = ["24001", "24001"] });
        play.Use("rock_collection").Seconds(1);
        // The second drag offers the same kind again and must be refused, leaving one rock in the
        // bag and one entry in the collection.
        for (int tries = 0; tries < 2; tries++)
            play.Drag(play.SlotOf("24001"), play.Slot(2, 0)).Seconds(1);
        Assert.Single(play.Inventory, item => item.Begins("24001"));
        Assert.Single(cs_stats.skills.science);
    }

    [Fact]
    public void A_swimmer_changes_wades_in_and_climbs_out()
    {
        using var play = Play.From(new Save(School) { Hour = 19, Items = ["57101"] });
        play.Use("changing_booth");
        Assert.StartsWith("57101", play.Equipment[EquipSlot.Underwear]);
        play.WalkTo(new Vector3(30.5f, 0, 16)).Seconds(3);
        // Three seconds let the body settle; its height must then be at ground level or slightly
        // above.
        Assert.InRange(play.Player.Position.Y, 0, 0.3f);
        play.TravelTo("scene_street");
    }

    static cs_npc Mind(string uid) => cs_main.Character(uid)!.Need<cs_npc>();

    /// <summary>
    /// Someone inactive does not count as near, wherever their node was left.
    /// </summary>
    static bool Near(Play play, string uid) => Mind(uid)
        .Node.Active && Vector3.Distance(Mind(uid).Node.Position, play.Player.Position) < 5.5f;

    /// <summary>
    /// Fills the list of people met with friend0 to friend199, which is what makes the player
    /// persuasive in talks.
    /// </summary>
    static void BeCharming() => cs_stats.skills.social.AddRange(Enumerable.Range(0, 200).Select(i => $"friend{i}"));

    static void LookAway()
    {
        // With a sight distance of 0 a patrol goes on walking its round but notices nobody.
        foreach (var patrol in World.All<cs_ctrl_patrol>())
            patrol.sight_dist = 0;
    }

    /// <summary>Loiters on one patrol's round until seen.</summary>
    static Play Caught(string uid, float hour, bool indoorShoes)
    {
        var play = Play.From(new Save(School) { Hour = hour, Worn = indoorShoes ? IndoorShoes : [] });
        var patrol = World.All<cs_ctrl_patrol>().Single(patrol => patrol.npc_uid == uid);
        // The sight is kept before LookAway clears it and given back after the walk, so this
        // patrol alone can catch the player, and only at the chosen spot. The caller owns the
        // returned Play and disposes it.
        float sight = patrol.sight_dist;
        LookAway();
        play.WalkTo(patrol.outside ? new Vector3(0, 0, 8) : new Vector3(2, 4.1f, 22.8f));
        patrol.sight_dist = sight;
        return play.UntilState("npc-detain", 120);
    }

    /// <summary>Reads on, taking whatever answer is selected, until the talk is over.</summary>
    static void Finish(Play play)
    {
        // The limit of 12 pages ends the loop on a talk that never closes and leaves the failure
        // to the wait below.
        for (int pages = 0; cs_message.Shown && pages < 12; pages++)
            play.Act().Seconds(0.3f);
        play.UntilState("none").Seconds(0.5f);
    }
}
