using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A canvas over pixel memory of our own, whose pages can be given back to the system while it holds nothing worth
/// keeping. Painting on it again faults them back in, cleared; the canvas and the objects around it stay as they are, so
/// that giving back costs no allocation.
/// </summary>
internal sealed partial class ReturnableCanvas : IDisposable
{
    /// <summary>The advice, on Linux, that the pages may be taken back, and read as zeros after.</summary>
    private const int DontNeed = 4;

    /// <summary>The advice, on Linux 5.14 and later, to put the pages in at once, ready to be written.</summary>
    private const int PopulateWrite = 23;

    /// <summary>
    /// The most that is put in at once. Painters that fault pages in within one such stretch wait on each other, so one
    /// thread is quicker there; beyond it they fault in stretches of their own, and together they beat one thread.
    /// </summary>
    private const long MostTakenBack = 2 << 20;

    private static bool _canGiveBack = OperatingSystem.IsLinux();
    private static bool _canTakeBack = OperatingSystem.IsLinux();

    private readonly unsafe void* _pixels;
    private readonly nuint _bytes;

    public unsafe ReturnableCanvas(SKImageInfo info)
    {
        // From the start of a page, so that all of it but the end of the last page can be given back.
        _bytes = (nuint)info.BytesSize64;
        _pixels = NativeMemory.AlignedAlloc(_bytes, (nuint)Environment.SystemPageSize);
        Surface = SKSurface.Create(info, (nint)_pixels, info.RowBytes)
            ?? throw new InvalidOperationException($"No canvas of {info.Width} x {info.Height}");
    }

    public SKSurface Surface { get; }

    /// <summary>Lets the system take back the pages until they are next painted on. What they held is lost.</summary>
    public unsafe void GiveBack()
    {
        if (!_canGiveBack)
            return;

        var page = (nuint)Environment.SystemPageSize;
        try
        {
            if (_bytes >= page)
                _ = madvise((nint)_pixels, _bytes / page * page, DontNeed);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it keeps the pages.
            _canGiveBack = false;
        }
    }

    /// <summary>
    /// Puts the pages that hold the first bytes in again, all in one call, ahead of painting on them: faulted in one by one
    /// instead, by several threads at once as a picture is painted in bands, they cost several times as much. More than
    /// <see cref="MostTakenBack"/> is left to the painters.
    /// </summary>
    public unsafe void TakeBack(long bytes)
    {
        if (!_canGiveBack || !_canTakeBack || bytes > MostTakenBack)
            return;

        var page = (nuint)Environment.SystemPageSize;
        var length = Math.Min(((nuint)bytes + page - 1) / page * page, _bytes / page * page);
        if (length > 0 && madvise((nint)_pixels, length, PopulateWrite) != 0)
        {
            // An older system that does not know the advice faults the pages in as they are painted.
            _canTakeBack = false;
        }
    }

    public unsafe void Dispose()
    {
        Surface.Dispose();
        NativeMemory.AlignedFree(_pixels);
    }

    [LibraryImport("libc")]
    private static partial int madvise(nint address, nuint length, int advice);
}
