using Game.Framework;

namespace Game.UI;

/// <summary>A screen of the game: it holds a content view, animates through a strategy and reports when it is done.</summary>
public abstract class TovaBaseScreen(BaseUiAnimationStrategy screenAnimationStrategy) : BaseScreen
{
    private bool _activateAfterPrevClosed;

    public event Action<BaseScreen>? OnOpened;

    public event Action<BaseScreen>? OnClosed;

    public BaseUiAnimationStrategy ScreenAnimationStrategy { get; } = screenAnimationStrategy;

    /// <summary>For a panel's next animation only.</summary>
    public BaseUiAnimationStrategy CurrentAnimationStrategy { get; set; } = screenAnimationStrategy;

    public ContentView ContentView => field ??= Node.Get<ContentView>();

    /// <summary>Looked up at each use, since a view shows other parts from one showing to the next.</summary>
    public List<TovaTweenItem> TovaTweenItems => OnActiveDescendants<TovaTweenItem>();

    public List<TovaTweenSequence> TweenSequences => OnActiveDescendants<TovaTweenSequence>();

    public void UseAlternativeAnimationStrategy()
    {
        Log.Info("Checking Sliding Animation Strategy");
        SaveValuesBeforeAlternativeStrategy();
        ActivatedAfterPrevClosed = false;
    }

    public void SaveValuesBeforeAlternativeStrategy() => _activateAfterPrevClosed = ActivatedAfterPrevClosed;

    public void RestoreValuesBeforeAlternativeStrategy() => ActivatedAfterPrevClosed = _activateAfterPrevClosed;

    /// <summary>For a screen that counts as closed only once the manager's own blur has faded.</summary>
    public void ScreenManager_BlurBgClosed()
    {
        Node.FindInParents<ScreenManager>()?.BlurBgClosed -= ScreenManager_BlurBgClosed;
        OnClosed.SafeInvoke(this);
    }

    protected override void OnAnimationInEnd()
    {
        base.OnAnimationInEnd();
        OnOpened.SafeInvoke(this);
    }

    protected override void OnAnimationOutEnd()
    {
        base.OnAnimationOutEnd();
        OnClosed.SafeInvoke(this);
    }

    private List<T> OnActiveDescendants<T>() where T : Component =>
        Node.FindAllInChildren<T>().FindAll(found => found.Node != Node);
}
