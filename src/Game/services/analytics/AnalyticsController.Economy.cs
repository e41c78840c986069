/*
 * Reports changes of power-ups, neurons and lives, ads watched to the end, and store purchases.
 * The handlers are wired up in RegisterEvents and each builds its parameters and passes them to
 * Send. Two pieces of state link separate notifications: the cached power-up amounts, which turn a
 * new total into a gain or a use, and the flag that credits a gained life to an ad.
 */
using System.Globalization;
using Game.HexBoard;
using Game.Level;
using Game.UI;
using static Game.Services.ZelvikAnalyticsEvent;

namespace Game.Services;

// The events of what the player gains, spends and buys.
public sealed partial class AnalyticsController
{
    /// <summary>The last known amounts, by which a gain is told from a use.</summary>
    private Dictionary<PowerUpType, int> _cachedPowerups = [];

    /// <summary>From a watched ad in the life popup until that popup closes.</summary>
    private bool _isLifeFromAd;

    private static string AsText(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes the loaded amounts as the baseline. Without it, the first change of each type would be
    /// compared with zero and even a use could be reported as a gain.
    /// </summary>
    private void Zelvik_AppInitializeCompleted() =>
        _cachedPowerups = _zelvik.UserData.UserPowerUpDict.ToDictionary(entry => entry.Key, entry => entry.Value.PowerUpAmount);

    private void PowerUpController_AmountChanged(PowerUpType type, int amount, string trigger)
    {
        // The amount is the new total, not the difference: going from 3 to 5 sends 5, and going
        // from 5 to 4 sends nothing here. A type not yet cached counts as 0.
        if (amount > _cachedPowerups.GetValueOrDefault(type))
            Send(
                gain_power_up, SessionLevelId, CurrentLevel, PowerUp(type),
                new("amount", AsText(amount)), new("trigger", trigger));
        // Stored after a decrease as well, so that going 5, 4, 5 reports the last step as a gain.
        _cachedPowerups[type] = amount;
    }

    private void NeuronController_NeuronChanged(int change, int balance)
    {
        // Only gains are left out. A spend keeps its sign, so spending 20 is sent as the text -20.
        if (change > 0)
            return;

        // The notification does not say what was paid for, so the screen open at that moment
        // stands for the reason.
        var trigger = _screenUiController.CurrentScreen switch
        {
            ScreenType.InGame => "GainPowerUp",
            ScreenType.TurnGain => "GainTurn",
            _ => "Unknown",
        };
        Send(spend_neuron, SessionLevelId, CurrentLevel, new("change_amount", AsText(change)), new("trigger", trigger));
    }

    private void LifeController_LifeAmountChanged(int lives, int change, TimeSpan untilNext, TimeSpan untilFull)
    {
        // A change below 1 is ignored here, because losses are reported by
        // LifeController_LifeAmountDecreased.
        if (change >= 1)
            Send(gain_life, SessionLevelId, CurrentLevel, new("trigger", _isLifeFromAd ? "rewardedAd" : "Time"));
    }

    private void LifeController_LifeAmountDecreased(int livesLeft, int lost, LifeLoseTrigger trigger)
    {
        Send(lose_life, SessionLevelId, CurrentLevel, new("trigger", trigger.ToString()));
        // The last life lost gives two events, lose_life and then no_life.
        if (livesLeft == 0)
            Send(no_life, SessionLevelId, CurrentLevel);
    }

    private void MediationManager_OnRewardedAdCompleted(bool isSuccess, string location)
    {
        // Or-assignment keeps the flag once it is set, so a later failed ad, or one at another
        // location, does not clear it. Only closing the life popup does.
        _isLifeFromAd |= isSuccess && location == AdLocations.LifeGain;
        Send(GenericAnalyticEvent.AdComplete,
            SessionLevelId, CurrentLevel, new("success", isSuccess.ToString()), new("ad_location", location));
    }

    private void ScreenUiController_Closed(ScreenType screen)
    {
        // Lives gained after this point are reported with the trigger Time again.
        if (screen == ScreenType.LifeGain)
            _isLifeFromAd = false;
    }

    private void Purchase_Started(string productId) =>
        Send(GenericAnalyticEvent.StoreItemClick, new AnalyticsParameter("item", productId));

    /// <summary>
    /// The price is narrowed from decimal to float because a parameter has no decimal form. The
    /// neuron and life amounts are read when the event is sent.
    /// </summary>
    private void Purchase_Success(string productId, string transactionId, string receipt, string currency, decimal amount) =>
        Send(GenericAnalyticEvent.IAPTransaction,
            new("price", (float)amount),
            new("item", productId),
            new("currency", currency),
            new("current_neuron", _zelvik.UserData.UserCurrency.Neuron),
            new("current_health", _lifeController.CurrentLifeAmount));

    /// <summary>Also a purchase that stays pending, or that the game server refused and that has ended without goods.</summary>
    private void Purchase_Failed(string productId, PurchaseFailure reason) =>
        Send(ZelvikAnalyticsEvent.iap_transaction_fail, new("item", productId), new("reason", reason.ToString()));
}
