/*
 * Builds the snapshots that the mission list shows and carries out its actions: swapping a
 * mission, claiming a reward and asking what is left to claim. Only GetChallengeEventDataList
 * brings the missions up to date first; the other methods work on the active rows as they stand.
 * Changes go to the stored rows, so a snapshot taken earlier does not show them.
 */
namespace VelvetDune.Game.Services;

// What the mission list shows and does.
public sealed partial class MissionChallengeService
{
    public List<ChallengeEventData> GetChallengeEventDataList()
    {
        BringUpToDate();
        var missions = new List<ChallengeEventData>();
        foreach (var row in Active)
        {
            // A row whose challenge is no longer in the master data is skipped here, though it
            // stays active in the save.
            if (FindChallenge(row.ChallengeNumber) is { } challenge) missions.Add(Describe(row, challenge));
        }
        return missions;
    }

    /// <summary>Swaps a mission for one of another kind from the same period; null, with nothing changed, if it cannot.</summary>
    public ChallengeEventData? SkipMissionChallenge(int challengeNumber, string missionTypeStr) =>
        FindActive(challengeNumber) is { } skipped ? SkipPlayerAchievements(skipped, MissionCodes.TypeOf(missionTypeStr)) : null;

    /// <summary>Marks a mission's reward as claimed.</summary>
    public void UpdateChallengeHasGet(int challengeNumber)
    {
        FindActive(challengeNumber)?.HasGet = true;
        Table.SaveAll();
    }

    /// <summary>
    /// Also true when the period has no active missions.
    /// </summary>
    public bool IsMissionTypeChallengeAllGet(string missionTypeCode) =>
        Active.Where(row => row.MissionType == missionTypeCode).All(row => row.HasGet);

    public bool CanGetAchievement() => Active.Any(row => IsComplete(row) && !row.HasGet);

    /// <summary>Seconds until the period's missions are renewed.</summary>
    public int GetChallengeTimeLimit(MissionType missionType)
    {
        var now = BXTimeUtil.GetNow();
        return (int)(MissionCalendar.EndOf(missionType, now) - now);
    }

    public Sprite? GetMissionIconOfCode(string iconPath) =>
        ResourceStore.Load<Sprite>($"{ResourcesData.MissionIconPath}/{iconPath}");

    private static ChallengeEventData? SkipPlayerAchievements(PlayerMissionAchievementDTO skipped, MissionType period)
    {
        // Draws on the period's whole timetable, not just the current track, and leaves out
        // challenges already active in any period, since taking one would reset its row.
        var candidates = ChallengesOf(TimetableOf(period))
            .Where(other => other.ChallengeType != skipped.ChallengeType && FindActive(other.ChallengeNumber) is null)
            .ToList();
        if (candidates.Count == 0) return null;

        var challenge = candidates[Rng.Range(0, candidates.Count)];
        // The skipped row is only marked, so its challenge can be dealt again later. A swap does
        // not count as a new generation, so the track order is unaffected.
        skipped.IsDeleted = true;
        var replacement = UpsertPlayerMissionAchievement(period, challenge);
        Table.SaveAll();
        return Describe(replacement, challenge);
    }

    private static PlayerMissionAchievementDTO? FindActive(int challengeNumber) =>
        Active.FirstOrDefault(row => row.ChallengeNumber == challengeNumber);

    private static ChallengeEventData Describe(PlayerMissionAchievementDTO row, MissionChallengeDTO challenge)
    {
        var mission = new ChallengeEventData
        {
            MissionType = row.MissionType,
            ChallengeNumber = row.ChallengeNumber,
            HasGet = row.HasGet,
            CurrentCount = row.ProgressCount,
            IsComplete = IsComplete(row),
            NeedCount = challenge.Count,
            Desc = challenge.Desc,
            IconPath = challenge.IconPath,
            RewardType = challenge.RewardType,
            RewardCount = challenge.RewardCount,
            SkinId = challenge.SkinId,
        };
        // The stored target is a limit on attempts, which would read wrongly as progress. With a
        // limit of 3, the list shows 0 of 1 until the challenge is met, then 1 of 1.
        if (ChallengeCodes.TypeOf(challenge.ChallengeType) == ChallengeType.ClearChallenge)
            mission = mission with { NeedCount = 1, CurrentCount = mission.IsComplete ? 1 : 0 };

        // A skin the player already owns is replaced by currency. Claimed missions are exempt,
        // because the skin may be owned through that very claim and the row should go on showing
        // it.
        var wouldRepeatSkin = !row.HasGet && challenge.SkinId != 0 && SkinService.I.IsUnlocked(challenge.SkinId);
        return wouldRepeatSkin ? WithCurrencyForSkin(mission) : mission;
    }

    /// <summary>
    /// Only the snapshot changes, and its SkinId stays set, so whoever grants the reward must go by
    /// RewardType.
    /// </summary>
    private static ChallengeEventData WithCurrencyForSkin(ChallengeEventData mission)
    {
        var currency = (MissionItemType)Parameters.Required.Data.MissionSkinAcquiredItemType;
        return mission with
        {
            RewardType = MissionItemCodes.CodeOf(currency),
            RewardCount = Parameters.Required.Data.MissionSkinAcquiredItemAmount,
            IconPath = currency == MissionItemType.Money ? "icon_coin" : "icon_diamond",
        };
    }
}
