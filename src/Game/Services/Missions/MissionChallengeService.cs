/*
 * Keeps one stored row for each challenge dealt and treats the rows not marked deleted as the
 * missions in play. UpdateProgressCounts and GetChallengeEventDataList both start with
 * BringUpToDate, which deals every period when nothing is active and otherwise renews the periods
 * that are over. A deal takes the timetable entries of one track, picked by the period's
 * generation count, and resets their rows. The count goes up only after the deal, so the next one
 * moves on to the next track.
 */
namespace VelvetDune.Game.Services;

/// <summary>Deals the daily, weekly and monthly missions, renews them, and counts the player's progress.</summary>
public sealed partial class MissionChallengeService : Singleton<MissionChallengeService>
{
    public static readonly CodeTable<MissionType> MissionCodes =
        new((MissionType.Daily, "daily"), (MissionType.Weekly, "weekly"), (MissionType.Monthly, "monthly"));

    public static readonly CodeTable<MissionItemType> MissionItemCodes =
        new((MissionItemType.Money, "money"), (MissionItemType.Diamond, "diamond"), (MissionItemType.Skin, "skin"));

    /// <summary>
    /// The member names are the codes found in master data and in saved rows, so renaming a member
    /// would break the lookup of existing rows.
    /// </summary>
    public static readonly CodeTable<ChallengeType> ChallengeCodes = CodeTable<ChallengeType>.OfNames();

    private static readonly MissionType[] Periods = [MissionType.Daily, MissionType.Weekly, MissionType.Monthly];

    private static PlayerMissionAchievementDAO Table => DBModel.I.Player.PlayerMissionAchievement;
    private static IReadOnlyList<MissionChallengeDTO> MissionChallenges => DBModel.I.Game.MissionChallenge.Values;
    private static IReadOnlyList<MissionTimetableDTO> MissionTimetables => DBModel.I.Game.MissionTimetable.Values;

    /// <summary>
    /// Evaluated anew at each use, so a change to IsDeleted shows at once.
    /// </summary>
    private static IEnumerable<PlayerMissionAchievementDTO> Active => Table.Values.Where(row => !row.IsDeleted);

    public MissionType GetMissionTypeOfCode(string code) => MissionCodes.TypeOf(code);
    public string GetMissionCodeOfType(MissionType type) => MissionCodes.CodeOf(type);
    public MissionItemType GetMissionItemTypeOfCode(string code) => MissionItemCodes.TypeOf(code);
    public string GetMissionItemCodeOfType(MissionItemType type) => MissionItemCodes.CodeOf(type);
    public ChallengeType GetChallengeTypeOfCode(string code) => ChallengeCodes.TypeOf(code);
    public string GetChallengeCodeOfType(ChallengeType type) => ChallengeCodes.CodeOf(type);

    public List<PlayerMissionAchievementDTO> GetActivePlayerMissionAchievements() => [.. Active];

    /// <summary>Reports something the player did to every unfinished mission that counts it.</summary>
    public void UpdateProgressCounts(ChallengeType challengeType, int value)
    {
        BringUpToDate();
        var code = ChallengeCodes.CodeOf(challengeType);
        var counted = false;
        // A finished mission is frozen. Otherwise a later, lower report could undo it, as for
        // upgrade levels, where the value replaces the count.
        foreach (var row in Active.Where(row => row.ChallengeType == code && !row.HasGet && !IsComplete(row)))
        {
            UpdateProgressCount(row, value);
            counted = true;
        }
        // Most reports count towards no mission, and a write for them would stall a frame of play for nothing.
        if (counted)
            Table.SaveAll();
    }

    /// <summary>Forgets the missions for this run. Their stored rows stay until new ones take their ids.</summary>
    public void ClearInfo()
    {
        // The generation counts are not touched, so the next deal goes on to the following track
        // instead of starting over.
        Table.Clear();
        Table.SaveAll();
    }

    /// <summary>
    /// What the value means depends on the kind. Upgrade levels replace the count. For a login
    /// streak at 3, a value of 0 restarts it at 1 and any other makes it 4. A collection rate keeps
    /// its highest value. For a ClearChallenge with a target of 3, a value of 2 sets the count to
    /// 3, which completes it, while 4 changes nothing. Other kinds add the value.
    /// </summary>
    private static void UpdateProgressCount(PlayerMissionAchievementDTO row, int value) =>
        row.ProgressCount = ChallengeCodes.TypeOf(row.ChallengeType) switch
        {
            ChallengeType.None => row.ProgressCount,
            ChallengeType.UpgradeTimeLevel or ChallengeType.UpgradeSizeLevel or ChallengeType.UpgradePowerLevel => value,
            ChallengeType.LoginConsecutiveDay => value == 0 ? 1 : row.ProgressCount + 1,
            ChallengeType.ItemCollectionRate => Math.Max(row.ProgressCount, value),
            // The target is a number of attempts to stay within.
            ChallengeType.ClearChallenge => value <= row.NeedCount ? row.NeedCount : row.ProgressCount,
            _ => row.ProgressCount + value,
        };

    private static void BringUpToDate() => PlayerSave.Together(() =>
    {
        // Nothing is active for a new player or after ClearInfo. Rows dealt here are stamped with
        // the present time, so the loop below has no reason to renew them.
        if (!Active.Any()) CreatePlayerAchievements();
        foreach (var period in Periods) UpdatePlayerMissionAchievements(period);
    });

