using SDL;
using static SDL.SDL3;

// The least that a program can do to show a frame, which the game's start-up is measured against. It prints the moment.
unsafe
{
    // No time goes into looking for what is not there, or into OpenGL: the game avoids both too.
    if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsMacOS() ? "1" : "0");
    var window = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_CreateWindow("Bare window", 540, 960, 0) : null;
    if (window is null || !SDL_FillSurfaceRect(SDL_GetWindowSurface(window), null, 0x1A1450) || !SDL_UpdateWindowSurface(window))
    {
        Console.Error.WriteLine(SDL_GetError());
        return 1;
    }

    var shownAt = DateTime.UtcNow;
    Console.WriteLine(shownAt.Ticks);
    SDL_Quit();
    return 0;
}
