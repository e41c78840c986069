/*
 * Subscribes to the game's events and forwards them to the analytics manager as named events with
 * parameters. Construct stores the collaborators and then calls RegisterEvents; from there on
 * control arrives only through the handlers in the partial class, which end in one of the two Send
 * overloads. Dispose undoes the subscriptions. Most handlers attach the session level id and the
 * level index, which are read from the level controller at the moment of sending.
 */
using Game.HexBoard;
using Game.Level;
using Game.Shell;
using Game.UI;

namespace Game.Services;

/// <summary>Listens to the game and turns what happens into analytics events. Nothing calls it.</summary>
public sealed partial class AnalyticsController(IAnalyticsManager analyticsManager, long sessionId) : IDisposable
{
    /// <summary>
    /// These fields stay null until Construct fills them in, so neither the handlers nor the
    /// register methods may run before it.
    /// </summary>
    private PurchaseController _purchaseController = null!;
    private Zelvik _zelvik = null!;
    private LevelController _levelController = null!;
    private SocialController _socialController = null!;
    private IMediationManager _mediationManager = null!;
    private NeuronController _neuronController = null!;
    private LifeController _lifeController = null!;
    private ScreenUiController _screenUiController = null!;

    /// <summary>
    /// Computed anew for each event, because the number of levels played changes during the run.
    /// With the session id 17 and 3 levels played the value is 173.
    /// </summary>
    private AnalyticsParameter SessionLevelId => new("session_level_id", GetSessionLevelId());

    /// <summary>
    /// Uses the level controller's current level. Handlers that are given a level id pass that one
    /// to LevelIndex instead.
    /// </summary>
    private AnalyticsParameter CurrentLevel => LevelIndex(_levelController.CurrentLevelId);

    /// <summary>
    /// Has to be called once before any event is expected, and it starts the listening itself, so
    /// no separate call of RegisterEvents is needed.
    /// </summary>
    public void Construct(
        PurchaseController purchaseController, Zelvik zelvik, LevelController levelController, SocialController socialController,
        IMediationManager mediationManager, NeuronController neuronController, LifeController lifeController,
        ScreenUiController screenUiController)
    {
        _purchaseController = purchaseController;
        _zelvik = zelvik;
        _levelController = levelController;
        _socialController = socialController;
        _mediationManager = mediationManager;
        _neuronController = neuronController;
        _lifeController = lifeController;
        _screenUiController = screenUiController;
        // Comes last because registering reaches into the mediation, neuron, purchase, social and
        // screen controllers stored above.
        RegisterEvents();
    }

    /// <summary>
    /// Ties together the events of one attempt at a level: the run's id, then the number of levels started in it.
    /// </summary>
    public string GetSessionLevelId() => $"{sessionId}{_levelController.TotalPlayedLevelCountInSession}";

    /// <summary>
    /// Adds each handler without checking whether it is there already, so a second call without
    /// UnregisterEvents in between would send each event twice. A subscription added here needs its
    /// counterpart in UnregisterEvents.
    /// </summary>
    public void RegisterEvents()
    {
        Application.Quitting += ApplicationQuit;
        // Events reached through a type name are static: they outlive any single controller and
        // hold on to this object until it unsubscribes.
        Zelvik.AppInitializeCompleted += Zelvik_AppInitializeCompleted;
        LevelController.LevelStarted += LevelController_OnLevelStarted;
        LevelController.LevelContinued += LevelController_LevelContinued;
        LevelController.LevelFinished += LevelController_OnLevelFinished;
        LevelController.LevelFailed += LevelController_OnLevelFailed;
        LevelController.LevelQuit += LevelController_LevelQuit;
        TurnGainPopupView.OnTurnGain += TurnGainPopupView_OnTurnGain;
        PowerUpController.Used += PowerUpController_Used;
        PowerUpController.AmountChanged += PowerUpController_AmountChanged;
        LifeController.LifeAmountChanged += LifeController_LifeAmountChanged;
        LifeController.LifeAmountDecreased += LifeController_LifeAmountDecreased;
        TutorialManager.TutorialStepChanged += Tutorial_StepChanged;
        TutorialManager.TutorialFinished += TutorialManagerTutorialFinished;
        MainMenuUiController.Opened += MainMenuUiController_Opened;
        AdsEventListener.OnInterstitialStarted += AdsEventListener_OnInterstitialStarted;
        // From here on the events belong to the instances given to Construct, so notifications of
        // other instances are not heard.
        _mediationManager.OnInterstitialCompleted += MediationManager_OnInterstitialCompleted;
        _mediationManager.OnRewardedAdCompleted += MediationManager_OnRewardedAdCompleted;
        _neuronController.NeuronChanged += NeuronController_NeuronChanged;
        _purchaseController.PurchaseItemStarted += Purchase_Started;
        _purchaseController.PurchaseItemSuccessful += Purchase_Success;
        _purchaseController.PurchaseItemFailed += Purchase_Failed;
        _socialController.FacebookShareCompleted += SocialController_OnFacebookShareCompleted;
        _screenUiController.Closed += ScreenUiController_Closed;
    }

