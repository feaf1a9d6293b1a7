/*
 * Drives simulated fingers and keys through running frames and checks what the game makes of them.
 * Devices.Touch and Devices.Set only change device state, so a test must run frames before it
 * reads cs_input, the rest menu or the footstep speaker.
 */
namespace LittleDays.Tests;

public class InputTests
{
    /// <summary>
    /// Offsets are in canvas units, hence the division by canvas_ratio: 9 gives nothing, 36 gives
    /// 0.2, and the corner (200, 200), about 283 long, is cut to length 1.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0)]
    [InlineData(36, 0, 0.2f)]
    [InlineData(200, 200, 1)]
    public void The_touch_stick_has_a_dead_zone_and_no_corners(float x, float y, float length)
    {
        using var play = Play.From(new Save("scene_street"), Hands.Touch).Seconds(1);
        var centre = World.First<cs_touchinput>()!.Node.Need<Widget>().ScreenRect.Center;
        Devices.Touch(1, centre + new Vector2(x, y) / cs_main.canvas_ratio, TouchPhase.Began);
        play.Frames(2);
        Assert.Equal(length, new Vector2(cs_input.axis_h, cs_input.axis_v).Length(), 0.01f);
        Devices.Touch(1, centre, TouchPhase.Ended);
        play.Frames(2);
        Assert.Equal((0, 0), (cs_input.axis_h, cs_input.axis_v));
    }

    [Fact]
    public void Two_fingers_zoom_and_do_not_look()
    {
        using var host = Fixture.NewGame();
        Devices.Touch(1, new(500, 400), TouchPhase.Began);
        Devices.Touch(2, new(600, 400), TouchPhase.Began);
        host.Frames(2);
        // The gap grows from 100 to 350 in one frame, which gives a full scroll of 1.
        Devices.Touch(2, new(850, 400), TouchPhase.Held);
        host.Frames(1);
        Assert.Equal((1, 0), (cs_input.mouse_scroll, cs_input.mouse_x));
    }

    [Fact]
    public void A_held_direction_steps_once_and_rest_hours_stay_between_one_and_twelve()
    {
        using var play = Play.From(new Save()).Use("overlay-rest");
        play.Press(Key.A).Hold(Key.D, 2);
        Assert.Equal(2, cs_loader.Instance.rest_time);
        // Twelve more steps from 2 would reach 14 without the upper bound.
        for (int i = 0; i < 12; i++)
            play.Press(Key.D);
        Assert.Equal(12, cs_loader.Instance.rest_time);
    }

    [Theory]
    [InlineData("scene_apartment", "tatami")]
    [InlineData("scene_temple", "gravel")]
    public void Footsteps_are_heard_and_know_the_ground(string scene, string ground)
    {
        using var play = Play.From(new Save(scene));
        var foot = cs_main.Player.cs_sfx_player_ref.fstep_l!;
        var heard = new HashSet<string>();
        Devices.Set(Key.W, true);
        Devices.Set(Key.A, true);
        for (int frame = 0; frame < 240; frame++)
        {
            // The ground is sampled only while the foot sounds.
            play.Frames(1);
            if (foot.Need<Speaker>().IsPlaying)
                heard.Add(foot.Need<cs_fstep>().GetMeshMaterialAtPoint(foot.Position));
        }
        Assert.Contains(heard, name => name.Contains(ground));
    }
}
