/*
 * Turns SDL events into calls on the engine's input queue, with pointer positions mapped from
 * window to screen coordinates. Presses, releases, hiding and regained focus also go to the press
 * tracker, whose answers tell when to queue a pointer down that no button event brought. Events
 * that match no case are dropped, among them buttons other than the left.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>Passes the window's pointer, keyboard and text events on to the engine.</summary>
internal sealed class WindowInput(InputQueue queue, GameWindow window)
{
    private readonly PressTracker _presses = new();

    /// <summary>
    /// The state SDL has built up from the events it received, whereas the global state below is
    /// asked of the system and can differ from it.
    /// </summary>
    private static unsafe bool IsButtonReportedDown => HasLeftButton(SDL_GetMouseState(null, null));

    private static unsafe bool IsButtonReallyDown => HasLeftButton(SDL_GetGlobalMouseState(null, null));

    public void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // The late press is placed where this motion began, so the move queued next
                // carries on from it: x 105 with xrel 5 presses at 100.
                if (_presses.Moved(HasLeftButton(next.motion.state), IsButtonReallyDown))
                    queue.PointerDown(window.ToScreen(next.motion.x - next.motion.xrel, next.motion.y - next.motion.yrel));
                queue.PointerMove(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                _presses.Pressed();
                queue.PointerDown(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                var at = window.ToScreen(next.button.x, next.button.y);
                // A down goes in first where the tracker asks for it, so that the up has a press
                // to end.
                if (_presses.Released())
                    queue.PointerDown(at);
                queue.PointerUp(at);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.Wheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                // The tracker is given SDL's view of the button here, before the engine's pointer
                // is cancelled.
                _presses.Hidden(IsButtonReportedDown);
                queue.PointerCancel();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                queue.PointerCancel();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                _presses.FocusGained(IsButtonReportedDown, IsButtonReallyDown);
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
}
