using Game.Shell;
using Game.UI;

namespace Game.Level;

/// <summary>Where the player goes from the success popup.</summary>
public static class LevelFinishProcessor
{
    private const float IdleSecondsBeforeNextLevel = 4;

    public static void SuccessPopupCloseOperations(
        LevelController levelController, MainMenuUiController mainMenuUiController, ScreenUiController screenUiController,
        SuccessPopupActionType successActionType)
    {
        switch (successActionType)
        {
            case SuccessPopupActionType.MainMenu:
                levelController.SetNextLevelParams();
                mainMenuUiController.OpenAll();
                break;
            case SuccessPopupActionType.Restart:
                levelController.Restart(levelController.OpenInGamePanel);
                break;
            case SuccessPopupActionType.Continue:
                NextLevelOperations(levelController, mainMenuUiController, screenUiController);
                break;
        }
    }

    /// <summary>Shows the next level on the Play page, and offers to start it if the player leaves the page alone.</summary>
    public static void NextLevelOperations(
        LevelController levelController, MainMenuUiController mainMenuUiController, ScreenUiController screenUiController)
    {
        var isGameCompleted = ReferenceManager.IsLastLevel(levelController.CurrentChapterId, levelController.CurrentLevelId);
        levelController.SetNextLevelParams();
        mainMenuUiController.OpenAll(onCompleted: isGameCompleted ? null : OfferNextLevel);

        void OfferNextLevel() => screenUiController.OpenAfterNoInteraction(
            ScreenType.StartLevel, IdleSecondsBeforeNextLevel, Listen);

        void Listen()
        {
            // After a refused request the listener would wait for the player's own Play, and start that level twice.
            if (screenUiController.CurrentScreen == ScreenType.StartLevel)
                StartLevelPopupView.CloseListener(OnAnswered);
        }

        void OnAnswered(bool isStartButtonClicked)
        {
            if (isStartButtonClicked)
                levelController.StartFromMainMenu();
        }
    }
}
