namespace VelvetDune.Game.Data;

/// <summary>An accessor, whatever its record.</summary>
public interface ITable
{
    TableSchema Schema { get; }
    string TableName { get; }
    bool Record2Cache();

    /// <summary>Reads the stored rows on the caller's connection, and returns the step that makes them the cache.</summary>
    /// <exception cref="DatabaseException">The table is missing or unreadable.</exception>
    /// <exception cref="InvalidDataException">A value does not fit its column.</exception>
    internal Action ReadOn(Connection connection);

    bool SaveAll();
}

/// <summary>Keeps every row of one table in memory. Reads and saves answer whether they succeeded.</summary>
public abstract class BaseDAO<T>(string tableName) : ITable where T : BaseDTO, new()
{
    public TableSchema Schema { get; } = new(tableName, typeof(T));
    public string TableName => Schema.Name;
    public List<T> Cache { get; protected set; } = [];
    public IReadOnlyList<T> Values => Cache;

    /// <summary>The first row, which is the row of a single-row table; null while the cache is empty.</summary>
    public T? Value => Cache.Count > 0 ? Cache[0] : null;

    /// <summary>Replaces the cache with the stored rows; a missing or unreadable table leaves it empty.</summary>
    public bool Record2Cache()
    {
        var records = SQLiteHelper.I.GetAllData(TableName, Row2DTO);
        Cache = records ?? [];
        return records is not null;
    }

    Action ITable.ReadOn(Connection connection)
    {
        var records = connection.ExecuteQuery($"SELECT * FROM {TableName};").Rows.Select(Row2DTO).ToList();
        return () => Cache = records;
    }

    public bool Save(T record) => Save([record]);

    public bool Save(Func<T, bool> predicate) => Save(Cache.Where(predicate));

    public bool Save(IEnumerable<T> records) => Write(records);

    /// <summary>Creates or widens the table, and writes the records, in one transaction.</summary>
    protected virtual bool Write(IEnumerable<T> records) => SQLiteHelper.I.ExecuteWithTransaction(() =>
        SQLiteHelper.I.CreateTable(Schema) && SQLiteHelper.I.InsertData(Schema, records));

    public virtual bool SaveAll() => Save(Cache);

    protected T Row2DTO(DataRow row)
    {
        var record = new T();
        foreach (var column in Schema.Columns)
            column.Write(record, row.Get(column.Name, Absent(column)));
        return record;
    }

    /// <summary>What a column that the rows lack reads as.</summary>
    protected virtual object Absent(Column column) => column.Default;
}
