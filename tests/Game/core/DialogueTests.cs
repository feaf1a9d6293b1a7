/*
 * Follows text on its way to the screen: spoken lines with their pages and choices, banners, the
 * corner note and item icons. The constructor replaces the message document with a small one, and
 * Say then looks up its entries by uid. f_btn_action stands for the player's key press, which
 * turns a page, takes a choice or closes the line, so the number of presses has to match the
 * pages. What the labels show is read back through Line and Choices.
 */
namespace LittleDays.Tests;

public sealed class DialogueTests : IDisposable
{
    readonly Host host = Fixture.NewGame();

    /// <summary>
    /// The id of a choice names the entry that follows. "joined" has one, whereas "gone" has none,
    /// so taking it ends the conversation. The club and gender attributes decide which choices are
    /// listed.
    /// </summary>
    public DialogueTests() => cs_xml.xml_message = Fixture.Document("""
        <item><uid>hello</uid><text><en>[m]Sir[/m][f]Miss[/f] [$player], [$data] [$npc]</en></text></item>
        <item>
          <uid>clubs</uid><text><en>One.</en></text><text1><en>Two.</en></text1>
          <choice id="joined" action="join-music" notclub="music"><en>Join</en></choice>
          <choice id="gone" action="club-leave" club="music"><en>Leave</en></choice>
          <choice id="joined" gender="6"><en>Boys</en></choice>
          <choice id="gone" gender="7"><en>Bye</en></choice>
        </item>
        <item><uid>joined</uid><text><en>Welcome.</en></text></item>
        <item><uid>club-cooldown</uid><text><en>Not so soon.</en></text></item>
        """);

    static string Line => cs_message.gui_ref.Child("text").Need<Label>().Shown;

    static string Choices => string.Join(' ', cs_message.gui_ref.GetAllBelow<cs_btn_choice>().Select(row => row.Node.Need<Label>().Shown));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("5", "Miss")]
    [InlineData("6", "Sir")]
    public void A_line_suits_the_player_and_shows_the_name_as_typed(string gender, string address)
    {
        const string Name = "<b>[$data][m]";
        (cs_main.Player.stats.gender, cs_main.Player.stats.name, cs_main.Player.stats.fname) = (gender, Name, "</color>");
        cs_main.Say("hello", "7");
        // Markers are replaced in the message but not inside what is put in their place, so the
        // "[$data]" and "[m]" of the typed name stay as they are, and the tags show as plain text.
        // With nobody speaking, "[$npc]" is left standing.
        Assert.Equal($"{address} {Name} </color>, 7 [$npc]", Line);
        Assert.Equal(Name, cs_message.gui_ref.Child("name").Need<Label>().Shown);
    }

    [Fact]
    public void Pages_lead_to_the_choices_that_apply_and_those_to_their_actions()
    {
        Assert.Equal("Join Bye", ReadClubs());
        // The press takes the first choice listed, here Join and further down Leave. That is how
        // the same call first enters the club and later leaves it.
        cs_main.Instance.f_btn_action();
        Assert.Equal(("Welcome.", "music"), (Line, cs_main.game.club));
        cs_main.Instance.f_btn_action();

        Assert.Equal("Leave Bye", ReadClubs());
        cs_main.Instance.f_btn_action();
        // Leaving closes the dialogue and costs 10 stress. It also starts a waiting time, so the
        // next attempt to join meets the cooldown line and the club stays "none".
        Assert.Equal(("none", "none", 10), (cs_main.gui_state, cs_main.game.club, cs_stats.effects.stress));

        ReadClubs();
        cs_main.Instance.f_btn_action();
        Assert.Equal(("Not so soon.", "none"), (Line, cs_main.game.club));
    }

    [Theory]
    [InlineData("none", 1.99f, true)]
    [InlineData("none", 2.01f, false)]
    [InlineData("harvest", 5, true)]
    public void Walking_away_closes_a_line_in_free_roam(string state, float metres, bool open)
    {
        cs_main.gui_state = state;
        cs_main.Player.f_disable();
        cs_main.Say("joined");
        // The player moves after the line has opened, so the distance counts from where the talk
        // began. The limit is 2 metres, and it doesn't apply in the harvest state, where 5 metres
        // leave the line open.
        cs_main.Player.Node.Position += Vector3.UnitY * metres;
        host.Frames(2);
        Assert.Equal(open, cs_message.Shown);
    }

    [Fact]
    public void Banners_wait_their_turn_and_none_is_lost()
    {
        var banner = cs_notification.Instance.note_effect.Node;
        cs_notification.f_note("affection", -2);
        cs_notification.f_note("harvest", 1);
        cs_notification.f_note("club-photo", 0);
        var seen = new List<string>();
        for (int second = 0; second < 15; second++)
        {
            host.Seconds(1);
            if (banner.Active)
                seen.Add(banner.Child("text").Need<Label>().Text);
        }
        // A banner stays up longer than one sample, so repeats are removed. Sorting makes the
        // check one of completeness, whatever order they appeared in.
        Assert.Equal(["CLUB", "FRIENDSHIP - 2", "HARVESTING + 1"], seen.Distinct().Order());
        Assert.False(banner.Active);
    }

    [Fact]
    public void The_corner_shows_the_detention_left_until_pouring_takes_its_place()
    {
        var corner = cs_notification.Instance.note_corner.Node;
        (cs_main.gui_state, cs_stats.effects.detention) = ("detention", 11.2f);
        host.Seconds(1.1f);
        // Minutes are rounded up, so 11.2 reads as 12.
        Assert.Equal(("DETENTION", "12 min"), (corner.Child("text").Need<Label>().Text, corner.Child("value").Need<Label>().Text));

        (cs_main.Player.arm_use, cs_main.Player.arm_used, cs_main.Clothes.equipment[10]) = (1, "left", "15010/100/500");
        host.Seconds(1.1f);
        // The amount is the last field of the item in the used hand. Detention is still running at
        // this point, which shows that pouring goes before it.
        Assert.Equal("500 ml", corner.Child("value").Need<Label>().Text);
        Assert.True(cs_notification.Instance.note_corner.Alpha > 0.9f);
    }

    [Fact]
    public void The_booth_wears_and_clears_the_same_inventory_entry()
    {
        var inventory = cs_main.game.inventory = ItemString.Slots(30, "57001/10", "57001/20");
        cs_main.Clothes.equipment[2] = "57001/30";
        cs_main.Instance.f_swimsuit();
        // Two entries share the id 57001 and differ after the slash. The worn suit has to land in
        // the slot of the very entry that was put on. Clearing by id alone could empty slot 0
        // instead and leave the suit worn and carried at once.
        Assert.Equal(("57001/10", "57001/30", "57001/20"), (inventory[0], inventory[1], cs_main.Clothes.equipment[2]));
    }

    [Fact]
    public void An_icon_that_is_no_longer_wanted_is_not_painted()
    {
        var (loader, picture) = (cs_loader.Instance, new Node().Add<Picture>());
        loader.Run(loader.f_set_spr(picture, "21501"));
        // The second request overtakes the first, whose icon may still be loading. Ten frames give
        // a late result time to arrive, and it must not reach the picture.
        loader.Run(loader.f_set_spr(picture, "0"));
        host.Frames(10);
        Assert.Null(picture.Sprite);
    }

    static string ReadClubs()
    {
        cs_main.Say("clubs");
        cs_main.Instance.f_btn_action();
        Assert.Equal("Two.", Line);
        // The first press turned to the second page, and this one opens the choices, which can be
        // read no earlier.
        cs_main.Instance.f_btn_action();
        return Choices;
    }
}
