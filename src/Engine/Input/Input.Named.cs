namespace LittleDays.Engine;

/// <summary>What drives a named axis: switches that push it either way, and an analogue source such as a stick.</summary>
public sealed class AxisBinding
{
    public Switch[] Negative { get; init; } = [];

    public Switch[] Positive { get; init; } = [];

    public Func<float>? Analogue { get; init; }

    internal float Smoothed { get; set; }
}

// Axes and buttons by name. Asking for a name that isn't bound is a defect and throws.
public static partial class Input
{
    /// <summary>How fast switches move an axis, in units a second.</summary>
    const float AxisSpeed = 8;

    static Dictionary<string, AxisBinding> axes = [];
    static Dictionary<string, Switch[]> buttons = [];

    public static void Bind(string axis, AxisBinding binding) => axes[axis] = binding;

    public static void Bind(string button, params Switch[] controls) => buttons[button] = controls;

    public static bool HasAxis(string name) => axes.ContainsKey(name);

    /// <summary>The axis, with its switches eased in and out.</summary>
    public static float Axis(string name) => Stronger(axes[name], axes[name].Smoothed);

    /// <summary>The axis, with its switches counting as -1, 0 or 1 at once.</summary>
    public static float RawAxis(string name) => Stronger(axes[name], Push(axes[name]));

    public static bool Held(string button) => Any(buttons[button], State.Held);

    public static bool Pressed(string button) => Any(buttons[button], State.Pressed);

    public static bool Released(string button) => Any(buttons[button], State.Released);

    static bool Any(Switch[] controls, State state)
    {
        foreach (var control in controls)
            if ((states[control.Index] & state) != 0) return true;
        return false;
    }

    static float Push(AxisBinding axis) => (Any(axis.Positive, State.Held) ? 1 : 0) - (Any(axis.Negative, State.Held) ? 1 : 0);

    static float Stronger(AxisBinding axis, float pushed) => MathF.MaxMagnitude(pushed, axis.Analogue?.Invoke() ?? 0);

    static void SmoothAxes()
    {
        foreach (var (_, axis) in axes)
        {
            float push = Push(axis), from = push * axis.Smoothed < 0 ? 0 : axis.Smoothed;
            axis.Smoothed = Maths.MoveTowards(from, push, AxisSpeed * Loop.FrameTime);
        }
    }
}
