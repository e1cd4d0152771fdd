using System.Globalization;
using static SQLitePCL.raw;

namespace VelvetDune.Game.Data;

/// <summary>
/// The encrypted save file. It stays open while the game runs, so that a save costs its own writes and nothing more. A
/// failure is an answer, not an exception, and closes the file, so that the next operation finds it afresh.
/// </summary>
public sealed class SQLiteHelper : Singleton<SQLiteHelper>
{
    public const string DB_NAME = "tmp.png";

    // Folding in this much takes a few milliseconds; a start after a crash reads all of it.
    internal const long LongJournalBytes = 1 << 20;

    private Connection? _connection;
    private bool _isOperating;
    private bool _migrationChecked;
    private bool _integrityChecked;
    private bool _refusesWrites;
    private bool _hasOpened;

    public static string DatabasePath => Phone.DataFolder.PathOf(DB_NAME);

    /// <summary>Why the latest operation failed; null when it succeeded.</summary>
    public DatabaseException? LastError { get; private set; }

    /// <summary>
    /// The file that this run opened was deleted or replaced under it, and a file of that name is open now: whatever the
    /// game keeps must go into it whole, since it holds nothing of the game or another one's.
    /// </summary>
    public event Action? FileLost;

    /// <summary>An operation is under way, and whatever runs now joins it.</summary>
    internal bool IsOperating => _isOperating;

    /// <summary>Creates a table, or adds the trailing columns that it lacks. A table that lacks nothing is only read.</summary>
    public bool CreateTable(TableSchema table)
    {
        int present = Run(connection => ColumnCount(connection, table.Name));
        if (LastError is not null)
            return false;
        return present >= table.Columns.Count || Write(connection =>
        {
            present = ColumnCount(connection, table.Name);
            if (present == 0)
                connection.Execute(QueryBuilder.CreateTableQuery(table));
            else
                AlterTable(connection, table, present);
            return true;
        });
    }

    /// <summary>True when the table is there with every declared column; false also when it cannot be read.</summary>
    public bool HasColumns(TableSchema table) => Run(connection => ColumnCount(connection, table.Name)) >= table.Columns.Count;

    public bool InsertData(TableSchema table, IEnumerable<BaseDTO> records) => Write(connection =>
    {
        connection.Execute(QueryBuilder.InsertDataQuery(table), table.Columns, records);
        return true;
    });

    /// <summary>Gives an empty table row 1, with every column at its default. A table with a row is only read.</summary>
    public bool InsertInitData(string table) => CountAllData(table) > 0 || (LastError is null && Write(connection =>
    {
        if (CountAllData(table) == 0)
            connection.Execute($"INSERT INTO {table} ( id ) VALUES ( 1 );");
        return true;
    }));

    public bool ExecDeleteAll(string table) => Write(connection =>
    {
        connection.Execute($"DELETE FROM {table};");
        return true;
    });

    /// <summary>True when the table existed and is gone.</summary>
    public bool DropTable(string table) => Write(connection =>
    {
        if (!IsExistTable(table))
            return false;
        connection.Execute($"DROP TABLE {table};");
        return true;
    });

    /// <summary>True for a table of that name; a view or an index is no table.</summary>
    public bool IsExistTable(string table) => Run(connection => Convert.ToInt64(
        connection.Scalar($"SELECT count(*) FROM sqlite_master WHERE type='table' AND name='{table}';"),
        CultureInfo.InvariantCulture) > 0);

    public long CountAllData(string table) =>
        Run(connection => Convert.ToInt64(connection.Scalar($"SELECT COUNT(id) FROM {table};"), CultureInfo.InvariantCulture));

    /// <summary>Every row as a record, or null unless all of them could be read.</summary>
    public List<T>? GetAllData<T>(string table, Func<DataRow, T> toRecord) =>
        Run(connection => connection.ExecuteQuery($"SELECT * FROM {table};").Rows.Select(toRecord).ToList());

    public DataTable? GetDataById(string table, int id) =>
        Run(connection => connection.ExecuteQuery($"SELECT * FROM {table} WHERE id = {id};"));

    public string GetCipherVersion() => Run(connection => connection.Scalar("PRAGMA cipher_version;") as string) ?? "";

    /// <summary>
    /// Reads the whole file as the disk holds it now, so that damage shows at start-up and not in the middle of a game.
    /// </summary>
    public bool CheckIntegrity()
    {
        Forget();
        _integrityChecked = false;
        var isFoundWhole = SaveReadAhead.FoundWhole();
        return Run(connection =>
        {
            if (!isFoundWhole && connection.Scalar("PRAGMA quick_check(1);") is not "ok")
                throw new DatabaseException(SQLITE_CORRUPT, "the file is damaged");
            // Only a file known to be whole is changed, so that a damaged one is moved aside as it was found.
            connection.WriteAhead();
            return _integrityChecked = true;
        });
    }

    /// <summary>
    /// Folds a long journal into the file. A moment when nobody watches the frames suits it, since it waits for the disk.
    /// </summary>
    public void FoldLongJournal()
    {
        if (_connection is { } open && new FileInfo(open.JournalPath) is { Exists: true, Length: > LongJournalBytes })
            Run(connection => { connection.FoldJournal(); return true; });
    }

    /// <summary>Closes the file with its journal folded in, as a game that ends should. Any later operation opens it.</summary>
    public void Close()
    {
        if (_connection is { HasMoved: false } open)
            open.CloseWhole();
        Forget();
    }

