namespace LittleDays.Engine;

/// <summary>The light that is everywhere. An active <see cref="Sky"/> sets all of it each frame; without one it is a mild noon.</summary>
public static class Lighting
{
    public static readonly Rgba Lamplight = new(1, 0.86f, 0.63f, 1);

    /// <summary>The light in the shade. Its blue is above 0.7 by day and below it at night.</summary>
    public static Rgba Ambient { get; set; } = new(0.79f, 0.81f, 0.91f, 1);

    /// <summary>The directional light that casts shadows: the sun, or by night the moon.</summary>
    public static Light? Sun { get; set; }

    /// <summary>The colour that distant things fade to, and of the sky at the horizon.</summary>
    public static Rgba Haze { get; set; } = new(0.84f, 0.9f, 0.94f, 1);

    /// <summary>The colour of the sky overhead.</summary>
    public static Rgba Zenith { get; set; } = new(0.42f, 0.64f, 0.88f, 1);

    /// <summary>The distance in metres at which haze has taken about two thirds of a colour.</summary>
    public static float HazeDistance { get; set; } = 420;

    /// <summary>0 by day to 1 at night: how far windows and signs have lit up.</summary>
    public static float Darkness { get; set; }

    /// <summary>Toward the sun's disc, also when it is below the horizon.</summary>
    public static Vector3 ToSun { get; set; } = Vector3.UnitY;

    public static Vector3 ToMoon { get; set; } = -Vector3.UnitY;

    /// <summary>0 clear to 1 overcast.</summary>
    public static float Clouds { get; set; } = 0.3f;

    /// <summary>How far the clouds have moved, in repeats of their pattern.</summary>
    public static Vector2 CloudDrift { get; set; }
}
