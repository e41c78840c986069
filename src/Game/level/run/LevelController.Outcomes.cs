using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.Shell;
using Game.UI;

namespace Game.Level;

// The three ends of a run. Whichever comes first is the only one.
public sealed partial class LevelController
{
    private const string FailedPopupLocation = "LevelFailPopup";

    /// <summary>The result of the last level that was won.</summary>
    public LevelFinishData LevelFinishData { get; private set; } = new();

    public bool IsLastLevelSuccess { get; private set; }

    public void FinishLevel()
    {
        if (!TryEndRun(isSuccess: true))
            return;

        var (chapterId, levelId) = (CurrentChapterId, CurrentLevelId);
        Log.Info($"LEVEL FINISHED: {chapterId}/{levelId}");
        if (Board.LastPlacedBoardItem?.CurrentHexType == HexType.FinishPoint)
            Log.Info("***Special Finish***");

        RecordWin();
        LevelFinishedOperations();

        var seconds = Math.Round((double)(float)_levelCompletedDuration.Elapsed.TotalSeconds, 2);
        LevelFinished?.Invoke(
            chapterId, levelId, seconds, RemainingTurnCount, LevelFinishData.Neuron, LevelFinishData.StarAmount);
        if (ZelvikUtil.IsLastLevelOfChapter(chapterId, levelId))
            ChapterCompleted.SafeInvoke(chapterId);
    }

    public void FailLevel()
    {
        if (!TryEndRun(isSuccess: false))
            return;

        PayLife(LifeLoseTrigger.Fail);
        LevelFailed?.Invoke(CurrentChapterId, CurrentLevelId, TotalTurnCount);
        ShowFailedPopup();
    }

    /// <summary>Gives the run up, for a life. The caller then loads a level or closes the board.</summary>
    /// <returns>False, with nothing done, if no run is in play or its outcome is decided.</returns>
    public bool QuitLevel(LevelQuitTrigger quitTrigger)
    {
        if (_isDecided || !TryEndRun(isSuccess: false))
            return false;

        PayLife(LifeLoseTrigger.None);
        LevelQuit?.Invoke(CurrentChapterId, CurrentLevelId, CurrentTurnCount, quitTrigger);
        return true;
    }

    private bool TryEndRun(bool isSuccess)
    {
        if (!IsDuringGame)
            return false;

        (IsDuringGame, IsLastLevelSuccess) = (false, isSuccess);
        _levelCompletedDuration.Stop();
        _shield.Raise();
        return true;
    }

    private void PayLife(LifeLoseTrigger trigger)
    {
        _lifeController.LoseLife(trigger);
        Zelvik.Instance.SyncUserData();
    }

    private void RecordWin()
    {
        var collected = TotalStarPartCountInLevel - Board.GetItems(cell => cell.CurrentHexType == HexType.Star).Count;

        // Looked up again, since the server can have replaced the user data during the run.
        UserPlayedLevel = Progress.GetUserPlayedLevel(CurrentChapterId, CurrentLevelId);
        UserPlayedLevel.LevelPassCount++;
        LevelFinishData = new LevelFinishData(
            CurrentChapterId, CurrentLevelId, TotalStarPartCountInLevel, collected, TotalTurnCount, RemainingTurnCount,
            UserPlayedLevel.LevelTryCount, UserPlayedLevel.LevelPassCount);
        Zelvik.Instance.UpdateUserData(LevelFinishData, UserPlayedLevel);
    }

    private void LevelFinishedOperations()
    {
        // Decided before the win is announced, upon which the tutorial moves on to its next step.
        var popup = TutorialManager.ShouldOpenTutorialPopup()
            ? TutorialManager.Instance.GetTutorialPopupType(CurrentChapterId, CurrentLevelId)
            : ScreenType.LevelSuccess;
        // The win is shown only once the disk holds it; the board's close leaves the write time enough.
        CloseInGameWithBoard(() => Prefs.WhenSaved(_ => ShowResult(popup)));
    }

    private void ShowResult(ScreenType popup)
    {
        // The debug options can finish the tutorial, and so remove its popups, while the board is closing.
        if (popup == ScreenType.LevelSuccess || !_screenUiController.Contains(popup))
            Ask<SuccessPopupActionType>(ScreenType.LevelSuccess, LevelSuccessPopupView.CloseListener, OnSuccessAnswered);
        else
            WhenScreensRest(() =>
                TutorialLevelFinishProcessor.LevelFinishOperations(this, _mainMenuUiController, _screenUiController, popup));
    }

    private void OnSuccessAnswered(SuccessPopupActionType choice)
    {
        if (Zelvik.Instance.ShouldOpenRateUsPopup())
            Zelvik.Instance.ShowRateUsPopup(GoOn);
        else if (Zelvik.Instance.ShouldOpenNotificationPopup())
            Zelvik.Instance.ShowNotificationPopup(GoOn);
        else
            GoOn();

        void GoOn() => LevelFinishProcessor.SuccessPopupCloseOperations(this, _mainMenuUiController, _screenUiController, choice);
    }

    private void ShowFailedPopup() => Ask<bool>(ScreenType.LevelFailed, LevelFailedPopupView.CloseListener, OnFailedAnswered);

    private void OnFailedAnswered(bool isTryAgain)
    {
        if (isTryAgain)
            RestartOrGainLife(FailedPopupLocation, onNoLife: ShowFailedPopup);
        else
            LeaveToMainMenu();
    }
}
