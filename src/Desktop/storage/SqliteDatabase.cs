using System.Diagnostics;
using SQLitePCL;

namespace Desktop;

/// <summary>
/// One SQLite database, used through the library's own calls. The save runs a handful of statements; a data layer over
/// them would load two more libraries, and their code, for every player.
/// </summary>
internal sealed class SqliteDatabase : IDisposable
{
    /// <summary>How long a statement keeps trying while another connection holds the file.</summary>
    private static readonly TimeSpan BusyPatience = TimeSpan.FromSeconds(30);

    /// <summary>How long it waits between tries, rather than spinning on a file that another holds.</summary>
    private static readonly TimeSpan BusyPause = TimeSpan.FromMilliseconds(50);

    private readonly sqlite3 _handle;

    static SqliteDatabase() => Batteries_V2.Init();

    private SqliteDatabase(sqlite3 handle, string path)
    {
        _handle = handle;
        Path = path;
    }

    public string Path { get; }

    /// <summary>Opens the file for reading and writing, making it if it is missing.</summary>
    /// <exception cref="SqliteFailure"></exception>
    public static SqliteDatabase Open(string path)
    {
        var result = raw.sqlite3_open_v2(path, out var handle, raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE, null);
        if (result != raw.SQLITE_OK)
        {
            var failure = SqliteFailure.Of(result, handle);
            handle.Dispose();
            throw failure;
        }

        return new(handle, path);
    }

    /// <summary>Runs every statement of the text, each with the values that it names.</summary>
    /// <exception cref="SqliteFailure"></exception>
    public void Execute(string sql, params (string Name, object Value)[] values)
    {
        foreach (var statement in Statements(sql, values))
        {
            while (Step(statement))
            {
            }
        }
    }

    /// <summary>The first column of the first row of the first statement that gives rows, as text; the rest still run.</summary>
    public string? Text(string sql)
    {
        string? first = null;
        var isFound = false;
        foreach (var statement in Statements(sql, []))
        {
            while (Step(statement))
            {
                if (!isFound)
                    (first, isFound) = (raw.sqlite3_column_text(statement, 0).utf8_to_string(), true);
            }
        }

        return first;
    }

    /// <summary>The rows of one statement, read as they come. Each row is valid until the next is asked for.</summary>
    public IEnumerable<SqliteRow> Rows(string sql)
    {
        foreach (var statement in Statements(sql, []))
        {
            while (Step(statement))
                yield return new(statement);
        }
    }

    /// <summary>Takes the file for writing at once; the changes are undone unless committed.</summary>
    public SqliteTransaction BeginTransaction() => new(this);

    public bool IsInTransaction => raw.sqlite3_get_autocommit(_handle) == 0;

    public void Dispose() => _handle.Dispose();

    private IEnumerable<sqlite3_stmt> Statements(string sql, (string Name, object Value)[] values)
    {
        var rest = sql;
        while (!string.IsNullOrWhiteSpace(rest))
        {
            var started = Stopwatch.StartNew();
            int result;
            sqlite3_stmt statement;
            string tail;
            while (IsBusy(result = raw.sqlite3_prepare_v2(_handle, rest, out statement, out tail)) && started.Elapsed < BusyPatience)
            {
                statement.Dispose();
                Thread.Sleep(BusyPause);
            }

            using (statement)
            {
                Check(result);
                rest = tail;

                // Only a comment or blank space was left.
                if (statement.IsInvalid)
                    yield break;

                Bind(statement, values);
                yield return statement;
            }
        }
    }

    private void Bind(sqlite3_stmt statement, (string Name, object Value)[] values)
    {
        for (var index = 1; index <= raw.sqlite3_bind_parameter_count(statement); index++)
        {
            var name = raw.sqlite3_bind_parameter_name(statement, index).utf8_to_string();
            var (_, value) = Array.Find(values, candidate => candidate.Name == name);
            var result = value switch
            {
                string text => raw.sqlite3_bind_text(statement, index, text),
                byte[] bytes => raw.sqlite3_bind_blob(statement, index, bytes),
                bool flag => raw.sqlite3_bind_int64(statement, index, flag ? 1 : 0),
                long number => raw.sqlite3_bind_int64(statement, index, number),
                int number => raw.sqlite3_bind_int64(statement, index, number),
                null => throw new InvalidOperationException($"No value was given for {name}."),
                _ => throw new NotSupportedException($"{name} cannot hold a {value.GetType().Name}."),
            };
            if (result != raw.SQLITE_OK)
                throw SqliteFailure.Of(result, _handle);
        }
    }

    /// <returns>Whether a row is ready to read; false once the statement is done.</returns>
    private bool Step(sqlite3_stmt statement)
    {
        var started = Stopwatch.StartNew();
        int result;
        while (IsBusy(result = raw.sqlite3_step(statement)) && started.Elapsed < BusyPatience)
        {
            raw.sqlite3_reset(statement);
            Thread.Sleep(BusyPause);
        }

        if (result == raw.SQLITE_ROW)
            return true;
        if (result == raw.SQLITE_DONE)
            return false;

        throw SqliteFailure.Of(result, _handle);
    }

    private void Check(int result)
    {
        if (result != raw.SQLITE_OK)
            throw SqliteFailure.Of(result, _handle);
    }

    private static bool IsBusy(int result) => result is raw.SQLITE_BUSY or raw.SQLITE_LOCKED;
}

/// <summary>The columns of the row that a statement stands on.</summary>
internal readonly struct SqliteRow
{
    private readonly sqlite3_stmt _statement;

    internal SqliteRow(sqlite3_stmt statement) => _statement = statement;

    public string Text(int column) => raw.sqlite3_column_text(_statement, column).utf8_to_string();

    public byte[] Bytes(int column) => raw.sqlite3_column_blob(_statement, column).ToArray();

    public bool IsTrue(int column) => raw.sqlite3_column_int64(_statement, column) != 0;
}

/// <summary>A transaction that is rolled back when disposed before it is committed.</summary>
internal sealed class SqliteTransaction : IDisposable
{
    private readonly SqliteDatabase _database;
    private bool _isDone;

    internal SqliteTransaction(SqliteDatabase database)
    {
        _database = database;
        database.Execute("BEGIN IMMEDIATE;");
    }

    public void Commit()
    {
        _database.Execute("COMMIT;");
        _isDone = true;
    }

    public void Dispose()
    {
        // A statement that failed may have rolled it back already.
        if (!_isDone && _database.IsInTransaction)
            _database.Execute("ROLLBACK;");

        _isDone = true;
    }
}

/// <summary>SQLite refused: <see cref="ErrorCode"/> is its result, <see cref="ExtendedErrorCode"/> the detailed one.</summary>
internal sealed class SqliteFailure(string message, int errorCode, int extendedErrorCode) : Exception(message)
{
    public int ErrorCode { get; } = errorCode;

    public int ExtendedErrorCode { get; } = extendedErrorCode;

    internal static SqliteFailure Of(int result, sqlite3? database)
    {
        var isOpen = database is { IsInvalid: false };
        var message = isOpen ? raw.sqlite3_errmsg(database).utf8_to_string() : raw.sqlite3_errstr(result).utf8_to_string();
        return new($"SQLite Error {result}: '{message}'.", result, isOpen ? raw.sqlite3_extended_errcode(database) : result);
    }
}
