using Game.Framework;

namespace Game.HexBoard;

/// <summary>A pooled effect the size of one cell. Playing a clip activates it.</summary>
public sealed partial class TileAnimationView(BoardController controller) : Component
{
    private Action? _onClipComplete;

    public void PlayAppearStart(float speed, Action? onAnimationComplete) => Play("appear-start", speed, onAnimationComplete);

    public void PlayAppearEnd(float speed, Action? onAnimationComplete) => Play("appear-end", speed, onAnimationComplete);

    public void PlayDisappearStart(float speed, Action? onAnimationComplete) =>
        Play("disappear-start", speed, onAnimationComplete);

    public void PlayDisappearEnd(float speed, Action? onAnimationComplete) => Play("disappear-end", speed, onAnimationComplete);

    /// <param name="shatters">Whether the tile's number has reached zero.</param>
    public void PlayJumpOver(float speed, Action? onAnimationComplete, bool shatters = false) =>
        Play(shatters ? "jump-over-shatter" : "jump-over", speed, onAnimationComplete);

    public void PlaySubstitute() => Play("substitute", 1, null);

    public void Clear() => Play("clear", 1, null);

    public void ResetSubstitute() => controller.TileAnimationItemPool.Recycle(this);

    /// <summary>Runs the action after a wait in game time, unless the view is stopped first.</summary>
    public void After(float seconds, Action action) => Tweens.Sequence(this).ThenWait(seconds).OnComplete(action);

    /// <summary>Forgets the clip's callback and every action still waiting.</summary>
    public void Stop()
    {
        _onClipComplete = null;
        Tweens.Kill(this);
    }

    protected override void Awake() => _rig.Completed += OnClipCompleted;

    private void Play(string clip, float speed, Action? onComplete)
    {
        _onClipComplete = onComplete;
        Node.SetActive(true);
        _rig.Play(clip, timeScale: speed);
    }

    private void OnClipCompleted(RigTrack track) => OneShot.Raise(ref _onClipComplete);
}
