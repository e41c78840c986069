namespace Desktop;

/// <summary>
/// Collects the young garbage in the time that a frame has to spare, before the collector stops a busy frame for it. The
/// game makes its garbage in bursts, as screens change, and a collection stops the game for one to a few milliseconds
/// however little it finds: added to a transition's frame, which is long already, that passes the frame's deadline.
/// Taken while the loop would sleep anyway, the same pause lands where nobody sees it. A still scene makes no garbage,
/// so it never collects.
/// </summary>
public sealed class SpareTimeCollector
{
    /// <summary>
    /// A quarter of the young generation's budget (<c>System.GC.Gen0MaxBudget</c>, 1 MB): early enough that a burst
    /// seldom fills the rest before a frame with time to spare comes. At half, a menu's overlay still met a collection.
    /// </summary>
    private const long DueAfterBytes = 256 * 1024;

    /// <summary>A collection of the young generations takes up to about 7 ms on a slow machine, and the frame must not
    /// be late for it.</summary>
    private static readonly TimeSpan SpareTimeNeeded = TimeSpan.FromMilliseconds(10);

    private int _collections = -1;
    private long _allocatedSince;

    /// <summary>Collects if garbage is due and the frame has the time; says whether it did.</summary>
    /// <param name="spare">How long the loop would sleep before the next frame.</param>
    public bool CollectIfDue(TimeSpan spare)
    {
        var (collections, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        if (collections != _collections)
        {
            // Counted from when a collection is first seen, which is at most a frame late.
            (_collections, _allocatedSince) = (collections, allocated);
            return false;
        }
        if (spare < SpareTimeNeeded || allocated - _allocatedSince < DueAfterBytes)
            return false;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_collections, _allocatedSince) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        return true;
    }
}
