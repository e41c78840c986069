namespace Game.UI;

/// <summary>A figure that drifts behind the board. A new animation replaces the running one, and its completion.</summary>
public sealed class BackgroundEffectView(Rig rig) : Component
{
    private Action? _onComplete;

    public enum BackgroundAnimationType
    {
        Bomb = 0,
        Star = 1,
        Move = 2,
    }

    public void Clear() => Play("empty");

    public void Show(Action? onComplete = null) => Play("appear", PlayIdle + onComplete);

    public void Hide(Action? onComplete = null) => Play("disappear", onComplete);

    public void PlayIdle() => Play("idle", loop: true);

    public void PlayAnimation(BackgroundAnimationType type, float speed, bool loop, Action? onComplete) =>
        Play(AnimationNameOf(type), onComplete, loop, speed);

    protected override void Awake() => rig.Completed += Rig_Completed;

    private static string AnimationNameOf(BackgroundAnimationType type) => type switch
    {
        BackgroundAnimationType.Bomb => "bomb",
        BackgroundAnimationType.Star => "star",
        _ => "move",
    };

    private void Play(string animationName, Action? onComplete = null, bool loop = false, float speed = 1)
    {
        _onComplete = onComplete;
        rig.Play(animationName, loop, speed);
    }

    private void Rig_Completed(RigTrack track)
    {
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }
}
