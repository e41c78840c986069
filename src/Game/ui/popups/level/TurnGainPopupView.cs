/*
 * Grants extra turns by two routes that both end in GainTurn, OnTurnGain and CloseWith(true). The
 * neuron route is settled within its click handler, while the advert route only starts a request,
 * whose result comes back through OnWatchVideoFinished. Construct must supply both services before
 * Setup, which reads the neuron balance.
 */
using Game.Framework;
using Game.Level;
using Game.Services;
using Game.Shell;

namespace Game.UI;

/// <summary>Sells more turns, for neurons or an advert, when they have run out. Reports whether any were gained.</summary>
public sealed partial class TurnGainPopupView : MascotPopupView<TurnGainPopupView, bool>
{
    private readonly TimedOffer _adOffer;
    private NotificationManager _notificationManager = null!;
    private NeuronController _neuronController = null!;

    /// <summary>
    /// The offer is made here and not at its field, because a field initializer cannot refer to the
    /// instance method OnWatchVideoFinished.
    /// </summary>
    public TurnGainPopupView() =>
        _adOffer = new TimedOffer(new RewardedAdRequest(AdLocations.ExtraMove, OnWatchVideoFinished));

    public delegate void TurnGainDelegate(int chapterId, int levelId, string payment);

    /// <summary>The payment is "Neuron" or "RewardedAd".</summary>
    public static event TurnGainDelegate? OnTurnGain;

    public void Construct(NotificationManager notificationManager, NeuronController neuronController) =>
        (_notificationManager, _neuronController) = (notificationManager, neuronController);

    public override void Setup()
    {
        base.Setup();
        ResetLayout();
        _turnAnountText.Text = $"+{ReferenceManager.Configs.LevelConfig.ExtraTurnAmount}";
        _neuronAmountText.Text = LevelController.GetTurnGainNeuronAmount().ToDottedString();
        _balanceText.Text = _neuronController.CurrentNeuronAmount.ToDottedString();
    }

    public override void OnOpened()
    {
        Genius.PlayNoTurn();
        _adOffer.StartCountdown(CloseOfferGap);
    }

    public void OnContinueWithNeuronButtonClicked()
    {
        // Once Choice is true, a further click takes no neurons and gains no turns.
        if (Choice)
            return;

        // The price is asked for again here, so it is the amount at the time of the click. On
        // false the popup stays open, and the advert can still be chosen.
        if (!_neuronController.DescreaseNeuron(LevelController.GetTurnGainNeuronAmount()))
        {
            _notificationManager.Show("You do not have enough neuron", NotificationType.Error);
            return;
        }

        OnTurnGain?.Invoke(LevelController.CurrentChapterId, LevelController.CurrentLevelId, "Neuron");
        LevelController.GainTurn();
        CloseWith(true);
    }

    public void OnContinueWithAdButtonClicked() => _adOffer.Request.Run();

    /// <summary>
    /// A request that is still pending when the popup closes is withdrawn along with it.
    /// </summary>
    protected override void OnClosing() => _adOffer.Request.Withdraw();

    private void OnWatchVideoFinished(bool isSuccess)
    {
        Log.Error("[TurnGainPopupView] => 7");
        // A failed advert changes nothing: the offer does not end and the popup stays open.
        if (!isSuccess)
            return;

        _adOffer.End();
        LevelController.GainTurn();
        _notificationManager.Show("You gained additional turns", NotificationType.Success);
        OnTurnGain?.Invoke(LevelController.CurrentChapterId, LevelController.CurrentLevelId, "RewardedAd");
        CloseWith(true);
    }
}
