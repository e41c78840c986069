using SkiaSharp;

namespace Engine;

/// <summary>
/// Takes the steps of painting a large area in bands of rows, side by side on the composers: each band has a canvas of its
/// own over the same pixels, clipped to its rows. A whole-screen fade fills millions of pixels several times over, more
/// than one thread can in a frame.
/// </summary>
internal sealed class Bands
{
    /// <summary>
    /// Below this many pixels one thread is quicker, or as quick for less work: waking the others and going through the
    /// steps once for each band cost more than they save.
    /// </summary>
    internal const int PixelsWorthBands = 400_000;

    /// <summary>Fewer rows than this are not worth a band of their own.</summary>
    private const int RowsInBand = 64;

    /// <summary>
    /// Bands for each thread. Rows differ in work, as where a figure stands, so a thread that is done with its first band
    /// takes another from one that is slow.
    /// </summary>
    private const int BandsForEachThread = 2;

    /// <summary>The window's pixels and the backdrop's, which a fade paints by turns.</summary>
    private const int TargetsKept = 2;

    private readonly StepPainter[] _painters;
    private readonly List<Target> _targets = new(TargetsKept);
    private readonly SKPixmap _pixels = new();
    private readonly Action<int> _paintBand;

    private readonly List<(float Top, float Bottom)> _unsplittable = [];
    private readonly int[] _edges;

    // The run under way, for the threads to read.
    private Target? _target;
    private PaintSteps? _steps;
    private SKRectI _area;

    public Bands()
    {
        _painters = new StepPainter[Composers.Threads * BandsForEachThread];
        for (var i = 0; i < _painters.Length; i++)
            _painters[i] = new StepPainter();
        _edges = new int[_painters.Length + 1];
        _paintBand = PaintBand;
        Composers.Start();
    }

    /// <param name="canvas">Its clip, a rectangle, is the area to paint.</param>
    public void Paint(SKCanvas canvas, PaintSteps steps)
    {
        var count = CountFor(canvas, steps);
        if (count > 1)
            count = Cut(canvas.DeviceClipBounds, count, steps);
        if (count <= 1)
        {
            _painters[0].Paint(canvas, steps);
            return;
        }

        (_steps, _area) = (steps, canvas.DeviceClipBounds);
        try
        {
            Composers.Run(count, _paintBand);
        }
        finally
        {
            (_target, _steps) = (null, null);
        }
    }

    private int CountFor(SKCanvas canvas, PaintSteps steps)
    {
        // A layer, as a blur's, reaches past the band, which would have each band paint it whole.
        if (Composers.Threads == 1 || !Runtime.Current.PaintsInBands || steps.HasLayers || !canvas.IsClipRect)
            return 1;

        // Each band's canvas is made over the pixels with nothing but its clip, which must then be all this one has.
        var fewest = Runtime.Current.FewestPixelsInBands;
        if (!canvas.TotalMatrix.IsIdentity || canvas.Surface?.PeekPixels(_pixels) != true
            || (long)_pixels.Width * _pixels.Height < fewest)
        {
            return 1;
        }

        // Made with the first area painted on these pixels, however small, so that a frame later painted in bands, as
        // a fade over a page that stood still, costs no allocation.
        _target = TargetOver(_pixels);
        var area = canvas.DeviceClipBounds;
        if ((long)area.Width * area.Height < fewest || area.Height < 2 * RowsInBand)
            return 1;

        return Math.Min(area.Height / RowsInBand, _painters.Length);
    }

    /// <summary>
    /// Sets the rows where the bands meet, each as near an even share as it can be without crossing a smoothed outline.
    /// </summary>
    /// <returns>How many bands there are.</returns>
    private int Cut(SKRectI area, int count, PaintSteps steps)
    {
        _unsplittable.Clear();
        foreach (ref readonly var step in steps.All)
        {
            var first = step.Uncuttable(out var more);
            foreach (var shape in (ReadOnlySpan<Rect>)[first, more])
            {
                var (top, bottom) = (shape.Min.Y, shape.Max.Y);
                if (!shape.IsEmpty && bottom > area.Top && top < area.Bottom)
                    _unsplittable.Add((PaintStep.Touched(shape).Top, PaintStep.Touched(shape).Bottom));
            }
        }

        var (bands, reach) = (1, area.Height / count / 2);
        _edges[0] = area.Top;
        for (var i = 1; i < count; i++)
        {
            var even = area.Top + area.Height * i / count;
            for (var shift = 0; shift <= reach; shift++)
            {
                var row = CanSplitAt(even - shift) ? even - shift : CanSplitAt(even + shift) ? even + shift : 0;
                if (row == 0)
                    continue;

                if (row > _edges[bands - 1])
                    _edges[bands++] = row;
                break;
            }
        }
        _edges[bands] = area.Bottom;
        return bands;
    }

    /// <summary>Whether a band may begin at this row.</summary>
    private bool CanSplitAt(int row)
    {
        foreach (var (top, bottom) in _unsplittable)
        {
            if (top < row && row < bottom)
                return false;
        }
        return true;
    }

    private void PaintBand(int band)
    {
        var (top, bottom) = (_edges[band], _edges[band + 1]);
        var canvas = _target!.Canvases[band];
        var saved = canvas.Save();
        canvas.ClipRect(new SKRect(_area.Left, top, _area.Right, bottom));
        _painters[band].Paint(canvas, _steps!, (top, bottom));
        canvas.RestoreToCount(saved);
    }

    /// <summary>The band canvases over these pixels, made only when they are new ones.</summary>
    private Target TargetOver(SKPixmap pixels)
    {
        var (address, info, rowBytes) = (pixels.GetPixels(), pixels.Info, pixels.RowBytes);
        for (var i = 0; i < _targets.Count; i++)
        {
            var target = _targets[i];
            if (target.Address == address && target.Info == info && target.RowBytes == rowBytes)
            {
                // The one used last comes first, so that the other is the one let go of.
                (_targets[i], _targets[0]) = (_targets[0], target);
                return target;
            }
        }

        if (_targets.Count == TargetsKept)
        {
            _targets[^1].Dispose();
            _targets.RemoveAt(_targets.Count - 1);
        }
        var made = new Target(address, info, rowBytes, _painters.Length);
        _targets.Insert(0, made);
        return made;
    }

    /// <summary>Canvases over pixels that belong to someone else, and so are only valid while drawing into them.</summary>
    private sealed class Target : IDisposable
    {
        private readonly SKSurface[] _surfaces;

        public Target(nint address, SKImageInfo info, int rowBytes, int count)
        {
            (Address, Info, RowBytes) = (address, info, rowBytes);
            _surfaces = new SKSurface[count];
            Canvases = new SKCanvas[count];
            for (var i = 0; i < count; i++)
            {
                _surfaces[i] = SKSurface.Create(info, address, rowBytes);
                Canvases[i] = _surfaces[i].Canvas;
            }
        }

        public nint Address { get; }

        public SKImageInfo Info { get; }

        public int RowBytes { get; }

        public SKCanvas[] Canvases { get; }

        public void Dispose()
        {
            foreach (var surface in _surfaces)
                surface.Dispose();
        }
    }
}
