using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>Draws the pieces of a snapshot: for one viewpoint, or into a shadow map.</summary>
sealed class Painter : GpuResource
{
    // Outlines end where the picture is this many metres high.
    const float OutlinesWithin = 11;

    // Something smaller than this share of the picture's height is not drawn.
    const float SmallestSeen = 0.003f;

    // A moving thing shorter than this, in metres, would fall between the texels of a shadow map.
    const float SmallestCaster = 0.12f;

    // The far shadow map has faded out by this multiple of the shadow distance.
    const float ShadowsBeyond = 1.3f;
    const float DistantFrom = 20;

    const Features Shape = Features.Skinned | Features.Sway;
    const Features Cutting = Features.Cutout | Features.Wispy | Features.Textured | Features.Layered;

    static readonly Comparison<Piece> BySortKey = (a, b) => a.SortKey.CompareTo(b.SortKey);

    readonly List<Piece> solid = [];
    readonly List<Piece> seeThrough = [];
    readonly List<Piece> casters = [];
    readonly LightPicker lights = new();
    readonly Occlusion occlusion = new();
    readonly Openings openings = new();
    readonly List<Piece> revived = [];
    readonly List<Piece> outside = [];
    Action<Piece>? testShape;
    Predicate<Piece>? isInside;
    bool testMirrored;
    readonly uint frameBuffer;
    readonly uint noVertices;
    long snapshotId;

    public Painter()
    {
        frameBuffer = NewBuffer();
        noVertices = Own(ObjectIdentifier.VertexArray, Gl.GenVertexArray());
    }

    /// <summary>The sun's shadows for the coming views; none while they are off.</summary>
    public SunShadows? Shadows { get; set; }

    public Reflections? Reflections { get; set; }

