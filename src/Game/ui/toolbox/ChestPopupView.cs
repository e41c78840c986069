namespace Game.UI;

/// <summary>A popup for a chest of prizes, which the game does not have yet.</summary>
public sealed class ChestPopupView : PopupView
{
    public Node BuildLayout() => Popup(Kit.Title("Chest"), Kit.Icon("tab-reward", 240));

    /// <summary>Has nothing to do yet, and so has no button.</summary>
    public void OnTryAgainButtonClicked() { }
}
