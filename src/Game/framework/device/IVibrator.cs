namespace Game.Framework;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    bool HasVibrator { get; }

    void Vibrate(long milliseconds);

    /// <param name="pattern">Milliseconds off and on, in turns.</param>
    /// <param name="repeat">The index in the pattern to repeat from, or -1 to play it once.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
