/*
 * Plays the opening of the game by keyboard, pad and touch, then starts it again on the same data
 * folder and continues. Start makes both sessions, and the small helpers below choose the input
 * that suits the hands in use. Summary condenses the state that must match exactly, while position
 * and time are compared with some tolerance.
 */
namespace LittleDays.Tests;

public sealed class FirstMorningTests : IDisposable
{
    /// <summary>
    /// Looks like markup and a placeholder on purpose: the slot must later show it letter for
    /// letter.
    /// </summary>
    const string Name = "<b>Aki[$npc]";

    /// <summary>
    /// Shared by both sessions of a test, which is how the second finds the save of the first.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("little-days-morning-").FullName;

    public void Dispose()
    {
        // The host goes before its folder, so that it no longer works there when the files are
        // deleted.
        Host.Current?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(Hands.Keyboard, cs_main.settings.Keyboard)]
    [InlineData(Hands.Pad, cs_main.settings.Pad)]
    [InlineData(Hands.Touch, cs_main.settings.Touch)]
    public void From_the_title_to_a_can_of_coffee_and_back_and_on_from_the_save(Hands hands, int input)
    {
        var play = Start(hands, input);
        play.Act().Click("slot01").Act2().Click("btn_easy").Act2().UntilState("customize");
        play.Click("btn_face");
        StepForward(play, "eyes").Back().Click("btn_hair");
        StepForward(play, "back").Back();
        Retype(play, "name", Name).Act2().UntilIn("scene_apartment");
        var looks = cs_main.Player.stats;
        // One step forward from the first look gives "02" in both rows.
        Assert.Equal((Name, "02", "02"), (looks.name, looks.eyes, looks.hbase));

        play.TravelTo("scene_street").Use("cash_machine").Act().Back();
        Assert.Equal(5000, play.Money);
        play.Use("vending_drinks").Act2().Click("btn_buy01").Back();
        Assert.Equal((4900, true), (play.Money, play.Carries("21501")));

        play.TravelTo("scene_apartment").Use("overlay-rest").UntilState("overlay-rest");
        long bedtime = cs_main.game.timestamp;
        Right(play).Act().UntilState("sleep-bed").Seconds(1.5f).Back().UntilState("none");
        // The rest chosen is two hours long, and up to five minutes more may pass around it.
        Assert.InRange(GameTime.MinutesSince(bedtime), 120, 125);

        play.TravelTo("scene_street");
        string saved = Summary();
        // The player is in the street by now, but the save dates from leaving the apartment. Place
        // and time are therefore taken from the saved game and not from the running one.
        var (position, time) = (cs_save.PeekGame(1)!.playerpos, cs_save.PeekGame(1)!.timestamp);

        play = Start(hands, input).Act2().Click("slot01");
        Assert.Equal(Name + " None", cs_loader.Instance.panel_slot.Node.Child("slot01/text_name").Need<Label>().Shown);
        play.Act2().UntilIn("scene_apartment");
        Assert.Equal(saved, Summary());
        Assert.True(Vector3.Distance(position, play.Player.Position) < 0.1f);
        Assert.InRange(GameTime.MinutesSince(time), 0, 2);
        play.TravelTo("scene_street").Use("cash_machine");
        Assert.Equal(25000, cs_main.active_interact!.Need<cs_interact>().data_array[0]);
    }

    Play Start(Hands hands, int input)
    {
        var play = new Play(dataFolder: folder, hands: hands);
        // The game's input setting has to agree with the hands that play.
        cs_main.Menu.gui_settings.Need<cs_gui_settings>().f_input_set(input);
        return play;
    }

    /// <summary>
    /// A pad has no pointer, so it selects the row and presses right where the others click the
    /// arrow.
    /// </summary>
    static Play StepForward(Play play, string row) => play.Hands == Hands.Pad
        ? play.Select(World.Find(row + "/btn_choice")!).Press(PadButton.Right)
        : play.Click(row + "/btn_next");

    static Play Right(Play play) => play.Hands switch
    {
        Hands.Pad => play.Press(PadButton.Right),
        Hands.Touch => play.Click("btn_right"),
        _ => play.Press(Key.D),
    };

    static Play Retype(Play play, string row, string text)
    {
        // The field opens with the name there marked, and what is typed takes its place.
        play.Click(row + "/field").Type(text);
        return play.Hands == Hands.Touch ? play : play.Back();
    }

    /// <summary>
    /// Items are reduced to their ids, so other data in their strings is not compared.
    /// </summary>
    static string Summary() =>
        $"{cs_main.game.mode} {cs_main.game.money} {string.Join(' ', cs_main.game.inventory.Select(ItemString.Uid))} " +
        $"{string.Join(' ', cs_main.Clothes.equipment.Select(ItemString.Uid))} {cs_stats.task_current} " +
        RecordJson.Write(cs_main.Player.stats) + RecordJson.Write(cs_stats.skills);
}
