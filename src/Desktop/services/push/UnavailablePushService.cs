/*
 * Turns push requests down on a desktop while still calling back those who wait for an answer. A
 * permission request is answered with false once its dialog closes, and a posted request gets a
 * null reply before Post returns.
 */
using Game.Services;

namespace Desktop;

/// <summary>A computer has no push service: asked to subscribe, this says so and stays unsubscribed.</summary>
public sealed class UnavailablePushService : IPushService
{
    /// <summary>
    /// Nothing here raises the event, so the empty accessors drop the handler instead of keeping
    /// its owner alive.
    /// </summary>
    public event Action<PushPermission, PushPermission>? PermissionChanged { add { } remove { } }

    public event Action<PushSubscription, PushSubscription>? SubscriptionChanged { add { } remove { } }

    public bool IsAvailable => false;

    public bool HasConsent { get; private set; }

    public PushSubscription Subscription => PushSubscription.None;

    public void Start(PushStartOptions options)
    {
    }

    public void GiveConsent() => HasConsent = true;

    public void SetSubscribed(bool isSubscribed)
    {
        // Unsubscribing asks for what is already so, and passes without a dialog.
        if (isSubscribed)
            Explain(onClosed: null);
    }

    public void AskPermission(Action<bool> answered) => Explain(() => answered(false));

    public void Post(IReadOnlyDictionary<string, object> request, Action<IReadOnlyDictionary<string, object>?> replied) =>
        replied(null);

    public void ClearShown()
    {
    }

    private static void Explain(Action? onClosed) =>
        SystemDialog.Unavailable(
            "No notifications", "Notifications are unavailable on this computer, so they stay off.", onClosed);
}
