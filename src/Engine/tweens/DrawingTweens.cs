/*
 * Wraps one property of a drawn component in read and write delegates and passes them to
 * Tweens.To, which starts the tween. The start value is read when the delay ends, not at the call.
 * Killing or completing by the node misses these tweens.
 */
namespace Engine;

/// <summary>Ready-made tweens of what is drawn. Their target is the component, not its node.</summary>
public static class DrawingTweens
{
    public static EasedTween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.To(graphic, () => graphic.Color, value => graphic.Color = value, end, duration);

    public static EasedTween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, duration);

    public static EasedTween TweenAlpha(this AlphaGroup group, float end, float duration) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, end, duration);

    public static EasedTween TweenFill(this Image image, float end, float duration) =>
        Tweens.To(image, () => image.FillAmount, value => image.FillAmount = value, end, duration);
}
