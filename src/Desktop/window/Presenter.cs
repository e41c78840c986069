using SDL;
using SkiaSharp;

namespace Desktop;

/// <summary>Owns the native window and one way of getting frames onto it.</summary>
internal abstract unsafe class Presenter : IDisposable
{
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    protected Presenter(WindowSize size, SDL_WindowFlags flags) =>
        Window = SDL3.SDL_CreateWindow(GameWindow.Title, size.Width, size.Height, CommonFlags | flags);

    /// <summary>Null when the system refused the window.</summary>
    public SDL_Window* Window { get; }

    public abstract string Description { get; }

    /// <summary>What the window shows, so that frames change only what they must.</summary>
    public abstract RetainedFrame Retained { get; }

    /// <summary>The canvas to draw the next frame on, or null while the window has no pixels to draw on.</summary>
    public abstract SKCanvas? BeginFrame(out SKSizeI pixels);

    public abstract void EndFrame();

    public virtual void Dispose() => SDL3.SDL_DestroyWindow(Window);
}
