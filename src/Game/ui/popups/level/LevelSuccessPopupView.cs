using Game.Framework;
using Game.Services;
using Game.Shell;

namespace Game.UI;

/// <summary>
/// Celebrates a win, counts up its score and neurons, offers to multiply the neurons, and asks where to go next.
/// </summary>
public sealed partial class LevelSuccessPopupView : WinPopupView<LevelSuccessPopupView, SuccessPopupActionType>
{
    private const float WinMoreCountUpDelay = 0.25f;
    private const string AdTrigger = "RewardedAd";

    private readonly TimedOffer _winMoreOffer;
    private AudioController _audioController = null!;
    private NotificationManager _notificationManager = null!;
    private MainMenuUiController _mainMenuUiController = null!;

    /// <summary>The shared close button, or Escape, closed this showing rather than one of its own buttons.</summary>
    private bool _isCloseButtonClicked;

    public LevelSuccessPopupView() =>
        _winMoreOffer = new TimedOffer(new RewardedAdRequest(AdLocations.WinMore, OnWatchVideoFinished));

    public static event Action? OnWinMoreAdWatched;

    private static int WinMoreMultiplier => (int)ReferenceManager.Configs.AdConfig.WatchVideoRewardMultiplier;

    public void Construct(
        AudioController audioController, NotificationManager notificationManager, MainMenuUiController mainMenuUiController)
    {
        _audioController = audioController;
        _notificationManager = notificationManager;
        _mainMenuUiController = mainMenuUiController;
    }

    public override void Setup()
    {
        base.Setup();
        Choice = SuccessPopupActionType.MainMenu;
        ResetLayout();
        _levelIdText.Text = LevelTitle;
        _winMoreOffer.Request.Preload();
        _isCloseButtonClicked = false;
    }

    public override void OnOpened()
    {
        _audioController.PlaySoundEffect(SoundEffectType.LevelSuccessGeneral);
        base.OnOpened();
        _winMoreOffer.StartCountdown(CloseOfferGap);
    }

    public void OnMainMenuButtonClicked() => CloseWith(SuccessPopupActionType.MainMenu);

    public void OnRestartClicked() => CloseWith(SuccessPopupActionType.Restart);

    public void OnNextButtonClicked() => CloseWith(SuccessPopupActionType.Continue);

    public void OnWatchVideoButtonClicked() => _winMoreOffer.Request.Run();

    /// <summary>A win cannot be shared, so the layout has no button for this.</summary>
    public void OnFacebookShareButtonClicked() { }

    /// <summary>The choice stays what it was, the main menu unless a button chose otherwise.</summary>
    public void OnCloseButtonClicked()
    {
        // The button is shared, and a popup over this one may own it at the moment.
        if (ScreenUiController.CurrentScreen == ScreenType)
            _isCloseButtonClicked = true;
    }

    public override void OnCloseAnimationEnded()
    {
        base.OnCloseAnimationEnded();
        if (_isCloseButtonClicked)
            _mainMenuUiController.Open(MainMenuPageType.Play);
    }

    protected override void OnEnable()
    {
        ScreenUiController.CloseButtonClicked += OnCloseButtonClicked;
        base.OnEnable();
    }

    protected override void OnDisable() => ScreenUiController.CloseButtonClicked -= OnCloseButtonClicked;

    protected override void OnClosing() => _winMoreOffer.Request.Withdraw();

    private void OnWatchVideoFinished(bool isSuccess)
    {
        if (!isSuccess)
            return;

        OnWinMoreAdWatched.SafeInvoke();
        _winMoreOffer.End();

        var earned = Result.Neuron;
        var extra = earned * Math.Max(0, WinMoreMultiplier - 1);
        Log.Error($"OnWatchVideoFinished > {earned} - increaseAmount > {extra}");

        // The payout's own post is the sync that used to follow it.
        var zelvik = Zelvik.Instance;
        zelvik.Pay(Payout.Of(zelvik.UserData, AdTrigger, extra, []), () =>
        {
            _notificationManager.Show($"You gained {extra} neuron", NotificationType.Success);
            Result.Neuron = earned + extra;
            CountUpNeurons(earned, WinMoreCountUpDelay);
        });
    }
}
