namespace VelvetDune.Game.Data;

/// <summary>A player accessor, whatever its record.</summary>
public interface IPlayerTable : ITable
{
    bool Init();

    /// <summary>The table has every declared column and, if it holds one row, that row: a start need not write it.</summary>
    bool IsReady { get; }

    /// <summary>A single-row table whose cache lacks its row.</summary>
    bool LacksItsRow { get; }

    /// <summary>Begins the cache anew in memory, as a table that was just created would read: for a save out of reach.</summary>
    void StartEmpty();

    /// <summary>For <see cref="PlayerSave"/>, which decides when: these records, or with none the whole cache.</summary>
    internal bool Write(IEnumerable<BaseDTO>? records);
}

/// <summary>A table of the player's: either one row, or a list that only grows.</summary>
public abstract class PlayerBaseDAO<T>(string tableName, bool isSingleCol = false) : BaseDAO<T>(tableName), IPlayerTable
    where T : PlayerBaseDTO, new()
{
    public bool Init() => SQLiteHelper.I.CreateTable(Schema) && (!isSingleCol || SQLiteHelper.I.InsertInitData(TableName));

    public bool IsReady => SQLiteHelper.I.HasColumns(Schema) && (!isSingleCol || SQLiteHelper.I.CountAllData(TableName) > 0);

    public bool LacksItsRow => isSingleCol && Cache.Count == 0;

    public void StartEmpty() => Cache = isSingleCol ? [SeededRow()] : [];

    /// <summary>The id for the next record to be added.</summary>
    public int CreateIndex() => Cache.Count + 1;

    public void Add(T record) => Cache.Add(record);

    public void Clear() => Cache.Clear();

    public override bool SaveAll() => PlayerSave.Store(this);

    protected override bool Write(IEnumerable<T> records) => PlayerSave.Store(this, records);

    bool IPlayerTable.Write(IEnumerable<BaseDTO>? records) => base.Write(records?.Cast<T>() ?? Cache);

    // What the file gives for a row that was inserted with its id alone.
    private T SeededRow()
    {
        var record = new T();
        foreach (var column in Schema.Columns)
            column.Write(record, column.StoredDefault);
        return record;
    }

    // Not the declared default, which is SQL text that a bool cannot take: a save missing one column would be lost whole.
    protected override object Absent(Column column) => column.Kind == TypeCode.String ? "0" : column.IsPrimaryKey ? 1 : 0;
}
