using System.Runtime.InteropServices;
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

    private readonly List<Footprint> _pieces = [];
    private bool _isTracing;
    private bool _isAdditive;
    private Rect _tracedClip;
    private HashCode _digest;
    private Vector2 _tracedMin;
    private Vector2 _tracedMax;

    /// <param name="clip">In pixels.</param>
    internal void BeginTrace(in Matrix3x2 toPixels, Material? material, Rect clip)
    {
        (_isTracing, _toPixels, _isAdditive, _tracedClip) = (true, toPixels, material is { IsAdditive: true }, clip);
        _pieces.Clear();
        BeginPiece();
    }

    /// <summary>
    /// Ends the footprint of what the graphic has drawn so far and starts another, so that a graphic of many pieces that
    /// move apart, such as a rig, changes on screen only where a piece of it moved. Outside a trace it does nothing.
    /// </summary>
    internal void SplitTrace()
    {
        if (!_isTracing)
            return;

        EndPiece();
        BeginPiece();
    }

    /// <summary>The footprints of the pieces of the graphic, at least one, valid until the next trace.</summary>
    internal ReadOnlySpan<Footprint> EndTrace()
    {
        EndPiece();
        _isTracing = false;
        return CollectionsMarshal.AsSpan(_pieces);
    }

    private void BeginPiece()
    {
        (_digest, _tracedMin, _tracedMax) = (default, Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        _digest.Add(_isAdditive);
    }

    private void EndPiece()
    {
        var min = Vector2.Max(_tracedMin, _tracedClip.Min) - new Vector2(Fringe);
        var max = Vector2.Min(_tracedMax, _tracedClip.Max) + new Vector2(Fringe);
        _digest.Add(_tracedClip);
        _pieces.Add(min.X < max.X && min.Y < max.Y
            ? new(_digest.ToHashCode(), new SKRectI((int)min.X, (int)min.Y, (int)max.X + 1, (int)max.Y + 1))
            : default);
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
