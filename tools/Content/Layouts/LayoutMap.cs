/*
 * Reads one map in two steps: header lines fill the legend and cell size, then the grid below them
 * becomes Squares, which Placer turns into objects. The constructor does all the work and reports
 * mistakes to the content's problems instead of throwing, so a faulty map yields fewer squares or
 * none. The header must be read first, since each grid square is looked up in the finished legend.
 */
using System.Text.RegularExpressions;

namespace VelvetDune.Content;

/// <summary>A filled square of a map's grid, counted from the hero's start: x to the right, z up the page.</summary>
internal sealed record Square(int X, int Z, Symbol Symbol, Place Place);

/// <summary>One text map, read. content/layouts/README.md describes the format.</summary>
internal sealed partial class LayoutMap
{
    private const string Empty = ".";
    private const string Start = "@";

    private readonly ContentFolder _content;
    /// <summary>
    /// A null value marks a symbol whose legend line was wrong: its squares are skipped without a
    /// further complaint.
    /// </summary>
    private readonly Dictionary<string, Symbol?> _legend = [];
    private readonly HashSet<string> _usedLegends = [];

    public LayoutMap(string file, ContentFolder content)
    {
        _content = content;
        var lines = ReadLines(file);
        // The first line holding the single word grid ends the header; everything after it is map.
        int gridAt = lines.FindIndex(line => line is [{ Text: "grid" }]);
        if (gridAt < 0)
        {
            content.Problems.Add($"{file}: error: a line saying 'grid' must come before the map");
            return;
        }

        lines[..gridAt].ForEach(ReadHeaderLine);
        ReadGrid(lines[(gridAt + 1)..], lines[gridAt][0].Place);
    }

    public float CellSize { get; private set; } = 1;
    /// <summary>
    /// Keeps the order of reading, row by row from the top and left to right, which is also the
    /// order in which Placer visits the squares.
    /// </summary>
    public OrderedDictionary<(int X, int Z), Square> Squares { get; } = [];

    /// <summary>The words of each line that holds any, comments aside.</summary>
    private static List<Cell[]> ReadLines(string file) =>
    [
        .. File.ReadLines(file)
            .Select((line, index) => Word().Matches(line.Split("//")[0])
                .Select(word => new Cell(new Place(file, index + 1, $"{word.Index + 1}"), word.Value))
                .ToArray())
            .Where(words => words.Length > 0),
    ];

    private void ReadHeaderLine(Cell[] line)
    {
        // A mistake costs only its own line, so one run can report several.
        try
        {
            switch (line.Select(word => word.Text).ToArray())
            {
                case ["use", var legend]:
                    // The path is taken from the folder of the file that holds the line, so a
                    // legend can use another beside it.
                    Use(Path.Combine(Path.GetDirectoryName(line[0].Place.File) ?? "", legend + ".legend"));
                    break;
                case ["cell", var metres]:
                    CellSize = Symbol.Positive(metres);
                    break;
                case [not (Empty or Start) and var symbol, "=", var type, var prefab, .. var options]:
                    // Known even when its line is wrong, or every square that holds it would be reported too.
                    _legend[symbol] = null;
                    _legend[symbol] = Symbol.Parse(type, prefab, options, _content);
                    break;
                default:
                    throw new FormatException("expected 'use LEGEND', 'cell METRES' or 'SYMBOL = TYPE PREFAB OPTIONS'");
            }
        }
        catch (FormatException error)
        {
            _content.Problems.Add(line[0].Place, error.Message);
        }
    }

    private void Use(string legendFile)
    {
        if (!File.Exists(legendFile))
            throw new FormatException($"there is no {Path.GetFileName(legendFile)}");
        // Each legend is read once per map, which also ends the recursion when two legends use
        // each other.
        if (_usedLegends.Add(legendFile))
            ReadLines(legendFile).ForEach(ReadHeaderLine);
    }

    private void ReadGrid(List<Cell[]> rows, Place heading)
    {
        // An uneven row is reported but its squares are still read, so their own mistakes show up
        // in the same run.
        foreach (var row in rows.Where(row => row.Length != rows[0].Length))
            _content.Problems.Add(row[^1].Place, $"the row has {row.Length} squares and the first has {rows[0].Length}");

        var squares = rows.SelectMany((row, down) => row.Select((cell, across) => (cell, across, down))).ToList();
        if (squares.FindAll(square => square.cell.Text == Start) is not [var start])
        {
            _content.Problems.Add(heading, $"the grid needs exactly one {Start}, where the hero starts");
            return;
        }

        foreach (var (cell, across, down) in squares.Where(square => square.cell.Text is not (Empty or Start)))
        {
            // Rows count downwards but z runs up the page, hence the reversed subtraction. With
            // the start at column 3, row 4, a symbol at column 5, row 1 lands on x 2, z 3.
            var (x, z) = (across - start.across, start.down - down);
            if (!_legend.TryGetValue(cell.Text, out var symbol))
                _content.Problems.Add(cell.Place, $"'{cell.Text}' is not in the legend");
            else if (symbol is not null)
                Squares[(x, z)] = new Square(x, z, symbol, cell.Place);
        }
    }

    [GeneratedRegex(@"\S+")]
    private static partial Regex Word();
}
