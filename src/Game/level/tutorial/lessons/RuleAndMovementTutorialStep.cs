namespace Game.Level;

/// <summary>Teaches the jump, and the lock on the cell that it leaves.</summary>
public sealed class RuleAndMovementTutorialStep(int chapterId, int levelId) : RuleTutorialStep(chapterId, levelId)
{
    public static readonly ForcedJump[] Jumps = [new(new(-2, 1, 1), new(0, 1, -1)), new(new(0, 1, -1), new(2, -1, -1))];

    protected override IEnumerable<Cue> Moves() =>
    [
        Explain("Leap over to decrease the number by 1."),
        Force(Jumps[0]),
        CloseSpeech,
        Explain("The previous cell will be locked for 1 move."),
        Force(Jumps[1]),
    ];
}
