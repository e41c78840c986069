using System.Globalization;
using Game.Framework;
using Game.Shell;

namespace Game.UI;

/// <summary>One row of a leaderboard. On the Profile page a press on it shows that player's card.</summary>
public sealed partial class RankingUserView : UserInfoView
{
    private const int PodiumSize = 3;

    private int _score;
    private bool _isCurrentUser;
    private RankingTypes _currentRankingType;

    /// <summary>Looked up each time, since the pool hands a row to one list after another.</summary>
    private ProfilePageView? ProfilePage => Node.FindInParents<ProfilePageView>();

    public void Init(
        RankingTypes rankingType, string userId, string userName, Sprite? picture, int rank, int score, bool isCurrentUser)
    {
        Init(userId, userName, picture);
        (_currentRankingType, _score, _isCurrentUser) = (rankingType, score, isCurrentUser);
        _rankText.Text = rank.ToString(CultureInfo.InvariantCulture);
        _scoreText.Text = score.ToDottedString();
        _button.Interactable = rankingType != RankingTypes.ChapterFacebook;
        SetAppropriateRankColor(rank);
    }

    public void SetAppropriateRankColor(int rank)
    {
        var hasMedal = _currentRankingType != RankingTypes.ChapterFacebook && rank is >= 1 and <= PodiumSize;
        Dress(hasMedal ? First3RankColors[rank - 1] : null, isLeading: rank <= PodiumSize);
    }

    public void OnRankingUserButtonClicked()
    {
        if (ProfilePage is not { } page)
            return;

        // By the time the server answers, this row may stand for someone else.
        var (userId, userName, score) = (UserId, UserName, _score);
        page.ShowUserProfile(userId, score, isShown =>
        {
            if (!isShown)
                page.ShowUserProfile(userId, userName, score, callback: null);
        });
    }
}
