namespace LittleDays.Tests;

public class HardTimesTests
{
    [Fact]
    public void When_the_rent_runs_out_home_stays_shut_until_it_is_paid()
    {
        using var play = Play.From(new Save("scene_street")
        { Money = 9000, Also = () => cs_main.game.apartment = cs_main.game.timestamp - 1 });
        play.Use("overlay-map").Click("btn_apartment").UntilState("overlay-pay");
        Assert.Equal(cs_xml.SystemText("paid-for", "0.0"), PaidFor);
        Assert.Equal(cs_xml.f_lang_string(cs_xml.xml_message, "no-money"), play.Act().Line);

        play.BackOut().Use("cash_machine").Act().Back();
        play.Use("overlay-map").Click("btn_apartment").Act();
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

    static string PaidFor => cs_loader.Instance.gui_pay.Child("legend").Need<Label>().Text;
}
