/*
 * Drives the debug panel through a headless game, mostly with the debug setting on and a player
 * saved at level 110. The tests cover when the panel exists, how its values are written, and
 * whether the game can still be played after its options were used. Two of them share a helper
 * that presses the options one after another, once before login and once over different screens.
 */
using Game.HexBoard;
using Game.Level;
using Game.Shell;
using Game.UI;
using Server;

namespace Game.Tests;

public sealed class DebugPanelTests
{
    private static readonly GameOptions Debugging = new() { Settings = new() { Debug = true } };
    private static readonly Save Player = Saves.AtLevel(1, 110);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePanelAndTheLabelsExistOnlyWithTheDebugSetting(bool isDebug)
    {
        using var game = HeadlessGame.Start(Player, new() { Settings = new() { Debug = isDebug } });
        // The key is pressed in both cases, so with the setting off the texts must be missing even
        // after the panel was asked for.
        game.Press(Key.F12);

        Assert.All(["Open Editor", "60 fps", "Memory:", "BuildVersion -> "], text => Assert.Equal(isDebug, game.Shows(text)));
    }

    [Fact]
    public void EscapeClosesThePanelAndNotThePopupUnderIt()
    {
        using var game = HeadlessGame.Start(Player, Debugging);
        game.Click("SettingsButton");
        game.WaitForScreen(ScreenType.Settings);
        game.Press(Key.F12);
        game.Press(Key.Escape);
        // Two seconds give the settings popup time to close, had the same key press reached it as
        // well.
        game.Run(2);

        Assert.False(game.Get<DebugPanel>().IsShown);
        Assert.Equal(ScreenType.Settings, game.Screens.CurrentScreen);
    }

    [Fact]
    public void ValuesAreWrittenByEnterOrTheirButton()
    {
        using var game = HeadlessGame.Start(Player with { Lives = 1 }, Debugging);
        var before = game.UserData.UserPowerUpDict.ToDictionary(stock => stock.Key, stock => stock.Value.PowerUpAmount);

        game.UseOption("Fill Life");
        game.FillIn("PowerUp Amount Field", "3");
        game.Run(1);
        // Enter and the button each add the field's 3 to the stock, which is why 6 is expected
        // below. The level field is written by Enter alone and replaces the old value: 110 becomes
        // 125.
        game.Press(Key.Enter);
        game.Click("Set PowerUp Amount");
        game.FillIn("Max Achieved LevelId Field", "125");
        game.Press(Key.Enter);

        Assert.Equal(5, game.Lives);
        Assert.Equal(125, game.UserData.UserProgress.MaxAchievedLevelId);
        Assert.Equal(3, DebugPanelOptions.Current.PowerUpAmounts);
        Assert.All(before, stock => Assert.Equal(stock.Value + 6, game.Resolve<PowerUpController>().GetPowerUpAmount(stock.Key)));
    }

    [Fact]
    public void DeletingTheAccountDeletesTheLocalDataEvenWithoutAServer()
    {
        using var game = HeadlessGame.Start(Player, Debugging);
        game.UseOption("Delete Account");
        // This wait is the test's only check: it ends when the local data is gone, with no server
        // set up to confirm the deletion.
        game.RunUntil(() => !ZelvikDataHandler.IsUserDataExist());
    }

    [Fact]
    public void ANewPlayerReachesTheEditorByFinishingTheTutorial()
    {
        using var game = HeadlessGame.Launch(save: null, Debugging);
        game.SignUp();
        game.WaitForStartUp();
        game.Run(2);
        game.UseOption("Open Editor");
        // Before the tutorial is finished the editor option has no effect, so no screen may be
        // open here. The same option is used again after "Finish Tutorial".
        Assert.Equal(ScreenType.None, game.Screens.CurrentScreen);

        game.UseOption("Finish Tutorial");
        game.Run(1);
        game.OpenEditor();
        game.Click("CloseEditorButton");
        game.StartLevel();
        Assert.Equal(TutorialStep.Finish, game.UserData.CurrentTutorialStep);
    }

