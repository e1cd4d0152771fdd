namespace VelvetDune.Game.Data;

/// <summary>What a mission asks for and what it pays.</summary>
public sealed class MissionChallengeDTO : MasterVO
{
    public int Id, ChallengeNumber;
    public string ChallengeType = "", Desc = "", IconPath = "";
    public int Count;
    public string RewardType = "";
    public int RewardCount, SkinId;
}

public sealed class MissionChallengeDAO() : MasterDAO<MissionChallengeDTO>("mission_challenge");

/// <summary>A challenge of one track of daily, weekly or monthly missions.</summary>
public sealed class MissionTimetableDTO : MasterVO
{
    public int Id, TrackNumber, MissionType, ChallengeNumber;
}

public sealed class MissionTimetableDAO() : MasterDAO<MissionTimetableDTO>("mission_timetable");
