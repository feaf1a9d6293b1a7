/*
 * Drains SDL's event queue and turns what it holds into calls on the engine's devices. Listen
 * takes the events one by one and gives them to Handle, which picks a case by type; Press, Touch,
 * Tilt and PlaceMouse first convert SDL's values to the engine's. SDL measures down from the top,
 * the engine up from the bottom, so heights are flipped on the way.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace LittleDays.Desktop;

// Passes what the player does on to the engine's devices.
public sealed unsafe partial class Window
{
    /// <summary>
    /// Sticks report -32768 to 32767. On LeftY, fully down is 32767 / -32767 = -1, while fully up
    /// comes to about 1.00003, which Tilt's clamp trims to 1.
    /// </summary>
    const float FullTilt = short.MaxValue;

    /// <summary>Reads every waiting event.</summary>
    public void Listen()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
        // Runs once per call, after the queue is empty, even if no event was waiting.
        Measure();
    }

    /// <summary>
    /// Buttons other than these three become null and are dropped, though Handle has already moved
    /// the pointer by then.
    /// </summary>
    static void Press(SDLButton button, bool down)
    {
        MouseButton? known = button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (known is MouseButton pressed)
            Devices.Set(pressed, down);
    }

    /// <summary>
    /// SDL gives a finger's place as fractions of the window: (0.25, 0.1) on a display of 1280 by
    /// 720 becomes (320, 648).
    /// </summary>
    static void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        Devices.Touch((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * Display.Size, phase);

    // The engine numbers pad buttons and axes as SDL does, but has up as positive.
    static void Tilt(PadAxis axis, short value) =>
        Devices.Set(axis, Math.Clamp(value / (axis is PadAxis.LeftY or PadAxis.RightY ? -FullTilt : FullTilt), -1, 1));

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                Host.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Lets go of what is held, so that nothing stays down if its release happens while
                // another window has the focus.
                Devices.ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                Describe();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                // The cast needs Key to be numbered as SDL's scancodes, which name places on the
                // keyboard, not letters. A key held down repeats its down event.
                Devices.Set((Key)happening.key.scancode, happening.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // Finished text replaces the unfinished, so the latter is cleared first.
                Devices.Compose("");
                Devices.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Devices.Compose(happening.edit.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // With a Density of 2 and a display 1440 high, y = 100 becomes 1440 - 200 = 1240.
                // Under a locked cursor the place stays fixed, and only the movement below tells
                // of motion.
                PlaceMouse(happening.motion.x, happening.motion.y);
                Devices.MoveMouse(new Vector2(happening.motion.xrel, -happening.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer is placed before the button changes, so that a click counts where it
                // happened.
                PlaceMouse(happening.button.x, happening.button.y);
                Press(happening.button.Button, happening.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Not negated, as SDL already has turning the wheel away from the user as
                // positive.
                Devices.TurnWheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(happening.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(happening.tfinger, TouchPhase.Held);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happening.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends buttons and axes only for opened pads. The handle need not be kept,
                // since removal finds it again by its id.
                SDL_OpenGamepad(happening.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                Devices.ReleaseAll();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Which pad it was is not passed on, here or for axes, so several pads act as one.
                Devices.Set((PadButton)happening.gbutton.button, happening.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                Tilt((PadAxis)happening.gaxis.axis, happening.gaxis.value);
                break;
        }
    }

    // A locked cursor rests in the middle, where it is over no button.
    void PlaceMouse(float x, float y) =>
        Devices.PlaceMouse(appliedLock ? Display.Size / 2 : new Vector2(x * Density, Display.Height - y * Density));
}
