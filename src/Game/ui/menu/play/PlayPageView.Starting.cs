using Game.Level;

namespace Game.UI;

// The way from the Play button into a level.
public sealed partial class PlayPageView
{
    private const string LifeGainLocation = "StartLevelPopup";

    private LevelController _levelController = null!;
    private LifeController _lifeController = null!;
    private ScreenUiController _screenUiController = null!;

    public void Construct(LevelController levelController, LifeController lifeController, ScreenUiController screenUiController) =>
        (_levelController, _lifeController, _screenUiController) = (levelController, lifeController, screenUiController);

    public void OnPlayButtonClicked()
    {
        if (!IsPagePrepared)
            return;

        SettleSelection();
        if (!PlayButton.Interactable)
            return;

        _levelController.CurrentChapterId = CurrentChapterScrollItemView!.ChapterId;
        _levelController.CurrentLevelId = _currentLevelScrollItemView!.LevelId;
        if (_lifeController.HasLife())
            OpenStartPopup();
        else if (_screenUiController.Open(ScreenType.LifeGain, LifeGainLocation))
            LifeGainPopupView.CloseListener(OnLifeGainAnswered);
    }

    private void OnLifeGainAnswered(bool isLifeGained)
    {
        if (isLifeGained)
            OpenStartPopup();
    }

    private void OpenStartPopup()
    {
        if (_screenUiController.Open(ScreenType.StartLevel))
            StartLevelPopupView.CloseListener(OnStartAnswered);
    }

    private void OnStartAnswered(bool isStartButtonClicked)
    {
        _shouldUseScrollVibration = !isStartButtonClicked;
        if (isStartButtonClicked)
            _levelController.StartFromMainMenu();
    }
}
