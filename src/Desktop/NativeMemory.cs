using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// How the C library on Linux hands out the memory of rasters, which are large and come and go with the screens. Left to
/// itself it raises its bar for mapping a block apart each time such a block is freed, so that the next rasters come from
/// its heap, where freed room is seldom given back; and every thread that paints gets a heap of its own. At 1080 x 1920
/// that kept some 25 MB that no screen used any more.
/// </summary>
internal static partial class NativeMemory
{
    private const int MappingThreshold = -3;
    private const int MostHeaps = -8;

    /// <summary>A block of this size or more is mapped apart, and given back as soon as it is freed.</summary>
    private const int MappedFrom = 128 * 1024;

    private const int Heaps = 2;

    /// <summary>
    /// How often the heaps give back the pages that nothing holds. Painting leaves many small blocks free between those
    /// still in use, and the C library only gives back what is free at the top of a heap.
    /// </summary>
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(2);

    /// <summary>Call first, before any thread paints.</summary>
    public static void GiveBackRasters()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            Set(MappingThreshold, MappedFrom);
            Set(MostHeaps, Heaps);
            new Thread(Trim) { IsBackground = true, Name = "Heap trimmer" }.Start();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, keeps its own counsel.
        }
    }

    private static void Trim()
    {
        while (true)
        {
            Thread.Sleep(TrimEvery);
            malloc_trim(0);
        }
    }

    private static void Set(int parameter, int value)
    {
        if (mallopt(parameter, value) == 0)
            Console.Error.WriteLine($"zelvik: the C library refused memory setting {parameter}");
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint padding);
}
