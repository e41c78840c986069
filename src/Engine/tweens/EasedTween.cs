namespace Engine;

/// <summary>A tween that follows an ease from its start to its end, once or in loops.</summary>
public abstract class EasedTween : Tween
{
    /// <summary>The loop count of a tween that runs until it is killed.</summary>
    public const int Endless = -1;

    private readonly float _loopDuration;
    private Ease? _ease;
    private EaseCurve? _curve;
    private int _loops = 1;
    private bool _isYoyo;

    private protected EasedTween(object? target, float duration) : base(target) => _loopDuration = Math.Max(duration, 0);

    public override float Duration => _loops == Endless && _loopDuration > 0
        ? float.PositiveInfinity
        : _loopDuration * Math.Abs(_loops);

    public EasedTween WithEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    public EasedTween WithEase(EaseCurve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Plays from the start this many times in all.</summary>
    public EasedTween Repeat(int loops) => Loop(loops, isYoyo: false);

    /// <summary>Plays back and forth. Each way counts as a loop, so an even count ends at the start value.</summary>
    public EasedTween Yoyo(int loops = 2) => Loop(loops, isYoyo: true);

    /// <param name="amount">0 at the start and 1 at the end; some eases overshoot.</param>
    private protected abstract void Apply(float amount);

    private protected sealed override void Show(double time, bool withCallbacks)
    {
        var isAtEnd = time >= Duration;
        var loop = isAtEnd ? Math.Abs(_loops) - 1 : (long)(time / _loopDuration);
        var progress = isAtEnd ? 1 : (float)(time / _loopDuration - loop);
        if (_isYoyo && loop % 2 == 1)
            progress = 1 - progress;

        var ease = _ease ?? (Group == TweenGroup.Main ? Ease.OutQuad : Ease.Linear);
        Apply(_curve?.Evaluate(progress) ?? ease.Evaluate(progress));
    }

    private EasedTween Loop(int loops, bool isYoyo)
    {
        if (loops is < 1 and not Endless)
            throw new ArgumentOutOfRangeException(nameof(loops), "A tween plays at least once.");

        (_loops, _isYoyo) = (loops, isYoyo);
        return this;
    }
}
