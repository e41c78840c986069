/*
 * Fills a list with the friends' ranking for the current chapter whenever the view is enabled.
 * OnEnable empties the list and sends the friends' ids to the ranking manager, with Fill to
 * receive the rows; there they are totalled up to the current level and shown. Disabling empties
 * the list again.
 */
using Game.Data;
using Game.Level;
using Game.Services;
using Game.Shell;

namespace Game.UI;

/// <summary>While enabled, ranks the player's friends by their score in the current chapter, up to the current level.</summary>
public sealed class ChapterRankingView(RankingListView list) : Component
{
    private LevelController _levelController = null!;
    private SocialController _socialController = null!;
    private RankingManager _rankingManager = null!;

    public bool HasFriendsToRank => _socialController.FacebookFriendsWhoPlayGameList.Count > 0;

    public void Construct(LevelController levelController, SocialController socialController, RankingManager rankingManager) =>
        (_levelController, _socialController, _rankingManager) = (levelController, socialController, rankingManager);

    protected override void OnEnable()
    {
        list.Clear();
        _rankingManager.GetChapterRanking(
            RankingTypes.ChapterFacebook, _levelController.CurrentChapterId,
            _socialController.FacebookFriendsWhoPlayGameList.Keys, Fill);
    }

    protected override void OnDisable() => list.Clear();

    private void Fill(RankingTypes rankingType, int chapterId, bool liveData, List<AdvanceRanking> rows)
    {
        // A reply may arrive after the view was disabled or the chapter changed, and would then
        // fill a list it no longer belongs to.
        if (!IsActiveAndEnabled || chapterId != _levelController.CurrentChapterId)
            return;

        var sums = RankingManager.CalculateBasicRankingListUpToLevel(_levelController.CurrentLevelId, liveData, rows);
        list.Show(rankingType, liveData, sums);
    }
}
