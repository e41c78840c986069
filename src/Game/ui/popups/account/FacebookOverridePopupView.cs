namespace Game.UI;

/// <summary>The Facebook login already belongs to another account.</summary>
public sealed class FacebookOverridePopupView : OverridePopupView
{
    public Node BuildLayout() => Question(
        "This Facebook login already has a saved account. Which one do you want to play on?",
        "The progress on this device is replaced.",
        "The login moves to this account.");
}
