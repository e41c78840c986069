using Game.Data;
using Game.Framework;
using Game.UI;

namespace Game.Shell;

/// <summary>
/// Turns the configured rewards into the cards of the Reward page, opens each when it is due and pays it out. A payout is
/// paid with its claim time, once, through the payouts that the server hears of first.
/// </summary>
public sealed class RewardController : Component
{
    private readonly Dictionary<int, DailyRewardItemView> _dailyRewardItemViewDict = [];
    private readonly Dictionary<int, HourlyRewardItemView> _hourlyRewardItemViewDict = [];
    private CommonConfig _config = null!;
    private ZelvikDailyRewardManager _dailyRewardManager = null!;
    private ZelvikHourlyRewardManager _hourlyRewardManager = null!;

    /// <summary>With the day, before the payout.</summary>
    public event Action<int, DailyReward>? DailyRewardClaimed;

    /// <summary>With the index, after the payout.</summary>
    public event Action<int, HourlyReward>? HourlyRewardClaimed;

    private static RewardPageView Page =>
        (RewardPageView)Zelvik.Instance.GameUiController.MainMenuUiController.GetMainMenuPage(MainMenuPageType.Reward);

    /// <summary>Makes the cards and starts their countdowns.</summary>
    public void Init()
    {
        _config = ReferenceManager.Configs.CommonConfig;
        InitDailyRewards();
        InitHourlyRewards();
    }

    protected override void OnEnable() => Zelvik.AppInitializeCompleted += InitSoon;

    protected override void OnDisable() => Zelvik.AppInitializeCompleted -= InitSoon;

    protected override void OnDestroy()
    {
        _dailyRewardManager?.Dispose();
        _hourlyRewardManager?.Dispose();
    }

    /// <summary>
    /// The start-up ends in the frame in which the Play page first opens, which has enough to do, and the store makes its
    /// cards in the frame after it. Unless the player is looking at the Reward page, its cards are made in the frame after
    /// that.
    /// </summary>
    private void InitSoon()
    {
        if (Zelvik.Instance.GameUiController.MainMenuUiController.CurrentPage == MainMenuPageType.Reward)
            Init();
        else
            StartRoutine(InitLater());
    }

    private IEnumerator<Wait> InitLater()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        Init();
    }

    private void InitDailyRewards()
    {
        _dailyRewardManager = new ZelvikDailyRewardManager();
        _dailyRewardManager.TimerEnded += DailyRewardItemTimer_OnEnded;
        foreach (var reward in _config.DailyRewards)
            _dailyRewardItemViewDict[reward.Day] = Page.InitDailyReward(reward, DailyReward_OnClaimPressed);
        ShowDay(_dailyRewardManager.GetClaimDay(), _dailyRewardManager.CanClaim());
    }

    private void InitHourlyRewards()
    {
        _hourlyRewardManager = new ZelvikHourlyRewardManager(
            _config.HourlyRewards.Select(reward => reward.EarnFrequencyInMinutes));
        _hourlyRewardManager.TimerEnded += HourlyRewardManager_TimerEnded;
        foreach (var (index, reward) in _config.HourlyRewards.Index())
        {
            var card = _hourlyRewardItemViewDict[index] =
                Page.InitHourlyReward(index, reward, _hourlyRewardManager.GetTimer(index), HourlyReward_OnClaimPressed);
            if (_hourlyRewardManager.CanClaim(index))
            {
                card.OpenClaimButton();
                continue;
            }

            card.CloseClaimButton();
            _hourlyRewardManager.BeginTimer(index);
        }
    }

    /// <summary>Sets every daily card, since a streak that has lapsed moves the claim to another one.</summary>
    private void ShowDay(int claimDay, bool canClaim)
    {
        foreach (var card in _dailyRewardItemViewDict.Values)
        {
            card.CloseClaimButton();
            card.ShowStreak(claimDay);
            _dailyRewardManager.RemoveTimerText(card.GetTimerText());
        }

        if (!_dailyRewardItemViewDict.TryGetValue(claimDay, out var current))
            return;

        if (canClaim)
        {
            current.OpenClaimButton();
            return;
        }

        current.OpenTimerText();
        _dailyRewardManager.AssignTimerText(current.GetTimerText());
        _dailyRewardManager.BeginTimer();
    }

    private void DailyRewardItemTimer_OnEnded(int day) => ShowDay(day, canClaim: true);

    private void HourlyRewardManager_TimerEnded(int index) => _hourlyRewardItemViewDict[index].OpenClaimButton();

    private void DailyReward_OnClaimPressed(int day) => ClaimDailyReward(day);

    private void HourlyReward_OnClaimPressed(int index) => ClaimHourlyReward(index);

    /// <summary>The card closes at once; the payout, the claim and the next countdown follow once the server has heard.</summary>
    private void ClaimDailyReward(int day)
    {
        var reward = _config.DailyRewards.First(candidate => candidate.Day == day);
        DailyRewardClaimed.SafeInvoke(day, reward);
        _dailyRewardItemViewDict[day].CloseClaimButton();
        var payout = PayoutOf(nameof(DailyReward), reward.NeuronAmount, reward.PowerUps).ClaimingDay();
        Zelvik.Instance.Pay(payout, () => ShowDay(_dailyRewardManager.GetClaimDay(), canClaim: false));
    }

    private void ClaimHourlyReward(int index)
    {
        var reward = _config.HourlyRewards[index];
        _hourlyRewardItemViewDict[index].CloseClaimButton();
        _hourlyRewardManager.GetTimer(index).Restart();
        var payout = PayoutOf(nameof(HourlyReward), reward.NeuronAmount, reward.PowerUps).ClaimingHour(index);
        Zelvik.Instance.Pay(payout, () => HourlyRewardClaimed.SafeInvoke(index, reward));
    }

    private static Payout PayoutOf(string trigger, int neurons, PowerUpData[] powerUps) =>
        Payout.Of(Zelvik.Instance.UserData, trigger, neurons, powerUps);
}
