namespace Game.Framework;

/// <summary>The game's own tweens: a camera shake, a counting label and an anchored move.</summary>
public static class TweenShortcutMethods
{
    public static EasedTween TovaShakePosition(this Camera camera, CameraShakeParams shake) =>
        camera.Node.Shake(shake.Duration, shake.Strength, shake.Vibrato, shake.Randomness, shake.FadeOut);

    /// <summary>Counts the label from one number to another. The tween's target is the label.</summary>
    public static EasedTween TovaNumberIncrease(this Label label, int fromValue, int toValue, float duration)
    {
        int? shown = null;
        return Tweens.To(label, () => fromValue, Show, toValue, duration);

        void Show(int value)
        {
            if (value != shown)
                label.Text = value.ToDottedString();
            shown = value;
        }
    }

    public static EasedTween TovaAnchoredMove(this Node node, Vector2 toValue, float duration) =>
        node.TweenAnchoredPosition(toValue, duration);
}
