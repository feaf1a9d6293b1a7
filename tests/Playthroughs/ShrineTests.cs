/*
 * Plays visits to the shrine, the temple, the street and the park as a player would, then checks
 * what they leave behind in the game's state. Every test begins its own Play from the shared save,
 * some with another scene, and drives it by chained calls that must follow the order of the
 * screens. Results are read from the purse and bag in Play, from the static cs_stats and from the
 * nodes in World.
 */
namespace LittleDays.Tests;

public class ShrineTests
{
    /// <summary>
    /// The sums expected below start from these 500, and the empty bag makes whatever a test gains
    /// the first item in it.
    /// </summary>
    static readonly Save Shrine = new("scene_shrine") { Money = 500, Hour = 10, Items = [] };

    /// <summary>
    /// One total over all seven effects lets a test see that a fortune did something without
    /// knowing which effect it drew.
    /// </summary>
    static float Omens => cs_stats.effects is var e ? e.study + e.love + e.health + e.wealth + e.victory + e.happy + e.curse : 0;

    [Theory]
    [InlineData("scene_shrine", Hands.Pad)]
    [InlineData("scene_temple", Hands.Touch)]
    public void A_prayer_counts_once_a_day_and_is_heard_in_the_end(string scene, Hands hands)
    {
        using var play = Play.From(Shrine with { Scene = scene }, hands);
        play.Use("offering_box").Act2().Seconds(1.5f);
        var box = World.First<cs_pray>()!;
        Assert.Equal(495, play.Money);
        // Exactly one coin may lie in the box, and its height is taken in the box's own space, so
        // the range holds wherever the box stands.
        Assert.InRange(box.Node.PointToLocal(Assert.Single(box.coin_list).Position).Y, 0.5f, 0.7f);

        play.Act().Choose("pray-study").BackOut().Use("offering_box").Act().Choose("pray-study");
        Assert.StartsWith("Once a day", play.Line);
        // A prayer isn't heard at once, so it is repeated until study rises. The limit of 40 makes
        // a prayer that is never heard fail at the range below instead of looping on.
        for (int day = 0; day < 40 && cs_stats.effects.study == 0; day++)
        {
            // Clearing the timestamp stands in for the wait until the next day; without it the box
            // would answer as it did above.
            box.cs_interact_ref.timestamp = 0;
            play.BackOut().Use("offering_box").Act2().Seconds(0.6f).Act().Choose("pray-study");
        }
        Assert.InRange(cs_stats.effects.study, 4300, 4320);
        Assert.Contains("prayer-study", cs_stats.skills.faith);
    }

    [Fact]
    public void A_fortune_is_drawn_once_a_day_and_takes_effect_when_opened()
    {
        using var play = Play.From(Shrine);
        play.Use("fortune_box").Act2().Seconds(0.6f).Act().Seconds(0.6f).Act();
        // Drawing costs 100 and puts the fortune in the bag, but the effects must stay at 0 until
        // it is opened.
        Assert.Equal((400, 1, 0f), (play.Money, play.Inventory.Count(item => item.Begins("12201")), Omens));
        play.BackOut().View("12201").Act().Seconds(1.5f);
        Assert.StartsWith("12200/100/1/", play.Inventory[0]);
        Assert.True(Omens > 0);
        play.BackOut();
    }

    [Fact]
    public void A_plaque_bought_at_the_stall_still_hangs_on_the_next_visit()
    {
        using var play = Play.From(Shrine);
        play.Use("charms").Click("btn_buy02").BackOut().Use("plaque_rack").Load(0, "18001").BackOut();
        Assert.Equal((false, "18001"), (play.Carries("18001"), cs_stats.skills.faith[0]));
        // Going away and back shows that the plaque is hung again from what was kept, not merely
        // left on its peg.
        play.TravelTo("scene_temple").TravelTo("scene_shrine");
        Assert.Single(World.Find("plaque_rack")!.Child("pegs").Children, peg => peg.Children.Count > 0);
    }

    [Fact]
    public void A_capsule_opens_into_a_toy()
    {
        using var play = Play.From(Shrine with { Scene = "scene_street" });
        play.Use("capsule_machine").Act2().Act().Seconds(3).BackOut().View("19001").Act().Seconds(1.5f).BackOut();
        Assert.Equal((400, false, true), (play.Money, play.Carries("19001"), play.Carries("742")));
    }

    [Fact]
    public void The_keeper_walks_her_round_and_returns_to_the_stall()
    {
        using var play = Play.From(Shrine);
        var keeper = cs_main.Character("woman-shrine")!;
        // Waiting for the far end of the round first proves that she left, so the second wait
        // can't be met by a keeper who never got up.
        play.Until(() => keeper.Position.X < -7, "the keeper to reach the camphor tree", 150);
        play.Until(() => keeper.Need<cs_npc>().behavior == "class", "the keeper to sit down", 60);
    }

    [Theory]
    [InlineData("scene_park", 3)]
    [InlineData("scene_shrine", 2)]
    [InlineData("scene_temple", 2)]
    public void Each_view_is_good_for_one_outing(string scene, int views)
    {
        // The inner assignment yields the name it stores, so game.follow and follow_ref are set to
        // the same companion.
        using var play = Play.From(Shrine with
        {
            Scene = scene,
            Also = () => cs_main.Instance.follow_ref = cs_main.Character(cs_main.game.follow = "girl-class"),
        });
        for (int i = 0; i < views; i++)
            play.Use("date").UntilState("npc-date").BackOut();
        // Distinct makes a view that was recorded twice count once, so three outings in the park
        // need three different spots.
        Assert.Equal(views, cs_stats.skills.spots.Distinct().Count());
        Assert.DoesNotContain(World.All<cs_trigger>(), trigger => trigger.action == "date");
    }
}
