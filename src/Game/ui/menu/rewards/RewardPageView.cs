using Game.Data;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// Holds the cards of the daily and hourly rewards. The reward controller asks for them and decides what they show.
/// </summary>
public sealed partial class RewardPageView : PageView
{
    public DailyRewardItemView InitDailyReward(DailyReward reward, Action<int> onClaimPressed)
    {
        var card = new DailyRewardItemView(reward, onClaimPressed);
        AddCard(_dailyRewardContainer, card.BuildLayout(DailyCardWidth(reward.Day)));
        return card;
    }

    public HourlyRewardItemView InitHourlyReward(int id, HourlyReward reward, TovaTimer timer, Action<int> onClaimPressed)
    {
        var card = new HourlyRewardItemView(id, reward, timer, onClaimPressed);
        AddCard(_hourlyRewardContainer, card.BuildLayout(CardWidth));
        return card;
    }
}
