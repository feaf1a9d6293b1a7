namespace LittleDays.Engine;

/// <summary>
/// Where the window, or a test in its place, reports what the player does. <see cref="Input"/> shows it from the next frame.
/// Positions are in pixels from the bottom left.
/// </summary>
public static class Devices
{
    internal static List<(int Index, bool Down)> Switches = [];
    internal static List<(long Finger, Vector2 Position, TouchPhase Phase)> Fingers = [];
    internal static float[] PadAxes = new float[6];
    internal static Vector2 MousePosition, Wheel;

    /// <summary>Relative motion in the order it came, each piece with the number of switch changes queued before it.</summary>
    internal static List<(int After, Vector2 By)> Motion = [];
    internal static string Composing = "";

    /// <summary>Text in the order it came, each piece with the number of switch changes queued before it.</summary>
    internal static List<(int After, string Text)> Typed = [];

    /// <summary>A press of a switch that is already down counts as a key repeat.</summary>
    public static void Set(Switch control, bool down)
    {
        if (control.Index is > 0 and < Switch.Count) Switches.Add((control.Index, down));
    }

    public static void Set(PadAxis axis, float value) => PadAxes[(int)axis] = value;

    public static void PlaceMouse(Vector2 position) => MousePosition = position;

    /// <summary>Relative motion, which also arrives while the cursor is locked.</summary>
    public static void MoveMouse(Vector2 pixels)
    {
        if (Motion.Count > 0 && Motion[^1].After == Switches.Count)
            Motion[^1] = (Switches.Count, Motion[^1].By + pixels);
        else
            Motion.Add((Switches.Count, pixels));
    }

    /// <summary>In notches; positive y is away from the player.</summary>
    public static void TurnWheel(Vector2 notches) => Wheel += notches;

    public static void Touch(long finger, Vector2 position, TouchPhase phase) => Fingers.Add((finger, position, phase));

    public static void Type(string text) => Typed.Add((Switches.Count, text));

    /// <summary>The unfinished text of an input method; "" when there is none.</summary>
    public static void Compose(string text) => Composing = text;

    /// <summary>Lets go of everything, as when the window loses the focus.</summary>
    public static void ReleaseAll()
    {
        for (int i = 1; i < Switch.Count; i++) Switches.Add((i, false));
        Array.Clear(PadAxes);
    }
}
