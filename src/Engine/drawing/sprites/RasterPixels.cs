using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The memory of a raster, taken on the thread that keeps it. Memory that a painting thread took for itself would stay
/// with that thread's heap once freed, so each thread that paints would hold on to a share of the process's memory.
/// </summary>
internal readonly record struct RasterPixels(SKImageInfo Info, IntPtr Address)
{
    /// <summary>Its contents are undefined until it is cleared.</summary>
    public static RasterPixels Take(Vector2 pixels)
    {
        var info = InfoOf(pixels);
        return new(info, Marshal.AllocHGlobal((nint)info.BytesSize64));
    }

    public static SKImageInfo InfoOf(Vector2 pixels) =>
        new((int)pixels.X, (int)pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>For an image that was made over the memory, once it is let go.</summary>
    public static void Free(IntPtr address, object? context) => Marshal.FreeHGlobal(address);
}
