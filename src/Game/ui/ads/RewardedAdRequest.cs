using Game.Data;
using Game.Framework;
using Game.Services;
using Game.Shell;

namespace Game.UI;

/// <summary>
/// Sits beside a button that offers a reward for watching an ad, and runs the request: the notices, the locked button,
/// the countdown inside the button if it has one, and the paused game. The view is left to pay.
/// </summary>
/// <param name="onFinished">Hears whether the reward is due, unless the request stopped before it began.</param>
public sealed class RewardedAdRequest(string location, Action<bool> onFinished) : Component
{
    /// <summary>Where the reward is paid at once, the second half of a double click would be paid too.</summary>
    private const float DoubleClickSeconds = 0.5f;

    private IMediationManager _mediationManager = null!;
    private NotificationManager _notificationManager = null!;
    private Zelvik _zelvik = null!;
    private double _paidAt = double.NegativeInfinity;
    private bool _awaitsLoad;

    /// <summary>Only needed for a countdown that is not inside the button.</summary>
    public CountdownClock? Countdown
    {
        get => field ??= Node.FindInChildren<CountdownClock>(includeInactive: true);
        set;
    }

    private Button AdButton => Node.Get<Button>();

    public void Construct(IMediationManager mediationManager, NotificationManager notificationManager, Zelvik zelvik)
    {
        _mediationManager = mediationManager;
        _notificationManager = notificationManager;
        _zelvik = zelvik;
    }

    /// <summary>Fetches an ad ahead of the click.</summary>
    public void Preload() => _mediationManager.LoadRewardedAd();

    public void Run()
    {
        if (Clock.RealTime - _paidAt >= DoubleClickSeconds)
            TryStart();
    }

    /// <summary>The offer is over: an ad that is still loading for it will be neither shown nor paid.</summary>
    public void Withdraw()
    {
        if (!_awaitsLoad)
            return;

        _awaitsLoad = false;
        AdButton.Interactable = true;
    }

    protected override void OnDisable() => Withdraw();

    private bool TryStart()
    {
        if (!ZelvikUtil.HasInternetConnection())
            return Refuse("No Internet Connection", NotificationType.Error);
        if (_mediationManager.IsLoadingRewardedAd())
            return Refuse("Loading Video Ad", NotificationType.Warning);

        Countdown?.Pause();
        AdButton.Interactable = false;
        if (Application.Platform is not (Platform.Android or Platform.IOS))
            Finish(true);
        else if (_mediationManager.IsRewardedAdReady())
            Show();
        else
            Load();
        return true;
    }

    private bool Refuse(string notice, NotificationType type)
    {
        _notificationManager.Show(notice, type);
        return false;
    }

    private void Load()
    {
        _awaitsLoad = true;
        _mediationManager.LoadRewardedAd(OnLoaded);
    }

    private void OnLoaded(bool isLoaded)
    {
        if (!_awaitsLoad)
            return;

        _awaitsLoad = false;
        if (!isLoaded)
        {
            Finish(false);
        }
        else if (!TryStart())
        {
            AdButton.Interactable = true;
            Countdown?.Resume();
        }
    }

    private void Show()
    {
        _zelvik.PauseApp();
        _mediationManager.ShowRewardedAd(location, OnShown);
    }

    private void OnShown(bool isSuccess)
    {
        _zelvik.ResumeApp();
        _mediationManager.LoadRewardedAd();
        Finish(isSuccess);
    }

    private void Finish(bool isSuccess)
    {
        AdButton.Interactable = true;
        if (isSuccess)
        {
            _paidAt = Clock.RealTime;
        }
        else
        {
            _notificationManager.Show("Ad Video watch is unsuccessful", NotificationType.Error);
            Countdown?.Complete(withCallback: true);
        }
        onFinished(isSuccess);
    }
}
