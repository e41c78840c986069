/*
 * Opens the Profile page, fills its leaderboard with generated rows and leaves a coroutine on the
 * list that moves the scroll offset a little each frame.
 */
using Game.Data;
using Game.Shell;
using Game.UI;

namespace Bench;

/// <summary>The Profile page with a long leaderboard that never stops scrolling.</summary>
internal static class RankingFrames
{
    private const int RowCount = 1000;
    private const float PixelsEachFrame = 37;

    public static Stage Scrolling()
    {
        var game = HeadlessGame.Start(Saves.AtLevel(2, 204));
        game.GoToPage(MainMenuPageType.Profile);
        game.Run(1);
        var list = game.Get<RankingListView>();
        // Scores fall by 97 a rank, from 98,903 for the first to 2,000 for the thousandth, so the
        // rows are already in order.
        list.Show(RankingTypes.Global, liveData: true,
            [.. Enumerable.Range(1, RowCount)
                .Select(rank => new BasicRanking($"{rank}", "NaN", $"Player {rank}", "", 99_000 - 97 * rank, rank))]);
        list.StartRoutine(KeepScrolling(list.Node.Get<ScrollView>()));
        return game;
    }

    private static IEnumerator<Wait> KeepScrolling(ScrollView view)
    {
        while (true)
        {
            view.Offset += PixelsEachFrame;
            // Hands control back to the game; without it the loop would never end.
            yield return Wait.NextFrame;
        }
    }
}
