using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A canvas over pixel memory of our own, whose pages can be given back to the system while it holds nothing worth
/// keeping. Painting on it again faults them back in, cleared; the canvas and the objects around it stay as they are, so
/// that giving back costs no allocation.
/// </summary>
/// <remarks>
/// Painted in bands side by side, each thread faults in its own pages as it comes to them, and on a virtual machine
/// those faults cost several times what one call that puts them all in does: for a screenful, milliseconds of a frame.
/// So the pages are put in before they are painted on, on another thread where there is time.
/// </remarks>
internal sealed partial class ReturnableCanvas : IDisposable
{
    /// <summary>The advice, on Linux, that the pages may be taken back, and read as zeros after.</summary>
    private const int DontNeed = 4;

    /// <summary>The advice, on Linux 5.14 and later, to put the pages in at once, writable, keeping what they hold.</summary>
    private const int PopulateWrite = 23;

    /// <summary>
    /// The most that a frame puts in itself. Painters that fault pages in within one such stretch wait on each other, so one
    /// call is quicker there; beyond it they fault in stretches of their own, and together they beat one thread.
    /// </summary>
    private const nuint MostPutInAtOnce = 2 << 20;

    private static bool _canGiveBack = OperatingSystem.IsLinux();
    private static bool _canPutIn = OperatingSystem.IsLinux();

    private readonly unsafe void* _pixels;
    private readonly nuint _bytes;
    private readonly nuint _rowBytes;

    /// <summary>How many of the first bytes have their pages in, as far as the thread that paints knows.</summary>
    private nuint _resident;

    /// <summary>Where the pages being put in on another thread begin and end, and whether that is done.</summary>
    private (nuint From, nuint To) _aside;

    private readonly ManualResetEventSlim _asideDone = new(initialState: true);

    /// <summary>
    /// Canvases whose pages are to be put in, taken by one thread of their own: handing work to it costs a frame no
    /// allocation, where the thread pool may make garbage as it wakes its threads.
    /// </summary>
    private static readonly Queue<ReturnableCanvas> Asked = new(capacity: 4);

    static ReturnableCanvas() => new Thread(PutInAsked) { IsBackground = true, Name = "Pages" }.Start();

    /// <summary>
    /// Starts the thread that puts pages in, which looks the system call up at once: both cost a frame a millisecond or
    /// so the first time, so they are done before the first frame that paints a canvas.
    /// </summary>
    public static void Prepare()
    {
    }

    public unsafe ReturnableCanvas(SKImageInfo info)
    {
        // From the start of a page, so that all of it but the end of the last page can be given back.
        (_bytes, _rowBytes) = ((nuint)info.BytesSize64, (nuint)info.RowBytes);
        _pixels = NativeMemory.AlignedAlloc(_bytes, (nuint)Environment.SystemPageSize);
        Surface = SKSurface.Create(info, (nint)_pixels, info.RowBytes)
            ?? throw new InvalidOperationException($"No canvas of {info.Width} x {info.Height}");
    }

    public SKSurface Surface { get; }

    /// <summary>Has the pages of the first rows put in, before they are painted on.</summary>
    public void MakeResident(int rows)
    {
        var bytes = BytesOf(rows);
        if (_asideDone.IsSet)
            _resident = Math.Max(_resident, _aside.To);

        // Pages that another thread has yet to put in, as one that has not been given the time, are put in here too,
        // rather than waited for: what is in already is passed over quickly. More than a stretch is left to the painters.
        if (bytes > _resident)
            _resident = bytes - _resident <= MostPutInAtOnce ? PutIn(_resident, bytes) : bytes;
    }

    /// <summary>
    /// Has the pages of the first rows put in on another thread, for a picture that is to come. More than a stretch is
    /// left to the painters, as in the frame: a large window's screenful put in a frame early was held through the frames
    /// of a popup's opening, which hold the most memory of all.
    /// </summary>
    public void MakeResidentAside(int rows)
    {
        var bytes = BytesOf(rows);
        if (!_canPutIn || bytes <= Math.Max(_resident, _aside.To) || bytes - _resident > MostPutInAtOnce || !_asideDone.IsSet)
            return;

        _aside = (_resident, bytes);
        _asideDone.Reset();
        lock (Asked)
        {
            Asked.Enqueue(this);
            Monitor.Pulse(Asked);
        }
    }

    private static unsafe void PutInAsked()
    {
        if (_canPutIn)
            _ = madvise(0, 0, PopulateWrite);
        while (true)
        {
            ReturnableCanvas canvas;
            lock (Asked)
            {
                while (Asked.Count == 0)
                    Monitor.Wait(Asked);
                canvas = Asked.Dequeue();
            }
            canvas.PutIn(canvas._aside.From, canvas._aside.To);
            canvas._asideDone.Set();
        }
    }

    /// <summary>Lets the system take back the pages until they are next painted on. What they held is lost.</summary>
    public unsafe void GiveBack()
    {
        if (!_canGiveBack)
            return;

        FinishPuttingIn();
        var page = (nuint)Environment.SystemPageSize;
        try
        {
            if (_bytes >= page)
                _ = madvise((nint)_pixels, _bytes / page * page, DontNeed);
            (_resident, _aside) = (0, default);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it keeps the pages.
            _canGiveBack = false;
        }
    }

    public unsafe void Dispose()
    {
        FinishPuttingIn();
        _asideDone.Dispose();
        Surface.Dispose();
        NativeMemory.AlignedFree(_pixels);
    }

    private nuint BytesOf(int rows) => Math.Min((nuint)Math.Max(rows, 0) * _rowBytes, _bytes);

    /// <summary>Waits for the pages being put in on another thread, which must not outlive them.</summary>
    private void FinishPuttingIn()
    {
        _asideDone.Wait();
        _resident = Math.Max(_resident, _aside.To);
    }

    /// <returns>The end, which is taken to be in from now on, whether or not the system could be told to.</returns>
    private unsafe nuint PutIn(nuint from, nuint to)
    {
        if (!_canPutIn)
            return to;

        // A page that is only partly ours is put in whole, and what it holds stays as it is.
        var page = (nuint)Environment.SystemPageSize;
        from = from / page * page;
        try
        {
            if (madvise((nint)_pixels + (nint)from, to - from, PopulateWrite) != 0)
                _canPutIn = false;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            _canPutIn = false;
        }
        return to;
    }

    [LibraryImport("libc")]
    private static partial int madvise(nint address, nuint length, int advice);
}
