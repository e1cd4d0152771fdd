/*
 * Compares cells with the code lists and column lists kept here, and numeric tunables with the
 * bounds on their fields, adding a line to content.Problems for each mismatch. Run makes three
 * independent passes: codes, tunables, then columns that must be positive. The tables and columns
 * it names must be present in the content, and the cells it reads as numbers must parse, or the
 * lookup throws.
 */
using System.Reflection;

namespace VelvetDune.Content;

/// <summary>Values that the game would take without complaint and then get wrong: codes, tunables and divisors.</summary>
internal static class ValueChecks
{
    /// <summary>
    /// Codes are matched as text. For mission_type, Enum.GetValues sorts by unsigned value, so
    /// Skip(1) drops the lowest member, and the D format gives the others as decimal numbers
    /// instead of names.
    /// </summary>
    private static readonly (string Table, string Column, IEnumerable<string> Codes)[] CodeColumns =
    [
        ("reward", "reward_type", RewardService.RewardCodes.Codes),
        ("reward_condition", "reward_type", RewardService.RewardCodes.Codes),
        ("cumulative_stage", "first_skip_ad_reward", RewardService.RewardCodes.Codes),
        ("stage_buff_item", "item_type", StageBuffItemService.ItemTypeCodes.Codes),
        ("stage_buff_item", "activation_type", StageBuffItemService.ActivationTypeCodes.Codes),
        ("skin_effect", "skin_effect_code", SkinEffectService.SkinEffectCodes.Codes),
        ("spin_item", "item_type", SpinService.SpinItemCodes.Codes),
        ("mission_challenge", "challenge_type", MissionChallengeService.ChallengeCodes.Codes),
        ("mission_challenge", "reward_type", MissionChallengeService.MissionItemCodes.Codes),
        ("mission_timetable", "mission_type", Enum.GetValues<MissionType>().Skip(1).Select(type => $"{type:D}")),
    ];

    /// <summary>
    /// Zero is refused along with negative numbers, while any fraction above it passes.
    /// </summary>
    private static readonly (string Table, string Column)[] PositiveColumns =
    [
        ("stage_enemy", "power"),
        ("stage_item", "mass"),
        ("size_grade", "scale"),
        ("timer_grade", "time"),
        ("spirit_grade", "multiply_power"),
        ("roulette_config", "display_rate"),
        ("mission_challenge", "count"),
    ];

    public static void Run(ContentFolder content)
    {
        foreach (var (table, column, codes) in CodeColumns)
        {
            foreach (var cell in content[table].Cells(column).Where(cell => !codes.Contains(cell.Text)))
                content.Problems.Add(cell.Place, $"unknown code '{cell.Text}'; the codes are {string.Join(' ', codes)}");
        }

        foreach (var key in MasterTunables.Keys)
        {
            var sheet = content[key.IsWord ? "word" : "parameter"];
            var rows = sheet.Rows.Where(row => row["keyword"].Text == key.Keyword).ToList();
            if (rows.Count == 0)
                content.Problems.Add(sheet.HeaderOf("keyword"), $"the tunable {key.Keyword} is missing");
            // Words are left out because their value is text, with no number to bound. If a
            // keyword is repeated, each of its rows is checked.
            foreach (var row in rows.Where(_ => !key.IsWord))
                CheckBounds(row["number"], key.Field, content.Problems);
        }

        var positives = PositiveColumns.SelectMany(positive => content[positive.Table].Cells(positive.Column));
        foreach (var cell in positives.Where(cell => cell.Number <= 0))
            content.Problems.Add(cell.Place, $"{cell.Text} must be above 0");
    }

    /// <summary>Holds a cell to the limits declared on the field that it fills, as the field reads it.</summary>
    private static void CheckBounds(Cell cell, FieldInfo field, Problems problems)
    {
        // An int field takes -0.5 as zero, so a minimum of 0 accepts it; a float field is judged
        // on -0.5 itself.
        double value = field.FieldType == typeof(int) ? Math.Truncate(cell.Number) : cell.Number;
        foreach (var bound in field.GetCustomAttributes<ValueBoundAttribute>().Where(bound => !bound.Holds(value)))
            problems.Add(cell.Place, $"{cell.Text} must be {bound.Demand}");
    }
}
