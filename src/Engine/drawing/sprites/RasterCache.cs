using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The rasters of one sprite. A sprite at rest gets one of exactly its size on screen; one that grows or shrinks makes do
/// with the nearest larger one, so that an animation paints a handful of times rather than every frame.
/// </summary>
internal sealed class RasterCache(Sprite sprite)
{
    private const int FramesUntilAtRest = 4;
    private const int FramesUntilStale = 600;
    private const int FramesUntilPassingIsStale = 30;
    private const int LongestSide = 4096;
    private const int PixelsWorthAThread = 200 * 200;
    private const float Headroom = 1.3f;

    /// <summary>
    /// Rasters may hold this many screenfuls of pixels before the pixels of those seen least recently are let go, well
    /// before they grow stale: what pages and popups seen a while ago leave behind would otherwise outweigh what is on
    /// screen. Such a raster keeps its place until it grows stale, and is painted again, the same, if it is wanted.
    /// </summary>
    private const int ScreensKept = 6;

    /// <summary>A raster seen this recently may well be on screen again at once, as a page under a popup is.</summary>
    private const int FramesSeenRecently = 60;

    /// <summary>How long a raster painted ahead waits for its picture, as a page beside the current one may wait long.</summary>
    private const int FramesAheadIsKept = 600;

    /// <summary>
    /// Rasters painted ahead come several at a time and nobody waits for them, so only a large one is worth cutting into
    /// bands, each of which goes through the whole picture.
    /// </summary>
    private const int PixelsWorthBandsAhead = 640 * 640;

    private const int BytesPerPixel = 4;

    private static readonly List<RasterCache> InUse = [];
    private static readonly List<Gathered> Gathering = [];

    // What painting the gathered rasters works with, kept from frame to frame: a frame in which a panel folds open paints
    // one, and would otherwise make these anew.
    private static readonly List<RasterPixels> GatheredMemory = [];
    private static readonly List<int> GatheredCounts = [];
    private static readonly List<(int Raster, int Band, int Bands)> GatheredBands = [];
    private static readonly List<bool> GatheredFailed = [];
    private static readonly List<RasterCache> PaintingAhead = [];

    /// <summary>The images of the asides forgotten in a call, let go of on another thread.</summary>
    private static readonly List<SKImage> Forgotten = [];

    private static Task _lettingGo = Task.CompletedTask;
    private static long _frame;

    /// <summary>
    /// The first frame at whose end a raster in use may have outlived its keeping, or one under way be done: till then the
    /// end of a frame need not look through every cache in use, which a still page's frames did for nothing.
    /// </summary>
    private static long _sweepAt;
    private static long _bytes;

    /// <summary>The memory of the rasters being painted on other threads, which is theirs before they are kept.</summary>
    private static long _bytesPainting;
    private static bool _isGathering;
    private static bool _isTracingAhead;
    private static bool _isTracingGrowingIn;
    private static bool _isTracingDue;
    private static bool _isTracingHidden;
    private static bool _isPaintingAside;
    private static bool _isPaintingFiguresAside;

    private readonly List<Raster> _rasters = [];
    private readonly List<Wish> _wishes = [];
    private (Key Key, Vector2 Size, Task<SKImage> Image)? _underWay;
    private Ahead? _ahead;

    /// <summary>Rasters whose pixels were let go, being painted again ahead of a picture that wants them.</summary>
    private readonly List<Ahead> _aheadAgain = [];

    /// <summary>Rasters being painted aside, any number at once, as nobody may ever wait for them.</summary>
    private readonly List<Ahead> _asides = [];

    /// <summary>While set, any larger raster will do, for a picture whose detail nobody is to see.</summary>
    [ThreadStatic]
    internal static bool MakesDo;

    private bool StaysTheSame => sprite.StaysTheSame;

    /// <summary>Known once the sprite has been rasterised.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>The memory that the rasters of all sprites hold, in bytes.</summary>
    public static long Bytes => _bytes;

    /// <summary>Called once for every picture drawn: takes in the rasters that are done, and frees those out of use.</summary>
    public static void EndFrame()
    {
        _frame++;
        PaintingAhead.RemoveAll(static cache => cache.TakeFinished());
        if (_frame >= _sweepAt)
        {
            _sweepAt = long.MaxValue;
            InUse.RemoveAll(static cache => cache.Release(everything: false));
        }
        KeepWithinBudget();
        RasterBlocks.EndFrame(ScreenBytes());
    }

    private static long ScreenBytes()
    {
        var height = (long)Runtime.Current.DrawnHeight;
        return (long)(height * height * Screen.Aspect) * BytesPerPixel;
    }

