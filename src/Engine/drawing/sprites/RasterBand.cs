using SkiaSharp;

namespace Engine;

/// <summary>
/// The canvas that this thread paints a band of a raster with, straight into the raster's memory. It is made over a bitmap
/// rather than a surface: a surface's canvas comes with a table of what the surface owns, made anew for each one, which
/// was most of the garbage of a frame that paints a raster. A bitmap's canvas has no surface to show its pixels, so the
/// blitter finds them here.
/// </summary>
internal static class RasterBand
{
    [ThreadStatic]
    private static Band _current;

    /// <summary>Notes the canvas as this thread's band until <see cref="Leave"/>.</summary>
    /// <returns>The band that it is painted within, if any: a raster can be painted while painting another.</returns>
    public static Band Enter(SKCanvas canvas, SKImageInfo info, nint address, int rowBytes)
    {
        var outer = _current;
        _current = new Band(canvas, info, address, rowBytes);
        return outer;
    }

    public static void Leave(Band outer) => _current = outer;

    /// <summary>Whether the canvas is this thread's band, and if so, where its pixels are.</summary>
    public static bool TryPeek(SKCanvas canvas, SKPixmap pixmap)
    {
        if (_current.Canvas is null || !ReferenceEquals(canvas, _current.Canvas))
            return false;

        pixmap.Reset(_current.Info, _current.Address, _current.RowBytes);
        return true;
    }

    internal readonly record struct Band(SKCanvas? Canvas, SKImageInfo Info, nint Address, int RowBytes);
}
