/*
 * Readies the tracked static state and the content, creates a host, and gives the game's named
 * axes and buttons their keys, pad buttons and mouse sources. Start is the path through it:
 * Prepare runs before the Host is constructed, and the controls are bound only once it exists. The
 * bindings go into the static Input, not into the returned host.
 */
namespace LittleDays.Content;

/// <summary>Starts runs that know the game's content and controls. The world is empty until the game is booted in it.</summary>
public static class GameHost
{
    /// <summary>
    /// Mouse motion of 10 pixels gives an axis value of 1, and 25 pixels give 2.5, as nothing here
    /// clamps it.
    /// </summary>
    const float AxisPerPixel = 0.1f, AxisPerNotch = 0.1f;

    /// <summary>Remembers the first static state and registers the content; harmless to repeat.</summary>
    public static void Prepare()
    {
        RunState.Track(typeof(Host).Assembly);
        RunState.Track(GameAssembly.Value);
        Assets.Install(typeof(GameHost).Assembly);
    }

    public static Host Start(int seed = 1, string? dataFolder = null)
    {
        Prepare();
        var host = new Host(seed, dataFolder);
        BindControls();
        return host;
    }

    static void BindControls()
    {
        Input.Bind("Horizontal", new AxisBinding
        {
            Negative = [Key.A, Key.Left, PadButton.Left],
            Positive = [Key.D, Key.Right, PadButton.Right],
            Analogue = () => Input.Pad(PadAxis.LeftX),
        });
        Input.Bind("Vertical", new AxisBinding
        {
            Negative = [Key.S, Key.Down, PadButton.Down],
            Positive = [Key.W, Key.Up, PadButton.Up],
            Analogue = () => Input.Pad(PadAxis.LeftY),
        });
        Analogue("Horizontal2", () => Input.Pad(PadAxis.RightX));
        Analogue("Vertical2", () => Input.Pad(PadAxis.RightY));
        Analogue("Trigger L", () => Input.Pad(PadAxis.LeftTrigger));
        Analogue("Trigger R", () => Input.Pad(PadAxis.RightTrigger));
        Analogue("Mouse X", () => Input.MouseMotion.X * AxisPerPixel);
        Analogue("Mouse Y", () => Input.MouseMotion.Y * AxisPerPixel);
        Analogue("Mouse ScrollWheel", () => Input.Wheel.Y * AxisPerNotch);
        Input.Bind("BtnA", Key.E, PadButton.A);
        Input.Bind("BtnB", Key.Q, PadButton.B);
        Input.Bind("BtnX", Key.Tab, PadButton.X);
        Input.Bind("BtnY", Key.Escape, PadButton.Y);
        Input.Bind("Crawl", Key.LeftControl, Key.RightControl, PadButton.LeftShoulder);
        Input.Bind("Run", Key.LeftShift, Key.RightShift, PadButton.RightShoulder);
    }

    /// <summary>
    /// The source is a delegate, so the device is read when the axis is evaluated; a plain number
    /// would freeze the axis at its value on binding.
    /// </summary>
    static void Analogue(string axis, Func<float> source) => Input.Bind(axis, new AxisBinding { Analogue = source });
}
