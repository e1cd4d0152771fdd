using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using SQLitePCL;
using static SQLitePCL.raw;

namespace VelvetDune.Game.Data;

/// <summary>
/// An open, keyed SQLCipher connection. Closing it discards a transaction that was not committed, and leaves the
/// write-ahead journal as it is unless <see cref="CloseWhole"/> says otherwise.
/// </summary>
internal sealed class Connection : IDisposable
{
    private const int LockPatienceMilliseconds = 100;
    private const int HasMovedControl = 20;

    private static readonly byte[] MainDatabase = "main\0"u8.ToArray();

    private readonly sqlite3 _handle;
    private readonly bool _isCounted;

    static Connection() => Batteries_V2.Init();

    /// <summary>
    /// A connection that only reads never creates the file. One that takes the file as unchanging also reads it where its
    /// journal's index cannot be made, as on a read-only disk; it must not be used while a journal beside it holds saves.
    /// </summary>
    public Connection(string path, string key, bool onlyReads = false, bool isUnchanging = false)
    {
        Path = path;
        // Reads ahead on another thread would make the count differ from run to run.
        _isCounted = !onlyReads;
        Touch(isOpen: true);
        int flags = onlyReads || isUnchanging ? SQLITE_OPEN_READONLY : SQLITE_OPEN_READWRITE | SQLITE_OPEN_CREATE;
        int code = isUnchanging
            ? sqlite3_open_v2($"file:{EscapedForUri(path)}?immutable=1", out _handle, flags | SQLITE_OPEN_URI, null)
            : sqlite3_open_v2(path, out _handle, flags, null);
        if (code == SQLITE_OK)
            code = sqlite3_key(_handle, Encoding.UTF8.GetBytes(key));
        // Folding the journal into the file syncs the disk twice, which the game does at moments of its own choosing.
        if (code == SQLITE_OK)
            code = sqlite3_db_config(_handle, SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        if (code != SQLITE_OK)
        {
            Dispose();
            throw new DatabaseException(code, sqlite3_errstr(code).utf8_to_string());
        }
        sqlite3_busy_timeout(_handle, LockPatienceMilliseconds);
    }

    public string Path { get; }

    public string JournalPath => Path + "-wal";

    public bool IsInTransaction => sqlite3_get_autocommit(_handle) == 0;

    /// <summary>The file was deleted or replaced since it was opened, so that what is written here would be lost.</summary>
    public bool HasMoved => FileControl(_handle.DangerousGetHandle(), MainDatabase, HasMovedControl, out int moved) != SQLITE_OK
        || moved != 0;

    public void Dispose() => _handle.Dispose();

    /// <summary>
    /// Commits to a journal beside the file, which is synced only when it is folded in: a killed process still loses
    /// nothing, and a power cut loses at most the latest saves, never the file. Where no journal can be made beside the
    /// file, each commit keeps waiting for the disk.
    /// </summary>
    public void WriteAhead()
    {
        try
        {
            if (Scalar("PRAGMA journal_mode = WAL;") is "wal")
                Execute("PRAGMA synchronous = NORMAL;");
        }
        catch (DatabaseException error) when (error.MayPass)
        {
            // A disk that is full or locked keeps the journal it has, and the next connection asks again.
        }
    }

    /// <summary>Moves every commit in the journal into the file and empties the journal.</summary>
    public void FoldJournal() => Execute("PRAGMA wal_checkpoint(TRUNCATE);");

    /// <summary>Closes with the journal folded into the file and removed, so that the file alone holds the save.</summary>
    public void CloseWhole()
    {
        sqlite3_db_config(_handle, SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 0, out _);
        Dispose();
    }

    public void Execute(string sql)
    {
        Touch();
        Check(sqlite3_exec(_handle, sql));
    }

    public void TransactionStart() => Execute("BEGIN IMMEDIATE;");
    public void TransactionCommit() => Execute("COMMIT;");
    public void TransactionRollBack() => Execute("ROLLBACK;");

    /// <summary>Runs one statement for each record, with the record's fields as its parameters.</summary>
    public void Execute(string sql, IReadOnlyList<Column> columns, IEnumerable<BaseDTO> records)
    {
        Touch();
        using var statement = Prepare(sql);
        foreach (var record in records)
        {
            for (int i = 0; i < columns.Count; i++)
                Check(ParameterBinding(statement, i + 1, columns[i].Read(record)));
            Check(sqlite3_step(statement));
            Check(sqlite3_reset(statement));
        }
    }

    public DataTable ExecuteQuery(string sql)
    {
        Touch();
        using var statement = Prepare(sql);
        int width = sqlite3_column_count(statement);
        var names = Enumerable.Range(0, width).Select(i => sqlite3_column_name(statement, i).utf8_to_string());
        var table = new DataTable([.. names]);
        while (Check(sqlite3_step(statement)) == SQLITE_ROW)
        {
            var values = new object?[width];
            for (int i = 0; i < width; i++)
                values[i] = Read(statement, i);
            table.AddRow(values);
        }
        return table;
    }

    /// <summary>The first value of the first row, or null when there is no row.</summary>
    public object? Scalar(string sql) => ExecuteQuery(sql).Rows is [var first, ..] ? first[0] : null;

    private void Touch(bool isOpen = false)
    {
        if (_isCounted)
            DiskFaults.Before(isOpen);
    }

    private sqlite3_stmt Prepare(string sql)
    {
        Check(sqlite3_prepare_v2(_handle, sql, out var statement));
        return statement;
    }

    private int Check(int code) => code is SQLITE_OK or SQLITE_ROW or SQLITE_DONE
        ? code
        : throw new DatabaseException(code, sqlite3_errmsg(_handle).utf8_to_string());

    private static int ParameterBinding(sqlite3_stmt statement, int parameter, object? value) => value switch
    {
        string text => sqlite3_bind_text(statement, parameter, text),
        float real => sqlite3_bind_double(statement, parameter, real),
        _ => sqlite3_bind_int64(statement, parameter, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
    };

    private static string EscapedForUri(string path) => path.Replace("%", "%25").Replace("?", "%3f").Replace("#", "%23");

    [DllImport("e_sqlcipher", EntryPoint = "sqlite3_file_control")]
    private static extern int FileControl(IntPtr database, byte[] name, int control, out int answer);

    private static object? Read(sqlite3_stmt statement, int column) => sqlite3_column_type(statement, column) switch
    {
        SQLITE_INTEGER => sqlite3_column_int64(statement, column),
        SQLITE_FLOAT => sqlite3_column_double(statement, column),
        SQLITE_TEXT => sqlite3_column_text(statement, column).utf8_to_string(),
        SQLITE_BLOB => sqlite3_column_blob(statement, column).ToArray(),
        _ => null,
    };
}
