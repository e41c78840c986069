using static Game.Data.TovaHTTPRequest;

namespace Game.Data;

/// <summary>Requests for rankings. Each reply holds its rows in the list "ranking".</summary>
public static class RankingRequestHelper
{
    public static void GetGlobalRanking(TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.GetGeneralRanking, callback).WithToken().SendRequest();

    public static void GetLocalRanking(TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.GetLocalRanking, callback).WithToken().SendRequest();

    /// <summary>
    /// Ranks the player among friends: in one chapter, or over the whole game if the chapter id is not above 0.
    /// </summary>
    public static void GetChapterRanking(
        IEnumerable<string> facebookFriendsIds, int chapterId, TovaHTTPResponseDelegate? callback)
    {
        var request = TovaHTTPRequest.Post(ConnectionController.GetChapterRanking, callback)
            .WithToken()
            .With("facebookFriendsIds", facebookFriendsIds);
        if (chapterId > 0)
            request.With("chapterId", chapterId);
        request.SendRequest();
    }
}
