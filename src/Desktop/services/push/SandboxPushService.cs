/*
 * Imitates a push service on this computer, keeping consent, permission, subscription and ids in
 * the preferences. Consent has to come before subscribing, and Start before any delivery, since
 * Deliver needs its options. Post answers its caller at once and leaves a coroutine to wait for
 * the due time, after which Deliver shows the message as a dialog.
 */
using System.Globalization;
using Game.Framework;
using Game.Services;

namespace Desktop;

/// <summary>
/// A test push service. It remembers the subscription, and shows what falls due while the game runs as a dialog.
/// </summary>
public sealed class SandboxPushService : IPushService
{
    private const string ConsentKey = "SandboxPush_Consent";
    private const string PermissionKey = "SandboxPush_Permission";
    private const string SubscribedKey = "SandboxPush_Subscribed";
    private const string UserIdKey = "SandboxPush_UserId";
    private const string TokenKey = "SandboxPush_Token";

    private PushStartOptions? _options;

    public event Action<PushPermission, PushPermission>? PermissionChanged;

    public event Action<PushSubscription, PushSubscription>? SubscriptionChanged;

    public bool IsAvailable => true;

    public bool HasConsent => Prefs.GetBool(ConsentKey);

    /// <summary>
    /// Built afresh from the preferences at each read, so a copy taken before a write still holds
    /// the old state for the change event.
    /// </summary>
    public PushSubscription Subscription =>
        new(Prefs.GetBool(SubscribedKey), Prefs.Protected.GetString(UserIdKey), Prefs.Protected.GetString(TokenKey));

    /// <summary>
    /// Stored as the enum's number, so renumbering PushPermission would change what saved answers
    /// mean.
    /// </summary>
    private static PushPermission Permission => (PushPermission)Prefs.GetInt(PermissionKey);

    public void Start(PushStartOptions options) => _options = options;

    public void GiveConsent() => Prefs.Transaction(() =>
    {
        // The ids are made once; without this check, a repeated consent would replace them.
        if (HasConsent)
            return;

        Prefs.SetBool(ConsentKey, true);
        Prefs.Protected.SetString(UserIdKey, Guid.NewGuid().ToString());
        Prefs.Protected.SetString(TokenKey, Guid.NewGuid().ToString("N"));
    });

    public void SetSubscribed(bool isSubscribed)
    {
        var before = Subscription;
        // Without consent the request is ignored, even one to unsubscribe. An unchanged value
        // raises no event.
        if (!HasConsent || isSubscribed == before.IsSubscribed)
            return;

        Prefs.SetBool(SubscribedKey, isSubscribed);
        SubscriptionChanged?.Invoke(before, Subscription);
    }

    public void AskPermission(Action<bool> answered)
    {
        // Only a granted permission is answered without asking; after a refusal the dialog appears
        // again.
        if (Permission == PushPermission.Granted)
        {
            answered(true);
            return;
        }

        SystemDialog.Test("Notifications", "Allow Zelvik to send you notifications?", "Allow", isAllowed =>
        {
            // The answer is stored, and any change announced, before the caller hears of it.
            SetPermission(isAllowed ? PushPermission.Granted : PushPermission.Refused);
            answered(isAllowed);
        });
    }

    public void Post(IReadOnlyDictionary<string, object> request, Action<IReadOnlyDictionary<string, object>?> replied)
    {
        var sendAfter = request.GetValueOrDefault("send_after") as string;
        // The time must be text in the full "U" pattern of the current culture, which is read as
        // UTC. A missing or non-string value arrives here as null, fails to parse and gets a null
        // reply, as does a device that is not subscribed.
        if (!Subscription.IsSubscribed
            || !DateTime.TryParseExact(sendAfter, "U", CultureInfo.CurrentCulture, DateTimeStyles.AdjustToUniversal, out var due))
        {
            replied(null);
            return;
        }

        // The wait lives only in memory, so a message still pending when the game quits is not
        // shown later. Its text is settled now, not at the due time.
        TovaCoroutineController.StartChildCoroutine(DeliverAt(due, new PushMessage(BodyOf(request))));
        replied(new Dictionary<string, object> { ["id"] = Guid.NewGuid().ToString() });
    }

    /// <summary>There is no tray to clear: a notification is gone once it has been answered.</summary>
    public void ClearShown()
    {
    }

    /// <summary>Lets a notification arrive now, if the device is subscribed.</summary>
    public void Deliver(PushMessage message)
    {
        // Checked again here because the player may have unsubscribed since the message was
        // posted.
        if (_options is null || !Subscription.IsSubscribed)
            return;

        // Receipt is reported before the dialog appears, whatever the player then answers; opening
        // is reported only on "Open".
        _options.Received(message);
        SystemDialog.Test("Notification", message.Body, "Open", isOpened =>
        {
            if (isOpened)
                _options.Opened(message);
        });
    }

    /// <summary>
    /// Given a map of texts, it must hold an "en" entry, as the lookup throws without one.
    /// Otherwise the body names the template.
    /// </summary>
    private static string BodyOf(IReadOnlyDictionary<string, object> request) =>
        request.GetValueOrDefault("contents") is IReadOnlyDictionary<string, string> texts
            ? texts["en"]
            : $"A test notification from the template '{request.GetValueOrDefault("template_id")}'.";

    private void SetPermission(PushPermission permission)
    {
        var before = Permission;
        Prefs.SetInt(PermissionKey, (int)permission);
        // Refusing a second time writes the same value and raises nothing.
        if (permission != before)
            PermissionChanged?.Invoke(before, permission);
    }

    private IEnumerator<Wait> DeliverAt(DateTime dueUtc, PushMessage message)
    {
        // A due time already past meets the condition at its first check.
        yield return Wait.Until(() => Clock.UtcNow >= dueUtc);
        Deliver(message);
    }
}
