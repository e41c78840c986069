using Game.Data;
using Game.Framework;

namespace Game.Shell;

/// <summary>The hourly rewards' timing, on the game's clock.</summary>
public sealed class ZelvikHourlyRewardManager(IEnumerable<int> intervalsInMinutes) : TovaHourlyRewardManager(intervalsInMinutes)
{
    public override DateTime GetCurrentTime() => ZelvikUtil.CurrentTime;
}
