namespace Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isRealTime = false, Func<bool>? condition = null) =>
        (Duration, IsRealTime, Condition) = (duration, isRealTime, condition);

    public static Wait NextFrame => new(0, isRealTime: true);

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true);

    public static Wait Until(Func<bool> condition) => new(0, isRealTime: true, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
