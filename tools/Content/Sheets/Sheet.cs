using System.Globalization;

namespace VelvetDune.Content;

/// <summary>The rows of one table as they were written down, each cell knowing where.</summary>
public sealed record Sheet(string File, IReadOnlyList<SheetRow> Rows)
{
    public IEnumerable<Cell> Cells(string column) => Rows.Select(row => row[column]);

    /// <summary>Where to point when the trouble is a row that is not there.</summary>
    public Place HeaderOf(string column) => new(File, 1, column);
}

public sealed record SheetRow(string File, int Line, IReadOnlyDictionary<string, string> Texts)
{
    public Cell this[string column] => new(new Place(File, Line, column), Texts[column]);
}

public sealed record Cell(Place Place, string Text)
{
    public double Number => double.Parse(Text, CultureInfo.InvariantCulture);
}
