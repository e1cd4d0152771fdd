/*
 * Defines missions in two tables: one gives each challenge its goal and reward, the other places
 * challenges on the tracks of a mission type. Timetable rows point to a challenge by
 * ChallengeNumber, not by Id, so renumbering a challenge means changing both tables.
 */
namespace VelvetDune.Game.Data;

/// <summary>What a mission asks for and what it pays.</summary>
public sealed class MissionChallengeDTO : MasterVO
{
    public int Id;
    [Key] public int ChallengeNumber;
    [Codes(typeof(MissionChallengeService), nameof(MissionChallengeService.ChallengeCodes))] public string ChallengeType = "";
    public string Desc = "";
    [Asset("Sprites/Mission/")] public string IconPath = "";
    [Positive] public int Count;
    [Codes(typeof(MissionChallengeService), nameof(MissionChallengeService.MissionItemCodes))] public string RewardType = "";
    public int RewardCount;
    /// <summary>
    /// 0 stands for no skin; other values refer to skin_id in the skin table.
    /// </summary>
    [References("skin", "skin_id", None = "0")] public int SkinId;
}

public sealed class MissionChallengeDAO() : MasterDAO<MissionChallengeDTO>("mission_challenge");

/// <summary>A challenge of one track of daily, weekly or monthly missions.</summary>
public sealed class MissionTimetableDTO : MasterVO
{
    public int Id, TrackNumber;
    /// <summary>
    /// Held as a number here, whereas the player's achievement rows hold their MissionType as text.
    /// </summary>
    [Codes(typeof(Services.MissionType))] public int MissionType;
    [References("mission_challenge", "challenge_number")] public int ChallengeNumber;
}

public sealed class MissionTimetableDAO() : MasterDAO<MissionTimetableDTO>("mission_timetable");
