namespace Engine;

/// <summary>Ready-made tweens of a node's transform. Their target is the node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public EasedTween TweenPosition(Vector3 end, float duration) =>
            Tweens.To(node, () => node.Position, value => node.Position = value, end, duration);

        public EasedTween TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, duration);

        public EasedTween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tweens.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, end, duration);

        public EasedTween TweenSizeDelta(Vector2 end, float duration) =>
            Tweens.To(node, () => node.SizeDelta, value => node.SizeDelta = value, end, duration);

        public EasedTween TweenScale(Vector3 end, float duration) =>
            Tweens.To(node, () => node.LocalScale, value => node.LocalScale = value, end, duration);

        public EasedTween TweenScale(float end, float duration) => node.TweenScale(new Vector3(end), duration);

        /// <summary>Turns the short way round to a rotation in the world.</summary>
        public EasedTween TweenRotation(Vector3 end, float duration) =>
            Tweens.To(node, () => node.Rotation, value => node.Rotation = value, end, duration, TheShortWay);

        /// <summary>Turns the short way round.</summary>
        public EasedTween TweenLocalRotation(Vector3 end, float duration) =>
            Tweens.To(node, () => node.LocalRotation, value => node.LocalRotation = value, end, duration, TheShortWay);

        /// <summary>Turns through every degree on the way: from 0 to 720 is two full turns.</summary>
        public EasedTween TweenLocalAngles(Vector3 end, float duration) =>
            Tweens.To(node, () => node.LocalRotation, value => node.LocalRotation = value, end, duration);

        /// <param name="strength">The widest swing, in the parent's units.</param>
        /// <param name="spread">By how many degrees a swing may miss the opposite of the one before.</param>
        public EasedTween Shake(float duration, float strength, int swingsPerSecond, float spread, bool fadeOut) =>
            Tweens.Start(new ShakeTween(node, duration, strength, swingsPerSecond, spread, fadeOut));
    }

    private static Vector3 TheShortWay(Vector3 from, Vector3 to, float amount)
    {
        var turn = to - from;
        return from + (turn - 360 * Vector3.Round(turn / 360)) * amount;
    }
}
