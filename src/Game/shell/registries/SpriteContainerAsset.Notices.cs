/*
 * Maps kinds of notification to icons loaded once with the registry.
 */
using Game.Framework;

namespace Game.Shell;

public sealed partial class SpriteContainerAsset
{
    private readonly Dictionary<NotificationType, Sprite> _notificationSpriteDict = new()
    {
        [NotificationType.None] = Sprite.Load("icons/info"),
        [NotificationType.Warning] = Sprite.Load("icons/info"),
        [NotificationType.Error] = Sprite.Load("icons/warning"),
        [NotificationType.Success] = Sprite.Load("icons/check"),
    };

    /// <summary>
    /// A type without an entry gives null, so callers must handle a missing icon; None and Warning
    /// share one.
    /// </summary>
    public Sprite? GetNotificationSprite(NotificationType notificationType) => _notificationSpriteDict.GetValueOrDefault(notificationType);
}
