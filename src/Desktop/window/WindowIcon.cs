/*
 * Renders the game's icon art into a square bitmap, and lends such a bitmap to SDL to set as a
 * window's icon.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The window's icon, drawn from the game's art.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap Draw()
    {
        var art = Sprite.FromSvg(File.ReadAllText(Application.AssetPath("art/app-icon.svg")), "app-icon");
        using var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        art.DrawOnto(canvas, Side);

        // Skia drew with premultiplied colour, but SDL reads ARGB8888 as straight alpha, so
        // ReadPixels converts: half-transparent white goes from 128 to 255 per colour channel.
        var straightAlpha = new SKBitmap(icon.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = icon.PeekPixels();
        pixels.ReadPixels(straightAlpha.Info, straightAlpha.GetPixels(), straightAlpha.RowBytes);
        return straightAlpha;
    }

    public static unsafe void Set(SDL_Window* window, SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels, so the bitmap must be Side pixels square and
        // outlive this call.
        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
