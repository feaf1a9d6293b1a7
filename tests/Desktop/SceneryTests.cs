namespace LittleDays.Tests;

/// <summary>Meshes that never move, merged into a few pieces for each material and stretch of ground.</summary>
public sealed class SceneryTests : HiddenWindowTests
{
    // Three floors of four rooms in a row: more rooms than a piece is given. Every room has a wall across its middle, and every floor
    // one more that runs through all its rooms, all of one material. At the row's end a stairwell rises through all three floors,
    // with a wall at the height of each, on the same stretch of ground.
    [Fact]
    public void Each_floor_of_a_building_and_a_stairwell_through_them_are_merged_apart_so_that_a_piece_reaches_only_the_rooms_of_its_own()
    {
        var material = new Material(Shading.Lit);
        var rooms = new List<Room>();
        Room Add(Vector3 middle, Vector3 size) =>
            World.Add(new Node().With(new Room { Size = size })).At(middle, Vector3.Zero).Need<Room>();
        void Wall(Vector3 middle, float width) =>
            World.Add(new Node().With(new MeshView().Show(Mesh.Quad(width, 2.6f), material))).At(middle, Vector3.Zero);
        rooms.Add(Add(new Vector3(6, 4.5f, 0), new Vector3(4, 9, 4)));
        for (int floor = 0; floor < 3; floor++)
        {
            for (int i = 0; i < 4; i++)
            {
                var middle = new Vector3(i * 4 - 10, floor * 3 + 1.5f, 0);
                rooms.Add(Add(middle, new Vector3(4, 3, 4)));
                Wall(middle, 3.6f);
            }
            Wall(new Vector3(-4, floor * 3 + 1.5f, 1.5f), 15.6f);
            Wall(new Vector3(6, floor * 3 + 1.5f, 0), 3.6f);
        }
        host.Frames(1);
        var snapshot = new Snapshot();
        snapshot.Take(Rendering.Views, new Scenery());

        int triangles = 0;
        foreach (Piece piece in snapshot.Pieces)
        {
            Assert.Null(piece.View);
            triangles += piece.IndexCount / 3;
            Room[] reached = [.. rooms.Where(room => room.Bounds.Grown(LightPicker.RoomGrowth).Overlaps(piece.Probes!.Value))];
            Assert.InRange(reached.Length, 1, 5);
            Assert.Single(reached.Select(room => room.Bounds.Min.Y).Distinct());
        }
        Assert.True(triangles >= 3 * 6 * 2, $"{triangles} triangles");
    }
}
