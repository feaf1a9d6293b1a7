/*
 * Draws two quads side by side, one in each half of the picture, and compares the mean colours of
 * the halves. One test sets a swaying surface against a still one, without and then with a lamp;
 * the other checks that a lamp brightens the room it hangs in but not a smaller room inside it.
 * Each frame runs the host, takes a snapshot, paints it into a multisampled target and resolves
 * that into a plain one to be read.
 */
namespace LittleDays.Tests;

/// <summary>Leaves are lit at their corners; they must come out as the same surface lit at every pixel does.</summary>
public sealed class VertexLightTests : IDisposable
{
    const int Width = 320, Height = 180;

    readonly Host host = GameHost.Start();
    readonly Window window = Window.Hidden();
    readonly Painter painter = new();
    readonly Snapshot snapshot = new();
    readonly RenderTarget target = new(Width, Height, samples: 4);
    readonly RenderTarget resolved = new(Width, Height, depth: false);

    /// <summary>
    /// The targets go before the window they were made after, in the reverse of the order of the
    /// fields.
    /// </summary>
    public void Dispose()
    {
        resolved.Dispose();
        target.Dispose();
        window.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Three metres wide and centred 1.6 m off the middle, a quad stops 0.1 m short of the centre
    /// line, so neither reaches into the other's half.
    /// </summary>
    static void Quad(float x, float sway) => World.Add(new Node().With(new MeshView().Show(Mesh.Quad(3, 3),
        new Material { Color = new Rgba(0.5f, 0.6f, 0.4f, 1), Sway = sway }))).At(new Vector3(x, 0, 6), Vector3.Zero);

    /// <summary>The mean colour of the picture's left and right halves.</summary>
    (Vector3 Left, Vector3 Right) Frame(bool sunlit = false)
    {
        host.Frames(1);
        snapshot.Take(Rendering.Views, scenery: null);
        var lens = new Lens(Vector3.Zero, Quaternion.Identity, 60, 16 / 9f, 0.1f, 100);
        painter.Draw(snapshot, new Viewpoint(lens, Width, Height, Mask: -1) { Clear = ClearMode.Color, Sunlit = sunlit }, target);
        target.CopyTo(resolved, Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        var pixels = new Pixel[Width * Height];
        resolved.Read(pixels);
        // The column divided by 160 is 0 on the left and 1 on the right; index 13300 is row 41,
        // column 180, so right. Rows 41 to 139 count, which is the 99 in the divisor.
        Vector3 Mean(int from) => pixels.Where((_, i) => i % Width / (Width / 2) == from && i / Width % Height is > 40 and < 140)
            .Aggregate(Vector3.Zero, (sum, pixel) => sum + new Vector3(pixel.R, pixel.G, pixel.B) / 255) / (Width / 2 * 99);
        return (Mean(0), Mean(1));
    }

    [Fact]
    public void A_swaying_surface_takes_the_same_light_as_a_still_one_also_from_a_lamp()
    {
        Quad(-1.6f, sway: 0);
        Quad(1.6f, sway: 0.5f);
        var (still, swaying) = Frame();
        Assert.True(Vector3.Distance(still, swaying) < 0.02f, $"{still} against {swaying}");

        // A lamp straight in front of the gap between them lights both alike.
        World.Add(new Node().With(new Light { Range = 8, Intensity = 1.5f })).At(new Vector3(0, 0, 4.5f), Vector3.Zero);
        var (litStill, litSwaying) = Frame();
        // Both must brighten first, or the comparison below would also pass with a lamp that
        // reached neither.
        Assert.True(litStill.Y > still.Y + 0.02f && litSwaying.Y > swaying.Y + 0.02f, $"{still} to {litStill}, {swaying} to {litSwaying}");
        Assert.True(Vector3.Distance(litStill, litSwaying) < 0.02f, $"{litStill} against {litSwaying}");
    }

    [Fact]
    public void A_lamp_stays_out_of_a_room_within_its_own()
    {
        // The eye stands in a flat; the right-hand wall is a bath's, within the flat.
        World.Add(new Node().With(new Room { Size = new(12, 6, 12) })).At(new Vector3(0, 0, 3), Vector3.Zero);
        // The bath spans x 0 to 3.6 and z 4.5 to 7.5, which holds the right-hand quad whole and
        // leaves the left one in the flat.
        World.Add(new Node().With(new Room { Size = new(3.6f, 6, 3) })).At(new Vector3(1.8f, 0, 6), Vector3.Zero);
        Quad(-1.6f, sway: 0);
        Quad(1.6f, sway: 0);
        var (flat, bath) = Frame(sunlit: true);

        // At x -0.8 and z 4 the lamp is in the flat but outside the bath. The right-hand quad's
        // middle is about 3.1 m away, well within the range of 8, so distance cannot be what keeps
        // it dark.
        World.Add(new Node().With(new Light { Range = 8, Intensity = 3 })).At(new Vector3(-0.8f, 0, 4), Vector3.Zero);
        var (litFlat, litBath) = Frame(sunlit: true);
        float Sum(Vector3 colour) => colour.X + colour.Y + colour.Z;
        Assert.True(Sum(litFlat) > Sum(flat) + 0.03f, $"The flat went from {flat} to {litFlat}");
        Assert.True(Sum(litBath) < Sum(bath) + 0.005f, $"The bath went from {bath} to {litBath}");
    }
}
