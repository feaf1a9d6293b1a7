namespace LittleDays.Tests;

/// <summary>Walking up to the things that are used, and using them with the action key.</summary>
public class ReachingTests
{
    [Theory]
    [InlineData("scene_street", "capsule_machine", -30, 0, "interact-capsule")]
    [InlineData("scene_street", "capsule_machine", 30, 0, "interact-capsule")]
    [InlineData("scene_street", "to_map", 0, 0, "overlay-map")]
    [InlineData("scene_street", "vending_sodas", 0, 0, "interact-vending")]
    [InlineData("scene_street", "vending_sodas", 20, -0.2f, "interact-vending")]
    [InlineData("scene_street", "vending_sodas", -30, 0, "interact-vending")]
    [InlineData("scene_street", "vending_drinks", -20, -0.2f, "interact-vending")]
    [InlineData("scene_street", "vending_drinks", 30, 0, "interact-vending")]
    [InlineData("scene_street", "vending_drinks", 0, 0, "interact-vending")]
    [InlineData("scene_street", "vending_drinks", 0, 0.3f, "interact-vending")]
    [InlineData("scene_street", "cash_machine", 0, 0, "interact-atm")]
    [InlineData("scene_street", "cash_machine", 30, 0.2f, "interact-atm")]
    [InlineData("scene_street", "cash_machine", -30, 0, "interact-atm")]
    [InlineData("scene_street", "to_map", -30, 0.3f, "overlay-map")]
    [InlineData("scene_school", "to_map", 0, 0, "overlay-map")]
    [InlineData("scene_school", "locker_girls", 15, 0, "none")]
    [InlineData("scene_school", "locker_girls", -30, 0.2f, "none")]
    [InlineData("scene_park", "to_map", 0, 0, "overlay-map")]
    [InlineData("scene_shrine", "to_map", 0, 0, "overlay-map")]
    [InlineData("scene_temple", "to_map", 0, 0, "overlay-map")]
    [InlineData("scene_school", "enlarger", 30, 0, "interact-photo")]
    [InlineData("scene_school", "enlarger", 40, 0, "interact-photo")]
    [InlineData("scene_school", "enlarger", -40, 0, "interact-photo")]
    [InlineData("scene_shrine", "offering_box", 0, 0, "interact-pray")]
    [InlineData("scene_shrine", "offering_box", 0, 0.3f, "interact-pray")]
    [InlineData("scene_shrine", "offering_box", 20, 0, "interact-pray")]
    [InlineData("scene_shrine", "offering_box", -20, -0.2f, "interact-pray")]
    [InlineData("scene_temple", "offering_box", 0, 0, "interact-pray")]
    [InlineData("scene_temple", "offering_box", 0, 0.3f, "interact-pray")]
    [InlineData("scene_temple", "offering_box", 20, 0, "interact-pray")]
    [InlineData("scene_temple", "offering_box", -20, -0.2f, "interact-pray")]
    [InlineData("scene_conbini", "till_desk", 0, 0.5f, "sit-job")]
    [InlineData("scene_conbini", "till_desk", 0, -0.7f, "sit-job")]
    public void A_thing_walked_up_to_from_before_it_comes_in_reach_and_the_key_uses_it(
        string scene, string thing, float slant, float aside, string state)
    {
        using var play = scene == "scene_conbini" ? Shift.Begin(Play.From(Shift.Night))
            : Play.From(new Save(scene) { Hour = 10, Club = "photo" });
        var trigger = World.All<cs_trigger>().First(trigger => trigger.Node.Parent!.Name == thing).Node;
        var owner = trigger.Parent!;

        // The stool is walked up to from behind, facing the counter; the machines from their fronts.
        var front = (scene == "scene_conbini" ? -owner.Forward : owner.Forward).Flat.Normalized;
        var way = Turn.Y(slant) * front;
        // The offering boxes stand on a hall's veranda, and are walked up to from the foot of its steps.
        bool upSteps = thing == "offering_box";
        var start = trigger.Position.Flat + way * (upSteps ? 4 : 1.6f) + Vector3.Cross(front, Vector3.Up) * aside;
        float floor = scene == "scene_conbini" ? (float)Fittings.CounterHeight - Seated.DeskHeight : upSteps ? (float)Sanctuary.DeckHeight : 0;
        play.Player.Position = start + Vector3.Up * (owner.Position.Y - floor + 0.1f);
        play.Frames(10);
        for (int frame = 0; frame < (upSteps ? 150 : 90); frame++)
            play.Steer(-way).Frames(1);
        play.Steer(Vector3.Zero).Seconds(0.3f);

        Assert.Equal(trigger, play.InReach);
        Assert.True(cs_main.Instance.btn_action.Active);
        Assert.Equal(state, play.Act().State);
    }

