/*
 * Builds the menu's backdrop as a tree of pictures on a canvas tied to the main camera, and leaves
 * the nodes in cs_camera's fields for other code. The wash, sun and flower are computed pixel by
 * pixel and kept by name through Assets. Build hangs a Drift on the sun and on each flower, which
 * then move themselves frame by frame. The root starts inactive, and Framing reads that flag when
 * it sets the lens.
 */
namespace LittleDays.Content;

/// <summary>What stands behind the menu: a washed-out glimpse of the place, a pale sun behind the subject, and drifting blossom.</summary>
static class Backdrop
{
    static readonly Rgba Meadow = Rgba.Hex(0xB9D9A4), Dawn = Rgba.Hex(0xF3EFCB), Petal = Rgba.Hex(0xF7C9D2);

    public static void Build(Camera lens, cs_camera view)
    {
        var screen = view.gui_background = new Node("gui_background", lens.Node) { Layer = GameLayer.Backdrop, Active = false };
        screen.With(new Widget()).Add(new Canvas { Space = CanvasSpace.Camera, Camera = lens, SortOrder = -1 });
        screen.AddPicture("glimpse", Dock.Fill()).Node.Add(new cs_blur { Radial = 2 });
        screen.AddPicture("wash", Dock.Fill(), Assets.Keep("backdrop/wash", Wash));

        view.gui_shape = screen.AddGroup("gui_shape", Dock.Center(0, 0, 0, 0));
        view.gui_shape.AddPicture("sun", Dock.Center(0, 0, 1500, 1500), Assets.Keep("backdrop/sun", Sun), Theme.Cream)
            .Node.Add(new Drift { Spin = 2 });
        view.gui_stars02 = Blossom(screen, "gui_stars02", seed: 3, count: 26, size: 70, Theme.Cream.WithAlpha(0.55f));
        view.gui_stars01 = Blossom(screen, "gui_stars01", seed: 8, count: 16, size: 105, Petal.WithAlpha(0.85f));
    }

    static Sprite Wash() =>
        new(Texture.Compute("wash", 1, 64, repeats: false, colorAt: (_, v) => Rgba.Lerp(Meadow, Dawn, v).WithAlpha(0.82f)));

    // A disc with a scalloped doily around it.
    static Sprite Sun() => new(Texture.Compute("sun", 768, 768, repeats: false, colorAt: (u, v) =>
    {
        const int Scallops = 28;
        var at = new Vector2(u - 0.5f, v - 0.5f) * 768;
        // The angle is counted in scallops, 28 to the circle, so what rounding leaves over is the
        // offset from the nearest one; the next line turns that into an arc length in pixels. At
        // radius 330 the scallops stand about 74 apart and are 76 wide, so neighbours just
        // overlap.
        float radius = at.Length(), turn = MathF.Atan2(at.Y, at.X) * Scallops / MathF.Tau;
        float along = (turn - MathF.Round(turn)) * MathF.Tau / Scallops * radius;
        float fromScallop = new Vector2(along, radius - 330).Length();
        // The smaller distance joins the disc of radius 330 to the scallops, and the second term
        // punches a hole of radius 9 in each scallop.
        float doily = Math.Min(Inside(Math.Min(radius - 330, fromScallop - 38)), 1 - Inside(fromScallop - 9));
        return Rgba.White.WithAlpha(0.38f * doily + 0.42f * Inside(radius - 292));
    }));

    static Sprite Flower() => new(Texture.Compute("flower", 128, 128, repeats: false, colorAt: (u, v) =>
    {
        var at = new Vector2(u - 0.5f, v - 0.5f) * 128;
        float turn = MathF.Atan2(at.Y, at.X) * 5 / MathF.Tau;
        // Folds the five petals onto one half petal: X is the distance from its axis, Y the
        // distance outward.
        var (across, outward) = MathF.SinCos(MathF.Abs(turn - MathF.Round(turn)) * MathF.Tau / 5);
        var petal = new Vector2(across, outward) * at.Length();
        float outline = (new Vector2(petal.X / 21, (petal.Y - 35) / 28).Length() - 1) * 21;
        // Cuts a V into the tip: on the axis the petal ends 54 out, 5 pixels aside at 60.
        float notch = petal.Y - 54 - petal.X * 1.2f;
        return Rgba.White.WithAlpha(Inside(Math.Max(outline, notch)));
    }));

    /// <summary>
    /// Turns a signed distance in pixels, negative within the shape, into cover: -0.5 gives 1, 0
    /// gives 0.5 and 0.5 gives 0, a soft edge one pixel wide.
    /// </summary>
    static float Inside(float distance) => Maths.Clamp01(0.5f - distance);

    static Node Blossom(Node screen, string name, int seed, int count, float size, Rgba colour)
    {
        var layer = screen.AddGroup(name, Dock.Center(0, 0, 0, 0));
        for (int i = 0; i < count; i++)
        {
            float side = size * (0.6f + 0.6f * Noise.Hash(i, seed));
            // Columns are evenly spaced, while steps of 0.618 scatter the heights: with seed 3 the
            // first two flowers stand at 680 and about 31.
            var place =
                Dock.Center(((i + 0.5f) / count - 0.5f) * 2800, ((i * 0.618f + seed * 0.3f) % 1 - 0.5f) * Drift.Height, side, side);
            var flower = layer.AddPicture("flower", place, Assets.Keep("backdrop/flower", Flower), colour).Node;
            flower.LocalEuler = new Vector3(0, 0, 72 * Noise.Hash(i, seed + 1));
            flower.Add(new Drift { Spin = 40 * (Noise.Hash(i, seed + 2) - 0.5f), Fall = side / 4 });
        }
        return layer;
    }

    /// <summary>Turns a widget and lets it sink, to come in again at the top.</summary>
    sealed class Drift : Component
    {
        public const float Height = 1700;

        public float Spin, Fall;

        protected override void OnFrame()
        {
            var widget = Node.Need<Widget>();
            // Shifting by half the height makes the wrap run from -850 to 850, so a flower that
            // sinks to -851 comes back at 849. With no Fall, as on the sun, Y stays put.
            widget.Position =
                widget.Position with { Y = Maths.Repeat(widget.Position.Y - Fall * Loop.Delta + Height / 2, Height) - Height / 2 };
            Node.Turn(0, 0, Spin * Loop.Delta);
        }
    }
}
