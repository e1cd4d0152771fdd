namespace VelvetDune.Game.Data;

/// <summary>A table's name and the columns that its record declares.</summary>
public sealed class TableSchema(string name, Type record)
{
    public string Name { get; } = name;
    public Type Record { get; } = record;

    // Reflection promises no order; metadata tokens follow the source.
    public IReadOnlyList<Column> Columns { get; } =
        [.. record.GetFields().OrderBy(member => member.MetadataToken).Select(member => new Column(member, record))];
}
