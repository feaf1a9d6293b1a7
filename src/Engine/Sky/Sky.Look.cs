namespace LittleDays.Engine;

// Turns the hour and the weather into the scene's lighting, with or without a window.
public sealed partial class Sky
{
    const float NoonHeight = 58, LowestLight = 13, ClearHaze = 420, FoggyHaze = 55, CloudPace = 0.006f;

    // The light moves in steps too small to see, so that shadow edges stand still between them.
    const float LightStepsPerHour = 60;

    static readonly Mood Night = new(new(0.35f, 0.42f, 0.61f), new(0.1f, 0.125f, 0.16f), Rgba.Hex(0x2F3F68), Rgba.Hex(0x111A3A));
    static readonly Mood Twilight = new(new(0.5f, 0.48f, 0.65f), new(0, 0, 0), Rgba.Hex(0xB07F8C), Rgba.Hex(0x36427A));
    static readonly Mood Dawn = new(new(0.78f, 0.72f, 0.86f), new(0.36f, 0.26f, 0.08f), Rgba.Hex(0xF8D2B4), Rgba.Hex(0x7C9CCE));
    static readonly Mood Daylight = new(new(0.88f, 0.885f, 0.96f), new(0.25f, 0.22f, 0.1f), Rgba.Hex(0xDAEAF0), Rgba.Hex(0x68A6E0));
    static readonly Mood Golden = new(new(0.84f, 0.79f, 0.89f), new(0.38f, 0.27f, 0.04f), Rgba.Hex(0xF7E0BC), Rgba.Hex(0x74A0D4));
    static readonly Mood Dusk = new(new(0.84f, 0.68f, 0.7f), new(0.48f, 0.26f, 0), Rgba.Hex(0xFAB273), Rgba.Hex(0x7479B0));

    // Lightning lights the clouds from within, a pale violet blue.
    static readonly Rgba FlashSky = Rgba.Hex(0xC4CCEC), FlashHaze = Rgba.Hex(0xD6DCF0);

    static readonly (float Hour, Mood Mood)[] Moods =
    [
        (0, Night), (4.3f, Night), (5.1f, Twilight), (5.8f, Dawn), (7.5f, Daylight), (15.5f, Daylight),
        (17, Golden), (18.1f, Dusk), (18.9f, Twilight), (19.7f, Night), (24, Night),
    ];

    /// <summary>The directional light that it steers: the sun by day and the moon by night.</summary>
    public Light? Sun { get; set; }

    /// <summary>The heading, in degrees, toward the sun at noon: 180 is -z. It rises 90 degrees before that and sets 90 after.</summary>
    public float South { get; set; } = 205;

    /// <summary>A detached node "sky" with a sky and, on its child "sun", the light that it steers.</summary>
    public static Sky Make()
    {
        var node = new Node("sky");
        var sun = new Node("sun", node).Add(new Light { Kind = LightKind.Directional, CastsShadows = true });
        return node.Add(new Sky { Sun = sun });
    }

    /// <summary>Sets <see cref="Lighting"/> for this moment. Happens each frame by itself.</summary>
    public void Illuminate()
    {
        float hour = Hour;
        Mood mood = MoodAt(hour);
        float overcast = Maths.Smooth((Math.Max(CloudCoverage, CloudAttenuation) - 0.55f) / 0.45f);
        float daylight = Maths.InverseLerp(Night.Ambient.B, Dawn.Ambient.B, mood.Ambient.B);

        Rgba ambient = Rgba.Lerp(mood.Ambient, Grey(mood.Ambient, mood.Ambient.B), overcast * daylight * 0.8f);
        Lighting.Ambient = Stage ? Night.Ambient.Shaded(NightAmbient) : ambient.Shaded(Maths.Lerp(NightAmbient, DayAmbient, daylight));
        Lighting.Darkness = Maths.Smooth(Maths.InverseLerp(0.72f, 0.59f, Lighting.Ambient.B));
        Lighting.Haze = Rgba.Lerp(mood.Haze, Grey(mood.Haze, mood.Ambient.B * 0.82f), overcast * 0.85f);
        Lighting.Zenith = Rgba.Lerp(mood.Zenith, Lighting.Haze.Shaded(0.8f), overcast);
        if (Flash > 0)
        {
            float flash = Maths.Clamp01(Flash);
            Lighting.Haze = Rgba.Lerp(Lighting.Haze, FlashHaze, flash * 0.75f);
            Lighting.Zenith = Rgba.Lerp(Lighting.Zenith, FlashSky, flash * 0.85f);
        }
        Lighting.HazeDistance = 1 / Maths.Lerp(1 / ClearHaze, 1 / FoggyHaze, Fogginess);
        Lighting.Clouds = CloudCoverage;

        float stepped = MathF.Floor(hour * LightStepsPerHour) / LightStepsPerHour;
        Lighting.ToSun = ToSun(hour, lowest: -90);
        Lighting.ToMoon = ToMoon(hour);
        Lighting.Sun = Sun;
        if (Sun == null)
            return;
        bool moonlit = hour is < 5.1f or > 18.9f;
        Sun.Node.Rotation = Maths.LookRotation(moonlit ? -ToMoon(stepped) : -ToSun(stepped, LowestLight));
        Sun.Color = mood.Sun;
        Sun.Intensity = Stage ? 0 : 1 - 0.85f * overcast;
    }

    protected internal override void OnActivate() => Illuminate();

    protected internal override void OnPosed()
    {
        Lighting.CloudDrift -= new Vector2(Maths.Sin(WindDegrees), Maths.Cos(WindDegrees)) * ((WindSpeed + 0.1f) * CloudPace * Loop.Delta);
        Illuminate();
    }

    Vector3 ToSun(float hour, float lowest)
    {
        float arc = (hour - Sunrise) / (Sunset - Sunrise) * 180;
        return Toward(South - 90 + arc, Math.Max(NoonHeight * Maths.Sin(arc), lowest));
    }

    // The moon keeps low, where a camera that looks along the street can find it.
    Vector3 ToMoon(float hour)
    {
        float arc = Maths.Repeat(hour - Sunset, 24) / (24 - Sunset + Sunrise) * 180;
        return Toward(South - 70 + arc * 0.8f, 12 + 26 * Maths.Sin(arc));
    }

    static Vector3 Toward(float heading, float height) => Maths.Euler(-height, heading, 0) * Vector3.UnitZ;

    static Rgba Grey(Rgba like, float value) => new(value * 0.92f, value * 0.95f, value, like.A);

    static Mood MoodAt(float hour)
    {
        int next = 1;
        while (Moods[next].Hour <= hour)
            next++;
        (Mood from, Mood to) = (Moods[next - 1].Mood, Moods[next].Mood);
        float t = Maths.InverseLerp(Moods[next - 1].Hour, Moods[next].Hour, hour);
        return new Mood(Rgba.Lerp(from.Ambient, to.Ambient, t), Rgba.Lerp(from.Sun, to.Sun, t), Rgba.Lerp(from.Haze, to.Haze, t),
            Rgba.Lerp(from.Zenith, to.Zenith, t));
    }

    /// <summary>The colours of one time of day. The sun's is what it adds to the ambient light.</summary>
    readonly record struct Mood(Rgba Ambient, Rgba Sun, Rgba Haze, Rgba Zenith);
}