    /// <summary>
    /// Mirrors RegisterEvents line by line. Removing works although each line makes a new delegate,
    /// because delegates are equal when their target and method are. Removing a handler that is not
    /// subscribed does nothing, so a repeated call is harmless.
    /// </summary>
    public void UnregisterEvents()
    {
        Application.Quitting -= ApplicationQuit;
        Zelvik.AppInitializeCompleted -= Zelvik_AppInitializeCompleted;
        LevelController.LevelStarted -= LevelController_OnLevelStarted;
        LevelController.LevelContinued -= LevelController_LevelContinued;
        LevelController.LevelFinished -= LevelController_OnLevelFinished;
        LevelController.LevelFailed -= LevelController_OnLevelFailed;
        LevelController.LevelQuit -= LevelController_LevelQuit;
        TurnGainPopupView.OnTurnGain -= TurnGainPopupView_OnTurnGain;
        PowerUpController.Used -= PowerUpController_Used;
        PowerUpController.AmountChanged -= PowerUpController_AmountChanged;
        LifeController.LifeAmountChanged -= LifeController_LifeAmountChanged;
        LifeController.LifeAmountDecreased -= LifeController_LifeAmountDecreased;
        TutorialManager.TutorialStepChanged -= Tutorial_StepChanged;
        TutorialManager.TutorialFinished -= TutorialManagerTutorialFinished;
        MainMenuUiController.Opened -= MainMenuUiController_Opened;
        AdsEventListener.OnInterstitialStarted -= AdsEventListener_OnInterstitialStarted;
        // Works on the stored instances, so these must still be the ones that were subscribed to.
        _mediationManager.OnInterstitialCompleted -= MediationManager_OnInterstitialCompleted;
        _mediationManager.OnRewardedAdCompleted -= MediationManager_OnRewardedAdCompleted;
        _neuronController.NeuronChanged -= NeuronController_NeuronChanged;
        _purchaseController.PurchaseItemStarted -= Purchase_Started;
        _purchaseController.PurchaseItemSuccessful -= Purchase_Success;
        _purchaseController.PurchaseItemFailed -= Purchase_Failed;
        _socialController.FacebookShareCompleted -= SocialController_OnFacebookShareCompleted;
        _screenUiController.Closed -= ScreenUiController_Closed;
    }

    /// <summary>
    /// Until this is called, the static events keep this object alive and go on sending through it.
    /// </summary>
    public void Dispose() => UnregisterEvents();

    /// <summary>
    /// Gives level events one shared parameter name, which the engine and Facebook back-ends look
    /// up by the same text.
    /// </summary>
    private static AnalyticsParameter LevelIndex(int levelId) => new("level_index", levelId);

    /// <summary>
    /// The member's name is the event's name as sent, so renaming a member of the enum changes what
    /// the back-ends receive.
    /// </summary>
    private void Send(ZelvikAnalyticsEvent ev, params AnalyticsParameter[] parameters) =>
        analyticsManager.LogEvent(ev.ToString(), parameters);

    /// <summary>
    /// Passes the enum value on instead of its text, so that each back-end can choose a standard
    /// event for it. The type of the first argument decides between the two overloads.
    /// </summary>
    private void Send(GenericAnalyticEvent ev, params AnalyticsParameter[] parameters) =>
        analyticsManager.LogGenericEvent(ev, parameters);
}
