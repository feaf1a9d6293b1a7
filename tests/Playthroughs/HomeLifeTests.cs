/*
 * Follows everyday life in the flat, on its balcony and in the park: heating, sleeping, washing,
 * cooking, gardening, riding, digging and crafting. The scenarios act through Play, then look up
 * live components with World or cs_main.active_interact to read what the action changed. Waits
 * matter as much as presses, since movement, water, growth and cooking progress with time. Several
 * tests set game values directly to bring a limit near or to keep needs from getting in the way.
 */
namespace LittleDays.Tests;

public class HomeLifeTests
{
    [Fact]
    public void A_heater_left_on_costs_the_power_until_the_bill_is_paid()
    {
        using var play = Play.From(new Save { Money = 12000 });
        var (meter, heater) = (World.First<cs_kwh>()!, World.First<cs_heater>()!);
        // Taken before the heater is switched on, because the check is on the gain of 9 to 11 and
        // not on the absolute temperature.
        int cold = cs_stats.f_body_temperature();
        play.Use("heater").Seconds(2);
        Assert.InRange(cs_stats.f_body_temperature() - cold, 9, 11);

        // Starting the meter at 990 lets four hours with the heater running use up the allowance;
        // the next use of the heater is then refused.
        meter.Numbers()[0] = 990;
        play.Rest(hours: 4).Use("heater");
        Assert.Equal((false, false), (cs_kwh.allow, heater.IsOn));
        Bench.AssertSaid("no-electricity");

        // Worked out before paying, from the reading the rest left behind. The cast drops any
        // fraction, and the money must fall by exactly this whole amount.
        int bill = (int)(meter.Numbers()[0] * meter.price);
        play.BackOut().Use("meter").Click("btn_pay").BackOut().Use("heater");
        Assert.Equal((12000 - bill, true), (play.Money, heater.IsOn));
    }

    [Fact]
    public void Doors_lamps_and_curtains_are_found_as_they_were_left()
    {
        using var play = Play.From(new Save());
        play.Use("curtain").Act2().Seconds(2).BackOut().Use("lamp_pendant").Use("lamp_kitchen").Use("door_balcony").Seconds(3);
        // Leaving and coming back makes the flat load again, so what is checked below must have
        // been kept outside the scene's own nodes.
        play.TravelTo("scene_street").TravelTo("scene_apartment");
        // One use apiece ends with the pendant dark and the kitchen lamp lit, so a scene that
        // merely lit or darkened both on loading would fail.
        Assert.Equal((false, true), (Lit("lamp_pendant"), Lit("lamp_kitchen")));
        Assert.Equal(World.First<cs_curtain>()!.max_scale, World.First<cs_curtain>()!.target_scale);
        Assert.Equal(0.88, World.Find("door_balcony/leaf")!.LocalPosition.X, 0.001);

        static bool Lit(string lamp) => World.Find(lamp)!.GetBelow<Light>()!.Enabled;
    }

    [Fact]
    public void A_sleeper_lies_on_top_of_a_bought_bed_and_under_its_quilt_with_letters_rising_over_the_face()
    {
        using var play = Play.From(new Save { Items = ["30301"] });
        var bed = play.PutDown("30301", new(0.6f, 0, 0.6f));
        play.Use(bed).Click("btn_rest").Seconds(3);
        Assert.Equal(0.35, play.Player.Position.Y, 0.03);
        Assert.True(bed.GetBelow<Tucking>()!.Quilt.Active);
        var rig = cs_main.Player.cs_rig_ref;
        var letters = rig.pf_zzz!;
        Assert.True(letters.IsLive);
        Assert.Equal(0.15, letters.Position.Y - rig.head.Position.Y, 0.02);
        // Height is set to zero on both points, leaving the horizontal distance: the letters must
        // rise within 5 cm of the head's axis, while the line above checks their height.
        Assert.True(Vector3.Distance(letters.Position with { Y = 0 }, rig.head.Position with { Y = 0 }) < 0.05);

        play.Back().Seconds(1);
        Assert.False(bed.GetBelow<Tucking>()!.Quilt.Active);
    }

    [Fact]
    public void The_shower_wets_whoever_stands_under_it_and_stops_by_itself()
    {
        using var play = Play.From(new Save());
        play.Use("shower").WalkTo(Apartment.Places.Shower.Shifted(0, -1.85, 0.55).Position, 0.15f).Seconds(6);
        Assert.True(cs_stats.effects.wet > 0);
        // With the six seconds above, at least thirteen have passed since the tap was used, and
        // nobody has touched it again.
        play.Seconds(7);
        Assert.False(World.First<cs_shower>()!.ps_stream01.IsPlaying);
    }

