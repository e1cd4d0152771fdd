/*
 * Keeps the player's counters and the names of events already sent. Both counter tables use
 * PlayerRowDAO and hold their counts as columns of a single row, while sent events use
 * PlayerBaseDAO and take a row each. PlayerModel creates the DAOs, and its Init readies their
 * tables.
 */
namespace VelvetDune.Game.Data;

/// <summary>Lifetime counters.</summary>
public sealed class PlayerAnalyticsDTO : PlayerBaseDTO
{
    public int Id, InGamePlayCount, OutGameStartUpCount, OutGameSkinUnlockCount, AppStartCount;
    public int CumulativeStageClearCount, WatchedInterAdCount, WatchedRewardedAdCount;
}

public sealed class PlayerAnalyticsDAO() : PlayerRowDAO<PlayerAnalyticsDTO>("player_analytics");

/// <summary>Counters of the stage in progress, reset after a win.</summary>
public sealed class PlayerAnalyticsInStageDTO : PlayerBaseDTO
{
    public int Id, SkipPurchaseTimerCount, SkipPurchaseSizeCount, SkipPurchasePowerCount, TimerUpCount;
    public int MagnetCount, SpeedUpCount;
    /// <summary>
    /// The four revive counters spell out their column names, which have no underscore around the
    /// number.
    /// </summary>
    [Column(Name = "revive5count")] public int Revive5Count;
    [Column(Name = "revive8count")] public int Revive8Count;
    [Column(Name = "revive10count")] public int Revive10Count;
    [Column(Name = "revive15count")] public int Revive15Count;
    /// <summary>
    /// A new counter goes after the last of these: saves are widened by position, so one inserted
    /// higher up would shift the columns behind it.
    /// </summary>
    public int RetryCount, MagnifyMoneyCount, GetBuffItemInvincibleCount, GetBuffItemVehicleCount;
}

public sealed class PlayerAnalyticsInStageDAO() : PlayerRowDAO<PlayerAnalyticsInStageDTO>("player_analytics_in_stage");

/// <summary>An analytics event that is sent only once and has been.</summary>
public sealed class PlayerAnalyticsSentEventDTO : PlayerBaseDTO
{
    public int Id;
    public string EventName = "";
}

public sealed class PlayerAnalyticsSentEventDAO() : PlayerBaseDAO<PlayerAnalyticsSentEventDTO>("player_analytics_sent_event");
