namespace LittleDays.Desktop;

/// <summary>Chooses, for each piece, the few rooms and lamps that touch it, in the form that lighting.glsl reads.</summary>
sealed class LightPicker
{
    const int Most = 5, Stride = 3;
    const float FarAway = 1e4f, IndoorGain = 1.14f, EveryRoom = -1, OutsideEveryRoom = 0;

    // The share of its range beyond which a lamp adds too little to see.
    const float NoticedWithin = 0.95f;

    // Every variant of the shader costs a software driver time and memory. So only plain scenery, which fills most of the picture,
    // has variants for a few rooms or lamps; everything else has one for none and one for the most.
    const int Few = 2;
    const Features Plain = Features.Textured | Features.Shadows | Features.Distant;

    static readonly Comparison<Entry> NearestFirst = (a, b) => a.Rank.CompareTo(b.Rank);

    // Of entries with the same share, the nearer.
    static readonly Comparison<Candidate> LargestShareFirst = (a, b) => a.Share != b.Share ? b.Share.CompareTo(a.Share) : a.Index.CompareTo(b.Index);

    readonly List<Entry> rooms = [];
    readonly List<Entry> lamps = [];
    readonly List<Candidate> candidates = [];
    readonly Vector4[] pickedRooms = new Vector4[Most * Stride];
    readonly Vector4[] pickedLamps = new Vector4[Most * Stride];
    int givenRooms;

    public void Gather(in Viewpoint view, in Frustum frustum)
    {
        rooms.Clear();
        lamps.Clear();
        if (view.IsPortrait)
            return;
        for (int i = 0; view.Sunlit && i < Rendering.Rooms.Count; i++)
        {
            Room room = Rendering.Rooms[i];
            Bounds box = room.Bounds;
            if (frustum.Touches(box))
            {
                rooms.Add(new Entry(box.Grown(RoomGrowth), -1, Vector3.Distance(box.Nearest(view.Eye), view.Eye),
                    new Vector4(box.Center, i + 1), new Vector4(box.Extents, 0), new Vector4(LightIn(room), 0))
                {
                    Probed = box.Grown(RoomFade - ProbedSlack),
                });
            }
        }
        foreach (Light light in Rendering.Lights)
        {
            if (light != Lighting.Sun && light.Intensity > 0.01f && (light.Mask & view.Mask) != 0 && EntryOf(light, view) is var lamp
                && frustum.Touches(lamp.Reach))
                lamps.Add(lamp);
        }
        rooms.Sort(NearestFirst);
        lamps.Sort(NearestFirst);
    }

    /// <summary>Makes current the program that lights the piece, and gives it its rooms and lamps.</summary>
    public ShaderProgram Use(Piece piece, Features features)
    {
        (int roomCount, int lampCount) = Choose(piece);
        (roomCount, lampCount) = (Tier(roomCount), Tier(lampCount));
        for (int i = 0; i < lampCount; i++)
            lampCount = pickedLamps[i * Stride + 2].AsVector3() != default ? Most : lampCount;
        if (roomCount + lampCount > 0)
            features &= ~Features.Distant;
        if ((features & ~Plain) != 0)
        {
            features = features & ~Features.Distant | Features.Textured;
            (roomCount, lampCount) = (roomCount > 0 ? Most : 0, lampCount > 0 ? Most : 0);
        }
        // What is lit at its corners pays for spare rooms and lamps only there, so it does with one variant for some and one for none.
        if ((features & Features.VertexLit) != 0 && roomCount + lampCount > 0)
            (roomCount, lampCount) = (Most, Most);
        if (lampCount == Most)
            features |= Features.Spots;
        ShaderProgram program = Programs.Surface(features, roomCount, lampCount).Use();
        program.SetRooms(pickedRooms.AsSpan(0, roomCount * Stride));
        program.SetLights(pickedLamps.AsSpan(0, lampCount * Stride));
        return program;
    }

