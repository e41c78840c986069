using Game.Framework;
using Game.Level;
using Game.Shell;

namespace Game.UI;

/// <summary>The pause button, and the bar that it slides over the turns. Every way out of a level costs a life.</summary>
public sealed partial class PauseNavBarView : Component, ISlidingCover
{
    private const string RestartLocation = "InGamePanel_Restart";

    private readonly HudBlocker _pauseBarBlocker = new();
    private readonly PauseShield _pauseShield = new();
    private LevelController _levelController = null!;
    private ScreenUiController _screenUiController = null!;

    public void Construct(AudioController audioController, LevelController levelController, ScreenUiController screenUiController)
    {
        (_levelController, _screenUiController) = (levelController, screenUiController);
        audioController.BindToggleToSoundEffect(_soundEffectToggle);
        audioController.BindToggleToBackgroundMusic(_backgroundMusicToggle);
    }

    /// <summary>Slides the bar in and out. Escape presses it too, when nothing lies over it.</summary>
    public Button PauseButton => _pauseButton;

    /// <summary>The first level has none before it, and the last none after it.</summary>
    private bool HasNextLevel => !IsCurrent(ReferenceManager.GetNextLevelIdPair(CurrentChapterId, CurrentLevelId));

    private bool HasPreviousLevel => !IsCurrent(ReferenceManager.GetPreviousLevelIdPair(CurrentChapterId, CurrentLevelId));

    private int CurrentChapterId => _levelController.CurrentChapterId;

    private int CurrentLevelId => _levelController.CurrentLevelId;

    /// <summary>Switching it off also slides the bar away.</summary>
    public void EnableInteraction(bool isInteractable)
    {
        _pauseButton.Interactable = isInteractable;
        if (!isInteractable)
            _pauseSlidingPanel.Close();
    }

    public void OpenBlocker(float alpha, float time, Action? onAnimationComplete = null)
    {
        EnableInteraction(false);
        _pauseBarBlocker.Open(alpha, time, onAnimationComplete);
    }

    public void ChangeAlphaOfBlocker(float alpha, float time, Action? onAnimationComplete = null) =>
        _pauseBarBlocker.ChangeAlpha(alpha, time, onAnimationComplete);

    /// <summary>The blocker goes on taking the presses until it has faded.</summary>
    public void CloseBlocker(float time, Action? onAnimationComplete = null)
    {
        EnableInteraction(true);
        _pauseBarBlocker.Close(time, onAnimationComplete);
    }

    public void OnRestartButtonClicked() => ConfirmQuit(
        LevelQuitTrigger.Restart,
        () => _levelController.RestartOrGainLife(RestartLocation, onNoLife: _levelController.LeaveToMainMenu));

    public void OnMainMenuButtonClicked() => ConfirmQuit(LevelQuitTrigger.MainMenu, _levelController.LeaveToMainMenu);

    public void OnNextButtonClicked() => ChangeLevel(HasNextLevel, _levelController.LoadNextLevel);

    public void OnPreviousButtonClicked() => ChangeLevel(HasPreviousLevel, _levelController.LoadPreviousLevel);

    protected override void OnEnable()
    {
        EnableInteraction(true);
        _pauseSlidingPanel.OnDuringAnimation += PauseSlidingPanel_OnDuringAnimation;
        _pauseSlidingPanel.OnAnimationCompleted += PauseSlidingPanel_OnAnimationCompleted;
    }

    protected override void OnDisable()
    {
        _pauseSlidingPanel.OnDuringAnimation -= PauseSlidingPanel_OnDuringAnimation;
        _pauseSlidingPanel.OnAnimationCompleted -= PauseSlidingPanel_OnAnimationCompleted;
        ShowIcon(isBarShown: false);
        _pauseShield.Hide();
    }

    /// <summary>The bar is on its way in or out: play stops as it comes, and goes on as soon as it leaves.</summary>
    private void PauseSlidingPanel_OnDuringAnimation(bool isBarShown)
    {
        ShowIcon(isBarShown);
        if (isBarShown)
        {
            _nextLevelButton.Interactable = HasNextLevel;
            _previousLevelButton.Interactable = HasPreviousLevel;
            _pauseShield.Raise();
        }
        else
        {
            _pauseShield.Lower();
        }
    }

    private bool IsCurrent(Pair<int, int> level)
    {
        var (chapterId, levelId) = level;
        return (chapterId, levelId) == (CurrentChapterId, CurrentLevelId);
    }

    private void ShowIcon(bool isBarShown)
    {
        _pauseImage.SetActive(!isBarShown);
        _resumeImage.SetActive(isBarShown);
    }

    /// <summary>The bar does not hear a request to close while it is still sliding in.</summary>
    private void PauseSlidingPanel_OnAnimationCompleted(bool isBarShown)
    {
        if (!_pauseButton.Interactable)
            _pauseSlidingPanel.Close();
    }

    private void ConfirmQuit(LevelQuitTrigger trigger, Action afterQuit)
    {
        if (_screenUiController.Open(ScreenType.ExitLevel))
            ExitLevelPopupView.CloseListener(OnAnswered);

        void OnAnswered(bool isConfirmed)
        {
            if (isConfirmed && _levelController.QuitLevel(trigger))
                afterQuit();
        }
    }

    /// <summary>
    /// The panel leaves with the old level and opens on the new one. The skip costs the run's life, and the new level needs
    /// one as any other way into a level does: without one left the player is offered one, and goes to the menu otherwise.
    /// </summary>
    private void ChangeLevel(bool isThereALevel, Action<Action?> load)
    {
        if (!isThereALevel || !_levelController.QuitLevel(LevelQuitTrigger.None))
            return;

        _levelController.GoOnOrGainLife(
            RestartLocation,
            () => _levelController.CloseInGameWithBoard(() => load(_levelController.OpenInGamePanel)),
            onNoLife: _levelController.LeaveToMainMenu);
    }
}
