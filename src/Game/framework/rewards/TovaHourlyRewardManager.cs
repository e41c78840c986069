using System.Globalization;

namespace Game.Framework;

/// <summary>
/// Times rewards that each come round at an interval of their own, counted from their last claim or the first look at them.
/// </summary>
public class TovaHourlyRewardManager : IDisposable
{
    public const string HourlyRewardPrefKey = "HourlyRewardPrefKey_{0}";

    private readonly string _rewardPrefKey;
    private readonly List<TovaTimer> _timers = [];

    /// <param name="rewardPrefKey">The format of the preference keys, with the reward's index as {0}.</param>
    public TovaHourlyRewardManager(IEnumerable<int>? intervalsInMinutes = null, string rewardPrefKey = HourlyRewardPrefKey)
    {
        _rewardPrefKey = rewardPrefKey;
        foreach (var (index, minutes) in (intervalsInMinutes ?? []).Index())
        {
            _timers.Add(new TovaTimer(TimeSpan.FromMinutes(minutes), TimeSpan.FromSeconds(1)));
            _timers[index].OnEnded += () => TimerEnded.SafeInvoke(index);
        }
    }

    /// <summary>With the index of the reward.</summary>
    public event Action<int>? TimerEnded;

    public virtual DateTime GetCurrentTime() => Clock.Now;

    public TovaTimer GetTimer(int index) => _timers[index];

    /// <summary>
    /// A time in the future means that the clock was set back since: the wait lasts until the clock has caught up, and its
    /// countdown says so in whole hours.
    /// </summary>
    public virtual DateTime GetLastRewardEarnTime(int index) => TovaRewardUtil.Load(KeyOf(index), GetCurrentTime());

    public virtual void SetLastRewardEarnTime(int index) => TovaRewardUtil.Store(KeyOf(index), GetCurrentTime());

    public DateTime GetNextRewardEarnTime(int index) => GetLastRewardEarnTime(index) + _timers[index].GetTotalTimeSpan();

    public double GetTotalMinutesUntilNextReward(int index) => (GetNextRewardEarnTime(index) - GetCurrentTime()).TotalMinutes;

    public bool CanClaim(int index) => GetTotalMinutesUntilNextReward(index) < 0;

    /// <summary>Counts whole minutes, so it may end just before <see cref="CanClaim"/> agrees.</summary>
    public void BeginTimer(int index) => _timers[index].Begin(TovaRewardUtil.WholeMinutes(GetTotalMinutesUntilNextReward(index)));

    public void Claim(int index)
    {
        _timers[index].Restart();
        SetLastRewardEarnTime(index);
    }

    public void Dispose()
    {
        _timers.ForEach(timer => timer.Dispose());
        GC.SuppressFinalize(this);
    }

    private string KeyOf(int index) => string.Format(CultureInfo.InvariantCulture, _rewardPrefKey, index);
}
