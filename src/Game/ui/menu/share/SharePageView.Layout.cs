/*
 * Lays out a header with two layout buttons over a scrolling grid of pictures. BuildLayout keeps
 * the grid, the scroll view and both buttons for the code that switches columns, and
 * LightLayoutButton moves the highlight between the buttons. The first button styles match the
 * three-column grid built here, so the two must change together.
 */
namespace Game.UI;

public sealed partial class SharePageView
{
    /// <summary>
    /// Three cells and two gaps fill it: 3 * 324 + 2 * 14 = 1000.
    /// </summary>
    private const float Width = 1000;
    private const float HeaderHeight = 140;
    private const float CellSize = 324;
    private const float CellGap = 14;

    /// <summary>The list runs on behind the raised tab and ends at the bar, not in the air above it.</summary>
    private const float TabRise = 56;

    private GridLayout _itemsGridLayoutGroup = null!;
    private ScrollView _scrollView = null!;
    private ButtonLook _multiButton = null!;
    private ButtonLook _singleButton = null!;

    /// <summary>
    /// The 12 taken from the scroll height is the column's gap under the header. TabRise lengthens
    /// the view and returns as space at the end of the list, so the last row can scroll clear of
    /// the tab.
    /// </summary>
    public override Node BuildLayout() => new("Share", Kit.Column(12,
            Kit.Area(Width, HeaderHeight,
                Kit.LeftColumn(4, Kit.Heading("Bright ideas"), Kit.Caption("Pass one on to a friend")).Pinned(Anchor.Left, 8),
                Kit.Row(16,
                        Kit.IconButton("MultiLayoutButton", "grid", ButtonStyle.Gain, OnMultiLayoutButtonClicked)
                            .Keep(out _multiButton),
                        Kit.IconButton("SingleLayoutButton", "single", ButtonStyle.Neutral, OnSingleLayoutButtonClicked)
                            .Keep(out _singleButton))
                    .Pinned(Anchor.Right)),
            Kit.Scrolling(Width, Screen.Height - TopMargin - BottomMargin - HeaderHeight - 12 + TabRise, Kit.Column(0,
                    Kit.Grid(MultiColumns, CellSize, CellSize, CellGap).Keep(out _itemsGridLayoutGroup),
                    Kit.Space(TabRise + CellGap)))
                .Keep(out _scrollView))
        .Pinned(Anchor.Top, 0, -TopMargin));

    private void LightLayoutButton(bool isMultiLayout) => (_multiButton.Style, _singleButton.Style) =
        isMultiLayout ? (ButtonStyle.Gain, ButtonStyle.Neutral) : (ButtonStyle.Neutral, ButtonStyle.Gain);
}
