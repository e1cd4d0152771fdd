/*
 * Checks missions from deal to claim: when they renew, how progress counts, what a skip deals and
 * how rewards are shown. Offer puts a challenge and its timetable row into the master tables, and
 * asking the service for its list deals or renews the player's missions. Time is moved by setting
 * the bench clock, and Restart shows whether a result was saved or merely held in memory. A
 * renewal moves on to the next track, so tests tell it by the challenge number that appears.
 */
using System.Globalization;

namespace VelvetDune.Tests;

public class MissionTests
{
    /// <summary>
    /// Looks the service up at each use, so calls after a Restart do not hold on to an earlier
    /// instance.
    /// </summary>
    private static MissionChallengeService Missions => MissionChallengeService.I;

    /// <summary>
    /// Days turn at midnight and weeks on Monday, which 17 March 2025 is. The last case has the
    /// same month and day a year later, so comparing the month alone would miss it.
    /// </summary>
    [Theory]
    [InlineData("daily", "2025-03-12 23:59:30", "2025-03-13 00:00:00", true)]
    [InlineData("daily", "2025-03-12 00:00:00", "2025-03-12 23:59:59", false)]
    [InlineData("weekly", "2025-03-16 20:00:00", "2025-03-17 00:00:01", true)]
    [InlineData("weekly", "2025-03-17 08:00:00", "2025-03-23 23:59:59", false)]
    [InlineData("monthly", "2025-03-01 00:00:00", "2025-03-31 23:59:59", false)]
    [InlineData("monthly", "2025-03-31 23:00:00", "2025-04-01 00:00:00", true)]
    [InlineData("monthly", "2025-03-12 12:00:00", "2026-03-12 12:00:00", true)]
    public void Missions_renew_when_their_period_is_over(string period, string dealt, string looked, bool renewed) =>
        Isolated.Run(() =>
        {
            using var bench = ServiceBench.Start();
            Offer(1, period: Missions.GetMissionTypeOfCode(period), track: 1);
            Offer(2, period: Missions.GetMissionTypeOfCode(period), track: 2);
            bench.Now = DateTime.Parse(dealt, CultureInfo.InvariantCulture);
            // Deals the mission at the earlier time; without this look there would be nothing to
            // renew.
            Assert.Equal([1], Listed());

            bench.Now = DateTime.Parse(looked, CultureInfo.InvariantCulture);
            Assert.Equal([renewed ? 2 : 1], Listed());
        });

    [Fact]
    public void Missions_renewed_by_opening_the_list_stay_gone_after_a_restart() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        Offer(1, track: 1);
        Offer(2, track: 2);
        Missions.UpdateProgressCounts(ChallengeType.WinBossBattles, 1);

        bench.Now = bench.Now.AddDays(1);
        Assert.Equal([2], Listed());
        bench.Restart();
        Assert.Equal([2], Missions.GetActivePlayerMissionAchievements().Select(row => row.ChallengeNumber));

