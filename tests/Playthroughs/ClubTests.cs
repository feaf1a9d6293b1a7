/*
 * Plays the school clubs from start to finish: music pieces, a play on stage, a tennis match and a
 * photo from shot to display. Clubs supplies saves in which the player is already a member or just
 * arriving, and Play performs the steps. Success is read from cs_stats.skills, where a finished
 * activity leaves an entry, and giving up is checked by AssertCancelled. Many tests end by walking
 * somewhere, which proves that the activity has let go of the player.
 */
namespace LittleDays.Tests;

public class ClubTests
{
    static readonly Save Actor = Clubs.Member("drama", "12405", "12406") with { Follower = "boy-drama" };
    /// <summary>
    /// The follower becomes the opponent, which is why a win is recorded as "tennis-girl-library".
    /// </summary>
    static readonly Save Player = Clubs.Arriving("tennis").Holding("15002") with { Follower = "girl-library" };

    /// <summary>
    /// The third value shifts the notes off the beat, negative for early. Up to 0.2 still earns the
    /// ending 3, 0.3 either way earns less, and 1.2 teaches nothing although the piece is finished.
    /// </summary>
    [Theory]
    [InlineData("piano", "12101", 0, "12101-3")]
    [InlineData("flute_stand", "12102", 0.3f, "12102-1")]
    [InlineData("guitar_stand", "12103", -0.3f, "12103-2")]
    [InlineData("piano", "12104", 0.2f, "12104-3")]
    [InlineData("piano", "12101", 1.2f, null)]
    public void A_piece_played_in_time_teaches_its_instrument(string stand, string score, float late, string? learnt)
    {
        using var play = Play.From(Clubs.Member("music", score, "15004", "15005"));
        play.Use(stand).Act2().UntilState("music").PlayNotes(late);
        Assert.True(Clubs.Music.finished);
        play.BackOut().WalkTo("film_tank");
        // Gives null when nothing was learnt and throws if more than one entry was added.
        Assert.Equal(learnt, cs_stats.skills.arts.SingleOrDefault());
    }

    [Fact]
    public void A_piece_can_be_given_up_and_another_chosen()
    {
        using var play = Play.From(Clubs.Member("music", "12101", "12102"));
        play.Use("piano").Act2().PlayNotes(seconds: 10).Back();
        AssertCancelled(play);

        // The key moves the choice on to the second score, so the entry that follows can't come
        // from the abandoned first piece.
        play.Use("piano").Press(Key.D).Act2().PlayNotes();
        Assert.Equal(["12102-3"], cs_stats.skills.arts);
    }

    [Theory]
    [InlineData(1, 0, "12405-boy-drama")]
    [InlineData(2, 0, "12405-boy-drama")]
    [InlineData(1, 1, null)]
    public void A_play_is_a_success_only_when_word_perfect(int role, int mistakes, string? learnt)
    {
        using var play = Play.From(Actor).Use("drama_stand");
        (role == 1 ? play.Menu() : play.Act2()).UntilState("npc-drama").Recite(mistakes);
        // The play has five lines, so one mistake reads "4/5", and that is already too few to
        // learn it.
        Assert.Contains($"{5 - mistakes}/5", cs_main.score);
        play.Act().BackOut().Use("drama_stand").BackOut();
        Assert.Equal(learnt, cs_stats.skills.arts.SingleOrDefault());
    }

    [Fact]
    public void Walking_off_the_stage_ends_the_play_and_brings_the_lights_up()
    {
        using var play = Play.From(Actor).Use("drama_stand").Menu().Recite(lines: 3);
        Assert.True(cs_updater.sky_clock.Stage);
        play.Back();
        AssertCancelled(play);
        Assert.False(cs_updater.sky_clock.Stage);
    }

    [Theory]
    [InlineData(true, "tennis-lose")]
    [InlineData(false, "tennis-win")]
    public void A_match_is_won_by_playing_and_lost_by_standing_about(bool plays, string partnerSays)
    {
        using var play = Play.From(Player).Use("tennis_court").Choose("start-tennis");
        // A match lasts 90 seconds; the limit of 91 lets it run out while she stands still.
        _ = plays ? play.Rally() : play.Until(() => Clubs.Match.finished, "the end of the match", 91);
        Assert.Equal(plays, cs_stats.skills.sports.Contains("tennis-girl-library"));

        var partner = cs_main.Instance.follow_ref!;
        play.Until(() =>
        {
            // The direction is worked out anew at each step, because either of them may still be
            // moving.
            play.Steer((partner.Position - play.Player.Position).Flat.Normalized);
            return cs_message.Shown;
        }, "a word at the net").Steer(default);
        Assert.Equal(cs_xml.f_lang_string(Documents.Need("npc/girl-library"), partnerSays), play.Line);
        play.BackOut().WalkTo("running_track");
    }

