/*
 * Gives mirrors, gloss and water something to reflect. Before a sunlit view is painted, the
 * renderer calls Draw, which first brings probe cubes up to date and then draws the mirrors in
 * sight from behind their glass. Bind afterwards looks a piece up among those results, so its
 * mirrors belong to the view last given to Draw. Both kinds of picture go through the same Painter
 * with IsReflection set, and Bind gives such views neither mirror nor probe, so reflections do not
 * nest.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace LittleDays.Desktop;

/// <summary>Draws the pictures that mirrors and reflection probes show, and binds them for the pieces that show them.</summary>
sealed class Reflections
{
    const int MostMirrors = 2;
    const float MirrorsWithin = 20, MirrorDepth = 150;

    /// <summary>
    /// Runs parallel to drawnMirrors: slot i holds the picture of the mirror whose node is
    /// drawnMirrors[i]. Targets stay from frame to frame for reuse.
    /// </summary>
    readonly RenderTarget?[] targets = new RenderTarget?[MostMirrors];
    readonly Node?[] drawnMirrors = new Node?[MostMirrors];
    /// <summary>
    /// Weak keys let a probe be collected although it has a picture here.
    /// </summary>
    readonly ConditionalWeakTable<ReflectionProbe, ProbePicture> probes = [];

    public void Draw(Painter painter, Snapshot snapshot, in Viewpoint view)
    {
        foreach (ReflectionProbe probe in Rendering.Probes)
        {
            // The mask is tested first, so a probe outside the view's layers gets no picture made.
            // In ordinary frames the first probe that draws ends the loop, which leaves the others
            // for later calls.
            if ((probe.Mask & view.Mask) != 0 && probes.GetOrCreateValue(probe).Update(probe, painter, snapshot) && !Refreshes.AllAtOnce
                && !Refreshes.Arriving)
                break;
        }
        // A mirror's picture is right for one eye only, so those of the previous view are dropped.
        Array.Clear(drawnMirrors);
        int used = 0;
        foreach (PlanarReflection mirror in Rendering.Mirrors)
        {
            if (used == MostMirrors || Through(mirror, view) is not { } mirrored)
                continue;
            RenderTarget target = RenderTarget.Fit(ref targets[used], view.Width, view.Height);
            Vector2 half = new Vector2(view.Width, view.Height) / 2;
            (Vector2 corner, Vector2 size) = ((mirrored.Window.Min + Vector2.One) * half, mirrored.Window.Size * half);
            Gpu.Gl.Enable(EnableCap.ScissorTest);
            // Window runs from -1 to 1. In an 800x600 view, a minimum of (-0.5, -0.5) and size of
            // (1, 1) give corner (200, 150) and size (400, 300), so the scissor starts at (198,
            // 148) and is 405x305. The margin makes up for the fractions that the casts cut off.
            Gpu.Gl.Scissor((int)corner.X - 2, (int)corner.Y - 2, (uint)size.X + 5, (uint)size.Y + 5);
            painter.Draw(snapshot, mirrored, target);
            Gpu.Gl.Disable(EnableCap.ScissorTest);
            drawnMirrors[used++] = mirror.Node;
        }
    }

    /// <summary>Frees the mirrors' pictures, as a scene arrives: they are drawn afresh every frame, and made again when next wanted.</summary>
    public void Forget()
    {
        for (int i = 0; i < targets.Length; i++)
        {
            targets[i]?.Dispose();
            targets[i] = null;
        }
        // Without this, Bind could find a node whose target is now null.
        Array.Clear(drawnMirrors);
    }

    /// <summary>Binds what the piece reflects, and returns its features to match. A mirror without a picture is polished glass.</summary>
    public Features Bind(Piece piece, Features features, in Viewpoint view)
    {
        if ((features & Features.Mirror) != 0)
        {
            int index = view.IsReflection ? -1 : Array.IndexOf(drawnMirrors, piece.View!.Node);
            if (index < 0)
                return features & ~Features.Mirror | Features.Gloss;
            Gpu.Bind(Unit.Mirror, targets[index]!.Color);
        }
        if ((features & (Features.Gloss | Features.Water)) == 0 || view.IsReflection || !view.Sunlit)
            return features;
        // The first whole probe in reach wins, not the nearest. Reach is measured to the nearest
        // point of the piece's bounds, so a wide floor counts even if its middle is far off.
        foreach (ReflectionProbe probe in Rendering.Probes)
        {
            Vector3 centre = probe.Node.Position;
            if (Vector3.Distance(piece.Bounds.Nearest(centre), centre) > probe.Reach || !probes.TryGetValue(probe, out var picture)
                || !picture.IsWhole)
                continue;
            Gpu.Bind(Unit.Probe, picture.Cube, TextureTarget.TextureCubeMap);
            return features | Features.Probe;
        }
        return features;
    }

    // The view from behind the glass, or none while the glass is out of sight.
    static Viewpoint? Through(PlanarReflection mirror, in Viewpoint view)
    {
        Node node = mirror.Node;
        // Positive on the side that Forward points away from. With the glass at z = 5 and Forward
        // (0, 0, 1), an eye at z = 2 is at 3 and sees the mirror; one at z = 6 is at -1 and does
        // not.
        var plane = new Plane(-node.Forward, Vector3.Dot(node.Forward, node.Position));
        if (node.Get<MeshView>() is not { IsRunning: true } glass || (view.Mask & 1 << node.Layer) == 0
            || Plane.DotCoordinate(plane, view.Eye) is < 0.02f or > MirrorsWithin
            || !new Frustum(view.ViewProjection, view.Window).Touches(glass.Bounds))
            return null;

        var reflection = Matrix4x4.CreateReflection(plane);
        Lens lens = view.Lens with { Far = Plane.DotCoordinate(plane, view.Eye) + MirrorDepth };
        // The world is reflected first and then seen by the unmoved eye, so the glass covers the
        // same pixels in both views. That is why Cover below may use the ordinary projection.
        // Reflecting reverses the triangles' winding, hence Mirrored.
        Matrix4x4 toEye = reflection * lens.View;
        return view with
        {
            ViewProjection = toEye * CutAt(Plane.Transform(plane with { D = plane.D - 0.005f }, toEye), lens.Projection),
            ClipToRay = view.ClipToRay * reflection,
            Eye = Vector3.Transform(view.Eye, reflection),
            Window = Cover(glass.Bounds, view.ViewProjection).Intersect(view.Window),
            Mask = view.Mask | mirror.ExtraLayers,
            Mirrored = true,
            IsReflection = true,
            TakesContactShade = false,
        };
    }

    // Tilts the projection's near plane onto the glass, so that nothing behind the mirror shows in it.
    static Matrix4x4 CutAt(Plane plane, Matrix4x4 projection)
    {
        Matrix4x4.Invert(projection, out Matrix4x4 inverse);
        // The far corner on the side the plane faces. Scaling by it keeps that corner at depth 1,
        // so the tilted range still ends there.
        Vector4 farCorner = Vector4.Transform(new Vector4(MathF.Sign(plane.Normal.X), MathF.Sign(plane.Normal.Y), 1, 1), inverse);
        // With the plane straight ahead at 3 and Far at 153, the factor is 2 / (1 - 3/153) = 2.04.
        // Depth is then 2.04 * (z - 3) - z over z: -1 at the glass and 1 at 153. Taking 1 from Z
        // relies on a projection whose w is the eye's z.
        Vector4 cut = plane.AsVector4() * (2 / Plane.Dot(plane, farCorner));
        (projection.M13, projection.M23, projection.M33, projection.M43) = (cut.X, cut.Y, cut.Z - 1, cut.W);
        return projection;
    }

    static Rect Cover(Bounds box, in Matrix4x4 toClip)
    {
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        for (int i = 0; i < 8; i++)
        {
            // The bits of i choose the corner: 5 is 101, so greatest x, least y, greatest z.
            Vector4 clip = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), toClip);
            // Dividing by a w near or below zero would throw the corner to the wrong side, so the
            // whole screen is taken instead.
            if (clip.W < 0.01f)
                return new Rect(-1, -1, 2, 2);
            (min, max) = (Vector2.Min(min, clip.AsVector2() / clip.W), Vector2.Max(max, clip.AsVector2() / clip.W));
        }
        return Rect.Between(min, max);
    }

    /// <summary>
    /// A probe's six faces, drawn a face a turn (see <see cref="Refreshes"/>), so that they cause no jolt; while a scene arrives, as many
    /// a turn as the share allows. Until all six of the first picture are there, the probe is not shown.
    /// </summary>
    sealed unsafe class ProbePicture : GpuResource
    {
        const int Size = 128;

        // What a face is reckoned to cost until one has been drawn.
        const int GuessedDraws = 240, GuessedTriangles = 100_000;

        /// <summary>
        /// In OpenGL's order of cube faces, +X, -X, +Y, -Y, +Z, -Z, as the index is added to
        /// TextureCubeMapPositiveX.
        /// </summary>
        static readonly Vector3[] FaceAngles = [new(0, 90, 0), new(0, -90, 0), new(-90, 0, 0), new(90, 0, 0), new(0, 0, 0), new(0, 180, 0)];

        readonly RenderTarget face = new(Size, Size);
        int version = -1;
        /// <summary>
        /// Also names the next face: it counts down from 6, so face 5 is drawn first and face 0
        /// last.
        /// </summary>
        int facesOwed;
        (int Draws, int Triangles)? dearestFace;

        public ProbePicture()
        {
            Cube = NewTexture(TextureTarget.TextureCubeMap);
            for (int i = 0; i < FaceAngles.Length; i++)
            {
                Gl.TexImage2D(TextureTarget.TextureCubeMapPositiveX + i, 0, InternalFormat.Rgba8, Size, Size, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, null);
            }
            Gpu.Sampling(GLEnum.Linear, GLEnum.Linear, repeats: false, TextureTarget.TextureCubeMap);
        }

        public uint Cube { get; }

        /// <summary>
        /// Stays true through later redraws, when old and new faces are shown side by side.
        /// </summary>
        public bool IsWhole { get; private set; }

        /// <returns>Whether it drew anything.</returns>
        public bool Update(ReflectionProbe probe, Painter painter, Snapshot snapshot)
        {
            // A change halfway through a redraw starts again with all six faces.
            if (version != probe.Version)
                (version, facesOwed) = (probe.Version, FaceAngles.Length);
            if (facesOwed == 0)
            {
                Refreshes.Done(this);
                return false;
            }
            if (!Refreshes.Take(this))
                return false;
            bool drew = false;
            // All faces at once, or as many as fit while arriving, which may be none, or else a
            // single one.
            while (facesOwed > 0 && (Refreshes.AllAtOnce || (Refreshes.Arriving ? FaceFits() : !drew)))
            {
                (int draws, int triangles) = (Gpu.Draws, Gpu.Triangles);
                DrawFace(--facesOwed, probe, painter, snapshot);
                (int dearestDraws, int dearestTriangles) = dearestFace ?? default;
                // Each maximum is kept apart: faces of (200, 50,000) and (150, 80,000) give (200,
                // 80,000).
                dearestFace = (Math.Max(dearestDraws, Gpu.Draws - draws), Math.Max(dearestTriangles, Gpu.Triangles - triangles));
                drew = true;
            }
            Refreshes.Spent(this);
            if (facesOwed == 0)
            {
                IsWhole = true;
                Refreshes.Done(this);
            }
            return drew;
        }

        bool FaceFits()
        {
            (int draws, int triangles) = dearestFace ?? (GuessedDraws, GuessedTriangles);
            return Refreshes.Fits(triangles, draws);
        }

        void DrawFace(int index, ReflectionProbe probe, Painter painter, Snapshot snapshot)
        {
            // A cube map's faces are stored top row first.
            var flip = Matrix4x4.CreateScale(1, -1, 1);
            // A square view of 90 degrees makes the six faces meet at their edges.
            var view = new Viewpoint(new Lens(probe.Node.Position, Maths.Euler(FaceAngles[index]), 90, 1, 0.1f, 400), Size, Size,
                probe.Mask);
            view = view with
            {
                ViewProjection = view.ViewProjection * flip,
                ClipToRay = flip * view.ClipToRay,
                Mirrored = true,
                IsReflection = true
            };
            painter.Draw(snapshot, view, face);
            Gpu.Bind(Unit.Scratch, Cube, TextureTarget.TextureCubeMap);
            // Copies from the framebuffer bound for reading, so the face must still be bound after
            // the painter's draw.
            Gl.CopyTexSubImage2D(TextureTarget.TextureCubeMapPositiveX + index, 0, 0, 0, 0, 0, Size, Size);
        }
    }
}
