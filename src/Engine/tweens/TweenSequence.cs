namespace Engine;

/// <summary>
/// Tweens and calls laid out on one time line. A step's own delay counts from its place on the line, so set up a step before
/// adding it. The sequence ends silently when its target, or that of a step still to finish, is destroyed.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Time, Tween Tween)> _steps = [];
    private float _duration;
    private float _lastStepTime;

    internal TweenSequence(object? target) : base(target)
    {
    }

    public override float Duration => _duration;

    internal override bool HasLostTarget =>
        base.HasLostTarget || _steps.Exists(static step => step.Tween is { IsRunning: true, HasLostTarget: true });

    /// <summary>Adds a step after everything so far.</summary>
    public TweenSequence Then(Tween step) => At(_duration, step);

    /// <summary>Adds a step that starts together with the one added last.</summary>
    public TweenSequence Alongside(Tween step) => At(_lastStepTime, step);

    public TweenSequence ThenWait(float seconds)
    {
        _lastStepTime = _duration;
        _duration += seconds;
        return this;
    }

    public TweenSequence ThenCall(Action action) => CallAt(_duration, action);

    public TweenSequence CallAt(float time, Action action) => At(time, new TweenSequence(null).OnComplete(action));

    public TweenSequence At(float time, Tween step)
    {
        if (step.IsStep)
            throw new ArgumentException("The tween is already a step of a sequence.", nameof(step));

        step.IsStep = true;
        _lastStepTime = time;
        _duration = Math.Max(_duration, time + step.Delay + step.Duration);

        // Kept in order of start, so that of two steps on one value the later one has the last word.
        var place = _steps.FindLastIndex(other => other.Time + other.Tween.Delay <= time + step.Delay) + 1;
        _steps.Insert(place, (time, step));
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        foreach (var step in _steps)
            step.Tween.Kill();
    }

    private protected override void Show(double time, bool withCallbacks)
    {
        // A jump halts wherever a step ends, so that callbacks come in the order, and see the values, of a smooth run.
        for (var end = NextEndAfter(double.NegativeInfinity); end < time; end = NextEndAfter(end))
            AdvanceStepsTo(end, withCallbacks);
        AdvanceStepsTo(time, withCallbacks);
    }

    private double NextEndAfter(double time)
    {
        var next = double.PositiveInfinity;
        foreach (var (start, tween) in _steps)
        {
            var end = (double)start + tween.Delay + tween.Duration;
            if (tween.IsRunning && end > time)
                next = Math.Min(next, end);
        }
        return next;
    }

    private void AdvanceStepsTo(double time, bool withCallbacks)
    {
        for (var i = 0; i < _steps.Count && IsRunning; i++)
            _steps[i].Tween.AdvanceTo(time - _steps[i].Time, withCallbacks);
    }
}
