/*
 * Composes sprites by stacking layers in a square whose origin is its centre, with later layers
 * lying over earlier ones. Face gives the coloured portrait, which Badge rounds, frames and marks;
 * earned and locked badges differ in the face's shading, the frame's tint and the mark.
 * QuotePicture stacks its own larger square, and SpriteContainerAsset keeps the results.
 */
using Game.Level;
using Game.UI;

namespace Game.Shell;

/// <summary>Puts profile pictures, badges and quote pictures together from the mascots' art.</summary>
internal static class PlayerArt
{
    /// <summary>How much of a frame's width the round picture under it takes.</summary>
    public const float FramedShare = 0.82f;

    private const float Side = 200;
    private const float QuoteSide = 1080;

    public static Sprite Frame => Sprite.Load("profile/frame");

    public static Sprite Anonymous() => new Collage(new(Side),
        Backdrop(Palette.Violet, Side),
        new PictureLayer(Sprite.Load("icons/tab-profile"), Square(0, -12, 180)));

    /// <summary>
    /// The portrait's 330 units overrun the picture's 200, so just its middle part falls inside.
    /// </summary>
    public static Sprite Face(GeniusType genius) => new Collage(new(Side),
        Backdrop(GeniusArt.ColorOf(genius), Side),
        new PictureLayer(GeniusArt.Portrait(genius), Square(0, -6, 330)));

    public static Sprite EarnedBadge(GeniusType genius) => Badge(Face(genius), Palette.Yellow, "profile/earned");

    /// <summary>
    /// Unlit takes the face alone, before framing, so the rim and the lock keep their own colours.
    /// </summary>
    public static Sprite LockedBadge(GeniusType genius) => Badge(Unlit(Face(genius)), Palette.Rim, "icons/lock");

    /// <summary>The look of whatever the player has not reached yet.</summary>
    public static Sprite Unlit(Sprite sprite) => new DuotoneSprite(sprite, Palette.Ink, Color.Hex("#8682CC"));

    public static Sprite QuotePicture(Quote quote) => new Collage(new(QuoteSide),
        Backdrop(GeniusArt.ColorOf(quote.Speaker), QuoteSide),
        new PictureLayer(Sprite.Load("rays"), Square(-190, -260, 1900)),
        new PictureLayer(Sprite.Load("profile/speech"), Rect.Around(new(0, 195), new(990, 608))),
        new TextLayer(quote.Text, Rect.Around(new(0, 280), new(860, 330)), 98, FontWeight.ExtraBold, Palette.Ink),
        new TextLayer(quote.Speaker.ToString(), Rect.Around(new(290, 56), new(320, 80)), 64, FontWeight.Bold, Palette.Rim),
        new PictureLayer(GeniusArt.Portrait(quote.Speaker), Square(-210, -250, 580)),
        Logo(new(325, -125), width: 330));

    /// <summary>
    /// With Side at 200 the face is 164 wide, which leaves 18 on either side for the frame; the
    /// mark comes last so that neither covers it.
    /// </summary>
    private static Collage Badge(Sprite face, Color frame, string mark) => new(new(Side),
        new PictureLayer(face, Square(0, 0, Side * FramedShare)) { IsRound = true },
        new PictureLayer(Frame, Square(0, 0, Side), frame),
        new PictureLayer(Sprite.Load(mark), Square(60, -60, 78)));

    private static PictureLayer Backdrop(Color color, float side) =>
        new(new BoxSprite(box => [new(box.Grown(1), 0, Color.Lerp(color, Color.White, 0.45f), color)]), Square(0, 0, side));

    private static PictureLayer Logo(Vector2 center, float width)
    {
        // Width and height share one factor, so the logo keeps its proportions: a native 660 by
        // 200 would become 330 by 100.
        var logo = Sprite.Load("logo");
        return new(logo, Rect.Around(center, logo.NativeSize * (width / logo.NativeSize.X)));
    }

    private static Rect Square(float x, float y, float side) => Rect.Around(new(x, y), new(side));
}
