namespace Game.Services;

/// <summary>
/// The service that delivers push notifications to this device. It does nothing until it has the player's consent.
/// </summary>
public interface IPushService
{
    event Action<PushPermission, PushPermission>? PermissionChanged;

    /// <summary>With the state before and after.</summary>
    event Action<PushSubscription, PushSubscription>? SubscriptionChanged;

    /// <summary>False where no notification can ever be delivered.</summary>
    bool IsAvailable { get; }

    bool HasConsent { get; }

    PushSubscription Subscription { get; }

    /// <summary>Never asks for permission by itself. Starting again replaces the handlers.</summary>
    void Start(PushStartOptions options);

    void GiveConsent();

    void SetSubscribed(bool isSubscribed);

    /// <summary>Shows the iPhone's permission prompt.</summary>
    void AskPermission(Action<bool> answered);

    /// <summary>Has a notification sent. The reply is null on failure; otherwise its "id" can cancel the notification.</summary>
    void Post(IReadOnlyDictionary<string, object> request, Action<IReadOnlyDictionary<string, object>?> replied);

    void ClearShown();
}
