/*
 * Checks the street's awnings in two ways: the player standing beneath one is not rained on, and
 * the rain particles themselves stop at its top. Both tests set the rain's hours around the
 * present time and find the awnings by their node name, "shelter".
 */
namespace LittleDays.Tests;

public class RainShelterTests
{
    [Fact]
    public void The_street_s_awnings_keep_the_rain_off_whoever_stands_under_them()
    {
        using var play = Play.From(new Save("scene_street") { Hour = 12 });
        // Rain from an hour ago to an hour ahead covers all the time the test plays through.
        var game = cs_main.game;
        (game.rain_start, game.rain_stop) = (game.timestamp - GameTime.Hour, game.timestamp + GameTime.Hour);
        // Taken before any warp, since WetAt moves the player and this open spot is needed again
        // at the end.
        Vector3 road = play.Player.Position + Vector3.Up;
        var awnings = World.All<BoxCollider>().Where(box => box.Node.Name == "shelter").ToArray();
        Assert.NotEmpty(awnings);
        // Unless the rain is known to wet the player here, staying dry under an awning would prove
        // nothing.
        Assert.True(WetAt(road));

        // Moves the player to the ground below the point and reports the flag only after the next
        // look upward, so an answer from the previous spot is not read.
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
            // Starting a little under the awning's lower face lets the downward ray find the
            // street and not the awning itself.
            Vector3 below = new(cover.Center.X, cover.Min.Y - 0.2f, cover.Center.Z);
            Assert.False(WetAt(below), $"rain falls under the awning at {below}");
        }
        // The flag must also come back after the player leaves shelter.
        Assert.True(WetAt(road));
    }

    [Fact]
    public void Rain_falls_on_an_awning_and_never_below_it()
    {
        // The margin taken off each side of the awning before drops are counted as under or over
        // it.
        const float Gust = 0.3f;
        using var play = Play.From(new Save("scene_street") { Hour = 12 });
        var game = cs_main.game;
        var awning = World.All<BoxCollider>().First(box => box.Node.Name == "shelter").Bounds;
        Assert.True(Physics.Ray(awning.Center, Vector3.Down, 6, out var ground, 1 << GameLayer.Solid, triggers: false));
        cs_main.Player.f_warp_spot(ground.Point, Quaternion.Identity);
        (game.rain_start, game.rain_stop) = (game.timestamp - GameTime.Hour, game.timestamp + GameTime.Hour);
        cs_weather.Instance.f_rain_start(true);
        play.Seconds(2);

        var drops = World.All<Particles>().Where(system => system.Node.Name is "ps_rain" or "ps_rain_add" or "ps_rain_single")
            .SelectMany(system => system.Alive.ToArray()).Where(drop => Under(drop.Position)).ToArray();
        // Shows that drops do fall over the awning, without which finding none below would mean
        // little.
        Assert.Contains(drops, drop => drop.Position.Y > awning.Min.Y);
        Assert.DoesNotContain(drops, drop => drop.Position.Y < awning.Min.Y);

        // A gust may blow a drop a little way in under an edge.
        bool Under(Vector3 point) => point.X > awning.Min.X + Gust && point.X < awning.Max.X - Gust && point.Z > awning.Min.Z + Gust
            && point.Z < awning.Max.Z - Gust;
    }
}
