using Game.Framework;

namespace Game.Level;

/// <summary>
/// The animated logo that covers start-up. It does its own waiting, since a restart drops whatever waits in the scheduler.
/// </summary>
public sealed partial class SplashLoadingView : Component, ILoadingItem
{
    private const float OpenSeconds = 0.5f;
    private const float DisappearDelay = 0.5f;
    private const float FadeSeconds = 0.25f;

    private AudioController _audioController = null!;
    private Action? _openCompleted;
    private Action? _closeCompleted;

    public Node ItemObject => Node;

    public void Construct(AudioController audioController) => _audioController = audioController;

    public void Open(Action? completeCallback)
    {
        _openCompleted = completeCallback;
        AnimateIn();
    }

    public void Close(Action? completeCallback)
    {
        _closeCompleted = completeCallback;
        AnimateOut();
    }

    public void AnimateIn()
    {
        _rig.Play(IdleAnimationName, loop: true);
        RunAfter(OpenSeconds, _openCompleted);
    }

    public void AnimateOut()
    {
        var end = _rig.Play(EndAnimationName);
        _rig.OnNextCompletion(() => _closeCompleted.SafeInvoke());

        // Last of all, so that the logo never stands over what the splash uncovers.
        _backdrop.TweenAlpha(0, FadeSeconds).WithDelay(end.Clip.Duration - FadeSeconds);
        RunAfter(DisappearDelay, PlayDisappearSound);
    }

    private void PlayDisappearSound() => _audioController.PlaySoundEffect(SoundEffectType.SplashDisappear);
}
