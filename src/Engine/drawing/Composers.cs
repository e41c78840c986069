namespace Engine;

/// <summary>
/// A few threads kept for composing a frame side by side with the main thread, a band of it each. Apart from the painters,
/// which may be busy for many frames painting ahead, so that a frame never waits behind that work.
/// </summary>
/// <remarks>
/// A run costs no allocation: its body and size sit in one of two slots, and whoever takes a piece of work claims it by
/// moving a single word that holds the run's number with the next index. A thread woken late for a run that is over finds
/// that word moved on, and so can only take work of the run under way, whose slot stays put until that run is done.
/// </remarks>
internal static class Composers
{
    /// <summary>A player's machine has about this many cores to spare.</summary>
    private static readonly int Count = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    // Waits that block without spinning first: a composer that has run out of bands would otherwise spin on a core for
    // longer than most bands take, and that would be processor time spent in every frame painted in bands.
    private static readonly AutoResetEvent[] Wakes = [.. Enumerable.Range(0, Count).Select(_ => new AutoResetEvent(false))];
    private static readonly ManualResetEventSlim Done = new(false, spinCount: 1);
    private static readonly Action<int>?[] Bodies = new Action<int>?[2];
    private static readonly int[] Sizes = new int[2];
    private static readonly Lock Starting = new();
    private static readonly Lock Running = new();

    /// <summary>The run's number in the high half, the next index to take in the low half.</summary>
    private static long _claims;

    private static int _left;
    private static Exception? _failure;
    private static bool _isStarted;

    /// <summary>How many threads compose at once, counting the one that asks.</summary>
    public static int Threads => Count + 1;

    /// <summary>
    /// Runs the body for each index from 0, on this thread and the composers, and returns when all are done. While
    /// another thread runs work, as another window's renderer may, this one does all of it itself.
    /// </summary>
    /// <exception cref="AggregateException">Holds the first failure, after every index has run.</exception>
    public static void Run(int count, Action<int> body)
    {
        if (count <= 0)
            return;

        Start();
        if (!Running.TryEnter())
        {
            RunHere(count, body);
            return;
        }

        try
        {
            RunShared(count, body);
        }
        finally
        {
            Running.Exit();
        }
    }

    private static void RunHere(int count, Action<int> body)
    {
        Exception? first = null;
        for (var i = 0; i < count; i++)
        {
            try
            {
                body(i);
            }
            catch (Exception exception)
            {
                first ??= exception;
            }
        }
        if (first is not null)
            throw new AggregateException(first);
    }

    private static void RunShared(int count, Action<int> body)
    {
        var run = (int)(Volatile.Read(ref _claims) >>> 32) + 1;
        (Bodies[run & 1], Sizes[run & 1], _left, _failure) = (body, count, count, null);
        Volatile.Write(ref _claims, (long)run << 32);
        for (var i = 0; i < Math.Min(Count, count - 1); i++)
            Wakes[i].Set();

        // This thread takes its share, and so never waits for composers that are slow to wake.
        Work();
        WaitForAll();
        Bodies[run & 1] = null;
        if (_failure is { } failure)
            throw new AggregateException(failure);
    }

    /// <summary>Starts the composers, once, and has each go through a run: the first frame in bands should cost no more
    /// than the next, nor allocate.</summary>
    public static void Start()
    {
        if (Volatile.Read(ref _isStarted))
            return;

        lock (Starting)
        {
            if (_isStarted)
                return;

            for (var i = 0; i < Count; i++)
                new Thread(Serve) { IsBackground = true, Name = "Composer" }.Start(Wakes[i]);
            Volatile.Write(ref _isStarted, true);
        }
        Run(Threads, static _ => { });
    }

    private static void Serve(object? wake)
    {
        while (true)
        {
            ((AutoResetEvent)wake!).WaitOne();
            Work();
        }
    }

    private static void Work()
    {
        while (true)
        {
            var claims = Volatile.Read(ref _claims);
            var (run, index) = ((int)(claims >>> 32), (int)claims);
            if (index >= Sizes[run & 1])
                return;
            if (Interlocked.CompareExchange(ref _claims, claims + 1, claims) != claims)
                continue;

            // Claimed: this run cannot end, nor its slot be reused, before this index is done.
            try
            {
                Bodies[run & 1]!(index);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref _failure, exception, null);
            }

            if (Interlocked.Decrement(ref _left) == 0)
                Done.Set();
        }
    }

    /// <summary>The last band is often just being finished elsewhere, so a short spin comes before sleeping.</summary>
    private static void WaitForAll()
    {
        var spinner = new SpinWait();
        while (Volatile.Read(ref _left) != 0 && !spinner.NextSpinWillYield)
            spinner.SpinOnce();

        // A signal left over from the last run may wake this early, so the count decides.
        while (true)
        {
            Done.Reset();
            if (Volatile.Read(ref _left) == 0)
                return;
            Done.Wait();
        }
    }
}
