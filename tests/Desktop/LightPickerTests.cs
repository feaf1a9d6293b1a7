namespace LittleDays.Tests;

/// <summary>Which of the rooms and lamps in view a piece is given, at most five of each.</summary>
public sealed class LightPickerTests : HiddenWindowTests
{
    const int Stride = 3;

    // Seven rooms four metres wide in a row along x, centred on x = -12 ... 12, and above the middle one a room of the next floor; the
    // lamps hang a metre above the middles of those listed, 7 being the one above. Seen from far enough back that all are in view.
    LightPicker Floor(int[] lamps)
    {
        for (int i = 0; i < 8; i++)
        {
            var middle = i < 7 ? new Vector3(i * 4 - 12, 1.5f, 0) : new Vector3(0, 4.5f, 0);
            World.Add(new Node().With(new Room { Size = new Vector3(4, 3, 4) })).At(middle, Vector3.Zero);
            if (lamps.Contains(i))
                World.Add(new Node().With(new Light { Kind = LightKind.Point, Range = 5 })).At(middle + Vector3.Up, Vector3.Zero);
        }
        host.Frames(1);
        var lens = new Lens(new Vector3(0, 2, -40), Quaternion.Identity, 60, 16 / 9f, 0.1f, 100);
        var view = new Viewpoint(lens, 320, 180, Mask: -1);
        var picker = new LightPicker();
        picker.Gather(view, new Frustum(view.ViewProjection, view.Window));
        return picker;
    }

    // Merged boards, whose corners look for rooms a little out from them, from x = left to x = right: a floor, or the ceiling under
    // the next floor, whose rooms' boxes it reaches.
    static Piece Boards(float left, float right, bool ceiling) => new()
    {
        Bounds = new Bounds(new Vector3(left, ceiling ? 2.96f : 0, -1.9f), new Vector3(right, ceiling ? 2.98f : 0.02f, 1.9f)),
        Probes = new Bounds(new Vector3(left, ceiling ? 2.86f : 0.1f, -1.9f), new Vector3(right, ceiling ? 2.88f : 0.12f, 1.9f)),
        LayerBit = 1, Indoors = true, WithinRooms = true, Still = true,
    };

    static float[] Centres(ReadOnlySpan<Vector4> picked, int count, float y)
    {
        var centres = new List<float>();
        for (int i = 0; i < count; i++)
        {
            if (Math.Abs(picked[i * Stride].Y - y) < 1.2f)
                centres.Add(picked[i * Stride].X);
        }
        return [.. centres.Order()];
    }

    static readonly int[] Everywhere = [0, 1, 2, 3, 4, 5, 6, 7];

    public static TheoryData<float, float, bool, int[], float[], float[]> Cases => new()
    {
        // Across all seven, only a sliver of the two at the ends: those are left out, and their lamps with them.
        { -10.3f, 10.3f, false, Everywhere, [-8, -4, 0, 4, 8], [-8, -4, 0, 4, 8] },
        // More of the left end than of the sixth room along: the sixth is left out.
        { -13.9f, 6.5f, false, Everywhere, [-12, -8, -4, 0, 4], [-12, -8, -4, 0, 4] },
        // A lamp whose room is left out is not given, though there would be room for it: it could light nothing of the piece.
        { -10.3f, 10.3f, false, [0, 1, 3], [-8, -4, 0, 4, 8], [-8, 0] },
        // A ceiling across the middle three: the room above, whose box reaches it but whose shade does not reach where it looks, is
        // not given, nor its lamp.
        { -5.9f, 5.9f, true, Everywhere, [-4, 0, 4], [-4, 0, 4] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_piece_is_given_the_rooms_that_take_most_of_it_and_only_their_lamps(
        float left, float right, bool ceiling, int[] lamps, float[] rooms, float[] lit)
    {
        LightPicker picker = Floor(lamps);
        (int roomCount, int lampCount) = picker.Choose(Boards(left, right, ceiling));

        Assert.Equal(rooms, Centres(picker.PickedRooms, roomCount, 1.5f));
        Assert.Equal(rooms.Length, roomCount);
        Assert.Equal(lit, Centres(picker.PickedLamps, lampCount, 2.5f));
        Assert.Equal(lit.Length, lampCount);
    }
}
