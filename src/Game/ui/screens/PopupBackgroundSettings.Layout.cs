/*
 * Builds the background and the blur, both unseen at first, and fills the fields that the opening
 * and closing methods work on. Both builders must run before a popup opens.
 */
namespace Game.UI;

public sealed partial class PopupBackgroundSettings
{
    private const float EmblemFade = 0.2f;

    private Node _closeButtonMount = null!;
    private Image _emblem = null!;

    public Node BuildBackground()
    {
        // The button is switched on and off, while its mount takes the scaling when it pops in.
        _closeButtonMount = new Node(
            "CloseButtonMount", Kit.CloseButton().Keep(out _closeButton).At(Anchor.Center, 0, 0).Inactive());
        var background = Kit.PopupFrame().Keep(out _backgroundImage).Holding(
            Kit.Picture("popup-emblem", 380, 260).Keep(out _emblem),
            _closeButtonMount.At(Anchor.TopRight, -25, -25));
        // Kept so that a popup without a look of its own gets this sprite back after another has
        // replaced it.
        _usualBackground = _backgroundImage.Sprite;
        return background.Scaled(BackgroundScale).Inactive();
    }

    /// <summary>The background bears an emblem, like the back of a card, while it has no content.</summary>
    private void FadeEmblem(float from, float to, float delay)
    {
        // A fade that still runs or waits would otherwise go on changing the same alpha.
        Tweens.Kill(_emblem);
        _emblem.Alpha = from;
        _emblem.TweenAlpha(to, EmblemFade).WithDelay(delay);
    }

    public Node BuildBlur() =>
        new Node("Blur") { DrawOrder = Layers.PopupOrder }.Stretched().With(new Image { Alpha = 0 }, out _blurUIEffectImage);
}
