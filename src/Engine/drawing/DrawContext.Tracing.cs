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
    private Footprint? _repeated;

    internal bool IsTracing => _isTracing;

    /// <summary>Whether the trace is for a window's frame, whose pieces a graphic may remember for the frames to come.</summary>
    internal bool RemembersPieces { get; private set; }

    /// <summary>
    /// Whether a graphic may give a piece that it remembers instead of tracing it again. Only where no raster has changed
    /// since the piece was traced and none need be marked as in use: see <see cref="Renderer"/>'s partial traces.
    /// </summary>
    internal bool RepeatsPieces { get; private set; }

    /// <summary>All that the context adds to the footprint of a piece: a remembered piece holds while this is the same.</summary>
    internal PieceSetting TracedWith => new(_toPixels, _isAdditive, _tracedClip);

    /// <summary>The footprint of the piece in progress, as it would end now.</summary>
    internal Footprint PieceSoFar
    {
        get
        {
            if (_repeated is { } repeated)
                return repeated;

            var min = Vector2.Max(_tracedMin, _tracedClip.Min) - new Vector2(Fringe);
            var max = Vector2.Min(_tracedMax, _tracedClip.Max) + new Vector2(Fringe);
            var digest = _digest;
            digest.Add(_tracedClip);
            return min.X < max.X && min.Y < max.Y
                ? new(digest.ToHashCode(), new SKRectI((int)min.X, (int)min.Y, (int)max.X + 1, (int)max.Y + 1))
                : default;
        }
    }

    /// <param name="clip">In pixels.</param>
    /// <param name="remembers">See <see cref="RemembersPieces"/>.</param>
    /// <param name="repeats">See <see cref="RepeatsPieces"/>.</param>
    internal void BeginTrace(in Matrix3x2 toPixels, Material? material, Rect clip, bool remembers = false, bool repeats = false)
    {
        (_isTracing, _toPixels, _isAdditive, _tracedClip) = (true, toPixels, material is { IsAdditive: true }, clip);
        (RemembersPieces, RepeatsPieces) = (remembers, remembers && repeats);
        _pieces.Clear();
        BeginPiece();
    }

    /// <summary>Makes the piece in progress one that was traced before, instead of what is drawn into it.</summary>
    internal void RepeatPiece(in Footprint piece) => _repeated = piece;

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
        (_isTracing, RemembersPieces, RepeatsPieces) = (false, false, false);
        return CollectionsMarshal.AsSpan(_pieces);
    }

    private void BeginPiece()
    {
        (_digest, _tracedMin, _tracedMax, _repeated) = (default, Vector2.PositiveInfinity, Vector2.NegativeInfinity, null);
        _digest.Add(_isAdditive);
    }

    private void EndPiece() => _pieces.Add(PieceSoFar);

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

/// <param name="ToPixels">From the graphic's node to the canvas's pixels.</param>
/// <param name="Clip">In pixels.</param>
internal readonly record struct PieceSetting(Matrix3x2 ToPixels, bool IsAdditive, Rect Clip);
