/*
 * Runs the profile page: it loads the ranking of the chosen tab into the list and swaps the list
 * for a player's card when a row asks for one. OnOpened and the tab buttons lead to ShowRanking,
 * which empties the list, requests rows and receives them in FillRanking. Replies may come late,
 * so _currentRankingType tells whether they still matter: it holds the tab being shown, or None
 * once the page is closed. A card comes from the server's profile or, when that fails, from what
 * the row itself knows.
 */
using System.Text.Json;
using Game.Data;
using Game.Framework;
using Game.Services;
using Game.Shell;

namespace Game.UI;

/// <summary>
/// The player's own card above a leaderboard with three tabs, which gives way to the card of whoever is pressed in it.
/// </summary>
public sealed partial class ProfilePageView : PageView
{
    private MainMenuUiController _mainMenuUiController = null!;
    private SpriteContainerAsset _sprites = null!;
    private RankingManager _rankingManager = null!;
    private SocialController _socialController = null!;
    /// <summary>
    /// Keeps the last profile the server sent, so that pressing the same player again needs no
    /// request; OnOpened drops it, so a new visit asks afresh.
    /// </summary>
    private UserProfile? _latestSelectedUserProfile;

    /// <summary>None while the page is closed.</summary>
    private RankingTypes _currentRankingType;

    private enum ProfileScreenPages : byte
    {
        Ranking = 1,
        UserInfo = 2,
    }

    public void Construct(
        MainMenuUiController mainMenuUiController, AssetContainerController assetContainerController,
        RankingManager rankingManager, SocialController socialController)
    {
        (_mainMenuUiController, _sprites) = (mainMenuUiController, assetContainerController.SpriteContainer);
        (_rankingManager, _socialController) = (rankingManager, socialController);
    }

    public override void Setup() => ShowRanking(RankingTypes.Global);

    public override void OnOpened()
    {
        ShowOwnCard();
        _latestSelectedUserProfile = null;
        Setup();
    }

    /// <summary>A closed page shows no rows yet; those it will likely show once opened are painted ahead too.</summary>
    public override void PaintAhead(bool aside = false)
    {
        base.PaintAhead(aside);
        PaintLikelyRows(aside);
    }

    /// <summary>
    /// Spreads the work of PaintAhead over two frames, the page first and the likely rows after it.
    /// </summary>
    public override IEnumerator<Wait> PaintAsideInParts()
    {
        base.PaintAhead(aside: true);
        yield return Wait.NextFrame;
        PaintLikelyRows(aside: true);
    }

    public override void OnClosed()
    {
        // From here on late replies for rows and profiles are ignored, and PaintLikelyRows may
        // work again.
        _currentRankingType = RankingTypes.None;
        ShowBlank();
    }

    public void OnRankingTabButtonClicked(int rankingType)
    {
        // Pressing the tab already shown only brings the list back from behind a card, without a
        // new request.
        if ((RankingTypes)rankingType != _currentRankingType)
            ShowRanking((RankingTypes)rankingType);
        else
            OpenSubPage(ProfileScreenPages.Ranking);
    }

    public void OnUserInfoBackButtonClicked() => OpenSubPage(ProfileScreenPages.Ranking);

    public void OnPlayPageButtonClicked() => _mainMenuUiController.Open(MainMenuPageType.Play);

    /// <summary>Shows a player's card from their profile on the server, or answers false.</summary>
    public void ShowUserProfile(string userId, int generalScore, Action<bool>? callback)
    {
        if (_latestSelectedUserProfile is { } known && known.UserId == userId)
            Show(known);
        else
            UserRequestHelper.GetUserProfile(userId, OnReply);

        void OnReply(bool isSuccess, bool hasServerError, ErrorCode errorCode, string responseData)
        {
            // After closing, the reply is dropped without calling back, since a false answer would
            // make the row open its fallback card on a closed page.
            if (IsDestroyed || _currentRankingType == RankingTypes.None)
                return;

            if (isSuccess && ReadProfile(responseData) is { } profile)
                Show(_latestSelectedUserProfile = profile);
            else
                callback.SafeInvoke(false);
        }

        void Show(UserProfile profile) =>
            ShowUserProfile(profile.UserName, generalScore, profile.UserBadges, profile.FacebookUserId, callback);
    }

