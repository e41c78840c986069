using Game.Data;
using Game.HexBoard;
using Game.Level;
using Game.Shell;

namespace Game.Tests;

/// <summary>Saves that can be read, but that this version would not have written.</summary>
public class OddSaveTests
{
    [Theory]
    [InlineData(2, 0, 201)]
    [InlineData(0, 0, 101)]
    [InlineData(-9999, 205, 101)]
    [InlineData(99, 9901, 101)]
    public void Progress_that_names_no_level_still_leaves_one_to_play(int chapterId, int levelId, int expected)
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(chapterId, levelId));
        Assert.Equal(expected / 100, game.Level.CurrentChapterId);

        game.StartLevel();

        Assert.Equal(expected, game.Level.CurrentLevelId);
    }

    [Fact]
    public void A_power_up_that_the_save_lacks_can_be_bought_and_an_unknown_one_is_ignored()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110).With(player => player.UserPowerUpDict.Clear()));
        game.StartLevel();

        Assert.True(Zelvik.Instance.PowerUpController.PurchasePowerUp(PowerUpType.Swap, 1));
        Zelvik.Instance.PowerUpController.IncreasePowerUpAmount((PowerUpType)99, 1, "A reward of another version");

        Assert.Equal(1, ZelvikDataHandler.LoadUserData().UserPowerUpDict[PowerUpType.Swap].PowerUpAmount);
    }

    [Fact]
    public void Absurd_scores_and_lives_do_not_stop_the_start()
    {
        var save = Saves.AtLevel(1, 110).With(player =>
        {
            player.UserProgress.GetUserPlayedLevel(1, 101).Score = int.MaxValue;
            player.UserProgress.GetUserPlayedLevel(1, 102).Score = 1;
        });
        using var game = HeadlessGame.Start(save with { Lives = int.MinValue });

        game.Minimise(TimeSpan.FromMinutes(LifeController.Instance.LifeGainFrequencyInMinutes));

        game.RunUntil(() => game.Lives == 1);
    }

    [Theory]
    [InlineData("[{")]
    [InlineData("[null]")]
    [InlineData("[{}]")]
    public void The_test_store_forgets_purchases_that_it_cannot_read(string pending)
    {
        using var stage = new Stage();

        Prefs.Protected.SetString("SandboxStore_Pending", pending);

        Assert.Empty(Desktop.SandboxStore.Pending);
    }

    [Fact]
    public void The_data_outlive_the_loss_of_their_id()
    {
        using var first = HeadlessGame.Start(Saves.AtLevel(1, 110));
        Prefs.Protected.DeleteKey(Constants.PlayerPrefKeys.USER_ID_KEY);

        using var game = first.Relaunch();
        game.WaitForStartUp();

        Assert.Equal(110, ZelvikDataHandler.LoadUserData().UserProgress.MaxAchievedLevelId);
    }
}
