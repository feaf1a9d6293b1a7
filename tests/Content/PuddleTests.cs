/*
 * Starts rain in a scene, fills the puddle particles and checks where the pools came to lie: over
 * ground, close to it and off the grass, with none at all in the park.
 */
namespace LittleDays.Tests;

public class PuddleTests
{
    [Theory]
    [InlineData("scene_street", true)]
    [InlineData("scene_shrine", true)]
    [InlineData("scene_park", false)]
    public void Pools_lie_on_hard_level_ground_and_never_on_grass(string scene, bool paved)
    {
        using var play = Play.From(new Save(scene) { Hour = 12 });
        var puddles = World.Find("ps_puddles")!.Need<Particles>();
        cs_weather.Instance.f_rain_instant();
        cs_weather.Instance.f_rain_start(true);
        play.Seconds(0.5f);
        // Asking for as many pools as the system can hold makes an empty result in the park mean
        // more than chance.
        puddles.Emit(puddles.Limit);
        // The park's gate opens on to its lawn.
        Assert.Equal(paved, puddles.Alive.Length > 0);
        foreach (var pool in puddles.Alive)
        {
            Assert.True(Physics.Ray(pool.Position + Vector3.Up * 0.5f, Vector3.Down, 1, out var hit,
                ~(1 << GameLayer.Volume | 1 << GameLayer.Player | 1 << GameLayer.Npc), triggers: false), $"{pool.Position} is over nothing");
            Assert.InRange(pool.Position.Y - hit.Point.Y, 0, 0.03f);
            Assert.DoesNotContain("grass", cs_fstep.TextureAt(hit));
            // A surface with no texture name would slip through the grass check, so a name is
            // required as well.
            Assert.NotEqual("", cs_fstep.TextureAt(hit));
        }
    }
}
