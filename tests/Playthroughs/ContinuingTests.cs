/*
 * Checks what a saved game brings back and what a new game must not inherit. Each test starts from
 * a prepared Save, changes something, leaves through ToTitle and comes back through Continue or
 * NewGame. Those helpers are chains of button presses that wait only at certain screens, so each
 * relies on the screen the one before it ended on. The results are read from the game's static
 * state after loading, not from values kept by the play.
 */
namespace LittleDays.Tests;

/// <summary>Leaving a game in the middle of things, and coming back to it or to another.</summary>
public class ContinuingTests
{
    const string Friend = "girl-class";

    /// <summary>
    /// Looked up by name at each use, so that an assertion after a load asks for the character as
    /// she is then.
    /// </summary>
    static Node Follower => cs_main.Character(Friend)!;

    [Fact]
    public void A_friend_is_still_following_after_a_continue()
    {
        using var play = Play.From(new Save("scene_park") { Follower = Friend });
        Continue(ToTitle(play.Seconds(2)), "scene_park").TravelTo("scene_street").Seconds(2);
        Assert.Equal((Friend, true), (cs_main.game.follow, Follower.Active));
        Assert.InRange(Vector3.Distance(Follower.Position, play.Player.Position), 0, 3);
    }

    [Fact]
    public void A_friend_who_waits_outside_the_home_still_does_after_a_continue()
    {
        using var play = Play.From(new Save("scene_park") { Follower = Friend });
        // At home the friend is inactive while game.follow still names her. The name is what has
        // to survive the load, and she must reappear beside the player once the street is reached.
        Continue(ToTitle(play.TravelTo("scene_apartment")), "scene_apartment");
        Assert.Equal((Friend, false), (cs_main.game.follow, Follower.Active));
        play.TravelTo("scene_street").Seconds(2);
        Assert.InRange(Vector3.Distance(Follower.Position, play.Player.Position), 0, 3);
    }

    [Fact]
    public void Rain_that_was_saved_goes_on_and_does_not_follow_into_a_new_game()
    {
        using var play = Play.From(new Save("scene_street") { Also = () => cs_weather.Instance.f_rain_instant() });
        // Read before leaving, so that equality afterwards shows the same rain going on to its old
        // end and not a new one begun by loading.
        long stop = cs_main.game.rain_stop;
        Continue(ToTitle(play.Seconds(15)), "scene_street").Seconds(10);
        Assert.Equal((stop, true), (cs_main.game.rain_stop, cs_stats.under_rain));

        NewGame(ToTitle(play)).Seconds(10);
        Assert.Equal((0, false), (cs_weather.rain_target, cs_stats.under_rain));
    }

    [Fact]
    public void A_shift_goes_on_after_a_continue_and_not_in_a_new_game()
    {
        using var play = Shift.Begin(Play.From(Shift.Night));
        // One customer is served, and the next order is reached but backed out of. The count must
        // therefore read 1 after continuing, and 2 once another order is finished.
        Shift.Finish(Shift.LayChange(Shift.AwaitOrder(play).Act2())).BackOut();
        Shift.AwaitOrder(play).BackOut();
        Continue(ToTitle(play), "scene_conbini");
        Assert.Equal((true, 1), (cs_job.active, Shift.Job.f_job_stats().Served));
        Shift.Finish(Shift.LayChange(Shift.AwaitOrder(play).Act2())).BackOut();
        Assert.Equal(2, Shift.Job.f_job_stats().Served);

        // A new game begins in the apartment, so the store is entered before asking whether a
        // shift is on there.
        NewGame(ToTitle(play)).TravelTo("scene_conbini");
        Assert.False(cs_job.active);
    }

    [Fact]
    public void A_new_game_keeps_nothing_of_the_one_before()
    {
        // The values differ from those expected of a new game, such as 500 against 0 for money, so
        // anything left over would show.
        using var play = Play.From(new Save("scene_park") { Follower = Friend, Club = "music", Money = 500, Day = 5 });
        cs_stats.f_skill_increase("cooking", "21023");
        cs_main.Character(Friend)!.Need<cs_npc>().f_score_increase(1, "gift");
        (cs_stats.effects.stress, cs_main.game.food) = (80, 10);
        play.Press(Key.LeftControl).Seconds(1);
        // Confirmed first, since finding her not crawling later would otherwise prove nothing.
        Assert.True(cs_main.Player.crawl);

        NewGame(ToTitle(play)).Seconds(3);
        var game = cs_main.game;
        Assert.Equal(("", "none", 0, false), (game.follow, game.club, game.money, cs_main.Player.crawl));
        // follow_ref is held apart from the name in game.follow, so clearing one doesn't show that
        // the other is cleared.
        Assert.Equal((null, 0, 0), (cs_main.Instance.follow_ref, cs_stats.effects.stress, cs_stats.f_skill("cooking")));
        Assert.Empty(Follower.Need<cs_npc>().stats.score);
        // The range leaves room for what a few seconds of play use up, while the 10 set above
        // would fall far below it.
        Assert.InRange(game.food, 1990, 2000);
    }

