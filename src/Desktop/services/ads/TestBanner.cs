/*
 * Builds the strip that LocalBannerAds shows and hides, on a canvas one step above the game's
 * interface.
 */
using Game.Services;
using Game.UI;

namespace Desktop;

/// <summary>The sandbox's banner. Like a real one, it lies over the game's screens.</summary>
internal static class TestBanner
{
    private const float Depth = Layers.GameUi + 1;

    public static readonly Vector2 Size = new(Screen.Width, OfflineBannerView.Height);

    public static Node Build(BannerPosition position) => Canvas.Create("TestBanner", Depth,
        new Node("Strip", Kit.Row(SystemDialog.TestLabel("TEST AD"), Kit.Caption("A banner would be shown here")))
            .Sized(Size.X, Size.Y).Pinned(AnchorOf(position))
            .With(new Fill { Color = Palette.Track }));

    /// <summary>
    /// The strip is as wide as the screen, so left, centre and right would look alike; only the
    /// vertical part of the position counts.
    /// </summary>
    private static Vector2 AnchorOf(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft or BannerPosition.TopCenter or BannerPosition.TopRight => Anchor.Top,
        BannerPosition.Centered => Anchor.Center,
        _ => Anchor.Bottom,
    };
}
