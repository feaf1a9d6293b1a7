namespace LittleDays.Tests;

/// <summary>Faces of the scenery cut where a room ends, so that the rooms can be found at their corners.</summary>
public sealed class RoomCutsTests : IDisposable
{
    readonly Host host = GameHost.Start();

    public void Dispose() => host.Dispose();

    static Vertex At(float x, float y) => new() { Position = new Vector3(x, y, 0), Normal = Vector3.UnitZ, Color = Pixel.White };

    static float Area(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Z / 2;

    static void Room(float bottom, float height) =>
        World.Add(new Node("room").With(new Room { Size = new Vector3(10, height, 10) })).At(new Vector3(0, bottom + height / 2, 0), Vector3.Zero);

    // A face 0.5 m in front of a wall, running from 0.5 m up to 4.5 m, against rooms that end or meet at 4 m. Only the strip
    // along the room's top, 0.1 m high, is left to be found at every pixel, and no part of the face is lost or turned over.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_face_across_where_rooms_end_is_cut_there(bool roomAbove)
    {
        Room(0, 4);
        if (roomAbove)
            Room(4, 4);
        host.Frames(1);
        Vertex[] face = [At(-2, 0.5f), At(2, 0.5f), At(2, 4.5f)];
        Assert.False(RoomCuts.InRoomsEvenly(face));

        var pieces = RoomCuts.Cut(face);
        Assert.Equal(Area(face), pieces.Sum(piece => Area(piece.Triangle)), 3);
        Assert.All(pieces, piece => Assert.True(Area(piece.Triangle) > -1e-6f, "turned over"));
        float uneven = pieces.Where(piece => !piece.Even).Sum(piece => Area(piece.Triangle));
        Assert.InRange(uneven, 0.01f, 0.4f);
        Assert.All(pieces.Where(piece => piece.Even), piece => Assert.True(RoomCuts.InRoomsEvenly(piece.Triangle)));
    }
}
