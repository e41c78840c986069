using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>Passes the window's pointer, keyboard and text events on to the engine.</summary>
internal sealed class WindowInput(InputQueue queue, GameWindow window)
{
    // A window that is minimised in mid-drag never hears of the release. SDL then swallows the next press as a repeat.
    private bool _missedRelease;

    private static unsafe bool IsButtonReportedDown => HasLeftButton(SDL_GetMouseState(null, null));

    private static unsafe bool IsButtonReallyDown => HasLeftButton(SDL_GetGlobalMouseState(null, null));

    public void Handle(SDL_Event next)
    {
        if (_missedRelease)
            RestoreSwallowedPress(next);

        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                queue.PointerMove(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                queue.PointerDown(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                queue.PointerUp(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.Wheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                queue.PointerCancel();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                _missedRelease = IsButtonReportedDown && !IsButtonReallyDown;
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                queue.PointerLeave();
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.StrokeOf(next.key) is { } stroke:
                queue.KeyDown(stroke);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                queue.Text(text);
                break;
        }
    }

    private static bool HasLeftButton(SDL_MouseButtonFlags buttons) => buttons.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK);

    /// <summary>The press shows only in the drag or the release that follows it.</summary>
    private void RestoreSwallowedPress(SDL_Event next)
    {
        if (next.Type == SDL_EVENT_MOUSE_MOTION && IsButtonReallyDown)
            queue.PointerDown(window.ToScreen(next.motion.x - next.motion.xrel, next.motion.y - next.motion.yrel));
        else if (next.Type == SDL_EVENT_MOUSE_BUTTON_UP && next.button.button == SDL_BUTTON_LEFT)
            queue.PointerDown(window.ToScreen(next.button.x, next.button.y));
        else
            return;

        _missedRelease = false;
    }
}