        bench.Now = bench.Now.AddDays(1);
        var again = Assert.Single(Missions.GetChallengeEventDataList());
        // With two tracks the third day comes back to challenge 1. Its count is 0, so the progress
        // of 1 from the first day has not returned with it.
        Assert.Equal((1, 0), (again.ChallengeNumber, again.CurrentCount));
    });

    [Fact]
    public void The_first_deal_runs_from_daily_to_monthly_and_holds_each_challenge_once() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        Offer(30, period: MissionType.Monthly);
        Offer(20, period: MissionType.Weekly);
        Offer(10);
        var timetable = bench.Master.MissionTimetable.Cache;
        // A second row for challenge 10 and a row for 99, which has no challenge, must both be
        // passed over. The offers above run from monthly to daily, so the expected order cannot
        // come from the order of insertion.
        foreach (var repeatedOrUnknown in new[] { 10, 99 })
            timetable.Add(new() { MissionType = 1, TrackNumber = 1, ChallengeNumber = repeatedOrUnknown });
        Assert.Equal([10, 20, 30], Listed());
    });

    /// <summary>
    /// Magnets add up and stop at 4 once the target of 3 is passed. The time level takes the latest
    /// report, even a lower one, until 5 completes it. A login report of 0 starts the run again at
    /// 1, and the collection rate keeps its highest value. For ClearChallenge a report of 4 adds
    /// nothing and a 3 counts as one.
    /// </summary>
    [Theory]
    [InlineData("GetMagnet", 3, new[] { 1, 1, 2, 1 }, new[] { 1, 2, 4, 4 })]
    [InlineData("UpgradeTimeLevel", 5, new[] { 4, 2, 5, 2 }, new[] { 4, 2, 5, 5 })]
    [InlineData("LoginConsecutiveDay", 7, new[] { 1, 1, 0, 1 }, new[] { 1, 2, 1, 2 })]
    [InlineData("ItemCollectionRate", 150, new[] { 80, 60, 120 }, new[] { 80, 80, 120 })]
    [InlineData("ClearChallenge", 3, new[] { 4, 3 }, new[] { 0, 1 })]
    public void Each_kind_counts_in_its_own_way_until_complete(string kind, int target, int[] reports, int[] shown) =>
        Isolated.Run(() =>
        {
            using var bench = ServiceBench.Start();
            Offer(1, kind).Count = target;
            Offer(2, "GetTimer");
            foreach (var (report, expected) in reports.Zip(shown))
            {
                Missions.UpdateProgressCounts(Missions.GetChallengeTypeOfCode(kind), report);
                // The count has to come back from what was saved after each report. Challenge 2 is
                // of another kind and stays at 0.
                bench.Restart();
                Assert.Equal([expected, 0], Missions.GetChallengeEventDataList().Select(mission => mission.CurrentCount));
            }
        });

    [Fact]
    public void A_skip_deals_a_free_challenge_of_another_kind_or_changes_nothing() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        Offer(1, "GetMagnet");
        Offer(2, "GetTimer");
        Offer(3, "GetMagnet", track: 2);
        Offer(4, "LoginDay", MissionType.Weekly, track: 2);
        Assert.Equal([1, 2], Listed());
        // Nothing is free to deal: 2 is already held, 3 is of the skipped kind and 4 is weekly.
        Assert.Null(Missions.SkipMissionChallenge(1, "daily"));

        Offer(5, "GetSpeedUp", track: 2).SkinId = 4;
        var dealt = Missions.SkipMissionChallenge(1, "daily");
        Assert.Equal((5, 4), (dealt?.ChallengeNumber, dealt?.SkinId));
        bench.Restart();
        Assert.Equal([2, 5], Listed());
        // Challenge 1 is no longer held, so there is nothing to skip.
        Assert.Null(Missions.SkipMissionChallenge(1, "daily"));
    });

    [Fact]
    public void An_owned_skin_is_paid_in_currency_and_a_claim_is_kept() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        (bench.Tunables.MissionSkinAcquiredItemType, bench.Tunables.MissionSkinAcquiredItemAmount) = (2, 50);
        var challenge = Offer(1);
        (challenge.RewardType, challenge.RewardCount, challenge.SkinId, challenge.IconPath) = ("skin", 1, 4, "icon_skin");
        Assert.Equal(("skin", 1, "icon_skin"), Reward());
        Assert.False(Missions.CanGetAchievement());

        SkinService.I.CreatePlayerSkin(4);
        Missions.UpdateProgressCounts(ChallengeType.WinBossBattles, 3);
        // Once skin 4 is owned, the settings' item and amount replace it: type 2 shows as
        // diamonds, 50 of them. The reported 3 meets the count that Offer sets by default.
        Assert.Equal(("diamond", 50, "icon_diamond"), Reward());
        Assert.Equal((true, false), (Missions.CanGetAchievement(), Missions.IsMissionTypeChallengeAllGet("daily")));

        Missions.UpdateChallengeHasGet(1);
        bench.Restart();
        // After the claim the list shows the skin again, so the replacement applies while the
        // reward is still open.
        Assert.Equal(("skin", 1, "icon_skin"), Reward());
        Assert.Equal((false, true), (Missions.CanGetAchievement(), Missions.IsMissionTypeChallengeAllGet("daily")));

        static (string, int, string) Reward() =>
            Missions.GetChallengeEventDataList().Select(m => (m.RewardType, m.RewardCount, m.IconPath)).Single();
    });

    /// <summary>
    /// 12 March 2025 is a Wednesday, 6 hours before midnight. Reset day 0 is Monday, four more days
    /// on, and 6 is Sunday, three more. In 2028 February has a 29th, so two full days follow the
    /// 27th.
    /// </summary>
    [Theory]
    [InlineData("daily", 0, "2025-03-12 18:00", 6)]
    [InlineData("weekly", 0, "2025-03-12 18:00", 4 * 24 + 6)]
    [InlineData("weekly", 6, "2025-03-12 18:00", 3 * 24 + 6)]
    [InlineData("monthly", 0, "2025-12-31 18:00", 6)]
    [InlineData("monthly", 0, "2028-02-27 18:00", 2 * 24 + 6)]
    public void The_time_limit_runs_to_the_next_boundary(string period, int resetWeekday, string now, int hours) =>
        Isolated.Run(() =>
        {
            using var bench = ServiceBench.Start();
            (bench.Now, bench.Tunables.MissionResetWeekday) = (DateTime.Parse(now, CultureInfo.InvariantCulture), resetWeekday);
            Assert.Equal(hours * 3600, Missions.GetChallengeTimeLimit(Missions.GetMissionTypeOfCode(period)));
        });

    [Fact]
    public void Login_days_count_once_a_day_and_a_missed_day_breaks_the_run() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        Offer(1, "LoginDay", MissionType.Monthly).Count = 9;
        Offer(2, "LoginConsecutiveDay", MissionType.Monthly).Count = 9;
        // Hours add up from noon: 23:00 is still the first day, 01:00 is the next, and 48 hours
        // more skip a day, so the total rises to 3 while the run falls back to 1. Monthly missions
        // keep these days within one period.
        foreach (var (hoursLater, days, inARow) in new[] { (0, 1, 1), (11, 1, 1), (2, 2, 2), (48, 3, 1) })
        {
            bench.Now = bench.Now.AddHours(hoursLater);
            bench.Player.UpdateLoginMissionCount();
            Assert.Equal([days, inARow], Missions.GetChallengeEventDataList().Select(mission => mission.CurrentCount));
        }
    });

    /// <summary>
    /// Not a plain read: asking for the list deals missions that are due, so the moment of the call
    /// matters.
    /// </summary>
    private static IEnumerable<int> Listed() => Missions.GetChallengeEventDataList().Select(mission => mission.ChallengeNumber);

    private static MissionChallengeDTO Offer(
        int number, string kind = "WinBossBattles", MissionType period = MissionType.Daily, int track = 1)
    {
        var challenge = new MissionChallengeDTO { ChallengeNumber = number, ChallengeType = kind, Count = 3 };
        DBModel.I.Game.MissionChallenge.Cache.Add(challenge);
        DBModel.I.Game.MissionTimetable.Cache.Add(
            new() { ChallengeNumber = number, MissionType = (int)period, TrackNumber = track });
        // The same object that lies in the cache, so a caller can still set its count, skin or
        // reward before the missions are dealt.
        return challenge;
    }
}
