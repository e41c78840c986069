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

    /// <summary>
    /// Paints ahead the rows that the list would show from its top, for a list that is likely to arrive: each is made,
    /// painted ahead and put back at once, before anything is drawn. The avatars that the network delivers are left out.
    /// </summary>
    public void PaintAhead(RankingTypes rankingType, bool liveData, IReadOnlyList<BasicRanking> rows, bool aside)
    {
        var shown = (_rows, _rankingType, _liveData);
        (_rows, _rankingType, _liveData) = (rows, rankingType, liveData);
        var end = Math.Min(rows.Count, (int)(Node.Size.Y / RowPitch) + 1);
        for (var index = 0; index < end; index++)
        {
            var row = MakeRow(index);
            row.Node.PaintAhead(aside: aside);
            TovaPoolManager.Recycle(row.Node);
        }
        (_rows, _rankingType, _liveData) = shown;
    }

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
        var row = MakeRow(index);
        _rankingManager.PlaceAppropriateFacebookAvatar(_rows[index].FacebookUserId, row.ProfileImage);
        return row;
    }

    private RankingUserView MakeRow(int index)
    {
        var entry = _rows[index];
        var row = TovaPoolManager.Spawn(RankingUserView.Template, _rankingContainer);
        var icon = AssetContainerController.Instance.SpriteContainer.GetProfileIcon(entry.UserId);
        row.Init(_rankingType, entry.UserId, entry.UserName, icon,
            _liveData ? entry.Rank : index + 1, entry.GeneralScore, entry.UserId == Zelvik.Instance.UserData.UserId);
        Place(row.Node, index);
        row.Node.SetActive(true);
        return row;
    }
}
