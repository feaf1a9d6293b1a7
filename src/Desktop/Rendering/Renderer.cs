using Silk.NET.OpenGL;
using Texture = LittleDays.Engine.Texture;

namespace LittleDays.Desktop;

/// <summary>Draws the world with OpenGL. A process has one, made once its context is current; it outlives the runs that it draws.</summary>
public sealed class Renderer : IRenderDevice, IDisposable
{
    static readonly Comparison<Camera> ByDrawOrder = (a, b) => a.DrawOrder.CompareTo(b.DrawOrder);

    // Only the thread that made the context may reach the device.
    static int deviceThread;

    readonly Snapshot snapshot = new();
    readonly Scenery scenery = new();
    readonly DrawList canvases = new();
    readonly List<Camera> cameras = [];
    readonly List<Texture> wanted = [];
    readonly Painter painter;
    readonly SpritePainter sprites;
    readonly Film screenFilm;
    readonly OverheadMap overhead;
    SunShadows? shadows;
    RenderTarget? offscreen;
    Painter? portraitPainter;
    RenderTarget? portrait, portraitResolved;
    string drawnScene = "";
    Node? drawnRoot;
    (int Draws, int Triangles) lastFrame;
    bool paintsAhead = true;

    public Renderer(Func<string, nint> findFunction)
    {
        Gpu.Connect(findFunction);
        deviceThread = Environment.CurrentManagedThreadId;
        painter = new Painter { Reflections = new Reflections() };
        sprites = new SpritePainter();
        screenFilm = new Film(painter);
        overhead = new OverheadMap();
        Scenes.Building += GiveBack;
    }

    /// <summary>Lets go of the context before it is destroyed: nothing may reach the device after.</summary>
    public void Dispose() => Scenes.Building -= GiveBack;

    /// <summary>Draw calls of the last frame, in all passes.</summary>
    public int Draws => Gpu.Draws;

    public int Triangles => Gpu.Triangles;

    /// <summary>Whether the last frame redrew some of a kept picture: a shadow map of still things or a probe's face.</summary>
    public bool Refreshed => Refreshes.Worked;

    /// <summary>Whether some kept picture is out of date and waits to be redrawn in the coming frames.</summary>
    public bool Refreshing => Refreshes.Pending;

    public bool Arriving => Refreshes.Arriving;

    /// <summary>
    /// Readies, while the world is still being built, what the first frames need whatever they show: the picture's targets, its
    /// finishing drawn once into the back buffer, which the first frame draws over, and the programs that every view uses.
    /// </summary>
    public void WarmUp()
    {
        screenFilm.Load(Display.Width, Display.Height, Quality.Samples);
        screenFilm.Develop(null);
        bool sampled = Math.Min(Quality.Samples, Gpu.MaxSamples) > 1;
        foreach (ShaderProgram program in (ShaderProgram[])[Programs.Sprite, Programs.DaySky, Programs.ContactShade(false, sampled),
            Programs.Blur, Programs.Box, Programs.FarPlane])
        {
            program.Use();
        }
    }

    /// <summary>Draws the frame into the window's back buffer.</summary>
    public void DrawToWindow() => DrawScreen(null);

    /// <summary>Draws the frame off screen, at the display's size, and waits until it is done.</summary>
    public void DrawOffscreen()
    {
        DrawScreen(RenderTarget.Fit(ref offscreen, Display.Width, Display.Height, depth: false));
        Gpu.Gl.Finish();
    }

    /// <summary>The frame as the player would see it.</summary>
    public Texture Screenshot()
    {
        DrawOffscreen();
        var picture = new Texture(Display.Width, Display.Height);
        offscreen!.Read(picture.Pixels);
        if (Gpu.Gl.GetError() is not GLEnum.NoError and var error)
            Log.Error($"OpenGL reports {error}.");
        return picture;
    }

    /// <summary>The yardstick for a frame's cost: the main camera's meshes in one flat-shaded pass, with the same anti-aliasing.</summary>
    public void DrawFlat()
    {
        snapshot.Take(Rendering.Views, scenery);
        screenFilm.Load(Display.Width, Display.Height, Quality.Samples);
        painter.DrawFlat(snapshot, ViewOf(Camera.Main, screenFilm), screenFilm.Target);
        screenFilm.Resolve();
        Gpu.Gl.Finish();
    }