    /// <summary>Keeps all that the operations write, or none of it. The first one to fail ends them.</summary>
    public bool ExecuteWithTransaction(Func<bool> operations) => Write(_ => operations());

    /// <summary>Opens the file once for several reads. The first one to fail ends them.</summary>
    public bool ExecuteOnOneConnection(Func<bool> operations) => Run(_ => operations());

    /// <summary>Leaves the file as it is for the rest of this run: every write answers false, without an error.</summary>
    public void RefuseWrites() => _refusesWrites = true;

    // A view or an index of that name has no columns here, so that creating the table fails rather than writing into it.
    private static int ColumnCount(Connection connection, string table) => connection.ExecuteQuery(
        $"SELECT name FROM pragma_table_info('{table}') WHERE (SELECT type FROM sqlite_master WHERE name = '{table}') = 'table';")
        .Rows.Count;

    private static void AlterTable(Connection connection, TableSchema table, int presentColumns)
    {
        foreach (var column in table.Columns.Skip(presentColumns))
            connection.Execute($"ALTER TABLE {table.Name} ADD COLUMN {column.Definition};");
    }

    private bool Write(Func<Connection, bool> work)
    {
        if (_refusesWrites)
        {
            LastError = null;
            return false;
        }
        if (_connection is { IsInTransaction: true })
            return work(_connection);

        return Run(connection =>
        {
            connection.TransactionStart();
            bool done = work(connection);
            if (done) connection.TransactionCommit();
            else connection.TransactionRollBack();
            return done;
        });
    }

    // An operation inside another shares its connection, and its failure is the outer one's.
    private T? Run<T>(Func<Connection, T> work)
    {
        if (_isOperating)
            return work(_connection!);

        LastError = null;
        _isOperating = true;
        try
        {
            return work(Connect());
        }
        catch (Exception error) when (error is DatabaseException or InvalidDataException)
        {
            Forget();
            LastError = error as DatabaseException ?? new DatabaseException(SQLITE_CORRUPT, error.Message);
            return default;
        }
        finally
        {
            _isOperating = false;
            // Whatever else went wrong, the next operation must not join a transaction left open.
            if (_connection is { IsInTransaction: true })
                Forget();
        }
    }

    // A file that was deleted or replaced under the game is opened again by its name, so that no save goes to a lost one.
    private Connection Connect()
    {
        if (_connection is { } open && open.Path == DatabasePath && !open.HasMoved)
            return open;
        bool isLost = _connection is { } gone && gone.Path == DatabasePath || _hasOpened && !File.Exists(DatabasePath);
        Forget();
        _connection = Open();
        _hasOpened = true;
        if (isLost)
            FileLost?.Invoke();
        return _connection;
    }

    /// <summary>Closes the file as it is, journal and all, without writing to it.</summary>
    private void Forget()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private Connection Open()
    {
        SaveReadAhead.Settle();
        // A disk that was full when the game started had no room for the key file, which may fit now.
        if (KeyStoreUtility.GetDBKey() is null)
            KeyStoreUtility.CopyDataFile();
        string key = KeyStoreUtility.GetDBKey() ?? throw new DatabaseException(SQLITE_CANTOPEN, "the key file is unreadable");
        // A file that was read ahead under this key is in the current format.
        _migrationChecked |= SaveReadAhead.FoundWhole();
        if (!_migrationChecked)
            CheckMigration(key);
        return OpenConnection(key);
    }

    // On a disk that has turned read-only, a save in write-ahead mode can be read only by a connection that never writes,
    // and where the journal's index cannot be made, only as a file that nothing changes: safe while no journal holds saves.
    // Writes fail then, and the next operation tries to open for writing again.
    private Connection OpenConnection(string key)
    {
        try
        {
            return Readable(new Connection(DatabasePath, key), isWriting: true);
        }
        catch (DatabaseException error) when (IsRefusedByTheDisk(error))
        {
            try
            {
                return Readable(new Connection(DatabasePath, key, onlyReads: true), isWriting: false);
            }
            catch (DatabaseException again) when (IsRefusedByTheDisk(again) && !File.Exists(DatabasePath + "-wal"))
            {
                return Readable(new Connection(DatabasePath, key, isUnchanging: true), isWriting: false);
            }
        }
    }

    private Connection Readable(Connection connection, bool isWriting)
    {
        try
        {
            if (_integrityChecked && isWriting)
                connection.WriteAhead();
            connection.ExecuteQuery("SELECT count(*) FROM sqlite_master;");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static bool IsRefusedByTheDisk(DatabaseException error) =>
        (error.Code & 0xFF) is SQLITE_READONLY or SQLITE_CANTOPEN && File.Exists(DatabasePath);

    /// <summary>Upgrades a file in an older cipher format, which at first looks like no database at all.</summary>
    private void CheckMigration(string key)
    {
        try
        {
            OpenConnection(key).Dispose();
        }
        catch (DatabaseException error) when (error.Code == SQLITE_NOTADB)
        {
            if (!MigrateCipherDB(key))
                throw;
        }
        _migrationChecked = true;
    }

    // Migration needs a connection that has read nothing yet, and reports failure as a row holding 1.
    private static bool MigrateCipherDB(string key)
    {
        using var connection = new Connection(DatabasePath, key);
        return connection.Scalar("PRAGMA cipher_migrate;") is null or "0" or 0L;
    }
}
