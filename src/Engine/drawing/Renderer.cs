using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Draws what the cameras see onto a Skia canvas: a window's, a screenshot's or a texture's.</summary>
internal sealed class Renderer
{
    private const float Invisible = 1f / 512;

    /// <summary>Art, outlines and poses may reach past their rectangle, so culling allows this much, in screen units.</summary>
    internal const float Overhang = 400;

    /// <summary>
    /// Under a fading veil, the backdrop is painted anew where what lies under the veil changes, and then copied whole: once
    /// those changes come to this part of the screen, drawing all of it straight on the canvas is cheaper.
    /// </summary>
    private const int CheapestPart = 4;

    /// <summary>
    /// A trace marks the rasters it meets as in use, and so keeps them. Frames that trace only the graphics that change by
    /// themselves are broken by a whole trace this often, well before the briefest raster that is in use could be let go.
    /// </summary>
    private const int MostPartialTraces = 15;

    private readonly PlacementList _placements = new();
    private readonly DrawContext _context = new();
    private PaintSteps _steps = new();
    private readonly Bands _bands = new();
    private readonly SKPixmap _canvasPixels = new();

    /// <summary>What shows, back to front, each with the index of its placement.</summary>
    private readonly List<(Graphic Graphic, int Index)> _graphics = [];

    /// <summary>The graphics that change by themselves, as rigs do, among those that show: a frame of a still page traces
    /// only these, and keeps what the others left.</summary>
    private readonly List<int> _changing = [];

    /// <summary>Whether a graphic that shows is seen through a blurring camera.</summary>
    private bool _isAnyBlurred;

    /// <summary>Where each piece of each graphic draws, and how it looks, back to front.</summary>
    private List<Footprint> _footprints = [];

    /// <summary>For each graphic of the frame: where all its pieces draw, and the end of its footprints among the frame's.</summary>
    private readonly List<SKRectI> _reach = [];

    /// <summary>Areas to be painted, grown so that none cuts a smoothed outline.</summary>
    private readonly List<SKRectI> _uncut = new(RetainedFrame.MostAreas + 1);
    private List<int> _ends = [];

    /// <summary>The last frame's footprints and ends, while those of a partial trace are put together.</summary>
    private List<Footprint> _earlierFootprints = [];
    private List<int> _earlierEnds = [];

    /// <summary>The placement of the frontmost item that hides the whole screen, or -1.</summary>
    private int _cover = -1;

    /// <summary>The placements, in front of the cover, that are in sight but faded out.</summary>
    private readonly List<int> _faded = [];

    /// <summary>The count of <see cref="SceneChanges"/> as the window's graphics were last collected and traced, or -1 once
    /// something else has collected.</summary>
    private long _settledAt = -1;
    private Viewport _tracedFor;
    private int _partialTraces;

    /// <summary>Until it is told to look, Skia keeps to the instructions that every processor has.</summary>
    static Renderer() => SKGraphics.Init();

    public Renderer() => _context.RecordInto(_steps);

    public void Draw(SKCanvas canvas, Viewport viewport, Border border, Predicate<Camera>? include = null)
    {
        _settledAt = -1;
        Collect(include);
        Paint(canvas, viewport, border);
    }

    /// <summary>
    /// Works out what <see cref="Draw"/> would paint on the canvas, for another thread to paint: the steps only read what
    /// the frame has, as long as no raster is let go meanwhile.
    /// </summary>
    public PaintSteps Record(SKCanvas canvas, Viewport viewport, Border border, Predicate<Camera>? include)
    {
        _settledAt = -1;
        Collect(include);
        var (steps, own) = (new PaintSteps(), _steps);
        _steps = steps;
        _context.RecordInto(steps);
        try
        {
            Record(canvas, viewport, border, reach: default, area: default, from: 0, to: int.MaxValue);
        }
        finally
        {
            _steps = own;
            _context.RecordInto(own);
        }
        return steps;
    }

