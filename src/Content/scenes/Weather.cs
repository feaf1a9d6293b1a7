namespace LittleDays.Content;

/// <summary>The weather object: April's temperatures, the wind, rain in three weights, mist and lightning.</summary>
public static class Weather
{
    static readonly Rgba Water = Rgba.Hex(0xDCE8F2);

    /// <summary>The school uniform is comfortable from 14 degrees up, so only the hour before dawn is chilly in it.</summary>
    static readonly Curve April = new((0, 15), (3, 14), (5, 13), (7, 14), (10, 18), (14, 21), (18, 18), (21, 16), (24, 15));

    public static Node Build(Sky sky)
    {
        var root = new Node("weather");
        var rain = new Node("rain", root)
            .With(new Speaker { Sound = Sounds.Get("sfx_rain"), Looping = true, Volume = 0 })
            .With(new cs_ambient_sfx());
        var fog = new Node("fog", root);
        var lightning = new Node("lightning", root) { Active = false }
            .At(Vector3.Zero, new(55, 30, 0))
            .With(new Speaker { Sound = Sounds.Get("sfx_thunder") });

        var shower = Drops(rain, "ps_rain", across: 8, width: 0.014f, opacity: 0.75f);
        shower.PlaysAtOnce = false;
        Puddles(shower.Node);
        var downpour = Drops(rain, "ps_rain_add", across: 16, width: 0.9f, opacity: 0.6f);
        downpour.Texture = Assets.Keep("textures/rain_sheet", () => Texture.Compute("rain_sheet", 256, 128, Sheet, repeats: false));
        return root.With(new cs_weather
        {
            temperature_curve = April,
            transition_speed = 0.2f,
            sky_dome_ref = sky,
            wind_ref = new Node("wind", root).Add<WindZone>(),
            lightning_ref = lightning.Add(new Light { Kind = LightKind.Directional, Color = Rgba.Hex(0xE4ECFF) }),
            rain_ref = rain,
            fog_ref = fog,
            ps_rain = shower,
            ps_rain_add = downpour,
            ps_rain_single = Splashes(fog),
            ps_rain_fog = Mist(fog),
        });
    }

    /// <summary>What keeps the rain off the ground below: roofs, awnings and furniture, as for a player standing under them.</summary>
    static readonly int Cover = Layers.Mask(GameLayer.Solid, GameLayer.Furniture, GameLayer.Carrier, GameLayer.Furnishable);

    // The rain object hangs twenty metres over the player. So few drops only look like rain when they start just above the view.
    static Particles Drops(Node rain, string name, float across, float width, float opacity) =>
        new Node(name, rain).At(new(0, -15, 0), new(90, 0, 0)).Add(new Particles
        {
            Rate = 0,
            Area = new(across, across, 1),
            Spread = 2,
            Speed = (4.5f, 5.5f),
            Life = (1.1f, 1.1f),
            Size = (width, width * 1.3f),
            Facing = ParticleFacing.Streak,
            Streak = 0.12f,
            Wind = 0.02f,
            Outdoors = true,
            Roofs = Cover,
            Color = Water.WithAlpha(opacity),
            Fade = (0.05f, 0.05f),
        });

    static Particles Splashes(Node ground) => new Node("ps_rain_single", ground).At(new(0, 0.03f, 0), new(-90, 0, 0)).Add(new Particles
    {
        Rate = 0,
        Area = new(6, 6, 0),
        Speed = (0, 0),
        Life = (0.5f, 0.8f),
        Size = (0.03f, 0.05f),
        Growth = 6,
        Facing = ParticleFacing.Flat,
        Texture = Assets.Keep("textures/rain_ring", () => Texture.Compute("rain_ring", 64, 64, Ring, repeats: false)),
        Outdoors = true,
        Roofs = Cover,
        Color = Water.WithAlpha(0.7f),
        Fade = (0, 0.9f),
    });

