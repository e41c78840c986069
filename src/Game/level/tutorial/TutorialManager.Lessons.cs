namespace Game.Level;

public sealed partial class TutorialManager
{
    private static Dictionary<TutorialStep, BaseTutorialStep> BuildLessons() => new()
    {
        [TutorialStep.Welcome] = new WelcomeTutorialStep(),
        [TutorialStep.RuleAndMovement] = new RuleAndMovementTutorialStep(1, 101),
        [TutorialStep.RuleAndBlocker] = new RuleAndBlockerTutorialStep(1, 102),
        [TutorialStep.StarAndTurn] = new StarAndTurnTutorialStep(1, 103),
        [TutorialStep.UndoPowerUp] = new UndoPowerUpTutorialStep(1, 105),
        [TutorialStep.SwapPowerUp] = new SwapPowerUpTutorialStep(1, 108),
        [TutorialStep.DestroyDigitPowerUp] = new DestroyDigitPowerUpTutorialStep(1, 114),
        [TutorialStep.AddTilePowerUp] = new AddTilePowerUpTutorialStep(1, 120),
        [TutorialStep.ChangePlacementPowerUp] = new ChangePlacementPowerUpTutorialStep(1, 126),
        [TutorialStep.PrisonTile] = new PrisonTileTutorialStep(3, 301),
        [TutorialStep.JumpableTile] = new JumpableTileTutorialStep(4, 401),
    };
}
