/*
 * Plays through what can be done with things in the bag, on the body and in the hands. A test
 * starts a game from a Save, drives it with chained Play steps, then reads the inventory, the
 * equipment and the scene's nodes to see what came of it. Items are strings: a uid, then numbers
 * after slashes, then attachments after bars, with "0" for an empty slot. Theories over EveryWay
 * repeat a test with different input devices, and Move hides how each of them carries an item from
 * slot to slot.
 */
namespace LittleDays.Tests;

/// <summary>Things in the bag and in the hand.</summary>
public class BagTests
{
    const int Worn = SlotArray.Equipment;

    public static TheoryData<Hands> EveryWay => [Hands.Mixed, Hands.Pad, Hands.Touch];

    [Fact]
    public void A_coffee_is_bought_looked_at_and_drunk()
    {
        using var play = Play.From(new Save("scene_street") { Money = 100, Also = () => cs_main.game.drink = 500 });
        // The coin goes in before the button is pressed, and the machine must be left before the
        // bag can show the can.
        play.Use("vending_drinks").Click("btn_coin").Click("btn_buy01").BackOut().View("21501");
        Assert.Equal(cs_xml.f_item_name("21501"), cs_main.Menu.ItemView.legend.Node.GetBelow<Label>()!.Text);
        float thirst = cs_main.game.drink;
        play.Click("btn_use").UntilState("equipment");
        Assert.False(play.Carries("21501"));
        // The variable holds the drink value from before the can was used; drinking raises that
        // value, here by more than 100.
        Assert.True(cs_main.game.drink > thirst + 100);
    }

    /// <summary>A slow computer draws a few frames a second: a click spans many steps of the game, and is still a click.</summary>
    [Theory]
    [InlineData(Hands.Mixed)]
    [InlineData(Hands.Touch)]
    public void A_slot_clicked_on_a_slow_computer_opens_its_item(Hands hands)
    {
        using var play = Play.From(new Save(), hands);
        play.FrameRate = 5;
        play.View("12017");
        Assert.Equal("item-view", play.State);
    }

    [Fact]
    public void A_sheet_read_from_the_bag_lies_back_down_to_turn_when_put_down()
    {
        using var play = Play.From(new Save());
        play.View("12017").Seconds(1);
        // The up direction is noted once the sheet has settled. A dot product above 0.999 later
        // allows a tilt of under 3 degrees from it.
        var lying = cs_main.zoomed_item!.LocalRotation * Vector3.UnitY;
        play.Act().UntilState("book").Seconds(1.5f).Back().UntilState("item-view").Seconds(2);
        Assert.True(Vector3.Dot(lying, cs_main.zoomed_item!.LocalRotation * Vector3.UnitY) > 0.999f);
    }

    [Theory]
    [InlineData("50102", "item-equip", "")]
    [InlineData("53101", "message", "cant-use")]
    [InlineData("12001", "message", "quiz-desk")]
    public void Using_an_item_opens_its_badges_or_says_why_it_is_not_for_here(string item, string state, string said)
    {
        using var play = Play.From(new Save { Items = [item] });
        play.View(item).Act().Seconds(1);
        // The item stays in the bag in all three cases, whether its badges open or a message
        // refuses it.
        Assert.Equal((state, true), (play.State, play.Carries(item)));
        if (said != "")
            Bench.AssertSaid(said);
    }

    [Fact]
    public void What_one_meal_cannot_finish_is_kept()
    {
        // The portion weighs 4200 and 1200 is left over, so one meal takes 3000.
        using var play = Play.From(new Save { Items = ["21003/90/4200/0"] });
        play.View("21003").Act().UntilState("equipment");
        Assert.Equal(1200, cs_xml.f_item_split(play.Inventory[0]).Weight);
    }

