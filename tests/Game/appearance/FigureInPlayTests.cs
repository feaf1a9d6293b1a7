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
        play.Seconds(1).Steer(cs_main.Player.body_ref.Forward).Seconds(1);
        (Vector3 start, int steps, int cooldown) = (play.Player.Position, 0, int.MaxValue);
        for (int frame = 0; frame < 180; frame++)
        {
            play.Frames(1);
            steps += cs_main.Player.cs_sfx_player_ref.fstep_cooldown > cooldown ? 1 : 0;
            cooldown = cs_main.Player.cs_sfx_player_ref.fstep_cooldown;
        }
        Assert.InRange(Vector3.Distance(start, play.Player.Position) / 3 / (1 - size), 1.35f, 1.65f);
        Assert.InRange(steps, 6, 10);
    }
}
