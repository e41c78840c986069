namespace Engine;

/// <summary>
/// Carries committed transactions to the store, in the order they were made. A store that waits for the disk is written on a
/// thread of its own, so that no frame waits for it; any other store is written at once, on the caller's thread.
/// </summary>
/// <remarks>
/// Transactions that queue up while the disk is busy are merged into one write, later values over earlier ones. A write is
/// whole or absent on the disk, so a crash can only lose the latest transactions, never one from the middle nor half of one.
/// A write that fails is logged and kept: it goes to the disk together with the next transaction, or at the next durable
/// point, and until then the store is not reported as holding it.
/// </remarks>
internal sealed class PreferenceWriter : IDisposable
{
    private readonly IPreferenceStore _store;
    private readonly Thread? _thread;
    private readonly object _gate = new();
    private readonly List<Waiter> _waiters = [];

    /// <summary>Every change not yet on the disk, merged in order; those of a failed write stay here for the next one.</summary>
    private Dictionary<string, Preference?> _unsaved = [];

    private long _made;
    private long _taken;
    private long _durable;
    private long _attempts;
    private bool _isRetryAsked;
    private bool _isWriting;
    private bool _isStopping;
    private bool _isStopped;

    public PreferenceWriter(IPreferenceStore store)
    {
        _store = store;
        if (!store.WaitsForDisk)
            return;

        // A background thread, so that a host that forgets to dispose can still end; disposing drains the queue first.
        _thread = new(WriteUntilStopped) { IsBackground = true, Name = "Save writer" };
        _thread.Start();
    }

    /// <summary>Queues one transaction's changes. The caller may reuse the dictionary as soon as this returns.</summary>
    public void Enqueue(IReadOnlyDictionary<string, Preference?> changes)
    {
        lock (_gate)
        {
            foreach (var (key, value) in changes)
                _unsaved[key] = value;
            _made++;
            Monitor.PulseAll(_gate);
        }

        if (IsInline)
            WriteTaken(Take()!.Value);
    }

    /// <summary>
    /// Completes with true once every transaction queued so far is on the disk, or with false when a write of them, tried
    /// again after this call, fails. Complete at once when nothing is waiting.
    /// </summary>
    public Task<bool> Saved()
    {
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Answer(done);
        return done.Task;
    }

    /// <summary>Completes <paramref name="done"/> as <see cref="Saved"/> completes its task.</summary>
    public void Answer(TaskCompletionSource<bool> done)
    {
        lock (_gate)
        {
            if (_durable == _made)
            {
                done.SetResult(true);
                return;
            }

            _waiters.Add(new(_made, _attempts, done));
            _isRetryAsked = true;
            Monitor.PulseAll(_gate);
        }

        if (IsInline && Take() is { } batch)
            WriteTaken(batch);
    }

    /// <summary>Returns once no write is under way and none is due: every transaction queued so far has been tried.</summary>
    public void WaitUntilTried()
    {
        lock (_gate)
        {
            while (!IsInline && (_isWriting || HasWork()))
                Monitor.Wait(_gate);
        }
    }

    /// <summary>Writes what is queued, tries once more what failed, and stops the thread.</summary>
    public void Dispose()
    {
        if (_thread is null || _isStopped)
        {
            if (Take() is { } batch)
                WriteTaken(batch);
        }
        else
        {
            lock (_gate)
            {
                _isStopping = _isRetryAsked = true;
                Monitor.PulseAll(_gate);
            }

            _thread.Join();
            _isStopped = true;
        }

        List<Waiter> unanswered;
        lock (_gate)
        {
            if (_unsaved.Count > 0)
                Log.Error($"Stopped without saving {string.Join(", ", _unsaved.Keys)}");
            unanswered = [.. _waiters];
            _waiters.Clear();
        }

        foreach (var waiter in unanswered)
            waiter.Done.TrySetResult(false);
    }

    /// <summary>Without a thread, or once it has stopped, each write is made on the caller's thread.</summary>
    private bool IsInline => _thread is null || _isStopped;

    private void WriteUntilStopped()
    {
        while (Take() is { } batch)
            WriteTaken(batch);
    }

    /// <summary>
    /// The next write: everything unsaved, once there are transactions not yet tried or a durable point asks for another
    /// try. The writer thread waits for one; the caller's thread does not. Null when there is nothing to write.
    /// </summary>
    private Batch? Take()
    {
        lock (_gate)
        {
            while (!HasWork() && !IsInline && !_isStopping)
                Monitor.Wait(_gate);

            if (!HasWork())
                return null;

            var batch = new Batch(_unsaved, _made, ++_attempts);
            (_unsaved, _taken, _isRetryAsked, _isWriting) = ([], _made, false, true);
            return batch;
        }
    }

    private bool HasWork() => _unsaved.Count > 0 && (_made > _taken || _isRetryAsked);

    private void WriteTaken(Batch batch)
    {
        Exception? failure = null;
        try
        {
            _store.Write(batch.Changes);
        }
        catch (Exception caught)
        {
            failure = caught;
        }

        if (failure is not null)
            Log.Error($"Could not save {string.Join(", ", batch.Changes.Keys)}: {failure.Message}");

        List<(Waiter, bool)> answered = [];
        lock (_gate)
        {
            if (failure is null)
            {
                _durable = batch.UpTo;
            }
            else
            {
                // Later transactions were merged on top in the meantime; the failed ones go under them, as they came first.
                foreach (var (key, value) in _unsaved)
                    batch.Changes[key] = value;
                _unsaved = batch.Changes;
            }

            foreach (var waiter in _waiters)
            {
                if (waiter.UpTo <= _durable)
                    answered.Add((waiter, true));
                else if (failure is not null && waiter.UpTo <= batch.UpTo && batch.Attempt > waiter.AttemptsBefore)
                    answered.Add((waiter, false));
            }

            _waiters.RemoveAll(waiter => answered.Exists(answer => answer.Item1 == waiter));
        }

        // Answered before the write counts as over, so that a host waiting for the writes finds every answer given.
        foreach (var (waiter, isDurable) in answered)
            waiter.Done.SetResult(isDurable);

        lock (_gate)
        {
            _isWriting = false;
            Monitor.PulseAll(_gate);
        }
    }

    private readonly record struct Batch(Dictionary<string, Preference?> Changes, long UpTo, long Attempt);

    /// <param name="UpTo">The transactions that must be on the disk.</param>
    /// <param name="AttemptsBefore">Only a write begun after this many may answer that they could not be saved.</param>
    private sealed record Waiter(long UpTo, long AttemptsBefore, TaskCompletionSource<bool> Done);
}
