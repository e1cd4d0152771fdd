namespace VelvetDune.Game.Data;

/// <summary>A group of tables, declared as one property each.</summary>
public abstract class BaseModel<TTable> where TTable : ITable
{
    protected BaseModel() => Tables =
    [
        .. GetType().GetProperties()
            .Where(property => property.PropertyType.IsAssignableTo(typeof(TTable)))
            .OrderBy(property => property.MetadataToken)
            .Select(property => property.GetValue(this))
            .Cast<TTable>(),
    ];

    public IReadOnlyList<TTable> Tables { get; }

    /// <summary>Reads every table; false when one is missing or unreadable.</summary>
    public bool CacheFromDB() => SQLiteHelper.I.ExecuteOnOneConnection(() => Tables.All(table => table.Record2Cache()));
}
