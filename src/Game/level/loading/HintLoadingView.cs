/*
 * Fades its alpha group in on Open and out on Close, and hands the caller's callback to the
 * tween's completion.
 */
namespace Game.Level;

/// <summary>Covers the way into and out of a level with one <see cref="Hint"/>.</summary>
public sealed partial class HintLoadingView : Component, ILoadingItem
{
    private const float FadeSeconds = 0.5f;
    private const float CloseDelay = 0.5f;

    private readonly AlphaGroup _group = new();

    public Node ItemObject => Node;

    public void Open(Action? completeCallback)
    {
        _group.Alpha = 0;
        _group.TweenAlpha(1, FadeSeconds).OnComplete(completeCallback);
    }

    /// <summary>
    /// The callback comes about one second after the call: 0.5 seconds of delay, then 0.5 of
    /// fading.
    /// </summary>
    public void Close(Action? completeCallback) =>
        _group.TweenAlpha(0, FadeSeconds).WithDelay(CloseDelay).OnComplete(completeCallback);

    public void AnimateIn() => throw new NotImplementedException();

    public void AnimateOut() => throw new NotImplementedException();
}
