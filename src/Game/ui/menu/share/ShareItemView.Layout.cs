/*
 * Builds the pooled item: an outlined frame, the quote picture inset by the outline's width, and
 * the share button pinned to a corner.
 */
namespace Game.UI;

public sealed partial class ShareItemView
{
    /// <summary>
    /// Items start inactive, so that the page can set the picture before it shows one.
    /// </summary>
    public static readonly Template<ShareItemView> Template = new(() => new ShareItemView().BuildLayout(), startsActive: false);

    private const float Radius = 34;

    private static readonly Sprite Outline = new BoxSprite(box => [new(box, Radius + Skin.Outline, Palette.Ink)]);

    private Image _shareImage = null!;

    /// <summary>The grid gives it its size.</summary>
    private Node BuildLayout() => Kit.Surface("ShareItem", Outline, 0, 0,
            new Node("Quote").Stretched(Skin.Outline).With(new Image { CornerRadius = Radius }, out _shareImage),
            Kit.IconButton("ShareButton", "share", ButtonStyle.Neutral, OnShareButtonClicked, size: 84)
                .Pinned(Anchor.BottomRight, -12, 10))
        .With(this);
}
