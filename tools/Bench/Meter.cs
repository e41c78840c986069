using System.Diagnostics;

namespace Bench;

/// <summary>Collects the time and the allocation of one piece of work over many runs.</summary>
internal sealed class Meter
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;

    public double MedianMilliseconds => Percentile(50);

    public double BytesEachRun => (double)_bytes / _milliseconds.Count;

    public TimeSpan Measure(Action work)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Add(elapsed);
        return elapsed;
    }

    /// <summary>For work that was timed elsewhere.</summary>
    public void Add(TimeSpan elapsed) => _milliseconds.Add(elapsed.TotalMilliseconds);

    /// <summary>In milliseconds.</summary>
    public double Percentile(int percent) => _milliseconds.Order().ElementAt((_milliseconds.Count - 1) * percent / 100);
}
