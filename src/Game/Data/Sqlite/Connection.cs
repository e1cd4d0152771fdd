using System.Text;
using SQLitePCL;
using static SQLitePCL.raw;

namespace VelvetDune.Game.Data;

/// <summary>An open, keyed SQLCipher connection. Closing it discards a transaction that was not committed.</summary>
internal sealed class Connection : IDisposable
{
    private const int LockPatienceMilliseconds = 100;

    private readonly sqlite3 _handle;

    static Connection() => Batteries_V2.Init();

    /// <summary>A connection that only reads never creates the file.</summary>
    public Connection(string path, string key, bool onlyReads = false)
    {
        int flags = onlyReads ? SQLITE_OPEN_READONLY : SQLITE_OPEN_READWRITE | SQLITE_OPEN_CREATE;
        int code = sqlite3_open_v2(path, out _handle, flags, null);
        if (code == SQLITE_OK)
            code = sqlite3_key(_handle, Encoding.UTF8.GetBytes(key));
        if (code != SQLITE_OK)
        {
            Dispose();
            throw new DatabaseException(code, sqlite3_errstr(code).utf8_to_string());
        }
        sqlite3_busy_timeout(_handle, LockPatienceMilliseconds);
    }

    public bool IsInTransaction => sqlite3_get_autocommit(_handle) == 0;

    public void Dispose() => _handle.Dispose();

    public void Execute(string sql) => Check(sqlite3_exec(_handle, sql));

    public void TransactionStart() => Execute("BEGIN IMMEDIATE;");
    public void TransactionCommit() => Execute("COMMIT;");
    public void TransactionRollBack() => Execute("ROLLBACK;");

    /// <summary>Runs one statement for each record, with the record's fields as its parameters.</summary>
    public void Execute(string sql, IReadOnlyList<Column> columns, IEnumerable<BaseDTO> records)
    {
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
        _ => sqlite3_bind_int64(statement, parameter, Convert.ToInt64(value)),
    };

    private static object? Read(sqlite3_stmt statement, int column) => sqlite3_column_type(statement, column) switch
    {
        SQLITE_INTEGER => sqlite3_column_int64(statement, column),
        SQLITE_FLOAT => sqlite3_column_double(statement, column),
        SQLITE_TEXT => sqlite3_column_text(statement, column).utf8_to_string(),
        SQLITE_BLOB => sqlite3_column_blob(statement, column).ToArray(),
        _ => null,
    };
}
