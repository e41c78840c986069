namespace Game.UI;

/// <summary>Asks once for a rating in the app store.</summary>
public sealed partial class RateUsPopupView : ChoicePopupView<RateUsPopupView, bool>
{
    private static string StorePage => Application.Service<LaunchSettings>().StorePageUrl;

    public void OnYesButtonClicked()
    {
        Application.OpenUrl(StorePage);
        CloseWith(true);
    }

    public void OnLaterButtonClicked() => Close();

    /// <summary>Has nothing to do yet, and so has no button.</summary>
    public void OnNoButtonClicked() { }
}
