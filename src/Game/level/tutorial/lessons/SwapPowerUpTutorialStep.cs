/*
 * Supplies the texts and the two cells for the guided swap lesson; the base script asks for them
 * one after the other, in array order.
 */
using Game.HexBoard;

namespace Game.Level;

/// <summary>Unlocks and teaches the swap.</summary>
public sealed class SwapPowerUpTutorialStep(int chapterId, int levelId, int activationTurnCount = 0)
    : GuidedPowerUpTutorialStep(chapterId, levelId, activationTurnCount, PowerUpType.Swap)
{
    /// <summary>
    /// Set once at construction, so a later change of UserName does not show.
    /// </summary>
    protected override string TitleText { get; } = $"Well done, {UserName}!\nThe 'swap' power-up has been unlocked.";

    protected override string DescText => "It changes the place of two selected cells.";

    protected override string ActivationInfoText => "Activate the Swap.";

    /// <summary>The two cells of the level to swap.</summary>
    public static readonly Hex[] Cells = [new(-1, 2, -1), new(-2, 3, -1)];

    protected override Hex[] Targets => Cells;
}