    /// <summary>
    /// Lets go of the pixels seen least recently while all rasters together hold more than their budget. Those being
    /// painted count: a popup's content painted ahead comes in at once, and the pixels it would push out would otherwise
    /// be let go only once it is kept, after both were in memory together.
    /// </summary>
    private static void KeepWithinBudget()
    {
        var budget = ScreensKept * ScreenBytes();
        if (_bytes + _bytesPainting <= budget)
            return;

        RasterBlocks.BeginFreeingAtOnce();
        try
        {
            while (_bytes + _bytesPainting > budget && LeastRecentlySeen() is { } raster)
                LetGoOfPixels(raster);
        }
        finally
        {
            RasterBlocks.EndFreeingAtOnce();
        }
    }

    /// <summary>
    /// Of the rasters not seen for a while, the one seen longest ago whose picture can be painted again the same. One
    /// painted ahead that has yet to show is left for the picture it waits for.
    /// </summary>
    private static Raster? LeastRecentlySeen()
    {
        Raster? oldest = null;
        var lastSeen = _frame - FramesSeenRecently;
        foreach (var cache in InUse)
        {
            if (!cache.StaysTheSame)
                continue;

            foreach (var raster in cache._rasters)
            {
                if (raster.LastUsed < lastSeen && raster.Image is not null && !raster.IsWaiting)
                    (oldest, lastSeen) = (raster, raster.LastUsed);
            }
        }
        return oldest;
    }

    private static void LetGoOfPixels(Raster raster)
    {
        // A capture drawn on another thread may still be reading it.
        RasterReaders.WaitForAll();
        _bytes -= SizeOf(raster.Image!);
        raster.Image!.Dispose();
        raster.Image = null;
    }

    /// <summary>
    /// From now on, a raster that is missing is begun on the painter threads, for a picture that is about to show, and the
    /// caller is given a stand-in of no use but to be traced. The frame that shows the picture takes the raster in, or
    /// helps to finish it.
    /// </summary>
    /// <param name="aside">See <see cref="Raster.IsAside"/>.</param>
    /// <param name="figures">Aside, the cut-out layers of rigs too.</param>
    public static void BeginPaintingAhead(bool aside = false, bool figures = false) =>
        (_isTracingAhead, _isPaintingAside, _isPaintingFiguresAside) = (true, aside, aside && figures);

    public static void EndPaintingAhead() =>
        (_isTracingAhead, _isTracingGrowingIn, _isPaintingAside, _isPaintingFiguresAside) = (false, false, false, false);

    /// <summary>
    /// While painting ahead, whether the picture grows in from nothing, as one that pops in does: on its way it is drawn
    /// from the smaller rasters it has, whose pixels are then painted again too if they were let go.
    /// </summary>
    public static bool PaintsAheadGrowingIn { set => _isTracingGrowingIn = value; }

    /// <summary>
    /// From now on, pictures are traced as they are hidden, under something that covers the whole screen or faded out, and
    /// may show at any moment: they find their rasters as they would on screen, but one that is missing is begun on the
    /// painters, and the caller is given a stand-in of no use but to be traced. The frame that shows them finds them ready.
    /// </summary>
    /// <param name="isDue">Whether they may well show in the next frame, as what is faded out does once it starts to fade
    /// in: a raster of a layout they have none of is then painted at once, rather than once its size is at rest, and goes
    /// before the painting ahead that nobody waits for yet.</param>
    public static void BeginPaintingHidden(bool isDue) => (_isTracingHidden, _isTracingDue) = (true, isDue);

    public static void EndPaintingHidden() => (_isTracingHidden, _isTracingDue) = (false, false);

    /// <summary>
    /// From now on, a raster that is missing is only noted, and the caller is given a stand-in of no use but to be traced.
    /// Several pictures that show for the first time in one frame are then painted side by side.
    /// </summary>
    public static void BeginGathering() => _isGathering = true;

    /// <summary>Paints the rasters noted since <see cref="BeginGathering"/>, on as many threads as there are.</summary>
    /// <returns>Whether any was noted, so that what was traced with stand-ins must be traced again.</returns>
    public static bool FinishGathering()
    {
        _isGathering = false;
        if (Gathering.Count == 0)
            return false;

        PaintGathered();
        Gathering.Clear();
        return true;
    }

