/*
 * Plays power-ups in a whole headless game, to see what they do to the run and not just to the
 * board. Start gives the player two of one power-up and opens a five-turn level on the given line;
 * the tests then click the real buttons by name.
 */
using Game.HexBoard;
using Game.Level;
using Game.UI;
using static Game.Tests.Cells;

namespace Game.Tests;

/// <summary>What a power-up means for the run, played from the real bar.</summary>
public sealed class PowerUpsInALevelTests
{
    private static HeadlessGame Start(string line, PowerUpType owned)
    {
        var game = HeadlessGame.Start(Saves.AtLevel(1, 110).With(player => player.SetPowerUpAmount(owned, 2)));
        game.StartLevel(Line(line), turns: 5);
        return game;
    }

    /// <summary>
    /// Bombing the 4 empties "4 . ." and wins, while "4 . 2" is left with a lone even tile and is
    /// lost.
    /// </summary>
    [Theory]
    [InlineData("4 . .", ScreenType.LevelSuccess)]
    [InlineData("4 . 2", ScreenType.LevelFailed)]
    public void ABombThatDecidesTheLevelEndsTheRunOnce(string line, ScreenType ending)
    {
        using var game = Start(line, PowerUpType.DestroyDigit);
        var endings = 0;
        LevelController.LevelFinished += (_, _, _, _, _, _) => endings++;
        LevelController.LevelFailed += (_, _, _) => endings++;

        game.Click("DestroyDigitButton");
        game.RunUntil(() => !game.BoardController.IsInteractable);
        game.Run(0.4f);
        game.TapCell(At(0));
        game.Run(2);
        Assert.False(game.CanPress(At(2)));

        game.WaitForScreen(ending);
        // Leaves time for a second ending, which would raise the count to 2.
        game.Run(3);
        Assert.Equal(1, endings);
    }

    [Fact]
    public void UndoGivesTheTurnAndTheStarBack()
    {
        using var game = Start("3 2 * .", PowerUpType.Undo);
        game.DragMove(At(0), At(2));
        game.Click("UndoButton");
        game.Click("Activate");
        game.Run(3);

        game.AssertBoardSettles();
        Assert.Equal(Line("3 2 * ."), game.Records);
        // The drag spent one of the five turns, so 5 means it was returned.
        Assert.Equal(5, game.Level.RemainingTurnCount);
    }
}
