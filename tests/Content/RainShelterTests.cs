namespace LittleDays.Tests;

public class RainShelterTests
{
    [Fact]
    public void The_street_s_awnings_keep_the_rain_off_whoever_stands_under_them()
    {
        using var play = Play.From(new Save("scene_street") { Hour = 12 });
        var game = cs_main.game;
        (game.rain_start, game.rain_stop) = (game.timestamp - GameTime.Hour, game.timestamp + GameTime.Hour);
        Vector3 road = play.Player.Position + Vector3.Up;
        var awnings = World.All<BoxCollider>().Where(box => box.Node.Name == "shelter").ToArray();
        Assert.NotEmpty(awnings);
        Assert.True(WetAt(road));

        bool WetAt(Vector3 point)
        {
            Assert.True(Physics.Ray(point, Vector3.Down, 6, out var ground, 1 << GameLayer.Solid, triggers: false), $"no ground below {point}");
            cs_main.Player.f_warp_spot(ground.Point, Quaternion.Identity);
            // The player looks up for a roof once a second.
            play.Seconds(1.2f);
            return cs_stats.under_rain;
        }

        foreach (var awning in awnings)
        {
            Bounds cover = awning.Bounds;
            Vector3 below = new(cover.Center.X, cover.Min.Y - 0.2f, cover.Center.Z);
            Assert.False(WetAt(below), $"rain falls under the awning at {below}");
        }
        Assert.True(WetAt(road));
    }
}
