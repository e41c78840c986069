namespace Game.UI;

/// <summary>A place in the top bar for a reward's countdown. The menu does not show one.</summary>
public sealed class RewardPanelView : Component
{
    public Node BuildLayout() => Kit.Counter("tab-reward", "", 300).Named("RewardPanel").With(this);

    public void ShowPanel() => Node.SetActive(true);

    public void HidePanel() => Node.SetActive(false);

    /// <summary>Has nothing to do yet, and so has no button.</summary>
    public void OnRewardButtonClicked() { }
}