    /// <summary>A visitor climbing a hall's steps finds the offering box in reach before setting foot on the veranda.</summary>
    [Theory]
    [InlineData("scene_shrine", 0)]
    [InlineData("scene_shrine", 25)]
    [InlineData("scene_temple", -25)]
    public void An_offering_box_is_in_reach_from_the_head_of_the_steps(string scene, float slant)
    {
        using var play = Play.From(new Save(scene) { Hour = 10 });
        var trigger = World.All<cs_trigger>().First(trigger => trigger.Node.Parent!.Name == "offering_box").Node;
        var box = trigger.Parent!;
        var way = Turn.Y(slant) * box.Forward.Flat.Normalized;
        play.Player.Position = trigger.Position.Flat + way * 4 + Vector3.Up * (box.Position.Y - (float)Sanctuary.DeckHeight + 0.1f);
        play.Frames(10);
        for (int frame = 0; frame < 200 && play.InReach != trigger; frame++)
            play.Steer(-way).Frames(1);

        Assert.Equal(trigger, play.InReach);
        // Whatever the walker's feet do on the steps, the ground under the player is a step below the veranda's floor.
        Assert.True(Physics.Ray(play.Player.Position + Vector3.Up, Vector3.Down, 3, out Hit ground, 1, triggers: false));
        Assert.True(ground.Point.Y < box.Position.Y - 0.1f, $"the player is still on the steps, not at {ground.Point}");
    }

    /// <summary>
    /// Walking up at a steep slant, the player slides along the bench's front; turning to face the machine then brings it in reach,
    /// as long as nothing lets the player slip in beside the bench.
    /// </summary>
    [Theory]
    [InlineData("enlarger", 60)]
    [InlineData("enlarger", -60)]
    public void A_darkroom_bench_walked_up_to_at_a_steep_slant_is_used_after_turning_to_it(string thing, float slant)
    {
        using var play = Play.From(new Save("scene_school") { Hour = 10, Club = "photo" });
        var trigger = World.All<cs_trigger>().First(trigger => trigger.Node.Parent!.Name == thing).Node;
        var way = Turn.Y(slant) * trigger.Parent!.Forward.Flat.Normalized;
        play.Player.Position = trigger.Position.Flat + way * 1.6f + Vector3.Up * (trigger.Parent!.Position.Y + 0.1f);
        play.Frames(10);
        for (int frame = 0; frame < 90; frame++)
            play.Steer(-way).Frames(1);
        for (int frame = 0; frame < 20; frame++)
            play.Steer((trigger.Position - play.Player.Position).Flat.Normalized).Frames(1);
        play.Steer(Vector3.Zero).Seconds(0.3f);

        Assert.Equal(trigger, play.InReach);
        Assert.Equal("interact-photo", play.Act().State);
    }

