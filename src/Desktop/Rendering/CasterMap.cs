using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>A square depth picture of the shadow casters, seen without perspective.</summary>
/// <param name="IsSun">The sun's takes only what casts shadows, from however near the sun; another takes all within its depth.</param>
readonly record struct CasterView(Matrix4x4 ToClip, int Size, bool IsSun)
{
    /// <summary>Centred on a point of a coarse grid and moved by whole texels, so that edges stay put when the camera moves.</summary>
    public static CasterView Around(Vector3 point, float grid, Quaternion rotation, float radius, float depth, int size, bool isSun = true)
    {
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        float texel = radius * 2 / size;
        Vector3 onGrid = Vector3.Round(point / grid) * grid;
        Vector3 centre = Vector3.Round(Vector3.Transform(isSun ? onGrid : onGrid with { Y = point.Y }, turn) / texel) * texel;
        return new(turn * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / depth), size, isSun);
    }
}

/// <summary>
/// The redrawing of kept pictures (shadow maps of still things, faces of reflection probes), dealt out over frames so that none costs
/// much more than another: a frame works at one picture only, in turn, and on a shadow map only up to a share of draws and triangles.
/// Each picture is shown as it was until its successor is whole. While a scene arrives, behind the black, the frames may cost what the
/// budget allows: a picture that is whole hands the turn on within the frame, and the share is all that the last frame left.
/// </summary>
static class Refreshes
{
    // A frame is meant to stay within these, and a share is what the last frame left of them, less a margin for the next one's change.
    internal const int FrameDraws = 800, FrameTriangles = 350_000, MarginDraws = 48, MarginTriangles = 16_000;
    internal const int FewestDraws = 8, FewestTriangles = 4_000, MostDraws = 24, MostTriangles = 16_000;

    // The pictures that asked for a turn in the last frame, with the frame in which each began to wait.
    static readonly Dictionary<object, long> Waiting = [], Asked = [];
    static object? turn;
    static long frame;
    static bool worked, arriving;
    static int unsettled;

    // What the frame's share allows, the work done at pictures in the frame so far, and where the turn's present work began.
    static (int Draws, int Triangles) share = (FewestDraws, FewestTriangles), spent, start;

    /// <summary>Whether every picture is redrawn at once when it is asked for, as for a photograph.</summary>
    public static bool AllAtOnce { get; set; }

    /// <summary>Whether some picture, in the frame so far, has been found out of date and is not yet whole again.</summary>
    public static bool Pending => Asked.Count > 0;

    /// <summary>Whether the scene that arrived last still has pictures to finish before it is shown.</summary>
    public static bool Arriving => arriving && Pending;

    /// <summary>Whether some picture has been worked at in the frame so far.</summary>
    public static bool Worked => worked;

    /// <summary>Whether a piece of work of so many draws and triangles fits in what is left of the frame's share.</summary>
    public static bool Fits(int triangles, int draws = 1)
    {
        if (AllAtOnce)
            return true;
        bool busy = turn != null && Asked.ContainsKey(turn);
        (int usedDraws, int usedTriangles) = busy ? (Gpu.Draws - start.Draws, Gpu.Triangles - start.Triangles) : (0, 0);
        return spent.Draws + usedDraws + draws <= share.Draws && spent.Triangles + usedTriangles + triangles <= share.Triangles;
    }

    /// <summary>Gives the turn to the picture that has waited longest, with a share of what the last frame left over.</summary>
    /// <param name="draws">The last frame's draws, in all passes.</param>
    public static void NextFrame(int draws, int triangles)
    {
        (int leftDraws, int leftTriangles) = (FrameDraws - MarginDraws - (draws - spent.Draws),
            FrameTriangles - MarginTriangles - (triangles - spent.Triangles));
        arriving &= Pending;
        if (!arriving)
            share = (Math.Clamp(leftDraws, FewestDraws, MostDraws), Math.Clamp(leftTriangles, FewestTriangles, MostTriangles));
        else if (--unsettled > 0)
            share = (FewestDraws, FewestTriangles);
        else
            share = (Math.Max(leftDraws, FewestDraws), Math.Max(leftTriangles, FewestTriangles));
        (frame, worked, spent) = (frame + 1, false, default);
        Waiting.Clear();
        foreach ((object picture, long since) in Asked)
            Waiting[picture] = since;
        Asked.Clear();
        turn = null;
        foreach ((object picture, long since) in Waiting)
        {
            if (turn == null || since < Waiting[turn])
                turn = picture;
        }
    }