    /// <summary>
    /// Picks the rooms and lamps of the piece, as <see cref="PickedRooms"/> and <see cref="PickedLamps"/>. A lamp that lights one room
    /// only is given only with its room: without it, the piece has no point that the lamp could light.
    /// </summary>
    /// <returns>How many of each were picked.</returns>
    public (int Rooms, int Lamps) Choose(Piece piece)
    {
        int roomCount = SmallestFirst(Pick(rooms, piece, pickedRooms, piece.Probes, nowhereElse: true));
        givenRooms = roomCount;
        return (roomCount, Pick(lamps, piece, pickedLamps, piece.Probes));
    }

    /// <summary>As lighting.glsl reads them: for each room its centre and id, half size and light.</summary>
    public ReadOnlySpan<Vector4> PickedRooms => pickedRooms;

    /// <summary>As lighting.glsl reads them: for each lamp its place and reach, colour and room id, and cone.</summary>
    public ReadOnlySpan<Vector4> PickedLamps => pickedLamps;

    /// <summary>The light in a room's shade.</summary>
    public static Vector3 LightIn(Room room)
    {
        Vector3 daylight = Lighting.Ambient.Rgb * Vector3.Lerp(room.Tint.Rgb * IndoorGain, Vector3.One, Lighting.Darkness);
        return Vector3.Lerp(daylight, room.LampColor.Rgb * 1.04f, Maths.Clamp01(room.Lamps));
    }

    /// <summary>
    /// How lighting.glsl finds rooms: the point tested lies <see cref="RoomProbe"/> out from the surface, and a room's shade fades in
    /// over <see cref="RoomFade"/> on either side of its box. A piece is given the rooms whose box, grown by <see cref="RoomGrowth"/>,
    /// it reaches; merged scenery, which knows where its corners look, those whose shade reaches there.
    /// </summary>
    public const float RoomGrowth = 0.15f, RoomProbe = 0.1f, RoomFade = 0.05f;

    // Within a millimetre of where its shade fades out, a room gives a point as good as none, and its lamps light it not at all.
    const float ProbedSlack = 0.001f, OutsideShare = 0.01f;

    static int Tier(int count) => count == 0 ? 0 : count <= Few ? Few : Most;

