using Game.Shell;

namespace Game.UI;

/// <summary>The button of a rewarded advert, with a dial that runs down. When it has, the button shrinks away.</summary>
public sealed partial class TimedOffer(RewardedAdRequest request)
{
    public const float WithdrawTime = 0.25f;

    private const float GraceTime = 2;

    public RewardedAdRequest Request { get; } = request;

    /// <summary>Stops the countdown and puts the button back as it was.</summary>
    public void Reset()
    {
        _countdownClock.Complete(withCallback: false);
        _countdownClock.Clear();
        Tweens.Kill(_holder);
        _holder.Scaled(1).SetActive(true);
        _button.Interactable = true;
    }

    /// <param name="onWithdrawing">Called as the button starts to shrink, for the popup to close the gap.</param>
    public void StartCountdown(Action onWithdrawing)
    {
        _countdownClock.Play(ReferenceManager.Configs.AdConfig.AdButtonDisappearTime, GraceTime);
        _countdownClock.CompleteListener(Withdraw + onWithdrawing);
    }

    /// <summary>Ends the offer as if its time had run out.</summary>
    public void End() => _countdownClock.Complete(withCallback: true);

    private void Withdraw()
    {
        _button.Interactable = false;
        _holder.TweenScale(Vector3.Zero, WithdrawTime).OnComplete(() => _holder.SetActive(false));
    }
}
