using SkiaSharp;

namespace Engine;

// A graphic can be traced instead of drawn: every call then only adds to its footprint, and the canvas is left alone.
public sealed partial class DrawContext
{
    /// <summary>
    /// Smoothed edges reach into the next pixel, a sharper raster may be snapped to the one after, and a turned part of a
    /// rig, sampled smoothly from its raster, was seen to reach one further still.
    /// </summary>
    private const float Fringe = 3;

    private bool _isTracing;
    private HashCode _digest;
    private Vector2 _tracedMin;
    private Vector2 _tracedMax;

    internal void BeginTrace(in Matrix3x2 toPixels, Material? material)
    {
        (_isTracing, _toPixels, _digest) = (true, toPixels, default);
        (_tracedMin, _tracedMax) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        _digest.Add(material is { IsAdditive: true });
    }

    /// <param name="clip">In pixels.</param>
    internal Footprint EndTrace(Rect clip)
    {
        _isTracing = false;
        var min = Vector2.Max(_tracedMin, clip.Min) - new Vector2(Fringe);
        var max = Vector2.Min(_tracedMax, clip.Max) + new Vector2(Fringe);
        _digest.Add(clip);
        return min.X < max.X && min.Y < max.Y
            ? new(_digest.ToHashCode(), new SKRectI((int)min.X, (int)min.Y, (int)max.X + 1, (int)max.Y + 1))
            : default;
    }

    /// <summary>Returns whether the call was traced, in which case it must not draw.</summary>
    /// <param name="look">Everything besides its place that decides how the shape looks.</param>
    private bool TraceShape<T>(Rect shape, in Matrix3x2 toPixels, T look)
    {
        if (!TraceClip(toPixels, (shape, look)))
            return false;

        var covered = shape.Transformed(toPixels);
        (_tracedMin, _tracedMax) = (Vector2.Min(_tracedMin, covered.Min), Vector2.Max(_tracedMax, covered.Max));
        return true;
    }

    private bool TraceClip<T>(in Matrix3x2 toPixels, T outline)
    {
        if (_isTracing)
            _digest.Add((toPixels, outline));
        return _isTracing;
    }
}
