/*
 * Binds the interface roots that GameScene places, and the notices, whose manager needs a factory
 * because it takes an item template and the canvas node passed to this installer.
 */
using Game.Framework;
using Game.UI;

namespace Game.Scenes;

/// <summary>Binds the roots of the game scene's interface.</summary>
public sealed class GameUiInstaller(Node notificationContainer) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind(() => new NotificationManager(CommonNotificationItem.Template, notificationContainer));
        Container.Bind<PurchaseNotices>();
        Container.BindInstance(Placed<GameUiController>());
        Container.BindInstance(Placed<MainMenuUiController>());
        Container.BindInstance(Placed<ScreenUiController>());
    }
}
