/*
 * Adds up real time in two parts: finished stretches banked as a span, and the current one
 * measured from its starting timestamp at each read.
 */
namespace Engine;

/// <summary>A stopwatch on the engine's real time.</summary>
public sealed class RealTimeWatch
{
    private readonly TimeProvider _time = Runtime.Current.Time.Provider;
    private TimeSpan _banked;
    private long? _runningSince;

    public bool IsRunning => _runningSince is not null;

    public TimeSpan Elapsed => _runningSince is { } since ? _banked + _time.GetElapsedTime(since) : _banked;

    public void Start() => _runningSince ??= _time.GetTimestamp();

    /// <summary>
    /// The right side is evaluated first, so the running stretch is counted before its timestamp is
    /// cleared.
    /// </summary>
    public void Stop() => (_banked, _runningSince) = (Elapsed, null);

    public void Reset() => (_banked, _runningSince) = (TimeSpan.Zero, null);

    public void Restart()
    {
        Reset();
        Start();
    }
}
