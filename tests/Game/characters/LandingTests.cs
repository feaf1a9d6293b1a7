/*
 * Builds a small flock and one landing spot by hand and lets the host run until the spot has
 * called a bird. Perch makes the whole arrangement: the flock with its birds under one node, the
 * spot under its controller beside it. The spot does its choosing as time passes, so the tests
 * call nothing on it and just read landingChild and the flags afterwards.
 */
namespace LittleDays.Tests;

/// <summary>Which bird of a flock a landing spot calls in.</summary>
public sealed class LandingTests : IDisposable
{
    readonly Host host = GameHost.Start();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, "first in the band")]
    [InlineData(true, "nearest in the band")]
    public void A_spot_calls_a_bird_from_within_its_band_that_is_neither_diving_nor_called_elsewhere(bool closest, string picked)
    {
        (string Name, float Distance, bool Dived, bool Landing)[] birds =
        [
            ("too near", 3, false, false), ("too far", 25, false, false), ("diving", 10, true, false), ("called elsewhere", 9, false, true),
            ("first in the band", 14, false, false), ("beyond the band", 30, false, false), ("nearest in the band", 8, false, false),
        ];
        // The order of the list matters. The diving and the called bird stand before the one at
        // 14, so the first match proves that both are passed over. Taking the nearest must skip
        // the bird at 3, which is below the band, and settle on 8.
        var spot = Perch(closest, birds);

        host.Seconds(0.3f);
        Assert.Equal((picked, true), (spot.landingChild?.Node.Name, spot.landing));
        Assert.True(spot.landingChild!._landing);
    }

    [Fact]
    public void A_spot_kept_empty_by_the_player_calls_a_bird_once_they_have_gone()
    {
        var spot = Perch(false, [("bird", 10, false, false)]);
        // The collider on the player layer is what the spot notices. Deactivating the node later
        // counts as the player leaving.
        var player = World.Add(new Node("player") { Layer = cs_animal.PlayerLayer }.With(new SphereCollider { Radius = 0.3f }));
        player.Position = spot.Node.Position;
        host.Seconds(0.5f);
        Assert.Null(spot.landingChild);

        player.Active = false;
        host.Seconds(0.5f);
        Assert.Equal("bird", spot.landingChild?.Node.Name);
    }

    // The birds are held still at their distances from the spot, and the flock is switched off so that daylight doesn't thin it.
    static LandingSpot Perch(bool closest, (string Name, float Distance, bool Dived, bool Landing)[] birds)
    {
        var root = World.Add(new Node("birds"));
        var flock = new Node("flock", root).With(new FlockController { Enabled = false }).Need<FlockController>();
        foreach (var (name, distance, dived, landing) in birds)
        {
            var bird = new Node(name, flock.Node).With(new FlockChild { Enabled = false, flock_ctrl_ref = flock }).Need<FlockChild>();
            (bird.Node.Position, bird._dived, bird._landing) = (new Vector3(0, 2, distance), dived, landing);
            // The flock is disabled and doesn't fill its own list, so the birds are entered here.
            // They keep the order of the array, on which "first in the band" depends.
            flock._roamers.Add(bird);
        }
        // Both ends of the delay are 0.1, which makes the wait the same in each run and well
        // within the 0.3 or 0.5 seconds the tests allow.
        var spots = new Node("spots", root).With(new LandingSpotController { catch_delay = new(0.1f, 0.1f), _takeClosest = closest });
        var spot = new Node("perch", spots).With(new LandingSpot()).Need<LandingSpot>();
        // The spot hangs at the height of the birds, 2, so the distance given for a bird is its
        // real distance from the spot.
        spot.Node.Position = Vector3.Up * 2;
        return spot;
    }
}
