namespace Engine;

/// <summary>A running routine and its handle. Handles are never reused, so a stale one stops nothing.</summary>
public sealed class Routine
{
    /// <summary>Absorbs the rounding of summed frame times, so that a wait of six frames does not take seven.</summary>
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _expiry;
    private long _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, long number) => (Owner, _steps, Number) = (owner, steps, number);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal long Number { get; }

    /// <summary>For how long the wait has been over, as of the last <see cref="IsDue"/>.</summary>
    internal double Overdue { get; private set; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(FrameTime time)
    {
        Overdue = (_wait.IsRealTime ? time.Real : time.Game) - _expiry;
        return IsRunning && time.Frame > _waitingSinceFrame && Overdue >= -Tolerance;
    }

    internal void Resume(FrameTime time)
    {
        try
        {
            if (!IsRunning || _wait.Condition?.Invoke() == false)
                return;

            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
            _wait = _steps.Current;
            _expiry = (_wait.IsRealTime ? time.Real : time.Game) + _wait.Duration;
            _waitingSinceFrame = time.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Unhandled(exception);
        }
    }
}
