namespace Game.Framework;

/// <summary>Plays one clip of the rig on its node, and reports its first completion.</summary>
/// <param name="clearAnimationName">The clip that leaves nothing to see.</param>
public sealed class SkeletalClipPlayer(string playedAnimationName, string clearAnimationName = "clear") : Component
{
    private Action? _onComplete;

    public bool ClearOnDisable { get; init; } = true;

    public bool PlayOnEnable { get; init; }

    /// <summary>Whether the play on enabling loops.</summary>
    public bool Loop { get; init; }

    /// <summary>Seconds of game time between enabling and the play on enabling.</summary>
    public float Delay { get; init; }

    public Rig SkeletonAnimation => field ??= Node.Get<Rig>();

    public void Play(float timeScale, bool loop, Action? onComplete = null)
    {
        _onComplete = onComplete;
        SkeletonAnimation.Play(playedAnimationName, loop, timeScale);

        // Playing again before the completion must not make it count twice.
        SkeletonAnimation.Completed -= OnCompleted;
        SkeletonAnimation.Completed += OnCompleted;
    }

    public void Clear() => SkeletonAnimation.Play(clearAnimationName);

    // Looked up early, because a rig that is being destroyed can no longer be found when this is disabled.
    protected override void Awake() => _ = SkeletonAnimation;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            TovaCoroutineController.DoAfterGivenTime(Delay, PlayIfStillEnabled);
    }

    protected override void OnDisable()
    {
        if (ClearOnDisable)
            Clear();
    }

    private void PlayIfStillEnabled()
    {
        if (IsActiveAndEnabled)
            Play(1, Loop);
    }

    private void OnCompleted(RigTrack track)
    {
        if (track.Clip.Name != playedAnimationName)
            return;

        SkeletonAnimation.Completed -= OnCompleted;
        _onComplete.SafeInvoke();
    }
}
