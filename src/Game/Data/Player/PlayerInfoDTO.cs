/*
 * Forms the single-row player_info table, which PlayerModel creates and readies with the other
 * player tables. Existing saves are widened by position, so the order of the fields is part of the
 * save format: a new one goes after FirstBootTime, even where it belongs with an earlier group.
 */
namespace VelvetDune.Game.Data;

/// <summary>The player's profile, settings and counters. Times are seconds of the game's time base.</summary>
public sealed class PlayerInfoDTO : PlayerBaseDTO
{
    public int Id;
    /// <summary>
    /// The inner quotes are part of the value, because the default is written as an SQL text
    /// literal.
    /// </summary>
    [Column(Default = "'0.0.0'")] public string OldAppVersion = "";
    public int GameVersion;
    public float SeVolume, BgmVolume;
    public bool EnableReview, EnableNoti, EnableSound, EnableVibe;
    public int Key, Coin;
    public bool IsFirstReview;
    public int ClearCountForReview;
    public bool IsTutorial, IsPushOnAppealed;
    public string PlayerName = "";
    public bool IsAgreeServiceTerms;
    public long LastFullScreenAdWatchedAt;
    public string MasterEnv = "";
    public int CurrentStageNum, PreviousStageNum, PlayerSkinId, PlayerNormalSkinParamCount, PlayerItemId;
    public int PlayerItemParamCount;
    public long GameStartedAt;
    public bool IsShareMyData, IsZoomedOut;
    public int CumulativeRetryCount, NextFieldSkinOrder;
    public bool HideFieldSkinsUntilWin, EnableSkinButtonNoti;
    public long LastFreeSpinPlayedAt;
    public bool CanPlayRewardedSpin;
    public int SpinPlayedCount, DailyMissionCompleteCount, WeeklyMissionCompleteCount;
    public int MonthlyMissionCompleteCount;
    public long LastLoggedInAt;
    public string UserId = "";
    public long FirstBootTime;
}

public sealed class PlayerInfoDAO() : PlayerRowDAO<PlayerInfoDTO>("player_info");
