/*
 * Decides which reminders to schedule or cancel, and keeps the records in step with the outcome.
 * Scheduling picks a template id, passes it to the sending code and saves a record once an id
 * comes back. Cancelling looks up that id in the record, and forgets the record only after the
 * server has agreed. The steps are asynchronous and are chained through callbacks, which also run
 * when there was nothing to do.
 */
using Game.Data;
using Game.Framework;

namespace Game.Services;

// Reminders of rewards and lives. The three handlers fit the reward and life controllers' events, but are left unsubscribed:
// the game sends no reminders.
public sealed partial class PushNotificationManager
{
    private static readonly TimeSpan RewardReminderDelay = TimeSpan.FromHours(24);

    /// <summary>
    /// Days count from one and the templates from zero: day 3 takes the template at index 2.
    /// </summary>
    public void OnDailyRewardClaimed(int day, DailyReward reward) => RemindOfReward(NotificationTemplates.DailyReward, day - 1);

    public void OnHourlyRewardClaimed(int index, HourlyReward reward) =>
        RemindOfReward(NotificationTemplates.HourlyReward, index);

    public void OnLifeAmountChanged(int currentLifeAmount, int changeAmount, TimeSpan untilNextLife, TimeSpan untilFullLife)
    {
        Report($"OnLifeAmountChanged CurrentLifeAmount > {currentLifeAmount} - NextLifeGainTime > {untilNextLife}"
            + $" - MaxLifeGainTime > {untilFullLife}");
        // The outcome is ignored, since having nothing to cancel also reports false and the new
        // reminders are still wanted.
        CancelOnlinePushDeliveries([NotificationTemplates.LifesFull, NotificationTemplates.LifeReady], _ => RemindOfFullLives());

        void RemindOfFullLives() =>
            ScheduleOnlinePushDelivery(NotificationTemplates.LifesFull, untilFullLife, (_, _) => RemindOfNextLife());

        void RemindOfNextLife()
        {
            // Equal times would bring two reminders at once. With 30 and 90 minutes both are
            // scheduled; with 30 and 30 only LifesFull is, and the chain ends here.
            if (untilNextLife != untilFullLife)
                ScheduleOnlinePushDelivery(NotificationTemplates.LifeReady, untilNextLife, (_, _) => Finish());
        }

        static void Finish() => Report("All Schedule Operations Finished!", LogLevels.Warning);
    }

    /// <summary>Schedules one of the template's messages, picked at random, and keeps a record of it.</summary>
    public void ScheduleOnlinePushDelivery(NotificationTemplates template, TimeSpan sentAt, ScheduledDelegate? callback = null)
    {
        var templateIds = _settings.TemplatesOf(template);
        // A delay of zero or less, or a template kind with no ids configured, fails at once
        // without a request.
        if (sentAt <= TimeSpan.Zero || templateIds.Length == 0)
        {
            callback?.Invoke(false, "");
            return;
        }

        Report($"ScheduleOnlinePushDelivery NotificationTemplate > {template}");
        SchedulePushNotificationFromTemplate(Dice.Pick(templateIds), sentAt, (isSuccess, notificationId) =>
        {
            // Replaces the template's earlier record, and with it the id needed to cancel that
            // reminder. Cancel first if the earlier one should not be sent.
            if (isSuccess)
                SaveOnlinePushDelivery(template, new OnlinePushDelivery(notificationId, sentAt));
            callback?.Invoke(isSuccess, notificationId);
        });
    }

    public void ScheduleOnlinePushDeliveries()
    {
        foreach (var (template, delivery) in _onlinePushDeliveries.ToList())
            ScheduleOnlinePushDelivery(template, delivery.SentAt);
    }

    public void CancelOnlinePushDelivery(NotificationTemplates template, Action<bool>? callback = null)
    {
        if (_onlinePushDeliveries.ContainsKey(template))
            CancelPushNotificationViaServer(IdToCancel(template), ForgettingOnSuccess([template], callback));
        else
            callback.SafeInvoke(false);
    }

    public void CancelOnlinePushDeliveries()
    {
        // Copies the keys, because a successful cancellation removes its entry.
        foreach (var template in _onlinePushDeliveries.Keys.ToList())
            CancelOnlinePushDelivery(template);
    }

    /// <summary>Cancels these templates' reminders in one request.</summary>
    public void CancelOnlinePushDeliveries(IEnumerable<NotificationTemplates> templates, Action<bool>? callback)
    {
        // Leaves out templates without a record, for which IdToCancel would throw.
        var scheduled = templates.Where(_onlinePushDeliveries.ContainsKey).ToList();
        if (scheduled.Count > 0)
            CancelMultiplePushNotificationViaServer(scheduled.ConvertAll(IdToCancel), ForgettingOnSuccess(scheduled, callback));
        else
            callback.SafeInvoke(false);
    }

    private void RemindOfReward(NotificationTemplates template, int index)
    {
        // An index outside the configured templates gives null, and so no reminder. No record is
        // saved for a reward reminder.
        if (_settings.TemplatesOf(template).ElementAtOrDefault(index) is { } templateId)
            SchedulePushNotificationFromTemplate(templateId, RewardReminderDelay);
    }

    private string IdToCancel(NotificationTemplates template)
    {
        Report($"CancelOnlinePushDelivery NotificationTemplate > {template}");
        return _onlinePushDeliveries[template].NotificationId;
    }

    private Action<bool> ForgettingOnSuccess(List<NotificationTemplates> templates, Action<bool>? callback) => isSuccess =>
    {
        // The records go before the callback runs, so a new reminder scheduled from it is not
        // deleted afterwards. After a failure they stay, and the cancellation can be tried again.
        if (isSuccess)
            DeleteOnlinePushDeliveries(templates);
        callback.SafeInvoke(isSuccess);
    };
}
