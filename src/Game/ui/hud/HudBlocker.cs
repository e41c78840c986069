namespace Game.UI;

/// <summary>
/// Dims a band of the level screen and takes its presses. The latest order decides how it looks, but every order calls back
/// after its own time.
/// </summary>
public sealed partial class HudBlocker : Component
{
    private bool _isOpen;

    public void Open(float alpha, float time, Action? onAnimationComplete = null)
    {
        _isOpen = true;
        Node.SetAsLastSibling();
        Node.SetActive(true);
        ChangeAlpha(alpha, time, onAnimationComplete);
    }

    public void ChangeAlpha(float alpha, float time, Action? onAnimationComplete = null)
    {
        if (_isOpen)
            Fade(alpha, time);
        CallBack(time, onAnimationComplete);
    }

    public void Close(float time, Action? onAnimationComplete = null)
    {
        _isOpen = false;
        Fade(0, time).OnComplete(Hide);
        CallBack(time, onAnimationComplete);
    }

    public void Hide()
    {
        Tweens.Kill(_dimming);
        (_isOpen, _dimming.Alpha) = (false, 0);
        Node.SetActive(false);
    }

    private EasedTween Fade(float alpha, float time)
    {
        Tweens.Kill(_dimming);
        return _dimming.TweenAlpha(alpha, time).WithEase(Ease.Linear);
    }

    private void CallBack(float time, Action? callback) => Tweens.Sequence(this).ThenWait(time).OnComplete(callback);
}
