/*
 * Opens the native window with an OpenGL 3.3 core context, and takes both down again. Open and
 * Hidden set their SDL hints first and then call the private constructor, because SDL reads some
 * of them while it starts. The constructor starts video, makes window, context and renderer in
 * that order, and publishes the renderer as Rendering.Device. What the machine lacks is reported
 * as a SurroundingsException.
 */
using SDL;
using static SDL.SDL3;

namespace LittleDays.Desktop;

/// <summary>Something the game needs of the machine is missing; the message tells the player what.</summary>
public sealed class SurroundingsException(string message) : Exception(message);

/// <summary>The native window with its OpenGL context and renderer.</summary>
public sealed unsafe partial class Window : IDisposable
{
    public const string Title = "Little Days";

    /// <summary>
    /// In window units, which on a dense screen can each cover several pixels.
    /// </summary>
    const int FirstWidth = 1280, FirstHeight = 720, LeastWidth = 640, LeastHeight = 360;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    Window(SDL_WindowFlags flags)
    {
        SDL_SetAppMetadata(Title, (string?)null, "little-days");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SurroundingsException($"{Title} found no screen to open its window on ({SDL_GetError()}).");
        // These attributes shape the window's pixel format and its context, so they must be set
        // before either is made.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // The window's own buffer asks for neither depth nor alpha; Film draws the cameras'
        // picture in targets of its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        window = SDL_CreateWindow(Title, FirstWidth, FirstHeight, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // Without a window the context is null too, so the one check below catches both failures.
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            throw new SurroundingsException(
                $"{Title} needs OpenGL 3.3, which this computer's graphics driver does not offer. "
                + $"Updating the driver may help. ({SDL_GetError()})");
        }
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        // Creating the context also made it current, which looking up its functions relies on.
        Rendering.Device = Renderer = new Renderer(name => SDL_GL_GetProcAddress(name));
    }

    public Renderer Renderer { get; }

    /// <summary>The player's window.</summary>
    public static Window Open()
    {
        // The engine makes the first touch a mouse button itself, and its text fields show unfinished text.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        var opened = new Window(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // A window on the offscreen driver opens without an error but is seen by nobody, so it is
        // refused unless the hint asked for that driver.
        if (SDL_GetCurrentVideoDriver() == "offscreen" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) != "offscreen")
            throw new SurroundingsException($"{Title} found no screen to open its window on.");
        // Started apart from video, so that a failure here costs only the pads and is merely
        // logged.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Note($"Game pads are not available: {SDL_GetError()}");
        return opened;
    }

    /// <summary>A window that is never shown, for drawing pictures. On Linux it needs no screen at all.</summary>
    public static Window Hidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        // Keeps SDL from turning an interrupt, such as Ctrl+C, into a quit event that would need
        // Listen to be noticed.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return new Window(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>
    /// The renderer goes while its context still exists, then the context before its window;
    /// SDL_Quit comes last, as it shuts down all of SDL.
    /// </summary>
    public void Dispose()
    {
        Rendering.Device = null;
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
