namespace Game.Level;

/// <summary>Something that a lesson starts and then waits for. It calls back once, at once or later.</summary>
public delegate void Cue(Action done);

/// <summary>
/// Plays a lesson's cues one after another. Unlike a routine, it goes on within the very call that ends a cue, so there is no
/// frame between two cues in which a press could slip through.
/// </summary>
internal sealed class LessonScript(IEnumerable<Cue> cues, Action onEnded)
{
    private readonly IEnumerator<Cue> _cues = cues.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    /// <summary>The cue that is being waited for may still call back, to no effect.</summary>
    public void Stop() => IsRunning = false;

    public void Advance()
    {
        if (!IsRunning)
            return;

        if (_cues.MoveNext())
        {
            _cues.Current(Advance);
            return;
        }

        Stop();
        onEnded();
    }
}
