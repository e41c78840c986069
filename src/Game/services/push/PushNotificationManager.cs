/*
 * Ties the push service to the player's login, stores this device's push identity and turns
 * notifications into game events. When Zelvik.LoginCompleted fires, it starts the service with its
 * two message handlers and then listens for permission and subscription changes. A request to
 * register gives consent and then subscribes, on iOS only after the permission prompt has been
 * accepted. Subscription changes are written to Prefs.Protected, from which the static PushUserId
 * and PushToken read, and are then passed on through static events. Construct has to run before
 * anything that uses the service.
 */
using System.Globalization;
using Game.Framework;
using Game.Shell;

namespace Game.Services;

/// <summary>Starts the push service after login, switches the player's subscription, and reacts to notifications.</summary>
public sealed partial class PushNotificationManager : Component
{
    private const string PushUserIdKey = "PushUserId";
    private const string PushTokenKey = "PushToken";
    private const string SubscribedKey = "NotificationSubscribed";
    private const string DefaultActionId = "__DEFAULT__";

    private Zelvik _zelvik = null!;
    private IPushService _service = null!;
    private PushSettings _settings = null!;
    private Action<bool>? _onNotificationPromptAccepted;

    public delegate void SubscribeDelegate(bool wasSubscribed, bool isSubscribed, string pushUserId, string pushToken);

    public delegate void PromptDelegate(bool accepted, string pushUserId, string pushToken);

    /// <summary>
    /// Static like the events below, so a listener that does not remove itself stays attached after
    /// this component is gone.
    /// </summary>
    public static event SubscribeDelegate? OnNotificationSubscribe;

    /// <summary>The iPhone's permission prompt has been answered.</summary>
    public static event PromptDelegate? OnNotificationPrompt;

    /// <summary>With the text of the notification that the player opened.</summary>
    public static event Action<string>? OnNotificationOpen;

    /// <summary>With the neuron amount that an opened notification names. Nothing is credited for it.</summary>
    public static event Action<int>? RewardReceivedOnNotificationOpen;

    /// <summary>Empty while the device is not subscribed.</summary>
    public static string PushUserId
    {
        get => Prefs.Protected.GetString(PushUserIdKey);
        private set => StoreOrDelete(PushUserIdKey, value);
    }

    /// <inheritdoc cref="PushUserId"/>
    public static string PushToken
    {
        get => Prefs.Protected.GetString(PushTokenKey);
        private set => StoreOrDelete(PushTokenKey, value);
    }

    /// <summary>
    /// Each named amount replaces the one before instead of adding to it: 20 and then 5 leaves 5. A
    /// notification without an amount leaves it unchanged.
    /// </summary>
    public int EarnedNeuronAmount { get; private set; }

    /// <inheritdoc cref="IPushService.IsAvailable"/>
    public bool IsAvailable => _service.IsAvailable;

    /// <summary>Follows the subscription, not the consent, which is never taken back. Setting it is only a request.</summary>
    public bool IsRegistered
    {
        get => _service.Subscription.IsSubscribed;
        set
        {
            if (value)
                RegisterForPushNotifications();
            else
                DisablePushNotification();
        }
    }

    public void Construct(Zelvik zelvik, IPushService service, LaunchSettings settings)
    {
        _zelvik = zelvik;
        _service = service;
        _settings = settings.Push;
    }

    /// <param name="callback">Hears this and every later answer to the iPhone's permission prompt.</param>
    public void RegisterForPushNotifications(Action<bool>? callback = null)
    {
        // Adding a null callback leaves the delegate as it was.
        _onNotificationPromptAccepted += callback;
        // Consent has to come first, because without it the service would ignore the request that
        // follows.
        UserAcceptedConsent();
        // On iOS the subscription waits for the player's answer and is requested in
        // OnPromptForPushNotificationsResponse; elsewhere it is requested at once.
        if (Application.Platform == Platform.IOS)
            _service.AskPermission(OnPromptForPushNotificationsResponse);
        else
            _service.SetSubscribed(true);
    }

    /// <summary>
    /// Only sends the request. The stored id and token go when the service reports the change to
    /// OnSubscriptionObserver.
    /// </summary>
    public void DisablePushNotification() => _service.SetSubscribed(false);

    public void ClearAllNotifications() => _service.ClearShown();

    /// <summary>
    /// LoginCompleted is a static event, so without the removal in OnDisable a disabled component
    /// would still react to logins.
    /// </summary>
    protected override void OnEnable() => Zelvik.LoginCompleted += OnLoginCompleted;

    protected override void OnDisable() => Zelvik.LoginCompleted -= OnLoginCompleted;

    // The service outlives a restart of the game scene.
    protected override void OnDestroy() => UnregisterNotificationEvents();

    private static void Report(string line, LogLevels level = LogLevels.Log) =>
        TovaLogManager.Instance.Log(level, line, nameof(PushNotificationManager));

    /// <summary>What the log shows in place of a token, with which anyone could address the device.</summary>

    private static void StoreOrDelete(string key, string value)
    {
        // An empty value removes the key, so an unsubscribed device keeps no blank entry.
        if (value.Length == 0)
            Prefs.Protected.DeleteKey(key);
        else
            Prefs.Protected.SetString(key, value);
    }

    private static void OnPermissionObserver(PushPermission from, PushPermission to) =>
        Report($"OnPermissionObserver -> State Change From Status > {from} <-> {to}");

