/*
 * Adds what the player can use in the park, each under its own device name and at a spot from
 * Places. Much of the scenery belonging to it, such as benches and fruit trees, is set by Paths
 * and Planting at those same spots, so move the spot and not one side alone.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// What can be ridden, drunk from, sat on and gathered.
public sealed partial class Park
{
    /// <summary>
    /// A bench device has a seat and no body, and is numbered by its index in Places.Benches, so
    /// reordering that list renames the devices. The swings hang half of SwingsApart to either side
    /// of the frame's middle.
    /// </summary>
    static Model Devices() => new Model()
        .For(Places.Benches.Length, (park, i) => park.Device($"bench-{i}", new Model("bench").Seat(energy: 4)).At(Places.Benches[i]))
        .Add(PlayThings.SwingFrame()).At(Places.Swings)
        .Device("swing-left", PlayThings.Swing(Red)).At(Places.Swings.Shifted(PlayThings.SwingsApart / 2, 0, 0))
        .Device("swing-right", PlayThings.Swing(Leaf)).At(Places.Swings.Shifted(-PlayThings.SwingsApart / 2, 0, 0))
        .Device("spring-rider", PlayThings.SpringRider()).At(Places.SpringRider)
        .Device("fountain", PlayThings.Fountain()).At(Places.Tap)
        .Device("mikan", HarvestSpots.FruitTree("mikan_tree", "21011", Orange, 6, 1.45, 1.95).Task("mikan", (0, 2.8, 1.4)))
        .At(Places.MikanTree)
        .Device("persimmons", HarvestSpots.FruitTree("persimmon_tree", "21016", Vermilion, 4, 1.6, 2.15, skill: 3)).At(Places.PersimmonTree)
        .Device("acorns", HarvestSpots.Acorns()).At(Places.UnderOak)
        .Device("pinecones", HarvestSpots.Pinecones()).At(Places.UnderPine)
        .Device("cherry-sprigs", HarvestSpots.CherrySprigs()).At(Places.UnderCherry)
        .Device("rocks", HarvestSpots.Dig("rocks", skill: 0,
                ("24003", Slate.Light(0.3)), ("24001", Concrete), ("24000", Peach), ("24003", Stone), ("24005", Sand))
            .Task("rock", (0, 0.9, 0))).At(Places.Rocks);
}
