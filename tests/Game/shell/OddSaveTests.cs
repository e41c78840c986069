/*
 * Starts the game on saves whose ids, amounts or entries do not fit together and checks that play
 * still goes on. A save is built by Saves.AtLevel, bent through With, given to a HeadlessGame, and
 * the outcome is read back from the running game or from ZelvikDataHandler. The purchases of the
 * test store need only a Stage and a damaged preference.
 */
using Game.Data;
using Game.HexBoard;
using Game.Level;
using Game.Shell;

namespace Game.Tests;

/// <summary>Saves that can be read, but that this version would not have written.</summary>
public sealed class OddSaveTests
{
    /// <summary>
    /// A known chapter with level 0 leads to its first level, 201. A chapter that does not exist
    /// leads to 101, even beside a level id such as 205. Dividing by 100 gives the chapter: 201 /
    /// 100 is 2.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 201)]
    [InlineData(0, 0, 101)]
    [InlineData(-9999, 205, 101)]
    [InlineData(99, 9901, 101)]
    public void ProgressThatNamesNoLevelStillLeavesOneToPlay(int chapterId, int levelId, int expected)
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(chapterId, levelId));
        Assert.Equal(expected / 100, game.Level.CurrentChapterId);

        game.StartLevel();

        Assert.Equal(expected, game.Level.CurrentLevelId);
    }

    [Fact]
    public void APowerUpThatTheSaveLacksCanBeBoughtAndAnUnknownOneIsIgnored()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110).With(player => player.UserPowerUpDict.Clear()));
        game.StartLevel();

        Assert.True(Zelvik.Instance.PowerUpController.PurchasePowerUp(PowerUpType.Swap, 1));
        Zelvik.Instance.PowerUpController.IncreasePowerUpAmount((PowerUpType)99, 1, "A reward of another version");

        Assert.Equal(1, ZelvikDataHandler.LoadUserData().UserPowerUpDict[PowerUpType.Swap].PowerUpAmount);
    }

    [Fact]
    public void AbsurdScoresAndLivesDoNotStopTheStart()
    {
        var save = Saves.AtLevel(1, 110).With(player =>
        {
            // Summed as 32-bit integers, these two scores overflow.
            player.UserProgress.GetUserPlayedLevel(1, 101).Score = int.MaxValue;
            player.UserProgress.GetUserPlayedLevel(1, 102).Score = 1;
        });
        using var game = HeadlessGame.Start(save with { Lives = int.MinValue });

        // One life interval must be enough to reach 1, so the lives have to count up from zero and
        // not from int.MinValue.
        game.Minimise(TimeSpan.FromMinutes(LifeController.Instance.LifeGainFrequencyInMinutes));

        game.RunUntil(() => game.Lives == 1);
    }

    [Theory]
    [InlineData("[{")]
    [InlineData("[null]")]
    [InlineData("[{}]")]
    public void TheTestStoreForgetsPurchasesThatItCannotRead(string pending)
    {
        using var stage = new Stage();

        Prefs.Protected.SetString("SandboxStore_Pending", pending);

        Assert.Empty(Desktop.SandboxStore.Pending);
    }

    [Fact]
    public void TheDataOutliveTheLossOfTheirId()
    {
        using var first = HeadlessGame.Start(Saves.AtLevel(1, 110));
        // Removes the id alone; the user data stay in the store for the relaunch to find.
        Prefs.Protected.DeleteKey(Constants.PlayerPrefKeys.USER_ID_KEY);

        using var game = first.Relaunch();
        game.WaitForStartUp();

        Assert.Equal(110, ZelvikDataHandler.LoadUserData().UserProgress.MaxAchievedLevelId);
    }
}
