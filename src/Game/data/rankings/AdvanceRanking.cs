namespace Game.Data;

/// <summary>A row of a chapter ranking, with the player's score in each level.</summary>
public sealed class AdvanceRanking : BaseRanking
{
    public AdvanceRanking()
    {
    }

    public AdvanceRanking(
        string userId, string facebookUserId, string userName, string userCountryCode, int generalScore, int rank,
        List<RankingUserPlayedLevel> playedLevels)
        : base(userId, facebookUserId, userName, userCountryCode, generalScore, rank) =>
        RankingUserPlayedLevels = playedLevels;

    public List<RankingUserPlayedLevel> RankingUserPlayedLevels { get; set; } = [];

    public override AdvanceRankingDTO CreateDTOClass() =>
        new(UserId, FacebookUserId, UserName, UserCountryCode, GeneralScore, Rank, RankingUserPlayedLevels.CreateDTOClasses());
}
