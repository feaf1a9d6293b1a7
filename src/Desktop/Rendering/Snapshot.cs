namespace LittleDays.Desktop;

/// <summary>A run of triangles with one material: what one draw call draws.</summary>
sealed class Piece
{
    public GpuMesh Mesh = null!;
    public Surface Surface = null!;
    public int FirstIndex;
    public int IndexCount;
    public Matrix4x4 Matrix;
    public Bounds Bounds;
    public int LayerBit;
    public bool CastsShadows;

    /// <summary>Whether it has stood still for long enough that its shadow is worth keeping.</summary>
    public bool Still;

    /// <summary>None for merged scenery.</summary>
    public MeshView? View;

    public GpuPose? Pose;

    /// <summary>Its place in the pass being drawn.</summary>
    public float SortKey;

    public float Distance;

    /// <summary>Left out of this frame's main view, as nothing of it shows.</summary>
    public bool Hidden;

    /// <summary>Merged scenery some of whose triangles reach into a room.</summary>
    public bool Indoors;

    /// <summary>For merged scenery, the box around the points where its corners look for rooms, which reaches fewer rooms than its own.</summary>
    public Bounds? Probes;

    /// <summary>Merged scenery all of whose faces lie in rooms, which no lamp outside every room lights.</summary>
    public bool WithinRooms;
}

/// <summary>What the renderer remembers of a view from frame to frame.</summary>
sealed class ViewState
{
    public long SeenIn;
    public long ChangedIn;
    public int PoseVersion;
    public GpuPose? Pose;

    /// <summary>A view that has once moved is never merged again.</summary>
    public bool HasMoved;

    public Scenery.Member? Member;
}

/// <summary>Everything there is to draw at one moment, as pieces.</summary>
sealed class Snapshot
{
    const int FramesUntilStill = 90;

    static long taken;

    readonly List<Piece> pool = [];
    int count;
    long frames;

    /// <summary>Differs from that of every other snapshot.</summary>
    public long Id { get; private set; }

    public ReadOnlySpan<Piece> Pieces => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(pool)[..count];

    /// <summary>Reads the views. With <paramref name="scenery"/>, those that never move are drawn merged.</summary>
    public void Take(IReadOnlyList<MeshView> views, Scenery? scenery)
    {
        Id = ++taken;
        frames++;
        int before = count;
        count = 0;
        for (int i = 0; i < views.Count; i++)
            Watch(views[i], scenery);
        scenery?.Merge();
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is { Mesh.Positions.Length: > 0, Spared: not Spared.All, Unseen: false, DeviceData: ViewState state } view
                && (scenery == null || state.Member == null))
                Add(view, state);
        }
        scenery?.AddTo(this);
        if (count < before / 2)
            pool.RemoveRange(count, pool.Count - count);
    }

    /// <summary>A number that changes when the still shadow casters on those layers do.</summary>
    public int StillCasters(int mask)
    {
        int sum = 0;
        foreach (Piece piece in Pieces)
        {
            if (piece.Still && (piece.LayerBit & mask) != 0)
                sum += HashCode.Combine(piece.Mesh, piece.FirstIndex, piece.IndexCount, piece.Bounds, piece.CastsShadows);
        }
        return sum;
    }

    /// <summary>The next piece, for the caller to fill in whole.</summary>
    public Piece Next()
    {
        if (count == pool.Count)
            pool.Add(new Piece());
        Piece piece = pool[count++];
        (piece.Indoors, piece.Probes, piece.WithinRooms) = (false, null, false);
        return piece;
    }

    void Watch(MeshView view, Scenery? scenery)
    {
        int pose = view.Node.PoseVersion;
        if (view.DeviceData is not ViewState state)
            view.DeviceData = state = new ViewState { PoseVersion = pose, ChangedIn = -FramesUntilStill };
        if (scenery == null)
            return;
        state.SeenIn = Id;
        bool moved = state.PoseVersion != pose;
        if (moved || state.Member?.Matches(view) == false)
        {
            state.HasMoved |= moved;
            state.PoseVersion = pose;
            state.ChangedIn = frames;
            state.Member = null;
        }
        if (state.Member == null && !state.HasMoved && frames - state.ChangedIn >= FramesUntilStill)
            scenery.Offer(view, state);
    }

    // A pose made in a context that has gone names a buffer that is nothing, or another object's, in this one.
    static GpuPose PoseOf(ViewState state)
    {
        if (state.Pose is { IsStale: false } pose)
            return pose;
        state.Pose?.Dispose();
        return state.Pose = new GpuPose();
    }

    void Add(MeshView view, ViewState state)
    {
        Mesh mesh = view.Mesh!;
        bool posed = view is SkinnedMeshView;
        Bounds bounds = view.Bounds;
        if (posed)
            bounds = bounds.Grown(bounds.Size.Length() * 0.1f);
        Material[] materials = view.SharedMaterials;
        for (int i = 0, first = 0; i < mesh.SubMeshes.Length && i < materials.Length; first += mesh.SubMeshes[i++].Length)
        {
            if (materials[i] == null || mesh.SubMeshes[i].Length == 0 || Surface.Of(materials[i]) is not { Visible: true } surface)
                continue;
            Piece piece = Next();
            piece.Mesh = GpuMesh.Of(mesh, materials[i].Outline > 0, posed);
            piece.Surface = surface;
            piece.FirstIndex = first;
            piece.IndexCount = mesh.SubMeshes[i].Length;
            piece.Matrix = view.Node.Matrix;
            piece.Bounds = bounds.Grown(materials[i].Sway);
            piece.LayerBit = 1 << view.Node.Layer;
            piece.CastsShadows = view.CastsShadows && view.Spared == Spared.Nothing;
            piece.Still = !posed && frames - state.ChangedIn >= FramesUntilStill;
            piece.View = view;
            piece.Pose = posed ? PoseOf(state) : null;
        }
    }
}
