using Game.Shell;

namespace Game.Level;

/// <summary>A lesson that leads the player through the first moves of its level, and is over when that level is won.</summary>
public abstract class RuleTutorialStep(int activationChapterId, int activationLevelId)
    : LevelTutorialStep(activationChapterId, activationLevelId)
{
    /// <summary>The text's head start on the hand.</summary>
    protected const float ReadingTime = 1;

    private const float PanelDimAlpha = 0.45f;
    private const float CameraZoom = 1.125f;

    public override bool IsAlreadyDone =>
        Zelvik.Instance.UserData.UserProgress.UserPlayedLevelsDict.TryGetValue(ActivationLevelId, out var level)
        && level.LevelPassCount > 0;

    public override void StartStep()
    {
        base.StartStep();
        LevelController.LevelFinished += LevelController_LevelFinished;
    }

    public override void Disarm()
    {
        base.Disarm();
        LevelController.LevelFinished -= LevelController_LevelFinished;
    }

    protected static Cue Force(ForcedJump jump) => done => TutorialManager.ForceMovement(jump.Start, jump.Target, done);

    /// <summary>Ends when the player has had time to start reading.</summary>
    protected static Cue Explain(string text) => done =>
    {
        Say(text, Mascot, SpeechStyle.Rule);
        Delay(ReadingTime)(done);
    };

    /// <summary>The lesson's own part of the script, on the dimmed board.</summary>
    protected abstract IEnumerable<Cue> Moves();

    protected sealed override IEnumerable<Cue> Script()
    {
        Dim(PanelDimAlpha);
        Lift(Mascot.Node);
        yield return PullCameraBack(CameraZoom);

        foreach (var cue in Moves())
            yield return cue;

        CloseSpeech();
        Undim();
        LowerAll();
    }

    /// <summary>The script is not repeated, however many tries the level takes.</summary>
    protected override void OnScriptEnded() => StopWatchingPanel();

    private void LevelController_LevelFinished(
        int chapterId, int levelId, double seconds, int remainingTurn, int neurons, int stars)
    {
        if (!RunsOn(chapterId, levelId))
            return;

        Disarm();
        Play([RestoreCamera], FinishStep);
    }
}
