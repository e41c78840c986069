namespace Game.Level;

/// <summary>A view that the loading overlay covers the screen with.</summary>
public interface ILoadingItem
{
    /// <summary>The overlay destroys it after closing.</summary>
    Node ItemObject { get; }

    /// <summary>Calls back once the view is fully shown.</summary>
    void Open(Action? completeCallback);

    /// <summary>Calls back once the view is hidden.</summary>
    void Close(Action? completeCallback);

    void AnimateIn();

    void AnimateOut();
}