    public void Capture(Camera camera, Texture picture, int samples)
    {
        Gpu.FreeUnused();
        snapshot.Take(Rendering.Views, scenery);
        using var film = new Film(painter);
        using var print = new RenderTarget(picture.Width, picture.Height, depth: false);
        film.Load(picture.Width, picture.Height, samples);
        // A photograph is wanted whole at once.
        Refreshes.AllAtOnce = true;
        try
        {
            Expose(film, camera, first: true);
        }
        finally
        {
            Refreshes.AllAtOnce = false;
        }
        film.Develop(print);
        print.Read(picture.Pixels);
        picture.Upload();
    }

    // This is called in the middle of a frame, when an icon is first shown, so it shares no lists with the frame.
    public void Portray(IReadOnlyList<MeshView> views, in Lens lens, Texture picture)
    {
        var model = new Snapshot();
        model.Take(views, scenery: null);
        RenderTarget target = RenderTarget.Fit(ref portrait, picture.Width, picture.Height, Math.Min(4, Gpu.MaxSamples));
        RenderTarget resolved = RenderTarget.Fit(ref portraitResolved, picture.Width, picture.Height, depth: false);
        var view = new Viewpoint(lens, picture.Width, picture.Height, Mask: -1)
        {
            Clear = ClearMode.Color, Sunlit = false,
            IsPortrait = true
        };
        bool scissored = Gpu.Gl.IsEnabled(EnableCap.ScissorTest);
        Gpu.Gl.Disable(EnableCap.ScissorTest);
        (portraitPainter ??= new Painter()).Draw(model, view, target);
        target.CopyTo(resolved, ClearBufferMask.ColorBufferBit);
        Gpu.Switch(EnableCap.ScissorTest, scissored);
        resolved.Read(picture.Pixels);
        foreach (ref Pixel pixel in picture.Pixels.AsSpan())
        {
            if (pixel.A is > 0 and < 255)
                pixel = Pixel.From(pixel.ToRgba().Shaded(255f / pixel.A));
        }
        picture.Upload();
    }

    static Viewpoint ViewOf(Camera camera, Film film)
    {
        (int width, int height) = (film.Target.Width, film.Target.Height);
        return new Viewpoint(camera.LensFor((float)width / height), width, height, camera.Mask)
        {
            Clear = camera.Clear,
            Background = camera.Background,
            Sunlit = camera.Sunlit,
        };
    }

    // A scene arrives behind a fade, where a pause goes unseen: the time to give back what building it and leaving the last left over.
    // Its kept pictures are drawn in the next few frames, as the budget allows, while the screen stays black (see Arriving). Surface
    // shaders are compiled again, from the driver's cache, as the new scene wants them.
    /// <returns>Whether this is the first frame of the scene, and whether a scene was drawn before it, whose garbage is to go.</returns>
    (bool Arrived, bool Replaced) TidyBetweenScenes()
    {
        bool arrived = drawnRoot != Scenes.Root, replaced = arrived && drawnRoot != null;
        if (arrived)
        {
            // The last scene's shadow maps show nothing that is here.
            drawnRoot = Scenes.Root;
            shadows?.Forget();
            overhead.Forget();
            painter.Reflections!.Forget();
        }
        if (drawnScene == Scenes.Current)
            return (arrived, replaced);
        (string left, drawnScene) = (drawnScene, Scenes.Current);
        if (left == "")
            return (arrived, replaced);
        // Painting ahead holds more at once, which the first scene, the title's, can afford and later ones, behind a fade, need not.
        paintsAhead = false;
        scenery.DropLeft();
        GiveBack();
        return (arrived, replaced);
    }

    // Also before a scene is first built, which is when the most is held at once, as the last one is still alive. Every copy on the
    // device goes, those of the last frame too: the screen is black meanwhile, and what is drawn again is sent again. A scene built
    // ahead on another thread, while the window opens, finds nothing on the device yet, and that thread may not reach it.
    static void GiveBack()
    {
        if (Environment.CurrentManagedThreadId != deviceThread)
            return;
        GpuTexture.DropAll();
        GpuMesh.DropAll();
        GpuMesh.DropScratch();
        Programs.DropSurfaces();
        Collect();
    }

