using Microsoft.Extensions.Time.Testing;

namespace Harness;

/// <summary>Time that passes only when it is advanced, on a device whose owner can also set the wall clock.</summary>
public sealed class SteppedClock(DateTimeOffset startsAt) : FakeTimeProvider(startsAt)
{
    private TimeSpan _wallClockError;

    /// <summary>Moves the date and the time of day, forwards or back, while no real time passes.</summary>
    public void SetWallClockBy(TimeSpan change) => _wallClockError += change;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + _wallClockError;

    public override long GetTimestamp() => base.GetUtcNow().UtcTicks;
}
