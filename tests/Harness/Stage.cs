using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>
/// An engine with no window, on a stepped clock with seeded randomness. An exception that escapes from any callback
/// fails the step during which it happened.
/// </summary>
public partial class Stage : IDisposable
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    private const float DefaultPatience = 30;

    private readonly List<LogEntry> _log = [];
    private Exception? _unhandled;
    private bool _isDisposed;

    public Stage(StageOptions? options = null)
    {
        options ??= new StageOptions();
        StaticState.Reset();
        Engine.Log.Written += Record;
        OwnsDataFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("zelvik-").FullName;
        Time = new SteppedClock(options.StartsAt);
        Runtime = new Runtime(
            new RuntimeOptions { Time = Time, Seed = options.Seed, Platform = options.Platform, DataFolder = DataFolder });
    }

    /// <summary>After every frame, which is where a window would draw it.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; }

    /// <summary>Advance it by hand to make the clock jump between two frames.</summary>
    public SteppedClock Time { get; }

    public string DataFolder { get; }

    /// <summary>
    /// While set, every reply arrives on the frame after its request, however long the socket took. Clear it to play on
    /// while a server is silent.
    /// </summary>
    public bool WaitsForNetwork { get; set; } = true;

    /// <summary>Whether the folder goes when the stage does.</summary>
    protected bool OwnsDataFolder { get; set; }

    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>The first scene; an empty one is loaded if there is none yet.</summary>
    public Scene Scene => Runtime.Scenes.Loaded.Count > 0 ? Runtime.Scenes.Active : Runtime.Scenes.LoadNow("Stage", _ => { });

    /// <summary>Puts the trees on a new canvas, runs a frame and returns the canvas.</summary>
    public Node Show(params IEnumerable<Node?> trees)
    {
        var canvas = Scene.Add(Canvas.Create("Canvas", depth: 0, trees));
        Step();
        return canvas;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForNetwork)
                Runtime.System<WebTraffic>().WaitForReplies();
            Time.Advance(FrameLength);
            Runtime.Tick();
            Stepped?.Invoke();
            ThrowIfFaulted();
        }
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <param name="patience">In seconds of the stepped clock.</param>
    public void RunUntil(
        Func<bool> condition,
        float patience = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = FramesIn(patience); !condition(); frames--)
        {
            if (frames == 0)
                throw new TimeoutException(
                    $"Waited {patience} s for {what}.\n{DescribeScreen()}\nPicture: {Screenshot("timeout")}");
            Step();
        }
    }

    public void ClearLog()
    {
        lock (_log)
            _log.Clear();
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        Runtime.Dispose();
        Engine.Log.Written -= Record;
        if (OwnsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowIfFaulted();
    }

    private static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * 60 - 0.001f);

    private void Record(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
        if (entry.Severity == LogSeverity.Unhandled)
            _unhandled ??= entry.Exception;
    }

    private void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref _unhandled, null) is { } exception)
            throw new InvalidOperationException($"A callback threw: {exception.Message}", exception);
    }
}
