/*
 * Checks what wins, purchases and prompts leave in the player's data. Wins are mostly reported
 * straight to UpdateUserData through the Win helper, without playing a level, and the results are
 * read back with ZelvikDataHandler.LoadUserData, so they must have been saved and not just held in
 * memory. The hints need no game, only a Stage.
 */
using Game.Data;
using Game.Level;
using Game.Shell;
using Game.UI;

namespace Game.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// Winning the furthest level opens the next, 110 to 111, and winning an earlier one changes
    /// nothing. Level 130 ends its chapter and leads to 201; 730 has no successor and stays.
    /// </summary>
    [Theory]
    [InlineData(1, 110, 110, 111)]
    [InlineData(1, 110, 103, 110)]
    [InlineData(1, 130, 130, 201)]
    [InlineData(7, 730, 730, 730)]
    public void AWinMovesTheFurthestLevelOnAndNeverBack(int chapterId, int furthest, int won, int expected)
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(chapterId, furthest));
        var neurons = game.Neurons;

        Win(game, chapterId, won, stars: 3, score: 500);
        // A weaker second win must keep the 3 stars and 500 points, yet still pay its 10 neurons,
        // hence the 20 in all.
        Win(game, chapterId, won, stars: 1, score: 100);

        var saved = ZelvikDataHandler.LoadUserData();
        var record = saved.UserProgress.GetUserPlayedLevel(chapterId, won);
        Assert.Equal(
            (expected, 3, 500, neurons + 20),
            (saved.UserProgress.MaxAchievedLevelId, record.StarCount, record.Score, saved.UserCurrency.Neuron));
    }

    [Fact]
    public void TheUserIdAndTheUserDataReachTheDiskInOneWrite()
    {
        var disk = new RecordingDisk();
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110), new GameOptions { Store = disk });
        // Forgets the writes of the start-up, so that Single counts those of the save alone.
        disk.States.Clear();

        game.UserData.UserId = "another";
        Zelvik.Instance.SaveUserDataToLocal();

        Assert.Single(disk.States);
        Assert.Equal(("another", "another"), (ZelvikDataHandler.GetReadableUserId(), ZelvikDataHandler.LoadUserData().UserId));
    }

    [Fact]
    public void TheRatingPromptFollowsItsLevelOnceAndPlayGoesOn()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 117));
        game.StartLevel();
        game.WinLevel();
        game.Click("NextButton");
        game.Click("Play on");
        game.WaitForScreen(ScreenType.StartLevel);

        // Names the prompt's own level again, so that the refusal does not merely come from
        // another level having been played last.
        game.UserData.UserProgress.LastPlayedLevelId = 117;
        Assert.False(Zelvik.Instance.ShouldOpenRateUsPopup());
    }

    [Fact]
    public void TheWalletRefusesToGoBelowZeroOrToPayForSpending()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110).With(player => player.UserCurrency.Neuron = 5));
        var wallet = game.Resolve<NeuronController>();

        // The calls run in order on one wallet: four refusals must leave all 5 neurons for the
        // last to spend. int.MinValue is tried because negating it overflows back to itself.
        Assert.Equal(
            [false, false, false, false, true],
            new[]
            {
                wallet.IncreaseNeuron(-10), wallet.DescreaseNeuron(6), wallet.DescreaseNeuron(-50),
                wallet.DescreaseNeuron(int.MinValue), wallet.DescreaseNeuron(5),
            });
        Assert.Equal(0, ZelvikDataHandler.LoadUserData().UserCurrency.Neuron);
    }

    [Fact]
    public void HintsComeOnceEachInOrderAndThenNeverTwiceRunning()
    {
        using var stage = new Stage();

        var hints = Enumerable.Range(0, 30).Select(_ => HintRotation.GetHintIndex(3)).ToList();

        Assert.Equal([0, 1, 2], hints[..3]);
        // Pairs each hint with the one after it. With a single hint a repeat cannot be avoided, so
        // index 0 is expected twice below.
        Assert.DoesNotContain(hints.Zip(hints.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal([0, 0], new[] { HintRotation.GetHintIndex(1), HintRotation.GetHintIndex(1) });
    }

    private static void Win(HeadlessGame game, int chapterId, int levelId, int stars, int score) =>
        Zelvik.Instance.UpdateUserData(
            new LevelFinishData { ChapterId = chapterId, LevelId = levelId, StarAmount = stars, Score = score, Neuron = 10 },
            game.UserData.UserProgress.GetUserPlayedLevel(chapterId, levelId));
}
