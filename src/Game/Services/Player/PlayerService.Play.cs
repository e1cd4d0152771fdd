/*
 * Tracks stages, retries, spins, missions and logins, mostly in the saved player row, which Change
 * edits and saves. The counts since start-up are plain properties, so they begin at 0 with each
 * new instance. StageService supplies the next stage number, and logins are passed on to
 * MissionChallengeService.
 */
namespace VelvetDune.Game.Services;

// How far the player has come: stages, spins and missions.
public sealed partial class PlayerService
{
    public int CurrentStageNum => Row.CurrentStageNum;
    public int PreviousStageNum => Row.PreviousStageNum;
    public bool IsTutorial => Row.IsTutorial;
    public int CumulativeRetryCount => Row.CumulativeRetryCount;

    public int RetryCountSinceStartUp { get; set; }
    public int WinCountSinceStartUp { get; set; }
    public int LoseCountSinceStartUp { get; set; }

    public long LastFreeSpinPlayedAt => Row.LastFreeSpinPlayedAt;
    public bool CanPlayRewardedSpin => Row.CanPlayRewardedSpin;
    public int SpinPlayedCount => Row.SpinPlayedCount;

    public int DailyMissionCompleteCount => Row.DailyMissionCompleteCount;
    public int WeeklyMissionCompleteCount => Row.WeeklyMissionCompleteCount;
    public int MonthlyMissionCompleteCount => Row.MonthlyMissionCompleteCount;

    public void ProceedToNextStage(int currentCumulativeStageNumber) => Change(row =>
    {
        // Must come before the next assignment, which overwrites the current number.
        row.PreviousStageNum = row.CurrentStageNum;
        row.CurrentStageNum = StageService.I.GetNextStageNumberOf(row.CurrentStageNum, currentCumulativeStageNumber);
        // Ends the hiding that HideFieldSkinsUntilWin began.
        row.HideFieldSkinsUntilWin = false;
    });

    public void ClearTutorial() => Change(row => row.IsTutorial = false);

    public void AddRetryCount()
    {
        RetryCountSinceStartUp++;
        Change(row => row.CumulativeRetryCount++);
    }

    public void AddWinCount() => WinCountSinceStartUp++;

    public void AddLoseCount() => LoseCountSinceStartUp++;

    public void SavePlayedSpin(bool isFree) => Change(row =>
    {
        // A rewarded spin leaves this time alone, so it does not restart the wait that SpinService
        // measures from it.
        if (isFree) row.LastFreeSpinPlayedAt = BXTimeUtil.GetNow();
        row.SpinPlayedCount++;
        // A free spin also uses up a rewarded one that was waiting.
        row.CanPlayRewardedSpin = false;
    });

    public void GiveRewardedSpin() => Change(row => row.CanPlayRewardedSpin = true);

    public void IncrementDailyMissionCount() => Change(row => row.DailyMissionCompleteCount++);

    public void IncrementWeeklyMissionCount() => Change(row => row.WeeklyMissionCompleteCount++);

    public void IncrementMonthlyMissionCount() => Change(row => row.MonthlyMissionCompleteCount++);

    public void UpdateLoginMissionCount() => PlayerSave.Together(() =>
    {
        var now = BXTimeUtil.GetNow();
        // Each time is cut to whole days before subtracting, so crossing midnight counts, not 24
        // hours: from second 86,399 to 86,400 gives 1 - 0 = 1.
        var daysAway = now / TimeSpan.SecondsPerDay - Row.LastLoggedInAt / TimeSpan.SecondsPerDay;
        if (daysAway > 0)
        {
            MissionChallengeService.I.UpdateProgressCounts(ChallengeType.LoginDay, 1);
            // A gap of exactly one day sends 1 and a longer gap sends 0; a second login on the
            // same day skips both calls.
            MissionChallengeService.I.UpdateProgressCounts(ChallengeType.LoginConsecutiveDay, daysAway == 1 ? 1 : 0);
        }
        // Stored last, because the day gap above is worked out from the earlier login time.
        Change(row => row.LastLoggedInAt = now);
    });
}
