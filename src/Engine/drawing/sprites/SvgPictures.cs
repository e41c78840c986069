using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>Turns SVG text into a recording of its drawing. The parsed document is many times larger, and is let go.</summary>
internal static class SvgPictures
{
    private static readonly SKRect Unbounded = new(-8192, -8192, 8192, 8192);

    /// <summary>With the view box as its bounds; null when the text holds no picture.</summary>
    public static SKPicture? Whole(string svgText)
    {
        using var svg = SKSvg.CreateFromSvg(svgText);
        return svg.Picture is { } picture ? Copy(picture, picture.CullRect, trim: false) : null;
    }

    /// <summary>With what it paints as its bounds.</summary>
    public static SKPicture Trimmed(string svgText)
    {
        using var svg = SKSvg.CreateFromSvg(svgText);
        return Copy(svg.Picture, Unbounded, trim: true);
    }

    /// <summary>What a path leaves of a picture, trimmed anew.</summary>
    public static SKPicture Clipped(SKPicture picture, SKPath clip) => Copy(picture, Unbounded, trim: true, clip);

    private static SKPicture Copy(SKPicture? picture, SKRect bounds, bool trim, SKPath? clip = null)
    {
        // A recording with a spatial index trims its bounds to what was drawn into it.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds, useRTree: trim);
        if (clip is not null)
            canvas.ClipPath(clip, antialias: true);
        picture?.Playback(canvas);
        return recorder.EndRecording();
    }
}
