/*
 * Plays through unpaid rent and collapse from bad health by pressing the game's own buttons and
 * then reading its static state. A scenario starts from a Save, drives the chained Play calls
 * until a named state or scene is reached, and compares money, times and skills. The fainting
 * scenarios share Faint, which brings the player down and returns once the bed state is showing.
 */
namespace LittleDays.Tests;

public class HardTimesTests
{
    [Fact]
    public void When_the_rent_runs_out_home_stays_shut_until_it_is_paid()
    {
        // The paid-until time lies one unit before the present, so the rent has just lapsed and
        // the map leads to the payment screen instead of the flat.
        using var play = Play.From(new Save("scene_street")
        { Money = 9000, Also = () => cs_main.game.apartment = cs_main.game.timestamp - 1 });
        play.Use("overlay-map").Click("btn_apartment").UntilState("overlay-pay");
        Assert.Equal(cs_xml.SystemText("paid-for", "0.0"), PaidFor);
        Assert.Equal(cs_xml.f_lang_string(cs_xml.xml_message, "no-money"), play.Act().Line);

        play.BackOut().Use("cash_machine").Act().Back();
        play.Use("overlay-map").Click("btn_apartment").Act();
        // From 9000 to 4000 is the rent less what the cash machine gave out, a net 5000; the week
        // bought shows as 7.0 days.
        Assert.Equal((4000, cs_xml.SystemText("paid-for", "7.0")), (play.Money, PaidFor));
        play.Back().Click("btn_apartment").UntilIn("scene_apartment");
    }

    [Fact]
    public void Rent_paid_ahead_adds_a_week_and_opens_the_second_home()
    {
        using var play = Play.From(new Save("scene_street") { Money = 15000 }, Hands.Pad);
        long paidUntil = cs_main.game.apartment;
        play.Use("overlay-map").Menu().Act().Press(PadButton.Right).Act().Back().Click("btn_nakagin").UntilIn("scene_nakagin");
        Assert.Equal((0, paidUntil + GameTime.Week), (play.Money, cs_main.game.apartment));
    }

    /// <summary>
    /// Faint seeds 8 friends and 2 fashion entries: Easy keeps them, while Normal leaves 3 to 5
    /// friends and no fashion.
    /// </summary>
    [Theory]
    [InlineData(cs_main.Easy, 8, 8, 2)]
    [InlineData(cs_main.Normal, 3, 5, 0)]
    public void Fainting_ends_in_the_infirmary_a_day_later(int mode, int leastSocial, int mostSocial, int fashion)
    {
        using var play = Faint(mode, out long faintedAt);
        Assert.InRange(GameTime.MinutesSince(faintedAt), 1440, 1445);
        Assert.InRange(cs_stats.skills.social.Count, leastSocial, mostSocial);
        Assert.Equal((fashion, 100, 0), (cs_stats.skills.fashion.Count, cs_main.game.health, cs_stats.effects.poisoning));
        Assert.NotNull(cs_save.PeekGame(0));
        play.Back().UntilState("none").Seconds(1).TravelTo("scene_apartment");
    }

    [Fact]
    public void On_hard_fainting_ends_the_game_and_nothing_saves_it_again()
    {
        using var play = Faint(cs_main.Hard, out _);
        play.Menu().Act().Act2().Back().UntilState("title").Seconds(1);
        // Looked at after the title has run for a second, so a save written on the way out would
        // be found here.
        Assert.Empty(Directory.GetFiles(cs_save.SlotFile("")));
        play.Act2().Act2();
        Assert.Equal(("title", cs_xml.SystemText("load-error")), (play.State, Fixture.SystemLine));
    }

    static string PaidFor => cs_loader.Instance.gui_pay.Child("legend").Need<Label>().Text;

    // Nothing is worn, so that the day in bed earns no fashion experience; by evening no patrol is there to mind.
    static Play Faint(int mode, out long faintedAt)
    {
        var play = Play.From(new Save("scene_street")
        { Mode = mode, Hour = 19, Worn = [.. Enumerable.Range(0, EquipSlot.Count).Select(slot => (slot, "0"))] });
        (cs_stats.skills.social, cs_stats.skills.fashion) = ([.. Enumerable.Repeat("friend", 8)], ["a", "b"]);
        (cs_main.game.health, cs_stats.effects.poisoning) = (0.3f, 100);
        // Read before the wait, so that the time spent unconscious counts towards the day that is
        // measured.
        faintedAt = cs_main.game.timestamp;
        return play.UntilState("sleep-bed").Seconds(1);
    }
}
