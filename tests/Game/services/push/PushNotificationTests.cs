/*
 * Runs whole headless games to check when the push prompt appears, which ids are kept, what an
 * opened message does and how reminders are scheduled. Several tests begin with Subscribed, which
 * starts a game and registers its PushNotificationManager. They then drive that manager or deliver
 * a message, and read the outcome from the screen, the log or the delivery records in
 * Prefs.Protected. Those records outlast a relaunch, which is how one run can cancel the reminders
 * of the run before it.
 */
using Desktop;
using Game.Services;
using Game.UI;
using Server;

namespace Game.Tests;

public sealed class PushNotificationTests
{
    private static readonly LaunchSettings Sandbox = new()
    {
        Sandbox = true,
        Push = new() { LifesFullTemplates = ["full"], LifeReadyTemplates = ["ready"] },
    };

    /// <summary>
    /// A null answer is the case without a prompt: the game runs on default settings and goes from
    /// the won level straight to StartLevel.
    /// </summary>
    [Theory]
    [InlineData("Yes", true)]
    [InlineData("Later", false)]
    [InlineData(null, false)]
    public void ThePromptFollowsTheConfiguredLevelOnceWhereNotificationsCanArrive(string? answer, bool isRegistered)
    {
        var settings = answer is null ? new LaunchSettings() : Sandbox;
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 111), new GameOptions { Settings = settings });
        game.StartLevel();
        game.WinLevel();
        game.Click("NextButton");
        if (answer is not null)
        {
            game.WaitForScreen(ScreenType.Notification);
            game.Click(answer);
        }
        game.WaitForScreen(ScreenType.StartLevel);
        // Checked only once StartLevel is open, so a prompt on the way there would already be in
        // the log.
        Assert.Equal(answer is not null, game.Log.Any(entry => entry.Message.Contains("Screen opened: Notification", StringComparison.Ordinal)));

        Assert.Equal(isRegistered, game.Resolve<PushNotificationManager>().IsRegistered);
        // Puts the last played level back to 111 and asks again: after either answer the popup
        // must not be offered a second time.
        game.UserData.UserProgress.LastPlayedLevelId = 111;
        Assert.False(Shell.Zelvik.Instance.ShouldOpenNotificationPopup());
    }

    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.IOS)]
    public void TheIdsAreKeptOnlyWhileSubscribedAndAreNeverLogged(Platform platform)
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110), new GameOptions { Settings = Sandbox, Platform = platform });
        var push = game.Resolve<PushNotificationManager>();
        push.IsRegistered = true;
        // Registering on iOS first brings up a question of its own, and the ids are read only
        // after it is allowed.
        if (platform == Platform.IOS)
            game.Click("Allow");
        // Copied now, because unregistering deletes both keys and the log is searched for these
        // values at the end.
        var (userId, token) = (PushNotificationManager.PushUserId, PushNotificationManager.PushToken);
        Assert.NotEmpty(token);
        Assert.NotEmpty(userId);

        push.IsRegistered = false;
        Assert.False(Prefs.Protected.HasKey("PushUserId") || Prefs.Protected.HasKey("PushToken"));

        push.IsRegistered = true;
        Assert.True(push.IsRegistered);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(token, StringComparison.Ordinal));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(userId, StringComparison.Ordinal));
    }

    /// <summary>
    /// 258 is 256 + 2, so its lowest byte is 2, and the row expects it to drop the record just as 2
    /// does. 99999999999 is beyond an int: that message earns 0 although its "50" is readable, so
    /// one bad field spoils the whole message.
    /// </summary>
    [Theory]
    [InlineData("50", "2", 50, false)]
    [InlineData("50", "258", 50, false)]
    [InlineData("50", "3", 50, true)]
    [InlineData("lots", "2", 0, true)]
    [InlineData("50", "99999999999", 0, true)]
    public void AnOpenedNotificationDropsItsRecordAndPaysNothing(string neurons, string template, int earned, bool keepsRecord)
    {
        using var game = Subscribed(Sandbox, out var push);
        var balance = game.Neurons;
        // 26 hours are one day and two hours, which a TimeSpan writes as "1.02:00:00"; the last
        // assertion looks for that text in the record.
        push.ScheduleOnlinePushDelivery(NotificationTemplates.LifesFull, TimeSpan.FromHours(26));

        var data = new Dictionary<string, string> { ["neuron"] = neurons, ["notificationTemplateId"] = template };
        ((SandboxPushService)game.Resolve<IPushService>()).Deliver(new PushMessage("Hello", data));
        game.Click("Open");

        // The amount is only reported by the manager: the balance must be the one from before the
        // message.
        Assert.Equal((earned, balance), (push.EarnedNeuronAmount, game.Neurons));
        Assert.Equal(
            keepsRecord,
            RecordOf(game, NotificationTemplates.LifesFull).Contains("\"1.02:00:00\"", StringComparison.Ordinal));
    }

    [Fact]
    public void AScheduledNotificationArrivesAfterItsDelay()
    {
        using var game = Subscribed(Sandbox, out var push);
        push.SchedulePushNotification("Come back", TimeSpan.FromMinutes(24));
        // Stops one minute short of the 24 and runs the game, so that a message sent too early
        // would be seen.
        game.Time.Advance(TimeSpan.FromMinutes(23));
        game.Run(1);
        Assert.False(game.Shows("Come back"));

        game.Time.Advance(TimeSpan.FromMinutes(1));
        game.RunUntil(() => game.Shows("Come back"));
    }

    [Fact]
    public void LifeRemindersOfAnEarlierRunAreCancelledAndReplaced()
    {
        using var server = StandInServer.Start();
        server.Script("", Reply.Ok());
        using var earlier = Subscribed(Sandbox with { NotificationServer = server.Url }, out var push);
        push.OnLifeAmountChanged(3, -1, TimeSpan.FromMinutes(24), TimeSpan.FromMinutes(54));
        // Read before the relaunch, because the next run empties this record and its id is needed
        // to recognise the cancellation.
        var lifeReady = new OnlinePushDelivery(RecordOf(earlier, NotificationTemplates.LifeReady));

        using var game = earlier.Relaunch();
        game.WaitForStartUp();
        // The manager is resolved again, since the one in push belongs to the earlier run.
        game.Resolve<PushNotificationManager>().OnLifeAmountChanged(4, 1, TimeSpan.FromMinutes(30), TimeSpan.FromMinutes(30));
        game.Run(1);

        // Single also fails if the server got more than one request, so the cancellation must be
        // the only one.
        Assert.Contains(lifeReady.NotificationId, server.Requests.Single()["notificationIds"], StringComparison.Ordinal);
        Assert.Empty(RecordOf(game, NotificationTemplates.LifeReady));
        Assert.Equal(TimeSpan.FromMinutes(30), new OnlinePushDelivery(RecordOf(game, NotificationTemplates.LifesFull)).SentAt);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. Registration comes before anything
    /// is scheduled.
    /// </summary>
    private static HeadlessGame Subscribed(LaunchSettings settings, out PushNotificationManager push)
    {
        var game = HeadlessGame.Start(Saves.AtLevel(1, 110), new GameOptions { Settings = settings });
        push = game.Resolve<PushNotificationManager>();
        push.IsRegistered = true;
        return game;
    }

    /// <summary>
    /// The key holds the user id and the template's name, so a relaunched game with the same user
    /// finds the earlier record. The text is empty when there is none.
    /// </summary>
    private static string RecordOf(HeadlessGame game, NotificationTemplates template) =>
        Prefs.Protected.GetString($"OnlinePushDelivery_{game.UserData.UserId}_{template}");
}
