/*
 * Builds the two flights with which a pair of cells trades places. Both public methods pass their
 * cell's node to one shared builder and differ only in depth and in the scale reached while
 * crossing. The builder sets the depth at once and returns a sequence of three legs: to the start
 * point, across to the end point, then onto the target.
 */
namespace Game.HexBoard;

/// <summary>The movements of cells that power-ups are made of.</summary>
public static class PowerUpTweenContainer
{
    /// <summary>Two flights of equal length that cross: the first cell swells and passes over, the second ducks under.</summary>
    public static class Swap
    {
        private const float StepTime = 0.2f;
        private const float LiftTime = 0.25f;
        private const float CrossingTime = 1.25f;
        /// <summary>
        /// The yoyo takes 1.25 / 2 = 0.625 s each way, as long as the crossing, so this delay
        /// shifts the whole swell 0.1 s behind the move.
        /// </summary>
        private const float SwellDelay = 0.1f;
        private const float LiftScale = 1.125f;

        public static TweenSequence FirstItemTween(BoardItem boardItem, Vector2 target, Vector2 start, Vector2 end) =>
            Flight(boardItem.Node, target, start, end, depth: -10, crossingScale: 1.25f);

        public static TweenSequence SecondItemTween(BoardItem boardItem, Vector2 target, Vector2 start, Vector2 end) =>
            Flight(boardItem.Node, target, start, end, depth: -8.75f, crossingScale: 0.9f);

        private static TweenSequence Flight(
            Node node, Vector2 target, Vector2 start, Vector2 end, float depth, float crossingScale)
        {
            // The depth is set before any tween runs and repeated in every target, so the cell
            // stays in one plane and only x and y move.
            node.Position = node.Position.WithZ(depth);
            return Tweens.Sequence(node)
                .Then(node.TweenPosition(start.WithZ(depth), StepTime))
                .Alongside(node.TweenScale(LiftScale, LiftTime))
                .Then(node.TweenPosition(end.WithZ(depth), CrossingTime).WithEase(Ease.InOutQuint))
                .Alongside(node.TweenScale(crossingScale, CrossingTime / 2).Yoyo().WithDelay(SwellDelay))
                .Then(node.TweenPosition(target.WithZ(depth), StepTime))
                .Alongside(node.TweenScale(1, LiftTime));
        }
    }
}
