namespace Game.Data;

/// <summary>A row of the global, local or friends ranking.</summary>
public sealed class BasicRanking : BaseRanking
{
    public BasicRanking()
    {
    }

    public BasicRanking(
        string userId, string facebookUserId, string userName, string userCountryCode, int generalScore, int rank)
        : base(userId, facebookUserId, userName, userCountryCode, generalScore, rank)
    {
    }
}
