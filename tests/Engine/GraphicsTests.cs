/*
 * Checks the drawing side of the engine: textures, materials, skinned meshes, the camera, sky
 * lighting and particles. Tests that need a scene add nodes to the static World, let the Host run
 * some frames, and then read what those frames left in Lighting, in a particle system's Alive
 * drops or in a listener. The texture, material and mesh tests run no frames and read their
 * results directly. The Target component at the end is the listener that counts particle hits.
 */
using SkiaSharp;

namespace LittleDays.Tests;

public sealed class GraphicsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case and disposes it afterwards, so
    /// no two cases share this host.
    /// </summary>
    readonly Host host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_texture_is_painted_on_first_use_with_its_bottom_row_first_and_survives_a_png()
    {
        int paintings = 0;
        // The canvas counts rows from the top and Pixels from the bottom, so the red row drawn at
        // y = 0 comes last, at indices 2 and 3.
        var texture = Texture.Paint("half", 2, 2, canvas =>
        {
            paintings++;
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 2, 1, red);
        });
        Assert.Equal(0, paintings);

        Pixel[] expected = [default, default, new(255, 0, 0, 255), new(255, 0, 0, 255)];
        Assert.Equal(expected, texture.Pixels);
        Assert.Equal(expected, Texture.FromPng(texture.ToPng())!.Pixels);
        Assert.Equal(1, paintings);

        // A PNG starts with an 8-byte signature, 4 bytes of chunk length, 4 of chunk name, 8 for
        // width and height and 1 of bit depth, which puts the colour type at 8 + 4 + 4 + 8 + 1 =
        // 25.
        const int ColorTypeAt = 25, PlainRgb = 2;
        Assert.Equal(PlainRgb, texture.ToPng(alpha: false)[ColorTypeAt]);
        Assert.Null(Texture.FromPng([1, 2, 3]));
        Assert.Null(Texture.FromPng([]));
    }

    [Fact]
    public void Threads_that_want_a_texture_at_once_wait_for_one_whole_painting()
    {
        int paintings = 0;
        using var started = new ManualResetEventSlim();
        var texture = Texture.Compute("slow", 64, 64, (u, v) =>
        {
            // Pixels are sampled at their centres, so the first has u + v = 1/64 = 0.016 and its
            // neighbours 2/64 = 0.031. The branch therefore runs once per painting, and the sleep
            // holds that painting open while others ask.
            if (u + v < 0.02f)
            {
                Interlocked.Increment(ref paintings);
                started.Set();
                Thread.Sleep(50);
            }
            return new Rgba(u, v, 1, 1);
        });
        var painter = Task.Run(() => texture.Pixels);
        started.Wait();
        // The last pixel, read the moment the pixels are handed over, while the first is still being painted.
        Pixel[] lastSeen = [.. Enumerable.Range(0, 4).AsParallel().Select(_ => texture.Pixels[^1])];
        Assert.Equal(1, paintings);
        Assert.All(lastSeen, last => Assert.Equal(Pixel.From(new Rgba(63.5f / 64, 63.5f / 64, 1, 1)), last));
        Assert.Same(painter.Result, texture.Pixels);
    }

    [Fact]
    public void Own_materials_leave_the_shared_one_and_copies_of_the_node_alone()
    {
        var shared = new Material();
        Node first = new Node().With(new MeshView().Show(Mesh.Quad(1, 1), shared));
        // Reading Material gives the view a material of its own, so the number does not reach the
        // shared one.
        first.Need<MeshView>().Material.SetNumber("_Blend", 1);
        Node second = first.Copy();
        // The node was copied after first had its own material, so this write has to split off
        // once more, or first would read 2 as well.
        second.Need<MeshView>().Materials[0].SetNumber("_Blend", 2);

        Assert.Equal([0, 1, 2], new[] { shared, first.Need<MeshView>().Material, second.Need<MeshView>().Material }
            .Select(material => material.GetNumber("_Blend")));
    }

    [Fact]
    public void A_skinned_mesh_is_where_its_bones_are()
    {
        Mesh mesh = Mesh.Quad(2, 2);
        mesh.Weights = [BoneWeights.Rigid(0), BoneWeights.Rigid(1), BoneWeights.Rigid(1), BoneWeights.Rigid(0)];
        // A vertex at y = 1 on the second bone ends at 1 - 1 + 3 = 3, and one at y = -1 on the
        // first stays at -1. The view's own node at x = -50 has no part in the bounds.
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0)];
        Node[] bones = [new Node().At(new(5, 0, 0)), new Node().At(new(5, 3, 0))];
        MeshView view = new Node().At(new(-50, 0, 0)).Add(new SkinnedMeshView { Bones = bones }).Show(mesh, new Material());

        Assert.Equal(new Bounds(new(4, -1, 0), new(6, 3, 0)), view.Bounds);
    }

    /// <summary>A bone carried off sideways, or by a bad number, would pull its vertices across the whole view.</summary>
    [Theory]
    [InlineData(1e4f, 0, "far")]
    [InlineData(float.NaN, 0, "nan")]
    [InlineData(40, 60, "near")]
    public void A_lost_bone_leaves_its_vertices_with_the_first_bone(float x, float z, string kind)
    {
        Mesh mesh = Mesh.Quad(2, 2);
        mesh.Weights = [BoneWeights.Rigid(0), BoneWeights.Rigid(1), BoneWeights.Rigid(1), BoneWeights.Rigid(0)];
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        // Moved by (40, 60) the second bone is 72 away and still followed. At 10,000 or NaN its
        // vertices take the first bone's matrix, so the bounds keep the quad's own diagonal of
        // 2.83.
        Node[] bones = [new Node().At(new(5, 0, 0)), new Node().At(new(5 + x, 0, z))];
        var view = new SkinnedMeshView { Bones = bones };
        new Node().Add(view).Show(mesh, new Material());

        Vector3 placed = view.BoneMatrix(1).Translation;
        Assert.Equal(kind == "near" ? new Vector3(45, 0, 60) : new Vector3(5, 0, 0), placed);
        Assert.InRange(view.Bounds.Size.Length(), 0, kind == "near" ? 80 : 3);
        Assert.Equal(kind == "near" ? 0 : 1, Log.Notes.Count(note => note.Contains("lay more than", StringComparison.Ordinal)));
    }

    [Fact]
    public void Screen_points_rays_and_the_projection_agree()
    {
        var camera = World.Add(new Node().At(new(1, 2, 3), new(20, 130, 0))).Add<Camera>();
        // One to the right, half up and eight ahead. Screen Y grows upwards, and Z is the depth
        // along the view axis, 8, not the straight distance of 8.08.
        Vector3 point = camera.Node.PointToWorld(new(1, 0.5f, 8));
        Vector3 pixel = camera.WorldToScreen(point);
        Vector4 clip = Vector4.Transform(point, camera.Lens.View * camera.Lens.Projection);

        Assert.True(pixel is { X: > 640, Y: > 360, Z: > 7.99f and < 8.01f });
        // Dividing by W gives -1 to 1; adding one and halving gives 0 to 1, which the display size
        // turns into pixels.
        Assert.True(Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size, pixel.XY) < 0.1f);
        Assert.True(Maths.Angle(camera.ScreenRay(pixel.XY).Direction, point - camera.Node.Position) < 0.1f);
    }

    [Theory]
    [InlineData(7, 0.25f, false, true)]
    [InlineData(12, 1, false, true)]
    [InlineData(16.5f, 1, false, true)]
    [InlineData(19, 0.25f, false, false)]
    [InlineData(23.999f, 0.25f, false, false)]
    [InlineData(4.5f, 1, false, false)]
    [InlineData(12, 0.25f, true, false)]
    public void The_ambient_blue_tells_day_from_night_in_any_weather(float hour, float clouds, bool stage, bool day)
    {
        var sky = Sky.Make();
        (sky.Hour, sky.CloudCoverage, sky.Stage) = (hour, clouds, stage);
        // Day and night get the same ambient level, so only the colour can tell them apart.
        sky.DayAmbient = sky.NightAmbient = clouds == 1 ? 0.85f : 0.95f;
        World.Add(sky.Node);
        host.Frames(1);

        Assert.Equal(day, Lighting.Ambient.B > 0.7f);
        Assert.True(sky.Sun!.Node.Forward.Y < 0, "The light comes from above.");
    }

    [Fact]
    public void A_flash_lights_the_night_sky_and_haze_without_putting_the_lamps_out()
    {
        var sky = Sky.Make();
        (sky.Hour, sky.CloudCoverage) = (22, 1);
        World.Add(sky.Node);
        host.Frames(1);
        var (zenith, haze, darkness) = (Lighting.Zenith, Lighting.Haze, Lighting.Darkness);

        sky.Flash = 1;
        host.Frames(1);
        Assert.True(Lighting.Zenith.B > zenith.B + 0.3f && Lighting.Haze.B > haze.B + 0.2f, "The flash lights the sky.");
        Assert.True(darkness > 0.5f);
        Assert.Equal(darkness, Lighting.Darkness);

        sky.Flash = 0;
        host.Frames(1);
        // Exact equality, so nothing of the flash may linger or add up from frame to frame.
        Assert.Equal((zenith, haze), (Lighting.Zenith, Lighting.Haze));
    }

    [Fact]
    public void A_stream_tells_what_it_hits_once_a_frame_until_it_runs_dry()
    {
        var target = World.Add(new Node().With(new BoxCollider())).Add<Target>();
        var stream = World.Add(new Node("ps_stream").At(new(0, 1.5f, 0), new(90, 0, 0)))
            .Add(new Particles { Rate = 600, Speed = (5, 5), CollidesWith = Layers.All });
        host.Frames(60);
        // At 5 units a second the first drops need about 0.2 s down to the box top at 0.5, which
        // leaves some 48 of 60 frames with a hit. Counted per drop, it would be about 480.
        Assert.InRange(target.Hits, 40, 50);
        Assert.All(stream.Alive.ToArray(), drop => Assert.True(drop.Position.Y > 0.49f));

        stream.Stop();
        host.Frames(20);
        Assert.Equal((0, "ps_stream"), (stream.Alive.Length, target.Source));
    }

    [Fact]
    public void Rain_stays_out_of_rooms_and_a_burst_can_be_played_again()
    {
        World.Create("room").Add(new Room { Size = new(4, 2, 4) });
        var rain = World.Add(new Node().At(new(0, 3, 0), new(90, 0, 0))).Add(new Particles { Speed = (5, 5), Spread = 0, Outdoors = true });
        // Nothing comes out before Play, and a life of 9 s keeps the first burst alive through the
        // second, so 2 × 5 = 10 are counted.
        var puff = World.Create("puff").Add(new Particles { PlaysAtOnce = false, Duration = 0, Burst = 5, Life = (9, 9) });
        for (int i = 0; i < 2; i++)
        {
            puff.Play();
            host.Frames(30);
        }

        Assert.Equal(10, puff.Alive.Length);
        // Without the room, a second of falling at 5 would bring the first drops from 3 down to
        // -2.
        Assert.InRange(rain.Alive.ToArray().Min(drop => drop.Position.Y), 1, 2);
    }

    [Fact]
    public void Rain_lands_on_a_roof_and_none_starts_under_one()
    {
        const int Roof = 3;
        World.Add(new Node { Layer = Roof }.At(new(0, 1.5f, 0))).Add(new BoxCollider { Size = new(2, 0.1f, 2) });
        var (over, under, open) = (Shower(0, 4), Shower(0, 1), Shower(5, 4));
        // In 0.75 s a drop falls 3.75: beside the roof from 4 to 0.25, while above it the first
        // reach the roof's top at 1.55 after half a second.
        host.Frames(45);

        Assert.Empty(under.Alive.ToArray());
        Assert.NotEmpty(over.Alive.ToArray());
        Assert.All(over.Alive.ToArray(), drop => Assert.True(drop.Position.Y >= 1.55f, $"A drop at {drop.Position} fell through."));
        Assert.True(open.Alive.ToArray().Min(drop => drop.Position.Y) < 1, "Rain beside the roof falls on.");

        // The area reaches 0.8 to either side, within the roof's 1. Roofs is a bit mask of layers,
        // here 1 << 3 = 8.
        Particles Shower(float x, float height) => World.Add(new Node().At(new(x, height, 0), new(90, 0, 0)))
            .Add(new Particles { Rate = 300, Area = new(1.6f, 1.6f, 0), Speed = (5, 5), Spread = 0, Life = (2, 2), Roofs = 1 << Roof });
    }

    sealed class Target : Component, IParticleListener
    {
        public int Hits;
        public string Source = "";

        public void OnParticleHit(Node source) => (Hits, Source) = (Hits + 1, source.Name);
    }
}