    /// <summary>
    /// Of 4500 in all, 2275 is 45.5 of the 90 seconds and shows as 46, while 2225 is 44.5 and shows
    /// as 44. A draw at 45 counts as won; 44 wins only with the blessing.
    /// </summary>
    [Theory]
    [InlineData(2275, 2225, false, 46, true)]
    [InlineData(2250, 2250, false, 45, true)]
    [InlineData(2225, 2275, true, 44, true)]
    [InlineData(2225, 2275, false, 44, false)]
    public void A_match_is_scored_in_whole_seconds_and_lost_only_by_more_than_the_blessing_forgives(
        float mine, float theirs, bool blessed, int seconds, bool won)
    {
        using var play = Play.From(Player).Use("tennis_court").Choose("start-tennis");
        // The times are set by hand and the clock put to 0, so the next frames end the match and
        // score it with just these numbers.
        if (blessed)
            cs_stats.f_luck_increase("victory", 1440);
        (Clubs.Match.time_left, cs_gui_tennis.time_right, Clubs.Match.match_time) = (mine, theirs, 0);
        play.Frames(2);
        Assert.Matches($"^Score: {seconds}\\b.*/90$", cs_main.score);
        Assert.Equal(won, cs_stats.skills.sports.Contains("tennis-girl-library"));
        play.BackOut();
    }

    [Fact]
    public void The_first_ball_waits_within_reach()
    {
        using var play = Play.From(Player).Use("tennis_court").Choose("start-tennis").Seconds(3).Act2();
        // No step is taken before the stroke, so the ball must have been in reach from where she
        // starts; time_left rises only once it is over the net.
        play.Until(() => Clubs.Match.time_left > 0, "the ball to cross the net", 2);
    }

    [Fact]
    public void The_view_down_the_court_keeps_the_player_in_sight_with_the_eye_against_the_courts_end()
    {
        using var play = Play.From(Player).Use("tennis_court").Choose("start-tennis");
        for (int look = 0; look < 24; look++)
        {
            play.Rally(seconds: 0.5f);
            var eye = Camera.Main.Node.Position;
            // The player's layer is missing from the camera's mask when the eye is too close to
            // her, so the mask tells whether she can be seen.
            Assert.True((Camera.Main.Mask & Layers.Mask(GameLayer.Player)) != 0, $"The eye at {eye} is in the player's head");
        }
        play.BackOut();
    }

    [Fact]
    public void A_match_can_be_declined_or_given_up()
    {
        // Declining comes first, and the court must then still offer the match a second time.
        using var play = Play.From(Player).Use("tennis_court").UntilState("npc-event").BackOut();
        play.Use("tennis_court").Choose("start-tennis").Rally(seconds: 8).Back();
        AssertCancelled(play, walksTo: "running_track");
    }

    [Fact]
    public void A_photo_is_taken_developed_printed_and_handed_in()
    {
        using var play = Play.From(Clubs.Arriving("photo", "11001").Holding("15016|16001/0/0/0") with { Hour = 14.6f });
        play.Hurries = true;
        play.Use("locker_girls").Use("girl-photo").Choose("task").BackOut();
        // The subject is read from the request the girl has just made, so the test works with
        // whichever one she asks for.
        string wanted = cs_main.Character("girl-photo")!.Need<cs_npc>().stats.request;

        play.Use("locker_girls").TravelTo("scene_park").Frame(wanted).Act().Seconds(0.5f).Back().UnloadFilm();
        play.TravelTo("scene_school").Use("locker_girls");
        // Stopping at 40 leaves the film half developed, to show that the enlarger won't take it
        // yet.
        play.Use("film_tank").Load(0, "16001").RunTo(40).Unload(0).BackOut();
        play.Use("enlarger").Load(0, "11001", "16001").Act2();
        Assert.Contains("film", play.Line);
        // Only the film comes out; the paper stays in slot 0 of the enlarger. Run on to 98, the
        // same film is then accepted.
        play.Back().Unload(1).BackOut().Use("film_tank").Load(0, "16001").RunTo(98).Unload(0).BackOut();
        play.Use("enlarger").Load(1, "16001").RunTo(98).Unload(0).BackOut();
        play.Use("developing_tray").Load(0, "11001").RunTo(98).Unload(0).BackOut();
        play.Use("photo_board").Load(0, "11001").BackOut();

        Assert.Equal([wanted], cs_stats.skills.arts);
        // The board must show the picture that was taken, recognised by the size of a shot, and
        // not a blank page.
        var shown = World.Find("photo_board")!.GetBelow<cs_book>()!.book_materials[1].GetTexture("_MainTex2")!;
        Assert.Equal((1080, 720), (shown.Width, shown.Height));
    }

    [Theory]
    [InlineData("scene_temple", "30012", "21003")]
    [InlineData("scene_shrine", "15201")]
    [InlineData("scene_street", "30011", "15202")]
    public void The_other_wanted_subjects_can_be_framed(string scene, params string[] subjects)
    {
        using var play = Play.From(new Save(scene).Holding("15016"));
        foreach (string subject in subjects)
        {
            play.Frame(subject);
            Assert.Equal(subject, cs_main.Menu.gui_photo.Need<cs_photo>().target_id);
            // The viewfinder is closed and given a second before the next subject, so the target
            // found is a new one.
            play.Back().Seconds(1);
        }
    }

    static void AssertCancelled(Play play, string walksTo = "shelf_arts")
    {
        // Giving up leaves a message and some stress but no skill, and the player free to walk.
        // The place to walk to must be in the same scene, so the tennis test names its own.
        Assert.Equal(("none", cs_xml.SystemText("event-cancel")), (play.State, Fixture.SystemLine));
        Assert.Equal((0, 0), (cs_stats.f_skill("arts"), cs_stats.f_skill("sports")));
        Assert.True(cs_stats.effects.stress > 4);
        play.WalkTo(walksTo);
    }
}
