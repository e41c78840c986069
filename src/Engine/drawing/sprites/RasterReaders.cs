namespace Engine;

/// <summary>
/// A painting under way on another thread that reads the rasters of the frame it was worked out in, as a capture painted
/// aside does. A raster's pixels are let go only once it is done, so that nothing it reads is freed under it; a frame
/// that lets go of none does not wait for it.
/// </summary>
internal static class RasterReaders
{
    private static Task? _reading;
    private static int _owner = -1;

    /// <summary>Waits for the painting before, so that one at most is under way.</summary>
    public static void Add(Task reading)
    {
        WaitForAll();
        (_reading, _owner) = (reading, Environment.CurrentManagedThreadId);
    }

    /// <summary>Waits until nothing reads the rasters any more. Only the thread that started the reading lets go of them.</summary>
    public static void WaitForAll()
    {
        if (_reading is not { } reading || Environment.CurrentManagedThreadId != _owner)
            return;

        _reading = null;
        try
        {
            reading.Wait();
        }
        catch (AggregateException)
        {
            // The painting's failure is for whoever waits for its picture.
        }
    }
}
