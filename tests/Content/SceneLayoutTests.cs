/*
 * Loads each scene and checks by navigation that its exits and inner corners can be walked to from
 * the "warp-main" node, and that points in the backdrop cannot. The places to try are listed for
 * each scene in Layouts, whose keys also supply the test cases.
 */
using LittleDays.Content;

namespace LittleDays.Tests;

public class SceneLayoutTests
{
    /// <summary>
    /// Many Open places are shifted from the thing they name to a spot beside it, such as 0.8 off a
    /// counter, where someone could stand. An empty Closed list passes without checking anything.
    /// </summary>
    static readonly Dictionary<string, (Place[] Open, Place[] Closed)> Layouts = new()
    {
        ["scene_apartment"] = (
            [Apartment.Places.WayOut, Apartment.Places.Shower.Shifted(0, -1.85, 0.7), new(1, 0, -3.8)],
            [new(0, -3, -8), new(10.5, -3, 7)]),
        ["scene_nakagin"] = ([CapsuleFlat.Places.Bed.Shifted(1.1, 0, 0)], []),
        ["scene_street"] = (
            [.. new[] { Street.Places.ClothesCounter, Street.Places.BookCounter, Street.Places.HouseholdCounter }
                .Select(counter => counter.Shifted(0, 0, -0.8)), Street.Places.Stall.Shifted(0, 0, -1), Street.Places.FromStore],
            [new(-33, 0, 0), new(38, 0, 0), new(0, 0, -20), new(0, 0, 17)]),
        ["scene_park"] = ([.. Park.Places.DateSpots, .. Park.Places.SquirrelRoute, Park.Places.Rocks], [new(0, 0, -22), new(-26, 0, 0)]),
        ["scene_shrine"] = (
            [.. Shrine.Places.DateSpots, Shrine.Places.Keeper, Shrine.Places.OfferingBox.Shifted(0, 0, 0.8)],
            [new(0, 0, -28), new(12, 0, -17)]),
        ["scene_temple"] = (
            [.. Temple.Places.DateSpots, .. Temple.Places.TortoiseRoute, Temple.Places.OfferingBox.Shifted(0, 0, 0.8), Temple.Places.Bamboo],
            [new(0, 0, -22), new(-10, 0, -5.5)]),
    };

    public static TheoryData<string> Names => [.. Layouts.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_inner_corners_can_be_walked_to_and_the_backdrop_cannot(string scene)
    {
        using var host = GameHost.Start();
        var root = Scenes.LoadNow(scene);
        // Doors are switched off before any path is asked for, so that a shut one does not count
        // as a barrier.
        foreach (var door in root.GetAllBelow<cs_door>())
            door.Node.Active = false;
        var start = root.Child("warp-main").Position;
        var exits = root.Children.Where(node => node.Tag == "tag_warp").Select(node => node.Position).ToArray();
        // A point counts as reached if walkable ground lies within 0.5 of it and a path leads
        // there from the start. A Closed point may fail either condition.
        bool Reached(Vector3 point) => Navigation.Nearest(point, 0.5f, out var ground) && Navigation.CanWalk(start, ground);

        // A check over an empty list passes, so a scene that lost its exits would otherwise go
        // unnoticed.
        Assert.NotEmpty(exits);
        Assert.All([.. exits, .. Layouts[scene].Open.Select(place => place.Position)], point => Assert.True(Reached(point)));
        Assert.All(Layouts[scene].Closed, place => Assert.False(Reached(place.Position)));
    }
}