    private static void CreatePlayerAchievements()
    {
        foreach (var period in Periods) CreatePlayerAchievementsOfCache(period);
        Table.SaveAll();
        // Without any rows, nothing was dealt, and counting would raise the generations again at
        // every call, since Active stays empty.
        if (Table.Values.Count == 0) return;
        foreach (var period in Periods) CountGeneration(period);
    }

    private static void UpdatePlayerMissionAchievements(MissionType period)
    {
        // A period with no active rows is left alone here; only CreatePlayerAchievements deals
        // without an earlier set.
        if (ActiveIn(period).FirstOrDefault() is not { } first) return;
        // The first row's time stands for the whole set, as a deal stamps its rows together.
        if (!MissionCalendar.IsOver(period, first.CreateAt, BXTimeUtil.GetNow())) return;

        CreatePlayerAchievementsOfCache(period);
        Table.SaveAll();
        CountGeneration(period);
    }

    private static void CreatePlayerAchievementsOfCache(MissionType period)
    {
        // The old set must go before the new one is dealt. A challenge in both has a single row,
        // which the deal revives; in the reverse order it would end up deleted.
        foreach (var row in ActiveIn(period)) row.IsDeleted = true;
        var track = GetCurrentTrackNumber(period);
        foreach (var challenge in ChallengesOf(TimetableOf(period).Where(entry => entry.TrackNumber == track)))
            UpsertPlayerMissionAchievement(period, challenge);
    }

    /// <summary>A challenge owns one row for good, so dealing it again, in any period, starts that row afresh.</summary>
    private static PlayerMissionAchievementDTO UpsertPlayerMissionAchievement(MissionType period, MissionChallengeDTO challenge)
    {
        var row = FindPlayerMissionAchievement(challenge.ChallengeNumber);
        if (row is null) Table.Add(row = new() { Id = Table.CreateIndex(), ChallengeNumber = challenge.ChallengeNumber });

        row.MissionType = MissionCodes.CodeOf(period);
        row.ChallengeType = challenge.ChallengeType;
        row.NeedCount = challenge.Count;
        row.ProgressCount = 0;
        row.HasGet = row.IsDeleted = false;
        row.CreateAt = BXTimeUtil.GetNow();
        return row;
    }

    /// <summary>
    /// Searches deleted rows as well, which is how a retired row is found and reused instead of a
    /// second one being added for the same challenge.
    /// </summary>
    private static PlayerMissionAchievementDTO? FindPlayerMissionAchievement(int challengeNumber) =>
        Table.Values.FirstOrDefault(row => row.ChallengeNumber == challengeNumber);

    private static int GetCurrentTrackNumber(MissionType period)
    {
        var trackCount = TimetableOf(period).DistinctBy(entry => entry.TrackNumber).Count();
        // With three tracks, generations 0, 1, 2 and 3 give tracks 1, 2, 3 and 1. This needs
        // tracks numbered from 1 without gaps, because the number of distinct tracks sets the
        // cycle. Max avoids a division by zero when the timetable has no entries for the period.
        return GenerationsOf(period) % Math.Max(trackCount, 1) + 1;
    }

    private static int GenerationsOf(MissionType period) => period switch
    {
        MissionType.Daily => PlayerService.I.DailyMissionCompleteCount,
        MissionType.Weekly => PlayerService.I.WeeklyMissionCompleteCount,
        _ => PlayerService.I.MonthlyMissionCompleteCount,
    };

    /// <summary>
    /// Despite the counters' names, they go up here when a set is dealt, not when the player
    /// completes one.
    /// </summary>
    private static void CountGeneration(MissionType period)
    {
        if (period == MissionType.Daily) PlayerService.I.IncrementDailyMissionCount();
        else if (period == MissionType.Weekly) PlayerService.I.IncrementWeeklyMissionCount();
        else PlayerService.I.IncrementMonthlyMissionCount();
    }

    /// <summary>
    /// ClearChallenge fits this test too, because its count jumps straight to the target.
    /// </summary>
    private static bool IsComplete(PlayerMissionAchievementDTO row) => row.ProgressCount >= row.NeedCount;

    private static IEnumerable<PlayerMissionAchievementDTO> ActiveIn(MissionType period) =>
        Active.Where(row => row.MissionType == MissionCodes.CodeOf(period));

    /// <summary>
    /// The timetable holds the period as the enumeration's number, while the player's rows hold its
    /// text code, so the two filters differ.
    /// </summary>
    private static IEnumerable<MissionTimetableDTO> TimetableOf(MissionType period) =>
        MissionTimetables.Where(entry => entry.MissionType == (int)period);

    /// <summary>
    /// Timetable entries whose challenge is not in the master data drop out here, since OfType
    /// passes over nulls.
    /// </summary>
    private static IEnumerable<MissionChallengeDTO> ChallengesOf(IEnumerable<MissionTimetableDTO> entries) =>
        entries.Select(entry => FindChallenge(entry.ChallengeNumber)).OfType<MissionChallengeDTO>();

    private static MissionChallengeDTO? FindChallenge(int challengeNumber) =>
        MissionChallenges.FirstOrDefault(challenge => challenge.ChallengeNumber == challengeNumber);
}
