/*
 * Runs one 90-second countdown with a one-second tick against the Stage's simulated time, reading
 * the result from the label and from the "ended" notes. The constructor wires both, so its note is
 * registered ahead of any listener a test adds.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class TimerTests : FrameworkTest
{
    private readonly TovaTimer _timer = new(TimeSpan.FromSeconds(90), TimeSpan.FromSeconds(1));
    private readonly Label _label;

    public TimerTests()
    {
        _timer.AssignText(_label = Add(new Label()));
        _timer.OnEnded += Note("ended");
    }

    /// <summary>
    /// Fractions are cut off, not rounded, and hours run on past 24 without turning into days.
    /// </summary>
    [Theory]
    [InlineData(59.7, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3 * 3600, "03:00:00")]
    [InlineData(24 * 3600, "24:00:00")]
    [InlineData(25 * 3600, "25:00:00")]
    [InlineData((72 * 3600) + (59 * 60) - 2, "72:58:58")]
    public void ShowsTheWholeTimeAtOnce(double seconds, string text)
    {
        _timer.Begin(TimeSpan.FromSeconds(seconds));
        Assert.Equal(text, _label.Text);
    }

    [Fact]
    public void CountsRealTimeWithoutDriftOnUnevenFrames()
    {
        Clock.TimeScale = 0;
        _timer.Begin();
        while (_timer.IsActive)
        {
            // Steps of 55 ms do not divide a second, so an overshoot dropped at each tick would
            // add up over 90 ticks and break the 0.1 second limit.
            Stage.Time.Advance(TimeSpan.FromMilliseconds(55));
            Stage.Step();
        }

        Assert.InRange(Clock.RealTime, 90, 90.1);
        Assert.Equal("00:01", _label.Text);
        Assert.Equal(["ended"], Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TimeWithoutFramesIsTakenOffOnce(bool asPause)
    {
        _timer.Begin();
        Stage.Run(0.5f);
        Stage.Runtime.SetPaused(asPause);
        Stage.Time.Advance(TimeSpan.FromSeconds(30));
        Stage.Runtime.SetPaused(false);

        Stage.Run(10);
        // 40.5 seconds have gone, and the label changes on whole ticks: 90 - 40 = 50. Taking the
        // gap off twice would show 00:20.
        Assert.Equal("00:50", _label.Text);
    }

    [Fact]
    public void AListenerMayBeginTheNextCountdown()
    {
        _timer.OnEnded += _timer.Restart;
        _timer.Begin(TimeSpan.Zero);
        Assert.Equal(["ended"], Calls);

        _timer.Begin();
        Stage.Run(91);
        // The countdown ends at 90 seconds, restarts from its own event and has run one second
        // more.
        Assert.Equal(("01:29", 2), (_label.Text, Calls.Count));

        _timer.Dispose();
        Stage.Run(100);
        Assert.Equal(("01:29", 2, false), (_label.Text, Calls.Count, _timer.IsActive));
    }

    [Fact]
    public void WaitingAllocatesNothing()
    {
        _timer.Begin();
        // Lets one-off allocations happen before the measured frames.
        Stage.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Step(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