    /// <summary>Shows a card from what a row knows. The badges are a guess from the score, except for the player's own.</summary>
    public void ShowUserProfile(string userId, string userName, int generalScore, Action<bool>? callback)
    {
        var player = Zelvik.Instance.UserData;
        var badges = userId == player.UserId ? player.UserBadges : ZelvikUtil.GetEstimatedUserBadges(generalScore);
        _selectedUserInfoView.Init(userName, generalScore, _sprites.GetProfileIcon(userId), badges);
        OpenSubPage(ProfileScreenPages.UserInfo);
        callback.SafeInvoke(true);
    }

    public void ShowUserProfile(
        string userName, int generalScore, IReadOnlyList<UserBadge> badges, string facebookUserId, Action<bool>? callback)
    {
        // Init puts the default picture in place first; run after the avatar call, it could cover
        // an avatar already set.
        _selectedUserInfoView.Init(userName, generalScore, _sprites.DefaultProfileIcon, badges);
        _rankingManager.PlaceAppropriateFacebookAvatar(facebookUserId, _selectedUserInfoView.ProfileImage);
        OpenSubPage(ProfileScreenPages.UserInfo);
        callback.SafeInvoke(true);
    }

    /// <summary>
    /// Enabling shows the player's card over an empty list; no rows are requested until OnOpened or
    /// a tab press.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        _socialController.LoggedInCompleted += SocialController_LoggedInCompleted;
        ShowOwnCard();
        ShowBlank();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _socialController.LoggedInCompleted -= SocialController_LoggedInCompleted;
    }

    private void PaintLikelyRows(bool aside)
    {
        // Works only while the page is closed but its node active, with the list not hidden by a
        // card, so that an open page's list is left alone.
        if (!Node.ActiveSelf || _currentRankingType != RankingTypes.None || !_rankingList.Node.ActiveSelf)
            return;

        // Global is the tab that Setup chooses on opening, so its rows are the likely ones.
        var (isLive, rows) = _rankingManager.HeldGlobalRanking(RankingTypes.Global);
        _rankingList.PaintAhead(RankingTypes.Global, isLive, rows, aside);
    }

    private static UserProfile? ReadProfile(string reply)
    {
        try
        {
            // A reply that is not valid JSON becomes null, which OnReply treats like a failed
            // request; other exceptions pass through.
            return new UserProfileDTO(reply).CreateDataClass();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void SocialController_LoggedInCompleted(bool isSuccess)
    {
        if (isSuccess)
            ShowOwnCard();
    }

    private void ShowOwnCard()
    {
        var player = Zelvik.Instance.UserData;
        var picture = _socialController.IsLoggedIn ? _socialController.ProfileImageTexture : null;
        _currentUserInfoView.Init(player.UserName, picture ?? _sprites.DefaultProfileIcon, player.UserBadges);
    }

    /// <summary>How the page looks while it slides in.</summary>
    private void ShowBlank() => SelectTab(RankingTypes.Global);

    private void SelectTab(RankingTypes rankingType)
    {
        // The type's number less one picks the tab, so the enum's order and the order of the tabs
        // in BuildLayout must agree.
        _rankingTypeToggleGroup.SetCurrentItem((int)rankingType - 1);
        _rankingList.Clear();
        OpenSubPage(ProfileScreenPages.Ranking);
    }

    private void ShowRanking(RankingTypes rankingType)
    {
        // The type is stored before the request goes out, because FillRanking compares with it and
        // would drop a reply that came back at once.
        SelectTab(_currentRankingType = rankingType);
        if (rankingType == RankingTypes.Local)
            _rankingManager.GetLocalRanking(rankingType, FillRanking);
        else
            _rankingManager.GetGlobalRanking(rankingType, _socialController.FacebookFriendsWhoPlayGameList.Keys, FillRanking);
    }

    /// <summary>A slow reply for a tab that the player has left must not show under another tab's name.</summary>
    private void FillRanking(RankingTypes rankingType, bool liveData, List<BasicRanking> rows)
    {
        if (rankingType == _currentRankingType)
            _rankingList.Show(rankingType, liveData, rows);
    }

    private void OpenSubPage(ProfileScreenPages page)
    {
        _rankingList.Node.SetActive(page == ProfileScreenPages.Ranking);
        _selectedUserInfoView.Node.SetActive(page == ProfileScreenPages.UserInfo);
    }
}
