namespace Engine;

/// <summary>
/// A store's values held in memory: reads never touch the disk, and each change is seen the moment it is made. Writes go
/// to the store in the order they were made, in the background when the store waits for the disk.
/// </summary>
public sealed class Preferences : IDisposable
{
    private readonly PreferenceWriter _writer;
    private readonly Dictionary<string, Preference> _saved;
    private readonly List<TaskCompletionSource<bool>> _askedInTransaction = [];
    private Dictionary<string, Preference?> _pending = [];
    private bool _inTransaction;

    public Preferences(IPreferenceStore store)
    {
        _saved = new(store.Load());
        _writer = new(store);
        Plain = new(this, isProtected: false);
        Protected = new(this, isProtected: true);
    }

    public PreferenceView Plain { get; }

    public PreferenceView Protected { get; }

    /// <summary>Stores all the writes together, or none if they throw. A nested transaction joins the outer one.</summary>
    public void Transaction(Action writes)
    {
        if (_inTransaction)
        {
            JoinTransaction(writes);
            return;
        }

        _inTransaction = true;
        try
        {
            writes();
            Commit();
        }
        finally
        {
            _inTransaction = false;
            _pending.Clear();
            foreach (var asked in _askedInTransaction)
                _writer.Answer(asked);
            _askedInTransaction.Clear();
        }
    }

    public void DeleteAll() => Transaction(() =>
    {
        _pending.Clear();
        foreach (var key in _saved.Keys)
            _pending[key] = null;
    });

    /// <summary>
    /// Completes with true once every transaction committed so far is on the disk, or with false when writing them, tried
    /// again after this call, fails. Asked inside a transaction, it waits for that one too. Anything done outside the game
    /// on the strength of saved values waits for this.
    /// </summary>
    public Task<bool> Saved()
    {
        if (!_inTransaction)
            return _writer.Saved();

        var asked = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        _askedInTransaction.Add(asked);
        return asked.Task;
    }

    /// <summary>Blocks until <see cref="Saved"/> completes. For the rare steps that may not go on before it.</summary>
    /// <exception cref="InvalidOperationException">Inside a transaction, which could never end.</exception>
    public bool Flush() => _inTransaction
        ? throw new InvalidOperationException("A transaction cannot wait for itself to be saved.")
        : _writer.Saved().GetAwaiter().GetResult();

    /// <summary>
    /// Blocks until every transaction committed so far has been tried, and any try that a durable point asked for. For
    /// hosts on a stepped clock, which the disk does not wait for.
    /// </summary>
    public void WaitForWrites() => _writer.WaitUntilTried();

    /// <summary>Writes whatever is queued before it returns.</summary>
    public void Dispose() => _writer.Dispose();

    internal Preference? Find(string key) => _pending.TryGetValue(key, out var value) ? value : _saved.GetValueOrDefault(key);

    internal void Change(string key, Preference? value)
    {
        // Most saves repeat what is stored already, and each real one costs a write.
        if (Find(key) == value)
            return;

        if (_inTransaction)
            _pending[key] = value;
        else
            Transaction(() => _pending[key] = value);
    }

    /// <summary>The outer transaction may catch the exception and go on to commit, which must not store half of these.</summary>
    private void JoinTransaction(Action writes)
    {
        var before = new Dictionary<string, Preference?>(_pending);
        try
        {
            writes();
        }
        catch
        {
            _pending = before;
            throw;
        }
    }

    private void Commit()
    {
        if (_pending.Count == 0)
            return;

        _pending.ApplyTo(_saved);
        _writer.Enqueue(_pending);
    }
}
