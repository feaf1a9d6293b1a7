/*
 * Shapes the lawn and the pond, and dresses the water with rocks, irises, lily pads, toys and a
 * bridge. The ground follows one curve, Shore: Pond() runs the lawn outward from it and the bed
 * inward, and Banks() plants along it. Heights count from the lawn at 0, so water and bed are
 * negative. Bridge() is built about its own middle and set at x = 6, a number that Banks() and the
 * first of Places.DateSpots repeat, so the three must move together.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The lawn, and the pond sunk into it: shallow enough to wade in, with banks that can be walked up.
public sealed partial class Park
{
    const double WaterLevel = -0.14;
    const double PondDepth = 0.55;
    const double BridgeRise = 1;
    const double BridgeReach = 5.8;
    const int ShorePoints = 40;

    /// <summary>A point on the ground: a share of the way round the pond, and 1 out at its shore.</summary>
    static Xyz Shore(double round, double outward, double y = 0)
    {
        var angle = round * Math.Tau;
        // The sines bend the oval by at most 12 percent, and whole multiples of the angle make the
        // shore close on itself. At round 0 the reach is 1 + 0.07 * sin 1 = 1.06, so x is 4 + 8.2
        // * 1.06 = 12.7.
        var reach = outward * (1 + 0.07 * Math.Sin(angle * 2 + 1) + 0.05 * Math.Sin(angle * 3));
        return (Places.Pond.X + Math.Cos(angle) * 8.2 * reach, y, Places.Pond.Z + Math.Sin(angle) * 5.3 * reach);
    }

    /// <summary>
    /// Lawn and bed share ShorePoints and meet at outward 1, height 0, so no gap opens between
    /// them. Powers of 13 keep the lawn's rings narrow by the water and wide far off. The bed stays
    /// nearly flat, then climbs: halfway through its rings it is still 0.48 m down, and it crosses
    /// the water level at about 0.95 of the way out.
    /// </summary>
    static Model Pond() => new Model()
        .Terrain(Textures.Grass, ShorePoints, 7, (u, v) => Shore(u, Math.Pow(13, v)))
        .Coloured(Lawn)
        .Terrain(Textures.Gravel.In(Teal.Mix(Moss, 0.5)), ShorePoints, 4, (u, v) => Shore(u, Math.Sqrt(v), -PondDepth * (1 - v * v * v)))
        .FadeTo(Sand.Dark(0.1))
        .Add(Effects.Water(18, 12.4, PondDepth + WaterLevel)).At(Places.Pond)
        .Add(Effects.ToyBoat()).Turn(70).At(Places.Pond.Shifted(-1.5, 0.05, -2))
        .Add(Effects.BeachBall()).At(Places.Pond.Shifted(4.8, 0.15, 1.5))
        .Add(Bridge()).At(6, 0, Places.Pond.Z)
        .Add(Banks())
        .Add(Garden.StoneLantern()).Scale(0.8).At(Shore(0.56, 1.06));

    static Model Banks()
    {
        var dice = new Dice(5);
        var banks = new Model();
        for (var round = 0.0; round < 1; round += dice.Range(0.012, 0.045))
        {
            var point = Shore(round, dice.Range(0.96, 1.01), -0.08);
            // Leaves the bridge's ends clear: the deck reaches 0.95 m to either side of x = 6.
            if (Math.Abs(point.X - 6) < 1.6)
                continue;
            if (dice.Odds(0.75))
                banks.Add(Garden.Rock(dice.Below(9), dice.Range(0.45, 1), dice.Odds(0.3))).Turn(dice.Range(0, 360)).At(point);
            else
                banks.Add(Irises(dice.Below(9))).At(point);
        }
        // The centre takes the place of the oval's first point, which cuts the notch of a lily
        // pad.
        var pad = new Model().Slab(Leaf, 0.008, [(0, 0), .. Outlines.Oval(0.42, 0.42, 12)[1..]]);
        var lily = new Model().Leaf(Cherry, 0.13, 0.07, 0).Turn(-35, 0, 0).Around(7).Sphere(Yellow, 0.025).At(0, 0.03, 0);
        return banks
            .Add(new Model().Add(pad).Scatter(11, 3, 2.2).Add(lily).Scatter(3, 2.4, 1.8, 4))
            .AtEach((-0.6, WaterLevel + 0.004, 5), (9.6, WaterLevel + 0.004, 2.6), (1.4, WaterLevel + 0.004, 0.6)).Shadowless();
    }

    /// <summary>
    /// The flowers scatter by another seed than the leaves, so they don't stand on the same spots.
    /// </summary>
    static Model Irises(int seed) => new Model()
        .Add(Garden.Tuft(seed, 0.8)).Scatter(4, 0.6, 0.6, seed)
        .Add(new Model().Rod(Leaf, 0.006, (0, 0, 0), (0, 0.75, 0)).Leaf(Lilac.Mix(Plum, 0.3), 0.11, 0.07, 0.7).At(0, 0.76, 0).Around(3))
        .Scatter(4, 0.6, 0.6, seed + 1);

    static Model Bridge()
    {
        // Deck maps along, from -1 to 1, onto an arch 1 m high in the middle and level with the
        // lawn at both ends, 5.8 m out and past the shore.
        const double HalfWidth = 0.95;
        const int Spans = 8;
        static Xyz Deck(double x, double along, double above) => (x, BridgeRise * (1 - along * along) + above, along * BridgeReach);
        static Xyz[] Line(double above) => [.. Enumerable.Range(0, Spans + 1).Select(i => Deck(HalfWidth, i * 2.0 / Spans - 1, above))];
        // One side only, mirrored below. Its unseen block runs from the bed to 2 m up, so it bars
        // the way under the bridge as well as over the rail.
        var side = new Model()
            .Beam(Vermilion, 0.14, 0.28, Line(-0.08))
            .Sweep(Vermilion, 0.045, Line(0.76))
            .Beam(Vermilion, 0.05, 0.07, Line(0.4))
            .For(Spans + 1, (rail, i) => rail.Add(i % 4 == 0 ? Sanctuary.CappedPost(Vermilion) : new Model()
                .Box(Vermilion, 0.07, 0.74, 0.07))
                .At(Line(0)[i]))
            .Rod(DarkWood, 0.1, (HalfWidth, -PondDepth, 2), Deck(HalfWidth, 2 / BridgeReach, -0.1)).MirrorZ()
            .Block(default, (HalfWidth - 0.05, -PondDepth, -BridgeReach), (HalfWidth + 0.1, 2, BridgeReach)).Obstacle().Invisible();
        return new Model()
            .Terrain(Textures.Boards.In(Wood.Light(0.1)).Tiled(1.8), 1, 16, (u, v) => Deck((u * 2 - 1) * HalfWidth, v * 2 - 1, 0.005))
            .Beam(DarkWood, HalfWidth * 2, 0.08, [.. Line(-0.08).Select(point => point with { X = 0 })])
            .Add(side).Mirror();
    }
}
