/*
 * Tests doors, lamps, the electricity meter and the flag pole as they work in a running game. Each
 * case gets its own host; Bench.Install sets a device down, f_action stands for a press by the
 * player, and host.Frames lets movement finish before positions are read. The meter is the one
 * already in the starting home, so its tests begin by setting its reading.
 */
namespace LittleDays.Tests;

public sealed class HomeDeviceTests : IDisposable
{
    readonly Host host = Fixture.NewGame();

    static Node Player => cs_main.Instance.player_ref;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_locked_door_opens_on_the_press_after_its_key()
    {
        var door = Bench.Install<cs_door>(Doors.Hinged(new Model(), key: "74201", locked: 2));
        Bench.Bag();
        door.f_action(Player);
        Bench.AssertSaid("locked");
        Bench.Bag("74201");
        // With the key in the bag this press only unlocks: the door is still closed, and it takes
        // another to open it.
        door.f_action(Player);
        Assert.Equal(cs_door.Closed, door.State);
        door.f_action(Player);
        host.Frames(200);
        Assert.Equal((cs_door.Open, door.max_angle, true), (door.State, door.door_angle, door.Node.Need<Collider>().Enabled));
    }

    [Theory]
    [InlineData(cs_door.LockedForAll, cs_door.Closed)]
    [InlineData(2, cs_door.Opening)]
    public void A_character_passes_a_door_that_is_locked_only_for_the_player_and_it_shuts_behind_them(int locked, int state)
    {
        var door = Bench.Install<cs_door>(Doors.Hinged(new Model(), locked: locked));
        door.f_open_npc(Player);
        Assert.Equal(state, door.State);
        // Long enough for the door to open and to shut again. A door locked for all never left its
        // closed state.
        host.Frames(260);
        Assert.Equal((cs_door.Closed, 0), (door.State, door.door_angle));
    }

    [Fact]
    public void A_sliding_door_hidden_while_open_still_knows_where_it_shuts()
    {
        var door = Bench.Install<cs_door>(Doors.Sliding(new Model()));
        door.Numbers()[0] = cs_door.Closing;
        door.f_reset();
        Assert.Equal(door.max_dist, door.Node.LocalPosition.X);
        // Switched off and on while standing open. Its shut position must not be taken anew from
        // where it then stands, or it would not return to zero.
        door.Node.Active = false;
        door.Node.Active = true;
        host.Frames(200);
        Assert.Equal((cs_door.Closed, Vector3.Zero), (door.State, door.Node.LocalPosition));
    }

    [Fact]
    public void A_power_cut_reaches_placed_lamps_and_stays_in_its_own_home()
    {
        var meter = World.First<cs_kwh>()!;
        var placed = Bench.Install<cs_lamp>(new Model().Lamp(default, kwh: 2, on: true));
        // Under this parent the lamp belongs to the meter's home, so it is counted and can be cut
        // off.
        placed.Node.Parent = meter.furniture_parent;
        cs_updater.f_skip_event();
        meter.Numbers()[0] = 997;
        Bench.Pass(60);
        // An hour adds 2.5, and 999.5 still has power. The next hour brings 1002, past the limit,
        // and all devices go off. The third adds nothing, as nothing is running.
        Assert.Equal((999.5f, true), (meter.Numbers()[0], cs_kwh.allow));

        Bench.Pass(60);
        Assert.Equal(cs_xml.SystemText("no-electricity"), Fixture.SystemLine);
        Assert.DoesNotContain(World.All<SwitchedDevice>(), device => device.IsOn);
        Bench.Pass(60);
        placed.f_action(Player);
        Assert.Equal((1002, false), (meter.Numbers()[0], placed.IsOn));

        // In another scene the lamp must light, although the home's meter is still over its limit.
        cs_loader.Instance.f_scene_load("scene_street", "warp-main");
        host.Settled();
        var elsewhere = Bench.Install<cs_lamp>(new Model().Lamp(default));
        elsewhere.f_action(Player);
        Assert.True(elsewhere.IsOn);
    }

    [Fact]
    public void The_drums_show_the_reading_in_tenths()
    {
        var meter = World.First<cs_kwh>()!;
        meter.Numbers()[0] = 923.5f;
        meter.f_reset();
        // Each digit is a turn of -36 degrees, so 9 stands at -324. The nearest digit is read from
        // each drum: 923.5 shows as 0 9 2 3 5, the last being tenths.
        Assert.Equal([0, 9, 2, 3, 5], meter.numbers.Select(drum =>
            Enumerable.Range(0, 10).MinBy(digit => Maths.Angle(drum.LocalRotation, Maths.Euler(digit * -36, 0, 0)))));
    }

    [Fact]
    public void The_flag_is_hoisted_and_lowered()
    {
        var pole = Bench.Install<cs_flag_pole>(SchoolFixtures.FlagPole());
        float top = pole.flag_ref!.Position.Y;
        pole.f_action();
        host.Frames(300);
        // The height was noted before the press, so a positive difference means that the flag came
        // down, by 5.5.
        Assert.Equal(5.5, top - pole.flag_ref.Position.Y, 0.01);
    }
}
