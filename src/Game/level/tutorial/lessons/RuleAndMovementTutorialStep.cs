namespace Game.Level;

/// <summary>Teaches the jump, and the lock on the cell that it leaves.</summary>
public sealed class RuleAndMovementTutorialStep(int chapterId, int levelId) : RuleTutorialStep(chapterId, levelId)
{
    protected override IEnumerable<Cue> Moves() =>
    [
        Explain("Leap over to decrease the number by 1."),
        Force(new(-2, 1, 1), new(0, 1, -1)),
        CloseSpeech,
        Explain("The previous cell will be locked for 1 move."),
        Force(new(0, 1, -1), new(2, -1, -1)),
    ];
}
