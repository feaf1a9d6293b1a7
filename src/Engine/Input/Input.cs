using System.Runtime.InteropServices;

namespace LittleDays.Engine;

/// <summary>The devices as they stand in this frame. The first touch also counts as the left mouse button.</summary>
public static partial class Input
{
    public const float DeadZone = 0.2f;

    [Flags]
    enum State : byte { Held = 1, Pressed = 2, Released = 4, Repeated = 8 }

    static State[] states = new State[Switch.Count];
    static List<Touch> touches = [];
    static List<long> fingers = [];

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Pixels moved since the last frame.</summary>
    public static Vector2 MouseMotion { get; private set; }

    /// <summary>Notches turned since the last frame.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The fingers in the order they came down; one that was lifted stays for one frame, as ended.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>The text typed since the last frame.</summary>
    public static string Typed { get; private set; } = "";

    public static string Composing => Devices.Composing;

    /// <summary>Set by a text field to its screen rectangle while it takes text; the window then turns text entry on.</summary>
    public static Rect? TextEntry { get; set; }

    public static bool Held(Switch control) => (states[control.Index] & State.Held) != 0;

    public static bool Pressed(Switch control) => (states[control.Index] & State.Pressed) != 0;

    public static bool Released(Switch control) => (states[control.Index] & State.Released) != 0;

    /// <summary>Pressed in this frame, or repeated by the keyboard.</summary>
    public static bool Repeated(Switch control) => (states[control.Index] & (State.Pressed | State.Repeated)) != 0;

    public static float Pad(PadAxis axis)
    {
        float value = Devices.PadAxes[(int)axis];
        return MathF.Abs(value) <= DeadZone ? 0 : MathF.CopySign(Maths.InverseLerp(DeadZone, 1, MathF.Abs(value)), value);
    }

    internal static void BeginFrame()
    {
        foreach (ref var state in states.AsSpan()) state &= State.Held;
        Typed = ReadText();
        MouseMotion = ReadSwitches();
        ReadFingers();
        (MousePosition, Wheel) = (Devices.MousePosition, Devices.Wheel);
        Devices.Wheel = default;
        SmoothAxes();
    }

    // The text typed before the first waiting switch change. A frame's text comes before its keys, so that a quick
    // typist's backspace, which may wait for a later frame, never overtakes the letters typed before it.
    static string ReadText()
    {
        var pieces = Devices.Typed;
        int count = 0;
        while (count < pieces.Count && pieces[count].After == 0) count++;
        string text = count == 0 ? "" : string.Concat(pieces.GetRange(0, count).Select(static piece => piece.Text));
        pieces.RemoveRange(0, count);
        return text;
    }

    // A switch changes once a frame at most. What follows waits, so that a quick tap in a slow frame is never lost;
    // so does text typed after a change of this frame, and a mouse button pressed after the mouse moved in it, as that
    // move was no drag. Returns the frame's motion.
    static Vector2 ReadSwitches()
    {
        var (pieces, moves) = (Devices.Typed, Devices.Motion);
        int read = 0, moved = 0;
        var motion = MotionUpTo(0, moves, ref moved);
        foreach (var (index, down) in Devices.Switches)
        {
            if (read > 0 && pieces.Count > 0 && pieces[0].After == read) break;
            if (down && index >= Switch.FirstMouse && index < Switch.FirstPad && motion != Vector2.Zero) break;
            if ((states[index] & (State.Pressed | State.Released)) != 0 && down != Held(new Switch(index))) break;
            Apply(index, down);
            read++;
            motion += MotionUpTo(read, moves, ref moved);
        }
        Devices.Switches.RemoveRange(0, read);
        moves.RemoveRange(0, moved);
        for (int i = 0; i < pieces.Count; i++) pieces[i] = pieces[i] with { After = pieces[i].After - read };
        for (int i = 0; i < moves.Count; i++) moves[i] = moves[i] with { After = moves[i].After - read };
        return motion;
    }

    static Vector2 MotionUpTo(int switches, List<(int After, Vector2 By)> moves, ref int taken)
    {
        var sum = Vector2.Zero;
        for (; taken < moves.Count && moves[taken].After <= switches; taken++) sum += moves[taken].By;
        return sum;
    }

    static void Apply(int index, bool down)
    {
        ref var state = ref states[index];
        if (down) state |= (state & State.Held) != 0 ? State.Repeated : State.Held | State.Pressed;
        else if ((state & State.Held) != 0) state = (state & ~State.Held) | State.Released;
    }

    static void ReadFingers()
    {
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].Phase != TouchPhase.Ended)
            {
                touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Held };
                continue;
            }
            touches.RemoveAt(i);
            fingers.RemoveAt(i);
        }

        bool wasTouching = touches.Count > 0;
        int read = 0;
        while (read < Devices.Fingers.Count && ReadFinger(Devices.Fingers[read])) read++;
        Devices.Fingers.RemoveRange(0, read);
        if (touches.Count == 0) return;

        Devices.MousePosition = touches[0].Position;
        bool touching = touches.Exists(static touch => touch.Phase != TouchPhase.Ended);
        if (!touching || !wasTouching) Apply(((Switch)MouseButton.Left).Index, touching);
    }

    static bool ReadFinger((long Finger, Vector2 Position, TouchPhase Phase) report)
    {
        int at = fingers.IndexOf(report.Finger);
        if (at < 0)
        {
            if (report.Phase != TouchPhase.Began) return true;
            fingers.Add(report.Finger);
            touches.Add(new(FreeTouchId(), report.Position, default, TouchPhase.Began));
            return true;
        }

        var touch = touches[at];
        if (touch.Phase != TouchPhase.Held) return false;
        var phase = report.Phase == TouchPhase.Ended ? TouchPhase.Ended : TouchPhase.Held;
        touches[at] = new(touch.Id, report.Position, touch.Delta + report.Position - touch.Position, phase);
        return true;
    }

    static int FreeTouchId() => Enumerable.Range(0, touches.Count + 1).First(id => touches.TrueForAll(touch => touch.Id != id));
}