    public void Draw(Snapshot snapshot, in Viewpoint view, RenderTarget target)
    {
        var frustum = new Frustum(view.ViewProjection, view.Window);
        Cull(snapshot, view, frustum);
        lights.Gather(view, frustum);
        uint noise = GpuTexture.Of(BuiltInTextures.Noise);

        Gpu.Bind(Unit.Noise, noise);
        Begin(view, target);
        // Only the main view, drawn every frame, has a last frame to go by.
        if (view.TakesContactShade)
            DrawSolidsSeen(view);
        else
        {
            foreach (Piece piece in solid)
                DrawSurface(piece, view);
        }
        foreach (Piece piece in solid)
        {
            if (!view.TakesContactShade || !openings.IsOutside(piece))
                DrawOutline(piece, view);
            else
                DrawThrough(piece, view, outline: true);
        }
        Gl.Disable(EnableCap.PolygonOffsetFill);
        Gl.DepthMask(false);
        if (view.Clear == ClearMode.Sky)
            DrawSky(view);
        Gpu.Blend(alphaIsCoverage: view.IsPortrait);
        foreach (Piece piece in seeThrough)
        {
            if (!view.TakesContactShade)
                DrawSurface(piece, view);
            else if (piece.Hidden)
                continue;
            else if (!openings.IsOutside(piece))
                DrawCounted(piece, view);
            else
                DrawThrough(piece, view);
        }
        if (view.TakesContactShade)
            occlusion.End();
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>The same meshes as <see cref="Draw"/>, in one pass of plain colour: the yardstick for a frame's cost.</summary>
    public void DrawFlat(Snapshot snapshot, in Viewpoint view, RenderTarget target)
    {
        Cull(snapshot, view, new Frustum(view.ViewProjection, view.Window));
        solid.AddRange(seeThrough);
        Begin(view, target);
        foreach (Piece piece in solid)
        {
            Gpu.Switch(EnableCap.CullFace, !piece.Surface.Material.TwoSided);
            Submit(piece, Programs.Surface(Features.Flat | FeaturesOf(piece) & Features.Skinned).Use(), view.Mirrored);
        }
    }

    /// <summary>
    /// Draws the depth of the still or the moving casters into a square of the target; the still ones clear it first. Still ones are
    /// drawn from the <paramref name="skip"/>th on, as far as the frame's share of <see cref="Refreshes"/> goes.
    /// </summary>
    /// <param name="kept">With the moving ones: the still ones in the kept picture. Those not in it are drawn too.</param>
    /// <returns>How many casters have been drawn, and of how many.</returns>
    public (int Drawn, int Of) DrawCasters(Snapshot snapshot, in Viewpoint view, in CasterView from, bool still, RenderTarget target,
        int left, int skip = 0, HashSet<int>? kept = null)
    {
        var frustum = new Frustum(from.ToClip, new Rect(-1, -1, 2, 2), hasNearPlane: !from.IsSun);
        snapshotId = snapshot.Id;
        var seen = new Frustum(view.ViewProjection, view.Window);
        Vector3 fall = from.IsSun ? Lighting.Sun!.Node.Forward : Vector3.Down;
        casters.Clear();
        foreach (Piece piece in snapshot.Pieces)
        {
            if (piece.Still != still && (still || kept == null) || from.IsSun && !piece.CastsShadows || (piece.LayerBit & view.Mask) == 0
                || piece.Surface.SeeThrough || piece.Surface.Material.Decal || !frustum.Touches(piece.Bounds))
                continue;
            if (!still && (piece.Bounds.Size.Length() < SmallestCaster || !seen.Touches(WithShadow(piece.Bounds, fall))
                || piece.Still && kept!.Contains(StillPicture.KeyOf(piece))))
                continue;
            if (IsCutOut(piece))
                piece.Surface.Prepare();
            casters.Add(piece);
        }

        Send(FrameBlock.For(view) with { ViewProjection = from.ToClip, ToSun = Vector4.UnitW * (from.IsSun ? -1 : float.MinValue) });
        target.Bind();
        Gl.Viewport(left, 0, (uint)from.Size, (uint)from.Size);
        if (still && skip == 0)
        {
            Gl.Enable(EnableCap.ScissorTest);
            Gl.Scissor(left, 0, (uint)from.Size, (uint)from.Size);
            RenderTarget.Clear(null);
            Gl.Disable(EnableCap.ScissorTest);
        }
        Gl.DepthMask(true);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1, 1);
        int i = skip;
        for (; i < casters.Count && (!still || i == skip || Refreshes.Fits(casters[i].IndexCount / 3)); i++)
        {
            // Depth doesn't care for materials, so a mesh's parts go in one draw.
            Piece piece = casters[i];
            int more = 0;
            while (i + 1 < casters.Count && casters[i + 1] is var next && next.Mesh == piece.Mesh && next.View == piece.View
                && next.FirstIndex == piece.FirstIndex + piece.IndexCount + more && !IsCutOut(piece) && !IsCutOut(next))
                more += casters[++i].IndexCount;
            if (IsCutOut(piece))
                piece.Surface.BindTextures();
            Features shape = Features.Skinned | (IsCutOut(piece) ? Cutting : 0);
            Submit(piece, Programs.Surface(Features.Depth | FeaturesOf(piece) & shape).Use(), mirrored: false, more);
        }
        Gl.Disable(EnableCap.PolygonOffsetFill);
        return (Math.Max(i, skip), casters.Count);
    }

    /// <summary>Runs a program over every pixel of the bound target.</summary>
    public void Cover(ShaderProgram program)
    {
        program.Use();
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Gpu.Draws++;
        Gpu.Triangles++;
    }

    static Features FeaturesOf(Piece piece) => piece.Surface.Features | (piece.Pose != null ? Features.Skinned : 0);

    static bool IsCutOut(Piece piece) => piece.Surface.Material.Blending == Blending.Cutout;

    // The box around something that stands on the ground, and its shadow.
    static Bounds WithShadow(Bounds box, Vector3 fall)
    {
        Vector3 reach = fall * ((box.Size.Y + 1.5f) / Math.Max(-fall.Y, 0.2f));
        return box.With(new Bounds(box.Min + reach, box.Max + reach));
    }

