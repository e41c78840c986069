/*
 * Builds the sheet from the options that DebugOption.All finds: one well per category, with value
 * rows above paired action buttons. Each view made on the way is also added to _optionViews, the
 * list that Refresh walks through.
 */
using Game.UI;

namespace Game.Shell;

public sealed partial class DebugPanel
{
    private const float ContentWidth = 1040;
    private const float Padding = 12;

    private Node _sheet = null!;
    private Label _hint = null!;

    /// <summary>
    /// The component sits on the canvas and only the sheet inside starts inactive, so Update keeps
    /// running and can react to F12.
    /// </summary>
    public Node BuildLayout() => Canvas.Create("DebugPanel", Layers.DebugPanel,
            Kit.Overlay(
                Kit.Shade(),
                Kit.Panel(ContentWidth + 24, 1770,
                    Kit.Heading("Options").Pinned(Anchor.TopLeft, 36, -14),
                    Kit.Text("", TextStyle.Caption.Sized(28), ContentWidth - 160, Anchor.Left)
                        .Pinned(Anchor.TopLeft, 38, -84).Keep(out _hint),
                    Kit.IconButton("CloseOptionsButton", "close", ButtonStyle.Danger, Hide, 84).Pinned(Anchor.TopRight, -24, -22),
                    Kit.Scrolling(ContentWidth, 1610, Categories()).Pinned(Anchor.Top, 0, -130)).At(0, -8))
            .Named("Sheet").Inactive().Keep(out _sheet))
        .With(this);

    private Node Categories() =>
        Kit.Column(Padding, DebugOption.All().GroupBy(option => option.Listing.Category).Select(Category));

    private Node Category(IGrouping<string, DebugOption> options)
    {
        // The sort is stable, so options of equal priority keep the order that All gave them.
        var sorted = options.OrderBy(option => option.Listing.SortPriority).ToList();
        // ViewOf registers a view as a side effect, so these lazy queries must be enumerated only
        // once.
        var valueRows = sorted.Where(option => !option.IsAction).Select(ViewOf);
        // An odd count leaves the last button alone in its row: seven actions make four rows.
        var actionRows = sorted.Where(option => option.IsAction).Chunk(2)
            .Select(pair => Kit.Row(DebugOptionView.Gap, pair.Select(ViewOf)));
        var rows = Kit.LeftColumn(DebugOptionView.Gap, [.. valueRows, .. actionRows]);
        // The category's name gets what the rows leave free: 1040 - 790 - 12 = 238.
        var left = ContentWidth - DebugOptionView.RowWidth - Padding;
        return Kit.Well(ContentWidth, rows.Size.Y + 2 * Padding,
            Kit.Text(options.Key, TextStyle.Caption.In(Palette.Yellow), left - 34, Anchor.Left).Pinned(Anchor.TopLeft, 22, -30),
            rows.Pinned(Anchor.Left, left));
    }

    private Node ViewOf(DebugOption option)
    {
        var view = new DebugOptionView(option);
        _optionViews.Add(view);
        return view.BuildLayout();
    }
}
