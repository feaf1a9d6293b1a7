/*
 * Adds the park's animals, drifting petals, flag, floating lanterns and pergola. Nature gathers
 * them all, and Describe adds its result to the scene. Several spots repeat figures used for the
 * scenery, so a perch or the pergola must follow when the thing beneath it moves.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// What lives in the park, and what moves there with the wind and the water.
public sealed partial class Park
{
    /// <summary>
    /// The posts stand at 2 each way from the middle, and posts, beams and flowers all take their
    /// places from these two.
    /// </summary>
    const double PergolaHeight = 2.9, PergolaHalf = 2;

    /// <summary>
    /// A property and not a field, so each reading makes the paint anew; Nature reads it once.
    /// </summary>
    static Paint TownFlag => Paint.Picture("town-flag", 192, 128, b => b
        .Fill(Teal).Rect(White, 0, 8, 192, 6).Rect(White, 0, 114, 192, 6).Stamp(Cherry, 96, 64, Outlines.Flower(38))
        .Disc(Yellow, 96, 64, 9));

    /// <summary>
    /// The first perch, at 2.67, is the ridge of the bird box that Entrance sets at the same x and
    /// z. The two by the bridge are reckoned from BridgeRise and follow its height, but not a
    /// change of its position.
    /// </summary>
    static Model Nature() => new Model()
        .Roaming(new Squirrel(), Places.SquirrelRoute, Places.UnderOak.Shifted(0, 0, -0.6), from: 6, until: 20)
        .Sparrows(9, (2, 4, -3), (22, 2.4, 16),
            ground: [Places.Birds, Places.Birds.Shifted(1.6, 0, 0.8, 70), new(0.6, 0.016, -5.2, 200), new(2.2, 0.016, -4.6, 120),
                new(-12, 0.012, -8.4)],
            perches: [new(4.6, 2.67, -8.6, 200), new(5.05, BridgeRise + 0.79, 4.3, -90), new(5.05, BridgeRise + 0.77, 2.4, -90)])
        .Fireflies(Places.Fireflies)
        .Fireflies(new(0.2, 0.7, -1.4))
        .Fireflies(new(11.6, 0.7, 0))
        .Ambience()
        .Child(() => Sprays.Gust(Cherry)).At(Places.Arrival.Shifted(0, 2.4, 0.5))
        .Add(Effects.FlagOnPole(TownFlag)).At(-9.6, 0, -2.8)
        .Add(Pergola()).At(-15, 0, -11.2)
        .Add(FloatingLantern(Cherry, range: 3.5)).At(Places.Pond.Shifted(-3.4, 0, -0.6))
        .Add(FloatingLantern(Cream, range: 3.5)).At(Places.Pond.Shifted(4.2, 0, -2.2, 30))
        .Add(FloatingLantern(White, rainbow: true)).At(Places.Pond.Shifted(-0.6, 0, 2.2, 60));

    /// <summary>
    /// The paper widens from 0.1 to 0.112 over its height of 0.24, so the flowers lean 2.8 degrees
    /// to lie along it and sit about 0.002 outside. The bounds given to Float match the wooden
    /// base, 0.21 each way; change them with it.
    /// </summary>
    static Model FloatingLantern(Paint paper, double range = 0, bool rainbow = false) => Effects.NightGlow(new Model("floating_lantern")
            .Box(paper.Switchable().Dyeable(), 0.2, 0.24, 0.2).Taper(1.12).At(0, 0.05, 0)
            .Box(Wood, 0.42, 0.05, 0.42)
            .Rod(DarkWood, 0.009, (0.1, 0.05, 0.1), (0.115, 0.32, 0.115)).Around(4)
            .Extrude(Rose, 0.002, Outlines.Flower(0.04)).Turn(2.8, 0, 0).At(0, 0.17, 0.108).Around(4),
        bulb: (0, 0.2, 0), range, rainbow).Having(lantern => Effects.Float(lantern, new(-0.21f, 0, -0.21f), new(0.21f, 0.08f, 0.21f)));

    /// <summary>
    /// Wisteria over the sandpit. The middle of the canopy gives way when the camera looks down on it; its rim stays. The camera
    /// passes the posts and the canopy, and each of them fades while it stands between the camera and the player.
    /// </summary>
    static Model Pergola()
    {
        // These size the unseen block below: 5.4 wide each way, from 2.9 - 0.6 = 2.3 up to 3.45.
        const double Reach = PergolaHalf + 0.7, Hanging = 0.6, Crown = 0.55;
        // All the tresses draw from this one row of throws, so adding a tress or changing the
        // order alters those drawn after it.
        var dice = new Dice(3);
        Model Wisteria(int seed, double width, double depth, int tresses) => new Model()
            .Add(Garden.Bush(seed, 1.5)).Scale(width / 1.3, 0.45, depth / 1.3).At(0, PergolaHeight, 0)
            .For(tresses, (vine, _) => vine
                .Lathe(Lilac.Mix(Plum, dice.Range(0.1, 0.35)), (0, -0.5), (0.04, -0.32), (0.075, -0.12), (0.02, 0)).Sides(5)
                .FadeTo(Lilac.Light(0.35)).Scale(dice.Range(0.7, 1.25))
                .At(dice.Spread(width / 2), PergolaHeight + 0.06, dice.Spread(depth / 2)));
        var middle = new Model()
            .Rod(Bamboo, 0.03, (-PergolaHalf, PergolaHeight + 0.03, -1.2), (PergolaHalf, PergolaHeight + 0.03, -1.2)).Repeat(5, (0, 0, 0.6))
            .Add(Wisteria(1, 1.7, 1.7, 6)).At(0.8, 0, 0.8).Around(4);
        // The vine takes eleven points round the post, 0.11 from its middle and 1.5 radians apart,
        // about 2.4 turns up to the full height. Around(2) gives it to two opposite posts.
        var posts = new Model("pergola_posts")
            .Cylinder(Wood, 0.08, PergolaHeight - 0.1).At(PergolaHalf, 0, PergolaHalf).Obstacle().Around(4)
            .Horn(Textures.Bark, 0.07, 0.03, [.. Enumerable.Range(0, 11).Select(i =>
                new Xyz(PergolaHalf + 0.11 * Math.Cos(i * 1.5), i * PergolaHeight / 10, PergolaHalf + 0.11 * Math.Sin(i * 1.5)))]).Around(2);
        // The block takes in the hanging flowers and the leaves over the rim, all above anyone's head.
        var canopy = new Model("pergola_canopy")
            .Box(Wood, 0.12, 0.14, 4.9).At(PergolaHalf, PergolaHeight - 0.14, 0).Around(4)
            .For(3, (rim, i) => rim.Add(Wisteria(i + 2, 1.5, 0.9, 10)).At(i * 1.35 - 0.8, 0, PergolaHalf).Around(4))
            .Add(Effects.DissolvingRoof(middle))
            .Box(default, 2 * Reach, Hanging + Crown, 2 * Reach).At(0, PergolaHeight - Hanging, 0).Obstacle().Invisible();
        // Posts and canopy are wrapped apart so that one can fade while the other stays.
        return new Model().Add(Effects.SeeThroughInTheWay(posts)).Add(Effects.SeeThroughInTheWay(canopy));
    }
}
