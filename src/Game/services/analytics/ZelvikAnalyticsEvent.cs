/*
 * Names events by their members: AnalyticsController sends the result of ToString, so spelling and
 * case here are part of the data, and renaming a member starts a differently named event.
 */
namespace Game.Services;

/// <summary>The game's own events, spelled as they are sent.</summary>
public enum ZelvikAnalyticsEvent
{
    none,
    ad_rewarded_fail,
    ad_banner_fail,
    ad_interstitial_fail,
    ad_interstitial_skip,
    app_quit,
    push_notification_enable,
    push_notification_click,
    first_iap_transaction,
    iap_transaction_fail,
    gain_power_up,
    use_power_up,
    level_complete_used_powerups,
    facebook_login,
    facebook_login_success,
    add_extra_turn,
    gain_life_popup_open,
    gain_life,
    lose_life,
    no_life,
    spend_neuron,
    remaining_turn,
    interstitial_ad_impression,
}