    /// <summary>
    /// Starts the frames of a scene that has just arrived, which are not shown until its pictures are whole. This one and the next have
    /// the least share: the cost of the first is not known yet, and the second's differs, as the scene's interface and characters wake
    /// in it.
    /// </summary>
    public static void Arrive() => (arriving, unsettled, share) = (true, 2, (FewestDraws, FewestTriangles));

    /// <summary>Asks for the turn on behalf of a picture that is out of date.</summary>
    /// <returns>Whether the picture may be redrawn now.</returns>
    public static bool Take(object picture)
    {
        Asked[picture] = Waiting.GetValueOrDefault(picture, frame);
        if (!AllAtOnce)
        {
            if (turn == null && (!arriving || Fits(0)))
                turn = picture;
            if (turn != picture)
                return false;
            start = (Gpu.Draws, Gpu.Triangles);
        }
        worked = true;
        return true;
    }

    /// <summary>Tells that the turn's work is done for the frame, so that the next frame's share can leave it out.</summary>
    public static void Spent(object picture)
    {
        if (turn != picture || AllAtOnce)
            return;
        spent = (spent.Draws + Gpu.Draws - start.Draws, spent.Triangles + Gpu.Triangles - start.Triangles);
        start = (Gpu.Draws, Gpu.Triangles);
    }

    /// <summary>Tells that the picture is whole, so that it waits anew when it is next out of date.</summary>
    public static void Done(object picture)
    {
        Asked.Remove(picture);
        Waiting.Remove(picture);
        // While a scene arrives, the next picture to ask may go on with what is left of the share.
        if (arriving && turn == picture)
            turn = null;
    }
}

/// <summary>
/// A depth picture of the still casters as seen from one <see cref="CasterView"/>. A new one is drawn a share at a time into a spare,
/// and takes over once whole; if the casters change meanwhile, it starts again. The spare is freed between pictures. While a scene
/// arrives with nothing shown yet, a picture kept in part of a larger target is drawn there directly, as no frame shows it meanwhile.
/// </summary>
sealed class StillPicture(int size)
{
    HashSet<int> shownCasters = [], nextCasters = [];
    RenderTarget? spare;
    (CasterView View, int Casters) shown, next;
    int drawn;
    bool inPlace;

    /// <summary>Null until there is a picture.</summary>
    public CasterView? Shown => IsEmpty ? null : shown.View;

    public bool IsEmpty => shown == default;

    /// <summary>The still casters in the picture that is shown.</summary>
    public HashSet<int>? Casters => IsEmpty ? null : shownCasters;

    /// <summary>Which still piece is which, for telling whether a picture has it.</summary>
    public static int KeyOf(Piece piece) => HashCode.Combine(piece.Mesh, piece.FirstIndex, piece.IndexCount, piece.Bounds);

    /// <summary>Works at a picture for that view.</summary>
    /// <param name="shownIn">The target holding the picture that is shown: the new one is swapped with it, or copied there.</param>
    /// <returns>Whether a new picture has taken over.</returns>
    public bool Update(Painter painter, Snapshot snapshot, in Viewpoint view, in CasterView wanted, ref RenderTarget shownIn,
        int left = -1)
    {
        (CasterView, int) now = (wanted, snapshot.StillCasters(view.Mask));
        if (now == shown)
        {
            next = default;
            Refreshes.Done(this);
            return false;
        }
        if (!Refreshes.Take(this))
            return false;
        // A picture once begun is finished for its view, so that a camera that keeps moving still gets new pictures.
        if (next == default || next.Casters != now.Item2)
            (next, drawn) = (now, 0);
        if (drawn == 0)
        {
            Gather(snapshot, view.Mask, nextCasters);
            // Saves a spare the size of the picture (8 MB for the sun's far map) at the scene's first frame, the most memory held.
            inPlace = left >= 0 && IsEmpty && Refreshes.Arriving;
        }
        RenderTarget into = inPlace ? shownIn : spare ??= new RenderTarget(size, size, color: false);
        (drawn, int all) = painter.DrawCasters(snapshot, view, next.View, still: true, into, left: inPlace ? left : 0, skip: drawn);
        Refreshes.Spent(this);
        if (drawn < all)
            return false;
        if (!inPlace)
        {
            if (left < 0)
                (shownIn, into) = (into, shownIn);
            else
                into.CopyTo(shownIn, ClearBufferMask.DepthBufferBit, left);
            into.Dispose();
            spare = null;
        }
        (shown, next, drawn) = (next, default, 0);
        (shownCasters, nextCasters) = (nextCasters, shownCasters);
        Refreshes.Done(this);
        return true;
    }

