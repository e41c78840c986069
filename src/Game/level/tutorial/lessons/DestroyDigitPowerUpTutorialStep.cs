/*
 * Supplies the texts and the target for the guided bomb lesson, whose steps run in the base class.
 */
using Game.HexBoard;

namespace Game.Level;

/// <summary>Unlocks and teaches the bomb.</summary>
public sealed class DestroyDigitPowerUpTutorialStep(int chapterId, int levelId, int activationTurnCount = 0)
    : GuidedPowerUpTutorialStep(chapterId, levelId, activationTurnCount, PowerUpType.DestroyDigit)
{
    protected override string TitleText => "Marvelous!\nThe 'bomb' power-up has been unlocked.";

    protected override string DescText => "It only eliminates an even number.";

    protected override string ActivationInfoText => "Activate the Bomb.";

    /// <summary>The cell of the level whose number goes.</summary>
    public static readonly Hex[] Cells = [new(-1, 0, 1)];

    /// <summary>
    /// One cell, so the script asks for a single press and then waits for the power-up's use.
    /// </summary>
    protected override Hex[] Targets => Cells;
}