    [Fact]
    public void The_till_stool_is_offered_to_whoever_stands_at_the_counter_beside_it()
    {
        using var play = Shift.Begin(Play.From(Shift.Night));
        var seat = World.All<cs_trigger>().First(trigger => trigger.action == "sit-job").Node;
        var stool = seat.Parent!;
        // Behind the counter, from before the register on the stool's left to its other side, facing the customers square.
        var back = -stool.Forward.Flat.Normalized;
        var floor = stool.Position.Y - (float)(Fittings.CounterHeight - Seated.DeskHeight);
        var edge = new Vector3(stool.Position.X, floor, stool.Position.Z) - back * 0.25f;
        Facing.AssertOffered(seat, edge, back, along: 0.8f, offs: [0.45f, 0.7f], skew: 0, neighbours: false);
    }

    [Fact]
    public void The_till_stool_is_not_sat_on_from_across_the_counter()
    {
        using var play = Shift.Begin(Play.From(Shift.Night));
        var seat = World.All<cs_trigger>().First(trigger => trigger.action == "sit-job").Node;

        // A customer's place before the till, facing the stool over the counter.
        var across = seat.Parent!.Forward.Flat.Normalized;
        play.Player.Position = seat.Position.Flat + across * 1.2f + Vector3.Up * 0.1f;
        play.Frames(10);
        for (int frame = 0; frame < 60; frame++)
            play.Steer(-across).Frames(1);
        play.Steer(Vector3.Zero).Seconds(0.3f);

        Assert.NotEqual(seat, play.InReach);
        Assert.Equal("none", play.Act().State);
        Assert.True(Vector3.Dot(play.Player.Position - seat.Position, across) > 0.5f, "the player stays on the customers' side");
    }

    [Fact]
    public void The_key_uses_the_trigger_that_the_button_shows_even_when_the_sensor_has_moved_on()
    {
        using var play = Play.From(new Save("scene_street") { Hour = 10 });
        play.WalkTo("capsule_machine");
        var main = cs_main.Instance;
        var machine = main.action_shown!;
        Assert.True(main.btn_action.Active);

        main.cs_player_rig_ref.action_trigger = null;
        main.f_btn_action();
        Assert.Equal(("interact-capsule", machine.Parent), (play.State, cs_main.active_interact));

        // A trigger the sensor has only just found is not used before its button shows.
        play.BackOut();
        (main.action_shown, main.cs_player_rig_ref.action_trigger) = (null, machine);
        main.f_btn_action();
        Assert.Equal("none", play.State);
    }

    /// <summary>
    /// With the eye pressed between the player and what is in reach, the trigger lies behind it; the button then shows on the edge
    /// toward it rather than mirrored to the far side.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_trigger_behind_the_eye_puts_the_button_on_its_own_side(int side)
    {
        using var play = Play.From(new Save("scene_street") { Hour = 10 });
        play.WalkTo("capsule_machine");
        var (main, trigger) = (cs_main.Instance, cs_main.Instance.action_shown!);
        cs_main.View.Enabled = false;
        var ahead = (trigger.Position - play.Player.Position).Flat.Normalized;
        var right = Vector3.Cross(Vector3.Up, ahead).Normalized;
        var eye = trigger.Position + ahead * 0.4f + Vector3.Up * 0.3f - right * (0.3f * side);
        Camera.Main.Node.Position = eye;
        Camera.Main.Node.LookAt(eye + ahead);
        play.Frames(2);

        var button = KeepClear.Drawn(main.btn_action);
        // The same offset across the view, but in front of the eye.
        var across = trigger.Position - eye - ahead * Vector3.Dot(trigger.Position - eye, ahead);
        var toward = Camera.Main.WorldToScreen(eye + ahead + across).XY - Display.Size / 2;
        var placed = button.Center - Display.Size / 2;
        Assert.Equal(trigger, main.action_shown);
        Assert.True(MathF.Sign(placed.X) == MathF.Sign(toward.X) && MathF.Sign(placed.Y) == MathF.Sign(toward.Y),
            $"The button shows at {button.Center}, away from the trigger's side {toward}.");
    }
}
