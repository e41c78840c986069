/*
 * Opening and closing share one linear slide that differs only in its end points, and the tween's
 * completion ends the screen's transition.
 */
using static Game.Data.Constants.Game;

namespace Game.UI;

/// <summary>The panel enters from the right and leaves to the left.</summary>
public sealed class PanelAnimationStrategy : BaseUiAnimationStrategy
{
    private const float Duration = 0.5f;

    /// <summary>
    /// One reference width to the right; the zero Y keeps the slide horizontal, and the negated
    /// vector is the exit on the left.
    /// </summary>
    private static readonly Vector2 OffRight = REFERENCE_SCREEN_RESOLUTION with { Y = 0 };

    public override void PerformOpenAnimation(TovaBaseScreen baseScreen, Action? onCompleted = null) =>
        Slide(baseScreen.Node, OffRight, Vector2.Zero, onCompleted);

    public override void PerformCloseAnimation(TovaBaseScreen baseScreen, Action? onCompleted = null) =>
        Slide(baseScreen.Node, Vector2.Zero, -OffRight, onCompleted);

    private static void Slide(Node node, Vector2 from, Vector2 to, Action? onCompleted)
    {
        node.AnchoredPosition = from;
        node.TweenAnchoredPosition(to, Duration).WithEase(Ease.Linear).OnComplete(onCompleted);
    }
}
