using System.Diagnostics;
using System.Globalization;

namespace Desktop;

/// <summary>The parts of a frame that the loop reports, in the order in which they end.</summary>
internal enum FramePhase
{
    Events,
    Tick,
    Draw,
    Present,
}

/// <summary>
/// Notes what each frame cost, part by part, with the collections that ran in it and what the game showed meanwhile.
/// It allocates nothing while it records: the frames go into a table made up front, and into the file when the game quits.
/// </summary>
internal sealed class FrameRecorder(string file, Scenery scenery) : IDisposable
{
    /// <summary>Twenty minutes at sixty frames a second; later frames are counted but not kept.</summary>
    private const int MostFrames = 72_000;

    private readonly Frame[] _frames = new Frame[MostFrames];
    private readonly List<string> _notes = [];
    private int _count;
    private long _frameStart;
    private long _lapStart;
    private Frame _current;

    /// <summary>The step of the script that the coming frames belong to.</summary>
    public int Step { get; set; }

    public int FrameNumber => _count;

    public void BeginFrame()
    {
        _frameStart = _lapStart = Stopwatch.GetTimestamp();
        _current = new Frame
        {
            StartTicks = _frameStart,
            Collections0 = GC.CollectionCount(0),
            Collections1 = GC.CollectionCount(1),
            Collections2 = GC.CollectionCount(2),
            Allocated = GC.GetAllocatedBytesForCurrentThread(),
        };
    }

    public void Lap(FramePhase phase)
    {
        var now = Stopwatch.GetTimestamp();
        var elapsed = (float)Stopwatch.GetElapsedTime(_lapStart, now).TotalMilliseconds;
        _lapStart = now;
        switch (phase)
        {
            case FramePhase.Events: _current.Events = elapsed; break;
            case FramePhase.Tick: _current.Tick = elapsed; break;
            case FramePhase.Draw: _current.Draw = elapsed; break;
            case FramePhase.Present:
                _current.Present = elapsed;
                EndFrame();
                break;
        }
    }

    /// <summary>A line that goes into the file as it stands, between the frames. For rare events: it allocates.</summary>
    public void Note(string line) => _notes.Add($"{_count} {line}");

    public void Dispose()
    {
        using var writer = new StreamWriter(file);
        writer.WriteLine("# frame start_ms events_ms tick_ms draw_ms present_ms gen0 gen1 gen2 bytes step scenery");
        var origin = _count > 0 ? _frames[0].StartTicks : 0;
        foreach (var note in _notes)
            writer.WriteLine($"note {note}");
        for (var i = 0; i < Math.Min(_count, MostFrames); i++)
        {
            var frame = _frames[i];
            writer.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"frame {i} {Stopwatch.GetElapsedTime(origin, frame.StartTicks).TotalMilliseconds:F3} {frame.Events:F3} "
                + $"{frame.Tick:F3} {frame.Draw:F3} {frame.Present:F3} {frame.Collections0} {frame.Collections1} "
                + $"{frame.Collections2} {frame.Allocated} {frame.Step} {scenery.Describe(frame.Scenery)}"));
        }
    }

    private void EndFrame()
    {
        _current.Collections0 = GC.CollectionCount(0) - _current.Collections0;
        _current.Collections1 = GC.CollectionCount(1) - _current.Collections1;
        _current.Collections2 = GC.CollectionCount(2) - _current.Collections2;
        _current.Allocated = GC.GetAllocatedBytesForCurrentThread() - _current.Allocated;
        _current.Step = Step;
        _current.Scenery = scenery.Now();
        if (_count < MostFrames)
            _frames[_count] = _current;
        _count++;
    }

    private struct Frame
    {
        public long StartTicks;
        public long Allocated;
        public float Events;
        public float Tick;
        public float Draw;
        public float Present;
        public int Collections0;
        public int Collections1;
        public int Collections2;
        public int Step;
        public Scenery.State Scenery;
    }
}
