namespace Engine;

/// <summary>
/// A few threads kept for painting rasters side by side with the one that needs them. They are few and always the same,
/// because each thread that paints keeps a heap of its own, which holds on to memory once it has grown.
/// </summary>
internal static class Painters
{
    /// <summary>A player's machine has about this many cores to spare.</summary>
    private static readonly int Count = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    private static readonly Queue<Batch> Waiting = [];

    /// <summary>Work that nobody waits for yet, which a painter takes up only when nothing is waiting.</summary>
    private static readonly Queue<Batch> Ahead = [];

    /// <summary>
    /// Guards both queues, and wakes the painters. A blocking collection would do, but taking from either of two of them
    /// makes garbage each time a painter has to wait, which is after nearly every raster.
    /// </summary>
    private static readonly object Gate = new();

    /// <summary>How many threads paint at once, counting the one that asks.</summary>
    public static int Threads => Count + 1;

    static Painters()
    {
        for (var i = 0; i < Count; i++)
            new Thread(Work) { IsBackground = true, Name = "Painter" }.Start();
    }

    /// <summary>Runs the body for each index from 0, on this thread and the painters, and returns when all are done.</summary>
    /// <exception cref="AggregateException">Holds the first failure, after every index has run.</exception>
    public static void ForEach(int count, Action<int> body)
    {
        var batch = new Batch(count, body);
        Hand(Waiting, batch, Math.Min(Count, count - 1));

        // This thread takes its share, and so never waits for painters that are busy elsewhere.
        batch.Work();
        batch.Wait();
    }

    /// <summary>
    /// Hands the body for each index from 0 to the painters, and returns at once. Whoever needs the work done joins in
    /// with <see cref="Batch.Join"/>; with no painters, that does all of it.
    /// </summary>
    /// <param name="isDue">Whether a frame is to wait for it soon, so that it goes before the work ahead that is not.</param>
    public static Batch Start(int count, Action<int> body, bool isDue = false)
    {
        var batch = new Batch(count, body);
        Hand(isDue ? Waiting : Ahead, batch, Math.Min(Count, count));
        return batch;
    }

    /// <summary>Queues the batch once for each painter that is to join in, and wakes as many.</summary>
    private static void Hand(Queue<Batch> queue, Batch batch, int painters)
    {
        if (painters <= 0)
            return;

        lock (Gate)
        {
            for (var i = 0; i < painters; i++)
            {
                queue.Enqueue(batch);
                Monitor.Pulse(Gate);
            }
        }
    }

    private static void Work()
    {
        while (true)
        {
            // The queue of work waited for goes first, so a painter goes on with work ahead only while nothing else waits.
            Batch batch;
            lock (Gate)
            {
                while (Waiting.Count == 0 && Ahead.Count == 0)
                    Monitor.Wait(Gate);
                batch = Waiting.Count > 0 ? Waiting.Dequeue() : Ahead.Dequeue();
            }
            batch.Work();
        }
    }

    public sealed class Batch(int count, Action<int> body)
    {
        private readonly int _count = count;

        // Waited on with the monitor: an event that had to block would make a handle for each batch, to be finalised.
        private readonly object _done = new();
        private int _next = -1;
        private int _left = count;
        private Exception? _failure;

        public void Work()
        {
            for (var i = Interlocked.Increment(ref _next); i < _count; i = Interlocked.Increment(ref _next))
            {
                try
                {
                    body(i);
                }
                catch (Exception exception)
                {
                    Interlocked.CompareExchange(ref _failure, exception, null);
                }

                if (Interlocked.Decrement(ref _left) == 0)
                {
                    lock (_done)
                        Monitor.PulseAll(_done);
                }
            }
        }

        public bool IsDone => Volatile.Read(ref _left) == 0;

        /// <summary>Takes on what no painter has begun, then waits for the rest.</summary>
        /// <exception cref="AggregateException">Holds the first failure.</exception>
        public void Join()
        {
            Work();
            Wait();
        }

        public void Wait()
        {
            // The last bands are most often nearly done: a short spin saves going to sleep for them.
            var spin = new SpinWait();
            while (!IsDone && !spin.NextSpinWillYield)
                spin.SpinOnce();
            if (!IsDone)
            {
                lock (_done)
                {
                    while (!IsDone)
                        Monitor.Wait(_done);
                }
            }
            if (_failure is not null)
                throw new AggregateException(_failure);
        }
    }
}
