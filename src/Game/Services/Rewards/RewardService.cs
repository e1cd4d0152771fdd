/*
 * Answers reward questions from three lookups that RefreshCache builds out of master data, so it
 * must run before the queries and again when that data changes. The checks for offering and
 * waiving a video combine these rows, or the stage's own row, with live player counts, so their
 * answers can change between refreshes.
 */
namespace VelvetDune.Game.Services;

/// <summary>When a rewarded video may be offered, when it is waived, and how long a revive lasts.</summary>
public sealed class RewardService : Singleton<RewardService>
{
    /// <summary>
    /// Ties reward types to their codes in master data. RefreshCache drops rows whose code is not
    /// listed, so a new code needs an entry here before its rows take effect.
    /// </summary>
    public static readonly CodeTable<RewardType> RewardCodes = new(
        (RewardType.TimerUp, "timer_up"),
        (RewardType.Magnet, "magnet"),
        (RewardType.SpeedUp, "speed_up"),
        (RewardType.Revive, "revive"),
        (RewardType.SkipPurchaseTimer, "skip_purchase_timer"),
        (RewardType.SkipPurchaseSize, "skip_purchase_size"),
        (RewardType.SkipPurchasePower, "skip_purchase_power"));

    private Dictionary<RewardType, RewardDTO> _rewardDTOs = [];
    private Dictionary<(int Stage, RewardType Type), RewardConditionDTO> _rewardConditionDTOs = [];
    private Dictionary<int, IReadOnlyList<ReviveRewardDTO>> _sortedReviveRewardDTO = [];

    public void RefreshCache()
    {
        var game = DBModel.I.Game;
        // Unknown codes are filtered out before TypeOf is asked about them. Two rows for the same
        // reward type would make ToDictionary throw.
        _rewardDTOs = game.Reward.Values
            .Where(row => RewardCodes.Contains(row.RewardType))
            .ToDictionary(row => RewardCodes.TypeOf(row.RewardType));
        _rewardConditionDTOs = game.RewardCondition.Values
            .Where(row => RewardCodes.Contains(row.RewardType))
            .ToDictionary(row => (row.StageNumber, RewardCodes.TypeOf(row.RewardType)));
        // Sorted before grouping, because FindReviveDurationByProgressRate looks for the last
        // progress rate reached in a stage's list.
        _sortedReviveRewardDTO = game.ReviveReward.Values.OrderBy(row => row.ProgressRate).ToLists(row => row.StageNumber);
    }

    public RewardType GetRewardTypeOfCode(string code) => RewardCodes.TypeOf(code);

    public string GetRewardCodeOfType(RewardType type) => RewardCodes.CodeOf(type);

    public RewardDTO? GetRewardDTO(RewardType rewardType) => _rewardDTOs.GetValueOrDefault(rewardType);

    public bool CanShowRewardedAdUI(int stageNumber, RewardType rewardType)
    {
        // A condition for this very stage wins over the one for any stage; with neither, the offer
        // is allowed.
        var condition = _rewardConditionDTOs.GetValueOrDefault((stageNumber, rewardType))
            ?? _rewardConditionDTOs.GetValueOrDefault((MasterRows.Any, rewardType));
        if (condition is null) return true;

        // Both limits must be met. With 2 attempts and 60 seconds required, a second attempt 30
        // seconds after GameStartedAt is still refused.
        return ProgressService.I.AttemptCount >= condition.RequiredAttemptCount
            && BXTimeUtil.SecondsLeft(PlayerService.I.GameStartedAt, condition.RequiredPlayTime) <= 0;
    }

    /// <summary>Seconds that a revive adds; 0 means that none is offered.</summary>
    public float FindReviveDurationByProgressRate(int stageNumber, float progressRate) =>
        _sortedReviveRewardDTO.OwnOrAny(stageNumber)?.LastReached(row => row.ProgressRate, progressRate).ReviveDuration ?? 0;

    /// <summary>A stage may give one kind of reward without a video, as a taste, on the very first try.</summary>
    public bool ShouldSkipAd(int cumulativeStageNumber, RewardType rewardType)
    {
        var inStage = DBModel.I.Player.PlayerAnalyticsInStage.Row;
        // All four tests must pass: one earlier retry, or one video of this kind already watched
        // in the stage, is enough to bring the video back.
        return StageService.I.GetCumulativeStageDTO(cumulativeStageNumber)?.FirstSkipAdReward == RewardCodes.CodeOf(rewardType)
            && ProgressService.I.AttemptCount == 1
            && inStage.RetryCount == 0
            && VideosWatchedFor(rewardType, inStage) == 0;
    }

    /// <summary>
    /// Types without a case, such as Revive, count as 0 videos, so this test does not hold them
    /// back in ShouldSkipAd.
    /// </summary>
    private static int VideosWatchedFor(RewardType rewardType, PlayerAnalyticsInStageDTO inStage) => rewardType switch
    {
        RewardType.TimerUp => inStage.TimerUpCount,
        RewardType.Magnet => inStage.MagnetCount,
        RewardType.SpeedUp => inStage.SpeedUpCount,
        RewardType.SkipPurchaseTimer => inStage.SkipPurchaseTimerCount,
        RewardType.SkipPurchaseSize => inStage.SkipPurchaseSizeCount,
        RewardType.SkipPurchasePower => inStage.SkipPurchasePowerCount,
        _ => 0,
    };
}
