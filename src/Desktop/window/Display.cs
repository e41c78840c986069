using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The connection to the desktop's window system.</summary>
internal sealed class Display : IDisposable
{
    // Leaves room for the title bar.
    private const float ShareOfHeight = 0.9f;
    private const int HeightWhenUnknown = 960;

    /// <exception cref="StartupException">There is no display.</exception>
    public Display()
    {
        SDL_SetAppMetadata(GameWindow.Title, Program.Version, "zelvik");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The game has one pointer: the first finger on a touch screen arrives as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");

        // With XInput2 a very quick click arrives twice under some window managers. X makes touches mouse events by itself.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for Wayland where there can be none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && !IsSet("XDG_RUNTIME_DIR") && !IsSet("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Left to itself, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (IsInvisible && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))))
            throw new StartupException("There is no display to open a window on.");
    }

    private static bool IsInvisible => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev";

    public unsafe WindowSize FitPortraitWindow()
    {
        SDL_Rect usable;
        return WindowSize.PortraitOfHeight(
            SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? (int)(usable.h * ShareOfHeight) : HeightWhenUnknown);
    }

    public void Dispose() => SDL_Quit();

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
