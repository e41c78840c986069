using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A picture of the graphics at the back of a piece of the canvas, for frames in which only what lies in front of them
/// changes, such as a mascot that breathes before a page: one copy then stands for all of them.
/// </summary>
internal sealed class Backdrop
{
    /// <summary>Frames in a row that must change in front of the same graphics before they are pictured.</summary>
    private const int SteadyFrames = 2;

    /// <summary>A picture that served fewer frames than this did not pay for itself, so the next waits a while.</summary>
    private const int FewestUses = 8;

    private const int WaitAfterWaste = 60;

    /// <summary>Its memory is let go after this many frames without a picture.</summary>
    private const int FramesUntilStale = 600;

    /// <summary>How many times the area of a picture its canvas may be before it is made anew at the picture's size.</summary>
    private const int RoomToSpare = 4;

    /// <summary>
    /// Pictures in a row that must leave that much room unused before the canvas shrinks: a figure whose pieces move apart
    /// asks for a small picture and a large one by turns, and a canvas made anew for each would cost an allocation each time.
    /// </summary>
    private const int RoomyPicturesToShrink = 8;

    /// <summary>A canvas is made in steps of this many pixels each way.</summary>
    private const int RoomStep = 64;

    /// <summary>Frames in a row without a large change after which a picture kept up to date goes back to being dropped
    /// when it changes: the fade over it is done.</summary>
    private const int QuietFramesToSettle = 30;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly SKPixmap _target = new();
    private readonly SKPixmap _source = new();

    // Kept from one picture to the next, and grown when one needs more room, so that pictures cost no allocation.
    private ReturnableCanvas? _pixels;
    private SKSurface? _surface;

    private SKSizeI _room;
    private bool _isKept;
    private SKRectI _area;
    private int _unchangedBefore = -1;
    private int _steadyFrames;
    private int _uses;
    private int _wait;
    private bool _hasMissed;
    private int _framesUnused;
    private int _roomyPictures;
    private SKSizeI _roomyMost;
    private SKRectI _whole;

    // While a see-through graphic over the whole screen fades, the picture holds all that lies under it, and is painted
    // anew where that changes, rather than dropped: the frame is then one copy and the graphics from the fading one up.
    // What lay under the veil in the last frame is kept to tell how much of it changes.
    private bool _isKeptUp;
    private Graphic? _veil;
    private readonly List<Footprint> _pictured = [];
    private Footprint _canvasLook;
    private readonly List<SKRectI> _stale = new(RetainedFrame.MostAreas + 1);
    private int _quietFrames;

    public Backdrop() => ReturnableCanvas.Prepare();

    /// <summary>How many graphics at the back the picture holds; 0 without one.</summary>
    public int Graphics { get; private set; }

    /// <summary>Drops the picture once the graphics in it change, and says whether to picture them now.</summary>
    /// <param name="unchanged">How many graphics at the back look as they did in the last frame.</param>
    /// <param name="changed">Where the frame is drawn.</param>
    /// <param name="whole">The canvas.</param>
    /// <param name="changing">All of the first graphic that changed, of which only a piece may have changed this time.</param>
    /// <param name="area">Where to picture them: around the changes, with room for them to move.</param>
    /// <param name="next">Where they are to be pictured in the next frame, if it changes in front of the same graphics
    /// again; otherwise empty. See <see cref="Ready"/>.</param>
    public bool Follow(
        int unchanged, ReadOnlySpan<SKRectI> changed, SKRectI whole, SKRectI changing, out SKRectI area, out SKRectI next)
    {
        (area, next, _whole) = (default, default, whole);
        _framesUnused = _isKept ? 0 : _framesUnused + 1;
        if (_framesUnused > FramesUntilStale)
            LetGoOfMemory();
        if (changed.IsEmpty)
            return false;

        // A change that strays out of the picture needs a new one, as much as a change in it.
        if (_isKept && !_isKeptUp && (unchanged < Graphics || _hasMissed))
            Drop(isWaste: _uses < FewestUses);

        _steadyFrames = unchanged == _unchangedBefore ? _steadyFrames + 1 : 1;
        _unchangedBefore = unchanged;

        // A picture taken while less lay still holds less than it could: take a fuller one once the changes keep to the front.
        if (_isKept && !_isKeptUp && unchanged > Graphics && _steadyFrames >= SteadyFrames)
            Drop(isWaste: false);

        if (_wait > 0)
            _wait--;
        if (_isKept || _wait > 0 || unchanged == 0)
            return false;
        if (_steadyFrames < SteadyFrames)
        {
            if (_steadyFrames == SteadyFrames - 1)
                next = Around(changed, changing, whole);
            return false;
        }

        area = Around(changed, changing, whole);
        return !area.IsEmpty;
    }

    private static SKRectI Around(ReadOnlySpan<SKRectI> changed, SKRectI changing, SKRectI whole)
    {
        var bounds = changing.IsEmpty ? changed[0] : changing;
        foreach (var other in changed)
            bounds = SKRectI.Union(bounds, other);
        var room = whole.Height / 32;
        bounds.Inflate(room, room);
        return SKRectI.Intersect(bounds, whole);
    }

