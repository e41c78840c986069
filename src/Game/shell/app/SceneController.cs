using Game.Framework;
using Game.Level;
using Game.HexBoard;
using Game.UI;
using static Game.Data.Constants;

namespace Game.Shell;

/// <summary>Loads the scenes in their order, keeps the splash in step with start-up, and restarts the game.</summary>
public sealed class SceneController : MonoSingleton<SceneController>
{
    private LoadingController _loadingController = null!;

    private static ScreenUiController Screens => Zelvik.Instance.GameUiController.ScreenUiController;

    public void Construct(LoadingController loadingController) => _loadingController = loadingController;

    /// <summary>Replaces the game scene with a new one. The board stays, and the data files are not read again.</summary>
    public void RestartApp()
    {
        AudioController.Instance.Clear();
        Zelvik.Instance.GameUiController.MainMenuUiController.CloseAll();

        // A slow reply can bring the restart into a level, whose board would then show behind the new menu.
        Application.Service<BoardController>().SetVisibility(false, useAnimation: false);
        TovaSceneManager.UnloadSceneAsync(SceneNames.TUTORIAL);
        _loadingController.Open(LoadingType.Splash);
        TovaSceneManager.UnloadSceneAsync(SceneNames.GAME, () =>
        {
            TovaCoroutineController.DropPending();
            LoadGame();
        });
    }

    protected override void Start()
    {
        _loadingController.Open(LoadingType.Splash);
        TovaSceneManager.LoadSceneAsync(SceneNames.GAME_LOADER, LoadSceneMode.Additive);
        TovaSceneManager.LoadSceneAsync(SceneNames.BOARD, LoadSceneMode.Additive);
        GameLoaderController.GameLoaderOperarionsCompleted += GameLoaderController_GameLoaderOperationsCompleted;
    }

    /// <summary>The screens that ask the player something before the menu opens. The splash makes way for them.</summary>
    private static bool IsStartUpPrompt(ScreenType type) =>
        type is ScreenType.UserName or ScreenType.FacebookOverride or ScreenType.GuestOverride or ScreenType.PrivacyPolicy;

    private void GameLoaderController_GameLoaderOperationsCompleted()
    {
        GameLoaderController.GameLoaderOperarionsCompleted -= GameLoaderController_GameLoaderOperationsCompleted;
        TovaSceneManager.UnloadSceneAsync(SceneNames.GAME_LOADER);
        LoadGame();
    }

    private void LoadGame() => TovaSceneManager.LoadSceneAsync(SceneNames.GAME, LoadSceneMode.Additive, () =>
    {
        // A restart before the menu had opened leaves the old subscriptions behind.
        MainMenuUiController.Opening -= MainMenuUiController_Opening;
        MainMenuUiController.Opening += MainMenuUiController_Opening;
        Screens.Opened += ScreenUiController_Opened;
        Zelvik.LoginCompleted -= Zelvik_LoginCompleted;
        Zelvik.LoginCompleted += Zelvik_LoginCompleted;
    });

    private void Zelvik_LoginCompleted(string userId)
    {
        Zelvik.LoginCompleted -= Zelvik_LoginCompleted;
        if (Zelvik.Instance.UserData.CurrentTutorialStep >= TutorialStep.Finish)
            TutorialManager.Clear();
        else
            TovaSceneManager.LoadSceneAsync(SceneNames.TUTORIAL, LoadSceneMode.Additive, () => TutorialManager.Instance.Init());
    }

    private void MainMenuUiController_Opening(MainMenuPageType pageType, PageView pageView)
    {
        MainMenuUiController.Opening -= MainMenuUiController_Opening;
        Screens.Opened -= ScreenUiController_Opened;
        _loadingController.Close();
    }

    private void ScreenUiController_Opened(ScreenType type, string location)
    {
        if (!IsStartUpPrompt(type))
            return;

        _loadingController.Close();
        Screens.Closing += ScreenUiController_Closing;
    }

    private void ScreenUiController_Closing(ScreenType type)
    {
        if (!IsStartUpPrompt(type))
            return;

        Screens.Closing -= ScreenUiController_Closing;
        _loadingController.Open(LoadingType.Splash);
    }
}
