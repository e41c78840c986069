namespace Engine;

/// <summary>A track of a <see cref="Rig"/>, and the clip that it plays until it is given the next.</summary>
public sealed class RigTrack(RigClip clip, bool loop, float timeScale)
{
    /// <summary>Keeps a sum of frame times that is a rounding error short from costing a whole frame.</summary>
    private const float Tolerance = 0.0001f;

    public RigClip Clip { get; private set; } = clip;

    public bool Loop { get; private set; } = loop;

    public float TimeScale { get; set; } = timeScale;

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; private set; }

    /// <summary>Whether the clip has reached its end at least once.</summary>
    public bool HasCompleted { get; private set; }

    internal RigTrack Restart(RigClip clip, bool loop, float timeScale)
    {
        (Clip, Loop, TimeScale, Time, HasCompleted) = (clip, loop, timeScale, 0, false);
        return this;
    }

    /// <summary>Moves on, and says whether that completed a pass.</summary>
    internal bool Advance(float seconds)
    {
        if (HasCompleted && !Loop)
            return false;

        Time += seconds * TimeScale;
        if (Time < Clip.Duration - Tolerance)
            return false;

        Time = Loop && Clip.Duration > 0 ? MathF.Max(0, Time - Clip.Duration) % Clip.Duration : Clip.Duration;
        HasCompleted = true;
        return true;
    }
}
