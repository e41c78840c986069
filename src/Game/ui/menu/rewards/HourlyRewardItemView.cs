using Game.Data;
using Game.Framework;

namespace Game.UI;

/// <summary>The card of a reward that comes round at an interval. It counts down whenever it cannot be claimed.</summary>
/// <param name="onClaimPressed">Told the id.</param>
public sealed class HourlyRewardItemView(int id, HourlyReward reward, TovaTimer timer, Action<int> onClaimPressed)
    : RewardItemView(() => onClaimPressed(id))
{
    /// <summary>With the id.</summary>
    public event Action<int>? TimerEnded;

    public HourlyReward Reward => reward;

    private string Interval => Math.DivRem(reward.EarnFrequencyInMinutes, 60) switch
    {
        (1, 0) => "1 hour",
        (var hours, 0) => $"{hours} hours",
        _ => $"{reward.EarnFrequencyInMinutes} min",
    };

    public Node BuildLayout(float width)
    {
        var card = Card(Interval, reward.NeuronAmount, reward.PowerUps, width);
        timer.OnEnded += () => TimerEnded.SafeInvoke(id);
        timer.AssignText(GetTimerText());
        return card;
    }

    public override void CloseClaimButton() => ShowPanels(claim: false, timer: true);

    public void OpenTimer()
    {
        CloseClaimButton();
        GetTimerText().Text = "";
    }
}
