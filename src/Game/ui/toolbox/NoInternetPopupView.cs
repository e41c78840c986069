namespace Game.UI;

/// <summary>Says that there is no connection. The game plays offline, so no flow opens it.</summary>
public sealed class NoInternetPopupView : PopupView
{
    public Node BuildLayout() => Popup(Kit.Title("Offline"), Kit.Icon("offline", 180), Kit.Body("No Internet Connection"));

    /// <summary>Has nothing to do yet, and so has no button.</summary>
    public void OnTryAgainButtonClicked() { }
}
