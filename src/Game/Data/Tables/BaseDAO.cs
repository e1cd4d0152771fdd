namespace VelvetDune.Game.Data;

/// <summary>An accessor, whatever its record.</summary>
public interface ITable
{
    TableSchema Schema { get; }
    string TableName { get; }
    bool Record2Cache();
    bool SaveAll();
}

/// <summary>Keeps every row of one table in memory. Reads and saves answer whether they succeeded.</summary>
public abstract class BaseDAO<T>(string tableName) : ITable where T : BaseDTO, new()
{
    public TableSchema Schema { get; } = new(tableName, typeof(T));
    public string TableName => Schema.Name;
    public List<T> Cache { get; protected set; } = [];
    public IReadOnlyList<T> Values => Cache;

    /// <summary>The row of a single-row table.</summary>
    public T Value => Cache.Count > 0 ? Cache[0] : throw new InvalidOperationException($"{TableName} is not loaded.");

    /// <summary>Replaces the cache with the stored rows; a missing or unreadable table leaves it empty.</summary>
    public bool Record2Cache()
    {
        var records = SQLiteHelper.I.GetAllData(TableName, Row2DTO);
        Cache = records ?? [];
        return records is not null;
    }

    public bool Save(T record) => Save([record]);

    public bool Save(Func<T, bool> predicate) => Save(Cache.Where(predicate));

    public bool Save(IEnumerable<T> records) => SQLiteHelper.I.ExecuteWithTransaction(() =>
        SQLiteHelper.I.CreateTable(Schema) && SQLiteHelper.I.InsertData(Schema, records));

    public virtual bool SaveAll() => Save(Cache);

    protected T Row2DTO(DataRow row)
    {
        var record = new T();
        foreach (var column in Schema.Columns)
            column.Write(record, row.Get(column.Name, column.Default));
        return record;
    }
}
