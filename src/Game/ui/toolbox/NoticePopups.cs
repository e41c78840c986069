namespace Game.UI;

// Popups that no flow opens yet. Their actions have nothing to do, so they get no button beyond the shared close button.

public sealed class NoInternetPopupView : PopupView
{
    public Node BuildLayout() => Popup(Kit.Title("Offline"), Kit.Icon("offline", 180), Kit.Body("No Internet Connection"));
}

public sealed class ChestPopupView : PopupView
{
    public Node BuildLayout() => Popup(Kit.Title("Chest"), Kit.Icon("tab-reward", 240));
}

public sealed class DailyRewardPopupView : PopupView
{
    public Node BuildLayout() => Popup(Kit.Title("Daily reward"), Kit.Icon("tab-reward", 240));
}
