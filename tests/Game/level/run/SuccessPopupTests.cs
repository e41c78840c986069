/*
 * Covers the popup after a win: leaving it, going on to the next level, doubling the reward,
 * replaying, and waiting for the save. The tests win a level from SmallLevels.Player, press the
 * popup's buttons and look at the page, level and neurons that follow. The last one swaps in
 * SlowDisk, whose gate holds back writes so that the state in memory can be compared with the
 * state on the disk.
 */
using Game.Data;
using Game.Shell;
using Game.UI;
using Solutions;

namespace Game.Tests;

public sealed class SuccessPopupTests
{
    [Theory]
    [InlineData("MenuButton")]
    [InlineData("CloseButton")]
    [InlineData("Escape")]
    public void LeavingEndsOnAWorkingPlayPageAtTheNextLevel(string button)
    {
        using var game = HeadlessGame.Start(SmallLevels.Player);
        game.StartAndWin();
        var choices = new List<SuccessPopupActionType>();
        LevelSuccessPopupView.CloseListener(choices.Add);
        if (button == "Escape")
        {
            // Escape has no button of its own to wait for, so the close button within reach is the
            // sign that the popup is ready.
            game.RunUntil(() => game.Reachable("CloseButton") is not null);
            game.Press(Key.Escape);
        }
        else
        {
            game.DoubleClick(button);
        }

        game.WaitForPage(MainMenuPageType.Play);
        Assert.Equal([SuccessPopupActionType.MainMenu], choices);
        // Six seconds without a screen show that leaving, unlike Next, does not bring up the next
        // level by itself.
        game.Run(6);
        Assert.Equal(ScreenType.None, game.Screens.CurrentScreen);

        game.StartLevel();
        Assert.Equal(106, game.Level.CurrentLevelId);
    }

    [Fact]
    public void NextOffersTheNextLevelUnlessThePlayerTouchesTheMenu()
    {
        using var game = HeadlessGame.Start(SmallLevels.Player);
        game.StartAndWin();
        game.DoubleClick("NextButton");
        game.Click("StartLevelButton");
        game.WaitForLevel();
        Assert.Equal((106, 2), (game.Level.CurrentLevelId, game.Level.TotalPlayedLevelCountInSession));

        game.WinLevel();
        game.Click("NextButton");
        game.WaitForPage(MainMenuPageType.Play);
        // Touching another level in the menu calls off the start popup that Next would have
        // opened.
        game.Click("Level7");
        game.Run(6);
        Assert.Equal(ScreenType.None, game.Screens.CurrentScreen);
    }

    [Fact]
    public void WinMorePaysOnceAndIsOfferedAfreshAfterAReplay()
    {
        using var game = HeadlessGame.Start(SmallLevels.Player);
        game.StartAndWin();
        var (neurons, reward) = (game.Neurons, game.Level.LevelFinishData.Neuron);
        var scoreY = ScoreY();

        // The bonus equals the reward and is paid once: for a reward of 20, the balance rises by
        // 20 and the popup shows 40.
        game.DoubleClick("WinMoreButton");
        game.Run(2.5f);
        Assert.Equal(neurons + reward, game.Neurons);
        Assert.Contains($"{2 * reward}", game.Texts);
        Assert.Null(game.Reachable("WinMoreButton"));

        game.Click("ReplayButton");
        game.WaitForLevel();
        // A replay starts the same level again and costs no life.
        Assert.Equal((105, 5), (game.Level.CurrentLevelId, game.Lives));
        game.WinLevel();
        // The score must stand at the same height as at the first win, so the offer is back with
        // its full layout.
        Assert.Equal(scoreY, ScoreY(), 0.5);

        // The offer lapses by itself: it is still there after 9.5 s and gone a second later.
        game.Run(9.5f);
        Assert.NotNull(game.Reachable("WinMoreButton"));
        game.Run(1);
        Assert.Null(game.Reachable("WinMoreButton"));

        float ScoreY() => game.CenterOf(game.Labels.First(label => label.Text == "Score").Node).Y;
    }

    [Fact]
    public void TheWinIsShownOnlyOnceTheDiskHoldsIt()
    {
        var disk = new SlowDisk();
        using var game = HeadlessGame.Start(SmallLevels.Player, new GameOptions { Store = disk });
        game.StartLevel();
        (game.WaitsForNetwork, game.WaitsForDisk) = (false, false);
        // Closed once the level has started, so it is the write of the win that gets held up.
        disk.Gate.Reset();
        game.Play(RecordedSolutions.For(game.Level.CurrentLevelId));
        game.Run(5);
        // All three are read while the gate is closed: progress in memory is already at 106, the
        // disk still says 105, and no popup may show.
        var (shown, reached, saved) =
            (game.Screens.CurrentScreen, game.UserData.UserProgress.MaxAchievedLevelId, disk.SavedPlayer().UserProgress.MaxAchievedLevelId);

        // Opened before anything is asserted, so that a failure does not leave the game waiting for the disk as it ends.
        disk.Gate.Set();
        Assert.Equal((ScreenType.None, 106, 105), (shown, reached, saved));
        game.WaitForScreen(ScreenType.LevelSuccess);
        Assert.Equal(106, disk.SavedPlayer().UserProgress.MaxAchievedLevelId);
    }

    /// <summary>A store written in the background, whose writes wait while its gate is closed.</summary>
    private sealed class SlowDisk : IPreferenceStore
    {
        private readonly MemoryPreferenceStore _values = new();

        public ManualResetEventSlim Gate { get; } = new(initialState: true);

        public bool WaitsForDisk => true;

        public IReadOnlyDictionary<string, Preference> Load()
        {
            lock (_values)
                return _values.Load();
        }

        /// <summary>
        /// Reads the player back from the stored text, not from the running game. It throws if the
        /// text cannot be parsed.
        /// </summary>
        public UserData SavedPlayer() =>
            ZelvikDataHandler.TryParseUserData((string)Load()[Constants.PlayerPrefKeys.USER_DATA_KEY].Value, out var player)
                ? player
                : throw new InvalidDataException("The saved player cannot be read");

        public void Write(IReadOnlyDictionary<string, Preference?> changes)
        {
            // The wait must come before the lock. A held write that owned the lock would block
            // Load, and with it SavedPlayer, which the test calls before it opens the gate.
            Gate.Wait();
            lock (_values)
                _values.Write(changes);
        }
    }
}
