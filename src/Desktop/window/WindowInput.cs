using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>Passes the window's pointer, keyboard and text events on to the engine.</summary>
internal sealed class WindowInput(InputQueue queue, GameWindow window)
{
    public void Handle(SDL_Event next)
    {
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
            case SDL_EVENT_KEY_DOWN when KeyMap.StrokeOf(next.key) is { } stroke:
                queue.KeyDown(stroke);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                queue.Text(text);
                break;
        }
    }
}
