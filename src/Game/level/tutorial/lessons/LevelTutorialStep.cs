using Game.Framework;
using Game.UI;

namespace Game.Level;

/// <summary>
/// A lesson that plays when the in-game panel opens on its level. If the level is left in the middle of the script, the lesson
/// starts over the next time.
/// </summary>
public abstract class LevelTutorialStep(int activationChapterId, int activationLevelId)
    : BaseTutorialStep(activationChapterId, activationLevelId)
{
    private const float BoardDimAlpha = 0.45f;

    /// <summary>Raises the camera, which makes room for the speech bubble above the board.</summary>
    private static readonly Vector2 CameraShift = new(0, 3.25f);

    private bool _isDimmed;
    private bool _isCameraMoved;

    protected static InGamePanelView InGamePanel => InGamePanelView.Instance;

    protected static GeniusAnimationManager Mascot => InGamePanel.GeniusAnimManager!;

    public override void StartStep()
    {
        InGamePanelView.Opened += InGamePanelView_Opened;
        InGamePanelView.Closing += Interrupt;
        LevelController.LevelStarted += LevelController_LevelStarted;
    }

    public override void Disarm()
    {
        base.Disarm();
        StopWatchingPanel();
    }

    /// <summary>Shows the lesson popup, and ends when the player has closed it.</summary>
    protected static Cue Announce(string title, string description, Sprite? icon, Vector2 iconPosition = default) => done =>
    {
        var popup = GameUiController.ScreenUiController.GetView<TutorialLevelStartPopupView>(ScreenType.TutorialLevelStart);
        popup.Open(title, description, icon, iconPosition.X, iconPosition.Y);
        popup.OpenListener(() => Mascot.PlayTalk(SpeechStyle.Rule.TalkTime));
        popup.CloseListener(done);
    };

    /// <summary>A popup that is asked for while another screen is moving or on top would be refused.</summary>
    protected static Cue PanelAtRest() =>
        Until(() => GameUiController.ScreenUiController is { CurrentScreen: ScreenType.InGame, IsDuringScreenAnimation: false });

    protected abstract IEnumerable<Cue> Script();

    protected virtual void OnScriptEnded() => FinishStep();

    protected void StopWatchingPanel()
    {
        InGamePanelView.Opened -= InGamePanelView_Opened;
        InGamePanelView.Closing -= Interrupt;
        LevelController.LevelStarted -= LevelController_LevelStarted;
    }

    /// <summary>Darkens the board and the panel, which then take no presses.</summary>
    protected void Dim(float panelAlpha)
    {
        _isDimmed = true;
        BoardController.OpenBlocker(BoardDimAlpha, FadeTime);
        InGamePanel.OpenBlocker(panelAlpha, FadeTime);
    }

    protected void Undim()
    {
        if (!_isDimmed)
            return;

        _isDimmed = false;
        BoardController.CloseBlocker(FadeTime);
        InGamePanel.CloseBlocker(FadeTime);
    }

    protected Cue PullCameraBack(float zoomMultiplier) => done =>
    {
        _isCameraMoved = true;
        BoardController.AnimateInCamera(zoomMultiplier, CameraShift, done);
    };

    protected void RestoreCamera(Action? onRestored = null)
    {
        if (_isCameraMoved)
            BoardController.AnimateOutCamera(onRestored);
        else
            onRestored.SafeInvoke();
        _isCameraMoved = false;
    }

    protected override void ClearStage()
    {
        base.ClearStage();
        Undim();
        RestoreCamera();
    }

    private void InGamePanelView_Opened()
    {
        if (RunsOn(LevelController.CurrentChapterId, LevelController.CurrentLevelId))
            Play(Script(), OnScriptEnded);
    }

    private void LevelController_LevelStarted(int chapterId, int levelId) => Interrupt();

    private void Interrupt()
    {
        if (!IsScriptRunning)
            return;

        StopScript();
        ClearStage();
    }
}
