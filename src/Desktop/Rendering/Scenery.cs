using System.Runtime.InteropServices;

namespace LittleDays.Desktop;

/// <summary>
/// Merges the meshes that have never moved into one mesh for each material and cell of the ground, so that a street is a few draws and a
/// large mesh can be culled in parts. A member that is hidden, moved or given another material is simply skipped over. What reaches
/// into a room is kept apart from what lies wholly outside every room, so that the outside can be left out when the eye is in one; and
/// each floor of a building from the others (<see cref="FloorOf"/>), so that a piece reaches only the few rooms of one floor.
/// </summary>
sealed class Scenery
{
    const float CellSize = 16, FarCellSize = 128, FarFrom = 72;

    // Floors are at least this far apart; rooms that begin up to this far below the ground, or a little above, are on the ground floor.
    const float LowestStorey = 2.5f, BelowGround = 1;

    // A room taller than this rises through more than one floor; each such room is a floor of its own, numbered down from here.
    const float SpansFloors = 2 * LowestStorey;
    const int TallRooms = -1;

    readonly List<Batch> batches = [];
    readonly Dictionary<Cell, Batch> growing = [];
    readonly List<Room> near = [];
    int[] stamps = [];
    int[] newIndices = [];
    int stamp;

    /// <summary>Takes a view in, if it is of a kind that can be merged.</summary>
    public void Offer(MeshView view, ViewState state)
    {
        if (view is SkinnedMeshView || view.Mesh is not { Positions.Length: > 0 } mesh)
            return;
        foreach (Material material in view.SharedMaterials)
        {
            if (material == null || material.Outline > 0 || material.Shading is Shading.Mirror or Shading.Beam)
                return;
        }
        if (mesh.Normals.Length == 0)
            mesh.ComputeNormals();
        state.Member = new Member(view, state);
        for (int i = 0; i < Math.Min(mesh.SubMeshes.Length, view.SharedMaterials.Length); i++)
            Append(state.Member, view, mesh.SubMeshes[i], view.SharedMaterials[i]);
    }

    /// <summary>Sends what was offered to the device.</summary>
    public void Merge()
    {
        foreach (Batch batch in growing.Values)
        {
            batch.Mesh = new GpuMesh(CollectionsMarshal.AsSpan(batch.Vertices), CollectionsMarshal.AsSpan(batch.Indices));
            (batch.Vertices, batch.Indices) = ([], []);
            batches.Add(batch);
        }
        growing.Clear();
    }

    public void AddTo(Snapshot snapshot)
    {
        for (int i = batches.Count - 1; i >= 0; i--)
        {
            if (AddShownRuns(batches[i], snapshot))
                continue;
            batches[i].Mesh.Dispose();
            batches.RemoveAt(i);
        }
    }

    /// <summary>
    /// Frees at once what only views that have gone were merged into, as a scene is left; else it would be freed in the next scene's
    /// first frame, after that scene's own had been sent, and the two would be held together.
    /// </summary>
    public void DropLeft()
    {
        for (int i = batches.Count - 1; i >= 0; i--)
        {
            if (batches[i].Runs.Exists(run => run.Member.Belongs))
                continue;
            batches[i].Mesh.Dispose();
            batches.RemoveAt(i);
        }
    }

    /// <returns>False once the batch has no members left.</returns>
    static bool AddShownRuns(Batch batch, Snapshot snapshot)
    {
        Surface surface = Surface.Of(batch.Cell.Material);
        bool needed = false;
        Piece? piece = null;
        foreach (Run run in batch.Runs)
        {
            bool belongs = run.Member.Belongs;
            needed |= belongs;
            if (!belongs || run.Member.State.SeenIn != snapshot.Id || !surface.Visible)
            {
                piece = null;
                continue;
            }
            if (piece == null)
            {
                piece = snapshot.Next();
                (piece.Mesh, piece.Surface, piece.FirstIndex, piece.IndexCount) = (batch.Mesh, surface, run.FirstIndex, 0);
                (piece.Matrix, piece.Bounds, piece.LayerBit) = (Matrix4x4.Identity, Bounds.Empty, 1 << batch.Cell.Layer);
                (piece.CastsShadows, piece.Still, piece.View, piece.Pose) = (batch.Cell.CastsShadows, true, null, null);
                (piece.Indoors, piece.Probes, piece.WithinRooms) = (batch.Cell.Indoors, Bounds.Empty, true);
            }
            piece.WithinRooms &= !run.OutsideRooms;
            piece.IndexCount += run.IndexCount;
            piece.Bounds = piece.Bounds.With(run.Bounds.Grown(batch.Cell.Material.Sway));
            piece.Probes = piece.Probes!.Value.With(run.Probes.Grown(batch.Cell.Material.Sway));
        }
        return needed;
    }