    [Theory]
    [MemberData(nameof(EveryWay))]
    public void Every_slot_is_dressed_and_undressed(Hands hands)
    {
        (int Slot, string Item)[][] views =
        [
            [(0, "53001"), (1, "54002"), (4, "55002"), (5, "50002"), (6, "51001"), (7, "41001"), (10, "21014"), (11, "21501"),
                (3, "40101")],
            [(12, "48001"), (14, "44001"), (15, "44003"), (16, "42001"), (17, "42002"), (18, "43001"), (19, "43002")],
            [(8, "70001"), (9, "70002")],
        ];
        // The slots under test start out as "0", so nothing worn at the start can get in the way
        // or add to the mesh count.
        using var play =
            Play.From(new Save { Items = [], Worn = [.. views.SelectMany(view => view).Select(worn => (worn.Slot, "0"))] }, hands);
        play.Menu().Menu().UntilState("equipment");
        foreach (var view in views)
        {
            foreach (var (slot, item) in view)
            {
                // The bag is empty here, so the item lands in its first slot, where the drag picks
                // it up. Deleting it at the end of the round keeps that true for the next item.
                cs_gui_menu.f_inventory_add(item, always: false);
                play.TurnTo(slot);
                int bare = Shown();
                Move(play, play.Slot(0, 0), play.Slot(Worn, slot));
                Assert.Equal((item, "0"), (ItemString.Uid(play.Equipment[slot]), play.Inventory[0]));
                // Wearing a thing should add meshes to the figure in the menu; socks and outer
                // wear are exempt from that check.
                Assert.True(Shown() > bare || slot is EquipSlot.Socks or EquipSlot.Outer, $"{item} isn't shown");
                Move(play, play.Slot(Worn, slot), play.Slot(0, 0));
                // Undressing has to bring the mesh count back to exactly what it was, so a model
                // left on the figure is caught as well.
                Assert.Equal(("0", item, bare), (play.Equipment[slot], ItemString.Uid(play.Inventory[0]), Shown()));
                cs_gui_menu.f_inventory_delete(item);
            }
            play.Menu();
        }

        static int Shown() => cs_main.View.player_gui.GetAllBelow<MeshView>().Length;
    }

    [Theory]
    [MemberData(nameof(EveryWay))]
    public void A_pet_taken_off_the_hat_runs_off_and_is_in_no_slot(Hands hands)
    {
        using var play = Play.From(new Save { Items = [], Worn = [(EquipSlot.Hat, "48003"), (EquipSlot.Pet, "49001")] }, hands);
        Assert.NotNull(cs_main.Clothes.obj_mascot.Live());
        play.Menu().Menu().UntilState("equipment").Menu();
        Move(play, play.TurnTo(EquipSlot.Pet), play.Slot(0, 0));
        // The pet is dragged to the bag but doesn't arrive there: both slots read "0" and its
        // object is gone from the scene.
        Assert.Equal(("0", "0", null), (play.Equipment[EquipSlot.Pet], play.Inventory[0], cs_main.Clothes.obj_mascot.Live()));
    }

    [Theory]
    [MemberData(nameof(EveryWay))]
    public void A_backpack_grows_the_bag_and_takes_a_charm(Hands hands)
    {
        using var play = Play.From(new Save { Items = ["40001", "74101"] }, hands);
        play.View("40001").Act().UntilState("item-equip").Seconds(1);
        // Looks for a badge slot by what it accepts, not by its position, as the charm 74101 needs
        // one that takes the prefix 74 or one of the other two ids.
        var hook = play.TurnTo(slot => slot.ref_array == SlotArray.Badges && slot.allow_id.Intersect(["74", "99", "00"]).Any());
        Move(play, play.SlotOf("74101"), hook);
        // An attached charm is part of the backpack's own string, written after a bar, so it goes
        // wherever the backpack goes.
        Assert.Contains("|74101", play.Inventory[0]);

        play.Back().UntilState("equipment");
        Move(play, play.SlotOf("40001"), play.TurnTo(EquipSlot.Bag));
        Assert.Equal(24, cs_equipment.inventory_size);
        // Children under the badge anchors show that the charm also hangs on the backpack she
        // wears.
        Assert.NotEmpty(cs_main.Clothes.obj_backpack!.GetAllBelow<cs_badge_slot>().SelectMany(anchor => anchor.Node.Children));

        cs_gui_menu.f_inventory_add("21014", always: false);
        // With mouse or finger the list is scrolled down and up again first, so the drag also
        // proves that slots still answer after scrolling.
        if (hands == Hands.Pad)
            Move(play, play.SlotOf("21014"), play.Slot(0, 14));
        else
            play.Click("btn_down").Seconds(1).Click("btn_up").Seconds(1).Drag(play.SlotOf("21014"), play.Slot(0, 11));
        Assert.StartsWith("21014", play.Inventory[hands == Hands.Pad ? 14 : 11]);
    }

