namespace Desktop;

/// <summary>Opens the save's SQLite file for durable writes, starting a new one beside a file that is damaged.</summary>
internal static class SaveDatabase
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteShortRead = 522;
    private const int PageSize = 4096;

    // Exclusive locking needs no shared-memory file, so an existing save still opens on a full disk.
    private const string SetUp = """
        PRAGMA locking_mode = EXCLUSIVE;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS preferences
            (name TEXT PRIMARY KEY NOT NULL, protected INTEGER NOT NULL, value BLOB NOT NULL) STRICT;
        SELECT name, protected, value FROM preferences LIMIT 0;
        """;

    public static SqliteDatabase Open(string path)
    {
        // SQLite would make the file readable by everyone. Its journal takes the permissions of the file.
        PrivateFiles.CreateIfMissing(path);

        // Beside a journal that it may not write, SQLite opens without complaint and then refuses every change.
        if (File.Exists(path + "-wal"))
            File.OpenHandle(path + "-wal", FileMode.Open, FileAccess.ReadWrite).Dispose();

        if (!IsOnlyJournalLeft(path) && OpenIfSound(path) is { } sound)
            return sound;

        var aside = PrivateFiles.AsideName(path);
        if (File.Exists(path + "-wal"))
            File.Move(path + "-wal", aside + "-wal", overwrite: true);

        File.Move(path, aside);
        PrivateFiles.CreateIfMissing(path);
        Log.Warning($"The save is damaged and was moved to {aside}");
        return OpenIfSound(path) ?? throw new IOException($"{path} does not keep what is written to it.");
    }

    /// <summary>A file that ends inside a page passes SQLite's check and then fails to read, at every start.</summary>
    private static void FillLastPage(string path)
    {
        using var file = PrivateFiles.Open(path, FileMode.OpenOrCreate);
        if (file.Length % PageSize is > 0 and var used)
            file.SetLength(file.Length - used + PageSize);
    }

    /// <summary>SQLite would start the file afresh and delete the journal, which holds the latest changes.</summary>
    private static bool IsOnlyJournalLeft(string path) =>
        new FileInfo(path).Length < PageSize && new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };

    /// <summary>Any other failure is the disk's, and no reason to put the save aside.</summary>
    private static bool IsDamage(SqliteFailure failure) =>
        failure.ErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase
        || failure.ExtendedErrorCode == SqliteShortRead;

    private static SqliteDatabase? OpenIfSound(string path)
    {
        FillLastPage(path);
        SqliteDatabase? database = null;
        var isSound = false;
        try
        {
            database = SqliteDatabase.Open(path);
            database.Execute(SetUp);

            // SQLite's own check does not read the last page of a long value.
            database.Execute("SELECT max(value) FROM preferences");
            isSound = database.Text("PRAGMA integrity_check(1)") is "ok";
            return isSound ? database : null;
        }
        catch (SqliteFailure failure) when (IsDamage(failure))
        {
            return null;
        }
        finally
        {
            if (!isSound)
                database?.Dispose();
        }
    }
}
