using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>
/// Parses SVG text that has no recording. Kept apart, and never inlined, so that the parser's assemblies are only
/// loaded when such text is met.
/// </summary>
[LeftCold]
internal static class SvgParser
{
    public static SKPicture? Parse(ArtCut cut, string svgText) => cut == ArtCut.Whole ? Whole(svgText) : Trimmed(svgText);

    /// <summary>With the view box as its bounds; null when the text holds no picture.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static SKPicture? Whole(string svgText)
    {
        using var svg = SKSvg.CreateFromSvg(svgText);
        return svg.Picture is { } picture ? SvgPictures.Copy(picture, picture.CullRect, trim: false) : null;
    }

    /// <summary>With what it paints as its bounds.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static SKPicture Trimmed(string svgText)
    {
        using var svg = SKSvg.CreateFromSvg(svgText);
        return SvgPictures.Copy(svg.Picture, SvgPictures.Unbounded, trim: true);
    }
}
