using System.Diagnostics;

namespace Bench;

/// <summary>Collects the time and the allocation of one piece of work over many runs.</summary>
internal sealed class Meter
{
    private readonly List<double> _milliseconds = [];

    public double MedianMilliseconds => Percentile(50);

    /// <summary>What the latest run allocated.</summary>
    public long LastBytes { get; private set; }

    public TimeSpan Measure(Action work)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        LastBytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Add(elapsed);
        return elapsed;
    }

    /// <summary>For work that was timed elsewhere.</summary>
    public void Add(TimeSpan elapsed) => _milliseconds.Add(elapsed.TotalMilliseconds);

    /// <summary>In milliseconds.</summary>
    public double Percentile(int percent) => _milliseconds.Order().ElementAt((_milliseconds.Count - 1) * percent / 100);
}
