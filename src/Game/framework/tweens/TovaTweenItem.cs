namespace Game.Framework;

/// <summary>
/// Brings its node in with one tween, and takes it out with the same tween reversed. The delay counts real time.
/// </summary>
public sealed class TovaTweenItem : Component
{
    /// <summary>Passed as a delay, stands for the item's own <see cref="Delay"/>.</summary>
    public const float OwnDelay = -1;

    private readonly bool _visibleByDesign;
    private RestPose? _rest;
    private Routine? _pendingStart;

    public TovaTweenItem(TweenArgs tweenArgs, bool canVisibleOnEnable = false)
    {
        TweenArgs = tweenArgs;
        CanVisibleOnEnable = _visibleByDesign = canVisibleOnEnable;
    }

    /// <summary>A listener hears one completion, and is then removed.</summary>
    public event Action? OnInCompleted;

    /// <inheritdoc cref="OnInCompleted"/>
    public event Action? OnOutCompleted;

    public TweenArgs TweenArgs { get; set; }

    public TweenActivationType ActivationType { get; set; }

    public float Delay { get; set; }

    /// <summary>When false, the node stays collapsed until its tween starts.</summary>
    public bool CanVisibleOnEnable { get; set; }

    private RestPose Rest => _rest ??= RestPose.Of(Node);

    public void AnimateIn(float customDelay = OwnDelay)
    {
        Node.SetActive(true);
        Node.LocalScale = Rest.ScaleWhen(CanVisibleOnEnable);
        Schedule(Resolve(customDelay), TweenArgs, () => OneShot.Raise(ref OnInCompleted));
    }

    public void AnimateOut(bool autoDisable = true, float customDelay = OwnDelay, float speedMultiplier = 1)
    {
        var exit = TweenArgs.Reversed() with { Time = TweenArgs.Time / speedMultiplier };
        Schedule(Resolve(customDelay) / speedMultiplier, exit, () => FinishExit(autoDisable));
    }

    /// <summary>Stops the node from collapsing when it is enabled, until <see cref="Restore"/>.</summary>
    public void Cancel() => CanVisibleOnEnable = true;

    public void Restore() => CanVisibleOnEnable = _visibleByDesign;

    protected override void Awake() => _rest = Rest;

    protected override void OnEnable()
    {
        Node.LocalScale = Rest.ScaleWhen(CanVisibleOnEnable);
        if (ActivationType == TweenActivationType.WhenEnabled)
            AnimateIn();
    }

    /// <summary>The item's own tween is left to run out: a screen may be waiting for its completion.</summary>
    protected override void OnDisable()
    {
        Node.LocalScale = Rest.Scale;
        Node.LocalRotation = Rest.Rotation;
        TovaCoroutineController.StopChildCoroutine(_pendingStart);
        Tweens.Kill(Node, TweenGroup.Light);
    }

    private float Resolve(float customDelay) => customDelay == OwnDelay ? Delay : customDelay;

    private void Schedule(float delay, TweenArgs args, Action onCompleted)
    {
        TovaCoroutineController.StopChildCoroutine(_pendingStart);
        _pendingStart = TovaCoroutineController.StartChildCoroutine(PlayAfter(delay, args, onCompleted));
    }

    private IEnumerator<Wait> PlayAfter(float delay, TweenArgs args, Action onCompleted)
    {
        yield return Wait.RealSeconds(delay);
        if (IsDestroyed)
            yield break;

        Node.LocalScale = Rest.Scale;
        if (args.Play(Node) is { } tween)
            tween.OnComplete(onCompleted);
        else
            onCompleted();
    }

    private void FinishExit(bool autoDisable)
    {
        Node.LocalScale = Rest.ScaleWhen(visible: false);
        if (autoDisable)
            Node.SetActive(false);
        OneShot.Raise(ref OnOutCompleted);
    }
}