    [Fact]
    public void An_item_let_go_beside_the_bin_s_slot_stays_in_the_bag()
    {
        using var play = Play.From(new Save("scene_street") { Items = ["53101"] });
        play.Use("recycling_bin").Seconds(1.5f);
        var (item, bin) = (play.SlotOf("53101"), play.Slot(SlotArray.Device, 0));
        // The drag is made by hand: press on the item, pass over the bin with the button still
        // down, and let go near the corner of the display. Having hovered over the bin must not
        // count as a drop.
        foreach (var (place, held) in new[] { (Middle(item), true), (Middle(bin), true), (Display.Size - new Vector2(20), false) })
        {
            Devices.PlaceMouse(place);
            // The pointer rests for two frames before the button changes, so the game has seen the
            // new place by then.
            play.Frames(2);
            Devices.Set(MouseButton.Left, held);
            play.Seconds(0.3f);
        }
        Assert.True(play.Carries("53101"));
        // The same item dropped on the bin itself does go, which shows that the slot was ready to
        // take it.
        Assert.False(play.Drag(item, bin).Carries("53101"));

        static Vector2 Middle(Node slot) => slot.Need<Widget>().ScreenRect.Center;
    }

    [Fact]
    public void A_can_is_filled_at_the_tap_and_poured_out()
    {
        using var play = Play.From(new Save { Items = ["15001"] });
        var (player, tap) = (cs_main.Player, World.Find("ps_tap")!.Need<Particles>());
        play.View("15001").Act().UntilState("none").Use("water").Frames(2);
        Assert.True(tap.IsPlaying);
        // The arm returns to idle by itself when the can is full, so waiting for that needs no
        // fixed filling time.
        play.Until(() => player.arm_use == cs_player.ArmIdle, "a full can").Frames(2);
        Assert.Equal(3000, player.f_hold_quantity("left"));
        Assert.False(tap.IsPlaying);
        play.Act2();
        Assert.True(cs_main.Clothes.obj_hold_l!.Child("ps_stream").Need<Particles>().IsPlaying);
        play.Until(() => player.arm_use == cs_player.ArmIdle, "an empty can");
        Assert.Equal(0, player.f_hold_quantity("left"));
    }

