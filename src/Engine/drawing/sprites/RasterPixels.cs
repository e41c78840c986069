using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The memory of a raster, taken on the thread that keeps it. Memory that a painting thread took for itself would stay
/// with that thread's heap once freed, so each thread that paints would hold on to a share of the process's memory.
/// </summary>
internal readonly record struct RasterPixels(SKImageInfo Info, IntPtr Address)
{
    private readonly SKImageInfo _shown;

    /// <summary>The raster's size and kind: <see cref="Info"/>, but for one kept as something smaller that stands for it.</summary>
    public SKImageInfo Shown { get => _shown.Width > 0 ? _shown : Info; init => _shown = value; }

    /// <summary>Its contents are undefined until it is cleared.</summary>
    public static RasterPixels Take(Vector2 pixels) => Take(InfoOf(pixels));

    public static RasterPixels Take(SKImageInfo info) => new(info, RasterBlocks.Take(info.BytesSize64));

    public static SKImageInfo InfoOf(Vector2 pixels) =>
        new((int)pixels.X, (int)pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>For an image that was made over the memory, once it is let go.</summary>
    public static void Free(IntPtr address, object? context) => RasterBlocks.Give(address);
}

/// <summary>
/// Blocks of raster memory, of which the last few large ones let go are kept a few frames for the next rasters to take.
/// A panel that grows or shrinks paints a raster of another size each frame and lets go of the one before: memory fresh
/// from the system is faulted in page by page as it is first cleared, which took a third of painting such a raster.
/// </summary>
internal static class RasterBlocks
{
    /// <summary>Smaller blocks come and go as the system's heap gives them.</summary>
    private const long SmallestKept = 256 * 1024;

    /// <summary>
    /// A large block is made larger than asked by this share of it, a quarter, so that a raster a few frames later, when
    /// the one that had it is let go, fits in it while the panel grows. A raster does not touch the part it leaves unused.
    /// </summary>
    private const int HeadroomShare = 4;

    /// <summary>A block kept may serve a raster that needs this share of it, or more.</summary>
    private const double LeastUse = 0.6;

    /// <summary>Long enough for the rasters of the next frames to take the block, and no longer: it counts as memory in use.</summary>
    private const int FramesKept = 4;

    /// <summary>The block's capacity is written before the memory handed out, which stays aligned as the heap's is.</summary>
    private const int Header = 64;

    private static readonly (nint Block, long Capacity, long Freed)[] Kept = new (nint, long, long)[2];
    private static readonly Lock Keeping = new();
    private static long _frame;
    private static long _largestKept;

    /// <summary>
    /// While set, blocks given back on this thread are freed rather than kept: those of rasters let go to keep within the
    /// budget, which are let go for their memory, and which no raster of the next frames was waiting for.
    /// </summary>
    [ThreadStatic]
    private static bool _isFreeingAtOnce;

    /// <summary>The memory of the blocks kept for the next rasters to take, in bytes.</summary>
    public static long KeptBytes
    {
        get
        {
            lock (Keeping)
            {
                var bytes = 0L;
                foreach (var kept in Kept)
                    bytes += kept.Block != 0 ? kept.Capacity : 0;
                return bytes;
            }
        }
    }

    /// <param name="bytes">At least this many.</param>
    public static nint Take(long bytes)
    {
        // Only a block that may be kept gets room to spare: in a heap that gave it before, the room may be memory in use.
        if (bytes >= SmallestKept && bytes <= Volatile.Read(ref _largestKept))
        {
            lock (Keeping)
            {
                var best = -1;
                for (var i = 0; i < Kept.Length; i++)
                {
                    var capacity = Kept[i].Capacity;
                    if (Kept[i].Block != 0 && capacity >= bytes && capacity * LeastUse <= bytes
                        && (best < 0 || capacity < Kept[best].Capacity))
                    {
                        best = i;
                    }
                }
                if (best >= 0)
                {
                    var block = Kept[best].Block;
                    Kept[best] = default;
                    return block + Header;
                }
            }
            bytes += bytes / HeadroomShare;
        }

        var made = Marshal.AllocHGlobal((nint)(bytes + Header));
        Marshal.WriteInt64(made, bytes);
        return made + Header;
    }

    /// <summary>Any thread may give a block back, as Skia lets go of an image's pixels where it last used them.</summary>
    public static void Give(nint address)
    {
        var block = address - Header;
        var capacity = Marshal.ReadInt64(block);
        var largest = Volatile.Read(ref _largestKept);
        if (!_isFreeingAtOnce && capacity >= SmallestKept && capacity <= largest + largest / HeadroomShare)
        {
            lock (Keeping)
            {
                // The oldest goes, if need be: the next rasters are most like the last ones.
                var slot = 0;
                for (var i = 1; i < Kept.Length; i++)
                {
                    if (Kept[i].Block == 0 || Kept[slot].Block != 0 && Kept[i].Freed < Kept[slot].Freed)
                        slot = i;
                }
                (block, Kept[slot]) = (Kept[slot].Block, (block, capacity, _frame));
            }
        }

        if (block != 0)
            Marshal.FreeHGlobal(block);
    }

    /// <summary>Lets go of the blocks kept for longer than a few frames.</summary>
    /// <param name="screenBytes">The memory of a screenful of pixels. No block above half of it is kept: one the size of
    /// the screen is let go at once, as the memory in use at its height counts.</param>
    public static void EndFrame(long screenBytes)
    {
        Volatile.Write(ref _largestKept, screenBytes / 2);
        lock (Keeping)
        {
            _frame++;
            LetGo(keptSince: _frame - FramesKept);
        }
    }

    /// <summary>Until <see cref="EndFreeingAtOnce"/>, blocks given back on this thread are freed, not kept.</summary>
    public static void BeginFreeingAtOnce() => _isFreeingAtOnce = true;

    public static void EndFreeingAtOnce() => _isFreeingAtOnce = false;

    public static void LetGoOfAll()
    {
        lock (Keeping)
            LetGo(keptSince: long.MaxValue);
    }

    private static void LetGo(long keptSince)
    {
        for (var i = 0; i < Kept.Length; i++)
        {
            if (Kept[i].Block != 0 && Kept[i].Freed < keptSince)
            {
                Marshal.FreeHGlobal(Kept[i].Block);
                Kept[i] = default;
            }
        }
    }
}
