using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.Shell;

namespace Game.UI;

// The panel that sells a power-up of which the player has none.
public sealed partial class PowerUpGroupView
{
    private const float PanelTime = 0.25f;
    private const string AdTrigger = "RewardedAd";

    private PowerUpController _powerUpController = null!;
    private NotificationManager _notificationManager = null!;
    private TweenSequence? _slide;

    /// <summary>The button that the panel was last opened for.</summary>
    public PowerUpItemView? CurrentPowerUpItemView { get; set; }

    private static PowerupConfig Config => ReferenceManager.Configs.PowerupConfig;

    public void Construct(PowerUpController powerUpController, NotificationManager notificationManager) =>
        (_powerUpController, _notificationManager) = (powerUpController, notificationManager);

    public bool IsGetPowerPanelActive() => _getPowerUpPanel.ActiveSelf;

    /// <summary>While the panel is shown this does nothing, and does not call back.</summary>
    public void OpenGetPowerUpPanel(PowerUpItemView button, float time = PanelTime, Action? onAnimationComplete = null)
    {
        if (IsGetPowerPanelActive())
            return;

        CurrentPowerUpItemView = button;
        _getPowerUpText.Text = $"Get {button.PowerUpType}";
        _getPowerUpNeuronText.Text = Config.PurchaseNeuronCost.ToDottedString();
        _getPowerUpVideoText.Text = $"+{Config.WatchVideoPowerupGainAmount}";
        PointPanelAt(button.Node);
        _getPowerUpPanel.SetAsLastSibling();
        _getPowerUpPanel.SetActive(true);
        Slide(isShown: true, time).OnComplete(onAnimationComplete);
    }

    /// <summary>While the panel is hidden this does nothing, and does not call back.</summary>
    public void CloseGetPowerUpPanel(float time = PanelTime, Action? onAnimationComplete = null)
    {
        if (!IsGetPowerPanelActive())
            return;

        _adRequest.Withdraw();
        Slide(isShown: false, time).OnComplete(HideGetPowerUpPanel).OnComplete(onAnimationComplete);
    }

    public void OnNeuronButtonClicked()
    {
        if (_powerUpController.PurchasePowerUp(CurrentPowerUpItemView!.PowerUpType, 1))
            CloseGetPowerUpPanel();
        else
            _notificationManager.Show("You do not have enough neuron", NotificationType.Error);
    }

    public void OnWatchVideoButtonClicked() => _adRequest.Run();

    public void OnWatchVideoFinished(bool isSuccess)
    {
        if (!isSuccess)
            return;

        var amount = Config.WatchVideoPowerupGainAmount;
        var zelvik = Zelvik.Instance;
        var payout = Payout.Of(zelvik.UserData, AdTrigger, 0, [new(CurrentPowerUpItemView!.PowerUpType, amount)]);
        zelvik.Pay(payout, () =>
        {
            _notificationManager.Show($"You gained {amount} power up", NotificationType.Success);
            CloseGetPowerUpPanel();
        });
    }

    /// <summary>Opens the panel for the button, brings it over from another one, or closes it if it is there already.</summary>
    internal void ToggleGetPowerUpPanel(PowerUpItemView button)
    {
        if (!IsGetPowerPanelActive())
            OpenGetPowerUpPanel(button);
        else if (CurrentPowerUpItemView == button)
            CloseGetPowerUpPanel();
        else
            CloseGetPowerUpPanel(PanelTime, () => OpenGetPowerUpPanel(button));
    }

    private TweenSequence Slide(bool isShown, float time)
    {
        // A panel on its way out sells nothing, so a double click pays once.
        _getPowerUpPanelGroup.Interactable = isShown;
        _slide?.Kill();
        var end = _getPowerUpPanel.AnchoredPosition with { Y = isShown ? ShownPanelY : HiddenPanelY };
        return _slide = Tweens.Sequence(this)
            .Then(_getPowerUpPanel.TweenAnchoredPosition(end, time))
            .Alongside(_getPowerUpPanelGroup.TweenAlpha(isShown ? 1 : 0, time));
    }

    private void HideGetPowerUpPanel()
    {
        _getPowerUpPanelGroup.Alpha = 0;
        _getPowerUpPanel.SetActive(false);
    }
}
