/*
 * Cooks on the burners, the board and the microwave, and compares how food ages in and out of the
 * fridge. A device is opened with Use, loaded from a given slot, started with Act2 and emptied
 * with Unload. OpenSlots reads the device in use and Carried the bag, and Values splits an item
 * string into its numbers. Cooking goes on after the player steps away, which the burnt egg relies
 * on.
 */
namespace LittleDays.Tests;

public class KitchenTests
{
    const string Pot = "14001", Pan = "14002", Board = "30005", Apple = "21014", Egg = "21017", Gratin = "21057";

    /// <summary>
    /// Looks up the device in use at every call, so it has to be read before BackOut and follows
    /// the player from one device to the next.
    /// </summary>
    static string[] OpenSlots => cs_main.active_interact!.Need<cs_interact>().interact_array;

    [Fact]
    public void A_soup_watched_comes_out_right_and_an_egg_forgotten_burns()
    {
        using var play = Play.From(new Save { Items = [Pot, Pan, "21019", "21203", Egg] });
        // Loading begins at slot 1 with the pan, which puts the egg in slot 2. It is started first
        // and left on the heat while the soup is watched.
        play.Use("burner_left").Load(1, Pan, Egg).Act2().BackOut();
        play.Use("burner_right").Load(1, Pot, "21019", "21203").Act2();
        play.Until(() => OpenSlots[2].Begins("21047") && Values(OpenSlots[2]).Option >= 100, "the soup", 150).Act2().Unload(2).BackOut();
        // Taken off promptly, the soup stays within a few points of 100; the forgotten egg below
        // runs on to 200 and loses quality.
        Assert.InRange(Values(Carried(play, "21047")).Option, 100, 104);
        Assert.Contains("21047", cs_stats.skills.cooking);

        play.Rest().Use("burner_left").Act2().Unload(2);
        Assert.Equal(200, Values(Carried(play, "21041")).Option);
        Assert.InRange(Values(Carried(play, "21041")).Quality, 0, 99);
    }

    [Fact]
    public void An_apple_is_cut_into_rabbits_on_a_board_put_on_the_worktop()
    {
        using var play = Play.From(new Save { Items = [Board, Apple] });
        play.Use(play.PutOnWorktop(Board)).Load(0, Apple);
        long start = cs_main.game.timestamp;
        play.Act2().Unload(3);
        Assert.InRange(GameTime.MinutesSince(start), 5, 7);
        Assert.True(play.Carries("21023"));
        Assert.Contains("apple-rabbit", cs_stats.skills.tasks);
    }

    [Fact]
    public void A_gratin_warms_in_the_microwave_while_it_runs()
    {
        using var play = Play.From(new Save("scene_nakagin")
        {
            Items = [Gratin], Also = () =>
            cs_main.game.nakagin = cs_main.game.apartment
        });
        play.Use("microwave").Load(0, Gratin).Act2().Seconds(25).Act2();
        Assert.Equal("00:25", World.First<cs_microwave>()!.display.Text);
        // Another 25 seconds pass with the microwave stopped. Had it gone on warming, the gratin
        // would have come out at about twice the expected 19 to 22.
        play.Seconds(25).Unload(0);
        Assert.InRange(Values(Carried(play, Gratin)).Option, 19, 22);
    }

    [Fact]
    public void Food_keeps_four_times_as_long_in_the_fridge()
    {
        using var play = Play.From(new Save { Items = ["21018", "21018"] });
        play.Use("fridge").Load(2, "21018").BackOut();
        play.Rest(hours: 8).Use("fridge");
        // Compares what was lost and not what is left: if the chilled one lost 2 and the one in
        // the bag 8, the ratio is 4.
        float chilled = 100 - Values(OpenSlots[2]).Quality, warm = 100 - Values(Carried(play, "21018")).Quality;
        Assert.InRange(warm / chilled, 3.8, 4.1);
    }

    [Fact]
    public void Every_dish_can_be_made_on_its_device()
    {
        using var play = Play.From(new Save { Items = [Board], Mode = cs_main.Easy });
        var board = play.PutOnWorktop(Board);
        foreach (string dish in cs_xml.f_item_uids(cs_xml.xml_craft, cs_gui_craft.Cooking))
        {
            var needs = cs_xml.f_craft_required(dish);
            // Single demands exactly one kitchen tool in a recipe. It is taken off the list
            // because it is loaded ahead of the ingredients or, for the board, already stands on
            // the worktop.
            string tool = needs.Single(cs_xml.KitchenTools.Contains);
            needs.Remove(tool);
            Bench.Bag([tool, .. needs]);
            if (tool == Board)
                play.Use(board).Load(0, [.. needs]).Act2();
            else
                play.Use("burner_right").Load(1, [tool, .. needs]).Act2().Seconds(1.1f).Act2();
            Assert.Contains(dish, OpenSlots.Select(ItemString.Uid));
            // Empties the device's own array, so that neither the product nor the tool is left in
            // the slots when the next dish is loaded.
            Array.Fill(OpenSlots, ItemString.Empty);
            play.BackOut();
        }
    }

    static ItemValues Values(string item) => cs_xml.f_item_split(item);

    /// <summary>
    /// Throws unless exactly one such item is in the bag, so it also checks that nothing was lost
    /// or doubled.
    /// </summary>
    static string Carried(Play play, string uid) => play.Inventory.Single(item => item.Begins(uid));
}
