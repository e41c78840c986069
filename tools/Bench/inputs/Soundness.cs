using System.Text.RegularExpressions;
using Game.Shell;
using static Bench.Failures;

namespace Bench;

/// <summary>The rules that no input may bend, looked for on screen and in the save.</summary>
internal static partial class Soundness
{
    /// <summary>No balance, stock, turn count, score or price that the player sees is below zero.</summary>
    public static void RequireOnScreen(HeadlessGame game)
    {
        var negative = game.Texts.FirstOrDefault(text => NegativeNumber().IsMatch(text));
        Require(negative is null, $"The screen shows \"{negative}\"");
        if (game.IsInGameScene && game.Level.IsDuringGame)
            Require(game.Level.RemainingTurnCount >= 0, $"{game.Level.RemainingTurnCount} turns are left");
    }

    /// <summary>What the player owns and has earned is never below zero, however odd the files or the server.</summary>
    public static void RequireInSave(string? userData)
    {
        if (!ZelvikDataHandler.TryParseUserData(userData ?? "", out var player))
            return;

        Require(player.UserCurrency.Neuron >= 0, $"The save holds {player.UserCurrency.Neuron} neurons");
        foreach (var (type, powerUp) in player.UserPowerUpDict)
            Require(powerUp.PowerUpAmount >= 0, $"The save holds {powerUp.PowerUpAmount} of {type}");
        foreach (var level in player.UserProgress.UserPlayedLevelsDict.Values)
            Require(level.Score >= 0, $"Level {level.LevelId} holds the score {level.Score}");
    }

    /// <summary>Next after a win leads on, unless the game has no level left.</summary>
    public static void RequireMovedOn(int chapterId, int wonLevelId, int nextLevelId) => Require(
        nextLevelId != wonLevelId || ReferenceManager.IsLastLevel(chapterId, wonLevelId),
        $"After level {wonLevelId} was won, Next offered it again");

    /// <summary>A minus sign before a figure, as a count or an amount would show it; not a dash between two.</summary>
    [GeneratedRegex(@"(^|[\s+×x(])-\d")]
    private static partial Regex NegativeNumber();
}
