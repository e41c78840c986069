/*
 * Runs routines on a Stage whose time moves only when a test steps or runs it. After starts a
 * routine on the shared owner that waits once and then appends its mark to _ended, so that string
 * shows both which routines resumed and in what order.
 */
namespace Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Component _owner;
    private string _ended = "";

    public RoutineTests() => _owner = _stage.Scene.Add(new Node("Owner")).Add<AlphaGroup>();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void WaitsThatEndInOneFrameResumeByExpiryThenByStart()
    {
        // Both waits are shorter than a frame of 1/60 s, so all four end in one step, and the
        // start order c, a, d, b differs from the expiry order.
        After(Wait.Seconds(0.010f), "c");
        After(Wait.Seconds(0.005f), "a");
        After(Wait.Seconds(0.010f), "d");
        After(Wait.Seconds(0.005f), "b");
        Assert.Equal("", _ended);

        _stage.Step();
        Assert.Equal("abcd", _ended);
    }

    [Fact]
    public void OnlyGameTimeFollowsTheTimeScaleAndItDoesNotLeapAfterAPause()
    {
        After(Wait.Seconds(1), "game");
        After(Wait.RealSeconds(1), "real");
        Clock.TimeScale = 0;
        _stage.Run(2);
        Clock.TimeScale = 1;
        // The hour falls between two frames; the game wait must still take its full second, 0.5 +
        // 0.5, after the pause.
        _stage.Time.Advance(TimeSpan.FromHours(1));
        _stage.Run(0.5f);
        Assert.Equal("real", _ended);

        _stage.Run(0.5f);
        Assert.Equal("realgame", _ended);
    }

    [Fact]
    public void RoutinesDieWithTheirOwnerAndAStaleHandleStopsNoOther()
    {
        var first = After(Wait.Seconds(1), "first");
        _owner.Node.SetActive(false);
        _owner.Node.SetActive(true);
        _stage.Step();
        After(Wait.Seconds(1), "second");
        // The owner's switch-off has already ended this routine, so the stop must not reach the
        // one started since.
        first.Stop();

        _stage.Run(2);
        Assert.Equal("second", _ended);
    }

    private Routine After(Wait wait, string mark)
    {
        return _owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            _ended += mark;
        }
    }
}
