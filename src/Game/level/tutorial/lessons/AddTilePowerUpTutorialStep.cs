using Game.HexBoard;

namespace Game.Level;

/// <summary>Unlocks and teaches adding a cell.</summary>
public sealed class AddTilePowerUpTutorialStep(int chapterId, int levelId)
    : GuidedPowerUpTutorialStep(chapterId, levelId, PowerUpType.AddTile)
{
    protected override string TitleText => $"Good job, {UserName}!\nThe 'adding' power-up has been unlocked.";

    protected override string DescText => "It adds a tile to the board.";

    protected override string ActivationInfoText => "Activate the Adding.";

    protected override Hex[] Targets => [new(0, 1, -1)];
}
