namespace Game.UI;

/// <summary>The card of a reward: what it gives, over a claim button, a countdown or neither.</summary>
public abstract partial class RewardItemView(Action onClaimPressed) : Component
{
    public bool IsClaimable => _claimPanel.ActiveSelf;

    public Label GetTimerText() => _timerText;

    public void OpenClaimButton() => ShowPanels(claim: true, timer: false);

    public abstract void CloseClaimButton();

    protected void ShowPanels(bool claim, bool timer)
    {
        _claimPanel.SetActive(claim);
        _timerPanel.SetActive(timer);
        _markPanel.SetActive(!claim && !timer);
        Dress();
    }

    /// <summary>The card's state is all that stands between a press and the payout.</summary>
    private void OnClaimButtonClicked()
    {
        if (!IsClaimable)
            return;

        onClaimPressed();
        Celebrate();
    }
}
