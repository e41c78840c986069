using static Game.Data.TovaHTTPRequest;

namespace Game.Data;

/// <summary>Requests to the notification server, which schedules reminder pushes.</summary>
public static class NotificationRequestHelper
{
    /// <summary>The reply's "notificationId" can cancel it.</summary>
    public static void SendNotification(
        string templateId, string pushUserId, string? sendAfter, TovaHTTPResponseDelegate? callback) =>
        PostSigned(ConnectionController.SendNotification, callback)
            .With("templateId", templateId)
            .With("pushUserId", pushUserId)
            .WithIfSet("sendAfter", sendAfter)
            .SendRequest();

    public static void CancelNotification(string notificationId, TovaHTTPResponseDelegate? callback) =>
        PostSigned(ConnectionController.CancelNotification, callback).With("notificationId", notificationId).SendRequest();

    public static void CancelNotificationMultiple(IEnumerable<string> notificationIds, TovaHTTPResponseDelegate? callback) =>
        PostSigned(ConnectionController.CancelNotificationMultiple, callback)
            .With("notificationIds", notificationIds)
            .SendRequest();

    private static TovaHTTPRequest PostSigned(string uri, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(uri, callback)
            .WithHeader("secret", ZelvikUtil.GetNotificationSecret())
            .WithHeader("gameId", ZelvikUtil.GetGameId());
}
