/*
 * Reads the leaderboard as a player would see it, by collecting the active row views and sorting
 * them by height on the screen, highest first.
 */
using Game.UI;

namespace Game.Tests;

internal static class RankingLooks
{
    extension(HeadlessGame game)
    {
        /// <summary>The leaderboard rows on screen, from the top.</summary>
        public List<RankingUserView> RankedRows =>
            [.. game.ActiveNodes.Select(node => node.Find<RankingUserView>()).OfType<RankingUserView>()
                .OrderByDescending(row => row.Node.Position.Y)];

        public List<string> RankedNames => game.RankedRows.ConvertAll(row => row.UserName);
    }
}
