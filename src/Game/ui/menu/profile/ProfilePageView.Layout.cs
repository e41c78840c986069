/*
 * Lays out the page as a column: the player's own card, the tab bar, and one area that the
 * leaderboard and the other player's card share. The card starts inactive, and OpenSubPage later
 * swaps the two. Presses on the tabs and on the Play and back buttons lead to the handlers in the
 * rest of the class.
 */
using Game.Framework;
using Game.Shell;

namespace Game.UI;

public sealed partial class ProfilePageView
{
    private const float Width = 1000;
    private const float Gap = 20;
    private const float TabsHeight = 108;
    private const float TabInset = 10;
    /// <summary>
    /// Three tabs share what the insets leave: (1000 - 2 * 10) / 3, about 326.7 each.
    /// </summary>
    private const float TabWidth = (Width - 2 * TabInset) / 3;
    /// <summary>
    /// The list takes the height left over; two gaps are taken off, since the column holds three
    /// items.
    /// </summary>
    private const float ListHeight =
        Screen.Height - TopMargin - BottomMargin - UserInfoWithBadgesView.OwnCardHeight - TabsHeight - 2 * Gap;

    private readonly UserInfoWithBadgesView _currentUserInfoView = new();
    private readonly UserInfoWithBadgesView _selectedUserInfoView = new();
    private readonly RankingListView _rankingList = new();
    private readonly TovaToggleGroup _rankingTypeToggleGroup = new(isClickable: false, isCurrentTogglable: false);

    public override Node BuildLayout() => new("Profile", Kit.Column(Gap,
            _currentUserInfoView.BuildOwnCard(Width, OnPlayPageButtonClicked),
            Kit.Surface("Tabs", Skin.Field, Width, TabsHeight,
                    Tab("Global", RankingTypes.Global).At(-TabWidth, 0),
                    Tab("Friends", RankingTypes.GlobalFacebook),
                    Tab("Local", RankingTypes.Local).At(TabWidth, 0))
                .With(_rankingTypeToggleGroup),
            Kit.Area(Width, ListHeight,
                _rankingList.BuildLayout(Width, ListHeight),
                _selectedUserInfoView.BuildOtherCard(Width, ListHeight, OnUserInfoBackButtonClicked).Inactive()))
        .Pinned(Anchor.Top, 0, -TopMargin));

    private Node Tab(string text, RankingTypes type) =>
        Kit.Button(
            text, ButtonStyle.Flat, () => OnRankingTabButtonClicked((int)type),
            width: TabWidth, height: TabsHeight - 2 * TabInset)
            .With(new GlobalRankingToggleItemView(selectedMovementOffset: new(0, 8)));
}