    /// <summary>
    /// Cuts the rasters into their bands, so that a large one keeps every thread busy too. Apart, since what its threads
    /// share is made on entry, and most frames gather nothing.
    /// </summary>
    private static void PaintGathered()
    {
        var (memory, counts, bands, failed) = (GatheredMemory, GatheredCounts, GatheredBands, GatheredFailed);
        for (var i = 0; i < Gathering.Count; i++)
        {
            memory.Add(Gathering[i].Sprite.TakeRaster(Gathering[i].Key.Pixels));
            var count = Gathering[i].Bands > 0 ? Gathering[i].Bands : Sprite.BandsOf(memory[i].Shown);
            counts.Add(count);
            failed.Add(false);
            for (var band = 0; band < count; band++)
                bands.Add((i, band, count));
        }

        try
        {
            // The largest first, so that the small ones fill in around them rather than one large band coming last.
            bands.Sort(LargerBandFirst);
            Painters.ForEach(bands.Count, PaintGatheredBand);

            // One that failed is painted again when it is drawn, where its failure is reported as any other's.
            for (var i = 0; i < memory.Count; i++)
            {
                if (failed[i])
                {
                    RasterPixels.Free(memory[i].Address, context: null);
                }
                else
                {
                    var (cache, key, size) = (Gathering[i].Cache, Gathering[i].Key, Gathering[i].Size);
                    cache.Keep(key, size, Gathering[i].Sprite.Finish(memory[i], counts[i]), counts[i]);
                }
            }
        }
        finally
        {
            memory.Clear();
            counts.Clear();
            bands.Clear();
            failed.Clear();
        }
    }

    private static readonly Comparison<(int Raster, int Band, int Bands)> LargerBandFirst =
        static (first, second) => PixelsOf(second).CompareTo(PixelsOf(first));

    private static readonly Action<int> PaintGatheredBand = static i =>
    {
        var (raster, band, count) = GatheredBands[i];
        try
        {
            Gathering[raster].Sprite.PaintBand(Gathering[raster].Size, GatheredMemory[raster], band, count);
        }
        catch (Exception)
        {
            GatheredFailed[raster] = true;
        }
    };

    private static long PixelsOf((int Raster, int Band, int Bands) band) =>
        (long)GatheredMemory[band.Raster].Info.Width * GatheredMemory[band.Raster].Info.Height / band.Bands;

    /// <summary>
    /// Forgets the rasters painted aside that nothing has taken up, for trees that will not show after all. Those still
    /// being painted are forgotten in time, as any raster that goes unused.
    /// </summary>
    public static void ForgetAside()
    {
        InUse.RemoveAll(static cache => cache.ForgetAsides());
        if (Forgotten.Count == 0)
            return;

        // A capture drawn on another thread may still be reading them.
        RasterReaders.WaitForAll();

        // Letting go of their pixels is most of the cost, 0.8 ms for a menu's asides at 1080 x 1920, in a frame that closes
        // the menu and opens an overlay; nothing uses them any more, and any thread may give their memory back.
        var images = Forgotten.ToArray();
        Forgotten.Clear();
        var before = _lettingGo;
        _lettingGo = Task.Run(() =>
        {
            before.Wait();
            foreach (var image in images)
                image.Dispose();
        });
    }

    public static void ReleaseAll()
    {
        PaintingAhead.RemoveAll(static cache => cache.DropAhead());
        InUse.RemoveAll(static cache => cache.Release(everything: true));
        RasterBlocks.LetGoOfAll();
    }

    /// <summary>Native code must not be running on another thread when the program ends.</summary>
    public static void FinishPainting()
    {
        RasterReaders.WaitForAll();
        PaintingAhead.RemoveAll(static cache => cache.DropAhead());
        InUse.ForEach(static cache => cache.FinishUnderWay());
        _lettingGo.Wait();
    }

    /// <summary>Any painting of the old picture ends first, so that the picture may change once this returns.</summary>
    public void Invalidate()
    {
        if (IsPaintingAhead)
            PaintingAhead.Remove(this);
        DropAhead();
        Release(everything: true);
        InUse.Remove(this);
        IsOpaque = false;
        SceneChanges.Note();
    }

    public SKImage Get(Vector2 size, Vector2 pixels, out bool isExact)
    {
        var wanted = KeyOf(size, pixels);
        if (_isTracingAhead)
        {
            isExact = false;
            return PaintAhead(wanted, size);
        }
        if (_isTracingHidden)
        {
            isExact = false;
            return PaintHidden(wanted, size);
        }
        if (_ahead is { } ahead && ahead.Key == wanted)
        {
            _ahead = null;
            Take(ahead);
        }

        var raster = Found(wanted, out var hasAny);
        if (raster?.Key != wanted && (!hasAny || HasComeToRest(wanted)))
            raster = Obtain(wanted, size, raster);
        raster ??= Obtain(wanted with { Pixels = Whole(pixels * Headroom) }, size, standIn: null);

        (raster.LastUsed, raster.IsWaiting) = (_frame, false);
        isExact = raster.Key == wanted && pixels.X <= LongestSide && pixels.Y <= LongestSide;
        return raster.Image ?? StandIn.Value.Image!;
    }

