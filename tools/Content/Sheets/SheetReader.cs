/*
 * Reads a sheet in stages, each relying on the one before: enough records, then matching column
 * names, then rows of the right length with values that fit their types. Trouble goes to the
 * shared problems list and a sheet is returned regardless, so the caller can go on and report on
 * the other sheets too.
 */
namespace VelvetDune.Content;

/// <summary>Reads a table's CSV file (column names, their descriptions, then rows) and holds it against the record.</summary>
public static class SheetReader
{
    private const int HeaderRows = 2;

    public static Sheet Read(string file, TableSchema schema, Problems problems)
    {
        // A missing file counts as an empty one and gets the same complaint.
        var records = File.Exists(file) ? Csv.Read(File.ReadAllText(file)).ToList() : [];
        if (records.Count < HeaderRows)
        {
            problems.Add($"{file}: error: the sheet needs a row of column names and a row that describes them");
            return new Sheet(file, []);
        }

        var names = records[0].Fields;
        var rows = new List<SheetRow>();
        // Rows are built only when the names match: a repeated name would make ToDictionary throw,
        // and a missing one the lookup in CheckTypes.
        if (!CheckColumns(file, names, schema, problems))
            return new Sheet(file, rows);

        foreach (var (line, fields) in records.Skip(HeaderRows))
        {
            // With 3 values for 5 columns this is the fourth, the first left without a value; with
            // 7 values it is the last.
            var whereItEnds = new Place(file, line, names[Math.Min(fields.Length, names.Length - 1)]);
            if (fields.Length == names.Length)
                rows.Add(CheckTypes(new SheetRow(file, line, names.Zip(fields).ToDictionary()), schema, problems));
            else
                problems.Add(whereItEnds, $"{fields.Length} values for {names.Length} columns");
        }
        return new Sheet(file, rows);
    }

    // The packer numbers the rows, so a sheet has no id column.
    private static IEnumerable<Column> Written(TableSchema schema) => schema.Columns.Where(column => !column.IsPrimaryKey);

    private static bool CheckColumns(string file, string[] names, TableSchema schema, Problems problems)
    {
        // The list may already hold problems of other sheets, so only growth during this call
        // counts as failure.
        int before = problems.Count;
        var declared = Written(schema).Select(column => column.Name).ToList();
        foreach (var name in names.Except(declared))
            problems.Add(new(file, 1, name), "unknown column");
        foreach (var name in declared.Except(names))
            problems.Add(new(file, 1, name), "the column is missing");
        foreach (var name in names.CountBy(name => name).Where(uses => uses.Value > 1))
            problems.Add(new(file, 1, name.Key), "the column is there twice");
        return problems.Count == before;
    }

    private static SheetRow CheckTypes(SheetRow row, TableSchema schema, Problems problems)
    {
        foreach (var column in Written(schema))
        {
            var cell = row[column.Name];
            if (!Fits(column, cell.Text))
                problems.Add(cell.Place, $"'{cell.Text}' is not a {(column.Kind == TypeCode.Single ? "" : "whole ")}number");
        }
        return row;
    }

    private static bool Fits(Column column, string text)
    {
        try
        {
            // Text that converts to an infinite or NaN float is refused as well as text that does
            // not convert.
            return column.ToFieldType(text) is not float real || float.IsFinite(real);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
