namespace LittleDays.Tests;

/// <summary>Faces of the scenery cut where rooms end, so that the rooms found at their corners hold all over them.</summary>
public sealed class RoomCutsTests : IDisposable
{
    readonly Host host = GameHost.Start();
    readonly List<Room> rooms = [];

    public void Dispose() => host.Dispose();

    static Vertex At(float x, float y) => new() { Position = new Vector3(x, y, 0), Normal = Vector3.UnitZ, Color = Pixel.White };

    static float Area(Vertex a, Vertex b, Vertex c) => Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Z / 2;

    void Room(float bottom, float height) => rooms.Add(World.Add(new Node("room").With(new Room { Size = new Vector3(10, height, 10) }))
        .At(new Vector3(0, bottom + height / 2, 0), Vector3.Zero).Need<Room>());

    // How much of each room's shade a point takes, as the surface shader works it out.
    float[] Shade(Vertex vertex)
    {
        Vector3 probe = vertex.Position + vertex.Normal * 0.1f;
        var (weights, taken) = (new float[rooms.Count], 0f);
        for (int i = 0; i < rooms.Count; i++)
        {
            Vector3 depth = rooms[i].Bounds.Extents - Vector3.Abs(probe - rooms[i].Bounds.Center);
            weights[i] = Math.Min(Math.Clamp(Math.Min(depth.X, Math.Min(depth.Y, depth.Z)) * 10 + 0.5f, 0, 1), 1 - taken);
            taken += weights[i];
        }
        return weights;
    }

    // A face 0.5 m in front of a wall, running from 0.5 m up to 4.5 m, against a room that ends at 4 m, alone or under another.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_face_across_where_rooms_end_is_cut_so_that_its_shade_goes_from_corner_to_corner(bool roomAbove)
    {
        Room(0, 4);
        if (roomAbove)
            Room(4, 4);
        host.Frames(1);
        Vertex[] face = [At(-2, 0.5f), At(2, 0.5f), At(2, 4.5f)];
        Assert.False(RoomCuts.InRoomsEvenly(face));
        Assert.True(RoomCuts.InRoomsEvenly([At(-2, 0.5f), At(2, 0.5f), At(2, 3.5f)]));

        List<Vertex> corners = RoomCuts.Cut(face)!;
        float area = 0;
        for (int i = 0; i < corners.Count; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) = (corners[i], corners[i + 1], corners[i + 2]);
            Assert.True(Area(a, b, c) > -1e-6f, "turned over");
            area += Area(a, b, c);
            // Halfway along each side and in the middle, the shade is what the corners make of it.
            var middle = new Vertex { Position = (a.Position + b.Position + c.Position) / 3, Normal = Vector3.UnitZ };
            var side = new Vertex { Position = (a.Position + b.Position) / 2, Normal = Vector3.UnitZ };
            float[][] at = [Shade(a), Shade(b), Shade(c)];
            for (int room = 0; room < rooms.Count; room++)
            {
                Assert.Equal((at[0][room] + at[1][room] + at[2][room]) / 3, Shade(middle)[room], 3);
                Assert.Equal((at[0][room] + at[1][room]) / 2, Shade(side)[room], 3);
            }
        }
        Assert.Equal(Area(face[0], face[1], face[2]), area, 3);
    }
}
