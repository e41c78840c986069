using Game.Framework;
using Game.HexBoard;
using Game.Level;
using Game.Services;
using Game.UI;

namespace Game.Shell;

// The live controllers: those that the rest of the game reaches through this object, and those that it works with itself.
public sealed partial class Zelvik
{
    private ScreenUiController _screenUiController = null!;
    private NeuronController _neuronController = null!;
    private SocialController _socialController = null!;
    private RankingManager _rankingManager = null!;
    private AudioController _audioController = null!;
    private PushNotificationManager _pushNotificationManager = null!;
    private AdsEventListener? _adsEventListener;

    public GameUiController GameUiController { get; init; } = null!;

    public LevelController LevelController { get; init; } = null!;

    public LevelEditorController LevelEditorController { get; set; } = null!;

    public RewardController RewardController { get; init; } = null!;

    /// <summary>Set by the power-up controller when it is constructed.</summary>
    public PowerUpController PowerUpController { get; set; } = null!;

    /// <summary>Set by the board controller when the application has initialised.</summary>
    public BoardController BoardController { get; set; } = null!;

    /// <summary>Set by the purchase controller when the application has initialised.</summary>
    public PurchaseController PurchaseController { get; set; } = null!;

    public IMediationManager MediationManager { get; private set; } = null!;

    public void Construct(
        ScreenUiController screenUiController,
        NeuronController neuronController,
        SocialController socialController,
        RankingManager rankingManager,
        IMediationManager mediationManager,
        AudioController audioController,
        PushNotificationManager pushNotificationManager)
    {
        _screenUiController = screenUiController;
        _neuronController = neuronController;
        _socialController = socialController;
        _rankingManager = rankingManager;
        MediationManager = mediationManager;
        _audioController = audioController;
        _pushNotificationManager = pushNotificationManager;
        _adsEventListener = new AdsEventListener(mediationManager);
    }
}
