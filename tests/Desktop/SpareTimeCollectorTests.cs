/*
 * Checks that the collector runs a collection only when enough garbage has built up and the frame
 * has time left, and that a collection resets what is due.
 */
namespace Desktop.Tests;

public sealed class SpareTimeCollectorTests
{
    private static readonly TimeSpan Spare = TimeSpan.FromMilliseconds(15);
    private static readonly TimeSpan Busy = TimeSpan.FromMilliseconds(4);

    [Fact]
    public void CollectsOnlyGarbageThatIsDueAndOnlyInAFrameWithTimeToSpare()
    {
        var collector = new SpareTimeCollector();
        // The result is ignored, because garbage from before the test may or may not be due here.
        collector.CollectIfDue(Spare);
        Assert.False(collector.CollectIfDue(Spare));

        MakeGarbage();
        Assert.False(collector.CollectIfDue(Busy));

        // The runtime may collect by itself meanwhile, which starts the count again.
        var before = GC.CollectionCount(0);
        var collected = false;
        for (var tries = 0; tries < 10 && !collected; tries++)
        {
            MakeGarbage();
            collected = collector.CollectIfDue(Spare);
        }
        Assert.True(collected);
        Assert.True(GC.CollectionCount(0) > before);
        Assert.False(collector.CollectIfDue(Spare));
    }

    private static void MakeGarbage()
    {
        // About 800 KB a call, in arrays small enough to stay off the large object heap.
        for (var i = 0; i < 100; i++)
            GC.KeepAlive(new byte[8 * 1024]);
    }
}
