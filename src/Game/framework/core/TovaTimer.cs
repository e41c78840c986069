using System.Globalization;

namespace Game.Framework;

/// <summary>Counts a span of real time down in steps, and shows what is left in any number of labels.</summary>
public sealed class TovaTimer(TimeSpan totalTimeSpan, TimeSpan decreaseTimeSpan) : IDisposable
{
    private readonly List<Label> _timerTexts = [];
    private RealTimeWatch? _pauseStopwatch;
    private Routine? _timerCoroutine;
    private TimeSpan _remaining;

    /// <summary>When the last step was due, on <see cref="Clock.RealTime"/>.</summary>
    private double _lastStepAt;

    public TovaTimer() : this(TimeSpan.Zero, TimeSpan.Zero)
    {
    }

    public event Action? OnEnded;

    public bool IsActive { get; private set; }

    /// <summary>
    /// A span as the timer's labels show it. Hours are counted whole, days included: a label that dropped them would
    /// promise a day's wait as minutes.
    /// </summary>
    public static string Format(TimeSpan span) => span.TotalHours < 1
        ? span.ToString(@"mm\:ss", CultureInfo.InvariantCulture)
        : string.Create(CultureInfo.InvariantCulture, $"{(long)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}");

    public TimeSpan GetTotalTimeSpan() => totalTimeSpan;

    public void Begin() => Begin(totalTimeSpan);

    /// <summary>Replaces a running countdown. A span of zero or less ends inside the call.</summary>
    public void Begin(TimeSpan span)
    {
        End();
        _remaining = span;
        if (_remaining <= TimeSpan.Zero)
        {
            OnEnded.SafeInvoke();
            return;
        }

        IsActive = true;
        Application.PauseChanged += OnApplicationPauseChanged;
        _timerCoroutine = TovaCoroutineController.StartChildCoroutine(CountDown());
    }

    /// <summary>Stops the countdown without raising <see cref="OnEnded"/>.</summary>
    public void End()
    {
        if (!IsActive)
            return;

        IsActive = false;
        Application.PauseChanged -= OnApplicationPauseChanged;
        TovaCoroutineController.StopChildCoroutine(_timerCoroutine);
    }

    public void Restart() => Begin();

    public void Pause() => (_pauseStopwatch = new RealTimeWatch()).Start();

    /// <summary>Takes off the time since <see cref="Pause"/>, in which the application made no steps.</summary>
    public void Resume()
    {
        var paused = _pauseStopwatch?.Elapsed ?? TimeSpan.Zero;
        _pauseStopwatch = null;
        _remaining -= paused;
        _lastStepAt += paused.TotalSeconds;
    }

    /// <summary>
    /// The label shows the time from the next step on. It is left alone while hidden, and catches up as it appears.
    /// </summary>
    public void AssignText(Label timerText)
    {
        _timerTexts.Add(timerText);
        timerText.Node.GetOrAdd<CatchUp>().Timer = this;
    }

    public void RemoveText(Label timerText) => _timerTexts.Remove(timerText);

    public void Dispose()
    {
        End();
        OnEnded = null;
        _timerTexts.Clear();
    }

    private void OnApplicationPauseChanged(bool isPaused)
    {
        if (isPaused)
            Pause();
        else
            Resume();
    }

    private IEnumerator<Wait> CountDown()
    {
        // Steps keep to a timetable. Each wait ends a little late, on a frame, and over hours that would add up to minutes.
        _lastStepAt = Clock.RealTime;
        while (_remaining > TimeSpan.Zero)
        {
            ShowRemaining();
            yield return Wait.RealSeconds((float)(_lastStepAt + decreaseTimeSpan.TotalSeconds - Clock.RealTime));

            var passed = decreaseTimeSpan * StepsDue();
            _remaining -= passed;
            _lastStepAt += passed.TotalSeconds;
        }

        End();
        OnEnded.SafeInvoke();
    }

    /// <summary>One, unless the frame loop has stalled.</summary>
    private double StepsDue() => decreaseTimeSpan > TimeSpan.Zero
        ? Math.Max(1, Math.Floor((Clock.RealTime - _lastStepAt) / decreaseTimeSpan.TotalSeconds))
        : 1;

    private void ShowRemaining()
    {
        _timerTexts.RemoveAll(static label => !label.IsAlive());
        foreach (var label in _timerTexts)
        {
            if (label.Node.ActiveInHierarchy)
                label.Text = Format(_remaining);
        }
    }

    private sealed class CatchUp : Component
    {
        public TovaTimer? Timer { get; set; }

        protected override void OnEnable()
        {
            if (Timer is { IsActive: true })
                Timer.ShowRemaining();
        }
    }
}
