/*
 * Sets out the harvest devices at their entries in Places, each in front of the plants or rocks it
 * belongs to.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// What can be gathered in the grounds.
public sealed partial class Temple
{
    /// <summary>
    /// Shoots and poles share Places.Bamboo, and their different shifts keep the two devices apart.
    /// </summary>
    static Model Gathering() => new Model()
        .Device("bamboo-shoots", HarvestSpots.BambooShoots()).At(Places.Bamboo.Shifted(0, 0, 0.3))
        .Device("bamboo-poles", HarvestSpots.BambooPoles()).At(Places.Bamboo.Shifted(2.6, 0, 1.5, -35))
        .Device("mushrooms", HarvestSpots.Mushrooms()).At(Places.MushroomLogs)
        .Device("tea-leaves", HarvestSpots.TeaLeaves()).At(Places.TeaBushes)
        .Device("pinecones", HarvestSpots.Pinecones()).At(Places.UnderPine)
        .Device("rocks", HarvestSpots.Dig("rocks", skill: 5, ("24002", White), ("24004", Ink.Glossy()), ("24006", Mint.Mix(Leaf, 0.5))))
        .At(Places.Rocks);
}
