using Game.HexBoard;
using Game.Level;
using Game.Services;
using Game.Shell;
using Game.UI;

namespace Game.Scenes;

/// <summary>The scene with the player's data, the level run and the interface. A restart loads it anew.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        var screens = new ScreenUiController();
        var menu = new MainMenuUiController();
        var ui = new GameUiController(screens, menu);
        var zelvik = new Zelvik
        {
            GameUiController = ui,
            LevelController = new LevelController(),
            LevelEditorController = new LevelEditorController(),
            RewardController = new RewardController(),
        };
        var notices = Canvas.Create("Notices", Layers.Notices);

        scene.Root.Holding(
            new Node("Installers").With(new GameInstaller()).With(new GameUiInstaller(notices)),
            new Node("Zelvik").With(zelvik),
            new Node("RewardController").With(zelvik.RewardController),
            new Node("LevelController").With(zelvik.LevelController),
            new Node("LevelEditorController").With(zelvik.LevelEditorController),
            new Node("AudioEventListener").With(new AudioEventListener()),
            new PowerUpController().BuildLayout(),
            new GeniusController().BuildLayout(),
            new Node("PushNotificationManager").With(new PushNotificationManager()),
            new BackgroundEffectController().BuildLayout(),
            Canvas.Create("GameUi", Layers.GameUi,
                menu.BuildLayout(),
                new LevelIdShowView().BuildLayout(),
                screens.BuildLayout(Screens())).With(ui),
            notices);
    }

    private static Dictionary<ScreenType, Node> Screens() => new()
    {
        [ScreenType.StartLevel] = new StartLevelPopupView().BuildLayout(),
        [ScreenType.InGame] = new InGamePanelView().BuildLayout(),
        [ScreenType.LevelEditor] = new LevelEditorPanelView().BuildLayout(),
        [ScreenType.LevelSuccess] = new LevelSuccessPopupView().BuildLayout(),
        [ScreenType.LevelFailed] = new LevelFailedPopupView().BuildLayout(),
        [ScreenType.TurnGain] = new TurnGainPopupView().BuildLayout(),
        [ScreenType.LifeGain] = new LifeGainPopupView().BuildLayout(),
        [ScreenType.ExitLevel] = new ExitLevelPopupView().BuildLayout(),
        [ScreenType.RateUs] = new RateUsPopupView().BuildLayout(),
        [ScreenType.NoInternet] = new NoInternetPopupView().BuildLayout(),
        [ScreenType.Settings] = new SettingsPopupView().BuildLayout(),
        [ScreenType.UserName] = new UserNamePopupView().BuildLayout(),
        [ScreenType.FacebookLogin] = new FacebookLoginPopupView().BuildLayout(),
        [ScreenType.FacebookOverride] = new FacebookOverridePopupView().BuildLayout(),
        [ScreenType.GuestOverride] = new GuestOverridePopupView().BuildLayout(),
        [ScreenType.TutorialLevelSuccess] = new TutorialLevelSuccessPopupView().BuildLayout(),
        [ScreenType.TutorialEnd] = new TutorialEndPopupView().BuildLayout(),
        [ScreenType.TutorialLevelStart] = new TutorialLevelStartPopupView().BuildLayout(),
        [ScreenType.PrivacyPolicy] = new PrivacyPolicyPopupView().BuildLayout(),
        [ScreenType.Notification] = new NotificationPopupView().BuildLayout(),
    };
}
