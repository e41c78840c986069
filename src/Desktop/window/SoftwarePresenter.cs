using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws on the processor, straight into the window's pixels wherever their format allows it.</summary>
internal sealed unsafe class SoftwarePresenter : Presenter
{
    private SKSurface? _surface;
    private (nint Pixels, SKSizeI Size) _wrapped;

    // Stands in for the window's pixels on displays of another format, such as 16-bit remote desktops.
    private SDL_Surface* _staging;

    private readonly SDL_Rect[] _areas = new SDL_Rect[RetainedFrame.MostAreas];

    private SoftwarePresenter(WindowSize size)
        : base(size, 0)
    {
    }

    public override string Description => "software";

    public override RetainedFrame Retained { get; } = new();

    /// <exception cref="StartupException">The system refused the window.</exception>
    public static SoftwarePresenter Open(WindowSize size)
    {
        // Where the system can show plain pixels, SDL would still send them through OpenGL, however slow that is.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var presenter = new SoftwarePresenter(size);
        return presenter.Window is not null ? presenter : throw new StartupException($"Cannot open a window: {SDL_GetError()}");
    }

    public override SKCanvas? BeginFrame(out SKSizeI pixels)
    {
        pixels = default;
        var target = FindTarget();
        if (target is null)
            return null;

        pixels = new(target->w, target->h);
        if (_wrapped != (target->pixels, pixels))
        {
            _wrapped = (target->pixels, pixels);
            Retained.Forget();
            _surface?.Dispose();
            _surface = SKSurface.Create(
                new(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul), target->pixels, target->pitch);
        }

        return _surface?.Canvas;
    }

    /// <summary>Shows only what was drawn: a frame that changed nothing sends nothing to the display.</summary>
    public override void EndFrame()
    {
        var changed = Retained.Changed;
        if (changed.IsEmpty)
            return;

        var window = SDL_GetWindowSurface(Window);
        var count = 0;
        foreach (var area in changed)
        {
            ref var rect = ref _areas[count++];
            rect = new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            if (_staging is not null)
            {
                fixed (SDL_Rect* copied = &rect)
                    SDL_BlitSurface(_staging, copied, window, copied);
            }
        }

        fixed (SDL_Rect* areas = _areas)
            SDL_UpdateWindowSurfaceRects(Window, areas, count);
    }

    public override void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_staging);
        base.Dispose();
    }

    private SDL_Surface* FindTarget()
    {
        var window = SDL_GetWindowSurface(Window);
        if (window is null)
            return null;

        var isDirect = window->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        if (_staging is not null && (isDirect || _staging->w != window->w || _staging->h != window->h))
        {
            SDL_DestroySurface(_staging);
            _staging = null;
        }

        if (!isDirect && _staging is null)
            _staging = SDL_CreateSurface(window->w, window->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);

        return isDirect ? window : _staging;
    }
}
