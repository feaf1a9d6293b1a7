using SDL;
using static SDL.SDL3;

namespace LittleDays.Desktop;

// Carries out what the game asks of the display, and reports what it got.
public sealed unsafe partial class Window
{
    (bool FullScreen, (int Width, int Height)? Size) appliedMode;
    bool? appliedVSync;
    bool appliedLock;
    Rect? appliedTextEntry;

    /// <summary>Whether there is no point in drawing.</summary>
    public bool IsHidden =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Pixels for each unit of the window's own coordinates.</summary>
    float Density => SDL_GetWindowPixelDensity(window) is > 0 and var density ? density : 1;

    /// <summary>Tells a new run the screen's sizes.</summary>
    public void Describe()
    {
        SDL_DisplayID display = SDL_GetDisplayForWindow(window);
        SDL_DisplayMode* desktop = SDL_GetDesktopDisplayMode(display);
        if (desktop != null)
            Display.Desktop = PixelsOf(desktop);
        var sizes = new SortedSet<(int Width, int Height)> { Display.Desktop };
        int count;
        SDL_DisplayMode** modes = SDL_GetFullscreenDisplayModes(display, &count);
        for (int i = 0; i < count; i++)
            sizes.Add(PixelsOf(modes[i]));
        SDL_free(modes);
        sizes.Add((FirstWidth, FirstHeight));
        Display.Resolutions = [.. sizes.Where(size => size.Height >= FirstHeight || size == Display.Desktop)];
        Measure();
    }

    /// <summary>Draws the frame and shows it.</summary>
    public void Present()
    {
        Renderer.DrawToWindow();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Brings the window in line with <see cref="Display"/> and <see cref="Input.TextEntry"/>.</summary>
    public void Apply()
    {
        if (appliedMode != (Display.FullScreen, Display.WantedResolution))
            ApplyMode();
        if (appliedVSync != Display.VSync)
            SDL_GL_SetSwapInterval((appliedVSync = Display.VSync).Value ? 1 : 0);
        if (appliedLock != Display.CursorLocked)
            SDL_SetWindowRelativeMouseMode(window, appliedLock = Display.CursorLocked);
        if (SDL_CursorVisible() != Display.CursorVisible)
            _ = Display.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        if (appliedTextEntry != Input.TextEntry)
            ApplyTextEntry();
    }

    static (int, int) PixelsOf(SDL_DisplayMode* mode) =>
        (Maths.Round(mode->w * mode->pixel_density), Maths.Round(mode->h * mode->pixel_density));

    void ApplyMode()
    {
        appliedMode = (Display.FullScreen, Display.WantedResolution);
        (int width, int height) = Display.WantedResolution ?? (Display.FullScreen ? Display.Desktop : (FirstWidth, FirstHeight));
        // The size comes from a file, and may be that of another screen.
        width = Math.Clamp(width, LeastWidth, Math.Max(Display.Desktop.Width, FirstWidth));
        height = Math.Clamp(height, LeastHeight, Math.Max(Display.Desktop.Height, FirstHeight));
        if (Display.FullScreen)
        {
            SDL_DisplayMode mode;
            // A mode that is the desktop's own needs no switch.
            bool ownMode = (width, height) != Display.Desktop && ModeOf(width, height, &mode) && PixelsOf(&mode) != Display.Desktop;
            SDL_SetWindowFullscreenMode(window, ownMode ? &mode : null);
        }
        SDL_SetWindowFullscreen(window, Display.FullScreen);
        if (Display.FullScreen)
            return;
        Vector2 size = Vector2.Min(new Vector2(width, height) / Density, RoomForWindow());
        SDL_SetWindowSize(window, Maths.Round(size.X), Maths.Round(size.Y));
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    // A window the size of the whole screen, as the first start chooses, would hide its title bar under the screen's edge or a panel.
    Vector2 RoomForWindow()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &usable) || usable.w < LeastWidth || usable.h < LeastHeight)
            return new Vector2(float.MaxValue);
        int top, left, bottom, right;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right))
            top = left = bottom = right = 0;
        return Vector2.Max(new Vector2(usable.w - left - right, usable.h - top - bottom), new Vector2(LeastWidth, LeastHeight));
    }

    // The sizes offered are in pixels, a mode's own in the screen's points: on a high-density screen they differ. The screen lists
    // each size with its highest refresh rate first.
    bool ModeOf(int width, int height, SDL_DisplayMode* found)
    {
        SDL_DisplayID display = SDL_GetDisplayForWindow(window);
        int count;
        SDL_DisplayMode** modes = SDL_GetFullscreenDisplayModes(display, &count);
        bool exact = false;
        for (int i = 0; i < count && !exact; i++)
        {
            exact = PixelsOf(modes[i]) == (width, height);
            if (exact)
                *found = *modes[i];
        }
        SDL_free(modes);
        if (exact)
            return true;
        SDL_DisplayMode* desktop = SDL_GetDesktopDisplayMode(display);
        float density = desktop != null && desktop->pixel_density > 0 ? desktop->pixel_density : 1;
        return SDL_GetClosestFullscreenDisplayMode(display, Maths.Round(width / density), Maths.Round(height / density), 0, false, found);
    }

    void ApplyTextEntry()
    {
        appliedTextEntry = Input.TextEntry;
        if (Input.TextEntry is not Rect field)
        {
            SDL_StopTextInput(window);
            Devices.Compose("");
            return;
        }
        (Vector2 corner, Vector2 size) = (new Vector2(field.X, Display.Height - field.Max.Y) / Density, field.Size / Density);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    void Measure()
    {
        int width, height;
        SDL_Rect safe;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height) || width < 1 || height < 1)
            return;
        (Display.Width, Display.Height) = (width, height);
        if (!SDL_GetWindowSafeArea(window, &safe))
            return;
        Vector4 edges = new Vector4(safe.x, safe.y + safe.h, safe.x + safe.w, safe.y) * Density;
        Display.Insets = Vector4.Max(new Vector4(edges.X, height - edges.Y, width - edges.Z, edges.W), Vector4.Zero);
    }
}