    /// <summary>
    /// For a sprite that is hidden now but may show at any moment: once its size is at rest, it has its raster.
    /// </summary>
    public void KeepReady(Vector2 size, Vector2 pixels)
    {
        if (_isTracingAhead)
            return;

        var wanted = KeyOf(size, pixels);
        if (_isTracingHidden)
        {
            PaintHidden(wanted, size);
            return;
        }

        var raster = Nearest(wanted, out _);
        if (raster?.Key != wanted)
            raster = HasComeToRest(wanted) ? Paint(wanted, size) : null;
        raster?.LastUsed = _frame;
    }

    /// <summary>The raster if there is one, and if not, one begun on the painters when the sprite allows it.</summary>
    private SKImage PaintAhead(Key wanted, Vector2 size)
    {
        if (_isPaintingAside)
        {
            PaintAside(wanted, size);
            return StandIn.Value.Image!;
        }
        if (_isTracingGrowingIn)
            PaintAheadAgainBelow(wanted);

        // One painted aside is taken up where another would be begun, as if it were begun now.
        var raster = Kept(wanted);
        if (raster is { IsAside: true } && _ahead is null)
            Adopt(raster, isAhead: true);
        if (raster is { IsAside: false })
        {
            raster.LastUsed = Math.Max(raster.LastUsed, _frame);
            if (raster.Image is not null)
                return raster.Image;
            if (AheadAgain(wanted) is null)
                StartAhead(raster.Key, raster.Size, raster.Bands, again: true);
            return StandIn.Value.Image!;
        }
        if (_ahead is not null || !sprite.PaintsAhead || raster is not null)
            return StandIn.Value.Image!;

        if (Under(_asides, wanted) is { } aside)
        {
            _asides.Remove(aside);
            (_ahead, aside.Aside) = (aside, false);
        }
        else
        {
            StartAhead(wanted, size, BandsAhead(wanted), again: false);
        }
        return StandIn.Value.Image!;
    }

    /// <summary>
    /// As <see cref="Get"/> would find or paint it, but painted on the painters, in as many bands as it would paint it in:
    /// the raster of a size at rest, and the pixels again of one whose pixels were let go.
    /// </summary>
    private SKImage PaintHidden(Key wanted, Vector2 size)
    {
        if (!sprite.PaintsHidden)
            return StandIn.Value.Image!;

        // One painted aside is taken in as it is when its picture shows; a second copy would only cost memory.
        if (Under(_asides, wanted) is not null)
            return StandIn.Value.Image!;
        if (Kept(wanted) is { IsAside: true } aside)
        {
            aside.LastUsed = _frame;
            return StandIn.Value.Image!;
        }

        // A size on its way somewhere, as a popup's that grows in behind the cover, is not worth a raster of its own.
        var raster = Nearest(wanted, out var hasAny);
        if (raster?.Key != wanted && ((_isTracingDue && !hasAny) || HasComeToRest(wanted)))
        {
            if (_ahead is null)
                StartAhead(wanted, size, Sprite.BandsOf(RasterPixels.InfoOf(wanted.Pixels)), again: false, isHidden: true);
            return StandIn.Value.Image!;
        }
        if (raster is null)
            return StandIn.Value.Image!;

        raster.LastUsed = Math.Max(raster.LastUsed, _frame);
        if (raster.Image is null && AheadAgain(raster.Key) is null)
            StartAhead(raster.Key, raster.Size, raster.Bands, again: true, isHidden: true);
        return StandIn.Value.Image!;
    }

    /// <summary>
    /// Begins a raster aside, unless there is one or one is under way. What would be there had nothing been painted aside
    /// must stay as it is, so another raster is touched only to paint again the pixels it let go, which are the same: when
    /// it was last seen stays as it was, and the pixels wait for its picture. A rig's cut-out layer, which stays the same
    /// but is otherwise painted only as its figure shows, is painted aside only when asked for.
    /// </summary>
    private void PaintAside(Key wanted, Vector2 size)
    {
        var paints = sprite.PaintsAhead || (_isPaintingFiguresAside && StaysTheSame);
        if (!paints || _ahead?.Key == wanted || Under(_asides, wanted) is not null)
            return;

        if (Kept(wanted) is { } raster)
        {
            if (raster.IsAside)
            {
                raster.LastUsed = _frame;
            }
            else if (raster.Image is null && AheadAgain(raster.Key) is null)
            {
                raster.IsWaiting = true;
                StartAhead(raster.Key, raster.Size, raster.Bands, again: true);
            }
            return;
        }
        StartAhead(wanted, size, BandsAhead(wanted), again: false);
    }

