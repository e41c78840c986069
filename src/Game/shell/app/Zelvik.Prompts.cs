using Game.UI;

namespace Game.Shell;

// The two questions that are asked once per installation, each after the win of a configured level.
public sealed partial class Zelvik
{
    private const string RateUsAppearKey = "RateUsAppearKey";
    private const string NotificationAppearKey = "NotificationAppearKey";

    public bool ShouldOpenRateUsPopup() => IsDue(RateUsAppearKey, ReferenceManager.Configs.CommonConfig.RateUsPopupAppearLevelId);

    public void ShowRateUsPopup(Action continueCallback) =>
        Ask(RateUsAppearKey, ScreenType.RateUs, RateUsPopupView.CloseListener, continueCallback);

    /// <summary>Where nothing can be delivered, a yes could only be answered with an apology.</summary>
    public bool ShouldOpenNotificationPopup() =>
        IsDue(NotificationAppearKey, ReferenceManager.Configs.CommonConfig.NotificationPopupAppearLevelId)
        && _pushNotificationManager is { IsAvailable: true, IsRegistered: false };

    public void ShowNotificationPopup(Action continueCallback) =>
        Ask(NotificationAppearKey, ScreenType.Notification, NotificationPopupView.CloseListener, continueCallback);

    private bool IsDue(string askedKey, int levelId) =>
        UserData.UserProgress.LastPlayedLevelId == levelId && !Prefs.HasKey(askedKey);

    private void Ask(string askedKey, ScreenType popup, Action<Action> listenForClose, Action continueCallback)
    {
        Prefs.SetInt(askedKey, 1);
        if (_screenUiController.Open(popup))
            listenForClose(continueCallback);
        else
            continueCallback();
    }
}
