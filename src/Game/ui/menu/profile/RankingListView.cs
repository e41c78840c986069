using Game.Data;
using Game.Framework;
using Game.Shell;

namespace Game.UI;

/// <summary>
/// A scrolling leaderboard of any length. Only the rows in view exist; each comes from the pool as it scrolls in.
/// </summary>
public sealed partial class RankingListView : Component
{
    private readonly Dictionary<int, RankingUserView> _shownRows = [];
    private RankingManager _rankingManager = null!;
    private IReadOnlyList<BasicRanking> _rows = [];
    private RankingTypes _rankingType;
    private bool _liveData;

    public void Construct(RankingManager rankingManager) => _rankingManager = rankingManager;

    /// <summary>Replaces the list, and shows it from the top.</summary>
    public void Show(RankingTypes rankingType, bool liveData, IReadOnlyList<BasicRanking> rows)
    {
        Replace(rows, rows.Count == 0 ? "Nobody has a score yet" : "");
        (_rankingType, _liveData) = (rankingType, liveData);
    }

    /// <summary>Empties the list until the next one arrives.</summary>
    public void Clear() => Replace([], "Loading…");

    protected override void LateUpdate()
    {
        var (first, end) = RowsInView();
        RecycleRowsOutside(first, end);
        for (var index = first; index < end; index++)
        {
            if (!_shownRows.ContainsKey(index))
                _shownRows[index] = SpawnRow(index);
        }
    }

    private void Replace(IReadOnlyList<BasicRanking> rows, string notice)
    {
        RecycleRowsOutside(0, 0);
        (_rows, _noticeText.Text) = (rows, notice);
        MakeRoomFor(rows.Count);
        _rankingScrollView.ScrollToStart();
    }

    private void RecycleRowsOutside(int first, int end)
    {
        foreach (var (index, row) in _shownRows)
        {
            if ((index < first || index >= end) && _shownRows.Remove(index))
                TovaPoolManager.Recycle(row.Node);
        }
    }

    private RankingUserView SpawnRow(int index)
    {
        var entry = _rows[index];
        var row = TovaPoolManager.Spawn(RankingUserView.Template, _rankingContainer);
        var icon = AssetContainerController.Instance.SpriteContainer.GetProfileIcon(entry.UserId);
        row.Init(_rankingType, entry.UserId, entry.UserName, icon,
            _liveData ? entry.Rank : index + 1, entry.GeneralScore, entry.UserId == Zelvik.Instance.UserData.UserId);
        _rankingManager.PlaceAppropriateFacebookAvatar(entry.FacebookUserId, row.ProfileImage);
        Place(row.Node, index);
        row.Node.SetActive(true);
        return row;
    }
}
