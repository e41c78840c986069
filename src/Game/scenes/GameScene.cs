using System.Collections;
using Game.HexBoard;
using Game.Level;
using Game.Services;
using Game.Shell;
using Game.UI;

namespace Game.Scenes;

/// <summary>The scene with the player's data, the level run and the interface. A restart loads it anew.</summary>
public static class GameScene
{
    /// <summary>
    /// Built a part a frame behind the splash, since the whole interface at once held up one frame for a tenth of a second
    /// and more. The parts are made in the order in which the scene lists them.
    /// </summary>
    public static IEnumerable Build(Scene scene)
    {
        // The data files have left plenty behind. The splash is animating, so the collection runs beside its frames; and
        // it runs before the interface is made, which it would otherwise have to copy from one generation to the next.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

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
            new PowerUpController().BuildLayout());
        yield return null;

        scene.Add(new GeniusController().BuildLayout());
        yield return null;

        scene.Root.Holding(
            new Node("PushNotificationManager").With(new PushNotificationManager()),
            new BackgroundEffectController().BuildLayout());
        yield return null;

        var pageSlots = new List<Node>();
        foreach (var slot in menu.BuildPageSlots())
        {
            pageSlots.Add(slot);
            yield return null;
        }

        var menuLayout = menu.BuildLayout(pageSlots);
        var levelId = new LevelIdShowView().BuildLayout();
        yield return null;

        var screenLayouts = new Dictionary<ScreenType, Node>();
        foreach (var share in ScreenShares())
        {
            foreach (var (type, layout) in share)
                screenLayouts[type] = layout();
            yield return null;
        }

        scene.Root.Holding(
            Canvas.Create("GameUi", Layers.GameUi, menuLayout, levelId, screens.BuildLayout(screenLayouts)).With(ui),
            notices);
        yield return null;
    }

    /// <summary>
    /// The screens in the order of the tree, a frame's share at a time: the two largest alone, the others by twos and threes.
    /// </summary>
    private static (ScreenType Type, Func<Node> Layout)[][] ScreenShares() =>
    [
        [(ScreenType.StartLevel, () => new StartLevelPopupView().BuildLayout())],
        [(ScreenType.InGame, () => new InGamePanelView().BuildLayout())],
        [
            (ScreenType.LevelEditor, () => new LevelEditorPanelView().BuildLayout()),
            (ScreenType.LevelSuccess, () => new LevelSuccessPopupView().BuildLayout()),
        ],
        [
            (ScreenType.LevelFailed, () => new LevelFailedPopupView().BuildLayout()),
            (ScreenType.TurnGain, () => new TurnGainPopupView().BuildLayout()),
            (ScreenType.LifeGain, () => new LifeGainPopupView().BuildLayout()),
        ],
        [
            (ScreenType.ExitLevel, () => new ExitLevelPopupView().BuildLayout()),
            (ScreenType.RateUs, () => new RateUsPopupView().BuildLayout()),
            (ScreenType.NoInternet, () => new NoInternetPopupView().BuildLayout()),
        ],
        [
            (ScreenType.Settings, () => new SettingsPopupView().BuildLayout()),
            (ScreenType.UserName, () => new UserNamePopupView().BuildLayout()),
            (ScreenType.FacebookLogin, () => new FacebookLoginPopupView().BuildLayout()),
        ],
        [
            (ScreenType.FacebookOverride, () => new FacebookOverridePopupView().BuildLayout()),
            (ScreenType.GuestOverride, () => new GuestOverridePopupView().BuildLayout()),
            (ScreenType.TutorialLevelSuccess, () => new TutorialLevelSuccessPopupView().BuildLayout()),
        ],
        [
            (ScreenType.TutorialEnd, () => new TutorialEndPopupView().BuildLayout()),
            (ScreenType.TutorialLevelStart, () => new TutorialLevelStartPopupView().BuildLayout()),
        ],
        [
            (ScreenType.PrivacyPolicy, () => new PrivacyPolicyPopupView().BuildLayout()),
            (ScreenType.Notification, () => new NotificationPopupView().BuildLayout()),
        ],
    ];
}
