using Game.Data;

namespace Game.UI;

/// <summary>The card of one day of the streak.</summary>
/// <param name="onClaimPressed">Told the day.</param>
public sealed class DailyRewardItemView(DailyReward reward, Action<int> onClaimPressed)
    : RewardItemView(() => onClaimPressed(reward.Day))
{
    public DailyReward Reward => reward;

    public Node BuildLayout(float width) => Card($"Day {reward.Day}", reward.NeuronAmount, reward.PowerUps, width);

    public override void CloseClaimButton() => ShowPanels(claim: false, timer: false);

    public void OpenTimerText() => ShowPanels(claim: false, timer: true);

    /// <summary>Ticks the card off if the streak has passed it.</summary>
    public void ShowStreak(int claimDay) => Mark(isCollected: reward.Day < claimDay);
}
