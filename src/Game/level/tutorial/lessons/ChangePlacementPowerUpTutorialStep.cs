using Game.HexBoard;

namespace Game.Level;

/// <summary>Unlocks and teaches moving a tile.</summary>
public sealed class ChangePlacementPowerUpTutorialStep(int chapterId, int levelId, int activationTurnCount = 0)
    : GuidedPowerUpTutorialStep(chapterId, levelId, activationTurnCount, PowerUpType.ChangePlacement)
{
    protected override string TitleText => "Perfect!\nThe 'move' power-up has been unlocked.";

    protected override string DescText => "It moves the selected tile to an empty place.";

    protected override string ActivationInfoText => "Activate the Move";

    /// <summary>The cell of the level to move; the place it goes to is laid by the power-up.</summary>
    public static readonly Hex[] Cells = [new(0, 0, 0)];

    protected override Hex[] Targets => [.. Cells, new(0, -1, 1)];

    protected override Vector2 TargetOffset => new(0.5f, -1.25f);
}
