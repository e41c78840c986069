using Game.UI;

namespace Game.Level;

/// <summary>The end of a lesson's level: the next lesson follows at once, and only the last leads to the main menu.</summary>
public static class TutorialLevelFinishProcessor
{
    public static void LevelFinishOperations(
        LevelController levelController, MainMenuUiController mainMenuUiController, ScreenUiController screenUiController,
        ScreenType tutorialPopupType)
    {
        screenUiController.Open(tutorialPopupType);
        if (tutorialPopupType == ScreenType.TutorialEnd)
            TutorialEndPopupView.CloseListener(
                () => LevelFinishProcessor.NextLevelOperations(levelController, mainMenuUiController, screenUiController));
        else
            TutorialLevelSuccessPopupView.CloseListener(() => levelController.LoadNextLevel(levelController.OpenInGamePanel));
    }
}
