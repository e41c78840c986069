/*
 * Lays out four switches above the links to outside pages. Each toggle is kept in a field that
 * Construct later binds to its feature, so BuildLayout must run first. A page or link whose
 * address is empty becomes null, and a row of nothing but nulls is left out whole.
 */
namespace Game.UI;

public sealed partial class SettingsPopupView
{
    private const float RowGap = 16;
    /// <summary>
    /// A fifth of the content width, so that the five captions, in a row without gaps, just fill
    /// it.
    /// </summary>
    private const float PageButtonPitch = Kit.PopupContentWidth / 5;

    public Node BuildLayout() => Popup(
        Kit.Title("Settings"),
        Kit.Column(RowGap,
            SwitchRow("sound", "Sound", out _soundEffectToggle),
            SwitchRow("music", "Music", out _backgroundMusicToggle),
            SwitchRow("vibration", "Vibration", out _vibrationToggle),
            SwitchRow("bell", "Notifications", out _notificationToggle)),
        RowIfAny(0,
            PageButton("Facebook", "like", Settings.FacebookPageUrl, Company_OnFacebookButtonClicked),
            PageButton("Videos", "video", Settings.VideoChannelUrl, Company_OnYoutubeButtonClicked),
            PageButton("Photos", "picture", Settings.PhotoPageUrl, Company_OnInstagramButtonClicked),
            PageButton("Posts", "edit", Settings.MicroBlogUrl, Company_OnTwitterButtonClicked),
            PageButton("Website", "globe", Settings.WebsiteUrl, Company_OnWebsiteButtonClicked)),
        Settings.SupportUrl == "" ? null : Kit.Button("Support", ButtonStyle.Gain, OnSupportButtonClicked, "mail", 420, 120),
        RowIfAny(Kit.Gap,
            Settings.PrivacyPolicyUrl == "" ? null : Kit.Link("Privacy policy", OnPrivacyPolicyButtonClicked),
            Settings.TermsOfUseUrl == "" ? null : Kit.Link("Terms of use", OnTermsOfUseButtonClicked)));

    private static Node SwitchRow(string icon, string text, out Toggle toggle) =>
        Kit.SettingRow(icon, text, Kit.Switch($"{text}Switch", mutes: true).Keep(out toggle));

    /// <summary>
    /// The caption also names the button's node: "Videos" gives "VideosButton".
    /// </summary>
    private static Node? PageButton(string caption, string icon, string url, Action onClick) => url == "" ? null : Kit.Column(14,
        Kit.IconButton($"{caption}Button", icon, ButtonStyle.Neutral, onClick),
        Kit.Text(caption, TextStyle.Caption.Sized(28), PageButtonPitch));

    /// <summary>
    /// With only the website set, four children are null and the row is still built around the
    /// fifth; with five nulls there is no row.
    /// </summary>
    private static Node? RowIfAny(float gap, params Node?[] children) =>
        children.Any(child => child is not null) ? Kit.Row(gap, children) : null;
}
