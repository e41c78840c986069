namespace Game.UI;

/// <summary>The content of a full-screen panel.</summary>
public abstract class PanelView : ScreenView
{
    public TovaPanelScreen PanelScreen => Node.Get<TovaPanelScreen>();

    /// <summary>The root of the panel's layout. Presses beside its children go on to the board.</summary>
    protected Node Panel(BaseUiAnimationStrategy strategy, params IEnumerable<Node?> children) =>
        new Node(GetType().Name, children).Stretched().With(new TovaPanelScreen(strategy)).With(this);
}
