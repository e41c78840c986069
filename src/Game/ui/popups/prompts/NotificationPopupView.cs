/*
 * Turns the answer into a registration: Yes sets IsRegistered and closes with true, while Later
 * closes without touching it. Construct must have run before Yes is clicked.
 */
using Game.Services;

namespace Game.UI;

/// <summary>Asks once whether the game may send notifications.</summary>
public sealed partial class NotificationPopupView : ChoicePopupView<NotificationPopupView, bool>
{
    private PushNotificationManager _notificationManager = null!;

    public void Construct(PushNotificationManager notificationManager) => _notificationManager = notificationManager;

    public void OnYesButtonClicked()
    {
        _notificationManager.IsRegistered = true;
        CloseWith(true);
    }

    public void OnLaterButtonClicked() => Close();
}
