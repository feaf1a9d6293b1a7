namespace LittleDays.Tests;

/// <summary>From inside a room, what is outside is drawn only where its walls are open, in a window that is never shown.</summary>
public sealed class OpeningsTests : IDisposable
{
    static readonly Rgba Red = new(1, 0, 0, 1), Blue = new(0, 0, 1, 1);

    readonly Host host = GameHost.Start();
    readonly Window window = Window.Hidden();
    readonly Painter painter = new();
    readonly Snapshot snapshot = new();
    readonly RenderTarget target = new(320, 180, samples: 4);
    readonly Texture picture = new(320, 180);

    public void Dispose()
    {
        target.Dispose();
        window.Dispose();
        host.Dispose();
    }

    static MeshView Quad(float width, float height, Vector3 at, Rgba color) =>
        World.Add(new Node().With(new MeshView().Show(Mesh.Quad(width, height), new Material(Shading.Unlit) { Color = color })))
            .At(at, Vector3.Zero).Need<MeshView>();

    /// <returns>The draws of a frame of the main view, from the middle of the room, looking at the wall with the window.</returns>
    int Frame()
    {
        host.Frames(1);
        snapshot.Take(Rendering.Views, scenery: null);
        var lens = new Lens(Vector3.Zero, Quaternion.Identity, 60, 16 / 9f, 0.1f, 100);
        Gpu.Draws = 0;
        painter.Draw(snapshot, new Viewpoint(lens, target.Width, target.Height, Mask: -1)
        {
            Clear = ClearMode.Color, TakesContactShade = true
        }, target);
        int draws = Gpu.Draws;
        using var resolved = new RenderTarget(target.Width, target.Height, depth: false);
        target.CopyTo(resolved, Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        resolved.Read(picture.Pixels);
        return draws;
    }

    // The colour across the middle row, at a share of the width.
    Vector3 At(float x) => picture.Pixels[picture.Width * (picture.Height / 2) + (int)(x * picture.Width)].ToRgba().Rgb;

    [Fact]
    public void What_lies_outside_shows_through_the_window_and_costs_nothing_behind_the_wall()
    {
        World.Add(new Node().With(new Room { Size = new Vector3(4, 3, 4) }));
        // The wall stands a little inside the room's box, as a wall's face does, with a window a metre wide in its middle.
        Quad(1.5f, 3, new Vector3(-1.25f, 0, 1.9f), Rgba.White);
        Quad(1.5f, 3, new Vector3(1.25f, 0, 1.9f), Rgba.White);
        Quad(0.5f, 0.5f, new Vector3(0, 0, 5), Red);
        Frame();
        int draws = Frame();
        Assert.Equal(Red.Rgb, At(0.5f));
        Assert.Equal(Rgba.White.Rgb, At(0.15f));

        // Behind the wall, where no opening is, another is never drawn; through the window it would be.
        MeshView behindWall = Quad(1, 1, new Vector3(-4, 0, 5), Blue);
        Frame();
        Assert.Equal(draws, Frame());
        behindWall.Node.Position = new Vector3(0.6f, 0, 4.5f);
        Frame();
        Assert.Equal(draws + 1, Frame());
        Assert.Equal(Blue.Rgb, At(0.55f));
    }

    [Fact]
    public void What_lies_outside_behind_other_things_outside_is_tested_against_them_and_left_out()
    {
        World.Add(new Node().With(new Room { Size = new Vector3(4, 3, 4) }));
        Quad(1.5f, 3, new Vector3(-1.25f, 0, 1.9f), Rgba.White);
        Quad(1.5f, 3, new Vector3(1.25f, 0, 1.9f), Rgba.White);
        MeshView front = Quad(2, 2, new Vector3(0, 0, 5), Red);
        Frame();
        int draws = Frame();

        // Hidden behind the red one, the blue one costs only its test, once the red one is there to hide it.
        Quad(1, 1, new Vector3(0, 0, 8), Blue);
        Frame();
        Frame();
        Assert.Equal(draws + 1, Frame());
        Assert.Equal(Red.Rgb, At(0.5f));

        front.Node.Position = new Vector3(-6, 0, 5);
        Frame();
        Frame();
        Assert.True(Vector3.Distance(Blue.Rgb, At(0.5f)) < 0.02f);
    }

    [Fact]
    public void Each_of_two_windows_is_drawn_through_on_its_own_and_the_wall_between_them_costs_nothing()
    {
        World.Add(new Node().With(new Room { Size = new Vector3(4, 3, 4) }));
        // A window half a metre wide at either side of the wall, with a metre and a half of wall between them.
        Quad(0.5f, 3, new Vector3(-1.75f, 0, 1.9f), Rgba.White);
        Quad(1.5f, 3, new Vector3(0, 0, 1.9f), Rgba.White);
        Quad(0.5f, 3, new Vector3(1.75f, 0, 1.9f), Rgba.White);
        Quad(8, 2, new Vector3(0, 0, 5), Red);
        Frame();
        int draws = Frame();
        Assert.Equal(Red.Rgb, At(0.22f));
        Assert.Equal(Red.Rgb, At(0.78f));
        Assert.Equal(Rgba.White.Rgb, At(0.5f));

        // Behind the wall between the windows, but within the box around both, another is never drawn.
        Quad(0.6f, 0.6f, new Vector3(0, 0, 4.5f), Blue);
        Frame();
        Assert.Equal(draws, Frame());
        Assert.Equal(Rgba.White.Rgb, At(0.5f));
    }
}
