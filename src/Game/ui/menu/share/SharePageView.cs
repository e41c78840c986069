/*
 * Fills a grid with one pooled item per quote picture and switches it between three columns and
 * one. Setup spawns the items and Clear returns them to the pool. An item finds this page through
 * its parents to report a failed save, which is shown as an error notice.
 */
using Game.Framework;
using Game.Shell;

namespace Game.UI;

/// <summary>The mascots' quote pictures, in three columns or in one, each of which can be shared.</summary>
public sealed partial class SharePageView : PageView
{
    private const int MultiColumns = 3;

    private readonly List<ShareItemView> _instantiatedShareItems = [];
    private NotificationManager _notificationManager = null!;

    public void Construct(NotificationManager notificationManager) => _notificationManager = notificationManager;

    public override void Setup()
    {
        var quoteCount = AssetContainerController.Instance.SpriteContainer.QuoteCount;
        // Starts at the number already made, so a second Setup without a Clear adds only the
        // missing pictures.
        for (var index = _instantiatedShareItems.Count; index < quoteCount; index++)
        {
            var item = TovaPoolManager.Spawn(ShareItemView.Template, _itemsGridLayoutGroup.Node);
            item.Setup(index);
            item.Node.SetActive(true);
            _instantiatedShareItems.Add(item);
        }
    }

    public override void Clear()
    {
        _instantiatedShareItems.ForEach(item => TovaPoolManager.Recycle(item.Node));
        _instantiatedShareItems.Clear();
    }

    public void OnSingleLayoutButtonClicked() => SetColumns(1);

    public void OnMultiLayoutButtonClicked() => SetColumns(MultiColumns);

    public void ReportFailure(string text) => _notificationManager.Show(text, NotificationType.Error);

    private void SetColumns(int columns)
    {
        if (columns == _itemsGridLayoutGroup.Columns)
            return;

        // Keeps the total width of the cells: 324 * 3 / 1 = 972, and back 972 * 1 / 3 = 324. It
        // needs the old column count, so Columns is set afterwards.
        _itemsGridLayoutGroup.CellSize = _itemsGridLayoutGroup.CellSize * _itemsGridLayoutGroup.Columns / columns;
        _itemsGridLayoutGroup.Columns = columns;
        _scrollView.ScrollToStart();
        LightLayoutButton(isMultiLayout: columns == MultiColumns);
    }
}
