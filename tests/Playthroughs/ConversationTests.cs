/*
 * Holds talks with characters to see that they can be read, answered and brought to an end. The
 * first test opens talks directly and leaves the answers to AnswerAtRandom, which gathers faulty
 * lines in a set shared by the whole run; the second goes through the controls of a pad or a touch
 * screen.
 */
namespace LittleDays.Tests;

public class ConversationTests
{
    /// <summary>Talks to everyone again and again, answering at random, whatever the affection.</summary>
    [Theory]
    [InlineData("en", "5")]
    [InlineData("ja", "6")]
    public void Whatever_is_answered_every_talk_shows_finished_lines_and_comes_to_an_end(string language, string gender)
    {
        using var play = Play.From(new Save("scene_conbini") { Money = 50000 });
        (cs_main.sett.lang, cs_main.Player.stats.gender) = (language, gender);
        var faults = new SortedSet<string>();
        // The children are copied first, so that detaching a character can't disturb the loop.
        foreach (var character in cs_main.Instance.npc_parent.Children.ToArray())
        {
            var npc = character.Need<cs_npc>();
            cs_loader.f_npc_detach(character.Name);
            character.Active = true;
            npc.cs_player_ref.f_initialize(false);
            npc.f_warp_spot(play.Player.Position + play.Player.Forward, Quaternion.Identity, true);
            for (int talk = 0; talk < 24; talk++)
            {
                // Affection is a list of entries here, so a fresh random number of them before
                // each talk brings up lines for strangers and for close friends.
                npc.stats.score = [.. Enumerable.Repeat("gift", Chance.Whole(0, 20))];
                (cs_main.active_npc, cs_stats.effects.stress) = (character, 0);
                npc.f_player_interact();
                Assert.True(cs_message.Shown, $"{character.Name} says nothing.");
                AnswerAtRandom(play, npc, faults);
            }
            // A random answer may have made the character a companion, who must not tag along into
            // the talks with the next.
            cs_main.Menu.f_follow_release();
            (cs_main.game.follow, character.Active) = ("", false);
        }
        // Faulty lines are reported together at the end, while silence or an endless talk fails at
        // once.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(Hands.Pad)]
    [InlineData(Hands.Touch)]
    public void A_talk_is_read_answered_and_ended_with_a_pad_or_by_touch(Hands hands)
    {
        using var play = Play.From(new Save("scene_street"), hands).Seconds(2);
        var looks = new cs_player.class_stats { gender = cs_player.Girl, hbase = "02", htails = "01", hcolor = "#3C3440FF" };
        var librarian = World.Spawn(Characters.Npc("girl-library", looks), cs_main.Instance.npc_parent);
        librarian.Active = true;
        librarian.Need<cs_npc>().f_warp_spot(play.Player.Position + play.Player.Forward * 1.5f, Quaternion.Identity, true);
        play.Seconds(1).Use(librarian).UntilState("message", 5);
        play.Choose("bye").Until(() => !cs_message.Shown, "the talk to end", 10);
        Assert.Equal("none", play.UntilState("none", 5).State);
    }

    static void AnswerAtRandom(Play play, cs_npc npc, SortedSet<string> faults)
    {
        // An answer can also lead to the gift screen, which ends the loop; BackOut then closes it.
        for (int presses = 0; cs_message.Shown && play.State != "gift"; presses++)
        {
            Assert.True(presses < 200, $"{npc.Node.Name} never stops talking.");
            foreach (string text in cs_message.gui_ref.Child("text").GetAllBelow<Label>().Select(label => label.Shown))
            {
                // Brackets betray a placeholder or tag left unfilled, and lowercase words joined
                // by hyphens a text key shown raw. "talk-bye" is caught, while "Good-bye!" passes
                // for its capital and exclamation mark.
                if (text.Contains('[') || text.Contains('<')
                    || (text.Contains('-') && text.All(sign => sign is '-' or (>= 'a' and <= 'z'))))
                    faults.Add($"{npc.Node.Name}: {text}");
            }
            // Selecting a button decides which choice the action below takes; without choices the
            // same action just reads on.
            if (cs_message.active_choice != null)
                Focus.Selected = Chance.Pick(cs_message.gui_ref.GetAllBelow<cs_btn_choice>()).Node;
            cs_main.Instance.f_btn_action();
            play.Frames(1);
        }
        play.BackOut();
    }
}
