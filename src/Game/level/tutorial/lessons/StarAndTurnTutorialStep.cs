/*
 * Forces three jumps and, between the first two, talks about the turn limit.
 */
namespace Game.Level;

/// <summary>Lets the player collect stars, and points out the turn counter.</summary>
public sealed class StarAndTurnTutorialStep(int chapterId, int levelId) : RuleTutorialStep(chapterId, levelId)
{
    /// <summary>
    /// All three pass over (0, 0, 0).
    /// </summary>
    public static readonly ForcedJump[] Jumps =
        [new(new(0, -1, 1), new(0, 1, -1)), new(new(-1, 0, 1), new(1, 0, -1)), new(new(1, -1, 0), new(-1, 1, 0))];

    protected override IEnumerable<Cue> Moves()
    {
        yield return Force(Jumps[0]);

        // Say gets done itself, so ReadingTime starts after it reports back, whereas Explain
        // starts both together.
        yield return done => Say("Don’t forget, you have limited moves!", Mascot, SpeechStyle.Rule, done);
        Lift(InGamePanel.TurnAmountPanel);
        yield return Delay(ReadingTime);
        yield return Force(Jumps[1]);

        yield return CloseSpeech;
        yield return Force(Jumps[2]);
    }
}
