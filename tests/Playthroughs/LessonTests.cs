/*
 * Goes through reading, tests, running and music practice as a pupil meets them. Tests at a desk
 * run through cs_desk.active_book, whose check_list holds the chosen answer for each page, with -1
 * for none, and whose offset_list holds the right one. Menu answers the left page and Act2 the
 * right one, and turning the last page has the answers marked. Results show up in cs_main.score
 * and in the skills, so both are checked after a pass, a failure or an attempt broken off.
 */
namespace LittleDays.Tests;

public class LessonTests
{
    /// <summary>
    /// Shared by the tests, which vary it through with expressions and so leave this one unchanged.
    /// </summary>
    static readonly Save InClass = Clubs.InClass("12001");

    [Theory]
    [InlineData(Hands.Mixed)]
    [InlineData(Hands.Pad)]
    [InlineData(Hands.Touch)]
    public void A_book_is_borrowed_read_at_a_desk_and_brought_back(Hands hands)
    {
        using var play = Play.From(Clubs.Member("none"), hands);
        play.Use("shelf_reading").Click("btn_buy01").BackOut();
        var onShelf = World.Find("shelf_reading")!.Child("book0");
        Assert.Equal((true, false), (play.Carries("12007"), onShelf.Active));

        play.OpenAt("library_desk");
        // The three kinds of hands turn the page by button, pad or key. The discard is there
        // because a conditional expression cannot stand as a statement.
        _ = hands == Hands.Touch ? play.Click("gui_book/btn_next") : play.Press(hands == Hands.Pad ? PadButton.Right : Key.D);
        play.Seconds(2);
        Assert.Equal("雨", cs_desk.active_book!.Need<cs_book>().content01!.Child("kanji0").Need<Label>().Text);
        // Reading for pleasure must leave no trace of a test: no science and no score.
        Assert.Equal((0, ""), (cs_stats.f_skill("science"), cs_main.score));

        // The same button that lent the book takes it back when the player carries it.
        play.BackOut().Use("shelf_reading").Click("btn_buy01").BackOut();
        Assert.Equal((false, true), (play.Carries("12007"), onShelf.Active));
    }

    [Fact]
    public void Each_library_shelf_is_offered_to_whoever_faces_any_part_of_it()
    {
        using var play = Play.From(Clubs.Member("none"));
        foreach (string name in (string[])["shelf_quizzes", "shelf_reading", "shelf_arts"])
        {
            // The cases are 1.8 m wide and 0.36 m deep, and stand side by side; one stands from close against one to an arm's
            // length off.
            var shelf = World.Find(name)!;
            Facing.AssertOffered(shelf.Child("trigger"), shelf.Position.Flat, shelf.Forward.Flat.Normalized, 0.7f, [0.45f, 0.7f, 1],
                skew: 20, neighbours: true);
        }
    }

    /// <summary>
    /// Without a blessing one mistake already fails the test; with one, a single mistake is
    /// forgiven but not two.
    /// </summary>
    [Theory]
    [InlineData("12001", 0, false, true)]
    [InlineData("12002", 1, false, false)]
    [InlineData("12003", 1, true, true)]
    [InlineData("12003", 2, true, false)]
    public void A_test_is_passed_without_a_mistake_or_with_one_when_blessed(string quiz, int mistakes, bool blessed, bool passes)
    {
        using var play = Play.From(InClass with { Items = [quiz] });
        if (blessed)
            cs_stats.f_luck_increase("victory", 1440);
        play.OpenAt("class_desk");
        float stress = cs_stats.effects.stress;
        play.AnswerQuiz(mistakes);
        // Passing earns science, and failing costs more than 3 points of stress instead; exactly
        // one of the two must happen.
        Assert.Equal((passes, !passes), (cs_stats.f_skill("science") > 0, cs_stats.effects.stress > stress + 3));
        // There are six questions, so one mistake gives a line that starts with 5.
        Assert.StartsWith($"Score: {6 - mistakes}", cs_main.score);
        play.BackOut();
    }

    [Fact]
    public void A_test_answered_with_the_keys_is_marked_when_its_last_page_is_turned()
    {
        using var play = Play.From(InClass).OpenAt("class_desk");
        var book = cs_desk.active_book!.Need<cs_book>();
        var answers = cs_main.active_interact!.Child("gui_book/btns_test");
        Assert.True(answers.Active);
        for (int page = 0; page < book.page_total; page++)
        {
            // The mark starts at -1 and moves up by one with each press, so reaching answer 2
            // takes three presses: 0, 1, 2. Hence the loop runs once more than the offset.
            for (int press = 0; press <= book.offset_list[page]; press++)
                _ = page % 2 == 0 ? play.Menu() : play.Act2();
            Assert.Equal(book.offset_list[page], book.check_list[page]);
            // Two pages lie open at once, so the leaf is turned after the odd one. The pause lets
            // it land, since answers given during a turn are ignored.
            if (page % 2 == 1)
                play.Press(Key.D).Seconds(1.5f);
        }
        Assert.StartsWith($"Score: {book.page_total}/{book.page_total}", cs_main.score);
        Assert.True(cs_stats.f_skill("science") > 0);

        // Marked answers stay as they are, so their buttons go, and the banner for the skill is not drawn under them.
        Assert.False(answers.Active);
        play.BackOut();
    }

