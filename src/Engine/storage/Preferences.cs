namespace Engine;

/// <summary>A store's values held in memory: reads never touch the disk, and writes go through to it at once.</summary>
public sealed class Preferences
{
    private readonly IPreferenceStore _store;
    private readonly Dictionary<string, Preference> _saved;
    private Dictionary<string, Preference?> _pending = [];
    private bool _inTransaction;

    public Preferences(IPreferenceStore store)
    {
        _store = store;
        _saved = new(store.Load());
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
        }
    }

    public void DeleteAll() => Transaction(() =>
    {
        _pending.Clear();
        foreach (var key in _saved.Keys)
            _pending[key] = null;
    });

    internal Preference? Find(string key) => _pending.TryGetValue(key, out var value) ? value : _saved.GetValueOrDefault(key);

    internal void Change(string key, Preference? value)
    {
        // Most saves repeat what is stored already, and each real one waits for the disk.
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

        try
        {
            _store.Write(_pending);
            _pending.ApplyTo(_saved);
        }
        catch (IOException failure)
        {
            Log.Error($"Could not save {string.Join(", ", _pending.Keys)}: {failure.Message}");
        }
    }
}