    void Append(Member member, MeshView view, int[] triangles, Material material)
    {
        Mesh mesh = view.Mesh!;
        Matrix4x4 matrix = view.Node.Matrix;
        Matrix4x4 turn = Matrix4x4.Transpose(view.Node.InverseMatrix);
        bool mirrored = matrix.GetDeterminant() < 0;
        Bounds box = view.Bounds;
        bool whole = Math.Max(box.Size.X, box.Size.Z) < CellSize;
        if (stamps.Length < mesh.Positions.Length)
            (stamps, newIndices) = (new int[mesh.Positions.Length], new int[mesh.Positions.Length]);

        Batch? batch = null;
        Run? run = null;
        // The rooms that its faces may lie in or reach across, found once for the whole mesh.
        near.Clear();
        foreach (Room room in Rendering.Rooms)
        {
            if (box.Grown(LightPicker.RoomProbe + LightPicker.RoomFade + 0.01f).Overlaps(room.Bounds))
                near.Add(room);
        }
        bool nearRooms = ReachesRoom(box.Grown(0.01f), near);
        Span<Vertex> corners = stackalloc Vertex[3];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
                corners[corner] = VertexOf(mesh, triangles[i + (mirrored ? 2 - corner : corner)], matrix, turn);
            (Vector3 a, Vector3 b, Vector3 c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            Vector3 centre = whole ? box.Center : (a + b + c) / 3;
            (int, int) place = PlaceOf(centre);
            bool indoors = nearRooms && ReachesRoom(new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))), near);
            // The rooms are found at the corners, so a face is cut where rooms begin and end.
            if (indoors && !RoomCuts.InRoomsEvenly(corners, CollectionsMarshal.AsSpan(near))
                && RoomCuts.Cut(corners, CollectionsMarshal.AsSpan(near)) is { } pieces)
            {
                // A piece cut off outside every room goes with the rest of the face.
                int? faceFloor = FloorOf(corners[0], corners[1], corners[2], out _);
                for (int first = 0; first < pieces.Count; first += 3)
                {
                    ReadOnlySpan<Vertex> cut = CollectionsMarshal.AsSpan(pieces).Slice(first, 3);
                    int? floor = FloorOf(cut[0], cut[1], cut[2], out bool inRoom) ?? faceFloor;
                    if (batch == null || batch.Cell.Place != place || batch.Cell.Indoors != indoors || batch.Cell.Floor != floor)
                        Enter(new Cell(material, view.Node.Layer, view.CastsShadows, place, indoors, floor));
                    run!.OutsideRooms |= !inRoom;
                    foreach (Vertex vertex in cut)
                    {
                        batch!.Indices.Add(batch.Vertices.Count);
                        batch.Vertices.Add(vertex);
                        run!.Add(vertex);
                    }
                    run!.IndexCount += 3;
                }
                continue;
            }
            bool looksIn = false;
            int? level = indoors ? FloorOf(corners[0], corners[1], corners[2], out looksIn) : null;
            if (batch == null || batch.Cell.Place != place || batch.Cell.Indoors != indoors || batch.Cell.Floor != level)
                Enter(new Cell(material, view.Node.Layer, view.CastsShadows, place, indoors, level));
            run!.OutsideRooms |= !looksIn;
            for (int corner = 0; corner < 3; corner++)
            {
                int index = triangles[i + (mirrored ? 2 - corner : corner)];
                if (stamps[index] != stamp)
                {
                    (stamps[index], newIndices[index]) = (stamp, batch!.Vertices.Count);
                    batch.Vertices.Add(corners[corner]);
                    run!.Add(corners[corner]);
                }
                batch!.Indices.Add(newIndices[index]);
            }
            run!.IndexCount += 3;
        }

        void Enter(Cell cell)
        {
            batch = CollectionsMarshal.GetValueRefOrAddDefault(growing, cell, out _) ??= new Batch(cell);
            if (batch.Runs is not [.., var last] || last.Member != member)
                batch.Runs.Add(new Run(member, batch.Indices.Count));
            run = batch.Runs[^1];
            stamp++;
        }
    }

    static Vertex VertexOf(Mesh mesh, int index, Matrix4x4 matrix, Matrix4x4 turn)
    {
        var vertex = Vertex.Of(mesh, index);
        vertex.Position = Vector3.Transform(vertex.Position, matrix);
        vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, turn));
        return vertex;
    }

    /// <summary>
    /// The floor of the building that the room a face lies in is on, found a little out from the face's middle, by the height at which
    /// the room begins: rooms that begin within a band of <see cref="LowestStorey"/> are on the same floor, and a room that rises
    /// through floors is one of its own. Null for a face that reaches no room.
    /// </summary>
    int? FloorOf(in Vertex a, in Vertex b, in Vertex c, out bool inRoom)
    {
        Vector3 probe = (a.Position + b.Position + c.Position) / 3 + Vector3.Normalize(a.Normal + b.Normal + c.Normal) * LightPicker.RoomProbe;
        var face = new Bounds(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)));
        (Room? found, Room? reached) = (null, null);
        foreach (Room room in near)
        {
            if (room.Bounds.Contains(probe) && (found == null || Volume(room) < Volume(found)))
                found = room;
            reached ??= face.Overlaps(room.Bounds) ? room : null;
        }
        // A face that looks out of the rooms it reaches, as a window's reveal does, goes with one of them.
        inRoom = found != null;
        if ((found ?? reached) is not { } lying)
            return null;
        // A stairwell that rises through the floors is merged on its own: with the floor it begins on, its faces higher up would
        // stretch that floor's pieces up to where they reach the rooms above, which then crowd the floor's own rooms out.
        if (lying.Size.Y > SpansFloors)
            return TallRooms - Rendering.Rooms.IndexOf(lying);
        return (int)MathF.Floor((lying.Bounds.Min.Y + BelowGround) / LowestStorey);

        static float Volume(Room room) => room.Size.X * room.Size.Y * room.Size.Z;
    }

    static bool ReachesRoom(Bounds box, List<Room> rooms)
    {
        foreach (Room room in rooms)
        {
            if (box.Overlaps(room.Bounds))
                return true;
        }
        return false;
    }

    // Cells are centred on the origin, so that a small scene built around it is not cut in four.
    static (int, int) PlaceOf(Vector3 point)
    {
        bool far = Math.Max(Math.Abs(point.X), Math.Abs(point.Z)) > FarFrom;
        Vector3 cell = point / (far ? FarCellSize : CellSize);
        return (Maths.Round(cell.X) + (far ? 1000 : 0), Maths.Round(cell.Z));
    }

    /// <summary>A merged view, as it was when it was merged.</summary>
    public sealed class Member(MeshView view, ViewState state)
    {
        readonly Mesh mesh = view.Mesh!;
        readonly Material[] materials = [.. view.SharedMaterials];
        readonly (int, int, bool) traits = TraitsOf(view);

        public ViewState State => state;

        public bool Belongs => state.Member == this && !view.IsDestroyed;

        public bool Matches(MeshView now)
        {
            if (now.Mesh != mesh || TraitsOf(now) != traits || now.SharedMaterials.Length != materials.Length)
                return false;
            for (int i = 0; i < materials.Length; i++)
            {
                if (now.SharedMaterials[i] != materials[i])
                    return false;
            }
            return true;
        }

        static (int, int, bool) TraitsOf(MeshView of) => (of.Mesh!.Version, of.Node.Layer, of.CastsShadows);
    }

    readonly record struct Cell(Material Material, int Layer, bool CastsShadows, (int X, int Z) Place, bool Indoors, int? Floor);

    sealed class Run(Member member, int firstIndex)
    {
        public readonly Member Member = member;
        public readonly int FirstIndex = firstIndex;
        public int IndexCount;
        public Bounds Bounds = Bounds.Empty;
        public Bounds Probes = Bounds.Empty;

        /// <summary>Whether some of its faces look for rooms outside every room.</summary>
        public bool OutsideRooms;

        public void Add(in Vertex vertex)
        {
            Bounds = Bounds.With(vertex.Position);
            Probes = Probes.With(vertex.Position + vertex.Normal * LightPicker.RoomProbe);
        }
    }

    sealed class Batch(Cell cell)
    {
        public readonly Cell Cell = cell;
        public readonly List<Run> Runs = [];
        public List<Vertex> Vertices = [];
        public List<int> Indices = [];
        public GpuMesh Mesh = null!;
    }
}
