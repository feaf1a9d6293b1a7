namespace LittleDays.Engine;

/// <summary>The screen. The game writes what it wants; the window carries that out and writes what it got.</summary>
public static class Display
{
    /// <summary>The drawing area in pixels.</summary>
    public static int Width { get; set; } = 1280;

    public static int Height { get; set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels lost to notches and rounded corners: left, bottom, right, top.</summary>
    public static Vector4 Insets { get; set; }

    public static Rect SafeArea => Rect.Between(new(Insets.X, Insets.Y), Size - new Vector2(Insets.Z, Insets.W));

    /// <summary>The sizes the screen offers, smallest first.</summary>
    public static (int Width, int Height)[] Resolutions { get; set; } = [(1280, 720), (1600, 900), (1920, 1080)];

    /// <summary>The size of the whole screen.</summary>
    public static (int Width, int Height) Desktop { get; set; } = (1920, 1080);

    /// <summary>The size the game asked for; none leaves it to the window.</summary>
    public static (int Width, int Height)? WantedResolution { get; set; }

    public static bool FullScreen { get; set; }

    public static bool VSync { get; set; } = true;

    /// <summary>Frames a second at most; 0 for no cap.</summary>
    public static int FrameCap { get; set; }

    public static bool IsPhone { get; set; }

    public static bool CursorVisible { get; set; } = true;

    public static bool CursorLocked { get; set; }

    public static void SetResolution(int width, int height, bool fullScreen) =>
        (WantedResolution, FullScreen) = ((width, height), fullScreen);
}
