/*
 * Lays out the level's introduction in a summary area with two arrangements: the stars above a
 * large outline, or both shrunk side by side above the friends' ranking. Setup picks one through
 * ShowFriends before it creates the outline's hexes. BuildLayout must run first, since it stores
 * the nodes that Setup fills.
 */
using Game.Level;

namespace Game.UI;

public sealed partial class StartLevelPopupView
{
    /// <summary>
    /// These are also the bounds given to HexStructureCreator; the well is 70 wider and 50 higher,
    /// which leaves a margin around the outline.
    /// </summary>
    private const int PreviewWidth = 550;
    private const int PreviewHeight = 475;
    private const float SummaryHeight = 720;
    private const float FriendsHeight = 410;

    private Label _levelIdText = null!;
    private StarAmountView _starAmountView = null!;
    private Node _levelPreviewContainer = null!;
    private Node _best = null!;
    private ChapterRankingView _chapterRankingView = null!;

    public Node BuildLayout() => PopupUnder(
        Mascot(GeniusShowLocation.StartLevel, Palette.Violet),
        Kit.Title("Level").Keep(out _levelIdText),
        Kit.Area(Kit.PopupContentWidth, SummaryHeight,
            Kit.Column(8,
                Kit.Caption("Your best"),
                new StarAmountView().BuildLayout().Keep(out _starAmountView)).Keep(out _best),
            Kit.Well(PreviewWidth + 70, PreviewHeight + 50).Keep(out _levelPreviewContainer),
            FriendsRanking().Pinned(Anchor.Bottom)),
        Kit.MainButton("Play", OnPlayButtonClicked, icon: "play").Named("StartLevelButton"));

    /// <summary>
    /// Starts inactive; ShowFriends decides at each Setup whether it is seen.
    /// </summary>
    private Node FriendsRanking()
    {
        var list = new RankingListView();
        return Kit.Well(Kit.PopupContentWidth, FriendsHeight, list.BuildLayout(Kit.PopupContentWidth - 24, FriendsHeight))
            .With(new ChapterRankingView(list), out _chapterRankingView).Inactive();
    }

    /// <summary>To make room for the friends, the stars and the outline shrink and move side by side.</summary>
    private void ShowFriends(bool isShown)
    {
        _chapterRankingView.Node.SetActive(isShown);
        if (isShown)
        {
            _best.Scaled(0.9f).At(Anchor.Top, -180, -140);
            // At 0.54 the 620 by 525 well measures about 335 by 284, so it ends some 26 above the
            // ranking, which begins 720 - 410 = 310 below the top.
            _levelPreviewContainer.Scaled(0.54f).At(Anchor.Top, 186, -142);
        }
        else
        {
            // Undoes the scale as well as the place, since the same nodes serve both arrangements.
            // Half its own height sets the stars against the top edge, and the outline against the
            // bottom.
            _best.Scaled(1).At(Anchor.Top, 0, -_best.Size.Y / 2);
            _levelPreviewContainer.Scaled(1).At(Anchor.Bottom, 0, _levelPreviewContainer.Size.Y / 2);
        }
    }
}
