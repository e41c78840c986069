/*
 * Builds the privacy notice from the launch settings: three fact cards, links for the addresses
 * that are set, and the button that accepts. The height that the cards share is measured first, so
 * TextHeight and Fact must use the same style and text width.
 */
namespace Game.UI;

public sealed partial class PrivacyPolicyPopupView
{
    private const float FactHeight = 190;
    private const float FactTextWidth = Kit.PopupContentWidth - 180;
    private const float FactPadding = 30;

    private static readonly TextStyle FactStyle = TextStyle.Body.Sized(36);

    public Node BuildLayout()
    {
        (string Icon, string Text)[] facts =
        [
            ("save", "Your name, your progress and your settings are saved on this device."),
            ("globe", Settings.ServerOf(Settings.Environment).Length > 0
                ? "Your name, progress and a random device id go to the game server, for backup and rankings."
                : "No game server is set up, so your name and progress are sent nowhere."),
            ("shield", "Play statistics are written to a file on this device and never leave it."),
        ];

        // The cards are as tall as the longest text needs, so that every text keeps the same size.
        var height = Math.Max(FactHeight, facts.Max(fact => TextHeight(fact.Text)) + 2 * FactPadding);
        // Null stands for a piece that is left out: with no address the whole link row goes, with
        // one address just the other link.
        return PopupUnder(
            Logo(),
            [
                Kit.Title("Your privacy"),
                .. facts.Select(fact => Fact(fact.Icon, fact.Text, height)),
                Settings.PrivacyPolicyUrl + Settings.TermsOfUseUrl == "" ? null : Kit.Row(
                    Settings.PrivacyPolicyUrl == "" ? null : Kit.Link("Privacy policy", OPrivacyPolicyButtonClicked),
                    Settings.TermsOfUseUrl == "" ? null : Kit.Link("Terms of use", OnTermsOfUsageButtonClicked)),
                Kit.MainButton("Accept", OnAcceptButtonClicked),
            ]);
    }

    /// <summary>
    /// Measures the text in a label that is never shown. If the longest text is 150 high, the cards
    /// become 150 + 2 * 30 = 210; up to 130 they stay at FactHeight, 190.
    /// </summary>
    private static float TextHeight(string text)
    {
        var label = FactStyle.Label(text);
        label.Wraps = true;
        return label.Measure(FactTextWidth).Y;
    }

    /// <summary>
    /// The text box gives up only one FactPadding of the height, so it is at least 30 taller than
    /// the longest text.
    /// </summary>
    private static Node Fact(string icon, string text, float height) => Kit.Well(Kit.PopupContentWidth, height,
        Kit.Icon(icon, 84, Palette.Aqua).At(Anchor.Left, 78, 0),
        Kit.TextBox(text, FactStyle, FactTextWidth, height - FactPadding, Anchor.Left).Pinned(Anchor.Right, -28));
}
