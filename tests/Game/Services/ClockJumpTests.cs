/*
 * Checks how the free spin, full-screen ads, rewarded videos and missions behave when the clock
 * jumps forwards or backwards. The one test records all their start times at the same moment,
 * moves the bench clock and then reads the four results together. A time that lies in the future
 * must not lengthen a wait: it counts as over, and missions dealt then are dealt anew.
 */
namespace VelvetDune.Tests;

/// <summary>Everything that waits on the clock, at noon on a Wednesday, after the clock has been moved on or put back.</summary>
public sealed class ClockJumpTests
{
    /// <summary>
    /// 5,110 days, leap days left out. A constant, because attribute arguments have to be.
    /// </summary>
    private const long FourteenYears = 14 * 365 * TimeSpan.SecondsPerDay;

    /// <summary>
    /// After 100 s the video's 60 s are over but the ad's 300 s are not, and the spin has 600 - 100
    /// = 500 s left. A day on renews the daily mission alone; going back by a single second renews
    /// all three periods.
    /// </summary>
    [Theory]
    [InlineData(0, 600, "1 3 5", false, false)]
    [InlineData(100, 500, "1 3 5", false, true)]
    [InlineData(599, 1, "1 3 5", true, true)]
    [InlineData(TimeSpan.SecondsPerDay, 0, "2 3 5", true, true)]
    [InlineData(-1, 0, "2 4 6", true, true)]
    [InlineData(-TimeSpan.SecondsPerHour, 0, "2 4 6", true, true)]
    [InlineData(-FourteenYears, 0, "2 4 6", true, true)]
    public void No_wait_outlasts_its_interval_and_missions_dealt_after_now_are_renewed(
        long secondsOn, float spinWait, string missions, bool isAdDue, bool isVideoOffered) => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        bench.Tunables.SpinFreeInterval = 600;
        bench.Master.Parameter.Cache.AddRange(
        [
            new() { Keyword = "fullscreen_ad_show_game_start_time", Number = 30 },
            new() { Keyword = "fullscreen_ad_interval", Number = 300 },
            new() { Keyword = "fullscreen_ad_rate", Number = 1 },
        ]);
        bench.Master.RewardCondition.Cache.Add(new() { StageNumber = -1, RewardType = "magnet", RequiredPlayTime = 60 });
        RewardService.I.RefreshCache();
        foreach (var period in (MissionType[])[MissionType.Daily, MissionType.Weekly, MissionType.Monthly])
        {
            // Daily, weekly and monthly count as 1, 2 and 3, so track 1 holds the odd numbers 1,
            // 3, 5 and track 2 the even ones. A number going from odd to even shows which period
            // was renewed.
            Offer(2 * (int)period - 1, period, track: 1);
            Offer(2 * (int)period, period, track: 2);
        }
        // This look also deals the first missions, which must happen before the clock moves.
        Assert.Equal("1 3 5", Missions());
        bench.Player.SaveGameStartTime();
        bench.Player.SavePlayedSpin(isFree: true);
        BD.M.Player.PlayerInfo.Row.LastFullScreenAdWatchedAt = BXTimeUtil.GetNow();

        bench.Now = bench.Now.AddSeconds(secondsOn);
        Assert.Equal(
            (missions, spinWait, isAdDue, isVideoOffered),
            (Missions(), SpinService.I.GetFreeSpinWaitTime(), AdService.I.CanShowFullScreenAd(),
                RewardService.I.CanShowRewardedAdUI(1, RewardType.Magnet)));
        // Looking again must not renew them a second time, even though the clock is still behind
        // the first deal.
        Assert.Equal(missions, Missions());
    });

    /// <summary>
    /// Sorted by number, so the comparison does not depend on the order of the list.
    /// </summary>
    private static string Missions() => string.Join(' ',
        MissionChallengeService.I.GetChallengeEventDataList().Select(mission => mission.ChallengeNumber).Order());

    private static void Offer(int number, MissionType period, int track)
    {
        var master = DBModel.I.Game;
        master.MissionChallenge.Cache.Add(new() { ChallengeNumber = number, ChallengeType = "WinBossBattles", Count = 3 });
        master.MissionTimetable.Cache.Add(new() { ChallengeNumber = number, MissionType = (int)period, TrackNumber = track });
    }
}
