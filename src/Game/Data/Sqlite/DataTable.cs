namespace VelvetDune.Game.Data;

/// <summary>Untyped rows under named columns, as a query or a downloaded document gives them.</summary>
public sealed class DataTable
{
    private readonly Dictionary<string, int> _positions = [];
    private readonly List<DataRow> _rows = [];

    public DataTable(IReadOnlyList<string> columns)
    {
        Columns = columns;
        for (int i = 0; i < columns.Count; i++)
            _positions.TryAdd(columns[i], i);
    }

    public IReadOnlyList<string> Columns { get; }
    public IReadOnlyList<DataRow> Rows => _rows;

    public DataRow this[int row] => _rows[row];

    public void AddRow(object?[] values) => _rows.Add(new DataRow(_positions, values));
}

/// <summary>One row of a <see cref="DataTable"/>.</summary>
public readonly struct DataRow(Dictionary<string, int> positions, object?[] values)
{
    public object? this[int position] => values[position];

    /// <summary>The value in a column, or the fallback when the table has no such column.</summary>
    /// <exception cref="InvalidDataException">The row ends before that column.</exception>
    public object? Get(string column, object? fallback)
    {
        if (!positions.TryGetValue(column, out int position))
            return fallback;
        return position < values.Length ? values[position] : throw new InvalidDataException($"A row ends before {column}.");
    }
}
