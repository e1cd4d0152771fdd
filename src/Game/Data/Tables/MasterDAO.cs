namespace VelvetDune.Game.Data;

/// <summary>A master accessor, whatever its record.</summary>
public interface IMasterTable : ITable
{
    /// <summary>Converts downloaded rows now, and returns the step that makes them the cache.</summary>
    /// <exception cref="InvalidDataException">A value does not fit its column.</exception>
    Action Stage(DataTable downloaded);
}

/// <summary>A table that a download replaces whole.</summary>
public abstract class MasterDAO<T>(string tableName) : BaseDAO<T>(tableName), IMasterTable where T : MasterVO, new()
{
    public Action Stage(DataTable downloaded)
    {
        var records = downloaded.Rows.Select(Row2DTO).ToList();

        // The stored table keeps one row of an id, so taking both would make this start play differently from the next.
        var id = Schema.Columns.First(column => column.IsPrimaryKey);
        if (records.GroupBy(id.Read).FirstOrDefault(same => same.Count() > 1) is { } repeated)
            throw new InvalidDataException($"{TableName} holds the id {repeated.Key} more than once.");
        foreach (var column in Schema.Columns.Where(column => column.Kind == TypeCode.Single))
        {
            if (records.Any(record => column.Read(record) is float real && !float.IsFinite(real)))
                throw new InvalidDataException($"{TableName}.{column.Name} holds a number that is not finite.");
        }
        return () => Cache = records;
    }

    public override bool SaveAll() => SQLiteHelper.I.ExecuteWithTransaction(() =>
    {
        SQLiteHelper.I.DropTable(TableName);
        return Save(Cache);
    });
}
