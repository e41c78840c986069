/*
 * Requires that neurons, lives, power-up stocks and remaining turns are never found below zero,
 * and that no run ends twice. An episode calls Check after each input, while the handlers set up
 * in the constructor follow the runs through LevelController's events.
 */
using Game.Level;
using static Bench.Failures;

namespace Bench;

/// <summary>What must be true whatever the player does.</summary>
internal sealed class Invariants
{
    private readonly HeadlessGame _game;
    private bool _hasRunEnded;

    public Invariants(HeadlessGame game)
    {
        _game = game;
        LevelController.LevelStarted += (_, _) => _hasRunEnded = false;
        LevelController.LevelFinished += (_, _, _, _, _, _) => EndRun();
        LevelController.LevelFailed += (_, _, _) => EndRun();
        LevelController.LevelQuit += (_, _, _, _) => EndRun();
    }

    public void Check()
    {
        // Outside the game scene even the neurons and lives go unchecked.
        if (!_game.IsInGameScene)
            return;

        Require(_game.Neurons >= 0, "The neurons are below zero");
        Require(_game.Lives >= 0, "The lives are below zero");
        Require(_game.UserData.UserPowerUpDict.Values.All(stock => stock.PowerUpAmount >= 0), "A power-up's stock is below zero");
        Require(_game.Level.RemainingTurnCount >= 0, "The turns are below zero");
    }

    private void EndRun()
    {
        // Winning, failing and quitting share one flag, so a level that is won and then quit fails
        // here unless LevelStarted came in between.
        Require(!_hasRunEnded, "A run has ended twice");
        _hasRunEnded = true;
    }
}
