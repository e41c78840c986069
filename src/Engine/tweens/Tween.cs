namespace Engine;

/// <summary>
/// A change that plays out over game time. It runs from the moment it is made (see <see cref="Tweens"/>), ends silently
/// when its target is destroyed, and is never reused: a handle to an ended tween is harmless.
/// </summary>
public abstract class Tween
{
    /// <summary>Keeps rounding in the sum of frame times from costing a tween one more frame.</summary>
    private protected const double Tolerance = 1e-4;

    private double _elapsed;
    private bool _hasStarted;
    private bool _isCompleting;

    private protected Tween(object? target) => Target = target;

    /// <summary>What the tween belongs to, for <see cref="Tweens.Complete"/> and <see cref="Tweens.Kill"/>.</summary>
    public object? Target { get; }

    public TweenGroup Group { get; internal set; }

    public float Delay { get; internal set; }

    /// <summary>Seconds from the end of the delay to the completion, all loops included.</summary>
    public abstract float Duration { get; }

    /// <summary>True until the tween completes or is killed, also while it is paused or waits out its delay.</summary>
    public bool IsRunning { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>A step is driven by its sequence, not by the frame loop.</summary>
    internal bool IsStep { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal virtual bool HasLostTarget => Target is SceneObject { IsDestroyed: true };

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public virtual void Kill() => IsRunning = false;

    /// <summary>Jumps to the end. An endless tween has none, and goes on.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (_isCompleting || float.IsInfinity(Duration))
            return;

        _isCompleting = true;
        AdvanceTo((double)Delay + Duration, withCallbacks);
    }

    internal void AdvanceBy(float seconds) => AdvanceTo(_elapsed + seconds, withCallbacks: true);

    internal void AdvanceTo(double elapsed, bool withCallbacks)
    {
        if (IsRunning && HasLostTarget)
            Kill();

        _elapsed = elapsed;
        var time = elapsed - Delay;
        if (!IsRunning || time < -Tolerance)
            return;

        if (!_hasStarted)
            Start(withCallbacks);

        // From here on, any callback may have killed or completed this very tween.
        var isAtEnd = time >= Duration - Tolerance;
        if (IsRunning)
            Show(isAtEnd ? Duration : Math.Max(time, 0), withCallbacks);
        if (IsRunning && withCallbacks)
            Guard.Run(Updated);
        if (IsRunning && isAtEnd)
            Finish(withCallbacks);
    }

    /// <summary>Called once, when the delay has passed.</summary>
    private protected virtual void ReadStart()
    {
    }

    /// <param name="time">Seconds since the end of the delay; exactly <see cref="Duration"/> on the last call.</param>
    private protected abstract void Show(double time, bool withCallbacks);

    private void Start(bool withCallbacks)
    {
        _hasStarted = true;
        ReadStart();
        if (withCallbacks)
            Guard.Run(Started);
    }

    private void Finish(bool withCallbacks)
    {
        IsRunning = false;
        if (withCallbacks)
            Guard.Run(Completed);
    }
}
