/*
 * Sets who walks or sits in the park, during which hours and at which places. Routes start from
 * the gate or the lane and reuse a few named spots, so moving one spot changes several visitors'
 * walks.
 */
namespace LittleDays.Content;

// Who comes to the park, and when.
public sealed partial class Park
{
    static Model Visitors()
    {
        Place gate = new(0, 0, South + 1.5), lane = new(1.5 - Side, 0, 0.2, 90);
        Place shore = new(3.4, 0, -3.6), eastBank = new(14.4, 0, 3, -90), blossom = new(-3.4, 0, 10.4, -30), westBank = new(-6.4, 0, 4, 90);
        Place flowers = new(-1.6, 0, -13.4, -90), swings = new(-13, 0, -9, -50), orchard = new(13.6, 0, -8.6, 120);
        // Benches are picked by index, so reordering Places.Benches moves the two sitters to other
        // seats.
        return new Model()
            .DateSpots("park", Places.DateSpots)
            .Stroller("boy-child", new(Hours.Daily, 13.2f, 17.5f), gate, swings, shore, Places.UnderOak.Shifted(1, 0, 1.5, 180))
            .Stroller("boy-class", Hours.AfterSchool, lane, westBank, blossom, eastBank, shore)
            .Stroller("girl-gardening", Hours.DayOff, gate, flowers, orchard, blossom)
            .Stroller("boy-tennis", Hours.DayOff with { To = 13 }, lane, shore, eastBank, blossom, westBank)
            .Sitter("girl-music", Hours.DayOff, gate, Places.Benches[1])
            .Sitter("man-principal", Hours.Evening, lane, Places.Benches[0]);
    }
}
