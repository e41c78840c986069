namespace Engine;

/// <summary>Reads the time provider once a frame and keeps game time and real time apart.</summary>
internal sealed class FrameTime(TimeProvider provider)
{
    /// <summary>After a hitch or a pause the game carries on from where it was rather than leaping ahead.</summary>
    private const double LongestFrame = 0.1;

    private readonly long _startedAt = provider.GetTimestamp();
    private double _owedToFixedSteps;

    public TimeProvider Provider => provider;

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public double Game { get; private set; }

    public double Fixed => Game - _owedToFixedSteps;

    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public void Advance()
    {
        var now = provider.GetElapsedTime(_startedAt).TotalSeconds;
        var step = Math.Min(now - Real, LongestFrame);
        Frame++;
        Real = now;
        Game += step * Scale;
        UnscaledDelta = (float)step;
        Delta = (float)(step * Scale);
        _owedToFixedSteps += step * Scale;
    }

    public bool TakeFixedStep()
    {
        if (_owedToFixedSteps < Clock.FixedDeltaTime)
            return false;

        _owedToFixedSteps -= Clock.FixedDeltaTime;
        return true;
    }
}
