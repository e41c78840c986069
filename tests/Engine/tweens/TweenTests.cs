/*
 * Drives tweens and sequences on one node through a Stage, frame by frame at 1/60 s. Callbacks
 * made by Note append their names to _calls, so the tests compare both the node's state and the
 * exact order of callbacks. Tweens are reached through their own handles or through the static
 * Tweens class, by target and group. Disposing the stage ends each test.
 */
namespace Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _calls = [];
    private readonly Node _node;

    public TweenTests() => _node = _stage.Scene.Add(new Node("Subject"));

    private float X => _node.LocalPosition.X;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Samples lie 1/2000 apart, so the 0.04 limit still admits a slope of 80 but catches a
            // break in the curve. The ends are compared exactly, because a finished tween must
            // land on its target.
            var values = Enumerable.Range(0, 2001).Select(step => ease.Evaluate(step / 2000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values.Skip(1), (a, b) => MathF.Abs(b - a)).Max() < 0.04f, $"{ease} jumps");
        }
    }

    [Fact]
    public void ReadsItsStartWhenTheDelayEndsAndRunsOnGameTime()
    {
        MoveTo(200, 1).WithDelay(0.5f).OnComplete(Note("done"));
        _stage.Run(0.25f);
        // The node moves during the delay, so the tween has to start from 100 and not from the 0
        // it had when it was made.
        _node.At(100, 0);

        Clock.TimeScale = 0;
        _stage.Run(5);
        Assert.Equal(100, X);

        Clock.TimeScale = 1;
        // The remaining 0.25 s of delay passes first, which leaves the tween at half its time. The
        // default ease has then covered three quarters of the way from 100 to 200, hence 175.
        _stage.Run(0.75f);
        Assert.Equal(175, X, 0.1f);

        _stage.Run(0.5f);
        Assert.Equal(200, X);
        Assert.Equal(["done"], _calls);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 100)]
    [InlineData(6, 0)]
    public void AYoyoEndsOnTheSideItsLoopCountLeadsTo(int loops, float end)
    {
        var tween = MoveTo(100, 0.1f).Light().Yoyo(loops);
        // One loop of 0.1 s takes 6 frames. After 8, the second loop is a third of the way back:
        // 100 - 33.3 = 66.7.
        _stage.Step(8);
        Assert.Equal(66.7f, X, 0.1f);

        _stage.Step(6 * loops - 8);
        Assert.Equal((end, false), (X, tween.IsRunning));
    }

    [Fact]
    public void TweensThatEndInOneFrameCompleteInTheOrderTheyWereMade()
    {
        // Both tweens end in the sixth frame, although 0.09 s is shorter, so the order of making
        // decides. The zero-length tween made inside a callback must wait for the following frame.
        MoveTo(1, 0.1f).OnComplete(Note("first")).OnComplete(() => MoveTo(3, 0).OnComplete(Note("next frame")));
        MoveTo(2, 0.09f).OnComplete(Note("second"));

        _stage.Step(6);
        Assert.Equal(["first", "second"], _calls);
        _stage.Step();
        Assert.Equal("next frame", _calls[^1]);
    }

    [Fact]
    public void CompletingAndKillingGoByTargetAndGroup()
    {
        var other = _stage.Scene.Add(new Node("Other")).TweenScale(2, 1);
        _node.TweenScale(3, 1).Light().OnComplete(Note("killed"));
        MoveTo(100, 1).WithDelay(1).OnComplete(Note("completed"));

        // The kill takes just the scale tween, which Light put in that group. The move survives it
        // and is then completed while still in its delay.
        Tweens.Kill(_node, TweenGroup.Light);
        Tweens.Complete(_node);
        Assert.Equal((100, 1, true), (X, _node.LocalScale.X, other.IsRunning));

        MoveTo(5, 1).OnComplete(Note("silent")).Complete(withCallbacks: false);
        _stage.Run(3);
        Assert.Equal(5, X);
        Assert.Equal(["completed"], _calls);
    }

    [Fact]
    public void ACallbackMayCompleteItsOwnTween()
    {
        // The tween is completed from inside its own callback, while it is being updated; its
        // completion must still be reported exactly once.
        MoveTo(100, 1).OnStart(() => Tweens.Complete(_node)).OnComplete(Note("a"));
        _stage.Step();
        MoveTo(200, 1).OnUpdate(() => Tweens.Complete(_node)).OnComplete(Note("b"));
        _stage.Step();

        Assert.Equal(200, X);
        Assert.Equal(["a", "b"], _calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASequencePlaysItsStepsInOrderAlsoWhenCompletedAtOnce(bool atOnce)
    {
        // The scale starts with the move at 0.5 and ends at 1.5, which pushes the following steps
        // back: the call comes at 1.5 and the last move runs from 1.5 to 2. CallAt(1.25) therefore
        // sees X at 100, before "grown" and "call". Completing at once must give the same values
        // and order.
        var sequence = Tweens.Sequence()
            .ThenWait(0.5f)
            .Then(MoveTo(100, 0.5f))
            .Alongside(_node.TweenScale(2, 1).OnComplete(Note("grown")))
            .ThenCall(Note("call"))
            .Then(MoveTo(0, 0.5f).WithEase(Ease.Linear))
            .CallAt(1.25f, () => _calls.Add($"at {X}"))
            .OnComplete(Note("done"));
        Assert.Equal(2, sequence.Duration);

        if (atOnce)
        {
            sequence.Complete();
        }
        else
        {
            _stage.Run(1.75f);
            Assert.Equal(50, X, 0.1f);
            _stage.Run(0.25f);
        }

        Assert.Equal((0, 2), (X, _node.LocalScale.X));
        Assert.Equal(["at 100", "grown", "call", "done"], _calls);
    }

    [Fact]
    public void ADestroyedTargetEndsItsTweensAndTheirSequenceSilently()
    {
        MoveTo(100, 1).OnComplete(Note("tween"));
        Tweens.Sequence().ThenWait(0.5f).ThenCall(Note("call")).Then(_node.TweenScale(2, 1)).OnComplete(Note("sequence"));
        // The call at 0.5 s does not use the node itself, yet it must not run either, since the
        // sequence ends with its target.
        _node.Destroy();

        _stage.Run(2);
        Assert.Empty(_calls);
    }

    [Fact]
    public void RotationTakesTheShortWayUnlessAskedForEveryDegree()
    {
        var spinner = _stage.Scene.Add(new Node("Spinner"));
        // The shortest way to 350 degrees is -10, so halfway is -5; tweening the angles themselves
        // gives 175.
        _node.TweenLocalRotation(new(0, 0, 350), 1).WithEase(Ease.Linear);
        spinner.TweenLocalAngles(new(0, 0, 350), 1).WithEase(Ease.Linear);

        _stage.Run(0.5f);
        Assert.Equal(-5, _node.LocalRotation.Z, 0.1f);
        Assert.Equal(175, spinner.LocalRotation.Z, 0.1f);
    }

    [Fact]
    public void OverlappingShakesStayWithinTheirStrengthAndLeaveTheNodeInPlace()
    {
        var home = _node.At(10, 20).LocalPosition;
        _node.Shake(1, strength: 5, swingsPerSecond: 10, spread: 60, fadeOut: true);
        _stage.Step(5);
        Assert.InRange(Vector3.Distance(home, _node.LocalPosition), 2, 5);

        var second = _node.Shake(2, strength: 5, swingsPerSecond: 10, spread: 60, fadeOut: false);
        // By now the first shake has run out and the second is cut off in mid-swing, so Kill has
        // to take back the offset it had added.
        _stage.Run(1.5f);
        second.Kill();
        Assert.Equal(0, Vector3.Distance(home, _node.LocalPosition), 0.001f);
    }

    [Fact]
    public void AShakeDoesNotOffsetAMoveThatHappensMeanwhile()
    {
        _node.Shake(2, strength: 5, swingsPerSecond: 10, spread: 60, fadeOut: true);
        _stage.Step(3);
        // The move begins while the shake holds the node off its place, so that offset must not be
        // left in the final position.
        MoveTo(100, 0.25f);

        _stage.Run(2);
        Assert.Equal(0, Vector3.Distance(new(100, 0, 0), _node.LocalPosition), 0.001f);
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        MoveTo(100, 0.1f).Yoyo(EasedTween.Endless);
        Tweens.Sequence().Then(_node.TweenScale(2, 0.5f)).Then(_node.TweenScale(1, 5));
        _node.Shake(5, 1, 10, 60, true);
        // The first frames may allocate while things are set up. The 60 measured ones include many
        // turns of the yoyo and the sequence's passage to its second step at 0.5 s.
        _stage.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private EasedTween MoveTo(float x, float seconds) => _node.TweenLocalPosition(new(x, 0, 0), seconds);

    private Action Note(string call) => () => _calls.Add(call);
}