    /// <summary>Nothing bought: what the flat and the bag hold at the start are enough for a first meal and a first watering.</summary>
    [Fact]
    public void A_new_tenant_boils_an_egg_from_the_fridge_and_waters_the_strawberry_on_the_balcony()
    {
        const string Egg = "21017";
        using var play = Play.From(new Save { Hour = 8 });
        Assert.Equal(0, play.Money);
        play.Use("fridge").Unload(0).BackOut();
        play.Use("burner_right").Load(2, Egg).Act2();
        // Holds the array itself and not a copy, so the wait below sees the egg change only
        // because the stove writes its slots in place.
        var stove = cs_main.active_interact!.Need<cs_interact>().interact_array;
        // Slot 2 must hold the cooked item and its Option must have reached 100; the item changes
        // its uid before it is done, so the uid alone would end the wait too early.
        play.Until(() => stove[2].Begins("21055") && cs_xml.f_item_split(stove[2]).Option >= 100, "a boiled egg", 150).Act2().Unload(2).BackOut();
        Assert.True(play.Carries("21055"));

        var plant = World.First<cs_plant>()!;
        float water = plant.Numbers()[0];
        // The can is taken in hand first. The two walks end on the same line in front of the
        // plant, 1.1 and then 0.6 away, so the player arrives facing it.
        play.View("15001").Act().UntilState("none").Use("door_balcony").Seconds(2)
            .WalkTo(plant.Node.Position + new Vector3(0, 0, 1.1f), 0.15f).WalkTo(plant.Node.Position + new Vector3(0, 0, 0.6f), 0.1f)
            .Act2().Seconds(3);
        Assert.InRange(plant.Numbers()[0], water + 30, 100);
        Assert.StartsWith("22006", plant.Slots()[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_balcony_the_pot_in_reach_and_ahead_wins_over_the_door(bool doorOpen)
    {
        using var play = Play.From(new Save { Hour = 9 });
        if (doorOpen)
            play.Use("door_balcony").Seconds(2);
        var rig = cs_main.Instance.cs_player_rig_ref;
        // Single also insists that the plant has exactly one trigger, as a second would make the
        // comparison below ambiguous.
        var pot = World.First<cs_plant>()!.Node.GetAllBelow<cs_trigger>().Single().Node;
        int tried = 0;
        for (float x = -3.4f; x <= -0.5f; x += 0.1f)
            for (float z = -4.8f; z <= -2.9f; z += 0.1f)
                for (int heading = 0; heading < 360; heading += 10)
                {
                    // The player is warped and the trigger check called directly, so thousands of
                    // poses are tried without playing a frame for each.
                    cs_main.Player.f_warp_spot(new(x, 0.02f, z), Maths.Euler(0, heading, 0));
                    var body = rig.body_ref;
                    Vector3 sensor = body.Position + Vector3.Up * 0.75f;
                    // The pot counts as usable within 1.05 of a point 0.75 above the feet and at
                    // most 60 degrees off the facing. Height counts towards the distance but is
                    // flattened out of the angle.
                    bool potUsable = Vector3.Distance(sensor, pot.Position) < 0.5f + 0.55f
                        && Maths.Angle(body.Forward, (pot.Position - sensor).Flat) <= 60;
                    if (!potUsable)
                        continue;
                    tried++;
                    rig.f_check_trigger();
                    Assert.True(rig.action_trigger == pot, $"at ({x:F1}, {z:F1}) facing {heading} the action button offers {rig.action_trigger?.Path}");
                }
        // Guards against an empty sweep: if the pot moved out of the grid, every pose would be
        // skipped and the test would pass without checking anything.
        Assert.True(tried > 100);
    }

    [Fact]
    public void A_strawberry_is_sown_watered_from_the_can_and_picked_two_days_later()
    {
        const string Strawberry = "21009";
        using var play = Play.From(new Save { Items = ["30400", Strawberry], Worn = [(EquipSlot.LeftHand, "15001")] });
        var pot = play.PutDown("30400", new(-1, 0, -1.6f));
        var plant = pot.Need<cs_plant>();
        play.Use(pot).Load(0, Strawberry).BackOut();
        play.Use("tap").Seconds(7);
        // Seven seconds at the tap bring the can in the left hand to a weight of 3000, which is
        // what the watering below draws on.
        Assert.Equal(3000, cs_xml.f_item_split(play.Equipment[EquipSlot.LeftHand]).Weight);
        play.WalkTo(new Vector3(-1, 0, 1.5f), 0.1f).WalkTo(pot).Act2().Seconds(8).Act2();
        Assert.InRange(plant.Numbers()[0], 70, 100);

        // Five rests of ten hours make 50 hours, just over two days. Food and drink are topped up
        // before each so that hunger and thirst do not interfere.
        for (int night = 0; night < 5; night++)
        {
            cs_main.game.food = cs_main.game.drink = 2000;
            play.Rest(hours: 10);
        }
        Assert.Equal(3, plant.growth_stage);
        play.Use(pot);
        // Picking goes on until the plant's slot is empty, then the crop is counted; the sown
        // strawberry has the same uid but left the bag when it was loaded.
        while (plant.Slots()[0] != ItemString.Empty)
            play.Click("btn01");
        Assert.Equal(3, play.Inventory.Count(item => item.Begins(Strawberry)));
    }

    [Theory]
    [InlineData("swing")]
    [InlineData("spring_rider")]
    public void A_ride_carries_its_rider_eases_the_mind_and_settles_again(string name)
    {
        using var play = Play.From(new Save("scene_park") { Also = () => cs_stats.effects.stress = 50 });
        play.Use(name).Seconds(1.5f);
        var ride = cs_main.active_interact!.Need<cs_rb_push>();
        // The resting place is taken once the rider is seated, and serves both for the reach of
        // the ride and for the return to rest at the end.
        var (rest, stress) = (ride.rb_comp!.Node.Position, cs_stats.effects.stress);
        float farthest = 0;
        for (int push = 0; push < 24; push++)
        {
            // Pushing the way the seat already moves adds to its swing. W also covers a
            // standstill, where the product is 0, so the first push gets it going.
            play.Press(Vector3.Dot(ride.rb_comp.Velocity, ride.Node.Forward) >= 0 ? Key.W : Key.S);
            farthest = Math.Max(farthest, Vector3.Distance(rest, ride.rb_comp.Node.Position));
        }
        Assert.InRange(farthest, name == "swing" ? 0.8 : 0.05, name == "swing" ? 2.2 : 0.3);
        Assert.InRange(stress - cs_stats.effects.stress, 10, 14);

        play.BackOut().WalkTo(Park.Places.Arrival.Position).Seconds(40);
        // The player must hang under the usual parent again, or the seat would go on carrying them
        // after they got off.
        Assert.Equal(cs_main.Instance.player_parent, play.Player.Parent);
        Assert.InRange(Vector3.Distance(rest, ride.rb_comp.Node.Position), 0, 0.1);
    }

    [Theory]
    [InlineData("scene_park")]
    [InlineData("scene_temple")]
    public void Every_harvest_spot_yields_to_a_shovel_and_some_patience(string scene)
    {
        using var play = Play.From(new Save(scene) { Mode = cs_main.Easy, Hour = 7 });
        foreach (var spot in World.All<cs_harvest>())
        {
            // Refilled for each spot, so that a crop dug up at the last one cannot end the loop or
            // satisfy the check here.
            Bench.Bag("15011");
            play.Use(spot.Node);
            for (int attempt = 0; attempt < 16 && !spot.harvest_array.Any(play.Carries); attempt++)
                play.Act();
            Assert.Contains(spot.harvest_array, play.Carries);
            // One crop shown in the ground disappears with the one obtained: a spot with 3 must
            // still show 2.
            Assert.Equal(spot.harvest_array.Length - 1, spot.obtain_ref.Count(crop => crop!.Active));
            play.BackOut();
        }
    }

    [Fact]
    public void Everything_for_the_workbench_can_be_made_there()
    {
        using var play = Play.From(new Save("scene_park"));
        World.Add(SchoolFixtures.Workbench().BuildInMetres().At(new(0, 0, -7), new(0, 180, 0)));
        var things = cs_xml.f_item_uids(cs_xml.xml_craft, cs_gui_craft.Workbench);
        cs_stats.skills.unlocked = [.. things];
        // Seventy entries of practice and the unlocked list open up the recipes, leaving
        // ingredients and needs as what crafting depends on.
        cs_stats.skills.arts = [.. Enumerable.Repeat("practice", 70)];
        play.Use("workbench").UntilState("craft-workbench");
        foreach (string thing in things)
        {
            // The workbench itself stands in for the tool in the recipe, so that entry is left out
            // of the bag.
            Bench.Bag([.. cs_xml.f_craft_required(thing).Where(need => need != cs_xml.WorkbenchTool)]);
            (cs_main.game.food, cs_main.game.drink, cs_main.game.energy, cs_stats.effects.stress) = (2000, 2000, 100, 0);
            play.Select(World.All<cs_btn_craft>().Single(row => row.button_id == thing).Node).Act().Act2();
            // Nothing but the product may remain, which shows that the ingredients were used up as
            // well.
            Assert.Equal([thing], play.Inventory.Where(item => item != ItemString.Empty));
        }
    }
}
