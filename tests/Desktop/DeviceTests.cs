/*
 * Sends SDL a virtual pad and made-up finger events and checks what Input reports of them. What is
 * sent takes effect only when Frame lets the window listen and then runs a frame of the host, so
 * Frame stands between an act and its check.
 */
using SDL;
using static SDL.SDL3;

namespace LittleDays.Tests;

/// <summary>The player's devices as the window's own event handling hears them.</summary>
public sealed unsafe class DeviceTests : IDisposable
{
    /// <summary>
    /// Fields are set up in the order written, so the host is there before the window; Dispose
    /// takes them down in reverse.
    /// </summary>
    readonly Host host = new();
    readonly Window window = Window.Hidden();

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
    }

    void Frame()
    {
        window.Listen();
        host.Frames(1);
    }

    [Fact]
    public void A_pad_plugged_in_while_playing_is_heard_until_it_is_pulled_out()
    {
        // The window that is never shown never has the focus, without which a pad's presses are ignored.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD));
        // A mask of n ones is (1 << n) - 1, so six axes give 63: the pad claims to have all the
        // standard buttons and axes.
        var pad = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            button_mask = (1u << (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT) - 1,
            axis_mask = (1u << (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT) - 1,
        };
        SDL_JoystickID plugged = SDL_AttachVirtualJoystick(&pad);
        Frame();
        // SDL finds a joystick by its id only once it has been opened, so a result other than null
        // shows that the window opened it.
        SDL_Joystick* stick = SDL_GetJoystickFromID(plugged);
        Assert.True(stick != null, "the window did not open the pad");

        SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        SDL_SetJoystickVirtualAxis(stick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Frame();
        // SDL counts a stick pushed up as negative, while Input gives up as +1.
        Assert.Equal((true, 1f), (Input.Held(PadButton.A), Input.Pad(PadAxis.LeftY)));

        // Pulled out with the button and stick still held, so the release has to come from the
        // unplugging itself.
        Assert.True(SDL_DetachVirtualJoystick(plugged));
        Frame();
        Assert.Equal((false, 0f), (Input.Held(PadButton.A), Input.Pad(PadAxis.LeftY)));
    }

    [Fact]
    public void A_finger_is_placed_in_pixels_from_the_bottom_left_and_is_the_left_button_too()
    {
        Frame();
        var finger = new SDL_Event();
        finger.tfinger = new SDL_TouchFingerEvent
        {
            type = SDL_EventType.SDL_EVENT_FINGER_DOWN, touchID = (SDL_TouchID)1, fingerID = (SDL_FingerID)7, x = 0.25f, y = 0.1f,
        };
        Assert.True(SDL_PushEvent(&finger));
        Frame();
        // SDL measures a finger from the top as a share of the height, so 0.1 down becomes 0.9 up:
        // y = 648 on a screen 720 high.
        Assert.Equal(new Vector2(0.25f, 0.9f) * Display.Size, Input.Touches[0].Position);
        Assert.True(Input.Held(MouseButton.Left));

        finger.tfinger.type = SDL_EventType.SDL_EVENT_FINGER_UP;
        Assert.True(SDL_PushEvent(&finger));
        Frame();
        Assert.False(Input.Held(MouseButton.Left));
    }
}
