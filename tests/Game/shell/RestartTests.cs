/*
 * Checks that restarting the app leaves no handler of the old scene behind. A test brings the game
 * to some state, restarts it and asks Callbacks.Orphaned for what is left. One test plants such a
 * handler on purpose, since an empty list proves something only if the search can find one.
 */
using Game.Shell;
using Game.UI;
using Server;

namespace Game.Tests;

public sealed class RestartTests
{
    [Theory]
    [InlineData("in the menu")]
    [InlineData("in a level")]
    [InlineData("on the result")]
    public void NothingOfTheOldSceneIsLeftToRun(string when)
    {
        using var server = StandInServer.Start();
        var settings = new LaunchSettings { Server = server.Url, Sandbox = true, Debug = true };
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110) with { Lives = 2 }, new() { Settings = settings });
        MainMenuPageType[] pages =
            [MainMenuPageType.Store, MainMenuPageType.Reward, MainMenuPageType.Profile, MainMenuPageType.Play];
        // Visits the pages so that their views exist and have something to clean up at the
        // restart.
        foreach (var page in pages)
            game.GoToPage(page);
        // The cases build on each other: "on the result" starts the level here and wins it below.
        if (when != "in the menu")
            game.StartLevel();
        if (when == "on the result")
        {
            game.WinLevel();
            game.WaitForScreen(ScreenType.LevelSuccess);
        }

        game.Restart();

        AssertNoOrphans(game);

        // Whatever the search cannot see would throw here, or pay twice: timers fall due, and every level event is raised.
        game.Minimise(TimeSpan.FromDays(1));
        game.StartLevel();
        game.WinLevel();
        game.WaitForScreen(ScreenType.LevelSuccess);
    }

    [Fact]
    public void NothingOfAnUnfinishedTutorialIsLeftToRun()
    {
        using var game = HeadlessGame.Launch();
        game.SignUp();
        game.Run(8);

        SceneController.Instance.RestartApp();
        game.Run(8);

        AssertNoOrphans(game);
    }

    [Fact]
    public void TheSearchFindsAHandlerThatWasLeftBehind()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        // The event is static and outlives the scene, so it goes on holding this handler of the
        // old instance after the restart.
        Zelvik.AppInitializeStarted += Zelvik.Instance.ResumeApp;

        game.Restart();

        Assert.Contains(
            Callbacks.Orphaned(game.Runtime),
            line => line.EndsWith(nameof(Zelvik.ResumeApp), StringComparison.Ordinal));
    }

    private static void AssertNoOrphans(HeadlessGame game)
    {
        var orphans = Callbacks.Orphaned(game.Runtime);
        // Puts the handlers found in the failure message, one to a line.
        Assert.True(orphans.Count == 0, string.Join('\n', orphans));
    }
}
