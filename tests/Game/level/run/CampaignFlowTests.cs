/*
 * Plays the recorded solutions from level 101 onwards in one session, going from win to menu by
 * the Next button, and expects three stars each time. It then relaunches the game and checks that
 * the stars, scores and lives were stored.
 */
using Game.Level;
using Game.Shell;
using Game.UI;
using Solutions;

namespace Game.Tests;

public sealed class CampaignFlowTests
{
    [Fact]
    public void EveryLevelIsWonWithThreeStarsThroughTheMenusAndPopups()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 101));
        var completedChapters = new List<int>();
        LevelController.ChapterCompleted += completedChapters.Add;

        // The level is not chosen here: the menu has to offer the levels in the recorded order.
        foreach (var (index, levelId) in RecordedSolutions.LevelIds.Index())
        {
            game.StartAndWin();
            Assert.Equal((levelId, 3), (game.Level.LevelFinishData.LevelId, game.Level.LevelFinishData.StarAmount));
            Assert.Contains($"Level {index + 1}", game.Texts);
            game.Click("NextButton");
            DismissPrompt(game);
            game.WaitForPage(MainMenuPageType.Play);
        }

        // Nothing follows the last level.
        game.Run(6);
        Assert.Equal(ScreenType.None, game.Screens.CurrentScreen);
        Assert.Equal(ReferenceManager.ChaptersDict.Keys, completedChapters);

        using var later = game.Relaunch();
        later.WaitForStartUp();
        Assert.Equal(
            210, later.UserData.UserProgress.UserPlayedLevelsDict.Values.Count(level => level is { StarCount: 3, Score: > 0 }));
        Assert.Equal(5, later.Lives);
    }

    private static void DismissPrompt(HeadlessGame game)
    {
        // A prompt may or may not follow the success popup, so wait for that popup to go before
        // looking at what replaced it.
        game.RunUntil(() => game.Screens.CurrentScreen != ScreenType.LevelSuccess);
        if (game.Screens.CurrentScreen != ScreenType.None)
            game.Click("CloseButton");
    }
}
