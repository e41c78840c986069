using Game.Data;
using Game.Shell;

namespace Game.Level;

// The work of a level load that can be done before the player asks for the level.
public sealed partial class LevelController
{
    /// <summary>The Play page's own opening work comes in the frames right after it is prepared.</summary>
    private const int FramesBeforeReadingAhead = 2;

    /// <summary>After the board has appeared, when the in-game panel has come in and the player looks at the level.</summary>
    private const float SecondsBeforeHintAhead = 1;

    /// <summary>Once is enough: what the rehearsal is for is the code's first run in the process.</summary>
    private bool _hasRehearsedLoading;

    /// <summary>
    /// Reads the chapter of the level up next, builds the next overlay's hint and, the first time, rehearses a level load
    /// on the hidden board, each in a frame of its own. The level load that follows finds the levels parsed, its hint
    /// built and its code run once before: the first lesson's start had been a frame of 20-30 ms.
    /// </summary>
    private IEnumerator<Wait> ReadingAhead()
    {
        for (var i = 0; i < FramesBeforeReadingAhead; i++)
            yield return Wait.NextFrame;

        // The chapter is parsed on another thread between this frame and the next, which takes the level from it.
        var (chapterId, levelId) = (CurrentChapterId, CurrentLevelId);
        var isValid = ZelvikUtil.IsLevelValid(chapterId, levelId);
        if (isValid)
            ReferenceManager.ParseLevelsAhead(chapterId);
        yield return Wait.NextFrame;
        var level = isValid ? ReferenceManager.ReadLevelAhead(chapterId, levelId) : null;
        _loadingController.BuildHintAhead();
        if (_hasRehearsedLoading || level is null)
            yield break;

        yield return Wait.NextFrame;
        _hasRehearsedLoading = true;
        if (!_boardController.BeginRehearsal(level))
            yield break;

        yield return Wait.NextFrame;
        _boardController.RehearseFit();
        yield return Wait.NextFrame;
        _boardController.RehearseUndoRecord();
        yield return Wait.NextFrame;
        _boardController.RehearseMoveRules();
        yield return Wait.NextFrame;
        _boardController.EndRehearsal();
    }

    private void PlayPageView_PagePrepared() => StartRoutine(ReadingAhead());

    /// <summary>The next level's overlay has its hint ready.</summary>
    private void BuildHintAheadSoon() => RunAfter(SecondsBeforeHintAhead, _loadingController.BuildHintAhead);
}
