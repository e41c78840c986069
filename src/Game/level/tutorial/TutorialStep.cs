namespace Game.Level;

/// <summary>The lessons in teaching order. Saves hold these numbers, and analytics reports the names.</summary>
public enum TutorialStep
{
    None = 0,
    Welcome = 1,
    RuleAndMovement = 2,
    RuleAndBlocker = 3,
    StarAndTurn = 4,
    UndoPowerUp = 5,
    SwapPowerUp = 6,
    DestroyDigitPowerUp = 7,
    AddTilePowerUp = 8,
    ChangePlacementPowerUp = 9,
    PrisonTile = 10,
    JumpableTile = 11,
    Finish = 20,
}
