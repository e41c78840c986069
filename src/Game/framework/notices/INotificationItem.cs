namespace Game.Framework;

/// <summary>The view of one notice. Its look and its timing are its own.</summary>
public interface INotificationItem
{
    Node ItemObject { get; }

    /// <summary>Calls back when the notice has been on screen long enough.</summary>
    void AnimateIn(Action? completeCallback);

    void AnimateOut(Action? completeCallback);

    void SetText(string text, NotificationType type);

    void Clear();
}
