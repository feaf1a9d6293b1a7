/*
 * Plays the street scene as a user would, through the Play driver, and watches the player's figure
 * over many frames. One test compares distance walked and footsteps with the clip's pace, and the
 * other looks for vertices that stray from their bones while menus and actions change the pose.
 * Both keep a running record from frame to frame and assert at the end.
 */
using LittleDays.Game;

namespace LittleDays.Tests;

public sealed class FigureInPlayTests
{
    [Theory]
    [InlineData(0, "53002")]
    [InlineData(0.2f, "53002")]
    [InlineData(0, "0")]
    public void Walking_goes_at_the_clips_pace_and_every_step_is_heard(float size, string shoes)
    {
        using var play = Play.From(new Save("scene_street") { Worn = [(0, shoes)] });
        cs_main.Player.stats.bscale = size;
        cs_main.Player.f_initialize(respawn: true);
        // The second second lets the walk reach its full pace before distance is measured.
        play.Seconds(1).Steer(cs_main.Player.body_ref.Forward).Seconds(1);
        (Vector3 start, int steps, int cooldown) = (play.Player.Position, 0, int.MaxValue);
        for (int frame = 0; frame < 180; frame++)
        {
            play.Frames(1);
            // The cooldown falls between steps and rises when one is heard, so a rise counts as a
            // step. Starting from int.MaxValue keeps the first frame from counting.
            steps += cs_main.Player.cs_sfx_player_ref.fstep_cooldown > cooldown ? 1 : 0;
            cooldown = cs_main.Player.cs_sfx_player_ref.fstep_cooldown;
        }
        // 180 frames are three seconds. A body of size 0.2 is 0.8 as tall and should cover 0.8 of
        // the ground, so dividing by 1 - size gives one range for both.
        Assert.InRange(Vector3.Distance(start, play.Player.Position) / 3 / (1 - size), 1.35f, 1.65f);
        Assert.InRange(steps, 6, 10);
    }

    /// <summary>On a slow, uneven computer, through the cash machine and a long stay in the menu, no garment stretches.</summary>
    [Fact]
    public void Every_skinned_vertex_stays_within_reach_of_its_figure()
    {
        using var play = Play.From(new Save("scene_street"));
        // The fixed seed gives the same uneven frame rates in each run.
        var (frameRates, farthest) = (new Random(5), 0f);
        void Watch(float seconds)
        {
            for (double end = Loop.Seconds + seconds; Loop.Seconds < end;)
            {
                // About one frame in ten is very short, and the rest run at 4 to 33 frames a
                // second.
                play.FrameRate = frameRates.Next(10) == 0 ? 1000 : frameRates.Next(4, 34);
                play.Frames(1);
                farthest = Math.Max(farthest, BoneReach.Measure(Rendering.Views).Distance);
            }
        }
        play.Use("cash_machine");
        Watch(2);
        play.Act().Back();
        Watch(1);
        play.Menu();
        Watch(20);
        play.Back().Steer(cs_main.Player.body_ref.Forward);
        Watch(4);
        // The lower bound shows that something was measured, since the record starts at 0.
        Assert.InRange(farthest, 1, 2);
        Assert.DoesNotContain(Log.Notes, note => note.Contains("lay more than", StringComparison.Ordinal));
    }
}
