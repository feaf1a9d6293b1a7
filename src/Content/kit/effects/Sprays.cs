namespace LittleDays.Content;

/// <summary>Ready-made particle systems. Each call returns a detached node that emits along its forward direction.</summary>
public static class Sprays
{
    const int PetalsInFlurry = 7;

    static readonly Vector3 Upward = new(-90, 0, 0), Downward = new(90, 0, 0);
    static readonly Rgba Droplet = Palette.SkyBlue.Light(0.5).Faint(0.75);

    // A breeze lets a tree shed only a particle every few seconds, so each is a loose flurry of petals.
    static Texture? Flurry => Paint.Picture("particle_petals", 256, 256, b => b.Repeat(PetalsInFlurry, i =>
    {
        var middle = new Vector2(128) + new Vector2(Maths.Cos(i * 137), Maths.Sin(i * 137)) * (30 + i * 80f / PetalsInFlurry);
        var along = new Vector2(Maths.Cos(i * 75), Maths.Sin(i * 75)) * b.Dice.Range(6, 9);
        Vector2 across = new Vector2(-along.Y, along.X) * b.Dice.Range(0.45, 0.8);
        Vector2[] corners = [middle - along, middle + across, middle + along, middle - across];
        b.Polygon(Rgba.White, Outlines.Smooth([.. corners.Select(corner => ((double)corner.X, (double)corner.Y))]));
    })).Finish.Texture;

    static Texture? Star => Paint.Picture("particle_star", 48, 48, b => b.Disc(Brush.Grey(1, 0.2), 24, 24, 12)
        .Polygon(Rgba.White, (24, 1), (28, 20), (47, 24), (28, 28), (24, 47), (20, 28), (1, 24), (20, 20))).Finish.Texture;

    static Texture? Ring => Paint.Picture("particle_ring", 64, 64, b => b.Circle(Rgba.White, 2.5, 32, 32, 29)).Finish.Texture;

    static Texture? Feather => Paint.Picture("particle_feather", 32, 32, b => b
        .Oval(Rgba.White, 16, 13, 11, 25).Line(Brush.Grey(0.7), 1.2, (16, 5), (16, 31))).Finish.Texture;

    static Texture Spark => Assets.Keep("textures/spark", () => Texture.Compute("spark", 64, 64, (u, v) =>
    {
        float outward = 2 * new Vector2(u - 0.5f, v - 0.5f).Length();
        return Rgba.White.WithAlpha(Math.Max(Spline.Ramp(0.3f, 0.12f, outward), 0.45f * MathF.Pow(Spline.Ramp(1, 0, outward), 2)));
    }, repeats: false));

    /// <summary>Petals or leaves drifting down from a crown of that width.</summary>
    public static Node Petals(Rgba color, float across = 4, float rate = 1) => Make("ps_leaves", Downward, new Particles
    {
        Rate = rate, Outdoors = true, Area = new(across, across, 1), Speed = (0.3f, 0.45f), Life = (8, 10), Size = (0.9f, 1.2f),
        Wind = 0.07f, Wander = 0.35f, Spin = 45, Texture = Flurry, Fade = (0.05f, 0.1f),
        Color = color, OtherColor = Rgba.Lerp(color, Palette.White, 0.5f),
    });

    /// <summary>One gust of petals, which has settled by the time it removes itself.</summary>
    public static Node Gust(Rgba color)
    {
        var gust = Petals(color, across: 5, rate: 0);
        var petals = gust.Need<Particles>();
        (petals.Burst, petals.Life) = (24, (3, 4.5f));
        return gust.With(new Game.cs_destroy());
    }

    public static Node Steam(string name = "steam", float across = 0.08f) => Make(name, Upward, new Particles
    {
        Rate = 7, Area = new(across, across, 0), Speed = (0.12f, 0.2f), Life = (1.6f, 2.4f), Size = (across * 0.6f, across), Growth = 2.6f,
        Wander = 0.04f, Fade = (0.25f, 0.7f), Color = Palette.White.Faint(0.3),
    });

    /// <summary>Running water that wets and waters what it hits. Starts stopped.</summary>
    public static Node Stream(string name = "ps_stream", float speed = 1.2f, float spread = 6) => Make(name, default, new Particles
    {
        PlaysAtOnce = false, Rate = 60, Spread = spread, Speed = (speed * 0.9f, speed), Gravity = 0.6f, Life = (0.9f, 1),
        Size = (0.01f, 0.018f),
        Facing = ParticleFacing.Streak, Streak = 0.035f, Fade = (0, 0.1f), Color = Droplet, CollidesWith = Layers.All,
    });

    /// <summary>A thin stream falling from a tap into whatever solid is below. Starts stopped.</summary>
    public static Node TapWater() => Make("ps_tap", Downward, new Particles
    {
        PlaysAtOnce = false, Rate = 90, Spread = 1.5f, Speed = (0.35f, 0.4f), Gravity = 1, Life = (0.55f, 0.6f), Size = (0.012f, 0.016f),
        Facing = ParticleFacing.Streak, Streak = 0.05f, Color = Droplet, CollidesWith = Layers.Mask(Game.GameLayer.Solid),
    });