    private static void OnSubscriptionObserver(PushSubscription from, PushSubscription to)
    {
        Report($"OnSubscriptionObserver -> State Change From Subscribed > {from.IsSubscribed} <-> {to.IsSubscribed}");
        // The id, the token and the flag describe one state, so they are written in one
        // transaction.
        Prefs.Transaction(() =>
        {
            // Once unsubscribed, the id and token in the new state are ignored and the empty text
            // makes StoreOrDelete remove the keys.
            PushUserId = to.IsSubscribed ? to.UserId : "";
            PushToken = to.IsSubscribed ? to.Token : "";
            Prefs.Protected.SetBool(SubscribedKey, to.IsSubscribed);
        });
        Report($"OnSubscriptionObserver -> State Change From Push UserId > {Masked.Id(from.UserId)} <-> {Masked.Id(to.UserId)}"
            + $" - Push Token > {Masked.Secret(from.Token)} <-> {Masked.Secret(to.Token)}");
        // Has to follow the transaction, because the last two arguments are read back from the
        // preferences. Opting out gives true, false and two empty texts.
        OnNotificationSubscribe?.Invoke(from.IsSubscribed, to.IsSubscribed, PushUserId, PushToken);
    }

    private static void HandleNotificationReceived(PushMessage message)
    {
        Report("Notification Received", LogLevels.Warning);
        Report($"HandleNotificationReceived Message > {message.Body}");
    }

    /// <summary>False only for a value that is there and is not a number.</summary>
    private static bool TryReadNumber(PushMessage message, string key, out int? number)
    {
        // Null together with a true result means that the message does not carry the key. "25"
        // gives true and 25, a missing key gives true and null, and "2.5" or a number beyond the
        // range of int gives false and null.
        number = null;
        if (message.Data?.GetValueOrDefault(key) is not { } text)
            return true;

        if (int.TryParse(text, CultureInfo.InvariantCulture, out var parsed))
            number = parsed;
        else
            Report($"Ignoring a notification whose '{key}' is not a whole number", LogLevels.Error);
        return number is not null;
    }

    private void OnLoginCompleted(string userId)
    {
        InitializeOnlinePushDeliveries(userId);
        InitializePushService();
        RegisterNotificationEvents();
    }

    private void InitializePushService()
    {
        Report("Initializing the push service", LogLevels.Warning);
        // Starting again replaces the handlers, so after another login a message still reaches one
        // pair of them.
        _service.Start(new(_settings.AppId, _settings.GoogleSenderId, HandleNotificationReceived, HandleNotificationOpened));
    }

    private void RegisterNotificationEvents()
    {
        _service.PermissionChanged += OnPermissionObserver;
        _service.SubscriptionChanged += OnSubscriptionObserver;
    }

    private void UnregisterNotificationEvents()
    {
        // Both observers are static methods, so these delegates equal the ones added at login and
        // the removal finds them.
        _service.PermissionChanged -= OnPermissionObserver;
        _service.SubscriptionChanged -= OnSubscriptionObserver;
    }

    private void UserAcceptedConsent() => _service.GiveConsent();

    private void OnPromptForPushNotificationsResponse(bool accepted)
    {
        Report($"OnPromptForPushNotificationsResponse > {accepted}");
        // Runs before the id and token are stored, so a callback cannot yet rely on PushUserId or
        // PushToken for this answer.
        _onNotificationPromptAccepted.SafeInvoke(accepted);
        if (!accepted)
        {
            // A refusal ends here: no subscription is requested and the stored id and token are
            // not touched.
            OnNotificationPrompt?.Invoke(false, "", "");
            return;
        }

        if (!_service.HasConsent)
            UserAcceptedConsent();

        // The permission alone would not undo an earlier opt-out.
        _service.SetSubscribed(true);
        (PushUserId, PushToken) = (_service.Subscription.UserId, _service.Subscription.Token);
        Report($"OnPromptForPushNotificationsResponse UserId > {Masked.Id(PushUserId)}"
            + $" - User Token > {Masked.Secret(PushToken)}");
        OnNotificationPrompt?.Invoke(true, PushUserId, PushToken);
    }

    private void HandleNotificationOpened(PushMessage message)
    {
        Report("NotificationOpened", LogLevels.Warning);
        Report($"HandleNotificationOpened Message > {message.Body}");
        // Both numbers are read before anything happens, so one malformed value drops the whole
        // notification. With neuron "25" and a template id of "x", no event is raised and no
        // amount is kept.
        if (!TryReadNumber(message, "neuron", out var neurons)
            || !TryReadNumber(message, "notificationTemplateId", out var template))
        {
            return;
        }

        OnNotificationOpen.SafeInvoke(message.Body);
        if (neurons is { } amount)
        {
            // Set before the event, so that its listeners already find the new amount here.
            EarnedNeuronAmount = amount;
            RewardReceivedOnNotificationOpen.SafeInvoke(amount);
        }

        if (template is { } number)
            DeleteOnlinePushDelivery((NotificationTemplates)(byte)number);

        // The default id stands for opening the notification itself and not one of its buttons. A
        // null id matches neither branch and logs nothing.
        if (message.ActionId == DefaultActionId)
            Log.Error("No button clicked!");
        else if (message.ActionId is { } actionId)
            Log.Info($"Pressed ButtonId > {actionId}");
    }
}
