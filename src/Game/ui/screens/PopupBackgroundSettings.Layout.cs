namespace Game.UI;

public sealed partial class PopupBackgroundSettings
{
    private Node _closeButtonMount = null!;

    public Node BuildBackground()
    {
        _closeButtonMount = new Node(
            "CloseButtonMount", Kit.CloseButton().Keep(out _closeButton).At(Anchor.Center, 0, 0).Inactive());
        var background = Kit.PopupFrame().Keep(out _backgroundImage).Holding(_closeButtonMount.At(Anchor.TopRight, -25, -25));
        _usualBackground = _backgroundImage.Sprite;
        return background.Scaled(BackgroundScale).Inactive();
    }

    public Node BuildBlur() =>
        new Node("Blur") { DrawOrder = Layers.PopupOrder }.Stretched().With(new Image { Alpha = 0 }, out _blurUIEffectImage);
}
