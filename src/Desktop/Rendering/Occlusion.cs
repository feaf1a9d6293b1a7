using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>
/// Leaves out of the main view the solid pieces that are wholly behind others. A software driver with anti-aliasing shades every
/// covered pixel, hidden or not, so what is hidden costs as much as what is seen. Each drawn piece counts its samples that pass the
/// depth test. One that had none waits in the next frame until the others are drawn, and is then tested against their depth: by its
/// box, or by its own depth once its box has shown without it. It is drawn after all if the test shows any of it, so the picture is
/// exactly that of drawing everything.
/// </summary>
sealed class Occlusion : GpuResource
{
    // Nearer than this, in metres, a box may be cut by the near plane, so only the piece's own shape tells.
    const float Close = 0.5f;

    // Past this many remembered pieces they are all forgotten, which only costs a frame of drawing everything.
    const int MostRemembered = 8192;

    readonly Dictionary<(object, int), Entry> entries = [];
    readonly Stack<uint> spare = new();
    readonly List<(Piece Piece, uint Query)> drawn = [];
    List<(Piece Piece, uint Query)> doubtful = [];
    List<(Piece Piece, uint Query)> testing = [];
    readonly List<(Piece Piece, uint Query)> waiting = [];
    readonly uint noVertices;
    readonly uint skyQuery;
    long frame;
    bool skyCounted, skyDoubtful;
    Node? scene;


    public Occlusion()
    {
        noVertices = Own(ObjectIdentifier.VertexArray, Gl.GenVertexArray());
        skyQuery = NewQuery();
    }

    struct Entry
    {
        public long Frame;
        public uint Query;
        public bool Hidden;

        /// <summary>Its box has been seen where it was not, so only its own shape tells.</summary>
        public bool BoxShows;
    }

    /// <summary>Whether the sky shows between the solid pieces, which are then drawn; known after <see cref="Recheck"/>.</summary>
    public bool SkyShows { get; private set; }

    /// <summary>Starts a frame of the view.</summary>
    public void Begin(bool sky)
    {
        frame++;
        drawn.Clear();
        doubtful.Clear();
        skyDoubtful = sky && skyCounted && Counted(skyQuery) == 0;
        SkyShows = sky;
        // The last scene's pieces would otherwise keep it alive.
        bool arrived = scene != Scenes.Root;
        scene = Scenes.Root;
        if (entries.Count <= MostRemembered && !arrived)
            return;
        foreach (Entry entry in entries.Values)
            Release(entry.Query);
        entries.Clear();
    }

    /// <summary>Whether the piece was hidden in the last frame, in which case it waits for <see cref="Recheck"/>.</summary>
    public bool Defer(Piece piece, in Viewpoint view)
    {
        ref Entry entry = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(entries, KeyOf(piece), out _);
        // What was hidden when last met, however long ago, is tested before it is drawn: as the eye turns back to where it looked, most
        // of it is hidden still, and drawing it all would make that frame the costliest of all.
        bool hidden = entry.Frame > 0 && WasHidden(ref entry);
        Release(entry.Query);
        entry = new Entry { Frame = frame, Hidden = hidden, BoxShows = entry.BoxShows || piece.Distance < view.Lens.Near + Close };
        if (!hidden)
            return false;
        doubtful.Add((piece, 0));
        return true;
    }

    /// <summary>Counts the samples of what is drawn until <see cref="EndCount"/>; false for a piece not met in this frame.</summary>
    public bool BeginCount(Piece piece)
    {
        if (!entries.ContainsKey(KeyOf(piece)))
            return false;
        uint query = spare.Count > 0 ? spare.Pop() : NewQuery();
        Gl.BeginQuery(QueryTarget.SamplesPassed, query);
        drawn.Add((piece, query));
        return true;
    }

    public static void EndCount() => Gl.EndQuery(QueryTarget.SamplesPassed);

