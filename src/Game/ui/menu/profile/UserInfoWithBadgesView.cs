/*
 * Fills a player's card with a name, a picture and badges. The overload with a score writes that
 * first, then calls the other, which gives each image in UserBadgesDict its sprite; the layout
 * must have filled that dictionary.
 */
using System.Globalization;
using Game.Data;
using Game.Services;

namespace Game.UI;

/// <summary>A player's card, with a badge for every chapter.</summary>
public sealed partial class UserInfoWithBadgesView : UserInfoView
{
    private BadgeController _badgeController = null!;

    /// <summary>By chapter id.</summary>
    public Dictionary<int, Image> UserBadgesDict { get; } = [];

    /// <summary>The player's own card has none.</summary>
    public Label? GeneralScoreText { get; private set; }

    public void Construct(BadgeController badgeController) => _badgeController = badgeController;

    public void Init(string userName, Sprite? picture, IReadOnlyList<UserBadge> badges)
    {
        // The card is not told an id, so the present UserId is passed back unchanged.
        Init(UserId, userName, picture);
        foreach (var (chapterId, image) in UserBadgesDict)
            image.Sprite = _badgeController.GetBadgeSprite(chapterId, badges);
    }

    public void Init(string userName, int generalScore, Sprite? picture, IReadOnlyList<UserBadge> badges)
    {
        GeneralScoreText?.Text = generalScore.ToString(CultureInfo.InvariantCulture);
        Init(userName, picture, badges);
    }
}