    [Fact]
    public void Fainting_with_a_friend_sends_the_friend_back_to_class()
    {
        // So little health and so much poisoning bring on the faint without any input: the next
        // line only waits for it.
        using var play = Play.From(new Save("scene_school") { Follower = Friend, Hour = 15 });
        (cs_main.game.health, cs_stats.effects.poisoning) = (0.3f, 100);
        play.UntilState("sleep-bed").Seconds(1).Back().UntilState("none").Seconds(1);
        Assert.Equal(("", null), (cs_main.game.follow, cs_main.Instance.follow_ref));
        Continue(ToTitle(play), "scene_school").TravelTo("scene_apartment");
    }

    [Fact]
    public void Sleeping_on_and_on_without_food_ends_in_the_infirmary_and_not_in_bed()
    {
        using var play = Play.From(new Save { Also = () => cs_loader.Instance.rest_time = 12 });
        // Stops as soon as health is used up, and after six nights at the latest, so a player who
        // never starves can't keep it going.
        for (int nights = 0; nights < 6 && cs_main.game.health > 0; nights++)
            play.Use("overlay-rest").Act().UntilState("sleep-bed").Seconds(1.5f).Back();
        // A rest at home shows the same state, so only the scene tells the infirmary from the bed.
        play.Until(() => play.Scene == cs_loader.School && play.State == "sleep-bed", "the infirmary").Seconds(1).Back();
        Assert.Equal((false, 100), (cs_main.Player.sleep, cs_main.game.health));
        play.Seconds(1).TravelTo("scene_apartment");
    }

    /// <summary>A game is saved as the player takes the map at the head of the stairs; on continuing she faces it again.</summary>
    [Fact]
    public void A_continue_at_the_way_out_faces_it_with_the_camera_behind()
    {
        using var play = Play.From(new Save());
        play.Use("overlay-map").UntilState("overlay-map").BackOut();
        // Kept as a path and not as a node, because the scene is loaded anew before the
        // comparison.
        string way = play.InReach!.Path;
        Continue(ToTitle(play), "scene_apartment").Seconds(1);
        Assert.Equal(way, play.InReach?.Path);
        // The difference is taken around the circle: 359.5 and 0.2 degrees are 0.7 apart and pass,
        // where plain subtraction would give 359.3.
        Assert.InRange(Math.Abs(Maths.DeltaAngle(cs_main.View.camera_x_target, cs_main.Player.body_ref.Euler.Y)), 0, 1);
    }

    [Theory]
    [InlineData("scene_apartment")]
    [InlineData("scene_street")]
    [InlineData("scene_conbini")]
    [InlineData("scene_park")]
    [InlineData("scene_school")]
    [InlineData("scene_shrine")]
    [InlineData("scene_temple")]
    [InlineData("scene_nakagin")]
    public void Every_device_of_a_scene_comes_back_as_it_was_left(string scene)
    {
        using var play = Play.From(new Save(scene) { Hour = 22 });
        // With the clock stopped, the passing of the hours can't alter a device between the two
        // snapshots.
        cs_updater.sky_clock.Running = false;
        string[] left = Devices(play.Seconds(2));
        // Inactive markers are asked for here as well, which the snapshots don't request.
        Assert.All(World.All<cs_guid>(includeInactive: true), marker => Assert.True(marker.Node.IsLive, marker.Node.Path));
        Assert.Equal(left, Devices(Continue(ToTitle(play), scene)));
        Assert.Equal("", Fixture.SystemLine);
    }

    /// <summary>
    /// Gives one line per marker: its guid, then the ids of the items in its interact_array. A null
    /// item counts as an empty string, and a marker without cs_interact leaves only the guid. The
    /// order of the lines counts in the comparison too.
    /// </summary>
    static string[] Devices(Play play) =>
    [
        .. World.All<cs_guid>().Select(marker =>
            $"{marker.guid} {string.Join(' ', marker.Node.Get<cs_interact>()?.interact_array.Select(item => ItemString.Uid(item ?? "")) ?? [])}"),
    ];

    /// <summary>
    /// Continue and NewGame press at once without waiting, so this has to end on the title.
    /// </summary>
    static Play ToTitle(Play play) => play.Menu().Act().UntilState("settings").Click("gui_settings/btn04").UntilState("title").Seconds(1);

    /// <summary>
    /// The caller names the scene that was saved, since the wait ends only there.
    /// </summary>
    static Play Continue(Play play, string scene) => play.Act2().UntilState("title-load").Act2().UntilIn(scene);

    /// <summary>
    /// Takes the looks as offered, and ends in the apartment, where a new game starts.
    /// </summary>
    static Play NewGame(Play play) => play.Act().Act2().Act2().UntilState("customize").Act2().UntilIn("scene_apartment");
}