    /// <summary>Drops thrown up: once on each play, or for as long as it plays.</summary>
    public static Node Splash(string name = "ps_splash", bool once = true) => Make(name, Upward, new Particles
    {
        PlaysAtOnce = false, Duration = once ? 0 : float.PositiveInfinity, Burst = once ? 14 : 0, Rate = 35, Spread = 45,
        Speed = (0.7f, 1.5f),
        Gravity = 0.8f, Life = (0.3f, 0.45f), Size = (0.015f, 0.035f), Fade = (0, 0.4f), Color = Droplet,
    });

    /// <summary>Rings spreading on water.</summary>
    public static Node Ripples(string name, float rate = 2) => Make(name, Upward, new Particles
    {
        Rate = rate, Speed = (0, 0), Life = (1.4f, 1.6f), Size = (0.2f, 0.25f), Growth = 5, Facing = ParticleFacing.Flat, Texture = Ring,
        Fade = (0.05f, 0.8f), Color = Palette.White.Faint(0.55),
    });

    /// <summary>A burst of little stars on each play, for something that has come off well.</summary>
    public static Node Magic(string name = "ps_magic", float size = 1) => Make(name, Upward, new Particles
    {
        PlaysAtOnce = false, Duration = 0, Burst = 22, Spread = 100, Speed = (0.5f * size, 1.1f * size), Drag = 3.5f, Gravity = -0.03f,
        Life = (0.7f, 1.2f), Size = (0.04f * size, 0.08f * size), Spin = 120, Twinkle = 4, Texture = Star, Fade = (0.05f, 0.4f),
        Color = Palette.Yellow, OtherColor = Palette.White,
    });

    /// <summary>A puff of dust on each play.</summary>
    public static Node Puff(string name, float size = 0.2f) => Make(name, Upward, new Particles
    {
        PlaysAtOnce = false, Duration = 0, Burst = 10, Spread = 85, Speed = (size * 3, size * 5), Drag = 5, Life = (0.5f, 0.8f),
        Size = (size * 0.6f, size), Growth = 2, Fade = (0.05f, 0.7f), Color = Palette.Cream.Faint(0.7),
    });

    /// <summary>Glowing specks adrift in a box: dust in a sunbeam or, larger and green, fireflies.</summary>
    public static Node Motes(string name, Rgba color, Vector3 area, float size = 0.02f, float rate = 3) => Make(name, default, new Particles
    {
        Rate = rate, Area = area, Spread = 180, Speed = (0, 0.08f), Life = (6, 10), Size = (size * 0.7f, size), Wander = size * 3,
        Glows = true, Twinkle = 0.6f, Fade = (0.2f, 0.2f), Color = color,
    });

    /// <summary>A few dozen drifting lights. They live long, as a swarm lets out only one a second.</summary>
    public static Node Fireflies() => Make("fireflies", default, new Particles
    {
        Rate = 1, Burst = 20, Area = new(3, 0.9f, 3), Spread = 180, Speed = (0.3f, 0.9f), Life = (14, 26), Size = (0.15f, 0.22f),
        Wander = 0.4f, Glows = true, Twinkle = 0.45f, Texture = Spark, Fade = (0.05f, 0.1f),
        Color = Rgba.Hex(0xD2FF6A), OtherColor = Rgba.Hex(0xFFF08A),
    });

    /// <summary>Little stars that rise here and there, to draw the eye to something small. Starts stopped.</summary>
    public static Node Glints(string name) => Make(name, Upward, new Particles
    {
        PlaysAtOnce = false, Rate = 1.5f, Area = new(0.4f, 0.4f, 0), Speed = (0.15f, 0.3f), Life = (1.2f, 1.8f), Size = (0.04f, 0.07f),
        Spin = 60, Twinkle = 2, Texture = Star, Color = Palette.Yellow, OtherColor = Palette.White,
    });

    /// <summary>What falls from a nibbled meal. Starts stopped.</summary>
    public static Node Crumbs(Rgba color) => Make("crumbs", Upward, new Particles
    {
        PlaysAtOnce = false, Rate = 6, Spread = 70, Speed = (0.2f, 0.45f), Gravity = 0.25f, Life = (0.4f, 0.6f), Size = (0.008f, 0.013f),
        Color = color,
    });

    /// <summary>Down that sinks slowly, each time the node is switched on.</summary>
    public static Node Feathers() => Make("feather", Upward, new Particles
    {
        Duration = 0, Burst = 3, Spread = 40, Speed = (0.9f, 1.5f), Drag = 3, Gravity = 0.04f, Life = (2.5f, 3.5f), Size = (0.05f, 0.07f),
        Wander = 0.15f, Facing = ParticleFacing.Tumble, Spin = 120, Texture = Feather, Color = Palette.Cream, OtherColor = Palette.Wood,
    });

    static Node Make(string name, Vector3 euler, Particles system) => new Node(name).At(Vector3.Zero, euler).With(system);
}
