namespace Game.Level;

/// <summary>Teaches the goal: a board without numbers.</summary>
public sealed class RuleAndBlockerTutorialStep(int chapterId, int levelId) : RuleTutorialStep(chapterId, levelId)
{
    protected override IEnumerable<Cue> Moves() =>
    [
        Explain("Now it’s your turn, clean the board!"),
        Force(new(0, 2, -2), new(0, 0, 0)),
        CloseSpeech,
        Force(new(0, 1, -1), new(0, -1, 1)),
    ];
}
