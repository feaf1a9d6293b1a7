namespace LittleDays.Tests;

/// <summary>Which bird of a flock a landing spot calls in.</summary>
public sealed class LandingTests : IDisposable
{
    readonly Host host = GameHost.Start();

    public void Dispose() => host.Dispose();

    // Birds held still at their distances from the spot; the flock is switched off so that daylight doesn't thin it.
    [Theory]
    [InlineData(false, "first in the band")]
    [InlineData(true, "nearest in the band")]
    public void A_spot_calls_a_bird_from_within_its_band_that_is_neither_diving_nor_called_elsewhere(bool closest, string picked)
    {
        var root = World.Add(new Node("birds"));
        var flock = new Node("flock", root).With(new FlockController { Enabled = false }).Need<FlockController>();
        (string Name, float Distance, bool Dived, bool Landing)[] birds =
        [
            ("too near", 3, false, false), ("too far", 25, false, false), ("diving", 10, true, false), ("called elsewhere", 9, false, true),
            ("first in the band", 14, false, false), ("beyond the band", 30, false, false), ("nearest in the band", 8, false, false),
        ];
        foreach (var (name, distance, dived, landing) in birds)
        {
            var bird = new Node(name, flock.Node).With(new FlockChild { Enabled = false, flock_ctrl_ref = flock }).Need<FlockChild>();
            (bird.Node.Position, bird._dived, bird._landing) = (new Vector3(0, 2, distance), dived, landing);
            flock._roamers.Add(bird);
        }
        var spots = new Node("spots", root).With(new LandingSpotController { catch_delay = new(0.1f, 0.1f), _takeClosest = closest });
        var spot = new Node("perch", spots).With(new LandingSpot()).Need<LandingSpot>();
        spot.Node.Position = Vector3.Up * 2;

        host.Seconds(0.3f);
        Assert.Equal((picked, true), (spot.landingChild?.Node.Name, spot.landing));
        Assert.True(spot.landingChild!._landing);
    }
}
