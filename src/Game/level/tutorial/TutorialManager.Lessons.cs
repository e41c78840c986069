using Game.HexBoard;

namespace Game.Level;

public sealed partial class TutorialManager
{
    /// <summary>
    /// The lessons that run on a level, in the order they are taught, with the cells of that level which they point at. A
    /// level list or file that lacks one of these would leave a new player on a dimmed board, so the data files are held to it.
    /// </summary>
    public static readonly LessonLevel[] LessonLevels =
    [
        Led(TutorialStep.RuleAndMovement, 1, 101, RuleAndMovementTutorialStep.Jumps),
        Led(TutorialStep.RuleAndBlocker, 1, 102, RuleAndBlockerTutorialStep.Jumps),
        Led(TutorialStep.StarAndTurn, 1, 103, StarAndTurnTutorialStep.Jumps),
        new(TutorialStep.UndoPowerUp, 1, 105, []),
        new(TutorialStep.SwapPowerUp, 1, 108, SwapPowerUpTutorialStep.Cells),
        new(TutorialStep.DestroyDigitPowerUp, 1, 114, DestroyDigitPowerUpTutorialStep.Cells),
        new(TutorialStep.AddTilePowerUp, 1, 120, []),
        new(TutorialStep.ChangePlacementPowerUp, 1, 126, ChangePlacementPowerUpTutorialStep.Cells),
        new(TutorialStep.PrisonTile, 3, 301, []),
        new(TutorialStep.JumpableTile, 4, 401, []),
    ];

    private static LessonLevel Led(TutorialStep step, int chapterId, int levelId, ForcedJump[] jumps) =>
        new(step, chapterId, levelId, [.. jumps.SelectMany(jump => jump.Cells)], jumps.Length);

    private static Dictionary<TutorialStep, BaseTutorialStep> BuildLessons()
    {
        var lessons = new Dictionary<TutorialStep, BaseTutorialStep> { [TutorialStep.Welcome] = new WelcomeTutorialStep() };
        foreach (var (step, chapterId, levelId, _, _) in LessonLevels)
        {
            lessons[step] = step switch
            {
                TutorialStep.RuleAndMovement => new RuleAndMovementTutorialStep(chapterId, levelId),
                TutorialStep.RuleAndBlocker => new RuleAndBlockerTutorialStep(chapterId, levelId),
                TutorialStep.StarAndTurn => new StarAndTurnTutorialStep(chapterId, levelId),
                TutorialStep.UndoPowerUp => new UndoPowerUpTutorialStep(chapterId, levelId),
                TutorialStep.SwapPowerUp => new SwapPowerUpTutorialStep(chapterId, levelId),
                TutorialStep.DestroyDigitPowerUp => new DestroyDigitPowerUpTutorialStep(chapterId, levelId),
                TutorialStep.AddTilePowerUp => new AddTilePowerUpTutorialStep(chapterId, levelId),
                TutorialStep.ChangePlacementPowerUp => new ChangePlacementPowerUpTutorialStep(chapterId, levelId),
                TutorialStep.PrisonTile => new PrisonTileTutorialStep(chapterId, levelId),
                _ => new JumpableTileTutorialStep(chapterId, levelId),
            };
        }

        return lessons;
    }
}

/// <summary>Where a lesson runs, the cells of its level that it points at, and the moves it makes the player take.</summary>
public sealed record LessonLevel(TutorialStep Step, int ChapterId, int LevelId, Hex[] Cells, int ForcedMoves = 0);
