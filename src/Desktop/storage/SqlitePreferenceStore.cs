namespace Desktop;

/// <summary>
/// The save on disk: one row a preference, one SQLite transaction a write. Each write waits for the disk, so the game writes
/// from a thread of its own; the connection and the codec are used by one thread at a time, never by two at once.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    public const string SaveFile = "save.db";
    public const string KeyFile = "save.key";

    private readonly PreferenceCodec _codec;
    private readonly SqliteDatabase _database;

    private SqlitePreferenceStore(string folder)
    {
        _codec = new(InstallKey.LoadOrCreate(Path.Combine(folder, KeyFile)));
        _database = SaveDatabase.Open(Path.Combine(folder, SaveFile));
        SetAsideUnreadableValues();
    }

    /// <exception cref="StartupException">The files cannot be opened for writing.</exception>
    public static SqlitePreferenceStore Open(string folder)
    {
        try
        {
            return new(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteFailure)
        {
            throw DataFolder.Unwritable(folder, failure);
        }
    }

    public IReadOnlyDictionary<string, Preference> Load() =>
        ReadRows().Where(row => row.Value is not null).ToDictionary(row => row.Name, row => row.Value!);

    public void Write(IReadOnlyDictionary<string, Preference?> changes)
    {
        try
        {
            using var transaction = _database.BeginTransaction();
            foreach (var (name, value) in changes)
                WriteRow(name, value);

            transaction.Commit();
        }
        catch (SqliteFailure failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public bool WaitsForDisk => true;

    public void Dispose()
    {
        _database.Dispose();
        _codec.Dispose();
    }

    private IEnumerable<(string Name, Preference? Value)> ReadRows()
    {
        foreach (var row in _database.Rows("SELECT name, value, protected FROM preferences"))
        {
            var name = row.Text(0);
            yield return (name, _codec.Decode(name, row.Bytes(1), row.IsTrue(2)));
        }
    }

    private void WriteRow(string name, Preference? value)
    {
        if (value is null)
        {
            _database.Execute("DELETE FROM preferences WHERE name = $name", ("$name", name));
            return;
        }

        _database.Execute(
            "REPLACE INTO preferences (name, protected, value) VALUES ($name, $protected, $value)",
            ("$name", name), ("$protected", value.IsProtected), ("$value", _codec.Encode(name, value)));
    }

    /// <summary>The game would overwrite values it cannot read, although the right key may yet turn up: keep a copy.</summary>
    private void SetAsideUnreadableValues()
    {
        var unreadable = ReadRows().Where(row => row.Value is null).ToDictionary();
        if (unreadable.Count == 0)
            return;

        var aside = PrivateFiles.AsideName(_database.Path);
        PrivateFiles.CreateIfMissing(aside);
        _database.Execute("VACUUM INTO $path", ("$path", aside));
        Write(unreadable);
        Log.Warning($"Could not read {string.Join(", ", unreadable.Keys)} from the save; it is kept as it was in {aside}");
    }
}
