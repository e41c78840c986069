/*
 * Builds the scroll view, its row container and the notice, and works out which rows are in view
 * and where each one goes.
 */
namespace Game.UI;

public sealed partial class RankingListView
{
    private const float RowPitch = RankingUserView.Height + 4;

    private ScrollView _rankingScrollView = null!;
    private Node _rankingContainer = null!;
    private Label _noticeText = null!;

    public Node BuildLayout(float width, float height) =>
        Kit.Scrolling(width, height, new Node("Rows").Sized(width, 0).Keep(out _rankingContainer))
            .Keep(out _rankingScrollView)
            .Holding(Kit.Text("", TextStyle.Body.In(Palette.SoftText), width).Keep(out _noticeText))
            .Named("RankingList")
            .With(this);

    /// <summary>
    /// End is exclusive. With a pitch of 115, an offset of 250 and a height of 600, First is 2 and
    /// End is 8, if there are that many rows.
    /// </summary>
    private (int First, int End) RowsInView()
    {
        var top = _rankingScrollView.Offset;
        return (Math.Max(0, (int)(top / RowPitch)), Math.Min(_rows.Count, (int)((top + Node.Size.Y) / RowPitch) + 1));
    }

    private void MakeRoomFor(int rowCount) => _rankingContainer.Sized(Node.Size.X, rowCount * RowPitch);

    private void Place(Node row, int index) =>
        row.Sized(Node.Size.X, RankingUserView.Height).At(Anchor.Top, 0, -(index + 0.5f) * RowPitch);
}