    /// <summary>
    /// Has the pages of the canvas put in, on another thread, for a picture of this area that the next frame is likely
    /// to take, so that the frame which takes it only paints. Putting pages in keeps what they hold, so it may go on
    /// under a picture still in use. A canvas with too little room is left to be made anew by that frame, as before.
    /// </summary>
    public void Ready(SKRectI area)
    {
        if (_pixels is not null && _room.Width >= area.Width && _room.Height >= area.Height)
            _pixels.MakeResidentAside(area.Height);
    }

    /// <summary>
    /// How many graphics at the back the picture is sure to stand for in the frame, in the areas that it holds, or 0:
    /// one that a change to those graphics, or to how many of them are still, may drop is not counted on.
    /// </summary>
    /// <param name="unchanged">As for <see cref="Follow"/>, which is yet to come.</param>
    public int Holding(int unchanged) => _isKept && !_isKeptUp && !_hasMissed && unchanged == Graphics ? Graphics : 0;

    /// <summary>How many graphics at the back the picture, as <see cref="Holding"/> found it, stands for in this area.</summary>
    public int HeldIn(SKRectI area) => _area.Contains(area) ? Graphics : 0;

    /// <summary>
    /// How many graphics at the back the picture stands for in this area, or 0. Its copy into the canvas comes first among
    /// the steps, so that bands take it too: a whole screen of it takes a thread a millisecond or more.
    /// </summary>
    public int DrawIn(SKCanvas canvas, SKRectI area, PaintSteps steps)
    {
        if (!_isKept)
            return 0;

        if (!_area.Contains(area))
        {
            _hasMissed = true;
            return 0;
        }

        _uses++;
        if (CanCopy(canvas, area))
            steps.Add(new() { Kind = PaintStepKind.Backdrop, Thing = this, Rect = new(area.Left, area.Top, area.Width, area.Height) });
        else
            _surface!.Draw(canvas, _area.Left, _area.Top, Copy);
        return Graphics;
    }

    /// <summary>
    /// Whether the picture's pixels can be copied straight into the canvas's, row by row, which Skia does several times
    /// slower. The picture's are looked at here, once, so that copying into bands only reads.
    /// </summary>
    private bool CanCopy(SKCanvas canvas, SKRectI area) =>
        canvas.Surface?.PeekPixels(_target) == true && _target.ColorType == SKColorType.Bgra8888
        && _surface!.PeekPixels(_source) && SKRectI.Create(_target.Width, _target.Height).Contains(area);

