/*
 * Adds what can be used and who comes by. Life attaches devices, the stall's shop and the people
 * to spots from Places, while the scenery around them is built elsewhere in the class, so the two
 * must agree on position. Charms lays out the goods that Life builds onto the counter.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

// The boxes, the charms, the keeper and her visitors.
public sealed partial class Shrine
{
    static Model Life()
    {
        // Visitors start 0.3 m inside the exit point, which is at South + 1.2.
        var gate = new Place(0, 0, South + 1.5);
        Place hall = new(1.1, Terrace, 6.6), camphor = new(-7.6, Terrace, 9.4, -55), foxes = new(10.6, Terrace, 5.8);
        // The plaque spot is on the rail, 1.5 above the terrace, so it is lowered by that much to
        // give standing ground.
        Place basin = new(-4.6, Terrace, -2.6, -90), plaques = Places.VotivePlaques.Shifted(1.5, -1.5, 1.2, 200);
        // The bench here is only a seat; Describe adds the visible one at the same place. The
        // keeper's way in, 2.6 across and 1.4 back, is a metre outside the gap in the stall's side
        // wall.
        return new Model()
            .Device("offering-box", ShrineBoxes.Offering(Wood.Dark(0.15), "奉納", "sfx_shrine_bell")).At(Places.OfferingBox)
            .Device("fortune-box", ShrineBoxes.Fortunes()).At(Places.FortuneBox)
            .Device("plaques", ShrineBoxes.Plaques()).At(Places.VotivePlaques)
            .Device("bench", new Model("bench").Seat(energy: 4)).At(Places.Bench)
            .Add(Charms().Build()).At(Places.CharmStall)
            .Marker("lit", Places.CharmStall.Shifted(0, 1.7, -0.95).Position)
            .Having(node => node.Add(new Room { Size = new(3, 1.72f, 3.4f), Lamps = 0.7f }))
            .DateSpots("shrine", Places.DateSpots)
            .Keeper("woman-shrine", "charm_stall", Places.Keeper, Places.CharmStall.Shifted(2.6, 0, -1.4), 6, 19, foxes, hall, camphor)
            .Stroller("girl-class-tall", Hours.AfterSchool, gate, basin, hall.Shifted(-2.2, 0, 0), plaques)
            .Stroller("girl-photo", Hours.DayOff, gate, camphor.Shifted(1, 0, -1), foxes.Shifted(-1, 0, -0.6), basin, plaques)
            .Sitter("girl-library", Hours.DayOff, gate, Places.Bench);
    }

    static Shop Charms()
    {
        const double Top = Fittings.CounterHeight, Step = 0.13;
        // The back row stands on a block 0.13 high and the front row on cloth 0.012 thick, so the
        // wares below repeat those heights.
        var trays = new Model()
            .Box(Textures.Cloth.In(Red), 1.7, 0.012, 0.6).At(0, Top, 0)
            .Box(Textures.Cloth.In(Cream), 1.66, Step, 0.26).At(0, Top, -0.16);
        Ware[] wares =
        [
            .. Selling.InRows("15201 18001 18002", (1.6, 0.4, 0.2), 2, (0, Top + Step, -0.16)),
            .. Selling.InRows(Selling.Priced("741"), (1.66, 0.16, 0.2), 3, (0, Top + 0.012, 0.18)),
        ];
        return new Shop("charm_stall").Stand("charms", new(0.55, 0, 0), trays, (1.76, Top + 0.3, 0.72), wares, (0, Top + 0.18, 0),
            view: 2.2, down: 18);
    }
}