    /// <summary>Draws only where the picture differs from the one that the canvas still holds.</summary>
    public void DrawChanges(SKCanvas canvas, Viewport viewport, Border border, RetainedFrame frame)
    {
        // With nothing changed since the last frame, the graphics and their places are those of the last frame, and so are
        // their footprints but for those that change by themselves.
        var isSettled = _settledAt == SceneChanges.Count && IsSame(viewport, _tracedFor);
        var isPartial = isSettled && _partialTraces < MostPartialTraces;
        if (!isSettled)
            Collect(include: null);
        (_settledAt, _tracedFor, _partialTraces) = (SceneChanges.Count, viewport, isPartial ? _partialTraces + 1 : 0);
        var whole = canvas.DeviceClipBounds;

        // Tracing finds the rasters that are missing; when there are any, they are painted together and traced anew.
        bool hasGathered;
        RasterCache.BeginGathering();
        try
        {
            if (isPartial)
                TraceChanging(viewport);
            else
                TraceAll(viewport);
        }
        finally
        {
            hasGathered = RasterCache.FinishGathering();
        }

        // A graphic traced on its own may have changed a raster that others share.
        if (hasGathered || (isPartial && _settledAt != SceneChanges.Count))
            TraceAll(viewport);
        TraceHidden(viewport);

        _reach.Clear();
        var piece = 0;
        for (var i = 0; i < _graphics.Count; i++)
        {
            // A blur spreads every change over its surroundings.
            var blur = _isAnyBlurred ? _placements.Items[_graphics[i].Index].Camera.Blur : 0;
            var reach = SKRectI.Empty;
            for (; piece < _ends[i]; piece++)
            {
                var footprint = blur > 0 ? new(HashCode.Combine(_footprints[piece], blur), whole) : _footprints[piece];
                frame.Note(footprint);
                reach = Union(reach, footprint.Pixels);
            }
            _reach.Add(reach);
        }

        // The canvas itself counts as one more graphic, so that a new size or a forgotten frame changes all of it.
        var canvasLook = new Footprint(HashCode.Combine(border, border.Look(viewport), viewport.Pixels), whole);
        frame.Note(canvasLook);

        var changed = frame.Turn(whole);
        var unchanged = UnchangedGraphics(frame.Unchanged);
        if (!changed.IsEmpty)
        {
            // Where the picture of the graphics at the back is copied, their outlines are not painted, and may be cut: a
            // figure before a rounded panel would otherwise take in all of the panel's corner rows once it reached them.
            var isHeld = frame.KeepsPixels && Veil(viewport.Pixels) == 0 && frame.Backdrop.Holding(unchanged) > 0;
            changed = frame.Widen(Uncut(canvas, viewport, border, changed, whole, _graphics.Count, isHeld ? frame.Backdrop : null));
        }
        if (frame.KeepsPixels && !changed.IsEmpty)
            KeepUpUnderVeil(canvas, frame.Backdrop, viewport, border, changed, whole, unchanged, canvasLook);
        var changing = unchanged < _reach.Count ? _reach[unchanged] : SKRectI.Empty;
        var next = SKRectI.Empty;
        if (frame.KeepsPixels && frame.Backdrop.Follow(unchanged, changed, whole, changing, out var pictured, out next))
        {
            if (!HasBlur(unchanged))
                Picture(frame, viewport, border, pictured, unchanged);
        }
        else if (!next.IsEmpty && !HasBlur(unchanged))
        {
            frame.Backdrop.Ready(next);
        }

        foreach (var area in changed)
        {
            var saved = canvas.Save();
            canvas.ClipRect(area);
            Paint(canvas, viewport, border, CollectionsMarshal.AsSpan(_reach), area, under: frame.Backdrop);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// As a see-through graphic over the whole screen fades, with something under it on the move, every frame changes all
    /// of the canvas. While what moves is small, the backdrop holds all that lies under the veil, painted anew only where
    /// that changes, and the frame is a copy of it and the graphics from the veil up.
    /// </summary>
    private void KeepUpUnderVeil(
        SKCanvas window,
        Backdrop backdrop, Viewport viewport, Border border, ReadOnlySpan<SKRectI> changed, SKRectI whole, int unchanged,
        Footprint canvasLook)
    {
        var veil = Veil(viewport.Pixels);
        if (HasBlur(veil))
            veil = 0;
        var under = CollectionsMarshal.AsSpan(_footprints)[..(veil > 0 ? _ends[veil - 1] : 0)];
        var stale = backdrop.ChangesUnder(veil > 0 ? _graphics[veil].Graphic : null, under, canvasLook, whole, out var isKnown);
        if (!stale.IsEmpty && veil > 0)
            stale = Uncut(window, viewport, border, stale, whole, veil);
        var screenArea = (long)viewport.Pixels.Width * viewport.Pixels.Height;
        var isLarge = LargestPart(changed, screenArea, 2);
        var isCheap = isKnown && !LargestPart(stale, screenArea, CheapestPart);
        var reach = CollectionsMarshal.AsSpan(_reach);

        if (backdrop.StaysUp(veil, isLarge, isCheap, whole))
        {
            foreach (var area in stale)
            {
                var canvas = backdrop.BeginRepaint(area, out var corner);
                Paint(canvas, viewport.Shifted(corner), border, reach, area, to: veil);
                backdrop.EndRepaint();
            }
        }
        else if (veil > unchanged && isLarge && !isKnown)
        {
            // Should the veil stay, the next frame pictures all that lies under it.
            backdrop.Ready(whole);
        }
        else if (veil > unchanged && isLarge && isCheap)
        {
            var canvas = backdrop.Begin(whole);
            Paint(canvas, viewport.Shifted(whole.Location), border, reach, whole, to: veil);
            backdrop.Keep(whole, veil);
            backdrop.KeepUp();
        }
    }

    /// <summary>
    /// Grows areas to be painted until none of their edges cuts across a smoothed outline that they reach into, so that
    /// what they are painted with looks as a whole frame does there; merged, none overlapping.
    /// </summary>
    /// <param name="canvas">Where they are to be painted, which decides whether images go through the blitter.</param>
    /// <param name="within">The most that an area may grow to.</param>
    /// <param name="to">The graphic to stop before.</param>
    /// <param name="under">The picture that the graphics at the back are to be copied from, where it holds the area: what
    /// it holds is not painted there, so its outlines may be cut.</param>
    private ReadOnlySpan<SKRectI> Uncut(
        SKCanvas canvas, Viewport viewport, Border border, ReadOnlySpan<SKRectI> areas, SKRectI within, int to,
        Backdrop? under = null)
    {
        _uncut.Clear();
        foreach (var area in areas)
            RetainedFrame.Include(_uncut, area);

        var mayBlit = SoftwareBlitter.CanAim(canvas, _canvasPixels);
        for (var grew = true; grew;)
        {
            grew = false;
            for (var i = 0; i < _uncut.Count; i++)
            {
                var area = UncutOnce(viewport, border, _uncut[i], within, under?.HeldIn(_uncut[i]) ?? 0, to, mayBlit);
                if (area == _uncut[i])
                    continue;

                // A grown area may now meet others, and its new edges other outlines.
                _uncut.RemoveAt(i);
                RetainedFrame.Include(_uncut, area);
                grew = true;
                break;
            }
        }
        return CollectionsMarshal.AsSpan(_uncut);
    }

    /// <summary>Grows an area over the outlines that its edges cut, of the graphics that reach across them.</summary>
    /// <param name="from">The first graphic that is painted in the area.</param>
    private SKRectI UncutOnce(Viewport viewport, Border border, SKRectI area, SKRectI within, int from, int to, bool mayBlit)
    {
        try
        {
            _steps.Begin(viewport, border);
            Camera? camera = null;
            for (var i = from; i < Math.Min(to, _graphics.Count); i++)
            {
                // Only a graphic that reaches past an edge can be cut by it. A blurred one reaches over the whole
                // canvas and is drawn whole whenever it changes.
                ref readonly var item = ref _placements.Items[_graphics[i].Index];
                if (!_reach[i].IntersectsWith(area) || area.Contains(_reach[i]) || item.Camera.Blur > 0)
                    continue;

                if (item.Camera != camera)
                    RecordCamera(viewport, camera = item.Camera, mayBlit);
                RecordGraphic(viewport, _graphics[i].Graphic, item);
            }

            var grown = area;
            foreach (ref readonly var step in _steps.All)
            {
                var first = step.Uncuttable(out var more);
                foreach (var shape in (ReadOnlySpan<Rect>)[first, more])
                {
                    var pixels = SKRectI.Intersect(PaintStep.Touched(shape), within);
                    if (!shape.IsEmpty && pixels.IntersectsWith(area) && !area.Contains(pixels))
                        grown = SKRectI.Union(grown, pixels);
                }
            }
            return grown;
        }
        finally
        {
            _steps.Clear();
        }
    }

    /// <summary>Whether the areas, none overlapping, come to at least this part of the screen's: a half for 2.</summary>
    private static bool LargestPart(ReadOnlySpan<SKRectI> areas, long screenArea, int part)
    {
        var covered = 0L;
        foreach (var area in areas)
            covered += (long)area.Width * area.Height;
        return part * covered >= screenArea;
    }

    /// <summary>The frontmost graphic, but the backmost, that may draw over all of the screen; or 0.</summary>
    private int Veil(SKRectI screen)
    {
        for (var i = _reach.Count - 1; i > 0; i--)
        {
            if (_reach[i].Contains(screen))
                return i;
        }
        return 0;
    }

    /// <summary>
    /// Traces the graphics that change by themselves, and keeps the last frame's footprints of the others: those between
    /// two that change are copied at once, without a look at each graphic, whose memory a still page's frame finds cold.
    /// </summary>
    private void TraceChanging(Viewport viewport)
    {
        (_earlierFootprints, _footprints) = (_footprints, _earlierFootprints);
        (_earlierEnds, _ends) = (_ends, _earlierEnds);
        _footprints.Clear();
        _ends.Clear();
        var earlier = CollectionsMarshal.AsSpan(_earlierFootprints);
        var (start, next) = (0, 0);
        foreach (var changing in _changing)
        {
            KeepEarlier(earlier, ref start, ref next, changing);
            var (graphic, index) = _graphics[changing];
            _footprints.AddRange(Trace(viewport, graphic, _placements.Items[index], repeats: true));
            _ends.Add(_footprints.Count);
            (start, next) = (_earlierEnds[changing], changing + 1);
        }
        KeepEarlier(earlier, ref start, ref next, _graphics.Count);
    }

    /// <summary>Keeps the last frame's footprints of the graphics from the next one up to this one, from where they start.</summary>
    private void KeepEarlier(ReadOnlySpan<Footprint> earlier, ref int start, ref int next, int to)
    {
        if (next >= to)
            return;

        // Those that changed before them may have left more footprints or fewer than they did in the last frame.
        var shift = _footprints.Count - start;
        var end = _earlierEnds[to - 1];
        _footprints.AddRange(earlier[start..end]);
        for (; next < to; next++)
            _ends.Add(_earlierEnds[next] + shift);
        start = end;
    }

    private static bool IsSame(in Viewport first, in Viewport second) =>
        first.Pixels == second.Pixels && first.ScreenToPixels == second.ScreenToPixels && first.WindowHeight == second.WindowHeight;

    private void TraceAll(Viewport viewport)
    {
        _footprints.Clear();
        _ends.Clear();
        foreach (var (graphic, index) in _graphics)
        {
            _footprints.AddRange(Trace(viewport, graphic, _placements.Items[index]));
            _ends.Add(_footprints.Count);
        }
    }

    /// <summary>How many graphics at the back have all their footprints among the first ones that did not change.</summary>
    private int UnchangedGraphics(int footprints)
    {
        var graphics = 0;
        while (graphics < _ends.Count && _ends[graphics] <= footprints)
            graphics++;
        return graphics;
    }

    private static SKRectI Union(SKRectI first, SKRectI second) =>
        first.IsEmpty ? second : second.IsEmpty ? first : SKRectI.Union(first, second);

    /// <summary>Paints the first graphics over an area on a canvas of their own, for the frames to come to copy.</summary>
    private void Picture(RetainedFrame frame, Viewport viewport, Border border, SKRectI area, int graphics)
    {
        var canvas = frame.Backdrop.Begin(area);
        Paint(canvas, viewport.Shifted(area.Location), border, CollectionsMarshal.AsSpan(_reach), area, to: graphics);
        frame.Backdrop.Keep(area, graphics);
    }

    private bool HasBlur(int graphics)
    {
        for (var i = 0; i < graphics; i++)
        {
            if (_placements.Items[_graphics[i].Index].Camera.Blur > 0)
                return true;
        }
        return false;
    }

    /// <summary>The frontmost item that hides the whole screen, or -1: nothing behind it needs drawing.</summary>
    private static int LastCover(ReadOnlySpan<Placement> items)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Alpha < 1 || item.Matrix.M12 != 0 || item.Camera.Blur > 0)
                continue;

            var covered = item.Rect.Transformed(item.Matrix).Intersect(item.Clip);
            if (covered.Width > Screen.Width - 0.01f && covered.Height > Screen.Height - 0.01f
                && item.Node.Find<Graphic>() is { Enabled: true, IsOpaque: true })
            {
                return i;
            }
        }
        return -1;
    }

    private void Collect(Predicate<Camera>? include)
    {
        _placements.Clear();
        foreach (var camera in Runtime.Current.Cameras.BackToFront())
        {
            if (include?.Invoke(camera) != false)
                _placements.Add(camera);
        }

        var items = _placements.Items;
        _cover = LastCover(items);
        _graphics.Clear();
        _changing.Clear();
        _isAnyBlurred = false;
        _faded.Clear();
        for (var i = Math.Max(_cover, 0); i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!IsInSight(item))
                continue;
            if (item.Alpha <= Invisible)
            {
                _faded.Add(i);
                continue;
            }

            foreach (var component in item.Node.Components)
            {
                if (component is not Graphic { Enabled: true, Color.A: > Invisible } graphic)
                    continue;

                if (graphic.ChangesByItself)
                    _changing.Add(_graphics.Count);
                _isAnyBlurred |= item.Camera.Blur > 0;
                _graphics.Add((graphic, i));
            }
        }
    }

    private static bool IsInSight(in Placement item) =>
        item.Rect.Transformed(item.Matrix).Grown(Overhang).Overlaps(item.Clip);

    /// <summary>
    /// Traces what may show at any moment without a change to the tree: what an opaque cover that may fade hides, as one
    /// over a page being made does, and what is faded out, as an overlay is in the frame before it starts to fade in. The
    /// rasters that they lack are painted on the painters meanwhile, rather than all in the frame that first shows them.
    /// </summary>
    private void TraceHidden(Viewport viewport)
    {
        var items = _placements.Items;
        if (_cover > 0 && MayFade(items[_cover].Node))
        {
            RasterCache.BeginPaintingHidden(isDue: false);
            try
            {
                for (var i = 0; i < _cover; i++)
                {
                    if (items[i].Alpha > Invisible && IsInSight(items[i]))
                        TraceHidden(viewport, items[i]);
                }
            }
            finally
            {
                RasterCache.EndPaintingHidden();
            }
        }

        if (_faded.Count == 0)
            return;

        RasterCache.BeginPaintingHidden(isDue: true);
        try
        {
            foreach (var i in _faded)
                TraceHidden(viewport, items[i], isFaded: true);
        }
        finally
        {
            RasterCache.EndPaintingHidden();
        }
    }

    /// <param name="isFaded">Leaves out a graphic that changes by itself, as a rig, which keeps what it last showed: a
    /// trace of it faded out would change what it shows as it fades in.</param>
    private void TraceHidden(Viewport viewport, in Placement item, bool isFaded = false)
    {
        foreach (var component in item.Node.Components)
        {
            if (component is Graphic { Enabled: true, Color.A: > Invisible, IsReady: true } graphic
                && !(isFaded && graphic.ChangesByItself))
            {
                var clip = item.Clip.Transformed(viewport.ScreenToPixels);
                _context.BeginTrace(item.Matrix * viewport.ScreenToPixels, graphic.Material, clip);
                Invoke(graphic, item);
                _context.EndTrace();
            }
        }
    }

    /// <summary>Whether the node lies in a group that fades, and so may come to show what it hides.</summary>
    private static bool MayFade(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            foreach (var component in above.Components)
            {
                if (component is AlphaGroup { Enabled: true })
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Works out the steps of painting on this thread, where rasters are found and painted, and then takes them, in bands
    /// side by side on several threads when the area is large.
    /// </summary>
    /// <param name="canvas">Clipped to a rectangle, when it is not to be painted whole.</param>
    /// <param name="reach">Where each graphic draws, so that those outside the area are left out; or none, to draw all.</param>
    /// <param name="area">In the window's pixels, whatever the canvas holds.</param>
    /// <param name="under">A picture of the graphics at the back, which the area is painted over where it has one.</param>
    /// <param name="to">The graphic to stop before.</param>
    private void Paint(
        SKCanvas canvas,
        Viewport viewport,
        Border border,
        ReadOnlySpan<SKRectI> reach = default,
        SKRectI area = default,
        Backdrop? under = null,
        int to = int.MaxValue)
    {
        try
        {
            // Above 0, what lies behind the first graphic to draw is on the canvas once the backdrop is copied.
            var from = under?.DrawIn(canvas, area, _steps) ?? 0;
            Record(canvas, viewport, border, reach, area, from, to);
            _bands.Paint(canvas, _steps);
        }
        finally
        {
            _steps.Clear();
        }
    }

    private void Record(
        SKCanvas canvas, Viewport viewport, Border border, ReadOnlySpan<SKRectI> reach, SKRectI area, int from, int to)
    {
        _steps.Begin(viewport, border);
        if (from == 0)
        {
            border.Prepare(viewport, canvas.DeviceClipBounds);
            _steps.Add(new() { Kind = PaintStepKind.Border, Is = _cover >= 0 });
        }

        var mayBlit = SoftwareBlitter.CanAim(canvas, _canvasPixels);
        Camera? camera = null;
        for (var i = from; i < Math.Min(to, _graphics.Count); i++)
        {
            if (!reach.IsEmpty && !reach[i].IntersectsWith(area))
                continue;

            ref readonly var item = ref _placements.Items[_graphics[i].Index];
            if (item.Camera != camera)
                RecordCamera(viewport, camera = item.Camera, mayBlit);
            RecordGraphic(viewport, _graphics[i].Graphic, item);
        }
    }

    private void RecordCamera(Viewport viewport, Camera camera, bool mayBlit)
    {
        SKPaint? layer = null;
        if (camera.Blur * viewport.ScreenToPixels.M11 is > 0 and var sigma)
        {
            var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, viewport.Pixels);
            layer = new SKPaint { ImageFilter = blur };
            _steps.Own(blur);
            _steps.Own(layer);
        }

        // Drawing that goes to a layer, rather than to the canvas's own pixels, is Skia's.
        var isDirect = camera.Blur <= 0;
        _context.BeginCamera(isDirect && mayBlit);
        _steps.Add(new() { Kind = PaintStepKind.Camera, Is = isDirect, Thing = layer });
    }

    private void RecordGraphic(Viewport viewport, Graphic graphic, in Placement item)
    {
        var isClipped = item.Clip != Screen.Bounds;
        _steps.Add(new()
        {
            Kind = PaintStepKind.BeginGraphic,
            Is = graphic.Material is { IsAdditive: true },
            Also = isClipped,
            Rect = isClipped ? item.Clip.Transformed(viewport.ScreenToPixels) : default,
        });
        _context.Begin(item.Matrix * viewport.ScreenToPixels, graphic.Material);
        Invoke(graphic, item);
        _steps.Add(new() { Kind = PaintStepKind.EndGraphic });
    }

    /// <param name="repeats">Whether the graphic may repeat the pieces it remembers: only when nothing changed since the last
    /// frame's trace, so that the rasters are those it met then, and the next whole trace marks them as in use.</param>
    private ReadOnlySpan<Footprint> Trace(Viewport viewport, Graphic graphic, in Placement item, bool repeats = false)
    {
        var clip = item.Clip.Transformed(viewport.ScreenToPixels);
        _context.BeginTrace(item.Matrix * viewport.ScreenToPixels, graphic.Material, clip, remembers: true, repeats);
        Invoke(graphic, item);
        return _context.EndTrace();
    }

    private void Invoke(Graphic graphic, in Placement item)
    {
        var color = graphic.Color * (graphic.Material?.Tint ?? Color.White);
        Guard.Run(
            (graphic, context: _context, item.Rect, color: color.WithAlpha(color.A * item.Alpha)),
            static call => call.graphic.Draw(call.context, call.Rect, call.color));
    }
}
