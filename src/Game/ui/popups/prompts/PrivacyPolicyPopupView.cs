namespace Game.UI;

/// <summary>Tells a new player what is stored and sent. However it is closed, it answers true.</summary>
public sealed partial class PrivacyPolicyPopupView : ChoicePopupView<PrivacyPolicyPopupView, bool>
{
    private static LaunchSettings Settings => Application.Service<LaunchSettings>();

    public void OPrivacyPolicyButtonClicked() => Application.OpenUrl(Settings.PrivacyPolicyUrl);

    public void OnTermsOfUsageButtonClicked() => Application.OpenUrl(Settings.TermsOfUseUrl);

    public void OnAcceptButtonClicked() => Close();

    protected override void OnEnable() => Choice = true;
}
