using Game.Framework;

namespace Game.UI;

/// <summary>The content of a full-screen panel.</summary>
public abstract class PanelView : ScreenView
{
    public TovaPanelScreen PanelScreen => Node.Get<TovaPanelScreen>();

    /// <summary>A full-screen layer that a <see cref="CustomAnimationStrategy"/> slides into place, and out again.</summary>
    protected static Node SlidingIn(string name, float fromY, float time, params IEnumerable<Node?> children)
    {
        var slide = new TweenArgs(TweenAnimationType.MoveRect, time, Ease.OutCubic) { From = new(0, fromY, 0) };
        return new Node(name, children).Stretched()
            .With(new TovaTweenItem(slide) { ActivationType = TweenActivationType.OnCall });
    }

    /// <summary>The root of the panel's layout. Presses beside its children go on to the board.</summary>
    protected Node Panel(BaseUiAnimationStrategy strategy, params IEnumerable<Node?> children) =>
        new Node(GetType().Name, children).Stretched().With(new TovaPanelScreen(strategy)).With(this);
}
