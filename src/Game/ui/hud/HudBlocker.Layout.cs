/*
 * Builds the blocker as a solid fill, with a gradient strip added when one edge is to be soft. It
 * starts inactive, and the alpha group starts at 0 and fades the solid and the strip together.
 */
namespace Game.UI;

public sealed partial class HudBlocker
{
    private const float FeatherHeight = 72;

    private static readonly Color Ink = Palette.Shade.WithAlpha(1);
    private static readonly Sprite FadingDown = new BoxSprite(box => [new(box, 0, Ink, Ink.WithAlpha(0))]);
    private static readonly Sprite FadingUp = new BoxSprite(box => [new(box, 0, Ink.WithAlpha(0), Ink)]);

    private readonly AlphaGroup _dimming = new() { Alpha = 0 };

    /// <param name="softEdge">The edge towards the board, where the dimming fades out.</param>
    public Node BuildLayout(float height, Vector2? softEdge = null)
    {
        var solid = new Node("Solid").With(new Fill { Color = Ink });
        var blocker = new Node("Blocker", solid).Sized(Screen.Width, height).Blocking().Inactive().With(_dimming).With(this);
        if (softEdge is not { } edge)
            return blocker.Holding(solid.Stretched());

        var isBelow = edge == Anchor.Bottom;
        // The solid stops 36 short of the soft edge, half the feather's 72, so the gradient takes
        // over there instead of darkening the solid twice. Any edge other than Bottom is treated
        // as the top.
        return blocker.Holding(
            solid.Stretched(0, isBelow ? 0 : FeatherHeight / 2, 0, isBelow ? FeatherHeight / 2 : 0),
            Kit.Surface("Feather", isBelow ? FadingDown : FadingUp, Screen.Width, FeatherHeight).At(edge, 0, 0));
    }
}
