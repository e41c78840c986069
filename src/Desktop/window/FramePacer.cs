namespace Desktop;

/// <summary>Keeps the loop at 60 frames a second whatever the display does, since some motion advances per frame.</summary>
public sealed class FramePacer(TimeProvider time)
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly long _start = time.GetTimestamp();
    private TimeSpan _due;

    /// <summary>How long to sleep before the next frame. Oversleeping is made up for; a stall is not, as it would race.</summary>
    public TimeSpan FinishFrame()
    {
        var now = time.GetElapsedTime(_start);
        _due += Frame;
        if (now - _due > Frame)
            _due = now;

        return _due > now ? _due - now : TimeSpan.Zero;
    }

    /// <summary>How long is left before the next frame is due, once the frame has been finished.</summary>
    public TimeSpan TimeLeft()
    {
        var now = time.GetElapsedTime(_start);
        return _due > now ? _due - now : TimeSpan.Zero;
    }
}
