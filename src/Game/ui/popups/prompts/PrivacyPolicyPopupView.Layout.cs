namespace Game.UI;

public sealed partial class PrivacyPolicyPopupView
{
    public Node BuildLayout() => PopupUnder(
        Logo(),
        Kit.Title("Your privacy"),
        Fact("save", "Your name, your progress and your settings are saved on this device."),
        Fact("globe", Settings.ServerOf(Settings.Environment).Length > 0
            ? "Your name, progress and a random device id go to the game server, for backup and rankings."
            : "No game server is set up, so your name and progress are sent nowhere."),
        Fact("shield", "Play statistics are written to a file on this device and never leave it."),
        Settings.PrivacyPolicyUrl + Settings.TermsOfUseUrl == "" ? null : Kit.Row(
            Settings.PrivacyPolicyUrl == "" ? null : Kit.Link("Privacy policy", OPrivacyPolicyButtonClicked),
            Settings.TermsOfUseUrl == "" ? null : Kit.Link("Terms of use", OnTermsOfUsageButtonClicked)),
        Kit.MainButton("Accept", OnAcceptButtonClicked));

    private static Node Fact(string icon, string text) => Kit.Well(Kit.PopupContentWidth, 190,
        Kit.Icon(icon, 84, Palette.Aqua).At(Anchor.Left, 78, 0),
        Kit.TextBox(text, TextStyle.Body.Sized(36), Kit.PopupContentWidth - 180, 160, Anchor.Left).Pinned(Anchor.Right, -28));
}
