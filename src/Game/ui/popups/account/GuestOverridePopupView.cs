namespace Game.UI;

/// <summary>The server knows this device under another account than the local one.</summary>
public sealed class GuestOverridePopupView : OverridePopupView
{
    public Node BuildLayout() => Question(
        "The server has another saved account for this device. Which one do you want to play on?",
        "The progress on this device is replaced.",
        "The saved account is deleted.");
}
