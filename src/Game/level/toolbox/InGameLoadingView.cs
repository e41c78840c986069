/*
 * Drives a loading view through its rig's clips: begin and end play once and report their
 * completion to the caller, while idle and clear loop until another clip is played.
 */
using Game.Framework;

namespace Game.Level;

/// <summary>A loading view of a rig and a text that begins, idles and ends on request.</summary>
public sealed class InGameLoadingView(Rig skeletonGraphic, Label loadingText) : Component
{
    private const float TextShrinkSeconds = 0.25f;

    private Vector3 _textScale = Vector3.One;

    public string BeginAnimationName { get; init; } = "begin";

    public string EndAnimationName { get; init; } = "end";

    public string IdleAnimationName { get; init; } = "idle";

    public string EmptyAnimationName { get; init; } = "clear";

    public void PlayBegin(Action? callback) => PlayOnce(BeginAnimationName, callback);

    public void PlayEnd(Action? callback)
    {
        loadingText.Node.TweenScale(Vector3.Zero, TextShrinkSeconds);
        PlayOnce(EndAnimationName, callback);
    }

    public void PlayIdle()
    {
        // PlayEnd leaves the text shrunk to zero, so a view that is shown again gets its size back
        // here.
        loadingText.Node.LocalScale = _textScale;
        skeletonGraphic.Play(IdleAnimationName, loop: true);
    }

    public void Clear() => skeletonGraphic.Play(EmptyAnimationName, loop: true);

    /// <summary>
    /// Remembers the scale the text was laid out with, which need not be one, for PlayIdle to
    /// restore.
    /// </summary>
    protected override void Awake() => _textScale = loadingText.Node.LocalScale;

    private void PlayOnce(string animationName, Action? callback)
    {
        skeletonGraphic.Play(animationName);
        skeletonGraphic.OnNextCompletion(() => callback.SafeInvoke());
    }
}
