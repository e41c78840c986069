using Game.Framework;

namespace Game.UI;

/// <summary>A dial that empties while an offer lasts.</summary>
public sealed class CountdownClock(Image timerImage) : Component
{
    private Tween? _countdownTween;
    private Action? _onCountdownCompleted;

    /// <summary>A countdown that is still running is not stopped.</summary>
    public void Play(float seconds, float delay = 0)
    {
        Clear();
        _countdownTween = timerImage.TweenFill(0, seconds).WithDelay(delay).OnComplete(TellListeners);
    }

    public void Pause() => _countdownTween?.Pause();

    public void Resume() => _countdownTween?.Resume();

    /// <summary>Ends the countdown now. The listeners are dropped whether or not they are told.</summary>
    public void Complete(bool withCallback)
    {
        _countdownTween?.Complete(withCallback);
        _onCountdownCompleted = null;
    }

    public void Clear() => timerImage.FillAmount = 1;

    /// <summary>Adds a listener for the next completion only.</summary>
    public void CompleteListener(Action callback) => _onCountdownCompleted += callback;

    private void TellListeners() => OneShot.Raise(ref _onCountdownCompleted);
}
