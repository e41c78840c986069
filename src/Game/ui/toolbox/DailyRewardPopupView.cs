namespace Game.UI;

/// <summary>A popup for the daily reward, which the game pays on the Reward page instead.</summary>
public sealed class DailyRewardPopupView : PopupView
{
    public Node BuildLayout() => Popup(Kit.Title("Daily reward"), Kit.Icon("tab-reward", 240));

    /// <summary>Has nothing to do yet, and so has no button.</summary>
    public void OnGetButtonClicked() { }
}
