namespace Game.Data;

/// <summary>One player's row in a ranking.</summary>
public class BaseRanking : IDTOWrapper<BaseRankingDTO>
{
    public BaseRanking()
    {
    }

    public BaseRanking(string userId, string facebookUserId, string userName, string userCountryCode, int generalScore, int rank)
    {
        UserId = userId;
        FacebookUserId = facebookUserId;
        UserName = userName;
        UserCountryCode = userCountryCode;
        GeneralScore = generalScore;
        Rank = rank;
    }

    public string UserId { get; set; } = "";
    public string FacebookUserId { get; set; } = "";
    public string UserName { get; set; } = "";
    public string UserCountryCode { get; set; } = "";
    public int GeneralScore { get; set; }

    /// <summary>-1 when the server gave none.</summary>
    public int Rank { get; set; }

    public virtual BaseRankingDTO CreateDTOClass() => new(UserId, FacebookUserId, UserName, UserCountryCode, GeneralScore, Rank);
}
