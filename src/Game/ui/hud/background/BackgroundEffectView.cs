/*
 * Plays one named animation at a time on a rig and reports its end. Play stores the callback of
 * the running animation in _onComplete, and Rig_Completed raises it. An animation that is replaced
 * loses that callback, while those passed to Show and Hide wait in fields of their own until the
 * figure has fully appeared or disappeared.
 */
using Game.Framework;

namespace Game.UI;

/// <summary>A figure that drifts behind the board. A new animation replaces the running one.</summary>
public sealed class BackgroundEffectView(Rig rig) : Component
{
    private Action? _onComplete;
    private Action? _onAppearComplete;
    private Action? _onDisappearComplete;

    public enum BackgroundAnimationType
    {
        Bomb = 0,
        Star = 1,
        Move = 2,
    }

    public void Clear() => Play("empty");

    /// <summary>The callback runs when the figure has next appeared in full.</summary>
    public void Show(Action? onComplete = null)
    {
        // Added to those still waiting, since an appearance that was cut short has not raised its
        // own.
        _onAppearComplete += onComplete;
        Play("appear", OnAppeared);
    }

    public void Hide(Action? onComplete = null)
    {
        _onDisappearComplete += onComplete;
        Play("disappear", () => OneShot.Raise(ref _onDisappearComplete));
    }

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

    private void OnAppeared()
    {
        // Idle goes first, so that a callback that plays something else has the last word.
        PlayIdle();
        OneShot.Raise(ref _onAppearComplete);
    }

    private void Rig_Completed(RigTrack track) => OneShot.Raise(ref _onComplete);
}