    /// <summary>Forgets the picture, as one of another scene shows nothing that is here.</summary>
    public void Forget() => (shown, next, drawn) = (default, default, 0);

    static void Gather(Snapshot snapshot, int mask, HashSet<int> keys)
    {
        keys.Clear();
        foreach (Piece piece in snapshot.Pieces)
        {
            if (piece.Still && (piece.LayerBit & mask) != 0)
                keys.Add(KeyOf(piece));
        }
    }
}

/// <summary>Keeps a picture of the still casters, so that a frame only has to copy it and add those that move.</summary>
sealed class CasterMap(int size)
{
    readonly StillPicture picture = new(size);
    RenderTarget still = new(size, size, color: false);

    /// <summary>The view that the frame's map is drawn from: that of the kept picture, as long as there is one.</summary>
    public CasterView Draw(Painter painter, Snapshot snapshot, in Viewpoint view, in CasterView from, RenderTarget target, int left)
    {
        picture.Update(painter, snapshot, view, from, ref still);
        CasterView shown = picture.Shown ?? from;
        if (picture.IsEmpty)
        {
            target.Bind();
            Gpu.Gl.Enable(EnableCap.ScissorTest);
            Gpu.Gl.Scissor(left, 0, (uint)shown.Size, (uint)shown.Size);
            RenderTarget.Clear(null);
            Gpu.Gl.Disable(EnableCap.ScissorTest);
        }
        else
        {
            still.CopyTo(target, ClearBufferMask.DepthBufferBit, left);
        }
        // Still things that the kept picture lacks, having stopped since, are drawn with those that move until the next one has them.
        painter.DrawCasters(snapshot, view, shown, still: false, target, left, kept: picture.Casters);
        return shown;
    }

    public void Forget() => picture.Forget();
}

/// <summary>
/// What is at hand, seen straight down from head height: the contact shade darkens the floor under it.
/// Outdoors it shows only what moves, at the level of the nearest figure.
/// </summary>
sealed class OverheadMap
{
    // contact.frag knows the height and the radius too.
    const float Height = 2, Radius = 8, Ahead = 6, Grid = 2;
    const int Size = 512;

    readonly CasterMap casters = new(Size);
    readonly RenderTarget target = new(Size, Size, color: false);

    /// <summary>From the eye's space to the map's; null when there is nothing to show.</summary>
    public Matrix4x4? FromEye { get; private set; }

    public uint Depth => target.Depth;

    /// <summary>Shows nothing kept until there is a picture of the scene that is now drawn.</summary>
    public void Forget() => casters.Forget();

    public void Draw(Painter painter, Snapshot snapshot, in Viewpoint view)
    {
        Vector3 ahead = view.Eye + view.Lens.Forward.Flat * Ahead;
        Room? room = Room.At(view.Eye) ?? Room.At(ahead);
        FromEye = null;
        if ((room?.Bounds.Min.Y ?? FeetNear(ahead, snapshot, view.Mask)) is not float floor)
            return;
        var from = CasterView.Around(ahead with { Y = floor + Height / 2 }, Grid, Maths.Euler(90, 0, 0), Radius, Height / 2, Size,
            isSun: false);
        if (room != null)
        {
            from = casters.Draw(painter, snapshot, view, from, target, left: 0);
        }
        else
        {
            target.Bind();
            RenderTarget.Clear(null);
            painter.DrawCasters(snapshot, view, from, still: false, target, left: 0);
        }
        FromEye = Matrix4x4.CreateFromQuaternion(view.Lens.Rotation) * Matrix4x4.CreateTranslation(view.Eye) * from.ToClip;
    }

    static float? FeetNear(Vector3 point, Snapshot snapshot, int mask)
    {
        (float nearest, float? feet) = (Radius, null);
        foreach (Piece piece in snapshot.Pieces)
        {
            if (piece.Surface.Material.Shading != Shading.Skin || (piece.LayerBit & mask) == 0)
                continue;
            if (Vector3.Distance(piece.Bounds.Center, point) is var distance && distance < nearest)
                (nearest, feet) = (distance, piece.Bounds.Min.Y);
        }
        return feet;
    }
}
