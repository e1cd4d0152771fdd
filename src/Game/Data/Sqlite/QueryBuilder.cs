namespace VelvetDune.Game.Data;

/// <summary>The SQL for a declared table. Names come only from code; values are always bound.</summary>
internal static class QueryBuilder
{
    public static string CreateTableQuery(TableSchema table) =>
        $"CREATE TABLE {table.Name} ( {string.Join(", ", table.Columns.Select(column => column.Definition))} );";

    public static string InsertDataQuery(TableSchema table) =>
        $"REPLACE INTO {table.Name} ({string.Join(',', table.Columns.Select(column => column.Name))}) " +
        $"VALUES ({string.Join(',', table.Columns.Select(_ => '?'))});";
}
