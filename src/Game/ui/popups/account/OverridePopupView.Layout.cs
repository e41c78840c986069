namespace Game.UI;

public abstract partial class OverridePopupView
{
    protected Node Question(string situation, string ifOld, string ifCurrent) => Popup(
        Kit.Title("Two accounts"),
        Kit.Body(situation),
        Option("Use saved account", ButtonStyle.Gain, OnContinueWithOldAccountButtonClicked, ifOld),
        Option("Keep this progress", ButtonStyle.Primary, OnContinueWithCurrentAccountButtonClicked, ifCurrent));

    private static Node Option(string text, ButtonStyle style, Action onClick, string consequence) => Kit.Column(14,
        Kit.Button(text, style, onClick, width: Kit.PopupContentWidth),
        Kit.Body(consequence, style: TextStyle.Caption));
}

/// <summary>The server knows this device under another account than the local one.</summary>
public sealed class GuestOverridePopupView : OverridePopupView
{
    public Node BuildLayout() => Question(
        "The server has another saved account for this device. Which one do you want to play on?",
        "The progress on this device is replaced.",
        "The saved account is deleted.");
}

/// <summary>The Facebook login already belongs to another account.</summary>
public sealed class FacebookOverridePopupView : OverridePopupView
{
    public Node BuildLayout() => Question(
        "This Facebook login already has a saved account. Which one do you want to play on?",
        "The progress on this device is replaced.",
        "The login moves to this account.");
}
