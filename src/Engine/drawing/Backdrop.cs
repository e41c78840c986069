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

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly SKPixmap _target = new();
    private readonly SKPixmap _source = new();

    // Kept from one picture to the next, and grown when one needs more room, so that pictures cost no allocation.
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
    private SKRectI _whole;

    /// <summary>How many graphics at the back the picture holds; 0 without one.</summary>
    public int Graphics { get; private set; }

    /// <summary>Drops the picture once the graphics in it change, and says whether to picture them now.</summary>
    /// <param name="unchanged">How many graphics at the back look as they did in the last frame.</param>
    /// <param name="changed">Where the frame is drawn.</param>
    /// <param name="whole">The canvas.</param>
    /// <param name="changing">All of the first graphic that changed, of which only a piece may have changed this time.</param>
    /// <param name="area">Where to picture them: around the changes, with room for them to move.</param>
    public bool Follow(int unchanged, ReadOnlySpan<SKRectI> changed, SKRectI whole, SKRectI changing, out SKRectI area)
    {
        (area, _whole) = (default, whole);
        _framesUnused = _isKept ? 0 : _framesUnused + 1;
        if (_framesUnused > FramesUntilStale)
            LetGoOfMemory();
        if (changed.IsEmpty)
            return false;

        // A change that strays out of the picture needs a new one, as much as a change in it.
        if (_isKept && (unchanged < Graphics || _hasMissed))
            Drop(isWaste: _uses < FewestUses);

        _steadyFrames = unchanged == _unchangedBefore ? _steadyFrames + 1 : 1;
        _unchangedBefore = unchanged;
        if (_wait > 0)
            _wait--;
        if (_isKept || _wait > 0 || _steadyFrames < SteadyFrames || unchanged == 0)
            return false;

        var bounds = changing.IsEmpty ? changed[0] : changing;
        foreach (var other in changed)
            bounds = SKRectI.Union(bounds, other);
        var room = whole.Height / 32;
        bounds.Inflate(room, room);
        area = SKRectI.Intersect(bounds, whole);
        return !area.IsEmpty;
    }

    /// <summary>How many graphics at the back the picture stands for in this area, after drawing it there; or 0.</summary>
    public int DrawIn(SKCanvas canvas, SKRectI area)
    {
        if (!_isKept)
            return 0;

        if (!_area.Contains(area))
        {
            _hasMissed = true;
            return 0;
        }

        _uses++;
        if (!TryCopy(canvas, area))
            _surface!.Draw(canvas, _area.Left, _area.Top, Copy);
        return Graphics;
    }

    /// <summary>Copies the picture's pixels straight into the canvas's, row by row, which Skia does several times slower.</summary>
    private bool TryCopy(SKCanvas canvas, SKRectI area)
    {
        if (canvas.Surface?.PeekPixels(_target) != true || _target.ColorType != SKColorType.Bgra8888
            || !_surface!.PeekPixels(_source) || !SKRectI.Create(_target.Width, _target.Height).Contains(area))
        {
            return false;
        }

        var target = _target.GetPixelSpan<uint>();
        var source = _source.GetPixelSpan<uint>();
        var (targetStride, sourceStride) = (_target.RowBytes / sizeof(uint), _source.RowBytes / sizeof(uint));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var from = (y - _area.Top) * sourceStride + area.Left - _area.Left;
            source.Slice(from, area.Width).CopyTo(target.Slice(y * targetStride + area.Left, area.Width));
        }
        return true;
    }

    /// <summary>A canvas to paint the picture of this area on, which the painting must not reach beyond.</summary>
    public SKCanvas Begin(SKRectI area)
    {
        Drop(isWaste: false);
        // A picture of a small area keeps no room for one of the whole screen.
        _roomyPictures = _room.Width * _room.Height > RoomToSpare * area.Width * area.Height ? _roomyPictures + 1 : 0;
        var isRoomy = _roomyPictures >= RoomyPicturesToShrink;
        if (_surface is null || _room.Width < area.Width || _room.Height < area.Height || isRoomy)
        {
            _surface?.Dispose();
            _roomyPictures = 0;
            _room = isRoomy ? new(RoundUp(area.Width), RoundUp(area.Height))
                : new(Grown(_room.Width, area.Width, _whole.Width), Grown(_room.Height, area.Height, _whole.Height));
            _surface = SKSurface.Create(new SKImageInfo(_room.Width, _room.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        }

        _surface.Canvas.Save();
        _surface.Canvas.ClipRect(SKRect.Create(area.Width, area.Height));
        return _surface.Canvas;
    }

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

    /// <summary>Lets go of the picture and of its memory.</summary>
    public void Forget()
    {
        Drop(isWaste: false);
        LetGoOfMemory();
        _unchangedBefore = -1;
    }

    private void LetGoOfMemory()
    {
        _surface?.Dispose();
        (_surface, _room) = (null, default);
    }

    private void Drop(bool isWaste)
    {
        if (!_isKept)
            return;

        (_isKept, Graphics, _hasMissed) = (false, 0, false);
        if (isWaste)
            _wait = WaitAfterWaste;
    }
}
