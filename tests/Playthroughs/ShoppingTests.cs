/*
 * Tests the shops, stalls and visitors of the town by buying, selecting and waiting as a player
 * would. Most cases start from the Street save and vary it using with expressions, which leave the
 * shared record unchanged. BuyAll does the purchasing for both the shop test and the weekday stall
 * test: it empties the bag and refills the purse for each article, then compares bag and money
 * with the listed price. Other tests set or run the static clock to see lights, keepers and
 * visitors follow their hours.
 */
namespace LittleDays.Tests;

public class ShoppingTests
{
    const int Purse = 100000;

    static readonly Save Street = new("scene_street") { Money = Purse, Hour = 11, Items = [] };

    /// <summary>
    /// Crosses three scenes with three ways of playing, giving nine cases.
    /// </summary>
    public static TheoryData<string, Hands> Shops => new(
        from scene in (string[])["scene_street", "scene_conbini", "scene_shrine"]
        from hands in (Hands[])[Hands.Mixed, Hands.Pad, Hands.Touch]
        select (scene, hands));

    [Theory]
    [MemberData(nameof(Shops))]
    public void Everything_on_show_can_be_bought_at_its_price(string scene, Hands hands)
    {
        using var play = Play.From(Street with { Scene = scene }, hands);
        var stands = World.All<cs_interact>().Where(stand => stand.Node.Has<cs_shop>() || stand.Node.Has<cs_rack>()).ToArray();
        // A scene in which no stand was found would otherwise pass without buying anything.
        Assert.NotEmpty(stands);
        foreach (var stand in stands)
            BuyAll(play, stand);
    }

    /// <summary>
    /// The street's shops light their rooms and tubes while they are open; shut, they are dark but for a lamp left on, also as seen from
    /// the store.
    /// </summary>
    [Theory]
    [InlineData("scene_street", 11, true)]
    [InlineData("scene_street", 2.6f, false)]
    [InlineData("scene_conbini", 2.6f, false)]
    public void A_shop_is_lit_inside_only_while_it_is_open(string scene, float hour, bool lit)
    {
        using var play = Play.From(Street with { Scene = scene, Hour = hour });
        var shops = World.All<ShopLights>().Select(shop => shop.Node.Need<Room>()).ToArray();
        Assert.NotEmpty(shops);
        // The 0.5 threshold lets a shut shop keep a faint lamp and still count as dark.
        Assert.All(shops, room => Assert.Equal(lit, room.Lamps > 0.5f));
        Assert.Equal(lit, ShopLights.Tubes.Shading == Shading.Unlit);
    }

    [Fact]
    public void Each_weekday_has_a_stall_of_its_own()
    {
        var stocks = new HashSet<string>();
        // The dates 6 to 12 run from Sunday to Saturday, so day - 6 gives the stall's index, 0 to
        // 6.
        for (int day = 6; day <= 12; day++)
        {
            using var play = Play.From(Street with { Day = day });
            var stall = Assert.Single(World.First<cs_stall>()!.Node.GetAllBelow<cs_interact>());
            Assert.True(stall.Node.IsWithin(World.First<cs_stall>()!.stalls[day - 6]));
            // Add returns false for a value already in the set, so two weekdays with the same
            // first article fail here.
            Assert.True(stocks.Add(stall.interact_array[0]));
            BuyAll(play, stall);
        }
    }

    [Fact]
    public void A_shut_stall_is_covered_and_an_open_one_shows_its_goods()
    {
        using var play = Play.From(Street);
        var stalls = World.First<cs_stall>()!;
        // Closing is tried twice, the second time after opening, to show that the goods are
        // covered again.
        foreach (bool open in (bool[])[false, true, false])
        {
            if (open)
                stalls.f_open();
            else
                stalls.f_close();
            // Single also requires that exactly one of the weekday stalls is active.
            var shown = stalls.stalls.Single(stall => stall.Active);
            Assert.Equal(open, shown.Child("open").Active);
            Assert.Equal(!open, shown.Child("shut").Active);
        }
    }

    [Fact]
    public void A_garment_from_the_rack_can_be_worn()
    {
        using var play = Play.From(Street, Hands.Keyboard);
        // Goes forward twice and back once to try both directions; the purchase must be 50002,
        // since the drag below looks for it in the bag.
        play.Use("rack_girls_tops").Press(Key.D).Press(Key.D).Press(Key.A).Act().BackOut();
        play.Menu().Menu().UntilState("equipment").Drag(play.SlotOf("50002"), play.Slot(SlotArray.Equipment, EquipSlot.Shirt));
        Assert.Equal("50002", ItemString.Uid(play.Equipment[EquipSlot.Shirt]));
    }

