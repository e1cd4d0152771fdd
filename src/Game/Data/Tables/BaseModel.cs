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

    /// <summary>Reads every table on the caller's connection, and returns the step that makes them all the caches.</summary>
    /// <exception cref="DatabaseException">A table is missing or unreadable.</exception>
    /// <exception cref="InvalidDataException">A value does not fit its column.</exception>
    internal Action ReadOn(Connection connection)
    {
        var installs = Tables.Select(table => table.ReadOn(connection)).ToList();
        return () => installs.ForEach(install => install());
    }

    /// <summary>Reads every table; false when one is missing or unreadable.</summary>
    public bool CacheFromDB() => SQLiteHelper.I.ExecuteOnOneConnection(() => Tables.All(table => table.Record2Cache()));
}
