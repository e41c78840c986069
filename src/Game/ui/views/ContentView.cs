namespace Game.UI;

/// <summary>The content of a popup, panel, page or bar, told about the fixed points of its screen's life.</summary>
public abstract class ContentView : Component
{
    public virtual void Setup() { }

    public virtual void Clear() { }

    public virtual void Open() { }

    public virtual void Close() { }

    /// <summary>A popup's own in-animation starts.</summary>
    public virtual void OnOpenAnimation() { }

    public virtual void OnOpenAnimationEnded() { }

    public virtual void OnOpened() { }

    /// <summary>A panel is about to move out, or a popup's background to fold up.</summary>
    public virtual void OnCloseAnimation() { }

    /// <summary>A popup has been deactivated; its blur has yet to fade.</summary>
    public virtual void OnCloseAnimationEnded() { }

    public virtual void OnClosed() { }
}