    void Cull(Snapshot snapshot, in Viewpoint view, in Frustum frustum)
    {
        snapshotId = snapshot.Id;
        solid.Clear();
        seeThrough.Clear();
        foreach (Piece piece in snapshot.Pieces)
        {
            if ((piece.LayerBit & view.Mask) == 0 || !frustum.Touches(piece.Bounds))
                continue;
            piece.Distance = Vector3.Distance(piece.Bounds.Nearest(view.Eye), view.Eye);
            if (piece.Bounds.Size.Length() < view.Lens.HalfHeightAt(piece.Distance) * 2 * SmallestSeen)
                continue;
            piece.Surface.Prepare();
            // Solid things go from near to far, which saves shading what is hidden; among equals the small ones come first.
            // See-through things go the other way, water first as whatever else is see-through is mostly above it.
            float toCentre = Vector3.Distance(piece.Bounds.Center, view.Eye);
            if (piece.Surface.SeeThrough)
                piece.SortKey = piece.Surface.Material.Shading == Shading.Water ? -1e4f - toCentre : piece.FirstIndex * 1e-7f - toCentre;
            else
                piece.SortKey = piece.Distance + piece.Bounds.Size.Length() * 0.3f;
            (piece.Surface.SeeThrough ? seeThrough : solid).Add(piece);
        }
        solid.Sort(BySortKey);
        seeThrough.Sort(BySortKey);
    }

    void Begin(in Viewpoint view, RenderTarget target)
    {
        var block = FrameBlock.For(view);
        Shadows?.Apply(ref block);
        Send(block);
        target.Bind();
        Rgba ground = view.Clear == ClearMode.Sky ? Lighting.Haze : view.Background;
        RenderTarget.Clear(view.Clear == ClearMode.Depth ? null : ground.WithAlpha(0));
        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        Gl.PolygonOffset(DecalLift.Factor, DecalLift.Units);
    }

    void Send(in FrameBlock block)
    {
        Gpu.Fill(BufferTargetARB.UniformBuffer, frameBuffer, new ReadOnlySpan<FrameBlock>(in block));
        Gpu.Bind(Block.Frame, frameBuffer);
    }

    // Leaves out what was hidden in the last frame and still is, and marks the see-through pieces that are. Outlines are left to
    // the caller, as a hidden piece's may show.
    void DrawSolidsSeen(in Viewpoint view)
    {
        occlusion.Begin(sky: view.Clear == ClearMode.Sky);
        openings.Begin(view);
        outside.Clear();
        testMirrored = view.Mirrored;
        foreach (Piece piece in solid)
        {
            if (piece.Hidden = occlusion.Defer(piece, view))
                continue;
            if (openings.IsOutside(piece))
                outside.Add(piece);
            else
                DrawCounted(piece, view);
        }
        foreach (Piece piece in seeThrough)
            piece.Hidden = occlusion.Defer(piece, view);
        revived.Clear();
        openings.Find();
        occlusion.Recheck(revived, testShape ??= TestShape, isInside ??= piece => !openings.IsOutside(piece));
        foreach (Piece piece in revived)
        {
            piece.Hidden = false;
            if (!piece.Surface.SeeThrough)
                DrawCounted(piece, view);
        }
        // What is outside and can't show through the openings is left out; the occlusion takes it for seen, and so tries it again.
        foreach (Piece piece in outside)
            DrawThrough(piece, view);
        // What was hidden outside is tested once the rest of the outside is there to hide it, and only through the openings.
        if (!openings.AnyOpen)
            return;
        revived.Clear();
        openings.LimitToOpen();
        occlusion.Recheck(revived, testShape);
        Openings.Unlimit();
        foreach (Piece piece in revived)
        {
            piece.Hidden = false;
            if (!piece.Surface.SeeThrough)
                DrawThrough(piece, view);
        }
    }

    // Draws what lies outside the room within each opening that it may show through, counted as one; what can show through none
    // is left out uncounted.
    void DrawThrough(Piece piece, in Viewpoint view, bool outline = false)
    {
        if (!openings.Shows(piece, view.ViewProjection))
            return;
        bool counted = !outline && occlusion.BeginCount(piece);
        for (int i = 0; i < openings.Count; i++)
        {
            if (!openings.Limit(piece, view.ViewProjection, i))
                continue;
            if (outline)
                DrawOutline(piece, view);
            else
                DrawSurface(piece, view);
        }
        Openings.Unlimit();
        if (counted)
            Occlusion.EndCount();
    }

