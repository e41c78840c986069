/*
 * Shows one notice and animates it in and out. SetText gives it words, colour and icon; AnimateIn
 * slides it down, holds it and then calls back; AnimateOut fades it and calls back. The item does
 * not start its own fade: whoever receives the first callback decides what follows.
 */
using Game.Framework;
using Game.Shell;

namespace Game.UI;

/// <summary>A notice that slides down from the top of the screen, stays a moment and fades.</summary>
public sealed partial class CommonNotificationItem : Component, INotificationItem
{
    private const float SlideSeconds = 1;
    private const float HoldSeconds = 1.5f;
    private const float FadeSeconds = 0.5f;
    private const float HiddenMargin = 25;

    private static readonly Vector2 RestingPlace = new(0, -250);

    /// <summary>
    /// SetText indexes this directly, so a new notification type without an entry here throws.
    /// </summary>
    private static readonly Dictionary<NotificationType, Color> NotificationColors = new()
    {
        [NotificationType.None] = new(0.52f, 0.52f, 0.52f),
        [NotificationType.Warning] = new(1, 0.88f, 0.33f),
        [NotificationType.Error] = new(0.93f, 0.39f, 0.31f),
        [NotificationType.Success] = new(0.54f, 0.93f, 0.9f),
    };

    private AlphaGroup _canvasGroup = null!;
    private Label _notificationText = null!;
    private Image _notificationIcon = null!;
    private Image _background = null!;

    public Node ItemObject => Node;

    public void SetText(string text, NotificationType type)
    {
        _notificationText.Text = text;
        _background.Color = NotificationColors[type];
        _notificationIcon.Sprite = AssetContainerController.Instance.SpriteContainer.GetNotificationSprite(type);
    }

    public void AnimateIn(Action? completeCallback)
    {
        // Starts above the top edge by its own height and a margin: 132 + 25 = 157.
        Node.AnchoredPosition = new Vector2(0, Node.Size.Y + HiddenMargin);
        // The hold begins when the slide ends, so the callback comes about 1 + 1.5 = 2.5 seconds
        // after the call.
        Node.TweenAnchoredPosition(RestingPlace, SlideSeconds)
            .OnComplete(() => TovaCoroutineController.DoAfterGivenTime(HoldSeconds, () => completeCallback.SafeInvoke()));
    }

    public void AnimateOut(Action? completeCallback) => _canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(() =>
    {
        // The callback runs while the notice is still transparent. The alpha is restored only
        // afterwards, so that the same item can be shown again.
        completeCallback.SafeInvoke();
        _canvasGroup.Alpha = 1;
    });

    public void Clear() => Tweens.Complete(Node);
}
