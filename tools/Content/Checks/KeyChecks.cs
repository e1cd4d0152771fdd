/*
 * Finds rows in the content tables that would break a lookup by key, a count through stages or
 * levels, or a fallback. Run only reads the sheets and adds what it finds to content.Problems
 * instead of stopping, so one pass reports the faults of many tables. The table lists at the top
 * decide which rule applies to which table, and the private methods hold the rules.
 */
namespace VelvetDune.Content;

/// <summary>The rows that the services count on: unique keys, no gaps, and something to fall back to.</summary>
internal static class KeyChecks
{
    /// <summary>
    /// In a stage column, -1 marks the row that serves the stages without rows of their own.
    /// </summary>
    private const int Fallback = -1;

    /// <summary>
    /// Tables in one entry share the same key columns. The last column matters beyond the key: a
    /// duplicate is reported at its cell.
    /// </summary>
    private static readonly (string[] Tables, string[] Key)[] UniqueKeys =
    [
        (["word", "parameter", "privacy_setting_param", "region", "ab_test", "sdk_ids"], ["keyword"]),
        (["stage", "stage_enemy"], ["stage_number"]),
        (["cumulative_stage", "stage_inter_ad"], ["cumulative_stage_number"]),
        (["stage_item", "stage_wall", "size_grade", "timer_grade", "spirit_grade"], ["stage_number", "level"]),
        (["stage_clear_bonus", "revive_reward"], ["stage_number", "progress_rate"]),
        (["stage_diamond", "stage_skin"], ["stage_number", "attempt_count", "position_number"]),
        (["stage_buff_item"], ["stage_number", "attempt_count", "item_type", "position_number"]),
        (["reward"], ["reward_type"]),
        (["reward_condition"], ["stage_number", "reward_type"]),
        (["item_prefab", "wall_prefab", "field_object_prefab"], ["prefab_number"]),
        (["skin"], ["skin_id"]),
        (["skin_effect"], ["skin_effect_id"]),
        (["field_skin_order"], ["skin_order"]),
        (["spin"], ["count"]),
        (["spin_item"], ["group_name", "item_number"]),
        (["mission_challenge"], ["challenge_number"]),
        (["released_master"], ["app_version"]),
    ];

    private static readonly string[] NeverEmpty = ["version_info", "released_master", "stage", "skin", "spin"];
    /// <summary>
    /// This must stay above NeededByEveryStage, which spreads it: static fields are initialised in
    /// the order of the text, and spreading a null array would throw.
    /// </summary>
    private static readonly string[] Grades = ["size_grade", "timer_grade", "spirit_grade"];
    private static readonly string[] NeededByEveryStage = ["stage_enemy", "stage_item", "stage_wall", .. Grades];

    public static void Run(ContentFolder content)
    {
        foreach (var (tables, key) in UniqueKeys)
        {
            foreach (var table in tables)
                CheckUnique(content[table], key, content.Problems);
        }

        // The other checks loop over rows and may find nothing wrong in an empty table, so
        // emptiness is tested on its own. There is no row to point at, so the message names the
        // file.
        foreach (var table in NeverEmpty.Where(table => content[table].Rows.Count == 0))
            content.Problems.Add($"{content[table].File}: error: the table needs at least one row");

        CheckCountsFromOne(content["stage"].Cells("stage_number"), content.Problems);
        // Levels start again at 1 for each stage, and the -1 rows form a group of their own under
        // the same rule.
        foreach (var stage in Grades.SelectMany(table => content[table].Rows.GroupBy(row => row["stage_number"].Number)))
            CheckCountsFromOne(stage.Select(row => row["level"]), content.Problems);

        CheckFallbacks(content);
    }

    private static void CheckUnique(Sheet sheet, string[] key, Problems problems)
    {
        foreach (var same in sheet.Rows.GroupBy(row => string.Join(", ", key.Select(column => row[column].Text))))
        {
            // The first row keeps the key and the others are reported against it: three rows with
            // stage 3, level 1 give two problems, both naming the first one's line.
            foreach (var row in same.Skip(1))
                problems.Add(row[key[^1]].Place, $"the key ({same.Key}) is already used in row {same.First().Line}");
        }
    }

    /// <summary>
    /// Repeated numbers are dropped and the rest sorted, so neither duplicates nor row order count
    /// as gaps. With 1, 2, 2, 4, 5 only the 4 is reported, as coming where 3 should; counting goes
    /// on from it, so 5 passes. No cells means no problem.
    /// </summary>
    private static void CheckCountsFromOne(IEnumerable<Cell> cells, Problems problems)
    {
        double expected = 1;
        foreach (var cell in cells.DistinctBy(cell => cell.Number).OrderBy(cell => cell.Number))
        {
            if (cell.Number != expected)
                problems.Add(cell.Place, $"a gap: {cell.Text} comes where {expected} should");
            expected = cell.Number + 1;
        }
    }

    private static void CheckFallbacks(ContentFolder content)
    {
        var cumulative = content["cumulative_stage"];
        // This table needs its -1 row whatever stages exist. A missing row has no cell, so the
        // problem is placed at the column's header.
        if (!cumulative.Cells("cumulative_stage_number").Any(cell => cell.Number == Fallback))
            content.Problems.Add(cumulative.HeaderOf("cumulative_stage_number"), "the -1 row is missing");

        foreach (var sheet in NeededByEveryStage.Select(table => content[table]))
        {
            var covered = sheet.Cells("stage_number").Select(cell => cell.Number).ToHashSet();
            // Only the first stage without rows is named, so a table gets at most one problem
            // here. If stage_wall covers stages 1 and 2 of 3, stage 3 is reported unless a -1 row
            // exists; with all stages covered, that row may be absent.
            var bare = content["stage"].Cells("stage_number").FirstOrDefault(stage => !covered.Contains(stage.Number));
            if (bare is not null && !covered.Contains(Fallback))
                content.Problems.Add(sheet.HeaderOf("stage_number"), $"the -1 row is missing, and stage {bare.Text} needs it");
        }
    }
}
