/*
 * Answers the leaderboard requests by working out the ranking afresh from the accounts on each
 * call, so nothing has to be kept in step. Each handler finds the asking player by login token and
 * gives Rank a test of who competes. Rank then builds a row for each competitor, sorts, numbers
 * and trims. Only the friends' ranking can pass a chapter, which limits the scores to it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Server;

/// <summary>Rankings, worked out from the synchronised user data: the best rows, and always the asking player's own.</summary>
internal sealed class RankingRoutes(Accounts accounts)
{
    private const int TopCount = 50;

    public (string, Func<Request, Reply>)[] All =>
    [
        ("/ranking/getGeneralLeaderboard", request => Rank(accounts.LoggedIn(request), _ => true)),
        ("/ranking/getLocalLeaderboard", RankCountry),
        ("/ranking/getChapterLeaderboard", RankFriends),
    ];

    private Reply RankCountry(Request request)
    {
        var player = accounts.LoggedIn(request);
        return Rank(player, other => other.CountryCode == player.CountryCode);
    }

    private Reply RankFriends(Request request)
    {
        var player = accounts.LoggedIn(request);
        // An empty field is not JSON and ends in status 400, whereas the text "null" counts as no
        // friends.
        var friends = JsonSerializer.Deserialize<HashSet<string>>(request["facebookFriendsIds"]) ?? [];
        // Without a readable number the ranking covers all chapters, and the rows carry no levels.
        int? chapterId = int.TryParse(request["chapterId"], out var id) ? id : null;
        return Rank(player, other => other == player || (other.FacebookId is { } friend && friends.Contains(friend)), chapterId);
    }

    private Reply Rank(Account player, Func<Account, bool> competes, int? chapterId = null)
    {
        var rows = accounts.Where(competes)
            .Select(account => Row(account, chapterId))
            .OrderByDescending(row => (int?)row["generalScore"])
            .ToList();
        // Numbering comes before trimming, so a player in place 73 is sent as the 51st row but
        // keeps rank 73. The sort is stable: equal scores get successive ranks in account order.
        foreach (var (index, row) in rows.Index())
            row["rank"] = index + 1;

        var shown = rows.Where((row, index) => index < TopCount || (string?)row["userId"] == player.Id);
        return Reply.Ok(new() { ["ranking"] = new JsonArray([.. shown]) });
    }

    private static JsonObject Row(Account account, int? chapterId)
    {
        // The levels are cloned below because a JSON node can have only one parent, and these
        // still belong to the user data.
        var levels = account.PlayedLevels.Where(level => chapterId is null || (int?)level["chapterId"] == chapterId).ToList();
        return new()
        {
            ["userId"] = account.Id,
            ["facebookId"] = account.FacebookId ?? "NaN",
            ["userName"] = account.UserName,
            ["userCountryCode"] = account.CountryCode,
            ["generalScore"] = levels.Sum(level => (int?)level["score"]),
            ["playedLevels"] = chapterId is null ? null : new JsonArray([.. levels.Select(level => level.DeepClone())]),
        };
    }
}
