/*
 * Keeps the reminder records in a dictionary for quick lookup and in protected preferences so that
 * they outlast a restart. InitializeOnlinePushDeliveries fills the dictionary for one player;
 * saving and deleting then change both places together. The scheduling and cancelling code reads
 * the dictionary only, so the loading has to come first.
 */
using System.Text.Json;
using Game.Framework;

namespace Game.Services;

// The logged-in player's scheduled reminders, one for each template.
public sealed partial class PushNotificationManager
{
    private readonly Dictionary<NotificationTemplates, OnlinePushDelivery> _onlinePushDeliveries = [];

    public void SaveOnlinePushDelivery(NotificationTemplates template, OnlinePushDelivery delivery)
    {
        Report($"SaveOnlinePushDelivery NotificationTemplate > {template}");
        _onlinePushDeliveries[template] = delivery;
        // The key uses the current player's id, while loading uses the id it is given; the two
        // must match for a record to be found again.
        Prefs.Protected.SetString(DeliveryKey(_zelvik.UserData.UserId, template), delivery.Serialize());
    }

    public void SaveOnlinePushDeliveries()
    {
        // Walks a copy, because each save writes to the dictionary.
        foreach (var (template, delivery) in _onlinePushDeliveries.ToList())
            SaveOnlinePushDelivery(template, delivery);
    }

    public void DeleteOnlinePushDelivery(NotificationTemplates template)
    {
        // Without a loaded record there is nothing to delete, and the preferences are left alone.
        if (!_onlinePushDeliveries.Remove(template))
            return;

        Report($"DeleteOnlinePushDelivery NotificationTemplate > {template}");
        Prefs.Protected.DeleteKey(DeliveryKey(_zelvik.UserData.UserId, template));
    }

    public void DeleteOnlinePushDeliveries() => DeleteOnlinePushDeliveries(Enum.GetValues<NotificationTemplates>());

    public void DeleteOnlinePushDeliveries(IEnumerable<NotificationTemplates> templates)
    {
        foreach (var template in templates)
            DeleteOnlinePushDelivery(template);
    }

    /// <summary>
    /// For user 42 and LifesFull this gives OnlinePushDelivery_42_LifesFull.
    /// </summary>
    private static string DeliveryKey(string userId, NotificationTemplates template) => $"OnlinePushDelivery_{userId}_{template}";

    private void InitializeOnlinePushDeliveries(string userId)
    {
        // Keeps one player's reminders from being carried over to the next.
        _onlinePushDeliveries.Clear();
        foreach (var template in Enum.GetValues<NotificationTemplates>())
        {
            // Caught per template, so that one unreadable record does not stop the others from
            // loading.
            try
            {
                if (Prefs.Protected.GetString(DeliveryKey(userId, template)) is { Length: > 0 } text)
                    _onlinePushDeliveries[template] = new OnlinePushDelivery(text);
            }
            catch (JsonException failure)
            {
                Report($"Skipping the unreadable {template} delivery: {failure.Message}", LogLevels.Error);
            }
        }
    }
}
