namespace Game.Framework;

/// <summary>
/// Brings its node in with one list of tweens and takes it out with another. The tweens of a list run side by side.
/// </summary>
/// <param name="visibleOnEnable">When false, the node is collapsed before its entry and after its exit.</param>
public sealed class TovaTweenSequence(
    IReadOnlyList<TovaTweenArgs> inTweenArgs,
    IReadOnlyList<TovaTweenArgs> outTweenArgs,
    bool visibleOnEnable = false,
    bool playOnEnable = false) : Component
{
    private RestPose? _rest;
    private TweenSequence? _playing;

    /// <summary>Listeners stay until the component is disabled. A list that is cut short by another does not complete.</summary>
    public event Action? OnInCompleted;

    /// <inheritdoc cref="OnInCompleted"/>
    public event Action? OnOutCompleted;

    public IReadOnlyList<TovaTweenArgs> InTweenArgs => inTweenArgs;

    public IReadOnlyList<TovaTweenArgs> OutTweenArgs => outTweenArgs;

    private RestPose Rest => _rest ??= RestPose.Of(Node);

    public float GetInAnimationTotalDuration() => TotalDuration(inTweenArgs);

    public float GetOutAnimationTotalDuration() => TotalDuration(outTweenArgs);

    public void AnimateIn()
    {
        Node.SetActive(true);
        Node.LocalScale = Rest.Scale;
        Play(inTweenArgs, () => OnInCompleted.SafeInvoke());
    }

    public void AnimateOut() => Play(outTweenArgs, FinishExit);

    protected override void Awake() => _rest = Rest;

    protected override void OnEnable()
    {
        Node.LocalScale = Rest.ScaleWhen(visibleOnEnable);
        if (playOnEnable)
            AnimateIn();
    }

    protected override void OnDisable()
    {
        Node.SetLocalTransform(Node.LocalPosition.WithZ(Rest.Depth), Rest.Rotation, Rest.Scale);
        Node.AnchoredPosition = Rest.AnchoredPosition;
        _playing?.Kill();
        OnInCompleted = null;
        OnOutCompleted = null;
    }

    private static float TotalDuration(IReadOnlyList<TovaTweenArgs> list) => list.Max(args => args.Delay + args.Duration);

    private void Play(IReadOnlyList<TovaTweenArgs> list, Action onCompleted)
    {
        _playing?.Kill();
        _playing = Tweens.Sequence(this).OnComplete(onCompleted);
        foreach (var args in list)
        {
            if (args.Play(Node) is { } tween)
                _playing.At(0, tween);
        }
    }

    private void FinishExit()
    {
        if (!visibleOnEnable)
            Node.LocalScale = Node.LocalScale with { Y = 0 };
        OnOutCompleted.SafeInvoke();
    }
}