    [Fact]
    public void OptionsPressedBeforeTheLoginLeaveTheSaveAlone()
    {
        using var server = StandInServer.Start();
        // The stalled reply holds the login up, so the options are pressed while no user is logged
        // in. The assertion on IsLoggedIn guards that precondition.
        server.Script(StandInServer.AnyPath, Reply.Stalled, 1);
        using var game = HeadlessGame.Launch(Player, new() { Settings = new() { Debug = true, Server = server.Url } });
        game.WaitsForNetwork = false;

        PressEveryOption(game);

        Assert.False(game.IsLoggedIn);
        // The save is loaded afresh from storage, so a change that an option had written there
        // would show.
        Assert.Equal(110, ZelvikDataHandler.LoadUserData().UserProgress.MaxAchievedLevelId);
    }

    [Theory]
    [InlineData(ScreenType.StartLevel)]
    [InlineData(ScreenType.InGame)]
    [InlineData(ScreenType.LevelEditor)]
    public void TheGameIsPlayedOnAfterEveryOptionWasPressed(ScreenType over)
    {
        using var game = HeadlessGame.Start(Player, Debugging);
        // The options are pressed at one of three moments: in the editor, on the level's start
        // popup or during the level. The steps around them are the same for each case, and winning
        // and starting the next level shows that nothing was left blocked.
        if (over == ScreenType.LevelEditor)
        {
            game.OpenEditor();
            PressEveryOption(game);
            game.Click("CloseEditorButton");
        }

        game.Click("PlayButton");
        if (over == ScreenType.StartLevel)
            PressEveryOption(game);
        game.Click("StartLevelButton");
        game.WaitForLevel();
        if (over == ScreenType.InGame)
            PressEveryOption(game);

        game.WinLevel();
        game.Click("NextButton");
        game.Click("StartLevelButton");
        game.WaitForLevel();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestartClearsTheBoardAwayAndTheOptionsServeTheNewGame(bool fromEditor)
    {
        using var game = HeadlessGame.Start(Player, Debugging);
        if (fromEditor)
            game.OpenEditor();
        else
            game.StartLevel();
        game.Press(Key.F12);

        // The restart comes while a board is loaded and the debug panel has been called up, so
        // both have to be rebuilt or cleared. Using the editor afterwards shows that the options
        // act on the new game and not on the one before.
        SceneController.Instance.RestartApp();
        game.WaitForStartUp();

        Assert.False(game.BoardController.IsVisible);
        game.OpenEditor();
        game.Click("NextLevelButton");
        Assert.NotEmpty(game.Board.DirtyItemsDict);
    }

    [Fact]
    public void ConvertingMakesWayForItsPopupAndLogsTheResult()
    {
        using var server = StandInServer.Start();
        using var game = HeadlessGame.Start(
            Player, new() { Settings = new() { Debug = true, Sandbox = true, Server = server.Url } });
        game.UseOption("Convert To FB");
        game.Click("Connect");
        game.Click("Log in");

        game.RunUntil(() => game.Log.Any(entry => entry.Message == "ConvertToFB -> True"));
    }

    /// <summary>
    /// Expects the panel to be closed, opens it with F12 and closes it at the end, so that callers
    /// can click the game beneath it again.
    /// </summary>
    private static void PressEveryOption(HeadlessGame game)
    {
        game.Press(Key.F12);
        foreach (var option in DebugOption.All().Where(option => option.IsAction || option.IsWritable))
        {
            // Actions have a button with their own name. Writable values are written through a
            // button with "Set " before the name.
            game.Click(option.IsAction ? option.Listing.DisplayName : $"Set {option.Listing.DisplayName}");
            game.Run(0.5f);
            // An option may bring up a popup with an "OK" button, which has to go before the next
            // option can be clicked.
            if (game.Reachable("OK") is { } serviceIsUnavailable)
                game.Click(serviceIsUnavailable);
        }
        game.Click("CloseOptionsButton");
    }
}