    void DrawCounted(Piece piece, in Viewpoint view)
    {
        bool counted = occlusion.BeginCount(piece);
        DrawSurface(piece, view);
        if (counted)
            Occlusion.EndCount();
    }

    void DrawSky(in Viewpoint view)
    {
        ShaderProgram sky = Lighting.Darkness > 0 ? Programs.NightSky : Programs.DaySky;
        if (!view.TakesContactShade)
        {
            Cover(sky);
            return;
        }
        if (!occlusion.SkyShows || openings.Inside && !openings.AnyOpen)
            return;
        occlusion.BeginSkyCount();
        if (!openings.Inside)
            Cover(sky);
        for (int i = 0; openings.Inside && i < openings.Count; i++)
        {
            openings.LimitTo(i);
            Cover(sky);
        }
        Occlusion.EndCount();
        Openings.Unlimit();
    }

    // Depth, as the piece would draw it, for telling whether any of it shows.
    void TestShape(Piece piece)
    {
        if (IsCutOut(piece))
            piece.Surface.BindTextures();
        Gpu.Switch(EnableCap.CullFace, !piece.Surface.Material.TwoSided);
        Features kept = Shape | (IsCutOut(piece) ? Cutting : 0);
        Submit(piece, Programs.Surface(Features.Depth | FeaturesOf(piece) & kept).Use(), testMirrored);
    }

    void DrawSurface(Piece piece, in Viewpoint view)
    {
        Surface surface = piece.Surface;
        Features features = Reflections?.Bind(piece, FeaturesOf(piece), view) ?? FeaturesOf(piece) & ~Features.Mirror;
        if (surface.TakesLight && Shadows != null && view.Sunlit && piece.Distance < Quality.ShadowDistance * ShadowsBeyond)
            features |= Features.Shadows | (piece.Distance > DistantFrom ? Features.Distant : 0);
        // A body's faces are small, so its shadows, rooms and lamps are found at their corners. Corners are shaded on one thread and
        // pixels on all, but a body near the camera covers many more pixels than it has corners, and a far one costs little either way.
        if (piece.Pose != null)
            features |= Features.VertexLit;
        ShaderProgram program = surface.TakesLight ? lights.Use(piece, features) : Programs.Surface(features).Use();
        if ((features & Features.Mirror) != 0)
            program.SetPixelSize(view.Width, view.Height);
        Gpu.Switch(EnableCap.CullFace, !surface.Material.TwoSided);
        Gpu.Switch(EnableCap.PolygonOffsetFill, surface.Material.Decal);
        surface.BindTextures();
        Submit(piece, program, view.Mirrored);
    }

    // The mesh once more, a little larger and inside out.
    void DrawOutline(Piece piece, in Viewpoint view)
    {
        if (piece.Surface.Material.Outline <= 0 || piece.View == null || view.Lens.HalfHeightAt(piece.Distance) > OutlinesWithin / 2)
            return;
        Gl.Enable(EnableCap.CullFace);
        Gl.Disable(EnableCap.PolygonOffsetFill);
        Features features = FeaturesOf(piece) & (Shape | Cutting | Features.Skin | Features.Covered | Features.Dissolve);
        piece.Surface.BindTextures();
        Submit(piece, Programs.Surface(Features.Outline | Features.Textured | features).Use(), !view.Mirrored);
    }

    void Submit(Piece piece, ShaderProgram program, bool mirrored, int moreIndices = 0)
    {
        if (piece.Pose != null)
            piece.Pose.Bind((SkinnedMeshView)piece.View!, snapshotId);
        else
            program.SetModel(piece.Matrix);
        mirrored ^= piece.Pose?.Mirrored ?? piece.Matrix.GetDeterminant() < 0;
        Gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        piece.Surface.Bind();
        piece.Mesh.Bind();
        Gpu.DrawTriangles(piece.FirstIndex, piece.IndexCount + moreIndices);
    }
}