    /// <summary>
    /// Gives the piece the entries that reach it, at most <see cref="Most"/>: the nearest to the eye, or, for a piece that knows where it
    /// looks for rooms, those that take the largest share of it, as the rooms of its own floor do and those above and below do not.
    /// </summary>
    /// <param name="probes">
    /// Where the piece looks for rooms, if known, as for merged scenery: then it is given only the rooms whose shade reaches there, and
    /// the lamps of those rooms.
    /// </param>
    /// <param name="nowhereElse">
    /// Whether an entry that reaches where the piece looks need not reach the piece itself, as for rooms; else the entries are lamps.
    /// </param>
    int Pick(List<Entry> entries, Piece piece, Vector4[] picked, Bounds? probes, bool nowhereElse = false)
    {
        candidates.Clear();
        ReadOnlySpan<Entry> all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly Entry entry = ref all[i];
            if ((entry.Mask & piece.LayerBit) == 0 || probes is { } points && !entry.Probed.Overlaps(points)
                || !(probes != null && nowhereElse) && !entry.Reach.Overlaps(piece.Bounds)
                || !nowhereElse && piece.WithinRooms && entry.Second.W == OutsideEveryRoom
                || !nowhereElse && entry.Second.W > 0 && !Given(entry.Second.W))
                continue;
            Vector3 centre = entry.First.AsVector3();
            if (entry.Radius > 0 && Vector3.Distance(piece.Bounds.Nearest(centre), centre) > entry.Radius)
                continue;
            float share = probes is { } looked ? Share(entry.Probed, looked) * (nowhereElse ? 1 : Share(entry.Reach, piece.Bounds)) : 0;
            // What reaches into rooms looks out of them only here and there, as from a window's reveal.
            if (!nowhereElse && piece.Indoors && entry.Second.W == OutsideEveryRoom)
                share *= OutsideShare;
            candidates.Add(new Candidate(share, i));
            if (probes == null && candidates.Count == Most)
                break;
        }
        if (candidates.Count > Most)
            candidates.Sort(LargestShareFirst);
        int count = Math.Min(candidates.Count, Most);
        for (int i = 0; i < count; i++)
        {
            ref readonly Entry entry = ref all[candidates[i].Index];
            (picked[i * Stride], picked[i * Stride + 1], picked[i * Stride + 2]) = (entry.First, entry.Second, entry.Third);
        }
        // A spare entry is a black lamp, or a room of no size, far below.
        for (int i = count; i < Most; i++)
            (picked[i * Stride], picked[i * Stride + 1], picked[i * Stride + 2]) = (new Vector4(0, -FarAway, 0, 0), default, default);
        return count;
    }

    bool Given(float roomId)
    {
        for (int i = 0; i < givenRooms; i++)
        {
            if (pickedRooms[i * Stride].W == roomId)
                return true;
        }
        return false;
    }

    /// <summary>How much of the box lies within the reach, axis by axis; along an axis where the box is flat, all or nothing.</summary>
    static float Share(Bounds reach, Bounds box)
    {
        const float Least = 0.01f;
        float share = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float within = Math.Min(reach.Max[axis], box.Max[axis]) - Math.Max(reach.Min[axis], box.Min[axis]);
            share *= (Math.Max(within, 0) + Least) / (box.Max[axis] - box.Min[axis] + Least);
        }
        return share;
    }

    /// <summary>
    /// lighting.glsl gives a point to the first listed room that holds it. A room within another, as a bath within a flat, must come
    /// first, or else it takes the outer room's shade and lamps, which then shine through its walls.
    /// </summary>
    int SmallestFirst(int count)
    {
        for (int i = 1; i < count; i++)
        {
            for (int j = i; j > 0 && Volume(j) < Volume(j - 1); j--)
            {
                for (int k = 0; k < Stride; k++)
                    (pickedRooms[j * Stride + k], pickedRooms[(j - 1) * Stride + k]) = (pickedRooms[(j - 1) * Stride + k], pickedRooms[j * Stride + k]);
            }
        }
        return count;

        float Volume(int room) => pickedRooms[room * Stride + 1].X * pickedRooms[room * Stride + 1].Y * pickedRooms[room * Stride + 1].Z;
    }

    static Entry EntryOf(Light light, in Viewpoint view)
    {
        Vector3 color = light.Color.Rgb * light.Intensity;
        if (light.Kind == LightKind.Directional)
        {
            return new Entry(Bounds.Around(view.Eye, new Vector3(FarAway)), light.Mask, -1,
                new Vector4(view.Eye - light.Node.Forward * FarAway, 0), new Vector4(color, EveryRoom), Vector4.UnitW)
            {
                Probed = Bounds.Around(view.Eye, new Vector3(FarAway)),
            };
        }
        Vector3 position = light.Node.Position;
        Bounds reach = Bounds.Around(position, new Vector3(light.Range * 2));
        float roomId = view.Sunlit ? OutsideEveryRoom : EveryRoom;
        // Where a point must look for rooms to be lit by it.
        Bounds probed = Bounds.Around(position, new Vector3(FarAway));
        if (view.Sunlit && Room.InnermostAt(position) is { } room)
        {
            roomId = Rendering.Rooms.IndexOf(room) + 1;
            reach = new Bounds(Vector3.Max(reach.Min, room.Bounds.Min), Vector3.Min(reach.Max, room.Bounds.Max));
            probed = room.Bounds.Grown(-ProbedSlack);
        }
        Vector4 cone = Vector4.UnitW;
        if (light.Kind == LightKind.Spot)
        {
            float outer = Maths.Cos(light.SpotAngle / 2);
            cone = new Vector4(-light.Node.Forward, -outer) / (Maths.Cos(light.SpotAngle * 0.3f) - outer);
        }
        return new Entry(reach, light.Mask, Vector3.Distance(position, view.Eye),
            new Vector4(position, 1 / (light.Range * light.Range)), new Vector4(color, roomId), cone, light.Range * NoticedWithin)
        {
            Probed = probed,
        };
    }

    readonly record struct Candidate(float Share, int Index);

    readonly record struct Entry(Bounds Reach, int Mask, float Rank, Vector4 First, Vector4 Second, Vector4 Third, float Radius = 0)
    {
        /// <summary>Where a point looking for rooms takes some of a room's shade, or is lit by a lamp.</summary>
        public Bounds Probed { get; init; }
    }
}