    // Also once a scene's merged scenery is made, in its first frame: merging leaves as much garbage as it keeps (some 25 MB in the
    // home), which would otherwise still be held while the frame compiles the scene's programs and sends its textures.
    static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Gpu.FreeUnused();
        NativeHeap.GiveBack();
    }

    void DrawScreen(RenderTarget? output)
    {
        (bool arrived, bool replaced) = TidyBetweenScenes();
        // A scene is drawn whole in the frame it arrives, behind the fade, so that what it first needs is ready when the fade lifts.
        bool covered = Rendering.WorldCovered && !arrived;
        Gpu.FreeUnused();
        Refreshes.NextFrame(lastFrame.Draws, lastFrame.Triangles);
        if (arrived)
            Refreshes.Arrive();
        Gpu.Draws = Gpu.Triangles = 0;
        snapshot.Take(Rendering.Views, scenery);
        if (replaced)
            Collect();
        // What the main camera may show is painted ahead; anything else as it is drawn.
        if (paintsAhead && Camera.Main is { } main)
        {
            Lens lens = main.LensFor((float)Display.Width / Display.Height);
            var seen = new Frustum(lens.View * lens.Projection, new Rect(-1, -1, 2, 2));
            foreach (Piece piece in snapshot.Pieces)
            {
                if ((piece.LayerBit & main.Mask) != 0 && seen.Touches(piece.Bounds))
                    piece.Surface.Want(wanted);
            }
        }
        GpuTexture.PaintAhead(wanted);
        cameras.Clear();
        foreach (Camera camera in Rendering.Cameras)
        {
            if (camera.DrawsToScreen)
                cameras.Add(camera);
        }
        cameras.Sort(ByDrawOrder);

        screenFilm.Load(Display.Width, Display.Height, Quality.Samples);

        // Lens effects are applied to the whole picture, so the interface's camera waits until they are done.
        Camera? late = cameras is [{ LensDistortion: true } or { Vignette: true }, .., var last] ? last : null;
        for (int i = 0; i < cameras.Count && cameras[i] != late; i++)
            Expose(screenFilm, cameras[i], first: i == 0, covered);
        if (cameras.Count > 0)
        {
            screenFilm.Develop(output);
        }
        else
        {
            RenderTarget.Bind(output, Display.Width, Display.Height);
            RenderTarget.Clear(Rgba.Black);
        }

        canvases.Clear();
        if (late != null)
            Canvases.Draw(late, canvases, Display.Width, Display.Height);
        Canvases.DrawOverlays(canvases, Display.Width, Display.Height);
        sprites.Draw(canvases, late == null ? Matrix4x4.Identity : ViewOf(late, screenFilm)
            .ViewProjection, output, Display.Width, Display.Height);
        lastFrame = (Gpu.Draws, Gpu.Triangles);
    }

    // A covered view draws only what is kept from frame to frame, so that a scene arriving behind the fade is ready sooner.
    void Expose(Film film, Camera camera, bool first, bool covered = false)
    {
        camera.Announce(before: true);
        Viewpoint view = ViewOf(camera, film);
        if (first && view.Clear == ClearMode.Depth)
            view = view with { Clear = ClearMode.Color };
        bool seesMeshes = SeesMeshes(view);
        // A camera that only lays its interface over the picture has nothing of its own to hide behind: clearing the depth for it would
        // cost a pass over every sample, for a test that then passes everywhere.
        bool overlay = !seesMeshes && view.Clear == ClearMode.Depth;
        view = view with { TakesContactShade = first && seesMeshes && view.Sunlit && camera.FlatHeight == 0 };

        painter.Shadows = seesMeshes && view.Sunlit && SunShadows.Wanted ? shadows ??= new SunShadows() : null;
        painter.Shadows?.Draw(painter, snapshot, view);
        if (view.TakesContactShade)
            overhead.Draw(painter, snapshot, view);
        if (seesMeshes && view.Sunlit)
            painter.Reflections!.Draw(painter, snapshot, view);
        if (covered)
        {
            if (first)
            {
                film.Target.Bind();
                RenderTarget.Clear(Rgba.Black);
            }
        }
        else
        {
            if (!overlay)
                painter.Draw(snapshot, view, film.Target);
            sprites.DrawParticles(view, film.Target, depthTested: !overlay);
        }
        canvases.Clear();
        Canvases.Draw(camera, canvases, view.Width, view.Height);
        sprites.Draw(canvases, view.ViewProjection, film.Target, view.Width, view.Height, depthTested: !overlay);
        if (!covered)
            film.Exposed(camera, view, overhead);
        camera.Announce(before: false);
    }

    bool SeesMeshes(in Viewpoint view)
    {
        foreach (Piece piece in snapshot.Pieces)
        {
            if ((piece.LayerBit & view.Mask) != 0)
                return true;
        }
        return false;
    }
}
