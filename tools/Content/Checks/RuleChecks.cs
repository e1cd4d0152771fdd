/*
 * Adds a line to content.Problems for each breach of the rules that attributes declare. Run takes
 * each table in turn: its need for rows, its key, then each column's rules, which CheckColumn
 * handles itself or hands to CheckCells. Tunables are rows found by keyword, so their rules go
 * straight to CheckCells. Cell numbers are parsed from text on use and throw when malformed, so
 * ContentFolder calls Run only after the sheets were read without problems.
 */
using System.Reflection;

namespace VelvetDune.Content;

/// <summary>Holds every table, and every tunable, to the rules that the fields of its record declare.</summary>
internal static class RuleChecks
{
    /// <summary>
    /// A row with this value serves the stages that have no row of their own. The messages spell it
    /// as -1, so they must change with it.
    /// </summary>
    private const int Fallback = -1;
    private const string StageTable = "stage", StageColumn = "stage_number";

    public static void Run(ContentFolder content)
    {
        foreach (var schema in content.Schemas)
        {
            var sheet = content[schema.Name];
            if (schema.Record.IsDefined(typeof(NeverEmptyAttribute)) && sheet.Rows.Count == 0)
                content.Problems.Add($"{sheet.File}: error: the table needs at least one row");
            CheckUnique(sheet, [.. schema.Columns.Where(column => column.Rules.OfType<KeyAttribute>().Any())], content.Problems);

            foreach (var column in schema.Columns)
            {
                foreach (var rule in column.Rules)
                    CheckColumn(rule, sheet, column, content);
            }
        }

        foreach (var key in MasterTunables.Keys)
        {
            var sheet = content[key.IsWord ? "word" : "parameter"];
            // Rows that repeat a keyword are all checked. With no row, the missing tunable is
            // reported and the rules below get no cells.
            var rows = sheet.Rows.Where(row => row["keyword"].Text == key.Keyword).ToList();
            if (rows.Count == 0)
                content.Problems.Add(sheet.HeaderOf("keyword"), $"the tunable {key.Keyword} is missing");

            var cells = rows.Select(row => row[key.IsWord ? "text" : "number"]);
            foreach (var rule in key.Field.GetCustomAttributes<ColumnRuleAttribute>())
                CheckCells(rule, cells, isWhole: key.Field.FieldType == typeof(int), content);
        }
    }

    /// <summary>The rules that look at more than one column, or at another table, take the sheet.</summary>
    private static void CheckColumn(ColumnRuleAttribute rule, Sheet sheet, Column column, ContentFolder content)
    {
        switch (rule)
        {
            // Run has already checked the key, which may span several columns.
            case KeyAttribute:
                break;
            // Each group of rows with the same number in the Per column counts from one by itself:
            // a group holding only 2 is reported, whatever the other groups hold.
            case CountsFromOneAttribute { Per: { } per }:
                foreach (var group in sheet.Rows.GroupBy(row => row[per].Number))
                    CheckCountsFromOne(group.Select(row => row[column.Name]), content.Problems);
                break;
            case CountsFromOneAttribute:
                CheckCountsFromOne(sheet.Cells(column.Name), content.Problems);
                break;
            case HasFallbackAttribute:
                if (!sheet.Cells(column.Name).Any(cell => cell.Number == Fallback))
                    content.Problems.Add(sheet.HeaderOf(column.Name), "the -1 row is missing");
                break;
            case CoversEveryStageAttribute:
                CheckEveryStageCovered(sheet, column.Name, content);
                break;
            default:
                CheckCells(rule, sheet.Cells(column.Name), isWhole: column.Kind is TypeCode.Int32 or TypeCode.Int64, content);
                break;
        }
    }

    /// <summary>
    /// A rule type without a case here passes unchecked, so a new kind of attribute needs a case
    /// here or in CheckColumn.
    /// </summary>
    private static void CheckCells(ColumnRuleAttribute rule, IEnumerable<Cell> cells, bool isWhole, ContentFolder content)
    {
        var problems = content.Problems;
        switch (rule)
        {
            // In a cell read as whole, 0.9 is held to the bound as 0, but the message quotes it as
            // written.
            case ValueBoundAttribute bound:
                // A whole number is read by cutting off what follows the point.
                foreach (var cell in cells.Where(cell => !bound.Holds(isWhole ? Math.Truncate(cell.Number) : cell.Number)))
                    problems.Add(cell.Place, $"{cell.Text} must be {bound.Demand}");
                break;
            case CodesAttribute { Codes: var codes }:
                foreach (var cell in cells.Where(cell => !codes.Contains(cell.Text)))
                    problems.Add(cell.Place, $"unknown code '{cell.Text}'; the codes are {string.Join(' ', codes)}");
                break;
            case ReferencesAttribute reference:
                // References match as text, so 07 does not find 7. A cell equal to None refers to
                // nothing and is skipped.
                var known = content[reference.Table].Cells(reference.Column).Select(cell => cell.Text).ToHashSet();
                foreach (var cell in cells.Where(cell => cell.Text != reference.None && !known.Contains(cell.Text)))
                    problems.Add(cell.Place, $"{reference.Table} has no {reference.Column} '{cell.Text}'");
                break;
            case AssetAttribute asset:
                var named = cells.Where(cell => !(asset.IsOptional && cell.Text is "" or "-"));
                foreach (var cell in named.Where(cell => !asset.Folders.Any(folder => content.IsRegistered(folder + cell.Text))))
                    problems.Add(cell.Place, $"there is no '{cell.Text}' under {string.Join(" or ", asset.Folders)}");
                break;
        }
    }

    private static void CheckUnique(Sheet sheet, Column[] key, Problems problems)
    {
        // Without key columns every row would get the same empty key and count as a repeat.
        if (key.Length == 0)
            return;
        foreach (var same in sheet.Rows.GroupBy(row => string.Join(", ", key.Select(column => row[column.Name].Text))))
        {
            foreach (var row in same.Skip(1))
                problems.Add(row[key[^1].Name].Place, $"the key ({same.Key}) is already used in row {same.First().Line}");
        }
    }

    private static void CheckCountsFromOne(IEnumerable<Cell> cells, Problems problems)
    {
        // Sorting and dropping repeats makes row order irrelevant. After a gap the count resumes
        // from the value found, so 1, 2, 4, 5 reports only the 4.
        double expected = 1;
        foreach (var cell in cells.DistinctBy(cell => cell.Number).OrderBy(cell => cell.Number))
        {
            if (cell.Number != expected)
                problems.Add(cell.Place, $"a gap: {cell.Text} comes where {expected} should");
            expected = cell.Number + 1;
        }
    }

    private static void CheckEveryStageCovered(Sheet sheet, string column, ContentFolder content)
    {
        var covered = sheet.Cells(column).Select(cell => cell.Number).ToHashSet();
        // Only the first stage without a row is named. With stages 1, 2, 3 and rows for 1 and 3,
        // stage 2 is reported unless a -1 row exists.
        var bare = content[StageTable].Cells(StageColumn).FirstOrDefault(stage => !covered.Contains(stage.Number));
        if (bare is not null && !covered.Contains(Fallback))
            content.Problems.Add(sheet.HeaderOf(column), $"the -1 row is missing, and stage {bare.Text} needs it");
    }
}
