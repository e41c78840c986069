using Game.Data;
using Game.Framework;
using Game.UI;

namespace Game.Shell;

/// <summary>
/// The root object of the game scene. It owns the player's data, takes start-up from the account flow to the Play page, and
/// gives the rest of the game one place to reach the live controllers. A restart makes a new one.
/// </summary>
public sealed partial class Zelvik : MonoSingleton<Zelvik>
{
    private const float NamePromptDelay = 0.5f;

    public static event Action? AppInitializeStarted;

    /// <summary>With true when the game server accepted the login; with false the game plays offline.</summary>
    public static event Action<bool>? AuthFlowCompleted;

    /// <summary>The player is known and has a name. The argument is the user id.</summary>
    public static event Action<string>? LoginCompleted;

    /// <summary>The Play page has opened for the first time.</summary>
    public static event Action? AppInitializeCompleted;

    /// <summary>The one copy in memory. A login can replace it, so look it up at the moment of use.</summary>
    public UserData UserData
    {
        get;
        set
        {
            field = value;
            field.AddMissingPowerUps();
        }
    } = new();

    /// <summary>Until then <see cref="UserData"/> may be a blank, which must not be saved.</summary>
    public bool IsLoggedIn { get; private set; }

    /// <summary>Stops sound and game time for a full-screen advert. Pauses do not nest.</summary>
    public void PauseApp()
    {
        _audioController.Pause();
        Clock.TimeScale = 0;
    }

    public void ResumeApp()
    {
        _audioController.Resume();
        Clock.TimeScale = 1;
    }

    protected override void Awake()
    {
        MediationManager.Init(isInitialized => Log.Warning($"[Zelvik] => MediationManager => isInitialized:{isInitialized}"));
    }

    protected override void Start() => InitializeApp();

    protected override void OnDestroy()
    {
        // The mediation outlives this scene, and a banner view that was never shown gets no chance to unsubscribe.
        MediationManager.OnBannerStatusChanged = null;
        _adsEventListener?.Dispose();
        AuthFlowCompleted -= OnAuthFlowCompleted;
        MainMenuUiController.Opened -= OnPlayPageOpened;
    }

    private static void Report(string line) => TovaLogManager.Instance.Log(LogLevels.Warning, line, nameof(Zelvik));

    private void InitializeApp()
    {
        AppInitializeStarted.SafeInvoke();
        AuthFlowCompleted += OnAuthFlowCompleted;
        InitializeAuthFlow();
    }

    private void OnAuthFlowCompleted(bool flowSuccess)
    {
        AuthFlowCompleted -= OnAuthFlowCompleted;
        SettlePayouts();
        MainMenuUiController.Opened += OnPlayPageOpened;
        if (ZelvikUtil.IsUserNameMissing(UserData.UserName))
            TovaCoroutineController.DoAfterGivenTime(NamePromptDelay, () => ShowChangeUserNamePopup(_ => CompleteLogin()));
        else
            CompleteLogin();
    }

    private void CompleteLogin()
    {
        Report($"User Id -> {UserData.UserId} - User Name -> {UserData.UserName}"
            + $" - FB Id -> {Masked.Id(UserData.FacebookUserId)}");
        IsLoggedIn = true;
        LoginCompleted.SafeInvoke(UserData.UserId);
    }

    private void OnPlayPageOpened(MainMenuPageType pageType, PageView pageView)
    {
        if (pageType != MainMenuPageType.Play)
            return;

        MainMenuUiController.Opened -= OnPlayPageOpened;
        SyncUserData();
        AppInitializeCompleted.SafeInvoke();
    }
}
