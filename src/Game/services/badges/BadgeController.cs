/*
 * Records a badge in the player's saved data when a chapter is completed for the first time.
 * Construct subscribes to the static ChapterCompleted event, whose handler checks, adds, saves and
 * then announces the badge. Dispose must follow, or the static event would keep this object alive
 * and go on calling it.
 */
using Game.Data;
using Game.Framework;
using Game.Level;
using Game.Shell;

namespace Game.Services;

/// <summary>Awards a badge for each completed chapter, and knows how a badge looks. A badge has its chapter's id.</summary>
public sealed class BadgeController : IDisposable
{
    private Zelvik _zelvik = null!;
    private AssetContainerController _assetContainerController = null!;

    public event Action<int>? BadgeEarned;

    /// <summary>
    /// Call it once: a second call would subscribe twice, and Dispose takes away only one
    /// subscription.
    /// </summary>
    public void Construct(Zelvik zelvik, AssetContainerController assetContainerController)
    {
        (_zelvik, _assetContainerController) = (zelvik, assetContainerController);
        RegisterGameEvents();
    }

    public void Dispose() => UnregisterGameEvents();

    public Sprite GetBadgeSprite(int chapterId, IEnumerable<UserBadge> userBadges) =>
        _assetContainerController.SpriteContainer.GetBadgeSprite(chapterId, IsBadgeEarned(chapterId, userBadges));

    public void ClearAllBadges()
    {
        _zelvik.UserData.UserBadges = [];
        _zelvik.SaveUserDataToLocal();
    }

    private static bool IsBadgeEarned(int chapterId, IEnumerable<UserBadge> userBadges) =>
        userBadges.Any(badge => badge.BadgeId == chapterId);

    private void RegisterGameEvents() => LevelController.ChapterCompleted += OnChapterCompleted;

    private void UnregisterGameEvents() => LevelController.ChapterCompleted -= OnChapterCompleted;

    private void OnChapterCompleted(int chapterId) => EarnBadge(chapterId);

    private void EarnBadge(int chapterId)
    {
        // Replaying chapter 3 finds badge 3 and stops here, so nothing is saved or announced
        // twice.
        if (IsBadgeEarned(chapterId, _zelvik.UserData.UserBadges))
            return;

        _zelvik.UserData.UserBadges.Add(new UserBadge(chapterId));
        _zelvik.SaveUserDataToLocal();
        // Raised last, so that listeners find the badge already in the player's data.
        BadgeEarned.SafeInvoke(chapterId);
    }
}