    /// <summary>Copies the rows of the picture that lie in the area and in the canvas's clip, a rectangle.</summary>
    /// <param name="target">Where to look at the canvas's pixels, one for each thread that copies.</param>
    public void CopyInto(SKCanvas canvas, SKRectI area, SKPixmap target)
    {
        area.Intersect(canvas.DeviceClipBounds);
        if (area.IsEmpty || canvas.Surface?.PeekPixels(target) != true)
            return;

        var into = target.GetPixelSpan<uint>();
        var source = _source.GetPixelSpan<uint>();
        var (targetStride, sourceStride) = (target.RowBytes / sizeof(uint), _source.RowBytes / sizeof(uint));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var from = (y - _area.Top) * sourceStride + area.Left - _area.Left;
            source.Slice(from, area.Width).CopyTo(into.Slice(y * targetStride + area.Left, area.Width));
        }
    }

    /// <summary>A canvas to paint the picture of this area on, which the painting must not reach beyond.</summary>
    public SKCanvas Begin(SKRectI area)
    {
        Drop(isWaste: false);
        // A picture of a small area keeps no room for one of the whole screen, but keeps it for the largest of those
        // small ones: a picture a few rows taller than the last would otherwise make the canvas anew at the screen's size.
        _roomyPictures = _room.Width * _room.Height > RoomToSpare * area.Width * area.Height ? _roomyPictures + 1 : 0;
        _roomyMost = _roomyPictures == 0 ? default
            : new(Math.Max(_roomyMost.Width, area.Width), Math.Max(_roomyMost.Height, area.Height));
        var isRoomy = _roomyPictures >= RoomyPicturesToShrink;
        if (_surface is null || _room.Width < area.Width || _room.Height < area.Height || isRoomy)
        {
            _pixels?.Dispose();
            _roomyPictures = 0;
            _room = isRoomy ? new(RoundUp(_roomyMost.Width), RoundUp(_roomyMost.Height)) : RoomFor(area);
            _pixels = new ReturnableCanvas(InfoOf(_room));
            _surface = _pixels.Surface;
        }

        // The picture lies at the canvas's corner, over its first rows; most often they were put in during the frame before.
        _pixels!.MakeResident(area.Height);
        _surface!.Canvas.Save();
        _surface.Canvas.ClipRect(SKRect.Create(area.Width, area.Height));
        return _surface.Canvas;
    }

    private SKSizeI RoomFor(SKRectI area) =>
        new(Grown(_room.Width, area.Width, _whole.Width), Grown(_room.Height, area.Height, _whole.Height));

    private static SKImageInfo InfoOf(SKSizeI room) => new(room.Width, room.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>A picture a few rows taller than the last would otherwise need a canvas made anew each time.</summary>
    private static int RoundUp(int pixels) => (pixels + RoomStep - 1) / RoomStep * RoomStep;

    /// <summary>
    /// A canvas that proved too small takes the screen's size, or what the picture needs if that is more: growing it a step
    /// at a time, as a changing area spreads, made one anew for each step.
    /// </summary>
    private static int Grown(int room, int needed, int whole) => room == 0 ? RoundUp(needed) : Math.Max(needed, whole);

    /// <summary>Takes what was painted since <see cref="Begin"/>, being the first this many graphics, as the picture.</summary>
    public void Keep(SKRectI area, int graphics)
    {
        _surface!.Canvas.Restore();
        (_isKept, _area, Graphics, _uses) = (true, area, graphics, 0);
    }

    /// <summary>Has the picture just kept, of the whole canvas, painted anew where its graphics change from now on.</summary>
    public void KeepUp() => (_isKeptUp, _quietFrames) = (true, 0);

    /// <summary>Whether the picture is still kept up to date for the frame; if not, it is dropped.</summary>
    /// <param name="veil">The graphic over the whole screen that it lies under, or 0 for none.</param>
    /// <param name="isLarge">Whether most of the canvas changes, as while the veil fades.</param>
    /// <param name="isCheap">Whether what changes under the veil is small enough to paint anew in the picture.</param>
    public bool StaysUp(int veil, bool isLarge, bool isCheap, SKRectI whole)
    {
        if (!_isKeptUp)
            return false;

        _quietFrames = isLarge ? 0 : _quietFrames + 1;
        if (veil > 0 && isCheap && _area == whole && _quietFrames <= QuietFramesToSettle)
        {
            Graphics = veil;
            return true;
        }

        Drop(isWaste: false);
        return false;
    }

    /// <summary>
    /// Where the graphics under a veil look or lie otherwise than in the last frame, which had the same veil when
    /// <paramref name="isKnown"/> is true; they are then taken as those of the last frame.
    /// </summary>
    /// <param name="veil">The graphic over the whole screen that they lie under, which those coming and going under it
    /// move down the order.</param>
    /// <param name="canvasLook">That of the canvas itself, its size and what lies around the screen.</param>
    public ReadOnlySpan<SKRectI> ChangesUnder(
        Graphic? veil, ReadOnlySpan<Footprint> footprints, Footprint canvasLook, SKRectI whole, out bool isKnown)
    {
        _stale.Clear();
        isKnown = veil is not null && veil == _veil;
        if (canvasLook != _canvasLook)
            RetainedFrame.Include(_stale, whole);

        // What came or went puts those after it out of step, so only the graphics between the common ends are compared.
        ReadOnlySpan<Footprint> pictured = CollectionsMarshal.AsSpan(_pictured);
        var common = pictured.CommonPrefixLength(footprints);
        var (start, wasEnd, nowEnd) = (common, pictured.Length, footprints.Length);
        while (wasEnd > start && nowEnd > start && pictured[wasEnd - 1] == footprints[nowEnd - 1])
            (wasEnd, nowEnd) = (wasEnd - 1, nowEnd - 1);
        var isInStep = wasEnd == nowEnd;
        for (var i = start; isKnown && i < Math.Max(wasEnd, nowEnd); i++)
        {
            var (was, now) = (i < wasEnd ? pictured[i] : default, i < nowEnd ? footprints[i] : default);
            if (isInStep && was == now)
                continue;

            RetainedFrame.Include(_stale, SKRectI.Intersect(was.Pixels, whole));
            RetainedFrame.Include(_stale, SKRectI.Intersect(now.Pixels, whole));
        }

        (_veil, _canvasLook) = (veil, canvasLook);
        _pictured.Clear();
        _pictured.AddRange(footprints);
        return CollectionsMarshal.AsSpan(_stale);
    }

    /// <summary>A canvas to paint a stale area of the picture on, in the window's pixels from the given corner.</summary>
    public SKCanvas BeginRepaint(SKRectI area, out SKPointI corner)
    {
        corner = _area.Location;
        area.Offset(-corner.X, -corner.Y);
        _surface!.Canvas.Save();
        _surface.Canvas.ClipRect(area);
        return _surface.Canvas;
    }

    public void EndRepaint() => _surface!.Canvas.Restore();

    /// <summary>Lets go of the picture and of its memory.</summary>
    public void Forget()
    {
        Drop(isWaste: false);
        LetGoOfMemory();
        _unchangedBefore = -1;
    }

    private void LetGoOfMemory()
    {
        _pixels?.Dispose();
        (_pixels, _surface, _room) = (null, null, default);
    }

    private void Drop(bool isWaste)
    {
        if (!_isKept)
            return;

        (_isKept, Graphics, _hasMissed, _isKeptUp) = (false, 0, false, false);
        if (!isWaste)
            return;

        // No picture is taken while the next one waits, and such waits fall in transitions, where the most memory is in
        // use: the canvas's pages are given back meanwhile, and it is kept for the next picture.
        _wait = WaitAfterWaste;
        _pixels!.GiveBack();
    }
}
