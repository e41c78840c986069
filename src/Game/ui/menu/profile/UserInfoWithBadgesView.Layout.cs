/*
 * Builds the card in two forms: the player's own, with a Play button and a hint about badges, and
 * another player's, with a back button and a score. An instance should build only one form, since
 * both set the same name label, ProfileImage and UserBadgesDict. Both end in the row of badges,
 * made from the chapter ids in the sprite container.
 */
using Game.Shell;

namespace Game.UI;

public sealed partial class UserInfoWithBadgesView
{
    public const float OwnCardHeight = 450;

    private const float BadgeSize = 124;

    public Node BuildOwnCard(float width, Action onPlay) => Kit.Panel(width, OwnCardHeight,
            Portrait(208, Palette.Cream).At(Anchor.TopLeft, 144, -124),
            Kit.Name(TextStyle.Heading, width - 436, Anchor.Left).Pinned(Anchor.TopLeft, 276, -62).Keep(out _userNameText),
            Kit.Text("Finish a chapter to earn its badge", TextStyle.Caption, width - 400, Anchor.Left)
                .Pinned(Anchor.TopLeft, 276, -146),
            Kit.IconButton("BackToPlayButton", "play", ButtonStyle.Primary, onPlay).At(Anchor.TopRight, -88, -88),
            Badges(width - 52).Pinned(Anchor.Bottom, 0, 26))
        .Named("OwnCard")
        .With(this);

    public Node BuildOtherCard(float width, float height, Action onBack)
    {
        var score = Kit.Text("", TextStyle.Heading.In(Palette.Yellow), 380);
        // Kept for Init, which skips the score when BuildOwnCard has left this null.
        GeneralScoreText = score.Get<Label>();
        return Kit.Panel(width, height,
                Kit.Rays(Palette.Aqua, 470).At(Anchor.Top, 0, -220),
                Portrait(330, Palette.Cream).At(Anchor.Top, 0, -220),
                Kit.Name(TextStyle.Title, width - 120).At(Anchor.Top, 0, -432).Keep(out _userNameText),
                Kit.Stat("Score", score, 440).At(Anchor.Top, 0, -590),
                Kit.IconButton("BackButton", "back", ButtonStyle.Neutral, onBack).At(Anchor.TopLeft, 88, -88),
                Badges(width - 52).Pinned(Anchor.Bottom, 0, 26))
            .Named("OtherCard")
            .With(this);
    }

    private Node Badges(float width) =>
        Kit.Well(
            width, BadgeSize + 32, Kit.Row(8, AssetContainerController.Instance.SpriteContainer.BadgeChapterIds.Select(Badge)));

    /// <summary>
    /// The image starts without a sprite and is filed by chapter id, so that Init can find it and
    /// set its badge.
    /// </summary>
    private Node Badge(int chapterId) =>
        new Node($"Badge{chapterId}").Sized(BadgeSize, BadgeSize).With(UserBadgesDict[chapterId] = new Image());
}
