/*
 * Keeps the switches in step with the features that they mute. Construct hands the sound and music
 * toggles to the audio controller and wires the other two itself. The notification toggle shows
 * what the push service reports: it is read again on enabling, after each change of the toggle and
 * at each OnNotificationPrompt. Construct must therefore have run before the popup is enabled.
 */
using Game.Framework;
using Game.Services;

namespace Game.UI;

/// <summary>Four switches and the links to outside pages. Each toggle is on while its feature is muted.</summary>
public sealed partial class SettingsPopupView : PopupView
{
    private Toggle _soundEffectToggle = null!;
    private Toggle _backgroundMusicToggle = null!;
    private Toggle _vibrationToggle = null!;
    private Toggle _notificationToggle = null!;
    private PushNotificationManager _pushNotificationManager = null!;

    private static LaunchSettings Settings => Application.Service<LaunchSettings>();

    public void Construct(AudioController audioController, PushNotificationManager pushNotificationManager)
    {
        _pushNotificationManager = pushNotificationManager;
        audioController.BindToggleToSoundEffect(_soundEffectToggle);
        audioController.BindToggleToBackgroundMusic(_backgroundMusicToggle);
        // The toggle gets its state before the handler is attached, so this does not write back to
        // TovaVibration. Vibration that is enabled gives a toggle that is off.
        _vibrationToggle.IsOn = !TovaVibration.Enabled;
        _vibrationToggle.ValueChanged += isMuted => TovaVibration.Enabled = !isMuted;
        // This toggle gets no state here, as OnEnable sets it through ShowRegistration.
        _notificationToggle.ValueChanged += OnNotificationToggleChanged;
    }

    public void Company_OnFacebookButtonClicked() => Application.OpenUrl(Settings.FacebookPageUrl);

    public void Company_OnYoutubeButtonClicked() => Application.OpenUrl(Settings.VideoChannelUrl);

    public void Company_OnInstagramButtonClicked() => Application.OpenUrl(Settings.PhotoPageUrl);

    public void Company_OnTwitterButtonClicked() => Application.OpenUrl(Settings.MicroBlogUrl);

    public void Company_OnWebsiteButtonClicked() => Application.OpenUrl(Settings.WebsiteUrl);

    public void OnTermsOfUseButtonClicked() => Application.OpenUrl(Settings.TermsOfUseUrl);

    public void OnSupportButtonClicked() => Application.OpenUrl(Settings.SupportUrl);

    public void OnPrivacyPolicyButtonClicked() => Application.OpenUrl(Settings.PrivacyPolicyUrl);

    // The game has no pages of its own yet, so these have no buttons.
    public void Game_OnFacebookButtonClicked() { }

    public void Game_OnYoutubeButtonClicked() { }

    public void Game_OnInstagramButtonClicked() { }

    public void Game_OnTwitterButtonClicked() { }

    public void Game_OnWebsiteButtonClicked() { }

    protected override void OnEnable()
    {
        // The event is static, so without the matching removal in OnDisable it would hold on to
        // this popup and go on calling it.
        PushNotificationManager.OnNotificationPrompt += PushNotificationManager_OnNotificationPrompt;
        ShowRegistration();
    }

    protected override void OnDisable() =>
        PushNotificationManager.OnNotificationPrompt -= PushNotificationManager_OnNotificationPrompt;

    private void OnNotificationToggleChanged(bool isMuted)
    {
        // On means muted, hence the negation: switching the toggle on sets IsRegistered to false.
        _pushNotificationManager.IsRegistered = !isMuted;

        // The service may refuse, or wait for the system's permission prompt.
        ShowRegistration();
    }

    /// <summary>
    /// The arguments are passed over, because the service itself is asked for the state.
    /// </summary>
    private void PushNotificationManager_OnNotificationPrompt(bool accepted, string pushUserId, string pushToken) =>
        ShowRegistration();

    /// <summary>
    /// Setting the toggle without notifying keeps this from leading back into
    /// OnNotificationToggleChanged, which would set IsRegistered again.
    /// </summary>
    private void ShowRegistration() => _notificationToggle.Set(!_pushNotificationManager.IsRegistered, notify: false);
}
