namespace VelvetDune.Game.Data;

/// <summary>A player accessor, whatever its record.</summary>
public interface IPlayerTable : ITable
{
    bool Init();

    /// <summary>For <see cref="PlayerSave"/>, which decides when.</summary>
    internal bool WriteCache();
}

/// <summary>A table of the player's: either one row, or a list that only grows.</summary>
public abstract class PlayerBaseDAO<T>(string tableName, bool isSingleCol = false) : BaseDAO<T>(tableName), IPlayerTable
    where T : PlayerBaseDTO, new()
{
    public bool Init() => SQLiteHelper.I.CreateTable(Schema) && (!isSingleCol || SQLiteHelper.I.InsertInitData(TableName));

    /// <summary>The id for the next record to be added.</summary>
    public int CreateIndex() => Cache.Count + 1;

    public void Add(T record) => Cache.Add(record);

    public void Clear() => Cache.Clear();

    public override bool SaveAll() => PlayerSave.Store(this);

    bool IPlayerTable.WriteCache() => Save(Cache);

    // Not the declared default, which is SQL text that a bool cannot take: a save missing one column would be lost whole.
    protected override object Absent(Column column) => column.Kind == TypeCode.String ? "0" : column.IsPrimaryKey ? 1 : 0;
}
