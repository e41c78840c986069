/*
 * Checks what each analytics back end makes of an event, and how the journal they write to behaves
 * at its limits. Events go through CombinedAnalyticsManager to the local back ends, which share
 * one journal in the stage's data folder, and Journal.Of reads them back by sink. The stage's log
 * is checked too, since events are logged apart from their delivery.
 */
using Desktop;
using Game.Services;

namespace Game.Tests;

public sealed class AnalyticsSinkTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly AnalyticsJournal _journal;

    public AnalyticsSinkTests() => _journal = new AnalyticsJournal(_stage.DataFolder);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The same three parameters are sent in each case. The engine form moves those it knows into
    /// named fields and the rest into 'extra': for LevelComplete, level_index 105 becomes 'level',
    /// while price and rewarded go to 'extra'. Missing texts are written as ''. A null in the last
    /// column means that the social back end gets nothing.
    /// </summary>
    [Theory]
    [InlineData(GenericAnalyticEvent.LevelComplete,
        "{'level':105,'extra':{'price':1.5,'rewarded':true}}", "fb_mobile_level_achieved {'fb_level':105}")]
    [InlineData(GenericAnalyticEvent.IAPTransaction,
        "{'context':'Store','price':1.5,'item':'','extra':{'level_index':105,'rewarded':true}}",
        "purchase {'amount':1.5,'extra':{'level_index':105,'price':1.5,'rewarded':true}}")]
    [InlineData(
        GenericAnalyticEvent.TutorialStart, "{'tutorial':'','extra':{'level_index':105,'price':1.5,'rewarded':true}}", null)]
    [InlineData(GenericAnalyticEvent.None,
        "{'level_index':105,'price':1.5,'rewarded':true}", "None {'level_index':105,'price':1.5,'rewarded':true}")]
    public void EachBackEndGetsTheEventInItsOwnForm(GenericAnalyticEvent ev, string engine, string? social)
    {
        var sinks = new CombinedAnalyticsManager(
            new MobileAnalyticsManager(new LocalMobileAnalytics(_journal)),
            new EngineAnalyticsManager(new LocalEngineAnalytics(_journal)),
            new FacebookAnalyticsManager(new LocalSocialAppEvents(_journal, isSandbox: true)));

        sinks.LogGenericEvent(ev, new("level_index", 105), new("price", 1.5f), new("rewarded", true));

        // The mobile form has no 'rewarded' in any case: the boolean is left out, while the log
        // below still shows it.
        Assert.Equal([$"{ev} {{'level_index':105,'price':1.5}}"], Journal.Of(_stage, LocalMobileAnalytics.Sink));
        Assert.Equal([$"{ev} {engine}"], Journal.Of(_stage, LocalEngineAnalytics.Sink));
        // SingleOrDefault gives null for no line and throws for two, so it covers both the skipped
        // event and a doubled one.
        Assert.Equal(social, Journal.Of(_stage, LocalSocialAppEvents.Sink).SingleOrDefault());
        Assert.Equal($"{ev} event sent!\nWith parameters:\nlevel_index: 105\nprice: 1.5\nrewarded: True", _stage.Log[^1].Message);
    }

    [Theory]
    [InlineData(ServiceStatus.Available, "late")]
    [InlineData(ServiceStatus.Unavailable, null)]
    public void ABackEndThatIsNotReadyDropsEventsWhichAreStillLogged(ServiceStatus status, string? delivered)
    {
        var service = new SlowService();
        var sinks = new CombinedAnalyticsManager(new MobileAnalyticsManager(service));
        sinks.LogEvent("early");
        // The status arrives between the two events. "early" is lost even when the service turns
        // out to be available, so events are not held back for later delivery.
        service.OnPrepared!(status);
        sinks.LogEvent("late");

        Assert.Equal(delivered, service.Sent.SingleOrDefault());
        Assert.Equal("early event sent!", _stage.Log[0].Message);
    }

    [Fact]
    public void TheJournalStaysBoundedAndKeepsTheLatest()
    {
        // 35 entries of a tenth of MaxBytes each make about 3.5 times MaxBytes, well over the
        // allowed double, so older ones must have been dropped.
        for (var i = 0; i < 35; i++)
            _journal.Write("test", $"event{i}", new() { ["text"] = new string('x', AnalyticsJournal.MaxBytes / 10) });

        Assert.InRange(
            new DirectoryInfo(_stage.DataFolder).GetFiles().Sum(file => file.Length), 1, 2 * AnalyticsJournal.MaxBytes);
        Assert.StartsWith("event34 ", Journal.Of(_stage, "test")[^1]);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenWarnsOnce()
    {
        // A folder with the journal's name makes each write fail; neither may throw, and only one
        // may warn.
        Directory.CreateDirectory(Path.Combine(_stage.DataFolder, AnalyticsJournal.FileName));
        _journal.Write("test", "first", []);
        _journal.Write("test", "second", []);

        Assert.Equal(LogSeverity.Warning, Assert.Single(_stage.Log).Severity);
    }

    private sealed class SlowService : IMobileAnalytics
    {
        public Action<ServiceStatus>? OnPrepared { get; private set; }

        public List<string> Sent { get; } = [];

        public void Prepare(Action<ServiceStatus> onPrepared) => OnPrepared = onPrepared;

        public void Send(string name, EventData data) => Sent.Add(name);
    }
}
