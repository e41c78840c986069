namespace Game.Framework;

/// <summary>
/// Slides its node between a hidden and a shown anchored position; closing takes half as long as opening. A request made
/// during a slide is dropped, and its callback never runs.
/// </summary>
public sealed class TovaSlidingPanel(Vector2 from, Vector2 to, float tweenTime, Ease tweenType = Ease.Linear) : Component
{
    private const float ClosingTimeFactor = 0.5f;

    private bool _isDuringAnimation;
    private bool _isVisible;

    /// <summary>A slide has started: true when it opens the panel.</summary>
    public event Action<bool>? OnDuringAnimation;

    /// <summary>A slide has ended: true when the panel is now shown.</summary>
    public event Action<bool>? OnAnimationCompleted;

    /// <summary>A button that opens the panel when it is hidden and closes it when it is shown.</summary>
    public Button? ToggleButton { get; init; }

    /// <summary>Slides in from the hidden position, even when the panel is already shown.</summary>
    public void Open(Action? onCompleted = null)
    {
        _isVisible = false;
        Slide(onCompleted);
    }

    /// <summary>On a hidden panel this does nothing, and does not call back.</summary>
    public void Close(Action? onCompleted = null)
    {
        if (_isVisible)
            Slide(onCompleted);
    }

    protected override void Awake() => ToggleButton?.Clicked += () => Slide(null);

    /// <summary>A running slide is left to run out: its caller may be waiting for it.</summary>
    protected override void OnDisable()
    {
        _isDuringAnimation = false;
        _isVisible = false;
        Node.AnchoredPosition = from;
    }

    private void Slide(Action? onCompleted)
    {
        if (_isDuringAnimation)
            return;

        var opens = !_isVisible;
        _isDuringAnimation = true;
        OnDuringAnimation.SafeInvoke(opens);

        var (start, end, duration) = opens ? (from, to, tweenTime) : (to, from, tweenTime * ClosingTimeFactor);
        Node.AnchoredPosition = start;
        Tweens.To(this, () => start, position => Node.AnchoredPosition = position, end, duration)
            .Light()
            .WithEase(tweenType)
            .OnComplete(() => FinishSlide(opens, onCompleted));
    }

    private void FinishSlide(bool isVisible, Action? onCompleted)
    {
        _isDuringAnimation = false;
        _isVisible = isVisible;
        OnAnimationCompleted.SafeInvoke(isVisible);
        onCompleted.SafeInvoke();
    }
}
