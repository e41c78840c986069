/*
 * Gives views one place to find the screen and main menu controllers, and starts the notifications
 * when the scene's interface is enabled.
 */
using Game.Framework;

namespace Game.UI;

/// <summary>The root of the game scene's interface, through which views reach each other.</summary>
public sealed class GameUiController(ScreenUiController screenUiController, MainMenuUiController mainMenuUiController) : Component
{
    private NotificationManager _notificationManager = null!;

    public ScreenUiController ScreenUiController => screenUiController;

    public MainMenuUiController MainMenuUiController => mainMenuUiController;

    public Camera UICamera => Node.Get<Canvas>();

    /// <summary>
    /// Must run before the node is enabled, because OnEnable uses the manager without a null check.
    /// </summary>
    public void Construct(NotificationManager notificationManager) => _notificationManager = notificationManager;

    protected override void OnEnable() => _notificationManager.Init();
}