    /// <summary>From wherever she comes to the tap, she comes to hold the can under it.</summary>
    [Theory]
    [InlineData("scene_park", 0)]
    [InlineData("scene_school", 0)]
    [InlineData("scene_apartment", 0)]
    [InlineData("scene_apartment", -0.9f)]
    [InlineData("scene_apartment", 0.5f)]
    public void Water_from_a_tap_ends_in_the_can_held_under_it(string scene, float from)
    {
        using var play = Play.From(new Save(scene) { Items = ["15001"] });
        play.View("15001").Act().UntilState("none");
        // A zero means using the tap from wherever the scene puts her; otherwise she first walks
        // to a spot 0.7 in front of it and to one side.
        if (from != 0)
            play.WalkTo(World.Find("ps_tap")!.Position.Flat + new Vector3(from, 0, -0.7f), 0.1f);
        play.Use("water").Seconds(1.5f);
        var tap = play.InReach!.Parent!.Child("ps_tap").Need<Particles>();
        var opening = cs_main.Clothes.obj_hold_l!.Child("ps_splash").Position;
        float rim = opening.Y;
        // More than ten drops must be in the air, or the check on each drop below could pass with
        // nothing to look at.
        Assert.True(tap.IsPlaying && tap.Alive.Length > 10);
        Assert.True(Vector3.Distance(opening.Flat, tap.Node.Position.Flat) < 0.04f, $"the can's opening at {opening:F2}, the tap's mouth at {tap.Node.Position:F2}");
        // A drop may be seen up to 0.05 below the rim; any lower and it has missed the can or run
        // through it.
        Assert.All(tap.Alive.ToArray(), drop => Assert.True(drop.Position.Y > rim - 0.05f, $"a drop at {drop.Position.Y:F2} under the rim at {rim:F2}"));
    }

    [Fact]
    public void A_bite_with_the_other_hand_ends_the_filling()
    {
        using var play = Play.From(new Save { Worn = [(EquipSlot.LeftHand, "21014"), (EquipSlot.RightHand, "15001")] });
        // The can is in the right hand and the food in the left. Both actions use the one arm_use
        // state, so the bite takes over from the filling and has to silence it.
        var splash = cs_main.Clothes.obj_hold_r!.Child("ps_splash").Need<Speaker>();
        play.Use("water");
        Assert.True(splash.IsPlaying);
        play.Act2();
        Assert.Equal(cs_player.Eating, cs_main.Player.arm_use);
        Assert.False(splash.IsPlaying);
    }

    [Theory]
    [MemberData(nameof(EveryWay))]
    public void A_thrown_ball_leaves_the_hand_and_lands_down_the_street(Hands hands)
    {
        using var play = Play.From(new Save("scene_street") { Items = ["15009"] }, hands);
        play.Menu().Menu().UntilState("equipment");
        Move(play, play.SlotOf("15009"), play.TurnTo(EquipSlot.LeftHand));
        play.BackOut();
        Assert.StartsWith("15009", play.Equipment[EquipSlot.LeftHand]);
        // The node is kept before the throw because the hand's slot is empty afterwards, and the
        // flight is measured on this same node.
        var ball = cs_main.Clothes.obj_hold_l!;
        play.Act2().Seconds(4);
        var flight = ball.Position - play.Player.Position;
        Assert.Equal("0", play.Equipment[EquipSlot.LeftHand]);
        Assert.InRange(flight.Flat.Length(), 3, 30);
        Assert.InRange(flight.Y, -0.5f, 0.5f);
    }

    [Fact]
    public void Held_food_is_eaten_bite_by_bite()
    {
        using var play = Play.From(new Save { Worn = [(EquipSlot.RightHand, "21014/100/200/0")], Also = () => cs_main.game.food = 500 });
        play.Act2().Seconds(1.6f);
        // A bite takes 50 of the 100, so the second one empties the hand and removes the object
        // from it.
        Assert.Equal(50, cs_main.Player.f_hold_quantity("right"));
        play.Act2().Seconds(1.6f);
        Assert.Equal(("0", null), (play.Equipment[EquipSlot.RightHand], cs_main.Clothes.obj_hold_r));
        Assert.True(cs_main.game.food > 550);
    }

    // A pad picks the two slots; a mouse or finger drags.
    static void Move(Play play, Node from, Node to)
    {
        // The slots are found before this runs, so a TurnTo among the arguments has already turned
        // the view. On a pad the first shoulder press picks the item up and the second puts it
        // down.
        if (play.Hands == Hands.Pad)
            play.Select(from).Press(PadButton.RightShoulder).Select(to).Press(PadButton.RightShoulder);
        else
            play.Drag(from, to);
    }
}