    private static int BandsAhead(Key key) =>
        key.Pixels.X * key.Pixels.Y < PixelsWorthBandsAhead ? 1 : Sprite.BandsOf(RasterPixels.InfoOf(key.Pixels));

    /// <summary>
    /// Has the smaller rasters of the same layout wait for the picture, so that their pixels are not let go just before it
    /// grows through them, and those let go already painted again. When they were last seen stays as it was: it decides
    /// how long they are kept, and so which rasters later frames and captures find.
    /// </summary>
    private void PaintAheadAgainBelow(Key wanted)
    {
        foreach (var raster in _rasters)
        {
            if (raster.IsAside || raster.Key.Layout != wanted.Layout || raster.Key.Pixels.X >= wanted.Pixels.X)
                continue;

            raster.IsWaiting = true;
            if (raster.Image is null && AheadAgain(raster.Key) is null)
                StartAhead(raster.Key, raster.Size, raster.Bands, again: true);
        }
    }

    /// <param name="isHidden">For a picture that is on screen but hidden, whose raster is then kept as one painted for a
    /// frame is, rather than as one that waits for its picture to show.</param>
    private void StartAhead(Key key, Vector2 size, int bands, bool again, bool isHidden = false)
    {
        if (!IsPaintingAhead)
            PaintingAhead.Add(this);

        var memory = sprite.TakeRaster(key.Pixels);
        _bytesPainting += memory.Info.BytesSize64;
        var finished = new Finished();
        var left = bands;
        var batch = Painters.Start(bands, band =>
        {
            sprite.PaintBand(size, memory, band, bands);

            // Whoever paints the last band makes the image too, which goes through every pixel: the frame that takes the
            // raster in has only to keep it.
            if (Interlocked.Decrement(ref left) == 0)
                finished.Image = sprite.Finish(memory, bands);
        }, isDue: _isTracingDue);
        var ahead = new Ahead(key, size, bands, memory, batch, finished, isHidden)
        {
            Aside = _isPaintingAside && !again,
        };
        if (again)
            _aheadAgain.Add(ahead);
        else if (ahead.Aside)
            _asides.Add(ahead);
        else
            _ahead = ahead;
    }

    private bool IsPaintingAhead => _ahead is not null || _aheadAgain.Count > 0 || _asides.Count > 0;

    private Ahead? AheadAgain(Key key) => Under(_aheadAgain, key);

    private static Ahead? Under(List<Ahead> aheads, Key key)
    {
        foreach (var ahead in aheads)
        {
            if (ahead.Key == key)
                return ahead;
        }
        return null;
    }

    /// <summary>Keeps the rasters painted ahead that are done.</summary>
    /// <returns>Whether none is under way any more.</returns>
    private bool TakeFinished()
    {
        if (_ahead is { Batch.IsDone: true } ahead)
        {
            _ahead = null;
            Take(ahead);
        }
        for (var i = _aheadAgain.Count - 1; i >= 0; i--)
        {
            if (_aheadAgain[i].Batch.IsDone)
                TakeAgain(i);
        }
        for (var i = _asides.Count - 1; i >= 0; i--)
        {
            if (_asides[i].Batch.IsDone)
                TakeAside(_asides[i]);
        }
        return !IsPaintingAhead;
    }

    private void TakeAside(Ahead aside)
    {
        _asides.Remove(aside);
        Take(aside);
    }

    private void TakeAgain(int index)
    {
        var ahead = _aheadAgain[index];
        _aheadAgain.RemoveAt(index);
        Take(ahead);
    }

    private void Take(Ahead ahead)
    {
        // One that failed is painted again when it is drawn, where its failure is reported as any other's.
        if (End(ahead))
            Keep(ahead.Key, ahead.Size, ahead.Finished.Image!, ahead.Bands, isAhead: !ahead.IsHidden, ahead.Aside);
        else
            ahead.Free();
    }

    /// <returns>True, as nothing is under way any more.</returns>
    private bool DropAhead()
    {
        if (_ahead is { } ahead)
        {
            _ahead = null;
            End(ahead);
            ahead.Free();
        }
        Drop(_aheadAgain);
        Drop(_asides);
        return true;
    }

    private static void Drop(List<Ahead> aheads)
    {
        foreach (var ahead in aheads)
        {
            End(ahead);
            ahead.Free();
        }
        aheads.Clear();
    }

