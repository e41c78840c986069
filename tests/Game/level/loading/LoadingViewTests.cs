/*
 * Measures on the game clock how long the splash and hint loading views take to open and close.
 * Both tests pass a view's Open or Close to SecondsUntilCallback, which runs the stage until the
 * callback comes and returns the time that has gone by.
 */
using Game.Framework;
using Game.Level;

namespace Game.Tests;

public sealed class LoadingViewTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheSplashOpensAfterHalfASecondAndClosesWithItsAnimationEvenAcrossARestart()
    {
        var audio = new AudioController();
        _stage.Runtime.Shared.BindInstance(audio);
        var splash = SplashLoadingView.Template.Instantiate(_stage.Show(new Node("Audio").With(audio)));

        Assert.Equal(0.5, SecondsUntilCallback(done =>
        {
            splash.Open(done);
            // Pending coroutines are dropped right after Open, as a restart would do, yet the
            // callback must still come at 0.5 s.
            TovaCoroutineController.DropPending();
        }), 0.04);
        Assert.Equal(0.9, SecondsUntilCallback(splash.Close), 0.04);
    }

    [Fact]
    public void EveryHintFitsAndShowsForASecondAndAHalf()
    {
        var canvas = _stage.Show();
        foreach (var template in HintLoadingView.Templates)
        {
            var hint = template.Instantiate(canvas);

            Assert.Equal(0.5, SecondsUntilCallback(hint.Open), 0.04);
            Assert.DoesNotContain(_stage.Labels, label => label.Overflows);
            Assert.Equal(1, SecondsUntilCallback(hint.Close), 0.04);
            Assert.Empty(_stage.Texts);
        }
    }

    /// <summary>
    /// A callback made inside begin itself would give 0.
    /// </summary>
    private double SecondsUntilCallback(Action<Action> begin)
    {
        var (start, isDone) = (Clock.Time, false);
        begin(() => isDone = true);
        _stage.RunUntil(() => isDone);
        return Clock.Time - start;
    }
}
