using Game.Framework;
using Game.UI;

namespace Game.Level;

// The ways in and out of the level's screens.
public sealed partial class LevelController
{
    /// <summary>Goes from the main menu into the current level.</summary>
    public void StartFromMainMenu()
    {
        _mainMenuUiController.CloseAll();
        Restart(OpenInGamePanel);
    }

    /// <summary>The panel hands the board to the player once it has opened.</summary>
    public void OpenInGamePanel()
    {
        // The panel wakes a frame later at best, and a tile picked up meanwhile would make its move behind a lesson's back.
        _boardController.EnableInteraction(false);
        WhenScreensRest(() => _screenUiController.Open(ScreenType.InGame));
    }

    /// <summary>Closes the panel, then lets the board sweep away.</summary>
    public void CloseInGameWithBoard(Action? onCompleteCallback)
    {
        WhenScreensRest(ClosePanel);

        void ClosePanel()
        {
            if (_screenUiController.Close(ScreenType.InGame))
                InGamePanelView.CloseListener(HideBoard);
            else
                HideBoard();
        }

        void HideBoard() => _boardController.SetVisibility(false, useAnimation: true, OnHidden);

        void OnHidden()
        {
            Log.Info("LevelController Board Closed");
            _shield.Lower();
            onCompleteCallback.SafeInvoke();
        }
    }

    public void RestartFromInGame(Action? onCompleteCallback = null) =>
        CloseInGameWithBoard(() => Restart(onCompleteCallback + OpenInGamePanel));

    /// <summary>Restarts the level that has just ended. A player without a life is offered one first.</summary>
    public void RestartOrGainLife(string callLocation, Action onNoLife) =>
        GoOnOrGainLife(callLocation, () => RestartFromInGame(), onNoLife);

    /// <summary>
    /// Goes on into a level after a run has ended. Every way into a level needs a life, so a player without one is offered
    /// one first.
    /// </summary>
    public void GoOnOrGainLife(string callLocation, Action goOn, Action onNoLife)
    {
        if (_lifeController.HasLife())
            goOn();
        else
            Ask<bool>(ScreenType.LifeGain, LifeGainPopupView.CloseListener, OnAnswered, callLocation);

        void OnAnswered(bool isLifeGained)
        {
            if (isLifeGained)
                goOn();
            else
                onNoLife();
        }
    }

    public void LeaveToMainMenu()
    {
        // The menu opens behind the hint overlay once the board has gone, which leaves the painters time for the hint's art.
        _loadingController.PaintHintAside();
        CloseInGameWithBoard(() => _mainMenuUiController.OpenAll());
    }

    private void Ask<TChoice>(
        ScreenType popup, Action<Action<TChoice>> listen, Action<TChoice> onAnswer,
        string callLocation = ScreenUiController.NoLocation) =>
        WhenScreensRest(() =>
        {
            _screenUiController.Open(popup, callLocation);
            listen(onAnswer);
        });

    /// <summary>
    /// A request made while a screen is moving would be refused, and the run would wait for its answer for ever.
    /// </summary>
    private void WhenScreensRest(Action request)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (_screenUiController.IsDuringScreenAnimation)
                yield return Wait.NextFrame;
            request();
        }
    }
}
