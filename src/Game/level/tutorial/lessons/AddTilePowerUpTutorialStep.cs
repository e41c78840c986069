/*
 * Supplies the texts, the one target cell and the blocker depths for the guided 'adding' lesson;
 * the inherited script does the prompting and waiting.
 */
using Game.HexBoard;

namespace Game.Level;

/// <summary>Unlocks and teaches adding a cell.</summary>
public sealed class AddTilePowerUpTutorialStep(int chapterId, int levelId, int activationTurnCount = 0)
    : GuidedPowerUpTutorialStep(chapterId, levelId, activationTurnCount, PowerUpType.AddTile)
{
    protected override string TitleText { get; } = $"Good job, {UserName}!\nThe 'adding' power-up has been unlocked.";

    protected override string DescText => "It adds a tile to the board.";

    protected override string ActivationInfoText => "Activate the Adding.";

    protected override Hex[] Targets => [new(0, 1, -1)];

    /// <summary>
    /// With TargetDepth, one off the defaults of -4 and -2, so the difference between them stays 2.
    /// </summary>
    protected override float BlockerDepth => -3;

    protected override float TargetDepth => -1;
}
