namespace LittleDays.Engine;

/// <summary>A key by its position on the keyboard, numbered as USB keyboards number them.</summary>
public enum Key
{
    None = 0,
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1 = 30, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Enter = 40, Escape, Backspace, Tab, Space,
    Semicolon = 51,
    Home = 74, PageUp, Delete, End, PageDown, Right, Left, Down, Up,
    KeypadEnter = 88,
    LeftControl = 224, LeftShift, LeftAlt, LeftCommand, RightControl, RightShift, RightAlt, RightCommand,
}

public enum MouseButton { Left, Right, Middle }

/// <summary>A is the lower face button, B the right, X the left and Y the upper one.</summary>
public enum PadButton { A, B, X, Y, Back, Guide, Start, LeftStick, RightStick, LeftShoulder, RightShoulder, Up, Down, Left, Right }

/// <summary>Sticks run from -1 to 1 with up and right positive; triggers from 0 to 1.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

public enum TouchPhase { Began, Held, Ended }

/// <summary>A finger on the screen. The id is the lowest free number from 0 and stays while the finger is down.</summary>
public record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>A key, mouse button or pad button.</summary>
public readonly record struct Switch(int Index)
{
    internal const int FirstMouse = 512, FirstPad = 520, Count = 552;

    public static implicit operator Switch(Key key) => new((int)key);

    public static implicit operator Switch(MouseButton button) => new(FirstMouse + (int)button);

    public static implicit operator Switch(PadButton button) => new(FirstPad + (int)button);
}
