/*
 * Checks on a fake clock that the waits the pacer returns give sixty frames a second, even when
 * each sleep overruns.
 */
using Microsoft.Extensions.Time.Testing;

namespace Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 2)]
    public void ASecondHoldsSixtyFramesAlsoAfterAStall(int workMilliseconds, int oversleepMilliseconds)
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);
        // The stall: a pacer that made up for it without waiting would fit 1000 frames of 1 ms
        // into the second.
        time.Advance(TimeSpan.FromMinutes(5));
        var start = time.GetUtcNow();

        var frames = 0;
        for (; time.GetUtcNow() < start.AddSeconds(1); frames++)
        {
            time.Advance(TimeSpan.FromMilliseconds(workMilliseconds));
            time.Advance(pacer.FinishFrame() + TimeSpan.FromMilliseconds(oversleepMilliseconds));
        }

        Assert.InRange(frames, 60, 61);
    }
}
