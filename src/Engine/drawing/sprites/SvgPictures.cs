using SkiaSharp;

namespace Engine;

/// <summary>
/// Turns SVG text into a recording of its drawing: the one made when the game was built, or else one parsed now. The
/// parsed document is many times larger, and is let go.
/// </summary>
internal static class SvgPictures
{
    public static readonly SKRect Unbounded = new(-8192, -8192, 8192, 8192);

    /// <summary>With the view box as its bounds; null when the text holds no picture.</summary>
    public static SKPicture? Whole(string svgText) =>
        ArtRecordings.Find(ArtCut.Whole, svgText) ?? SvgParser.Whole(svgText);

    /// <summary>With what it paints as its bounds.</summary>
    public static SKPicture Trimmed(string svgText) =>
        Trimmed(ArtRecordings.Key(ArtCut.Trimmed, svgText), svgText.Length, () => svgText);

    /// <summary>The recording under a key, trimmed to what it paints.</summary>
    /// <param name="writeSvg">Gives the text that is parsed when there is no such recording.</param>
    public static SKPicture Trimmed(ulong key, int textLength, Func<string> writeSvg)
    {
        // A recording read back has lost the spatial index that trimming gave it, and without one a few pixels of some
        // frames come out a shade apart from the parsed art's. Indexed anew, it draws the same.
        using var recorded = ArtRecordings.Find(key, textLength);
        return recorded is null ? SvgParser.Trimmed(writeSvg()) : Copy(recorded, Unbounded, trim: true);
    }

    /// <summary>What a path leaves of a picture, trimmed anew.</summary>
    public static SKPicture Clipped(SKPicture picture, SKPath clip) => Copy(picture, Unbounded, trim: true, clip);

    public static SKPicture Copy(SKPicture? picture, SKRect bounds, bool trim, SKPath? clip = null)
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