    [Fact]
    public void A_test_left_half_way_starts_afresh_and_a_shut_book_turns_no_page()
    {
        using var play = Play.From(InClass).OpenAt("class_desk").Menu().Act2().Act2();
        var book = cs_desk.active_book!.Need<cs_book>();
        // One press on the left gives 0, two on the right give 1, and the third page is still
        // unanswered.
        Assert.Equal([0, 1, -1], book.check_list[..3]);

        // The wait lets the book shut completely before the key is tried, so the press meets a
        // closed book and not a closing one.
        play.Back().Seconds(2).Press(Key.D);
        Assert.Equal(cs_book.Closed, book.action_state);
        play.Act2();
        Assert.All(book.check_list, mark => Assert.Equal(-1, mark));
        play.BackOut();
        Assert.Equal((0, true), (cs_stats.f_skill("science"), cs_desk.active_book == null));
    }

    [Fact]
    public void An_answer_given_while_a_leaf_turns_is_not_put_on_a_page_out_of_sight()
    {
        using var play = Play.From(InClass).OpenAt("class_desk");
        var book = cs_desk.active_book!.Need<cs_book>();
        play.Press(Key.D).Frames(2);
        Assert.Equal(cs_book.TurningForward, book.action_state);
        // Called directly while the leaf is in motion, and then tried again through the button, so
        // that both ways in are shown to be refused.
        book.f_test_choice_left(1);
        play.Menu().Seconds(1.5f);
        Assert.All(book.check_list, mark => Assert.Equal(-1, mark));

        book.f_test_choice_left(1);
        // After one turn the left page is number 2, counted from 0, so this is where the answer
        // has to land.
        Assert.Equal(1, book.check_list[2]);
        play.BackOut();
    }

    /// <summary>
    /// The first three rows change one thing about a proper lesson: the desk, the hour or the day.
    /// The last keeps all three right and leaves too little energy.
    /// </summary>
    [Theory]
    [InlineData("library_desk", 2, 10, 100, "quiz-desk")]
    [InlineData("class_desk", 2, 15, 100, "quiz-lesson")]
    [InlineData("class_desk", 8, 10, 100, "quiz-lesson")]
    [InlineData("class_desk", 2, 10, 9.9f, "too-tired")]
    public void A_test_needs_a_classroom_a_lesson_and_some_energy(string desk, int day, float hour, float energy, string refusal)
    {
        using var play = Play.From(InClass with { At = desk, Day = day, Hour = hour }).Use(desk).Seconds(1).Menu();
        // Set after the desk is open, so that nothing on the way there can alter the value before
        // the test is asked for.
        cs_main.game.energy = energy;
        play.Act2();
        Bench.AssertSaid(refusal);
        play.BackOut();
    }

    [Fact]
    public void The_track_is_run_on_a_Tuesday_and_grows_by_a_lap()
    {
        using var play = Play.From(Clubs.Arriving("none") with { Day = 8, Hour = 9.5f }, Hands.Keyboard);
        play.Use("running_track");
        Assert.Equal((Numbers.Text(0f, "f1"), 0f), (Clubs.Race.value_left.Text, Clubs.Race.img_fill.Fill));
        play.RunLaps();
        Assert.Equal(["track-1"], cs_stats.skills.sports);

        // Three seconds are too short to finish, which leaves the race running so that its two
        // laps can be read and the race called off.
        play.Use("running_track").RunLaps(seconds: 3);
        Assert.Equal(2, Clubs.Race.laps_total);
        play.Back();
        Assert.Equal(cs_xml.SystemText("event-cancel"), Fixture.SystemLine);

        // Steering away from the track ends the race without a button. The stick is released
        // afterwards so that it does not disturb the next run.
        play.Use("running_track").Steer(Vector3.Back).UntilState("none").Steer(default);
        Assert.Equal(["track-1"], cs_stats.skills.sports);
        play.Use("running_track").RunLaps();
        // Two abandoned races added nothing, so the next full run is entered as the second and not
        // the fourth.
        Assert.Equal(["track-1", "track-2"], cs_stats.skills.sports);
    }

    [Fact]
    public void A_stand_at_home_is_for_the_instrument_one_owns()
    {
        using var play = Play.From(new Save { Items = ["30026", "12101", "15004"] });
        play.Use(play.PutDown("30026", new(-1, 0, -1.6f))).Act2().PlayNotes().BackOut();
        // The entry names 12101, one of the things in the bag, so the stand went by what the
        // player carries.
        Assert.Equal(["12101-1"], cs_stats.skills.arts);
    }

    [Fact]
    public void A_desk_at_home_is_read_at_and_left()
    {
        using var play = Play.From(new Save { Items = ["30002", "12008"] });
        play.Use(play.PutDown("30002", new(-0.6f, 0, -1.2f))).Seconds(1).Menu().Act2().UntilState("book-test").BackOut();
        // Travelling on proves that the desk has let go of the player.
        play.TravelTo("scene_street");
    }
}
