/*
 * Connects the inherited hourly timers to the user data, reading and writing claim times through
 * HourlyRewardClock and saving changes locally.
 */
using Game.Data;
using Game.Framework;

namespace Game.Shell;

/// <summary>The hourly rewards' timing, on the game's clock, with the claim times kept in the user data.</summary>
public sealed class ZelvikHourlyRewardManager(IEnumerable<int> intervalsInMinutes) : TovaHourlyRewardManager(intervalsInMinutes)
{
    public override DateTime GetCurrentTime() => ZelvikUtil.CurrentTime;

    public override DateTime GetLastRewardEarnTime(int index)
    {
        var player = Zelvik.Instance.UserData;
        var count = player.HourlyRewardTimes.Count;
        var time = HourlyRewardClock.Get(player, index, GetCurrentTime());
        // Get appends times for missing indexes up to this one, so a longer list holds a
        // first-look time that must be saved, or the wait could restart at the next launch.
        if (player.HourlyRewardTimes.Count != count)
            Zelvik.Instance.SaveUserDataToLocal();
        return time;
    }

    public override void SetLastRewardEarnTime(int index)
    {
        HourlyRewardClock.Set(Zelvik.Instance.UserData, index, GetCurrentTime());
        Zelvik.Instance.SaveUserDataToLocal();
    }
}
