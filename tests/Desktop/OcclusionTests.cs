namespace LittleDays.Tests;

/// <summary>Leaving out what is wholly hidden, drawn by the driver in a window that is never shown.</summary>
public sealed class OcclusionTests : IDisposable
{
    readonly Host host = GameHost.Start();
    readonly Window window = Window.Hidden();
    readonly Painter painter = new();
    readonly Snapshot snapshot = new();
    readonly RenderTarget target = new(320, 180, samples: 4);

    public void Dispose()
    {
        target.Dispose();
        window.Dispose();
        host.Dispose();
    }

    static MeshView Quad(float size, Vector3 at) =>
        World.Add(new Node().With(new MeshView().Show(Mesh.Quad(size, size), new Material()))).At(at, Vector3.Zero).Need<MeshView>();

    /// <summary>Draws a frame of the main view, and tells which of these were left out of it.</summary>
    bool[] Frame(params MeshView[] views)
    {
        host.Frames(1);
        snapshot.Take(Rendering.Views, scenery: null);
        var lens = new Lens(Vector3.Zero, Quaternion.Identity, 60, 16 / 9f, 0.1f, 100);
        painter.Draw(snapshot, new Viewpoint(lens, target.Width, target.Height, Mask: -1)
        {
            Clear = ClearMode.Color, Sunlit = false, TakesContactShade = true
        }, target);
        Gpu.Gl.Finish();
        Piece[] pieces = snapshot.Pieces.ToArray();
        return [.. views.Select(view => pieces.Single(piece => piece.View == view).Hidden)];
    }

    [Fact]
    public void What_is_wholly_behind_a_wall_is_left_out_until_it_shows_and_what_peeks_out_is_drawn()
    {
        // The wall's edge is at a quarter of the picture's width from its right, and the peeking quad lies across that edge.
        MeshView wall = Quad(6, new Vector3(0, 0, 5)), hidden = Quad(1, new Vector3(0, 0, 10)), peeking = Quad(1, new Vector3(6, 0, 10));
        Frame(wall, hidden, peeking);
        Assert.Equal([false, true, false], Frame(wall, hidden, peeking));
        Assert.Equal([false, true, false], Frame(wall, hidden, peeking));
        // Moved out from behind the wall, it is drawn in the very frame in which it shows.
        hidden.Node.Position = new Vector3(0, 0, 4);
        Assert.Equal([false, false, false], Frame(wall, hidden, peeking));
    }
}
