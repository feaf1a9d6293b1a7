using SkiaSharp;

namespace LittleDays.Workshop;

/// <summary>One picture of a contact sheet. <paramref name="Make"/> returns a model, either detached or already in the world.</summary>
sealed record Cell(string Label, Func<Node> Make, float Yaw = 30, float Pitch = 20)
{
    /// <summary>Aims the camera itself, in place of framing the whole model.</summary>
    public Action<Node>? Aim { get; init; }
}

/// <summary>Stages pictures: a sky, a camera with the game's lens, a floor, and contact sheets. Each is made when first used.</summary>
sealed class Studio
{
    const int LabelHeight = 20;

    static readonly Rgba FloorColor = Rgba.Hex(0xD9D2C0);

    Node? floor;

    /// <summary>The world's sky; a new one stands at 11 o'clock with the sun in front of a model that faces +z.</summary>
    public Sky Sky => World.First<Sky>() ?? NewSky();

    public Camera Camera => Camera.Main ?? World.Add(new Node("camera") { Tag = Camera.MainTag, Persistent = true }).Add<Camera>();

    /// <summary>When set, this is saved in place of the screen.</summary>
    public Texture? Picture { get; set; }

    public Studio Frames(int count)
    {
        Host.Current!.Frames(count);
        return this;
    }

    public Studio Seconds(float seconds) => Frames(Maths.Round(seconds * 60));

    public Studio At(float hour)
    {
        Sky.Hour = hour;
        Sky.Illuminate();
        return this;
    }

    /// <summary>Loads a level scene under the sky, with the sun where the game has it.</summary>
    public Node Scene(string name, float hour = 12)
    {
        At(hour).Sky.South = new Sky().South;
        Game.cs_updater.sky_clock = Sky;
        return Scenes.LoadNow(name);
    }

    public Studio Look(Vector3 from, Vector3 at, float fieldOfView = 30)
    {
        Sky.Illuminate();
        Camera.Node.Position = from;
        Camera.Node.LookAt(at);
        Camera.FieldOfView = fieldOfView;
        return this;
    }

    /// <summary>A plain floor out to the horizon.</summary>
    public Studio Floor(float height = 0)
    {
        floor ??= World.Add(new Node("floor")
            .With(new MeshView { CastsShadows = false }.Show(FloorMesh(), new Material { Color = FloorColor })));
        floor.At(Vector3.UnitY * height, new Vector3(90, 0, 0));
        return this;
    }

    /// <summary>Puts a copy of a detached model in the world, on the floor, and frames it.</summary>
    /// <param name="yaw">Where the camera stands: 0 in front of the model (on its +z side), 90 on its +x side.</param>
    public Node Show(Node model, float yaw = 30, float pitch = 20) => Show(model, yaw, pitch, (float)Display.Width / Display.Height);

    /// <summary>Makes the picture a labelled grid: each model is put in the world alone, framed, drawn and taken away again.</summary>
    public void Sheet(IEnumerable<Cell> cells, int columns = 0)
    {
        Cell[] all = [.. cells];
        if (columns == 0)
            columns = Math.Min(all.Length, Maths.Ceiling(MathF.Sqrt(all.Length * 16f / 9)));
        int width = Display.Width / columns;
        int height = Display.Height / Maths.Ceiling((float)all.Length / columns);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = new SKColor(0x3A, 0x36, 0x30), IsAntialias = true };
        Picture = new Texture(Display.Width, Display.Height);
        Picture.Draw(canvas =>
        {
            canvas.Clear(new SKColor(0xF4, 0xEF, 0xE2));
            for (int i = 0; i < all.Length; i++)
            {
                (int left, int top) = (i % columns * width, i / columns * height);
                using SKImage image = Photograph(all[i], width - 2, height - LabelHeight).ToImage();
                canvas.DrawImage(image, left + 1, top, SKSamplingOptions.Default);
                canvas.DrawText(all[i].Label, left + width / 2f, top + height - 6, SKTextAlign.Center, font, ink);
            }
        });
    }

    static Sky NewSky()
    {
        var sky = Sky.Make();
        (sky.Hour, sky.South, sky.DayAmbient, sky.NightAmbient, sky.Node.Persistent) = (11, 5, 0.95f, 0.95f, true);
        World.Add(sky.Node);
        return sky;
    }

    // In tiles, because haze is worked out at the corners.
    static Mesh FloorMesh()
    {
        float[] lines = [-500, -120, -30, -6, 6, 30, 120, 500];
        int n = lines.Length;
        IEnumerable<int> corners = Enumerable.Range(0, n * (n - 1)).Where(i => i % n < n - 1);
        return new Mesh
        {
            Positions = [.. lines.SelectMany(y => lines.Select(x => new Vector3(x, y, 0)))],
            SubMeshes = [[.. corners.SelectMany(i => new[] { i, i + n, i + n + 1, i, i + n + 1, i + 1 })]],
        };
    }

    Node Show(Node model, float yaw, float pitch, float aspect)
    {
        Sky.Illuminate();
        Node shown = model.InWorld ? model : World.Spawn(model);
        Frames(1);
        List<MeshView> views = Portraits.ShownViews(shown);
        if (views.Count == 0)
            throw new InvalidOperationException($"{shown} shows no mesh.");
        Floor(Portraits.WorldVertices(views).Min(point => point.Y) - 0.001f);
        Lens lens = Portraits.Frame(views, yaw, pitch, aspect, Camera.FieldOfView);
        Camera.Node.SetPose(lens.Position, lens.Rotation);
        Camera.Near = Math.Min(lens.Near, 0.1f);
        Quality.ShadowDistance = lens.Far;
        return shown;
    }

    Texture Photograph(Cell cell, int width, int height)
    {
        Node shown = Show(cell.Make(), cell.Yaw, cell.Pitch, (float)width / height);
        cell.Aim?.Invoke(shown);
        Texture picture = Camera.Capture(width, height);
        World.DestroyNow(shown);
        return picture;
    }
}
