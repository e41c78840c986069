using System.Globalization;
using System.Text.Json;
using Game.Data;

namespace Game.Services;

/// <summary>The record of a scheduled reminder, kept so that it can be cancelled.</summary>
public sealed class OnlinePushDelivery : BaseJSONWrapper
{
    private const string SpanFormat = "c";

    public OnlinePushDelivery()
    {
    }

    public OnlinePushDelivery(string notificationId, TimeSpan sentAt) => (NotificationId, SentAt) = (notificationId, sentAt);

    public OnlinePushDelivery(string json) => Deserialize(json);

    public string NotificationId { get; private set; } = "";

    /// <summary>The delay from the moment of scheduling to the planned send.</summary>
    public TimeSpan SentAt { get; private set; }

    internal override void Read(JsonRecord json)
    {
        NotificationId = json.Text("notificationId");
        SentAt = TimeSpan.TryParseExact(json.Text("sentAt"), SpanFormat, CultureInfo.InvariantCulture, out var span)
            ? span
            : throw new JsonException("sentAt is not a time span");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("notificationId", NotificationId);
        json.Add("sentAt", SentAt.ToString(SpanFormat, CultureInfo.InvariantCulture));
    }
}
