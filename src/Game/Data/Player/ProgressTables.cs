namespace VelvetDune.Game.Data;

/// <summary>The wallet and the upgrades bought at the current stage.</summary>
public sealed class PlayerProgressDTO : PlayerBaseDTO
{
    public int Id;
    public bool IsInitialized;
    public float Money;
    public int Diamond, AttemptCount = 1, TimerLevel = 1, InitialSizeLevel = 1, SpiritLevel = 1;
    public float BestCollectedPower;
}

public sealed class PlayerProgressDAO() : PlayerRowDAO<PlayerProgressDTO>("player_progress");

/// <summary>A skin that the player owns.</summary>
public sealed class PlayerSkinDTO : PlayerBaseDTO
{
    public int Id, SkinId;
}

public sealed class PlayerSkinDAO() : PlayerBaseDAO<PlayerSkinDTO>("player_skin");

/// <summary>A mission given to the player. Withdrawn ones stay, marked deleted, and are reused.</summary>
public sealed class PlayerMissionAchievementDTO : PlayerBaseDTO
{
    public int Id;
    public string MissionType = "", ChallengeType = "";
    public int ChallengeNumber;
    public bool HasGet;
    public int ProgressCount, NeedCount;
    public long CreateAt;
    public bool IsDeleted;
}

public sealed class PlayerMissionAchievementDAO() : PlayerBaseDAO<PlayerMissionAchievementDTO>("player_mission_achievement");
