namespace Game.Framework;

/// <summary>
/// Decides when the daily reward is due and which day of the streak it is. The last day repeats, and a streak ends after
/// two days without a claim.
/// </summary>
public class TovaDailyRewardManager : IDisposable
{
    private const int DefaultDayCount = 7;
    private const double DaysToClaim = 1;
    private const double DaysToLoseStreak = 2;

    private readonly string _consecutiveClaimDayKey;
    private readonly string _lastClaimTimeKey;
    private readonly TovaTimer _timer = new(TimeSpan.FromDays(DaysToClaim), TimeSpan.FromSeconds(1));

    public TovaDailyRewardManager(
        string consecutiveClaimDayKey = "ConsecutiveClaimDay", string lastClaimTimeKey = "LastClaimTime")
    {
        (_consecutiveClaimDayKey, _lastClaimTimeKey) = (consecutiveClaimDayKey, lastClaimTimeKey);
        _timer.OnEnded += Timer_OnEnded;
    }

    /// <summary>With the day that can be claimed now.</summary>
    public event Action<int>? TimerEnded;

    public virtual DateTime GetCurrentTime() => Clock.Now;

    public virtual int GetDayCount() => DefaultDayCount;

    public virtual DateTime GetLastClaimTime() => TovaRewardUtil.Load(_lastClaimTimeKey, GetCurrentTime().AddDays(-DaysToClaim));

    public virtual void SetLastClaimTime(DateTime date) => TovaRewardUtil.Store(_lastClaimTimeKey, date);

    public double GetPassedDayAfterLastReward() => (GetCurrentTime() - GetLastClaimTime()).TotalDays;

    public bool CanClaim() => GetPassedDayAfterLastReward() > DaysToClaim;

    /// <summary>The day of the next claim, counted from 1. Asking ends a streak that has lapsed.</summary>
    public int GetClaimDay()
    {
        if (GetPassedDayAfterLastReward() > DaysToLoseStreak)
            SetConsecutiveClaimDay(0);

        // A streak from before the configuration was shortened counts as its last day.
        return Math.Min(GetConsecutiveClaimDay() + 1, GetDayCount());
    }

    public void Claim()
    {
        SetLastClaimTime(GetCurrentTime());
        SetConsecutiveClaimDay(GetConsecutiveClaimDay() + 1);
    }

    public int GetConsecutiveClaimDay()
    {
        if (!Prefs.HasKey(_consecutiveClaimDayKey))
            SetConsecutiveClaimDay(0);
        return Prefs.GetInt(_consecutiveClaimDayKey);
    }

    /// <summary>A day beyond the last is ignored.</summary>
    public void SetConsecutiveClaimDay(int day)
    {
        if (day <= GetDayCount())
            Prefs.SetInt(_consecutiveClaimDayKey, day);
    }

    public double GetTotalMinutesForNextReward() =>
        (GetLastClaimTime() - GetCurrentTime() + _timer.GetTotalTimeSpan()).TotalMinutes;

    /// <summary>Counts whole minutes, so it may end just before <see cref="CanClaim"/> agrees.</summary>
    public void BeginTimer() => _timer.Begin(TovaRewardUtil.WholeMinutes(GetTotalMinutesForNextReward()));

    public void AssignTimerText(Label label) => _timer.AssignText(label);

    public void RemoveTimerText(Label label) => _timer.RemoveText(label);

    public void Dispose()
    {
        _timer.Dispose();
        GC.SuppressFinalize(this);
    }

    // Not SafeInvoke: working out the day can reset the streak, which is left alone while nobody listens.
    private void Timer_OnEnded() => TimerEnded?.Invoke(GetClaimDay());
}
