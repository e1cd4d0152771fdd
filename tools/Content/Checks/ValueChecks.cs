using System.Text.RegularExpressions;

namespace VelvetDune.Content;

/// <summary>Values that the game would take without complaint and then get wrong: codes, tunables and divisors.</summary>
internal static partial class ValueChecks
{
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

        foreach (var (keyword, isWord) in MasterTunables.Keys)
        {
            var sheet = content[isWord ? "word" : "parameter"];
            if (!sheet.Cells("keyword").Any(cell => cell.Text == keyword))
                content.Problems.Add(sheet.HeaderOf("keyword"), $"the tunable {keyword} is missing");
        }

        var divisors = content["parameter"].Rows
            .Where(row => Divisor().IsMatch(row["keyword"].Text))
            .Select(row => row["number"]);
        var positives = PositiveColumns.SelectMany(positive => content[positive.Table].Cells(positive.Column));
        foreach (var cell in divisors.Concat(positives).Where(cell => cell.Number <= 0))
            content.Problems.Add(cell.Place, $"{cell.Text} must be above 0");
    }

    /// <summary>The tunables that a formula divides by.</summary>
    [GeneratedRegex("^(battle_.*(duration|required_tap_count).*|revive_timeout|map_chara(_jump)?_speed)$")]
    private static partial Regex Divisor();
}
