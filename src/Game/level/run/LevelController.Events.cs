namespace Game.Level;

// What the rest of the game hears of a run.
public sealed partial class LevelController
{
    public delegate void LevelStartedDelegate(int chapterId, int levelId);

    public delegate void LevelContinuedDelegate(int chapterId, int levelId, int continueCount);

    public delegate void LevelFinishedDelegate(
        int chapterId, int levelId, double levelCompleteDuration, int remainingTurn, int neuronCount, int starCount);

    public delegate void LevelFailedDelegate(int chapterId, int levelId, int turnCount);

    public delegate void LevelQuitDelegate(int chapterId, int levelId, int currentTurnCount, LevelQuitTrigger quitTrigger);

    /// <summary>The level's cells are in place, but the board has yet to appear.</summary>
    public static event LevelStartedDelegate? LevelStarted;

    public static event LevelContinuedDelegate? LevelContinued;

    /// <summary>The win is saved and the panel has begun to close; no popup is open yet.</summary>
    public static event LevelFinishedDelegate? LevelFinished;

    public static event LevelFailedDelegate? LevelFailed;

    public static event LevelQuitDelegate? LevelQuit;

    /// <summary>Follows <see cref="LevelFinished"/> for the last level of a chapter, with the chapter's id.</summary>
    public static event Action<int>? ChapterCompleted;

    /// <summary>Carries the turns used after a move, but the new total after a gain: read the counts instead.</summary>
    public static event Action<int>? TurnAmountChanged;
}
