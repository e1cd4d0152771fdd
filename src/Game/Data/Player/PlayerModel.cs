namespace VelvetDune.Game.Data;

/// <summary>The player's own tables. Saves are widened by position, so a new field goes at the end of its record.</summary>
public sealed class PlayerModel : BaseModel<IPlayerTable>
{
    public PlayerInfoDAO PlayerInfo { get; } = new();
    public PlayerAnalyticsDAO PlayerAnalytics { get; } = new();
    public PlayerAnalyticsInStageDAO PlayerAnalyticsInStage { get; } = new();
    public PlayerAnalyticsSentEventDAO PlayerAnalyticsSentEvent { get; } = new();
    public PlayerSkinDAO PlayerSkin { get; } = new();
    public PlayerProgressDAO PlayerProgress { get; } = new();
    public PlayerMissionAchievementDAO PlayerMissionAchievement { get; } = new();
    public PlayerPrivacySettingDAO PlayerPrivacySetting { get; } = new();

    /// <summary>Creates or widens every table and seeds the single-row ones. A save that lacks nothing is only read.</summary>
    public bool Init() => SQLiteHelper.I.ExecuteOnOneConnection(() => Tables.All(table => table.IsReady))
        || SQLiteHelper.I.ExecuteWithTransaction(() => Tables.All(table => table.Init()));
}