    [Fact]
    public void Keepers_come_greet_thank_and_go_home()
    {
        // Six minutes before eight, so the keepers can be seen to be away before they arrive.
        using var play = Play.From(Street with { Hour = 7.9f });
        var keepers = World.All<cs_ctrl_seller>().ToArray();
        Assert.DoesNotContain(keepers, keeper => keeper.IsPresent || keeper.job_open);
        play.Until(() => keepers.All(keeper => keeper.job_open), "the shops to open", 60);

        var yoko = keepers.Single(keeper => keeper.npc_uid == "woman-shop-clothes");
        // Stops 0.6 in front of the counter, and the two seconds give the keeper time to notice
        // the customer before Act.
        play.WalkTo(Content.Street.Places.ClothesCounter.Shifted(0, 0, 0.6).Position).Seconds(2).Act();
        Assert.Equal((true, yoko.npc_ref), (yoko.greeted, cs_main.active_npc));
        play.BackOut().Use("boys_shoes").Seconds(1).Act();
        // A running cooldown is the trace left by the thanks after the purchase.
        Assert.InRange(yoko.cooldown, 1, 50);

        play.BackOut();
        // Sets the clock to about a minute before 21:00, so the keepers' departure is lived
        // through instead of skipped.
        cs_updater.sky_clock.Hour = 20.98f;
        play.Until(() => !keepers.Any(keeper => keeper.IsPresent), "the keepers to leave", 60).Use("remark");
        Assert.StartsWith("Closed", play.Line);
    }

    [Fact]
    public void A_shop_keeps_its_selection_after_saying_the_bag_is_full()
    {
        using var play = Play.From(Street, Hands.Keyboard);
        var shop = World.All<cs_shop>().First().Node;
        // With each slot taken, the purchase has nowhere to go, and the money must stay at the
        // full purse.
        Array.Fill(play.Inventory, "12018");
        play.Use(shop).Seconds(1).Press(Key.D).Press(Key.D);
        var chosen = Assert.IsType<Node>(Focus.Selected);

        play.Act();
        Assert.Equal(("interact-shop", true, Purse), (play.State, cs_message.Shown, play.Money));
        // This second Act only dismisses the message; the shop stays open with the same article
        // selected, so nothing has to be found again.
        play.Act();
        Assert.Equal(("interact-shop", false, chosen), (play.State, cs_message.Shown, Focus.Selected));
    }

    [Theory]
    [InlineData("scene_street", "cutting-board baseball-cap shovel box mattress paper tennis-racket")]
    [InlineData("scene_conbini", "conbini apple")]
    public void The_tutorial_points_at_what_it_asks_for(string scene, string tasks)
    {
        using var play = Play.From(Street with { Scene = scene });
        // Assert.Subset takes the larger set first: the scene may have further markers, but each
        // task listed here must be among them.
        Assert.Subset(World.All<cs_task>().Select(marker => marker.task).ToHashSet(), tasks.Split(' ').ToHashSet());
    }

    [Fact]
    public void The_store_door_leads_in_and_out()
    {
        using var play = Play.From(Street);
        play.Use("to_scene_conbini").UntilIn("scene_conbini").Use("to_scene_street").UntilIn("scene_street");
        Assert.InRange(Vector3.Distance(play.Player.Position, Content.Street.Places.FromStore.Position), 0, 0.5f);
    }

    /// <summary>
    /// Day 2 is a Wednesday and day 6 a Sunday, so rows for the same scene compare weekday and
    /// weekend as well as hours.
    /// </summary>
    [Theory]
    [InlineData("scene_street", 2, 16, 2)]
    [InlineData("scene_street", 2, 11, 1)]
    [InlineData("scene_street", 6, 11, 2)]
    [InlineData("scene_street", 2, 19, 2)]
    [InlineData("scene_park", 2, 15, 2)]
    [InlineData("scene_park", 6, 10, 3)]
    [InlineData("scene_shrine", 2, 16, 1)]
    [InlineData("scene_shrine", 6, 10, 2)]
    public void Visitors_find_their_way_and_stay(string scene, int day, float hour, int visitors)
    {
        using var play = Play.From(new Save(scene) { Day = day, Hour = hour });
        var present = World.All<ScheduleController>().Where(controller => controller.IsPresent).ToArray();
        // Shopkeepers keep schedules too, so they are left out of the count of visitors.
        Assert.Equal(visitors, present.Count(controller => controller is not cs_ctrl_seller));
        // Watches for up to 130 seconds but stops at 19.4, about 19:24, so that going home later
        // in the evening is no failure.
        for (int second = 0; second < 130 && cs_updater.sky_clock.Hour < 19.4f; second++)
        {
            play.Seconds(1);
            Assert.DoesNotContain(present, controller => controller.npc_ref!.Need<cs_npc>().behavior is "navigate-escape" or "inactive");
        }
    }

    static void BuyAll(Play play, cs_interact stand)
    {
        // Set anew for each stand, because buying takes game time and a long round could run past
        // closing.
        cs_updater.sky_clock.Hour = 11;
        play.Use(stand.Node).Seconds(1);
        foreach (var (index, item) in stand.interact_array.Index())
        {
            // Refilled and emptied for each article, so the purchase lands in slot 0 and the money
            // left depends on one price: an article at 300 leaves 99700.
            cs_main.game.money = Purse;
            Array.Fill(play.Inventory, ItemString.Empty);
            // A shop has a button for each article at the same index. A rack shows one garment at
            // a time, so it has to be moved on after each purchase to keep step with the loop.
            if (!stand.Node.Has<cs_rack>())
                play.Click(stand.Node.Child("gui/buttons").Children[index]);
            else if (play.Hands == Hands.Pad)
                play.Act().Press(PadButton.Right);
            else
                play.Click("btn_buy").Click(stand.Node.Child("gui/btn_next"));
            // Compares uids, so differences in the rest of the item string do not matter.
            Assert.Equal((ItemString.Uid(item), Purse - cs_xml.f_item_price(item)), (ItemString.Uid(play.Inventory[0]), play.Money));
        }
        play.BackOut();
    }
}
