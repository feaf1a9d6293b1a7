namespace LittleDays.Content;

// Water and what floats in it, grass, and flags.
public static partial class Effects
{
    const int FlagColumns = 12, FlagRows = 5;

    /// <summary>A sheet of water with its surface at the origin, and the volume below it. Build the banks and the bed yourself.</summary>
    public static Model Water(double width, double length, double depth, Paint? color = null) => new Model("water")
        .Surface((color ?? Palette.Teal.Mix(Palette.Blue, 0.3)).Water(0.68), 4, 4, (u, v) => ((u - 0.5) * width, 0, (v - 0.5) * length))
        .Shadowless()
        .Marker("water_volume").Having(node =>
        {
            var size = new Xyz(width, depth, length).Vector;
            node.Layer = GameLayer.Water;
            node.Add(new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.Down * size.Y / 2 });
        });

    /// <summary>Makes a model a loose thing that floats, with about <paramref name="draught"/> of its height under water.</summary>
    public static Model Afloat(Model thing, double mass = 0.5, double draught = 0.3) => new Model(thing.Name).Child(() =>
    {
        (Vector3 min, Vector3 max) = thing.Extent();
        return Float(thing.BuildInMetres(), min, max, mass, draught);
    });

    /// <summary>As <see cref="Afloat"/>, for a node that is built already and floats on the box between two corners.</summary>
    public static Node Float(Node thing, Vector3 min, Vector3 max, double mass = 0.5, double draught = 0.3) => thing
        .With(new BoxCollider { Center = (min + max) / 2, Size = max - min })
        .With(new Body { Mass = (float)mass, Drag = 1, AngularDrag = 1 })
        .With(new cs_buoyancy { density = 500 * (float)draught, slicesPerAxis = 3, voxelsLimit = 27 });

    public static Model BeachBall() => Afloat(new Model("beach_ball").Sphere(Palette.White, 0.18).Sides(18).Coloured(point =>
        ((int)((Maths.Heading(point) + 190) / 60) % 6) switch
        {
            0 => Palette.Red,
            2 => Palette.Blue,
            4 => Palette.Yellow,
            _ =>
            Palette.White
        }),
        mass: 0.3, draught: 0.2);

    public static Model SwimRing() => Afloat(new Model("swim_ring")
        .Ring(Palette.White.Glossy(), 0.28, 0.09).Coloured(point => point.X * point.Z > 0 ? Palette.Vermilion : Palette.White));

    /// <summary>It drifts with the wind, which pushes everything equally hard: hence its weight.</summary>
    public static Model ToyBoat() => Afloat(new Model("toy_boat")
        .Slab(Palette.Vermilion, 0.07, (-0.1, -0.2), (0.1, -0.2), (0.12, 0.04), (0, 0.25), (-0.12, 0.04))
        .Slab(Palette.PaleWood, 0.01, (-0.085, -0.185), (0.085, -0.185), (0.1, 0.035), (0, 0.21), (-0.1, 0.035)).At(0, 0.066, 0)
        .Box(Palette.White, 0.12, 0.05, 0.15).At(0, 0.075, -0.04)
        .Sphere(Palette.Navy, 0.012).At(0.056, 0.102, -0.08).Repeat(3, (0, 0, 0.04)).Mirror()
        .Cylinder(Palette.Yellow, 0.022, 0.04).At(0, 0.125, -0.05), mass: 25).Having(boat => boat.Add<cs_rb_wind>());

    /// <summary>
    /// An oval of long grass that sways in the wind and parts around the player's feet. About 120 triangles a square metre.
    /// </summary>
    public static Model GrassPatch(double width, double length, int seed = 1, double height = 0.36) => new Model("grass").Child(() =>
        new Node("grass")
            .With(new MeshView { CastsShadows = false }.Show(Blades((float)width, (float)length, (float)height, seed), Grass)));

    /// <summary>
    /// A flag for an anchor whose z points up the pole, with its upper corner at the origin. It turns with the wind and hangs in a calm.
    /// </summary>
    public static Node Flag(Paint picture, double width = 1.35, double height = 0.9)
    {
        var material =
            new Material { Name = "flag", MainTexture = picture.Finish.Texture, Color = picture.Color, TwoSided = true, Sway = 0.14f };
        var flag = new Node("flag").With(new cs_flag());
        new Node("cloth", flag).Add<SkinnedMeshView>().Show(Cloth((float)width, (float)height), material);
        return flag;
    }

    /// <summary>A pole with a flag that always flies.</summary>
    public static Model FlagOnPole(Paint picture, double height = 4.5) => new Model("flag_pole")
        .Cone(Palette.White, 0.04, height, 0.025).Obstacle()
        .Cylinder(Palette.Concrete, 0.16, 0.18)
        .Sphere(Palette.Brass, 0.06).At(0, height + 0.04, 0)
        .Marker("flag_anchor", (0, height - 0.06, 0)).Turn(-90, 0, 0)
        .Having(anchor => Flag(picture).SetParent(anchor, keepWorldPose: false));

    static Material Grass { get; } = new() { Name = "grass", TwoSided = true, Sway = 0.07f, Bends = true };

    // Every blade faces up for the light, so that the patch shades as the ground does.
    static Mesh Blades(float width, float length, float height, int seed)
    {
        const float BladesPerSquareMetre = 60;
        const int BladesPerTuft = 5;
        var dice = new Dice(seed);
        (List<Vector3> points, List<Rgba> colors, List<float> marks, List<int> triangles) = ([], [], [], []);
        for (int tuft = 0; tuft < width * length * MathF.PI / 4 * BladesPerSquareMetre / BladesPerTuft; tuft++)
        {
            float fromCentre = MathF.Sqrt(dice.Next());
            Vector3 root = Maths.Euler(0, dice.Range(0, 360), 0) * Vector3.Forward * fromCentre * new Vector3(width, 0, length) / 2;
            Rgba tipColor = Palette.Grass.Mix(Palette.Straw, dice.Range(0, 0.6));
            for (int blade = 0; blade < BladesPerTuft; blade++)
            {
                Quaternion turn = Maths.Euler(0, dice.Range(0, 360), 0);
                float tall = height * dice.Range(0.6, 1.15) * (1.1f - 0.45f * fromCentre);
                Vector3 foot = root + turn * Vector3.Forward * dice.Range(0.01, 0.09);
                Vector3 side = turn * Vector3.Right * 0.024f;
                Vector3 lean = turn * Vector3.Forward * tall * dice.Range(0.15, 0.6);
                Vector3 middle = foot + Vector3.Up * tall * 0.55f + lean * 0.3f;
                int first = points.Count;
                points.AddRange(foot, middle - side, middle + side, foot + Vector3.Up * tall + lean);
                colors.AddRange(Palette.Pine, Palette.Leaf.Mix(tipColor, 0.2), Palette.Leaf.Dark(0.1), tipColor);
                marks.AddRange(0, 0.45f, 0.45f, 1);
                triangles.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
            }
        }
        return new Mesh
        {
            Name = "grass",
            Positions = [.. points],
            Normals = [.. points.Select(_ => Vector3.Up)],
            Colors = [.. colors.Select(Pixel.From)],
            Marks = [.. marks],
            SubMeshes = [[.. triangles]],
        };
    }

    // It flies toward -y, which is the anchor's heading. Its one blend shape is the hanging pose.
    static Mesh Cloth(float width, float height)
    {
        const int row = FlagColumns + 1;
        Vector2[] uvs = [.. Enumerable.Range(0, row * (FlagRows + 1))
            .Select(i => new Vector2((float)(i % row) / FlagColumns, (float)(i / row) / FlagRows))];
        IEnumerable<int> quads = Enumerable.Range(0, row * FlagRows).Where(i => i % row < FlagColumns);
        var mesh = new Mesh
        {
            Name = "flag",
            Positions = [.. uvs.Select(uv => new Vector3(Folds(uv) * 0.06f, -uv.X * width, (uv.Y - 1) * height))],
            Uvs = uvs,
            Marks = [.. uvs.Select(uv => uv.X)],
            SubMeshes = [[.. quads.SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 })]],
        };
        mesh.Shapes = [new("hang",
            [.. uvs.Select(uv => new Vector3(Folds(uv) * 0.08f, uv.X * width * 0.55f, -uv.X * width * (0.45f + 0.2f * uv.Y)))])];
        return mesh;

        static float Folds(Vector2 uv) => MathF.Sin(uv.X * 13 + uv.Y * 2.5f) * MathF.Sqrt(uv.X);
    }
}
