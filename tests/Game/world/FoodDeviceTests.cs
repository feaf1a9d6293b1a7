/*
 * Covers the devices that cook, grow and yield food, together with the recipe panel. Devices keep
 * item strings in their slots, with fields split by "/" and attached items after "|". Holding
 * fills the slots and resets the device, and Bench.Pass then moves the clock and runs the update
 * in which cooking and growth happen. Lit prepares a burning gas range and Browse opens the panel
 * on one recipe. Tests that replace the static recipe document do so before a device or the panel
 * looks anything up.
 */
namespace LittleDays.Tests;

public sealed class FoodDeviceTests : IDisposable
{
    readonly Host host = Fixture.NewGame();

    static cs_gui_craft CraftPanel => cs_main.Menu.gui_craft.Need<cs_gui_craft>();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(4, "21023")]
    [InlineData(5, "21014")]
    public void A_dish_that_would_not_fit_the_range_is_not_made(int quantity, string first)
    {
        // The recipe needs the food 21014 and the vessel 14001. Four portions are made; five are
        // too many, and then the ingredient stays in slot 2.
        cs_xml.xml_craft = Fixture.Document($"""<item><uid quantity="{quantity}">21023</uid><req>21014</req><req>14001</req></item>""");
        var range = Lit(new Model("stove"), "0", "14001", "21014");
        Bench.Pass(1);
        Assert.Equal(first, ItemString.Uid(range.Slots()[2]));
    }

    [Fact]
    public void A_dish_that_would_not_fit_the_board_is_refused()
    {
        cs_xml.xml_craft = Fixture.Document("""<item><uid quantity="7">21023</uid><req>21014</req><req>30005</req></item>""");
        var board = Bench.Install<cs_cutting_board>(new Model().CuttingBoard(0)).Holding("21014");
        board.f_action();
        // The refusal has to come before the work starts: the ingredient is untouched and
        // required_time stays at -1.
        Assert.Equal(("21014", -1), (board.Slots()[0], board.required_time));
        Bench.AssertSaid("cant-use");
    }

    [Fact]
    public void Cooking_uses_gas_in_steps_stops_when_it_runs_out_and_keeps_what_is_attached()
    {
        // The gas_cassette marker makes this range draw on the cassette in slot 0. The ranges
        // built without it burn although that slot holds "0".
        var range = Lit(new Model("stove").Marker("gas_cassette"), "13001/100/13", "14001", "21005/100/100|74201|0");
        Bench.Pass(25);
        // Gas goes at 0.5 a minute and cooking advances by 2: 25 minutes take 12.5 of the 13 and
        // bring the food to 50.
        Assert.Equal(["13001/100/0.5/0", "14001", "21005/100/100/50|74201|0"], range.Slots()[..3]);
        Bench.Pass(5);
        // Five more minutes would need 2.5 of gas where 0.5 is left, so the flame goes out and the
        // food stays at 50.
        Assert.Equal((false, "50.0"), (range.Burning, range.f_cooked_value(2)));
        Assert.EndsWith("|74201|0", range.Slots()[2]);
        // Pressing the burner again must not light it without enough gas.
        range.f_burner();
        Assert.False(range.Burning);
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("14002", false)]
    public void Lighting_a_burner_with_nothing_on_it_says_a_pot_is_needed(string vessel, bool said)
    {
        var range = Lit(new Model("stove"), "0", vessel, "21014");
        Assert.True(range.Burning);
        // The burner lights in both cases; only the hint depends on the vessel. The message is
        // matched by its wording, since another one may be showing.
        Assert.Equal(said, cs_message.Shown && cs_message.gui_ref.Child("text").Need<Label>().Text.Contains(">cooking pot<"));
    }

    [Fact]
    public void Meat_goes_into_the_pan_off_its_tray_and_browns_there_alone()
    {
        var range = Lit(new Model("stove"), "0", "14002", "21130/100/240/0");
        range.f_reset();
        // Follows the shown models: the range's burner shows the pan, and whatever lies under the
        // pan's "inside" node is the meat.
        var meat = Anchors.Shown(Anchors.Shown(range.burner)!.Find("inside"))!;
        Assert.False(meat.Child("pf_plate01").Active);
        var raw = Colours(meat);

        Bench.Pass(30);
        Assert.NotEqual(raw, Colours(meat));
        // Another piece of the same item, shown elsewhere, must keep its raw colours. Browning
        // therefore may not alter materials that other pieces share.
        Assert.Equal(raw, Colours(Anchors.Show("21130", new Node("elsewhere"))!));
    }

    static Rgba[] Colours(Node food) => [.. food.Child("content").GetAllBelow<MeshView>().SelectMany(view => view.SharedMaterials)
        .Select(material => material.Color)];

    [Fact]
    public void The_oven_keeps_what_is_attached()
    {
        var oven = Bench.Install<cs_microwave>(Appliances.Microwave()).Holding("21057/100/200|74201");
        oven.f_action();
        Bench.Pass(10);
        // Ten minutes at 2 a minute add 20 as a new field, which has to go before the "|" and not
        // after the attached item.
        Assert.Equal("21057/100/200/20|74201", oven.Slots()[0]);
    }

    [Theory]
    [InlineData("22001/100/0/100")]
    [InlineData("22001/100/3/100")]
    public void A_pick_that_does_not_fit_the_bag_changes_nothing(string plant)
    {
        var plot = Bench.Install<cs_plant>(SchoolFixtures.GardenPlot()).Holding(plant);
        Bench.FillBag();
        plot.f_harvest();
        // The whole string is compared, so a refused pick may neither remove the plant nor change
        // any of its fields.
        Assert.Equal(plant, plot.Slots()[0]);
        Bench.AssertSaid("inventory-full");
    }

    [Fact]
    public void A_plant_left_dry_stops_growing_and_withers()
    {
        var plot = Bench.Install<cs_plant>(SchoolFixtures.GardenPlot()).Holding("21001");
        // A supply of 10 lasts for about ten minutes of growth; the rest of the 500 minutes must
        // add nothing.
        plot.Numbers()[0] = 10;
        Bench.Pass(500);
        float growth = plot.f_health_growth().Growth;
        Assert.InRange(growth, 9, 10);
        Bench.Pass(30 * 1440);
        // After thirty more days the plant is replaced by the withered one, with its growth
        // carried over and the two fields before it at zero.
        Assert.Equal(ItemString.Join(cs_plant.Withered, 0, 0, growth), plot.Slots()[0]);
    }

    [Fact]
    public void A_harvest_spot_refills_one_slot_a_period()
    {
        var spot = Bench.Install<cs_harvest>(new Model().Harvest(default, [new("23001"), new("23001"), new("23002")], days: 3));
        for (int slot = 0; slot < 3; slot++)
            spot.Take(slot);
        Assert.False(spot.Node.Child("trigger").Active);

        long start = cs_main.game.timestamp;
        // With a period of three days, day 7 has filled two slots and used six days. The seventh
        // must be carried over, or day 9 would not complete the third period. The steps build on
        // each other and must stay in this order.
        foreach (var (day, filled) in ((int, int)[])[(2, 0), (7, 2), (8, 2), (9, 3)])
        {
            cs_main.game.timestamp = start + day * GameTime.Day;
            spot.f_reset();
            Assert.Equal(filled, spot.obtain_ref.Count(crop => crop!.Active));
        }
        Assert.True(spot.Node.Child("trigger").Active);
    }

    [Fact]
    public void A_sixth_requirement_counts_though_it_has_no_row()
    {
        string[] needs = ["23001", "23002", "23003", "23004", "23005", "23006"];
        cs_xml.xml_craft = Fixture.Document($"<item><uid>30009</uid>{string.Concat(needs.Select(uid => $"<req>{uid}</req>"))}</item>");
        // The bag holds the first five needs and lacks only the sixth. Crafting has to be refused
        // with all five still in place.
        Browse("30009", needs[..5]);
        CraftPanel.f_craft();
        Assert.Equal(needs[..5], cs_main.game.inventory[..5]);
        Bench.AssertSaid("something-required");
    }

    [Fact]
    public void Cooking_from_the_recipe_book_leaves_the_pan()
    {
        Browse("21041", "21017", "14002");
        CraftPanel.f_craft();
        // The ingredient is gone, which gives -1, while the pan is still found at index 1, where
        // Browse put it.
        Assert.Equal((-1, 1), (cs_gui_menu.f_inventory_check("21017", false), cs_gui_menu.f_inventory_check("14002", false)));
    }

    static cs_gas_range Lit(Model stove, params string[] slots)
    {
        var range = Bench.Install<cs_gas_range>(stove.Burner(default)).Holding(slots);
        // Comes after the slots are filled, because lighting looks at the cassette, vessel and
        // food in slots 0, 1 and 2.
        range.f_burner();
        return range;
    }

    static void Browse(string recipe, params string[] bag)
    {
        Bench.Bag(bag);
        // With a single recipe unlocked, the first button, btn00, is sure to be the one wanted.
        cs_stats.skills.unlocked = [recipe];
        cs_main.Menu.f_menu_appear();
        cs_main.Menu.f_craft_menu(false);
        CraftPanel.f_btn_select(CraftPanel.slots_panel.Node.Child("btn00"));
    }
}
