namespace Engine;

/// <summary>All the time there is. Game time follows <see cref="TimeScale"/>; real time and the wall clock do not.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    public static float TimeScale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = MathF.Max(0, value);
    }

    public static long Frame => Runtime.Current.Time.Frame;

    /// <summary>Seconds of game time since the start, as of this frame.</summary>
    public static double Time => Runtime.Current.Time.Game;

    /// <summary>The game time of the last fixed step.</summary>
    public static double FixedTime => Runtime.Current.Time.Fixed;

    /// <summary>Seconds of real time since the start, as of this frame, pauses included.</summary>
    public static double RealTime => Runtime.Current.Time.Real;

    public static float DeltaTime => Runtime.Current.Time.Delta;

    public static float UnscaledDeltaTime => Runtime.Current.Time.UnscaledDelta;

    /// <summary>The device's local clock time.</summary>
    public static DateTime Now => Runtime.Current.Time.Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Runtime.Current.Time.Provider.GetUtcNow().UtcDateTime;
}
