/*
 * Connects text fields to SDL's clipboard and text input, telling the system where the field lies
 * in the window.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The system's clipboard and input method, for text fields.</summary>
internal sealed unsafe class WindowTextInput(GameWindow window) : ITextInputHost
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void StartTextInput(Rect field)
    {
        // Screen y grows upwards and window y downwards, so the top-left corner takes Max.Y, and
        // the opposite corner Min.Y, which keeps the height positive.
        var topLeft = window.FromScreen(new Vector2(field.Min.X, field.Max.Y));
        var size = window.FromScreen(new Vector2(field.Max.X, field.Min.Y)) - topLeft;
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
        SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);
}
