using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GpuPresenter : Presenter
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    // These drivers run on the processor, at several times the cost of drawing there directly.
    private static readonly string[] Emulators =
        ["llvmpipe", "softpipe", "swiftshader", "software", "gdi generic", "basic render"];

    private SDL_GLContextState* _context;
    private string _device = "";
    private GRGlInterface? _functions;
    private GRContext? _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GpuPresenter(WindowSize size)
        : base(size, SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
    }

    public override string Description => $"gpu ({_device})";

    /// <summary>What was drawn is lost once it is shown, but a frame that changed nothing is neither drawn nor shown.</summary>
    public override RetainedFrame Retained { get; } = new(keepsPixels: false);

    /// <returns>Null, with the reason logged, when there is no usable OpenGL.</returns>
    public static GpuPresenter? TryOpen(WindowSize size, bool acceptEmulator)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var presenter = new GpuPresenter(size);
        if (presenter.StartOrFindObstacle(acceptEmulator) is not { } obstacle)
            return presenter;

        Log.Info($"Not using OpenGL: {obstacle}");
        presenter.Dispose();
        SDL_GL_ResetAttributes();
        return null;
    }

    public override SKCanvas? BeginFrame(out SKSizeI pixels)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        pixels = new(width, height);
        if (_target?.Size != pixels)
        {
            ReleaseSurface();
            Retained.Forget();
            _target = new(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public override void EndFrame()
    {
        if (Retained.Changed.IsEmpty)
            return;

        _skia?.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        ReleaseSurface();

        // Images that outlive the window must not call into its context when they are collected.
        _skia?.AbandonContext(releaseResources: true);
        _skia?.Dispose();
        _functions?.Dispose();
        if (_context is not null)
            SDL_GL_DestroyContext(_context);

        base.Dispose();
    }

    // GLX hands out an address for any name, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private string? StartOrFindObstacle(bool acceptEmulator)
    {
        if (Window is null || (_context = SDL_GL_CreateContext(Window)) is null)
            return SDL_GetError() ?? "no context";

        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        _device = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "unknown device";
        if (!acceptEmulator && Emulators.Any(name => _device.Contains(name, StringComparison.OrdinalIgnoreCase)))
            return $"{_device} only emulates it";

        _functions = GRGlInterface.CreateOpenGl(FindFunction);
        _skia = _functions is null ? null : GRContext.CreateGl(_functions);
        if (_skia is null || BeginFrame(out _) is null)
            return $"{_device} lacks features that drawing needs";

        // A display slower than the game would hold the loop back.
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Window));
        SDL_GL_SetSwapInterval(mode is not null && mode->refresh_rate > FramePacer.FramesPerSecond - 1 ? 1 : 0);
        return null;
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