    /// <summary>
    /// Pools that gather on the ground around the player while the shower falls and dry up after it. They hang from the shower, which
    /// starts and stops them, at the height of the player's feet; they lie level and catch the grey of the sky.
    /// </summary>
    static void Puddles(Node shower) => new Node("ps_puddles", shower).At(new(0, 0, 4.98f), new(180, 0, 0)).Add(new Particles
    {
        PlaysAtOnce = false,
        Rate = 3.5f,
        Limit = 90,
        Area = new(16, 16, 0),
        Speed = (0, 0),
        Life = (28, 45),
        Size = (0.6f, 1.5f),
        Growth = 1.2f,
        Facing = ParticleFacing.Flat,
        Texture = Assets.Keep("textures/puddle", () => Texture.Compute("puddle", 64, 64, Puddle, repeats: false)),
        Outdoors = true,
        Roofs = Cover,
        Color = new Rgba(0.62f, 0.69f, 0.8f, 0.62f),
        Fade = (0.3f, 0.2f),
        Settle = OnHardGround,
    });

    // Pools gather on hard, level ground: not on grass, water or furniture, nor in the air over a step.
    const float PoolSearch = 1.2f, Level = 0.97f, PoolLift = 0.012f;
    static readonly string[] Pooling = ["asphalt", "concrete", "paving", "gravel", "soil", "sand", "blocks", "tiles", "rubber"];
    const int PoolGround = ~(1 << GameLayer.Volume | 1 << GameLayer.Trigger | 1 << GameLayer.Player | 1 << GameLayer.Npc
        | 1 << GameLayer.Thrown | 1 << GameLayer.Water | 1 << GameLayer.Furniture | 1 << GameLayer.Carrier);

    /// <summary>Where a pool due at a point lies on the ground below or above it; null where none can gather.</summary>
    static Vector3? OnHardGround(Vector3 point)
    {
        if (!Physics.Ray(point + Vector3.Up * PoolSearch, Vector3.Down, PoolSearch * 2, out var hit, PoolGround, triggers: false)
            || hit.Normal.Y < Level)
            return null;
        string ground = cs_fstep.TextureAt(hit);
        return Array.IndexOf(Pooling, ground) >= 0 ? hit.Point + Vector3.Up * PoolLift : null;
    }

    static Particles Mist(Node ground) => new Node("ps_rain_fog", ground).At(new(0, 0.1f, 0), new(-90, 0, 0)).Add(new Particles
    {
        Rate = 0,
        Limit = 120,
        Area = new(22, 22, 0),
        Spread = 60,
        Speed = (0.1f, 0.3f),
        Life = (0.8f, 1.4f),
        Size = (0.5f, 0.9f),
        Growth = 1.6f,
        Outdoors = true,
        Color = Water.WithAlpha(0.1f),
        Fade = (0.4f, 0.5f),
    });

    // Seven drops on one particle, each in its own lane and at its own height.
    static Rgba Sheet(float u, float v)
    {
        const int Lanes = 7;
        int lane = (int)(u * Lanes);
        float across = MathF.Abs(u * Lanes - lane - 0.2f - 0.6f * Noise.Hash(lane)) / 0.05f;
        float along = MathF.Abs(v - 0.18f - 0.64f * Noise.Hash(lane, 1)) / 0.18f;
        return Rgba.White.WithAlpha(Maths.Clamp01(1 - across) * Maths.Clamp01(1 - along * along));
    }

    static Rgba Ring(float u, float v) =>
        Rgba.White.WithAlpha(Maths.Clamp01(1 - MathF.Abs(Vector2.Distance(new(u, v), new(0.5f)) - 0.42f) / 0.06f));

    // A rounded pool with a ragged rim, lighter where it mirrors the sky.
    static Rgba Puddle(float u, float v)
    {
        float edge = Vector2.Distance(new(u, v), new(0.5f)) * 2 + 0.22f * Noise.Perlin(u * 3.3f + 7, v * 3.3f + 3);
        float sheen = Maths.Clamp01(1 - MathF.Abs((u - v) * 2.4f + 0.35f));
        float shade = 0.7f + 0.3f * sheen;
        return new Rgba(shade, shade, shade, Maths.Clamp01((0.86f - edge) / 0.14f));
    }
}
