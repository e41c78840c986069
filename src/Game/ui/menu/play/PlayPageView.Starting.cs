/*
 * Settles the carousels on a click, hands the selected chapter and level to the level controller,
 * and opens the start popup, or the life popup first when no life is left. The popups answer
 * through close listeners: a gained life leads on to the start popup, and pressing Play there
 * starts the level.
 */
using Game.Level;

namespace Game.UI;

// The way from the Play button into a level.
public sealed partial class PlayPageView
{
    private LevelController _levelController = null!;
    private LifeController _lifeController = null!;
    private ScreenUiController _screenUiController = null!;

    public void Construct(
        LevelController levelController, LifeController lifeController, ScreenUiController screenUiController) =>
        (_levelController, _lifeController, _screenUiController) = (levelController, lifeController, screenUiController);

    public void OnPlayButtonClicked()
    {
        // A second click must not change the level behind a popup that is on its way in.
        if (!IsPagePrepared || _screenUiController.IsDuringScreenAnimation)
            return;

        // Settling can land on a closed level and disable the button, so Interactable is read only
        // afterwards.
        SettleSelection();
        if (!PlayButton.Interactable)
            return;

        _levelController.CurrentChapterId = CurrentChapterScrollItemView!.ChapterId;
        _levelController.CurrentLevelId = _currentLevelScrollItemView!.LevelId;
        if (_lifeController.HasLife())
            OpenStartLevelPopup();
        else if (_screenUiController.Open(ScreenType.LifeGain, "StartLevelPopup"))
            LifeGainPopupView.CloseListener(OnLifeGainPopupClosed);
    }

    private void OpenStartLevelPopup()
    {
        // Listens only if the popup did open.
        if (_screenUiController.Open(ScreenType.StartLevel))
            StartLevelPopupView.CloseListener(OnStartLevelPopupClosed);
    }

    private void OnLifeGainPopupClosed(bool isLifeGained)
    {
        if (isLifeGained)
            OpenStartLevelPopup();
    }

    private void OnStartLevelPopupClosed(bool isPlayPressed)
    {
        // Scrolling stops vibrating once a level is starting, and vibrates again if the player
        // backs out.
        _shouldUseScrollVibration = !isPlayPressed;
        if (isPlayPressed)
            _levelController.StartFromMainMenu();
    }
}