    /// <summary>
    /// Tests deferred pieces against the depth drawn so far, and adds those that show to the list. The sky is tested in the
    /// first call of a frame.
    /// </summary>
    /// <param name="testShape">Draws a piece's depth as its surface would, for its own test.</param>
    /// <param name="now">Which of them to test now; the others wait for a later call, or stay hidden without one.</param>
    public void Recheck(List<Piece> shown, Action<Piece> testShape, Predicate<Piece>? now = null)
    {
        waiting.Clear();
        if (now != null)
        {
            foreach ((Piece piece, uint query) in doubtful)
                (now(piece) ? testing : waiting).Add((piece, query));
            (doubtful, testing) = (testing, doubtful);
            testing.Clear();
        }
        try
        {
            Test(shown, testShape);
        }
        finally
        {
            doubtful.Clear();
            doubtful.AddRange(waiting);
            skyDoubtful = false;
        }
    }

    void Test(List<Piece> shown, Action<Piece> testShape)
    {
        if (doubtful.Count == 0 && !skyDoubtful)
            return;
        Gl.ColorMask(false, false, false, false);
        Gl.DepthMask(false);
        Gl.Disable(EnableCap.PolygonOffsetFill);
        for (int i = 0; i < doubtful.Count; i++)
        {
            Piece piece = doubtful[i].Piece;
            uint query = spare.Count > 0 ? spare.Pop() : NewQuery();
            Gl.BeginQuery(QueryTarget.SamplesPassed, query);
            if (EntryOf(piece).BoxShows)
            {
                testShape(piece);
            }
            else
            {
                Bounds box = piece.Bounds;
                Programs.Box.Use().SetModel(Matrix4x4.CreateScale(box.Extents) * Matrix4x4.CreateTranslation(box.Center));
                Gl.Disable(EnableCap.CullFace);
                Gl.BindVertexArray(noVertices);
                Gl.DrawArrays(PrimitiveType.Triangles, 0, 36);
                Gpu.Draws++;
                Gpu.Triangles += 12;
            }
            Gl.EndQuery(QueryTarget.SamplesPassed);
            doubtful[i] = (piece, query);
        }
        if (skyDoubtful)
        {
            // The sky lies at the far plane, so the screen there stands for it.
            Gl.BeginQuery(QueryTarget.SamplesPassed, skyQuery);
            Gl.Disable(EnableCap.CullFace);
            Gl.BindVertexArray(noVertices);
            Programs.FarPlane.Use();
            Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            Gl.EndQuery(QueryTarget.SamplesPassed);
            Gpu.Draws++;
            Gpu.Triangles++;
        }
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(true);
        if (skyDoubtful)
        {
            Gl.GetQueryObject(skyQuery, QueryObjectParameterName.Result, out uint samples);
            SkyShows = samples > 0;
        }
        foreach ((Piece piece, uint query) in doubtful)
        {
            Gl.GetQueryObject(query, QueryObjectParameterName.Result, out uint samples);
            Release(query);
            ref Entry entry = ref EntryOf(piece);
            entry.Hidden = samples == 0;
            if (samples == 0)
                continue;
            entry.BoxShows = true;
            shown.Add(piece);
        }
    }

    /// <summary>Counts the samples of the sky until <see cref="EndCount"/>.</summary>
    public void BeginSkyCount()
    {
        Gl.BeginQuery(QueryTarget.SamplesPassed, skyQuery);
        skyCounted = true;
    }

    /// <summary>Keeps the counts of the frame's drawn pieces for the next.</summary>
    public void End()
    {
        foreach ((Piece piece, uint query) in drawn)
        {
            ref Entry entry = ref EntryOf(piece);
            Release(entry.Query);
            entry.Query = query;
        }
    }

    ref Entry EntryOf(Piece piece) => ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(entries, KeyOf(piece));

    static (object, int) KeyOf(Piece piece) => ((object?)piece.View ?? piece.Mesh, piece.FirstIndex);

    static bool WasHidden(ref Entry entry) => entry.Query == 0 ? entry.Hidden : Counted(entry.Query) == 0;

    // What a query of the last frame counted; one not yet done counts as something.
    static uint Counted(uint query)
    {
        Gl.GetQueryObject(query, QueryObjectParameterName.ResultAvailable, out uint available);
        if (available == 0)
            return 1;
        Gl.GetQueryObject(query, QueryObjectParameterName.Result, out uint samples);
        return samples;
    }

    uint NewQuery() => Own(ObjectIdentifier.Query, Gl.GenQuery());

    void Release(uint query)
    {
        if (query != 0)
            spare.Push(query);
    }
}
