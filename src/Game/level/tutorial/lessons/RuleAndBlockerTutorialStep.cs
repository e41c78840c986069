/*
 * Feeds a prompt and two forced jumps into the base script.
 */
namespace Game.Level;

/// <summary>Teaches the goal: a board without numbers.</summary>
public sealed class RuleAndBlockerTutorialStep(int chapterId, int levelId) : RuleTutorialStep(chapterId, levelId)
{
    /// <summary>
    /// The second jump starts on (0, 1, -1), which the first passes over.
    /// </summary>
    public static readonly ForcedJump[] Jumps = [new(new(0, 2, -2), new(0, 0, 0)), new(new(0, 1, -1), new(0, -1, 1))];

    protected override IEnumerable<Cue> Moves() =>
    [
        Explain("Now it’s your turn, clean the board!"),
        Force(Jumps[0]),
        CloseSpeech,
        Force(Jumps[1]),
    ];
}
