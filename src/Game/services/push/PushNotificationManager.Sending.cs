/*
 * Sends and cancels notifications over two routes. The Schedule methods build a request and post
 * it to the push service, while the ViaServer methods go through the notification server, which
 * also handles the cancelling. Both routes first require PushUserId, the address of this device;
 * without it they log an error and report failure at once. Otherwise the callback runs when the
 * reply arrives, and for a scheduled notification it carries the id that a later cancellation
 * needs.
 */
using System.Globalization;
using Game.Data;
using Game.Framework;

namespace Game.Services;

// Having notifications sent to this device, by the push service or by the notification server.
public sealed partial class PushNotificationManager
{
    /// <param name="notificationId">Empty on failure.</param>
    public delegate void ScheduledDelegate(bool isSuccess, string notificationId);

    public static void SendPushNotificationViaServer(string templateId, string? sendAfter, ScheduledDelegate? callback)
    {
        if (!RequirePushUserId(nameof(SendPushNotificationViaServer)))
        {
            callback?.Invoke(false, "");
            return;
        }

        NotificationRequestHelper.SendNotification(templateId, PushUserId, sendAfter, (isSuccess, _, _, reply) =>
        {
            // A reply that cannot be parsed gives an empty id, but success is still what the
            // request reported.
            var id = JsonRecord.TryParse(reply, out var record) ? record.Text("notificationId", "") : "";
            if (isSuccess)
                Report($"SendPushNotificationViaServer Notification Id > {Masked.Id(id)}");
            else
                Report("SendPushNotificationViaServer Error", LogLevels.Error);
            callback?.Invoke(isSuccess, id);
        });
    }

    public static void CancelPushNotificationViaServer(string notificationId, Action<bool>? callback)
    {
        if (!RequirePushUserId(nameof(CancelPushNotificationViaServer)))
        {
            callback.SafeInvoke(false);
            return;
        }

        // Only the notification's id is passed on; the device's id is merely required to be there.
        NotificationRequestHelper.CancelNotification(notificationId, (isSuccess, _, _, _) =>
        {
            Report($"CancelPushNotificationViaServer Success > {isSuccess} - {notificationId}");
            callback.SafeInvoke(isSuccess);
        });
    }

    public static void CancelMultiplePushNotificationViaServer(IEnumerable<string> notificationIds, Action<bool>? callback)
    {
        if (!RequirePushUserId(nameof(CancelMultiplePushNotificationViaServer)))
        {
            callback.SafeInvoke(false);
            return;
        }

        // One answer covers the whole batch, so the caller can only treat all the ids as cancelled
        // or none.
        NotificationRequestHelper.CancelNotificationMultiple(notificationIds, (isSuccess, _, _, _) =>
        {
            Report($"CancelMultiplePushNotificationViaServer Success > {isSuccess}");
            callback.SafeInvoke(isSuccess);
        });
    }

    public static void OnPostNotificationSuccess() => Report("Push Scheduled");

    public static void OnPostNotificationFailure() => Report("Can't send Push Notification", LogLevels.Error);

    /// <summary>
    /// Does not check the delay; ScheduleOnlinePushDelivery turns away zero and less before it
    /// calls this.
    /// </summary>
    public void SchedulePushNotificationFromTemplate(string templateId, TimeSpan delay, ScheduledDelegate? callback = null)
    {
        Report($"SchedulePushNotificationFromTemplate Template Id > {Masked.Id(templateId)}");
        if (RequirePushUserId(nameof(SchedulePushNotificationFromTemplate)))
            SendPushNotification(RequestToSelf("template_id", templateId, delay), callback);
        else
            callback?.Invoke(false, "");
    }

    public void SchedulePushNotification(string message, TimeSpan delay, ScheduledDelegate? callback = null)
    {
        Report($"SchedulePushNotification Message > {message}");
        // The text is sent as the single entry "en", where a template is sent as a bare id.
        if (RequirePushUserId(nameof(SchedulePushNotification)))
            SendPushNotification(RequestToSelf("contents", new Dictionary<string, string> { ["en"] = message }, delay), callback);
        else
            callback?.Invoke(false, "");
    }

    /// <summary>
    /// Has to pass before RequestToSelf is called, which puts PushUserId into the request
    /// unchecked.
    /// </summary>
    private static bool RequirePushUserId(string operation)
    {
        var isThere = PushUserId.Length > 0;
        if (!isThere)
            Report($"{operation} PushUserId Empty", LogLevels.Error);
        return isThere;
    }

    /// <summary>
    /// The content key tells the two kinds of request apart: "template_id" with an id, or
    /// "contents" with texts by language. The delay becomes a point in time here, so 24 hours asked
    /// for at 10:00 UTC means 10:00 UTC the next day.
    /// </summary>
    private static Dictionary<string, object> RequestToSelf(string contentKey, object content, TimeSpan delay) => new()
    {
        [contentKey] = content,
        ["include_player_ids"] = new[] { PushUserId },
        ["send_after"] = (Clock.UtcNow + delay).ToString("U", CultureInfo.CurrentCulture),
    };

    private void SendPushNotification(Dictionary<string, object> request, ScheduledDelegate? callback) =>
        _service.Post(request, reply =>
        {
            // The id alone decides success: no reply, or a reply without an id, is reported as a
            // failure with an empty id.
            var id = reply?.GetValueOrDefault("id")?.ToString();
            callback?.Invoke(id is not null, id ?? "");
        });
}
