namespace VelvetDune.Game.Services;

/// <summary>How long a set of missions runs.</summary>
public enum MissionType { None, Daily, Weekly, Monthly }

/// <summary>What a mission pays.</summary>
public enum MissionItemType { None, Money, Diamond, Skin }

/// <summary>What a mission counts. The names are the codes in master data and in the save.</summary>
public enum ChallengeType
{
    None,
    WinBossBattles,
    GetSpeedUp,
    GetInvincible,
    GetMagnet,
    GetTimer,
    UpgradeTimeCount,
    UpgradeTimeLevel,
    UpgradeSizeCount,
    UpgradeSizeLevel,
    UpgradePowerCount,
    UpgradePowerLevel,
    SkinChangeTime,
    LoginConsecutiveDay,
    LoginDay,
    ItemCollectionRate,
    ClearChallenge,
}
