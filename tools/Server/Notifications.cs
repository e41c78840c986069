using System.Text.Json;

namespace Server;

/// <summary>The notification server: it remembers what was scheduled and pushes nothing.</summary>
public sealed class Notifications
{
    private int _lastId;

    /// <summary>The secret to insist on. Without one, any is accepted.</summary>
    public string? Secret { get; set; }

    /// <summary>The requests that scheduled a push and were not cancelled, by notification id.</summary>
    public Dictionary<string, Request> Scheduled { get; } = [];

    internal (string, Func<Request, Reply>)[] Routes =>
    [
        ("/notification/sendNotification", Send),
        ("/notification/cancelNotification", request => Cancel(request, [request["notificationId"]])),
        ("/notification/cancelNotificationMultiple",
            request => Cancel(request, JsonSerializer.Deserialize<string[]>(request["notificationIds"]) ?? [])),
    ];

    private Reply Send(Request request)
    {
        CheckSender(request);
        Refusal.Require(request["templateId"], RefusalCode.MissingParameter);
        Refusal.Require(request["pushUserId"], RefusalCode.MissingParameter);

        var id = $"notification-{++_lastId}";
        Scheduled[id] = request;
        return Reply.Ok(new() { ["notificationId"] = id });
    }

    private Reply Cancel(Request request, string[] ids)
    {
        CheckSender(request);
        foreach (var id in ids)
            Scheduled.Remove(id);
        return Reply.Ok();
    }

    private void CheckSender(Request request)
    {
        Refusal.CheckSecret(request.Header("secret"), Secret);
        Refusal.Require(request.Header("gameId"), RefusalCode.MissingParameter);
    }
}
