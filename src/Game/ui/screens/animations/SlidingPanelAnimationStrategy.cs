/*
 * Slides a panel between rest and an off-screen point derived from the direction, and takes care
 * of the panel's tween items around the move. The direction is read when an animation starts, so
 * SetDirection affects the next one and not one already running.
 */
using Game.Framework;
using static Game.Data.Constants.Game;

namespace Game.UI;

/// <summary>The panel glides in from one side and leaves to the same one.</summary>
public sealed class SlidingPanelAnimationStrategy(Direction panelOpeningDirection) : BaseUiAnimationStrategy
{
    private const float Duration = 1.5f;

    private Direction _panelOpeningDirection = panelOpeningDirection;

    /// <summary>
    /// Left gives minus one reference width on X and zero on Y; None gives zero, so the panel stays
    /// in place.
    /// </summary>
    private Vector2 OffScreen => REFERENCE_SCREEN_RESOLUTION * _panelOpeningDirection switch
    {
        Direction.Left => -Vector2.UnitX,
        Direction.Right => Vector2.UnitX,
        Direction.Up => Vector2.UnitY,
        Direction.Down => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    public static Direction Reverse(Direction direction) => direction switch
    {
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        Direction.Up => Direction.Down,
        Direction.Down => Direction.Up,
        _ => Direction.None,
    };

    public void SetDirection(Direction direction) => _panelOpeningDirection = direction;

    public override void PerformOpenAnimation(TovaBaseScreen baseScreen, Action? onCompleted = null) =>
        Slide(baseScreen, OffScreen, Vector2.Zero, () =>
        {
            onCompleted.SafeInvoke();
            baseScreen.TovaTweenItems.ForEach(item => item.Restore());
        });

    public override void PerformCloseAnimation(TovaBaseScreen baseScreen, Action? onCompleted = null)
    {
        // Cancelled before the slide starts, so that the items' own tweens do not run on while the
        // panel leaves.
        baseScreen.TovaTweenItems.ForEach(item => item.Cancel());
        Slide(baseScreen, Vector2.Zero, OffScreen, onCompleted);
    }

    private static void Slide(TovaBaseScreen screen, Vector2 from, Vector2 to, Action? onCompleted)
    {
        screen.Node.AnchoredPosition = from;
        screen.Node.TweenAnchoredPosition(to, Duration).WithEase(Ease.OutCirc).OnComplete(() =>
        {
            onCompleted.SafeInvoke();
            // Puts back the ActivatedAfterPrevClosed value saved before this strategy was used,
            // and does so after the listeners have run; without an earlier save the flag becomes
            // false.
            screen.RestoreValuesBeforeAlternativeStrategy();
        });
    }
}
