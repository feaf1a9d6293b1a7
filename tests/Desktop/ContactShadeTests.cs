namespace LittleDays.Tests;

/// <summary>The shade that what stands close lays on a surface, drawn by the driver in a window that is never shown.</summary>
public sealed class ContactShadeTests : HiddenWindowTests
{
    static void Quad(float width, float height, Vector3 at, Vector3 turn, Material material) =>
        World.Add(new Node().With(new MeshView().Show(Mesh.Quad(width, height), material))).At(at, turn);

    // A wall 4 m ahead with a picture on it, a frame's depth proud of it, and a side wall meeting it in a corner to the right.
    // A thin thing on a wall darkens it only close by, as a frame's edge does; a corner keeps its shade.
    [Fact]
    public void A_thin_thing_on_a_wall_shades_it_only_close_by_and_a_corner_keeps_its_shade()
    {
        var material = new Material(Shading.Lit);
        Quad(6, 4, new Vector3(0, 0, 4), Vector3.Zero, material);
        Quad(0.4f, 0.4f, new Vector3(-0.9f, 0, 4 - 0.045f), Vector3.Zero, material);
        Quad(2, 4, new Vector3(1, 0, 3), new Vector3(0, 90, 0), material);
        var camera = World.Add(new Node().With(new Camera { Clear = ClearMode.Color })).Need<Camera>();
        host.Frames(1);
        var picture = camera.Capture(320, 180);

        // The brightness across the middle row, where a point on the wall at x lies.
        float At(float x)
        {
            int column = (int)(160 + x / (4 * MathF.Tan(MathF.PI / 12) * 16 / 9) * 160);
            var pixel = picture.Pixels[picture.Width * (picture.Height / 2) + column];
            return pixel.R + pixel.G + pixel.B;
        }
        float open = At(0.1f), besidePicture = At(-0.6f), farFromPicture = At(-0.4f), inCorner = At(0.96f);
        Assert.True(besidePicture > open * 0.96f, $"A tenth of a metre from the picture the wall is {besidePicture}, in the open {open}");
        Assert.True(farFromPicture > open * 0.99f, $"A third of a metre from the picture the wall is {farFromPicture}, in the open {open}");
        Assert.True(inCorner < open * 0.94f, $"In the corner the wall is {inCorner}, in the open {open}");
    }
}
