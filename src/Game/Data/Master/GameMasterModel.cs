/*
 * Gathers the tables that one game document replaces together. On a download, the inherited
 * CacheFromJson stages each table from the document by its TableName and installs them only once
 * all have fitted, so that one missing table leaves the earlier caches as they were. SaveAllCache
 * then writes them in one transaction, and DBModel records the new version only if that succeeds.
 */
namespace VelvetDune.Game.Data;

/// <summary>Everything the designers tune. A key of -1 marks the rows for every stage that has none of its own.</summary>
public sealed class GameMasterModel() : MasterModel(MasterType.Game)
{
    public WordDAO Word { get; } = new();
    public ParameterDAO Parameter { get; } = new();
    public PrivacySettingParamDAO PrivacySettingParam { get; } = new();
    public RegionDAO Region { get; } = new();
    public AbTestDAO AbTest { get; } = new();
    public SdkIdsDAO SdkIds { get; } = new();
    public AttributionEventDAO AttributionEvent { get; } = new();
    public PushDAO Push { get; } = new();
    public IapProductDAO IapProduct { get; } = new();
    public BoxCoinDAO BoxCoin { get; } = new();
    public GdprPartnerLinkDAO GdprPartnerLink { get; } = new();
    public StageDAO Stage { get; } = new();
    public CumulativeStageDAO CumulativeStage { get; } = new();
    public StageEnemyDAO StageEnemy { get; } = new();
    public StageClearBonusDAO StageClearBonus { get; } = new();
    public RouletteConfigDAO RouletteConfig { get; } = new();
    /// <summary>
    /// Keyed by stage and level; the content tool also holds each mass above 0.
    /// </summary>
    public StageItemDAO StageItem { get; } = new();
    public StageWallDAO StageWall { get; } = new();
    /// <summary>
    /// The item type is part of the key, so two types may share a position number within one stage
    /// and attempt.
    /// </summary>
    public StageBuffItemDAO StageBuffItem { get; } = new();
    public StageDiamondDAO StageDiamond { get; } = new();
    public NewItemDAO NewItem { get; } = new();
    public StageInterAdDAO StageInterAd { get; } = new();
    /// <summary>
    /// Levels count from 1 without a gap within each stage number, so a stage with rows of its own
    /// starts again at 1.
    /// </summary>
    public SizeGradeDAO SizeGrade { get; } = new();
    public TimerGradeDAO TimerGrade { get; } = new();
    public SpiritGradeDAO SpiritGrade { get; } = new();
    public RewardDAO Reward { get; } = new();
    public RewardConditionDAO RewardCondition { get; } = new();
    public ReviveRewardDAO ReviveReward { get; } = new();
    public StageLayoutDAO StageLayout { get; } = new();
    public ItemPrefabDAO ItemPrefab { get; } = new();
    public WallPrefabDAO WallPrefab { get; } = new();
    public FieldObjectPrefabDAO FieldObjectPrefab { get; } = new();
    public SkinDAO Skin { get; } = new();
    public SkinEffectDAO SkinEffect { get; } = new();
    public StageSkinDAO StageSkin { get; } = new();
    public FieldSkinOrderDAO FieldSkinOrder { get; } = new();
    public AttackMotionLevelDAO AttackMotionLevel { get; } = new();
    public SpinDAO Spin { get; } = new();
    public SpinItemDAO SpinItem { get; } = new();
    public MapLayoutDAO MapLayout { get; } = new();
    public MissionChallengeDAO MissionChallenge { get; } = new();
    public MissionTimetableDAO MissionTimetable { get; } = new();
}