    /// <summary>Waits for the painting under way, helping with it.</summary>
    /// <returns>Whether it painted the whole raster.</returns>
    private static bool End(Ahead ahead)
    {
        _bytesPainting -= ahead.Memory.Info.BytesSize64;
        try
        {
            ahead.Batch.Join();
            return true;
        }
        catch (AggregateException)
        {
            return false;
        }
    }

    private static Vector2 Whole(Vector2 pixels) => Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));

    private Key KeyOf(Vector2 size, Vector2 pixels) => new(sprite.OnlyScales ? Vector2.Zero : size, Whole(pixels));

    /// <summary>
    /// As <see cref="Nearest"/>, with its pixels, painted again if they were let go. While gathering, that waits to be done
    /// beside the frame's other rasters: a page coming back may want dozens of them at once.
    /// </summary>
    private Raster? Found(Key wanted, out bool hasAny)
    {
        var raster = Nearest(wanted, out hasAny);
        return raster is null ? null : WithPixels(raster);
    }

    private Raster WithPixels(Raster raster) =>
        raster.Image is not null ? raster : _isGathering ? GatherAgain(raster) : PaintAgain(raster);

    /// <summary>
    /// Notes a raster whose pixels were let go, to be painted again with the frame's gathered rasters, and gives it back
    /// without them; the trace after the gathered ones are painted finds them. One being painted again ahead is taken in
    /// at once.
    /// </summary>
    private Raster GatherAgain(Raster raster)
    {
        if ((TakeAgain(raster.Key) && raster.Image is not null) || IsGathered(raster.Key))
            return raster;

        Gathering.Add(new(this, sprite, raster.Key, raster.Size, raster.Bands));
        return raster;
    }

    /// <summary>Takes in the raster being painted again ahead with this key, if there is one, helping to finish it.</summary>
    private bool TakeAgain(Key key)
    {
        for (var i = 0; i < _aheadAgain.Count; i++)
        {
            if (_aheadAgain[i].Key == key)
            {
                TakeAgain(i);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The pixels of a raster that were let go, painted again now, as the same rasters are to be found as if they had been
    /// kept. One being painted again ahead is waited for, and helped with.
    /// </summary>
    private Raster PaintAgain(Raster raster)
    {
        if (TakeAgain(raster.Key) && raster.Image is not null)
            return raster;

        var image = sprite.ToImage(raster.Size, sprite.TakeRaster(raster.Key.Pixels), raster.Bands);
        return Keep(raster.Key, raster.Size, image, raster.Bands);
    }

    /// <summary>
    /// The smallest raster that can be scaled to the wanted size without looking soft or grainy, whether or not its
    /// pixels were let go.
    /// </summary>
    private Raster? Nearest(Key wanted, out bool hasAny)
    {
        Raster? best = null;
        hasAny = false;
        foreach (var raster in _rasters)
        {
            if (raster.IsAside)
                continue;
            if (raster.Key == wanted)
                return raster;
            if (raster.Key.Layout != wanted.Layout)
                continue;

            hasAny = true;
            var ratio = raster.Key.Pixels / wanted.Pixels;
            var isFit = MathF.Min(ratio.X, ratio.Y) >= (sprite.IsSoft ? 0.5f : 0.9f)
                && (MakesDo || MathF.Max(ratio.X, ratio.Y) <= 2.2f);
            if (isFit && (best is null || raster.Key.Pixels.X < best.Key.Pixels.X))
                best = raster;
        }
        return best;
    }

    private bool HasComeToRest(Key key)
    {
        _wishes.RemoveAll(static wish => wish.LastFrame < _frame - 1);
        foreach (ref var wish in CollectionsMarshal.AsSpan(_wishes))
        {
            if (wish.Key != key)
                continue;

            wish.LastFrame = _frame;
            if (_frame - wish.FirstFrame >= FramesUntilAtRest)
                return true;

            // A size on its way to rest is traced again next frame, which is how it gets its raster in the end.
            SceneChanges.Note();
            return false;
        }
        _wishes.Add(new Wish(key, _frame, _frame));
        SceneChanges.Note();
        return false;
    }

    /// <summary>The raster asked for or, while another thread paints a large one, the best there is.</summary>
    private Raster Obtain(Key key, Vector2 size, Raster? standIn)
    {
        if (AdoptedAside(key) is { } adopted)
            return adopted;

        var largest = Largest();
        var isWorthAThread = key.Pixels.X * key.Pixels.Y > PixelsWorthAThread && sprite.PaintsOnAnyThread;
        if (!isWorthAThread || !Runtime.Current.PaintsInBackground || largest is null)
            return Paint(key, size);

        if (_underWay is null)
        {
            _underWay = (key, size, PaintInBackground(key.Pixels, size));
            _bytesPainting += RasterPixels.InfoOf(key.Pixels).BytesSize64;
        }
        _sweepAt = Math.Min(_sweepAt, _frame + 1);
        return standIn ?? WithPixels(largest);
    }

    /// <summary>The largest raster that is not aside.</summary>
    private Raster? Largest()
    {
        Raster? largest = null;
        foreach (var raster in _rasters)
        {
            if (!raster.IsAside && (largest is null || raster.Key.Pixels.X > largest.Key.Pixels.X))
                largest = raster;
        }
        return largest;
    }

    private Raster? Kept(Key key)
    {
        foreach (var raster in _rasters)
        {
            if (raster.Key == key)
                return raster;
        }
        return null;
    }

    /// <summary>
    /// A raster that was painted aside with the key, taken as if it were painted now, helping to finish it if it is under
    /// way; or null.
    /// </summary>
    private Raster? AdoptedAside(Key key)
    {
        if (Under(_asides, key) is { } aside)
            TakeAside(aside);
        if (Kept(key) is not { IsAside: true } raster)
            return null;

        Adopt(raster, isAhead: false);
        return WithPixels(raster);
    }

    /// <summary>From now on a raster painted aside is one like any other, as if it had been painted at this moment.</summary>
    private void Adopt(Raster raster, bool isAhead)
    {
        (raster.IsAside, raster.MadeAt, raster.LastUsed, raster.IsAhead) = (false, _frame, _frame, isAhead);
        raster.IsWaiting = isAhead;
    }

    private Task<SKImage> PaintInBackground(Vector2 pixels, Vector2 size) => Task.Run(() => sprite.ToImage(size, pixels));

    private void FinishUnderWay()
    {
        if (_underWay is not var (key, size, image))
            return;

        _underWay = null;
        _bytesPainting -= RasterPixels.InfoOf(key.Pixels).BytesSize64;
        var painted = image.GetAwaiter().GetResult();
        Keep(key, size, painted, Sprite.BandsOf(RasterPixels.InfoOf(key.Pixels)));
    }

    /// <summary>Paints the raster now or, while gathering, notes it for later.</summary>
    private Raster Paint(Key key, Vector2 size)
    {
        if (AdoptedAside(key) is { } adopted)
            return adopted;
        if (!_isGathering)
        {
            var painted = sprite.ToImage(size, key.Pixels);
            return Keep(key, size, painted, Sprite.BandsOf(RasterPixels.InfoOf(key.Pixels)));
        }

        if (!IsGathered(key))
            Gathering.Add(new(this, sprite, key, size));
        return StandIn.Value;
    }

    private bool IsGathered(Key key)
    {
        foreach (var gathered in Gathering)
        {
            if (gathered.Cache == this && gathered.Key == key)
                return true;
        }
        return false;
    }

    /// <summary>Keeps a new raster, or gives one whose pixels were let go its pixels again.</summary>
    /// <param name="bands">How many it was painted in.</param>
    private Raster Keep(Key key, Vector2 size, SKImage image, int bands, bool isAhead = false, bool aside = false)
    {
        foreach (var kept in _rasters)
        {
            if (kept.Key != key)
                continue;

            // One painted ahead may come in after the raster was painted again for a frame that could not wait.
            if (kept.Image is null)
            {
                (kept.Image, _bytes) = (image, _bytes + SizeOf(image));
            }
            else
            {
                image.Dispose();
            }
            return kept;
        }

        _bytes += SizeOf(image);

        IsOpaque = image.AlphaType == SKAlphaType.Opaque;
        SceneChanges.Note();
        if (_rasters.Count == 0)
            InUse.Add(this);
        _rasters.Add(new Raster(key, size, bands, _frame)
        {
            Image = image,
            LastUsed = _frame,
            IsAhead = isAhead,
            IsWaiting = isAhead,
            IsAside = aside,
        });
        return _rasters[^1];
    }

    /// <summary>Returns whether nothing is left.</summary>
    private bool Release(bool everything)
    {
        // The rasters stay while one is under way, so that this cache remains in use until that one has been taken.
        if (!everything && _underWay?.Image.IsCompleted == false)
        {
            _sweepAt = Math.Min(_sweepAt, _frame + 1);
            return false;
        }

        FinishUnderWay();
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            var raster = _rasters[i];
            if (everything || _frame - raster.LastUsed > raster.FramesKept)
            {
                Forget(i);
                SceneChanges.Note();
            }
            else
            {
                NoteExpiry(raster);
            }
        }
        return _rasters.Count == 0;
    }

    /// <returns>Whether nothing is left.</returns>
    private bool ForgetAsides()
    {
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            if (!_rasters[i].IsAside)
                continue;

            if (_rasters[i].Image is { } image)
            {
                _bytes -= SizeOf(image);
                Forgotten.Add(image);
            }
            _rasters.RemoveAt(i);
        }
        return _rasters.Count == 0 && _underWay is null;
    }

    private void Forget(int index)
    {
        if (_rasters[index].Image is not null)
            LetGoOfPixels(_rasters[index]);
        _rasters.RemoveAt(index);
    }

    private static long SizeOf(SKImage image) => image.Info.BytesSize64;

    /// <summary>Makes sure that the end of the frame after the raster's keeping runs out looks at it.</summary>
    private static void NoteExpiry(Raster raster) =>
        _sweepAt = Math.Min(_sweepAt, raster.LastUsed + raster.FramesKept + 1);

    /// <summary>What a raster noted while gathering is traced with: it is a pixel, so it matches no key.</summary>
    private static readonly Lazy<Raster> StandIn = new(static () =>
    {
        using var pixel = new SKBitmap(1, 1);
        return new(new(Vector2.Zero, Vector2.Zero), Vector2.Zero, Bands: 1, MadeAt: 0) { Image = SKImage.FromBitmap(pixel) };
    });

    /// <param name="Bands">For a raster whose pixels were let go, as many as it was painted in; 0 for a new one.</param>
    private sealed record Gathered(RasterCache Cache, Sprite Sprite, Key Key, Vector2 Size, int Bands = 0);

    /// <param name="Finished">Holds the image once every band is painted; it then owns the memory.</param>
    private sealed record Ahead(
        Key Key, Vector2 Size, int Bands, RasterPixels Memory, Painters.Batch Batch, Finished Finished, bool IsHidden)
    {
        /// <summary>Lets go of the memory, whether or not an image was made of it. Only once the batch has ended.</summary>
        public void Free()
        {
            if (Finished.Image is { } image)
                image.Dispose();
            else
                RasterPixels.Free(Memory.Address, context: null);
        }

        /// <summary>For a picture that may never show, until one that is about to show asks for it.</summary>
        public bool Aside { get; set; }
    }

    /// <summary>The image of a raster painted ahead, made on the thread that painted its last band.</summary>
    private sealed class Finished
    {
        public SKImage? Image { get; set; }
    }

    /// <param name="Layout">The size the picture was laid out for; zero for one that only scales.</param>
    private readonly record struct Key(Vector2 Layout, Vector2 Pixels);

    private record struct Wish(Key Key, long FirstFrame, long LastFrame);

    /// <param name="Size">What it was painted for, so that it can be painted again the same.</param>
    /// <param name="Bands">How many it was painted in, for the same reason.</param>
    private sealed record Raster(Key Key, Vector2 Size, int Bands, long MadeAt)
    {
        // How long it is kept follows from when it was made and last used, and whether it was painted ahead, so each
        // change of them may bring forward the frame that lets it go.

        /// <summary>When it was painted, or taken up from aside.</summary>
        public long MadeAt
        {
            get;
            set
            {
                field = value;
                NoteExpiry(this);
            }
        } = MadeAt;

        /// <summary>Null once its pixels are let go to keep within the budget.</summary>
        public SKImage? Image { get; set; }

        public long LastUsed
        {
            get;
            set
            {
                field = value;
                NoteExpiry(this);
            }
        }

        /// <summary>Painted for a picture that had yet to show.</summary>
        public bool IsAhead
        {
            get;
            set
            {
                field = value;
                NoteExpiry(this);
            }
        }

        /// <summary>Painted ahead, or waited for by a picture painted ahead, and not shown yet.</summary>
        public bool IsWaiting { get; set; }

        /// <summary>
        /// Painted ahead for a picture that may never show, and neither drawn nor asked for by one about to show since.
        /// Until then it is passed over as if it were not there, so that no frame or capture finds other rasters for it:
        /// which rasters a picture is drawn from, and so how a blur looks, stays as it would have been.
        /// </summary>
        public bool IsAside { get; set; }

        /// <summary>How long it outlives its last use. A growing panel makes one each frame that is never seen again.</summary>
        public int FramesKept => LastUsed - MadeAt >= FramesUntilAtRest ? FramesUntilStale
            : IsAhead ? FramesAheadIsKept
            : LastUsed == MadeAt && Key.Layout != Vector2.Zero ? 1
            : FramesUntilPassingIsStale;
    }
}
