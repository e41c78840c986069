using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The game's window, on the best presenter that works here. It starts hidden.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Zelvik";

    // Wayland never says that a window is minimised, only that nothing of it can be seen.
    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly Presenter _presenter;
    private readonly Task<SKBitmap> _icon = Task.Run(WindowIcon.Draw);
    private Viewport _viewport;

    /// <param name="renderer">Null picks the better one.</param>
    public GameWindow(WindowSize size, RendererKind? renderer)
    {
        _presenter = TryOpenGpu(size, renderer) ?? SoftwarePresenter.Open(size);
        _viewport = new(size.Width, size.Height);
        Log.Info($"Window: {size} on {SDL_GetCurrentVideoDriver()}, renderer: {_presenter.Description}");
        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
    }

    public SDL_Window* Handle => _presenter.Window;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & OutOfSight) != 0;

    /// <summary>Pixels to one of the units that the system reports positions in.</summary>
    private float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>From a position in the window, as the system reports it, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => _viewport.ToScreen(x * PixelDensity, y * PixelDensity);

    public Vector2 FromScreen(Vector2 point) => _viewport.ToPixels(point) / PixelDensity;

    public void Show()
    {
        using var icon = _icon.GetAwaiter().GetResult();
        WindowIcon.Set(Handle, icon);
        SDL_ShowWindow(Handle);
    }

    /// <summary>Brings the window back from the task bar and in front of the others, as far as the system lets it.</summary>
    public void Raise()
    {
        if (IsMinimised)
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    /// <summary>Has the next frame drawn whole, for when the system may have replaced the window's pixels.</summary>
    public void Invalidate() => _presenter.Retained.Forget();

    /// <param name="recording">Told when the drawing is done and the presenting begins.</param>
    public void Draw(Runtime runtime, Recording? recording = null)
    {
        if (_presenter.BeginFrame(out var pixels) is not { } canvas)
            return;

        _viewport = new(pixels.Width, pixels.Height);
        runtime.Draw(canvas, pixels.Width, pixels.Height, _presenter.Retained);
        recording?.Lap(FramePhase.Draw);
        _presenter.EndFrame();
    }

    public void Dispose() => _presenter.Dispose();

    private static Presenter? TryOpenGpu(WindowSize size, RendererKind? renderer) => renderer switch
    {
        RendererKind.Gpu => GpuPresenter.TryOpen(size, acceptEmulator: true),
        null when !GraphicsHardware.IsSurelyAbsent => GpuPresenter.TryOpen(size, acceptEmulator: false),
        _ => null,
    };
}
